/*
 * Paints a pickaxe picture from a table row of colours and head sizes. Painting runs back to front
 * on one image: glow, handle, wrap, head, collar, gem, outline, then sparkles, so the order of the
 * steps decides what covers what. Positions are built from two fixed points, the handle's butt and
 * the head's centre, and from unit directions along and across the handle. Nothing is cached, so
 * each call paints a new image.
 */
namespace Quorvane.Game;

/// <summary>
/// The 22 pickaxes, from a plain wooden pick to cosmic ones: a shaded handle with a grip wrap and
/// a curved head, bigger, sharper and more ornate further up the list. 128×128, the grip at the pivot.
/// </summary>
static class PickaxeArt
{
    /// <summary>
    /// The pixel positions in Pickaxe are written for 128, so a larger Size would add canvas
    /// without enlarging the drawing.
    /// </summary>
    public const int Size = 128;

    /// <summary>Where the hand holds the pickaxe, as a pivot (0..1 from the bottom-left).</summary>
    public static readonly Vector2 Pivot = new(24f / Size, 1f - 104f / Size);

    /// <summary>
    /// Length is half the head's span in pixels, Bend is how far the tips fall back towards the
    /// grip, and Thick times 1.35 is the thickness at the middle. A null Gem leaves the collar
    /// bare.
    /// </summary>
    readonly record struct Look(string Head, string Handle, string Wrap, string? Gem, float Length, float Bend, float Thick, bool Glow);

    /// <summary>
    /// A row's position is the index given to Pickaxe, which also tests for 8 and above and for 16,
    /// so inserting or reordering rows moves those special looks to other pickaxes.
    /// </summary>
    static readonly Look[] Looks =
    {
        new("#8A8A94", "#9A6A3A", "#6A4424", null, 30, 10, 10, false),      // stone pick
        new("#D07A40", "#9A6A3A", "#5A3A20", null, 32, 11, 10, false),      // copper
        new("#B8C0CC", "#8A5A32", "#3A3A48", null, 34, 12, 11, false),      // iron
        new("#E4E8F0", "#7A4A2A", "#2A5AA0", null, 35, 12, 11, false),      // silver
        new("#F2B632", "#6A3A22", "#A02A2A", null, 36, 13, 11, false),      // gold
        new("#3A2A52", "#5A4A6A", "#A050F0", "#B070FF", 37, 14, 12, false), // obsidian
        new("#8C9CB8", "#3A3A48", "#E0E0E0", null, 38, 12, 11, false),      // titanium
        new("#E2482C", "#4A2A22", "#F0B030", "#FFC040", 38, 15, 12, false), // realgar
        new("#E06A8C", "#6A3A4A", "#FFE0EA", "#FFFFFF", 39, 14, 12, false), // rhodonite
        new("#7A6252", "#2A2A2A", "#FF8A3A", "#FF6A1A", 40, 16, 13, true),  // meteorite
        new("#F0921E", "#5A3A1A", "#FFE08A", "#FFD040", 40, 14, 12, true),  // amberite
        new("#2CB886", "#2A4A3A", "#B0FFD0", "#80FFC0", 41, 15, 12, false), // viridium
        new("#7ED8EC", "#D0D8E8", "#3A6AA0", "#E0FAFF", 42, 14, 12, true),  // mythril
        new("#3CF08C", "#102A1A", "#3CF08C", "#B0FFD0", 42, 10, 12, true),  // digitite
        new("#A050F0", "#2A1A4A", "#F0C0FF", "#FF80FF", 43, 17, 13, true),  // magisite
        new("#8CE050", "#5A3A1A", "#F080A0", "#FFB0C8", 43, 16, 13, false), // edenite
        new("#F0E8FF", "#8A7AA0", "#FFFFFF", "#FFFFFF", 44, 15, 13, true),  // prismite
        new("#E0203C", "#3A1A22", "#F2B632", "#FF6A80", 44, 18, 14, true),  // ruby
        new("#DCF4FF", "#A0B0C8", "#4A50E0", "#FFFFFF", 45, 16, 14, true),  // diamond
        new("#FFC820", "#F07A1A", "#FFF4C0", "#FFFFFF", 46, 18, 14, true),  // solar
        new("#2C1E44", "#0E0A1A", "#6A3AFF", "#C0A0FF", 46, 20, 15, true),  // void
        new("#1A2048", "#F0E8FF", "#F2B632", "#A0E8FF", 48, 20, 15, true),  // cosmic
    };

    public static int Count => Looks.Length;

