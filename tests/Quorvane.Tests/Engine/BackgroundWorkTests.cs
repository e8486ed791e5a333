using System.Collections.Concurrent;
using Quorvane.Platform;

namespace Quorvane.Tests;

public class BackgroundWorkTests
{
    [Fact]
    public async Task A_parallel_loop_inside_background_work_stays_on_its_low_priority_threads()
    {
        var seen = new ConcurrentBag<(string? Thread, int Nice)>();
        int sum = await BackgroundWork.Run(() =>
        {
            int total = 0;
            Parallel.For(0, 64, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, i =>
            {
                seen.Add((Thread.CurrentThread.Name, NiceOfThisThread()));
                Thread.SpinWait(20000);
                Interlocked.Add(ref total, i);
            });
            return total;
        });

        Assert.Equal(64 * 63 / 2, sum);
        Assert.Equal(64, seen.Count);
        Assert.All(seen, s => Assert.Equal("background work", s.Thread));
        if (OperatingSystem.IsLinux()) Assert.All(seen, s => Assert.True(s.Nice > 0, "ran at niceness " + s.Nice));
    }

    // The niceness field of the thread's own stat line (after the name in parentheses).
    static int NiceOfThisThread()
    {
        if (!OperatingSystem.IsLinux()) return 0;
        string stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return int.Parse(fields[16]);
    }
}
