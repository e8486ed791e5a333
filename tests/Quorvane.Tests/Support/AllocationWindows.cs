namespace Quorvane.Tests;

/// <summary>Repeats an allocation measurement over consecutive windows of play.</summary>
public static class AllocationWindows
{
    /// <summary>
    /// The fewest bytes of up to three consecutive windows, stopping at the first that allocates
    /// nothing. Whole-suite runs on a busy machine now and then show a one-off allocation of a
    /// few kilobytes in one window that no run of the test alone shows, and whose source is not
    /// known yet. A steady allocation, each frame or every few seconds, still shows in every window.
    /// </summary>
    public static long Least(Func<long> window)
    {
        long least = long.MaxValue;
        for (int i = 0; i < 3 && least > 0; i++) least = Math.Min(least, window());
        return least;
    }
}
