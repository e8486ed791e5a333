using System.Diagnostics;
using Quorvane.Platform;

namespace Quorvane.SmokeTests;

/// <summary>How the desktop game starts and stops when its folder, its display or its user stand in the way.</summary>
[Collection(WindowSmokeTest.Display)]
public class HostStartTests
{
    static ProcessStartInfo Game(string dataDir, string command, string arguments)
    {
        var psi = new ProcessStartInfo(command, arguments)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        psi.Environment["QUORVANE_DATA_DIR"] = dataDir;
        return psi;
    }

    /// <summary>A start of the game with no display at all.</summary>
    internal static ProcessStartInfo Headless(string dataDir)
    {
        var psi = Game(dataDir, "dotnet", $"\"{WindowSmokeTest.FindDesktop()}\" --windowed 800x600");
        psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        return psi;
    }

    /// <summary>Waits for the game to end (two minutes at most) and gives its exit code and output.</summary>
    internal static async Task<(int Exit, string Err)> RunToEnd(Process p)
    {
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = p.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        try { await p.WaitForExitAsync(timeout.Token); }
        catch (OperationCanceledException)
        {
            // Which signals it ignored or caught, and what its threads were doing, tell a lost
            // signal from a stuck quit.
            string state = Describe(p.Id);
            p.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end\n" + state);
        }
        return (p.ExitCode, await stderr + await stdout);
    }

    static string Describe(int pid)
    {
        try
        {
            var lines = File.ReadAllLines($"/proc/{pid}/status").Where(l => l.StartsWith("Sig") || l.StartsWith("State")).ToList();
            foreach (var task in Directory.GetDirectories($"/proc/{pid}/task"))
            {
                string name = File.ReadAllText(Path.Combine(task, "comm")).Trim();
                string wchan = File.Exists(Path.Combine(task, "wchan")) ? File.ReadAllText(Path.Combine(task, "wchan")) : "?";
                string stat = File.ReadAllText(Path.Combine(task, "stat"));
                // The state follows the name, which may hold spaces, in brackets.
                string runState = stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[0];
                lines.Add($"thread {Path.GetFileName(task)} {name}: {runState} in {wchan}");
            }
            return string.Join("\n", lines);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return "(its state could not be read: " + e.Message + ")"; }
    }

