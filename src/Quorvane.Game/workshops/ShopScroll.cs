namespace Quorvane.Game;

/// <summary>
/// Scrolls the market's shop list up and down by dragging and the wheel (a row a notch), between
/// its first and last rows. The list is moved by its transform alone, so a world purchase can put
/// it anywhere in range and the next drag goes on from there.
/// </summary>
public sealed class ShopScroll : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public Transform? content;

    /// <summary>The list's lowest and highest local y.</summary>
    public float minY, maxY;

    /// <summary>How far one wheel notch moves the list.</summary>
    public float notchStep = 175f;

    public bool IsDragging { get; private set; }

    public void OnBeginDrag(PointerEvent e) => IsDragging = true;
    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnDrag(PointerEvent e)
    {
        if (content == null) return;
        var cam = Camera.Main;
        var now = cam.ScreenToWorld(e.ScreenPosition);
        var before = cam.ScreenToWorld(e.ScreenPosition - e.Delta);
        var parent = content.Parent;
        float dy = parent != null ? parent.InverseTransformPoint(now).Y - parent.InverseTransformPoint(before).Y : now.Y - before.Y;
        MoveTo(content.LocalPosition.Y + dy);
    }

    // The wheel turned up brings the earlier rows down into view.
    public void OnScroll(PointerEvent e)
    {
        if (content == null || e.Scroll.Y == 0) return;
        MoveTo(content.LocalPosition.Y - e.Scroll.Y * notchStep);
    }

    void MoveTo(float y)
    {
        var p = content!.LocalPosition;
        content.LocalPosition = new Vector3(p.X, Math.Clamp(y, minY, maxY), p.Z);
    }
}
