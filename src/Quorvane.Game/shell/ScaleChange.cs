using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The short change of scale (and tilt) that pressed and hovered buttons make. It runs on real
/// time, so buttons still answer while the game's time is paused.
/// </summary>
public static class ScaleChange
{
    /// <summary>
    /// Blends from the transform's scale (and rotation) now to the target over
    /// <paramref name="duration"/> seconds, moving already in its first step; the last step sets
    /// the target exactly. Without a target rotation the rotation is never touched.
    /// </summary>
    public static IEnumerator Run(Transform t, Vector3 targetScale, Quaternion? targetRotation, float duration)
    {
        Vector3 startScale = t.LocalScale;
        Quaternion startRotation = t.LocalRotation;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += Clock.UnscaledDelta;
            float k = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
            t.LocalScale = startScale + (targetScale - startScale) * k;
            if (targetRotation is { } r) t.LocalRotation = Transform.Nlerp(startRotation, r, k);
            yield return null;
        }
        t.LocalScale = targetScale;
        if (targetRotation is { } end) t.LocalRotation = end;
    }
}
