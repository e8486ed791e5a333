/*
 * Drives iterator-based coroutines: a start runs the first step at once, and Resume later advances
 * those whose wait is over. Step moves the iterator and hands what it yielded to SetWait, which
 * records the wait that Resume tests. Null steps mark a routine as ended, whether it finished,
 * failed or was stopped. Ended entries stay in the running list until Compact drops them, so a
 * stop in the middle of a pass shifts no indices.
 */
using System.Collections;

namespace Quorvane.Platform;

/// <summary>
/// Runs every routine of a scene, in start order, once per frame after the frame steps.
/// A routine never advances twice in one frame.
/// </summary>
public sealed class RoutineScheduler
{
    readonly List<Routine> running = new();
    /// <summary>
    /// Entries of the running list whose steps are null. Code that ends a listed routine must add
    /// one here, or Count and the compaction test drift.
    /// </summary>
    int stoppedCount;
    // Takes the old place of a handle restarted before it was compacted out, so the handle runs in its new start order.
    static readonly Routine Vacated = new(null, null);

    /// <summary>Routines that have not finished.</summary>
    public int Count => running.Count - stoppedCount;

    internal Routine Start(Behaviour owner, IEnumerator steps)
    {
        if (!owner.IsActiveAndEnabledForRoutines())
        {
            Log.Warning("Routine not started: " + owner.Name + " is inactive");
            // This handle is already done, so a routine that yields it goes on in a later frame
            // instead of hanging.
            return new Routine(owner, null);
        }
        return Run(owner, new Routine(owner, steps), steps);
    }

    /// <summary>Stops the slot's routine if it still runs and starts the steps in the same handle when the slot's owner is this one.</summary>
    internal Routine Restart(Behaviour owner, ref Routine? slot, IEnumerator steps)
    {
        var old = slot;
        if (old == null || old.Owner != owner) return slot = Start(owner, steps);
        Stop(old);
        if (!owner.IsActiveAndEnabledForRoutines())
        {
            Log.Warning("Routine not started: " + owner.Name + " is inactive");
            return old;
        }
        // Run lists the handle again at the end, so its old place must stop pointing at it.
        // Vacated has null steps and stands for the ended entry already counted in stoppedCount.
        if (old.runningIndex >= 0) running[old.runningIndex] = Vacated;
        old.lastStepFrame = -1;
        return Run(owner, old, steps);
    }

    Routine Run(Behaviour owner, Routine r, IEnumerator steps)
    {
        r.steps = steps;
        r.run++;
        (owner.routines ??= new List<Routine>()).Add(r);
        // Set before the first step, because that step may restart this very handle and Restart
        // needs its place.
        r.runningIndex = running.Count;
        running.Add(r);
        Step(r);
        return r;
    }

    internal void Stop(Routine r)
    {
        if (r.steps == null) return;
        Finish(r);
    }

    internal void StopAll(Behaviour owner)
    {
        var list = owner.routines;
        if (list == null) return;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            // Ended inline because Finish would remove the routine from the list being walked.
            if (r.steps != null) { r.steps = null; r.waitingOn = null; r.condition = null; stoppedCount++; }
        }
        list.Clear();
    }

    void Finish(Routine r)
    {
        r.steps = null;
        r.waitingOn = null;
        r.condition = null;
        stoppedCount++;
        r.Owner?.routines?.Remove(r);
    }

    /// <summary>Resumes every routine whose wait is over.</summary>
    internal void Resume()
    {
        int frame = Clock.Frame;
        double now = Clock.TimeExact, realNow = Clock.UnscaledTimeExact;
        // Routines started during this pass already ran their first step; the frame check skips them.
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.steps == null || r.lastStepFrame == frame) continue;
            // List order decides when a waiter goes on. If the waiter is at index 0 and the
            // routine it awaits, at index 1, ends in frame 10, the waiter was already checked and
            // goes on in frame 11.
            bool ready = r.kind switch
            {
                Routine.WaitKind.NextFrame => true,
                Routine.WaitKind.GameTime => now >= r.resumeAt,
                Routine.WaitKind.RealTime => realNow >= r.resumeAt,
                Routine.WaitKind.Routine => r.waitingOn == null || r.waitingOn.IsDone,
                Routine.WaitKind.Condition => SafeCondition(r),
                _ => true,
            };
            if (ready) Step(r);
        }
        // Runs after the loop because it moves entries. With 100 ended, a list of 300 is compacted
        // (100 > 75), one of 500 is not (100 < 125).
        if (stoppedCount > 64 && stoppedCount > running.Count / 4) Compact();
    }

    static bool SafeCondition(Routine r)
    {
        try { return r.condition == null || r.condition(); }
        catch (Exception e)
        {
            Log.Error("Routine condition failed: " + e);
            // A throwing condition ends the wait, so the routine goes on rather than failing again
            // each frame.
            return true;
        }
    }

    void Compact()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.steps == null) { r.runningIndex = -1; continue; }
            r.runningIndex = kept;
            running[kept++] = r;
        }
        running.RemoveRange(kept, running.Count - kept);
        stoppedCount = 0;
    }

    void Step(Routine r)
    {
        r.lastStepFrame = Clock.Frame;
        int run = r.run;
        bool more;
        object? current;
        try
        {
            more = r.steps!.MoveNext();
            current = more ? r.steps!.Current : null;
        }
        catch (Exception e)
        {
            Log.Error("Routine of " + (r.Owner?.Name ?? "?") + " failed: " + e);
            more = false;
            current = null;
        }
        if (r.steps == null || r.run != run) return; // stopped or restarted from inside its own step
        if (!more) { Finish(r); return; }
        SetWait(r, current);
    }

    void SetWait(Routine r, object? wait)
    {
        r.waitingOn = null;
        r.condition = null;
        switch (wait)
        {
            case null:
            case WaitNextFrame:
                r.kind = Routine.WaitKind.NextFrame;
                break;
            case WaitSeconds s:
                // A wait of 1.5 yielded at game time 10 ends in the first pass at 11.5 or later.
                if (s.Seconds <= 0) r.kind = Routine.WaitKind.NextFrame;
                else { r.kind = Routine.WaitKind.GameTime; r.resumeAt = Clock.TimeExact + s.Seconds; }
                break;
            case WaitRealSeconds rs:
                if (rs.Seconds <= 0) r.kind = Routine.WaitKind.NextFrame;
                else { r.kind = Routine.WaitKind.RealTime; r.resumeAt = Clock.UnscaledTimeExact + rs.Seconds; }
                break;
            case Routine other:
                r.kind = Routine.WaitKind.Routine;
                r.waitingOn = other;
                break;
            case IEnumerator nested when r.Owner != null:
                r.kind = Routine.WaitKind.Routine;
                // The nested steps take their first step inside this call. They are a routine of
                // their own: stopping the outer one leaves them running.
                r.waitingOn = Start(r.Owner, nested);
                break;
            case WaitUntil until:
                r.kind = Routine.WaitKind.Condition;
                r.condition = until.Condition;
                break;
            default:
                r.kind = Routine.WaitKind.NextFrame;
                break;
        }
    }
}
