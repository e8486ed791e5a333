namespace Quorvane.Game;

/// <summary>
/// Generated looks of the field's rocks and pickaxes: a lumpy stone with a light top edge, metal
/// veins or a metal body, crack lines for the two broken stages, and a simple pickaxe head.
/// </summary>
public static class FieldArt
{
    const int Size = 48;
    const float PixelsPerUnit = 48f;

    static readonly Color4 Stone = new(0.47f, 0.44f, 0.42f);
    static readonly Color4 Stone2 = new(0.40f, 0.40f, 0.45f);

    /// <summary>Tint of each metal by metal index 1..16.</summary>
    public static readonly Color4[] MetalColors =
    {
        Color4.White,
        new(1f, 0.82f, 0.2f), new(0.8f, 0.82f, 0.86f), new(0.85f, 0.5f, 0.28f), new(0.95f, 0.92f, 0.3f),
        new(0.25f, 0.15f, 0.35f), new(0.6f, 0.7f, 0.78f), new(0.9f, 0.35f, 0.2f), new(0.9f, 0.45f, 0.6f),
        new(0.45f, 0.3f, 0.25f), new(1f, 0.6f, 0.1f), new(0.3f, 0.85f, 0.4f), new(0.4f, 0.7f, 1f),
        new(0.2f, 1f, 0.8f), new(0.8f, 0.3f, 1f), new(0.5f, 1f, 0.3f), new(1f, 0.75f, 1f),
    };

    static Sprite? plain, plain2, chunk, full, rainbow, pickaxeHead, dust;
    static readonly Sprite?[] cracks1 = new Sprite?[3], cracks2 = new Sprite?[3];

    public static Sprite PlainRock => plain ??= Make("rock-plain", (x, y, d) => Shade(Stone, x, y));
    public static Sprite PlainRock2 => plain2 ??= Make("rock-plain2", (x, y, d) => Shade(Stone2, x, y));

    /// <summary>Metal veins over a plain rock; tinted per metal by the renderer.</summary>
    public static Sprite ChunkOverlay => chunk ??= Make("rock-chunk", (x, y, d) =>
        ((x * 7 + y * 3) % 11 < 3 && d < 0.8f) ? new Color4(1f, 1f, 1f) : new Color4(0, 0, 0, 0));

    /// <summary>A rock of solid metal; tinted per metal.</summary>
    public static Sprite FullRock => full ??= Make("rock-full", (x, y, d) => Shade(Color4.White, x, y));

    public static Sprite RainbowRock => rainbow ??= Make("rock-rainbow", (x, y, d) =>
        Shade(Hue((x + y) / (2f * Size)), x, y));

    /// <summary>Crack stage 1 or 2 of a look: the stone with one or three crack lines.</summary>
    public static Sprite Cracked(int stage, bool second) =>
        (second ? cracks2 : cracks1)[stage] ??= Make("rock-crack" + stage + (second ? "b" : ""), (x, y, d) =>
        {
            bool crack = Math.Abs(x - y - 4) < 1 || (stage == 2 && (Math.Abs(x + y - Size) < 1 || Math.Abs(x - 30) + Math.Abs(y - 14) < 2));
            return crack && d < 0.85f ? new Color4(0.12f, 0.1f, 0.1f) : Shade(second ? Stone2 : Stone, x, y);
        });

    public static Sprite PickaxeHead => pickaxeHead ??= MakeRaw("pickaxe", 32, 32, (x, y) =>
    {
        if (x >= 14 && x <= 17 && y < 26) return new Color4(0.55f, 0.35f, 0.2f);
        float arc = MathF.Abs(MathF.Sqrt((x - 16f) * (x - 16f) + (y - 8f) * (y - 8f)) - 20f);
        return y >= 22 && arc < 2.5f ? new Color4(0.85f, 0.88f, 0.92f) : new Color4(0, 0, 0, 0);
    });

    public static Sprite Dust => dust ??= MakeRaw("rock-dust", 8, 8, (x, y) =>
        (x - 3.5f) * (x - 3.5f) + (y - 3.5f) * (y - 3.5f) < 12f ? new Color4(0.6f, 0.55f, 0.5f, 0.8f) : new Color4(0, 0, 0, 0));

    static Color4 Hue(float t)
    {
        t = (t % 1f) * 6f;
        float f = t - MathF.Floor(t);
        return (int)t switch
        {
            0 => new Color4(1, f, 0), 1 => new Color4(1 - f, 1, 0), 2 => new Color4(0, 1, f),
            3 => new Color4(0, 1 - f, 1), 4 => new Color4(f, 0, 1), _ => new Color4(1, 0, 1 - f),
        };
    }

    // Light from the top left, darker toward the bottom right.
    static Color4 Shade(Color4 c, int x, int y)
    {
        float k = 0.7f + 0.45f * (1f - (x + (Size - y)) / (2f * Size));
        return new Color4(MathF.Min(1, c.r * k), MathF.Min(1, c.g * k), MathF.Min(1, c.b * k));
    }

    static Sprite Make(string name, Func<int, int, float, Color4> pixel)
    {
        var img = new Image(Size, Size);
        float c = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // A lumpy disc: the radius wobbles with the angle.
                float dx = x - c, dy = (y - c) * 1.15f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float edge = c * (0.9f + 0.08f * MathF.Sin(MathF.Atan2(dy, dx) * 5f));
                if (r > edge) continue;
                float d = r / edge;
                img.SetPixel(x, y, d > 0.93f ? new Color4(0.1f, 0.09f, 0.1f) : pixel(x, y, d));
            }
        return Sprite.Whole(new Texture(img, name), PixelsPerUnit, name);
    }

    static Sprite MakeRaw(string name, int w, int h, Func<int, int, Color4> pixel)
    {
        var img = new Image(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = pixel(x, y);
                if (p.a > 0) img.SetPixel(x, y, p);
            }
        return Sprite.Whole(new Texture(img, name), 1f, name);
    }
}
