namespace Quorvane.Platform;

/// <summary>
/// Collects a frame's quads, fills and glyphs and hands them to the real backend grouped by
/// texture, so a texture changes only where the drawing order needs it: a call may move ahead of
/// earlier calls on other textures only when it overlaps none of them on screen, so every pair
/// of overlapping calls keeps its order. A call carries the clip set before it (a mask's view):
/// a batch holds calls of one texture and one clip, the backend hears a clip change only between
/// batches that differ in it, and overlaps are judged on what the clip leaves. Calls wholly outside
/// the canvas or their clip are dropped, and so is everything before an opaque fill of the whole
/// canvas, whose colour the frame clears to instead; a translucent black one darkens the colours
/// of the calls before it and the clear instead of being drawn; calls wholly under an opaque
/// cover that the caller vouches for are dropped too. Buffers
/// are reused; nothing is allocated per frame once they have grown. The still layer's calls,
/// first in the drawing order, reach a backend that keeps that layer first and bracketed. For a
/// backend that samples a texture more cheaply where a call reads only its top level, such calls
/// batch apart from those on the same texture that do not, and so do the calls it can draw
/// unblended (an opaque source at full alpha) from those it cannot; each batch is announced.
/// </summary>
public sealed class QuadBatcher : IRenderBackend, IStillLayerBackend
{
    // Each cell of a grid over the canvas lists the calls that touch it, so a call is tested only
    // against its neighbours. Boxes are axis-aligned bounds: too cautious for turned quads, never wrong.
    const int CellSize = 64, Columns = 30, Rows = 17;

    enum Kind : byte { Quad, Fill, Glyph }

    struct Link
    {
        public int Call, Next;
    }

    struct Call
    {
        public Kind Kind;
        public int Batch;
        public Texture? Texture;
        public FontFace? Face;
        public RectF Source;
        public Quad Quad;
        public Color4 Color;
        public int Codepoint;
        public bool Still;

        /// <summary>Reads only the top level of its texture's mipmaps (as the backend judges it).</summary>
        public bool Top;

        /// <summary>Draws the same unblended (as the backend judges it).</summary>
        public bool Opaque;

        /// <summary>Under an opaque cover drawn later: not sent.</summary>
        public bool Hidden;

        /// <summary>Index into the frame's clips, or -1 for none.</summary>
        public int Clip;
    }

    /// <summary>A batch's texture (or face, or the fill key), clip, and whether its calls read only the texture's top level.</summary>
    readonly record struct BatchKey(object Texture, int Clip, bool Top, bool Opaque);

    sealed class KeyComparer : IEqualityComparer<BatchKey>
    {
        public bool Equals(BatchKey a, BatchKey b) => ReferenceEquals(a.Texture, b.Texture) && a.Clip == b.Clip && a.Top == b.Top && a.Opaque == b.Opaque;
        public int GetHashCode(BatchKey k) => (System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(k.Texture) * 31 + k.Clip) * 4 + (k.Top ? 1 : 0) + (k.Opaque ? 2 : 0);
    }

    static readonly object FillKey = new();

    readonly int[] cellHead = new int[Columns * Rows];
    Box[] boxes = new Box[1024];
    Link[] links = new Link[4096];
    int linkCount;
    int batchCount;
    readonly Dictionary<BatchKey, int> lastBatchOf = new(new KeyComparer());
    RectF[] clips = new RectF[16];
    int clipCount, clip = -1;
    Call[] calls = new Call[1024];
    int[] order = new int[1024];
    int[] starts = new int[64];
    float[] batchArea = new float[64];
    bool[] batchTop = new bool[64];
    bool[] batchOpaque = new bool[64];
    int count;
    IRenderBackend? target;
    object? recentKey;
    int recentClip, recentBatch;
    bool recentTop, recentOpaque;
    ISamplingBackend? sampling;
    Color4 clear;
    bool still;
    int stillCalls;

