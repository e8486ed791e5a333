/*
 * Draws the interface's boxes, slider parts and icons in code. Panel, Frame, Tooltip, Button and
 * the slider bars only choose sizes and colours; Box does their drawing, testing each pixel's
 * distance to a rounded rectangle to pick rim, highlight or fill. SliderHandle shades its own
 * disc, and Icon builds a glyph from lines, polygons and Ring arcs before outlining it. No state
 * is kept, so each call draws a new image and a caller that needs a picture often should hold on
 * to it.
 */
namespace Quorvane.Game;

/// <summary>
/// Interface pieces: panels, frames, buttons and sliders drawn as rounded bevelled boxes meant to
/// be nine-sliced (their borders are set on the sprite), and a set of simple bold icons.
/// </summary>
static class UiArt
{
    /// <summary>Nine-slice border of the boxes below, in pixels on every side.</summary>
    public const int Slice = 20;

    /// <summary>
    /// Each name but "info" has its own case in Icon. "info" is drawn by the default case, so a
    /// name added here without a case shows the info sign.
    /// </summary>
    public static readonly string[] Icons = { "close", "check", "plus", "play", "lock", "star", "gear", "arrow", "sound", "music", "clock", "info" };

    /// <summary>A rounded box: fill gradient, inner bevel, border of <paramref name="border"/> px.</summary>
    public static Image Box(int w, int h, float radius, Color4 fill, Color4 edge, float border, bool lip, bool hollow = false)
    {
        var img = new Image(w, h);
        float lipH = lip ? 5 : 0;
        // The face gives up the bottom 5 px to the lip and stays 1 px clear of the border for its
        // soft edge. A 96×56 button has its face from y = 1 to 50, and the lip's shape, 5 px
        // lower, ends at 55.
        var c = new Vector2(w / 2f, (h - lipH) / 2f);
        var half = new Vector2(w / 2f - 1, (h - lipH) / 2f - 1);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // The lip is the same shape moved down and darkened. It has to be drawn before the
                // face, which then covers all but its lowest part, and before the coverage test
                // below, which skips the pixels where only the lip shows.
                if (lip)
                {
                    float sl = Raster.RoundBox(p, c + new Vector2(0, lipH), half, radius);
                    if (sl < 0.5f) Raster.Blend(img, x, y, Raster.Mul(fill, 0.5f).WithAlpha(1), Raster.Cover(sl));
                }
                float sd = Raster.RoundBox(p, c, half, radius);
                float cov = Raster.Cover(sd);
                if (cov <= 0) continue;
                // Depth in pixels from the edge inwards; the bands below are chosen by it.
                float inside = -sd;
                // Height within the face, 0 at its top edge and 1 at its bottom; it drives the
                // shading of both rim and fill.
                float g = (p.Y - (c.Y - half.Y)) / (2 * half.Y);
                // With a border of 4, depths under 4 are rim, 4 to 6 are fill with the thin
                // highlight, and deeper ones plain fill.
                Color4 col;
                // The rim is bevelled: lit along the top, in shade along the bottom.
                if (inside < border) col = Raster.Mix(Raster.Mul(edge, 1.2f - 0.45f * g), Color4.White, inside < 1.5f ? 0.3f * (1 - g) : 0);
                else if (hollow && inside > border + 3) col = Color4.Clear;
                else
                {
                    col = Raster.Mul(fill, 1.12f - 0.3f * g);
                    // A lighter upper half on raised pieces, a thin inner highlight on all.
                    if (lip && g < 0.45f) col = Raster.Mix(col, Color4.White, 0.12f);
                    if (inside < border + 2) col = Raster.Mix(col, Color4.White, 0.18f);
                    if (hollow) col = Raster.Mix(edge, Color4.Black, 0.35f);
                }
                if (col.a <= 0) continue;
                // Shading may have changed the alpha, so it is set back and cov alone softens the
                // edge. This also makes a half-transparent fill come out opaque.
                col.a = 1;
                Raster.Blend(img, x, y, col, cov);
            }
        return img;
    }

    public static Image Panel() => Box(96, 96, 16, ArtPalette.Slate, ArtPalette.Hex("#46466A"), 4, false);

    /// <summary>
    /// The rim takes 5 px and the dark line the next 3; from depth 8 inwards the picture is clear.
    /// The fill colour passed here is therefore not seen.
    /// </summary>
    public static Image Frame() => Box(96, 96, 14, ArtPalette.Slate, ArtPalette.Trim, 5, false, hollow: true);

    public static Image Tooltip() => Box(64, 64, 10, ArtPalette.Hex("#1A1A2A"), ArtPalette.Hex("#8A8AB0"), 2, false);

    /// <summary>
    /// The kinds differ only in colour, and an unknown one gives the blue button. The radius just
    /// fits the slice: the face ends at y = 50, so its lower corners begin to curve at 36, which is
    /// 20 px above the bottom of the picture. A larger radius would let the curve be stretched.
    /// </summary>
    public static Image Button(string kind) => kind switch
    {
        "green" => Box(96, 56, 14, ArtPalette.Hex("#3CB04A"), ArtPalette.Hex("#1E6A2A"), 3, true),
        "red" => Box(96, 56, 14, ArtPalette.Hex("#D0403A"), ArtPalette.Hex("#7A1E1E"), 3, true),
        "gold" => Box(96, 56, 14, ArtPalette.Hex("#F0B030"), ArtPalette.Hex("#9A6A10"), 3, true),
        "grey" => Box(96, 56, 14, ArtPalette.Hex("#7A7A8A"), ArtPalette.Hex("#4A4A5A"), 3, true),
        _ => Box(96, 56, 14, ArtPalette.Hex("#3A7AD8"), ArtPalette.Hex("#1E3A7A"), 3, true),
    };

    /// <summary>
    /// The radius of 9 equals half the face's height (20 / 2 - 1), so the ends are full half
    /// circles. The fill shares size, radius and border with the track, so it lies exactly over it.
    /// </summary>
    public static Image SliderTrack() => Box(64, 20, 9, ArtPalette.Hex("#14141F"), ArtPalette.Hex("#3A3A55"), 2, false);
    public static Image SliderFill() => Box(64, 20, 9, ArtPalette.Hex("#4AC0F0"), ArtPalette.Hex("#2A7AB0"), 2, false);

    public static Image SliderHandle()
    {
        var img = new Image(40, 40);
        var c = new Vector2(20, 19);
        // Drawn first and set lower than the knob, so that only its lower part shows from under
        // it.
        Raster.GroundShadow(img, new Vector2(21, 23), new Vector2(17, 15), 0.45f);
        for (int y = 0; y < 40; y++)
            for (int x = 0; x < 40; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float sd = Raster.Circle(p, c, 15);
                float cov = Raster.Cover(sd);
                if (cov <= 0) continue;
                // Falls evenly from 1.15 at the knob's top to 0.75 at its bottom, 30 px further
                // down.
                float l = 1.15f - (p.Y - c.Y + 15) / 30f * 0.4f;
                var col = Raster.Mul(ArtPalette.Hex("#F4F4FA"), l);
                // Replaces the shading in the outer 2.5 px with one flat colour, which forms the
                // rim.
                if (-sd < 2.5f) col = ArtPalette.Hex("#9A9AB4");
                col.a = 1;
                Raster.Blend(img, x, y, col, cov);
            }
        return img;
    }

    /// <summary>A bold 48×48 icon in white with a dark outline; tint it with the renderer's colour.</summary>
    public static Image Icon(string name)
    {
        var img = new Image(48, 48);
        var w = new Color4(0.97f, 0.96f, 1f);
        var c = new Vector2(24, 24);
        switch (name)
        {
            case "close":
                Raster.Line(img, new(14, 14), new(34, 34), 7, w);
                Raster.Line(img, new(34, 14), new(14, 34), 7, w);
                break;
            case "check":
                Raster.Line(img, new(11, 25), new(20, 34), 7, w);
                Raster.Line(img, new(20, 34), new(37, 14), 7, w);
                break;
            case "plus":
                Raster.Line(img, new(24, 11), new(24, 37), 7, w);
                Raster.Line(img, new(11, 24), new(37, 24), 7, w);
                break;
            case "play":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(15, 10), new(38, 24), new(15, 38) }, w);
                break;
            case "lock":
                // The shackle is cut off at y = 21, where the body drawn next begins, so the two
                // join.
                Ring(img, new(24, 19), 8, 3.5f, w, upperOnly: true);
                Raster.FillPolygon(img, stackalloc Vector2[] { new(12, 21), new(36, 21), new(36, 39), new(12, 39) }, w);
                Raster.FillCircle(img, new(24, 28), 3, ArtPalette.Ink);
                Raster.Line(img, new(24, 29), new(24, 34), 2.5f, ArtPalette.Ink);
                break;
            case "star":
            {
                Span<Vector2> s = stackalloc Vector2[10];
                Raster.StarPoints(s, c + new Vector2(0, 1), 18, 8, -MathF.PI / 2);
                Raster.FillPolygon(img, s, w);
                break;
            }
            case "gear":
            {
                Span<Vector2> g = stackalloc Vector2[32];
                for (int i = 0; i < 32; i++)
                {
                    // Neighbouring corners share a radius in pairs: i = 0 and 1 lie at 18, 2 and 3
                    // at 13, 4 and 5 at 18 again. Four corners make one tooth and its gap, so 32
                    // give eight teeth.
                    float a = i / 32f * MathF.Tau, r = (i / 2) % 2 == 0 ? 18 : 13;
                    g[i] = c + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
                }
                Raster.FillPolygon(img, g, w);
                Raster.FillCircle(img, c, 6, ArtPalette.Ink);
                break;
            }
            case "arrow":
                Raster.Line(img, new(10, 24), new(32, 24), 7, w);
                Raster.FillPolygon(img, stackalloc Vector2[] { new(26, 12), new(40, 24), new(26, 36) }, w);
                break;
            case "sound":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(8, 18), new(16, 18), new(26, 9), new(26, 39), new(16, 30), new(8, 30) }, w);
                // Both waves share the centre x = 26, the speaker's mouth, so they spread from it
                // as parallel arcs.
                Ring(img, new(26, 24), 9, 2.5f, w, rightOnly: true);
                Ring(img, new(26, 24), 15, 2.5f, w, rightOnly: true);
                break;
            case "music":
                Raster.Line(img, new(18, 12), new(18, 34), 3.5f, w);
                Raster.Line(img, new(34, 8), new(34, 30), 3.5f, w);
                Raster.Line(img, new(18, 12), new(34, 8), 5, w);
                Raster.FillCircle(img, new(14, 35), 5.5f, w);
                Raster.FillCircle(img, new(30, 31), 5.5f, w);
                break;
            case "clock":
                Ring(img, c, 15, 4, w);
                // The longer hand reaches 10 px, and the ring's inner edge is at 13, so the hands
                // stay clear of it.
                Raster.Line(img, c, c + new Vector2(0, -10), 3.5f, w);
                Raster.Line(img, c, c + new Vector2(7, 4), 3.5f, w);
                break;
            default: // info
                Ring(img, c, 16, 3.5f, w);
                Raster.FillCircle(img, new(24, 15), 3, w);
                Raster.Line(img, new(24, 22), new(24, 34), 5, w);
                break;
        }
        Raster.Outline(img, ArtPalette.Ink, 2.5f);
        return img;
    }

    /// <summary>
    /// Blends a circle line of the given width, centred on radius r, whole or cut to an arc. The
    /// flags only skip pixels, so the cut ends are hard while the curved edges are soft.
    /// </summary>
    static void Ring(Image img, Vector2 c, float r, float width, Color4 col, bool upperOnly = false, bool rightOnly = false)
    {
        // A full width is added round the radius though half would hold the line; the rest leaves
        // room for the soft edge. Nothing is clipped here, and the icons' rings all fit within
        // their 48 px.
        int x0 = (int)(c.X - r - width), x1 = (int)(c.X + r + width) + 1, y0 = (int)(c.Y - r - width), y1 = (int)(c.Y + r + width) + 1;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                if (upperOnly && p.Y > c.Y + 2) continue;
                // Keeps a wedge opening to the right: at 10 px from the centre it lets through 13
                // px up and down, about 52 degrees each way.
                if (rightOnly && (p.X < c.X + 1 || MathF.Abs(p.Y - c.Y) > (p.X - c.X) * 1.3f)) continue;
                float cov = Raster.Cover(MathF.Abs(Vector2.Distance(p, c) - r) - width / 2);
                if (cov > 0) Raster.Blend(img, x, y, col, cov);
            }
    }
}
