/*
 * Draws the pictures that belong to worlds, and keeps the costly ones. Background and MapPicture
 * clamp the world number, then look in their array under one shared lock and draw only when the
 * slot is empty. DrawBackground paints an opaque sky and hands over to one scene method per world,
 * which layers shapes from back to front using Ridge, SoftEllipse, Cloud and Poly. Scene details
 * come from hashes of an index and a seed, so a world looks the same each time. The ring, edge
 * band, glow, mark and key piece are drawn anew on each call.
 */
namespace Quorvane.Game;

/// <summary>
/// The worlds' own pictures: a background behind each world's field (a sky from the world's deep
/// transition colour down to its light outline colour, with shapes of its theme, kept calm and
/// soft so the field stands out), the motes drifting over it, the map's world pictures and the
/// soft shadow band of the screen's edges. Backgrounds are drawn small and shown three times as
/// large, on first use: only the worlds a player visits are ever drawn.
/// </summary>
[SharedCache]
public static class WorldArt
{
    /// <summary>A background's pixels; it is shown at three canvas pixels a pixel, a little larger than the canvas.</summary>
    public const int BackgroundWidth = 672, BackgroundHeight = 378, BackgroundScale = 3;

    /// <summary>
    /// Indexed by the world number itself, so there is one slot more than worlds and slot 0 stays
    /// empty.
    /// </summary>
    static readonly Sprite?[] backgrounds = new Sprite?[Worlds.WorldCount + 1];
    static readonly Sprite?[] mapPictures = new Sprite?[Worlds.WorldCount + 1];
    /// <summary>
    /// Guards both arrays. Drawing happens while it is held, so two threads asking for one world
    /// get the same sprite, and the second waits for the first.
    /// </summary>
    static readonly object gate = new();

    /// <summary>World 1..13's background, drawn the first time it is asked for; one canvas pixel per unit.</summary>
    public static Sprite Background(int world)
    {
        // A number out of range shows the nearest world, and the index below cannot leave the
        // array.
        world = Math.Clamp(world, 1, Worlds.WorldCount);
        lock (gate)
        {
            if (backgrounds[world] is { } made) return made;
            var texture = new Texture(DrawBackground(world), "world-bg-" + world);
            // A third of a pixel per unit makes 672×378 pixels cover 2016×1134 units.
            return backgrounds[world] = Sprite.Whole(texture, 1f / BackgroundScale, "world-bg-" + world);
        }
    }

    /// <summary>World 1..13's picture on the map: a disc of its sky with its ground tile on it.</summary>
    public static Sprite MapPicture(int world)
    {
        world = Math.Clamp(world, 1, Worlds.WorldCount);
        lock (gate)
        {
            if (mapPictures[world] is { } made) return made;
            // Goes onto the shared texture pages, while a background gets a texture of its own.
            // The result is kept as drawn, so whether the ground tile is on it depends on the art
            // being loaded at this first call.
            return mapPictures[world] = TexturePages.Shared.Add(DrawMapPicture(world), "world-map-" + world);
        }
    }

    static Color4 Hex(string hex) => ArtPalette.Hex(hex);

    /// <summary>The world's two colours: deep (its transition) and light (its outline).</summary>
    static (Color4 Deep, Color4 Light) Colours(int world)
    {
        // Throws if the world has no row. The public methods clamp first; a direct caller of the
        // drawing methods must pass a valid number.
        var row = Worlds.RowOf(world)!.Value;
        return (Hex(row.Transition), Hex(row.Outline));
    }

    // ---- backgrounds ----

    internal static Image DrawBackground(int world)
    {
        var img = new Image(BackgroundWidth, BackgroundHeight);
        var (deep, light) = Colours(world);
        // Must come first: it overwrites each pixel and its alpha, and the scenes then blend onto
        // that opaque ground.
        Sky(img, deep, light, world);
        // Each world gets its own number (world 3 has 9211), so scenes that use the same hash
        // indices still differ.
        int seed = 9100 + world * 37;
        switch (world)
        {
            case 1: GrassFields(img, deep, light, seed); break;
            case 2: Sahara(img, deep, light, seed); break;
            case 3: FrozenLand(img, deep, light, seed); break;
            case 4: StreetCorner(img, deep, light, seed); break;
            case 5: UnderTheSea(img, deep, light, seed); break;
            case 6: UpInTheAir(img, deep, light, seed); break;
            case 7: WitchSwamp(img, deep, light, seed); break;
            case 8: Volcano(img, deep, light, seed); break;
            case 9: ToxicPlace(img, deep, light, seed); break;
            case 10: DigitalWorld(img, deep, light, seed); break;
            case 11: OuterSpace(img, deep, light, seed); break;
            case 12: DragonsLair(img, deep, light, seed); break;
            default: Chessboard(img, deep, light, seed); break;
        }
        return img;
    }

