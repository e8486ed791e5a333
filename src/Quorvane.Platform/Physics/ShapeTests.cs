/*
 * Decides whether two shapes overlap, each a disc or a parallelogram given by its centre and two
 * half-edge vectors. Overlap picks the test from the two isBox flags, passing the disc's centre
 * and radius first in a mixed pair. Discs compare squared distances, a disc and a box work in the
 * box's own axes, and two boxes look for a separating axis.
 */
namespace Quorvane.Platform;

/// <summary>Overlap tests of world shapes; touching edges count as overlapping.</summary>
internal static class ShapeTests
{
    public static bool Overlap(in Proxy a, in Proxy b)
    {
        if (!a.isBox)
            return b.isBox ? DiscBox(a.center, a.Radius, in b) : DiscDisc(in a, in b);
        return b.isBox ? BoxBox(in a, in b) : DiscBox(b.center, b.Radius, in a);
    }

    static bool DiscDisc(in Proxy a, in Proxy b)
    {
        float r = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.center, b.center) <= r * r;
    }

    /// <summary>Circle against a box (any parallelogram): centre inside, or an edge within the radius.</summary>
    static bool DiscBox(Vector2 p, float r, in Proxy box)
    {
        Vector2 u = box.axisU, v = box.axisV, d = p - box.center;
        float det = u.X * v.Y - u.Y * v.X;
        // Solves d = s·u + t·v, so the box is |s|, |t| <= 1. With u = (2, 0), v = (0, 1), d = (3,
        // 0.5), s is 1.5 and t 0.5: outside, past the u side.
        float s = (d.X * v.Y - d.Y * v.X) / det;
        float t = (u.X * d.Y - u.Y * d.X) / det;
        if (MathF.Abs(s) <= 1f && MathF.Abs(t) <= 1f) return true;
        float r2 = r * r;
        // Clamping s and t separately finds the nearest point only when the axes are
        // perpendicular; skewed boxes measure all four edges. The tolerance scales with the box's
        // size.
        if (MathF.Abs(Vector2.Dot(u, v)) <= 1e-6f * (u.LengthSquared() + v.LengthSquared()))
        {
            // A true rectangle: the nearest point is the clamped one.
            var q = box.center + u * Math.Clamp(s, -1f, 1f) + v * Math.Clamp(t, -1f, 1f);
            return Vector2.DistanceSquared(p, q) <= r2;
        }
        Vector2 c = box.center;
        Vector2 p0 = c - u - v, p1 = c + u - v, p2 = c + u + v, p3 = c - u + v;
        return SegmentDistanceSquared(p, p0, p1) <= r2 || SegmentDistanceSquared(p, p1, p2) <= r2
            || SegmentDistanceSquared(p, p2, p3) <= r2 || SegmentDistanceSquared(p, p3, p0) <= r2;
    }

    static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float len2 = ab.LengthSquared();
        // A zero-length edge counts as its point a, avoiding 0/0.
        float k = len2 > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * k);
    }

    /// <summary>Separating axes: the edge normals of both boxes.</summary>
    static bool BoxBox(in Proxy a, in Proxy b)
    {
        Vector2 d = b.center - a.center;
        return !Separates(Perp(a.axisU), d, in a, in b) && !Separates(Perp(a.axisV), d, in a, in b)
            && !Separates(Perp(b.axisU), d, in a, in b) && !Separates(Perp(b.axisV), d, in a, in b);
    }

    static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);

    static bool Separates(Vector2 n, Vector2 d, in Proxy a, in Proxy b)
    {
        float ra = MathF.Abs(Vector2.Dot(a.axisU, n)) + MathF.Abs(Vector2.Dot(a.axisV, n));
        float rb = MathF.Abs(Vector2.Dot(b.axisU, n)) + MathF.Abs(Vector2.Dot(b.axisV, n));
        // n needs no normalising, as its length scales both sides alike.
        return MathF.Abs(Vector2.Dot(d, n)) > ra + rb;
    }
}
