namespace Quorvane.Platform;

/// <summary>
/// A backend that draws nothing but counts: quads, fills, glyphs, and batches (runs of calls on
/// one texture: a fill draws on the white texture, a glyph on its face's page). Benchmarks and
/// tests measure the renderer with it. It takes the still layer bracketed as a window does, and
/// counts that layer's calls and their area apart, for a window that draws the layer as one picture.
/// </summary>
public sealed class NullRenderBackend : IRenderBackend, IStillLayerBackend
{
    static readonly object White = new();
    object? last;

    public int Quads { get; private set; }
    public int Batches { get; private set; }
    public int Fills { get; private set; }
    public int Glyphs { get; private set; }

    /// <summary>Canvas pixels covered by quads and fills, overlaps counted each time (the fill work).</summary>
    public double Area { get; private set; }

    /// <summary>The still layer's share: its calls (counted in <see cref="Quads"/> and the rest too) and their area.</summary>
    public int StillCalls { get; private set; }
    public double StillArea { get; private set; }

    bool still;

    /// <summary>Texture changes between consecutive calls of the frame.</summary>
    public int Switches => Math.Max(Batches - 1, 0);

    public void BeginFrame(Color4 clear)
    {
        Quads = Batches = Fills = Glyphs = StillCalls = 0;
        Area = StillArea = 0;
        last = null;
    }

    public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint)
    {
        Quads++;
        Cover(quad);
        Use(texture);
    }

    public void FillQuad(in Quad quad, Color4 color)
    {
        Fills++;
        Cover(quad);
        Use(White);
    }

    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color)
    {
        Glyphs++;
        Use(face);
    }

    public void BeginStill() => still = true;

    public void EndStill() => still = false;

    void Cover(in Quad quad)
    {
        double area = AreaOf(quad);
        Area += area;
        if (!still) return;
        StillCalls++;
        StillArea += area;
    }

    // Shoelace formula over the four corners.
    static double AreaOf(in Quad q) => Math.Abs(
        (q.TopLeft.X * q.TopRight.Y - q.TopRight.X * q.TopLeft.Y) + (q.TopRight.X * q.BottomRight.Y - q.BottomRight.X * q.TopRight.Y) +
        (q.BottomRight.X * q.BottomLeft.Y - q.BottomLeft.X * q.BottomRight.Y) + (q.BottomLeft.X * q.TopLeft.Y - q.TopLeft.X * q.BottomLeft.Y)) / 2;

    void Use(object texture)
    {
        if (ReferenceEquals(texture, last)) return;
        Batches++;
        last = texture;
    }

    public void EndFrame() { }
}
