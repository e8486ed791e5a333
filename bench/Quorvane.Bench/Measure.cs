using System.Diagnostics;

namespace Quorvane.Bench;

/// <summary>Timing helpers: per-iteration times and managed bytes allocated.</summary>
public static class Measure
{
    /// <summary>
    /// Runs <paramref name="warmup"/> then <paramref name="count"/> iterations; prints median, worst
    /// and bytes per iteration. <paramref name="untimed"/> runs before each iteration, outside the
    /// times and the bytes.
    /// </summary>
    public static void Frames(string label, int warmup, int count, Action frame, Action? untimed = null, string unit = "frame")
    {
        for (int i = 0; i < warmup; i++) { untimed?.Invoke(); frame(); }
        var times = new double[count];
        long bytes = 0;
        var sw = new Stopwatch();
        for (int i = 0; i < count; i++)
        {
            untimed?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            frame();
            times[i] = sw.Elapsed.TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        Console.WriteLine($"{label}: median {times[count / 2]:0.000} ms, p99 {times[(int)(count * 0.99)]:0.000} ms, worst {times[^1]:0.000} ms, {bytes / (double)count:0.#} B/{unit}");
    }
}
