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