    /// <summary>A white patch of an art page: plain fills draw with it, so they batch with the art.</summary>
    public Sprite? FillSprite { get; set; }

    /// <summary>Calls dropped last frame for lying wholly outside the canvas or their clip.</summary>
    public int Culled { get; private set; }

    /// <summary>Calls dropped last frame for lying under an opaque fill of the whole canvas drawn after them.</summary>
    public int Covered { get; private set; }

    /// <summary>Calls dropped last frame for lying wholly under an opaque cover (<see cref="CoverOpaque"/>) drawn after them.</summary>
    public int Occluded { get; private set; }

    /// <summary>Translucent black fills of the whole canvas last frame, drawn as darker colours of what lies under them.</summary>
    public int Darkened { get; private set; }

    /// <summary>Starts collecting a frame for <paramref name="backend"/>.</summary>
    public void Begin(IRenderBackend backend)
    {
        target = backend;
        sampling = backend as ISamplingBackend;
        Culled = 0;
        Covered = 0;
        Occluded = 0;
        Darkened = 0;
        clipCount = 0;
        clip = -1;
        still = false;
        Restart();
    }

    // Forgets the calls collected so far (the clips and the bracket the next calls fall in stay).
    void Restart()
    {
        count = 0;
        batchCount = 0;
        lastBatchOf.Clear();
        recentKey = null;
        linkCount = 0;
        stillCalls = 0;
        Array.Fill(cellHead, -1);
    }

    // An upright rectangle over the whole canvas (to a thousandth of a pixel, as laid out), under no clip that cuts it.
    bool CoversCanvas(in Quad q)
    {
        const float Slack = 1e-3f;
        if (MathF.Abs(q.TopLeft.Y - q.TopRight.Y) > Slack || MathF.Abs(q.TopLeft.X - q.BottomLeft.X) > Slack || !q.IsParallelogram()) return false;
        var (min, max) = q.Extent();
        if (!(min.X <= Slack && min.Y <= Slack && max.X >= Camera.CanvasWidth - Slack && max.Y >= Camera.CanvasHeight - Slack)) return false;
        if (clip < 0) return true;
        var r = clips[clip];
        return r.X <= Slack && r.Y <= Slack && r.XMax >= Camera.CanvasWidth - Slack && r.YMax >= Camera.CanvasHeight - Slack;
    }

    void IRenderBackend.BeginFrame(Color4 color) => clear = color;

    void IStillLayerBackend.BeginStill() => still = true;

    void IStillLayerBackend.EndStill() => still = false;

    /// <summary>The calls that follow carry this clip; equal clips of one frame share an index, so their calls can share batches.</summary>
    public void SetClip(RectF? rect)
    {
        if (rect is not RectF r) { clip = -1; return; }
        for (int i = 0; i < clipCount; i++)
            if (clips[i] == r) { clip = i; return; }
        if (clipCount == clips.Length) Array.Resize(ref clips, clips.Length * 2);
        clips[clipCount] = r;
        clip = clipCount++;
    }

    /// <summary>
    /// The caller's word that from this call on every pixel of the canvas box (as far as the clip
    /// leaves it) is drawn opaque: the calls before it that lie wholly inside are not sent. The
    /// still layer's calls are kept, as its picture is.
    /// </summary>
    public void CoverOpaque(RectF box)
    {
        var cover = Bounds(Quad.FromRect(box.X, box.Y, box.Width, box.Height));
        for (int i = 0; i < count; i++)
        {
            ref var c = ref calls[i];
            if (c.Hidden || c.Still) continue;
            var b = boxes[i];
            if (b.X0 < cover.X0 || b.X1 > cover.X1 || b.Y0 < cover.Y0 || b.Y1 > cover.Y1) continue;
            c.Hidden = true;
            Occluded++;
        }
    }

