using System.Diagnostics;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// Gives the window's unused memory back to the system, for a game left running for hours. A
/// steady session allocates nothing, so the collector seldom runs and never gives back what the
/// start-up and the screens' first showings left behind: a full compacting collection does, with
/// glibc's free pages, at a moment nobody sees it (some tens of milliseconds).
/// </summary>
static class MemoryReturn
{
    /// <summary>Managed growth since the last return worth another.</summary>
    const long Worth = 8L << 20;

    static long afterLast;
    static readonly Stopwatch sinceLast = new();

    /// <summary>A moment the screen is covered: memory goes back when enough is left to take.</summary>
    public static void AtQuietMoment()
    {
        if (sinceLast.IsRunning && sinceLast.Elapsed < TimeSpan.FromSeconds(10)) return;
        if (GC.GetTotalMemory(false) - afterLast < Worth) return;
        Now();
    }

    /// <summary>Gives memory back at once.</summary>
    public static void Now()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        afterLast = GC.GetTotalMemory(false);
        sinceLast.Restart();
    }
}
