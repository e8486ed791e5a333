namespace Quorvane.Game;

// The five credits and the value formulas behind them. Values are single precision; each
// credit is widened to double only when it is added to a balance or statistic.
public partial class OreGemsAndCoins
{
    /// <summary>What a doubling roll gave.</summary>
    public enum DoubleResult { None = 0, Double = 2, Fivefold = 5, Tenfold = 10 }

    /// <summary>
    /// One draw in [0, 100] below the chance hits; with the golden clover a second draw turns the
    /// hit fivefold (below its chance) or tenfold (above 100 minus its chance).
    /// </summary>
    public static DoubleResult RollDouble(float chance)
    {
        if (!(Rng.Range(0f, 100f) < chance)) return DoubleResult.None;
        if (!Worlds.isGoldenCloverChosen) return DoubleResult.Double;
        float second = Rng.Range(0f, 100f);
        if (second < Worlds.goldenClover5XChance) return DoubleResult.Fivefold;
        if (second > 100f - Worlds.goldenClover10XChance) return DoubleResult.Tenfold;
        return DoubleResult.Double;
    }

    /// <summary>Pickaxe n (1..22) applies when equipped or shared.</summary>
    public static bool PickaxeApplies(int n)
    {
        if (TheAnvil.pickaxeNumberEquipped == n - 1) return true;
        var shared = TheAnvil.sharedBuffsEquipped;
        return shared != null && n - 1 >= 0 && n - 1 < shared.Length && shared[n - 1];
    }

    static float Pickaxe(int n, float value) => PickaxeApplies(n) ? value : 0f;

    /// <summary>A market item's per-use value times its uses this session, from one use on.</summary>
    static float Item(int item, float perUse)
    {
        var used = TheMarket.itemUsedTimes;
        if (used == null || item >= used.Length || used[item] <= 0) return 0f;
        return perUse * used[item];
    }

    static float Artifact(bool found, float value) => found ? value : 0f;

    /// <summary>The ore value multiplier, summed in its fixed order.</summary>
    public static float OreValueMultiplier()
    {
        float m = Worlds.explorerMultiplierTotal + 1f;
        m += Worlds.moreSkillsMultiplierTotal;
        m += Worlds.excavatorMultiplierTotal;
        m += Worlds.forgerMultiplierTotal;
        m += Worlds.collectorMultiplierTotal;
        m += Worlds.steadyGainsMultiplierTotal;
        m += SkillTree.oreMultiplier10SecTotal;
        m += SkillTree.oreMultiplier15SecTotal;
        m += Artifact(Artifacts.goldring_found, LocalizationScript.goldRingMultiplier);
        m += Artifact(Artifacts.necklace_found, LocalizationScript.necklaseMultiplier);
        m += Artifact(Artifacts.cookie_found, LocalizationScript.cookieMultiplierOre);
        m += Item(1, TheMarket.orePotionValueMultiplier);
        m += Item(20, TheMarket.rainbowPotionOreValueMultiplier);
        m += TheMarket.totalOreMushroom;
        m += totalHaloMultiplier;
        m += Pickaxe(4, TheAnvil.pickaxe4Multiplier);
        m += Pickaxe(11, TheAnvil.pickaxe11Multiplier);
        // Pickaxe 15's bonus counts by its hits alone, equipped or not.
        m += TheAnvil.pickaxe15TimesHitThreshold >= 2 ? TheAnvil.pickaxe15Multiplier * TheAnvil.pickaxe15TimesHitThreshold : 0f;
        m += Pickaxe(16, TheAnvil.pickaxe16Multiplier);
        m += Pickaxe(21, TheAnvil.pickaxe21Multiplier);
        m += TheAnvil.pickaxe22OreMultiplierMAX;
        m += Pickaxe(19, TheAnvil.pickaxe19MultiplierMAX);
        m += TheEnding.core_OreMultiplier;
        m += Worlds.currentOreMultiplier;
        return m;
    }

