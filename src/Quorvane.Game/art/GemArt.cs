/*
 * Paints one gem per call as a small bitmap, from the shadow up to the sparkles. Gem looks up the
 * stone's colour and cut by index, and has Vertices and Outline turn the cut into two rings of
 * points. It fills the crown between the rings with triangles, then paints the flat table inside
 * the inner ring, then the outline and highlights. FacetColor takes from the gem's own random
 * stream, so the order of its calls decides the colours.
 */
namespace Quorvane.Game;

/// <summary>
/// Cut gems seen from above: an outer girdle, an inner table and the crown facets between them,
/// each facet lit on its own. Each gem has its own cut, so they tell apart by shape as well as colour.
/// </summary>
static class GemArt
{
    /// <summary>
    /// The gem's middle sits at y 33, which leaves 31 pixels below it. At 25 pixels per unit, an
    /// Outline factor above 1.24 downwards would leave the bitmap.
    /// </summary>
    public const int Size = 64;

    /// <summary>
    /// A new cut also needs a case in Outline, or it comes out round, and a look at Vertices, which
    /// otherwise gives it 16 points.
    /// </summary>
    enum Cut { Round, Oval, Emerald, Marquise, Heart, Trillion, Pear, Cushion, Princess, Hexagon }

    // ruby, quartz, amethyst, peridot, sphene, emerald, fire opal, diamond, spinel, slimestone,
    // tanzanite, ammolite, red opal, alexandrite, moonstone, solarite
    static readonly Cut[] Cuts =
    {
        Cut.Cushion, Cut.Hexagon, Cut.Oval, Cut.Trillion, Cut.Pear, Cut.Emerald, Cut.Oval, Cut.Round,
        Cut.Heart, Cut.Cushion, Cut.Marquise, Cut.Round, Cut.Pear, Cut.Princess, Cut.Oval, Cut.Round,
    };

