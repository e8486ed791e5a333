using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// On a tooltip panel: while shown, sizes the node panel to its description each frame and, from
/// 0.01 s after it opens, moves a panel back inside the view when a corner leaves it at the top
/// (or reaches into a band kept clear there) or the sides. The panel's visuals ("frame_anim") stay hidden for the first 0.02 s.
/// </summary>
public sealed class CheckToolTipOffScreen : Behaviour
{
    public const float PanelHeight = 220f, FrameHeight = 253f, DescHeight = 52f;

    /// <summary>The band the node panel's frame loses at its top while its price line is hidden.</summary>
    public const float PriceBand = 44f;

    public Camera? uiCamera;
    public UiRect? rectTransform, parentRectTransform, tooltipRectTransform;
    public SceneObject? tooltipAnimFrame;
    public Label? upgradeDescText;
    public int offsetAdd;

    /// <summary>The narrowest the node panel gets, so its button row stays inside it.</summary>
    public float minWidth;
    public float offSetLeftRight1, offSetLeftRight2, offSetLeftRight3, offSetLeftRight4, offSetLeftRight5, offSetLeftRight6;
    public bool isWorldsTooltip, isSkillTreeTooltip, isMarketTooltip, isArtifactTooltip;
    public bool checkCorners;

    /// <summary>Canvas pixels along the top that the panel keeps clear of, as it does the view's edge (the tab bar).</summary>
    public float topInset;
    public float skillTreeWidth;

    SceneObject? priceLine;

    static readonly WaitSeconds Step = new(0.01f);
    readonly Vector3[] corners = new Vector3[4];

    protected override void OnCreate()
    {
        rectTransform = parentRectTransform = GetComponent<UiRect>();
        tooltipAnimFrame = Transform.Find("frame_anim")?.Object;
        tooltipRectTransform = tooltipAnimFrame?.GetComponent<UiRect>();
        if (isSkillTreeTooltip)
        {
            upgradeDescText = Transform.Find("frame_anim/Top/Desctext")?.Object.GetComponent<Label>();
            priceLine = Transform.Find("frame_anim/Bottom/PriceText")?.Object;
        }
    }

    protected override void OnEnable()
    {
        checkCorners = false;
        StartRoutine(PlayToolTipAnimSkillTree());
        tooltipAnimFrame?.SetActive(false);
    }

    protected override void OnDisable() => StopAllRoutines();

    public IEnumerator PlayToolTipAnimSkillTree()
    {
        yield return Step;
        checkCorners = true;
        yield return Step;
        tooltipAnimFrame?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (isSkillTreeTooltip) SizeToText();
        if (checkCorners) CheckOffScreenEdges();
    }

    // The band of the side shift comes from the width before this frame's resize.
    void SizeToText()
    {
        if (tooltipRectTransform == null || upgradeDescText == null || rectTransform == null) return;
        skillTreeWidth = tooltipRectTransform.Width;
        float w = upgradeDescText.PreferredWidth;
        float outer = MathF.Max(w + offsetAdd, minWidth);
        SetSize(upgradeDescText.Rect, new Vector2(w, DescHeight));
        SetSize(rectTransform, new Vector2(outer, PanelHeight));
        // Without a price (a node bought to its maximum, or the core screen) the top loses its band; the bottom stays.
        float cut = priceLine is { ActiveSelf: false } ? PriceBand : 0f;
        SetSize(tooltipRectTransform, new Vector2(outer, FrameHeight - cut));
        var at = new Vector2(tooltipRectTransform.AnchoredPosition.X, -cut / 2f);
        if (tooltipRectTransform.AnchoredPosition != at) tooltipRectTransform.AnchoredPosition = at;
    }

    // Writing an unchanged size would lay the children out again for nothing.
    static void SetSize(UiRect rect, Vector2 size)
    {
        if (rect.Size != size) rect.SetSize(size);
    }

    /// <summary>The corner test and the move back, by the panel's kind (tree, worlds, artifact, market).</summary>
    public void CheckOffScreenEdges()
    {
        if (rectTransform == null) return;
        var cam = uiCamera ?? Camera.Main;
        rectTransform.GetWorldCorners(corners);
        bool top = false, right = false, left = false;
        float topEdge = 1f - topInset / Camera.CanvasHeight;
        for (int i = 0; i < 4; i++)
        {
            var v = cam.WorldToViewport(corners[i]);
            if (v.Y > topEdge) top = true;
            if (v.X > 1f) right = true;
            if (v.X < 0f) left = true;
        }

        if (isSkillTreeTooltip)
        {
            var a = Tooltip.skillTreeToolTipPos;
            float d = TreeShift(skillTreeWidth);
            if (top && right) MoveTo(a.X - d, a.Y - 1.7f);
            else if (top && left) MoveTo(a.X + d, a.Y - 1.7f);
            else if (top) MoveTo(a.X, a.Y - 1.7f);
            else if (left) MoveTo(a.X + d, a.Y);
            else if (right) MoveTo(a.X - d, a.Y);
        }
        else if (isWorldsTooltip)
        {
            var a = Tooltip.worldsTooltipPos;
            if (left) MoveTo(a.X + SideShift(-a.X, WorldBounds, WorldShifts), 1.16f);
            else if (right) MoveTo(a.X - SideShift(a.X, WorldBounds, WorldShifts), 1.16f);
        }
        else if (isArtifactTooltip)
        {
            var a = Tooltip.artifactTooltipPos;
            float y = Artifacts.isInGallery ? 2.85f : 0.65f;
            if (left) MoveTo(a.X + SideShift(-a.X, ArtifactBounds, ArtifactShifts), y);
            else if (right) MoveTo(a.X - SideShift(a.X, ArtifactBounds, ArtifactShifts), y);
        }
        else if (isMarketTooltip)
        {
            var a = Tooltip.marketTooltipPos;
            if (top) MoveTo(a.X, a.Y - 1.5f);
        }
    }

    /// <summary>The tree panel's side shift for the frame width of the last layout.</summary>
    public float TreeShift(float width)
    {
        if (width < 0f) return 3f;
        if (width > 950f) return offSetLeftRight6;
        if (width > 850f) return offSetLeftRight5;
        if (width > 750f) return offSetLeftRight4;
        if (width > 650f) return offSetLeftRight3;
        if (width > 550f) return offSetLeftRight2;
        if (width > 0f) return offSetLeftRight1;
        return 0f;
    }

    static readonly float[] WorldBounds = { 10, 9, 8, 7, 6, 5 }, WorldShifts = { 4.6f, 3.8f, 2.9f, 2f, 1.2f, 0.5f };
    static readonly float[] ArtifactBounds = { 9, 8, 7, 6, 5 }, ArtifactShifts = { 3.6f, 3f, 2.2f, 1.2f, 0.6f };

    // Farther out moves farther: the largest bound the anchor passes (on its side) gives the shift.
    float SideShift(float outward, float[] bounds, float[] shifts)
    {
        for (int i = 0; i < bounds.Length; i++)
            if (outward > bounds[i]) return shifts[i];
        return offSetLeftRight1;
    }

    void MoveTo(float x, float y) => Tooltip.PlaceAtWorld(Object, new Vector3(x, y, 0f));
}
