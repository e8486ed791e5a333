using System.Diagnostics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The mines tab with its outputs flying: the frame of a bar mine's cycle end that makes 400
/// pop-ups at once (count 200, a double hit), once the pool has grown to them, and the steady
/// frames of all four mines running between their cycle ends. Frames are whole (scene, routines,
/// renderer on the counting backend); their times and managed bytes are reported.
/// </summary>
public sealed class MinesBench : IBenchmark
{
    public string Name => "mines";

    const int Bursts = 40, SteadyFrames = 3000;
    const float AutosaveSeconds = 20f;

    public void Run()
    {
        var host = new HeadlessHost();
        OpenMinesTab(host);
        host.RenderBackend = new NullRenderBackend();
        var mines = Scene.Current.FindFirst<TheMines>()!;

        // The burst: every cycle end of the bar mine makes 400 bars; one every 3 s, so the last
        // ones are home (and back in the pool) before the next end.
        TheMines.barsMinedCount = 200;
        SkillTree.mines2XChance = 100f;
        TheMines.barMineTime = 3f;
        TheMines.gemMineTime = TheMines.coinMineTime = TheMines.xpMineTime = 1e6f;
        RestartCycles(mines);
        var times = new List<double>();
        var cpu = new List<double>();
        long bytes = 0;
        int ends = 0, flightFrames = 0;
        double worstFlight = 0;
        long flightBytes = 0;
        var clock = new Stopwatch();
        while (ends < Bursts + 2)
        {
            int save = (int)(Clock.Time / AutosaveSeconds);
            int flying = Flying();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            double cpuBefore = Measure.ThreadCpuMilliseconds();
            clock.Restart();
            host.Step();
            double ms = clock.Elapsed.TotalMilliseconds, cpuMs = Measure.ThreadCpuMilliseconds() - cpuBefore;
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (Flying() - flying < 400)
            {
                // The bars growing in and flying home, in the second after a measured burst.
                if (ends > 2 && flying > 0 && (int)(Clock.Time / AutosaveSeconds) == save)
                {
                    flightFrames++;
                    worstFlight = Math.Max(worstFlight, ms);
                    flightBytes += allocated;
                }
                continue;
            }
            // The first two grow the pool to 400 bars; the rest are what a player meets.
            if (++ends <= 2) continue;
            times.Add(ms);
            cpu.Add(cpuMs);
            bytes += allocated;
        }
        times.Sort();
        cpu.Sort();
        Console.WriteLine($"mines: a cycle end of 400 bar pop-ups in the mines tab: median {times[times.Count / 2]:0.00} ms (cpu {cpu[cpu.Count / 2]:0.00}), " +
            $"worst {times[^1]:0.00} ms, {bytes / (double)times.Count:0.#} B a burst frame; " +
            $"fresh copies the pool made: {ObjectPool.instance!.FreshCopies}; while they grow in and fly home: worst frame {worstFlight:0.00} ms, " +
            $"{flightBytes / (double)Math.Max(flightFrames, 1):0.##} B a frame over {flightFrames} frames");

        // Steady: the four mines at their new-game times and counts, bought, in the tab.
        TheMines.barsMinedCount = 2;
        SkillTree.mines2XChance = 0f;
        TheMines.barMineTime = 20f;
        TheMines.gemMineTime = 35f;
        TheMines.coinMineTime = 36f;
        TheMines.xpMineTime = 20f;
        RestartCycles(mines);
        host.Step(300);
        var sliders = new Slider[TheMines.MineCount];
        var before = new float[TheMines.MineCount];
        for (int m = 0; m < TheMines.MineCount; m++) sliders[m] = mines.SliderOf(m)!;
        var steady = new List<double>();
        long steadyBytes = 0, endBytes = 0;
        int endFrames = 0;
        for (int f = 0; f < SteadyFrames; f++)
        {
            for (int m = 0; m < TheMines.MineCount; m++) before[m] = sliders[m].Value;
            int save = (int)(Clock.Time / AutosaveSeconds);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            host.Step();
            double ms = clock.Elapsed.TotalMilliseconds;
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            // Not the frames on which a cycle ends (its slider stays full) or the next begins (it
            // drops), nor the autosave's, which writes the record every 20 s.
            bool end = (int)(Clock.Time / AutosaveSeconds) != save;
            for (int m = 0; m < TheMines.MineCount; m++) end |= sliders[m].Value >= 1f || sliders[m].Value < before[m];
            if (end)
            {
                endFrames++;
                endBytes += allocated;
                continue;
            }
            steady.Add(ms);
            steadyBytes += allocated;
        }
        steady.Sort();
        Console.WriteLine($"mines: steady frames with four mines running (their outputs flying between ends): median {steady[steady.Count / 2]:0.000} ms, " +
            $"p90 {steady[(int)(steady.Count * 0.9)]:0.000} ms, {steadyBytes / (double)steady.Count:0.##} B a frame over {steady.Count} frames; " +
            $"the {endFrames} frames of cycle ends and starts and of the autosave: {endBytes / (double)Math.Max(endFrames, 1):0.#} B a frame");
    }

    static int Flying()
    {
        int n = 0;
        foreach (var o in Scene.Current.FindAllWithTag("BarPopUp")) if (o.ActiveInHierarchy) n++;
        return n;
    }

    // New times count from the next cycle: the mines are reset and bought again to start afresh.
    static void RestartCycles(TheMines mines)
    {
        mines.ResetTheMines();
        for (int m = 0; m < TheMines.MineCount; m++) TheMines.IsOwned(m) = false;
        BuyAll(mines);
    }

    static void BuyAll(TheMines mines)
    {
        OreGemsAndCoins.totalGoldBars = OreGemsAndCoins.totalRuby = OreGemsAndCoins.totalGoldCoins = 1e4;
        LevelMechanics.totalTalentPoints = 5;
        for (int m = 0; m < TheMines.MineCount; m++) mines.PurchaseMines(TheMines.PurchaseKeys[m]);
    }

    /// <summary>The upgrade screen on the mines tab, all four mines owned and at work, each past its first cycle.</summary>
    public static void OpenMinesTab(HeadlessHost host)
    {
        SessionBench.OpenUpgradeScreen(host);
        TabScenes.isTheMineUnlocked = true;
        Tutorials.tutPlayed_theMines = true;
        TabScenes.instance!.SelectTab("Mines");
        BuyAll(Scene.Current.FindFirst<TheMines>()!);
        // Past every mine's first cycle end (its texts have been as long as they get, its outputs
        // have flown) and past the autosave at 40 s, so the draw-rate blocks fall between two of them.
        host.Advance(38.5f);
    }
}
