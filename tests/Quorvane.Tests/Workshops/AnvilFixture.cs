using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Workshops;

/// <summary>The whole game on the upgrade screen's anvil tab, the tab open, tutorials off.</summary>
public abstract class AnvilFixture : ShellFixture
{
    protected TheAnvil Anvil => Scene.Current.FindFirst<TheAnvil>()!;
    protected List<string> Played => AudioManager.Instance!.Played;

    /// <summary>Past the anvil's start-up, on its tab; <paramref name="afterLoad"/> runs once the save is loaded, before the anvil reads it.</summary>
    protected void OpenAnvil(Action? afterLoad = null)
    {
        StartGame(() =>
        {
            Tutorials.shouldTutotialBlocksAppear = false;
            TabScenes.isTheAnvilUnlocked = true;
            afterLoad?.Invoke();
        });
        Tutorials.tutPlayed_afterFirstSession = true;
        DismissStartFrames();
        Settings.PlayGame_MainMenu();
        RunWipe();
        Tabs.SelectTab("Anvil");
        Host.Step();
        Assert.True(TabScenes.isInAnvil);
    }

    /// <summary>Clicks the middle of an interface object as a player does.</summary>
    protected void Click(SceneObject o)
    {
        var at = Camera.Main.WorldToCanvas(o.Transform.Position);
        Host.Click(at.X, Screen.Height - at.Y);
    }

    protected void PointAt(SceneObject o)
    {
        var at = Camera.Main.WorldToCanvas(o.Transform.Position);
        Host.PointerAt(at.X, Screen.Height - at.Y);
        Host.Step();
    }

    protected SceneObject Slot(int k) => Anvil.pickaxeButtons[k]!.Object;

    protected static void GiveBars(int metal, double amount) => OreGemsAndCoins.BarsOf(metal) = amount;

    protected static string Texts(params Label?[] labels) => string.Join(" ", labels.Select(l => l!.Text));

    /// <summary>The craft animation from the craft to its end, with a frame to spare.</summary>
    protected const float CraftSeconds = TheAnvil.CraftShowSeconds + TheAnvil.CraftFadeSeconds + 0.05f;
}
