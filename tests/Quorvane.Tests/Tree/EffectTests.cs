/*
 * Checks what buying a skill tree node does to the game's static values. Each test starts the tree
 * scene, then Buy selects a node by its object name, overrides the amount its text would have set,
 * and purchases it. The expected numbers are the new-game value combined with that amount, so they
 * change if either the starting balance or the formula does. Some nodes add, some subtract, some
 * scale by one plus the amount, and others also switch on markers, particles or counters.
 */
using Quorvane.Game;
using Quorvane.Platform;
using L = Quorvane.Game.LocalizationScript;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class EffectTests : GameTest
{
    ST Start()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        return TreeFixture.Tree;
    }

    // Selecting fills the texts; the amounts are set after it, as the node texts would have written them.
    static void Buy(ST tree, string objectName, Action? amounts = null)
    {
        tree.SelectSkillTreeUpgrade(objectName);
        amounts?.Invoke();
        tree.PurchaseSelectedSkillTreeUpgrade(true);
    }

    [Fact]
    public void More_rocks_adds_the_amount_its_texts_wrote()
    {
        var tree = Start();
        Buy(tree, "TreeUpgrade_MoreRocks_2", () => L.rockSpawnIncrease = 7);
        // A new game starts with 10 rocks, and the node adds the 7 set above.
        Assert.Equal(17, ST.totalRocksToSpawn);
    }

    [Theory]
    [InlineData("TreeUpgrade_GemsSpawnChance2gems", 2)]
    [InlineData("TreeUpgrade_GemsSpawnChance16gems", 16)]
    public void More_gems_scales_the_first_n_gem_chances_locked_ones_too(string name, int n)
    {
        var tree = Start();
        // ToArray is needed: without it the query would run lazily and read the chances after the
        // purchase, comparing the new values with themselves.
        var before = Enumerable.Range(1, 16).Select(g => ST.GemChanceOf(g)).ToArray();
        Buy(tree, name, () => L.gemsIncreaseAllChance = 0.5f);
        for (int g = 1; g <= 16; g++)
            Assert.Equal(g <= n ? before[g - 1] * 1.5f : before[g - 1], ST.GemChanceOf(g), 5);
    }

    [Fact]
    public void More_ore_for_two_metals_scales_the_chunk_and_full_chances_of_gold_and_silver_only()
    {
        var tree = Start();
        Buy(tree, "TreeUpgrade_SpawnChance2Rocks", () => L.oreIncreaseAllChance = 1f);
        // An increase of 1 means one hundred percent more, so these four chances have doubled.
        // Copper is the next metal in line and keeps its value, which shows that the scaling stops
        // after two.
        Assert.Equal((15f, 7f, 4.92f, 2.8f), (ST.goldChunkChance, ST.fullGoldRockChance, ST.silverChunkChance, ST.fullSilverRockChance));
        Assert.Equal(2.05f, ST.copperChunkChance);
    }

    [Fact]
    public void A_mastery_node_gives_a_point_counts_it_and_shows_both_markers()
    {
        var tree = Start();
        // Both markers start inactive, so finding them active afterwards can only come from the
        // purchase.
        tree.exclamationMark_mastery1 = new SceneObject("m1", active: false);
        tree.exclamationMark_mastery2 = new SceneObject("m2", active: false);
        Buy(tree, "TreeUpgrade_Gain1MasteryPoint1");
        Assert.Equal(1, LevelMechanics.totalMasteryPoints);
        Assert.Equal(1, Stats.totalMasteryPointsReceived);
        Assert.True(tree.exclamationMark_mastery1.ActiveSelf && tree.exclamationMark_mastery2.ActiveSelf);
    }

    [Fact]
    public void Unlocking_silver_counts_one_metal_and_a_second_purchase_is_refused()
    {
        var tree = Start();
        Buy(tree, "TreeUpgrade_UnlockSilver");
        Buy(tree, "TreeUpgrade_UnlockSilver");
        Assert.True(ST.isSilverRocksSpawning);
        // One metal is open at the start and silver makes two; had the second purchase gone
        // through, this would read 3 and the count below 2.
        Assert.Equal(2, ST.totalMaterialRocksSpawning);
        Assert.Equal(1, ST.STU_UnlockSilver_PurchaseCount);
        Assert.True(tree.silverParticle!.ActiveSelf);
        Assert.Contains("bar2", TreeFixture.ShownCounters());
    }

    [Theory]
    [InlineData("TreeUpgrade_ItemEqualsAddSecond")]
    [InlineData("TreeUpgrade_ArtifactSpawnChance4")]
    public void Both_names_of_the_item_node_raise_its_one_count_and_scale_every_artifact_chance(string name)
    {
        var tree = Start();
        float first = Artifacts.artifactChances[0], last = Artifacts.artifactChances[^1];
        // The scene object is renamed to match, so that selecting by either name finds it. Both
        // names must lead to the same node and raise the same counter.
        tree.UpgradeOf(TreeFixture.Node("ItemEqualsAddSecond"))!.Name = name;
        Buy(tree, name, () => L.artifactIncreaseChance = 0.08f);
        Assert.Equal(1, ST.STU_ItemEqualsAddSecond_PurchaseCount);
        Assert.Equal(first * 1.08f, Artifacts.artifactChances[0], 7);
        Assert.Equal(last * 1.08f, Artifacts.artifactChances[^1], 9);
    }

    [Fact]
    public void A_subtracting_node_may_take_its_value_below_zero()
    {
        var tree = Start();
        Buy(tree, "TreeUpgrade_SpawnRockEverySecond1", () => L.rockSpawnEveryXSecondDecrease = 5f);
        // Starting from 3, taking off 5 gives -2; the value is not held at zero.
        Assert.Equal(-2f, ST.rockSpawnEveryXSecond);
    }

    [Fact]
    public void All_anomalies_grow_by_the_trees_own_share_and_bombs_unlock_with_their_first_node()
    {
        var tree = Start();
        // Start values chosen so that the share shows: no amount is passed for this node, yet 2
        // becomes 2.3 and 4 becomes 4.6, which is 15 percent more.
        ST.flameAnomalyChance = 2f;
        ST.snakeEyeSpawnChance = 4f;
        Buy(tree, "TreeUpgrade_AllAnomalySpawnChance");
        Buy(tree, "TreeUpgrade_Molotove1", () => L.molotoveSpawnChanceIncrease = 1.5f);
        Buy(tree, "TreeUpgrade_Anomaly_FlamePuddleTime", () => L.flameAnomalyTimerIncrease = 2f);
        Assert.Equal(2.3f, ST.flameAnomalyChance, 5);
        Assert.Equal(4.6f, ST.snakeEyeSpawnChance, 5);
        Assert.True(ST.spawnMolotoves);
        Assert.Equal(1.5f, ST.molotoveSpawnChance);
        Assert.Equal(5f, ST.flameAnomalyTimer);
    }
}
