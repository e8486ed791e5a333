using System.Diagnostics;
using System.Globalization;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

/// <summary>Which rewarded videos the player watches.</summary>
public enum VideoPolicy
{
    /// <summary>In each session, each in-session offer at most once (+30 s, level, double, one trial artifact, one trial item).</summary>
    EachSessionOfferOnce,

    /// <summary>No video at all.</summary>
    None,
}

/// <summary>What a run is asked to do.</summary>
public sealed class PlaythroughOptions
{
    public int Seed { get; init; } = 1;
    public VideoPolicy Videos { get; init; } = VideoPolicy.EachSessionOfferOnce;

    /// <summary>Puts every static of the game back to its program-start value (the tests' snapshot).</summary>
    public required Action RestoreStatics { get; init; }

    /// <summary>The run ends when this holds, checked between actions; null plays to the first world-core node.</summary>
    public Func<Player, bool>? StopWhen { get; init; }

    /// <summary>Quit and start again over the same save once world 2's cards are chosen.</summary>
    public bool RestartAfterWorld2Deal { get; init; } = true;

    /// <summary>Sessions in a row without any purchase after which the run is called stalled.</summary>
    public int StallSessions { get; init; } = 40;

    /// <summary>Where progress lines go (the benchmark prints them); null keeps quiet.</summary>
    public TextWriter? Progress { get; init; }

    /// <summary>The save folder; a fresh temporary one when null (and removed at the end).</summary>
    public string? Folder { get; init; }

    /// <summary>Runs once the game has started (and again after the restart): for tests that change the scene.</summary>
    public Action<Player>? AfterBoot { get; init; }

    /// <summary>Pixels of the headless screen.</summary>
    public int Width { get; init; } = 1920;
    public int Height { get; init; } = 1080;
}

/// <summary>Thrown when the run cannot go on: a stall, a screen with no way on, or a fault the player met.</summary>
public sealed class PlaythroughStalled(string message) : Exception(message);

/// <summary>
/// A scripted player that plays a new game as a person does: through the screen's own buttons on
/// the headless host at the fixed frame step, with the real save file and the desktop's stand-in
/// videos. It reads the game's state to decide, as a player reads the screen, and never writes it.
/// The strategy is greedy and plain; each screen's part lives in its own file.
/// </summary>
public sealed partial class Player : IDisposable
{
    readonly PlaythroughOptions options;
    readonly Stopwatch wall = new();
    readonly string folder;
    readonly bool ownFolder;
    HeadlessHost host = null!;
    List<LogEntry> logLines = new();
    SqlitePreferenceStore store = null!;
    Hand hand = null!;
    double playSecondsBefore;
    int sessionsSinceLastPurchase;
    bool restarted;

