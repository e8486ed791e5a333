using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>
/// The whole process: starts the game in a 1920×1080 window with a fresh data folder, five times,
/// and times from the launch to the log's "first frame after" line, beside the game's own figure
/// and its steps. It measures the ReadyToRun copy that play.sh runs (made by scripts/publish.sh
/// first) and the plain Release build, side by side; QUORVANE_BENCH_GAME names another build's
/// Quorvane.Desktop.dll to measure instead. Needs a display: run it under xvfb-run.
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
        var games = FindGames();
        if (games.Count == 0)
        {
            Console.WriteLine("skipped: build the game first (dotnet build Quorvane.sln -c Release)");
            return;
        }
        foreach (var (label, dll) in games) Measure(label, dll);
    }

    static void Measure(string label, string dll)
    {
        var outside = new double[Runs];
        var inside = new double[Runs];
        string steps = "";
        for (int i = 0; i < Runs; i++)
        {
            (outside[i], inside[i], steps) = Once(dll);
            if (outside[i] < 0)
            {
                Console.WriteLine(label + ": the game drew no frame within 30 s");
                return;
            }
        }
        Array.Sort(outside);
        Array.Sort(inside);
        Console.WriteLine($"start-up to the first frame, {label} ({Runs} runs, medians, shared machine: noisy): {outside[Runs / 2]:0} ms from launch (best {outside[0]:0}, worst {outside[^1]:0}); the game's own figure {inside[Runs / 2]:0} ms");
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

    // The builds to measure, found from the repository root above the benchmark.
    static List<(string Label, string Dll)> FindGames()
    {
        var games = new List<(string, string)>();
        if (Environment.GetEnvironmentVariable("QUORVANE_BENCH_GAME") is { Length: > 0 } other)
        {
            if (File.Exists(other)) games.Add(("the named build", other));
            return games;
        }
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (!File.Exists(Path.Combine(dir.FullName, "Quorvane.sln"))) continue;
            string bin = Path.Combine(dir.FullName, "src", "Quorvane.Desktop", "bin", "Release", "net10.0");
            if (Publish(dir.FullName)) games.Add(("ReadyToRun (play.sh)", Path.Combine(bin, "linux-x64", "publish", "Quorvane.Desktop.dll")));
            string plain = Path.Combine(bin, "Quorvane.Desktop.dll");
            if (File.Exists(plain)) games.Add(("plain build", plain));
            break;
        }
        return games;
    }

    // Brings the ReadyToRun copy up to date with the sources, as play.sh does.
    static bool Publish(string root)
    {
        var info = new ProcessStartInfo("bash") { UseShellExecute = false, RedirectStandardOutput = true };
        info.ArgumentList.Add(Path.Combine(root, "scripts", "publish.sh"));
        using var publish = Process.Start(info)!;
        publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode == 0) return true;
        Console.WriteLine("scripts/publish.sh failed; measuring the plain build alone");
        return false;
    }
}
