namespace Quorvane.Game;

public partial class SkillTree
{
    /// <summary>The panel's upgrade button: the world core takes the request while its panel shows, else the tree buys.</summary>
    public void UpgradeSelectedSkillTreeUpgrade()
    {
        if (TheEnding.TryUpgradeSelectedCoreUpgrade(false)) return;
        PurchaseSelectedSkillTreeUpgrade(false);
    }

    /// <summary>The panel's video button: the core first, else a rewarded video that buys the node selected when it is earned, free.</summary>
    public void RewardUpgradeSelectedSkillTreeUpgrade()
    {
        if (TheEnding.TryRewardUpgradeSelectedCoreUpgrade()) return;
        Ads.ShowRewarded(() => PurchaseSelectedSkillTreeUpgrade(true));
    }

    /// <summary>
    /// Buys the selected node at the price and with the amounts its texts wrote last: refused with
    /// "Error" for no selection, a node at its maximum or too few bars (a free purchase has no bar
    /// limit and charges nothing), and for a name that is no node of the tree.
    /// </summary>
    public void PurchaseSelectedSkillTreeUpgrade(bool freeUpgrade)
    {
        string? name = Tooltip.upgradeName;
        if (string.IsNullOrEmpty(name)) { ErrorSound(); return; }
        int count = LocalizationScript.currentPurchaseCount, max = LocalizationScript.currentTotalPurchaseCount;
        if (max >= 1 && count >= max) { ErrorSound(); return; }
        int metal = GetCurrentSkillTreePriceCurrencyType();
        double balance = freeUpgrade ? double.PositiveInfinity : GetSkillTreePriceCurrencyBalance(metal);
        int node = NodeIndexOfObject(name);
        // A name of no tree node (a world-core node while its panel is hidden) must not charge or count anything.
        if (node < 0)
        {
            ErrorSound();
            Log.Warning("Skill tree: \"" + name + "\" is no node of the tree; nothing bought");
            return;
        }
        if (!(balance >= LocalizationScript.currentHoverPrice)) { ErrorSound(); return; }
        ApplyNodeEffect(node);
        PurchasedOf(node) = true;
        CountOf(node)++;
        LocalizationScript.currentPurchaseCount = CountOf(node);
        NodeFollowUp(node);

        audioManager?.Play("SkillTreePurchase");
        if (!freeUpgrade) ReduceBars();
        bool refresh = ShouldRefreshSkillTreeLayoutAfterPurchase();
        if (refresh) CheckUpgrades();
        UpdateTooltipText();
        theMinesScript?.UpdateChances();
        totalSkillTreeUpgradesPurchased++;
        for (int i = 1; i <= 16; i++) oreGemsAndCoinsScript?.SetTotalBarsText(i);
        if (refresh) CheckFallingParticles(false, 463);
        Achievements.CheckAch();
    }

    /// <summary>Takes the charged price from the bars of the selected node's first price metal.</summary>
    public void ReduceBars()
    {
        int metal = GetCurrentSkillTreePriceCurrencyType();
        if (metal > 0) OreGemsAndCoins.BarsOf(metal) -= LocalizationScript.currentHoverPrice;
    }

    /// <summary>After a purchase: the node was bought for the first time or has just reached its maximum.</summary>
    public bool ShouldRefreshSkillTreeLayoutAfterPurchase()
    {
        int count = LocalizationScript.currentPurchaseCount, max = LocalizationScript.currentTotalPurchaseCount;
        if (count < 2) return true;
        return max > 0 && count >= max;
    }
}
