namespace Quorvane.Game;

/// <summary>
/// The artifacts' pictures: one medallion per artifact (its own hue and a star of its own number
/// of points) on a ring of its rarity's colour, and the pieces of the collection around them: the
/// showcase's plinth, a gallery slot, the toggle's knob, the found icon's glow and the "new" mark.
/// Each is drawn once for the process; each game puts them on its own shared pages, on first use,
/// so every marker, pop-up, gallery and showcase slot and offer batches with the game's other pictures.
/// </summary>
[SharedCache]
public static class ArtifactArt
{
    /// <summary>A medallion's side and a gallery slot's, in pixels.</summary>
    public const int IconSize = 96, SlotSize = 100;

    /// <summary>The gallery's medallions fill this share of their slot.</summary>
    public const float SlotIconShare = 0.8f;

    // A medallion's ring reaches 41 of its 96 pixels from the middle.
    const float SlotShapeRadius = 41f / IconSize * SlotIconShare * SlotSize;

    /// <summary>The tint that makes a medallion its own dark shape: an artifact not found yet.</summary>
    public static readonly Color4 Silhouette = new(0.03f, 0.02f, 0.06f, 0.75f);

    /// <summary>Rarity colours by rarity (common grey, rare blue, epic purple, legendary gold).</summary>
    public static readonly Color4[] RarityColors =
    {
        new(0.78f, 0.8f, 0.84f, 1f), new(0.3f, 0.62f, 1f, 1f), new(0.72f, 0.36f, 1f, 1f), new(1f, 0.78f, 0.2f, 1f),
    };

    enum Piece { Plinth, Glow, NewMark, Slot, Knob }

    static readonly Image?[] iconImages = new Image?[Artifacts.ArtifactCount], pieceImages = new Image?[5];
    static readonly Sprite?[] icons = new Sprite?[Artifacts.ArtifactCount], pieces = new Sprite?[5];
    static TexturePages? pages;
    static readonly object gate = new();

    /// <summary>The rarity colour of artifact 0..35.</summary>
    public static Color4 RarityColor(int index) => RarityColors[(int)Artifacts.RarityOf(index)];

    /// <summary>Artifact <paramref name="index"/>'s medallion on its rarity ring.</summary>
    public static Sprite Icon(int index)
    {
        var image = IconImage(index);
        lock (gate)
        {
            Renew();
            return icons[index] ??= TexturePages.Shared.Add(image, "artifact/" + index);
        }
    }

    /// <summary>Draws every medallion ahead of the game, on any thread; the game's pages take them later.</summary>
    public static void DrawIcons() => Parallel.For(0, Artifacts.ArtifactCount, i => IconImage(i));

    /// <summary>A stone plinth seen from the front, white to be tinted.</summary>
    public static Sprite Plinth() => Get(Piece.Plinth, DrawPlinth);

    /// <summary>A soft white glow to be tinted.</summary>
    public static Sprite Glow() => Get(Piece.Glow, DrawGlow);

    /// <summary>The round "new" mark the worlds' marks wear too.</summary>
    public static Sprite NewMark() => Get(Piece.NewMark, WorldArt.NewMark);

    /// <summary>A gallery slot of <see cref="SlotSize"/> pixels, white to be tinted: a solid rim round a faint inside, a medallion's dark shape in the middle.</summary>
    public static Sprite Slot() => Get(Piece.Slot, DrawSlot);

    /// <summary>The toggle's knob: a shaded white disc.</summary>
    public static Sprite Knob() => Get(Piece.Knob, DrawKnob);

    static Image IconImage(int index)
    {
        lock (gate)
            if (iconImages[index] is { } made) return made;
        var drawn = DrawIcon(index);
        lock (gate) return iconImages[index] ??= drawn;
    }

    static Sprite Get(Piece piece, Func<Image> draw)
    {
        lock (gate)
        {
            Renew();
            int k = (int)piece;
            return pieces[k] ??= TexturePages.Shared.Add(pieceImages[k] ??= draw(), "artifact/" + piece);
        }
    }

    // A new game has new pages: the sprites go onto them again, the pictures stay.
    static void Renew()
    {
        if (pages == TexturePages.Shared) return;
        pages = TexturePages.Shared;
        Array.Clear(icons);
        Array.Clear(pieces);
    }

