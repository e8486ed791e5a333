/*
 * Checks how the ending is wired into the game scene, without playing it. Each test starts the
 * game with StartWorlds and then inspects the objects as they stand: references found by
 * reflection, fields of the wipe, the tabs and the ending compared with one another, label texts,
 * and the layout of the core nodes. The tests read the scene through the fixture's shortcuts, so a
 * renamed object or an unset field shows up here before a playthrough trips over it.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Ending;

/// <summary>The ending's objects in the game scene: every reference set, one object per role, the texts reaching its labels.</summary>
public sealed class EndingSceneTests : EndingFixture
{
    [Fact]
    public void Every_scene_reference_of_the_ending_is_set_and_each_node_has_its_pieces()
    {
        StartWorlds();
        // Reflection covers public instance fields added later without a change here. Single
        // references must be set, arrays are checked element by element, and other kinds of field,
        // such as numbers, are passed over.
        foreach (var field in typeof(TheEnding).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(E);
            if (field.FieldType == typeof(SceneObject) || typeof(Component).IsAssignableFrom(field.FieldType))
                Assert.True(value != null, "TheEnding." + field.Name + " is not set");
            else if (value is Array items)
                Assert.All(items.Cast<object?>(), item => Assert.True(item != null, "an element of TheEnding." + field.Name + " is not set"));
        }
        for (int i = 0; i < TheEnding.CoreNodeCount; i++)
        {
            var node = E.coreUpgrades[i]!;
            Assert.Equal(TheEnding.CoreNodes[i].ObjectName, node.Name);
            var tooltip = node.GetComponent<Tooltip>()!;
            Assert.True(tooltip.isSkillTreeTooltip && tooltip.isCoreTooltip);
            // A core tooltip's type is 200 plus the node's index, so node 3 must carry 203.
            // Reordering CoreNodes means renumbering the tooltips with it.
            Assert.Equal(200 + i, tooltip.upgradeTypeSet);
            Assert.Same(NodePanel, tooltip.tooltip_SkillTree);
        }
    }

    [Fact]
    public void The_wipe_the_tabs_and_the_ending_share_one_object_per_role()
    {
        StartWorlds();
        // The three scripts keep their own fields for the same screens. If two of them pointed at
        // different objects, one script could hide a screen while another went on showing its own.
        Assert.Same(Wipe.worldCoreScreen, Tabs.theCoreScreen);
        Assert.Same(Wipe.worldCoreScreen, E.coreTree);
        Assert.Same(Wipe.skillTreeScreen, E.skillTree);
        Assert.Same(Wipe.skillTreeScreen, Tabs.skillTreeScreen);
        Assert.Same(Wipe.endingToggle, Tabs.skillTreeToggle);
        Assert.Same(Wipe.endingToggle, E.skillTreeToggle);
        Assert.Same(Wipe.endingFrame, E.coreEndingFrame);
        Assert.Same(Wipe.endingPopUpFrame, Tabs.endingPopUpFrame);
        Assert.Same(Wipe.endingAnim, Tabs.endingAnimFrame);
        Assert.Same(Wipe.endingAnim, E.endingAnim);
        Assert.Same(Wipe.endingPopUp, E.endingPopUp);
        Assert.Same(Wipe.coreTreeAnim, E.coreTreeAnim);
        Assert.Same(Named(SessionScene.GridName(12)), Wipe.goldTiles);
        Assert.Same(Named("TreasureChest"), Wipe.treasureChest);
        Assert.Same(E, Wipe.endingScript);
        var chest = Wipe.treasureChest!;
        Assert.Equal(RockMechanics.RockLayer, chest.Layer);
        Assert.True(chest.GetComponent<DiscCollider>()!.IsTrigger);
        Assert.False(chest.ActiveSelf);
    }

    [Fact]
    public void The_text_pass_writes_the_pop_ups_and_the_ending_buttons_in_the_language_chosen()
    {
        StartWorlds();
        English();
        // The pop-ups and the ending's buttons may be hidden at this point, so the child labels
        // are searched for with inactive ones included.
        Assert.Equal("The Final World!", Named("FinalWorldPopUp").Transform.Find("FinalWorldFrame/Title")!.Object.GetComponent<Label>()!.Text);
        Assert.Equal("TO THE WORLD CORE", Named("ToTheWorldCoreButton").GetComponentInChildren<Label>(includeInactive: true)!.Text);
        Assert.Equal("World Core", Named("WorldCorePopUp").Transform.Find("WorldCoreFrame/Title")!.Object.GetComponent<Label>()!.Text);
        Assert.Equal("BUY ALL", Named("BuyAllButton").GetComponentInChildren<Label>(includeInactive: true)!.Text);
        Assert.Equal("Level 1", E.theCoreLevelText!.Text);
    }

    [Fact]
    public void No_price_label_of_the_core_runs_over_a_node()
    {
        StartWorlds();
        var boxes = new List<RectF>();
        var prices = new List<RectF>();
        for (int i = 0; i < TheEnding.CoreNodeCount; i++)
        {
            var node = E.coreUpgrades[i]!.GetComponent<UiRect>()!;
            var price = E.coreUpgradePrice_text[i]!.Object.GetComponent<UiRect>()!;
            boxes.Add(Centred(node.AnchoredPosition, node.SizeDelta));
            // The price's position is an offset from its node, so the node's own is added to bring
            // both lists into one space: a node at (100, 50) with a price at (0, -40) puts the
            // price's centre at (100, 10).
            prices.Add(Centred(node.AnchoredPosition + price.AnchoredPosition, price.SizeDelta));
        }
        for (int i = 0; i < prices.Count; i++)
            for (int j = 0; j < boxes.Count; j++)
            {
                // Each price is held against each node, its own included. Both sides of the
                // overlap must be above zero to count, so a label that only touches a node's edge
                // passes.
                var overlap = prices[i].Intersect(boxes[j]);
                Assert.False(overlap.Width > 0f && overlap.Height > 0f, $"the price of node {i} runs over node {j}");
            }
    }

    /// <summary>
    /// Turns a centre and a size into a corner and a size: centre (10, 20) with size (6, 4) gives
    /// the corner (7, 18).
    /// </summary>
    static RectF Centred(Vector2 at, Vector2 size) => new(at.X - size.X / 2f, at.Y - size.Y / 2f, size.X, size.Y);
}
