namespace Quorvane.Platform;

/// <summary>
/// A backend that can keep the frame's still layer (the calls of drawables ordered below
/// <see cref="SceneRenderer.StillBelow"/>, the field's ground) as one picture: the renderer
/// brackets those calls, which come first in every frame, with these two.
/// </summary>
public interface IStillLayerBackend
{
    void BeginStill();
    void EndStill();
}

/// <summary>
/// Decides, frame by frame, whether the still layer's calls can be drawn as the picture made of
/// them: while every call is the same as when the picture was made (texture and its version,
/// source, tint, corners) or all moved by one offset (a shaking camera), and the window is the
/// same size, the picture serves, moved by that offset. Calls that held still for a few frames
/// are worth a picture. Also cuts a made picture into the few pieces a backend draws, leaving
/// out most of what is clear.
/// </summary>
public sealed class StillLayer
{
    /// <summary>Frames in a row the calls must stay the same before a picture is made of them.</summary>
    public const int SteadyFramesToCompose = 5;

    public readonly record struct Call(Texture Texture, int Version, RectF Source, Quad Quad, Color4 Tint);

    /// <summary>
    /// A trapezoid of the picture, in its pixels: rows <see cref="Top"/> to <see cref="Bottom"/>
    /// (exclusive), its left and right edges running from their x at the top to their x at the bottom.
    /// </summary>
    public readonly record struct Piece(int Top, int Bottom, float LeftTop, float LeftBottom, float RightTop, float RightBottom)
    {
        /// <summary>Whether the pixel's centre lies inside, as a rasteriser decides.</summary>
        public bool Covers(int x, int y)
        {
            if (y < Top || y >= Bottom) return false;
            float t = (y + 0.5f - Top) / (Bottom - Top), c = x + 0.5f;
            return c >= LeftTop + (LeftBottom - LeftTop) * t && c < RightTop + (RightBottom - RightTop) * t;
        }

        /// <summary>Its area in pixels.</summary>
        public double Area => (Bottom - Top) * ((RightTop - LeftTop) + (RightBottom - LeftBottom)) / 2.0;
    }

    readonly List<Call> current = new(), previous = new(), composed = new();
    int steady;
    (int W, int H) composedWindow;

    /// <summary>This frame's calls, in drawing order.</summary>
    public IReadOnlyList<Call> Calls => current;

    public void Begin() => current.Clear();

    public void Add(Texture texture, RectF source, in Quad quad, Color4 tint) => current.Add(new Call(texture, texture.Version, source, quad, tint));

    /// <summary>
    /// After the frame's still calls: true with the offset (canvas pixels) when the picture can be
    /// drawn in their place; false when they must be drawn, with <paramref name="compose"/> set when
    /// they have held still long enough for a picture to be made of them now.
    /// </summary>
    public bool UsePicture(int windowWidth, int windowHeight, out Vector2 offset, out bool compose)
    {
        compose = false;
        offset = default;
        // No picture held: no calls composed, which never match.
        if (composedWindow == (windowWidth, windowHeight) && Shifted(composed, current, out offset)) return true;
        bool same = current.Count > 0 && Shifted(previous, current, out var moved) && moved == Vector2.Zero;
        steady = same ? steady + 1 : 0;
        previous.Clear();
        previous.AddRange(current);
        if (steady + 1 >= SteadyFramesToCompose)
        {
            compose = true;
            steady = 0;
        }
        return false;
    }

    /// <summary>Marks this frame's calls as those the backend just made the picture of, for this window size.</summary>
    public void Composed(int windowWidth, int windowHeight)
    {
        composed.Clear();
        composed.AddRange(current);
        composedWindow = (windowWidth, windowHeight);
    }

    // Same calls, every corner moved by one offset (to a thousandth of a pixel).
    static bool Shifted(List<Call> from, List<Call> to, out Vector2 offset)
    {
        offset = default;
        if (from.Count != to.Count || from.Count == 0) return false;
        offset = to[0].Quad.TopLeft - from[0].Quad.TopLeft;
        for (int i = 0; i < from.Count; i++)
        {
            var (a, b) = (from[i], to[i]);
            if (!ReferenceEquals(a.Texture, b.Texture) || a.Version != b.Version || a.Source != b.Source || a.Tint != b.Tint) return false;
            if (!Near(a.Quad.TopLeft + offset, b.Quad.TopLeft) || !Near(a.Quad.TopRight + offset, b.Quad.TopRight)
                || !Near(a.Quad.BottomRight + offset, b.Quad.BottomRight) || !Near(a.Quad.BottomLeft + offset, b.Quad.BottomLeft)) return false;
        }
        if (offset.LengthSquared() < 1e-6f) offset = Vector2.Zero;
        return true;
    }

