namespace Quorvane.Platform;

/// <summary>
/// A drag-to-pan view: dragging moves <see cref="Content"/> with the pointer; the wheel and a
/// two-finger pinch are reported to <see cref="Zoomed"/> for the owner to scale as it likes, or,
/// with <see cref="WheelScroll"/> set, the wheel scrolls the content as a list's does.
/// </summary>
public sealed class PanArea : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    float lastPinch;

    /// <summary>The rectangle that moves.</summary>
    public UiRect? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;

    /// <summary>When set, the content's anchored position stays inside these bounds.</summary>
    public RectF? Bounds { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Called with a zoom factor (above 1 zooms in) and the pointer's world position.</summary>
    public Action<float, Vector3>? Zoomed { get; set; }

    /// <summary>Zoom factor per wheel notch.</summary>
    public float WheelStep { get; set; } = 1.1f;

    /// <summary>
    /// Above 0: canvas units the content moves per wheel notch, vertically when it pans so (a notch
    /// up shows what lies above), else horizontally; the wheel then zooms nothing.
    /// </summary>
    public float WheelScroll { get; set; }

    public void OnBeginDrag(PointerEvent e) => IsDragging = true;
    public void OnEndDrag(PointerEvent e) => IsDragging = false;

    public void OnDrag(PointerEvent e)
    {
        if (Content == null || Pointer.TouchCount >= 2) return;
        var parent = Content.Transform.Parent;
        var cam = Camera.Main;
        var now = cam.ScreenToWorld(e.ScreenPosition);
        var before = cam.ScreenToWorld(e.ScreenPosition - e.Delta);
        Vector3 d = parent != null ? parent.InverseTransformPoint(now) - parent.InverseTransformPoint(before) : now - before;
        var p = Content.AnchoredPosition + new Vector2(Horizontal ? d.X : 0, Vertical ? d.Y : 0);
        Content.AnchoredPosition = ClampToBounds(p);
    }

    public void OnScroll(PointerEvent e)
    {
        if (e.Scroll.Y == 0) return;
        if (WheelScroll > 0)
        {
            if (Content == null) return;
            float step = e.Scroll.Y * WheelScroll;
            Content.AnchoredPosition = ClampToBounds(Content.AnchoredPosition + (Vertical ? new Vector2(0, -step) : new Vector2(step, 0)));
            return;
        }
        Zoomed?.Invoke(MathF.Pow(WheelStep, e.Scroll.Y), e.WorldPosition);
    }

    Vector2 ClampToBounds(Vector2 p)
    {
        if (Bounds is not RectF b) return p;
        return new Vector2(Math.Clamp(p.X, b.X, b.XMax), Math.Clamp(p.Y, b.Y, b.YMax));
    }

    protected override void OnFrame()
    {
        if (Pointer.TouchCount < 2) { lastPinch = 0; return; }
        var a = Pointer.GetTouch(0).Position;
        var b = Pointer.GetTouch(1).Position;
        float dist = Vector2.Distance(a, b);
        if (lastPinch > 0 && dist > 0 && dist != lastPinch)
            Zoomed?.Invoke(dist / lastPinch, Camera.Main.ScreenToWorld((a + b) / 2f));
        lastPinch = dist;
    }
}
