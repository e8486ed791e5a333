namespace Quorvane.Game;

// The talent cards' numbers: what one upgrade adds to each value, and the totals of the cards
// that count something the player owns.
public partial class Worlds
{
    /// <summary>
    /// Writes every card's per-level step from its value and level now: the chances past their
    /// threshold (strictly above it) take the smaller step, Expansion's step shrinks with its
    /// level, and the big rocks' yield factor goes back to 4.
    /// </summary>
    public void SetTalentCardIncreases()
    {
        oreBeamChanceIncrease = oreBeamChance > 10 ? 1 : 2;
        haloChanceIncrease = haloChance > 9f ? 1f : 2f;
        critHitEffectChanceIncrease = critHitEffectChance > 10f ? 1f : 2f;
        gigaExplosionChanceIncrease = gigaExplosionChance > 5f ? 1f : 2f;
        rainbowRockSpawnChanceIncrease = rainbowRockSpawnChance > 2f ? 0.03f : 0.15f;
        rockDoubleSizeChanceIncrease = rockDoubleSizeChance > 3f ? 0.1f : 0.35f;

        onTheHouseItemCountIncrease = 1;
        beamOfDescrutionChanceIncrease = 1;
        thorsHammerChanceIncrease = 1f;
        goldenHourChanceIncrease = 1f;
        haloMultiplierIncrease = 0.17f;
        goldenClover5XChanceIncrease = 1f;
        goldenClover10XChanceIncrease = 0.5f;
        environmentalBuffPercentIncrease = 0.1f;
        totalSharedBuffsIncrease = 1;
        swiftPickaxeChanceIncrease = 1f;
        risingPowerIncreaseIncrease = 0.0015f;
        steadyGainsMultiplierIncrease = 0.012f;
        explorerMultiplierIncrease = 0.0768f;
        collectorMultiplierIncrease = 0.0312f;
        moreSkillsMultiplierIncrease = 0.0016f;
        excavatorMultiplierIncrease = 0.0276f;
        forgerMultiplierIncrease = 0.0452f;

        expansionIncreaseIncrease = ExpansionStep(cardLevel.Length > 8 ? cardLevel[8] : 1);

        rockDoubleSizeIncrease = 4;
        rainbowRockDropCount = 1;
    }

    /// <summary>What Expansion gains per level at <paramref name="level"/>: less the higher it is.</summary>
    public static float ExpansionStep(int level) => level switch
    {
        2 => 0.0008f,
        3 => 0.0006f,
        4 => 0.0005f,
        5 => 0.0004f,
        >= 6 => 0.0002f,
        _ => 0.001f,
    };

    /// <summary>
    /// The totals of the five counting cards for the coming session: each card's value times what
    /// it counts (worlds open with the secret one, kinds spawning, tree upgrades, artifacts found,
    /// pickaxes crafted); 0 for a card not collected.
    /// </summary>
    public void SetTalentsMultipliers()
    {
        int worlds = totalWorldsUnlocked + (isSecretWorldUnlocked ? 1 : 0);
        explorerMultiplierTotal = isExplorerChosen ? explorerMultiplier * worlds : 0f;
        collectorMultiplierTotal = isCollectorChosen ? collectorMultiplier * (SkillTree.totalMaterialRocksSpawning + SkillTree.totalGemsSpawning) : 0f;
        moreSkillsMultiplierTotal = isMoreSkillMoreGainsChosen ? moreSkillsMultiplier * SkillTree.totalSkillTreeUpgradesPurchased : 0f;
        excavatorMultiplierTotal = isExcavatorChosen ? excavatorMultiplier * Artifacts.totalArtifactsFound : 0f;
        forgerMultiplierTotal = isForgerChosen ? forgerMultiplier * TheAnvil.totalPickaxesCrafted : 0f;
    }
}
