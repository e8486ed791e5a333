using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.Platform;
using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>A world-12 session at full field with the pointer held: logic and physics per frame.</summary>
public sealed class SessionBench : IBenchmark
{
    public string Name => "session";

    public void Run()
    {
        var store = new MemoryPreferenceStore();
        var host = new HeadlessHost(store);
        // The save path compiled as the window's start-up does beside its opening.
        FileDataHandler.WarmUp();
        var s = Open(host, world: 12, rocks: 600);
        // The pointer moves from rock to rock, half a second on each, as a player sweeps the field.
        int frame = 0;
        void Aim()
        {
            var rocks = SpawnProjectiles.rockArray;
            if (rocks.Count == 0) return;
            var aim = Camera.Main.WorldToCanvas(rocks[frame / 30 * 37 % rocks.Count].Transform.Position);
            host.PointerAt(aim.X, Screen.Height - aim.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
        }
        // Bytes of the frames without an autosave, kept apart from the saves' own.
        long playBytes = 0;
        int lastFlushes = 0;
        void Step()
        {
            if (++frame % 30 == 0) Aim();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (store.FlushCount == lastFlushes) playBytes += bytes;
            lastFlushes = store.FlushCount;
        }
        Aim();
        host.PointerDown();
        Console.WriteLine($"rocks on the field: {Scene.Current.FindAllWithTag("Rock").Count} (counted {SetMiningSceen.totalRocksOnScreen}), in session: {SetMiningSceen.isInMiningSession}");

        // A new game's first autosave writes every key once; the steady session is measured after it
        // and a minute more of play, with the later autosaves inside the window.
        var pool = ObjectPool.instance!;
        int warm = StepToAutosave(store, Step, out long firstSave, out double firstMs);
        Console.WriteLine(warm > 0
            ? $"first autosave of the new game after {warm} session frames: {firstSave / 1024.0:0.#} KB and {firstMs:0.00} ms in its frame (before the window)"
            : "no autosave before the window");
        for (int i = 0; i < 3540; i++) Step();
        // A kind's stock grows past its prewarm to the most ever in use at once (treasure bags'
        // bursts outnumber the 30 ore pop-ups): each fresh copy allocates once, then never again.
        int fresh = pool.FreshCopies;
        Console.WriteLine($"fresh pool copies before the window: {fresh}");

        // The tracks render in the background and start when ready: out of the window, and off its cores.
        GameSounds.WaitForMusic();
        int flushes = store.FlushCount;
        int gen0 = GC.CollectionCount(0), gen2 = GC.CollectionCount(2);
        // A few frames inside the measuring loop first: its clock call binds its native library once.
        playBytes = 0;
        Measure.Frames("world-12 session, pointer held", 60, 3000, Step);
        Console.WriteLine($"bytes of the {3060 - (store.FlushCount - flushes)} frames without an autosave: {playBytes}");
        // A frame that pays for a collection shows as the worst one.
        Console.WriteLine($"autosaves while measured: {store.FlushCount - flushes}; collections: gen0 {GC.CollectionCount(0) - gen0}, gen2 {GC.CollectionCount(2) - gen2}; pickaxe hits {Stats.totalPickaxeHits}");
        Console.WriteLine($"fresh pool copies while measured: {pool.FreshCopies - fresh}");
        if (StepToAutosave(store, Step, out long later, out double laterMs) > 0) Console.WriteLine($"a later autosave: {later} B and {laterMs:0.00} ms in its frame");
    }

    // Steps until the store flushes (at most a minute); the frames stepped, 0 without a flush, and the flush frame's bytes.
    static int StepToAutosave(MemoryPreferenceStore store, Action step, out long bytes, out double ms)
    {
        int flushes = store.FlushCount;
        bytes = 0;
        ms = 0;
        var clock = new System.Diagnostics.Stopwatch();
        for (int frames = 1; frames <= 3600; frames++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            step();
            ms = clock.Elapsed.TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (store.FlushCount != flushes) return frames;
        }
        return 0;
    }

    /// <summary>
    /// Builds the whole game in <paramref name="host"/> and, through Play and the start button, starts a
    /// session of <paramref name="world"/> with <paramref name="rocks"/> unbreakable rocks, past its wave.
    /// </summary>
    public static SetMiningSceen Open(HeadlessHost host, int world, int rocks)
    {
        OpenUpgradeScreen(host);
        // Selected as the map selects it, so the session wears the world's look.
        Scene.Current.FindFirst<Worlds>()!.SelectLevel(world);
        Worlds.totalRocks_world12 = rocks;
        Worlds.totalRocks_world1 = rocks;
        Worlds.currentMaxRocks = rocks;
        Worlds.currentRockHP = 1e9f;
        SkillTree.totalRocksToSpawn = rocks;
        SkillTree.miningTimer = 600;
        TabScenes.instance!.QuorvaneBTN();
        host.Advance(6f);
        return SetMiningSceen.instance!;
    }

    /// <summary>A new game through Play: past the iris, the first start's notices and tutorial, on the upgrade screen's skill tree.</summary>
    public static void OpenUpgradeScreen(HeadlessHost host) => OpenUpgradeScreen(host, null);

    /// <summary>As <see cref="OpenUpgradeScreen(HeadlessHost)"/>, with <paramref name="afterLoad"/> run once the save is loaded, before the managers build on it.</summary>
    public static void OpenUpgradeScreen(HeadlessHost host, Action? afterLoad)
    {
        Rng.Seed(7);
        host.Start(GameScene.Build);
        afterLoad?.Invoke();
        host.Advance(2f);
        Tutorials.tutPlayed_afterFirstSession = true;
        // The first start's tutorial covers the screen until its OK.
        Scene.Current.FindFirst<Tutorials>()?.OkButton(1);
        TheEnding.isEndingCompleted = true;
        var settings = Scene.Current.FindFirst<SettingsOptions>()!;
        // The first start's notices cover the screen until their OKs.
        settings.PressOkEpilepsy();
        settings.PressOkSteamDEck();
        settings.PlayGame_MainMenu();
        host.Advance(1.2f);
    }
}

/// <summary>
/// The same world-12 session in a real window: the steady session is reached without drawing,
/// then the window draws it (with the sound device when there is one) and the bytes per frame of
/// the window's own part (screen mode, cursor, input) and of the game's frame with its drawing are
/// measured apart. Needs a display: run it under xvfb-run.
/// </summary>
public sealed class WindowSessionBench : IBenchmark
{
    public string Name => "session-window";

