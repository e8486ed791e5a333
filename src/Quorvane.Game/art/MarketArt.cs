/*
 * Draws each market item's picture from its number. Item makes the image, puts down a shadow,
 * picks one picture method and outlines the result. The picture methods build shapes as functions
 * giving a signed distance, negative inside, and hand them to Puffy for a rounded look or Flat for
 * a plain one; polygons and lines go straight to Raster. Each layer is blended over those before
 * it, so the order of calls decides what hides what. No image is kept here: the caller gets a new
 * one each time.
 */
namespace Quorvane.Game;

/// <summary>
/// The market's 27 item pictures (64×64, like the currency icons), each the object its name
/// says: potions, food, drinks, a rune, a crystal, a bucket, salads, broken coins, mushrooms.
/// Shapes are signed distances, shaded as if puffed up and lit from the upper left.
/// </summary>
static class MarketArt
{
    /// <summary>
    /// The pictures use fixed coordinates for a 64 pixel canvas, so a change here alters the canvas
    /// and Flat's gradient but does not scale the shapes.
    /// </summary>
    public const int Size = 64;

    /// <summary>
    /// Distance in pixels from a point to an outline, negative inside. Shapes combine by
    /// arithmetic: Min joins two, Max keeps their overlap, and a minus sign swaps inside and
    /// outside.
    /// </summary>
    delegate float Shape(Vector2 p);

    /// <summary>
    /// Glass is half transparent, so what lies under it shows through, and painting it twice on one
    /// spot makes it denser.
    /// </summary>
    static readonly Color4 Glass = new(0.78f, 0.9f, 1f, 0.5f), Cork = ArtPalette.Hex("#9A6A3A"), Cream = ArtPalette.Hex("#F2E6C8");

    /// <summary>
    /// Returns a new image for items 0 to 26. The default draws the green mushroom for 26 and also
    /// for any number outside the range, so a bad number gives a picture and no error.
    /// </summary>
    public static Image Item(int item)
    {
        var img = new Image(Size, Size);
        Raster.GroundShadow(img, new Vector2(33, 58), new Vector2(20, 4), 0.35f);
        switch (item)
        {
            // The extra mark comes after the potion so that it lies over the liquid; the other way
            // round the flask would cover it.
            case 0: Potion(img, ArtPalette.Hex("#E0283A")); Sparkle(img, new Vector2(38, 42)); break;
            case 1: Potion(img, ArtPalette.Hex("#F2B630")); Nuggets(img, ArtPalette.Hex("#8A5A14"), new(26, 45), new(37, 49), new(33, 40)); break;
            case 2: Potion(img, ArtPalette.Hex("#48D060")); Star(img, new Vector2(32, 43), 7f, ArtPalette.Hex("#F8F0A0")); break;
            case 3: Potion(img, ArtPalette.Hex("#3A8AF0")); Clock(img, new Vector2(32, 43)); break;
            case 4: Drumstick(img); break;
            case 5: Salmon(img); break;
            case 6: Steak(img); break;
            case 7: Muffin(img); break;
            case 8: CakeSlice(img); break;
            case 9: Crayons(img); break;
            case 10: Mug(img, ArtPalette.Hex("#EEEAE4"), ArtPalette.Hex("#5A3418"), steam: true); break;
            case 11: Chili(img); break;
            case 12: Rune(img); break;
            case 13: Mug(img, new Color4(0.85f, 0.93f, 1f, 0.8f), ArtPalette.Hex("#F0581A"), steam: false); break;
            case 14: Shots(img); break;
            case 15: Bottle(img); break;
            case 16: Crystal(img); break;
            case 17: Bucket(img); break;
            case 18: Salad(img, ArtPalette.MetalColors[0], ArtPalette.MetalColors[0], ArtPalette.MetalColors[0]); break;
            case 19: Salad(img, ArtPalette.MetalColors[1], ArtPalette.MetalColors[2], ArtPalette.MetalColors[6]); break;
            // The three colours go to the three cubes in the bowl; the salad above passes one
            // metal three times instead.
            case 20: Potion(img, Color4.White, rainbow: true); break;
            // White only fills the parameter: with rainbow set, Potion takes its hues from the
            // bands and doesn't read the liquid colour.
            case 21: BrokenCoin(img, ArtPalette.MetalColors[0]); break;
            case 22: BrokenCoin(img, ArtPalette.Hex("#48C8E8")); break;
            case 23: Mushroom(img, ArtPalette.Hex("#F0B828")); break;
            case 24: Mushroom(img, ArtPalette.Hex("#30C8E0")); break;
            case 25: Mushroom(img, ArtPalette.Hex("#E0302A")); break;
            default: Mushroom(img, ArtPalette.Hex("#50D040")); break;
        }
        // Comes last, once the whole figure is on the image, so that no later layer paints over
        // the outline.
        Raster.Outline(img, ArtPalette.Ink, 2f);
        return img;
    }

