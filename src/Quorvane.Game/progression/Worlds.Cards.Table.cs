// Generated from the talent-card catalogue: one row per card, in card-number order. Every
// per-card operation (collecting, upgrading, the texts' labels, tests) goes through these rows.
namespace Quorvane.Game;

/// <summary>One value of a talent card: its field, how it is read and written, and what one upgrade adds (none: the value never grows).</summary>
public sealed record TalentCardValue(string Field, Func<float> Get, Action<float> Set, Func<float>? Step);

/// <summary>A talent card: its number, the stem of its text labels, its English name, its collected flag and its values.</summary>
public sealed record TalentCardRow(int Index, string Stem, string Name, string Flag, Func<bool> IsChosen, Action<bool> SetChosen, TalentCardValue[] Values);

public partial class Worlds
{
    /// <summary>Talent cards 0..21.</summary>
    public const int TalentCardCount = 22;

    /// <summary>
    /// Adapts an int field to the float delegates a row holds, so UpgradeTalentCard can raise whole
    /// and fractional values with the same Get, add and Set. The setter rounds to the nearest
    /// integer, halves to the even one, where a bare cast would cut 11.9999 down to 11. With
    /// oreBeamChance at 10 the step is 2, so 10f + 2f is stored as 12; the next step is 1, giving
    /// 13. A null step has to stay null: wrapped in a lambda it would pass the upgrade's null check
    /// and then throw when called, as for goldenHourTimer, which has no step.
    /// </summary>
    static TalentCardValue Whole(string field, Func<int> get, Action<int> set, Func<int>? step) =>
        new(field, () => get(), v => set((int)MathF.Round(v)), step == null ? null : () => step());

    /// <summary>
    /// Float fields need no conversion, so the delegates go into the row unchanged and nothing is
    /// rounded; steps as small as 0.0015 would vanish if these rows used Whole. Get and step read
    /// the fields when they are called, not when the table is built, so an upgrade adds whatever
    /// step SetTalentCardIncreases wrote last, which OpenUpgradeTalentCard has it do before showing
    /// a card. With haloChance at exactly 9 the step is 2, as the threshold is strict, and the
    /// upgrade stores 11; at the next opening the step becomes 1, leading to 12.
    /// </summary>
    static TalentCardValue Real(string field, Func<float> get, Action<float> set, Func<float>? step) => new(field, get, set, step);

