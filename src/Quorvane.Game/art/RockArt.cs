/*
 * Paints rock sprites and transparent crack overlays pixel by pixel into new images, using the
 * shared raster helpers. A rock is built in layers, each blended over the last: ground shadow,
 * faceted body, metal nuggets or sparkles, and finally the dark outline, which wraps whatever has
 * been painted by then. Shape, facets and details draw from one seeded generator in a fixed
 * sequence, so adding, removing or reordering a draw changes what follows it for the same seed.
 * Cracks use the same canvas sizes and centre point as rocks, so an overlay of matching size lines
 * up.
 */
namespace Quorvane.Game;

/// <summary>How much metal a rock shows.</summary>
public enum RockKind { Plain, Chunk, Full, Rainbow, Big }

/// <summary>
/// Faceted rocks: an irregular outline cut into flat facets (a Voronoi pattern), each facet lit
/// by its own normal, with metal nuggets pressed in (chunk) or the whole rock of metal (full).
/// </summary>
static class RockArt
{
    public const int Width = 96, Height = 84, BigWidth = 160, BigHeight = 136;

    /// <summary>
    /// The metal index is clamped only for the palette lookup; the special cases for 4 and 15 test
    /// the raw value. It affects Chunk and Full only, since Big picks a random metal for each
    /// nugget.
    /// </summary>
    public static Image Rock(RockKind kind, int metal, int seed)
    {
        bool big = kind == RockKind.Big;
        int w = big ? BigWidth : Width, h = big ? BigHeight : Height;
        var img = new Image(w, h);
        var rnd = new SeededRandom(seed);
        var c = new Vector2(w / 2f, h * 0.55f);
        var radii = new Vector2(w * 0.42f, h * 0.38f);

        int n = big ? 16 : 12;
        Span<Vector2> outline = stackalloc Vector2[n];
        for (int i = 0; i < n; i++)
        {
            // Jitter stays under a third of a step, so corners keep their angular order and the
            // outline can't cross itself. With 12 corners the step is 30 degrees and the jitter at
            // most 9.
            float a = (i + 0.3f * rnd.NextUnit()) / n * MathF.Tau;
            float r = 0.8f + 0.2f * rnd.NextUnit();
            var p = c + new Vector2(MathF.Cos(a) * radii.X * r, MathF.Sin(a) * radii.Y * r);
            // A flat base so the rock sits on its tile.
            p.Y = MathF.Min(p.Y, h * 0.88f);
            outline[i] = p;
        }

        int facets = big ? 20 : 11;
        Span<Vector2> seeds = stackalloc Vector2[facets];
        Span<Vector3> normals = stackalloc Vector3[facets];
        Span<Color4> tones = stackalloc Color4[facets];
        var metalColor = ArtPalette.MetalColors[Math.Clamp(metal, 0, 15)];
        for (int i = 0; i < facets; i++)
        {
            // The square root spreads seeds evenly over the ellipse's area; a plain random radius
            // would crowd them at the centre.
            float a = rnd.NextUnit() * MathF.Tau, r = MathF.Sqrt(rnd.NextUnit()) * 0.95f;
            seeds[i] = c + new Vector2(MathF.Cos(a) * radii.X * r, MathF.Sin(a) * radii.Y * r);
            var rel = (seeds[i] - c) / radii;
            // Normals lean outward with the seed's position, plus a small random tilt. The -0.25
            // tips them upward, as image y points down, and the fixed positive z keeps them facing
            // the viewer.
            normals[i] = Vector3.Normalize(new Vector3(rel.X * 0.9f + (rnd.NextUnit() - 0.5f) * 0.5f, rel.Y * 0.7f - 0.25f + (rnd.NextUnit() - 0.5f) * 0.5f, 0.85f));
            float v = 0.92f + 0.16f * rnd.NextUnit();
            // The metal 15 arm must stay ahead of the general Full arm, or it would never be
            // reached. Only the chosen arm runs, so kinds differ in how many random numbers they
            // use here.
            tones[i] = kind switch
            {
                RockKind.Full when metal == 15 => Raster.Hsv(i / (float)facets + 0.1f * rnd.NextUnit(), 0.28f, 1f),
                RockKind.Full => Raster.Mul(metalColor, v),
                RockKind.Rainbow => Raster.Hsv(i / (float)facets, 0.62f, 1f),
                _ => Raster.Mul(Raster.Mix(ArtPalette.Stone, Raster.Hsv(0.75f, 0.2f, 0.6f), rnd.NextUnit() * 0.3f), v),
            };
        }
        bool shiny = kind is RockKind.Full or RockKind.Rainbow;
        float shine = kind == RockKind.Full && metal == 4 ? 1.6f : shiny ? 1f : 0.15f;
        // Half-way vector between the light and a viewer looking along z; the highlight peaks
        // where a facet's normal matches it.
        var half = Vector3.Normalize(Raster.Light + Vector3.UnitZ);

        Raster.GroundShadow(img, new Vector2(c.X + 3, h * 0.86f), new Vector2(radii.X * 1.05f, radii.Y * 0.35f), 0.45f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float sd = Raster.Polygon(outline, p);
                float cov = Raster.Cover(sd);
                if (cov <= 0) continue;
                int f = 0;
                float d1 = float.MaxValue, d2 = float.MaxValue;
                // Finds the nearest seed, which owns the pixel, and the distance to the runner-up,
                // which the ridge test needs. Squared distances are enough for the ordering.
                for (int i = 0; i < facets; i++)
                {
                    float d = Vector2.DistanceSquared(p, seeds[i]);
                    if (d < d1) { d2 = d1; d1 = d; f = i; }
                    else if (d < d2) d2 = d;
                }
                var nrm = normals[f];
                float lambert = MathF.Max(0, Vector3.Dot(nrm, Raster.Light));
                // Runs from 0.38 in full shade to 1.16 facing the light; the excess is clamped
                // when written as bytes. The rim factor that follows goes from 0.8 at 1 px inside
                // the outline to 1 at 8 px, so 4.5 px gives 0.9.
                float light = 0.38f + 0.78f * lambert;
                // Facets near the outline turn away from the viewer.
                light *= 0.8f + 0.2f * Raster.SmoothStep(-1, -8, sd);
                float grain = (Raster.Hash(x, y, seed) - 0.5f) * 0.07f + (Raster.Noise(x * 0.2f, y * 0.2f, seed) - 0.5f) * 0.1f;
                var col = Raster.Mul(tones[f], light + grain);
                float spec = MathF.Pow(MathF.Max(0, Vector3.Dot(nrm, half)), 10) * shine;
                col = Raster.Mix(col, Color4.White, spec * 0.55f);
                // Light ridges where facets meet, darker on the shade side.
                float edge = MathF.Sqrt(d2) - MathF.Sqrt(d1);
                // The two distances are equal on a facet border, so a small difference marks a
                // ridge, about 0.7 px to each side where the border crosses the line between the
                // seeds.
                if (edge < 1.4f) col = lambert > 0.45f ? Raster.Mix(col, Color4.White, 0.22f) : Raster.Mul(col, 0.78f);
                col.a = 1;
                Raster.Blend(img, x, y, col, cov);
            }

        if (kind == RockKind.Chunk || kind == RockKind.Big)
        {
            int nuggets = kind == RockKind.Big ? 9 : 5;
            for (int k = 0; k < nuggets; k++)
            {
                float a = rnd.NextUnit() * MathF.Tau, r = MathF.Sqrt(rnd.NextUnit()) * 0.62f;
                var at = c + new Vector2(MathF.Cos(a) * radii.X * r, MathF.Sin(a) * radii.Y * r - 2);
                var col = kind == RockKind.Big ? ArtPalette.MetalColors[rnd.NextInt(0, 16)] : metalColor;
                Nugget(img, outline, at, 4.5f + rnd.NextUnit() * 4f, col, rnd);
            }
        }
        if (shiny)
            for (int k = 0; k < 3; k++)
            {
                float a = rnd.NextUnit() * MathF.Tau, r = MathF.Sqrt(rnd.NextUnit()) * 0.6f;
                Raster.Sparkle(img, c + new Vector2(MathF.Cos(a) * radii.X * r, MathF.Sin(a) * radii.Y * r), 3 + 3 * rnd.NextUnit(), new Color4(1, 1, 1, 0.85f));
            }

        var ink = kind switch { RockKind.Full => ArtPalette.OutlineOf(metalColor), _ => ArtPalette.OutlineOf(ArtPalette.StoneDark) };
        // Has to come last: it reads the finished alpha and puts the ink behind all the paint.
        Raster.Outline(img, ink, 2f);
        return img;
    }