    // Deep at the top, the light colour glowing towards the horizon at two thirds down, a little deep again below.
    static void Sky(Image img, Color4 deep, Color4 light, int world)
    {
        int w = img.Width, h = img.Height;
        var px = img.Pixels;
        var low = Raster.Mix(deep, light, 0.55f);
        var floor = Raster.Mul(deep, 0.7f);
        for (int y = 0; y < h; y++)
        {
            float t = y / (h - 1f);
            // Both halves reach the same colour at 0.66, so no seam shows there; in a picture 378
            // high that is around row 249.
            var c = t < 0.66f ? Raster.Mix(deep, low, Raster.SmoothStep(0f, 0.66f, t)) : Raster.Mix(low, floor, Raster.SmoothStep(0.66f, 1f, t));
            for (int x = 0; x < w; x++)
            {
                // A faint grain keeps the large flat areas from banding.
                float n = (Raster.Hash(x, y, world) - 0.5f) * 0.018f;
                // Four bytes a pixel, row by row. The same grain goes to red, green and blue, so
                // it changes brightness and not hue; at most 0.009 either way, about 2 steps of
                // 255.
                int i = (y * w + x) * 4;
                px[i] = Raster.ToByte(c.r + n);
                px[i + 1] = Raster.ToByte(c.g + n);
                px[i + 2] = Raster.ToByte(c.b + n);
                px[i + 3] = 255;
            }
        }
    }

    /// <summary>Fills every column below <paramref name="top"/>(x), shaded from <paramref name="upper"/> at its edge to <paramref name="lower"/> at the bottom.</summary>
    static void Ridge(Image img, Func<float, float> top, Color4 upper, Color4 lower)
    {
        int w = img.Width, h = img.Height;
        for (int x = 0; x < w; x++)
        {
            // Asked at the column's centre; y grows downwards, so a smaller value is a higher
            // hill.
            float y0 = top(x + 0.5f);
            int start = Math.Max(0, (int)MathF.Floor(y0));
            for (int y = start; y < h; y++)
            {
                // The share of this pixel below the edge, which smooths the outline: for an edge
                // at 10.25, row 10 gets 0.75 and row 11 gets 1.
                float cover = Math.Clamp(y + 1f - y0, 0f, 1f);
                if (cover <= 0) continue;
                // The gradient is measured from each column's own edge, so the shading follows the
                // hills. The test avoids dividing by almost nothing when the edge is at the very
                // bottom.
                float t = h - y0 > 1 ? (y - y0) / (h - y0) : 0f;
                Raster.Blend(img, x, y, Raster.Mix(upper, lower, Math.Clamp(t, 0f, 1f)), cover);
            }
        }
    }