    [Theory]
    [InlineData("")]
    [InlineData("inside")]
    public async Task A_data_folder_that_is_a_file_is_named_on_stderr_and_the_game_exits_with_1(string below)
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("quorvane-badfolder-").FullName, "not-a-folder");
        File.WriteAllText(file, "a file, not a folder");
        string dataDir = below == "" ? file : Path.Combine(file, below);
        using var p = Process.Start(Headless(dataDir))!;
        var (exit, err) = await RunToEnd(p);
        Assert.True(exit == 1, $"exit {exit}\n{err}");
        Assert.Contains("cannot use " + dataDir + " as its data folder", err);
        Assert.Equal("a file, not a folder", File.ReadAllText(file));
    }

    [Fact]
    public async Task A_second_start_on_a_held_data_folder_says_the_game_runs_there_and_exits_with_1()
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-held-").FullName;
        using var running = DataFolderLock.TryAcquire(dir);
        Assert.NotNull(running);
        using var p = Process.Start(Headless(dir))!;
        var (exit, err) = await RunToEnd(p);
        Assert.True(exit == 1, $"exit {exit}\n{err}");
        Assert.Contains("already running", err);
        Assert.False(File.Exists(Path.Combine(dir, Preferences.FileName)), "the second start opened the save");
        Assert.False(File.Exists(Path.Combine(dir, "quorvane.log")), "the second start wrote into the running game's log");
    }

    [Fact]
    public async Task A_display_without_OpenGL_is_refused_with_exit_code_1_instead_of_a_crash()
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-noglx-").FullName;
        using var screen = VirtualScreen.Start("1280x720", "-extension GLX");
        using var p = Process.Start(screen.Game(dir, "--windowed 800x600"))!;
        var (exit, err) = await RunToEnd(p);
        Assert.True(exit == 1, $"exit {exit}\n{err}");
        Assert.Contains("refused to open the game's window", File.ReadAllText(Path.Combine(dir, "quorvane.log")));
    }

    /// <summary>
    /// The start wrapped so that the game begins with Ctrl+C's signal at its default, neither
    /// ignored nor blocked. Tests started in the background of a shell without job control can
    /// pass it on ignored, and a game started so rightly keeps ignoring it (that terminal's Ctrl+C
    /// is not meant for it); the test wants the case of a game started from a terminal. perl is
    /// part of every Debian system.
    /// </summary>
    static ProcessStartInfo InterruptibleByCtrlC(ProcessStartInfo game)
    {
        game.Arguments = "-e \"use POSIX; sigprocmask(SIG_UNBLOCK, POSIX::SigSet->new(SIGINT)); $SIG{INT} = 'DEFAULT'; exec @ARGV or die\" " + game.FileName + " " + game.Arguments;
        game.FileName = "perl";
        return game;
    }

    /// <summary>Waits (90 s at most) until the game's log says its first frame is drawn.</summary>
    static async Task FirstFrameDrawn(string log, Task<(int Exit, string Err)> ended)
    {
        var waited = Stopwatch.StartNew();
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("first frame after")))
        {
            if (ended.IsCompleted) Assert.Fail("the game ended by itself: " + (await ended).Err);
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(90), "the game never finished starting");
            await Task.Delay(100);
        }
    }

    [Fact]
    public async Task A_data_folder_deleted_under_a_running_game_stays_held_and_its_lock_log_and_save_come_back()
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-deleted-").FullName;
        string log = Path.Combine(dir, "quorvane.log");
        using var screen = VirtualScreen.Start("1280x720");
        using var first = Process.Start(screen.Game(dir, "--windowed 800x600"))!;
        var firstEnded = RunToEnd(first);
        await FirstFrameDrawn(log, firstEnded);
        Directory.Delete(dir, recursive: true);

        using (var second = Process.Start(Headless(dir))!)
        {
            var (exit, err) = await RunToEnd(second);
            Assert.True(exit == 1, $"exit {exit}\n{err}");
            Assert.Contains("already running", err);
        }
        Assert.False(File.Exists(Path.Combine(dir, Preferences.FileName)), "the second start opened the save");

        using (var kill = Process.Start("kill", "-TERM " + first.Id)) await kill.WaitForExitAsync();
        var (firstExit, firstErr) = await firstEnded;
        Assert.True(firstExit == 0, $"exit {firstExit}\n{firstErr}");
        // The running game's quit save made the folder again, and took its lock and its log with it.
        Assert.Equal(first.Id.ToString(), File.ReadAllText(Path.Combine(dir, DataFolderLock.FileName)).Trim());
        Assert.Contains("Quorvane closed", File.ReadAllText(log));
        using var store = new SqlitePreferenceStore(Path.Combine(dir, Preferences.FileName));
        Assert.Equal(1, store.GetInt("SaveData:quorvane::exists"));
    }

    [Fact]
    public async Task A_game_whose_lock_file_cannot_be_made_runs_held_by_the_folders_name_and_a_second_start_is_refused()
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-nolockfile-").FullName;
        string log = Path.Combine(dir, "quorvane.log");
        // A folder in the lock file's place: it cannot be made, whoever runs the game.
        Directory.CreateDirectory(Path.Combine(dir, DataFolderLock.FileName));
        using var screen = VirtualScreen.Start("1280x720");
        using var first = Process.Start(screen.Game(dir, "--windowed 800x600"))!;
        var firstEnded = RunToEnd(first);
        await FirstFrameDrawn(log, firstEnded);
        Assert.Contains("no other game runs there", File.ReadAllText(log));

        using (var second = Process.Start(Headless(dir))!)
        {
            var (exit, err) = await RunToEnd(second);
            Assert.True(exit == 1, $"exit {exit}\n{err}");
            Assert.Contains("already running", err);
        }
        using (var kill = Process.Start("kill", "-TERM " + first.Id)) await kill.WaitForExitAsync();
        var (firstExit, firstErr) = await firstEnded;
        Assert.True(firstExit == 0, $"exit {firstExit}\n{firstErr}");
        Assert.DoesNotContain("No display", File.ReadAllText(log));
    }

    [Theory]
    // what ends the run, the exit code, what the log says
    [InlineData("TERM", 0, "SIGTERM")]
    [InlineData("INT", 0, "SIGINT")]
    [InlineData("display", 1, "connection to the display was lost")] // a logout that takes the display first
    [InlineData("window", 1, "display refused a window request")] // the window destroyed by another program
    public async Task A_quit_signal_or_a_lost_display_runs_the_quit_steps_and_the_quit_save_lands(string end, int exitCode, string logged)
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-signal-").FullName;
        string log = Path.Combine(dir, "quorvane.log");
        using var screen = VirtualScreen.Start("1280x720");
        using var p = Process.Start(InterruptibleByCtrlC(screen.Game(dir, "--windowed 800x600")))!;
        var ended = RunToEnd(p);
        // Well before the first autosave (20 s): only the quit save can write the marker.
        await FirstFrameDrawn(log, ended);
        if (end == "display") screen.Dispose();
        else if (end == "window") Assert.Equal(1, screen.DestroyWindows("Quorvane"));
        else using (var kill = Process.Start("kill", "-" + end + " " + p.Id)) await kill.WaitForExitAsync();

        var (exit, err) = await ended;
        Assert.True(exit == exitCode, $"exit {exit}\n{err}");
        Assert.Contains(logged, File.ReadAllText(log));
        using var store = new SqlitePreferenceStore(Path.Combine(dir, Preferences.FileName));
        Assert.Equal(1, store.GetInt("SaveData:quorvane::exists"));
    }
}
