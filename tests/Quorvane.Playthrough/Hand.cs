using Quorvane.Platform;

namespace Quorvane.Playthrough;

/// <summary>
/// The player's hand on the headless host: it finds a button where the screen shows it (its laid-out
/// rectangle), moves there and presses, so hit testing, covering layers and locks decide as they do for
/// a person. It never calls a button's action itself.
/// </summary>
public sealed class Hand
{
    readonly HeadlessHost host;
    readonly List<UiHit> hits = new();
    readonly Vector3[] corners = new Vector3[4];
    bool held;

    public Hand(HeadlessHost host) => this.host = host;

    public HeadlessHost Host => host;

    /// <summary>Where the pointer is, screen pixels with y up.</summary>
    public Vector2 At { get; private set; }

    /// <summary>Frames stepped through this hand (the run's own clock is the host's).</summary>
    public long Frames { get; private set; }

    /// <summary>Wall seconds the host spent in its frames (the game's own time, the player's left out).</summary>
    public double FrameSeconds => frameTicks / (double)System.Diagnostics.Stopwatch.Frequency;

    /// <summary>The slowest single frame so far, in wall seconds.</summary>
    public double WorstFrameSeconds => worstTicks / (double)System.Diagnostics.Stopwatch.Frequency;

    long frameTicks, worstTicks;

    /// <summary>Where the frames stepped now are measured (a world's sessions), or null.</summary>
    public FrameMeter? Meter { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t = System.Diagnostics.Stopwatch.GetTimestamp();
            host.Step();
            t = System.Diagnostics.Stopwatch.GetTimestamp() - t;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            frameTicks += t;
            if (t > worstTicks) worstTicks = t;
            Meter?.Record(t, bytes);
        }
        Frames += frames;
    }

    /// <summary>Waits <paramref name="seconds"/> of game frames with the pointer where it is.</summary>
    public void Wait(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / host.FrameStep - 1e-4f)));

    /// <summary>Steps until <paramref name="done"/> holds or <paramref name="seconds"/> pass; true when it held.</summary>
    public bool WaitUntil(Func<bool> done, float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / host.FrameStep);
        for (int i = 0; i < frames; i++)
        {
            if (done()) return true;
            Step();
        }
        return done();
    }

    public void MoveTo(Vector2 screen)
    {
        At = screen;
        host.PointerAt(screen.X, screen.Y);
    }

    public void Down()
    {
        held = true;
        host.PointerDown();
    }

    public void Up()
    {
        held = false;
        host.PointerUp();
    }

    public bool IsHeld => held;

    /// <summary>The centre of an interface object's rectangle on the screen, or of its position for a world object.</summary>
    public Vector2 ScreenPointOf(SceneObject o)
    {
        var rect = o.GetComponent<UiRect>();
        if (rect == null) return Camera.Main.WorldToScreen(o.Transform.Position);
        rect.GetWorldCorners(corners);
        var mid = (corners[0] + corners[2]) / 2f;
        return Camera.Main.WorldToScreen(mid);
    }

    /// <summary>The object a click at <paramref name="screen"/> would reach: the first click handler above the topmost hit.</summary>
    public SceneObject? ClickTargetAt(Vector2 screen) => HandlerAt<IPointerClickHandler>(screen);

    /// <summary>The topmost interface hit at a screen point, or null over nothing.</summary>
    public SceneObject? TopAt(Vector2 screen)
    {
        EventSystem.Current.RaycastAll(screen, hits);
        return hits.Count > 0 ? hits[0].Object : null;
    }

    SceneObject? HandlerAt<T>(Vector2 screen) where T : class
    {
        for (var t = TopAt(screen)?.Transform; t != null; t = t.Parent)
        {
            var comps = t.Object.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T && comps[i].IsActiveAndEnabled) return t.Object;
        }
        return null;
    }

    /// <summary>
    /// A point of the screen's bare ground inside <paramref name="low"/>..<paramref name="high"/>:
    /// nothing there, nor under it, takes a press or a click (a drag area may lie under it). Null when none is found.
    /// </summary>
    public Vector2? BareGround(Vector2 low, Vector2 high)
    {
        const int steps = 12;
        for (int i = 1; i < steps; i++)
            for (int j = 1; j < steps; j++)
            {
                var p = new Vector2(low.X + (high.X - low.X) * i / steps, low.Y + (high.Y - low.Y) * j / steps);
                EventSystem.Current.RaycastAll(p, hits);
                bool bare = true;
                foreach (var hit in hits)
                    if (TakesPresses(hit.Object)) { bare = false; break; }
                if (bare) return p;
            }
        return null;
    }

    static bool TakesPresses(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            var comps = t.Object.Components;
            for (int i = 0; i < comps.Count; i++)
                if ((comps[i] is IPointerClickHandler || comps[i] is IPointerDownHandler || comps[i] is IPointerEnterHandler) && comps[i].IsActiveAndEnabled) return true;
        }
        return false;
    }

    /// <summary>A click at a bare screen point, as a player taps the ground to close a panel.</summary>
    public void ClickAt(Vector2 screen)
    {
        if (held) { Up(); Step(); }
        MoveTo(screen);
        Step();
        Down();
        Step();
        Up();
        Step();
    }

    static bool OnScreen(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= Screen.Width && p.Y <= Screen.Height;

    /// <summary>
    /// True when a person could press the button now: shown, interactable, on the screen and the
    /// first thing a click at its centre reaches.
    /// </summary>
    public bool CanPress(SceneObject? o) => o != null && CanPress(o, out _);

    public bool CanPress(SceneObject o, out Vector2 at)
    {
        at = default;
        if (!SceneObject.Exists(o) || !o.ActiveInHierarchy) return false;
        if (o.GetComponent<Button>() is { } b && !b.IsInteractable()) return false;
        at = ScreenPointOf(o);
        return OnScreen(at) && ClickTargetAt(at) == o;
    }

    /// <summary>Moves to the button and clicks it (one frame down, one up); false when it could not be pressed.</summary>
    public bool Press(SceneObject? o)
    {
        if (o == null || !CanPress(o, out var at)) return false;
        bool wasHeld = held;
        if (wasHeld) { Up(); Step(); }
        MoveTo(at);
        Step();
        Down();
        Step();
        Up();
        Step();
        return true;
    }

    public bool Press(Button? b) => b != null && Press(b.Object);

    /// <summary>Rests the pointer on an object (tree and core nodes select on hover); false when it is not in view.</summary>
    public bool Hover(SceneObject o, int frames = 2)
    {
        if (!o.ActiveInHierarchy) return false;
        var at = ScreenPointOf(o);
        if (!OnScreen(at) || HandlerAt<IPointerEnterHandler>(at) is not { } top || !IsSelfOrAbove(o, top)) return false;
        MoveTo(at);
        Step(frames);
        return true;
    }

    static bool IsSelfOrAbove(SceneObject o, SceneObject hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
            if (t.Object == o) return true;
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object == hit) return true;
        return false;
    }

    /// <summary>The wheel turned over a point for one frame.</summary>
    public void Scroll(Vector2 at, float amount)
    {
        MoveTo(at);
        Step();
        host.ScrollBy(amount);
        Step();
    }

    /// <summary>A press at <paramref name="from"/>, moved to <paramref name="to"/> over a few frames, and released.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        MoveTo(from);
        Step();
        Down();
        Step();
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Up();
        Step();
    }
}
