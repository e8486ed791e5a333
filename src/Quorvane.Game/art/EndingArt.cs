namespace Quorvane.Game;

/// <summary>
/// The ending's pictures: the final chest in its three stages (whole, cracked, split with the core's
/// light in the gaps), the world core's glowing orb and the small tree mark of the skill-tab toggle.
/// Drawn at a little over half their largest on-screen size; they are shown scaled up.
/// </summary>
static class EndingArt
{
    public const int ChestWidth = 240, ChestHeight = 200, CoreSize = 160, MarkSize = 48;

    /// <summary>Where the chest stands in its picture: the middle of its bottom edge, a little above the picture's.</summary>
    public static readonly Vector2 ChestPivot = new(0.5f, 6f / ChestHeight);

    static readonly Color4 Wood = ArtPalette.Hex("#7A3E22"), WoodDark = ArtPalette.Hex("#4E2414"), WoodLight = ArtPalette.Hex("#A25A32");
    static readonly Color4 Band = ArtPalette.Hex("#F2C040"), BandDark = ArtPalette.Hex("#A87418");
    static readonly Color4 CoreGlow = ArtPalette.Hex("#7CF4FF"), CoreHot = ArtPalette.Hex("#FFF6C8"), CoreDeep = ArtPalette.Hex("#4A2AB0");

    /// <summary>The chest of stage 0 (whole), 1 (cracked) or 2 (split, light showing through).</summary>
    public static Image Chest(int stage, int seed)
    {
        const int w = ChestWidth, h = ChestHeight;
        var img = new Image(w, h);
        var body = new Vector2(w / 2f, 138f);
        var bodyHalf = new Vector2(104f, 56f);
        var lid = new Vector2(w / 2f, 72f);
        var lidHalf = new Vector2(106f, 44f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float inBody = Raster.RoundBox(p, body, bodyHalf, 8f);
                // The lid is a low dome: a box whose top corners round off widely.
                float inLid = MathF.Max(Raster.RoundBox(p, lid, lidHalf, 36f), p.Y - 84f);
                float sd = MathF.Min(inBody, inLid);
                float cover = Raster.Cover(sd);
                if (cover <= 0) continue;
                bool isLid = inLid < inBody;
                // Planks: darker seams every 22 px across the body, along the lid's curve.
                float plank = isLid ? (p.Y - 28f) % 20f : (p.Y - 82f) % 22f;
                var c = plank < 2f ? WoodDark : Raster.Mix(WoodLight, Wood, Math.Clamp((p.Y - (isLid ? 28f : 82f)) / (isLid ? 56f : 112f), 0f, 1f));
                c = Raster.Mix(c, WoodDark, Raster.Fbm(p.X * 0.08f, p.Y * 0.35f, seed) * 0.35f);
                // Gold bands: round the lid's seam and the base, and three up the front.
                bool band = MathF.Abs(p.Y - 84f) < 7f || MathF.Abs(p.Y - 188f) < 6f
                    || MathF.Abs(p.X - 30f) < 8f || MathF.Abs(p.X - (w - 30f)) < 8f || MathF.Abs(p.X - w / 2f) < 9f;
                if (band)
                {
                    float shine = 0.5f + 0.5f * MathF.Cos((p.X + p.Y) * 0.07f);
                    c = Raster.Mix(BandDark, Band, shine);
                }
                Raster.Blend(img, x, y, c, cover);
            }
        Lock(img, new Vector2(w / 2f, 100f));
        // Rivets on the bands.
        foreach (float rx in new[] { 30f, w - 30f })
            for (float ry = 100f; ry < 185f; ry += 26f) Raster.FillCircle(img, new Vector2(rx, ry), 2.6f, BandDark);
        if (stage >= 1) Cracks(img, stage, seed);
        Raster.Outline(img, ArtPalette.OutlineOf(Wood), 3f);
        return img;
    }

