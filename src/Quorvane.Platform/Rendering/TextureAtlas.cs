namespace Quorvane.Platform;

/// <summary>
/// Packs many small images into a few large atlas textures (shelf packing, tallest first), so
/// sprites drawn together share a texture and the backend draws them in one batch. Each image
/// gets a padding whose pixels repeat its edge, so filtering never bleeds a neighbour in.
/// </summary>
public sealed class AtlasBuilder
{
    readonly List<Entry> entries = new();
    readonly HashSet<string> names = new(StringComparer.Ordinal);

    sealed class Entry
    {
        public required string Name;
        public required Image Image;
        public Vector2 Pivot;
        public Vector4 Border;
        public float PixelsPerUnit;
        public int Page, X, Y;
    }

    public AtlasBuilder(int pageSize = 2048, int padding = 2)
    {
        if (pageSize < 16) throw new ArgumentOutOfRangeException(nameof(pageSize));
        PageSize = pageSize;
        Padding = padding;
    }

    public int PageSize { get; }
    public int Padding { get; }
    public int Count => entries.Count;

    /// <summary>Queues an image under a unique name. Pivot 0..1 from the bottom-left; border in pixels (left, bottom, right, top).</summary>
    public void Add(string name, Image image, Vector2? pivot = null, Vector4 border = default, float pixelsPerUnit = 100f)
    {
        if (!names.Add(name)) throw new ArgumentException("atlas already has an image named " + name, nameof(name));
        if (image.Width + 2 * Padding > PageSize || image.Height + 2 * Padding > PageSize)
            throw new ArgumentException("image " + name + " does not fit an atlas page", nameof(image));
        entries.Add(new Entry { Name = name, Image = image, Pivot = pivot ?? new Vector2(0.5f, 0.5f), Border = border, PixelsPerUnit = pixelsPerUnit });
    }

    /// <summary>Packs every queued image and returns the atlas; the builder can be dropped afterwards.</summary>
    public TextureAtlas Build(string name = "atlas")
    {
        var order = new List<Entry>(entries);
        // Tallest first keeps shelves tight; the name breaks ties so the layout is the same every run.
        order.Sort((a, b) => a.Image.Height != b.Image.Height ? b.Image.Height.CompareTo(a.Image.Height) : string.CompareOrdinal(a.Name, b.Name));
        int page = 0, x = 0, y = 0, shelf = 0;
        var pageHeights = new List<int> { 0 };
        foreach (var e in order)
        {
            int w = e.Image.Width + 2 * Padding, h = e.Image.Height + 2 * Padding;
            if (x + w > PageSize) { x = 0; y += shelf; shelf = 0; }
            if (y + h > PageSize) { page++; x = 0; y = 0; shelf = 0; pageHeights.Add(0); }
            e.Page = page; e.X = x + Padding; e.Y = y + Padding;
            x += w;
            shelf = Math.Max(shelf, h);
            pageHeights[page] = Math.Max(pageHeights[page], y + h);
        }
        var images = new Image[pageHeights.Count];
        for (int p = 0; p < images.Length; p++)
        {
            // Pages are cut to the rows in use, rounded up to a power of two for the GPU.
            int height = (int)Math.Min(PageSize, BitOperations.RoundUpToPowerOf2((uint)Math.Max(pageHeights[p], 16)));
            images[p] = new Image(PageSize, height);
        }
        Parallel.ForEach(order, e => CopyPadded(images[e.Page], e.Image, e.X, e.Y, Padding));
        var textures = new Texture[images.Length];
        for (int p = 0; p < images.Length; p++) textures[p] = new Texture(images[p], name + "-" + p) { Frozen = true };
        var sprites = new Dictionary<string, Sprite>(entries.Count, StringComparer.Ordinal);
        foreach (var e in entries)
            sprites[e.Name] = new Sprite(textures[e.Page], new RectF(e.X, e.Y, e.Image.Width, e.Image.Height), e.Pivot, e.PixelsPerUnit, e.Name) { Border = e.Border };
        return new TextureAtlas(textures, sprites);
    }

    /// <summary>Copies <paramref name="src"/> to (x, y) of <paramref name="dst"/> with <paramref name="pad"/> pixels of its own edge around it.</summary>
    internal static void CopyPadded(Image dst, Image src, int x, int y, int pad)
    {
        dst.Blit(src, x, y);
        var d = dst.Pixels.AsSpan();
        int stride = dst.Width * 4, w = src.Width, h = src.Height;
        for (int row = 0; row < h; row++)
        {
            int line = (y + row) * stride;
            for (int k = 1; k <= pad; k++)
            {
                d.Slice(line + x * 4, 4).CopyTo(d.Slice(line + (x - k) * 4, 4));
                d.Slice(line + (x + w - 1) * 4, 4).CopyTo(d.Slice(line + (x + w - 1 + k) * 4, 4));
            }
        }
        int rowBytes = (w + 2 * pad) * 4, left = (x - pad) * 4;
        for (int k = 1; k <= pad; k++)
        {
            d.Slice(y * stride + left, rowBytes).CopyTo(d.Slice((y - k) * stride + left, rowBytes));
            d.Slice((y + h - 1) * stride + left, rowBytes).CopyTo(d.Slice((y + h - 1 + k) * stride + left, rowBytes));
        }
    }
}

/// <summary>Packed atlas pages and the sprites cut from them, by name.</summary>
public sealed class TextureAtlas
{
    readonly Dictionary<string, Sprite> sprites;

    internal TextureAtlas(Texture[] pages, Dictionary<string, Sprite> sprites)
    {
        Pages = pages;
        this.sprites = sprites;
    }

    public IReadOnlyList<Texture> Pages { get; }
    public int Count => sprites.Count;
    public IEnumerable<Sprite> Sprites => sprites.Values;

    /// <summary>The sprite of that name; throws when the atlas has none, so a typo shows at start-up.</summary>
    public Sprite this[string name] => sprites.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException("no sprite named " + name);

    public bool TryGet(string name, out Sprite sprite) => sprites.TryGetValue(name, out sprite!);
}