    /// <summary>A small shiny lump of metal set into the rock.</summary>
    static void Nugget(Image img, ReadOnlySpan<Vector2> rock, Vector2 at, float size, Color4 metal, SeededRandom rnd)
    {
        Span<Vector2> v = stackalloc Vector2[6];
        for (int i = 0; i < 6; i++)
        {
            float a = (i + 0.4f * rnd.NextUnit()) / 6 * MathF.Tau;
            float r = size * (0.7f + 0.3f * rnd.NextUnit());
            v[i] = at + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r * 0.85f);
        }
        // The 2 px margin leaves room for the dark rim, which reaches 1.5 px beyond the lump.
        int x0 = (int)(at.X - size - 2), x1 = (int)(at.X + size + 2), y0 = (int)(at.Y - size - 2), y1 = (int)(at.Y + size + 2);
        var dark = ArtPalette.OutlineOf(metal);
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Keeps nuggets at least 2.5 px inside the rock's edge, cutting off any part that
                // would overhang.
                if (Raster.Polygon(rock, p) > -2.5f) continue;
                float sd = Raster.Polygon(v, p);
                if (sd > 1.5f) continue;
                // Rim strength is 0.8 up to 0.5 px out, 0.4 at 1 px and zero at 1.5 px.
                if (sd > 0) { Raster.Blend(img, x, y, dark, Raster.Cover(sd - 1) * 0.8f); continue; }
                var rel = (p - at) / size;
                // Brightest towards the upper left, at 1.3 on a full-size corner; the -0.4 floor
                // stops the far side at 0.53.
                float light = 0.75f + 0.55f * MathF.Max(-0.4f, -(rel.X * 0.6f + rel.Y * 0.8f));
                var col = Raster.Mul(metal, light);
                if (rel.X < -0.1f && rel.Y < -0.1f && rel.LengthSquared() < 0.35f) col = Raster.Mix(col, Color4.White, 0.45f);
                col.a = 1;
                Raster.Blend(img, x, y, col, Raster.Cover(sd));
            }
    }

    /// <summary>Cracks to lay over a rock: stage 1 a couple of short ones, stage 2 many and branched.</summary>
    public static Image Cracks(int stage, bool big, int seed)
    {
        int w = big ? BigWidth : Width, h = big ? BigHeight : Height;
        float s = big ? BigWidth / (float)Width : 1f;
        var img = new Image(w, h);
        var rnd = new SeededRandom(seed);
        var c = new Vector2(w / 2f, h * 0.55f);
        // Reaches about 0.71 of the rock's radii, while outline corners lie at 0.8 or more, so
        // crack joints stay on the rock.
        var limit = new Vector2(w * 0.3f, h * 0.27f);
        int count = stage >= 2 ? 6 : 2;
        var dark = new Color4(0.08f, 0.05f, 0.1f, 0.95f);
        var lit = new Color4(1, 0.95f, 0.9f, 0.35f);
        var start = c + new Vector2((rnd.NextUnit() - 0.5f) * 10 * s, (rnd.NextUnit() - 0.5f) * 8 * s);
        for (int k = 0; k < count; k++)
        {
            float a = k / (float)count * MathF.Tau + rnd.NextUnit() * 0.9f;
            float len = (stage >= 2 ? 30 : 20) * s * (0.7f + 0.5f * rnd.NextUnit());
            var p = start;
            int steps = 5;
            for (int i = 0; i < steps; i++)
            {
                a += (rnd.NextUnit() - 0.5f) * 1.1f;
                var q = p + new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.8f) * (len / steps);
                var rel = (q - c) / limit;
                // Ends the whole crack at the last joint inside the limit, so some have fewer than
                // five segments.
                if (rel.LengthSquared() > 1) break;
                float width = (2.6f - i * 0.35f) * s;
                // The pale line goes first and 1 px lower, so the dark one covers all but its
                // lower edge, which reads as a lit lip.
                Raster.Line(img, p + new Vector2(0, 1), q + new Vector2(0, 1), width, lit);
                Raster.Line(img, p, q, width, dark);
                if (stage >= 2 && i == 2)
                {
                    // Forks about 52 degrees to either side at the third joint, and is dropped if
                    // its tip would leave the limit.
                    float b = a + (rnd.NextUnit() > 0.5f ? 0.9f : -0.9f);
                    var e = q + new Vector2(MathF.Cos(b), MathF.Sin(b) * 0.8f) * (len * 0.35f);
                    if (((e - c) / limit).LengthSquared() <= 1) Raster.Line(img, q, e, 1.4f * s, dark);
                }
                p = q;
            }
        }
        return img;
    }
}
