using System.Collections;

namespace Quorvane.Platform;

/// <summary>Handle of a running timed routine. Yield it from another routine to wait until it ends.</summary>
public sealed class Routine
{
    internal IEnumerator? steps;
    internal enum WaitKind : byte { NextFrame, GameTime, RealTime, Routine, Condition }
    internal WaitKind kind;
    internal double resumeAt;
    internal Routine? waitingOn;
    internal Func<bool>? condition;
    internal int lastStepFrame = -1;
    // Place in the scheduler's running list, -1 once compacted out; keeps a reused handle listed once.
    internal int runningIndex = -1;
    // Counts starts of this handle, so a step that restarted its own handle leaves the new run alone.
    internal int run;

    internal Routine(Behaviour? owner, IEnumerator? steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    /// <summary>The behaviour that started it and whose deactivation stops it.</summary>
    public Behaviour? Owner { get; }

    /// <summary>True once it ran to its end or was stopped.</summary>
    public bool IsDone => steps == null;
}
