namespace Quorvane.Game;

/// <summary>
/// The main menu's buttons. Play and the way back to the menu raise a request and start the
/// circle wipe, which carries the request out while the screen is covered.
/// </summary>
public partial class SettingsOptions
{
    /// <summary>Request: leave the main menu by Play.</summary>
    public static bool pressPlayMainMenu;

    /// <summary>Request: return to the main menu.</summary>
    public static bool pressBackToMainMenu;

    /// <summary>The reset question is open.</summary>
    public static bool isInResetFrame;

    /// <summary>The credits frame is open.</summary>
    public static bool isInCredits;

    public AudioManager? audioManager;
    public Transitions? transitionsScript;

    /// <summary>The main-menu object.</summary>
    public SceneObject? mainMenu;

    AudioManager? Audio => audioManager ?? AudioManager.Instance;

    Transitions? Wipe => transitionsScript ?? Transitions.Instance;

    /// <summary>Play: the first time straight into a world-1 session, later to the upgrade screen.</summary>
    public void PlayGame_MainMenu()
    {
        // A press during the iris or a wipe would queue a second switch.
        if (Transitions.IsBusy || Wipe == null) return;
        Audio?.Play("UIClick1");
        Ads.ShowBlackInterstitial();
        Ads.ShowBoxAd();
        isInSettings = false;
        pressPlayMainMenu = true;
        Wipe.StartTransition(true);
    }

    /// <summary>Back to the main menu; the menu counts as shown from the press on.</summary>
    public void BackToMainMenu()
    {
        if (Transitions.IsBusy || Wipe == null) return;
        isInMainMenu = true;
        Audio?.Play("UIClick1");
        Ads.ShowBlackInterstitial();
        pressBackToMainMenu = true;
        Wipe.StartTransition(true);
    }

    /// <summary>Quits; the quit step of the persistence manager saves first.</summary>
    public void ExitGame() => App.Quit();
}
