using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.Platform;
using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>
/// Frames per second of the real window without vsync: the game's session screen, a screen of a
/// thousand interface nodes, the upgrade screen's skill tree, its mines, market, anvil, worlds and artifacts tabs (gallery and showcase), the talent-card deal over the worlds tab, the world core and the ending's frame, each against the same number of textured 32-px quads drawn through
/// plain raylib calls, measured in alternating blocks in one window so the shared machine's noise
/// falls on both alike; the ratio is the median of each block pair's. Beside it, the same raw quads
/// after a clear of the colour alone, as the window clears, give the like-for-like ratio: what the
/// game's own drawing costs once both frames pay the same clear. For reference it also times
/// plain quads of the window's own fill (as many as it draws, as large as its quads together), as
/// the cost of the pixels alone, and frames with nothing drawn, cleared as raylib clears and as the
/// window does, as the cost every frame pays before its quads. Each side's CPU time a frame, its
/// threads together and its main thread alone, is given with the machine's load: software GL's
/// rasteriser threads do most of the work, whose amount the load does not change where the frames
/// a second it leaves do. Needs a display: run it under xvfb-run.
/// </summary>
public sealed class DrawRateBench : IBenchmark
{
    public string Name => "draw-rate";

    const int Blocks = 15, FramesPerBlock = 30;

    public void Run()
    {
        if (!BenchWindow.HasDisplay()) return;
        // The game's own window flags, less vsync; QUORVANE_BENCH_MSAA=1 or 0 forces anti-aliasing on or off.
        var flags = DesktopHost.WindowFlags(true) & ~ConfigFlags.VSyncHint;
        string? force = Environment.GetEnvironmentVariable("QUORVANE_BENCH_MSAA");
        if (force == "1") flags |= ConfigFlags.Msaa4xHint;
        if (force == "0") flags &= ~ConfigFlags.Msaa4xHint;
        bool msaa = flags.HasFlag(ConfigFlags.Msaa4xHint);
        BenchWindow.Open("Quorvane draw rate", flags);
        GameArt.Load();
        Console.WriteLine($"window 1920×1080, software GL under Xvfb, {(msaa ? "4× MSAA requested" : "no MSAA")}; {Blocks} alternating blocks of {FramesPerBlock} frames, medians (shared machine: noisy)");
        // QUORVANE_BENCH_SCREENS=session,upgrade measures only those; QUORVANE_BENCH_SHOTS=DIR saves each screen's frame there first
        // (the shot-diff bench compares two such folders), and with QUORVANE_BENCH_SHOTS_ONLY=1 measures nothing. A screen's frames depend on the screens measured before it.
        foreach (var (name, open) in Screens()) Compare(name, open);
        Raylib.CloseWindow();
    }

    /// <summary>Every screen the benches open, in the draw-rate order; those QUORVANE_BENCH_SCREENS names where it is set.</summary>
    internal static IEnumerable<(string Name, Action<HeadlessHost> Open)> Screens()
    {
        var screens = new (string, Action<HeadlessHost>)[]
        {
            ("session", host => SessionBench.Open(host, world: 1, rocks: 90)),
            // World 12's field, background and motes against world 1's, on as many rocks.
            ("session-12", host => SessionBench.Open(host, world: 12, rocks: 90)),
            ("nodes", host => host.Start(_ => NodeScreen())),
            ("upgrade", SessionBench.OpenUpgradeScreen),
            ("mines", MinesBench.OpenMinesTab),
            ("market", MarketTab.OpenMarketTab),
            ("anvil", OpenAnvil),
            ("worlds", WorldsTab.OpenWorldsTab),
            ("deal", DealScreen.OpenDeal),
            ("artifacts", ArtifactsTab.OpenGallery),
            ("artifacts-showcase", ArtifactsTab.OpenShowcase),
            ("core", EndingBench.OpenCoreScreen),
            ("ending", EndingBench.OpenEndingFrame),
        };
        string? only = Environment.GetEnvironmentVariable("QUORVANE_BENCH_SCREENS");
        return screens.Where(s => string.IsNullOrEmpty(only) || only.Split(',').Contains(s.Item1));
    }

