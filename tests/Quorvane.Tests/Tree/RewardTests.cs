/*
 * Checks the rewards for watching a video: how large each gift is, when its amount is fixed, and
 * which counters and labels are rewritten. A test usually asks for a reward, may change balances
 * or selection, and then calls Earn, which completes the video and runs a frame so the gift can be
 * seen. AdsDouble stands in for the video service and records the requests. The last tests cover
 * the matching of node object names with price fields, which works on the names alone.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Currency;
using L = Quorvane.Game.LocalizationScript;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class RewardTests : GameTest
{
    /// <summary>
    /// Starts from a new tree, one frame old, with no node selected.
    /// </summary>
    ST Start()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        return TreeFixture.Tree;
    }

    List<string> Played => Host.Scene.FindFirst<AudioManager>(includeInactive: true)!.Played;

    void Earn()
    {
        AdsDouble.Earn();
        Host.Step();
    }

    // Only this node on offer: the root hidden, the node shown.
    static void OnlyOffer(ST tree, string stem)
    {
        // Hides the root alone, so a caller whose tree shows other nodes that can still be bought
        // must hide those itself first.
        tree.UpgradeOf(ST.RootNode)!.SetActive(false);
        tree.UpgradeOf(TreeFixture.Node(stem))!.SetActive(true);
    }

    /// <summary>
    /// With nothing on offer, or too cheap a node, the floor of 50 holds. For MineRockSpawnRock2
    /// the gift grows from 100 to 1200 and stays there from 250 purchases on. Growth is uneven: the
    /// first ten purchases add 11, the 250th alone adds 8.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 50)]
    [InlineData("SpawnRuby", 0, 50)]
    [InlineData("MineRockSpawnRock2", 0, 100)]
    [InlineData("MineRockSpawnRock2", 10, 111)]
    [InlineData("MineRockSpawnRock2", 249, 1192)]
    [InlineData("MineRockSpawnRock2", 250, 1200)]
    [InlineData("MineRockSpawnRock2", 400, 1200)]
    public void The_bar_reward_is_a_growing_share_of_the_dearest_node_on_offer_and_at_least_50(string? stem, int bought, double amount)
    {
        var tree = Start();
        if (stem != null) OnlyOffer(tree, stem);
        else tree.UpgradeOf(ST.RootNode)!.SetActive(false);
        ST.totalSkillTreeUpgradesPurchased = bought;
        Assert.Equal(amount, tree.GetCurrentSkillTreeMaterialRewardAmount());
    }

    [Fact]
    public void Shown_nodes_at_their_maximum_are_not_on_offer_and_a_free_upgrade_raises_the_next_reward()
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought(-1, "MoreRocks1", "MoreTime1", "MoreXp1", "MineRockSpawnRock1", "DestroyRandomRock1", "OreValue1"));
        // Hides the nodes that the loaded purchases revealed, leaving on show only nodes already
        // at their maximum.
        foreach (var stem in new[] { "OreValue1", "SpawnRockSecond1", "InstaMineRock1", "MoreRocks2", "Molotov1", "UnlockSilver", "SpawnRuby", "DoubleValueChance1" })
            tree.UpgradeOf(TreeFixture.Node(stem))!.SetActive(false);
        Assert.Empty(tree.GetAvailableSkillTreeRewardUpgrades());
        Assert.Equal(50, tree.GetCurrentSkillTreeMaterialRewardAmount());

        OnlyOffer(tree, "MineRockSpawnRock2");
        // Nine purchases give 110. The free purchase below raises the total to ten, and the same
        // offer then gives 111.
        ST.totalSkillTreeUpgradesPurchased = 9;
        Assert.Equal(110, tree.GetCurrentSkillTreeMaterialRewardAmount());
        // The town's node opens nothing, so the offer stays the same node.
        tree.SelectSkillTreeUpgrade(ST.Nodes[TreeFixture.Node("UnlockTheTown")].ObjectName);
        tree.PurchaseSelectedSkillTreeUpgrade(true);
        Assert.Equal(10, ST.totalSkillTreeUpgradesPurchased);
        Assert.Equal(111, tree.GetCurrentSkillTreeMaterialRewardAmount());
    }

    /// <summary>
    /// Rounding up makes 10 give 1 but 11 give 2, as 1.1 goes up, and a balance of 0 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(20, 2)]
    [InlineData(21, 3)]
    public void Gems_coins_and_points_give_a_tenth_of_the_balance_rounded_up_and_at_least_one(int balance, int amount)
    {
        var tree = Start();
        OreGemsAndCoins.GemsOf(4) = balance;
        OreGemsAndCoins.CoinsOf(7) = balance;
        Assert.Equal(amount, tree.GetCurrentSkillTreeGemRewardAmount(4));
        Assert.Equal(amount, tree.GetCurrentSkillTreeCoinRewardAmount(7));
        Assert.Equal(amount, ST.GetPointRewardAmount(balance));
        // Index 17 lies past the sixteen metals and still yields the least amount instead of
        // failing.
        Assert.Equal(1, tree.GetCurrentSkillTreeGemRewardAmount(17));
    }

    /// <summary>
    /// An index below the range becomes 1 and one above it becomes 16. The gift is 50 because a new
    /// tree offers no more than the floor.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 17, 16)]
    [InlineData(1, 5, 5)]
    public void A_counter_press_rewards_the_index_brought_into_range(int kind, int index, int metal)
    {
        Start();
        ST.RewardAddResourceFromTooltip(kind, index);
        Earn();
        Assert.Equal(50, OreGemsAndCoins.BarsOf(metal));
    }

    [Fact]
    public void An_unknown_kind_or_a_scene_without_a_tree_asks_for_no_video()
    {
        Start();
        ST.RewardAddResourceFromTooltip(4, 3);
        Assert.Empty(AdsDouble.Calls);
        // The overload that takes a bool does ask for a video in the same scene, so the empty list
        // above comes from the unknown kind.
        ST.RewardAddResourceFromTooltip(true, 3);
        Assert.Single(AdsDouble.Calls);

    }

    [Fact]
    public void A_scene_without_a_tree_asks_for_no_video()
    {
        // The calls are static and must cope with finding no tree: they return without a request
        // instead of throwing.
        StartScene(s => new SceneObject("Nothing"));
        ST.RewardAddResourceFromTooltip(2, 3);
        ST.RewardAddTalentPointsFromButton();
        ST.RewardAddMasteryPointsFromButton();
        Assert.Empty(AdsDouble.Calls);
    }

    [Fact]
    public void A_fixed_offer_keeps_the_amount_of_its_request_and_only_its_own_counter_is_rewritten()
    {
        var tree = Start();
        var ledger = Host.Scene.FindFirst<OreGemsAndCoins>(includeInactive: true)!;
        OreGemsAndCoins.GemsOf(3) = 100;
        tree.RewardAddSkillTreeGem(3);
        // The request was made at 100 gems, so the gift stays 10 and the sum is 1010; worked out
        // anew it would be 100 and give 1100.
        OreGemsAndCoins.GemsOf(3) = 1000;
        // The target names count from 0, so entry 1 belongs to gem 2 and entry 2 to gem 3, the one
        // rewarded.
        var gem2 = Host.Scene.FindIncludingInactive(MoveOreMechanics.GemTotalTargetNames[1])!.GetComponentInChildren<Label>(true)!;
        gem2.Text = "untouched";
        Earn();
        Assert.Equal(1010, OreGemsAndCoins.GemsOf(3));
        Assert.Equal("untouched", gem2.Text);
        Assert.Equal(FormatNumbers.FormatPoints(1010), Host.Scene.FindIncludingInactive(MoveOreMechanics.GemTotalTargetNames[2])!.GetComponentInChildren<Label>(true)!.Text);
    }

    [Fact]
    public void A_bar_reward_rewrites_every_bar_counter_and_the_open_panel()
    {
        var tree = Start();
        tree.SelectSkillTreeUpgrade(ST.Nodes[TreeFixture.Node("MoreRocks1")].ObjectName);
        var labels = Enumerable.Range(0, 16).Select(i => Host.Scene.FindIncludingInactive(MoveOreMechanics.BarTargetNames[i])!.GetComponentInChildren<Label>(true)!).ToList();
        // Marks all sixteen counters, so any that the reward does not rewrite is caught below.
        foreach (var l in labels) l.Text = "stale";
        tree.skillTreePriceText!.Text = "stale";
        tree.RewardAddCurrentSkillTreeMaterial();
        Earn();
        Assert.Equal(50, OreGemsAndCoins.totalGoldBars);
        Assert.All(labels, l => Assert.NotEqual("stale", l.Text));
        // The 50 bars cover the root's price of 2, so the open panel turns green as well.
        Assert.Equal(L.price + " <color=green>2", tree.skillTreePriceText.Text);
    }

    [Fact]
    public void Bars_of_the_selected_metal_with_nothing_selected_sound_the_error_only_after_the_video()
    {
        var tree = Start();
        // The request is accepted without a selection; whether there is a metal to pay into is
        // settled only when the reward arrives.
        tree.RewardAddCurrentSkillTreeMaterial();
        Assert.DoesNotContain("Error", Played);
        Earn();
        Assert.Contains("Error", Played);
        Assert.Equal(0, OreGemsAndCoins.totalGoldBars);
    }

    [Fact]
    public void Point_gifts_add_what_the_request_showed_leave_the_statistics_alone_and_a_declined_video_gives_nothing()
    {
        var tree = Start();
        // A tenth of 25 is 2.5, rounded up to 3 at the request. Added to the later balance of 95
        // this makes 98, where a fresh tenth would have made 105.
        LevelMechanics.totalTalentPoints = 25;
        tree.RewardAddTalentPoints();
        LevelMechanics.totalTalentPoints = 95;
        Earn();
        Assert.Equal(98, LevelMechanics.totalTalentPoints);
        Assert.Equal(0, Stats.totalTalentPointsReceived);

        tree.RewardAddMasteryPoints();
        // Declining ends the request without a gift, so both the balance and the statistic stay at
        // 0.
        AdsDouble.Decline();
        Host.Step();
        Assert.Equal(0, LevelMechanics.totalMasteryPoints);
        Assert.Equal(0, Stats.totalMasteryPointsReceived);
    }

    [Fact]
    public void With_every_revealed_node_maxed_the_random_upgrade_sounds_the_error_after_the_video()
    {
        var tree = Start();
        // Puts the root at its maximum of 5. With the four nodes it reveals hidden below, nothing
        // is left to draw.
        tree.LoadData(TreeFixture.Bought(5, "MoreRocks1"));
        foreach (var stem in new[] { "MoreTime1", "MoreXp1", "MineRockSpawnRock1", "DestroyRandomRock1" })
            tree.UpgradeOf(TreeFixture.Node(stem))!.SetActive(false);
        // The video is requested even with an empty offer, as the draw happens only after it.
        tree.RewardRandomSkillTreeUpgrade();
        Assert.DoesNotContain("Error", Played);
        Earn();
        Assert.Contains("Error", Played);
        Assert.Equal(0, ST.totalSkillTreeUpgradesPurchased);
    }

    [Fact]
    public void A_drawn_node_already_at_its_maximum_is_dropped_and_the_next_one_bought_free_and_selected()
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought("MoreRocks1"));
        // The first on offer in member order is the root: at its maximum, though its button is still on.
        ST.STU_MoreRock1_PurchaseCount = 5;
        // A scripted source makes the draw repeatable: the root comes first, is dropped, and
        // MineRockSpawnRock1 follows.
        Rng.Source = new ScriptedRandom();
        // The balance must still be 7 at the end, which shows that the drawn node cost nothing.
        OreGemsAndCoins.totalGoldBars = 7;
        tree.RewardRandomSkillTreeUpgrade();
        Earn();
        Assert.Equal(5, ST.STU_MoreRock1_PurchaseCount);
        Assert.Equal(1, ST.STU_MineRockSpawnRock1_PurchaseCount);
        Assert.Equal("TreeUpgrade_MineRockSpawnRock1", Tooltip.upgradeName);
        Assert.True(Tooltip.skillTreeTooltipLocked);
        Assert.Equal(7, OreGemsAndCoins.totalGoldBars);
    }

    /// <summary>
    /// Prefix, suffix and underscores go and letters become lower case; variant spellings and word
    /// orders are then brought together, so an object name and its price field meet in one form.
    /// </summary>
    [Theory]
    [InlineData("TreeUpgrade_MoreRocks_1", "morerocks1")]
    [InlineData("STU_MoreRocks1_Price", "morerocks1")]
    [InlineData("TreeUpgrade_FullRhealgar", "realgarfull")]
    [InlineData("STU_MolotovExplosionSize_Price", "molotovexplosionsize")]
    [InlineData("TreeUpgrade_MolotoveExplosionDamage", "molotovexplosiondamage")]
    [InlineData("TreeUpgrade_Molotove1", "molotov1")]
    [InlineData("TreeUpgrade_SmallCircleAround1", "smallcircle1")]
    [InlineData("TreeUpgrade_Anomaly_FlamePuddleTime", "anomalyflamepuddleduration")]
    [InlineData("TreeUpgrade_SpawnSlimestone", "spawnslimesstone")]
    public void Names_normalise_to_one_spelling(string name, string normal) => Assert.Equal(normal, ST.NormalizeSkillTreeUpgradeName(name));

    [Fact]
    public void Every_node_object_pairs_with_its_own_price_and_an_empty_name_with_none()
    {
        // Sets the prices up by hand, since this test starts no scene.
        ST.SkillTreeUpgradePrices();
        // Goes from node to object name to price field and back to the node number, so two nodes
        // sharing a field would fail here.
        for (int i = 0; i < ST.NodeCount; i++)
            Assert.Equal(i, ST.GetSkillTreePriceField(ST.Nodes[i].ObjectName)!.Node);
        // The object name and the field spell this word differently, so the pair is found only
        // through the normalised form.
        Assert.Equal(ST.STU_Anomaly_Eye2_Price, ST.GetSkillTreeUpgradePrice("TreeUpgrade_Anomely_Eye2"));
        Assert.Equal("STU_Anomaly_Eye2_Price", ST.GetSkillTreePriceField("TreeUpgrade_Anomely_Eye2")!.Name);
        Assert.Equal(0, ST.GetSkillTreeUpgradePrice(""));
        Assert.Null(ST.GetSkillTreePriceField("TreeUpgrade_Nowhere"));
    }
}
