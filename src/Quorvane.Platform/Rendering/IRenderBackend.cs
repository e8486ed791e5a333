namespace Quorvane.Platform;

/// <summary>
/// Where drawing ends up. Coordinates are canvas pixels of the 1920×1080 logical canvas,
/// origin top-left, y down; the desktop backend scales the canvas to its window.
/// </summary>
public partial interface IRenderBackend
{
    void BeginFrame(Color4 clear);

    /// <summary>Draws the source rectangle of a texture onto the quad (corners: top-left, top-right, bottom-right, bottom-left).</summary>
    void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint);

    /// <summary>A filled untextured quad.</summary>
    void FillQuad(in Quad quad, Color4 color);

    void EndFrame();
}

/// <summary>Four corners in canvas pixels: top-left, top-right, bottom-right, bottom-left.</summary>
public struct Quad
{
    public Vector2 TopLeft, TopRight, BottomRight, BottomLeft;

    public static Quad FromRect(float x, float y, float w, float h) => new()
    {
        TopLeft = new(x, y), TopRight = new(x + w, y), BottomRight = new(x + w, y + h), BottomLeft = new(x, y + h),
    };

    /// <summary>Whether opposite sides are parallel and alike (to a thousandth of a pixel), as any turned, scaled or mirrored rectangle's are.</summary>
    public readonly bool IsParallelogram()
    {
        var d = TopLeft + BottomRight - TopRight - BottomLeft;
        return MathF.Abs(d.X) < 1e-3f && MathF.Abs(d.Y) < 1e-3f;
    }

    /// <summary>The smallest and largest corner coordinates: the quad's axis-aligned bounds.</summary>
    public readonly (Vector2 Min, Vector2 Max) Extent() => (
        new(MathF.Min(MathF.Min(TopLeft.X, TopRight.X), MathF.Min(BottomRight.X, BottomLeft.X)),
            MathF.Min(MathF.Min(TopLeft.Y, TopRight.Y), MathF.Min(BottomRight.Y, BottomLeft.Y))),
        new(MathF.Max(MathF.Max(TopLeft.X, TopRight.X), MathF.Max(BottomRight.X, BottomLeft.X)),
            MathF.Max(MathF.Max(TopLeft.Y, TopRight.Y), MathF.Max(BottomRight.Y, BottomLeft.Y))));

    /// <summary>
    /// How many texels of <paramref name="source"/> one canvas pixel steps over, along the screen
    /// axis where that is most (the quad read as the parallelogram of its top-left, top-right and
    /// bottom-left corners): at most 1 where the picture is drawn at its size or larger. Infinity for a quad with no area.
    /// </summary>
    public readonly float TexelsPerPixel(RectF source)
    {
        // Columns of the canvas-per-texel matrix: along the source's width and along its height.
        var a = (TopRight - TopLeft) / source.Width;
        var b = (BottomLeft - TopLeft) / source.Height;
        float det = a.X * b.Y - a.Y * b.X;
        if (!(MathF.Abs(det) > 1e-12f)) return float.PositiveInfinity;
        // Its inverse's columns are the texel steps for one pixel along x and along y.
        float ux = b.Y / det, vx = -a.Y / det, uy = -b.X / det, vy = a.X / det;
        return MathF.Sqrt(MathF.Max(ux * ux + vx * vx, uy * uy + vy * vy));
    }
}

/// <summary>Something drawn in the global drawing order: by sorting order, then by scene order.</summary>
public interface IDrawable
{
    /// <summary>Lower draws first.</summary>
    int SortingOrder { get; }

    /// <summary>The object whose place in the scene breaks ties.</summary>
    SceneObject DrawObject { get; }

    void Draw(IRenderBackend backend, Camera camera);
}
