using System.Globalization;
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Tree;
using L = Quorvane.Game.LocalizationScript;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Texts;

/// <summary>The node panel's texts and the amounts that hovering a node stores for its purchase.</summary>
public sealed class NodeTextTests : GameTest
{
    L texts = null!;

    string Name => texts.skillTreeName_text!.Text;
    string Desc => texts.skillTreeDesc_text!.Text;
    string PriceLine => texts.skillTreePrice_text!.Text;
    string PurchasedLine => texts.skillTreePurchased_text!.Text;

    /// <summary>The tree with its panel, in <paramref name="language"/>, numbers in the invariant culture.</summary>
    void Start(int language = 0)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        StartScene(TreeFixture.Build);
        Host.Step();
        texts = TreeFixture.Tree.locScript!;
        texts.languageNumber = language;
        texts.CheckLanguage();
    }

    void Show(string stem, int type, int count = 0, int max = 5, double price = 10) =>
        texts.SkillTreeText(stem.StartsWith("TreeUpgrade_") ? stem : "TreeUpgrade_" + stem, type, price, count, max);

    /// <summary>Every increment field of the text manager with its value.</summary>
    static Dictionary<string, double> Fields() =>
        IncrementFields().ToDictionary(f => f.Name, f => Convert.ToDouble(f.GetValue(null)));

    static IEnumerable<FieldInfo> IncrementFields() =>
        typeof(L).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => (f.FieldType == typeof(float) || f.FieldType == typeof(int))
                && (f.Name.EndsWith("Increase") || f.Name.EndsWith("Decrease") || f.Name.EndsWith("IncreaseChance") || f.Name.EndsWith("IncreaseAllChance")));

    static double Field(string name) => Convert.ToDouble(typeof(L).GetField(name)!.GetValue(null));

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        base.Dispose();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(150)]
    public void A_code_without_a_block_keeps_the_last_node_texts_and_fields_and_writes_the_price_and_count(int code)
    {
        Start();
        Show("MoreRocks_14", 1, 2, 5);
        var fields = Fields();
        Show("UnlockTheTown", code, 0, 1, 250);
        Assert.Equal("More Rocks", Name);
        Assert.Equal("Total rocks spawned at session start:\n10->17", Desc);
        Assert.Equal(fields, Fields());
        Assert.Equal("Price: 250", PriceLine);
        Assert.Equal("Purchased: 0/1", PurchasedLine);
        Assert.True(texts.skillTreePrice_text!.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(41, 3)]
    [InlineData(7, 0)]
    [InlineData(212, 40)]
    public void On_the_core_screen_every_code_shows_the_core_without_a_price_and_with_no_end(int code, int count)
    {
        Start();
        TheEnding.isInTheCoreScreen = true;
        Show("MoreRocks_1", code, count, 5);
        Assert.Equal("The Core Upgrade", Name);
        Assert.Equal("Improve THE CORE!", Desc);
        Assert.False(texts.skillTreePrice_text!.Object.ActiveSelf);
        Assert.Equal("Purchased: " + count + "/∞", PurchasedLine);
    }

    [Fact]
    public void The_core_texts_follow_the_language()
    {
        Start(11);
        TheEnding.isInTheCoreScreen = true;
        Show("MoreRocks_1", 203, 1, 100000000);
        Assert.Equal("核心升级", Name);
        Assert.Equal("强化核心！", Desc);
        Assert.Equal("已购买: 1/∞", PurchasedLine);
    }

    [Fact]
    public void World_core_codes_neither_start_nor_clear_a_highlight()
    {
        Start();
        Tooltip.goldPriceST = true;
        HighlightCurrency.Hovering(5) = true;
        for (int code = 200; code <= 231; code++)
        {
            Show("MoreRocks_1", code, 0, 5);
            Show("MoreRocks_1", code, 5, 5);
        }
        Host.Step();
        Assert.False(HighlightCurrency.Hovering(0));
        Assert.True(HighlightCurrency.Hovering(5));
    }

    [Fact]
    public void A_count_above_the_maximum_lays_out_the_maxed_panel_and_still_highlights()
    {
        Start();
        Tooltip.goldPriceST = true;
        Show("MoreRocks_1", 1, 6, 5);
        Host.Step();
        Assert.Equal("Total rocks spawned at session start:\n10", Desc);
        Assert.False(texts.skillTreePrice_text!.Object.ActiveSelf);
        Assert.True(HighlightCurrency.Hovering(0));
    }

    [Fact]
    public void Two_price_metals_highlight_both_bar_counters_and_a_big_price_is_abbreviated()
    {
        Start();
        Tooltip.goldPriceST = true;
        Tooltip.silverPriceST = true;
        Show("MoreRocks_1", 1, 0, 5, 1_500_000);
        Assert.Equal("Price: 1.5m", PriceLine);
        Host.Step();
        Assert.True(HighlightCurrency.Hovering(0));
        Assert.True(HighlightCurrency.Hovering(1));
    }

    [Theory]
    [InlineData("MineRockSpawnRock4", 2, "rockSpawnWhenMinedChanceIncrease", 1.7f)]
    [InlineData("SpawnRockEverySecond3", 3, "rockSpawnEveryXSecondDecrease", 0.9f)]
    [InlineData("OreValue10", 9, "materialsTotalWorthIncrease", 7f)]
    [InlineData("MoreXP3", 11, "xpFromRockIncrease", 0.02f)]
    [InlineData("ChunkOreDrop3", 15, "materialsFromChunkRocksIncrease", 2f)]
    [InlineData("DestroyRandomRock2", 17, "destroyRandomRockTimeDecrease", 2f)]
    [InlineData("SmallCircleAround4", 19, "smallCircleChanceIncrease", 25f)]
    [InlineData("SmallCircleAround4", 19, "smallCircleCountIncrease", 8f)]
    [InlineData("GemsSpawnChance6gems", 36, "gemsIncreaseAllChance", 0.07f)]
    [InlineData("PrismiteFull", 79, "fullPrismiteRockChanceIncrease", 0.06f)]
    public void Hovering_a_node_stores_its_own_amount_whether_or_not_it_is_maxed(string stem, int type, string field, float amount)
    {
        Start();
        Show(stem, type, 0, 3);
        Assert.Equal((double)amount, Field(field));
        typeof(L).GetField(field)!.SetValue(null, Convert.ChangeType(0, typeof(L).GetField(field)!.FieldType));
        Show(stem, type, 3, 3);
        Assert.Equal((double)amount, Field(field));
    }

    [Fact]
    public void A_rocks_node_and_a_name_outside_a_table_leave_the_fields_and_the_next_value_uses_the_earlier_amount()
    {
        Start();
        Show("FullSilver", 40, 0, 3);
        Show("MoreRocks_14", 1);
        var fields = Fields();
        Show("UnlockSilver", 39, 0, 1);
        Assert.Equal("Silver rocks will now spawn!", Desc);
        Show("OreValue1", 1);
        Assert.Equal(fields, Fields());
        Assert.Equal("Total rocks spawned at session start:\n10->17", Desc);
    }

    [Fact]
    public void English_descriptions_show_the_values_in_their_own_formats()
    {
        Start();
        ST.rockSpawnEveryXSecond = 5f;
        Show("SpawnRockEverySecond3", 3, 0, 3);
        Assert.Equal("Spawn 1 rock every:\n4.1s", Desc);

        ST.xpFromRock = 0.05f;
        Show("MoreXP1", 11, 0, 3);
        Assert.Equal("Increase XP gained from mined rocks: \n5 -> 6", Desc);

        ST.miningTimer = 60;
        Show("MoreTime1", 13, 0, 3);
        Assert.Equal("Increase the mining session timer: \n60s -> 61s", Desc);

        Show("KeyPiece3", 8, 0, 1);
        Assert.Equal(("Key 3", "Receive key 3"), (Name, Desc));
        Show("KeyPiece5", 8, 1, 1);
        Assert.Equal(("Key 0", "Receive key 0"), (Name, Desc));

        Show("UnlockTheMines", 4, 1, 1);
        Assert.Equal("Unlock The Mines!", Desc);
        Assert.False(texts.skillTreePrice_text!.Object.ActiveSelf);

        Show("ArtifactSpawnChance2", 20, 0, 1);
        Assert.Equal("Increase all artifact spawn chance by:\n 8% of their current chance", Desc);

        ST.mines2XChance = 0f;
        Show("Mines2XChance1", 21, 0, 2);
        Assert.Equal("Chance for The Mines to mine 2X resources:\n0% ->5%", Desc);
        ST.mines2XChance = 10f;
        Show("Mines2XChance1", 21, 2, 2);
        Assert.Equal("The Mines 2X resource chance:\n10%", Desc);

        Show("GemsSpawnChance2gems", 36, 0, 1);
        Assert.Equal("Increase the spawn chance of the first 2 gems by:\n8% of their current chance", Desc);
        Show("GemsSpawnChance16gems", 36, 0, 1);
        Assert.Equal("Increase the chance of all gems by:\n5% of their current chance", Desc);

        ST.silverChunkChance = 1.35f;
        Show("SilverChunk", 41, 0, 3);
        Assert.Equal(("Silver Chunks", "Increase the silver chunk rock spawn chance:\n1.35% ->1.80%"), (Name, Desc));
        Show("SilverChunk", 41, 3, 3);
        Assert.Equal("Silver chunk rock spawn chance:\n1.35%", Desc);
    }

    [Fact]
    public void Italian_gem_value_shows_the_next_value_in_its_general_form()
    {
        Start(2);
        ST.gemsTotalWorth = 1.125f;
        Show("GemValue1", 10, 0, 3);
        // 112.5 is an exact tie: the fixed-point form goes to the even neighbour, the general form keeps it.
        Assert.Equal("Aumenta il valore delle gemme:\n112% -> 212.5%", Desc);
        texts.languageNumber = 0;
        texts.CheckLanguage();
        Show("GemValue1", 10, 0, 3);
        Assert.Equal("Increase the value of gems:\n112% -> 212%", Desc);
    }

    [Fact]
    public void A_german_player_reads_a_decimal_comma()
    {
        Start(3);
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        ST.rockSpawnEveryXSecond = 5f;
        Show("SpawnRockEverySecond3", 3, 0, 3);
        Assert.Equal("Erzeugt 1 Felsen alle:\n4,1s", Desc);
    }

    [Fact]
    public void With_no_language_flag_set_the_labels_keep_their_texts_but_the_amounts_are_stored()
    {
        Start();
        Show("MoreRocks_1", 1);
        L.SetLanguageFlags(-1);
        Show("OreValue9", 9);
        Assert.Equal("More Rocks", Name);
        Assert.Equal(100f, L.materialsTotalWorthIncrease);
    }

    public static IEnumerable<object[]> Languages() => Enumerable.Range(0, TextRow.LanguageCount).Select(l => new object[] { l });

    // Which increment fields each code may write.
    static IEnumerable<string> OwnFields(int type) => type switch
    {
        1 => new[] { "rockSpawnIncrease" },
        2 => new[] { "rockSpawnWhenMinedChanceIncrease" },
        3 => new[] { "rockSpawnEveryXSecondDecrease" },
        9 => new[] { "materialsTotalWorthIncrease" },
        10 => new[] { "gemsTotalWorthIncrease" },
        11 => new[] { "xpFromRockIncrease" },
        13 => new[] { "miningTimerIncrease" },
        14 => new[] { "doubleOreGemXpChanceIncrease" },
        15 => new[] { "materialsFromChunkRocksIncrease" },
        16 => new[] { "materialsFromFullRocksIncrease" },
        17 => new[] { "destroyRandomRockTimeDecrease" },
        18 => new[] { "instaMineChanceIncrease" },
        19 => new[] { "smallCircleChanceIncrease", "smallCircleCountIncrease" },
        20 => new[] { "artifactIncreaseChance" },
        21 => new[] { "mines2XChanceIncrease" },
        22 => new[] { "minesSpeedIncrease" },
        36 => new[] { "gemsIncreaseAllChance" },
        >= 37 and <= 80 => L.MetalNodes[type - 37].Kind == MetalNodeKind.Rocks ? Array.Empty<string>()
            : new[] { MetalField(L.MetalNodes[type - 37]) },
        _ => Array.Empty<string>(),
    };

    static string MetalField((int Metal, MetalNodeKind Kind, float Amount) m)
    {
        string metal = FieldKinds.Metals[m.Metal];
        return m.Kind == MetalNodeKind.Full ? "full" + metal + "RockChanceIncrease" : char.ToLowerInvariant(metal[0]) + metal[1..] + "ChunkChanceIncrease";
    }

    static bool FirstFamilies(int type) => type >= 1 && type <= 80 && type != 7;

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_node_of_these_families_writes_a_filled_name_and_description_and_only_its_own_fields(int language)
    {
        Start(language);
        foreach (var node in ST.Nodes.Where(n => FirstFamilies(n.TypeCode)))
            foreach (int count in new[] { 0, 5 })
            {
                texts.skillTreeName_text!.Text = "";
                texts.skillTreeDesc_text!.Text = "";
                // Every node must write its own amount: one no table lists would buy an earlier node's.
                foreach (var field in IncrementFields()) field.SetValue(null, Convert.ChangeType(-3, field.FieldType));
                Show(node.ObjectName, node.TypeCode, count, 3);
                Assert.False(string.IsNullOrWhiteSpace(Name), node.ObjectName + ": no name");
                Assert.False(string.IsNullOrWhiteSpace(Desc), node.ObjectName + ": no description");
                Assert.DoesNotContain("{", Name + Desc);
                var own = OwnFields(node.TypeCode).ToHashSet();
                foreach (var (field, value) in Fields())
                    Assert.True(own.Contains(field) == (value != -3), node.ObjectName + (own.Contains(field) ? " left " : " wrote ") + field);
            }
    }

    [Fact]
    public void A_new_chinese_game_with_two_gold_bars_buys_the_root_and_lays_out_sixteen_rocks()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        var tree = TreeFixture.Tree;
        texts = tree.locScript!;
        TabScenes.isInSkillTree = true;
        OreGemsAndCoins.totalGoldBars = 2;
        tree.SelectSkillTreeUpgrade("TreeUpgrade_MoreRocks_1");
        Assert.Equal("更多岩石", Name);
        Assert.Equal("会话开始时生成的岩石总数:\n10->16", Desc);
        Assert.Equal("已购买: 0/5", PurchasedLine);

        tree.UpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(16, ST.totalRocksToSpawn);
        Assert.Equal("会话开始时生成的岩石总数:\n16->22", Desc);
        Assert.Equal("已购买: 1/5", PurchasedLine);

        var session = Scene.Current.FindFirst<SetMiningSceen>(includeInactive: true)!;
        Worlds.levelSelected = 1;
        session.SetTheLevel();
        Host.Advance(0.5f);
        session.ReturnObjectsToPool();
        session.StartWaveAnim();
        Host.Advance(1.5f);
        Assert.Equal(16, Scene.Current.FindAllWithTag("Rock").Count);
    }

    /// <summary>What a purchase of a node of this code changes, read before and after; null for a node that only sets a flag.</summary>
    static Func<double>? ValueOf(SkillTreeNode node) => node.TypeCode switch
    {
        1 => () => ST.totalRocksToSpawn,
        2 => () => ST.rockSpawnWhenMinedChance,
        3 => () => -ST.rockSpawnEveryXSecond,
        9 => () => ST.materialsTotalWorth,
        10 => () => ST.gemsTotalWorth,
        11 => () => ST.xpFromRock,
        13 => () => ST.miningTimer,
        14 => () => ST.doubleOreGemXpChance,
        15 => () => ST.materialsFromChunkRocks,
        16 => () => ST.materialsFromFullRocks,
        17 => () => -ST.destroyRandomRockTime,
        18 => () => ST.instaMineChance,
        19 => () => ST.smallCircleCount,
        21 => () => ST.mines2XChance,
        22 => () => ST.minesSpeed,
        >= 37 and <= 80 when L.MetalNodes[node.TypeCode - 37].Kind == MetalNodeKind.Full => () => FieldKinds.FullRockChance(node.Metal),
        >= 37 and <= 80 when L.MetalNodes[node.TypeCode - 37].Kind == MetalNodeKind.Chunk => () => FieldKinds.ChunkChance(node.Metal),
        _ => null,
    };

    [Fact]
    public void Buying_each_node_of_these_families_once_changes_its_value_by_the_amount_its_panel_stored()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        var tree = TreeFixture.Tree;
        texts = tree.locScript!;
        TabScenes.isInSkillTree = true;
        foreach (var node in ST.Nodes.Where(n => FirstFamilies(n.TypeCode)))
        {
            for (int m = 1; m <= 16; m++) OreGemsAndCoins.BarsOf(m) = 1e12;
            int count = ST.CountOf(ST.NodeIndexOfObject(node.ObjectName));
            var value = ValueOf(node);
            double before = value?.Invoke() ?? 0;
            float gem1 = ST.rubySpawnChance, artifact = Artifacts.artifactChances[0];
            tree.SelectSkillTreeUpgrade(node.ObjectName);
            var own = OwnFields(node.TypeCode).Select(Field).ToList();
            tree.UpgradeSelectedSkillTreeUpgrade();
            Assert.True(count + 1 == ST.CountOf(ST.NodeIndexOfObject(node.ObjectName)), node.ObjectName + " was not bought");
            if (value != null)
            {
                double step = node.TypeCode == 19 ? own[1] : own[0];
                Assert.True(step > 0, node.ObjectName + " stored no amount");
                Assert.True(Math.Abs(value() - before - step) < 1e-4, node.ObjectName + " changed by " + (value() - before) + ", not " + step);
            }
            if (node.TypeCode == 36) Assert.True(Math.Abs(ST.rubySpawnChance / gem1 - 1 - own[0]) < 1e-5, node.ObjectName);
            if (node.TypeCode == 20) Assert.True(Math.Abs(Artifacts.artifactChances[0] / artifact - 1 - own[0]) < 1e-5, node.ObjectName);
            if (node.TypeCode >= 23 && node.TypeCode <= 35) Assert.True(FieldKinds.IsGemPurchased(node.Gem), node.ObjectName);
            if (node.TypeCode >= 37 && node.TypeCode <= 80 && value == null) Assert.True(FieldKinds.IsRocksSpawning(node.Metal), node.ObjectName);
        }
        Assert.True(TabScenes.isTheMineUnlocked && TabScenes.isTheAnvilUnlocked && TabScenes.isTheMarketUnlocked);
        Assert.Equal(4, ST.keyPiecesPurchased);
    }
}
