using System.Runtime.InteropServices;
using Raylib_cs;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// The game in a window: borderless full screen at the monitor's resolution, or a window of a
/// given size with --windowed WIDTHxHEIGHT. Closing the window runs the quit steps (the quit save);
/// without a display the game logs it and exits with code 1.
/// </summary>
static class DesktopHost
{
    public static int Run(string[] args) => Run(args, null);

    /// <summary>The window's run with a benchmark's hand on its loop (<paramref name="driver"/>), or a player's (null).</summary>
    internal static int Run(string[] args, IWindowDriver? driver)
    {
        NativeHeap.Configure();
        var startup = new StartupTimes();
        // The music is the largest of the sounds and nothing waits for it: it renders after the first frame.
        GameSounds.HoldMusic = true;
        // Art, sounds and icons are computation alone: they are made on other cores while the window opens.
        var renderer = new RaylibRenderBackend();
        var art = Task.Run(() => GameArt.Load());
        // The pages' mipmaps too, so the main thread only sends them to the GPU.
        var artChains = art.ContinueWith(_ => { foreach (var page in GameArt.Atlas.Pages) renderer.PrepareChain(page); }, TaskContinuationOptions.OnlyOnRanToCompletion);
        var prepare = Task.WhenAll(art, Task.Run(GameSounds.Load), Task.Run(FileDataHandler.WarmUp), Task.Run(ReadFonts));
        var (windowed, width, height) = ParseArgs(args);
        string? smokeShot = ArgAfter(args, "--smoke");
        if (!TryDataFolder(out string folder)) return 1;
        using var folderLock = DataFolderLock.Take(folder, out string? refusal);
        if (refusal != null)
        {
            // Said on stderr only: the log file belongs to the game that may run there.
            Log.Error(refusal);
            return 1;
        }
        Log.OpenFile(Path.Combine(folder, "quorvane.log"));
        Log.Info("Quorvane starting; data folder " + folder);
        if (folderLock?.FileProblem is { } fileProblem)
            Log.Warning("The lock file cannot be made in " + folder + " (" + fileProblem + "); no other game runs there, as the folder's name is held by this one");
        startup.Mark("runtime, log");
        // A logout or Ctrl+C in the terminal quits like closing the window: the quit save runs.
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitOnSignal);

        NativeLogs.RouteRaylib();
        Raylib.SetConfigFlags(WindowFlags(windowed));
        switch (X11Display.Probe())
        {
            case X11Display.Answer.NoDisplay:
                // raylib's window set-up crashes the process when it finds no display.
                Log.Error("No display could be opened for the window; the game needs one to run");
                Log.CloseFile();
                return 1;
            case X11Display.Answer.NoOpenGL:
                // Nor does it survive a display that cannot give the window an OpenGL context.
                Log.Error("The display refused to open the game's window: it offers no OpenGL (GLX); the game needs it to run");
                Log.CloseFile();
                return 1;
        }
        // The save opens, and the scene is built and started, beside the window: none of it draws.
        // The previews of made-up states play on a store in memory: nothing of them reaches the save.
        var launched = LaunchedScene.Parse(args);
        if (launched.OnMemoryStore) quitting = "quitting; the preview is not saved";
        var opening = launched.OnMemoryStore ? Task.FromResult<IPreferenceStore>(new MemoryPreferenceStore()) : OnOwnThread("save opening", OpenStore);
        var building = StartBuilding(launched, !windowed, opening, prepare, renderer, startup);
        Raylib.InitWindow(windowed ? width : 1280, windowed ? height : 720, "Quorvane");
        X11Display.Release();
        if (!Raylib.IsWindowReady())
        {
            // Any further window call would crash.
            Log.Error("The display refused to open the game's window; the game needs one to run");
            // The scene built beside it never runs a frame; its start leaves the save as it was.
            try { building.GetAwaiter().GetResult().Audio?.Dispose(); }
            catch (Exception e) { Log.Error("The scene's start failed too: " + e); }
            opening.GetAwaiter().GetResult().Dispose();
            Log.CloseFile();
            return 1;
        }
        X11Display.CatchRefusedRequests();
        if (!windowed)
        {
            int monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.SetWindowPosition(0, 0);
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        startup.Mark("window");
        // While the scene is being made, the art's pages go to the GPU.
        art.GetAwaiter().GetResult();
        artChains.GetAwaiter().GetResult();
        foreach (var page in GameArt.Atlas.Pages) renderer.Preload(page);
        startup.Mark("art to the GPU");

        var (host, audio) = building.GetAwaiter().GetResult();
        // The process's one window, its scene built: a picture on the GPU is not kept on the CPU too.
        renderer.LetGoOfPixels();
        var store = opening.Result;
        // A folder deleted while the game runs takes the lock file and the log with it: both come
        // back before the save that makes the folder again, and nothing is written while another game holds it.
        if (store is SqlitePreferenceStore onDisk && folderLock != null)
            onDisk.MayWrite = () =>
            {
                Log.ReopenIfGone();
                return folderLock.Keep();
            };
        var input = new RaylibInput();
        UpdateScreenSize();
        startup.Mark("waiting for the scene");
        // A logout can take the display away before any signal comes; the X library then ends the
        // process from inside a window call, so the quit steps run right there first.
        X11Display.OnConnectionLost(() =>
        {
            Log.Error("The connection to the display was lost; " + quitting);
            host.Quit();
            store.Dispose();
            Log.CloseFile();
        });

        bool startupReturned = false;
        QuietMoment.Handler = MemoryReturn.AtQuietMoment;
        while (!Raylib.WindowShouldClose() && !host.QuitRequested && !quitSignalled && X11Display.Refusal == null)
        {
            BeforeFrame(windowed ? width : 1600, windowed ? height : 900);
            var read = input.Read();
            if (driver == null) host.RunFrame(Raylib.GetFrameTime(), read);
            else host.RunFrame(driver.FrameStep, driver.Input(read));
            if (startup.FrameDrawn()) GameSounds.StartMusic();
            // The start-up's leavings (the art's and the tracks' rendering) go back once the tracks are made.
            if (!startupReturned && GameSounds.MusicReady)
            {
                startupReturned = true;
                MemoryReturn.Now();
            }
            if (driver != null && !driver.AfterFrame(renderer)) break;
            if (smokeShot != null && Clock.UnscaledTime >= 2f)
            {
                // The smoke test's check: a screenshot after two seconds, then a normal quit.
                SaveScreen(smokeShot);
                break;
            }
        }

        host.Quit();
        renderer.Dispose();
        AudioSystem.Reset();
        audio?.Dispose();
        store.Dispose();
        Raylib.CloseWindow();
        Log.Info("Quorvane closed");
        Log.CloseFile();
        // Ended by the display, not by the player: said in the exit code too.
        return X11Display.Refusal == null ? 0 : 1;
    }

