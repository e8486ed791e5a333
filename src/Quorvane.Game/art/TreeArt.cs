/*
 * Draws the skill tree's pictures in code, pixel by pixel. AddPieces puts each on the art list as
 * a name, a drawing delegate and a shared centre, so adding a piece does not yet draw it. The box,
 * glow, rim and white square have a method each, while the glyph names all lead to one switch in
 * Glyph. The methods keep no state: each makes a new image, paints it from back to front and
 * returns it. Coordinates are picture pixels with y growing downwards, and pixel centres lie at
 * +0.5.
 */
namespace Quorvane.Game;

/// <summary>
/// The skill tree's own pictures: the node box, its green glow and gold rim, the white used for
/// connector lines, the corner badges and one bold glyph per node kind that no other art shows.
/// </summary>
static class TreeArt
{
    /// <summary>
    /// Sets the side of the node box alone. Rim and Glow carry their own numbers (104 and 128),
    /// chosen to fit round a box of 96, so a change here has to be carried over to them by hand.
    /// </summary>
    public const int BoxSize = 96;

    /// <summary>
    /// Each name is both the tail of a piece name and the key of a case in Glyph, so a new glyph
    /// needs an entry here and a case there. Their order does not matter to the drawing.
    /// </summary>
    public static readonly string[] Glyphs =
    {
        "key", "anvil", "cart", "mine", "house", "x2", "chest", "molotov", "bomb", "dynamite",
        "bolt", "flame", "burst", "eye", "bullet", "expand", "dice",
    };

    /// <summary>Adds the tree's pieces ("tree/…") to the art list.</summary>
    public static void AddPieces(List<GameArt.Piece> list, Vector2 centre)
    {
        // The method itself is handed over here, not its result; the picture is made when the
        // list's reader calls it.
        list.Add(new("tree/box", Box, centre));
        list.Add(new("fx/tree-glow", Glow, centre));
        list.Add(new("tree/rim", Rim, centre));
        list.Add(new("fx/tree-white", White, centre));
        foreach (var g in Glyphs)
        {
            // The lambda below runs later, so it must hold this pass's own name and not a variable
            // shared by the whole loop.
            string name = g;
            list.Add(new("tree/" + name, () => Glyph(name), centre));
        }
    }

    /// <summary>
    /// Without a lip the box sits in the middle of its picture, 1 px in from each side, so its edge
    /// runs from 1 to 95.
    /// </summary>
    static Image Box() => UiArt.Box(BoxSize, BoxSize, 18, ArtPalette.Slate, ArtPalette.Hex("#5A5A7A"), 4, false);

