namespace Quorvane.Game;

/// <summary>Settling a finished session: ores to coins and bars, gems to the balances, and the records.</summary>
public partial class SetMiningSceen
{
    /// <summary>Coins made by the latest <see cref="CraftCoins"/> call.</summary>
    public double coinsCraftedAmount;

    // Golden dice hit below this, compared in single precision as the game always has.
    const float GoldenDiceChance = 16.6f;

    /// <summary>Ores per bar: 1 or 2 with the crafting nodes, else 3.</summary>
    internal static int OresPerBar() =>
        SkillTree.STU_1OresToCraftBar_IsPurchased ? 1 : SkillTree.STU_2OresToCraftBar_IsPurchased ? 2 : 3;

    /// <summary>Crafts bars of metal <paramref name="materialToAdd"/> from <paramref name="totalOre"/>, rounding up.</summary>
    public void CraftOres(double totalOre, Label? craftedText, int materialToAdd)
    {
        double r = OresPerBar();
        double q = totalOre / r;
        double remainder = totalOre - r * Math.Truncate(totalOre / r);
        if (remainder > 0) q += 1;
        double bars = Math.Truncate(q);
        if (craftedText != null) craftedText.Text = FormatNumbers.FormatPoints(bars);
        Stats.totalBarsCrafted += bars;
        if (materialToAdd is >= 1 and <= 16) OreGemsAndCoins.BarsOf(materialToAdd) += bars;
    }

    /// <summary>Crafts coins of metal <paramref name="materialToAdd"/> from the coin share of its ore.</summary>
    public void CraftCoins(double totalOre, Label? craftedText, int materialToAdd)
    {
        if (!TabScenes.isTheMarketUnlocked) return;
        double coins = Math.Truncate(totalOre / OresPerBar());
        coinsCraftedAmount = coins;
        if (craftedText != null) craftedText.Text = FormatNumbers.FormatPoints(coins);
        Stats.totalCoinsCrafted += coins;
        if (materialToAdd is >= 1 and <= 16) OreGemsAndCoins.CoinsOf(materialToAdd) += coins;
        oreGemsAndCoinsScript?.SetTotalCointText(materialToAdd);
    }

