namespace Quorvane.Game;

/// <summary>
/// The idle mines' pictures: a timbered tunnel mouth in a low rocky hillside with rails running
/// out of it, and four carts that stand at the rails' end, heaped with gold bars, rubies, gold coins or
/// green stars. The cart's shake at each cycle end is <see cref="CartShake"/>.
/// </summary>
static class MineArt
{
    public const int EntranceWidth = 300, EntranceHeight = 100, CartWidth = 176, CartHeight = 132;

    /// <summary>The loads of the carts, in the order bar, gem, XP, coin mine.</summary>
    public static readonly string[] Loads = { "bars", "gems", "xp", "coins" };

    /// <summary>Adds the mine pieces ("mine/entrance", "mine/cart-…") to the art list.</summary>
    public static void AddPieces(List<GameArt.Piece> list, int seed)
    {
        var centre = new Vector2(0.5f, 0.5f);
        // The tunnel on the left, rails running right; and the same the other way round.
        list.Add(new("mine/entrance", () => Entrance(seed, false), centre));
        list.Add(new("mine/entrance-left", () => Entrance(seed, true), centre));
        foreach (var load in Loads)
        {
            string name = load;
            // The cart rocks on its wheels: its pivot is the middle of its bottom edge.
            list.Add(new("mine/cart-" + name, () => Cart(name, seed), new Vector2(0.5f, 0f)));
        }
    }

    public static readonly Color4 Wood = ArtPalette.Hex("#8A5A32"), WoodDark = ArtPalette.Hex("#55361E");
    static readonly Color4 Tub = ArtPalette.Hex("#5E6A82"), Rail = ArtPalette.Hex("#9AA2B4"), Green = ArtPalette.Hex("#46E05A");

