namespace Quorvane.Game;

/// <summary>Particle sprites: white shapes that particle systems tint with their start colours.</summary>
static class FxArt
{
    /// <summary>A soft round dot, bright in the middle.</summary>
    public static Image Dot()
    {
        var img = new Image(32, 32);
        Raster.Glow(img, new Vector2(16, 16), 15.5f, Color4.White);
        Raster.FillCircle(img, new Vector2(16, 16), 5, Color4.White);
        return img;
    }

    /// <summary>A four-pointed spark.</summary>
    public static Image Spark()
    {
        var img = new Image(32, 32);
        var c = new Vector2(16, 16);
        Span<Vector2> s = stackalloc Vector2[8];
        Raster.StarPoints(s, c, 15, 3.5f);
        Raster.Glow(img, c, 12, new Color4(1, 1, 1, 0.6f));
        Raster.FillPolygon(img, s, Color4.White);
        return img;
    }

    /// <summary>A small angular rock chip with its lit and shaded halves.</summary>
    public static Image Chip()
    {
        var img = new Image(20, 20);
        Raster.FillPolygon(img, stackalloc Vector2[] { new(3, 8), new(10, 2), new(17, 6), new(15, 15), new(6, 17) }, new Color4(0.75f, 0.75f, 0.75f));
        Raster.FillPolygon(img, stackalloc Vector2[] { new(3, 8), new(10, 2), new(17, 6), new(10, 10) }, Color4.White);
        Raster.Outline(img, new Color4(0.25f, 0.25f, 0.3f), 1.2f);
        return img;
    }

    /// <summary>A thin ring for shockwaves.</summary>
    public static Image Ring()
    {
        var img = new Image(64, 64);
        var c = new Vector2(32, 32);
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), c);
                float k = MathF.Max(0, 1 - MathF.Abs(d - 27) / 4f);
                if (k > 0) Raster.Blend(img, x, y, Color4.White, k * k);
            }
        return img;
    }

    /// <summary>Radius of the mining circle's rim as a share of its picture's width.</summary>
    public const float MiningCircleRim = 0.42f;

    /// <summary>
    /// The mining circle, <paramref name="size"/> px across: a bright rim between two dark edges, so it
    /// reads over light and dark ground alike, around a faint fill that shows the area it mines.
    /// </summary>
    public static Image MiningCircle(int size)
    {
        var img = new Image(size, size);
        float c = size / 2f, r = size * MiningCircleRim;
        float rim = size * 0.045f, edge = size * 0.035f;
        var dark = new Color4(0.06f, 0.05f, 0.1f, 0.9f);
        var light = new Color4(1f, 0.98f, 0.9f, 1f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(c, c));
                if (d < r)
                {
                    // The fill brightens toward the rim, as a lit lens would.
                    float t = d / r;
                    Raster.Blend(img, x, y, Color4.White, 0.08f + 0.14f * t * t * t);
                }
                float off = MathF.Abs(d - r);
                float shell = Raster.Cover(off - rim - edge);
                if (shell > 0f) Raster.Blend(img, x, y, Raster.Mix(dark, light, Raster.Cover(off - rim)), shell);
            }
        return img;
    }
}
