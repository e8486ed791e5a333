/*
 * Checks selecting and buying skill tree nodes, from the click on a node to the bars, counts,
 * sounds and drawn tree that result. Selecting stores the node's name in Tooltip.upgradeName and
 * fills the panel. The upgrade button then buys whatever that name holds at that moment, paid with
 * bars, while the video button does so free once its reward is earned. Start builds the tree scene
 * for every test, and bars and purchase counts are static, so tests set and read them directly.
 */
using Quorvane.Game;
using Quorvane.Platform;
using L = Quorvane.Game.LocalizationScript;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class PurchaseTests : GameTest
{
    /// <summary>
    /// Gives the scene one frame before marking the skill tree as the open tab, so tests begin with
    /// a tree that is already running.
    /// </summary>
    ST Start()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        TabScenes.isInSkillTree = true;
        return TreeFixture.Tree;
    }

    /// <summary>
    /// Looked up at each use, so it reads the list of the scene now running; clearing it lets a
    /// test see only the sounds that follow.
    /// </summary>
    List<string> Played => Host.Scene.FindFirst<AudioManager>(includeInactive: true)!.Played;

    static string ObjectOf(string stem) => ST.Nodes[TreeFixture.Node(stem)].ObjectName;

    // Canvas units (centre origin, y up) to screen pixels of the headless 1920×1080 screen.
    void ClickCanvas(float x, float y) => Host.Click(960 + x, 540 + y);

    [Fact]
    public void A_new_game_with_two_gold_bars_buys_the_root_by_clicking_it_and_then_Upgrade()
    {
        var tree = Start();
        OreGemsAndCoins.totalGoldBars = 2;
        // The root's place on the canvas. The click has to select the node and lock the panel
        // before the upgrade button can be used.
        ClickCanvas(0, -46);
        Assert.True(Tooltip.skillTreeTooltipLocked);
        Assert.Equal("TreeUpgrade_MoreRocks_1", Tooltip.upgradeName);
        var button = Host.Scene.FindIncludingInactive(L.UpgradeButtonName)!;
        // World positions times 100 are canvas units, which ClickCanvas expects.
        var at = button.Transform.Position * 100f;
        ClickCanvas(at.X, at.Y);

        // The root costs 2, so exactly nothing is left. This first purchase reveals four further
        // nodes and the lines to them, and the panel stays locked for the next one.
        Assert.Equal(0, OreGemsAndCoins.totalGoldBars);
        Assert.Equal(1, ST.STU_MoreRock1_PurchaseCount);
        Assert.Equal(new[] { "MoreRocks1", "MineRockSpawnRock1", "MoreXp1", "MoreTime1", "DestroyRandomRock1" }, TreeFixture.ShownNodes());
        Assert.Equal(new[] { 0, 118, 185, 254 }, TreeFixture.ShownLines());
        Assert.Equal(L.purchased + ": 1/5", tree.locScript!.skillTreePurchased_text!.Text);
        Assert.Contains("SkillTreePurchase", Played);
        Assert.True(Tooltip.skillTreeTooltipLocked);
    }

    [Fact]
    public void The_price_line_is_drawn_on_selection_and_turns_green_the_frame_the_bars_reach_the_price()
    {
        var tree = Start();
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreTime1"));
        Assert.Equal(L.price + " <color=red>3", tree.skillTreePriceText!.Text);
        // Overwriting the label shows that selecting the same node again writes the price anew
        // instead of skipping it as unchanged.
        tree.skillTreePriceText.Text = "stale";
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreTime1"));
        Assert.Equal(L.price + " <color=red>3", tree.skillTreePriceText.Text);

        // Three bars equal the price of 3. Nothing is selected again, so the colour must come from
        // the frame's own check.
        OreGemsAndCoins.totalGoldBars = 3;
        Host.Step();
        Assert.Equal(L.price + " <color=green>3", tree.skillTreePriceText.Text);

        // Hovering the node again hands it over, which writes the line without a colour; the next frame colours it again.
        tree.locScript!.SetSkillTreeTexts(ObjectOf("MoreTime1"), 13, 3, 0, 3);
        Host.Step();
        Assert.Equal(L.price + " <color=green>3", tree.skillTreePriceText.Text);

        // Clears the price flag of all sixteen metals; with none set, the line carries "yo" where
        // the colour was.
        for (int m = 1; m <= 16; m++) Tooltip.PriceSTOf(m) = false;
        Host.Step();
        Assert.Equal(L.price + " yo3", tree.skillTreePriceText.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("TreeUpgrade_Nowhere")]
    public void A_name_of_no_object_selects_nothing(string name)
    {
        var tree = Start();
        // A valid selection first, so the test can see that a bad name leaves it in place rather
        // than clearing it.
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreTime1"));
        tree.SelectSkillTreeUpgrade(name);
        Assert.Equal(ObjectOf("MoreTime1"), Tooltip.upgradeName);
        Assert.Null(tree.GetSkillTreeTooltip("TreeUpgrade_Nowhere"));
    }

    [Theory]
    [InlineData("upgrade", true)]
    [InlineData("reward", true)]
    [InlineData("panel", true)]
    [InlineData("node", true)]
    [InlineData("empty", false)]
    public void A_locked_panel_closes_only_on_a_click_outside_it_its_buttons_and_the_nodes(string where, bool stays)
    {
        var tree = Start();
        // With the root bought, MoreXp1 is revealed and can serve as the "node" target.
        tree.LoadData(TreeFixture.Bought("MoreRocks1"));
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreRocks1"));
        var panel = Host.Scene.FindIncludingInactive(ST.TooltipPanelName)!;
        var target = where switch
        {
            "upgrade" => Host.Scene.FindIncludingInactive(L.UpgradeButtonName)!.Transform.Position,
            "reward" => Host.Scene.FindIncludingInactive(L.RewardUpgradeButtonName)!.Transform.Position,
            "panel" => panel.Transform.Position + new System.Numerics.Vector3(0.3f, 0.9f, 0f),
            "node" => tree.UpgradeOf(TreeFixture.Node("MoreXp1"))!.Transform.Position,
            _ => new System.Numerics.Vector3(-8.5f, -4.5f, 0f),
        } * 100f;
        // The pointer rests on the target and then in a corner, five frames each, to show that
        // hovering or leaving never closes a locked panel; only the click below may.
        Host.PointerAt(960 + target.X, 540 + target.Y);
        Host.Step(5);
        Assert.True(panel.ActiveSelf);
        Host.PointerAt(1900, 20);
        Host.Step(5);
        Assert.True(panel.ActiveSelf);
        ClickCanvas(target.X, target.Y);
        Assert.Equal(stays, panel.ActiveSelf);
        Assert.Equal(stays, Tooltip.skillTreeTooltipLocked);
    }

    /// <summary>
    /// Halves go up, unlike the default of Math.Round, which would turn 12.5 into 12 and 0.5 into
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(12.5, 13)]
    [InlineData(12.4999, 12)]
    [InlineData(12, 12)]
    [InlineData(0.5, 1)]
    public void The_handed_price_goes_to_the_nearest_whole_number_halves_up(double given, double charged)
    {
        var tree = Start();
        tree.locScript!.SetSkillTreeTexts(ObjectOf("MoreTime1"), 13, given, 0, 3);
        Assert.Equal(charged, L.currentHoverPrice);
    }

    /// <summary>
    /// A maximum of 0 sets no limit, so a count of 7 can still be bought, while 3 of 3 hides the
    /// buttons and the icon.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(7, 0, true)]
    public void Both_buttons_and_the_video_icon_show_while_the_node_can_be_bought(int count, int max, bool shown)
    {
        var tree = Start();
        tree.locScript!.SetSkillTreeTexts(ObjectOf("MoreTime1"), 13, 3, count, max);
        Assert.Equal(shown, Host.Scene.FindIncludingInactive(L.UpgradeButtonName)!.ActiveSelf);
        var reward = Host.Scene.FindIncludingInactive(L.RewardUpgradeButtonName)!;
        Assert.Equal(shown, reward.ActiveSelf);
        Assert.Equal(shown, reward.Transform.Find("VideoIcon")!.Object.ActiveSelf);
    }

    [Fact]
    public void Bars_equal_to_the_price_buy_and_leave_none_one_bar_less_is_refused_and_changes_nothing()
    {
        var tree = Start();
        ST.STU_MoreRock1_IsPurchased = true;
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreTime1"));
        // One bar short of the price of 3. The refusal must leave bars, node count and overall
        // total untouched.
        OreGemsAndCoins.totalGoldBars = 2;
        int total = ST.totalSkillTreeUpgradesPurchased;
        tree.UpgradeSelectedSkillTreeUpgrade();
        Assert.Equal("Error", Played[^1]);
        Assert.Equal(2, OreGemsAndCoins.totalGoldBars);
        Assert.Equal(0, ST.STU_MoreTime1_PurchaseCount);
        Assert.Equal(total, ST.totalSkillTreeUpgradesPurchased);

        OreGemsAndCoins.totalGoldBars = 3;
        tree.UpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(0, OreGemsAndCoins.totalGoldBars);
        Assert.Equal(1, ST.STU_MoreTime1_PurchaseCount);
        Assert.Equal(total + 1, ST.totalSkillTreeUpgradesPurchased);
    }

    [Fact]
    public void A_free_purchase_needs_no_bars_but_a_node_at_its_maximum_is_refused_even_free()
    {
        var tree = Start();
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreTime1"));
        // MoreTime1 has a maximum of 3, so these three calls fill it with no bars at hand, and the
        // fourth below must fail on the maximum alone.
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        Assert.Equal(3, ST.STU_MoreTime1_PurchaseCount);
        Assert.Equal(3, ST.totalSkillTreeUpgradesPurchased);
        Assert.Equal(0, OreGemsAndCoins.totalGoldBars);
        // Emptied so that the comparison below proves the refusal makes one sound and no purchase
        // sound.
        Played.Clear();
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        Assert.Equal(new[] { "Error" }, Played);
        Assert.Equal(3, ST.STU_MoreTime1_PurchaseCount);
    }

    [Fact]
    public void The_layout_refreshes_after_the_first_and_the_last_purchase_only()
    {
        var tree = Start();
        ST.isSilverRocksSpawning = true;
        tree.SelectSkillTreeUpgrade(ObjectOf("MineRockSpawnRock1"));
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        var child = tree.UpgradeOf(TreeFixture.Node("MoreRocks2"))!;
        Assert.True(child.ActiveSelf);
        Assert.True(tree.silverParticle!.ActiveSelf);
        // Both objects are switched off by hand as markers: only a layout refresh turns them on
        // again, so their state after a purchase tells whether one ran.
        child.SetActive(false);
        tree.silverParticle.SetActive(false);

        // The second of three purchases updates the panel's count but must leave the markers off.
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        Assert.False(child.ActiveSelf);
        Assert.False(tree.silverParticle.ActiveSelf);
        Assert.Equal(L.purchased + ": 2/3", tree.locScript!.skillTreePurchased_text!.Text);

        // The third reaches the maximum, which refreshes the layout, adds the yellow frame and
        // hides the upgrade button.
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        Assert.True(child.ActiveSelf);
        Assert.True(tree.silverParticle.ActiveSelf);
        Assert.True(tree.YellowFrameOf(TreeFixture.Node("MineRockSpawnRock1"))!.ActiveSelf);
        Assert.False(Host.Scene.FindIncludingInactive(L.UpgradeButtonName)!.ActiveSelf);
    }

    [Fact]
    public void A_selected_name_of_no_tree_node_is_refused_with_a_warning_and_charges_nothing()
    {
        var tree = Start();
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreTime1"));
        // Written straight into the field, because selecting a name without an object would leave
        // the earlier selection in place.
        Tooltip.upgradeName = "CoreUpgrade_Gold";
        // Plenty of bars, so the refusal can come only from the unknown name.
        OreGemsAndCoins.totalGoldBars = 100;
        Played.Clear();
        tree.UpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(new[] { "Error" }, Played);
        Assert.Equal(100, OreGemsAndCoins.totalGoldBars);
        Assert.Equal(0, ST.totalSkillTreeUpgradesPurchased);
        Assert.Single(Logged(LogLevel.Warning), w => w.Contains("CoreUpgrade_Gold"));
    }

    [Fact]
    public void The_video_button_buys_the_node_selected_when_the_reward_is_earned_free()
    {
        var tree = Start();
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreTime1"));
        tree.RewardUpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(0, ST.STU_MoreTime1_PurchaseCount);
        // The selection changes between the press and the reward. The purchase goes to MoreXp1, so
        // the node is read when the video ends, not when it is asked for.
        tree.SelectSkillTreeUpgrade(ObjectOf("MoreXp1"));
        AdsDouble.Earn();
        Host.Step();
        Assert.Equal(0, ST.STU_MoreTime1_PurchaseCount);
        Assert.Equal(1, ST.STU_MoreXp1_PurchaseCount);
    }
}