    static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < 1e-3f && MathF.Abs(a.Y - b.Y) < 1e-3f;

    /// <summary>
    /// The pieces that draw <paramref name="picture"/>: trapezoids over runs of rows, their left
    /// and right edges straight lines that keep every painted pixel inside (a pixel is drawn when
    /// its centre is) while leaving out most of the clear rest. Rows with no paint have none.
    /// </summary>
    public static List<Piece> Pieces(Image picture)
    {
        int w = picture.Width, h = picture.Height;
        var px = picture.Pixels;
        // Each row's painted span: its first painted column and one past its last; -1 for none.
        var left = new int[h];
        var right = new int[h];
        for (int y = 0; y < h; y++)
        {
            left[y] = right[y] = -1;
            for (int x = 0; x < w; x++)
                if (px[(y * w + x) * 4 + 3] != 0)
                {
                    if (left[y] < 0) left[y] = x;
                    right[y] = x + 1;
                }
        }
        var pieces = new List<Piece>();
        for (int start = 0; start < h;)
        {
            if (left[start] < 0) { start++; continue; }
            // Grow the run while both edges fit it closely.
            int end = start + 1;
            (float Top, float Bottom) l = (left[start], left[start]), r = (right[start], right[start]);
            while (end < h && left[end] >= 0 && Fit(left, start, end + 1, -1, w, out var nl) && Fit(right, start, end + 1, 1, w, out var nr))
            {
                (l, r) = (nl, nr);
                end++;
            }
            pieces.Add(new Piece(start, end, l.Top, l.Bottom, r.Top, r.Bottom));
            start = end;
        }
        return pieces;
    }

    /// <summary>
    /// A made picture (colour premultiplied by coverage) laid over an opaque colour into
    /// <paramref name="into"/>, as the GL lays it on the screen: its colour plus the share of the
    /// background its coverage leaves, to the nearest 1/255. Drawn without blending over that colour,
    /// the result gives the very pixels the picture gives blended, clear ones included.
    /// </summary>
    public static void LayOver(Image picture, Image into, byte r, byte g, byte b)
    {
        if (picture.Width != into.Width || picture.Height != into.Height)
            throw new ArgumentException($"a {picture.Width}x{picture.Height} picture is laid into a {into.Width}x{into.Height} image", nameof(into));
        var from = picture.Pixels;
        var to = into.Pixels;
        for (int i = 0; i < from.Length; i += 4)
        {
            int keep = 255 - from[i + 3];
            to[i] = Over(from[i], r, keep);
            to[i + 1] = Over(from[i + 1], g, keep);
            to[i + 2] = Over(from[i + 2], b, keep);
            to[i + 3] = 255;
        }

        static byte Over(int colour, int background, int keep) => (byte)Math.Min(255, colour + (background * keep + 127) / 255);
    }

    /// <summary>
    /// Most clear pixels an edge may take in on a row, on average over its run. The field's ground
    /// is a diamond on a band of earth: at four its straight edges take five pieces where a pixel
    /// and a half took twenty-two, for the same fill; each piece costs software GL a few tiles' work.
    /// </summary>
    const float Slack = 4f;

    /// <summary>
    /// A straight edge over rows [<paramref name="from"/>, <paramref name="to"/>) with every row's
    /// span end on its inner side (left edges lie at or left of <c>x</c>, right edges at or right),
    /// as its x at the run's top and bottom; false when it would take in too much clear space or
    /// leave the picture's <paramref name="width"/> (cut back, its slope would miss pixels).
    /// </summary>
    static bool Fit(int[] x, int from, int to, int outward, int width, out (float Top, float Bottom) edge)
    {
        // Through the first and last rows' centres, then pushed outward past every row between.
        float y0 = from + 0.5f, y1 = to - 0.5f;
        float slope = to - from > 1 ? (x[to - 1] - x[from]) / (y1 - y0) : 0;
        float push = 0;
        for (int y = from; y < to; y++) push = MathF.Max(push, (x[y] - (x[from] + slope * (y + 0.5f - y0))) * outward);
        float waste = 0;
        for (int y = from; y < to; y++) waste += (x[from] + slope * (y + 0.5f - y0)) * outward + push - x[y] * outward;
        float top = x[from] + slope * (from - y0) + push * outward, bottom = x[from] + slope * (to - y0) + push * outward;
        edge = (top, bottom);
        return waste <= Slack * (to - from) && top >= 0 && bottom >= 0 && top <= width && bottom <= width;
    }
}
