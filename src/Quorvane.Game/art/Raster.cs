namespace Quorvane.Game;

/// <summary>
/// Drawing helpers the art generators share: signed distances for anti-aliased shapes,
/// alpha blending straight into an image's bytes, lighting and outlines.
/// </summary>
static class Raster
{
    /// <summary>Light comes from the upper left and a little in front (image y points down).</summary>
    public static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.55f, -0.7f, 0.65f));

    /// <summary>Blends <paramref name="c"/> with <paramref name="coverage"/> over the pixel.</summary>
    public static void Blend(Image img, int x, int y, Color4 c, float coverage = 1f)
    {
        if ((uint)x >= (uint)img.Width || (uint)y >= (uint)img.Height) return;
        float sa = Math.Clamp(c.a * coverage, 0f, 1f);
        if (sa <= 0) return;
        var px = img.Pixels;
        int i = (y * img.Width + x) * 4;
        float da = px[i + 3] / 255f;
        float oa = sa + da * (1 - sa);
        float kd = da * (1 - sa) / oa, ks = sa / oa;
        px[i] = ToByte(c.r * ks + px[i] / 255f * kd);
        px[i + 1] = ToByte(c.g * ks + px[i + 1] / 255f * kd);
        px[i + 2] = ToByte(c.b * ks + px[i + 2] / 255f * kd);
        px[i + 3] = ToByte(oa);
    }

    /// <summary>Blends only where the pixel already has paint, keeping its alpha (shading inside a shape).</summary>
    public static void Tint(Image img, int x, int y, Color4 c, float amount)
    {
        if ((uint)x >= (uint)img.Width || (uint)y >= (uint)img.Height) return;
        var px = img.Pixels;
        int i = (y * img.Width + x) * 4;
        if (px[i + 3] == 0) return;
        float k = Math.Clamp(amount * c.a, 0, 1);
        px[i] = ToByte(px[i] / 255f * (1 - k) + c.r * k);
        px[i + 1] = ToByte(px[i + 1] / 255f * (1 - k) + c.g * k);
        px[i + 2] = ToByte(px[i + 2] / 255f * (1 - k) + c.b * k);
    }

    public static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    /// <summary>Coverage of a pixel by a shape from its signed distance (negative inside).</summary>
    public static float Cover(float sd) => Math.Clamp(0.5f - sd, 0f, 1f);

    public static float SmoothStep(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0, 1);
        return t * t * (3 - 2 * t);
    }

    // ---- signed distances (negative inside) ----

    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ellipse(Vector2 p, Vector2 c, Vector2 r)
    {
        var q = (p - c) / r;
        return (q.Length() - 1) * MathF.Min(r.X, r.Y);
    }

    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var pa = p - a;
        var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(ba.LengthSquared(), 1e-6f), 0, 1);
        return (pa - ba * h).Length() - radius;
    }

    /// <summary>Distance to a rounded box centred at <paramref name="c"/> with half-size <paramref name="half"/>.</summary>
    public static float RoundBox(Vector2 p, Vector2 c, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }

    /// <summary>Signed distance to a closed polygon (any winding).</summary>
    public static float Polygon(ReadOnlySpan<Vector2> v, Vector2 p)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-6f), 0, 1);
            d = MathF.Min(d, b.LengthSquared());
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X) inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }

    /// <summary>Fills a polygon with one colour, anti-aliased.</summary>
    /// <summary>Fills <paramref name="points"/> with a star's corners round <paramref name="centre"/>: even corners at <paramref name="outer"/>, odd at <paramref name="inner"/>, evenly spaced from <paramref name="startAngle"/>.</summary>
    public static void StarPoints(Span<Vector2> points, Vector2 centre, float outer, float inner, float startAngle = 0f)
    {
        for (int i = 0; i < points.Length; i++)
        {
            float a = startAngle + i / (float)points.Length * MathF.Tau, r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }

    public static void FillPolygon(Image img, ReadOnlySpan<Vector2> v, Color4 c)
    {
        Bounds(v, img, out int x0, out int y0, out int x1, out int y1);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float cov = Cover(Polygon(v, new Vector2(x + 0.5f, y + 0.5f)));
                if (cov > 0) Blend(img, x, y, c, cov);
            }
    }

    public static void FillCircle(Image img, Vector2 c, float r, Color4 col)
    {
        int x0 = (int)MathF.Floor(c.X - r - 1), x1 = (int)MathF.Ceiling(c.X + r + 1);
        int y0 = (int)MathF.Floor(c.Y - r - 1), y1 = (int)MathF.Ceiling(c.Y + r + 1);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float cov = Cover(Circle(new Vector2(x + 0.5f, y + 0.5f), c, r));
                if (cov > 0) Blend(img, x, y, col, cov);
            }
    }

    public static void Line(Image img, Vector2 a, Vector2 b, float width, Color4 col)
    {
        float r = width / 2;
        int x0 = (int)MathF.Floor(MathF.Min(a.X, b.X) - r - 1), x1 = (int)MathF.Ceiling(MathF.Max(a.X, b.X) + r + 1);
        int y0 = (int)MathF.Floor(MathF.Min(a.Y, b.Y) - r - 1), y1 = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y) + r + 1);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float cov = Cover(Segment(new Vector2(x + 0.5f, y + 0.5f), a, b, r));
                if (cov > 0) Blend(img, x, y, col, cov);
            }
    }

    /// <summary>A soft glow: a radial falloff of <paramref name="col"/>.</summary>
    public static void Glow(Image img, Vector2 c, float r, Color4 col)
    {
        int x0 = (int)(c.X - r), x1 = (int)(c.X + r) + 1, y0 = (int)(c.Y - r), y1 = (int)(c.Y + r) + 1;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c) / r;
                if (d >= 1) continue;
                float k = (1 - d) * (1 - d);
                Blend(img, x, y, col, k);
            }
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(Image img, Vector2 c, float r, Color4 col)
    {
        Line(img, c - new Vector2(r, 0), c + new Vector2(r, 0), MathF.Max(1, r / 4), col);
        Line(img, c - new Vector2(0, r), c + new Vector2(0, r), MathF.Max(1, r / 4), col);
        FillCircle(img, c, MathF.Max(0.8f, r / 3.5f), col);
    }

    static void Bounds(ReadOnlySpan<Vector2> v, Image img, out int x0, out int y0, out int x1, out int y1)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in v) { minX = MathF.Min(minX, p.X); minY = MathF.Min(minY, p.Y); maxX = MathF.Max(maxX, p.X); maxY = MathF.Max(maxY, p.Y); }
        x0 = Math.Max(0, (int)minX - 1); y0 = Math.Max(0, (int)minY - 1);
        x1 = Math.Min(img.Width - 1, (int)maxX + 1); y1 = Math.Min(img.Height - 1, (int)maxY + 1);
    }

    /// <summary>
    /// Draws an outline of <paramref name="width"/> pixels around everything painted so far,
    /// behind it: the dark rim that keeps every sprite readable on any ground.
    /// </summary>
    public static void Outline(Image img, Color4 col, float width)
    {
        int w = img.Width, h = img.Height, r = (int)MathF.Ceiling(width);
        var src = img.Pixels;
        var alpha = new float[w * h];
        for (int i = 0; i < alpha.Length; i++) alpha[i] = src[i * 4 + 3] / 255f;
        var ring = new float[w * h];
        // How much of the ring each neighbour offset reaches, worked out once.
        int span = 2 * r + 1;
        var reach = new float[span * span];
        for (int dy = -r; dy <= r; dy++)
            for (int dx = -r; dx <= r; dx++)
                reach[(dy + r) * span + dx + r] = Math.Clamp(width + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Fully painted pixels hide the ring behind them.
                if (src[(y * w + x) * 4 + 3] == 255) continue;
                float best = 0;
                for (int dy = -r; dy <= r; dy++)
                {
                    int yy = y + dy;
                    if ((uint)yy >= (uint)h) continue;
                    int row = yy * w, k = (dy + r) * span + r;
                    for (int dx = -r; dx <= r; dx++)
                    {
                        int xx = x + dx;
                        if ((uint)xx >= (uint)w) continue;
                        float a = alpha[row + xx] * reach[k + dx];
                        if (a > best) best = a;
                    }
                }
                ring[y * w + x] = best;
            }
        // Put the paint back over the ring, so the ring sits behind it.
        var copy = (byte[])src.Clone();
        Array.Clear(src);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float a = ring[y * w + x];
                if (a > 0) Blend(img, x, y, col, a);
                int i = (y * w + x) * 4;
                if (copy[i + 3] > 0) Blend(img, x, y, Color4.FromBytes(copy[i], copy[i + 1], copy[i + 2]), copy[i + 3] / 255f);
            }
    }

    /// <summary>A soft elliptical shadow on the ground.</summary>
    public static void GroundShadow(Image img, Vector2 c, Vector2 r, float strength)
    {
        int x0 = (int)(c.X - r.X), x1 = (int)(c.X + r.X) + 1, y0 = (int)(c.Y - r.Y), y1 = (int)(c.Y + r.Y) + 1;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var q = (new Vector2(x + 0.5f, y + 0.5f) - c) / r;
                float d = q.Length();
                if (d < 1) Blend(img, x, y, new Color4(0.05f, 0.03f, 0.08f), strength * (1 - d * d));
            }
    }

    /// <summary>Hash noise in 0..1 for an integer lattice point and a seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        uint h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h ^ (h >> 16)) & 0xFFFFFF) / 16777215f;
    }

    /// <summary>Smooth value noise in 0..1.</summary>
    public static float Noise(float x, float y, int seed)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        fx = fx * fx * (3 - 2 * fx); fy = fy * fy * (3 - 2 * fy);
        float a = Hash(xi, yi, seed), b = Hash(xi + 1, yi, seed), c = Hash(xi, yi + 1, seed), d = Hash(xi + 1, yi + 1, seed);
        return a + (b - a) * fx + (c - a) * fy + (a - b - c + d) * fx * fy;
    }

    /// <summary>Three octaves of value noise in 0..1.</summary>
    public static float Fbm(float x, float y, int seed) =>
        (Noise(x, y, seed) * 0.57f + Noise(x * 2.1f, y * 2.1f, seed + 7) * 0.29f + Noise(x * 4.3f, y * 4.3f, seed + 13) * 0.14f);

    public static Color4 Mul(Color4 c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    public static Color4 Mix(Color4 a, Color4 b, float t) => Color4.Lerp(a, b, t);

    /// <summary>A colour from hue (0..1), saturation and value.</summary>
    public static Color4 Hsv(float h, float s, float v)
    {
        h = (h % 1 + 1) % 1 * 6;
        int i = (int)h;
        float f = h - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch { 0 => new(v, t, p), 1 => new(q, v, p), 2 => new(p, v, t), 3 => new(p, q, v), 4 => new(t, p, v), _ => new(v, p, q) };
    }
}
