namespace Quorvane.Game;

public partial class Transitions
{
    /// <summary>Raised with the upgrade screen's start request; the map and settings ignore input until the wipe clears it.</summary>
    public static bool dontOpenSettings;
}