    public static Image Gem(int index, int seed)
    {
        var img = new Image(Size, Size);
        var rnd = new SeededRandom(seed + index * 97);
        var baseColor = ArtPalette.GemColors[index];
        var cut = Cuts[index];
        int n = Vertices(cut);
        var c = new Vector2(Size / 2f, Size / 2f + 1);
        Span<Vector2> outer = stackalloc Vector2[n];
        Span<Vector2> inner = stackalloc Vector2[n];
        for (int i = 0; i < n; i++)
        {
            // Starts at the top and runs clockwise, as y grows downwards: with 16 vertices, i = 4
            // gives angle 0, the right-hand side.
            float a = i / (float)n * MathF.Tau - MathF.PI / 2;
            var d = Outline(cut, a, i, n);
            outer[i] = c + d * 25f;
            // The table sits a little towards the light.
            inner[i] = c + d * 12.5f + new Vector2(-1.5f, -1.5f);
        }
        Raster.GroundShadow(img, c + new Vector2(2, 24), new Vector2(20, 5), 0.35f);

        bool opal = index is 6 or 11 or 12;
        Span<Vector2> tri = stackalloc Vector2[3];
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            var mid = (outer[i] + outer[j] + inner[i] + inner[j]) / 4;
            var dir = Vector2.Normalize(mid - c);
            // Two triangles per crown facet, lit differently: the glitter of a real cut.
            for (int half = 0; half < 2; half++)
            {
                if (half == 0) { tri[0] = outer[i]; tri[1] = outer[j]; tri[2] = inner[i]; }
                else { tri[0] = outer[j]; tri[1] = inner[j]; tri[2] = inner[i]; }
                var nrm = Vector3.Normalize(new Vector3(dir.X, dir.Y, half == 0 ? 0.55f : 0.9f));
                // The 0.45 floor keeps facets turned from the light coloured instead of black.
                // Above 1.05 the excess turns to white: 1.25 mixes in 0.24.
                float l = 0.45f + 0.85f * MathF.Max(0, Vector3.Dot(nrm, Raster.Light));
                var col = FacetColor(index, baseColor, i * 2 + half, n * 2, rnd);
                col = Raster.Mul(col, l);
                if (l > 1.05f) col = Raster.Mix(col, Color4.White, (l - 1.05f) * 1.2f);
                col.a = 1;
                Raster.FillPolygon(img, tri, col);
            }
        }
        // The table: bright, with a soft gradient and a window of light.
        var table = Raster.Mix(FacetColor(index, baseColor, 0, 1, rnd), Color4.White, 0.25f);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(Raster.Polygon(inner, p));
                if (cov <= 0) continue;
                float g = ((p.X - c.X) + (p.Y - c.Y)) / 30f;
                var col = Raster.Mul(table, 1.05f - g * 0.25f);
                if (opal)
                {
                    float fleck = Raster.Noise(x * 0.35f, y * 0.35f, seed + index);
                    col = Raster.Mix(col, Raster.Hsv(fleck * 1.3f + index * 0.1f, 0.65f, 1f), index == 11 ? 0.65f : 0.35f);
                }
                col.a = 1;
                Raster.Blend(img, x, y, col, cov);
            }
        if (index == 14) Raster.Glow(img, c + new Vector2(-3, -3), 18, new Color4(0.85f, 0.95f, 1f, 0.45f));
        if (index == 15) Raster.Glow(img, c, 14, new Color4(1f, 0.95f, 0.6f, 0.5f));
        Raster.Line(img, inner[n - 1] + new Vector2(2, 3), inner[n / 4] + new Vector2(0, 4), 2.2f, new Color4(1, 1, 1, 0.55f));
        Raster.Outline(img, ArtPalette.OutlineOf(baseColor), 2f);
        Raster.Sparkle(img, c + new Vector2(-9, -11), 5, new Color4(1, 1, 1, 0.95f));
        Raster.Sparkle(img, c + new Vector2(10, 6), 3, new Color4(1, 1, 1, 0.7f));
        return img;
    }

    /// <summary>
    /// The table asks for facet 0 of 1, where Math.Max stops a division by zero.
    /// </summary>
    static Color4 FacetColor(int index, Color4 baseColor, int facet, int facets, SeededRandom rnd)
    {
        // Taken before the switch, so stones that ignore the jitter still use up one random number
        // per call.
        float jitter = 0.9f + 0.2f * rnd.NextUnit();
        return index switch
        {
            // Alexandrite turns from teal to violet across the stone.
            13 => Raster.Mul(Raster.Mix(baseColor, ArtPalette.Hex("#9040C0"), facet / (float)Math.Max(1, facets - 1)), jitter),
            // Ammolite plays every colour.
            11 => Raster.Hsv(facet / (float)facets + 0.05f, 0.6f, 0.95f),
            7 => Raster.Mix(baseColor, Raster.Hsv(facet / (float)facets, 0.25f, 1f), 0.35f),
            _ => Raster.Mul(baseColor, jitter),
        };
    }

    /// <summary>
    /// Corners must fall on sampled angles or they would be cut off: with 12 points, every fourth
    /// is a trillion corner and every second a hexagon corner.
    /// </summary>
    static int Vertices(Cut cut) => cut switch
    {
        Cut.Trillion => 3 * 4,
        Cut.Hexagon => 6 * 2,
        Cut.Princess or Cut.Emerald => 8,
        _ => 16,
    };

    /// <summary>Unit-ish direction of girdle vertex i for a cut, at angle a.</summary>
    static Vector2 Outline(Cut cut, float a, int i, int n)
    {
        var u = new Vector2(MathF.Cos(a), MathF.Sin(a));
        switch (cut)
        {
            case Cut.Oval: return u * new Vector2(0.8f, 1.05f);
            case Cut.Marquise:
                return new Vector2(u.X * 0.62f * MathF.Pow(MathF.Abs(MathF.Sin(a)) * 0.5f + 0.5f, 0.2f) * (1 - MathF.Abs(u.Y) * 0.55f) / 0.8f, u.Y * 1.08f);
            case Cut.Emerald:
            case Cut.Princess:
            {
                // An octagon: square corners cut away; the emerald cut is taller.
                float ang = (i + 0.5f) / n * MathF.Tau - MathF.PI / 2;
                // The half step puts the points 22.5° off the axes: the first d, (0.38, -0.92),
                // gives k = 1.08 and ends as (0.32, -0.78).
                var d = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
                float k = 1f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
                d *= MathF.Min(k, 1.2f) * 0.78f;
                return cut == Cut.Emerald ? d * new Vector2(0.8f, 1.1f) : d;
            }
            case Cut.Cushion:
            {
                // Fourth powers square the circle off: the radius ends at 0.86 along the axes and
                // 1.02 on the diagonals.
                float k = MathF.Pow(MathF.Pow(MathF.Abs(u.X), 4) + MathF.Pow(MathF.Abs(u.Y), 4), -0.25f);
                return u * k * 0.86f;
            }
            case Cut.Heart:
            {
                // t is 0 at the top, where y + 2 is -3 and makes the notch; at t = π it is 19, the
                // point at the bottom.
                float t = a + MathF.PI / 2;
                float x = 16 * MathF.Pow(MathF.Sin(t), 3);
                float y = -(13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
                return new Vector2(x, y + 2) / 17f;
            }
            case Cut.Trillion:
            {
                // local is the angle from the middle of a side, and the double modulo brings
                // negative angles into range. At 0, r is 0.5; at a corner, ±60°, it would be 1,
                // and the cap of 0.9 blunts it.
                float sector = MathF.Tau / 3, local = ((a + MathF.PI / 2) % sector + sector) % sector - sector / 2;
                float r = MathF.Cos(MathF.PI / 3) / MathF.Cos(local);
                return u * MathF.Min(r, 0.9f) * 1.9f * 0.55f + new Vector2(0, 0.1f);
            }
            case Cut.Pear:
                return new Vector2(u.X * 0.8f * (0.6f + 0.4f * (u.Y + 1) / 2 + 0.2f), u.Y * 1.05f + 0.0f) * new Vector2(1f - (u.Y < 0 ? -u.Y * 0.45f : 0), 1);
            case Cut.Hexagon:
            {
                // In the middle of a side local is 0 and the radius 0.78; at a corner, ±30°, it is
                // 0.9.
                float sector = MathF.Tau / 6, local = (a % sector + sector) % sector - sector / 2;
                return u * (MathF.Cos(MathF.PI / 6) / MathF.Cos(local)) * 0.9f;
            }
            default: return u;
        }
    }
}
