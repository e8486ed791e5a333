namespace Quorvane.Game;

/// <summary>
/// Wheel and pinch zoom of the skill-tree map, and the tap-or-drag test of both maps: once a press
/// has travelled past the threshold the map's hover panel is hidden. Panning itself is the view's
/// job; this only scales its own object and publishes the scale in <see cref="scaleX"/>.
/// </summary>
public sealed class ZoomAndDrag : Behaviour
{
    /// <summary>Where the map content sits on set-up and reset.</summary>
    public static readonly Vector3 ContentHome = new(0f, -46f, 0f);

    public float zoomSpeed = 5f;
    public float minZoom, maxZoom;
    public static Vector3 targetScale;
    public bool isDragging;
    public SceneObject? skillTreeTooltip, worldsTooltip;
    public SceneObject? contentFrame;

    /// <summary>The skill-tree map's current x scale, refreshed every frame the map takes input.</summary>
    public static float scaleX;

    public Slider? zoomSliderMobile;
    public bool isSkillTree;
    public Vector3 mouseDownPosition;
    public float dragThreshold = 10f;
    public float dragThreshold2 = 10f;
    public bool isPinching;

    protected override void OnCreate()
    {
        dragThreshold2 = 1000f;
        if (!isSkillTree) return;
        targetScale = new Vector3(maxZoom, maxZoom, maxZoom);
        dragThreshold = 100f;
        PutHome();
    }

    /// <summary>Full reset: the map back at its largest zoom, content at home.</summary>
    public void ResetZoom()
    {
        targetScale = new Vector3(maxZoom, maxZoom, maxZoom);
        PutHome();
        zoomSliderMobile?.SetValueWithoutNotify(maxZoom);
    }

    void PutHome() => PutHome(contentFrame, Transform, maxZoom);

    /// <summary>A map's content back at <see cref="ContentHome"/> and its zoom object at the largest scale.</summary>
    internal static void PutHome(SceneObject? contentFrame, Transform zoom, float maxZoom)
    {
        if (contentFrame != null)
        {
            var rect = contentFrame.GetComponent<UiRect>();
            if (rect != null) rect.AnchoredPosition = new Vector2(ContentHome.X, ContentHome.Y);
            else contentFrame.Transform.LocalPosition = ContentHome;
        }
        zoom.LocalScale = new Vector3(maxZoom, maxZoom, 0f);
    }

    static bool MapTakesInput() =>
        TabScenes.isInSkillTree && !SettingsOptions.isInSettings && !Stats.isInStatFrame && !SettingsOptions.isInMainMenu
        && !SetMiningSceen.isInMiningSession && !Transitions.isInTransition && !Transitions.dontOpenSettings;

    protected override void OnFrame()
    {
        isPinching = Pointer.TouchCount > 1;
        if (isSkillTree && MapTakesInput())
        {
            scaleX = Transform.LocalScale.X;
            if (HoverIncreaseSize.isHoveringBtn) return;
            DragTest(dragThreshold, skillTreeTooltip);
            Zoom();
            ScaleStep();
            return;
        }
        if (TabScenes.isInWorlds) DragTest(dragThreshold2, worldsTooltip);
    }

    void Zoom() => ZoomTarget(ref targetScale, minZoom, maxZoom, zoomSliderMobile);

    void ScaleStep() => ScaleToward(Transform, targetScale, zoomSpeed);

    void DragTest(float threshold, SceneObject? tooltip) => DragTest(ref mouseDownPosition, ref isDragging, isPinching, threshold, tooltip);

    /// <summary>The wheel or pinch this frame scales <paramref name="target"/> (its z set to 1), kept within the bounds; a set slider follows silently.</summary>
    internal static void ZoomTarget(ref Vector3 target, float minZoom, float maxZoom, Slider? slider)
    {
        float d = TouchInputAdapter.GetZoomDelta();
        if (MathF.Abs(d) <= 0.001f) return;
        var t = target * (1f + d);
        target = new Vector3(Math.Clamp(t.X, minZoom, maxZoom), Math.Clamp(t.Y, minZoom, maxZoom), 1f);
        slider?.SetValueWithoutNotify(target.X);
    }

    /// <summary>Eases a scale toward its target by the frame's share of <paramref name="speed"/>.</summary>
    internal static void ScaleToward(Transform transform, Vector3 target, float speed)
    {
        float k = Math.Clamp(Clock.Delta * speed, 0f, 1f);
        var s = transform.LocalScale;
        var next = s + (target - s) * k;
        if (next != s) transform.LocalScale = next;
    }

    /// <summary>A press that travels past the threshold (and is no pinch) is a drag, which hides the hover panel while it lasts.</summary>
    internal static void DragTest(ref Vector3 mouseDownPosition, ref bool isDragging, bool isPinching, float threshold, SceneObject? tooltip)
    {
        if (TouchInputAdapter.PrimaryPointerDown())
        {
            TouchInputAdapter.TryGetPrimaryPointerPosition(out var p);
            mouseDownPosition = new Vector3(p, 0f);
            isDragging = false;
        }
        else if (TouchInputAdapter.PrimaryPointerHeld())
        {
            if (!isPinching && !isDragging && TouchInputAdapter.TryGetPrimaryPointerPosition(out var p)
                && Vector2.Distance(new Vector2(mouseDownPosition.X, mouseDownPosition.Y), p) > threshold)
                isDragging = true;
            if (isDragging) tooltip?.SetActive(false);
        }
        if (TouchInputAdapter.PrimaryPointerUp()) isDragging = false;
    }
}