    public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint)
    {
        bool top = sampling != null && sampling.ReadsTopLevel(texture, source, quad);
        bool opaque = sampling != null && sampling.DrawsOpaque(texture, source, quad, tint);
        if (!Place(texture, top, Bounds(quad), out int batch, opaque)) return;
        ref var c = ref Next();
        c = new Call { Kind = Kind.Quad, Batch = batch, Texture = texture, Source = source, Quad = quad, Color = tint, Still = still, Clip = clip, Top = top, Opaque = opaque };
        if (still) stillCalls++;
    }

    public void FillQuad(in Quad quad, Color4 color)
    {
        if (color.a >= 1f && CoversCanvas(quad))
        {
            // Nothing drawn before an opaque fill of the whole canvas shows: the frame clears to its
            // colour instead, which costs software GL a fraction of a pass over every pixel.
            Covered += count;
            // Never sent, so their references go here.
            Array.Clear(calls, 0, count);
            Restart();
            clear = color;
            return;
        }
        if (color.r == 0f && color.g == 0f && color.b == 0f && color.a > 0f && stillCalls == 0 && CoversCanvas(quad))
        {
            // Black over the whole canvas keeps (1 - alpha) of every colour under it, and drawn
            // over, each call blends as before onto what is kept: so each call's colour and the
            // clear are kept that much darker instead, and no pass goes over every pixel. (The
            // still layer's picture is kept as drawn, so a frame with one draws the fill.)
            float keep = 1f - color.a;
            for (int i = 0; i < count; i++)
            {
                ref var under = ref calls[i].Color;
                under = new Color4(under.r * keep, under.g * keep, under.b * keep, under.a);
            }
            clear = new Color4(clear.r * keep, clear.g * keep, clear.b * keep, clear.a);
            Darkened++;
            return;
        }
        var fill = FillSprite;
        if (fill != null)
        {
            // The middle of the patch, so filtering never reaches its edge.
            var r = fill.Rect;
            DrawQuad(fill.Texture, new RectF(r.X + r.Width / 2 - 0.5f, r.Y + r.Height / 2 - 0.5f, 1, 1), quad, color);
            return;
        }
        if (!Place(FillKey, false, Bounds(quad), out int batch)) return;
        ref var c = ref Next();
        c = new Call { Kind = Kind.Fill, Batch = batch, Quad = quad, Color = color, Still = still, Clip = clip };
        if (still) stillCalls++;
    }

    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color)
    {
        // The picture lies within the font's box vertically, and within its advance, widened for
        // overhangs and marks that reach back over the letter before, horizontally.
        float em = 1f / face.UnitsPerEm;
        float top = face.GlyphTop * em, bottom = face.GlyphBottom * em;
        float left = -0.6f, right = MathF.Max(face.AdvanceEm(face.GlyphIndex(codepoint)), 0.6f) + 0.3f;
        var box = new Quad
        {
            TopLeft = baseline + emRight * left - emDown * top,
            TopRight = baseline + emRight * right - emDown * top,
            BottomRight = baseline + emRight * right - emDown * bottom,
            BottomLeft = baseline + emRight * left - emDown * bottom,
        };
        if (!Place(face, false, Bounds(box), out int batch)) return;
        ref var c = ref Next();
        // The glyph's pen point and em axes ride in the quad's corners.
        c = new Call
        {
            Kind = Kind.Glyph, Batch = batch, Face = face, Codepoint = codepoint, Color = color, Still = still, Clip = clip,
            Quad = new Quad { TopLeft = baseline, TopRight = emRight, BottomRight = emDown },
        };
        if (still) stillCalls++;
    }

    /// <summary>Sends the frame to the backend, batch by batch, each batch in drawing order.</summary>
    public void EndFrame()
    {
        var backend = target ?? throw new InvalidOperationException("QuadBatcher.Begin was not called");
        int batches = batchCount;
        if (starts.Length < batches + 1) starts = new int[Math.Max(batches + 1, starts.Length * 2)];
        if (order.Length < count) order = new int[calls.Length];
        // A stable counting sort by batch keeps the drawing order inside each batch.
        Array.Clear(starts, 0, batches + 1);
        for (int i = 0; i < count; i++) starts[calls[i].Batch + 1]++;
        for (int b = 0; b < batches; b++) starts[b + 1] += starts[b];
        for (int i = 0; i < count; i++) order[starts[calls[i].Batch]++] = i;
        backend.BeginFrame(clear);
        // The still layer's calls precede every other call in the drawing order, so sending them
        // all first keeps every overlap's order.
        if (stillCalls > 0 && backend is IStillLayerBackend layer)
        {
            layer.BeginStill();
            Send(backend, stillOnly: true);
            layer.EndStill();
            Send(backend, stillOnly: false);
        }
        else Send(backend, stillOnly: null);
        if (sentClip >= 0) backend.SetClip(null);
        backend.EndFrame();
        target = null;
    }

    int sentClip;

    void Send(IRenderBackend backend, bool? stillOnly)
    {
        if (stillOnly != false) sentClip = -1;
        int sentBatch = -1;
        for (int k = 0; k < count; k++)
        {
            ref var c = ref calls[order[k]];
            if (stillOnly is bool only && c.Still != only) continue;
            if (c.Hidden)
            {
                c.Texture = null;
                c.Face = null;
                continue;
            }
            if (c.Batch != sentBatch)
            {
                sentBatch = c.Batch;
                sampling?.NextBatch(batchTop[sentBatch], batchOpaque[sentBatch], batchArea[sentBatch]);
            }
            if (c.Clip != sentClip)
            {
                backend.SetClip(c.Clip >= 0 ? clips[c.Clip] : null);
                sentClip = c.Clip;
            }
            switch (c.Kind)
            {
                case Kind.Quad: backend.DrawQuad(c.Texture!, c.Source, c.Quad, c.Color); break;
                case Kind.Fill: backend.FillQuad(c.Quad, c.Color); break;
                default: backend.DrawGlyph(c.Face!, c.Codepoint, c.Quad.TopLeft, c.Quad.TopRight, c.Quad.BottomRight, c.Color); break;
            }
            // Drop references so a pooled texture or face is not kept alive by the buffer: each call
            // is sent once, in whichever pass takes it.
            c.Texture = null;
            c.Face = null;
        }
    }

    ref Call Next()
    {
        if (count == calls.Length)
        {
            Array.Resize(ref calls, calls.Length * 2);
            Array.Resize(ref order, calls.Length);
            Array.Resize(ref boxes, calls.Length);
        }
        return ref calls[count++];
    }

    readonly struct Box(float x0, float y0, float x1, float y1)
    {
        public readonly float X0 = x0, Y0 = y0, X1 = x1, Y1 = y1;

        // Touching edges do not overlap: neighbouring tiles and slices batch freely.
        public bool Overlaps(in Box o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;
    }

    // What a call can cover: its bounds, cut to its clip.
    Box Bounds(in Quad q)
    {
        var (min, max) = q.Extent();
        if (clip < 0) return new(min.X, min.Y, max.X, max.Y);
        var r = clips[clip];
        return new(MathF.Max(min.X, r.X), MathF.Max(min.Y, r.Y), MathF.Min(max.X, r.XMax), MathF.Min(max.Y, r.YMax));
    }

    /// <summary>
    /// Picks the batch a call on <paramref name="key"/> joins: the latest batch of that texture
    /// (and of its reading the top level alone, or not: <paramref name="top"/>) if no later batch
    /// holds a call it overlaps, else a new batch at the end. False when the call lies outside the
    /// canvas or its clip (or is not a number).
    /// </summary>
    bool Place(object key, bool top, in Box b, out int batch, bool opaque = false)
    {
        batch = -1;
        if (!(b.X1 >= 0 && b.X0 <= Camera.CanvasWidth && b.Y1 >= 0 && b.Y0 <= Camera.CanvasHeight) || (clip >= 0 && !(b.X1 > b.X0 && b.Y1 > b.Y0)))
        {
            Culled++;
            return false;
        }
        int cx0 = Cell(b.X0, Columns), cx1 = Cell(b.X1, Columns), cy0 = Cell(b.Y0, Rows), cy1 = Cell(b.Y1, Rows);
        // The call joins the latest batch of its texture unless a later batch holds a call it
        // overlaps. With no batch of its texture, or with that batch the newest, nothing is searched.
        int newest = batchCount - 1;
        // Runs of one texture are the rule: the previous call's texture skips the look-up.
        int last;
        bool joins = ReferenceEquals(key, recentKey) && clip == recentClip && top == recentTop && opaque == recentOpaque ? (last = recentBatch) >= 0 : lastBatchOf.TryGetValue(new BatchKey(key, clip, top, opaque), out last);
        if (joins && last < newest)
        {
            for (int y = cy0; y <= cy1 && joins; y++)
                for (int x = cx0; x <= cx1 && joins; x++)
                    for (int l = cellHead[y * Columns + x]; l >= 0; l = links[l].Next)
                    {
                        int other = links[l].Call;
                        if (calls[other].Batch > last && boxes[other].Overlaps(b)) { joins = false; break; }
                    }
        }
        if (joins) batch = last;
        else
        {
            batch = batchCount++;
            lastBatchOf[new BatchKey(key, clip, top, opaque)] = batch;
            if (batch >= batchArea.Length)
            {
                Array.Resize(ref batchArea, batchArea.Length * 2);
                Array.Resize(ref batchTop, batchArea.Length);
                Array.Resize(ref batchOpaque, batchArea.Length);
            }
            batchArea[batch] = 0;
            batchTop[batch] = top;
            batchOpaque[batch] = opaque;
        }
        batchArea[batch] += MathF.Max(0, b.X1 - b.X0) * MathF.Max(0, b.Y1 - b.Y0);
        recentKey = key;
        recentClip = clip;
        recentTop = top;
        recentOpaque = opaque;
        recentBatch = batch;
        // The call about to be stored is the next one.
        int self = count;
        if (self >= boxes.Length) Array.Resize(ref boxes, Math.Max(calls.Length, self + 1));
        boxes[self] = b;
        // A search only looks for calls in batches after some other one: the first batch's calls are never looked for.
        if (batch == 0) return true;
        for (int y = cy0; y <= cy1; y++)
            for (int x = cx0; x <= cx1; x++)
            {
                if (linkCount == links.Length) Array.Resize(ref links, links.Length * 2);
                int cell = y * Columns + x;
                links[linkCount] = new Link { Call = self, Next = cellHead[cell] };
                cellHead[cell] = linkCount++;
            }
        return true;
    }

    static int Cell(float v, int cells) => Math.Clamp((int)(v / CellSize), 0, cells - 1);
}

/// <summary>
/// A backend that draws a call more cheaply where it reads only the top level of its texture's
/// mipmaps (does not shrink its picture on the screen) and the calls around it do too: the
/// batcher keeps such calls in batches of their own and tells the backend of each batch first.
/// </summary>
public interface ISamplingBackend
{
    /// <summary>Whether the quad reads only the top level of its texture (false where the texture has no mipmaps).</summary>
    bool ReadsTopLevel(Texture texture, RectF source, in Quad quad);

    /// <summary>Whether the quad draws the same with blending off: its source wholly opaque (as far as its filter reads) and its tint at full alpha.</summary>
    bool DrawsOpaque(Texture texture, RectF source, in Quad quad, Color4 tint);

    /// <summary>The calls that follow, up to the next such notice, are one batch: on one texture, reading only its top level or not, all opaque (<see cref="DrawsOpaque"/>) or not, covering about this many canvas pixels.</summary>
    void NextBatch(bool topLevel, bool opaque, float area);
}
