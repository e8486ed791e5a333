using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Progression;

namespace Quorvane.Tests.Ending;

/// <summary>The whole game with world 12 in reach, the ending manager and its screens at hand.</summary>
public abstract class EndingFixture : WorldsFixture
{
    protected static TheEnding E => Scene.Current.FindFirst<TheEnding>(includeInactive: true)!;
    protected static SceneObject CorePanel => E.coreTree!;
    protected static SceneObject NodePanel => Scene.Current.FindFirst<SkillTree>()!.skillTreeTooltipRoot!;

    /// <summary>Every world and key bought, world 12 selected; with <paramref name="completed"/> the ending is behind.</summary>
    protected static GameData FinalWorld(bool completed = false)
    {
        var d = Bought(12, 12);
        d.keyPiecesPurchased = 4;
        d.isEndingCompleted = completed;
        return d;
    }

    /// <summary>The upgrade screen of a game whose ending is played, switched to the core panel by its toggle.</summary>
    protected void OpenCore(Action<GameData>? shape = null)
    {
        var d = FinalWorld(completed: true);
        shape?.Invoke(d);
        OpenUpgradeScreen(d);
        Assert.True(E.skillTreeToggle!.ActiveInHierarchy);
        Click(E.skillTreeToggle);
        Assert.True(CorePanel.ActiveInHierarchy);
        Played.Clear();
    }

    /// <summary>Holds the pointer where the mining circle covers the middle of the chest's picture.</summary>
    protected void HoldOnChest(SceneObject chest)
    {
        var at = Camera.Main.WorldToScreen(chest.Transform.Find("treasureChestFull")!.Position);
        Host.PointerAt(at.X, at.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
        Host.PointerDown();
    }

    protected static int Errors => Played.Count(s => s == "Error");
}
