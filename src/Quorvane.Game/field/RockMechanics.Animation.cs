using System.Collections;

namespace Quorvane.Game;

public partial class RockMechanics
{
    static readonly WaitSeconds SortPause = new(0.04f);

    /// <summary>Grow-in from nothing; the gem and the artifact are rolled on its first step.</summary>
    IEnumerator ScaleRock(float scaleToSize)
    {
        float d = Rng.Range(0.17f, 0.20f);
        float elapsed = 0f;
        var end = new Vector3(scaleToSize, scaleToSize, scaleToSize);
        SpawnGem();
        CheckArtifactSpawn();
        while (elapsed < d)
        {
            Transform.LocalScale = end * Math.Clamp(elapsed / d, 0f, 1f);
            elapsed += Clock.Delta;
            yield return null;
        }
        isRockSpawnedIn = true;
        Transform.LocalScale = end;
        originalScale = end;
        xScaleTo = end.X / 1.15f;
        yScaleTo = end.Y / 0.85f;
    }

    /// <summary>The hit squash: narrower and taller within 0.1 s, back within the next 0.1 s.</summary>
    IEnumerator ScaleXY()
    {
        if (isRockBroken) { squashRoutine = null; yield break; }
        float h = duration * 0.5f;
        var target = new Vector3(xScaleTo, yScaleTo, originalScale.Z);
        float elapsed = 0f;
        while (elapsed < h)
        {
            Transform.LocalScale = Vector3.Lerp(originalScale, target, Math.Clamp(elapsed / h, 0f, 1f));
            elapsed += Clock.Delta;
            yield return null;
        }
        Transform.LocalScale = target;
        elapsed = 0f;
        while (elapsed < h)
        {
            Transform.LocalScale = Vector3.Lerp(target, originalScale, Math.Clamp(elapsed / h, 0f, 1f));
            elapsed += Clock.Delta;
            yield return null;
        }
        Transform.LocalScale = originalScale;
        squashRoutine = null;
    }

    /// <summary>Rocks lower on the field draw over those above; a chunk overlay one step over its rock, cracks two.</summary>
    IEnumerator SetZPos(SpriteRenderer rendererObject, bool isChunks)
    {
        yield return SortPause;
        int order = -(int)Transform.LocalPosition.Y;
        rendererObject.SortingOrder = isChunks ? order + 1 : order;
        // A broken look's cracks lie over it and over a chunk overlay.
        var crack = rendererObject.Transform.Find(FieldScene.CrackChild)?.Object.GetComponent<SpriteRenderer>();
        if (crack != null) crack.SortingOrder = order + 2;
    }
}
