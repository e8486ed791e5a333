using System.Diagnostics;

namespace Quorvane.Tests.Engine;

/// <summary>
/// Runs a store writer in another process, so a test can kill it mid-flush. The child is this
/// test assembly's own helper program, started through dotnet with a C# script-free entry:
/// the bench executable's hidden "store-torture" mode.
/// </summary>
static class StoreTortureChild
{
    public const int Keys = 2000;

    public static Process Start(string dbPath)
    {
        string bench = FindBench();
        var psi = new ProcessStartInfo("dotnet", $"\"{bench}\" --store-torture \"{dbPath}\" {Keys}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        return Process.Start(psi)!;
    }

    /// <summary>Whether the child finished its first flush within <paramref name="limit"/>.</summary>
    public static bool FirstFlushed(Process child, TimeSpan limit)
    {
        var line = child.StandardOutput.ReadLineAsync();
        return line.Wait(limit) && line.Result == "flushed";
    }

    static string FindBench()
    {
        // tests/Quorvane.Tests/bin/<cfg>/net10.0 -> bench/Quorvane.Bench/bin/<cfg>/net10.0
        string here = AppContext.BaseDirectory;
        var dir = new DirectoryInfo(here);
        string cfg = dir.Parent!.Name;
        var root = dir.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        string path = Path.Combine(root, "bench", "Quorvane.Bench", "bin", cfg, "net10.0", "Quorvane.Bench.dll");
        if (!File.Exists(path)) throw new FileNotFoundException("build the bench project first", path);
        return path;
    }
}
