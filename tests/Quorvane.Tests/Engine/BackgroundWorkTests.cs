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

    // The music's rendering holds tens of megabytes in its loop's buffers: once a task has run,
    // nothing of it may stay reachable from the idle threads.
    [Fact]
    public async Task What_a_finished_task_held_is_let_go_while_the_threads_wait()
    {
        var held = await RunHolding();
        // The thread that ran it may still be on its way back to the queue.
        bool gone = false;
        for (int attempt = 0; attempt < 200 && !gone; attempt++)
        {
            Thread.Yield();
            GC.Collect();
            gone = !held.TryGetTarget(out _);
        }
        Assert.True(gone, "a finished task's buffer is still reachable");
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static async Task<WeakReference<float[]>> RunHolding()
    {
        WeakReference<float[]>? weak = null;
        await BackgroundWork.Run(() =>
        {
            var buffer = new float[1 << 20];
            weak = new WeakReference<float[]>(buffer);
            Parallel.For(0, 8, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, i => buffer[i] = i);
            return buffer.Length;
        });
        return weak!;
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