    /// <summary>
    /// The edge fades over soft pixels, half of them inside the outline and half outside, so soft
    /// must be above zero.
    /// </summary>
    static void SoftEllipse(Image img, Vector2 c, Vector2 r, Color4 col, float soft = 2f)
    {
        // The area is not clipped to the picture. Mist and clouds near the sides reach past it, as
        // with a centre at x = 20 and a radius of 70, so this relies on Raster.Blend to cope with
        // such positions.
        int x0 = (int)(c.X - r.X - soft), x1 = (int)(c.X + r.X + soft) + 1, y0 = (int)(c.Y - r.Y - soft), y1 = (int)(c.Y + r.Y + soft) + 1;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float d = Raster.Ellipse(new Vector2(x + 0.5f, y + 0.5f), c, r);
                float cover = Math.Clamp(0.5f - d / soft, 0f, 1f);
                if (cover > 0) Raster.Blend(img, x, y, col, cover);
            }
    }

    /// <summary>
    /// Four overlapping ellipses, each blended on its own, so a see-through colour grows denser
    /// where they overlap and the middle looks thicker than the rim.
    /// </summary>
    static void Cloud(Image img, Vector2 c, float size, Color4 col)
    {
        SoftEllipse(img, c + new Vector2(0, size * 0.1f), new Vector2(size * 1.6f, size * 0.45f), col, 3f);
        SoftEllipse(img, c + new Vector2(-size * 0.55f, -size * 0.05f), new Vector2(size * 0.6f, size * 0.5f), col, 3f);
        SoftEllipse(img, c + new Vector2(size * 0.25f, -size * 0.3f), new Vector2(size * 0.75f, size * 0.65f), col, 3f);
        SoftEllipse(img, c + new Vector2(size * 0.95f, 0), new Vector2(size * 0.5f, size * 0.4f), col, 3f);
    }

    // Generation only: a polygon's corners as a fresh array.
    static void Poly(Image img, Color4 c, params Vector2[] corners) => Raster.FillPolygon(img, corners, c);

    /// <summary>
    /// A sine of height a, where f is radians per pixel: 0.011 gives one wave in about 571 px,
    /// nearly the picture's width. Scenes add a long wave and a short one to make uneven hills.
    /// </summary>
    static float Wave(float x, float a, float f, float phase) => a * MathF.Sin(x * f + phase);

    static void GrassFields(Image img, Color4 deep, Color4 light, int seed)
    {
        Raster.Glow(img, new Vector2(500, 150), 140, new Color4(1f, 0.97f, 0.85f, 0.35f));
        // The second hash argument picks the trait (1 the shift, 2 the height, 3 the size), so
        // these vary independently of each other.
        for (int i = 0; i < 6; i++)
            Cloud(img, new Vector2(60 + i * 115 + Raster.Hash(i, 1, seed) * 40, 40 + Raster.Hash(i, 2, seed) * 70), 18 + Raster.Hash(i, 3, seed) * 14, new Color4(1, 1, 1, 0.35f));
        var far = Raster.Mix(Hex("#3E7A5A"), light, 0.35f);
        // Farthest first: the three ridges lie around y = 220, 250 and 290, and each covers the
        // foot of the one before.
        Ridge(img, x => 220 + Wave(x, 14, 0.011f, 1f) + Wave(x, 6, 0.031f, 2f), far, Raster.Mul(far, 0.8f));
        Ridge(img, x => 250 + Wave(x, 18, 0.008f, 3f) + Wave(x, 5, 0.04f, 0.5f), Hex("#3C8A3E"), Hex("#2A6A30"));
        Ridge(img, x => 290 + Wave(x, 20, 0.006f, 5f) + Wave(x, 4, 0.05f, 1.2f), Hex("#2E7434"), Hex("#1C4A22"));
    }

    static void Sahara(Image img, Color4 deep, Color4 light, int seed)
    {
        Raster.Glow(img, new Vector2(420, 200), 170, new Color4(1f, 0.8f, 0.45f, 0.45f));
        Raster.FillCircle(img, new Vector2(420, 200), 46, new Color4(1f, 0.86f, 0.55f, 0.9f));
        // The dunes follow the sun so that they hide its lower part: at x = 420 this one's edge is
        // near y = 213, while the disc reaches down to 246.
        Ridge(img, x => 232 + Wave(x, 16, 0.009f, 0.4f) + Wave(x, 7, 0.023f, 2f), Hex("#D98A4A"), Hex("#B0622E"));
        Ridge(img, x => 268 + Wave(x, 22, 0.007f, 2.5f) + Wave(x, 6, 0.027f, 1f), Hex("#E6A05A"), Hex("#C07038"));
        Ridge(img, x => 310 + Wave(x, 18, 0.011f, 4f), Hex("#F0B46C"), Hex("#C98040"));
    }

    static void FrozenLand(Image img, Color4 deep, Color4 light, int seed)
    {
        // Jagged peaks: a ridge line through random summits, white above a snow line.
        var summit = new float[12];
        // Heights between y = 120 and 210, spaced evenly so that a span is 672 / 11, about 61 px.
        for (int i = 0; i < summit.Length; i++) summit[i] = 120 + Raster.Hash(i, 7, seed) * 90;
        float Peak(float x)
        {
            float u = x / img.Width * (summit.Length - 1);
            // Stops at the last but one summit, so that i + 1 below stays inside the array at the
            // right edge.
            int i = Math.Clamp((int)u, 0, summit.Length - 2);
            float f = u - i;
            // Between summits at 130 and 150 the middle lies at 140 + 45 = 185; adding to y moves
            // the edge down, which carves the valley.
            float a = summit[i], b = summit[i + 1];
            // Sharp tops: each span dips between its two summits.
            return a + (b - a) * f + MathF.Sin(f * MathF.PI) * 45f;
        }
        Ridge(img, Peak, Hex("#E8F4FF"), Raster.Mix(Hex("#6A8CB8"), deep, 0.4f));
        Ridge(img, x => 250 + Wave(x, 10, 0.013f, 1f) + Wave(x, 5, 0.041f, 3f), Hex("#D8ECFA"), Hex("#A8C8E4"));
        // The flakes are drawn last and over the whole picture, so they fall in front of the
        // mountains too.
        for (int i = 0; i < 160; i++)
            Raster.FillCircle(img, new Vector2(Raster.Hash(i, 11, seed) * img.Width, Raster.Hash(i, 12, seed) * img.Height), 0.6f + Raster.Hash(i, 13, seed) * 1.2f, new Color4(1, 1, 1, 0.55f));
    }

    static void StreetCorner(Image img, Color4 deep, Color4 light, int seed)
    {
        var far = Raster.Mix(deep, Hex("#2A2A30"), 0.5f);
        var near = Hex("#1E1E24");
        // The far row goes first, so the near one, which starts lower and is darker, covers much
        // of it.
        for (int layer = 0; layer < 2; layer++)
        {
            float x = -10;
            int i = 0;
            while (x < img.Width)
            {
                // Widths run from 34 to 80 px. The index i keeps counting along the row, so each
                // building draws its own width and height.
                float bw = 34 + Raster.Hash(i, layer, seed) * 46;
                float top = (layer == 0 ? 120 : 170) + Raster.Hash(i, layer + 5, seed) * 90;
                var body = layer == 0 ? far : near;
                Poly(img, body, new(x, top), new(x + bw, top), new(x + bw, img.Height), new(x, img.Height));
                // Lit windows, a few of them dark.
                for (float wy = top + 8; wy < img.Height - 20; wy += 12)
                    for (float wx = x + 5; wx < x + bw - 6; wx += 9)
                        if (Raster.Hash((int)wx, (int)wy, seed + layer) > 0.55f)
                            Poly(img, new Color4(1f, 0.85f, 0.45f, layer == 0 ? 0.35f : 0.6f), new(wx, wy), new(wx + 4, wy), new(wx + 4, wy + 6), new(wx, wy + 6));
                // Leaves a slit of 3 px, through which the sky or the far row shows.
                x += bw + 3;
                i++;
            }
        }
        for (int i = 0; i < 5; i++) Raster.Glow(img, new Vector2(60 + i * 140, 300), 40, new Color4(1f, 0.8f, 0.4f, 0.25f));
    }

    static void UnderTheSea(Image img, Color4 deep, Color4 light, int seed)
    {
        // Light falls in slanted rays from the surface.
        int w = img.Width, h = img.Height;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Slants the rays: a crest that starts at x = 300 has moved left by 0.35 px a row,
                // to about 168 at the bottom.
                float u = x + y * 0.35f;
                // The product of a fast and a slow sine gives rays in uneven groups. Only the part
                // above 0.4 is drawn, so the strongest adds 0.6 × 0.35 = 0.21 at the surface and
                // fades to nothing at the bottom.
                float ray = MathF.Max(0f, MathF.Sin(u * 0.045f) * MathF.Sin(u * 0.013f + 1f));
                float fade = 1f - y / (float)h;
                if (ray > 0.4f) Raster.Blend(img, x, y, new Color4(0.8f, 1f, 1f, 1f), (ray - 0.4f) * 0.35f * fade);
            }
        Ridge(img, x => 320 + Wave(x, 8, 0.02f, 1f), Hex("#C8B278"), Hex("#8A7A50"));
        for (int i = 0; i < 14; i++)
        {
            float bx = Raster.Hash(i, 1, seed) * w, height = 60 + Raster.Hash(i, 2, seed) * 90;
            // A weed is a chain of discs 1.5 px apart, close enough to merge into a stalk even at
            // the tip, where the radius shrinks towards 1.3.
            for (float t = 0; t < height; t += 1.5f)
            {
                // The swing grows with height, so the root stays fixed; adding i puts neighbouring
                // weeds out of step.
                float sway = MathF.Sin(t * 0.06f + i) * 7f * t / height;
                Raster.FillCircle(img, new Vector2(bx + sway, 330 - t), 3.2f * (1 - t / height * 0.6f), new Color4(0.2f, 0.55f, 0.35f, 0.8f));
            }
        }
        for (int i = 0; i < 40; i++)
        {
            var c = new Vector2(Raster.Hash(i, 5, seed) * w, Raster.Hash(i, 6, seed) * 300);
            float r = 2 + Raster.Hash(i, 7, seed) * 5;
            Raster.FillCircle(img, c, r, new Color4(0.8f, 1f, 1f, 0.18f));
            // A small highlight up and to the left, scaled with the bubble so that it stays inside
            // it.
            Raster.FillCircle(img, c - new Vector2(r * 0.35f, r * 0.35f), r * 0.3f, new Color4(1f, 1f, 1f, 0.4f));
        }
    }

    static void UpInTheAir(Image img, Color4 deep, Color4 light, int seed)
    {
        Raster.Glow(img, new Vector2(120, 90), 120, new Color4(1f, 1f, 0.9f, 0.3f));
        for (int row = 0; row < 3; row++)
            for (int i = 0; i < 7; i++)
            {
                // Rows lie lower, larger and denser as they come nearer, with alpha 0.25, 0.4 and
                // 0.55, and are drawn in that order.
                float x = i * 110 + Raster.Hash(i, row, seed) * 60 - 20, y = 80 + row * 90 + Raster.Hash(i, row + 9, seed) * 40;
                float size = 22 + row * 10 + Raster.Hash(i, row + 4, seed) * 12;
                Cloud(img, new Vector2(x, y), size, new Color4(1f, 1f, 1f, 0.25f + row * 0.15f));
            }
    }

    static void WitchSwamp(Image img, Color4 deep, Color4 light, int seed)
    {
        Raster.Glow(img, new Vector2(470, 90), 110, new Color4(0.95f, 0.9f, 1f, 0.35f));
        Raster.FillCircle(img, new Vector2(470, 90), 38, new Color4(0.95f, 0.92f, 1f, 0.85f));
        var dark = Hex("#1A0C22");
        for (int i = 0; i < 7; i++)
        {
            float x = 30 + i * 100 + Raster.Hash(i, 3, seed) * 40, top = 150 + Raster.Hash(i, 4, seed) * 70;
            Raster.Line(img, new Vector2(x, img.Height), new Vector2(x + 6, top), 9, dark);
            for (int b = 0; b < 4; b++)
            {
                // Branches leave the trunk every 22 px, the even ones to the right and the odd
                // ones to the left; each ends in a thinner twig that keeps its direction.
                float by = top + 15 + b * 22, dir = b % 2 == 0 ? 1 : -1;
                var from = new Vector2(x + 4, by);
                var to = from + new Vector2(dir * (22 + Raster.Hash(i, b, seed) * 18), -18);
                Raster.Line(img, from, to, 3.5f, dark);
                Raster.Line(img, to, to + new Vector2(dir * 9, -10), 2f, dark);
            }
        }
        // Drawn after the trees so that it covers the ends of the trunks, with the mist then lying
        // over both.
        Ridge(img, x => 300 + Wave(x, 6, 0.02f, 2f), Hex("#2A1838"), Hex("#140A1C"));
        for (int i = 0; i < 8; i++) SoftEllipse(img, new Vector2(i * 90 + 20, 298 + Raster.Hash(i, 8, seed) * 12), new Vector2(70, 10), new Color4(0.8f, 0.7f, 0.95f, 0.12f), 8f);
    }

    static void Volcano(Image img, Color4 deep, Color4 light, int seed)
    {
        var rock = Hex("#2A1414");
        // Corners are fixed numbers for a picture 378 high, so the cone must be redrawn if the
        // background's size changes.
        Poly(img, rock, new(130, 378), new(290, 130), new(380, 130), new(560, 378));
        Raster.Glow(img, new Vector2(335, 130), 90, new Color4(1f, 0.55f, 0.2f, 0.6f));
        Poly(img, Hex("#FF8A30"), new(292, 132), new(378, 132), new(368, 146), new(302, 146));
        // Lava runs down the slopes.
        for (int i = 0; i < 4; i++)
        {
            float x = 300 + i * 22;
            var p = new Vector2(x, 140);
            for (int s = 0; s < 24; s++)
            {
                // Each step goes 9 px down and drifts outwards, from -6 px for the first stream to
                // +6 for the last, much like the slopes. After 24 steps a stream is at y = 356,
                // behind the foreground ridge drawn at the end.
                var q = p + new Vector2((i - 1.5f) * 4f + MathF.Sin(s * 0.7f + i) * 3f, 9f);
                Raster.Line(img, p, q, 3.5f - s * 0.08f, new Color4(1f, 0.45f + s * 0.01f, 0.15f, 0.85f));
                p = q;
            }
        }
        for (int i = 0; i < 6; i++) Cloud(img, new Vector2(300 + i * 28, 95 - i * 16), 14 + i * 3, new Color4(0.2f, 0.15f, 0.15f, 0.45f));
        Ridge(img, x => 330 + Wave(x, 8, 0.03f, 1f), Hex("#1E0E0E"), Hex("#120808"));
    }

    static void ToxicPlace(Image img, Color4 deep, Color4 light, int seed)
    {
        var body = Hex("#14261A");
        for (int i = 0; i < 6; i++)
        {
            // Halls stand 115 px apart and are at most 100 wide, so they do not touch.
            float x = 20 + i * 115, top = 190 + Raster.Hash(i, 1, seed) * 50, bw = 70 + Raster.Hash(i, 2, seed) * 30;
            Poly(img, body, new(x, top), new(x + bw, top), new(x + bw, img.Height), new(x, img.Height));
            // At 0.7 of the width the 14 px chimney stays on the roof even for the narrowest hall:
            // 49 to 63 of 70.
            float cx = x + bw * 0.7f, ctop = top - 60 - Raster.Hash(i, 3, seed) * 40;
            Poly(img, body, new(cx, ctop), new(cx + 14, ctop), new(cx + 14, top), new(cx, top));
            // Each puff is 10 px further right, 14 px higher and larger than the last, so the
            // smoke drifts and spreads.
            for (int s = 0; s < 5; s++) SoftEllipse(img, new Vector2(cx + 7 + s * 10, ctop - 10 - s * 14), new Vector2(10 + s * 4, 7 + s * 3), new Color4(0.5f, 0.9f, 0.4f, 0.16f), 6f);
        }
        Ridge(img, x => 320 + Wave(x, 5, 0.03f, 0f), Hex("#2E5A1E"), Hex("#1A3210"));
        for (int i = 0; i < 5; i++) SoftEllipse(img, new Vector2(60 + i * 130, 335), new Vector2(40, 7), new Color4(0.5f, 1f, 0.3f, 0.45f), 4f);
    }

    static void DigitalWorld(Image img, Color4 deep, Color4 light, int seed)
    {
        int w = img.Width, h = img.Height;
        var line = new Color4(0.2f, 0.9f, 0.3f, 0.22f);
        // A floor grid running to a horizon.
        float horizon = 200;
        // The lines stand 12 px apart at the horizon and 90 px apart at the bottom, which makes
        // the floor seem to recede.
        for (int k = -16; k <= 16; k++) Raster.Line(img, new Vector2(w / 2f + k * 12, horizon), new Vector2(w / 2f + k * 90, h), 1.2f, line);
        for (int k = 1; k < 10; k++)
        {
            // Squaring k crowds the cross lines towards the horizon: k = 1 lies about 2 px below
            // it, k = 5 about 55, and k = 9 exactly at the picture's bottom.
            float y = horizon + (h - horizon) * (k * k) / 81f;
            Raster.Line(img, new Vector2(0, y), new Vector2(w, y), 1.2f, line);
        }
        // Falling columns of glyph blocks, brightest at their heads.
        for (int col = 0; col < 42; col++)
        {
            float x = col * 16 + 4, head = Raster.Hash(col, 1, seed) * 260, length = 40 + Raster.Hash(col, 2, seed) * 120;
            for (float y = head - length; y < head; y += 8)
            {
                // Skips blocks above the picture and about a quarter of the others, so that the
                // columns look broken.
                if (y < 0 || Raster.Hash(col, (int)y, seed) < 0.25f) continue;
                float t = 1f - (head - y) / length;
                Poly(img, new Color4(0.35f, 1f, 0.45f, 0.1f + t * 0.45f), new(x, y), new(x + 5, y), new(x + 5, y + 6), new(x, y + 6));
            }
        }
    }

    static void OuterSpace(Image img, Color4 deep, Color4 light, int seed)
    {
        int w = img.Width, h = img.Height;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // The smaller step in x stretches the noise sideways, so the clouds are wider than
                // they are high.
                float n = Raster.Fbm(x * 0.008f, y * 0.012f, seed);
                // Only noise above 0.55 shows, starting from zero strength, so the clouds have no
                // hard edge. The integer division gives each 40 px square one hue.
                if (n > 0.55f) Raster.Blend(img, x, y, Raster.Mix(light, Hex("#5A8CFF"), Raster.Hash(x / 40, y / 40, seed) * 0.5f), (n - 0.55f) * 0.9f);
            }
        for (int i = 0; i < 260; i++)
        {
            var c = new Vector2(Raster.Hash(i, 1, seed) * w, Raster.Hash(i, 2, seed) * h);
            float b = Raster.Hash(i, 3, seed);
            Raster.FillCircle(img, c, 0.5f + b * 0.9f, new Color4(1, 1, 1, 0.4f + b * 0.5f));
        }
        var planet = new Vector2(520, 120);
        // The ring is laid down in two passes round the planet: this one is covered by the disc in
        // the middle, and the fainter one at the end passes in front of it.
        SoftEllipse(img, planet, new Vector2(95, 18), new Color4(0.95f, 0.8f, 1f, 0.35f), 2f);
        Raster.FillCircle(img, planet, 48, Hex("#8A4AA8"));
        Raster.FillCircle(img, planet + new Vector2(14, 10), 40, new Color4(0.2f, 0.05f, 0.25f, 0.45f));
        SoftEllipse(img, planet + new Vector2(0, 6), new Vector2(95, 14), new Color4(0.95f, 0.8f, 1f, 0.25f), 2f);
    }

    static void DragonsLair(Image img, Color4 deep, Color4 light, int seed)
    {
        var rock = Hex("#2A1E10");
        int w = img.Width;
        // Stalactites hang from the cave roof; heaps of gold glint below.
        for (int i = 0; i < 18; i++)
        {
            float x = i * 40 + Raster.Hash(i, 1, seed) * 20, len = 40 + Raster.Hash(i, 2, seed) * 80, half = 10 + Raster.Hash(i, 3, seed) * 10;
            Poly(img, rock, new(x - half, 0), new(x + half, 0), new(x, len));
        }
        // The roof slab covers the tops of the stalactites and closes the gaps between them.
        Poly(img, rock, new(0, 0), new(w, 0), new(w, 24), new(0, 24));
        for (int i = 0; i < 5; i++)
        {
            // Heaps are 150 px apart but 180 wide, so they run together into one bank of gold.
            var c = new Vector2(40 + i * 150, 340 + Raster.Hash(i, 4, seed) * 10);
            SoftEllipse(img, c, new Vector2(90, 36), Hex("#C8961E"), 3f);
            SoftEllipse(img, c - new Vector2(0, 10), new Vector2(60, 24), Hex("#F0C840"), 3f);
        }
        for (int i = 0; i < 40; i++)
            Raster.Sparkle(img, new Vector2(Raster.Hash(i, 5, seed) * w, 300 + Raster.Hash(i, 6, seed) * 70), 2 + Raster.Hash(i, 7, seed) * 3, new Color4(1f, 0.97f, 0.7f, 0.85f));
        // Comes last so that its warm light also falls on the rock and the gold.
        Raster.Glow(img, new Vector2(w / 2f, 330), 260, new Color4(1f, 0.8f, 0.3f, 0.18f));
    }

    static void Chessboard(Image img, Color4 deep, Color4 light, int seed)
    {
        int w = img.Width, h = img.Height;
        float horizon = 190;
        for (int y = (int)horizon; y < h; y++)
        {
            // Large near the horizon and small near the viewer: 3.75 in the first row, about 0.15
            // in the last. The added 8 keeps the divisor above zero on the horizon itself.
            float depth = 30f / (y - horizon + 8f);
            for (int x = 0; x < w; x++)
            {
                // One unit of u is one square, so squares are about 3 px wide at the horizon and
                // 72 at the bottom.
                float u = (x - w / 2f) * depth * 0.09f, v = depth * 12f;
                // Floor and not a plain cast, which would round towards zero and make the squares
                // left of the centre line double width.
                bool dark = ((int)MathF.Floor(u) + (int)MathF.Floor(v)) % 2 == 0;
                // Blends the floor in over 80 rows, which hides the squares near the horizon that
                // are too small to draw cleanly.
                float fade = Math.Clamp((y - horizon) / 80f, 0f, 1f);
                Raster.Blend(img, x, y, dark ? Hex("#2A1414") : Hex("#C8A890"), 0.55f * fade);
            }
        }
        for (int i = 0; i < 4; i++)
        {
            // The columns widen from 26 px to 34 at the foot and end at y = 200, 10 px below the
            // horizon, so they stand on the floor.
            float x = 60 + i * 180;
            Poly(img, new Color4(0.15f, 0.08f, 0.08f, 0.75f), new(x, 60), new(x + 26, 60), new(x + 30, 200), new(x - 4, 200));
        }
    }

    // ---- the map ----

    /// <summary>A disc of the world's sky with its ground tile in the middle; the map tints it black while the world is locked.</summary>
    internal static Image DrawMapPicture(int world)
    {
        const int size = 200;
        var img = new Image(size, size);
        var (deep, light) = Colours(world);
        var c = new Vector2(size / 2f, size / 2f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // A radius of 96 in a 200 px picture leaves 4 px on each side, the width of the
                // outline added at the end.
                float cover = Raster.Cover(Raster.Circle(p, c, 96f));
                if (cover <= 0) continue;
                var col = Raster.Mix(deep, light, Raster.SmoothStep(10f, 190f, p.Y) * 0.8f);
                Raster.Blend(img, x, y, col, cover);
            }
        // Tile counts from 0 while worlds count from 1. Before the art is loaded there is no tile
        // to take, and the disc is drawn without one.
        var tile = GameArt.IsLoaded ? (world == Worlds.SecretWorld ? GameArt.ChessTile(false) : GameArt.Tile(world - 1)) : null;
        if (tile != null) Stamp(img, tile, c + new Vector2(0, 18), 150f);
        // After the tile, so that the outline is made from disc and tile together.
        Raster.Outline(img, Raster.Mul(deep, 0.5f), 4f);
        return img;
    }

    // Copies a sprite's pixels, scaled to a width, centred on a point (nearest-neighbour is enough at this size).
    static void Stamp(Image img, Sprite sprite, Vector2 centre, float width)
    {
        var src = sprite.Texture.Image;
        var r = sprite.Rect;
        // Source pixels per drawn pixel: a sprite 300 px wide stamped at 150 gives 2, so every
        // second pixel is read. The height uses the same factor and keeps the shape.
        float k = r.Width / width;
        float height = r.Height / k;
        int x0 = (int)(centre.X - width / 2), y0 = (int)(centre.Y - height / 2);
        for (int y = 0; y < (int)height; y++)
            for (int x = 0; x < (int)width; x++)
            {
                // Starts from the sprite's own rectangle, since its texture may hold other
                // pictures as well.
                int sx = (int)(r.X + x * k), sy = (int)(r.Y + y * k);
                // As an unsigned number a negative position becomes very large, so one comparison
                // checks both ends.
                if ((uint)sx >= (uint)src.Width || (uint)sy >= (uint)src.Height) continue;
                var c = src.GetPixel(sx, sy);
                if (c.a > 0) Raster.Blend(img, x0 + x, y0 + y, c);
            }
    }

    /// <summary>The ring round a world on the map: white, tinted by the map (grey while locked).</summary>
    internal static Image MapRing()
    {
        const int size = 128;
        var img = new Image(size, size);
        var c = new Vector2(size / 2f, size / 2f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = Vector2.Distance(p, c);
                // A band from radius 53 to 63, which leaves 1 px before the border for the soft
                // edge.
                float cover = Raster.Cover(MathF.Abs(d - 58f) - 5f);
                if (cover > 0) Raster.Blend(img, x, y, Color4.White, cover);
            }
        return img;
    }

    /// <summary>A soft band, opaque at its left edge and clear at its right; mirrored for the right edge of the screen.</summary>
    internal static Image EdgeBand()
    {
        var img = new Image(64, 4);
        for (int x = 0; x < 64; x++)
        {
            // Dividing by 63, the last column, lets the band reach exactly zero there. Squared,
            // the middle has about a quarter of the strength.
            float t = 1f - x / 63f;
            for (int y = 0; y < 4; y++) img.SetPixel(x, y, new Color4(1f, 1f, 1f, t * t));
        }
        return img;
    }

    /// <summary>How far a glow reaches past its owner's edge, in its pixels; its sliced border is a little wider.</summary>
    public const int GlowReach = 24, GlowBorder = 31;

    /// <summary>A soft glow round a panel or button: brightest at the owner's edge, fading outwards, clear inside.</summary>
    internal static Image Glow()
    {
        var img = new Image(64, 64);
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The owner's edge stands 24 px from the picture's sides (32 - 8), which is
                // GlowReach, so the glow ends right at the border.
                float d = Raster.RoundBox(p, new Vector2(32, 32), new Vector2(8, 8), 4f);
                // Outwards it fades over 24 px, inwards over 6, so the picture is clear from 30 px
                // in. That lies within the sliced border of 31, which leaves a 2 px middle to
                // stretch.
                float a = d < 0 ? Math.Clamp(1f + d / 6f, 0f, 1f) : Math.Clamp(1f - d / GlowReach, 0f, 1f);
                if (a > 0) img.SetPixel(x, y, new Color4(1f, 1f, 1f, a * a));
            }
        return img;
    }

    /// <summary>A round "new" mark: a gold disc with an exclamation mark.</summary>
    internal static Image NewMark()
    {
        var img = new Image(48, 48);
        // The disc ends 4 px from the border, which leaves room for the 2 px outline.
        Raster.FillCircle(img, new Vector2(24, 24), 20, ArtPalette.Hex("#FF4A3C"));
        Raster.Line(img, new Vector2(24, 12), new Vector2(24, 28), 6, Color4.White);
        Raster.FillCircle(img, new Vector2(24, 35), 3.5f, Color4.White);
        Raster.Outline(img, ArtPalette.Ink, 2f);
        return img;
    }

    /// <summary>A key piece: a quarter of a round key bow with its bit, in gold.</summary>
    internal static Image KeyPiece()
    {
        var img = new Image(48, 48);
        var gold = ArtPalette.Trim;
        for (int y = 0; y < 48; y++)
            for (int x = 0; x < 48; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // A ring from radius 6 to 14 round (17, 17).
                float ring = MathF.Abs(Vector2.Distance(p, new Vector2(17, 17)) - 10f) - 4f;
                float cover = Raster.Cover(ring);
                if (cover > 0) Raster.Blend(img, x, y, gold, cover);
            }
        // Starts about 9.9 px from the ring's centre, in the middle of its band, so the joint is
        // hidden in the same gold.
        Raster.Line(img, new Vector2(24, 24), new Vector2(40, 40), 6, gold);
        Raster.Line(img, new Vector2(34, 34), new Vector2(40, 28), 5, gold);
        Raster.Outline(img, ArtPalette.Ink, 2f);
        return img;
    }
}
