namespace Quorvane.Platform;

/// <summary>
/// A backend that draws nothing but counts: quads, fills, glyphs, and batches (runs of calls on
/// one texture: a fill draws on the white texture, a glyph on its face's page). Benchmarks and
/// tests measure the renderer with it. It takes the still layer bracketed as a window does, and
/// counts that layer's calls and their area apart, for a window that draws the layer as one picture.
/// It keeps the clip as a window does: the area of a call under a clip is the part the clip leaves.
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

    /// <summary>The clip now set (null: none), the clip changes of the frame, and the calls drawn under a clip.</summary>
    public RectF? Clip { get; private set; }
    public int ClipChanges { get; private set; }
    public int ClippedCalls { get; private set; }

    /// <summary>Texture changes between consecutive calls of the frame.</summary>
    public int Switches => Math.Max(Batches - 1, 0);

    public void BeginFrame(Color4 clear)
    {
        Quads = Batches = Fills = Glyphs = StillCalls = ClipChanges = ClippedCalls = 0;
        Clip = null;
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
        if (Clip != null) ClippedCalls++;
        Use(face);
    }

    public void SetClip(RectF? clip)
    {
        Clip = clip;
        ClipChanges++;
    }

    public void BeginStill() => still = true;

    public void EndStill() => still = false;

    void Cover(in Quad quad)
    {
        double area = Clip is RectF clip ? ClippedAreaOf(quad, clip) : AreaOf(quad);
        if (Clip != null) ClippedCalls++;
        Area += area;
        if (!still) return;
        StillCalls++;
        StillArea += area;
    }

    // Shoelace formula over the four corners.
    static double AreaOf(in Quad q) => Math.Abs(
        (q.TopLeft.X * q.TopRight.Y - q.TopRight.X * q.TopLeft.Y) + (q.TopRight.X * q.BottomRight.Y - q.BottomRight.X * q.TopRight.Y) +
        (q.BottomRight.X * q.BottomLeft.Y - q.BottomLeft.X * q.BottomRight.Y) + (q.BottomLeft.X * q.TopLeft.Y - q.TopLeft.X * q.BottomLeft.Y)) / 2;

    // The quad cut by each side of the clip in turn; a convex quad stays convex, so its shoelace area holds.
    static double ClippedAreaOf(in Quad q, RectF clip)
    {
        Span<Vector2> a = stackalloc Vector2[12], b = stackalloc Vector2[12];
        a[0] = q.TopLeft; a[1] = q.TopRight; a[2] = q.BottomRight; a[3] = q.BottomLeft;
        int n = 4;
        n = Cut(a, n, b, 0, clip.X, keepAbove: true);
        n = Cut(b, n, a, 0, clip.XMax, keepAbove: false);
        n = Cut(a, n, b, 1, clip.Y, keepAbove: true);
        n = Cut(b, n, a, 1, clip.YMax, keepAbove: false);
        double sum = 0;
        for (int i = 0; i < n; i++)
        {
            var p = a[i];
            var r = a[(i + 1) % n];
            sum += p.X * r.Y - r.X * p.Y;
        }
        return Math.Abs(sum) / 2;
    }

    // Keeps the part of the polygon on one side of the line x = at (axis 0) or y = at (axis 1).
    static int Cut(ReadOnlySpan<Vector2> from, int n, Span<Vector2> into, int axis, float at, bool keepAbove)
    {
        int m = 0;
        for (int i = 0; i < n; i++)
        {
            var p = from[i];
            var r = from[(i + 1) % n];
            float pv = axis == 0 ? p.X : p.Y, rv = axis == 0 ? r.X : r.Y;
            bool pin = keepAbove ? pv >= at : pv <= at, rin = keepAbove ? rv >= at : rv <= at;
            if (pin) into[m++] = p;
            if (pin != rin) into[m++] = Vector2.Lerp(p, r, (at - pv) / (rv - pv));
        }
        return m;
    }

    void Use(object texture)
    {
        if (ReferenceEquals(texture, last)) return;
        Batches++;
        last = texture;
    }

    public void EndFrame() { }
}
