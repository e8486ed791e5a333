namespace Quorvane.Platform;

public sealed partial class UiImage
{
    /// <summary>
    /// Graphics drawn after this sliced image that paint their rectangle, cut in by the inset (their
    /// own units, each side), opaque: the caller's word. The middle piece leaves out what they cover
    /// while each is shown at full alpha and upright on the canvas, and so does not fill pixels
    /// drawn over again. Off the list, turned, fading or hidden, a graphic leaves the middle whole.
    /// </summary>
    public List<(Graphic Over, Vector2 Inset)>? CoveredBy { get; set; }

    /// <summary>
    /// The sprite paints its middle slice opaque (the caller's word): drawn upright at full alpha,
    /// the middle hides what lies wholly under it, which the batcher then does not send.
    /// </summary>
    public bool OpaqueMiddle { get; set; }

    // The middle piece, cut around its covers where it has any; an opaque one hides what lies under it.
    void DrawMiddle(IRenderBackend backend, Camera camera, Texture texture, RectF source, in Quad quad, Color4 color)
    {
        if (OpaqueMiddle && color.a >= 1f && backend is QuadBatcher batcher && UprightBox(quad, out var box)) batcher.CoverOpaque(box);
        if (CoveredBy is { Count: > 0 }) DrawCentreAround(backend, camera, texture, source, quad, color);
        else backend.DrawQuad(texture, source, quad, color);
    }

    // At most this many covers cut the middle; past them the rest are drawn under as before.
    const int MaxCovers = 32;

    // The middle piece in bands between the covers' top and bottom edges, each band in the runs
    // its covers leave: upright rectangles, each reading the part of the source under it.
    void DrawCentreAround(IRenderBackend backend, Camera camera, Texture texture, RectF source, in Quad quad, Color4 color)
    {
        if (!UprightBox(quad, out var middle))
        {
            backend.DrawQuad(texture, source, quad, color);
            return;
        }
        Span<RectF> covers = stackalloc RectF[MaxCovers];
        int n = 0;
        foreach (var (over, inset) in CoveredBy!)
        {
            if (n == MaxCovers) break;
            if (OpaqueBox(over, camera, inset) is not RectF box) continue;
            var cut = box.Intersect(middle);
            if (cut.Width > 0 && cut.Height > 0) covers[n++] = cut;
        }
        if (n == 0)
        {
            backend.DrawQuad(texture, source, quad, color);
            return;
        }
        Span<float> edges = stackalloc float[2 * MaxCovers + 2];
        edges[0] = middle.Y;
        edges[1] = middle.YMax;
        for (int i = 0; i < n; i++)
        {
            edges[2 + 2 * i] = covers[i].Y;
            edges[3 + 2 * i] = covers[i].YMax;
        }
        var ys = edges[..(2 * n + 2)];
        ys.Sort();
        Span<RectF> runs = stackalloc RectF[MaxCovers];
        for (int b = 0; b + 1 < ys.Length; b++)
        {
            float top = ys[b], bottom = ys[b + 1];
            if (!(bottom > top)) continue;
            // The covers across this band, left to right.
            int k = 0;
            for (int i = 0; i < n; i++)
                if (covers[i].Y <= top && covers[i].YMax >= bottom) runs[k++] = covers[i];
            var across = runs[..k];
            across.Sort(static (a, c) => a.X.CompareTo(c.X));
            float x = middle.X;
            for (int i = 0; i <= k; i++)
            {
                float end = i < k ? across[i].X : middle.XMax;
                if (end > x) DrawPart(backend, texture, source, middle, color, RectF.FromEdges(x, top, end, bottom));
                if (i < k) x = MathF.Max(x, across[i].XMax);
            }
        }
    }

    // The part of the middle over canvas rectangle r, with the matching part of its source.
    static void DrawPart(IRenderBackend backend, Texture texture, RectF source, RectF middle, Color4 color, RectF r)
    {
        float ku = source.Width / middle.Width, kv = source.Height / middle.Height;
        var part = RectF.FromEdges(source.X + (r.X - middle.X) * ku, source.Y + (r.Y - middle.Y) * kv,
            source.X + (r.XMax - middle.X) * ku, source.Y + (r.YMax - middle.Y) * kv);
        backend.DrawQuad(texture, part, Quad.FromRect(r.X, r.Y, r.Width, r.Height), color);
    }

    /// <summary>The canvas box of what <paramref name="over"/> paints opaque, or null while it is hidden, fading, turned or mirrored.</summary>
    static RectF? OpaqueBox(Graphic over, Camera camera, Vector2 inset)
    {
        if (!over.Enabled || !over.Object.ActiveInHierarchy) return null;
        var c = over.Color * over.Tint;
        if (c.a < 1f) return null;
        for (var t = over.Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<CanvasGroup>() is { Enabled: true, Alpha: < 1f }) return null;
        var r = over.Rect.LocalRect;
        float x0 = r.X + inset.X, x1 = r.XMax - inset.X, y0 = r.Y + inset.Y, y1 = r.YMax - inset.Y;
        if (!(x1 > x0 && y1 > y0)) return null;
        return UprightBox(QuadOf(camera, over.Transform.LocalToWorld, x0, y0, x1, y1), out var box) ? box : null;
    }

    /// <summary>Whether the quad is an upright, unmirrored rectangle on the canvas (to a thousandth of a pixel), and its box.</summary>
    static bool UprightBox(in Quad q, out RectF box)
    {
        const float Slack = 1e-3f;
        box = RectF.FromEdges(q.TopLeft.X, q.TopLeft.Y, q.BottomRight.X, q.BottomRight.Y);
        return MathF.Abs(q.TopLeft.Y - q.TopRight.Y) <= Slack && MathF.Abs(q.BottomLeft.Y - q.BottomRight.Y) <= Slack
            && MathF.Abs(q.TopLeft.X - q.BottomLeft.X) <= Slack && MathF.Abs(q.TopRight.X - q.BottomRight.X) <= Slack
            && box.Width > 0 && box.Height > 0;
    }
}
