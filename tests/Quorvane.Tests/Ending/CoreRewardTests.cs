/*
 * The tests press the tree's buttons through SkillTree methods and let a test ad service pay the
 * reward when Earn is called. Between the request and the reward they change the selection or hide
 * the core panel, because the state at payout decides what is bought. TheEnding's Try methods
 * return false when the core does not take a press, which leaves it to the tree.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Ending;

/// <summary>The tree's buy and video buttons act on the world core while its panel shows.</summary>
public sealed class CoreRewardTests : EndingFixture
{
    static SkillTree Tree => Scene.Current.FindFirst<SkillTree>()!;

    static bool VideoAsked(TestAdService ads) => ads.Calls.Contains(AdCall.Rewarded);

    [Fact]
    public void The_video_button_with_no_core_node_ever_selected_plays_error_at_once_and_shows_no_video()
    {
        OpenCore();
        Tree.RewardUpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(1, Errors);
        Assert.False(VideoAsked(AdsDouble));
    }

    [Fact]
    public void The_video_for_the_selected_node_buys_the_node_selected_when_it_pays_out_free()
    {
        OpenCore(d => d.spawnRuby_purchased = true);
        E.SelectCoreUpgrade(0);
        Tree.RewardUpgradeSelectedSkillTreeUpgrade();
        Assert.True(AdsDouble.HasPending);
        // The selection moves from gold to ruby while the video is still pending, so the two
        // moments give different nodes.
        E.SelectCoreUpgrade(16);
        AdsDouble.Earn();
        // The frames give a reward that is handled after the call to Earn time to take effect
        // before the checks.
        Host.Step(2);
        Assert.Equal(0, TheEnding.coreUpgradePurchased[0]);
        Assert.Equal(1, TheEnding.coreUpgradePurchased[16]);
        // The ruby balance is 0 throughout, so a paid purchase would have been refused.
        Assert.Equal(0, OreGemsAndCoins.totalRuby);
    }

    [Fact]
    public void With_only_the_gold_node_shown_the_random_video_buys_it_free()
    {
        OpenCore();
        // With just one candidate, the random choice can only be node 0 and the result is certain.
        Assert.Single(E.GetAvailableCoreRewardUpgrades());
        Tree.RewardRandomSkillTreeUpgrade();
        AdsDouble.Earn();
        Host.Step(2);
        Assert.Equal(1, TheEnding.coreUpgradePurchased[0]);
        Assert.Equal(0, OreGemsAndCoins.totalGoldBars);
        Assert.Equal(0, TheEnding.coreUpgradePurchased.Skip(1).Sum());
        Assert.Equal(0, Errors);
    }

    [Fact]
    public void A_random_video_paid_out_after_the_core_panel_is_hidden_plays_error_and_buys_nothing()
    {
        OpenCore();
        Tree.RewardRandomSkillTreeUpgrade();
        // The toggle hides the core after the video was asked for, so the reward arrives with no
        // panel to act on.
        Click(E.skillTreeToggle!);
        AdsDouble.Earn();
        Host.Step(2);
        Assert.Equal(1, Errors);
        Assert.Equal(0, TheEnding.coreUpgradePurchased.Sum());
    }

    [Fact]
    public void With_the_core_panel_hidden_the_tree_takes_its_buttons()
    {
        OpenUpgradeScreen(FinalWorld(completed: true));
        Assert.False(TheEnding.TryUpgradeSelectedCoreUpgrade(false));
        Assert.False(TheEnding.TryRewardRandomCoreUpgrade());
        Tree.RewardRandomSkillTreeUpgrade();
        AdsDouble.Earn();
        Host.Step(2);
        Assert.Equal(0, TheEnding.coreUpgradePurchased.Sum());
        // The reward went to tree node 0 and no core node was bought.
        Assert.Equal(1, SkillTree.CountOf(0));
    }
}
