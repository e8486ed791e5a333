using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The whole game as the window builds it, past the opening iris, on the main menu.</summary>
public abstract class ShellFixture : GameTest
{
    /// <summary>A wipe from its call to the end of its opening half, with a frame to spare per half.</summary>
    protected const float WipeSeconds = Transitions.HalfSeconds * 2 + Transitions.ClosedSeconds + 0.05f;

    protected Transitions Wipe => Transitions.Instance!;
    protected TabScenes Tabs => TabScenes.instance!;
    protected SettingsOptions Settings => Scene.Current.FindFirst<SettingsOptions>()!;
    protected SetMiningSceen Session => SetMiningSceen.instance!;

    protected static SceneObject Named(string name) => Scene.Current.FindIncludingInactive(name)!;
    protected static bool MenuShown => Named("MainMenuUI").ActiveSelf && Named("MainMenuBackground").ActiveSelf;
    protected static bool UpgradesShown => Named(UpgradeScreenScene.CanvasName).ActiveSelf;
    protected static int Rocks => Scene.Current.FindAllWithTag("Rock").Count;

    /// <summary>Starts the game and waits out the iris; <paramref name="afterLoad"/> runs once the save is loaded.</summary>
    protected void StartGame(Action? afterLoad = null)
    {
        StartScene(GameScene.Build);
        afterLoad?.Invoke();
        for (int i = 0; i < 600 && Transitions.IsBusy; i++) Host.Step();
        Assert.False(Transitions.IsBusy);
    }

    /// <summary>Starts the game and goes through Play to the upgrade screen, every lockable tab open; the tutorial frames as asked.</summary>
    protected void OpenUpgradeScreenThroughPlay(bool tutorials)
    {
        StartGame(() => Tutorials.shouldTutotialBlocksAppear = tutorials);
        TabScenes.topTabRewardAdsWatched = 6;
        Tutorials.tutPlayed_afterFirstSession = true;
        DismissStartFrames();
        Settings.PlayGame_MainMenu();
        RunWipe();
    }

    /// <summary>Lets a wipe run to its end.</summary>
    protected void RunWipe() => Host.Advance(WipeSeconds);

    protected static bool AnyRequestLeft =>
        Transitions.isUpgradeSceenTransition || Transitions.isMiningSessionTransition_upgrades || Transitions.isMiningSessionTransition_qrv
        || SettingsOptions.pressPlayMainMenu || SettingsOptions.pressBackToMainMenu || SettingsOptions.pressedResetBTN || TheEnding.pressedToTheWorldCore;
}
