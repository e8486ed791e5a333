namespace Quorvane.Game;

// The skill tree's buy, video and random-video buttons ask here first: while the core panel shows,
// the world core takes the press and the tree does nothing more.
public partial class TheEnding
{
    /// <summary>Buys the selected core node while the core panel shows; false leaves the press to the tree.</summary>
    public static bool TryUpgradeSelectedCoreUpgrade(bool freeUpgrade)
    {
        var t = CorePanelShown();
        if (t == null) return false;
        t.PurchaseSelectedCoreUpgrade(freeUpgrade);
        return true;
    }

    /// <summary>
    /// While the core panel shows: a video that buys the node selected when it is earned, free; with
    /// no core node selected, "Error" at once and no video.
    /// </summary>
    public static bool TryRewardUpgradeSelectedCoreUpgrade()
    {
        var t = CorePanelShown();
        if (t == null) return false;
        if (IsValidCoreUpgradeIndex(t.GetSelectedCoreUpgradeIndex())) Ads.ShowRewarded(() => t.PurchaseSelectedCoreUpgrade(true));
        else t.PurchaseSelectedCoreUpgrade(true);
        return true;
    }

    /// <summary>While the core panel shows: a video that buys a random shown node free, chosen when it is earned.</summary>
    public static bool TryRewardRandomCoreUpgrade()
    {
        var t = CorePanelShown();
        if (t == null) return false;
        Ads.ShowRewarded(t.PurchaseRandomCoreUpgrade);
        return true;
    }

    static TheEnding? CorePanelShown()
    {
        var t = FindTheEnding();
        return t != null && t.IsCoreUpgradePanelActive() ? t : null;
    }

    /// <summary>The scene's ending manager, or null.</summary>
    public static TheEnding? FindTheEnding()
    {
        if (instance != null && SceneObject.Exists(instance.Object)) return instance;
        instance = Scene.Current?.FindFirst<TheEnding>(includeInactive: false);
        return instance;
    }

    public bool IsCoreUpgradePanelActive() => coreTree != null && coreTree.ActiveInHierarchy;

    /// <summary>The shown, clickable core nodes in index order; prices and balances play no part.</summary>
    public List<int> GetAvailableCoreRewardUpgrades()
    {
        var list = new List<int>();
        for (int i = 0; i < coreUpgrades.Length && i < corePrices.Length; i++)
        {
            var node = coreUpgrades[i];
            if (node == null || !node.ActiveInHierarchy) continue;
            var button = node.GetComponent<Button>();
            if (button == null || (button.Enabled && button.Interactable)) list.Add(i);
        }
        return list;
    }

    /// <summary>Selects a random available node and buys it free; "Error" (outside buy-all) when none is.</summary>
    public void PurchaseRandomCoreUpgrade()
    {
        var available = GetAvailableCoreRewardUpgrades();
        if (available.Count == 0)
        {
            ErrorUnlessBuyingAll();
            return;
        }
        int i = available[Rng.Range(0, available.Count)];
        SelectCoreUpgrade(i);
        PurchaseCoreUpgrade(i, true);
    }

    /// <summary>A video for the selected core node, without the panel test.</summary>
    public void RewardUpgradeSelectedCoreUpgrade()
    {
        if (IsValidCoreUpgradeIndex(GetSelectedCoreUpgradeIndex())) Ads.ShowRewarded(() => PurchaseSelectedCoreUpgrade(true));
        else ErrorUnlessBuyingAll();
    }
}
