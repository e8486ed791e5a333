namespace Quorvane.Game;

public partial class SkillTree
{
    public const string TooltipPanelName = "tooltip_SkillTree";

    // Scene references.
    public AudioManager? audioManager;
    public LocalizationScript? locScript;
    public TheMines? theMinesScript;
    public OreGemsAndCoins? oreGemsAndCoinsScript;
    public Label? skillTreePriceText;
    public SceneObject? skillTreeTooltipRoot;

    readonly Dictionary<string, Tooltip> skillTreeTooltipCache = new(StringComparer.Ordinal);
    readonly List<UiHit> skillTreeRaycastResults = new(16);
    int cachedSkillTreePriceCurrency = -1;
    double cachedSkillTreePrice = double.NaN, cachedSkillTreePriceBalance = double.NaN;
    string? cachedSkillTreePriceLabel, cachedSkillTreePriceText;

    protected override void OnFrame()
    {
        HandleSkillTreeTooltipDismiss();
        UpdateSkillTreePriceTextIfNeeded();
    }

    /// <summary>Selects the node; despite its name it buys nothing (buttons may call either).</summary>
    public void PurchaseSkillTreeUpgrade(string upgradeName) => SelectSkillTreeUpgrade(upgradeName);

    /// <summary>Locks the panel open on the node of that object name and draws its price line at once.</summary>
    public void SelectSkillTreeUpgrade(string upgradeName)
    {
        if (string.IsNullOrEmpty(upgradeName)) return;
        var tooltip = GetSkillTreeTooltip(upgradeName);
        if (tooltip == null) return;
        tooltip.SelectSkillTreeTooltip();
        InvalidateSkillTreePriceTextCache();
        UpdateSkillTreePriceTextIfNeeded();
    }

    /// <summary>The node tooltip of the object with that name, looked up once and then kept; none for a name no object bears.</summary>
    public Tooltip? GetSkillTreeTooltip(string upgradeName)
    {
        if (skillTreeTooltipCache.TryGetValue(upgradeName, out var cached) && SceneObject.Exists(cached.Object)) return cached;
        var o = Scene.FindIncludingInactive(upgradeName);
        if (o == null)
        {
            skillTreeTooltipCache.Remove(upgradeName);
            return null;
        }
        var tooltip = o.GetComponent<Tooltip>();
        if (tooltip != null) skillTreeTooltipCache[upgradeName] = tooltip;
        return tooltip;
    }

    /// <summary>The metal 1..16 of the selected node's first price flag, 0 for none.</summary>
    public int GetCurrentSkillTreePriceCurrencyType()
    {
        for (int m = 1; m <= 16; m++)
            if (Tooltip.PriceSTOf(m)) return m;
        return 0;
    }

    /// <summary>The same metal, as the bar reward asks for it.</summary>
    public int GetCurrentSkillTreeMaterialType() => GetCurrentSkillTreePriceCurrencyType();

    /// <summary>Bars held of metal 1..16; 0 for anything else.</summary>
    public double GetSkillTreePriceCurrencyBalance(int currencyType) =>
        currencyType >= 1 && currencyType <= 16 ? OreGemsAndCoins.BarsOf(currencyType) : 0;

    /// <summary>Redraws the price line when its currency, price, balance or label changed; writes the label only when its text did.</summary>
    public void UpdateSkillTreePriceTextIfNeeded()
    {
        if (skillTreePriceText == null) return;
        int currency = GetCurrentSkillTreePriceCurrencyType();
        double price = LocalizationScript.currentSkillTreePrice;
        double balance = GetSkillTreePriceCurrencyBalance(currency);
        string label = LocalizationScript.price;
        // The node texts write this label too (without a colour) at every hand-off; then it is drawn again.
        if (currency == cachedSkillTreePriceCurrency && price == cachedSkillTreePrice && balance == cachedSkillTreePriceBalance
            && string.Equals(label, cachedSkillTreePriceLabel, StringComparison.Ordinal)
            && string.Equals(skillTreePriceText.Text, cachedSkillTreePriceText, StringComparison.Ordinal)) return;
        string tag = currency == 0 ? "yo" : balance >= price ? "<color=green>" : "<color=red>";
        string text = label + " " + tag + FormatNumbers.FormatPoints(price);
        if (!string.Equals(text, skillTreePriceText.Text, StringComparison.Ordinal)) skillTreePriceText.Text = text;
        cachedSkillTreePriceText = skillTreePriceText.Text;
        cachedSkillTreePriceCurrency = currency;
        cachedSkillTreePrice = price;
        cachedSkillTreePriceBalance = balance;
        cachedSkillTreePriceLabel = label;
    }

    /// <summary>Forgets the last price line, so the next test redraws it.</summary>
    public void InvalidateSkillTreePriceTextCache()
    {
        cachedSkillTreePriceCurrency = -1;
        cachedSkillTreePrice = double.NaN;
        cachedSkillTreePriceBalance = double.NaN;
        cachedSkillTreePriceLabel = null;
        cachedSkillTreePriceText = null;
    }

    /// <summary>Refills the selected node's texts from the last hand-off and redraws the price line.</summary>
    public void UpdateTooltipText()
    {
        Tooltip.InvalidateSkillTreeTooltipCache();
        locScript?.SetSkillTreeTexts(Tooltip.upgradeName ?? "", Tooltip.upgradeType, LocalizationScript.currentHoverPrice,
            LocalizationScript.currentPurchaseCount, LocalizationScript.currentTotalPurchaseCount);
        InvalidateSkillTreePriceTextCache();
        UpdateSkillTreePriceTextIfNeeded();
        RefreshBarRewardButton();
    }

    /// <summary>Unlocks and hides the node panel; the selected node stays selected.</summary>
    public void CloseSkillTreeTooltip()
    {
        Tooltip.skillTreeTooltipLocked = false;
        Tooltip.InvalidateSkillTreeTooltipCache();
        skillTreeTooltipRoot ??= Scene.FindIncludingInactive(TooltipPanelName);
        skillTreeTooltipRoot?.SetActive(false);
    }

    public void ErrorSound() => audioManager?.Play("Error");

    /// <summary>A press while the panel is locked closes it, unless it lands on the panel, its buttons or a node.</summary>
    public void HandleSkillTreeTooltipDismiss()
    {
        if (!Tooltip.skillTreeTooltipLocked || !Pointer.GetButtonDown(0)) return;
        var events = EventSystem.Current;
        events.RaycastAll(Pointer.Position, skillTreeRaycastResults);
        for (int i = 0; i < skillTreeRaycastResults.Count; i++)
        {
            var o = skillTreeRaycastResults[i].Object;
            if (SceneObject.Exists(o) && IsSkillTreeTooltipClickAllowed(o)) return;
        }
        CloseSkillTreeTooltip();
    }

    public bool IsSkillTreeTooltipClickAllowed(SceneObject clickedObject)
    {
        if (HasParentNamed(clickedObject, TooltipPanelName)) return true;
        if (HasParentNamed(clickedObject, LocalizationScript.UpgradeButtonName)) return true;
        if (HasParentNamed(clickedObject, LocalizationScript.RewardUpgradeButtonName)) return true;
        var tooltip = clickedObject.GetComponentInParent<Tooltip>();
        return tooltip != null && tooltip.isSkillTreeTooltip;
    }

    /// <summary>The object or one of its parents bears exactly that name.</summary>
    public static bool HasParentNamed(SceneObject? gameObject, string objectName)
    {
        for (var t = gameObject?.Transform; t != null; t = t.Parent)
            if (string.Equals(t.Object.Name, objectName, StringComparison.Ordinal)) return true;
        return false;
    }
}
