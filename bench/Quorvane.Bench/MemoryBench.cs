using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The window's memory: the game's own run in a 1600×900 window, in a fresh process with a fresh
/// data folder, played by a script at a fixed step (as fast as the window draws): 25 s on the main
/// menu, then sessions one after another, with a look at every tab between them. At the main menu,
/// after ten sessions, after half an hour and after an hour of play it prints the process's
/// resident and anonymous memory, the managed heap, every texture the GL holds with its size, the
/// still layer's pictures and render target, and the rest of the anonymous memory: the GL driver's
/// share (its framebuffers, its compiled shaders) and other native memory.
/// QUORVANE_BENCH_MINUTES sets the minutes of play (60). Needs a display: run it under xvfb-run.
/// </summary>
public sealed class MemoryBench : IBenchmark
{
    public string Name => "memory";

    public void Run()
    {
        if (!BenchWindow.HasDisplay()) return;
        int minutes = int.TryParse(Environment.GetEnvironmentVariable("QUORVANE_BENCH_MINUTES"), out int m) && m > 0 ? m : 60;
        string data = Path.Combine(Path.GetTempPath(), "quorvane-memory-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(typeof(MemoryBench).Assembly.Location);
        info.ArgumentList.Add("--memory-child");
        info.ArgumentList.Add(minutes.ToString());
        info.Environment["QUORVANE_DATA_DIR"] = data;
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        for (string? line; (line = child.StandardOutput.ReadLine()) != null;) Console.WriteLine(line);
        child.WaitForExit();
        if (child.ExitCode != 0) Console.WriteLine($"the window's run ended with code {child.ExitCode}");
        try { Directory.Delete(data, recursive: true); } catch (IOException) { }
    }

    /// <summary>The child's side: the game's window run, played by the script.</summary>
    public static int Child(int minutes)
    {
        Log.EchoToConsole = false;
        var player = new ScriptedPlayer(minutes);
        int exit = DesktopHost.Run(new[] { "--windowed", "1600x900" }, player);
        Console.WriteLine($"sessions played: {player.Sessions}; game time {player.Seconds / 60:0.0} min");
        return exit;
    }

    /// <summary>Prints the process's memory and what the window holds of it.</summary>
    static void Report(string when, RaylibRenderBackend renderer)
    {
        var status = ProcStatus();
        var gc = GC.GetGCMemoryInfo();
        double anonymous = status.GetValueOrDefault("RssAnon") / 1024.0, managed = ManagedResident() / Mb;
        Console.WriteLine($"{when}: resident {status.GetValueOrDefault("VmRSS") / 1024.0:0} MB: anonymous {anonymous:0} MB, file-backed {status.GetValueOrDefault("RssFile") / 1024.0:0} MB, shared {status.GetValueOrDefault("RssShmem") / 1024.0:0} MB");
        Console.WriteLine($"  managed: {managed:0} MB resident in the collector's range ({gc.TotalCommittedBytes / Mb:0} MB committed, {gc.HeapSizeBytes / Mb:0} MB heap at the last collection)");
        var held = renderer.HeldTextures();
        double gl = held.Sum(t => t.GlBytes) / Mb, cpu = held.Sum(t => t.CpuBytes) / Mb;
        double native = 0;
        if (NativeHeap() is var (inUse, mapped, free))
        {
            native = (inUse + free) / Mb;
            Console.WriteLine($"  native heap (malloc): {inUse / Mb:0} MB in use, of which {mapped / Mb:0} MB in blocks of their own; {free / Mb:0} MB free but kept");
        }
        Console.WriteLine($"  {held.Count} textures in the GL (the driver holds them in the native heap): {gl:0.0} MB; their pictures kept on the CPU (in the managed figure): {cpu:0.0} MB");
        foreach (var t in held.OrderByDescending(t => t.GlBytes).Where(t => t.GlBytes >= 256 * 1024))
            Console.WriteLine($"    {t.Name,-30} {t.Width,4}×{t.Height,-4} {t.Levels,2} level{(t.Levels > 1 ? "s" : " ")} {t.GlBytes / Mb,6:0.0} MB in the GL, CPU copy {t.CpuBytes / Mb:0.0} MB");
        int small = held.Count(t => t.GlBytes < 256 * 1024);
        if (small > 0) Console.WriteLine($"    and {small} smaller ones: {held.Where(t => t.GlBytes < 256 * 1024).Sum(t => t.GlBytes) / Mb:0.0} MB in the GL");
        var still = held.Where(t => t.Name.StartsWith("still layer", StringComparison.Ordinal)).ToList();
        Console.WriteLine($"  still layer: {still.Count} pictures, {still.Sum(t => t.GlBytes) / Mb:0.0} MB in the GL and {still.Sum(t => t.CpuBytes) / Mb:0.0} MB on the CPU; its render target {renderer.StillTarget.W}×{renderer.StillTarget.H} ({renderer.StillTarget.W * (long)renderer.StillTarget.H * 4 / Mb:0.0} MB) is made and freed for each picture");
        Console.WriteLine($"  the native heap less the textures (the GL driver's framebuffers and state, raylib, SQLite, the runtime's tables): {native - gl:0} MB; other anonymous memory (the runtime's code, thread stacks, the driver's own mappings): {anonymous - managed - native:0} MB");
    }

    /// <summary>
    /// Bytes resident in the collector's reserved range: the mappings around a fresh large object,
    /// as long as they are anonymous and follow on one another.
    /// </summary>
    static long ManagedResident()
    {
        var probe = new byte[100_000];
        var pin = GCHandle.Alloc(probe, GCHandleType.Pinned);
        ulong at = (ulong)pin.AddrOfPinnedObject();
        pin.Free();
        var maps = new List<(ulong Start, ulong End, bool Anonymous, long Rss)>();
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.IndexOf('-') is int dash and > 0 && line.IndexOf(' ') > dash)
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                var range = fields[0].Split('-');
                maps.Add((Convert.ToUInt64(range[0], 16), Convert.ToUInt64(range[1], 16), fields.Length < 6 || fields[5].Trim().Length == 0, 0));
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal) && maps.Count > 0)
                maps[^1] = maps[^1] with { Rss = long.Parse(line[4..^3].Trim()) * 1024 };
        }
        int i = maps.FindIndex(m => m.Start <= at && at < m.End);
        if (i < 0) return 0;
        int first = i, last = i;
        while (first > 0 && maps[first - 1].Anonymous && maps[first - 1].End == maps[first].Start) first--;
        while (last + 1 < maps.Count && maps[last + 1].Anonymous && maps[last + 1].Start == maps[last].End) last++;
        long rss = 0;
        for (int k = first; k <= last; k++) rss += maps[k].Rss;
        return rss;
    }

    const double Mb = 1024.0 * 1024.0;

    [StructLayout(LayoutKind.Sequential)]
    struct MallInfo2
    {
        public nuint Arena, OrdBlocks, SmallBlocks, MappedBlocks, MappedBytes, MaxUsed, FastFree, InUse, Free, KeepCost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern MallInfo2 MallInfo();

    /// <summary>glibc's own figures for the native heap: bytes in use, those in blocks mapped alone, and free bytes it keeps; null elsewhere.</summary>
    static (double InUse, double Mapped, double Free)? NativeHeap()
    {
        try
        {
            var m = MallInfo();
            return ((double)m.InUse + m.MappedBytes, m.MappedBytes, m.Free);
        }
        catch (EntryPointNotFoundException) { return null; }
        catch (DllNotFoundException) { return null; }
    }

    // The kernel's figures for this process, in kB.
    static Dictionary<string, long> ProcStatus()
    {
        var figures = new Dictionary<string, long>();
        foreach (var line in File.ReadAllLines("/proc/self/status"))
        {
            int colon = line.IndexOf(':');
            if (colon < 0 || !line.EndsWith(" kB", StringComparison.Ordinal)) continue;
            if (long.TryParse(line[(colon + 1)..^3].Trim(), out long kb)) figures[line[..colon]] = kb;
        }
        return figures;
    }

    /// <summary>
    /// Plays the game as a patient player: the main menu's notices and Play, the pointer held on the
    /// field and moved from rock to rock, every tutorial's OK, on the results frame Upgrades or a
    /// new session by turns, and on the upgrade screen every tab in turn before the next session.
    /// </summary>
    sealed class ScriptedPlayer(int minutes) : IWindowDriver
    {
        public float FrameStep => 1f / 60f;

        public int Sessions { get; private set; }
        public double Seconds => frame * (double)FrameStep;

        long frame;
        // When the current step of the script began, in frames; the tab the upgrade screen shows next.
        long stepFrame;
        int tab;
        bool menuReported, tenReported, halfReported, onResults;
        InputFrame next;

        public InputFrame Input(InputFrame read)
        {
            next.Keys = read.Keys;
            next.Pressed = read.Pressed;
            return next;
        }

        public bool AfterFrame(RaylibRenderBackend renderer)
        {
            frame++;
            double seconds = Seconds;
            if (!menuReported && seconds >= 25)
            {
                menuReported = true;
                Report("main menu after 25 s", renderer);
                StartFromMenu();
            }
            if (!menuReported) return true;
            if (!tenReported && Sessions >= 10)
            {
                tenReported = true;
                Report($"after ten sessions ({seconds / 60:0.0} min)", renderer);
            }
            if (!halfReported && seconds >= minutes * 30)
            {
                halfReported = true;
                Report($"after {minutes / 2.0:0.#} minutes of play", renderer);
            }
            if (seconds >= minutes * 60)
            {
                Report($"after {minutes} minutes of play ({Sessions} sessions)", renderer);
                return false;
            }
            Play();
            return true;
        }

        void StartFromMenu()
        {
            var settings = Scene.Current.FindFirst<SettingsOptions>(includeInactive: true);
            settings?.PressOkEpilepsy();
            settings?.PressOkSteamDEck();
            CloseTutorials();
            settings?.PlayGame_MainMenu();
            stepFrame = frame;
        }

        void Play()
        {
            next.Left = false;
            if (Transitions.IsBusy) return;
            if (frame % 30 == 0) CloseTutorials();
            var session = SetMiningSceen.instance;
            bool results = session?.results?.timesUpFrame.ActiveSelf == true;
            if (results && !onResults) stepFrame = frame;
            onResults = results;
            if (results)
            {
                if (frame - stepFrame < 120) return;
                Sessions++;
                if (Sessions % 2 == 1) session!.Upgrades_BTN();
                else session!.QuorvaneBTN();
                stepFrame = frame;
                tab = 0;
                return;
            }
            if (SetMiningSceen.isInMiningSession)
            {
                Mine();
                return;
            }
            // The upgrade screen: a tab a second, then the next session.
            if (Transitions.Instance?.upgradeScreen?.ActiveSelf != true || SetMiningSceen.isSessionStarting) return;
            if (frame - stepFrame < 60) return;
            stepFrame = frame;
            var tabs = TabScenes.instance;
            if (tabs == null) return;
            if (tab < TabScenes.TabNames.Length) tabs.SelectTab(TabScenes.TabNames[tab++]);
            else if (tab++ == TabScenes.TabNames.Length) tabs.SelectTab("SkillTree");
            else tabs.QuorvaneBTN();
        }

        // Held on a rock, moved to another every half second, as a player sweeps the field.
        void Mine()
        {
            next.Left = true;
            var rocks = SpawnProjectiles.rockArray;
            if (rocks.Count == 0 || frame % 30 != 0) return;
            var aim = Camera.Main.WorldToCanvas(rocks[(int)(frame / 30 * 37 % rocks.Count)].Transform.Position);
            float scale = MathF.Min(Screen.Width / Camera.CanvasWidth, Screen.Height / Camera.CanvasHeight);
            float x = (Screen.Width - Camera.CanvasWidth * scale) / 2 + aim.X * scale;
            float y = (Screen.Height - Camera.CanvasHeight * scale) / 2 + aim.Y * scale;
            next.Position = new Vector2(x, Screen.Height - y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
        }

        static void CloseTutorials()
        {
            var tutorials = Scene.Current.FindFirst<Tutorials>(includeInactive: true);
            if (tutorials == null) return;
            for (int block = 1; block <= 8; block++)
                if (tutorials.Frame(block) is { ActiveSelf: true }) tutorials.OkButton(block);
        }
    }
}
