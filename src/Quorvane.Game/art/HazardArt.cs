/*
 * Supplies the recipes for the hazard sprites and the painters behind them. AddPieces only lists
 * names, delegates and pivots; GameArt.Draw runs the delegates later, spread over threads, so each
 * painter works on an image of its own and shares only constant colours. A painter layers its
 * picture from back to front, as a later shape covers an earlier one, and solid things usually end
 * in Finish for their rim, while light, liquid and shadows skip it. Ball and Box are the common
 * building blocks, and the painters that take a seed get the same picture again from the same
 * seed.
 */
namespace Quorvane.Game;

/// <summary>
/// The hazards' pictures, in the rocks' manner: flat shapes lit from the upper left, a dark rim
/// and, for what stands on the field, a soft ground shadow.
/// </summary>
static class HazardArt
{
    /// <summary>Every hazard piece, named "hazard/…".</summary>
    public static void AddPieces(List<GameArt.Piece> list, int seed)
    {
        // Pivots count y from the bottom edge, while the painters' pixel rows count from the top.
        // For the 80-pixel ice block, 0.18 means 14.4 pixels up, about row 66, near the foot of
        // the block.
        var centre = new Vector2(0.5f, 0.5f);
        var standing = new Vector2(0.5f, 0.18f);
        var foot = new Vector2(0.5f, 0.02f);
        list.Add(new("hazard/molotov", Molotov, centre));
        list.Add(new("hazard/dynamite", Dynamite, centre));
        list.Add(new("hazard/bomb", Bomb, centre));
        list.Add(new("hazard/barrel", Barrel, standing));
        list.Add(new("hazard/acid", Acid, centre));
        // The firework box's "Box" child stands at scale 31.26 of its root.
        list.Add(new("hazard/box", Box, standing, default, 19.3f));
        list.Add(new("hazard/mushroom", Mushroom, standing));
        list.Add(new("hazard/bag", Bag, standing));
        list.Add(new("hazard/glitchy", () => Glitchy(seed), new Vector2(0.5f, 0.2f)));
        list.Add(new("hazard/star", Star, centre));
        list.Add(new("hazard/meteor", Meteor, centre));
        list.Add(new("hazard/beam-gold", () => Beam(ArtPalette.Hex("#FFE27A"), ArtPalette.Hex("#FFF8DC")), foot));
        list.Add(new("hazard/beam-red", () => Beam(ArtPalette.Hex("#E0305A"), ArtPalette.Hex("#FFD0E0")), centre));
        list.Add(new("hazard/eye", Eye, centre));
        list.Add(new("hazard/flame", Flame, centre));
        list.Add(new("hazard/electric", Electric, centre));
        list.Add(new("hazard/blast", Blast, centre));
        // Bolt adds 950 to the seed it is given, and the blue one starts 20 higher. With Glitchy
        // on 900 and 901 and Cloud on 960, each random picture here has a stream of its own; keep
        // new offsets apart from these.
        list.Add(new("hazard/bolt", () => Bolt(seed, new Color4(0.75f, 0.35f, 1f, 0.45f), ArtPalette.Hex("#F4E0FF"), new Color4(0.9f, 0.7f, 1f, 0.9f)), foot));
        list.Add(new("hazard/crit", Crit, centre));
        // The blue bolt hangs from its pivot, about five pixels below the upper edge of its 256,
        // whereas the other bolt stands on its foot.
        var top = new Vector2(0.5f, 0.98f);
        list.Add(new("hazard/cactus", Cactus, standing));
        // The needle and its shadow share size and pivot, so the two line up when placed at the
        // same spot and turned alike.
        list.Add(new("hazard/needle", () => Needle(ArtPalette.Hex("#D8C890"), false), centre));
        list.Add(new("hazard/needle-shadow", () => Needle(new Color4(0.05f, 0.03f, 0.08f, 0.35f), true), centre));
        list.Add(new("hazard/iceblock", IceBlock, standing));
        for (int k = 0; k < 3; k++)
        {
            // The delegate runs after the loop has ended, and a for variable is shared by the
            // closures made in it. Capturing k itself would draw all the spikes with k = 3.
            int look = k;
            list.Add(new("hazard/icespike" + k, () => IceSpike(look), centre));
        }
        list.Add(new("hazard/eel", Eel, centre));
        list.Add(new("hazard/cloud", () => Cloud(seed), centre));
        list.Add(new("hazard/bolt-blue", () => Bolt(seed + 20, new Color4(0.35f, 0.6f, 1f, 0.45f), ArtPalette.Hex("#E0F0FF"), new Color4(0.7f, 0.85f, 1f, 0.9f)), top));
        list.Add(new("hazard/bullet", Bullet, centre));
        list.Add(new("hazard/ring", GoldRing, centre));
        list.Add(new("hazard/hammer", Hammer, new Vector2(0.5f, 0.03f)));
        list.Add(new("hazard/halo", Halo, centre));
        list.Add(new("hazard/halo-shadow", HaloShadow, centre));
        list.Add(new("hazard/charge", ChargeRing, centre));
        list.Add(new("hazard/chess", Chess, standing));
    }

