using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Workshops;

/// <summary>The whole game as the window builds it, with the mines tab open to the player.</summary>
public abstract class MinesFixture : ShellFixture
{
    protected static TheMines Mines => Scene.Current.FindFirst<TheMines>(includeInactive: true)!;

    protected static List<string> Played => AudioManager.Instance!.Played;

    /// <summary>A new game on the upgrade screen with the mines tab unlocked; with <paramref name="inTab"/> the tab is shown.</summary>
    protected void OpenUpgradeScreen(bool inTab = true, Action? afterLoad = null)
    {
        StartGame(() =>
        {
            TabScenes.isTheMineUnlocked = true;
            Tutorials.tutPlayed_afterFirstSession = true;
            Tutorials.shouldTutotialBlocksAppear = false;
            afterLoad?.Invoke();
        });
        DismissStartFrames();
        Settings.PlayGame_MainMenu();
        RunWipe();
        if (inTab) Tabs.SelectTab("Mines");
        Played.Clear();
    }

    /// <summary>Active objects of the tag: the flying outputs of the bar ("BarPopUp"), coin ("CoinPopUp") and gem ("GemPopUp") mines.</summary>
    protected static int Flying(string tag) => Scene.Current.FindAllWithTag(tag).Count(o => o.ActiveInHierarchy);

    /// <summary>
    /// Steps until the mine's next cycle has begun (its slider drops back) and returns the frames
    /// to the end of the running one, at most <paramref name="limit"/>: the outputs of that end are out.
    /// </summary>
    protected int StepToCycleEnd(int mine, int limit = 4000)
    {
        var slider = Mines.SliderOf(mine)!;
        float last = slider.Value;
        for (int frames = 1; frames <= limit; frames++)
        {
            Host.Step();
            if (slider.Value < last) return frames - 1;
            last = slider.Value;
        }
        throw new Xunit.Sdk.XunitException("no cycle end within " + limit + " frames");
    }
}