    /// <summary>
    /// An index outside 0 to Count - 1 throws at the table lookup. The seed only places sparkles,
    /// so a row without Glow ignores it.
    /// </summary>
    public static Image Pickaxe(int index, int seed)
    {
        var look = Looks[index];
        var img = new Image(Size, Size);
        var head = ArtPalette.Hex(look.Head);
        var handle = ArtPalette.Hex(look.Handle);
        var grip = new Vector2(20, 110);
        var top = new Vector2(88, 40);
        var d = Vector2.Normalize(top - grip);
        // With y running down, d is about (0.70, -0.72) and perp about (0.72, 0.70), so negative
        // multiples of perp lie to the upper left, where the handle's lit stripe goes.
        var perp = new Vector2(d.Y, -d.X) * -1;

        if (look.Glow) Raster.Glow(img, top, 38, Raster.Mix(head, Color4.White, 0.3f).WithAlpha(0.4f));

        // Handle: dark core, mid tone, and a lit stripe on the light side.
        var handleEnd = top + d * 4;
        Raster.Line(img, grip, handleEnd, 9, Raster.Mul(handle, 0.6f));
        Raster.Line(img, grip, handleEnd, 6.5f, handle);
        Raster.Line(img, grip + perp * -1.8f, handleEnd + perp * -1.8f, 1.8f, Raster.Mix(handle, Color4.White, 0.35f));
        var wrap = ArtPalette.Hex(look.Wrap);
        for (int k = 0; k < 5; k++)
        {
            var at = grip + d * (8 + k * 5);
            Raster.Line(img, at - perp * 5, at + perp * 5 + d * 2, 3, wrap);
            Raster.Line(img, at - perp * 4 + d * -1, at + perp * 4 + d * 1, 1, Raster.Mix(wrap, Color4.White, 0.4f));
        }
        Raster.FillCircle(img, grip - d * 2, 5, Raster.Mul(handle, 0.7f));

        // Head: a curved band across the handle's end, tapering to its points.
        const int steps = 24;
        Span<Vector2> poly = stackalloc Vector2[steps * 2];
        for (int i = 0; i < steps; i++)
        {
            // Runs from -1 at the upper left tip to 1 at the lower right; the blunt face takes the
            // first three steps, -1, -0.91 and -0.83.
            float t = -1 + 2f * i / (steps - 1);
            var spine = top + perp * t * look.Length - d * (t * t * look.Bend);
            // A Thick of 10 gives 13.5 pixels at the middle and 1.62 at the tips, where the 0.12
            // floor applies.
            float th = look.Thick * 1.35f * MathF.Max(0.12f, 1 - MathF.Pow(MathF.Abs(t), 1.6f) * 0.9f);
            // Higher tiers get a blunt hammer face on one side.
            if (index >= 8 && t < -0.8f) th = MathF.Max(th, look.Thick * 0.55f);
            poly[i] = spine + d * th / 2;
            // The second edge is filled backwards, so the points form one ring that does not cross
            // itself: step 0 sets 0 and 47, step 23 sets 23 and 24.
            poly[steps * 2 - 1 - i] = spine - d * th / 2;
        }
        float minX = Size, minY = Size, maxX = 0, maxY = 0;
        foreach (var v in poly) { minX = MathF.Min(minX, v.X); minY = MathF.Min(minY, v.Y); maxX = MathF.Max(maxX, v.X); maxY = MathF.Max(maxY, v.Y); }
        for (int y = Math.Max(0, (int)minY - 1); y < Math.Min(Size, (int)maxY + 2); y++)
            for (int x = Math.Max(0, (int)minX - 1); x < Math.Min(Size, (int)maxX + 2); x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float sd = Raster.Polygon(poly, p);
                float cov = Raster.Cover(sd);
                if (cov <= 0) continue;
                // Rounded across its thickness: the side facing the handle's top is lit.
                float across = Vector2.Dot(p - top, d) / (look.Thick * 1.35f);
                float along = Vector2.Dot(p - top, perp) / look.Length;
                // sd is negative inside the head, so the last term darkens only the outermost 3
                // pixels.
                float l = 0.8f + 0.45f * across - 0.15f * along + Raster.SmoothStep(-3, 0, sd) * -0.25f;
                // Row 16 swaps its head colour for a hue running from 0 to 1 between the tips; its
                // outline still uses the head colour.
                var c = index == 16 ? Raster.Hsv(along * 0.5f + 0.5f, 0.3f, 1f) : head;
                c = Raster.Mul(c, l);
                if (across > 0.2f && across < 0.4f) c = Raster.Mix(c, Color4.White, 0.35f);
                c.a = 1;
                Raster.Blend(img, x, y, c, cov);
            }
        // The collar binding head and handle.
        ReadOnlySpan<Vector2> collar = stackalloc Vector2[]
        {
            top - perp * 6 - d * 8, top + perp * 6 - d * 8, top + perp * 6 + d * 6, top - perp * 6 + d * 6,
        };
        Raster.FillPolygon(img, collar, Raster.Mul(wrap, 0.8f));
        Raster.Line(img, collar[0] + d * 2, collar[1] + d * 2, 1.2f, Raster.Mix(wrap, Color4.White, 0.5f));
        if (look.Gem is string gem)
        {
            var g = ArtPalette.Hex(gem);
            Raster.FillCircle(img, top - d * 1, 4.2f, Raster.Mul(g, 0.7f));
            Raster.FillCircle(img, top - d * 1 + new Vector2(-1, -1), 2.6f, g);
            Raster.FillCircle(img, top - d * 1 + new Vector2(-1.8f, -1.8f), 1f, Color4.White);
        }
        Raster.Outline(img, ArtPalette.OutlineOf(head), 2f);
        if (look.Glow)
        {
            // Drawn after the outline so the sparkles get none; adding the index varies their
            // layout between pickaxes sharing a seed.
            var rnd = new SeededRandom(seed + index);
            for (int k = 0; k < 3; k++)
                Raster.Sparkle(img, top + perp * (rnd.NextUnit() * 2 - 1) * look.Length - d * (4 + rnd.NextUnit() * 12), 3 + rnd.NextUnit() * 3, new Color4(1, 1, 1, 0.9f));
        }
        return img;
    }
}