    static Image Cactus()
    {
        var img = new Image(64, 96);
        Raster.GroundShadow(img, new Vector2(33, 86), new Vector2(20, 6), 0.45f);
        var green = ArtPalette.Hex("#4E9A3C");
        // Paints a rounded bar of radius w from a to b by testing each pixel of the image against
        // the segment.
        void Arm(Vector2 a, Vector2 b, float w)
        {
            for (int y = 0; y < img.Height; y++)
                for (int x = 0; x < img.Width; x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    float d = Raster.Segment(p, a, b, w);
                    float cov = Raster.Cover(d);
                    if (cov <= 0) continue;
                    // Position across the bar, measured around a's x only. On a slanted piece the
                    // pixels beyond a's width clamp to 0 or 1 and take the dark edge shade; the
                    // clamp also keeps Pow from a negative base, which would give NaN. The power
                    // 0.7 moves the brightest line left of the middle, to u = 0.37.
                    float u = Math.Clamp((p.X - (a.X - w)) / (2 * w), 0, 1);
                    Raster.Blend(img, x, y, Raster.Mul(green, 0.6f + 0.6f * MathF.Sin(MathF.PI * MathF.Pow(u, 0.7f))), cov);
                }
        }
        // The trunk goes first, so the elbows, which reach into it, are painted over its side and
        // look joined. Each side arm is an upright piece plus a slanted one that starts where the
        // upright ends.
        Arm(new Vector2(32, 18), new Vector2(32, 84), 11);
        Arm(new Vector2(16, 36), new Vector2(16, 56), 6);
        Arm(new Vector2(16, 56), new Vector2(26, 60), 6);
        Arm(new Vector2(49, 28), new Vector2(49, 48), 6);
        Arm(new Vector2(49, 48), new Vector2(38, 52), 6);
        // Three columns, at x 26, 32 and 38, taken in turn while y grows by 6.5, so the spines run
        // in slanting rows from y 24 down to 76.
        for (int i = 0; i < 9; i++)
            Raster.FillCircle(img, new Vector2(26 + (i % 3) * 6, 24 + i * 6.5f), 1.1f, ArtPalette.Hex("#F4EAC0"));
        Raster.FillCircle(img, new Vector2(32, 15), 5, ArtPalette.Hex("#FF6A9A"));
        return Finish(img);
    }

    // A spike pointing right; its shadow is the same shape, soft and dark.
    static Image Needle(Color4 col, bool shadow)
    {
        var img = new Image(64, 20);
        Raster.FillPolygon(img, stackalloc Vector2[] { new(2, 6), new(62, 10), new(2, 14) }, col);
        // A shadow fades toward its tip.
        if (shadow)
        {
            // The second, shorter triangle lies on the first and deepens the blunt end, leaving
            // only the first layer from x 40 to the tip. The early return skips the rim, which
            // would put a hard edge round the shadow.
            Raster.FillPolygon(img, stackalloc Vector2[] { new(2, 8), new(40, 10), new(2, 12) }, Raster.Mul(col, 0.6f));
            return img;
        }
        Raster.Line(img, new Vector2(4, 9), new Vector2(50, 9.6f), 1.5f, new Color4(1, 1, 0.9f, 0.7f));
        return Finish(img, 1.2f);
    }

    static Image IceBlock()
    {
        var img = new Image(80, 80);
        Raster.GroundShadow(img, new Vector2(42, 70), new Vector2(30, 8), 0.45f);
        var ice = ArtPalette.Hex("#9FD8F0");
        // The three faces meet at (40, 42) and share their edges, so moving a corner means moving
        // it in each polygon that uses it. Top 1.15, left 1 and right 0.75 follow light from the
        // upper left.
        Raster.FillPolygon(img, stackalloc Vector2[] { new(10, 30), new(40, 18), new(70, 30), new(40, 42) }, Raster.Mul(ice, 1.15f));
        Raster.FillPolygon(img, stackalloc Vector2[] { new(10, 30), new(40, 42), new(40, 72), new(10, 58) }, ice);
        Raster.FillPolygon(img, stackalloc Vector2[] { new(40, 42), new(70, 30), new(70, 58), new(40, 72) }, Raster.Mul(ice, 0.75f));
        Raster.Line(img, new Vector2(16, 36), new Vector2(30, 60), 2f, new Color4(1, 1, 1, 0.6f));
        Raster.Line(img, new Vector2(46, 48), new Vector2(60, 40), 1.5f, new Color4(1, 1, 1, 0.5f));
        return Finish(img);
    }

    static Image IceSpike(int look)
    {
        var img = new Image(64, 24);
        var ice = ArtPalette.Hex("#BFE8FA");
        // Half the width at the blunt end: 4, 6 or 8 pixels for look 0, 1 or 2. The widest spans
        // rows 4 to 20 of the 24, which leaves room for the rim.
        float w = 4 + look * 2;
        Raster.FillPolygon(img, stackalloc Vector2[] { new(2, 12 - w), new(62, 12), new(2, 12 + w) }, ice);
        // Repaints the half below the axis darker, so it has to follow the full spike.
        Raster.FillPolygon(img, stackalloc Vector2[] { new(2, 12), new(62, 12), new(2, 12 + w) }, Raster.Mul(ice, 0.78f));
        // The widest spike also gets a barb. At x 30 the body's upper edge is near row 8, so the
        // barb's tip at row 2 stands about six pixels clear of it.
        if (look == 2) Raster.FillPolygon(img, stackalloc Vector2[] { new(14, 12), new(30, 2), new(24, 12) }, ice);
        return Finish(img, 1.2f);
    }

