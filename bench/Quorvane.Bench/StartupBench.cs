using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>
/// The whole process: starts the game in a 1920×1080 window with a fresh data folder, five times
/// (QUORVANE_BENCH_RUNS sets how many), and times from the launch to the log's "first frame
/// after" line, beside the game's own figure and its steps. It measures the ReadyToRun copy that
/// play.sh runs (made by scripts/publish.sh first) and the plain Release build, their runs taking
/// turns so a change in the machine's load falls on both; QUORVANE_BENCH_GAME names other builds'
/// Quorvane.Desktop.dll to measure instead (several separated by ':'). Needs a display: run it
/// under xvfb-run.
/// </summary>
public sealed class StartupBench : IBenchmark
{
    public string Name => "startup";

    public void Run()
    {
        if (!BenchWindow.HasDisplay()) return;
        var games = FindGames();
        if (games.Count == 0)
        {
            Console.WriteLine("skipped: build the game first (dotnet build Quorvane.sln -c Release)");
            return;
        }
        int runs = int.TryParse(Environment.GetEnvironmentVariable("QUORVANE_BENCH_RUNS"), out int n) && n > 0 ? n : 5;
        var outside = games.Select(_ => new List<double>()).ToArray();
        var inside = games.Select(_ => new List<double>()).ToArray();
        var steps = new string[games.Count];
        for (int i = 0; i < runs; i++)
            for (int g = 0; g < games.Count; g++)
            {
                var (o, ins, st) = Once(games[g].Dll);
                if (o < 0)
                {
                    Console.WriteLine(games[g].Label + ": the game drew no frame within 30 s");
                    continue;
                }
                outside[g].Add(o);
                inside[g].Add(ins);
                steps[g] = st;
            }
        for (int g = 0; g < games.Count; g++)
        {
            if (outside[g].Count == 0) continue;
            outside[g].Sort();
            inside[g].Sort();
            int count = outside[g].Count;
            Console.WriteLine($"start-up to the first frame, {games[g].Label} ({count} runs, medians, shared machine: noisy): {outside[g][count / 2]:0} ms from launch (best {outside[g][0]:0}, worst {outside[g][^1]:0}); the game's own figure {inside[g][count / 2]:0} ms");
            Console.WriteLine("  last run's steps: " + steps[g]);
        }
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
        if (Environment.GetEnvironmentVariable("QUORVANE_BENCH_GAME") is { Length: > 0 } named)
        {
            foreach (var dll in named.Split(':', StringSplitOptions.RemoveEmptyEntries))
                if (File.Exists(dll)) games.Add((dll, dll));
                else Console.WriteLine("no build at " + dll);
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
