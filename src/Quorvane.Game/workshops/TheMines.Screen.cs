using System.Globalization;

namespace Quorvane.Game;

// What the mines tab shows of the mines besides their cycles: the twelve prices and their
// colours, the shared counters, and the experience bar, which moves into the tab while the XP
// mine is owned.
public partial class TheMines
{
    // The counter frames other screens show too, and the experience bar with its two homes.
    public SceneObject? allBarsFrame, allGemsFrame, allCoinsFrame;
    public SceneObject? levelUpSlider, levelSliderParent_miningSession, levelSliderParent_theMines;

    public static readonly Color4 Affordable = new(0f, 1f, 0f, 1f), TooDear = new(1f, 0f, 0f, 1f);

    /// <summary>Where the experience bar stands in the mines tab and in a session, in its parent's units, and its scale there.</summary>
    public static readonly Vector3 MinesTabSliderPlace = new(-15f, 314f, 0f), MinesTabSliderScale = new(1.13f, 1.13f, 0f);
    public static readonly Vector3 SessionSliderPlace = new(3f, 3f, 0f), SessionSliderScale = new(1.33f, 1.33f, 0f);

    // Every frame, in every screen: a price is green while its balance pays it.
    protected override void OnFrame()
    {
        for (int m = 0; m < MineCount; m++) Colour(PriceTextOf(m), CanBuy(m));
        for (int u = 0; u < Upgrades.Length; u++)
            Colour(UpgradePriceText(u), Balance(Upgrades[u].PaidIn) >= UpgradePrice(u));
    }

    static void Colour(Label? text, bool affordable)
    {
        if (text == null) return;
        var colour = affordable ? Affordable : TooDear;
        if (text.Color != colour) text.Color = colour;
    }

    /// <summary>Writes the four buy prices as whole numbers and the eight upgrade prices in the large-number format.</summary>
    public void UpdatePrices()
    {
        for (int m = 0; m < MineCount; m++) SetText(PriceTextOf(m), PriceOf(m));
        for (int u = 0; u < Upgrades.Length; u++)
        {
            var text = UpgradePriceText(u);
            if (text != null) text.Text = FormatNumbers.FormatPoints(UpgradePrice(u));
        }
    }

    static void SetText(Label? text, int price)
    {
        if (text != null) text.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Shows the gem counters and puts the experience bar where it belongs: across the XP mine's
    /// panel while that mine is owned and the mines tab shown, else back in the session's view.
    /// A wipe from the results frame to the upgrade screen hides the gem and coin counters.
    /// </summary>
    public void CheckMineUnlocked()
    {
        allGemsFrame?.SetActive(true);
        // The counters stay where the currency scene lays them out, in this tab as in the others.
        PlaceLevelSlider();
        if (Transitions.isMiningSessionTransition_upgrades)
        {
            allGemsFrame?.SetActive(false);
            allCoinsFrame?.SetActive(false);
        }
    }

    void PlaceLevelSlider()
    {
        if (levelUpSlider == null) return;
        bool inTab = isXpMinePurchased && TabScenes.isInMines;
        var parent = inTab ? levelSliderParent_theMines : levelSliderParent_miningSession;
        if (parent == null) return;
        var t = levelUpSlider.Transform;
        t.SetParent(parent.Transform, keepWorld: false);
        var rect = levelUpSlider.GetComponent<UiRect>();
        // Laid out under its new parent first, so the move below starts from where it now stands.
        if (rect != null) rect.AnchoredPosition = rect.AnchoredPosition;
        UiPlace.SetLocalPosition(t, rect, inTab ? MinesTabSliderPlace : SessionSliderPlace);
        t.LocalScale = inTab ? MinesTabSliderScale : SessionSliderScale;
    }

    /// <summary>The price on an upgrade's button, by its index in the upgrade table.</summary>
    internal ref Label? UpgradePriceText(int upgrade)
    {
        switch (upgrade)
        {
            case 0: return ref barMine_speedUpgradePrice_text;
            case 1: return ref barMine_barsMinedUpgradePrice_text;
            case 2: return ref gemMine_speedUpgradePrice_text;
            case 3: return ref gemMine_gemsMinedUpgradePrice_text;
            case 4: return ref coinMine_speedUpgradePrice_text;
            case 5: return ref coinMine_coinsMinedUpgradePrice_text;
            case 6: return ref xpMine_speedUpgradePrice_text;
            default: return ref xpMine_xpMinedUpgradePrice_text;
        }
    }
}