    // An eel facing left, a band of fin along its back.
    static Image Eel()
    {
        var img = new Image(128, 48);
        var body = ArtPalette.Hex("#3C8A7A");
        for (int y = 0; y < 48; y++)
            for (int x = 0; x < 128; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float u = p.X / 128f;
                // The body follows a sine wave: mid is the centre row at this column and half the
                // thickness there. Half grows from about 1.7 at the head to 12 near u = 0.46 and
                // thins to 1 from u = 0.93 on; the added 1 keeps the tail visible and the division
                // below away from zero.
                float mid = 24 + 7 * MathF.Sin(u * MathF.Tau * 1.2f);
                float half = 11 * MathF.Sin(MathF.PI * MathF.Min(1, u * 1.05f + 0.02f)) + 1;
                float d = MathF.Abs(p.Y - mid) - half;
                float cov = Raster.Cover(d);
                if (cov <= 0) continue;
                // Runs from 1.2 at the upper edge of the body to 0.7 at the lower, relative to the
                // local thickness, so the shading bends with the wave.
                float l = 0.7f + 0.5f * (1 - (p.Y - (mid - half)) / (2 * half));
                Raster.Blend(img, x, y, Raster.Mul(body, l), cov);
            }
        Raster.FillCircle(img, new Vector2(14, 20), 3, ArtPalette.Hex("#F2E23A"));
        Raster.FillCircle(img, new Vector2(14, 20), 1.4f, Rim);
        return Finish(img);
    }

    static Image Cloud(int seed)
    {
        var img = new Image(192, 96);
        var rnd = new SeededRandom(seed + 960);
        // Each puff takes three random numbers, in the order x, y, radius; another draw in between
        // would change the whole cloud. Puffs are 15 pixels apart with radii of 20 or more, so
        // they overlap without gaps. The last can reach past the right edge, to 164 + 32 = 196 of
        // 192, which Ball clips.
        for (int i = 0; i < 9; i++)
        {
            var c = new Vector2(36 + i * 15 + rnd.NextUnit() * 8, 50 + (rnd.NextUnit() - 0.5f) * 14);
            Ball(img, c, 20 + rnd.NextUnit() * 12, ArtPalette.Hex("#4A4A66"));
        }
        // One-pixel strokes side by side join into a single translucent band that darkens the
        // underside.
        for (int x = 20; x < 172; x++) Raster.Line(img, new Vector2(x, 62), new Vector2(x, 74), 1, new Color4(0.2f, 0.2f, 0.3f, 0.5f));
        return Finish(img);
    }

    static Image Bullet()
    {
        var img = new Image(40, 20);
        // Painted before the body, so the glow shows only round the tail end and does not wash out
        // the metal.
        Raster.Glow(img, new Vector2(12, 10), 10, new Color4(1f, 0.8f, 0.3f, 0.6f));
        Raster.FillPolygon(img, stackalloc Vector2[] { new(6, 5), new(28, 5), new(36, 10), new(28, 15), new(6, 15) }, ArtPalette.Trim);
        Raster.Line(img, new Vector2(8, 7), new Vector2(30, 7), 1.5f, new Color4(1, 1, 0.85f, 0.8f));
        return Finish(img, 1.2f);
    }