    /// <summary>
    /// The settlement inside the results frame's first step. Draws happen in a fixed order: ore
    /// doubling, the metals' golden dice, gem doubling, the gems' golden dice.
    /// </summary>
    internal void ConvertSessionLoot(ResultsFrame f)
    {
        int diceCount = Math.Min(f.gemDiceIcon.Length, f.oreDiceIdon.Length);
        for (int i = 0; i < diceCount; i++)
        {
            SetShown(f.gemDiceIcon[i], false);
            SetShown(f.oreDiceIdon[i], false);
        }
        for (int m = 1; m <= 16; m++) SetText(f.coinsCraftedTexts[m - 1], "0");

        int oreUses = FieldKinds.Uses(21);
        bool oreDoubled = Rng.Range(0f, 100f) < TheMarket.brokenCoinOresDoubleChance * oreUses && oreUses >= 1;
        if (oreDoubled)
        {
            for (int m = 1; m <= 16; m++) OreGemsAndCoins.OreOf(m) *= 2;
            SetShown(f.doubleOreCoin, true);
        }

        // Coins are crafted, and their share taken from the ores, under one condition: a share
        // never leaves the ores while the coins cannot be made.
        bool craftCoins = TheMarket.coinsCraftingPecentage != 0 && SkillTree.STU_UnlockTheMarket_IsPurchased && TabScenes.isTheMarketUnlocked;
        double p = (float)(TheMarket.coinsCraftingPecentage / 100f);
        for (int m = 1; m <= 16; m++)
        {
            ref double ore = ref OreGemsAndCoins.OreOf(m);
            if (!oreDoubled && Artifacts.goldendice_found && Rng.Range(0f, 100f) < GoldenDiceChance)
            {
                ore *= 2;
                if (m - 1 < f.oreDiceIdon.Length) SetShown(f.oreDiceIdon[m - 1], true);
            }
            double share = 0;
            bool taken = false;
            if (craftCoins)
            {
                share = ore * p;
                if (share >= 3)
                {
                    CraftCoins(share, f.coinsCraftedTexts[m - 1], m);
                    taken = true;
                }
            }
            SetText(f.oreGatheredTexts[m - 1], FormatNumbers.FormatPoints(ore));
            if (taken) ore -= share;
            CraftOres(ore, f.barsCraftedTexts[m - 1], m);
            SetText(f.totalBarsTexts[m - 1], FormatNumbers.FormatPoints(OreGemsAndCoins.BarsOf(m)));
        }
        for (int m = 1; m <= 16; m++)
            SetText(f.totalCoinsTexts[m - 1], FormatNumbers.FormatPoints(OreGemsAndCoins.CoinsOf(m)));

        int gemUses = FieldKinds.Uses(22);
        bool gemDoubled = Rng.Range(0f, 100f) < TheMarket.brokenCoinGemsDoubleChance * gemUses && gemUses >= 1;
        if (gemDoubled)
        {
            for (int g = 1; g <= 16; g++) OreGemsAndCoins.GemsThisRoundOf(g) *= 2;
            SetShown(f.doubleGemCoin, true);
        }
        for (int g = 1; g <= 16; g++)
        {
            if (!OreGemsAndCoins.GemUnlocked(g)) continue;
            ref double count = ref OreGemsAndCoins.GemsThisRoundOf(g);
            if (!gemDoubled && Artifacts.goldendice_found && Rng.Range(0f, 100f) < GoldenDiceChance)
            {
                count *= 2;
                if (g - 1 < f.gemDiceIcon.Length) SetShown(f.gemDiceIcon[g - 1], true);
            }
            SetText(f.gemGatheredTexts[g - 1], FormatNumbers.FormatPoints(count));
            OreGemsAndCoins.GemsOf(g) += count;
            SetText(f.totalGemTexts[g - 1], FormatNumbers.FormatPoints(OreGemsAndCoins.GemsOf(g)));
        }
        if (oreGemsAndCoinsScript != null)
        {
            for (int i = 0; i <= 16; i++) oreGemsAndCoinsScript.SetTotalBarsText(i);
            for (int i = 0; i <= 16; i++) oreGemsAndCoinsScript.SetTotalGemsText(i);
        }
    }

    /// <summary>Compares the session with the 34 records; a strictly greater, non-zero old record earns a badge.</summary>
    public void CheckHighscore() => CheckHighscore(results);

    internal void CheckHighscore(ResultsFrame? f)
    {
        if (LevelMechanics.xpThisRound > xpGainedCurrentHighscore)
        {
            if (xpGainedCurrentHighscore != 0) SetShown(f?.xpGainedHighscore, true);
            xpGainedCurrentHighscore = LevelMechanics.xpThisRound;
            Stats.mostXPReceived = LevelMechanics.xpThisRound;
        }
        if (rocksMinedThisRound > rocksMinedCurrentHighscore)
        {
            if (rocksMinedCurrentHighscore != 0) SetShown(f?.rocksMinedHighscore, true);
            rocksMinedCurrentHighscore = rocksMinedThisRound;
            Stats.mostRocksMined = rocksMinedCurrentHighscore;
        }
        for (int m = 1; m <= 16; m++)
        {
            ref double record = ref MetalHighscoreOf(m);
            double ore = OreGemsAndCoins.OreOf(m);
            if (ore <= record) continue;
            if (record != 0) SetShown(f?.metalHighscoreTexts[m - 1], true);
            record = ore;
        }
        for (int g = 1; g <= 16; g++)
        {
            ref double record = ref GemHighscoreOf(g);
            double count = OreGemsAndCoins.GemsThisRoundOf(g);
            if (count <= record) continue;
            if (record != 0) SetShown(f?.gemHighscoreTexts[g - 1], true);
            record = count;
        }
    }

    static void SetShown(SceneObject? o, bool shown) => o?.SetActive(shown);

    static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
