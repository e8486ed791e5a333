using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Tooltips;

/// <summary>The node panel on the upgrade screen as the game builds it keeps below the tab bar.</summary>
public sealed class NodePanelTabBarTests : ShellFixture
{
    [Fact]
    public void No_node_panel_reaches_into_the_tab_bar_at_any_zoom_bucket()
    {
        StartGame(() => Tutorials.shouldTutotialBlocksAppear = false);
        Tutorials.tutPlayed_afterFirstSession = true;
        DismissStartFrames();
        Settings.PlayGame_MainMenu();
        RunWipe();
        var tree = SkillTree.instance!;
        for (int i = 0; i < SkillTree.NodeCount; i++) tree.UpgradeOf(i)!.SetActive(true);
        var zoom = Scene.Current.FindFirst<ZoomAndDrag>()!;
        var content = zoom.contentFrame!.GetComponent<UiRect>()!;
        var view = Named("Viewport").GetComponent<PanArea>()!;
        var bar = CanvasRect.Of(Named("TabBar"));
        var panel = Named(SkillTree.TooltipPanelName);
        var frame = panel.Transform.Find("frame_anim")!.Object.GetComponent<UiRect>()!;
        var check = panel.GetComponent<CheckToolTipOffScreen>()!;
        var misses = new List<string>();
        // The pointer rests on the bar, where no node passing under it opens or closes the panel.
        Host.PointerAt(Camera.CanvasWidth / 2f, Camera.CanvasHeight - 10f);
        int opened = 0;

        // Scales inside the three buckets the map's zoom range spans.
        foreach (float scale in new[] { SkillTreeScene.MinZoom, 0.9f, SkillTreeScene.MaxZoom })
        {
            ZoomAndDrag.targetScale = new Vector3(scale, scale, 1f);
            zoom.Transform.LocalScale = new Vector3(scale, scale, 1f);
            Host.Step();
            for (int i = 0; i < SkillTree.NodeCount; i++)
            {
                var tip = tree.UpgradeOf(i)!.GetComponent<Tooltip>()!;
                // Just under the bar, where the panel above would cross its edge, and lower.
                foreach (float below in new[] { 20f, 120f, 230f })
                {
                    // Pan as a drag would, within the map's bounds, to bring the node to that height.
                    var at = Camera.Main.WorldToCanvas(tip.Transform.Position);
                    float want = bar.YMax + below;
                    var to = content.AnchoredPosition + new Vector2(0f, (at.Y - want) / scale);
                    var b = view.Bounds!.Value;
                    content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(to.Y, b.Y, b.YMax));
                    at = Camera.Main.WorldToCanvas(tip.Transform.Position);
                    if (at.Y < bar.YMax || at.Y > Camera.CanvasHeight || at.X < 0f || at.X > Camera.CanvasWidth) continue;

                    // Opened, and checked as each frame checks it once it has popped in.
                    tip.OnPointerEnter(null!);
                    check.CheckOffScreenEdges();
                    opened++;
                    // The frame at its full size, whatever its pop-in scale is now.
                    float top = Camera.Main.WorldToCanvas(frame.Transform.Position).Y - frame.Height / 2f;
                    if (top < bar.YMax - 0.5f)
                        misses.Add($"{tip.Object.Name} at zoom {scale}, {below} px under the bar: panel top at {top:F0}");
                    tip.OnPointerExit(null!);
                }
            }
        }
        Assert.True(opened > SkillTree.NodeCount, $"only {opened} panels opened");
        Assert.True(misses.Count == 0, string.Join("\n", misses.Take(10)) + $"\n({misses.Count} in all)");
    }

    [Fact]
    public void A_node_panel_held_open_closes_when_a_tab_over_a_node_of_the_map_opens_another_tab()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        var tree = SkillTree.instance!;
        for (int i = 0; i < SkillTree.NodeCount; i++) tree.UpgradeOf(i)!.SetActive(true);
        Host.Step();
        ClickAt(tree.UpgradeOf(SkillTree.RootNode)!);
        Assert.True(Tooltip.skillTreeTooltipLocked);
        var panel = Named(SkillTree.TooltipPanelName);
        Assert.True(panel.ActiveInHierarchy);

        // A node of the map lies under the mines tab: the press on the tab reaches the map too.
        var tab = Named("UpgradeScreenBar").Transform.Find("MinesTab")!.Object;
        var content = Scene.Current.FindFirst<ZoomAndDrag>()!.contentFrame!.GetComponent<UiRect>()!;
        var node = tree.UpgradeOf(1)!;
        var gap = Centre(tab) - Centre(node);
        float scale = content.Transform.LossyScale.X / Named("Viewport").Transform.LossyScale.X;
        content.AnchoredPosition += new Vector2(gap.X, -gap.Y) / scale;
        Host.Step();
        Assert.Contains(HitsAt(tab), h => h == node);

        ClickAt(tab);
        Assert.Equal(TabScenes.NumberOf("Mines"), TabScenes.currentScreen);
        Assert.False(panel.ActiveInHierarchy);
        Assert.False(Tooltip.skillTreeTooltipLocked);
    }

    // The middle of an object's rectangle on the canvas.
    static Vector2 Centre(SceneObject o)
    {
        var r = CanvasRect.Of(o);
        return new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
    }

    static List<SceneObject> HitsAt(SceneObject o)
    {
        var hits = new List<UiHit>();
        EventSystem.Current.RaycastAll(Camera.CanvasToScreen(Centre(o)), hits);
        return hits.Select(h => h.Object).ToList();
    }

    void ClickAt(SceneObject o)
    {
        var at = Camera.CanvasToScreen(Centre(o));
        Host.Click(at.X, at.Y);
    }
}
