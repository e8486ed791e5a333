namespace Quorvane.Game;

/// <summary>
/// On the node panel: a click on the open panel's body (anywhere but its buttons) reaches a tree
/// node lying under it, as a click on that node would, so a node the panel covers can be chosen
/// without closing the panel first. Where no node lies under the body, the click does nothing and
/// the panel stays open.
/// </summary>
public sealed class NodeClickThrough : Behaviour, IPointerClickHandler
{
    readonly List<UiHit> hits = new();

    public void OnPointerClick(PointerEvent e)
    {
        EventSystem.Current.RaycastAll(e.ScreenPosition, hits);
        for (int i = 0; i < hits.Count; i++)
        {
            var o = hits[i].Graphic.Object;
            if (o.Transform.IsChildOf(Transform)) continue;
            // The first thing under the panel decides: a node takes the click, anything else keeps it.
            var node = NodeAt(o);
            if (node != null) ClickOn(node.Object, e);
            return;
        }
    }

    static Tooltip? NodeAt(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<Tooltip>() is { } tip) return tip.isSkillTreeTooltip && tip.IsActiveAndEnabled ? tip : null;
        return null;
    }

    static void ClickOn(SceneObject node, PointerEvent e)
    {
        var comps = node.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is IPointerClickHandler h && comps[i].IsActiveAndEnabled) h.OnPointerClick(e);
    }
}
