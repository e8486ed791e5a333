using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests;

/// <summary>
/// Base of tests that run the game headless: every test starts from fresh game statics, a seeded
/// random stream, an in-memory store, the advertising test double and a captured log.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        StaticState.Restore();
        Log.EchoToConsole = false;
        LogLines = Log.StartCapture();
        Store = new MemoryPreferenceStore();
        AdsDouble = new TestAdService();
        Host = new HeadlessHost(Store, AdsDouble);
        Rng.Seed(12345);
    }

    protected HeadlessHost Host { get; private set; }
    protected MemoryPreferenceStore Store { get; }
    protected TestAdService AdsDouble { get; }
    protected List<LogEntry> LogLines { get; }

    /// <summary>Builds the scene with <paramref name="build"/> and starts it.</summary>
    protected void StartScene(Action<Scene> build) => Host.Start(build);

    /// <summary>
    /// A new game as the window builds it: the iris opens on the main menu, Play is pressed, and
    /// the wipe switches into the first world-1 session. Returns 0.7 s before the rows bounce in,
    /// with the field built under the circle.
    /// </summary>
    protected SessionScene.Built StartSessionThroughPlay(Action<Scene>? alsoBuild = null)
    {
        StartScene(scene =>
        {
            GameScene.Build(scene);
            alsoBuild?.Invoke(scene);
        });
        return PlayFromMainMenu();
    }

    /// <summary>Waits out the iris (or a wipe), presses Play and waits for the switch; see <see cref="StartSessionThroughPlay"/>.</summary>
    protected SessionScene.Built PlayFromMainMenu()
    {
        for (int i = 0; i < 600 && Transitions.IsBusy; i++) Host.Step();
        DismissStartFrames();
        Scene.Current.FindFirst<SettingsOptions>()!.PlayGame_MainMenu();
        Host.Advance(PlayToSessionField);
        var session = SetMiningSceen.instance!;
        return new SessionScene.Built
        {
            Session = session,
            Level = Scene.Current.FindFirst<LevelMechanics>()!,
            Circle = session.handCollider!,
            Canvas = Scene.Current.Find("SessionCanvas")!.GetComponent<Canvas>()!,
        };
    }

    /// <summary>As a player does at a first start: OK on the photosensitivity notice and on the welcome frame.</summary>
    protected static void DismissStartFrames()
    {
        var settings = Scene.Current.FindFirst<SettingsOptions>();
        if (settings?.epilepsyFrame is { ActiveSelf: true }) settings.PressOkEpilepsy();
        var tutorials = Scene.Current.FindFirst<Tutorials>();
        if (tutorials?.tutFrame_firstTimelaying is { ActiveSelf: true }) tutorials.OkButton(1);
    }

    /// <summary>From Play to 0.7 s before the first wave: the closing half, the closed moment and part of the opening.</summary>
    protected const float PlayToSessionField = Transitions.HalfSeconds + Transitions.ClosedSeconds + Transitions.HalfSeconds + Transitions.WavesDelay - 0.7f;

    /// <summary>Makes a new host over <paramref name="store"/> (statics left as they are), for restart tests.</summary>
    protected HeadlessHost NewHost(IPreferenceStore store)
    {
        Host = new HeadlessHost(store, AdsDouble);
        return Host;
    }

    /// <summary>Lines logged at <paramref name="level"/>.</summary>
    protected IEnumerable<string> Logged(LogLevel level) => LogLines.Where(l => l.Level == level).Select(l => l.Message);

    public virtual void Dispose()
    {
        Log.StopCapture();
        GC.SuppressFinalize(this);
    }
}