    static void ReadFonts()
    {
        foreach (var face in FontLibrary.Faces) _ = face.IsLoaded;
    }

    static void DrawIcons() => ArtifactArt.DrawIcons();

    /// <summary>
    /// On a thread of its own: opens the sound device, makes the host once the save is open and the
    /// art and sounds are made, then builds the scene and starts it. Nothing of it draws, so it
    /// runs while the main thread opens the window; the first frame waits for it.
    /// </summary>
    static Task<(WindowHost Host, RaylibAudio? Audio)> StartBuilding(LaunchedScene launched, bool fullScreen,
        Task<IPreferenceStore> opening, Task prepare, RaylibRenderBackend renderer, StartupTimes startup) =>
        OnOwnThread("scene build", () => Build(launched, fullScreen, opening, prepare, renderer, startup.Beside("beside the window")));

    /// <summary>
    /// Runs <paramref name="work"/> on a thread of its own, at once: on the pool it would queue
    /// behind the art's and sounds' parallel loops.
    /// </summary>
    static Task<T> OnOwnThread<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        new Thread(() =>
        {
            try { done.SetResult(work()); }
            catch (Exception e) { done.SetException(e); }
        }, 16 << 20) { Name = name, IsBackground = true }.Start();
        return done.Task;
    }

    static (WindowHost, RaylibAudio?) Build(LaunchedScene launched, bool fullScreen, Task<IPreferenceStore> opening, Task prepare,
        RaylibRenderBackend renderer, StartupTimes.Lane lane)
    {
        var audio = RaylibAudio.TryOpen();
        lane.Mark("sound device");
        var store = opening.GetAwaiter().GetResult();
        lane.Mark("waiting for the store");
        var host = new WindowHost(store, new StandInAdService());
        // The artifacts' medallions are drawn meanwhile; the scene puts them on the shared texture
        // pages that the host's reset of the engine's state has started afresh.
        var icons = Task.Run(DrawIcons);
        // After the host's reset of the engine's state: the settings' check box reads it as they start.
        Screen.FullScreen = fullScreen;
        host.RenderBackend = renderer;
        AudioSystem.Backend = audio;
        host.Systems.Add(AudioSystem.Frame);
        SetMiningSceen.CaptureScreen = SaveScreen;
        prepare.GetAwaiter().GetResult();
        icons.GetAwaiter().GetResult();
        lane.Mark("waiting for art and sounds");
        host.Start(scene =>
        {
            launched.Build(scene);
            lane.Mark("builders");
        });
        lane.Mark("scene start");
        return (host, audio);
    }

    /// <summary>The window's set-up flags (the draw-rate benchmark opens its window with the same).</summary>
    internal static ConfigFlags WindowFlags(bool windowed) =>
        ConfigFlags.VSyncHint | (windowed ? 0 : ConfigFlags.UndecoratedWindow);

    static volatile bool quitSignalled;

    // What a quit does with the run: a preview plays on a store in memory, which is never saved.
    static string quitting = "saving and quitting";

    // The first signal asks for the quit steps; a second one, while they run, ends the process at once.
    static void QuitOnSignal(PosixSignalContext context)
    {
        if (quitSignalled) return;
        context.Cancel = true;
        quitSignalled = true;
        Log.Info("Quorvane got " + context.Signal + "; " + quitting);
    }

    /// <summary>The data folder, or false after telling why it cannot be used (a regular file, say).</summary>
    static bool TryDataFolder(out string folder)
    {
        try
        {
            folder = App.DataFolder;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            folder = "";
            string named = Environment.GetEnvironmentVariable("QUORVANE_DATA_DIR") is { Length: > 0 } over ? over : "the data folder under XDG_DATA_HOME";
            Console.Error.WriteLine("[error] Quorvane cannot use " + named + " as its data folder (" + e.Message + "); set QUORVANE_DATA_DIR to a folder it may write to");
            return false;
        }
    }

    /// <summary>
    /// The save file, or, when it can be neither opened nor set aside (a read-only folder, say),
    /// a store in memory: the game still runs and the file on disk is left exactly as it was.
    /// </summary>
    static IPreferenceStore OpenStore()
    {
        string path = Path.Combine(App.DataFolder, Preferences.FileName);
        try
        {
            return new SqlitePreferenceStore(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Log.Error("The save at " + path + " cannot be used (" + e.Message + "); this run will not be saved");
            return new MemoryPreferenceStore { StandsInForFile = true };
        }
    }

    /// <summary>Writes what the window shows now to a PNG file.</summary>
    static void SaveScreen(string path)
    {
        var shot = Raylib.LoadImageFromScreen();
        if (!Raylib.ExportImage(shot, path)) Log.Error("Could not write the screenshot " + path);
        Raylib.UnloadImage(shot);
    }

    /// <summary>The window's part of every frame before the game's: screen mode, size and cursor (the window benchmark runs it too).</summary>
    internal static void BeforeFrame(int windowWidth, int windowHeight)
    {
        ApplyScreenMode(windowWidth, windowHeight);
        UpdateScreenSize();
        SyncCursor();
    }

    // Only a change reaches the window system; a show and a hide every frame would reach it twice a frame.
    static void SyncCursor()
    {
        if (Screen.Cursor != appliedCursor)
        {
            appliedCursor = Screen.Cursor;
            Raylib.SetMouseCursor(appliedCursor == CursorShape.PointingHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
        if (Screen.CursorVisible != Raylib.IsCursorHidden()) return;
        if (Screen.CursorVisible) Raylib.ShowCursor();
        else Raylib.HideCursor();
    }

    static CursorShape appliedCursor;

    // Full screen is borderless at the monitor's size; the window is decorated, centred, of the given size.
    static void ApplyScreenMode(int windowWidth, int windowHeight)
    {
        if (Screen.TakeModeRequest() is not bool full || full == Screen.FullScreen) return;
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (full)
        {
            Raylib.SetWindowState(ConfigFlags.UndecoratedWindow);
            Raylib.SetWindowSize(mw, mh);
            Raylib.SetWindowPosition(0, 0);
        }
        else
        {
            Raylib.ClearWindowState(ConfigFlags.UndecoratedWindow);
            Raylib.SetWindowSize(windowWidth, windowHeight);
            Raylib.SetWindowPosition(Math.Max(0, (mw - windowWidth) / 2), Math.Max(0, (mh - windowHeight) / 2));
        }
        Screen.FullScreen = full;
    }

    static void UpdateScreenSize()
    {
        Screen.Width = Raylib.GetScreenWidth();
        Screen.Height = Raylib.GetScreenHeight();
    }

    static (bool Windowed, int Width, int Height) ParseArgs(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] != "--windowed") continue;
            if (i + 1 < args.Length && TryParseSize(args[i + 1], out int w, out int h)) return (true, w, h);
            return (true, 1600, 900);
        }
        return (false, 0, 0);
    }

    static string? ArgAfter(string[] args, string flag)
    {
        int i = Array.IndexOf(args, flag);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    static bool TryParseSize(string text, out int w, out int h)
    {
        w = h = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2 && int.TryParse(parts[0], out w) && int.TryParse(parts[1], out h) && w >= 320 && h >= 240;
    }

    sealed class WindowHost : GameHost
    {
        public WindowHost(IPreferenceStore store, IAdService ads) : base(store, ads) { }

        public override void OpenUrl(string url) => Links.Open(url);
    }
}

/// <summary>
/// A benchmark's hand on the window's loop: the fixed step and the input each frame plays, and a
/// look at the window after it. Everything else is the player's run.
/// </summary>
interface IWindowDriver
{
    float FrameStep { get; }

    /// <summary>The input the frame plays, given what the window read.</summary>
    InputFrame Input(InputFrame read);

    /// <summary>After each frame; false ends the run through the quit steps.</summary>
    bool AfterFrame(RaylibRenderBackend renderer);
}
