namespace Quorvane.Platform;

public enum ImageKind { Simple, Sliced }

/// <summary>
/// A sprite (or, without one, a plain colour) filling its rectangle: stretched, kept to the
/// sprite's aspect, or nine-sliced so the borders keep their size.
/// </summary>
public sealed partial class UiImage : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageKind Kind { get; set; } = ImageKind.Simple;

    /// <summary>Fit the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Divides the border sizes of a sliced sprite (larger draws thinner borders).</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Draws a sliced sprite's middle; off, a frame whose middle is clear costs no fill there.</summary>
    public bool FillCenter { get; set; } = true;

    protected internal override void DrawGraphic(IRenderBackend backend, Camera camera, float groupAlpha)
    {
        var color = FinalColor(groupAlpha);
        if (color.a <= 0) return;
        var r = Rect.LocalRect;
        if (r.Width <= 0 || r.Height <= 0) return;
        var m = Transform.LocalToWorld;
        var s = Sprite;
        if (s == null)
        {
            backend.FillQuad(QuadOf(camera, m, r.X, r.Y, r.XMax, r.YMax), color);
            return;
        }
        if (Kind == ImageKind.Sliced && s.Border != Vector4.Zero)
        {
            DrawSliced(backend, camera, m, r, s, color);
            return;
        }
        if (PreserveAspect && s.Rect.Height > 0)
        {
            float aspect = s.Rect.Width / s.Rect.Height;
            float w = r.Width, h = r.Height;
            if (w / h > aspect) w = h * aspect; else h = w / aspect;
            float cx = r.X + r.Width / 2f;
            float cy = r.Y + r.Height / 2f;
            r = new RectF(cx - w / 2f, cy - h / 2f, w, h);
        }
        backend.DrawQuad(s.Texture, s.Rect, QuadOf(camera, m, r.X, r.Y, r.XMax, r.YMax), color);
    }

    void DrawSliced(IRenderBackend backend, Camera camera, in Matrix4x4 m, RectF r, Sprite s, Color4 color)
    {
        // Borders in canvas units: 100 canvas units are one world unit.
        float k = 100f / s.PixelsPerUnit / MathF.Max(PixelsPerUnitMultiplier, 1e-4f);
        var b = s.Border; // left, bottom, right, top (texture pixels)
        float l = b.X * k, bo = b.Y * k, ri = b.Z * k, t = b.W * k;
        // Shrink the borders evenly when the rectangle is smaller than they are.
        float fx = l + ri > r.Width ? r.Width / (l + ri) : 1f, fy = bo + t > r.Height ? r.Height / (bo + t) : 1f;
        l *= fx; ri *= fx; bo *= fy; t *= fy;
        Span<float> xs = stackalloc float[] { r.X, r.X + l, r.XMax - ri, r.XMax };
        Span<float> ys = stackalloc float[] { r.YMax, r.YMax - t, r.Y + bo, r.Y }; // top to bottom
        var src = s.Rect;
        Span<float> us = stackalloc float[] { src.X, src.X + b.X, src.XMax - b.Z, src.XMax };
        Span<float> vs = stackalloc float[] { src.Y, src.Y + b.W, src.YMax - b.Y, src.YMax }; // texture rows top down
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                if (xs[col + 1] - xs[col] <= 0 || ys[row] - ys[row + 1] <= 0) continue;
                if (row == 1 && col == 1 && !FillCenter) continue;
                var source = new RectF(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
                if (source.Width <= 0 || source.Height <= 0) continue;
                var quad = QuadOf(camera, m, xs[col], ys[row + 1], xs[col + 1], ys[row]);
                if (row == 1 && col == 1) DrawMiddle(backend, camera, s.Texture, source, quad, color);
                else backend.DrawQuad(s.Texture, source, quad, color);
            }
    }

    static Quad QuadOf(Camera camera, in Matrix4x4 m, float x0, float y0, float x1, float y1) => new()
    {
        TopLeft = ToCanvas(camera, m, x0, y1),
        TopRight = ToCanvas(camera, m, x1, y1),
        BottomRight = ToCanvas(camera, m, x1, y0),
        BottomLeft = ToCanvas(camera, m, x0, y0),
    };
}
