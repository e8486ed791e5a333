namespace Quorvane.Game;

public partial class SpawnProjectiles
{
    /// <summary>
    /// Grows the object from nothing to <paramref name="scaleSize"/> on all axes in 0.3 s.
    /// The growth belongs to the object itself, so it ends when the object goes back to the pool
    /// and never overwrites the scale of a later hand-out.
    /// </summary>
    public void ScaleObject(bool scaleUp, SceneObject objectToScale, float scaleSize)
    {
        if (!scaleUp || !SceneObject.Exists(objectToScale)) return;
        var grow = objectToScale.GetComponent<GrowIn>() ?? objectToScale.AddComponent<GrowIn>();
        grow.Begin(scaleSize);
    }
}

/// <summary>The spawner's 0.3 s grow-in, run on the growing object so that it stops with it.</summary>
public sealed class GrowIn : Behaviour
{
    const float Duration = 0.3f;
    // One routine handle and one set of steps per object, reused at every hand-out.
    Routine? running;
    HazardSteps? steps;

    /// <summary>Makes the handle and steps ahead of the first growth, so that it allocates nothing.</summary>
    public void Prepare()
    {
        steps ??= new HazardSteps(Grow);
        ReserveRoutine(ref running);
    }

    /// <summary>Restarts the growth toward <paramref name="size"/>; the first step runs now.</summary>
    public void Begin(float size)
    {
        StopRoutine(running);
        Transform.LocalScale = Vector3.Zero;
        if (!Object.ActiveInHierarchy) return;
        var s = (steps ??= new HazardSteps(Grow)).Begin();
        // S holds the full size, T the time grown so far.
        s.S = new Vector3(size, size, size);
        RestartRoutine(ref running, s);
    }

    bool Grow(HazardSteps s)
    {
        if (s.T >= Duration)
        {
            Transform.LocalScale = s.S;
            return s.End();
        }
        s.T += Clock.Delta;
        Transform.LocalScale = s.S * Math.Clamp(s.T / Duration, 0f, 1f);
        return s.NextFrame();
    }
}
