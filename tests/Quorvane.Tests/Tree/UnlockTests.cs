/*
 * Checks how the skill tree turns purchase records into what is shown: nodes, lines, yellow
 * frames, counters and spawn flags. A test mounts the whole tree scene through Start, loads a
 * record made by TreeFixture.Bought or sets statics directly, and then compares the lists or the
 * display string that TreeFixture reads back. LoadData refreshes the display itself; after a
 * direct change to a static the matching check method has to be called.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Record;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class UnlockTests : GameTest
{
    /// <summary>
    /// The extra step lets a frame run before a test loads a record over the new-game state.
    /// </summary>
    ST Start()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        return TreeFixture.Tree;
    }

    [Fact]
    public void A_new_game_shows_the_root_alone_with_no_line_frame_or_counter_of_a_locked_metal()
    {
        var tree = Start();
        Assert.Equal(new[] { "MoreRocks1" }, TreeFixture.ShownNodes());
        Assert.Empty(TreeFixture.ShownLines());
        Assert.Empty(TreeFixture.ShownCounters());
        Assert.DoesNotContain('Y', TreeFixture.Display());
        Assert.False(ST.spawnMolotoves || ST.spawnDynamites || ST.spawnBigBomg);
        Assert.Equal(15f, ST.allAnomalySpawnChance);
        Assert.Equal(2d, ST.STU_MoreRocks1_Price);
        Assert.Same(tree, ST.instance);
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void Silver_and_ruby_unlocked_show_exactly_silvers_three_counters_and_both_ruby_counters()
    {
        var tree = Start();
        ST.isSilverRocksSpawning = true;
        ST.spawnRuby_purchased = true;
        tree.CheckOresBarsCoinsAndGemsUIFrames();
        // The second call shows that the refresh can be repeated without changing the set of
        // counters.
        tree.CheckOresBarsCoinsAndGemsUIFrames();
        Assert.Equal(new[] { "ore2", "bar2", "coin2", "gem1", "round1" }, TreeFixture.ShownCounters());
        Assert.True(Host.Scene.FindIncludingInactive(MoveOreMechanics.BarTargetNames[0])!.ActiveSelf);
    }

    [Fact]
    public void Loading_a_bought_root_shows_its_four_lines_and_four_nodes()
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought("MoreRocks1"));
        Assert.Equal(new[] { 0, 118, 185, 254 }, TreeFixture.ShownLines());
        Assert.Equal(new[] { "MoreRocks1", "MineRockSpawnRock1", "MoreXp1", "MoreTime1", "DestroyRandomRock1" }, TreeFixture.ShownNodes());
        Assert.False(tree.YellowFrameOf(ST.RootNode)!.ActiveSelf);
    }

    /// <summary>
    /// Each row buys a single opener and nothing else, so the node's appearance can come only from
    /// that opener.
    /// </summary>
    [Theory]
    [InlineData("MoreRocks7")]
    [InlineData("SmallCircle2")]
    [InlineData("ArtifactSpawnChance2")]
    public void A_node_with_several_openers_shows_when_any_one_is_bought(string opener)
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought(opener));
        Assert.Contains("SpawnChance6Rocks", TreeFixture.ShownNodes());
    }

    /// <summary>
    /// MoreRocks1 has a maximum of 5: four purchases leave the button enabled and the frame hidden,
    /// and the fifth swaps both. UnlockSilver reaches its maximum with one.
    /// </summary>
    [Theory]
    [InlineData("MoreRocks1", 4, false)]
    [InlineData("MoreRocks1", 5, true)]
    [InlineData("UnlockSilver", 1, true)]
    public void A_node_at_its_maximum_gets_its_yellow_frame_and_takes_no_more_clicks(string stem, int count, bool maxed)
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought(count, stem));
        int i = TreeFixture.Node(stem);
        Assert.Equal(maxed, tree.YellowFrameOf(i)!.ActiveSelf);
        Assert.Equal(!maxed, tree.UpgradeOf(i)!.GetComponent<Button>()!.Enabled);
    }

    [Fact]
    public void Bought_bomb_nodes_bring_back_their_spawn_flags_whatever_the_record_says()
    {
        var tree = Start();
        var data = TreeFixture.Bought("Molotov1");
        // The record contradicts its own purchase on purpose. The flag must be derived from the
        // bought node, so the saved false loses.
        data.spawnMolotoves = false;
        tree.LoadData(data);
        Assert.True(ST.spawnMolotoves);
        Assert.False(ST.spawnDynamites);
        Assert.False(ST.spawnBigBomg);
    }

    [Fact]
    public void A_second_pass_changes_nothing_and_a_gem_flag_once_set_stays()
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought(-1, "MoreRocks1", "MoreTime1", "OreValue1", "SmallCircle1", "FullOreDrop4", "SpawnRuby"));
        // One spawning gem makes this pass set the first-gem flag. Putting the total back to 0
        // before the next pass proves that the flag is only ever raised there, not recomputed, and
        // that the display string stays the same.
        ST.totalGemsSpawning = 1;
        tree.CheckUpgrades();
        var once = TreeFixture.Display();
        ST.totalGemsSpawning = 0;
        tree.CheckUpgrades();
        Assert.Equal(once, TreeFixture.Display());
        Assert.True(ST.isFirstGemUnlocked);
        Assert.True(tree.lastLine1!.ActiveSelf);
        Assert.True(tree.smallCircle1!.ActiveSelf);
        Assert.False(tree.smallCircle2!.ActiveSelf);
    }

    [Fact]
    public void A_tab_unlock_marked_bought_while_hidden_opens_its_branch_and_stays_hidden()
    {
        var tree = Start();
        tree.LoadData(TreeFixture.Bought("UnlockTheAnvil"));
        Assert.Equal(new[] { "MoreRocks1", "SpawnChance2Rocks" }, TreeFixture.ShownNodes());
        Assert.Equal(new[] { 121 }, TreeFixture.ShownLines());
    }

    [Fact]
    public void The_tree_values_survive_a_save_and_a_load_and_the_display_is_never_saved()
    {
        var tree = Start();
        var played = RecordFixtures.Mutated(3);
        tree.LoadData(played);
        var saved = new GameData();
        tree.SaveData(ref saved);
        // Selects the record fields that share their name with a public static field of the tree,
        // leaving out those listed as unowned. The count below guards this: a renamed field would
        // silently drop out of the comparison.
        var blockFields = GameData.FieldTable.Select(f => f.Name)
            .Where(n => typeof(ST).GetField(n, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static) != null && !RecordFixtures.Unowned.Contains(n))
            .ToHashSet();
        Assert.Equal(616, blockFields.Count);
        Assert.Empty(RecordFixtures.Differences(saved, played, blockFields.Contains));
        Assert.Equal(2d, ST.STU_MoreRocks1_Price);
        Assert.Equal(5, ST.STU_MoreRock1_MAX);
    }

    [Fact]
    public void A_short_line_array_costs_its_lines_and_one_error_not_the_load()
    {
        var tree = Start();
        tree.lines = tree.lines.Take(100).ToArray();
        tree.LoadData(TreeFixture.Bought(-1, "MoreRocks1", "MoreXp1", "SpawnRockSecond1"));
        Assert.Single(Logged(LogLevel.Error));
        Assert.Contains("SpawnRockSecond1", TreeFixture.ShownNodes());
        Assert.Contains("ChunkOreDrop1", TreeFixture.ShownNodes());
        Assert.True(tree.lines[0]!.ActiveSelf);
    }
}