    public Player(PlaythroughOptions options)
    {
        this.options = options;
        ownFolder = options.Folder == null;
        folder = options.Folder ?? Path.Combine(Path.GetTempPath(), "quorvane-playthrough-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
    }

    public Timeline Timeline { get; } = new();

    /// <summary>Sessions whose clock ran out so far.</summary>
    public int Sessions { get; private set; }

    /// <summary>Simulated seconds of play, over every start of the game.</summary>
    public double PlaySeconds => playSecondsBefore + Clock.UnscaledTimeExact;

    public double WallSeconds => wall.Elapsed.TotalSeconds;

    /// <summary>Purchases made, by kind ("tree", "world", "craft", …).</summary>
    public Dictionary<string, int> Purchases { get; } = new();

    /// <summary>Rewarded videos the player started, by offer.</summary>
    public Dictionary<string, int> Videos { get; } = new();

    /// <summary>Save-record fields whose value after the restart's load differs from the one saved before it.</summary>
    public List<string> RestartDifferences { get; } = new();

    /// <summary>True once the restart has been made.</summary>
    public bool Restarted => restarted;

    /// <summary>What the player wanted to do and could not press, in the words of its report ("World2PurchaseBTN: …").</summary>
    public List<string> Blocked { get; } = new();

    /// <summary>Every line the run logged at error level.</summary>
    public List<string> Errors { get; } = new();

    public HeadlessHost Host => host;
    public Hand Hand => hand;

    public string PolicyName => options.Videos == VideoPolicy.None ? "no videos" : "each in-session offer once a session";

    /// <summary>Plays until <see cref="PlaythroughOptions.StopWhen"/> holds or the first world-core node is bought.</summary>
    public void Run()
    {
        wall.Start();
        Boot();
        while (!Done())
        {
            CheckRestart();
            if (!Act()) hand.Step();
            CheckIdle();
        }
    }

    bool Done()
    {
        if (options.StopWhen != null) return options.StopWhen(this);
        return Timeline.Has(Timeline.FirstCoreNode);
    }

    void Say(string line) => options.Progress?.WriteLine(line);

    void Reach(string name)
    {
        if (Timeline.Reach(name, Sessions, PlaySeconds, WallSeconds)) Say(Timeline.Reached[^1].ToString());
    }

    void Bought(string kind)
    {
        Purchases[kind] = Purchases.TryGetValue(kind, out int n) ? n + 1 : 1;
        sessionsSinceLastPurchase = 0;
        boughtSinceSession = boughtSinceNewestSession = true;
    }

    // ---- start, quit and restart ----

    void Boot()
    {
        Log.EchoToConsole = false;
        logLines = Log.StartCapture();
        store = new SqlitePreferenceStore(Path.Combine(folder, Preferences.FileName));
        host = new HeadlessHost(store, new StandInAdService(), options.Width, options.Height);
        hand = new Hand(host);
        Rng.Seed(options.Seed + (restarted ? 7919 : 0));
        host.Start(GameScene.Build);
        options.AfterBoot?.Invoke(this);
    }

    // The log is read now and then, so a long run does not hold every line it wrote.
    void ReadLog()
    {
        foreach (var line in logLines)
            if (line.Level == LogLevel.Error && Errors.Count < 200) Errors.Add(line.Message);
        logLines.Clear();
    }

    void CheckRestart()
    {
        if (restarted || !options.RestartAfterWorld2Deal || !Worlds.isWorld2Unlocked || Worlds.isInChooseCards) return;
        if (!CardsOfWorld2Landed()) return;
        Restart();
    }

    /// <summary>Quits as the window's close does, puts the statics back, and starts again over the same save.</summary>
    public void Restart()
    {
        playSecondsBefore += Clock.UnscaledTimeExact;
        ReadLog();
        host.Quit();
        store.Dispose();
        var saved = ReadSavedRecord();
        options.RestoreStatics();
        restarted = true;
        Boot();
        CompareLoaded(saved);
        Say(string.Create(CultureInfo.InvariantCulture, $"restarted over the save after {Sessions} sessions; {RestartDifferences.Count} record fields differ"));
    }

    GameData ReadSavedRecord()
    {
        var before = Preferences.Store;
        using var file = new SqlitePreferenceStore(Path.Combine(folder, Preferences.FileName));
        Preferences.Store = file;
        try { return new FileDataHandler(PersistenceScene.SaveName).Load("") ?? throw new PlaythroughStalled("the quit left no save"); }
        finally { Preferences.Store = before; }
    }

    // Right after the start's load the persistence manager holds what every manager would save now.
    void CompareLoaded(GameData saved)
    {
        var loaded = DataPersistenceManager.instance?.gameData ?? throw new PlaythroughStalled("the restart loaded no record");
        RestartDifferences.AddRange(RecordDifferences.Between(saved, loaded));
    }

    public void Dispose()
    {
        try
        {
            if (host != null && !host.HasQuit) host.Quit();
        }
        finally
        {
            store?.Dispose();
            ReadLog();
            Log.StopCapture();
            if (ownFolder)
            {
                try { Directory.Delete(folder, recursive: true); }
                catch (IOException) { }
            }
        }
    }
}