    static void Lock(Image img, Vector2 c)
    {
        for (int y = (int)c.Y - 24; y <= (int)c.Y + 24; y++)
            for (int x = (int)c.X - 20; x <= (int)c.X + 20; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cover = Raster.Cover(Raster.RoundBox(p, c, new Vector2(17f, 21f), 6f));
                if (cover <= 0) continue;
                float shine = Math.Clamp(1f - (p.Y - c.Y + 21f) / 42f, 0f, 1f);
                Raster.Blend(img, x, y, Raster.Mix(BandDark, Band, 0.4f + 0.6f * shine), cover);
            }
        Raster.FillCircle(img, c + new Vector2(0f, -3f), 5f, ArtPalette.Ink);
        Raster.Line(img, c + new Vector2(0f, -1f), c + new Vector2(0f, 10f), 4f, ArtPalette.Ink);
    }

    // Cracks run from the lock over the planks; at the second stage they widen into gaps full of the core's light.
    static void Cracks(Image img, int stage, int seed)
    {
        var rnd = new SeededRandom(seed + 4600 + stage);
        int count = stage == 1 ? 4 : 8;
        for (int k = 0; k < count; k++)
        {
            var from = new Vector2(ChestWidth / 2f + Range(rnd, -30f, 30f), Range(rnd, 70f, 150f));
            float angle = Range(rnd, 0f, MathF.Tau);
            var p = from;
            for (int step = 0; step < 5; step++)
            {
                angle += Range(rnd, -0.7f, 0.7f);
                var next = p + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Range(rnd, 12f, 24f);
                if (stage == 2)
                {
                    Raster.Line(img, p, next, 7f - step, CoreGlow.WithAlpha(0.6f));
                    Raster.Line(img, p, next, 3.5f - step * 0.5f, CoreHot);
                }
                else Raster.Line(img, p, next, 3f - step * 0.4f, ArtPalette.Ink);
                p = next;
            }
        }
    }

    static float Range(SeededRandom rnd, float from, float to) => from + (to - from) * rnd.NextUnit();

    /// <summary>The world core: a deep orb with bright bands, a hot centre and a halo.</summary>
    public static Image Core()
    {
        const int s = CoreSize;
        var img = new Image(s, s);
        var c = new Vector2(s / 2f, s / 2f);
        Raster.Glow(img, c, s / 2f, CoreGlow.WithAlpha(0.55f));
        const float r = 52f;
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cover = Raster.Cover(Raster.Circle(p, c, r));
                if (cover <= 0) continue;
                var q = (p - c) / r;
                float z = MathF.Sqrt(MathF.Max(0f, 1f - q.LengthSquared()));
                float light = Math.Clamp(Vector3.Dot(new Vector3(q.X, q.Y, z), Raster.Light), 0f, 1f);
                // Bands that swirl round the orb's axis.
                float swirl = 0.5f + 0.5f * MathF.Sin(q.Y * 9f + MathF.Atan2(q.Y, q.X) * 2f + q.X * 4f);
                var col = Raster.Mix(CoreDeep, CoreGlow, swirl * 0.8f);
                col = Raster.Mix(col, CoreHot, MathF.Pow(z, 6f) * 0.9f);
                col = Raster.Mix(col, Color4.White, light * light * 0.35f);
                Raster.Blend(img, x, y, col, cover);
            }
        Raster.Sparkle(img, c + new Vector2(-18f, -20f), 9f, Color4.White.WithAlpha(0.9f));
        Raster.Sparkle(img, c + new Vector2(40f, -44f), 6f, CoreHot);
        Raster.Sparkle(img, c + new Vector2(-46f, 38f), 5f, CoreGlow);
        return img;
    }

    /// <summary>The toggle's tree mark: three nodes joined as the tree joins them.</summary>
    public static Image TreeMark()
    {
        var img = new Image(MarkSize, MarkSize);
        var top = new Vector2(24f, 11f);
        var left = new Vector2(11f, 36f);
        var right = new Vector2(37f, 36f);
        Raster.Line(img, top, left, 4f, Color4.White);
        Raster.Line(img, top, right, 4f, Color4.White);
        foreach (var p in new[] { top, left, right }) Raster.FillCircle(img, p, 7.5f, ArtPalette.Trim);
        Raster.Outline(img, ArtPalette.Ink, 2f);
        return img;
    }
}
