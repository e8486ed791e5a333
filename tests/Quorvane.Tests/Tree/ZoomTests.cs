/*
 * Checks zooming and panning of the tree map by feeding wheel and pointer input to the host and
 * stepping frames. The wheel changes the static targetScale, the map's own scale eases towards it,
 * and scaleX reports the current scale to other code. Open settings stop this whole chain, while a
 * hovered growing button stops all but the reading of the scale. Start must run first, since it
 * sets built and the screen flags.
 */
using System.Numerics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Tree;

public sealed class ZoomTests : GameTest
{
    SkillTreeScene.Built built = null!;

    ZoomAndDrag Start()
    {
        StartScene(scene =>
        {
            CurrencyScene.Build(scene);
            built = SkillTreeScene.Mount(scene, show: true);
            PersistenceScene.Build(scene);
        });
        TabScenes.isInSkillTree = true;
        // The tree on its own: no main menu in front of it.
        SettingsOptions.isInMainMenu = false;
        // Gives the pointer a known starting place; the drag test measures its distance from x =
        // 300.
        Host.PointerAt(300, 300);
        Host.Step();
        return built.Zoom;
    }

    [Fact]
    public void The_map_opens_at_its_largest_zoom_with_the_content_at_home()
    {
        var zoom = Start();
        Assert.Equal((1f, 1f), (zoom.Transform.LocalScale.X, zoom.Transform.LocalScale.Y));
        Assert.Equal(new Vector3(1f, 1f, 1f), ZoomAndDrag.targetScale);
        Assert.Equal(new Vector2(0f, -46f), built.Content.AnchoredPosition);
        Assert.Equal(100f, zoom.dragThreshold);
        Assert.Equal(1000f, zoom.dragThreshold2);
    }

    [Fact]
    public void The_wheel_zooms_within_the_limits_with_a_target_z_of_1_and_the_scale_eases_there()
    {
        var zoom = Start();
        // The map already opens at the upper limit of 1, so scrolling up must leave the target as
        // it is.
        Host.ScrollBy(3f);
        Host.Step();
        Assert.Equal(new Vector3(1f, 1f, 1f), ZoomAndDrag.targetScale);
        for (int i = 0; i < 40; i++) { Host.ScrollBy(-5f); Host.Step(); }
        Assert.Equal(new Vector3(0.2f, 0.2f, 1f), ZoomAndDrag.targetScale);
        Host.Advance(3f);
        Assert.Equal(0.2f, zoom.Transform.LocalScale.X, 0.01f);
        Assert.Equal(zoom.Transform.LocalScale.X, ZoomAndDrag.scaleX, 0.01f);
    }

    [Fact]
    public void Over_a_growing_button_the_map_neither_zooms_nor_eases_but_still_reads_its_scale()
    {
        var zoom = Start();
        ZoomAndDrag.targetScale = new Vector3(0.5f, 0.5f, 1f);
        HoverIncreaseSize.isHoveringBtn = true;
        // The scale differs from both the start and the target, so an unchanged 0.8 rules out
        // easing, and 0.8 in scaleX shows that it is still read each frame.
        zoom.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Host.ScrollBy(-2f);
        Host.Step(10);
        Assert.Equal(0.8f, zoom.Transform.LocalScale.X);
        Assert.Equal(0.8f, ZoomAndDrag.scaleX);
        Assert.Equal(0.5f, ZoomAndDrag.targetScale.X);
    }

    [Fact]
    public void With_settings_open_nothing_happens_on_the_map()
    {
        var zoom = Start();
        SettingsOptions.isInSettings = true;
        zoom.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        Host.ScrollBy(-2f);
        Host.Step(10);
        Assert.Equal(0.7f, zoom.Transform.LocalScale.X);
        // Still the opening value although the map was set to 0.7: with settings open the scale is
        // not even read.
        Assert.Equal(1f, ZoomAndDrag.scaleX);
        Assert.Equal(1f, ZoomAndDrag.targetScale.X);
    }

    /// <summary>
    /// The threshold is exclusive: exactly 100 pixels is still a press, 101 is a drag.
    /// </summary>
    [Theory]
    [InlineData(100f, false)]
    [InlineData(101f, true)]
    public void A_press_becomes_a_drag_past_100_pixels_and_then_hides_the_tree_panel(float distance, bool drag)
    {
        var zoom = Start();
        var panel = new SceneObject("tooltip_SkillTree");
        zoom.skillTreeTooltip = panel;
        Host.PointerDown();
        Host.Step();
        Host.PointerAt(300 + distance, 300);
        Host.Step();
        Assert.Equal(drag, zoom.isDragging);
        Assert.Equal(!drag, panel.ActiveSelf);
        Host.PointerUp();
        Host.Step();
        Assert.False(zoom.isDragging);
    }

    [Fact]
    public void Dragging_pans_the_map_and_stops_at_its_edge()
    {
        Start();
        var bounds = SkillTreeScene.PanBounds();
        Host.PointerAt(900, 500);
        Host.Step();
        Host.PointerDown();
        Host.Step();
        Host.PointerAt(1000, 500);
        Host.Step();
        // Pointer pixels are converted to canvas units of a 1080-high layout: 100 pixels move the
        // content by 100 on a screen 1080 high and by 200 on one 540 high.
        Assert.Equal(100f * 1080f / Screen.Height, built.Content.AnchoredPosition.X, 1f);
        // Goes far beyond the edge, right and down, so the content must end exactly on the largest
        // x and smallest y of the bounds.
        for (int i = 0; i < 80; i++) { Host.PointerAt(1000 + 100 * i, 500 - 100 * i); Host.Step(); }
        Assert.Equal(bounds.XMax, built.Content.AnchoredPosition.X, 0.01f);
        Assert.Equal(bounds.Y, built.Content.AnchoredPosition.Y, 0.01f);
        Host.PointerUp();
        Host.Step();
    }

    [Fact]
    public void Grabbing_a_node_to_pan_does_not_click_it()
    {
        Start();
        var root = built.Tree.UpgradeOf(SkillTree.RootNode)!;
        // One world unit is 100 pixels around the screen centre at (960, 540), so a node at (1, 2)
        // is grabbed at (1060, 740).
        var at = root.Transform.Position * 100f;
        Host.PointerAt(960 + at.X, 540 + at.Y);
        Host.Step();
        Host.PointerDown();
        Host.Step();
        // Ten moves of 20 pixels make 200, past the drag threshold of 100, so the release over the
        // node must not count as a click.
        for (int i = 1; i <= 10; i++) { Host.PointerAt(960 + at.X + 20 * i, 540 + at.Y); Host.Step(); }
        Host.PointerUp();
        Host.Step();
        Assert.False(Tooltip.skillTreeTooltipLocked);
        Assert.NotEqual(new System.Numerics.Vector2(0f, -46f), built.Content.AnchoredPosition);
    }
}
