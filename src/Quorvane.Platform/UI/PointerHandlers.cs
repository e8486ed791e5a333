namespace Quorvane.Platform;

/// <summary>What the event system knows about the pointer when it calls a handler. One record is reused.</summary>
public sealed class PointerEvent
{
    /// <summary>Screen pixels, origin bottom-left, y up.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Movement since the last frame, screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The pointer on the field (z = 0).</summary>
    public Vector3 WorldPosition { get; internal set; }

    /// <summary>Wheel movement of this frame.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The object pressed on (the receiver of up and click), or null.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The topmost hit under the pointer, or null.</summary>
    public SceneObject? Hovered { get; internal set; }
}

/// <summary>The pointer came over the object or one of its children.</summary>
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }

/// <summary>The pointer left the object and its children.</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }

/// <summary>The primary button went down over the object.</summary>
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>The primary button came up after going down over the object (wherever the pointer is now).</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }

/// <summary>Down and up both over the object.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

/// <summary>The pointer started moving with the button held after a press on the object.</summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }

/// <summary>Each frame the pointer moves during a drag.</summary>
public interface IDragHandler { void OnDrag(PointerEvent e); }

/// <summary>The button came up at the end of a drag.</summary>
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>The wheel moved over the object.</summary>
public interface IScrollHandler { void OnScroll(PointerEvent e); }

/// <summary>One interface element under the pointer.</summary>
public readonly struct UiHit
{
    public UiHit(Graphic graphic, Canvas canvas)
    {
        Graphic = graphic;
        Canvas = canvas;
    }

    public Graphic Graphic { get; }
    public Canvas Canvas { get; }
    public SceneObject Object => Graphic.Object;
}
