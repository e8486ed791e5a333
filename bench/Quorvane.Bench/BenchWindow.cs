using Quorvane.Platform;
using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>The window the drawing benchmarks share: 1920×1080, no frame cap, the log kept off the console.</summary>
static class BenchWindow
{
    /// <summary>True when there is a display; otherwise says the benchmark is skipped.</summary>
    public static bool HasDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
        Console.WriteLine("skipped: no display (run under xvfb-run)");
        return false;
    }

    public static void Open(string title, ConfigFlags flags)
    {
        Log.EchoToConsole = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(1920, 1080, title);
        Raylib.SetTargetFPS(0);
    }
}
