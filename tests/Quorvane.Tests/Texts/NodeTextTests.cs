/*
 * Checks what SkillTreeText writes for a hovered node (name, description, price, purchased count)
 * and the static increment fields it fills on LocalizationScript. Those fields tie the panel to
 * the purchase: hovering stores an amount, and UpgradeSelectedSkillTreeUpgrade then adds that
 * amount to a SkillTree value. Most tests call Start for a scene in a chosen language and drive
 * the panel through Show; the purchase tests build the scene themselves and go through
 * SelectSkillTreeUpgrade. Reflection helpers read the increment fields by name, so a node can be
 * checked for writing its own field and no other.
 */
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
    /// <summary>
    /// Assigned by Start, or by the tests that build the scene themselves; the label properties and
    /// Show fail with a null reference before that.
    /// </summary>
    L texts = null!;

    string Name => texts.skillTreeName_text!.Text;
    string Desc => texts.skillTreeDesc_text!.Text;
    string PriceLine => texts.skillTreePrice_text!.Text;
    string PurchasedLine => texts.skillTreePurchased_text!.Text;

    /// <summary>The tree with its panel, in <paramref name="language"/>, numbers in the invariant culture.</summary>
    void Start(int language = 0)
    {
        // Set before the scene is built so that expected strings with a decimal point hold on a
        // machine of any culture. A test that wants another culture must set it after calling
        // Start.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        StartScene(TreeFixture.Build);
        Host.Step();
        texts = TreeFixture.Tree.locScript!;
        // The number alone does not switch the texts; CheckLanguage has to follow it for the new
        // language to take effect.
        texts.languageNumber = language;
        texts.CheckLanguage();
    }

    /// <summary>
    /// Takes a short node name and adds the object prefix unless it is already there. The argument
    /// order differs from SkillTreeText, which wants the price before the count and the maximum.
    /// With the defaults a node is unbought, 0 of 5, at a price of 10.
    /// </summary>
    void Show(string stem, int type, int count = 0, int max = 5, double price = 10) =>
        texts.SkillTreeText(stem.StartsWith("TreeUpgrade_") ? stem : "TreeUpgrade_" + stem, type, price, count, max);

    /// <summary>Every increment field of the text manager with its value.</summary>
    static Dictionary<string, double> Fields() =>
        IncrementFields().ToDictionary(f => f.Name, f => Convert.ToDouble(f.GetValue(null)));

    /// <summary>
    /// Finds the amount fields by their type and name ending, since there is no list of them. The
    /// two Chance endings are needed for names such as artifactIncreaseChance and
    /// gemsIncreaseAllChance, which do not end in Increase. A new amount field with another ending
    /// would escape the checks built on this.
    /// </summary>
    static IEnumerable<FieldInfo> IncrementFields() =>
        typeof(L).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => (f.FieldType == typeof(float) || f.FieldType == typeof(int))
                && (f.Name.EndsWith("Increase") || f.Name.EndsWith("Decrease") || f.Name.EndsWith("IncreaseChance") || f.Name.EndsWith("IncreaseAllChance")));

    /// <summary>
    /// Widens a float to double without rounding, so callers compare with a float that was widened
    /// the same way: 0.9f matches (double)0.9f, not 0.9. A name that is no public field ends in a
    /// null reference.
    /// </summary>
    static double Field(string name) => Convert.ToDouble(typeof(L).GetField(name)!.GetValue(null));

    public override void Dispose()
    {
        // One test switches to a German culture, so the invariant one is put back before the base
        // class cleans up.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        base.Dispose();
    }

    /// <summary>
    /// The three codes lie inside, below and above the range of described nodes. The MoreRocks_14
    /// call first leaves known texts and an amount of 7 (10-&gt;17), so the test can tell kept
    /// texts from empty ones. The price and count lines still follow the second call.
    /// </summary>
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

    /// <summary>
    /// The core screen overrides the node code, so even code 7, which otherwise writes no name or
    /// description, shows the core. The maximum of 5 passed in is replaced by the infinity sign.
    /// </summary>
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

    /// <summary>
    /// A gold price would light counter 0 for an ordinary node, and counter 5 is lit beforehand.
    /// After 32 codes, each shown both open (0 of 5) and maxed (5 of 5), counter 0 must still be
    /// dark and counter 5 still lit.
    /// </summary>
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

    /// <summary>
    /// With 6 of 5 bought the description drops the arrow and the next value, and the price is
    /// hidden, just as for a full node. The gold highlight does not depend on that and still
    /// starts.
    /// </summary>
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
        // The highlight flags are read after a frame has run, as in the other highlight tests.
        Host.Step();
        Assert.True(HighlightCurrency.Hovering(0));
        Assert.True(HighlightCurrency.Hovering(1));
    }

    /// <summary>
    /// Each row gives a node, its code, the field it fills and the amount. SmallCircleAround4
    /// appears twice because one hover fills two fields, a chance of 25 and a count of 8.
    /// </summary>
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
        // Wipes the stored amount so the second call has to write it again; without this the value
        // left by the first call would pass for the maxed node. ChangeType boxes the zero in the
        // field's own type, as the fields may be float or int.
        typeof(L).GetField(field)!.SetValue(null, Convert.ChangeType(0, typeof(L).GetField(field)!.FieldType));
        Show(stem, type, 3, 3);
        Assert.Equal((double)amount, Field(field));
    }

    /// <summary>
    /// FullSilver stores a silver amount and MoreRocks_14 stores 7. Code 39 only announces silver
    /// rocks and stores nothing. OreValue1 under code 1 is not a rocks node name, so the 7 stays
    /// and the description again reads 10-&gt;17. A node name missing from its table therefore
    /// shows, and would buy, the amount of an earlier node.
    /// </summary>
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

    /// <summary>
    /// The stored scales differ between values. XP of 0.05 is shown times 100, so a step of 0.01
    /// reads 5 -&gt; 6, while chances such as mines2XChance are already percentages and 10f reads
    /// 10%. Times are shown as stored: 5 - 0.9 = 4.1s and 60 + 1 = 61s.
    /// </summary>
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
        // The maxed layout shows only the current value, so it is set by hand to what two steps of
        // 5 would give; Show itself changes no SkillTree value.
        ST.mines2XChance = 10f;
        Show("Mines2XChance1", 21, 2, 2);
        Assert.Equal("The Mines 2X resource chance:\n10%", Desc);

        Show("GemsSpawnChance2gems", 36, 0, 1);
        Assert.Equal("Increase the spawn chance of the first 2 gems by:\n8% of their current chance", Desc);
        Show("GemsSpawnChance16gems", 36, 0, 1);
        Assert.Equal("Increase the chance of all gems by:\n5% of their current chance", Desc);

        // The chunk step is 0.45, so 1.35 goes to 1.80, with two decimals kept even when the last
        // is a zero.
        ST.silverChunkChance = 1.35f;
        Show("SilverChunk", 41, 0, 3);
        Assert.Equal(("Silver Chunks", "Increase the silver chunk rock spawn chance:\n1.35% ->1.80%"), (Name, Desc));
        Show("SilverChunk", 41, 3, 3);
        Assert.Equal("Silver chunk rock spawn chance:\n1.35%", Desc);
    }

    /// <summary>
    /// The stored worth is a factor shown times 100, and the step is 1: 1.125 reads 112.5 and the
    /// next value, 2.125, reads 212.5. Italian rounds only the current value, while English rounds
    /// both, and 212.5 also goes down to the even 212.
    /// </summary>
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

    /// <summary>
    /// The two sides of the arrow are formatted differently here: the current 1.5 keeps its short
    /// form, while the next value, 1.5 + 4, is written with two decimals as 5.50.
    /// </summary>
    [Fact]
    public void Japanese_mine_spawn_shows_the_current_chance_in_its_general_form()
    {
        Start(5);
        ST.rockSpawnWhenMinedChance = 1.5f;
        Show("MineRockSpawnRock1", 2, 0, 3);
        Assert.Equal("岩を採掘した時に岩が出現する確率:\n1.5%->5.50%", Desc);
        Show("MineRockSpawnRock1", 2, 3, 3);
        Assert.Equal("岩を採掘した時に岩が出現する確率:\n1.5%", Desc);
    }

    [Fact]
    public void A_german_player_reads_a_decimal_comma()
    {
        Start(3);
        // Comes after Start, which sets the invariant culture and would undo it. The language
        // picks the sentence and the culture picks the decimal sign; they are set separately.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        ST.rockSpawnEveryXSecond = 5f;
        Show("SpawnRockEverySecond3", 3, 0, 3);
        Assert.Equal("Erzeugt 1 Felsen alle:\n4,1s", Desc);
    }

    /// <summary>
    /// The amount is stored outside the language branches: the name stays at More Rocks from the
    /// earlier call, but the ore worth step becomes 100. A purchase thus has its amount even when
    /// no text can be shown.
    /// </summary>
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

    /// <summary>
    /// Yields the language numbers from 0 up to LanguageCount - 1, one theory run for each, so a
    /// language added to that count is covered without a change here.
    /// </summary>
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
        81 => new[] { "oreIncreaseAllChance" },
        82 => new[] { "molotoveSpawnChanceIncrease" },
        83 => new[] { "molotoveFireTimerIncrease" },
        84 => new[] { "molotoveFireSizeIncrease" },
        85 => new[] { "molotoveFireDamageIncrease" },
        86 => new[] { "molotoveExplosionSizeIncrease" },
        87 => new[] { "molotoveExplosionDamageIncrease" },
        88 => new[] { "bigBombSpawnChanceIncrease" },
        89 => new[] { "bigBombDamageIncrease" },
        90 => new[] { "bigBombExplosionSizeIncrease" },
        91 => new[] { "bigBombDoubleExplosionSizeChanceIncrease" },
        92 => new[] { "dynamiteSpawnChanceIncrease" },
        93 => new[] { "dynamiteDamageIncrease" },
        94 => new[] { "electricityAnomalyChanceIncrease" },
        96 => new[] { "electricityAnomalySizeIncrease" },
        97 => new[] { "flameAnomalyChanceIncrease" },
        98 => new[] { "flameAnomalySizeIncrease" },
        99 => new[] { "flameAnomalyDamageIncrease", "flameAnomalyTimerIncrease" },
        100 => new[] { "explosionAnomalyChanceIncrease" },
        101 => new[] { "explosionAnomalySizeIncrease" },
        104 => new[] { "snakeEyeSpawnChanceIncrease" },
        105 => new[] { "snakeEyeTimerIncrease" },
        107 => new[] { "snakeEyeOresPerSecondIncrease" },
        108 or 109 => new[] { "bulletChanceIncrease" },
        111 => new[] { "bulletSizeIncrease" },
        >= 37 and <= 80 => L.MetalNodes[type - 37].Kind == MetalNodeKind.Rocks ? Array.Empty<string>()
            : new[] { MetalField(L.MetalNodes[type - 37]) },
        _ => Array.Empty<string>(),
    };

    /// <summary>
    /// Builds the field name for a full or chunk node from its metal: for Gold it is
    /// fullGoldRockChanceIncrease or goldChunkChanceIncrease. The chunk form starts with the metal,
    /// so its first letter is lowered. Rocks nodes store no amount, and OwnFields leaves them out
    /// before calling this.
    /// </summary>
    static string MetalField((int Metal, MetalNodeKind Kind, float Amount) m)
    {
        string metal = FieldKinds.Metals[m.Metal];
        return m.Kind == MetalNodeKind.Full ? "full" + metal + "RockChanceIncrease" : char.ToLowerInvariant(metal[0]) + metal[1..] + "ChunkChanceIncrease";
    }

    // UnlockTheTown (7) is the one node without texts; it is never shown.
    static bool HasBlock(int type) => type >= 1 && type <= 124 && type != 7;

    /// <summary>
    /// Walks through the described nodes of the tree in one language, first unbought and then at 5
    /// of 3, which takes the maxed layout. That way both texts of a node are checked, along with
    /// the amount it stores.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_node_writes_a_filled_name_and_description_and_only_its_own_fields(int language)
    {
        Start(language);
        foreach (var node in ST.Nodes.Where(n => HasBlock(n.TypeCode)))
            foreach (int count in new[] { 0, 5 })
            {
                // Emptied for each node, because a node that writes nothing would otherwise keep
                // the texts of the one before it and pass.
                texts.skillTreeName_text!.Text = "";
                texts.skillTreeDesc_text!.Text = "";
                // Every node must write its own amount: one no table lists would buy an earlier node's.
                foreach (var field in IncrementFields()) field.SetValue(null, Convert.ChangeType(-3, field.FieldType));
                Show(node.ObjectName, node.TypeCode, count, 3);
                Assert.False(string.IsNullOrWhiteSpace(Name), node.ObjectName + ": no name");
                Assert.False(string.IsNullOrWhiteSpace(Desc), node.ObjectName + ": no description");
                // A brace left in the text means a format placeholder was not filled in.
                Assert.DoesNotContain("{", Name + Desc);
                var own = OwnFields(node.TypeCode).ToHashSet();
                // The fields were all set to -3 beforehand, so one holding anything else was
                // written by this node.
                var written = Fields().Where(f => f.Value != -3).Select(f => f.Key).ToList();
                Assert.True(written.All(own.Contains), node.ObjectName + " wrote " + string.Join(", ", written.Where(f => !own.Contains(f))));
                // Asks for at least one amount, not for all the listed ones, because a code such
                // as 99 lists a damage field and a timer field that different nodes share.
                if (own.Count > 0) Assert.True(written.Count > 0, node.ObjectName + " stored no amount");
            }
    }

    /// <summary>
    /// Follows one purchase from the panel to the playing field. No language is chosen, and the new
    /// game comes up in Chinese. Buying the root adds the shown step of 6 to 10, and the panel is
    /// laid out again at once with 16-&gt;22. The session started afterwards must then hold 16
    /// rocks.
    /// </summary>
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
        // The level has to be chosen and set before the wave starts. The rocks are counted only
        // once the wave has had 1.5 seconds to lay them out.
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
        82 => () => ST.molotoveSpawnChance,
        83 => () => ST.molotoveFireTimer,
        84 => () => ST.molotoveFireSize,
        85 => () => ST.molotoveFireDamage,
        86 => () => ST.molotoveExplosionSize,
        87 => () => ST.molotoveExplosionDamage,
        88 => () => ST.bigBombSpawnChance,
        89 => () => ST.bigBombDamage,
        90 => () => ST.bigBombExplosionSize,
        92 => () => ST.dynamiteSpawnChance,
        93 => () => ST.dynamiteDamage,
        94 => () => ST.electricityAnomalyChance,
        96 => () => ST.electricityAnomalySize,
        97 => () => ST.flameAnomalyChance,
        98 => () => ST.flameAnomalySize,
        99 when node.ObjectStem.EndsWith("Damage") => () => ST.flameAnomalyDamage,
        99 => () => ST.flameAnomalyTimer,
        100 => () => ST.explosionAnomalyChance,
        101 => () => ST.explosionAnomalySize,
        104 => () => ST.snakeEyeSpawnChance,
        105 => () => ST.snakeEyeTimer,
        107 => () => ST.snakeEyeOresPerSecond,
        108 or 109 => () => ST.bulletChance,
        111 => () => ST.bulletSize,
        >= 37 and <= 80 when L.MetalNodes[node.TypeCode - 37].Kind == MetalNodeKind.Full => () => FieldKinds.FullRockChance(node.Metal),
        >= 37 and <= 80 when L.MetalNodes[node.TypeCode - 37].Kind == MetalNodeKind.Chunk => () => FieldKinds.ChunkChance(node.Metal),
        _ => null,
    };

    /// <summary>
    /// Goes through the same select and buy calls as the game and compares each value before and
    /// after. ValueOf negates the two values that shrink, the rock spawn interval and the random
    /// rock timer, so a purchase is a positive step for these as well.
    /// </summary>
    [Fact]
    public void Buying_each_node_once_changes_its_value_by_the_amount_its_panel_stored()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        var tree = TreeFixture.Tree;
        texts = tree.locScript!;
        TabScenes.isInSkillTree = true;
        foreach (var node in ST.Nodes.Where(n => HasBlock(n.TypeCode)))
        {
            // Refilled for each node, since purchases spend bars and a node that cannot be paid
            // for would not be bought.
            for (int m = 1; m <= 16; m++) OreGemsAndCoins.BarsOf(m) = 1e12;
            int count = ST.CountOf(ST.NodeIndexOfObject(node.ObjectName));
            var value = ValueOf(node);
            double before = value?.Invoke() ?? 0;
            // Samples one gem, one chunk and one artifact chance for the codes that scale a whole
            // group. They must be above zero, as the ratios below would otherwise not be numbers
            // and the checks would fail.
            float gem1 = ST.rubySpawnChance, chunk1 = ST.goldChunkChance, artifact = Artifacts.artifactChances[0];
            tree.SelectSkillTreeUpgrade(node.ObjectName);
            // Read after the selection, which stores the amounts, and before the purchase, which
            // lays the panel out again.
            var own = OwnFields(node.TypeCode).Select(Field).ToList();
            tree.UpgradeSelectedSkillTreeUpgrade();
            Assert.True(count + 1 == ST.CountOf(ST.NodeIndexOfObject(node.ObjectName)), node.ObjectName + " was not bought");
            if (value != null)
            {
                // Code 19 lists the chance first and the count second, and ValueOf reads the
                // count, so the second is used. Code 99 has two fields for two kinds of node, and
                // the larger amount is taken; a larger leftover in the other field would fail the
                // comparison below.
                double step = node.TypeCode == 19 ? own[1] : node.TypeCode == 99 ? own.Max() : own[0];
                Assert.True(step > 0, node.ObjectName + " stored no amount");
                Assert.True(Math.Abs(value() - before - step) < 1e-4, node.ObjectName + " changed by " + (value() - before) + ", not " + step);
            }
            // These three codes multiply instead of adding: with a stored 0.07 a chance grows to
            // 1.07 times itself, so the ratio less 1 must equal the amount.
            if (node.TypeCode == 81) Assert.True(Math.Abs(ST.goldChunkChance / chunk1 - 1 - own[0]) < 1e-5, node.ObjectName);
            if (node.TypeCode == 36) Assert.True(Math.Abs(ST.rubySpawnChance / gem1 - 1 - own[0]) < 1e-5, node.ObjectName);
            if (node.TypeCode == 20) Assert.True(Math.Abs(Artifacts.artifactChances[0] / artifact - 1 - own[0]) < 1e-5, node.ObjectName);
            if (node.TypeCode >= 23 && node.TypeCode <= 35) Assert.True(FieldKinds.IsGemPurchased(node.Gem), node.ObjectName);
            // Within the metal codes only the Rocks kind has no value to compare, so a null here
            // means the node must have switched its metal's rocks on.
            if (node.TypeCode >= 37 && node.TypeCode <= 80 && value == null) Assert.True(FieldKinds.IsRocksSpawning(node.Metal), node.ObjectName);
        }
        Assert.True(TabScenes.isTheMineUnlocked && TabScenes.isTheAnvilUnlocked && TabScenes.isTheMarketUnlocked);
        Assert.Equal(4, ST.keyPiecesPurchased);
    }

    /// <summary>
    /// A row gives the node, its code, count and maximum, then a SkillTree field with the value to
    /// put in it, or an empty name to keep what the scene holds. Below the maximum a text usually
    /// shows the current and the next value, at the maximum just the current one. Scales differ: a
    /// molotov spawn chance of 0.4 reads 0.4%, but a fire size of 0.3 reads 30%.
    /// </summary>
    [Theory]
    [InlineData("SpawnChance2Rocks", 81, 0, 1, "", 0f, "Increase the spawn chance of the first 2 chunk and full material rocks by:\n7% of their current chance")]
    [InlineData("SpawnChance16Rocks", 81, 1, 1, "", 0f, "Increase the spawn chance of all chunk and full material rocks by:\n3% of their current chance")]
    [InlineData("Molotove1", 82, 0, 2, "molotoveSpawnChance", 0f, "Pickaxe hits have a chance to spawn molotovs: 0.0% ->0.2%.\n<size=11>Molotoves explode, dealing 2X your pickaxe damage and leaves a fire that deals 1X your pickaxe damage every second.")]
    [InlineData("Molotove1", 82, 2, 2, "molotoveSpawnChance", 0.4f, "Molotov spawn chance:\n0.4%")]
    [InlineData("MolotiveFireTime", 83, 0, 3, "molotoveFireTimer", 3f, "Increase molotov fire duration:\n3.0s -> 3.5s")]
    [InlineData("MolotoveFireSize", 84, 0, 3, "molotoveFireSize", 0f, "Increase molotov fire size:\n0% -> 10%")]
    [InlineData("MolotoveFireSize", 84, 3, 3, "molotoveFireSize", 0.3f, "Molotov fire size:\n30%")]
    [InlineData("BigBomb", 88, 0, 5, "bigBombSpawnChance", 0f, "Pickaxe hits have a chance to spawn big bombs: 0.0% -> 0.2%\nBig bombs explode, dealing 0.75X your pickaxe damage.")]
    [InlineData("BigBomb", 88, 5, 5, "bigBombSpawnChance", 1f, "Big bomb spawn chance:\n1.0%")]
    [InlineData("BigBombDamage", 89, 0, 3, "bigBombDamage", 0f, "Increase big bomb damage:\n0% -> 12%")]
    [InlineData("DoubleExplosionSizeChance", 91, 1, 1, "", 0f, "Big Bomb explosion have a 7% chance to double in size")]
    [InlineData("Dynamite1", 92, 0, 1, "dynamiteSpawnChance", 0f, "Pickaxe hits have a chance to spawn dynamites: 0.0% -> 0.2%\nDynamites explode, dealing 3X your pickaxe damage.")]
    [InlineData("Dynamite1", 92, 1, 1, "dynamiteSpawnChance", 0.2f, "Dynamite spawn chance:\n0.2%")]
    [InlineData("DynamiteDamage", 93, 0, 3, "dynamiteDamage", 0.3f, "Increase dynamite explosion damage:\n30% -> 40%")]
    [InlineData("Anomaly_ElectricitySpawn", 94, 1, 1, "electricityAnomalyChance", 7f, "Every second, 7% chance to spawn an electricity anomaly.\n The Anomaly deals damage 3 times, 0.6X your pickaxe damage each time.")]
    [InlineData("Anomaly_ElectricitySpawnTwo", 95, 0, 1, "", 0f, "When an Electricity Anomaly spawns, 15% chance to spawn 2")]
    [InlineData("Anomaly_FlamePuddle", 97, 0, 1, "flameAnomalyChance", 0f, "Every second, chance to spawn a Flame Puddle Anomaly: 0% -> 6%\nThe Flame Puddle lasts for 3s, dealing 1X your pickaxe damage every second.")]
    [InlineData("Anomaly_FlamePuddle", 97, 1, 1, "flameAnomalyChance", 18f, "Every second 18%, chance to spawn a Flame Puddle Anomaly.\nThe Flame Puddle lasts for 3s, dealing 1X your pickaxe damage every second.")]
    [InlineData("Anomaly_FlamePuddleSize", 98, 0, 3, "flameAnomalySize", 0.2f, "Increase flame puddle size:\n20% -> 30%")]
    [InlineData("Anomaly_FlamePuddleDamage", 99, 0, 3, "flameAnomalyDamage", 0f, "Increase flame puddle damage:\n0% -> 12%")]
    [InlineData("Anomaly_FlamePuddleTime", 99, 0, 3, "flameAnomalyTimer", 3f, "Increase flame puddle duration:\n3s -> 4s")]
    [InlineData("Anomaly_FlamePuddleTime", 99, 3, 3, "flameAnomalyTimer", 5f, "Flame puddle duration:\n5s")]
    [InlineData("Anomaly_Explosion", 100, 0, 3, "explosionAnomalyChance", 5f, "Every second, chance to spawn an explosion anomaly: 5% -> 10%\nThe explosion insta mines rocks.")]
    [InlineData("Anomaly_ExplosionSpawn2Chance", 102, 0, 1, "", 0f, "When an Explosion Anomaly spawns, 10% chance to spawn 2.")]
    [InlineData("Anomaly_ExplosionSpawn2Chance", 102, 1, 1, "", 0f, "When an Explosion Anomaly spawns, 10% chance to spawn 2.")]
    [InlineData("Anomaly_ExplosionSpawn3Chance", 103, 1, 1, "", 0f, "When an Explosion Anomaly spawns, 5% chance to spawn 3")]
    [InlineData("Anomaly_Eye1", 104, 0, 1, "snakeEyeSpawnChance", 0f, "Every second, chance to spawn an Eye Anomaly: 0.0% -> 5.0%\nThe Eye appears for 5 seconds and generates 10 ores per second.")]
    [InlineData("Anomely_Eye2", 104, 3, 3, "snakeEyeSpawnChance", 10f, "Eye Anomaly spawn chance:\n10.0%")]
    [InlineData("Anomaly_EyeTime", 105, 0, 3, "snakeEyeTimer", 5f, "Increase eye duration:\n5s -> 6s")]
    [InlineData("Anomaly_EyeMoreOres1", 107, 0, 3, "", 0f, "Increase eye ores per second generation:\n10 -> 12")]
    [InlineData("ProjectileShotSpawn3", 110, 0, 1, "", 0f, "When a bullet spawns, 50% chance to spawn 2 or 3")]
    [InlineData("ProjectileShotSpawn3", 110, 1, 1, "", 0f, "When a bullet spawns, 50% chance to spawn 2 or 3")]
    [InlineData("ProjectileShotSize", 111, 0, 3, "bulletSize", 0.15f, "Increase bullet size:\n15% -> 30%")]
    [InlineData("OreMultiplierPer10Seconds", 114, 0, 1, "", 0f, "Every 10 seconds during a mining session, increase the ore value multiplier by 1.6X\nResets on mining session end")]
    [InlineData("OreMultiplierPer15Seconds", 115, 1, 1, "", 0f, "Every 15 seconds during a mining session, increase the ore value multiplier by 0.4X\nResets on mining session end")]
    [InlineData("XPMultiplierPer10Seconds", 116, 0, 1, "", 0f, "Every 10 seconds during a mining session, increase the XP multiplier by 0.25X\nResets on mining session end")]
    [InlineData("CircleSizeMultiplierPer10Seconds", 117, 0, 1, "", 0f, "Every 10 seconds during a mining session, increase the circle size by 5%\nResets on mining session end")]
    [InlineData("EverySecondAddSecond2", 119, 0, 1, "", 0f, "Every second, 4% chance to add 2 seconds to the timer")]
    [InlineData("AllExplosionCritChance", 124, 0, 1, "", 0f, "All bomb explosions have a 10% chance to crit, dealing 2X damage")]
    public void Hazard_and_bonus_nodes_describe_themselves_in_english(string stem, int type, int count, int max, string field, float value, string expected)
    {
        Start();
        // Must come before Show, which reads the value while building the text. The boxed value is
        // a float, so a row can name only a field that accepts one; an int field would throw.
        if (field != "") typeof(ST).GetField(field)!.SetValue(null, value);
        Show(stem, type, count, max);
        Assert.Equal(expected, Desc);
    }

    /// <summary>
    /// For these codes the node name selects the text, and it must match letter for letter. Code
    /// 104 answers to Anomely_Eye2 in the rows above, so the spelling Anomaly_Eye2 finds nothing
    /// here. The rocks texts and amounts from the first call then remain, and only the price and
    /// count lines change.
    /// </summary>
    [Theory]
    [InlineData(99, "TreeUpgrade_Anomaly_FlamePuddle")]
    [InlineData(104, "TreeUpgrade_Anomaly_Eye2")]
    [InlineData(119, "TreeUpgrade_EverySecondAddSecond3")]
    public void A_shared_code_under_a_name_it_does_not_know_writes_nothing_but_the_tail(int type, string name)
    {
        Start();
        Show("MoreRocks_1", 1);
        var fields = Fields();
        Show(name, type, 0, 1, 99);
        Assert.Equal("More Rocks", Name);
        Assert.Equal("Total rocks spawned at session start:\n10->16", Desc);
        Assert.Equal(fields, Fields());
        Assert.Equal("Price: 99", PriceLine);
    }

    /// <summary>
    /// Unlike the shared codes above, 92 still writes its description under an unknown name. Only
    /// the amount is left alone, so the text offers the 0.4 set here: 0.0% -&gt; 0.4%.
    /// </summary>
    [Fact]
    public void A_molotov_or_dynamite_node_of_another_name_keeps_the_earlier_amount()
    {
        Start();
        L.molotoveSpawnChanceIncrease = 0.7f;
        L.dynamiteSpawnChanceIncrease = 0.4f;
        Show("Molotove3", 82, 0, 1);
        Show("Dynamite3", 92, 0, 1);
        Assert.Equal(0.7f, L.molotoveSpawnChanceIncrease);
        Assert.Equal(0.4f, L.dynamiteSpawnChanceIncrease);
        Assert.Equal("Pickaxe hits have a chance to spawn dynamites: 0.0% -> 0.4%\nDynamites explode, dealing 3X your pickaxe damage.", Desc);
    }

    /// <summary>
    /// Codes 108 and 109 both fill bulletChanceIncrease, so the selection has to come right before
    /// its purchase. The first node stores 8 and brings the chance to 8; selecting the second
    /// replaces the 8 with 5, and buying it gives 13. A purchase that used the earlier amount would
    /// end at 16.
    /// </summary>
    [Fact]
    public void Both_bullet_chance_nodes_share_one_field_and_a_purchase_adds_the_amount_shown_last()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        var tree = TreeFixture.Tree;
        texts = tree.locScript!;
        texts.languageNumber = 0;
        texts.CheckLanguage();
        TabScenes.isInSkillTree = true;
        for (int m = 1; m <= 16; m++) OreGemsAndCoins.BarsOf(m) = 1e9;
        tree.SelectSkillTreeUpgrade("TreeUpgrade_ProjectileShot");
        tree.UpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(8f, ST.bulletChance);
        tree.SelectSkillTreeUpgrade("TreeUpgrade_ProjectileShotChance");
        Assert.Equal("Increase bullet spawn chance:\n8% -> 13%", Desc);
        Assert.Equal(5f, L.bulletChanceIncrease);
        tree.UpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(13f, ST.bulletChance);
    }

    /// <summary>
    /// The item node has English texts even in Chinese, so the expected strings mix both languages
    /// on purpose. The anomaly node is shown at 1 of 1 and still states its 15% share, having no
    /// current value to show instead.
    /// </summary>
    [Fact]
    public void Chinese_shows_the_heart_name_the_english_item_node_and_the_anomaly_share()
    {
        Start(11);
        Show("LessThan3Sec", 120, 0, 1);
        Assert.Equal("<3", Name);
        Assert.Equal("当计时器显示少于 3 秒时，所有矿石、经验和宝石价值变为 3X", Desc);
        Show("ItemEqualsAddSecond", 121, 0, 1);
        Assert.Equal(("Item = Time", "For each item used before a mining session, increase the timer by 0.2s"), (Name, Desc));
        Show("AllAnomalySpawnChance", 122, 1, 1);
        Assert.Equal("将所有异常生成概率提高其当前概率的 15%", Desc);
    }

    /// <summary>
    /// Turkish writes the percent sign before the number and moves the chance to the end of the
    /// sentence, so the number cannot be expected at the same place in each language.
    /// </summary>
    [Fact]
    public void Turkish_puts_the_big_bomb_chance_last()
    {
        Start(10);
        Show("DoubleExplosionSizeChance", 91, 0, 1);
        Assert.EndsWith("%7", Desc);
    }

    [Fact]
    public void Buying_the_hazard_nodes_turns_their_spawns_on_with_the_amounts_shown()
    {
        StartScene(TreeFixture.Build);
        Host.Step();
        var tree = TreeFixture.Tree;
        texts = tree.locScript!;
        TabScenes.isInSkillTree = true;
        // Lists, for each hazard, its node, readers for its chance and its spawn flag, and the
        // amount one purchase should add. The readers are functions because the values have to be
        // read after the purchase, not when the table is built.
        var nodes = new (string Name, Func<float> Chance, Func<bool> Spawning, float Amount)[]
        {
            ("Molotove1", () => ST.molotoveSpawnChance, () => ST.spawnMolotoves, 0.2f),
            ("BigBomb", () => ST.bigBombSpawnChance, () => ST.spawnBigBomg, 0.2f),
            ("Dynamite1", () => ST.dynamiteSpawnChance, () => ST.spawnDynamites, 0.2f),
            ("Anomaly_ElectricitySpawn", () => ST.electricityAnomalyChance, () => ST.isElectricityAnomalySpawning, 7f),
            ("Anomaly_FlamePuddle", () => ST.flameAnomalyChance, () => ST.isFlameAnomalySpawning, 6f),
            ("Anomaly_Explosion", () => ST.explosionAnomalyChance, () => ST.isExplosionAnomalySpawning, 5f),
            ("Anomaly_Eye1", () => ST.snakeEyeSpawnChance, () => ST.isSnakeEyeSpawning, 5f),
            ("ProjectileShot", () => ST.bulletChance, () => ST.isBulletSpawning, 8f),
        };
        foreach (var (stem, chance, spawning, amount) in nodes)
        {
            for (int m = 1; m <= 16; m++) OreGemsAndCoins.BarsOf(m) = 1e9;
            tree.SelectSkillTreeUpgrade("TreeUpgrade_" + stem);
            string before = Desc;
            tree.UpgradeSelectedSkillTreeUpgrade();
            // The exact comparison works because these chances start at zero, so the first
            // purchase leaves precisely the stored amount with no rounding from an addition.
            Assert.Equal(amount, chance());
            Assert.True(spawning(), stem + " does not spawn");
            // Selected again so that the panel shows the bought state; the text must then differ
            // from the offer read before the purchase.
            tree.SelectSkillTreeUpgrade("TreeUpgrade_" + stem);
            Assert.NotEqual(before, Desc);
            // Only the number is looked for, as no language is set here. Amounts below 1 are shown
            // with one decimal (0.2) and the others with none (7), in the current culture on both
            // sides.
            Assert.Contains(amount.ToString(amount < 1 ? "F1" : "F0"), Desc);
        }
    }
}