    // A low hillside seen from the side with the tunnel's timbered mouth in it, the rails running
    // out of it along the ground to the far end, where the cart stands.
    static Image Entrance(int seed, bool facingLeft)
    {
        var img = new Image(EntranceWidth, EntranceHeight);
        int w = EntranceWidth, h = EntranceHeight;
        const float ground = EntranceHeight - 12;
        var rnd = new SeededRandom(seed + 911);
        // The hill: a lumpy ridge over the left part, falling to the ground before the rails' end.
        const int n = 12;
        Span<Vector2> hill = stackalloc Vector2[n + 2];
        for (int i = 0; i < n; i++)
        {
            float t = i / (n - 1f);
            float x = 2 + t * 196;
            float rise = MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
            // The ridge keeps below the picture's top fifth: the lower panels' pictures stand right under their top edge.
            hill[i] = new Vector2(x, ground - (8 + rise * (h - 42)) * (0.9f + 0.1f * rnd.NextUnit()));
        }
        hill[n] = new Vector2(198, ground + 2);
        hill[n + 1] = new Vector2(2, ground + 2);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(Raster.Polygon(hill, p));
                if (cov <= 0) continue;
                float lit = 1.12f - 0.4f * y / h - 0.15f * x / 200f;
                float grain = Raster.Fbm(x * 0.07f, y * 0.07f, seed + 912);
                var c = Raster.Mul(Raster.Mix(ArtPalette.StoneDark, ArtPalette.Stone, Math.Clamp(grain * 1.2f, 0f, 1f)), lit);
                c.a = 1;
                Raster.Blend(img, x, y, c, cov);
            }
        for (int i = 0; i < 7; i++)
        {
            var a = new Vector2(20 + rnd.NextUnit() * 150, 24 + rnd.NextUnit() * 40);
            Raster.Line(img, a, a + new Vector2(5 + rnd.NextUnit() * 9, 2 + rnd.NextUnit() * 5), 1.5f, Raster.Mul(ArtPalette.StoneDark, 0.7f).WithAlpha(0.8f));
        }
        // The ground the rails lie on.
        for (int y = (int)ground; y < h - 2; y++)
            for (int x = 2; x < w - 2; x++)
                Raster.Blend(img, x, y, Raster.Mul(ArtPalette.Hex("#5A4632"), 1.05f - 0.3f * (y - ground) / 10f).WithAlpha(1));
        // The mouth: dark, deepening inwards, a lantern's glow inside.
        var mouth = new Vector2(118, ground - 30);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float sd = MathF.Min(Raster.RoundBox(p, mouth, new Vector2(26, 30), 24), Raster.RoundBox(p, mouth + new Vector2(0, 16), new Vector2(26, 14), 1));
                float cov = Raster.Cover(sd);
                if (cov <= 0) continue;
                float depth = Math.Clamp(-sd / 14f, 0f, 1f);
                Raster.Blend(img, x, y, Raster.Mix(ArtPalette.Hex("#2A2030"), ArtPalette.Hex("#07050A"), depth).WithAlpha(1), cov);
            }
        Raster.Glow(img, mouth + new Vector2(-10, -6), 14, new Color4(1f, 0.75f, 0.3f, 0.4f));
        Raster.FillCircle(img, mouth + new Vector2(-10, -6), 2.5f, new Color4(1f, 0.85f, 0.45f, 1f));
        Beam(img, new Vector2(mouth.X - 30, mouth.Y - 30), new Vector2(mouth.X - 28, ground), 9);
        Beam(img, new Vector2(mouth.X + 30, mouth.Y - 30), new Vector2(mouth.X + 28, ground), 9);
        Beam(img, new Vector2(mouth.X - 38, mouth.Y - 32), new Vector2(mouth.X + 38, mouth.Y - 34), 10);
        // Sleepers, then the two rails from the mouth to the far end.
        for (float x = mouth.X - 18; x < w - 8; x += 17)
            Raster.Line(img, new Vector2(x, ground + 3), new Vector2(x + 6, ground + 3), 5, WoodDark);
        Raster.Line(img, new Vector2(mouth.X - 22, ground - 1), new Vector2(w - 4, ground - 1), 2.5f, Rail);
        Raster.Line(img, new Vector2(mouth.X - 22, ground + 5), new Vector2(w - 4, ground + 5), 3f, Raster.Mix(Rail, Color4.White, 0.3f));
        Raster.Outline(img, ArtPalette.Ink, 2f);
        return facingLeft ? Mirrored(img) : img;
    }

    static Image Mirrored(Image src)
    {
        var img = new Image(src.Width, src.Height);
        for (int y = 0; y < src.Height; y++)
            for (int x = 0; x < src.Width; x++)
            {
                int a = (y * src.Width + x) * 4, b = (y * src.Width + src.Width - 1 - x) * 4;
                for (int k = 0; k < 4; k++) img.Pixels[b + k] = src.Pixels[a + k];
            }
        return img;
    }

    static void Beam(Image img, Vector2 a, Vector2 b, float width)
    {
        Raster.Line(img, a, b, width, WoodDark);
        Raster.Line(img, a, b, width - 4, Wood);
        // A lit edge along the beam's upper left.
        var across = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X)) * (width / 2 - 3);
        if (across.X > 0) across = -across;
        Raster.Line(img, a + across, b + across, 2, Raster.Mix(Wood, Color4.White, 0.35f));
    }

    static Image Cart(string load, int seed)
    {
        var img = new Image(CartWidth, CartHeight);
        int w = CartWidth, h = CartHeight;
        // The heap first: the tub's front hides its lower part.
        switch (load)
        {
            case "bars": Heap(img, ItemArt.Bar(0), 7, 0.62f, seed + 921); break;
            case "gems": Heap(img, GemArt.Gem(0, seed), 8, 0.5f, seed + 922); break;
            case "coins": Heap(img, ItemArt.Coin(0), 9, 0.5f, seed + 923); break;
            default: Stars(img, seed + 924); break;
        }
        // The tub: wider at the top, lit along its rim, riveted.
        ReadOnlySpan<Vector2> tub = stackalloc Vector2[] { new(14, 52), new(w - 14, 52), new(w - 30, h - 30), new(30, h - 30) };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cov = Raster.Cover(Raster.Polygon(tub, p));
                if (cov <= 0) continue;
                float lit = 1.15f - 0.5f * (y - 52) / (h - 82f) - 0.25f * x / w;
                var c = Raster.Mul(Tub, lit);
                c.a = 1;
                Raster.Blend(img, x, y, c, cov);
            }
        Raster.Line(img, new Vector2(12, 53), new Vector2(w - 12, 53), 6, Raster.Mix(Tub, Color4.White, 0.45f));
        Raster.Line(img, new Vector2(24, 76), new Vector2(w - 24, 76), 3, Raster.Mul(Tub, 0.65f));
        for (int i = 0; i < 6; i++)
            Raster.FillCircle(img, new Vector2(30 + i * (w - 60) / 5f, 64), 2.2f, Raster.Mix(Tub, Color4.White, 0.6f));
        // Wheels with their hubs.
        foreach (float x in new[] { 44f, w - 44f })
        {
            var c = new Vector2(x, h - 20);
            Raster.FillCircle(img, c, 17, ArtPalette.Hex("#2A2834"));
            Raster.FillCircle(img, c, 11, ArtPalette.Hex("#4A4858"));
            Raster.FillCircle(img, c, 4, Rail);
        }
        Raster.Outline(img, ArtPalette.Ink, 2f);
        return img;
    }

    // Copies of a 64-pixel item picture heaped above the tub's rim, the middle ones highest.
    static void Heap(Image img, Image item, int count, float scale, int seed)
    {
        var rnd = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            float t = count == 1 ? 0.5f : i / (count - 1f);
            float x = 38 + t * (CartWidth - 76) + (rnd.NextUnit() - 0.5f) * 10;
            float rise = 1f - MathF.Abs(t - 0.5f) * 2f;
            float y = 48 - rise * 22 - (i % 2) * 8 + (rnd.NextUnit() - 0.5f) * 6;
            Stamp(img, item, new Vector2(x, y), scale);
        }
    }

    static void Stars(Image img, int seed)
    {
        var rnd = new SeededRandom(seed);
        Span<Vector2> s = stackalloc Vector2[10];
        for (int i = 0; i < 7; i++)
        {
            float t = i / 6f;
            var c = new Vector2(36 + t * (CartWidth - 72) + (rnd.NextUnit() - 0.5f) * 8, 44 - (1f - MathF.Abs(t - 0.5f) * 2f) * 20 - (i % 2) * 7);
            float r = 15 + rnd.NextUnit() * 4;
            Raster.StarPoints(s, c, r, r * 0.45f, -MathF.PI / 2 + (rnd.NextUnit() - 0.5f) * 0.5f);
            Raster.FillPolygon(img, s, Raster.Mul(Green, 0.6f).WithAlpha(1));
            Raster.StarPoints(s, c + new Vector2(-1, -1), r - 2.5f, (r - 2.5f) * 0.45f, -MathF.PI / 2);
            Raster.FillPolygon(img, s, Green);
            Raster.Sparkle(img, c + new Vector2(-4, -5), 3, new Color4(1, 1, 1, 0.9f));
        }
    }

    /// <summary>Lays <paramref name="src"/> scaled by <paramref name="scale"/> centred on <paramref name="at"/>, blended over.</summary>
    static void Stamp(Image dst, Image src, Vector2 at, float scale)
    {
        float w = src.Width * scale, h = src.Height * scale;
        int x0 = (int)MathF.Floor(at.X - w / 2), y0 = (int)MathF.Floor(at.Y - h / 2);
        int x1 = (int)MathF.Ceiling(at.X + w / 2), y1 = (int)MathF.Ceiling(at.Y + h / 2);
        for (int y = Math.Max(0, y0); y < Math.Min(dst.Height, y1); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(dst.Width, x1); x++)
            {
                float u = (x + 0.5f - (at.X - w / 2)) / scale - 0.5f, v = (y + 0.5f - (at.Y - h / 2)) / scale - 0.5f;
                var c = Sample(src, u, v);
                if (c.a > 0) Raster.Blend(dst, x, y, c.WithAlpha(1), c.a);
            }
    }

    // Bilinear, premultiplied so the clear edges do not darken the colour.
    static Color4 Sample(Image src, float u, float v)
    {
        int x = (int)MathF.Floor(u), y = (int)MathF.Floor(v);
        float fx = u - x, fy = v - y;
        float r = 0, g = 0, b = 0, a = 0;
        for (int j = 0; j < 2; j++)
            for (int i = 0; i < 2; i++)
            {
                int sx = x + i, sy = y + j;
                if ((uint)sx >= (uint)src.Width || (uint)sy >= (uint)src.Height) continue;
                float k = (i == 0 ? 1 - fx : fx) * (j == 0 ? 1 - fy : fy);
                var c = src.GetPixel(sx, sy);
                r += c.r * c.a * k; g += c.g * c.a * k; b += c.b * c.a * k; a += c.a * k;
            }
        return a <= 0 ? default : new Color4(r / a, g / a, b / a, a);
    }

    /// <summary>The cart's rock on its wheels at each cycle end, its default clip: a lurch, a bounce back, settling.</summary>
    public static AnimationClip CartShake() => new AnimationClip(CartShakeClip)
        .Add("", ClipProperty.RotationZ, new Curve(
            new Keyframe(0f, 0f), new Keyframe(0.07f, 7f), new Keyframe(0.17f, -6f), new Keyframe(0.27f, 4f), new Keyframe(0.37f, -2f), new Keyframe(0.45f, 0f)))
        .Add("", ClipProperty.ScaleY, new Curve(
            new Keyframe(0f, 1f), new Keyframe(0.07f, 0.9f), new Keyframe(0.17f, 1.06f), new Keyframe(0.3f, 0.98f), new Keyframe(0.45f, 1f)));

    public const string CartShakeClip = "CartShake";
}
