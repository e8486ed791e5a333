/*
 * Checks the check mark, green frame and plus icon on tree nodes, which follow the player's gold
 * bars, the icon option and the node's purchase state. Start builds the tree and loads a state
 * with the named nodes bought to their maximum. The display is refreshed by repeated checks about
 * a tenth of a second apart, so tests change a static value, advance the host clock just past that
 * interval and then look.
 */
using Quorvane.Game;
using Quorvane.Platform;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class FrameTests : GameTest
{
    ST Start(params string[] maxed)
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        var tree = TreeFixture.Tree;
        tree.LoadData(TreeFixture.Bought(-1, maxed));
        return tree;
    }

    static Tooltip TooltipOf(ST tree, string stem) => tree.UpgradeOf(TreeFixture.Node(stem))!.GetComponent<Tooltip>()!;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_maxed_node_shows_only_its_check_mark_and_that_only_with_the_icons_option(bool icons, bool check)
    {
        var tree = Start("MoreRocks1");
        SettingsOptions.displaySkillTreeIcons = icons;
        // Far more than any upgrade of this node could need, so a missing green frame comes from
        // the node being maxed and not from a lack of bars.
        OreGemsAndCoins.totalGoldBars = 1e9;
        tree.SetInactiveUgrades();
        Host.Advance(0.3f);
        var t = TooltipOf(tree, "MoreRocks1");
        Assert.Equal(check, t.checkmarkIcon!.ActiveSelf);
        Assert.False(t.greenFrame!.ActiveSelf);
        Assert.False(t.plussIcon!.ActiveSelf);
    }

    [Fact]
    public void The_green_frame_follows_the_bars_and_the_plus_icons_follow_the_option_within_a_tenth_of_a_second()
    {
        var tree = Start("MoreRocks1");
        SettingsOptions.displaySkillTreeIcons = true;
        var node = TooltipOf(tree, "MoreTime1");
        // Just under the price. The frame must stay off here and come on at exactly 3, so the
        // comparison includes equality.
        OreGemsAndCoins.totalGoldBars = 2.9;
        Host.Advance(0.2f);
        Assert.False(node.greenFrame!.ActiveSelf);
        OreGemsAndCoins.totalGoldBars = 3;
        Host.Advance(0.11f);
        Assert.True(node.greenFrame.ActiveSelf);
        Assert.True(node.plussIcon!.ActiveSelf);

        SettingsOptions.displaySkillTreeIcons = false;
        Host.Advance(0.11f);
        for (int i = 0; i < ST.NodeCount; i++)
        {
            var t = tree.UpgradeOf(i)!.GetComponent<Tooltip>()!;
            Assert.False(t.plussIcon!.ActiveSelf);
        }
        Assert.True(node.greenFrame.ActiveSelf);
    }

    [Fact]
    public void A_node_maxed_while_its_check_runs_loses_the_green_frame_at_the_next_check()
    {
        var tree = Start("MoreRocks1");
        OreGemsAndCoins.totalGoldBars = 100;
        var node = TooltipOf(tree, "MoreTime1");
        Host.Advance(0.2f);
        Assert.True(node.greenFrame!.ActiveSelf);
        // Written straight into the statics rather than bought, so the running check has to notice
        // the maximum by itself.
        ST.STU_MoreTime1_IsPurchased = true;
        ST.STU_MoreTime1_PurchaseCount = 3;
        tree.CheckUpgrades();
        Host.Advance(0.11f);
        Assert.False(node.greenFrame.ActiveSelf);
        // The routine must end and not merely hide the frame; one still running could light it
        // again.
        Assert.True(node.checkRoutine!.IsDone);
    }
}
