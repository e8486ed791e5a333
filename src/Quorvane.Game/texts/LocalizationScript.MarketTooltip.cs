namespace Quorvane.Game;

// The market item panel: the item's name and one sentence with its value, and in the upgrade
// view the value the next upgrade gives.
public partial class LocalizationScript
{
    /// <summary>
    /// Fills the market panel for item <paramref name="itemNumber"/> (0..26) in the current language,
    /// with the next upgrade's value when <paramref name="isUpgrade"/>; highlights the paying currency.
    /// Any other item number changes nothing.
    /// </summary>
    public void MarketTooltipText(int itemNumber, bool isUpgrade)
    {
    }
}