    static void Compare(string screen, Action<HeadlessHost> open)
    {
        // The screen before left the game's statics mid-session: each screen opens a new game.
        Quorvane.Tests.StaticState.Restore();
        var host = new HeadlessHost();
        using var backend = new RaylibRenderBackend();
        // QUORVANE_BENCH_BLENDING=0 draws every quad blended, for a comparison.
        backend.CheapBlending = Environment.GetEnvironmentVariable("QUORVANE_BENCH_BLENDING") != "0";
        open(host);
        host.Step(30);
        // The counting backend sees the same calls the window gets.
        var counter = new NullRenderBackend();
        host.RenderBackend = counter;
        host.Step();
        int quads = counter.Quads + counter.Fills + counter.Glyphs;
        var cpu = Stopwatch.StartNew();
        host.Step(FramesPerBlock);
        double cpuMs = cpu.Elapsed.TotalMilliseconds / FramesPerBlock;
        host.RenderBackend = backend;
        host.Step(30);
        int samplerChanges = backend.SamplerChanges;
        // What the window draws: where it keeps the still layer as one picture, that picture's
        // pieces in place of the layer's calls, or none where the picture is copied into the window.
        int drawnQuads = quads;
        double drawnArea = counter.Area;
        string still = "";
        if (backend.StillPicture is var (pieces, pixels))
        {
            drawnQuads += pieces - counter.StillCalls;
            drawnArea += pixels / (backend.Fit.Scale * backend.Fit.Scale) - counter.StillArea;
            still = backend.StillCopied
                ? $", the window draws {drawnQuads}: the ground's {counter.StillCalls} tiles as one picture copied in, not drawn"
                : $", the window draws {drawnQuads}: the ground's {counter.StillCalls} tiles as one picture in {pieces} pieces";
        }
        double screens = drawnArea / (Camera.CanvasWidth * Camera.CanvasHeight);
        string? shots = Environment.GetEnvironmentVariable("QUORVANE_BENCH_SHOTS");
        if (!string.IsNullOrEmpty(shots))
        {
            Shot(host, backend, Path.Combine(shots, screen + ".png"));
            // Smaller windows too, and a letterboxed one: pictures chosen by their drawn size and the ground kept as one picture must stay right there.
            foreach (var (w, h) in new[] { (1600, 900), (1024, 576), (1280, 800), (1920, 1080) })
            {
                Raylib.SetWindowSize(w, h);
                host.SetScreenSize(w, h);
                host.Step(w == 1920 ? 30 : 10);
                if (w != 1920) Shot(host, backend, Path.Combine(shots, $"{screen}-{w}x{h}.png"));
            }
        }
        if (Environment.GetEnvironmentVariable("QUORVANE_BENCH_SHOTS_ONLY") == "1")
        {
            host.RenderBackend = null;
            return;
        }
        var page = RaylibRenderBackend.LoadTexture(GameArt.Atlas.Pages[0].Image, true);
        // Plain quads of the window's fill: as many as it draws, sides grown so together they cover as much.
        float side = (float)Math.Max(32, Math.Sqrt(drawnArea / Math.Max(drawnQuads, 1)));
        var gameRates = new double[Blocks];
        long gameBytes = 0;
        var rawRates = new double[Blocks];
        var rawColourRates = new double[Blocks];
        var colourRatios = new double[Blocks];
        var fillRates = new double[Blocks];
        var emptyRates = new double[Blocks];
        var clearRates = new double[Blocks];
        var ratios = new double[Blocks];
        // CPU time a frame, all threads together and the main thread's share: software GL's work,
        // which the machine's load hardly changes, where frames a second depend on it.
        var gameCpu = new double[Blocks];
        var gameMain = new double[Blocks];
        var rawCpu = new double[Blocks];
        var rawMain = new double[Blocks];
        for (int b = 0; b < Blocks; b++)
        {
            // Timestamps, not a stopwatch object: the game's block must count only the game's bytes.
            double all = Measure.ProcessCpuMilliseconds(), main = Measure.ThreadCpuMilliseconds();
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            host.Step(FramesPerBlock);
            gameRates[b] = FramesPerBlock / Stopwatch.GetElapsedTime(start).TotalSeconds;
            gameBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            gameCpu[b] = (Measure.ProcessCpuMilliseconds() - all) / FramesPerBlock;
            gameMain[b] = (Measure.ThreadCpuMilliseconds() - main) / FramesPerBlock;
            all = Measure.ProcessCpuMilliseconds();
            main = Measure.ThreadCpuMilliseconds();
            rawRates[b] = RawRate(page, quads, 32);
            rawCpu[b] = (Measure.ProcessCpuMilliseconds() - all) / FramesPerBlock;
            rawMain[b] = (Measure.ThreadCpuMilliseconds() - main) / FramesPerBlock;
            ratios[b] = gameRates[b] / rawRates[b];
            rawColourRates[b] = RawRate(page, quads, 32, colourOnly: true);
            colourRatios[b] = gameRates[b] / rawColourRates[b];
            fillRates[b] = RawRate(page, drawnQuads, side);
            emptyRates[b] = RawRate(page, 0, 32);
            start = Stopwatch.GetTimestamp();
            for (int f = 0; f < FramesPerBlock; f++)
            {
                backend.BeginFrame(Color4.Black);
                backend.EndFrame();
            }
            clearRates[b] = FramesPerBlock / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        Raylib.UnloadTexture(page);
        double game = Median(gameRates), raw = Median(rawRates), fill = Median(fillRates), ratio = Median(ratios);
        double empty = Median(emptyRates), cleared = Median(clearRates);
        double rawColour = Median(rawColourRates), colourRatio = Median(colourRatios);
        string load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "?";
        Console.WriteLine($"draw-rate {screen}: game {game:0} fps, raw {raw:0} fps, ratio {ratio:0.00}; cpu a frame: game {Median(gameCpu):0.0} ms (main thread {Median(gameMain):0.00}), raw {Median(rawCpu):0.0} ms (main thread {Median(rawMain):0.00}); load {load}; raw clearing colour alone as the window does {rawColour:0} fps, ratio {colourRatio:0.00} ({quads} quads{still}: {counter.Switches} texture switches, {counter.Batches} batches, {samplerChanges} sampler changes a frame; the window's quads cover {screens:0.00} screens; plain quads of that fill {fill:0} fps; a frame with nothing drawn {empty:0} fps through raylib's clear, {cleared:0} fps through the window's; scene and renderer {cpuMs:0.00} ms a frame on the counting backend; {gameBytes / (double)(Blocks * FramesPerBlock):0.#} B a frame in the window)");
        host.RenderBackend = null;
    }

    // The next frame as drawn, read back before it is shown.
    static void Shot(HeadlessHost host, RaylibRenderBackend backend, string path)
    {
        backend.BeforePresent = () =>
        {
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
        };
        host.Step();
        backend.BeforePresent = null;
    }

    static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    // Frames a second of a block of raw frames.
    static double RawRate(Texture2D page, int quads, float side, bool colourOnly = false)
    {
        long start = Stopwatch.GetTimestamp();
        for (int f = 0; f < FramesPerBlock; f++) RawFrame(page, quads, side, colourOnly);
        return FramesPerBlock / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    // The same number of quads as the game's frame, a 32-pixel picture each drawn <paramref name="side"/> pixels wide, from one texture, spread over the screen;
    // cleared by raylib's ClearBackground, or with <paramref name="colourOnly"/> by the window's own clear of the colour alone.
    static void RawFrame(Texture2D page, int quads, float side, bool colourOnly = false)
    {
        Raylib.BeginDrawing();
        if (colourOnly) RaylibRenderBackend.ClearColour(Color.Black);
        else Raylib.ClearBackground(Color.Black);
        var source = new Rectangle(0, 0, 32, 32);
        int spanX = 1920 - (int)side, spanY = 1080 - (int)side;
        for (int i = 0; i < quads; i++)
        {
            var dest = new Rectangle(i * 37 % spanX, i * 53 % spanY, side, side);
            Raylib.DrawTexturePro(page, source, dest, System.Numerics.Vector2.Zero, 0f, Color.White);
        }
        Raylib.EndDrawing();
    }

    /// <summary>A thousand nodes of the kind a skill tree shows: a framed panel, an icon and a short label each.</summary>
    public static void NodeScreen()
    {
        var canvas = Ui.CreateCanvas("Canvas", 10);
        var frame = GameArt.Ui("panel");
        for (int i = 0; i < 1000; i++)
        {
            float x = i % 40 * 48, y = -(i / 40) * 43;
            var node = Ui.CreateImage("Node" + i, canvas.Transform, Color4.White);
            node.Sprite = frame;
            node.Kind = ImageKind.Sliced;
            node.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, y), new Vector2(46, 41));
            var icon = Ui.CreateImage("Icon", node.Transform, Color4.White);
            icon.Sprite = i % 2 == 0 ? GameArt.Gem(i % 16) : GameArt.Pickaxe(i % 22);
            icon.PreserveAspect = true;
            icon.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(26, 26));
            var label = Ui.CreateLabel("Level", node.Transform, (i % 5) + "/5", 12);
            label.Rect.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 2), new Vector2(40, 14));
            label.Alignment = TextAlignment.Center;
        }
    }

    /// <summary>The anvil tab a while into a game: a few pickaxes crafted, one levelled and equipped, another selected, one outlined.</summary>
    public static void OpenAnvil(HeadlessHost host)
    {
        SessionBench.OpenUpgradeScreen(host, () =>
        {
            TabScenes.isTheAnvilUnlocked = true;
            Tutorials.tutPlayed_pickaxes = true;
            for (int k = 0; k <= 4; k++) TheAnvil.pickaxeCrafted[k] = true;
            TheAnvil.pickaxeLevel[3] = 12;
            TheAnvil.pickaxeNumberEquipped = 3;
            OreGemsAndCoins.totalSulfurBars = 7000;
            OreGemsAndCoins.totalObsidianBars = 7000;
        });
        host.Advance(1f);
        // This scene's own managers: a scene measured before this one leaves its single instances behind.
        Scene.Current.FindFirst<TabScenes>()!.SelectTab("Anvil");
        Scene.Current.FindFirst<TheAnvil>()!.SelectPickaxe(2);
    }
}
