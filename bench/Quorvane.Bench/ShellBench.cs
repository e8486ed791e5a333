using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The shell at rest: the main menu and the upgrade screen idling with their drifting decorations
/// and feedback behaviours (per frame time and bytes, and how many frames allocated at all: the
/// 20 s autosave does), and one fill of the statistics panel.
/// </summary>
public sealed class ShellBench : IBenchmark
{
    public string Name => "shell";

    public void Run()
    {
        var host = new HeadlessHost();
        host.Start(GameScene.Build);
        for (int i = 0; i < 600 && Transitions.IsBusy; i++) host.Step();
        host.PointerAt(200, 200);
        Idle(host, "main menu idle: clouds, planets, meteors, floating title, pendulum (headless step)");

        // After the first session Play opens the upgrade screen.
        Tutorials.tutPlayed_afterFirstSession = true;
        Scene.Current.FindFirst<SettingsOptions>()!.PlayGame_MainMenu();
        for (int i = 0; i < 600 && Transitions.IsBusy; i++) host.Step();
        host.Step(120);
        Idle(host, "upgrade screen idle: tree tab, decorations, pulsing start button (headless step)");

        var stats = Scene.Current.FindFirst<Stats>(includeInactive: true)!;
        Measure.Frames("statistics panel, one SetStats fill of 250 labels", 50, 500, stats.SetStats, unit: "fill");
        // Open and drawn: every value changes, so each label lays out again.
        stats.SetStatFrame();
        host.RenderBackend = new NullRenderBackend();
        void FillAndDraw()
        {
            Stats.totalRocksMined++;
            Stats.timesUpgradedItems++;
            Stats.goldChunkMined++;
            stats.SetStats();
            host.Step();
        }
        Measure.Frames("open panel, SetStats with changed values and a frame drawn (counting backend)", 50, 500, FillAndDraw, unit: "frame");
        host.RenderBackend = null;
        host.Quit();
    }

    static void Idle(HeadlessHost host, string label)
    {
        Measure.Frames(label, 300, 3000, () => host.Step());
        int allocating = 0;
        for (int i = 0; i < 3000; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            if (GC.GetAllocatedBytesForCurrentThread() != before) allocating++;
        }
        Console.WriteLine($"  frames that allocated, of 3000 (50 s, two autosaves): {allocating}");
    }
}
