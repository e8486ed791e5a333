namespace Quorvane.Platform;

/// <summary>
/// Game and real time. Every read within one frame returns the same values; the host advances
/// them once per frame before any step runs. A long frame is not capped.
/// </summary>
public static class Clock
{
    static double time, unscaledTime;

    /// <summary>Game seconds since start-up, scaled by <see cref="Scale"/>.</summary>
    public static float Time => (float)time;

    /// <summary>Game seconds since start-up at full precision.</summary>
    public static double TimeExact => time;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real seconds since start-up, ignoring the time scale.</summary>
    public static float UnscaledTime => (float)unscaledTime;

    public static double UnscaledTimeExact => unscaledTime;

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Multiplier of game time; 0 pauses game time while real time goes on.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Number of the current frame, counted from 0 at scene start.</summary>
    public static int Frame { get; private set; }

    /// <summary>Moves time on by one frame of <paramref name="realSeconds"/>.</summary>
    internal static void Advance(float realSeconds)
    {
        if (realSeconds < 0) realSeconds = 0;
        UnscaledDelta = realSeconds;
        Delta = realSeconds * Scale;
        unscaledTime += realSeconds;
        time += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        time = unscaledTime = 0;
        Delta = UnscaledDelta = 0;
        Scale = 1f;
        Frame = 0;
    }
}
