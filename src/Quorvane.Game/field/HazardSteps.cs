using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// A routine of a field object (a hazard, a pop-up's flight, a grow-in, a rock's chips) written as
/// numbered steps over <see cref="Step"/>. One instance per routine and object is restarted at
/// every hand-out, so a warm object makes no garbage.
/// </summary>
public sealed class HazardSteps : IEnumerator
{
    readonly Func<HazardSteps, bool> next;
    readonly WaitSeconds wait = new(0f);

    /// <summary>The next step to run.</summary>
    public int Step;

    /// <summary>Scratch of the routine: elapsed time, a duration, a count and a remembered scale.</summary>
    public float T, D;
    public int N;
    public Vector3 S;

    public HazardSteps(Func<HazardSteps, bool> next) => this.next = next;

    public HazardSteps Begin()
    {
        Step = 0;
        T = D = 0f;
        N = 0;
        S = Vector3.Zero;
        Current = null;
        return this;
    }

    public object? Current { get; private set; }

    public bool MoveNext() => next(this);

    public void Reset() => Begin();

    /// <summary>Waits <paramref name="seconds"/> of game time (0 or less: the next frame).</summary>
    public bool Wait(float seconds)
    {
        wait.Seconds = seconds;
        Current = wait;
        return true;
    }

    /// <summary>Waits one frame.</summary>
    public bool NextFrame()
    {
        Current = null;
        return true;
    }

    /// <summary>Ends the routine.</summary>
    public bool End()
    {
        Current = null;
        return false;
    }

    /// <summary>Starts a shrink from <paramref name="from"/> to nothing over <paramref name="seconds"/>.</summary>
    public void BeginShrink(Vector3 from, float seconds)
    {
        S = from;
        T = 0f;
        D = seconds;
    }

    /// <summary>
    /// One frame of the shrink on <paramref name="t"/>: true while it goes on (wait a frame and
    /// call again), false once the scale is zero.
    /// </summary>
    public bool Shrinking(Transform t)
    {
        if (T < D)
        {
            T += Clock.Delta;
            t.LocalScale = S * (1f - Math.Clamp(T / D, 0f, 1f));
            return true;
        }
        t.LocalScale = Vector3.Zero;
        return false;
    }
}
