namespace Quorvane.Game;

public partial class TabScenes
{
    /// <summary>Refreshes the upgrade-screen tab locks; the tab bar fills this in.</summary>
    public static void CheckTabsUnlocked() => TabsChecked?.Invoke();

    /// <summary>Set by the tab bar once it exists.</summary>
    public static Action? TabsChecked;
}
