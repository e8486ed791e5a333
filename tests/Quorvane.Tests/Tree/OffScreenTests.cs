/*
 * Checks how CheckToolTipOffScreen moves, sizes and reveals a tooltip panel. Panel builds a canvas
 * with one hidden panel, its frame and its description label, and lets the caller pick the kind of
 * tooltip. Show then switches the panel on and places it at its anchor. The edge tests call
 * CheckOffScreenEdges directly and compare positions, while the timing, animation and width tests
 * step the host and look at what the component did by itself. The anchors, the gallery flag and
 * the animation option are static, so each test sets those it needs before the check.
 */
using System.Numerics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Tree;

public sealed class OffScreenTests : GameTest
{
    // A panel of the given frame width on its own canvas, shown, with its check; the anchor set by the caller.
    CheckToolTipOffScreen Panel(Action<CheckToolTipOffScreen> kind, float width = 500f, string desc = "")
    {
        // Filled inside the scene callback, so it may be read only after StartScene has returned.
        CheckToolTipOffScreen check = null!;
        StartScene(scene =>
        {
            TooltipAnim.RegisterClip();
            var canvas = new SceneObject("Canvas");
            canvas.AddComponent<Canvas>();
            var panel = Ui.Create("tooltip_Test", canvas.Transform);
            panel.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, 220f));
            var frame = Ui.Create("frame_anim", panel.Transform);
            frame.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(width, 253f));
            frame.Object.AddComponent<ClipPlayer>();
            frame.Object.AddComponent<TooltipAnim>();
            var top = Ui.Create("Top", frame.Transform);
            var label = Ui.CreateLabel("Desctext", top.Transform, desc, 17f);
            // With wrapping off, the preferred width grows with the text, and the width tests
            // depend on that.
            label.WordWrap = false;
            check = panel.Object.AddComponent<CheckToolTipOffScreen>();
            check.offsetAdd = 60;
            check.offSetLeftRight1 = 3f;
            // The 600 wide cases move by this 3.5 and the 960 wide ones by the 5.5 of
            // offSetLeftRight6.
            check.offSetLeftRight2 = 3.5f;
            check.offSetLeftRight6 = 5.5f;
            kind(check);
            // Left hidden, so that Show decides in which frame the panel's appearance begins.
            panel.Object.SetActive(false);
        });
        Host.Step();
        return check;
    }

    void Show(CheckToolTipOffScreen check, Vector3 at)
    {
        // Switched on before it is placed, and no frame runs between the two calls.
        check.Object.SetActive(true);
        Tooltip.PlaceAtWorld(check.Object, at);
    }

    /// <summary>
    /// Sideways the shift is the band's offset towards the centre: 8.5 - 5.5 = 3.0 at width 960,
    /// 8.5 - 3.5 = 5.0 at 600, and -8.5 + 3.5 = -5.0 on the left. Crossing the top lowers the panel
    /// by 1.7, from 4.8 to 3.1, independently of the sideways move.
    /// </summary>
    [Theory]
    [InlineData(960f, 8.5f, 1f, 3.0f, 1f)]     // right edge, widest band
    [InlineData(600f, 8.5f, 1f, 5.0f, 1f)]     // right edge, second band
    [InlineData(960f, 8.5f, 4.8f, 3.0f, 3.1f)] // right and top
    [InlineData(600f, -8.5f, 1f, -5.0f, 1f)]   // left edge
    [InlineData(600f, 0f, 4.8f, 0f, 3.1f)]     // top only
    [InlineData(600f, 0f, 1f, 0f, 1f)]         // inside: stays
    public void A_node_panel_crossing_an_edge_moves_back_by_its_width_band(float width, float x, float y, float toX, float toY)
    {
        var check = Panel(c => c.isSkillTreeTooltip = true, width);
        Tooltip.skillTreeToolTipPos = new Vector2(x, y);
        Show(check, new Vector3(x, y, 0f));
        // Set by hand because no frame runs between Show and the check, and the band is chosen
        // from this width.
        check.skillTreeWidth = width;
        check.CheckOffScreenEdges();
        Assert.Equal(toX, check.Transform.Position.X, 3);
        Assert.Equal(toY, check.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The top shift for this kind is 1.5, from 4.8 to 3.3.
    /// </summary>
    [Theory]
    [InlineData(8.5f, 2f, 8.5f, 2f)]   // side only: stays
    [InlineData(0f, 4.8f, 0f, 3.3f)]   // top
    public void A_market_panel_moves_only_when_it_crosses_the_top(float x, float y, float toX, float toY)
    {
        var check = Panel(c => c.isMarketTooltip = true, 600f);
        Tooltip.marketTooltipPos = new Vector2(x, y);
        Show(check, new Vector3(x, y, 0f));
        check.CheckOffScreenEdges();
        Assert.Equal(toX, check.Transform.Position.X, 3);
        Assert.Equal(toY, check.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The shift depends on kind and side: a worlds panel moves 4.6 from 10.5 but 3.8 from -9.5,
    /// and an artifact panel moves 3.0 either way. Height changes too, and for artifacts it differs
    /// between the two gallery cases.
    /// </summary>
    [Theory]
    [InlineData("worlds", 10.5f, false, 5.9f, 1.16f)]
    [InlineData("worlds", -9.5f, false, -5.7f, 1.16f)]
    [InlineData("artifact", -8.7f, true, -5.7f, 2.85f)]
    [InlineData("artifact", 8.8f, false, 5.8f, 0.65f)]
    public void World_and_artifact_panels_move_by_how_far_out_their_anchor_is(string kind, float x, bool gallery, float toX, float toY)
    {
        var check = Panel(c => { c.isWorldsTooltip = kind == "worlds"; c.isArtifactTooltip = kind == "artifact"; }, 600f);
        Artifacts.isInGallery = gallery;
        Tooltip.worldsTooltipPos = Tooltip.artifactTooltipPos = new Vector2(x, 0f);
        Show(check, new Vector3(x, 0f, 0f));
        check.CheckOffScreenEdges();
        Assert.Equal(toX, check.Transform.Position.X, 3);
        Assert.Equal(toY, check.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_shown_panel_waits_a_hundredth_before_moving_and_shows_its_frame_after_two()
    {
        var check = Panel(c => c.isSkillTreeTooltip = true, 600f, "a description long enough to cross the right edge");
        Tooltip.skillTreeToolTipPos = new Vector2(8.5f, 0f);
        // At 0.004 a frame, two frames make 0.008, short of the 0.01 wait. Four make 0.016, enough
        // to move but not to show the frame, and seven make 0.028, past 0.02.
        Host.FrameStep = 0.004f;
        Show(check, new Vector3(8.5f, 0f, 0f));
        var frame = check.Transform.Find("frame_anim")!.Object;
        Host.Step(2);
        Assert.Equal(8.5f, check.Transform.Position.X, 3);
        Assert.False(frame.ActiveSelf);
        Host.Step(2);
        Assert.True(check.Transform.Position.X < 8.5f);
        Assert.False(frame.ActiveSelf);
        Host.Step(3);
        Assert.True(frame.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frame_pops_in_only_with_the_option_on_and_from_no_rotation(bool option)
    {
        var check = Panel(c => c.isSkillTreeTooltip = true);
        SettingsOptions.playTooltipAnim = option;
        var frame = check.Transform.Find("frame_anim")!;
        // A leftover tilt of 40 degrees shows whether the pop starts from zero; the range below
        // stays far under it.
        frame.LocalEulerAngles = new Vector3(0f, 0f, 40f);
        Show(check, Vector3.Zero);
        Host.Step(3);
        var player = frame.Object.GetComponent<ClipPlayer>()!;
        Assert.Equal(option, player.IsPlaying && player.Current?.Name == TooltipAnim.OpenClip);
        if (option) Assert.InRange(frame.LocalEulerAngles.Z, 0f, 3.01f);
        // Enough frames for the clip to end, so scale and rotation must come to rest at the same
        // values with the option on or off.
        Host.Step(20);
        Assert.Equal(1f, frame.LocalScale.X, 3);
        Assert.Equal(0f, frame.LocalRotation.Z, 3);
    }

    [Fact]
    public void A_longer_description_widens_panel_and_frame_at_the_next_frame()
    {
        var check = Panel(c => c.isSkillTreeTooltip = true, 300f, "short");
        Show(check, Vector3.Zero);
        Host.Step();
        var label = check.upgradeDescText!;
        label.Text = "a much longer description of what this node does";
        // Measured after the text change, so the expected width is this plus the offsetAdd of 60.
        float w = label.PreferredWidth;
        Host.Step();
        Assert.Equal(w + 60f, check.rectTransform!.Width, 2);
        Assert.Equal(w + 60f, check.tooltipRectTransform!.Width, 2);
        // Only the width follows the text; both heights stay as Panel built them.
        Assert.Equal(253f, check.tooltipRectTransform.Height);
        Assert.Equal(220f, check.rectTransform.Height);
    }

    [Fact]
    public void A_short_description_keeps_the_panel_as_wide_as_its_buttons()
    {
        // The text "+1" plus 60 stays below minWidth, so 380 wins, and it also replaces the 300
        // the panel was built with.
        var check = Panel(c => { c.isSkillTreeTooltip = true; c.minWidth = 380f; }, 300f, "+1");
        Show(check, Vector3.Zero);
        Host.Step();
        Assert.Equal(380f, check.rectTransform!.Width, 2);
        Assert.Equal(380f, check.tooltipRectTransform!.Width, 2);
    }
}
