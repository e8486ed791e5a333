namespace Quorvane.Game;

/// <summary>
/// The hand-off of a tree node to the texts: the price a purchase will charge, the node's counts,
/// its panel texts and the two upgrade buttons. The node texts themselves are in texts/skilltree/.
/// </summary>
public partial class LocalizationScript
{
    /// <summary>Price of the node handed over last, halves rounded up: what a purchase charges.</summary>
    public static double currentHoverPrice;
    public static int currentPurchaseCount, currentTotalPurchaseCount;

    /// <summary>The price shown in the panel; the tree's price line reads it.</summary>
    public static double currentSkillTreePrice;

    public HighlightCurrency? highlightScript;

    public const string UpgradeButtonName = "SkillTreeUpgradeButton", RewardUpgradeButtonName = "SkillTreeRewardUpgradeButton";

    /// <summary>Hands a node to the texts: stores its rounded price and counts, writes its panel, shows the buttons while it can be bought.</summary>
    public void SetSkillTreeTexts(string upgradeName, int upgradeType, double upgradePrice, int purchaseCount, int totalPurchaseCount)
    {
        currentHoverPrice = RoundHalfUp(upgradePrice);
        currentPurchaseCount = purchaseCount;
        currentTotalPurchaseCount = totalPurchaseCount;
        SkillTreeText(upgradeName, upgradeType, currentHoverPrice, purchaseCount, totalPurchaseCount);
        UpdateSkillTreeUpgradeButtons(purchaseCount, totalPurchaseCount);
    }

    /// <summary>A price with a fraction goes to the nearest whole number, halves up; a whole price stays as it is.</summary>
    public static double RoundHalfUp(double value)
    {
        double f = value % 1.0;
        if (f == 0 || double.IsNaN(f)) return value;
        return f >= 0.5 ? value - f + 1 : value - f;
    }

    /// <summary>Shows both upgrade buttons and the video icon while the node can still be bought (a maximum of 0 or less never ends).</summary>
    public void UpdateSkillTreeUpgradeButtons(int purchaseCount, int totalPurchaseCount)
    {
        bool active = purchaseCount < totalPurchaseCount || totalPurchaseCount <= 0;
        SetSceneObjectActive(UpgradeButtonName, active);
        SetSceneObjectActive(RewardUpgradeButtonName, active);
        SetSceneChildObjectActive(RewardUpgradeButtonName, "VideoIcon", active);
    }

    public void SetSceneObjectActive(string objectName, bool active) => FindSceneObjectIncludingInactive(objectName)?.SetActive(active);

    public void SetSceneChildObjectActive(string objectName, string childName, bool active) =>
        FindSceneObjectIncludingInactive(objectName)?.Transform.Find(childName)?.Object.SetActive(active);

    /// <summary>The first object of the scene with that exact name, hidden ones included.</summary>
    public SceneObject? FindSceneObjectIncludingInactive(string objectName) => Scene.FindIncludingInactive(objectName);

    /// <summary>The common end of every node write: shown price, purchased line and its place, price line and highlight.</summary>
    void SkillTreeTextTail(int upgradeType, double upgradePrice, int purchaseCount, int totalPurchaseCount)
    {
        currentSkillTreePrice = upgradePrice;
        bool buyable = purchaseCount < totalPurchaseCount;
        PlacePurchasedLine(buyable);
        skillTreePrice_text?.Object.SetActive(buyable);
        if (TheEnding.isInTheCoreScreen)
        {
            PlacePurchasedLine(false);
            skillTreePrice_text?.Object.SetActive(false);
        }
        if (skillTreePrice_text != null) skillTreePrice_text.Text = price + " " + FormatNumbers.FormatPoints(currentSkillTreePrice);
        if (skillTreePurchased_text != null) skillTreePurchased_text.Text = string.Format("{0}: {1}/{2}", purchased, purchaseCount, totalPurchaseCount);
        if (upgradeType > 198) return;
        if (purchaseCount != totalPurchaseCount)
        {
            for (int m = 1; m <= 16; m++)
                if (Tooltip.PriceSTOf(m)) highlightScript?.PlayHoverCoroutine(m - 1);
        }
        else HighlightCurrency.ClearAllHighlights();
    }

    // Under the price while the node can be bought, larger in the price's place once it cannot.
    void PlacePurchasedLine(bool buyable)
    {
        if (skillTreePurchased_text == null) return;
        skillTreePurchased_text.Rect.AnchoredPosition = new Vector2(0f, buyable ? -92.6f : -79f);
        float k = buyable ? 1.72f : 2.45f;
        skillTreePurchased_text.Transform.LocalScale = new Vector3(k, k, 0f);
    }
}
