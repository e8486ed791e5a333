namespace Quorvane.Platform;

/// <summary>
/// Shared texture pages for pictures made one by one while the game runs (stand-in icons, rings,
/// tiles): each goes onto a page beside the others, so they draw in one batch instead of one
/// texture each. Like the atlas, each picture is padded with its own edge pixels. Pictures too
/// large for a page keep a texture of their own. Thread-safe.
/// </summary>
public sealed class TexturePages
{
    const int Padding = 2;

    readonly object gate = new();
    readonly List<Texture> pages = new();
    int x, y, shelf;

    public TexturePages(int pageSize = 1024)
    {
        if (pageSize < 64) throw new ArgumentOutOfRangeException(nameof(pageSize));
        PageSize = pageSize;
    }

    /// <summary>The pages of the current game's pictures; a new game starts with empty pages.</summary>
    public static TexturePages Shared { get; private set; } = new();

    internal static void Reset() => Shared = new TexturePages();

    public int PageSize { get; }

    public int PageCount { get { lock (gate) return pages.Count; } }

    /// <summary>A sprite of the whole picture (pivot in the centre), placed on a shared page when it fits one.</summary>
    public Sprite Add(Image image, string name, float pixelsPerUnit = 100f)
    {
        var pivot = new Vector2(0.5f, 0.5f);
        int w = image.Width + 2 * Padding, h = image.Height + 2 * Padding;
        if (w > PageSize / 2 || h > PageSize / 2) return new Sprite(new Texture(image, name), new RectF(0, 0, image.Width, image.Height), pivot, pixelsPerUnit, name);
        lock (gate)
        {
            if (pages.Count == 0 || !Fits(w, h)) NewPage();
            var page = pages[^1];
            AtlasBuilder.CopyPadded(page.Image, image, x + Padding, y + Padding, Padding);
            var rect = new RectF(x + Padding, y + Padding, image.Width, image.Height);
            x += w;
            shelf = Math.Max(shelf, h);
            // A page already on the GPU is sent again with the new picture.
            page.MarkChanged();
            return new Sprite(page, rect, pivot, pixelsPerUnit, name);
        }
    }

    // Shelf packing: along the row, else on a new row under the tallest picture of this one.
    bool Fits(int w, int h)
    {
        if (x + w > PageSize)
        {
            x = 0;
            y += shelf;
            shelf = 0;
        }
        return y + h <= PageSize;
    }

    void NewPage()
    {
        pages.Add(new Texture(new Image(PageSize, PageSize), "pictures-" + pages.Count));
        x = y = shelf = 0;
    }
}
