namespace Quorvane.Game;

public partial class SkillTree
{
    public const double SkillTreeMaterialRewardBaseRate = 0.1;
    public const double SkillTreeMaterialRewardGrowthPerUpgrade = 1.01;
    public const double SkillTreeMaterialRewardMaxRate = 1.2;
    public const double SkillTreeMaterialRewardMinAmount = 50;

    // The node panel's bar offer: its metal's bar and the amount it would give now.
    public UiImage? barRewardIcon;
    public Label? barRewardText;

    // Each offer is one rewarded video; the checks happen when the reward is earned.

    /// <summary>Shows the panel's bar offer for the selected node: its metal's bar and "+" the amount. Run when the panel is filled, not every frame.</summary>
    public void RefreshBarRewardButton()
    {
        int metal = GetCurrentSkillTreeMaterialType();
        if (barRewardIcon != null && metal > 0) barRewardIcon.Sprite = CurrencyIcons.Bar(metal);
        if (barRewardText != null) barRewardText.Text = "+" + FormatNumbers.FormatPoints(GetCurrentSkillTreeMaterialRewardAmount());
    }

    /// <summary>Bars of the selected node's metal: metal and amount are read when the reward is earned.</summary>
    public void RewardAddCurrentSkillTreeMaterial() => Ads.ShowRewarded(AddCurrentSkillTreeMaterial);

    public void RewardAddGoldSkillTreeMaterial() => RewardAddSkillTreeMaterial(1);
    public void RewardAddSilverSkillTreeMaterial() => RewardAddSkillTreeMaterial(2);
    public void RewardAddCopperSkillTreeMaterial() => RewardAddSkillTreeMaterial(3);
    public void RewardAddSulfurSkillTreeMaterial() => RewardAddSkillTreeMaterial(4);
    public void RewardAddObsidianSkillTreeMaterial() => RewardAddSkillTreeMaterial(5);
    public void RewardAddTitaniumSkillTreeMaterial() => RewardAddSkillTreeMaterial(6);
    public void RewardAddRealgarSkillTreeMaterial() => RewardAddSkillTreeMaterial(7);
    public void RewardAddRhodoniteSkillTreeMaterial() => RewardAddSkillTreeMaterial(8);
    public void RewardAddMeteoriteSkillTreeMaterial() => RewardAddSkillTreeMaterial(9);
    public void RewardAddAmberiteSkillTreeMaterial() => RewardAddSkillTreeMaterial(10);
    public void RewardAddViridiumSkillTreeMaterial() => RewardAddSkillTreeMaterial(11);
    public void RewardAddMythrilSkillTreeMaterial() => RewardAddSkillTreeMaterial(12);
    public void RewardAddDigititeSkillTreeMaterial() => RewardAddSkillTreeMaterial(13);
    public void RewardAddMagisiteSkillTreeMaterial() => RewardAddSkillTreeMaterial(14);
    public void RewardAddEdeniteSkillTreeMaterial() => RewardAddSkillTreeMaterial(15);
    public void RewardAddPrismiteSkillTreeMaterial() => RewardAddSkillTreeMaterial(16);

    /// <summary>Bars of metal <paramref name="materialType"/>, the amount frozen now.</summary>
    public void RewardAddSkillTreeMaterial(int materialType)
    {
        double amount = GetCurrentSkillTreeMaterialRewardAmount();
        Ads.ShowRewarded(() => AddSkillTreeMaterial(materialType, amount));
    }

    /// <summary>A tenth of the gem's balance (at least 1), frozen now.</summary>
    public void RewardAddSkillTreeGem(int gemType)
    {
        double amount = GetCurrentSkillTreeGemRewardAmount(gemType);
        Ads.ShowRewarded(() => AddSkillTreeGem(gemType, amount));
    }

    /// <summary>A tenth of the metal's coins (at least 1), frozen now.</summary>
    public void RewardAddSkillTreeCoin(int coinType)
    {
        double amount = GetCurrentSkillTreeCoinRewardAmount(coinType);
        Ads.ShowRewarded(() => AddSkillTreeCoin(coinType, amount));
    }

    /// <summary>A tenth of the talent points held (at least 1), frozen now; the statistics' received total is left alone.</summary>
    public void RewardAddTalentPoints()
    {
        int amount = GetPointRewardAmount(LevelMechanics.totalTalentPoints);
        Ads.ShowRewarded(() => LevelMechanics.totalTalentPoints += amount);
    }

    /// <summary>A tenth of the mastery points held (at least 1), frozen now; the statistics' received total is left alone.</summary>
    public void RewardAddMasteryPoints()
    {
        int amount = GetPointRewardAmount(LevelMechanics.totalMasteryPoints);
        Ads.ShowRewarded(() => LevelMechanics.totalMasteryPoints += amount);
    }

    public static void RewardAddTalentPointsFromButton() => FindTree()?.RewardAddTalentPoints();
    public static void RewardAddMasteryPointsFromButton() => FindTree()?.RewardAddMasteryPoints();

