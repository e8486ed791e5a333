/*
 * Checks the skill tree's tables: prices and maximum counts, the pairing of scene object names
 * with nodes, the metal each node is priced in, type codes and the lines between nodes. Prices and
 * maximums are static fields filled by SetMAXPurchaseCount and SkillTreeUpgradePrices, so tests
 * that read them call both first. The accessors taking a node index return references into
 * separately named fields, and one test uses reflection to prove that each index reaches its own.
 */
using Quorvane.Game;
using static Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class NodeTableTests : GameTest
{
    [Theory]
    [InlineData("MoreRock1", 2d, 5)]
    [InlineData("MoreRocks13", 5_000_000_000d, 5)]
    [InlineData("OreValue9", 45_670_000_000d, 5)]
    [InlineData("1OresToCraftBar", 45_670_000_000d, 1)]
    [InlineData("GemValue1", 32_000d, 1)]
    [InlineData("GemValue7", 1_500_000_000d, 3)]
    [InlineData("GemsSpawnChance14gems", 50_000_000_000d, 1)]
    [InlineData("BigBombExplosionSize", 48_000d, 4)]
    [InlineData("Anomaly_EyeTime", 19_000_000d, 4)]
    [InlineData("MoreTime4", 23_000d, 2)]
    [InlineData("RealgarChunk", 100_000d, 3)]
    [InlineData("SpawnRhodonite", 750_000d, 1)]
    [InlineData("DigititeFull", 15_000_000d, 3)]
    [InlineData("UnlockTheAnvil", 10d, 1)]
    [InlineData("KeyPiece4", 2_500_000_000d, 1)]
    public void Creation_writes_the_price_and_maximum_of_each_node(string stem, double price, int max)
    {
        SetMAXPurchaseCount();
        SkillTreeUpgradePrices();
        int i = TreeFixture.Node(stem);
        Assert.Equal(price, PriceOf(i));
        Assert.Equal(max, MaxOf(i));
    }

    [Fact]
    public void Maximum_counts_split_as_the_balance_sheet_has_them_and_every_price_is_a_whole_number_of_bars()
    {
        SetMAXPurchaseCount();
        SkillTreeUpgradePrices();
        // The counts add up to 243 nodes. Changing one node's maximum moves two of them, so both
        // have to be edited together.
        var byMax = Enumerable.Range(0, NodeCount).GroupBy(i => MaxOf(i)).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(new Dictionary<int, int> { [1] = 102, [2] = 15, [3] = 72, [4] = 2, [5] = 52 }, byMax);
        var prices = Enumerable.Range(0, NodeCount).Select(i => PriceOf(i)).ToList();
        Assert.All(prices, p => Assert.Equal(Math.Floor(p), p));
        Assert.Equal(2d, prices.Min());
        // The table, not the summary line: GemsSpawnChance14gems is the dearest node.
        Assert.Equal(50_000_000_000d, prices.Max());
    }

    // The switches are generated: each case must reach the field its stems name, and the save must hold the state.
    [Fact]
    public void Every_node_reaches_its_own_four_statics_and_its_saved_state()
    {
        var t = typeof(Game.SkillTree);
        for (int i = 0; i < NodeCount; i++)
        {
            var n = Nodes[i];
            PurchasedOf(i) = true;
            // Each value carries the node's index and each kind its own thousand, so a case wired
            // to the wrong field shows up: node 5 must read back 1005, 2005 and 3005. With fewer
            // than a thousand nodes the ranges do not overlap.
            CountOf(i) = 1000 + i;
            MaxOf(i) = 2000 + i;
            PriceOf(i) = 3000 + i;
            Assert.Equal(true, t.GetField("STU_" + n.Stem + "_IsPurchased")!.GetValue(null));
            Assert.Equal(1000 + i, t.GetField("STU_" + n.Stem + "_PurchaseCount")!.GetValue(null));
            Assert.Equal(2000 + i, t.GetField("STU_" + n.Stem + "_MAX")!.GetValue(null));
            // The price field is named by RefStem and the others by Stem. The two differ for some
            // nodes, as with MoreRocks3 and MoreRock3, so swapping them would find no field.
            Assert.Equal(3000d + i, t.GetField("STU_" + n.RefStem + "_Price")!.GetValue(null));
            // Only the existence of the field is checked, since a count without a matching field
            // in GameData would have no place in the save.
            Assert.NotNull(typeof(GameData).GetField("STU_" + n.Stem + "_PurchaseCount"));
        }
        Assert.Equal(NodeCount, Nodes.Select(n => n.ObjectName).Distinct().Count());
    }

    /// <summary>
    /// Object names, stems and reference stems are spelled differently in places, so the pairing
    /// cannot be made by cutting off the prefix. Two object names lead to the one
    /// ItemEqualsAddSecond node.
    /// </summary>
    [Theory]
    [InlineData("TreeUpgrade_MoreRocks_3", "MoreRock3", "MoreRocks3")]
    [InlineData("TreeUpgrade_SpawnSlimestone", "SpawnSlimesstone", "SpawnSlimesstone")]
    [InlineData("TreeUpgrade_MoreXP1", "MoreXp1", "MoreXp1")]
    [InlineData("TreeUpgrade_Anomely_Eye2", "Anomaly_Eye2", "Anomaly_Eye2")]
    [InlineData("TreeUpgrade_ArtifactSpawnChance4", "ItemEqualsAddSecond", "ItemEqualsAddSecond")]
    [InlineData("TreeUpgrade_ItemEqualsAddSecond", "ItemEqualsAddSecond", "ItemEqualsAddSecond")]
    [InlineData("TreeUpgrade_OreValue3", "OreValue3", "OreValue3")]
    public void An_object_name_pairs_with_its_node_stems(string objectName, string stem, string refStem)
    {
        int i = NodeIndexOfObject(objectName);
        Assert.True(i >= 0);
        Assert.Equal(stem, Nodes[i].Stem);
        Assert.Equal(refStem, Nodes[i].RefStem);
    }

    /// <summary>
    /// A stem behind the prefix is not enough, and case matters: the object is called MoreXP1 while
    /// its stem is MoreXp1. The bare prefix, an empty name and null give -1 rather than an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("TreeUpgrade_MoreXp1")]
    [InlineData("TreeUpgrade_MoreRock3")]
    [InlineData("TreeUpgrade_")]
    [InlineData("")]
    [InlineData(null)]
    public void A_name_of_no_node_pairs_with_nothing(string? objectName) => Assert.Equal(-1, NodeIndexOfObject(objectName));

    [Theory]
    [InlineData("UnlockSilver", 1)]
    [InlineData("UnlockCopper", 1)]
    [InlineData("SilverChunk", 2)]
    [InlineData("TitaniumChunk", 1)]
    [InlineData("KeyPiece1", 10)]
    [InlineData("PrismiteChunk", 16)]
    [InlineData("MoreRocks1", 1)]
    public void A_node_is_priced_in_the_newest_metal_certain_to_be_open_when_it_shows(string stem, int metal) =>
        Assert.Equal(metal, Nodes[TreeFixture.Node(stem)].PriceMetal);

    [Fact]
    public void Titanium_meteorite_and_digitite_price_nothing_and_type_codes_follow_the_name_table()
    {
        // 6, 9 and 13 are the numbers of the three metals in the test's name.
        Assert.DoesNotContain(Nodes, n => n.PriceMetal is 6 or 9 or 13);
        Assert.Equal(121, Nodes[NodeIndexOfObject("TreeUpgrade_ItemEqualsAddSecond")].TypeCode);
        Assert.Equal(new[] { 4, 5, 6, 7 }, new[] { "UnlockTheMines", "UnlockTheAnvil", "UnlockTheMarket", "UnlockTheTown" }.Select(s => Nodes[TreeFixture.Node(s)].TypeCode));
        Assert.Equal(54, Nodes[NodeIndexOfObject("TreeUpgrade_FullRhealgar")].TypeCode);
        Assert.Equal(99, Nodes[NodeIndexOfObject("TreeUpgrade_Anomaly_FlamePuddleTime")].TypeCode);
        Assert.All(Nodes, n => Assert.InRange(n.TypeCode, 1, 124));
    }

    [Fact]
    public void Each_line_joins_the_opener_to_the_node_its_row_shows_in_the_same_place()
    {
        Assert.Equal(LineCount, LineEnds.Length);
        Assert.Equal(new[] { 49, 77, 80, 91, 125 }, Enumerable.Range(0, LineCount).Where(i => !LineEnds[i].IsUsed));
        foreach (var row in UnlockGraph)
        {
            var own = row.Node == RootNode ? row.Lines : row.Lines.Where(l => l != 0).ToArray();
            for (int k = 0; k < own.Length; k++)
                Assert.Equal((row.Node, row.Shows[k]), (LineEnds[own[k]].From, LineEnds[own[k]].To));
        }
        Assert.Equal((RootNode, TreeFixture.Node("MoreTime1")), (LineEnds[0].From, LineEnds[0].To));
        // LastLineEnds is a separate table that the loop above does not reach, so its first entry
        // is checked by hand.
        Assert.Equal((TreeFixture.Node("FullOreDrop4"), TreeFixture.Node("KeyPiece1")), (LastLineEnds[0].From, LastLineEnds[0].To));
    }
}
