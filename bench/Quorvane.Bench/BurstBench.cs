using System.Diagnostics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// A hundred grown-in rocks of the world-12 session (600 rocks) broken in one go, as when the circle
/// lands on a fresh spot of a full field; the field fills up again and settles between bursts,
/// outside the times. Only the breaks are timed: their rewards, pop-ups, sounds and give-backs.
/// </summary>
public sealed class BurstBench : IBenchmark
{
    public string Name => "burst";

    const int Breaks = 100, Warmup = 200, Rounds = 300;

    public void Run()
    {
        var host = new HeadlessHost();
        // The opening's waves hand out each of the 600 rocks for the first time.
        var frames = new FrameClock();
        host.Systems.Add(frames);
        var opening = Stopwatch.StartNew();
        var session = SessionBench.Open(host, world: 12, rocks: 600);
        Console.WriteLine($"opening a 600-rock session (game start to field full): {opening.Elapsed.TotalMilliseconds:0} ms, worst frame {frames.Worst:0.0} ms");
        host.Systems.Remove(frames);
        var pool = ObjectPool.instance!;
        HazardBench.GrowStock(pool, pool.OrePopUpKind, RockMechanics.OrePopUpCap + 64);
        HazardBench.GrowStock(pool, pool.RockBreakKind, RockMechanics.BreakParticleCap);
        GameSounds.WaitForMusic();
        var targets = new List<RockMechanics>(Breaks);
        var times = new List<double>();
        var cpu = new List<double>();
        var clock = new Stopwatch();
        long bytes = 0;
        int levels = 0;
        for (int round = 0; round < Warmup + Rounds; round++)
        {
            for (int f = 0; f < 30; f++)
            {
                for (int k = 0; k < 20 && SetMiningSceen.totalRocksOnScreen < 600; k++)
                {
                    SetMiningSceen.tileWaveNumber = Rng.Range(0, SetMiningSceen.totalRowAmount);
                    session.SpawnRockCount(1);
                }
                host.Step();
            }
            targets.Clear();
            var rocks = SpawnProjectiles.rockArray;
            int start = Rng.Range(0, rocks.Count);
            for (int i = 0; i < rocks.Count && targets.Count < Breaks; i++)
            {
                var rock = rocks[(start + i) % rocks.Count].GetComponent<RockMechanics>();
                if (rock != null && rock.Object.ActiveInHierarchy && rock.isRockSpawnedIn && !rock.isRockBroken) targets.Add(rock);
            }
            int level = LevelMechanics.level;
            long before = GC.GetAllocatedBytesForCurrentThread();
            double cpuBefore = Measure.ThreadCpuMilliseconds();
            clock.Restart();
            foreach (var rock in targets) rock.DamageRock(float.MaxValue, false);
            double ms = clock.Elapsed.TotalMilliseconds;
            double cpuMs = Measure.ThreadCpuMilliseconds() - cpuBefore;
            if (round < Warmup) continue;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            levels += LevelMechanics.level - level;
            times.Add(ms * Breaks / targets.Count);
            cpu.Add(cpuMs * Breaks / targets.Count);
        }
        times.Sort();
        cpu.Sort();
        Console.WriteLine($"burst of {Breaks} breaks: median {times[times.Count / 2]:0.000} ms (cpu {cpu[cpu.Count / 2]:0.000}), p90 {times[(int)(times.Count * 0.9)]:0.000} ms, " +
            $"worst {times[^1]:0.000} ms, {bytes / (double)Rounds:0.#} B/burst, {levels / (double)Rounds:0.#} level-ups/burst");
        // The circle's first touch of a full field hands out up to 135 pickaxes, each for the first time.
        var firstPickaxes = new List<SceneObject>();
        clock.Restart();
        for (int i = 0; i < 135; i++) firstPickaxes.Add(pool.Get(pool.PickaxeKind));
        Console.WriteLine($"135 pickaxes' first hand-outs: {clock.Elapsed.TotalMilliseconds:0.0} ms");
        foreach (var p in firstPickaxes) pool.Return(pool.PickaxeKind, p);
        // A burst early in a game levels the player up several times in its frame.
        var levelling = LevelMechanics.instance!;
        var each = new List<double>();
        long levelBytes = 0;
        for (int i = 0; i < 260; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            levelling.ApplyRewardLevelUp();
            double ms = clock.Elapsed.TotalMilliseconds;
            if (i < 60) continue;
            levelBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            each.Add(ms);
            host.Step();
        }
        each.Sort();
        Console.WriteLine($"a level-up: median {each[each.Count / 2] * 1000:0} us, worst {each[^1] * 1000:0} us, {levelBytes / (double)each.Count:0} B each");
    }
}

/// <summary>The longest time between two frames' starts.</summary>
sealed class FrameClock : IFrameSystem
{
    long last;
    public double Worst;
    public FramePhase Phase => FramePhase.AfterInput;

    public void Run()
    {
        long now = Stopwatch.GetTimestamp();
        if (last != 0) Worst = Math.Max(Worst, Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }
}