    /// <summary>The gem value multiplier of session gems.</summary>
    public static float GemValueMultiplier()
    {
        float m = Artifact(Artifacts.cookie_found, LocalizationScript.cookieMultiplierGem)
            + ((Item(20, TheMarket.rainbowPotionGemValueMultiplier) + 1f) + TheMarket.totalGemMushroom);
        m += TheEnding.core_GemValueMultiplier;
        return m;
    }

    /// <summary>The experience multiplier shown beside the ore and gem lines.</summary>
    public static float XpMultiplier()
    {
        float m = SkillTree.xpMultiplier10SecTotal + 1f;
        m += Artifact(Artifacts.cookie_found, LocalizationScript.cookieMultiplierXP);
        if (SetMiningSceen.isInMiningSession) m += Item(2, TheMarket.xpPotionMultiplier);
        m += TheMarket.totalXpMushroom;
        m += Worlds.currentXpMultiplier;
        m += TheEnding.core_xpMultiplier;
        m += PickaxeApplies(8) && TheAnvil.pickaxe8ThresholdReached ? TheAnvil.pickaxe8Multiplier : 0f;
        m += TheAnvil.pickaxe22OreMultiplierMAX;
        m += Artifact(Artifacts.magicwand_found, LocalizationScript.wandMultiplier);
        return m;
    }

    static float SessionDoubleChance() =>
        (SkillTree.doubleOreGemXpChance + Item(7, TheMarket.muffinDoubleDropChanceBonus)) + Pickaxe(2, TheAnvil.pickaxe2DoubleChance);

    static float GemBase() => Pickaxe(18, TheAnvil.pickaxe18GemValue) + (Pickaxe(14, TheAnvil.pickaxe14GemValue) + SkillTree.gemsTotalWorth);

    // A session credit's doubling roll: the factor it adds, counted in the clover statistics or in the given doubles.
    static int SessionRollFactor(ref int doubles)
    {
        switch (RollDouble(SessionDoubleChance()))
        {
            case DoubleResult.Fivefold: Stats.goldenClover5XTriggers += 1; return 5;
            case DoubleResult.Tenfold: Stats.goldenClover10XTriggers += 1; return 10;
            case DoubleResult.Double: doubles += 1; return 2;
            default: return 0;
        }
    }

    // Every N-th credit with the artifact found or the pickaxe applying counts double; true when the count wraps.
    static bool CountTo(bool found, ref int count, int total)
    {
        if (!found) return false;
        int next = count + 1;
        if (next >= total)
        {
            count = 0;
            return true;
        }
        count = next;
        return false;
    }

    /// <summary>
    /// Credits session ore of metal 1..16; the call counts even for another index. An amount of 0
    /// (the session clock's closing refresh) only refreshes the counter: it is no ore, so it neither
    /// raises the most-ores record nor advances the every-N-th counters or rolls a double.
    /// </summary>
    public void GiveOres(int materialType, int materialAmount)
    {
        if (materialAmount <= 0)
        {
            if (materialType >= 1 && materialType <= 16) OreCounterChanged(materialType);
            return;
        }
        mostOresMined += 1;
        if (Stats.mostOresGathered < mostOresMined) Stats.mostOresGathered = mostOresMined;

        bool coolRock = CountTo(Artifacts.coolrock_found, ref LocalizationScript.coolRockCount, LocalizationScript.coolRockCountTotal);
        bool acorn = CountTo(Artifacts.acorn_found, ref LocalizationScript.acornCount, LocalizationScript.acornCountTotal);
        bool artifactDouble = coolRock || acorn;

        bool pickaxeDouble = CountTo(PickaxeApplies(1), ref TheAnvil.pickaxe1MinedOreDoubleCount, TheAnvil.pickaxe1MinedOreDoubleMax);

        int factor = SetMiningSceen.isGoldenHourActive ? (SetMiningSceen.isLessThan3 ? 8 : 5) : 0;
        factor += SessionRollFactor(ref Stats.timedReceivedDoubleOres);
        if (artifactDouble) { factor += 2; Stats.timedReceivedDoubleOres += 1; }
        if (pickaxeDouble) { factor += 2; Stats.timedReceivedDoubleOres += 1; }
        if (TheAnvil.pickaxe20ThresholdReached) { factor += 2; Stats.timedReceivedDoubleOres += 1; }

        float value = SkillTree.materialsTotalWorth * OreValueMultiplier() * (factor == 0 ? 1 : factor);
        if (SetMiningSceen.isSessionDoubleRewardActive) value += value;
        double credit = value * materialAmount;

        Stats.totalOresMined += credit;
        if (materialType < 1 || materialType > 16) return;
        OreOf(materialType) += credit;
        OreCounterChanged(materialType);
    }

