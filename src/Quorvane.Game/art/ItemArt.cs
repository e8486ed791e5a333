/*
 * Paints the three icons of a metal in code, each on a new 64×64 image that goes to the caller.
 * Every public method lays a ground shadow, paints the body in the metal's colour, then adds an
 * outline and a sparkle. Later layers cover earlier ones, so the order of calls is part of the
 * picture. The class keeps no state of its own; metal indexes the palette directly, with no range
 * check here.
 */
namespace Quorvane.Game;

/// <summary>Inventory icons of a metal: the raw ore lump, the cast bar and the minted coin (64×64 each).</summary>
static class ItemArt
{
    /// <summary>
    /// Sets the canvas, the pixel loops and the gradient in Shade. The shapes use fixed coordinates
    /// laid out for 64 pixels, so changing this does not scale the drawings.
    /// </summary>
    public const int Size = 64;

    /// <summary>A lump of raw ore: shiny faceted metal with bits of stone still on it.</summary>
    public static Image Ore(int metal, int seed)
    {
        var img = new Image(Size, Size);
        // Mixes the metal into the seed, so one seed still gives each metal its own lump: seed 5
        // becomes 5 for metal 0 and 67 for metal 2. The draws below run in a fixed order, and an
        // extra one changes everything drawn after it.
        var rnd = new SeededRandom(seed + metal * 31);
        var col = ArtPalette.MetalColors[metal];
        var c = new Vector2(32, 34);
        const int n = 9;
        Span<Vector2> v = stackalloc Vector2[n];
        for (int i = 0; i < n; i++)
        {
            // The jitter is at most 0.35 of a 40 degree step, so the corners stay in order round
            // the centre and the outline doesn't cross itself.
            float a = (i + 0.35f * rnd.NextUnit()) / n * MathF.Tau;
            float r = 20f * (0.75f + 0.25f * rnd.NextUnit());
            v[i] = c + new Vector2(MathF.Cos(a) * r * 1.1f, MathF.Sin(a) * r * 0.9f);
        }
        Raster.GroundShadow(img, new Vector2(34, 54), new Vector2(20, 5), 0.4f);
        Span<Vector2> seeds = stackalloc Vector2[7];
        for (int i = 0; i < seeds.Length; i++) seeds[i] = c + new Vector2((rnd.NextUnit() - 0.5f) * 36, (rnd.NextUnit() - 0.5f) * 30);
        // Halfway between the light and the viewer, who looks along Z; a facet facing this way
        // shines most.
        var half = Vector3.Normalize(Raster.Light + Vector3.UnitZ);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(Raster.Polygon(v, p));
                if (cov <= 0) continue;
                int f = 0;
                float best = float.MaxValue;
                // The nearest of the seven points owns the pixel, which splits the lump into
                // straight-edged facets.
                for (int i = 0; i < seeds.Length; i++) { float d = Vector2.DistanceSquared(p, seeds[i]); if (d < best) { best = d; f = i; } }
                var rel = (seeds[f] - c) / 20f;
                // Taken from the facet's point, not the pixel, so a whole facet shares one flat
                // tone. The -0.3 tips facets upwards.
                var nrm = Vector3.Normalize(new Vector3(rel.X, rel.Y - 0.3f, 0.9f));
                float l = 0.4f + 0.8f * MathF.Max(0, Vector3.Dot(nrm, Raster.Light));
                // Facets 2 and 5 become stone, and get a much weaker shine below.
                var tone = f % 3 == 2 ? ArtPalette.Stone : col;
                var pc = Raster.Mul(tone, l + (Raster.Hash(x, y, seed) - 0.5f) * 0.06f);
                pc = Raster.Mix(pc, Color4.White, MathF.Pow(MathF.Max(0, Vector3.Dot(nrm, half)), 12) * (f % 3 == 2 ? 0.1f : 0.6f));
                pc.a = 1;
                Raster.Blend(img, x, y, pc, cov);
            }
        Raster.Outline(img, ArtPalette.OutlineOf(col), 2f);
        Raster.Sparkle(img, c + new Vector2(-8, -8), 4, new Color4(1, 1, 1, 0.9f));
        return img;
    }

    /// <summary>An ingot in three-quarter view: lit top, front and shaded end.</summary>
    public static Image Bar(int metal)
    {
        var img = new Image(Size, Size);
        var col = ArtPalette.MetalColors[metal];
        Raster.GroundShadow(img, new Vector2(33, 50), new Vector2(26, 6), 0.4f);
        // The three faces share corners, such as (22, 33) in all of them. Move a corner in every
        // face that has it, or a gap opens.
        ReadOnlySpan<Vector2> topFace = stackalloc Vector2[] { new(16, 22), new(46, 18), new(54, 28), new(22, 33) };
        ReadOnlySpan<Vector2> front = stackalloc Vector2[] { new(22, 33), new(54, 28), new(58, 44), new(14, 50) };
        ReadOnlySpan<Vector2> end = stackalloc Vector2[] { new(6, 38), new(16, 22), new(22, 33), new(14, 50) };
        Shade(img, front, col, 0.85f, 1.0f);
        Shade(img, end, col, 0.55f, 0.65f);
        Shade(img, topFace, col, 1.15f, 1.3f);
        Raster.Line(img, new Vector2(23, 34), new Vector2(53, 29), 1.5f, Raster.Mix(col, Color4.White, 0.7f));
        Raster.Line(img, new Vector2(24, 27), new Vector2(42, 24), 2f, new Color4(1, 1, 1, 0.5f));
        Raster.Outline(img, ArtPalette.OutlineOf(col), 2f);
        Raster.Sparkle(img, new Vector2(44, 22), 4, new Color4(1, 1, 1, 0.95f));
        return img;
    }

    /// <summary>
    /// Fills one face with a diagonal gradient. Brightness starts from lightLeft at the image's
    /// upper-left corner and comes near lightTop where x + y is 64. The top face (1.15, 1.3) gets
    /// about 1.17 at (16, 22) and 1.01 at (54, 28).
    /// </summary>
    static void Shade(Image img, ReadOnlySpan<Vector2> face, Color4 col, float lightTop, float lightLeft)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float cov = Raster.Cover(Raster.Polygon(face, new Vector2(x + 0.5f, y + 0.5f)));
                if (cov <= 0) continue;
                float t = (x + y) / (2f * Size);
                var c = Raster.Mul(col, lightLeft + (lightTop - lightLeft) * t * 2 - 0.15f * t);
                c.a = 1;
                Raster.Blend(img, x, y, c, cov);
            }
    }

    /// <summary>A coin: rim, domed face with the pickaxe-and-gem mark, a shine across it.</summary>
    public static Image Coin(int metal)
    {
        var img = new Image(Size, Size);
        var col = ArtPalette.MetalColors[metal];
        var c = new Vector2(31, 30);
        Raster.GroundShadow(img, new Vector2(34, 56), new Vector2(20, 4), 0.35f);
        // Edge of the coin, seen a little from above.
        Raster.FillCircle(img, c + new Vector2(1.5f, 3), 25, Raster.Mul(col, 0.55f));
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = Vector2.Distance(p, c);
                float cov = Raster.Cover(d - 25);
                if (cov <= 0) continue;
                var rel = (p - c) / 25f;
                // Rim and face slope opposite ways: the rim is brightest at the upper left, the
                // face at the lower right, so the face looks set into the rim.
                float l = d > 20 ? 1.1f - (rel.X + rel.Y) * 0.3f : 0.95f + (rel.X + rel.Y) * 0.2f;
                var pc = Raster.Mul(col, l);
                // Replaces the tone with a dark groove where rim and face meet.
                if (MathF.Abs(d - 20) < 0.8f) pc = Raster.Mul(col, 0.6f);
                pc.a = 1;
                Raster.Blend(img, x, y, pc, cov);
            }
        // The mark: a diamond with a cross of two strokes, stamped (dark below, light above).
        ReadOnlySpan<Vector2> mark = stackalloc Vector2[] { new(31, 18), new(41, 30), new(31, 42), new(21, 30) };
        var shadow = Raster.Mul(col, 0.55f);
        shadow.a = 0.9f;
        Span<Vector2> moved = stackalloc Vector2[4];
        // The dark copy sits one pixel right and down and is filled first, so only its lower-right
        // edge shows past the lighter mark.
        for (int i = 0; i < 4; i++) moved[i] = mark[i] + new Vector2(1, 1);
        Raster.FillPolygon(img, moved, shadow);
        var face = Raster.Mix(col, Color4.White, 0.3f);
        face.a = 1;
        Raster.FillPolygon(img, mark, face);
        Raster.Line(img, new Vector2(26, 30), new Vector2(36, 30), 1.5f, shadow);
        Raster.Line(img, new Vector2(14, 20), new Vector2(22, 12), 2.5f, new Color4(1, 1, 1, 0.55f));
        Raster.Outline(img, ArtPalette.OutlineOf(col), 2f);
        Raster.Sparkle(img, new Vector2(44, 14), 4, new Color4(1, 1, 1, 0.95f));
        return img;
    }
}
