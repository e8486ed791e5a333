using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Bench;

/// <summary>Timing helpers: per-iteration times and managed bytes allocated.</summary>
public static class Measure
{
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>
    /// Milliseconds of CPU this thread has used (Linux): unlike the wall clock it does not count
    /// the time the shared machine's other work takes the core away.
    /// </summary>
    public static double ThreadCpuMilliseconds()
    {
        const int ThreadCpuClock = 3;
        return ClockGetTime(ThreadCpuClock, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : double.NaN;
    }

    /// <summary>
    /// Milliseconds of CPU the whole process has used, every thread together (Linux): with software
    /// GL that counts its rasteriser threads' work too, which the machine's load does not change.
    /// </summary>
    public static double ProcessCpuMilliseconds()
    {
        const int ProcessCpuClock = 2;
        return ClockGetTime(ProcessCpuClock, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : double.NaN;
    }

    /// <summary>
    /// Runs <paramref name="warmup"/> then <paramref name="count"/> iterations; prints median, worst
    /// and bytes per iteration. <paramref name="untimed"/> runs before each iteration, outside the
    /// times and the bytes.
    /// </summary>
    public static void Frames(string label, int warmup, int count, Action frame, Action? untimed = null, string unit = "frame")
    {
        for (int i = 0; i < warmup; i++) { untimed?.Invoke(); frame(); }
        var times = new double[count];
        var cpu = new double[count];
        long bytes = 0;
        var sw = new Stopwatch();
        for (int i = 0; i < count; i++)
        {
            untimed?.Invoke();
            long before = GC.GetAllocatedBytesForCurrentThread();
            double cpuBefore = ThreadCpuMilliseconds();
            sw.Restart();
            frame();
            times[i] = sw.Elapsed.TotalMilliseconds;
            cpu[i] = ThreadCpuMilliseconds() - cpuBefore;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(times);
        Array.Sort(cpu);
        Console.WriteLine($"{label}: median {times[count / 2]:0.000} ms (cpu {cpu[count / 2]:0.000}), p99 {times[(int)(count * 0.99)]:0.000} ms, worst {times[^1]:0.000} ms, {bytes / (double)count:0.#} B/{unit}");
    }
}
