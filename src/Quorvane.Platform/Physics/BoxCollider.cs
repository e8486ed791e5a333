namespace Quorvane.Platform;

/// <summary>
/// A rectangular collider that turns and stretches with its object: its world shape is the
/// local rectangle (<see cref="Collider.Offset"/>, <see cref="Size"/>) mapped by the world
/// transform, a parallelogram when a turned child sits under a non-uniformly scaled parent.
/// </summary>
public sealed class BoxCollider : Collider
{
    public BoxCollider() : base(isBox: true) { }

    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size
    {
        get => size;
        set { size = value; ShapeChanged(); }
    }

    Vector2 size = Vector2.One;

    internal override void UpdateShape()
    {
        var m = placement!.LocalToWorld;
        var o = Offset;
        float hx = Size.X * 0.5f, hy = Size.Y * 0.5f;
        var u = new Vector2(m.M11 * hx, m.M12 * hx);
        var v = new Vector2(m.M21 * hy, m.M22 * hy);
        float cx = o.X * m.M11 + o.Y * m.M21 + m.M41;
        float cy = o.X * m.M12 + o.Y * m.M22 + m.M42;
        float area = u.X * v.Y - u.Y * v.X;
        if (area == 0f || !float.IsFinite(area) || !float.IsFinite(cx) || !float.IsFinite(cy)) { SetEmpty(); return; }
        empty = false;
        center = new Vector2(cx, cy);
        axisU = u;
        axisV = v;
        float ex = MathF.Abs(u.X) + MathF.Abs(v.X), ey = MathF.Abs(u.Y) + MathF.Abs(v.Y);
        minX = cx - ex; maxX = cx + ex;
        minY = cy - ey; maxY = cy + ey;
    }
}
