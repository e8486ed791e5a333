using System.Collections;

namespace Quorvane.Platform;

/// <summary>
/// A component of game code that can own timed routines. Its routines stop for good when its
/// object stops being active in the hierarchy.
/// </summary>
public abstract class Behaviour : Component
{
    internal List<Routine>? routines;

    /// <summary>
    /// Starts a routine owned by this behaviour. Its first step runs inside this call; it then
    /// resumes after each wait. On an inactive object nothing runs and a finished handle comes back.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        return Scene.Routines.Start(this, steps);
    }

    /// <summary>
    /// Stops the routine in <paramref name="slot"/> if it still runs and starts the steps as
    /// <see cref="StartRoutine"/> does, reusing the slot's handle when this behaviour owns it
    /// (no allocation). Anyone else holding that handle sees the new routine.
    /// </summary>
    public Routine RestartRoutine(ref Routine? slot, IEnumerator steps)
    {
        return Scene.Routines.Restart(this, ref slot, steps);
    }

    /// <summary>
    /// Puts an idle handle owned by this behaviour in an empty <paramref name="slot"/> and makes room
    /// for <paramref name="concurrent"/> routines at once, so that later <see cref="RestartRoutine"/>
    /// calls on the slot allocate nothing. Runs nothing; a slot that holds a handle is left alone.
    /// </summary>
    public void ReserveRoutine(ref Routine? slot, int concurrent = 4)
    {
        slot ??= new Routine(this, null);
        if (routines == null) routines = new List<Routine>(concurrent);
        else if (routines.Capacity < concurrent) routines.Capacity = concurrent;
    }

    /// <summary>Stops one routine; a finished or foreign handle is ignored.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this) Scene.Routines.Stop(routine);
    }

    /// <summary>Stops every routine this behaviour owns.</summary>
    public void StopAllRoutines() => Scene.Routines.StopAll(this);
}

public static class BehaviourExtensions
{
    internal static bool IsActiveAndEnabledForRoutines(this Behaviour b) => b.owner != null && b.owner.ActiveInHierarchy && !b.owner.IsDestroyed;
}
