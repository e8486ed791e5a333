using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>
/// The whole process: starts the game's Release build in a 1920×1080 window with a fresh data
/// folder, five times, and times from the launch to the log's "first frame after" line, beside the
/// game's own figure and its steps (QUORVANE_BENCH_GAME names another build's Quorvane.Desktop.dll,
/// to compare). Needs a display: run it under xvfb-run.
/// </summary>
public sealed class StartupBench : IBenchmark
{
    public string Name => "startup";

    const int Runs = 5;

    public void Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("skipped: no display (run under xvfb-run)");
            return;
        }
        string? dll = FindGame();
        if (dll == null)
        {
            Console.WriteLine("skipped: build the game first (dotnet build Quorvane.sln -c Release)");
            return;
        }
        var outside = new double[Runs];
        var inside = new double[Runs];
        string steps = "";
        for (int i = 0; i < Runs; i++)
        {
            (outside[i], inside[i], steps) = Once(dll);
            if (outside[i] < 0)
            {
                Console.WriteLine("the game drew no frame within 30 s");
                return;
            }
        }
        Array.Sort(outside);
        Array.Sort(inside);
        Console.WriteLine($"start-up to the first frame ({Runs} runs, medians, shared machine: noisy): {outside[Runs / 2]:0} ms from launch (best {outside[0]:0}, worst {outside[^1]:0}); the game's own figure {inside[Runs / 2]:0} ms");
        Console.WriteLine("  last run's steps: " + steps);
    }

    static (double Outside, double Inside, string Steps) Once(string dll)
    {
        string data = Path.Combine(Path.GetTempPath(), "quorvane-startup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        info.ArgumentList.Add("--windowed");
        info.ArgumentList.Add("1920x1080");
        info.Environment["QUORVANE_DATA_DIR"] = data;
        var sw = Stopwatch.StartNew();
        using var game = Process.Start(info)!;
        double outside = -1, inside = -1;
        string steps = "";
        var done = new ManualResetEventSlim();
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            int at = e.Data.IndexOf("Start-up: ", StringComparison.Ordinal);
            if (at >= 0) steps = e.Data[(at + 10)..];
            at = e.Data.IndexOf("first frame after ", StringComparison.Ordinal);
            if (at < 0 || done.IsSet) return;
            outside = sw.Elapsed.TotalMilliseconds;
            var digits = e.Data[(at + 18)..].Split(' ')[0];
            inside = double.TryParse(digits, out double v) ? v : -1;
            done.Set();
        };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        done.Wait(TimeSpan.FromSeconds(30));
        try { game.Kill(); } catch (InvalidOperationException) { }
        game.WaitForExit();
        try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        return (outside, inside, steps);
    }

    // The Release build of the desktop project, found from the repository root above the benchmark.
    static string? FindGame()
    {
        if (Environment.GetEnvironmentVariable("QUORVANE_BENCH_GAME") is { Length: > 0 } other) return File.Exists(other) ? other : null;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Quorvane.sln"))) continue;
            string dll = Path.Combine(dir.FullName, "src", "Quorvane.Desktop", "bin", "Release", "net10.0", "Quorvane.Desktop.dll");
            return File.Exists(dll) ? dll : null;
        }
        return null;
    }
}
