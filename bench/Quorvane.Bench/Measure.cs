using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>Timing helpers: per-iteration times and managed bytes allocated.</summary>
public static class Measure
{
    /// <summary>Runs <paramref name="warmup"/> then <paramref name="count"/> iterations; prints median, worst and bytes per iteration.</summary>
    public static void Frames(string label, int warmup, int count, Action frame)
    {
        for (int i = 0; i < warmup; i++) frame();
        var times = new double[count];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var sw = new Stopwatch();
        for (int i = 0; i < count; i++)
        {
            sw.Restart();
            frame();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        Console.WriteLine($"{label}: median {times[count / 2]:0.000} ms, p99 {times[(int)(count * 0.99)]:0.000} ms, worst {times[^1]:0.000} ms, {bytes / (double)count:0.#} B/frame");
    }
}
