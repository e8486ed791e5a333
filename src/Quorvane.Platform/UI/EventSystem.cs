namespace Quorvane.Platform;

/// <summary>
/// Delivers pointer events to the interface after input is read each frame: enter and exit as the
/// topmost hit changes (to it and its parents), down, up and click (down and up over the same
/// handler, with no drag between), drag and wheel. Only the topmost ray-cast target under the pointer receives events,
/// so a full-screen image blocks everything below it; a graphic outside its masks' rectangle is not hit. There is one per scene; the first enabled
/// canvas installs it into the host's systems, and <see cref="Current"/> reaches it.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    static EventSystem? current;
    readonly List<UiHit> hits = new(32);
    readonly List<SceneObject> hoverChain = new(), newChain = new();
    Canvas[] sorted = new Canvas[16];
    readonly PointerEvent evt = new();
    SceneObject? downTarget, clickTarget, dragTarget;
    bool held, dragging;
    Vector2 pressPosition;

    EventSystem(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public FramePhase Phase => FramePhase.AfterInput;

    /// <summary>Pointer movement (screen pixels) after a press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 5f;

    /// <summary>The event system of the current scene (made on first use).</summary>
    public static EventSystem Current => EnsureFor(Platform.Scene.Current);

    /// <summary>The topmost hit under the pointer at the last update, or null.</summary>
    public SceneObject? Hovered => hoverChain.Count > 0 ? hoverChain[0] : null;

    /// <summary>True while the pointer is over any ray-cast target.</summary>
    public bool IsPointerOverUi => hoverChain.Count > 0;

    internal static EventSystem EnsureFor(Scene scene)
    {
        if (current != null && current.Scene == scene) return current;
        current = new EventSystem(scene);
        // Canvases of earlier scenes are gone with them.
        Canvas.Active.RemoveAll(c => c.Object.Scene != scene);
        if (App.Backend is GameHost host && host.Scene == scene) host.Systems.Add(current);
        return current;
    }

    /// <summary>
    /// Every ray-cast target under a screen point into <paramref name="into"/>, topmost first:
    /// higher canvases first, and inside a canvas later-drawn graphics first.
    /// </summary>
    public void RaycastAll(Vector2 screenPosition, List<UiHit> into)
    {
        into.Clear();
        var camera = Camera.Main;
        var world = camera.ScreenToWorld(screenPosition);
        var onCanvas = camera.WorldToCanvas(world);
        int n = SortCanvases(camera);
        for (int c = n - 1; c >= 0; c--)
        {
            var canvas = sorted[c];
            var list = canvas.Graphics;
            for (int i = list.Count - 1; i >= 0; i--)
            {
                var e = list[i];
                if (!e.BlocksRaycasts || !e.Graphic.RaycastTarget) continue;
                // A graphic scrolled out of its mask's view is not there for the pointer.
                if (e.Clip is RectF clip && !clip.Contains(onCanvas)) continue;
                if (e.Graphic.Raycast(world)) into.Add(new UiHit(e.Graphic, canvas));
            }
        }
    }

    int SortCanvases(Camera camera)
    {
        var all = Canvas.Active;
        int n = 0;
        if (sorted.Length < all.Count) sorted = new Canvas[all.Count * 2];
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var c = all[i];
            if (c.Object.IsDestroyed) { all.RemoveAt(i); continue; }
            if (c.Object.Scene != Scene || !c.IsActiveAndEnabled) continue;
            c.Refresh(camera);
            sorted[n++] = c;
        }
        Scene.RefreshOrder();
        // Insertion sort: a handful of canvases, ascending by sorting order then scene order.
        for (int i = 1; i < n; i++)
        {
            var x = sorted[i];
            int j = i - 1;
            while (j >= 0 && Before(x, sorted[j])) { sorted[j + 1] = sorted[j]; j--; }
            sorted[j + 1] = x;
        }
        return n;
    }

    bool Before(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder < b.SortingOrder : Scene.OrderOf(a.Object) < Scene.OrderOf(b.Object);

    public void Run()
    {
        Vector2 pos = Pointer.Position;
        bool down = Pointer.GetButton(0);
        if (Pointer.TouchCount > 0)
        {
            var t = Pointer.GetTouch(0);
            pos = t.Position;
            down = t.Phase != TouchPhase.Ended && t.Phase != TouchPhase.Canceled;
        }
        RaycastAll(pos, hits);
        evt.ScreenPosition = pos;
        evt.Delta = Pointer.Delta;
        evt.Scroll = Pointer.Scroll;
        evt.WorldPosition = Camera.Main.ScreenToWorld(pos);
        UpdateHover(hits.Count > 0 ? hits[0].Object : null);
        evt.Hovered = Hovered;

        if (down && !held) Press(pos);
        else if (down && held) Hold(pos);
        else if (!down && held) Release();
        held = down;

        if (evt.Scroll != Vector2.Zero && Hovered != null)
        {
            if (FindUp<IScrollHandler>(Hovered, out var owner) != null) Deliver<IScrollHandler>(owner!);
        }
    }

    void UpdateHover(SceneObject? top)
    {
        newChain.Clear();
        for (var t = top?.Transform; t != null; t = t.Parent) newChain.Add(t.Object);
        // Exits from the old innermost outwards, then enters for objects that were not hovered.
        for (int i = 0; i < hoverChain.Count; i++)
        {
            var o = hoverChain[i];
            if (newChain.Contains(o) || o.IsDestroyed) continue;
            Deliver<IPointerExitHandler>(o);
        }
        for (int i = newChain.Count - 1; i >= 0; i--)
        {
            var o = newChain[i];
            if (hoverChain.Contains(o)) continue;
            Deliver<IPointerEnterHandler>(o);
        }
        hoverChain.Clear();
        hoverChain.AddRange(newChain);
    }

    void Press(Vector2 pos)
    {
        pressPosition = pos;
        dragging = false;
        var top = Hovered;
        downTarget = clickTarget = dragTarget = null;
        if (top == null) { evt.PressTarget = null; return; }
        var d = FindUp<IPointerDownHandler>(top, out downTarget);
        FindUp<IPointerClickHandler>(top, out clickTarget);
        FindUp<IDragHandler>(top, out dragTarget);
        downTarget ??= clickTarget ?? top;
        evt.PressTarget = downTarget;
        if (d != null) Deliver<IPointerDownHandler>(downTarget);
    }

    void Hold(Vector2 pos)
    {
        if (dragTarget == null || dragTarget.IsDestroyed) return;
        if (!dragging)
        {
            if (Vector2.Distance(pos, pressPosition) < DragThreshold) return;
            dragging = true;
            Deliver<IBeginDragHandler>(dragTarget);
        }
        if (evt.Delta != Vector2.Zero) Deliver<IDragHandler>(dragTarget);
    }

    void Release()
    {
        if (downTarget != null && !downTarget.IsDestroyed) Deliver<IPointerUpHandler>(downTarget);
        if (dragging && dragTarget != null && !dragTarget.IsDestroyed) Deliver<IEndDragHandler>(dragTarget);
        // A press that became a drag was a pan, not a click: grabbing a button to pan does not press it.
        if (!dragging && clickTarget != null && !clickTarget.IsDestroyed && hoverChain.Contains(clickTarget))
            Deliver<IPointerClickHandler>(clickTarget);
        downTarget = clickTarget = dragTarget = null;
        dragging = false;
        evt.PressTarget = null;
    }

    /// <summary>The first component of kind T on the object or a parent (enabled, on active objects).</summary>
    static T? FindUp<T>(SceneObject o, out SceneObject? owner) where T : class
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            var comps = t.Object.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T h && comps[i].IsActiveAndEnabled) { owner = t.Object; return h; }
        }
        owner = null;
        return null;
    }

    /// <summary>Calls every enabled handler of kind T on one object.</summary>
    void Deliver<T>(SceneObject o) where T : class
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T h || !comps[i].IsActiveAndEnabled) continue;
            try
            {
                switch (h)
                {
                    case IPointerEnterHandler x when typeof(T) == typeof(IPointerEnterHandler): x.OnPointerEnter(evt); break;
                    case IPointerExitHandler x when typeof(T) == typeof(IPointerExitHandler): x.OnPointerExit(evt); break;
                    case IPointerDownHandler x when typeof(T) == typeof(IPointerDownHandler): x.OnPointerDown(evt); break;
                    case IScrollHandler x when typeof(T) == typeof(IScrollHandler): x.OnScroll(evt); break;
                    case IPointerUpHandler x when typeof(T) == typeof(IPointerUpHandler): x.OnPointerUp(evt); break;
                    case IPointerClickHandler x when typeof(T) == typeof(IPointerClickHandler): x.OnPointerClick(evt); break;
                    case IBeginDragHandler x when typeof(T) == typeof(IBeginDragHandler): x.OnBeginDrag(evt); break;
                    case IDragHandler x when typeof(T) == typeof(IDragHandler): x.OnDrag(evt); break;
                    case IEndDragHandler x when typeof(T) == typeof(IEndDragHandler): x.OnEndDrag(evt); break;
                }
            }
            catch (Exception e) { Log.Error("Pointer handler on " + o.Name + " failed: " + e); }
        }
    }
}
