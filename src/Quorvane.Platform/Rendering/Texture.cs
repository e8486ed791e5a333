namespace Quorvane.Platform;

/// <summary>
/// An image the renderer can draw. The backend uploads it on first use and again after
/// <see cref="MarkChanged"/>; headless hosts never upload.
/// </summary>
public sealed class Texture
{
    static int nextId;

    public Texture(Image image, string name = "")
    {
        Image = image;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public int Id { get; }
    public string Name { get; }
    public Image Image { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;

    /// <summary>Bumped when the pixels change, so the backend re-uploads.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The picture never changes once made: a backend that holds the only window of the process
    /// may let go of its pixels after sending them to the GPU.
    /// </summary>
    public bool Frozen { get; init; }

    /// <summary>Bilinear filtering (true) or nearest pixels (false).</summary>
    public bool Smooth { get; set; } = true;

    public void MarkChanged()
    {
        if (Frozen) throw new InvalidOperationException("The texture " + Name + " is frozen: its picture never changes");
        Version++;
    }

    /// <summary>Backend data (a GPU handle); opaque to the engine.</summary>
    public object? BackendData { get; set; }
}

/// <summary>A rectangle in pixels or units: x, y of the top-left corner (for pixels) and size.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    public static RectF FromEdges(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);

    /// <summary>The overlap with another rectangle; an empty overlap has no width or no height.</summary>
    public RectF Intersect(RectF o)
    {
        float x0 = MathF.Max(X, o.X), y0 = MathF.Max(Y, o.Y);
        return FromEdges(x0, y0, MathF.Max(MathF.Min(XMax, o.XMax), x0), MathF.Max(MathF.Min(YMax, o.YMax), y0));
    }
}

/// <summary>
/// A region of a texture with a pivot (0..1, y up from the bottom) and pixels per world unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, string name = "")
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name;
    }

    /// <summary>A sprite of a whole texture, pivot in the centre.</summary>
    public static Sprite Whole(Texture texture, float pixelsPerUnit = 100f, string name = "") =>
        new(texture, new RectF(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, name);

    public Texture Texture { get; }

    /// <summary>Source rectangle in texture pixels (top-left origin).</summary>
    public RectF Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    public string Name { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>
    /// The same picture shrunk, on some texture, or null. A renderer draws it instead where the
    /// picture is drawn smaller than its size in the window's pixels but the copy is not: shrunk,
    /// the picture samples two of its mipmap levels; the copy samples one, nearer texels.
    /// </summary>
    public Sprite? Reduced { get; set; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
}