    /// <summary>
    /// White light round a box of half size 46 in a 128 px picture: the edge lies at 18 and 110,
    /// and the 16 px reach ends at 2 and 126, so the fade is finished before the picture's border
    /// cuts it. The pixels are white, so any other colour has to come from tinting.
    /// </summary>
    static Image Glow()
    {
        var img = new Image(128, 128);
        for (int y = 0; y < 128; y++)
            for (int x = 0; x < 128; x++)
            {
                float sd = Raster.RoundBox(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64, 64), new Vector2(46, 46), 20);
                // Only outside the box, so the glow rings the node without covering it.
                if (sd > 16 || sd < -2) continue;
                // Full strength from 2 px inside the edge up to the edge, which leaves no gap
                // against the node. Outside it falls to zero at 16 px, and squaring makes it drop
                // faster: at 8 px k is 0.5 and the strength 0.25.
                float k = sd < 0 ? 1f : 1f - sd / 16f;
                Raster.Blend(img, x, y, Color4.White, k * k);
            }
        return img;
    }

    /// <summary>
    /// A hollow gold frame, 104 px so that it reaches past the 96 px box. Its outer edge is 50 px
    /// from the centre and its inner edge 43, while the box ends at 47; drawn at one scale and
    /// centre, it covers the box's own 4 px border.
    /// </summary>
    static Image Rim()
    {
        var img = new Image(104, 104);
        for (int y = 0; y < 104; y++)
            for (int x = 0; x < 104; x++)
            {
                float sd = Raster.RoundBox(new Vector2(x + 0.5f, y + 0.5f), new Vector2(52, 52), new Vector2(50, 50), 20);
                // Turns the solid box into a band 7 px wide: the value is below zero only where sd
                // lies between -7 and 0. For example sd = -3.5 gives -3.5, the middle of the band,
                // and sd = -7 gives 0, its inner edge.
                float cov = Raster.Cover(MathF.Abs(sd + 3.5f) - 3.5f);
                // Lit along the top, in shade along the bottom, like the other rims.
                if (cov > 0) Raster.Blend(img, x, y, Raster.Mul(ArtPalette.Trim, 1.15f - 0.35f * y / 104f).WithAlpha(1), cov);
            }
        return img;
    }

    /// <summary>
    /// Solid to its very border, with no soft edge pixels, so it can be stretched to a line of any
    /// length without fading at the ends.
    /// </summary>
    static Image White()
    {
        var img = new Image(8, 8);
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++) Raster.Blend(img, x, y, Color4.White);
        return img;
    }

    /// <summary>
    /// Draws one glyph on a 64 px picture. Later shapes cover earlier ones, so the order of calls
    /// within a case is part of the drawing. A name without a case raises no error: no shape is
    /// drawn and a picture without a glyph comes back.
    /// </summary>
    static Image Glyph(string name)
    {
        var img = new Image(64, 64);
        var ink = ArtPalette.Ink;
        var steel = ArtPalette.Hex("#B8C0D0");
        var wood = ArtPalette.Hex("#9A6A3A");
        var red = ArtPalette.Hex("#D8443A");
        var gold = ArtPalette.Trim;
        var c = new Vector2(32, 32);
        switch (name)
        {
            case "key":
                // The bow reaches x = 31 and the shaft starts at 30, so the two overlap and leave
                // no seam; the two teeth hang from the shaft in the same way.
                Raster.FillCircle(img, new(20, 32), 11, gold);
                Raster.Line(img, new(30, 32), new(56, 32), 7, gold);
                Raster.Line(img, new(48, 32), new(48, 42), 6, gold);
                Raster.Line(img, new(55, 32), new(55, 40), 6, gold);
                break;
            case "anvil":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(6, 20), new(58, 20), new(50, 30), new(40, 32), new(40, 44), new(24, 44), new(24, 32), new(14, 30) }, steel);
                // The foot starts at y = 44, exactly where the waist above it ends, and its darker
                // grey sets it apart.
                Raster.FillPolygon(img, stackalloc Vector2[] { new(16, 44), new(48, 44), new(52, 54), new(12, 54) }, ArtPalette.Hex("#7A8294"));
                break;
            case "cart":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(8, 22), new(56, 22), new(50, 44), new(14, 44) }, wood);
                Raster.Line(img, new(8, 22), new(56, 22), 4, ArtPalette.Hex("#6A4424"));
                Raster.FillCircle(img, new(20, 50), 6, steel);
                Raster.FillCircle(img, new(44, 50), 6, steel);
                break;
            case "mine":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(6, 56), new(32, 10), new(58, 56) }, ArtPalette.Stone);
                // The dark opening goes over the hill, and the beams come last so that they frame
                // it.
                Raster.FillPolygon(img, stackalloc Vector2[] { new(22, 56), new(22, 40), new(32, 32), new(42, 40), new(42, 56) }, ink);
                Raster.Line(img, new(20, 40), new(32, 30), 4, wood);
                Raster.Line(img, new(44, 40), new(32, 30), 4, wood);
                break;
            case "house":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(6, 30), new(32, 8), new(58, 30) }, red);
                Raster.FillPolygon(img, stackalloc Vector2[] { new(12, 30), new(52, 30), new(52, 56), new(12, 56) }, ArtPalette.Hex("#E0C89A"));
                Raster.FillPolygon(img, stackalloc Vector2[] { new(27, 40), new(37, 40), new(37, 56), new(27, 56) }, wood);
                break;
            case "x2":
                // The first two strokes cross to make the x; the four after them form the 2, each
                // starting where the one before ended.
                Raster.Line(img, new(8, 20), new(26, 44), 7, gold);
                Raster.Line(img, new(26, 20), new(8, 44), 7, gold);
                Raster.Line(img, new(34, 24), new(44, 18), 6, gold);
                Raster.Line(img, new(44, 18), new(54, 26), 6, gold);
                Raster.Line(img, new(54, 26), new(34, 46), 6, gold);
                Raster.Line(img, new(34, 46), new(56, 46), 6, gold);
                break;
            case "chest":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(8, 26), new(56, 26), new(56, 54), new(8, 54) }, wood);
                Raster.FillPolygon(img, stackalloc Vector2[] { new(8, 26), new(14, 14), new(50, 14), new(56, 26) }, ArtPalette.Hex("#B07A44"));
                // The band hides the seam between body and lid at y = 26, and the lock plate hangs
                // from it, so both must follow the wood.
                Raster.Line(img, new(8, 28), new(56, 28), 4, gold);
                Raster.FillPolygon(img, stackalloc Vector2[] { new(28, 28), new(36, 28), new(36, 38), new(28, 38) }, gold);
                break;
            case "molotov":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(20, 28), new(44, 28), new(48, 56), new(16, 56) }, ArtPalette.Hex("#5AA050"));
                // The neck has the body's colour and meets it at y = 28, so the two polygons read
                // as one bottle.
                Raster.FillPolygon(img, stackalloc Vector2[] { new(27, 14), new(37, 14), new(37, 28), new(27, 28) }, ArtPalette.Hex("#5AA050"));
                Raster.Line(img, new(32, 14), new(36, 4), 5, ArtPalette.Hex("#F0E0C0"));
                Raster.FillCircle(img, new(37, 5), 4, ArtPalette.Hex("#FF9A2A"));
                break;
            case "bomb":
                Raster.FillCircle(img, new(30, 38), 20, ArtPalette.Hex("#2C2C3C"));
                Raster.FillCircle(img, new(23, 31), 5, ArtPalette.Hex("#5C5C70"));
                Raster.Line(img, new(42, 22), new(50, 10), 4, wood);
                Raster.Sparkle(img, new(52, 8), 6, ArtPalette.Hex("#FFD04A"));
                break;
            case "dynamite":
            {
                // Taken once, outside the loop, because stack memory is given back only when the
                // method returns. All four corners are rewritten on each pass: the sticks span x
                // 12 to 24, 26 to 38 and 40 to 52.
                Span<Vector2> stick = stackalloc Vector2[4];
                for (int i = 0; i < 3; i++)
                {
                    stick[0] = new(12 + i * 14, 22); stick[1] = new(24 + i * 14, 22); stick[2] = new(24 + i * 14, 58); stick[3] = new(12 + i * 14, 58);
                    Raster.FillPolygon(img, stick, red);
                }
                // The strap runs from 10 to 54, a little past the outer sticks, and is drawn after
                // them so that it ties them together.
                Raster.Line(img, new(10, 38), new(54, 38), 4, ArtPalette.Hex("#3A2A2A"));
                Raster.Line(img, new(32, 22), new(38, 8), 3, ink);
                Raster.Sparkle(img, new(39, 7), 5, ArtPalette.Hex("#FFD04A"));
                break;
            }
            case "bolt":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(36, 4), new(14, 36), new(30, 36), new(24, 60), new(50, 24), new(34, 24), new(42, 4) }, ArtPalette.Hex("#FFE04A"));
                break;
            case "flame":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(32, 4), new(48, 28), new(50, 44), new(40, 58), new(24, 58), new(14, 44), new(18, 28), new(26, 34) }, ArtPalette.Hex("#FF7A2A"));
                Raster.FillPolygon(img, stackalloc Vector2[] { new(32, 26), new(40, 42), new(36, 56), new(28, 56), new(24, 44) }, ArtPalette.Hex("#FFD04A"));
                break;
            case "burst":
            {
                // StarPoints writes the corners into this span and FillPolygon then reads them, so
                // the two calls cannot change places.
                Span<Vector2> s = stackalloc Vector2[16];
                Raster.StarPoints(s, c, 28, 14);
                Raster.FillPolygon(img, s, ArtPalette.Hex("#FF9A2A"));
                Raster.FillCircle(img, c, 9, ArtPalette.Hex("#FFE07A"));
                break;
            }
            case "eye":
                // The larger of two circle distances is below zero only where both circles
                // overlap, which gives the almond shape. The circle round y = 60 reaches up to 22
                // and the one round y = 4 down to 42, so the eye is 20 px high and about 51 wide.
                for (int y = 0; y < 64; y++)
                    for (int x = 0; x < 64; x++)
                    {
                        var p = new Vector2(x + 0.5f, y + 0.5f);
                        float sd = MathF.Max(Raster.Circle(p, new(32, 60), 38), Raster.Circle(p, new(32, 4), 38));
                        float cov = Raster.Cover(sd);
                        if (cov > 0) Raster.Blend(img, x, y, ArtPalette.Hex("#E8F0D0"), cov);
                    }
                Raster.FillCircle(img, c, 11, ArtPalette.Hex("#7AC040"));
                Raster.FillPolygon(img, stackalloc Vector2[] { new(30, 22), new(34, 22), new(34, 42), new(30, 42) }, ink);
                break;
            case "bullet":
                Raster.FillPolygon(img, stackalloc Vector2[] { new(8, 24), new(40, 24), new(40, 40), new(8, 40) }, gold);
                Raster.FillPolygon(img, stackalloc Vector2[] { new(40, 24), new(50, 26), new(58, 32), new(50, 38), new(40, 40) }, steel);
                Raster.Line(img, new(2, 28), new(-6, 28), 2, steel);
                break;
            case "dice":
            {
                // A rounded square from 8 to 56, mixed from white towards steel by height: about
                // 0.13 steel in its top row and 0.87 in its bottom one.
                for (int y = 0; y < 64; y++)
                    for (int x = 0; x < 64; x++)
                    {
                        float sd = Raster.RoundBox(new Vector2(x + 0.5f, y + 0.5f), c, new Vector2(24, 24), 8);
                        float cov = Raster.Cover(sd);
                        if (cov > 0) Raster.Blend(img, x, y, Raster.Mix(Color4.White, steel, (y + 0.5f) / 64f), cov);
                    }
                foreach (var pip in new Vector2[] { new(20, 20), new(44, 20), new(32, 32), new(20, 44), new(44, 44) })
                    Raster.FillCircle(img, pip, 5, ink);
                break;
            }
            case "expand":
                // Four arrows pointing out of the centre.
                for (int i = 0; i < 4; i++)
                {
                    // The four passes give the four diagonals: up left, up right, down left, down
                    // right. For i = 0 the shaft runs from (26, 26) to a tip at (8, 8), and its
                    // barbs go back to (20, 8) and (8, 20).
                    var d = new Vector2(i % 2 == 0 ? -1 : 1, i < 2 ? -1 : 1);
                    var tip = c + d * 24;
                    Raster.Line(img, c + d * 6, tip, 6, Color4.White);
                    Raster.Line(img, tip, tip - new Vector2(d.X * 12, 0), 6, Color4.White);
                    Raster.Line(img, tip, tip - new Vector2(0, d.Y * 12), 6, Color4.White);
                }
                break;
        }
        // Called once after the switch, so it works on the finished glyph and not on its separate
        // parts.
        Raster.Outline(img, ArtPalette.OutlineOf(ink), 2);
        return img;
    }
}
