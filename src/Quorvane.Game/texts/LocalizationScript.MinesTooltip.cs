namespace Quorvane.Game;

// The idle-mine panel: mine and upgrade, the current value and the upgraded one.
public partial class LocalizationScript
{
    /// <summary>
    /// Fills the mines panel for the upgrade button named <paramref name="mineTooltip"/> (one of the
    /// eight button names, exact case); any other name writes nothing.
    /// </summary>
    public void SetTheMinesTooltipText(string mineTooltip)
    {
    }
}