    /// <summary>Credits a session gem of gem index 1..16; an amount of 0 only refreshes the counter, as for ores.</summary>
    public void GiveGems_ThisRound(int gemType, int gemAmount)
    {
        if (gemAmount <= 0)
        {
            if (gemType >= 1 && gemType <= 16) GemThisRoundCounterChanged(gemType);
            return;
        }
        mostGemsMined += 1;
        if (Stats.mostGemsGathered < mostGemsMined) Stats.mostGemsGathered = mostGemsMined;

        float gemBase = GemBase();
        float multiplier = GemValueMultiplier();

        float factor = CountTo(PickaxeApplies(5), ref TheAnvil.pickaxe5GemDoubleCount, TheAnvil.pickaxe5GemDoubleMax) ? 2f : 0f;
        if (SetMiningSceen.isGoldenHourActive) factor += SetMiningSceen.isLessThan3 ? 8f : 5f;
        factor += SessionRollFactor(ref Stats.timedReceivedDoubleGems);
        if (TheAnvil.pickaxe20ThresholdReached) { factor += 2f; Stats.timedReceivedDoubleGems += 1; }

        float value = gemBase * multiplier * (factor == 0f ? 1f : factor);
        if (SetMiningSceen.isSessionDoubleRewardActive) value += value;
        double credit = value * gemAmount;

        Stats.totalGemsReceived += credit;
        if (gemType < 1 || gemType > 16) return;
        GemsThisRoundOf(gemType) += credit;
        GemThisRoundCounterChanged(gemType);
    }

    // Bars and coins of the mines: the roll multiplies instead of adding.
    static float MineMetalValue()
    {
        float value = SkillTree.materialsTotalWorth * ((latestOreMultiplier + 1f) + TheEnding.core_OreMultiplier);
        value = Rolled(value);
        if (SetMiningSceen.isSessionDoubleRewardActive && SetMiningSceen.isInMiningSession) value += value;
        return value;
    }

    static float Rolled(float value) => RollDouble(SkillTree.doubleOreGemXpChance) switch
    {
        DoubleResult.Fivefold => value * 5f,
        DoubleResult.Tenfold => value * 10f,
        DoubleResult.Double => value + value,
        _ => value,
    };

    /// <summary>Credits bars of metal 1..16 (the bar mine).</summary>
    public void GiveBars(int materialType, int materialAmount)
    {
        double credit = MineMetalValue() * materialAmount;
        Stats.totalBarsFromBarMine += credit;
        if (materialType < 1 || materialType > 16) return;
        BarsOf(materialType) += credit;
        BarCounterChanged(materialType);
    }

    /// <summary>Credits coins of metal 1..16 (the coin mine).</summary>
    public void GiveCoins(int materialType, int materialAmount)
    {
        double credit = MineMetalValue() * materialAmount;
        Stats.totalCoinsFromCoinMine += credit;
        if (materialType < 1 || materialType > 16) return;
        CoinsOf(materialType) += credit;
        CoinCounterChanged(materialType);
    }

    /// <summary>Credits gem balance of gem index 1..16 (the gem mine); never doubled by the session reward.</summary>
    public void GiveGems(int gemType, int gemAmount)
    {
        float value = GemBase() * (TheEnding.core_GemValueMultiplier + 1f);
        value = Rolled(value);
        double credit = value * gemAmount;
        Stats.totalGemsFromGemMine += credit;
        if (gemType < 1 || gemType > 16) return;
        GemsOf(gemType) += credit;
        GemCounterChanged(gemType);
    }
}
