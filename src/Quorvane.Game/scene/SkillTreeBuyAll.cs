using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// For the tree preview: once the save is loaded, buys every node to its maximum, free, so the
/// tree and its texts show what was bought, and zooms out until the whole map is in view.
/// </summary>
public sealed class SkillTreeBuyAll : Behaviour
{
    /// <summary>The part of the canvas the whole map is fitted into, clear of the counters and buttons at its edges.</summary>
    public static readonly Vector2 FitArea = new(1760f, 860f);

    public ZoomAndDrag? zoom;
    public UiRect? content;

    protected override void OnStart() => StartRoutine(BuyAll());

    IEnumerator BuyAll()
    {
        // The record loads in the persistence manager's start, after this one: bought now, the load would undo it.
        yield return null;
        GetComponent<SkillTree>()?.BuyEveryNodeFree();
        ShowWholeMap();
        // The preview has no main menu in front of the tree.
        SettingsOptions.isInMainMenu = false;
    }

    void ShowWholeMap()
    {
        var (centre, size) = MapExtent();
        float scale = MathF.Min(FitArea.X / size.X, FitArea.Y / size.Y);
        ZoomAndDrag.targetScale = new Vector3(scale, scale, 1f);
        // The wheel may zoom back in from here, not jump to the player's nearest zoom.
        if (zoom != null) zoom.minZoom = MathF.Min(zoom.minZoom, scale);
        var home = ZoomAndDrag.ContentHome;
        if (content != null) content.AnchoredPosition = new Vector2(home.X - centre.X, home.Y - centre.Y);
    }

    /// <summary>The middle and size of the map's nodes, a node's width added round them.</summary>
    public static (Vector2 Centre, Vector2 Size) MapExtent()
    {
        var map = SkillTreeScene.MapBounds();
        var centre = new Vector2(map.X + map.Width / 2f, map.Y + map.Height / 2f);
        return (centre, new Vector2(map.Width, map.Height) + new Vector2(SkillTreeScene.NodeSize));
    }
}
