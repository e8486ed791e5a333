using Quorvane.Platform;

namespace Quorvane.Tests;

/// <summary>Where an interface rectangle stands on the canvas now: pixels from the top-left, y down.</summary>
static class CanvasRect
{
    public static RectF Of(UiRect r)
    {
        var c = r.GetWorldCorners();
        var topLeft = Camera.Main.WorldToCanvas(c[1]);
        var bottomRight = Camera.Main.WorldToCanvas(c[3]);
        return RectF.FromEdges(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    public static RectF Of(SceneObject o) => Of(o.GetComponent<UiRect>()!);
}
