using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Workshops;

/// <summary>The whole game as the window builds it, with the mines tab open to the player.</summary>
public abstract class MinesFixture : ShellFixture
{
    protected static TheMines Mines => Scene.Current.FindFirst<TheMines>(includeInactive: true)!;

    protected static List<string> Played => AudioManager.Instance!.Played;

    /// <summary>A new game on the upgrade screen, every tab open, tutorials off; with <paramref name="inTab"/> on the mines tab.</summary>
    protected void OpenUpgradeScreen(bool inTab = true)
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        if (inTab) Tabs.SelectTab("Mines");
        Played.Clear();
    }

    /// <summary>Buys the bar mine, its cycles <paramref name="seconds"/> long.</summary>
    protected static void BuyBarMine(float seconds = 20f)
    {
        TheMines.barMineTime = seconds;
        OreGemsAndCoins.totalGoldBars = 200;
        Mines.PurchaseMines("BarMine");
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