    public void Run()
    {
        if (!BenchWindow.HasDisplay()) return;
        BenchWindow.Open("Quorvane session bytes", DesktopHost.WindowFlags(true) & ~ConfigFlags.VSyncHint);
        GameArt.Load();
        GameSounds.Load();
        var store = new MemoryPreferenceStore();
        var host = new HeadlessHost(store);
        SessionBench.Open(host, world: 12, rocks: 600);
        int frame = 0;
        void Step()
        {
            if (frame++ % 30 == 0)
            {
                var rocks = SpawnProjectiles.rockArray;
                if (rocks.Count > 0)
                {
                    var aim = Camera.Main.WorldToCanvas(rocks[frame / 30 * 37 % rocks.Count].Transform.Position);
                    host.PointerAt(aim.X, Screen.Height - aim.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
                }
            }
            host.Step();
        }
        host.PointerDown();
        // Past the first autosave and a minute of play, headless; then the window draws.
        for (int i = 0; i < 1300 + 3600; i++) Step();
        using var backend = new RaylibRenderBackend();
        host.RenderBackend = backend;
        var audio = RaylibAudio.TryOpen();
        AudioSystem.Backend = audio;
        host.Systems.Add(AudioSystem.Frame);
        var input = new RaylibInput();
        void WindowPart()
        {
            DesktopHost.BeforeFrame(1920, 1080);
            input.Read();
        }
        for (int i = 0; i < 300; i++) { WindowPart(); Step(); }
        const int Frames = 1200;
        long windowBytes = 0, gameBytes = 0, saveBytes = 0;
        int saves = 0;
        var sw = System.Diagnostics.Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++)
        {
            long a = GC.GetAllocatedBytesForCurrentThread();
            WindowPart();
            long b = GC.GetAllocatedBytesForCurrentThread();
            int flushes = store.FlushCount;
            Step();
            long c = GC.GetAllocatedBytesForCurrentThread();
            windowBytes += b - a;
            // An autosave's bytes are said apart from the play's.
            if (store.FlushCount != flushes) { saves++; saveBytes += c - b; }
            else gameBytes += c - b;
        }
        double fps = Frames / sw.Elapsed.TotalSeconds;
        Console.WriteLine($"world-12 session in the window ({(audio != null ? "with" : "without")} a sound device, {fps:0} fps): window's part {windowBytes / (double)Frames:0.##} B/frame, game frame with drawing {gameBytes / (double)(Frames - saves):0.##} B/frame and {saves} autosave frames of {saveBytes} B, in session: {SetMiningSceen.isInMiningSession}");
        host.RenderBackend = null;
        AudioSystem.Reset();
        audio?.Dispose();
        Raylib.CloseWindow();
    }
}
