using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Progression;

/// <summary>The whole game as the window builds it, with the worlds manager, its map and looks at hand.</summary>
public abstract class WorldsFixture : ShellFixture
{
    protected static Worlds W => Scene.Current.FindFirst<Worlds>(includeInactive: true)!;
    protected static List<string> Played => AudioManager.Instance!.Played;

    /// <summary>Starts the game on <paramref name="saved"/> (a new game without one), past the iris and the worlds' start-up.</summary>
    protected void StartWorlds(GameData? saved = null)
    {
        if (saved != null) new FileDataHandler(PersistenceScene.SaveName).Save(saved, "");
        StartGame();
        Assert.True(Clock.Time > Worlds.StartUpSelectionSeconds);
    }

    /// <summary>The upgrade screen after the first session, interface sounds on, in English.</summary>
    protected void OpenUpgradeScreen(GameData? saved = null)
    {
        StartWorlds(saved);
        // Every tab open, as the videos would open them.
        TabScenes.topTabRewardAdsWatched = 6;
        Tutorials.tutPlayed_afterFirstSession = true;
        Tutorials.shouldTutotialBlocksAppear = false;
        DismissStartFrames();
        Settings.PlayGame_MainMenu();
        RunWipe();
        English();
        Played.Clear();
    }

    /// <summary>Every text in English, as a player who picked it reads them.</summary>
    protected static void English()
    {
        var texts = TextsScene.Find(Scene.Current)!;
        texts.languageNumber = 0;
        texts.CheckLanguage();
    }

    /// <summary>A new game's record with worlds 2..<paramref name="through"/> bought and <paramref name="selected"/> selected.</summary>
    protected static GameData Bought(int through, int selected)
    {
        var d = new GameData();
        for (int w = 2; w <= through; w++) typeof(GameData).GetField("isWorld" + w + "Unlocked")!.SetValue(d, true);
        d.totalWorldsUnlocked = Math.Max(1, through);
        d.levelSelected = selected;
        return d;
    }

    /// <summary>A click where the object stands on the screen, as a player clicks it.</summary>
    protected void Click(SceneObject o)
    {
        var at = Camera.Main.WorldToScreen(o.Transform.Position);
        Host.Click(at.X, at.Y);
    }

    protected static Color4 Colour(SceneObject? o) =>
        o!.GetComponent<SpriteRenderer>() is { } sr ? sr.Color : o.GetComponent<Graphic>()!.Color;

    protected static void Near(float expected, float actual, float tolerance = 1e-4f) => Assert.InRange(actual, expected - tolerance, expected + tolerance);

    protected static void SameColour(string hex, float alpha, Color4 actual)
    {
        Assert.True(Color4.TryParseHex(hex, out var c));
        Near(c.r, actual.r, 0.003f);
        Near(c.g, actual.g, 0.003f);
        Near(c.b, actual.b, 0.003f);
        Near(alpha, actual.a, 0.003f);
    }
}
