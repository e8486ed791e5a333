namespace Quorvane.Platform;

/// <summary>
/// A circular collider. Its world radius is <see cref="Radius"/> times the larger of the
/// object's x and y world scale, so a squashed object keeps a round shape.
/// </summary>
public sealed class DiscCollider : Collider
{
    public DiscCollider() : base(isBox: false) { }

    /// <summary>Radius in the object's local units.</summary>
    public float Radius
    {
        get => localRadius;
        set { localRadius = value; ShapeChanged(); }
    }

    float localRadius = 0.5f;

    internal override void UpdateShape()
    {
        var m = placement!.LocalToWorld;
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        float r = Radius * MathF.Max(sx, sy);
        var o = Offset;
        float cx = o.X * m.M11 + o.Y * m.M21 + m.M41;
        float cy = o.X * m.M12 + o.Y * m.M22 + m.M42;
        if (!(r > 0f) || !float.IsFinite(r) || !float.IsFinite(cx) || !float.IsFinite(cy)) { SetEmpty(); return; }
        empty = false;
        center = new Vector2(cx, cy);
        radius = r;
        minX = cx - r; maxX = cx + r;
        minY = cy - r; maxY = cy + r;
    }
}
