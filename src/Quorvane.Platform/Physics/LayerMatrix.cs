namespace Quorvane.Platform;

/// <summary>Which of the layers 0..31 meet which; by default every layer meets every layer.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;
    readonly uint[] masks = new uint[LayerCount];
    // Moves on every change, so the physics world knows its kept pairs' filters are stale.
    internal int version;

    public LayerMatrix() => MeetAll();

    /// <summary>True when colliders on these two layers may touch.</summary>
    public bool Meet(int a, int b) => ((masks[a & 31] >> (b & 31)) & 1u) != 0;

    /// <summary>The layers that meet <paramref name="layer"/>, one bit each.</summary>
    internal uint Row(int layer) => masks[layer & 31];

    /// <summary>Sets whether the two layers meet, both ways round.</summary>
    public void Set(int a, int b, bool meet)
    {
        Check(a); Check(b);
        if (meet) { masks[a] |= 1u << b; masks[b] |= 1u << a; }
        else { masks[a] &= ~(1u << b); masks[b] &= ~(1u << a); }
        version++;
    }

    /// <summary>Sets whether <paramref name="layer"/> meets every layer, itself included.</summary>
    public void SetAll(int layer, bool meet)
    {
        for (int b = 0; b < LayerCount; b++) Set(layer, b, meet);
    }

    public void MeetAll()
    {
        Array.Fill(masks, uint.MaxValue);
        version++;
    }

    static void Check(int layer)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "layers are 0..31");
    }
}
