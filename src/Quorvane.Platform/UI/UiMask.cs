namespace Quorvane.Platform;

/// <summary>
/// Cuts the drawing and the pointer hits of the object's descendants to its rectangle, taken as
/// its bounds on the canvas (a scroll list's view). A mask inside another cuts to the overlap of
/// both. The mask's own graphic is not cut; a canvas nested below it draws on its own, uncut.
/// </summary>
public sealed class UiMask : Component
{
    /// <summary>The rectangle in canvas pixels (origin top-left, y down) as laid out now.</summary>
    public RectF CanvasRect(Camera camera)
    {
        var rect = GetComponent<UiRect>() ?? Object.AddComponent<UiRect>();
        var r = rect.LocalRect;
        var m = Transform.LocalToWorld;
        var a = camera.WorldToCanvas(Vector3.Transform(new Vector3(r.X, r.Y, 0), m));
        var b = camera.WorldToCanvas(Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m));
        var c = camera.WorldToCanvas(Vector3.Transform(new Vector3(r.X, r.YMax, 0), m));
        var d = camera.WorldToCanvas(Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m));
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return RectF.FromEdges(x0, y0, x1, y1);
    }
}
