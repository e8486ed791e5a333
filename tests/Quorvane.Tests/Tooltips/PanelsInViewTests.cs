/*
 * Opens panels on the full upgrade screen and checks that their corners lie inside the view and
 * their characters are in the glyph atlas. Each test first goes through
 * OpenUpgradeScreenThroughPlay, selects the tab that holds the tooltips and passes each tooltip
 * with its expected panel to AssertOpensInView. Two tests work differently: one moves the real
 * pointer over a counter, and one compares the info icon's rectangle with its neighbours.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Tooltips;

/// <summary>On the upgrade screen as the game builds it, in Chinese: every panel opens inside the view and draws no missing glyph.</summary>
public sealed class PanelsInViewTests : ShellFixture
{
    /// <summary>
    /// Half the canvas in world units, at 100 canvas pixels to a unit and with the origin in the
    /// middle: a width of 1920 would give 9.6.
    /// </summary>
    const float HalfWidth = Canvas.Width / 200f, HalfHeight = Canvas.Height / 200f;

    // Hovers, waits out the pop-in, and checks the panel that opened; then leaves.
    void AssertOpensInView(Tooltip tip, SceneObject panel)
    {
        tip.OnPointerEnter(null!);
        // The corners depend on the panel's scale, so they are read only after the pop-in has had
        // 0.3 seconds to finish.
        Host.Advance(0.3f);
        Assert.True(panel.ActiveInHierarchy, tip.Object.Name + " opened nothing");
        foreach (var corner in panel.GetComponent<UiRect>()!.GetWorldCorners())
        {
            Assert.InRange(corner.X, -HalfWidth, HalfWidth);
            Assert.InRange(corner.Y, -HalfHeight, HalfHeight);
        }
        // A line break draws nothing, so it is exempt from the atlas lookup below.
        var registered = new HashSet<int>(FontLibrary.Codepoints());
        var labels = new List<Label>();
        panel.GetComponentsInChildren(labels);
        foreach (var label in labels)
            foreach (var c in label.Characters)
                Assert.True(c.Codepoint == '\n' || registered.Contains(c.Codepoint), $"{label.Object.Name} of {tip.Object.Name}: U+{c.Codepoint:X4} is not in the glyph atlas");
        // Many calls share one panel, so it must be closed again here; left open, it would let the
        // next tooltip pass the opened check without opening anything.
        tip.OnPointerExit(null!);
        Assert.False(panel.ActiveSelf);
    }

    static Tooltip TipOf(string name) => Named(name).GetComponent<Tooltip>()!;

    [Fact]
    public void Every_counter_opens_its_chance_panel_inside_the_view()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        Tabs.SelectTab("Anvil");
        var panel = TooltipScene.PanelsOf(Scene.Current)!.tooltip_oreAndGem!;
        for (int i = 0; i < 16; i++)
        {
            AssertOpensInView(TipOf(MoveOreMechanics.BarTargetNames[i]), panel);
            AssertOpensInView(TipOf(MoveOreMechanics.GemTotalTargetNames[i]), panel);
        }
    }

    [Fact]
    public void The_challenge_entries_and_the_info_icon_of_every_tab_open_their_panels_inside_the_view()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        var p = TooltipScene.PanelsOf(Scene.Current)!;
        Tabs.SelectTab("Challenges");
        // The entries are named from 1, so k runs from 1 to 5 rather than from 0.
        for (int k = 1; k <= 5; k++) AssertOpensInView(TipOf("Challenge" + k), p.tooltip_Challenges!);
        foreach (var tab in new[] { "SkillTree", "Worlds", "Anvil", "Market", "Mines", "Artifacts" })
        {
            Tabs.SelectTab(tab);
            AssertOpensInView(Tabs.infoIcon!.GetComponent<Tooltip>()!, p.tooltip_Info!);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(7, true)]
    [InlineData(13, true)]
    public void World_panels_near_the_side_edges_move_back_inside_the_view(int world, bool open)
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        // The lock state is set before the tab is selected and the panel opened, so both see the
        // same state.
        Worlds.UnlockedOf(world) = open;
        Tabs.SelectTab("Worlds");
        var panel = TooltipScene.PanelsOf(Scene.Current)!.tooltip_Worlds!;
        // World x positions, scaled by 100 for the canvas. They run close to both edges: at 9.3
        // the button's centre is at 930 and its right side at 1005.
        foreach (float x in new[] { -9.3f, -8.5f, -7.5f, -6.5f, -5.5f, -3f, 0f, 3f, 5.5f, 6.5f, 7.5f, 8.5f, 9.3f })
        {
            var button = Ui.Create("StandInWorld", Named(UpgradeScreenScene.CanvasName).Transform);
            button.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(x * 100f, 0f), new Vector2(150f, 150f));
            AssertOpensInView(TooltipScene.AttachWorld(button.Object, world), panel);
            SceneObject.Destroy(button.Object);
        }
    }

    [Fact]
    public void Every_world_circle_in_view_on_the_map_opens_its_panel_inside_the_view()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        Worlds.isWorld2Unlocked = Worlds.isWorld3Unlocked = true;
        Tabs.SelectTab("Worlds");
        var panel = TooltipScene.PanelsOf(Scene.Current)!.tooltip_Worlds!;
        int seen = 0;
        foreach (var tip in Scene.Current.FindAllActive<Tooltip>().Where(t => t.isWorldsTooltip && t.Object.ActiveInHierarchy))
        {
            // Circles whose centre lies beyond the left or right edge are skipped, as a player
            // could not point at them there.
            if (MathF.Abs(tip.Transform.Position.X) > HalfWidth) continue;
            AssertOpensInView(tip, panel);
            seen++;
        }
        // Guards against an empty pass: if the filters skipped nearly everything, the loop would
        // have proved nothing.
        Assert.True(seen >= 2, seen + " world circles in view");
    }

    [Fact]
    public void The_gold_bar_counter_opens_its_panel_under_the_pointer()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        var counter = Named(MoveOreMechanics.BarTargetNames[0]);
        var c = counter.Transform.Position;
        // Turns world units into pointer pixels, with (960, 540) as the centre: a counter at (-3,
        // 4) gives (660, 940). This goes through the real pointer path instead of calling the
        // handler.
        Host.PointerAt(960f + c.X * 100f, 540f + c.Y * 100f);
        Host.Step(2);
        var panel = TooltipScene.PanelsOf(Scene.Current)!.tooltip_oreAndGem!;
        Assert.True(panel.ActiveInHierarchy);
        Assert.StartsWith("生成概率 - 金", TooltipScene.PanelsOf(Scene.Current)!.oreOrGemNameText!.Text);
        Host.PointerAt(960f, 540f);
        Host.Step();
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void The_info_icon_stands_clear_of_the_start_button_the_trees_video_buttons_and_a_full_card_collection()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        Tabs.SelectTab("Worlds");
        // Sets the full card count first, then calls SetDarkLine directly so that the line is laid
        // out for it before its bounds are read.
        Worlds.totalTalentCardsChosen = LocalizationScript.TalentCardCount;
        Scene.Current.FindFirst<Worlds>()!.SetDarkLine();
        var icon = Bounds(Tabs.infoIcon!);
        foreach (var name in new[] { "QuorvaneButton", SkillTreeScene.RandomRewardButtonName, "TalentGridDarkLine" })
        {
            var other = Bounds(Named(name));
            // Two rectangles are apart if one axis separates them. The comparisons are strict, so
            // edges that just touch count as an overlap.
            bool apart = icon.Right < other.Left || other.Right < icon.Left || icon.Top < other.Bottom || other.Top < icon.Bottom;
            Assert.True(apart, "the info icon overlaps " + name);
        }
    }

    static (float Left, float Right, float Bottom, float Top) Bounds(SceneObject o)
    {
        var c = o.GetComponent<UiRect>()!.GetWorldCorners();
        return (c.Min(p => p.X), c.Max(p => p.X), c.Min(p => p.Y), c.Max(p => p.Y));
    }
}