    /// <summary>A press on an ore or gem counter: bars of metal, or gem, <paramref name="resourceType"/> (1..16).</summary>
    public static void RewardAddResourceFromTooltip(bool isOreResource, int resourceType) =>
        RewardAddResourceFromTooltip(isOreResource ? 1 : 2, resourceType);

    /// <summary>A press on a reward resource: kind 1 bars, 2 gems, 3 coins, index 1..16.</summary>
    public static void RewardAddResourceFromTooltip(int resourceType, int resourceIndex) =>
        FindTree()?.RewardAddSkillTreeResourceFromTooltip(resourceType, resourceIndex);

    static SkillTree? FindTree()
    {
        // The instance is set at creation, so it is always attached.
        if (instance != null && !instance.Object.IsDestroyed) return instance;
        return Scene.Current?.FindFirst<SkillTree>(includeInactive: true);
    }

    /// <summary>The offer of kind 1..3 for the index brought into 1..16; another kind asks for nothing.</summary>
    public void RewardAddSkillTreeResourceFromTooltip(int resourceType, int resourceIndex)
    {
        int index = Math.Clamp(resourceIndex, 1, 16);
        switch (resourceType)
        {
            case 1: RewardAddSkillTreeMaterial(index); break;
            case 2: RewardAddSkillTreeGem(index); break;
            case 3: RewardAddSkillTreeCoin(index); break;
        }
    }

    public void RewardAddSkillTreeResourceFromTooltip(bool isOreResource, int resourceType) =>
        RewardAddSkillTreeResourceFromTooltip(isOreResource ? 1 : 2, resourceType);

    /// <summary>
    /// Bars a video gives: a share of the dearest node on offer that grows 1 % with every node
    /// bought, from a tenth up to 1.2 times its price, and never under 50.
    /// </summary>
    public double GetCurrentSkillTreeMaterialRewardAmount()
    {
        double p = GetUnlockedSkillTreeMaterialMaxPrice();
        if (p <= 0) return SkillTreeMaterialRewardMinAmount;
        double rate = SkillTreeMaterialRewardBaseRate * Math.Pow(SkillTreeMaterialRewardGrowthPerUpgrade, totalSkillTreeUpgradesPurchased);
        rate = Math.Min(SkillTreeMaterialRewardMaxRate, Math.Max(SkillTreeMaterialRewardBaseRate, rate));
        return Math.Max(SkillTreeMaterialRewardMinAmount, Math.Ceiling(p * rate));
    }

    public double GetCurrentSkillTreeGemRewardAmount(int gemType) => TenthOf(GetSkillTreeGemTotal(gemType));
    public double GetCurrentSkillTreeCoinRewardAmount(int coinType) => TenthOf(GetSkillTreeCoinTotal(coinType));

    static double TenthOf(double balance) => Math.Max(1, Math.Ceiling(balance / 10));

    public double GetSkillTreeGemTotal(int gemType) => gemType >= 1 && gemType <= 16 ? OreGemsAndCoins.GemsOf(gemType) : 0;
    public double GetSkillTreeCoinTotal(int coinType) => coinType >= 1 && coinType <= 16 ? OreGemsAndCoins.CoinsOf(coinType) : 0;

    /// <summary>A tenth of <paramref name="currentValue"/>, rounded up, at least 1.</summary>
    public static int GetPointRewardAmount(int currentValue) => Math.Max(1, (int)MathF.Ceiling(currentValue / 10f));

    /// <summary>Adds bars of metal 1..16, rewrites all 16 bar counters and redraws the open node panel; "Error" for another metal.</summary>
    public void AddSkillTreeMaterial(int materialType, double rewardAmount)
    {
        if (materialType < 1 || materialType > 16) { ErrorSound(); return; }
        OreGemsAndCoins.BarsOf(materialType) += rewardAmount;
        for (int i = 1; i <= 16; i++) oreGemsAndCoinsScript?.SetTotalBarsText(i);
        UpdateTooltipText();
    }

    public void AddSkillTreeGem(int gemType, double rewardAmount)
    {
        if (gemType < 1 || gemType > 16) { ErrorSound(); return; }
        OreGemsAndCoins.GemsOf(gemType) += rewardAmount;
        oreGemsAndCoinsScript?.SetTotalGemsText(gemType);
    }

    public void AddSkillTreeCoin(int coinType, double rewardAmount)
    {
        if (coinType < 1 || coinType > 16) { ErrorSound(); return; }
        OreGemsAndCoins.CoinsOf(coinType) += rewardAmount;
        oreGemsAndCoinsScript?.SetTotalCointText(coinType);
    }

    /// <summary>Bars of the selected node's metal, worth what the reward is worth now; "Error" with no node selected.</summary>
    public void AddCurrentSkillTreeMaterial()
    {
        int metal = GetCurrentSkillTreeMaterialType();
        if (metal == 0) { ErrorSound(); return; }
        AddSkillTreeMaterial(metal, GetCurrentSkillTreeMaterialRewardAmount());
    }
}