    // ---- shading ----

    /// <summary>Fills a shape shaded as a rounded solid: lit rims up and left, a highlight, dark rims below.</summary>
    static void Puffy(Image img, Shape sd, Color4 col, float round = 8f, float shine = 0.45f)
    {
        // Halfway between the light and the viewer along Z; the highlight peaks where the surface
        // faces this way.
        var half = Vector3.Normalize(Raster.Light + Vector3.UnitZ);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = sd(p);
                float cov = Raster.Cover(d);
                if (cov <= 0) continue;
                // Samples half a pixel to either side, so the difference is the slope per pixel
                // and points out of the shape. With the test above, a covered pixel calls sd five
                // times, which matters for costly shapes.
                float gx = sd(p + new Vector2(0.5f, 0)) - sd(p - new Vector2(0.5f, 0));
                float gy = sd(p + new Vector2(0, 0.5f)) - sd(p - new Vector2(0, 0.5f));
                // Runs from 0 at the edge to 1 at round pixels inside. With round 8, a point 4
                // pixels in gets 0.5.
                float depth = Math.Clamp(-d / round, 0f, 1f);
                // At the edge the normal leans outwards along the slope; by full depth it faces
                // the viewer, leaving the middle flat. Z is at least 0.35, so the vector is never
                // zero and can be normalized.
                var n = Vector3.Normalize(new Vector3(gx * (1 - depth), gy * (1 - depth), 0.35f + depth));
                float l = 0.5f + 0.7f * MathF.Max(0, Vector3.Dot(n, Raster.Light));
                var c = Raster.Mul(col, l);
                c = Raster.Mix(c, Color4.White, MathF.Pow(MathF.Max(0, Vector3.Dot(n, half)), 14) * shine);
                // Puts the caller's alpha back after the colour maths, so see-through bodies stay
                // see-through.
                c.a = col.a;
                Raster.Blend(img, x, y, c, cov);
            }
    }

    /// <summary>Fills a shape with a colour darkening downwards.</summary>
    static void Flat(Image img, Shape sd, Color4 col, float darken = 0.25f)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(sd(p));
                if (cov <= 0) continue;
                // The factor falls from 1.1 at the top by darken over the full height: 0.25 gives
                // 0.975 halfway down. With darken 0 it stays at 1.1.
                var c = Raster.Mul(col, 1.1f - darken * y / Size);
                c.a = col.a;
                Raster.Blend(img, x, y, c, cov);
            }
    }

    /// <summary>The union of two shapes with the seam rounded over <paramref name="k"/> pixels.</summary>
    static float SmoothMin(float a, float b, float k)
    {
        // float.MaxValue means no shape yet, which lets a loop start from it and fold discs in one
        // by one, as Chili does.
        if (a == float.MaxValue) return b;
        // Where the distances differ by k or more, h is 0 or 1 and the result is the plain
        // minimum. Where they are equal, h is 0.5 and the result drops by k / 4, so k = 4 swells
        // the seam by one pixel.
        float h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1 - h);
    }

    /// <summary>
    /// These three wrappers take plain numbers in place of vectors, to keep the shape expressions
    /// below short.
    /// </summary>
    static float Box(Vector2 p, float cx, float cy, float hx, float hy, float r) => Raster.RoundBox(p, new Vector2(cx, cy), new Vector2(hx, hy), r);

    static float Disc(Vector2 p, float cx, float cy, float r) => Raster.Circle(p, new Vector2(cx, cy), r);

    static float Oval(Vector2 p, float cx, float cy, float rx, float ry) => Raster.Ellipse(p, new Vector2(cx, cy), new Vector2(rx, ry));

    /// <summary>The point turned about a centre, for shapes drawn at a slant.</summary>
    static Vector2 Turn(Vector2 p, Vector2 c, float degrees)
    {
        // Turns the sample point, not the shape, so the shape appears turned the other way. Y
        // grows downwards, so -40 degrees makes a wide ellipse slope down to the right.
        float a = degrees * MathF.PI / 180f, s = MathF.Sin(a), k = MathF.Cos(a);
        var q = p - c;
        return c + new Vector2(q.X * k - q.Y * s, q.X * s + q.Y * k);
    }

    /// <summary>
    /// Darken is 0, so the spot is even from top to bottom.
    /// </summary>
    static void Highlight(Image img, Vector2 at, Vector2 radii, float alpha = 0.7f) =>
        Flat(img, p => Raster.Ellipse(p, at, radii), new Color4(1f, 1f, 1f, alpha), 0f);

    // ---- small marks ----

    static void Sparkle(Image img, Vector2 at) => Raster.Sparkle(img, at, 5f, new Color4(1f, 1f, 1f, 0.95f));

    static void Star(Image img, Vector2 at, float r, Color4 col)
    {
        // Ten corners make five points, the inner ones at 0.45 of the radius. Starting at -90
        // degrees aims the first point up, as Y grows downwards.
        Span<Vector2> corners = stackalloc Vector2[10];
        Raster.StarPoints(corners, at, r, r * 0.45f, -MathF.PI / 2);
        Raster.FillPolygon(img, corners, col);
    }

    static void Clock(Image img, Vector2 at)
    {
        Raster.FillCircle(img, at, 7f, new Color4(0.96f, 0.96f, 1f, 0.95f));
        // Both hands start at the centre and are at most 5 long, so they stay within the face of
        // radius 7.
        Raster.Line(img, at, at + new Vector2(0, -5), 1.6f, ArtPalette.Ink);
        Raster.Line(img, at, at + new Vector2(4, 1.5f), 1.6f, ArtPalette.Ink);
    }

    static void Nuggets(Image img, Color4 col, params Vector2[] at)
    {
        // The shading depth equals the radius, so each nugget is domed right up to its centre.
        foreach (var c in at) Puffy(img, p => Disc(p, c.X, c.Y, 3f), col, 3f);
    }

    // ---- the pictures ----

    /// <summary>A round flask with a cork, filled to two thirds; the rainbow potion's liquid runs through the hues.</summary>
    static void Potion(Image img, Color4 liquid, bool rainbow = false)
    {
        Shape bulb = p => Disc(p, 32, 40, 17);
        Shape neck = p => Box(p, 32, 19, 6, 8, 2);
        // Bulb and neck are joined before filling. Filled one after the other, the half-clear
        // glass would be blended twice where they overlap and show a darker patch.
        Flat(img, p => MathF.Min(bulb(p), neck(p)), Glass, 0.1f);
        // Keeps the part of a smaller disc below a wavy surface between Y 29.5 and 32.5. Radius
        // 14.5 against the bulb's 17 leaves 2.5 pixels of bare glass round the liquid.
        Shape fill = p => MathF.Max(Disc(p, 32, 40, 14.5f), 31f + 1.5f * MathF.Sin(p.X * 0.5f) - p.Y);
        if (rainbow)
        {
            for (int band = 0; band < 6; band++)
            {
                // Six strips of 5 pixels run from X 17 to 47, just covering the liquid, which
                // spans 17.5 to 46.5. Changing the count or the width means changing the other
                // too.
                float x0 = 17 + band * 5f;
                // Hues stop at 5/6 of the circle, so the last band doesn't return to the first
                // one's red.
                var hue = Raster.Hsv(band / 6f, 0.8f, 1f);
                // Cuts the liquid to the strip between x0 and x0 + 5. Each strip is shaded by
                // itself, so the bands look like separate ridges.
                Puffy(img, p => MathF.Max(fill(p), MathF.Max(x0 - p.X, p.X - x0 - 5f)), hue, 10f);
            }
        }
        else Puffy(img, fill, liquid, 10f);
        Puffy(img, p => Box(p, 32, 9, 5.5f, 3.5f, 1.5f), Cork, 3f);
        Highlight(img, new Vector2(24, 33), new Vector2(3f, 5f));
        Highlight(img, new Vector2(29, 18), new Vector2(1.2f, 4f), 0.5f);
    }

    static void Drumstick(Image img)
    {
        var c = new Vector2(26, 27);
        // The bone goes first, two knobs and then the shaft, so that the meat covers the shaft's
        // upper end.
        Puffy(img, p => Disc(p, 50, 49, 4.5f), Cream, 3f);
        Puffy(img, p => Disc(p, 46, 54, 4.5f), Cream, 3f);
        Puffy(img, p => Raster.Segment(p, new Vector2(32, 34), new Vector2(47, 50), 3.5f), Cream, 3f);
        Puffy(img, p => Raster.Ellipse(Turn(p, c, -40f), c, new Vector2(18, 13)), ArtPalette.Hex("#B8642C"), 10f, 0.6f);
        Raster.Line(img, new Vector2(18, 22), new Vector2(24, 18), 1.5f, new Color4(1f, 0.85f, 0.6f, 0.6f));
    }

    static void Salmon(Image img)
    {
        Shape body = p => Oval(p, 28, 32, 20, 11);
        // The tail starts at X 44, inside the body's right end at 48, and is painted first so the
        // body hides the joint.
        Span<Vector2> tail = stackalloc Vector2[] { new(44, 32), new(60, 21), new(57, 32), new(60, 43) };
        Raster.FillPolygon(img, tail, ArtPalette.Hex("#E0705A"));
        Puffy(img, body, ArtPalette.Hex("#F48A6A"), 9f, 0.6f);
        // The body shape cut off above Y 34 gives a pale belly that follows the outline exactly.
        Flat(img, p => MathF.Max(body(p), 34f - p.Y), new Color4(1f, 0.85f, 0.78f, 0.7f), 0f);
        for (int i = 0; i < 3; i++) Raster.Line(img, new Vector2(26 + 6 * i, 24), new Vector2(22 + 6 * i, 34), 1.2f, new Color4(0.75f, 0.3f, 0.25f, 0.6f));
        Raster.FillCircle(img, new Vector2(14, 29), 2.3f, ArtPalette.Ink);
        Raster.FillCircle(img, new Vector2(13.4f, 28.4f), 0.8f, Color4.White);
    }

    static void Steak(Image img)
    {
        var c = new Vector2(32, 34);
        Puffy(img, p => Raster.Ellipse(Turn(p, c, -15f), c, new Vector2(25, 18)), Cream, 6f);
        // The shift is applied in the turned frame, so it runs along the steak's long axis. The
        // fat is therefore about 5 pixels wide at the left end and 3 at the right.
        Puffy(img, p => Raster.Ellipse(Turn(p, c, -15f), c + new Vector2(1, 0), new Vector2(21, 14.5f)), ArtPalette.Hex("#C83038"), 9f, 0.5f);
        var marble = new Color4(1f, 0.9f, 0.9f, 0.55f);
        Raster.Line(img, new Vector2(18, 34), new Vector2(30, 28), 1.4f, marble);
        Raster.Line(img, new Vector2(30, 40), new Vector2(44, 32), 1.4f, marble);
        Raster.Line(img, new Vector2(26, 44), new Vector2(34, 42), 1.2f, marble);
        Puffy(img, p => Disc(p, 40, 30, 3.5f), Cream, 3f);
    }

    static void Muffin(Image img)
    {
        Span<Vector2> cup = stackalloc Vector2[] { new(15, 34), new(49, 34), new(44, 57), new(20, 57) };
        Raster.FillPolygon(img, cup, ArtPalette.Hex("#D86A8A"));
        for (int i = 0; i < 6; i++)
        {
            float x = 19 + i * 5.2f;
            // The lower end moves 15 percent towards the middle at X 32, so the pleats follow the
            // cup's taper: 19 goes to about 21, 45 to about 43.
            Raster.Line(img, new Vector2(x, 36), new Vector2(x + (32 - x) * 0.15f, 56), 1.3f, new Color4(0.6f, 0.25f, 0.4f, 0.7f));
        }
        // Painted after the cup, so the dough hangs over its upper edge and hides the tops of the
        // middle pleats.
        Puffy(img, p => MathF.Min(Oval(p, 32, 29, 20, 12), Disc(p, 32, 22, 10)), ArtPalette.Hex("#C88A48"), 9f, 0.5f);
        Nuggets(img, ArtPalette.Hex("#4A2A18"), new(24, 27), new(36, 22), new(40, 31), new(29, 33));
    }

    static void CakeSlice(Image img)
    {
        Span<Vector2> wedge = stackalloc Vector2[] { new(8, 54), new(56, 54), new(56, 18) };
        Raster.FillPolygon(img, wedge, ArtPalette.Hex("#F0C878"));
        // The layers start where the wedge's slope crosses their height: X 27 at Y 40 and X 16 at
        // Y 48. The icing along the slope comes afterwards and covers their ends.
        Raster.Line(img, new Vector2(27, 40), new Vector2(56, 40), 4f, new Color4(1f, 0.96f, 0.92f, 1f));
        Raster.Line(img, new Vector2(16, 48), new Vector2(56, 48), 3f, ArtPalette.Hex("#E05070"));
        Raster.Line(img, new Vector2(8, 53), new Vector2(56, 17), 5f, ArtPalette.Hex("#F6A0C0"));
        Puffy(img, p => Disc(p, 50, 13, 5f), ArtPalette.Hex("#D81830"), 4f, 0.8f);
        Raster.Line(img, new Vector2(51, 8), new Vector2(55, 2), 1.3f, ArtPalette.Hex("#3A7A28"));
    }

    static void Crayons(Image img)
    {
        var colours = new[] { ArtPalette.Hex("#E03030"), ArtPalette.Hex("#3060E0"), ArtPalette.Hex("#F0C020") };
        for (int k = 0; k < 3; k++)
        {
            var bottom = new Vector2(16 + k * 12, 56);
            // The tops stand 10 apart and the bottoms 12, so the crayons lean together slightly.
            var top = new Vector2(22 + k * 10, 18);
            var col = colours[k];
            Puffy(img, p => Raster.Segment(p, bottom, top, 5f), col, 4f);
            var dir = Vector2.Normalize(top - bottom);
            // At right angles to the crayon and nearly its radius of 5, so the tip and the band
            // follow the slant and fit the body's width.
            var side = new Vector2(-dir.Y, dir.X) * 4.5f;
            // A triangle across the top end with its point 10 pixels further on; filled after the
            // body, it covers part of the rounded end.
            var tip = new[] { top + side, top - side, top + dir * 10f };
            Raster.FillPolygon(img, tip, Raster.Mul(col, 0.8f));
            var band = bottom + dir * 14f;
            Raster.Line(img, band + side, band - side, 3f, Raster.Mul(col, 0.55f));
        }
    }

    static void Mug(Image img, Color4 body, Color4 drink, bool steam)
    {
        // Taking the absolute distance to a circle turns it into a ring, here from radius 5.4 to
        // 10.6. The body comes next and covers the ring's left side, leaving a handle.
        Puffy(img, p => MathF.Abs(Disc(p, 45, 38, 8f)) - 2.6f, body.WithAlpha(1f), 3f);
        Puffy(img, p => Box(p, 28, 38, 14, 16, 3.5f), body, 6f);
        // Without steam the drink is seen through the mug's side and topped with foam. With steam
        // only its surface shows, as an oval near the rim.
        if (!steam)
        {
            Puffy(img, p => Box(p, 28, 40, 11f, 12.5f, 3f), drink, 8f, 0.6f);
            Puffy(img, p => MathF.Min(MathF.Min(Disc(p, 20, 23, 6f), Disc(p, 29, 21, 7f)), Disc(p, 37, 23, 6f)), Color4.White, 5f, 0.2f);
            return;
        }
        Flat(img, p => Oval(p, 28, 24, 11.5f, 3.2f), drink, 0f);
        var vapour = new Color4(0.9f, 0.9f, 0.95f, 0.7f);
        for (int k = 0; k < 2; k++)
            for (int i = 0; i < 6; i++)
            {
                // Each piece ends at the height and sway where the next begins, so six short lines
                // join into one wavy wisp from Y 17 up to 2.6.
                float y0 = 17 - i * 2.4f, y1 = y0 - 2.4f, x = 24 + k * 8;
                Raster.Line(img, new Vector2(x + 2 * MathF.Sin(y0 * 0.6f), y0), new Vector2(x + 2 * MathF.Sin(y1 * 0.6f), y1), 1.6f, vapour);
            }
    }

    static void Chili(Image img)
    {
        // One bent pod: the nearest of the discs along its bend, thick at the stem, pointed at the tip.
        var centres = new Vector2[21];
        var radii = new float[21];
        for (int i = 0; i < centres.Length; i++)
        {
            float t = i / 20f;
            // The pod runs from (20, 16) to about (47, 53) while its radius shrinks from 9 to 2.5.
            // The sine pushes the middle to the right, which makes the bend.
            centres[i] = new Vector2(20 + 26 * t + 6 * MathF.Sin(t * 3f), 16 + 38 * t * t * 0.6f + 14 * t);
            radii[i] = 9f - 6.5f * t;
        }
        Puffy(img, p =>
        {
            float d = float.MaxValue;
            // Goes through all 21 discs on every call, and Puffy calls this up to five times a
            // pixel, so more discs cost time quickly.
            for (int i = 0; i < centres.Length; i++) d = SmoothMin(d, Raster.Circle(p, centres[i], radii[i]), 4f);
            return d;
        }, ArtPalette.Hex("#E02010"), 7f, 0.7f);
        Puffy(img, p => Oval(p, 19, 13, 7, 3.5f), ArtPalette.Hex("#40A030"), 3f);
        Raster.Line(img, new Vector2(18, 11), new Vector2(12, 4), 2.5f, ArtPalette.Hex("#3A8A28"));
    }

    static void Rune(Image img)
    {
        Puffy(img, p => Box(p, 32, 33, 17, 22, 6), ArtPalette.Hex("#7A7890"), 5f, 0.2f);
        var glow = new Color4(0.4f, 0.95f, 1f, 1f);
        // The glow lies over the stone and under the strokes, so it tints the stone round them.
        Raster.Glow(img, new Vector2(32, 33), 16f, new Color4(0.4f, 0.9f, 1f, 0.35f));
        Raster.Line(img, new Vector2(32, 18), new Vector2(32, 48), 2.5f, glow);
        Raster.Line(img, new Vector2(32, 22), new Vector2(22, 32), 2.5f, glow);
        Raster.Line(img, new Vector2(32, 30), new Vector2(42, 38), 2.5f, glow);
        Raster.Line(img, new Vector2(24, 44), new Vector2(40, 44), 2.5f, glow);
    }

    static void Shots(Image img)
    {
        for (int k = 0; k < 2; k++)
        {
            // The second glass stands 20 pixels to the right with its rim 4 lower; everything
            // inside the loop is placed from these two values.
            float cx = 22 + k * 20, top = 26 + k * 4;
            var glass = new Vector2[] { new(cx - 10, top), new(cx + 10, top), new(cx + 7, 56), new(cx - 7, 56) };
            var powder = new Vector2[] { new(cx - 8.4f, top + 8), new(cx + 8.4f, top + 8), new(cx + 6.2f, 53), new(cx - 6.2f, 53) };
            Raster.FillPolygon(img, glass, Glass);
            Raster.FillPolygon(img, powder, ArtPalette.Hex("#2A2830"));
            // Five grains along the powder's upper edge, every other one a pixel lower, break up
            // the straight line.
            for (int g = 0; g < 5; g++) Raster.FillCircle(img, new Vector2(cx - 5 + g * 2.5f, top + 8 + (g % 2)), 1.6f, ArtPalette.Hex("#4A4652"));
            Highlight(img, new Vector2(cx - 6, top + 10), new Vector2(1.2f, 6f), 0.5f);
        }
        // Drawn after the loop, so the fuse and its spark lie over both glasses.
        Raster.Line(img, new Vector2(44, 30), new Vector2(50, 16), 1.5f, ArtPalette.Hex("#B08850"));
        Star(img, new Vector2(51, 13), 6f, ArtPalette.Hex("#FFD040"));
        Raster.Sparkle(img, new Vector2(51, 13), 3f, Color4.White);
    }

    static void Bottle(Image img)
    {
        // Body and neck are filled as one shape so the half-clear glass doesn't double where they
        // meet.
        Flat(img, p => MathF.Min(Box(p, 32, 40, 13, 17, 6), Box(p, 32, 17, 5, 8, 2)), Glass, 0.1f);
        Shape drink = p => MathF.Max(Box(p, 32, 41, 11, 15, 5), 30f - p.Y);
        Puffy(img, drink, ArtPalette.Hex("#8A30E0"), 9f, 0.6f);
        var swirl = new Color4(0.95f, 0.7f, 1f, 0.8f);
        for (int i = 0; i < 24; i++)
        {
            // The dots wind outwards for nearly two turns, from radius 1.5 to 9.55, which keeps
            // them within the drink's width. Height is squeezed to 0.8.
            float a = i * 0.5f, r = 1.5f + i * 0.35f;
            var c = new Vector2(32 + MathF.Cos(a) * r, 43 + MathF.Sin(a) * r * 0.8f);
            Raster.FillCircle(img, c, 1.1f, swirl);
        }
        Puffy(img, p => Box(p, 32, 8, 5, 3, 1.5f), ArtPalette.Hex("#40306A"), 3f);
        Highlight(img, new Vector2(24, 38), new Vector2(1.6f, 8f), 0.55f);
        Raster.Sparkle(img, new Vector2(46, 26), 3.5f, new Color4(0.9f, 0.8f, 1f, 0.9f));
    }

    static void Crystal(Image img)
    {
        // An array, because the lambda below captures it and a lambda can't capture a span; the
        // bolt goes straight to a call, so it can live on the stack.
        var gem = new Vector2[] { new(32, 4), new(45, 22), new(39, 59), new(25, 59), new(19, 22) };
        Raster.Glow(img, new Vector2(32, 32), 28f, new Color4(0.6f, 0.5f, 1f, 0.3f));
        Puffy(img, p => Raster.Polygon(gem, p), ArtPalette.Hex("#7A60F0"), 6f, 0.8f);
        Raster.Line(img, new Vector2(32, 5), new Vector2(32, 58), 1f, new Color4(1f, 1f, 1f, 0.3f));
        Span<Vector2> bolt = stackalloc Vector2[] { new(36, 14), new(26, 34), new(32, 34), new(27, 52), new(39, 28), new(33, 28) };
        Raster.FillPolygon(img, bolt, ArtPalette.Hex("#FFE040"));
    }

    static void Bucket(Image img)
    {
        // The handle is painted before the pail, which then covers its lower ends.
        Raster.Line(img, new Vector2(15, 24), new Vector2(20, 9), 2f, ArtPalette.Hex("#8A8A98"));
        Raster.Line(img, new Vector2(20, 9), new Vector2(44, 9), 2f, ArtPalette.Hex("#8A8A98"));
        Raster.Line(img, new Vector2(44, 9), new Vector2(49, 24), 2f, ArtPalette.Hex("#8A8A98"));
        var pail = new Vector2[] { new(13, 24), new(51, 24), new(46, 57), new(18, 57) };
        Puffy(img, p => Raster.Polygon(pail, p), ArtPalette.Hex("#9AA0B0"), 6f, 0.6f);
        // The bands end on the pail's slanting sides: at Y 34 the left side is at about X 14.5.
        // Move them along with the pail's corners.
        Raster.Line(img, new Vector2(14.5f, 34), new Vector2(49.5f, 34), 2f, ArtPalette.Hex("#6A7080"));
        Raster.Line(img, new Vector2(16.5f, 48), new Vector2(47.5f, 48), 2f, ArtPalette.Hex("#6A7080"));
        Puffy(img, p => Oval(p, 32, 24, 18, 4.5f), ArtPalette.Hex("#1A1420"), 3f, 0.9f);
        // A drip over the rim, in the colour of the contents: a short stroke and a drop joined by
        // Min so they shade as one piece.
        Puffy(img, p => MathF.Min(Disc(p, 20, 31, 2.5f), Raster.Segment(p, new Vector2(20, 25), new Vector2(20, 30), 1.6f)), ArtPalette.Hex("#1A1420"), 2f, 0.9f);
    }

    static void Salad(Image img, Color4 a, Color4 b, Color4 c)
    {
        var leaf = ArtPalette.Hex("#4AB040");
        Puffy(img, p => Disc(p, 22, 32, 8), leaf, 6f);
        Puffy(img, p => Disc(p, 42, 31, 8), Raster.Mul(leaf, 0.85f), 6f);
        Puffy(img, p => Disc(p, 32, 27, 9), Raster.Mix(leaf, Color4.White, 0.15f), 6f);
        Puffy(img, p => Box(p, 24, 30, 3, 3, 1), a, 2.5f, 0.8f);
        Puffy(img, p => Box(p, 37, 26, 3, 3, 1), b, 2.5f, 0.8f);
        Puffy(img, p => Box(p, 42, 35, 2.6f, 2.6f, 1), c, 2.5f, 0.8f);
        // Only the part of the oval below Y 36 is kept, which gives the bowl a flat rim. It comes
        // after the leaves and cubes and hides their lower parts, so they seem to sit inside.
        Puffy(img, p => MathF.Max(Oval(p, 32, 38, 25, 17), 36f - p.Y), ArtPalette.Hex("#E8E6F0"), 7f, 0.5f);
        Raster.Line(img, new Vector2(10, 42), new Vector2(54, 42), 1.5f, ArtPalette.Hex("#6A90D0"));
    }

    static void BrokenCoin(Image img, Color4 col)
    {
        // Two halves of a coin, parted along a jagged crack.
        Shape coin = p => Disc(p, 32, 32, 22);
        // Negative to the left of a wavy line round X 32 and positive to the right, so its sign
        // picks the half.
        float Crack(Vector2 p) => p.X - 32 - 4 * MathF.Sin(p.Y * 0.55f);
        // Adding (3, -2) to the sample point moves the drawing 3 left and 2 down. Coin and crack
        // use the same moved point, so the torn edge travels with its half; the 1.5 trims the edge
        // to widen the gap.
        Puffy(img, p => MathF.Max(coin(p + new Vector2(3, -2)), Crack(p + new Vector2(3, -2)) + 1.5f), col, 6f, 0.6f);
        // The other half uses the opposite shift and the negated crack, so the two edges match.
        Puffy(img, p => MathF.Max(coin(p - new Vector2(3, -2)), -Crack(p - new Vector2(3, -2)) + 1.5f), Raster.Mul(col, 0.92f), 6f, 0.6f);
        Raster.Line(img, new Vector2(19, 26), new Vector2(24, 20), 2f, new Color4(1f, 1f, 1f, 0.55f));
    }

    static void Mushroom(Image img, Color4 cap)
    {
        Puffy(img, p => Box(p, 32, 46, 7.5f, 11, 4), Cream, 5f, 0.3f);
        // Cutting the oval below Y 35 gives the cap a flat underside. It is painted over the stem
        // and hides its top.
        Puffy(img, p => MathF.Max(Oval(p, 32, 33, 23, 18), p.Y - 35f), cap, 9f, 0.6f);
        var spot = new Color4(1f, 0.98f, 0.92f, 0.95f);
        Raster.FillCircle(img, new Vector2(22, 27), 3.2f, spot);
        Raster.FillCircle(img, new Vector2(34, 21), 3.6f, spot);
        Raster.FillCircle(img, new Vector2(44, 29), 2.6f, spot);
    }
}
