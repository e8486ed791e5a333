using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.Platform;
using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>
/// Frames per second of the real window, without vsync, for the interface screen and the sprite
/// field of the other benchmarks. Needs a display: run it under xvfb-run.
/// </summary>
public sealed class DrawRateBench : IBenchmark
{
    public string Name => "drawrate";

    public void Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("skipped: no display (run under xvfb-run)");
            return;
        }
        Log.EchoToConsole = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(1920, 1080, "Quorvane draw rate");
        Raylib.SetTargetFPS(0);
        GameArt.Load();
        Rate("interface screen: 300 rich-text labels, 400 images, 50 buttons", () => UiBench.BuildScreen());
        Rate("field: 3,000 sprites and 500 particles", RenderBench.BuildField);
        Raylib.CloseWindow();
    }

    static void Rate(string label, Action build)
    {
        var host = new HeadlessHost();
        using var backend = new RaylibRenderBackend();
        host.RenderBackend = backend;
        host.Start(_ => build());
        host.Step(60);
        const int frames = 600;
        var sw = Stopwatch.StartNew();
        host.Step(frames);
        double seconds = sw.Elapsed.TotalSeconds;
        Console.WriteLine($"{label}: {frames / seconds:0} frames/s ({seconds * 1000 / frames:0.00} ms a frame, software GL under Xvfb)");
    }
}
