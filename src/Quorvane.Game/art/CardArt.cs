namespace Quorvane.Game;

/// <summary>
/// The talent cards' own pictures: a white rim (tinted with each card's colour), the dark body it
/// frames, the red corner ribbon of an upgraded card and the red banner of the upgrade view. The
/// rim and body are sliced, so one picture serves the dealt, upgrade and collection sizes.
/// </summary>
static class CardArt
{
    /// <summary>Sliced border of the rim and the body, in pixels.</summary>
    public const int Slice = 30;

    /// <summary>Adds the cards' pieces ("card/…", and the white glow "fx/card-glow" each card tints) to the art list.</summary>
    public static void AddPieces(List<GameArt.Piece> list, Vector2 centre)
    {
        var slice = new Vector4(Slice);
        list.Add(new("card/rim", Rim, centre, slice));
        list.Add(new("card/body", Body, centre, slice));
        list.Add(new("card/ribbon", Ribbon, new Vector2(1f, 1f)));
        list.Add(new("card/banner", Banner, centre, new Vector4(20, 0, 20, 0)));
        list.Add(new("fx/card-glow", Glow, centre, new Vector4(GlowSlice)));
    }

    /// <summary>The glow's sliced border, and how far it reaches out from the card's edge, in pixels.</summary>
    public const int GlowSlice = 48, GlowReach = 40;

    const int Size = 96;
    const float Radius = 22f;

    // The body's margin inside the rim's outer edge, and its corners' radius.
    const int BodyMargin = 9, BodyRadius = (int)Radius - 8;

    /// <summary>
    /// Two insets (the body's units, each side) whose boxes the body paints opaque, clear of its
    /// rounded corners, with room for the filtering of a window that shrinks the card.
    /// </summary>
    public static readonly Vector2[] OpaqueBody = { new(BodyMargin + 3, BodyMargin + BodyRadius + 3), new(BodyMargin + BodyRadius + 3, BodyMargin + 3) };

    // A white ring, lit along the top and shaded along the bottom, with a thin inner line.
    static Image Rim()
    {
        var img = new Image(Size, Size);
        var c = new Vector2(Size / 2f, Size / 2f);
        var half = new Vector2(Size / 2f - 1, Size / 2f - 1);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float sd = Raster.RoundBox(p, c, half, Radius);
                float outer = Raster.Cover(sd), inner = Raster.Cover(sd + 11f);
                float cov = outer * (1f - inner);
                if (cov <= 0) continue;
                float g = p.Y / Size;
                var col = new Color4(1.08f - 0.3f * g, 1.08f - 0.3f * g, 1.08f - 0.3f * g, 1f);
                // A bright bevel at the inner edge.
                if (-sd > 8.5f) col = Color4.White;
                Raster.Blend(img, x, y, col, cov);
            }
        return img;
    }

    // The card's face inside the rim: deep slate, lighter towards the top, with faint diagonal lines.
    static Image Body()
    {
        var img = new Image(Size, Size);
        var c = new Vector2(Size / 2f, Size / 2f);
        var half = new Vector2(Size / 2f - BodyMargin, Size / 2f - BodyMargin);
        var top = ArtPalette.Hex("#353352");
        var bottom = ArtPalette.Hex("#17162A");
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(Raster.RoundBox(p, c, half, BodyRadius));
                if (cov <= 0) continue;
                var col = Raster.Mix(top, bottom, p.Y / Size);
                if ((x + y) % 12 < 2) col = Raster.Mix(col, Color4.White, 0.04f);
                Raster.Blend(img, x, y, col.WithAlpha(1f), cov);
            }
        return img;
    }

    // A soft white light around a card's edge, fading out over its reach; clear inside, so its middle need not be drawn.
    static Image Glow()
    {
        const int s = 128;
        var img = new Image(s, s);
        var c = new Vector2(s / 2f, s / 2f);
        var half = new Vector2(s / 2f - GlowReach, s / 2f - GlowReach);
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
            {
                float sd = Raster.RoundBox(new Vector2(x + 0.5f, y + 0.5f), c, half, Radius);
                if (sd > GlowReach || sd < -3f) continue;
                float k = sd < 0 ? 1f : 1f - sd / GlowReach;
                Raster.Blend(img, x, y, Color4.White, k * k * (0.6f + 0.4f * k));
            }
        return img;
    }

    // A red band folded over the top-right corner, with a small gold star.
    static Image Ribbon()
    {
        const int s = 64;
        var img = new Image(s, s);
        var red = ArtPalette.Hex("#D8283A");
        var dark = ArtPalette.Hex("#7A1020");
        Raster.FillPolygon(img, stackalloc Vector2[] { new(18, 0), new(34, 0), new(64, 30), new(64, 46) }, red);
        Raster.Line(img, new(18, 0), new(64, 46), 1.6f, dark);
        Raster.Line(img, new(34, 0), new(64, 30), 1.6f, Raster.Mix(red, Color4.White, 0.35f));
        Span<Vector2> star = stackalloc Vector2[10];
        Raster.StarPoints(star, new Vector2(45, 19), 7.5f, 3.3f, -MathF.PI / 2f);
        Raster.FillPolygon(img, star, ArtPalette.Trim);
        return img;
    }

    // A red band with a darker hem, stretched across the top of an upgraded card.
    static Image Banner()
    {
        const int w = 64, h = 40;
        var img = new Image(w, h);
        var red = ArtPalette.Hex("#D02838");
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(Raster.RoundBox(p, new Vector2(w / 2f, h / 2f), new Vector2(w / 2f - 1, h / 2f - 1), 8f));
                if (cov <= 0) continue;
                float g = p.Y / h;
                var col = Raster.Mul(red, 1.15f - 0.4f * g).WithAlpha(1f);
                if (y < 4 || y >= h - 4) col = Raster.Mul(red, 0.55f).WithAlpha(1f);
                Raster.Blend(img, x, y, col, cov);
            }
        return img;
    }
}
