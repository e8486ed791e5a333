using System.Collections;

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
    Routine? running;

    /// <summary>Restarts the growth toward <paramref name="size"/>; the first step runs now.</summary>
    public void Begin(float size)
    {
        StopRoutine(running);
        Transform.LocalScale = Vector3.Zero;
        if (!Object.ActiveInHierarchy) return;
        running = StartRoutine(Grow(size));
    }

    IEnumerator Grow(float size)
    {
        var end = new Vector3(size, size, size);
        float elapsed = 0f;
        while (true)
        {
            if (elapsed >= Duration)
            {
                Transform.LocalScale = end;
                running = null;
                yield break;
            }
            elapsed += Clock.Delta;
            Transform.LocalScale = end * Math.Clamp(elapsed / Duration, 0f, 1f);
            yield return null;
        }
    }
}
