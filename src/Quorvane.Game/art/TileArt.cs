namespace Quorvane.Game;

/// <summary>
/// Isometric ground blocks: a diamond top of 128×64 px with two side faces 20 px deep. The top
/// carries the world's ground; the sides show its soil in layers, the left lit, the right in shade.
/// </summary>
static class TileArt
{
    public const int Width = 128, TopHeight = 64, Depth = 20, Height = TopHeight + Depth;

    /// <summary>The top diamond's centre as a pivot (0..1 from the bottom-left).</summary>
    public static readonly Vector2 Pivot = new(0.5f, (Height - TopHeight / 2f) / Height);

    public static Image Tile(int world, int seed) => Draw(world, seed, chessDark: false);

    /// <summary>The chessboard's two squares: light (false) and dark (true).</summary>
    public static Image Chess(bool dark, int seed) => Draw(-1, seed, chessDark: dark);

    static Image Draw(int world, int seed, bool chessDark)
    {
        var img = new Image(Width, Height);
        var (top, side) = Colors(world, chessDark);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // Diamond coordinates: u and v run along the two iso axes, 0..1 on the top face.
                float u = px / Width + py / TopHeight - 0.5f, v = -px / Width + py / TopHeight + 0.5f;
                float dTop = MathF.Max(MathF.Abs(px - Width / 2f) / (Width / 2f) + MathF.Abs(py - TopHeight / 2f) / (TopHeight / 2f) - 1, 0);
                if (dTop <= 0.02f)
                {
                    var col = Ground(world, chessDark, top, u, v, x, y, seed);
                    // A bright rim along the two far edges, a dark one along the near edges.
                    float rim = MathF.Min(MathF.Min(u, v), MathF.Min(1 - u, 1 - v));
                    if (rim < 0.035f) col = (u < 0.035f || v < 0.035f) ? Raster.Mix(col, Color4.White, 0.25f) : Raster.Mul(col, 0.8f);
                    col.a = 1;
                    Raster.Blend(img, x, y, col, Math.Clamp((0.02f - dTop) * 40f + 0.2f, 0, 1));
                    continue;
                }
                // Side faces, below the near edges of the diamond.
                bool left = px < Width / 2f;
                float edgeY = left ? TopHeight / 2f + px / 2f : TopHeight / 2f + (Width - px) / 2f;
                if (py < edgeY || py > edgeY + Depth) continue;
                float depth = (py - edgeY) / Depth;
                var s = Raster.Mul(side, left ? 0.92f : 0.66f);
                // Strata: a couple of darker bands and pebbles.
                float band = MathF.Sin(depth * 9f + Raster.Noise(px * 0.08f, 0, seed) * 3f);
                s = Raster.Mul(s, 1f - 0.08f * band - 0.18f * depth + (Raster.Hash(x, y, seed) - 0.5f) * 0.06f);
                if (depth < 0.12f) s = Raster.Mix(s, top, 0.6f);
                s.a = 1;
                float cov = Math.Clamp((edgeY + Depth - py) * 1.5f, 0, 1);
                Raster.Blend(img, x, y, s, cov);
            }
        Raster.Outline(img, new Color4(0.06f, 0.04f, 0.09f, 0.55f), 1f);
        return img;
    }

    static (Color4 top, Color4 side) Colors(int world, bool chessDark) => world switch
    {
        0 => (ArtPalette.Hex("#5CB84A"), ArtPalette.Hex("#8A5A3A")),
        1 => (ArtPalette.Hex("#E8CC86"), ArtPalette.Hex("#C09A5A")),
        2 => (ArtPalette.Hex("#EAF4FA"), ArtPalette.Hex("#8AA8C8")),
        3 => (ArtPalette.Hex("#2C1E44"), ArtPalette.Hex("#160E26")),
        4 => (ArtPalette.Hex("#2C9AA8"), ArtPalette.Hex("#1E5A6E")),
        5 => (ArtPalette.Hex("#F4F6FF"), ArtPalette.Hex("#B4C0E4")),
        6 => (ArtPalette.Hex("#5A7A3A"), ArtPalette.Hex("#3E3A26")),
        7 => (ArtPalette.Hex("#3A2A2A"), ArtPalette.Hex("#241818")),
        8 => (ArtPalette.Hex("#6ACC2A"), ArtPalette.Hex("#3A4A2A")),
        9 => (ArtPalette.Hex("#0C1C12"), ArtPalette.Hex("#08140C")),
        10 => (ArtPalette.Hex("#1A2048"), ArtPalette.Hex("#0E1230")),
        11 => (ArtPalette.Hex("#F0C040"), ArtPalette.Hex("#B08020")),
        _ => chessDark ? (ArtPalette.Hex("#4A3A5A"), ArtPalette.Hex("#2A2036")) : (ArtPalette.Hex("#ECE0CC"), ArtPalette.Hex("#A89478")),
    };

    static Color4 Ground(int world, bool chessDark, Color4 top, float u, float v, int x, int y, int seed)
    {
        float n = Raster.Fbm(u * 5, v * 5, seed + world);
        float grain = Raster.Hash(x, y, seed + world) - 0.5f;
        switch (world)
        {
            case 0: // grass: tufts of lighter and darker blades
            {
                var c = Raster.Mul(top, 0.85f + n * 0.3f + grain * 0.12f);
                if (Raster.Hash(x / 2, y, seed) > 0.93f) c = Raster.Mix(c, ArtPalette.Hex("#A4E070"), 0.7f);
                if (Raster.Hash(x, y / 2, seed + 5) > 0.985f) c = ArtPalette.Hex("#F4E070");
                return c;
            }
            case 1: // sand: soft ripples
            {
                float r = MathF.Sin((u * 1.2f + v * 0.4f) * 40f + n * 6f);
                return Raster.Mul(top, 0.92f + r * 0.05f + n * 0.1f + grain * 0.05f);
            }
            case 2: // snow: blue hollows and glints
            {
                var c = Raster.Mix(top, ArtPalette.Hex("#B8D4EC"), Raster.SmoothStep(0.45f, 0.75f, n) * 0.6f);
                if (Raster.Hash(x, y, seed + 2) > 0.992f) c = Color4.White;
                return c;
            }
            case 3: // void: deep purple with faint stars
            {
                var c = Raster.Mix(top, ArtPalette.Hex("#5A2A8A"), n * 0.5f);
                if (Raster.Hash(x, y, seed + 3) > 0.99f) c = ArtPalette.Hex("#E8D0FF");
                return c;
            }
            case 4: // underwater: caustic light
            {
                float caustic = MathF.Abs(MathF.Sin(u * 18f + Raster.Noise(u * 4, v * 4, seed) * 5f) * MathF.Sin(v * 18f + n * 4f));
                return Raster.Mix(Raster.Mul(top, 0.85f + n * 0.2f), ArtPalette.Hex("#A0F0F0"), MathF.Pow(1 - caustic, 6) * 0.5f);
            }
            case 5: // cloud: puffs
            {
                float puff = Raster.SmoothStep(0.4f, 0.7f, n);
                return Raster.Mix(ArtPalette.Hex("#D4DCF4"), top, puff);
            }
            case 6: // swamp: murky moss and puddles
            {
                var c = Raster.Mul(top, 0.8f + n * 0.35f + grain * 0.08f);
                if (n < 0.38f) c = Raster.Mix(ArtPalette.Hex("#2E4A3A"), ArtPalette.Hex("#4A6A5A"), (0.38f - n) * 4);
                return c;
            }
            case 7: // lava: dark crust split by glowing seams
            {
                float seam = MathF.Abs(Raster.Noise(u * 6, v * 6, seed + 7) - 0.5f);
                var c = Raster.Mul(top, 0.8f + n * 0.4f);
                return Raster.Mix(c, seam < 0.05f ? ArtPalette.Hex("#FFD040") : ArtPalette.Hex("#FF5A1A"), Raster.SmoothStep(0.12f, 0.02f, seam));
            }
            case 8: // toxic: slime with bubbles
            {
                var c = Raster.Mix(top, ArtPalette.Hex("#B4FF3A"), Raster.SmoothStep(0.55f, 0.8f, n));
                float bx = (u * 8) % 1 - 0.5f, by = (v * 8) % 1 - 0.5f;
                if (Raster.Hash((int)(u * 8), (int)(v * 8), seed) > 0.8f && bx * bx + by * by < 0.06f) c = Raster.Mix(c, Color4.White, 0.35f);
                return c;
            }
            case 9: // matrix: a grid of glowing code cells
            {
                int cu = (int)(u * 8), cv = (int)(v * 8);
                float fu = u * 8 - cu, fv = v * 8 - cv;
                bool line = fu < 0.08f || fv < 0.08f;
                float lit = Raster.Hash(cu, cv, seed + 9);
                var c = Raster.Mul(top, 1 + n * 0.5f);
                if (line) c = Raster.Mix(c, ArtPalette.Hex("#2CF078"), 0.35f);
                else if (lit > 0.7f && Raster.Hash((int)(fu * 4), (int)(fv * 4) + cu * 7, cv) > 0.45f) c = Raster.Mix(c, ArtPalette.Hex("#3CFF8C"), (lit - 0.7f) * 2.5f);
                return c;
            }
            case 10: // space: stars and a nebula haze
            {
                var c = Raster.Mix(top, ArtPalette.Hex("#6A3A9A"), Raster.SmoothStep(0.5f, 0.85f, n) * 0.6f);
                float s = Raster.Hash(x, y, seed + 10);
                if (s > 0.99f) c = Color4.White; else if (s > 0.975f) c = Raster.Mix(c, ArtPalette.Hex("#A0C8FF"), 0.6f);
                return c;
            }
            case 11: // gold: polished bricks
            {
                int row = (int)(v * 4);
                float bu = u * 4 + (row % 2) * 0.5f, bv = v * 4;
                float fu = bu - MathF.Floor(bu), fv = bv - MathF.Floor(bv);
                var c = Raster.Mul(top, 0.9f + 0.25f * (1 - fv) + grain * 0.04f);
                if (fu < 0.06f || fv < 0.08f) c = Raster.Mul(top, 0.62f);
                else if (fv < 0.22f) c = Raster.Mix(c, ArtPalette.Hex("#FFF4C0"), 0.35f);
                return c;
            }
            default: // chessboard square: polished, with a faint marble vein
            {
                float vein = MathF.Abs(MathF.Sin((u + v) * 14f + n * 8f));
                return Raster.Mul(top, 0.95f + n * 0.08f - (vein < 0.05f ? 0.08f : 0) * (chessDark ? -1 : 1));
            }
        }
    }
}