    /// <summary>The 22 cards by card number.</summary>
    public static readonly TalentCardRow[] TalentCards =
    {
        new(0, "oreBeam", "Ore Beam", nameof(isOreBeamChosen), () => isOreBeamChosen, v => isOreBeamChosen = v, new[]
        {
            Whole(nameof(oreBeamChance), () => oreBeamChance, v => oreBeamChance = v, () => oreBeamChanceIncrease),
        }),
        new(1, "onTheHouse", "On The House", nameof(isOnTheHouseChosen), () => isOnTheHouseChosen, v => isOnTheHouseChosen = v, new[]
        {
            Whole(nameof(onTheHouseItemCount), () => onTheHouseItemCount, v => onTheHouseItemCount = v, () => onTheHouseItemCountIncrease),
        }),
        new(2, "beamOfDestruction", "Beam Of Destruction", nameof(isBeamOfDesctructionChosen), () => isBeamOfDesctructionChosen, v => isBeamOfDesctructionChosen = v, new[]
        {
            Whole(nameof(beamOfDescrutionChance), () => beamOfDescrutionChance, v => beamOfDescrutionChance = v, () => beamOfDescrutionChanceIncrease),
        }),
        new(3, "thorsHammer", "Mjolnir", nameof(isThorsHammerChosen), () => isThorsHammerChosen, v => isThorsHammerChosen = v, new[]
        {
            Real(nameof(thorsHammerChance), () => thorsHammerChance, v => thorsHammerChance = v, () => thorsHammerChanceIncrease),
        }),
        new(4, "explorer", "Explorer", nameof(isExplorerChosen), () => isExplorerChosen, v => isExplorerChosen = v, new[]
        {
            Real(nameof(explorerMultiplier), () => explorerMultiplier, v => explorerMultiplier = v, () => explorerMultiplierIncrease),
        }),
        new(5, "collector", "Collector", nameof(isCollectorChosen), () => isCollectorChosen, v => isCollectorChosen = v, new[]
        {
            Real(nameof(collectorMultiplier), () => collectorMultiplier, v => collectorMultiplier = v, () => collectorMultiplierIncrease),
        }),
        new(6, "goldenHour", "Golden Time", nameof(isGoldenHourChosen), () => isGoldenHourChosen, v => isGoldenHourChosen = v, new[]
        {
            Real(nameof(goldenHourChance), () => goldenHourChance, v => goldenHourChance = v, () => goldenHourChanceIncrease),
            Whole(nameof(goldenHourTimer), () => goldenHourTimer, v => goldenHourTimer = v, null),
        }),
        new(7, "gigaExplosion", "Giga Explosion", nameof(isGigaExplosionChosen), () => isGigaExplosionChosen, v => isGigaExplosionChosen = v, new[]
        {
            Real(nameof(gigaExplosionChance), () => gigaExplosionChance, v => gigaExplosionChance = v, () => gigaExplosionChanceIncrease),
        }),
        new(8, "expansion", "Expansion", nameof(isExansionChosen), () => isExansionChosen, v => isExansionChosen = v, new[]
        {
            Real(nameof(expansionIncrease), () => expansionIncrease, v => expansionIncrease = v, () => expansionIncreaseIncrease),
        }),
        new(9, "moreSkillsMoreGains", "More Skills, More Gains", nameof(isMoreSkillMoreGainsChosen), () => isMoreSkillMoreGainsChosen, v => isMoreSkillMoreGainsChosen = v, new[]
        {
            Real(nameof(moreSkillsMultiplier), () => moreSkillsMultiplier, v => moreSkillsMultiplier = v, () => moreSkillsMultiplierIncrease),
        }),
        new(10, "halo", "Halo", nameof(isHaloChosen), () => isHaloChosen, v => isHaloChosen = v, new[]
        {
            Real(nameof(haloChance), () => haloChance, v => haloChance = v, () => haloChanceIncrease),
            Real(nameof(haloMultiplier), () => haloMultiplier, v => haloMultiplier = v, () => haloMultiplierIncrease),
        }),
        new(11, "excavator", "Excavator", nameof(isExcavatorChosen), () => isExcavatorChosen, v => isExcavatorChosen = v, new[]
        {
            Real(nameof(excavatorMultiplier), () => excavatorMultiplier, v => excavatorMultiplier = v, () => excavatorMultiplierIncrease),
        }),
        new(12, "risingPower", "Rising Power", nameof(isRisingPowerChosen), () => isRisingPowerChosen, v => isRisingPowerChosen = v, new[]
        {
            Real(nameof(risingPowerIncrease), () => risingPowerIncrease, v => risingPowerIncrease = v, () => risingPowerIncreaseIncrease),
        }),
        new(13, "forger", "Forger", nameof(isForgerChosen), () => isForgerChosen, v => isForgerChosen = v, new[]
        {
            Real(nameof(forgerMultiplier), () => forgerMultiplier, v => forgerMultiplier = v, () => forgerMultiplierIncrease),
        }),
        new(14, "rainbowRock", "Rainbow Rocks", nameof(isRainbowRocksChosen), () => isRainbowRocksChosen, v => isRainbowRocksChosen = v, new[]
        {
            Real(nameof(rainbowRockSpawnChance), () => rainbowRockSpawnChance, v => rainbowRockSpawnChance = v, () => rainbowRockSpawnChanceIncrease),
        }),
        new(15, "critHitEffect", "Critical Crits", nameof(isCritHitEffectChosen), () => isCritHitEffectChosen, v => isCritHitEffectChosen = v, new[]
        {
            Real(nameof(critHitEffectChance), () => critHitEffectChance, v => critHitEffectChance = v, () => critHitEffectChanceIncrease),
        }),
        new(16, "goldenClover", "Golden Clover", nameof(isGoldenCloverChosen), () => isGoldenCloverChosen, v => isGoldenCloverChosen = v, new[]
        {
            Real(nameof(goldenClover5XChance), () => goldenClover5XChance, v => goldenClover5XChance = v, () => goldenClover5XChanceIncrease),
            Real(nameof(goldenClover10XChance), () => goldenClover10XChance, v => goldenClover10XChance = v, () => goldenClover10XChanceIncrease),
        }),
        new(17, "steadyGains", "Steady Gains", nameof(isSteadyGainsChosen), () => isSteadyGainsChosen, v => isSteadyGainsChosen = v, new[]
        {
            Real(nameof(steadyGainsMultiplier), () => steadyGainsMultiplier, v => steadyGainsMultiplier = v, () => steadyGainsMultiplierIncrease),
        }),
        new(18, "bigRocks", "Big Rocks", nameof(isBigRocksChosen), () => isBigRocksChosen, v => isBigRocksChosen = v, new[]
        {
            Real(nameof(rockDoubleSizeChance), () => rockDoubleSizeChance, v => rockDoubleSizeChance = v, () => rockDoubleSizeChanceIncrease),
            Whole(nameof(rockDoubleSizeIncrease), () => rockDoubleSizeIncrease, v => rockDoubleSizeIncrease = v, () => rockDoubleSizeIncreaseIncrease),
        }),
        new(19, "takComplete", "Swift Pickaxe", nameof(isSwiftPickaxesChosen), () => isSwiftPickaxesChosen, v => isSwiftPickaxesChosen = v, new[]
        {
            Real(nameof(swiftPickaxeChance), () => swiftPickaxeChance, v => swiftPickaxeChance = v, () => swiftPickaxeChanceIncrease),
        }),
        new(20, "environmentalBuffs", "Environmental Buffs", nameof(isEnvironmentalBuffChosen), () => isEnvironmentalBuffChosen, v => isEnvironmentalBuffChosen = v, new[]
        {
            Real(nameof(environmentalBuffPercent), () => environmentalBuffPercent, v => environmentalBuffPercent = v, () => environmentalBuffPercentIncrease),
        }),
        new(21, "sharedBuffs", "Shared Buffs", nameof(isSharedBuffsChosen), () => isSharedBuffsChosen, v => isSharedBuffsChosen = v, new[]
        {
            Whole(nameof(totalSharedBuffs), () => totalSharedBuffs, v => totalSharedBuffs = v, () => totalSharedBuffsIncrease),
        }),
    };
}