    internal static Image DrawIcon(int index)
    {
        var img = new Image(IconSize, IconSize);
        var c = new Vector2(IconSize / 2f, IconSize / 2f);
        float hue = index / (float)Artifacts.ArtifactCount;
        var rim = Raster.Hsv(hue, 0.6f, 0.45f);
        var fill = Raster.Hsv(hue, 0.55f, 0.9f);
        var ring = RarityColor(index);
        Raster.Glow(img, c, 47f, new Color4(ring.r, ring.g, ring.b, 0.45f));
        // The rarity ring stands behind the medallion, a band wide enough to read at a glance.
        Raster.FillCircle(img, c, 41f, Raster.Mul(ring, 0.55f));
        Raster.FillCircle(img, c, 39f, ring);
        Raster.FillCircle(img, c, 33f, rim);
        Raster.FillCircle(img, c, 29f, fill);
        int points = 3 + index % 6;
        Span<Vector2> star = stackalloc Vector2[18];
        for (int k = 0; k < points * 2; k++)
        {
            float a = MathF.PI * k / points - MathF.PI / 2f + index;
            float r = k % 2 == 0 ? 22f : 10f;
            star[k] = c + new Vector2(r * MathF.Cos(a), r * MathF.Sin(a));
        }
        Raster.FillPolygon(img, star[..(points * 2)], Color4.White);
        Raster.Sparkle(img, c + new Vector2(-16f, -17f), 5f, new Color4(1f, 1f, 1f, 0.85f));
        Raster.Outline(img, new Color4(0, 0, 0, 0.6f), 2f);
        return img;
    }

    static Image DrawPlinth()
    {
        const int w = 120, h = 150;
        var img = new Image(w, h);
        var stone = new Color4(0.92f, 0.92f, 0.95f, 1f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // A wide cap, a slimmer shaft, a wide foot.
                float cap = Raster.RoundBox(p, new Vector2(60, 16), new Vector2(56, 12), 5f);
                float shaft = Raster.RoundBox(p, new Vector2(60, 78), new Vector2(42, 56), 3f);
                float foot = Raster.RoundBox(p, new Vector2(60, 138), new Vector2(58, 10), 4f);
                float d = MathF.Min(cap, MathF.Min(shaft, foot));
                float cover = Raster.Cover(d);
                if (cover <= 0) continue;
                // Lit from the left; the cap's top and the foot catch the most light.
                float shade = 0.72f + 0.28f * (1f - x / (float)w);
                if (cap <= 0 && y < 10) shade = 1f;
                if (shaft <= 0 && cap > 0 && foot > 0 && (x < 24 || x > 96)) shade *= 0.86f;
                var col = Raster.Mul(stone, shade + (Raster.Hash(x, y, 77) - 0.5f) * 0.05f);
                col.a = 1f;
                Raster.Blend(img, x, y, col, cover);
            }
        Raster.Outline(img, new Color4(0.1f, 0.08f, 0.14f, 0.7f), 2f);
        return img;
    }

    static Image DrawSlot()
    {
        var img = new Image(SlotSize, SlotSize);
        var c = new Vector2(SlotSize / 2f, SlotSize / 2f);
        var half = new Vector2(SlotSize / 2f - 1.5f, SlotSize / 2f - 1.5f);
        for (int y = 0; y < SlotSize; y++)
            for (int x = 0; x < SlotSize; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = Raster.RoundBox(p, c, half, 12f);
                float cover = Raster.Cover(d);
                if (cover <= 0) continue;
                // The rim is 5 px wide; the inside lets a fifth of the tint through, a little more at the top.
                float inner = Raster.Cover(d + 5f);
                float inside = 0.16f + 0.1f * (1f - y / (float)SlotSize);
                float a = inner * inside + (1f - inner);
                Raster.Blend(img, x, y, new Color4(1f, 1f, 1f, a), cover);
            }
        // The dark shape of a medallion not found yet, as large as a medallion in the slot: the found
        // one covers it, so an empty slot and a full one each draw one picture less.
        Raster.FillCircle(img, c, SlotShapeRadius, Silhouette);
        return img;
    }

    static Image DrawKnob()
    {
        var img = new Image(48, 48);
        Raster.FillCircle(img, new Vector2(24f, 25f), 21f, new Color4(0.55f, 0.55f, 0.6f, 1f));
        Raster.FillCircle(img, new Vector2(24f, 23.5f), 19f, Color4.White);
        Raster.Sparkle(img, new Vector2(17f, 16f), 4f, new Color4(1f, 1f, 1f, 0.9f));
        return img;
    }

    static Image DrawGlow()
    {
        var img = new Image(64, 64);
        Raster.Glow(img, new Vector2(32f, 32f), 31f, Color4.White);
        return img;
    }
}
