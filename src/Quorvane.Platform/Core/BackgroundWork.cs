using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Quorvane.Platform;

/// <summary>
/// A few threads of their own, at a lower priority than the game's, for work nobody waits on
/// (the music's rendering): it takes the cores the start-up leaves free instead of sharing them
/// with it. Parallel loops inside its tasks stay on these threads.
/// </summary>
public static partial class BackgroundWork
{
    /// <summary>Starts <paramref name="work"/> on the low-priority threads.</summary>
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.None, Scheduler);

    /// <summary>The scheduler of the low-priority threads (a parallel loop in its tasks uses it too).</summary>
    public static TaskScheduler Scheduler => scheduler.Value;

    static readonly Lazy<LowPriorityScheduler> scheduler = new(() => new LowPriorityScheduler(Math.Clamp(Environment.ProcessorCount / 4, 1, 4)));

    sealed class LowPriorityScheduler : TaskScheduler
    {
        readonly BlockingCollection<Task> queue = new();
        readonly int threads;

        public LowPriorityScheduler(int threads)
        {
            this.threads = threads;
            for (int i = 0; i < threads; i++)
                new Thread(Work) { Name = "background work", IsBackground = true }.Start();
        }

        public override int MaximumConcurrencyLevel => threads;

        [ThreadStatic] static bool ours;

        void Work()
        {
            ours = true;
            Lower();
            // Not a loop over the queue's enumerator: it would hold the last task (and all its
            // work captured, tens of megabytes of a track's buffers) while the thread waits.
            while (true) RunNext();
        }

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        void RunNext() => TryExecuteTask(queue.Take());

        protected override void QueueTask(Task task) => queue.Add(task);

        // Only on these threads: elsewhere it would run at the caller's priority. A parallel loop
        // runs its first part on the thread that calls it.
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => ours && TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();
    }

    const int Nice = 10;

    // .NET leaves threads' priorities alone on Linux; the kernel takes a niceness per thread.
    static void Lower()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = setpriority(0, gettid(), Nice); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int setpriority(int which, int who, int prio);

    [LibraryImport("libc")]
    private static partial int gettid();
}
