namespace Quorvane.Game;

/// <summary>
/// Wheel and pinch zoom of the world core's content, and its tap-or-drag test: a press that travels
/// past the threshold hides the node panel. It scales only its own object; the view pans the content.
/// </summary>
public sealed class ZoomAndDragForTheCore : Behaviour
{
    public float zoomSpeed = 5f;
    public float minZoom, maxZoom;
    public static Vector3 targetScale;
    public float dragThreshold = 10f;
    public bool isDragging, isPinching;
    public Vector3 mouseDownPosition;
    public SceneObject? skillTreeTooltip, contentFrame;
    public Slider? zoomSliderMobile;

    protected override void OnCreate()
    {
        targetScale = new Vector3(maxZoom, maxZoom, maxZoom);
        dragThreshold = 100f;
        ZoomAndDrag.PutHome(contentFrame, Transform, maxZoom);
    }

    /// <summary>The content back at home and at the largest zoom.</summary>
    public void ResetZoom()
    {
        targetScale = new Vector3(maxZoom, maxZoom, maxZoom);
        ZoomAndDrag.PutHome(contentFrame, Transform, maxZoom);
        zoomSliderMobile?.SetValueWithoutNotify(maxZoom);
    }

    static bool CoreTakesInput() =>
        TheEnding.isInTheCoreScreen && !SettingsOptions.isInSettings && !Stats.isInStatFrame && !Transitions.isInCorePopUp
        && !SettingsOptions.isInMainMenu && !SetMiningSceen.isInMiningSession && !Transitions.isInTransition && !Transitions.dontOpenSettings;

    protected override void OnFrame()
    {
        isPinching = Pointer.TouchCount > 1;
        if (!CoreTakesInput() || HoverIncreaseSize.isHoveringBtn) return;
        ZoomAndDrag.DragTest(ref mouseDownPosition, ref isDragging, isPinching, dragThreshold, skillTreeTooltip);
        ZoomAndDrag.ZoomTarget(ref targetScale, minZoom, maxZoom, zoomSliderMobile);
        ZoomAndDrag.ScaleToward(Transform, targetScale, zoomSpeed);
    }
}