    static Image GoldRing()
    {
        var img = new Image(96, 96);
        var c = new Vector2(48, 48);
        for (int y = 0; y < 96; y++)
            for (int x = 0; x < 96; x++)
            {
                // Distance from a circle of radius 38, less half the band's width: negative
                // between radius 32 and 44, which is the gold. The outer edge leaves four pixels
                // for the rim.
                float d = MathF.Abs(Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c) - 38) - 6;
                float cov = Raster.Cover(d);
                if (cov <= 0) continue;
                float a = MathF.Atan2(y - 48, x - 48);
                // Brightest at a = -2.3, the upper left as y grows downwards, with a factor of
                // 1.1; the opposite side falls to 0.4.
                Raster.Blend(img, x, y, Raster.Mul(ArtPalette.Trim, 0.75f + 0.35f * MathF.Cos(a + 2.3f)), cov);
            }
        return Finish(img, 1.4f);
    }

    // A hammer standing on its grip: handle up to a broad head.
    static Image Hammer()
    {
        var img = new Image(72, 160);
        // The handle runs up to row 40 and the head, painted later, down to row 44, so the head
        // hides the joint. The pivot given in AddPieces, 0.03 of 160, lands at about row 155, the
        // very end of the grip, and the hammer turns about that point.
        Box(img, new Vector2(32, 40), new Vector2(40, 156), ArtPalette.Hex("#7A5232"));
        Box(img, new Vector2(32, 40), new Vector2(35, 156), ArtPalette.Hex("#A0744A"));
        Box(img, new Vector2(30, 140), new Vector2(42, 156), ArtPalette.Hex("#4A3A2A"));
        var steel = ArtPalette.Hex("#9AA4B8");
        Box(img, new Vector2(6, 6), new Vector2(66, 44), steel);
        Box(img, new Vector2(6, 6), new Vector2(66, 14), Raster.Mul(steel, 1.2f));
        Box(img, new Vector2(52, 14), new Vector2(66, 44), Raster.Mul(steel, 0.75f));
        Raster.Line(img, new Vector2(14, 26), new Vector2(26, 26), 3f, ArtPalette.Hex("#7AD0FF"));
        Raster.Line(img, new Vector2(44, 26), new Vector2(56, 26), 3f, ArtPalette.Hex("#7AD0FF"));
        return Finish(img);
    }

    static Image Halo()
    {
        var img = new Image(96, 64);
        var c = new Vector2(48, 28);
        Raster.Glow(img, c, 40, new Color4(1f, 0.95f, 0.6f, 0.5f));
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 96; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float outer = Raster.Ellipse(p, c, new Vector2(40, 18)), inner = Raster.Ellipse(p, c, new Vector2(30, 11));
                // Max of the outer distance and the negated inner one keeps just what is inside
                // the large ellipse and outside the small one. The hole shows only the glow
                // painted before.
                float cov = Raster.Cover(MathF.Max(outer, -inner));
                // The blend runs from 0 at row 10 to 1 at row 46, the top and bottom of the outer
                // ellipse, so a change of its centre or height needs new numbers here.
                if (cov > 0) Raster.Blend(img, x, y, Raster.Mix(ArtPalette.Hex("#FFF4B0"), ArtPalette.Trim, (p.Y - 10) / 36f), cov);
            }
        return Finish(img, 1.4f);
    }

    static Image HaloShadow()
    {
        var img = new Image(96, 32);
        Raster.GroundShadow(img, new Vector2(48, 16), new Vector2(40, 12), 0.5f);
        // The halo's light warms the middle of its shadow.
        Raster.Glow(img, new Vector2(48, 16), 18, new Color4(0.45f, 0.38f, 0.15f, 0.25f));
        return img;
    }

    static Image ChargeRing()
    {
        var img = new Image(128, 128);
        var c = new Vector2(64, 64);
        for (int y = 0; y < 128; y++)
            for (int x = 0; x < 128; x++)
            {
                // The same band test as in GoldRing: radius 51 to 61, inside the 64 that the image
                // allows.
                float d = MathF.Abs(Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c) - 56) - 5;
                float cov = Raster.Cover(d);
                // Lit on its far side, deeper gold on the near one.
                if (cov > 0) Raster.Blend(img, x, y, Raster.Mix(new Color4(1f, 0.97f, 0.7f, 0.9f), new Color4(0.95f, 0.75f, 0.3f, 0.9f), y / 127f), cov);
            }
        return img;
    }

    static Image Chess()
    {
        var img = new Image(64, 112);
        Raster.GroundShadow(img, new Vector2(33, 102), new Vector2(24, 7), 0.45f);
        var ivory = ArtPalette.Hex("#EDE4D0");
        // Built from the base upwards, each part overlapping the one before: the collar at rows 36
        // to 42 covers the flat top of the body at row 40, and the head and knob sit on it in
        // turn.
        Box(img, new Vector2(12, 88), new Vector2(52, 100), Raster.Mul(ivory, 0.85f));
        Raster.FillPolygon(img, stackalloc Vector2[] { new(20, 88), new(24, 40), new(40, 40), new(44, 88) }, ivory);
        Box(img, new Vector2(16, 36), new Vector2(48, 42), Raster.Mul(ivory, 0.9f));
        Ball(img, new Vector2(32, 24), 13, ivory);
        Raster.FillCircle(img, new Vector2(32, 8), 4, ivory);
        return Finish(img);
    }

    /// <summary>
    /// Serves as the outline colour and also for dark details such as the eye's slit and the
    /// barrel's dot, so a change shows in both.
    /// </summary>
    static readonly Color4 Rim = ArtPalette.Ink;

    // A lit ball: base colour, darker toward the lower right, a highlight up left.
    static void Ball(Image img, Vector2 c, float r, Color4 col)
    {
        // Visits just the ball's bounding square, one pixel wider for the soft edge. That square
        // may reach outside the image, so the bounds test below has to stay; its cast to uint
        // turns a negative x or y into a huge number, and one comparison covers both sides.
        for (int y = (int)(c.Y - r - 1); y <= c.Y + r + 1; y++)
            for (int x = (int)(c.X - r - 1); x <= c.X + r + 1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(Raster.Circle(p, c, r));
                if (cov <= 0 || (uint)x >= img.Width || (uint)y >= img.Height) continue;
                var q = (p - c) / r;
                // Height of the unit sphere above this pixel. Edge pixels can have their middle
                // just outside the circle, where 1 - q² is negative, and without the Max the root
                // would be NaN.
                float z = MathF.Sqrt(MathF.Max(0, 1 - q.LengthSquared()));
                float l = 0.45f + 0.7f * MathF.Max(0, Vector3.Dot(new Vector3(q.X, q.Y, z), Raster.Light));
                Raster.Blend(img, x, y, Raster.Mul(col, l), cov);
            }
        Raster.FillCircle(img, c + new Vector2(-r * 0.38f, -r * 0.38f), r * 0.18f, new Color4(1, 1, 1, 0.7f));
    }

    /// <summary>
    /// The corners go round in ring order; swapping two neighbours would make the outline cross
    /// itself.
    /// </summary>
    static void Box(Image img, Vector2 min, Vector2 max, Color4 col)
    {
        Raster.FillPolygon(img, stackalloc Vector2[] { min, new(max.X, min.Y), max, new(min.X, max.Y) }, col);
    }

    /// <summary>
    /// Changes the image in place and hands the same one back, so a painter can end with it. It
    /// belongs after the last shape: the rim then follows the joined silhouette, and anything
    /// painted later would lack one. Small or thin pictures pass a finer rim than 1.6.
    /// </summary>
    static Image Finish(Image img, float rim = 1.6f)
    {
        Raster.Outline(img, Rim, rim);
        return img;
    }

    static Image Molotov()
    {
        var img = new Image(40, 56);
        var glass = ArtPalette.Hex("#3F9E5A");
        // The neck reaches down to row 26, four rows into the ball that starts at row 22, so
        // bottle and neck leave no gap between them.
        Ball(img, new Vector2(20, 36), 14, glass);
        Box(img, new Vector2(15, 10), new Vector2(25, 26), Raster.Mul(glass, 0.9f));
        Box(img, new Vector2(14, 4), new Vector2(26, 12), ArtPalette.Hex("#D9C7A0"));
        Raster.FillPolygon(img, stackalloc Vector2[] { new(18, 5), new(22, 0), new(27, 3), new(24, 8) }, ArtPalette.Hex("#FF8A2A"));
        Raster.Glow(img, new Vector2(23, 3), 6, new Color4(1f, 0.8f, 0.3f, 0.8f));
        return Finish(img);
    }

    static Image Dynamite()
    {
        var img = new Image(44, 52);
        var red = ArtPalette.Hex("#C83A32");
        // Sticks are 9 wide at a step of 10, which leaves a dark seam's room between them, and
        // they brighten from 0.85 to 1.05 to tell them apart. The strap comes after the loop
        // because it has to lie across all three.
        for (int i = 0; i < 3; i++)
        {
            float x = 8 + i * 10;
            Box(img, new Vector2(x, 14), new Vector2(x + 9, 48), Raster.Mul(red, 0.85f + 0.1f * i));
            Box(img, new Vector2(x + 1, 15), new Vector2(x + 3, 47), new Color4(1f, 0.6f, 0.55f, 0.6f));
        }
        Box(img, new Vector2(6, 28), new Vector2(38, 33), ArtPalette.Hex("#3A2A22"));
        Raster.Line(img, new Vector2(22, 14), new Vector2(28, 3), 2f, ArtPalette.Hex("#5A4A3A"));
        Raster.Sparkle(img, new Vector2(29, 3), 4, ArtPalette.Hex("#FFE070"));
        return Finish(img);
    }

    static Image Bomb()
    {
        var img = new Image(56, 56);
        Ball(img, new Vector2(26, 32), 20, ArtPalette.Hex("#34303E"));
        Box(img, new Vector2(30, 8), new Vector2(40, 16), ArtPalette.Hex("#5A5668"));
        Raster.Line(img, new Vector2(36, 9), new Vector2(46, 3), 2f, ArtPalette.Hex("#8A6A4A"));
        Raster.Sparkle(img, new Vector2(47, 4), 4, ArtPalette.Hex("#FFE070"));
        return Finish(img);
    }

    static Image Barrel()
    {
        var img = new Image(56, 68);
        Raster.GroundShadow(img, new Vector2(30, 58), new Vector2(24, 7), 0.45f);
        var green = ArtPalette.Hex("#4FA83A");
        for (int y = 8; y < 58; y++)
            for (int x = 8; x < 48; x++)
            {
                // Rounds the barrel by brightness alone: 0.55 at the left edge, about 1.09 at u =
                // 0.42 and 0.44 at the right, where the last term takes its share. The sides lie
                // on whole pixels, so no edge coverage is needed.
                float u = (x - 8) / 40f;
                float l = 0.55f + 0.6f * MathF.Sin(MathF.PI * MathF.Pow(u, 0.8f)) - 0.15f * u;
                Raster.Blend(img, x, y, Raster.Mul(green, l));
            }
        Box(img, new Vector2(8, 18), new Vector2(48, 22), ArtPalette.Hex("#2C5E22"));
        Box(img, new Vector2(8, 44), new Vector2(48, 48), ArtPalette.Hex("#2C5E22"));
        Raster.FillPolygon(img, stackalloc Vector2[] { new(28, 25), new(36, 40), new(20, 40) }, ArtPalette.Hex("#F2E23A"));
        Raster.FillCircle(img, new Vector2(28, 35), 2.2f, Rim);
        Raster.FillCircle(img, new Vector2(28, 9), 19, new Color4(0.5f, 0.85f, 0.35f, 0f));
        return Finish(img);
    }

    static Image Acid()
    {
        var img = new Image(96, 44);
        var c = new Vector2(48, 22);
        for (int y = 0; y < 44; y++)
            for (int x = 0; x < 96; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Adds between -4.5 and 4.5 pixels to the radii from point to point, which makes
                // the puddle's edge ripple.
                float wobble = 2.5f * MathF.Sin(x * 0.35f) + 2f * MathF.Cos(y * 0.5f);
                float d = Raster.Ellipse(p, c, new Vector2(44 + wobble, 18 + wobble * 0.4f));
                float cov = Raster.Cover(d);
                // d is negative inside, so the mix goes from light green at the edge to dark green
                // 16 pixels in. Scaling the coverage by 0.85 lets some of the ground show through.
                if (cov > 0) Raster.Blend(img, x, y, Raster.Mix(ArtPalette.Hex("#7CFF3A"), ArtPalette.Hex("#2E9A1E"), Math.Clamp(-d / 16f, 0, 1)), cov * 0.85f);
            }
        Raster.FillCircle(img, new Vector2(36, 16), 3, new Color4(0.9f, 1f, 0.7f, 0.8f));
        Raster.FillCircle(img, new Vector2(60, 26), 2, new Color4(0.9f, 1f, 0.7f, 0.8f));
        return img;
    }

    /// <summary>
    /// The picture of the firework box, not to be mixed up with the rectangle filler of the same
    /// name. AddPieces can pass plain Box because only this overload, without parameters, fits
    /// Func&lt;Image&gt;.
    /// </summary>
    static Image Box()
    {
        var img = new Image(56, 56);
        Raster.GroundShadow(img, new Vector2(30, 48), new Vector2(24, 6), 0.45f);
        var red = ArtPalette.Hex("#D23C3C");
        Box(img, new Vector2(8, 18), new Vector2(48, 48), red);
        Box(img, new Vector2(8, 18), new Vector2(48, 22), Raster.Mul(red, 1.25f));
        Box(img, new Vector2(38, 22), new Vector2(48, 48), Raster.Mul(red, 0.7f));
        // The stripes end at x 36, short of the shaded side that starts at x 38, so they stay on
        // the front.
        for (int i = 0; i < 3; i++) Box(img, new Vector2(12 + i * 10, 24), new Vector2(16 + i * 10, 46), ArtPalette.Hex("#F5D04A"));
        for (int i = 0; i < 3; i++)
        {
            float x = 16 + i * 11;
            Raster.Line(img, new Vector2(x, 18), new Vector2(x + 2, 8), 3f, ArtPalette.Hex("#4A7ADF"));
            Raster.FillCircle(img, new Vector2(x + 2, 7), 2.5f, ArtPalette.Hex("#FFE070"));
        }
        return Finish(img);
    }

    static Image Mushroom()
    {
        var img = new Image(64, 64);
        Raster.GroundShadow(img, new Vector2(33, 56), new Vector2(20, 6), 0.45f);
        Box(img, new Vector2(25, 30), new Vector2(39, 56), ArtPalette.Hex("#E8DCC8"));
        Box(img, new Vector2(34, 30), new Vector2(39, 56), ArtPalette.Hex("#BFB29E"));
        var cap = ArtPalette.Hex("#8A3AC8");
        for (int y = 4; y < 36; y++)
            for (int x = 2; x < 62; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Max with p.Y - 32 cuts the ellipse flat at its middle row, leaving the upper
                // half as the cap. The cap is painted after the stem and hides its top two rows.
                float d = MathF.Max(Raster.Ellipse(p, new Vector2(32, 32), new Vector2(29, 26)), p.Y - 32);
                float cov = Raster.Cover(d);
                if (cov <= 0) continue;
                // Light falls off downwards and to the right: about 1.15 at the top left, 0.44 at
                // the lower right.
                float l = 0.6f + 0.55f * (1 - (p.Y - 6) / 28f) - 0.2f * (p.X - 2) / 60f;
                Raster.Blend(img, x, y, Raster.Mul(cap, l), cov);
            }
        foreach (var s in new[] { new Vector2(20, 18), new Vector2(36, 12), new Vector2(46, 24), new Vector2(28, 27) })
            Raster.FillCircle(img, s, 3.5f, ArtPalette.Hex("#C6F25A"));
        return Finish(img);
    }

    static Image Bag()
    {
        var img = new Image(60, 64);
        Raster.GroundShadow(img, new Vector2(31, 56), new Vector2(22, 6), 0.45f);
        var cloth = ArtPalette.Hex("#B07A3E");
        Ball(img, new Vector2(30, 38), 19, cloth);
        Raster.FillPolygon(img, stackalloc Vector2[] { new(22, 20), new(38, 20), new(44, 8), new(16, 8) }, Raster.Mul(cloth, 1.05f));
        // The cord is painted last of the three because it covers the place where the flared mouth
        // meets the round sack.
        Box(img, new Vector2(21, 18), new Vector2(39, 22), ArtPalette.Trim);
        Raster.FillCircle(img, new Vector2(30, 40), 7, ArtPalette.Trim);
        Raster.FillCircle(img, new Vector2(30, 40), 4.5f, ArtPalette.Hex("#FFF0A0"));
        return Finish(img);
    }

    static Image Glitchy(int seed)
    {
        var img = RockArt.Rock(RockKind.Full, 12, seed + 900);
        var rnd = new SeededRandom(seed + 901);
        // Cut bands shifted sideways and tinted: a rock that does not render right.
        var copy = (byte[])img.Pixels.Clone();
        for (int band = 0; band < 6; band++)
        {
            // Each band is 2 to 6 rows high, starts at least 8 rows above the bottom and moves by
            // up to 7 pixels either way. The three random draws come in this order for each band.
            int y0 = (int)(rnd.NextUnit() * (img.Height - 8)), h = 2 + (int)(rnd.NextUnit() * 5);
            int shift = (int)((rnd.NextUnit() - 0.5f) * 14);
            var tint = band % 2 == 0 ? new Color4(1f, 0.2f, 0.9f) : new Color4(0.2f, 1f, 0.95f);
            for (int y = y0; y < y0 + h && y < img.Height; y++)
                for (int x = 0; x < img.Width; x++)
                {
                    int sx = x - shift;
                    int i = (y * img.Width + x) * 4;
                    // Nothing lies under the shifted row here: with a shift of 5, x = 3 would read
                    // column -2. Setting the alpha byte to 0 leaves a notch in the rock's side.
                    if ((uint)sx >= img.Width) { img.Pixels[i + 3] = 0; continue; }
                    int j = (y * img.Width + sx) * 4;
                    // Reads from the untouched copy, so where bands overlap the later one replaces
                    // the earlier instead of shifting it again.
                    for (int k = 0; k < 4; k++) img.Pixels[i + k] = copy[j + k];
                    if (img.Pixels[i + 3] > 0) Raster.Tint(img, x, y, tint, 0.45f);
                }
        }
        return img;
    }

    static Image Star()
    {
        var img = new Image(56, 56);
        var c = new Vector2(28, 28);
        Raster.Glow(img, c, 27, new Color4(1f, 0.9f, 0.4f, 0.6f));
        // Ten points make five tips, alternating between radius 20 and 8.5; the start angle of
        // -π/2 turns the first tip upwards.
        Span<Vector2> s = stackalloc Vector2[10];
        Raster.StarPoints(s, c, 20, 8.5f, -MathF.PI / 2);
        Raster.FillPolygon(img, s, ArtPalette.Hex("#FFD84A"));
        Raster.FillCircle(img, c + new Vector2(-3, -3), 4, new Color4(1, 1, 0.9f, 0.8f));
        return img;
    }

    static Image Meteor()
    {
        var img = new Image(64, 64);
        var c = new Vector2(32, 34);
        Raster.Glow(img, c, 31, new Color4(1f, 0.45f, 0.1f, 0.7f));
        Ball(img, c, 17, ArtPalette.Hex("#5A3A30"));
        for (int i = 0; i < 5; i++)
        {
            // Steps of 1.3 radians stop at 5.2, short of a full turn, so the cracks are spaced
            // unevenly. They end at 14 pixels, inside the ball's 17.
            float a = i * 1.3f;
            Raster.Line(img, c + new Vector2(MathF.Cos(a) * 4, MathF.Sin(a) * 4), c + new Vector2(MathF.Cos(a) * 14, MathF.Sin(a) * 13), 2f, ArtPalette.Hex("#FF8A2A"));
        }
        return Finish(img, 1.2f);
    }

    // A column of light, brightest along its middle, fading at both ends.
    static Image Beam(Color4 edge, Color4 core)
    {
        var img = new Image(48, 256);
        for (int y = 0; y < 256; y++)
            for (int x = 0; x < 48; x++)
            {
                float u = MathF.Abs(x + 0.5f - 24) / 24f;
                float v = y / 255f;
                // The top fades in over the first sixth of the height. Towards the bottom the
                // dimming starts at v = 0.47 and stops at 0.2, so the beam still shows where it
                // meets its foot.
                float fade = MathF.Min(1, MathF.Min(v * 6, (1 - v) * 1.5f + 0.2f));
                float a = MathF.Max(0, 1 - u * u) * fade;
                // u * 1.6 reaches 1 at u = 0.625, so the edge colour takes over 15 pixels from the
                // middle while the opacity still falls.
                if (a > 0) Raster.Blend(img, x, y, Raster.Mix(core, edge, Math.Clamp(u * 1.6f, 0, 1)), a);
            }
        return img;
    }

    static Image Eye()
    {
        var img = new Image(64, 40);
        var c = new Vector2(32, 20);
        Raster.Glow(img, c, 30, new Color4(0.6f, 1f, 0.3f, 0.45f));
        for (int y = 0; y < 40; y++)
            for (int x = 0; x < 64; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Max keeps the overlap of two circles of radius 30, centred 22 pixels above and
                // below: an almond 8 pixels high on either side of the middle and about 20 wide on
                // either side.
                float d = MathF.Max(Raster.Circle(p, c + new Vector2(0, 22), 30), Raster.Circle(p, c - new Vector2(0, 22), 30));
                float cov = Raster.Cover(d);
                if (cov > 0) Raster.Blend(img, x, y, ArtPalette.Hex("#E8F2C0"), cov);
            }
        Raster.FillCircle(img, c, 9, ArtPalette.Hex("#7ED32A"));
        Raster.FillPolygon(img, stackalloc Vector2[] { c + new Vector2(0, -8), c + new Vector2(2.5f, 0), c + new Vector2(0, 8), c + new Vector2(-2.5f, 0) }, Rim);
        Raster.FillCircle(img, c + new Vector2(-4, -4), 2, new Color4(1, 1, 1, 0.9f));
        return Finish(img, 1.4f);
    }

    static Image Flame()
    {
        var img = new Image(96, 64);
        var c = new Vector2(48, 44);
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 96; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = Raster.Ellipse(p, c, new Vector2(44, 16));
                float cov = Raster.Cover(d);
                // Here 1 + d / 16 is 1 at the edge and 0 when 16 pixels in, so the fire is yellow
                // in the middle and red outside.
                if (cov > 0) Raster.Blend(img, x, y, Raster.Mix(ArtPalette.Hex("#FFD23A"), ArtPalette.Hex("#E0401A"), Math.Clamp(1 + d / 16f, 0, 1)), cov * 0.9f);
            }
        Span<Vector2> tongue = stackalloc Vector2[3];
        for (int i = 0; i < 5; i++)
        {
            // Tongues stand 15 pixels apart and alternate between 22 and 32 high. Each gets a
            // narrower yellow one at 0.6 of its height on the same base row, painted second so
            // that it shows.
            float x = 18 + i * 15, h = 22 + (i % 2) * 10;
            tongue[0] = new(x - 7, 44); tongue[1] = new(x, 44 - h); tongue[2] = new(x + 7, 44);
            Raster.FillPolygon(img, tongue, ArtPalette.Hex("#FF7A1A"));
            tongue[0] = new(x - 3, 44); tongue[1] = new(x, 44 - h * 0.6f); tongue[2] = new(x + 3, 44);
            Raster.FillPolygon(img, tongue, ArtPalette.Hex("#FFE070"));
        }
        return img;
    }

    static Image Electric()
    {
        var img = new Image(80, 80);
        var c = new Vector2(40, 40);
        Raster.Glow(img, c, 39, new Color4(0.4f, 0.7f, 1f, 0.7f));
        Ball(img, c, 14, ArtPalette.Hex("#7AB8FF"));
        for (int i = 0; i < 6; i++)
        {
            // Six arcs, 60° apart. Each starts on the ball's edge at radius 14, swings 0.35
            // radians forward at 26 and back past its start angle at 36, which gives the kink and
            // stays inside the 40 available.
            float a = i * MathF.Tau / 6 + 0.3f;
            var a1 = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 14;
            var a2 = c + new Vector2(MathF.Cos(a + 0.35f), MathF.Sin(a + 0.35f)) * 26;
            var a3 = c + new Vector2(MathF.Cos(a - 0.1f), MathF.Sin(a - 0.1f)) * 36;
            Raster.Line(img, a1, a2, 2.2f, ArtPalette.Hex("#E0F0FF"));
            Raster.Line(img, a2, a3, 1.8f, ArtPalette.Hex("#E0F0FF"));
        }
        return img;
    }

    static Image Blast()
    {
        var img = new Image(96, 96);
        var c = new Vector2(48, 48);
        Raster.Glow(img, c, 47, new Color4(1f, 0.55f, 0.15f, 0.8f));
        Span<Vector2> s = stackalloc Vector2[16];
        // Sixteen points make eight tips, with inner corners at 22 against 40 for a stout burst;
        // Crit uses 10 against 30 for thin rays.
        Raster.StarPoints(s, c, 40, 22);
        Raster.FillPolygon(img, s, ArtPalette.Hex("#FF9A2A"));
        Raster.FillCircle(img, c, 16, ArtPalette.Hex("#FFE27A"));
        return img;
    }

    // A jagged bolt from its top down to its foot, where it strikes: a glow round a bright core.
    static Image Bolt(int seed, Color4 glow, Color4 core, Color4 flash)
    {
        var img = new Image(48, 256);
        var rnd = new SeededRandom(seed + 950);
        var p = new Vector2(24, 0);
        // Each step goes down by 18 to 34 pixels, so the loop ends after 8 to 14 segments. Min
        // holds the last one at row 255: from p.Y = 249 it would otherwise run off the image.
        while (p.Y < 250)
        {
            var q = new Vector2(Math.Clamp(24 + (rnd.NextUnit() - 0.5f) * 30, 6, 42), MathF.Min(255, p.Y + 18 + rnd.NextUnit() * 16));
            Raster.Line(img, p, q, 9f, glow);
            Raster.Line(img, p, q, 3.5f, core);
            p = q;
        }
        // The flash sits in the middle column, where the pivot is too, whatever x the last segment
        // ends at.
        Raster.Glow(img, new Vector2(24, 248), 10, flash);
        return img;
    }

    static Image Crit()
    {
        var img = new Image(64, 64);
        var c = new Vector2(32, 32);
        Raster.Glow(img, c, 31, new Color4(1f, 0.95f, 0.5f, 0.7f));
        Span<Vector2> s = stackalloc Vector2[16];
        Raster.StarPoints(s, c, 30, 10);
        Raster.FillPolygon(img, s, ArtPalette.Hex("#FFF4B0"));
        return img;
    }
}
