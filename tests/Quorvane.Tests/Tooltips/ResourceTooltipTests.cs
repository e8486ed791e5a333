/*
 * Tests the tooltips that report stored game values: spawn chances, coin highlights, automation
 * hints, tab information and mine shares. Each test calls Start, sets the static state the tooltip
 * reads, then hovers and inspects the shared panels, the sounds played or the highlight frames.
 * State must be set before the hover, because the texts are written at that moment. Expected
 * strings come either from the theory rows or, by reflection, from the static fields of the text
 * manager.
 */
using Quorvane.Game;
using Quorvane.Platform;
using L = Quorvane.Game.LocalizationScript;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tooltips;

/// <summary>The counters' chance panels and lights, the automation hints, the info lines and the mine shares.</summary>
public sealed class ResourceTooltipTests : TooltipFixture
{
    /// <summary>
    /// A null text means that label must be hidden. Index 16 lies past the sixteen counters of each
    /// kind and expects an empty name and chances of zero, not an exception.
    /// </summary>
    public static TheoryData<bool, int, string, string?, string?, string?, float> Chances => new()
    {
        { true, 0, "Spawn Chance - Gold", "Chunk rock = 12.50%", "Full material rock = 3.00%", null, 2.62f },
        { true, 16, "Spawn Chance - ", "Chunk rock = 0.00%", "Full material rock = 0.00%", null, 2.62f },
        { false, 2, "Spawn Chance - Amethyst", null, null, "0.75%", 2.2f },
        { false, 16, "Spawn Chance - ", null, null, "0.00%", 2.2f },
    };

    [Theory]
    [MemberData(nameof(Chances))]
    public void A_counter_shows_its_name_and_stored_chances_right_of_it(bool ore, int index, string name, string? chunk, string? full, string? gem, float right)
    {
        Start();
        ST.goldChunkChance = 12.5f;
        ST.fullGoldRockChance = 3f;
        ST.amethystSpawnChance = 0.75f;
        var tip = CounterTip(ore ? MoveOreMechanics.BarTargetNames[0] : MoveOreMechanics.GemTotalTargetNames[0]);
        // Overwrites the index on a real counter's tooltip, so index 16 can be tried although no
        // counter carries it, while the position still comes from the first counter.
        tip.oreGemHover = index;
        Hover(tip);
        var p = Panels;
        Assert.True(p.tooltip_oreAndGem!.ActiveSelf);
        Assert.Equal(name, p.oreOrGemNameText!.Text);
        Assert.Equal(chunk != null, p.chunkRockSpawnChanceText!.Object.ActiveSelf);
        Assert.Equal(full != null, p.fullMareiralRockSpawnChanceText!.Object.ActiveSelf);
        Assert.Equal(gem != null, p.gemSpawnChanceText!.Object.ActiveSelf);
        if (chunk != null) Assert.Equal((chunk, full), (p.chunkRockSpawnChanceText.Text, p.fullMareiralRockSpawnChanceText.Text));
        if (gem != null) Assert.Equal(gem, p.gemSpawnChanceText.Text);
        var c = tip.Transform.Position;
        // The distance to the right depends on the kind: 2.62 for a bar and 2.2 for a gem, at the
        // counter's own height.
        AssertAt(new Vector2(c.X + right, c.Y), p.tooltip_oreAndGem);
        Assert.Equal(new[] { "HoverUI" }, Audio.Played);
    }

    [Fact]
    public void With_no_language_flag_a_counter_names_nothing()
    {
        Start();
        // Must follow Start, which applies a language itself. With no flag set, the text stays at
        // the bare spawn-chance prefix with no gem name after it.
        L.SetLanguageFlags(-1);
        Hover(CounterTip(MoveOreMechanics.GemTotalTargetNames[5]));
        Assert.Equal(L.spawnChance, Panels.oreOrGemNameText!.Text);
    }

    [Theory]
    [InlineData(3, 3, 18)]
    [InlineData(3, 16, 31)]
    [InlineData(1, 3, -1)]
    [InlineData(2, 3, -1)]
    public void A_coin_lights_its_own_counter_and_a_bar_or_gem_lights_nothing(int kind, int index, int lit)
    {
        Start();
        var tip = StandIn("Resource", Vector2.Zero, o => o.AddComponent(new Tooltip { isRewardResourceTooltip = true, rewardResourceType = kind, rewardResourceIndex = index }));
        Hover(tip);
        Host.Step();
        // Every frame is checked, not just the expected one. For kind 3 the lit frame is the index
        // plus 15, so 3 gives 18 and 16 gives 31; a lit value of -1 matches no frame, so all must
        // be dark.
        for (int n = 0; n < HighlightCurrency.FrameCount; n++) Assert.True(HighlightCurrency.Hovering(n) == (n == lit), "frame " + n);
        Assert.Equal(new[] { "HoverUI" }, Audio.Played);
    }

    [Fact]
    public void A_coin_counter_lights_up_under_the_pointer_and_goes_dark_when_it_leaves()
    {
        Start();
        var counter = Scene.Current.FindIncludingInactive(MoveOreMechanics.CoinTargetNames[0])!;
        var c = counter.Transform.Position;
        // The world position becomes pointer pixels around the centre (960, 540), 100 to a unit;
        // moving back to the centre later takes the pointer off the counter.
        Host.PointerAt(960f + c.X * 100f, 540f + c.Y * 100f);
        Host.Step(2);
        Assert.True(HighlightCurrency.Hovering(16));
        Host.PointerAt(960f, 540f);
        Host.Step();
        Assert.False(HighlightCurrency.Hovering(16));
    }

    [Theory]
    [InlineData(1, false, "autoUseTooltipText", true, 0f)]
    [InlineData(1, true, "autoUseTooltipText", false, 0f)]
    [InlineData(3, false, "autoBuyTooltipText", true, -1.2f)]
    [InlineData(3, true, "autoBuyTooltipText", false, -1.2f)]
    [InlineData(2, false, "useAllTooltipText", false, 0f)]
    [InlineData(4, false, "upgradeAllTooltipText", false, 0f)]
    public void An_automation_button_hints_lights_the_gold_coins_until_bought_and_auto_buy_opens_further_left(int number, bool bought, string hint, bool lit, float dx)
    {
        Start();
        // Both purchases get the same value, but only buttons 1 and 3 have a row for each state:
        // they light the coins while unbought and stop once bought. Buttons 2 and 4 stay dark even
        // when nothing is bought.
        TheMarket.isAutoUSePurchased = TheMarket.isAutoPurchasePurcased = bought;
        var tip = StandIn("Automation", new Vector2(2f, -1f), o => TooltipScene.AttachAutomation(o, number));
        Hover(tip);
        Host.Step();
        var p = Panels;
        Assert.Equal((string)typeof(L).GetField(hint)!.GetValue(null)!, p.autoUseText!.Text);
        Assert.Equal(lit, HighlightCurrency.Hovering(Tooltip.GoldCoinFrame));
        // The panel opens 1.3 above the button at (2, -1); the auto-buy row shifts it a further
        // 1.2 left, to x = 0.8.
        AssertAt(new Vector2(2f + dx, 0.3f), p.tooltipAutoUSe!);
        Assert.True(p.tooltipAutoUSe!.ActiveSelf);
    }

    /// <summary>
    /// Each row holds the tab, whether the mastery tutorial was seen, the field names of the three
    /// lines and the label heights. An empty name stands for an empty label, as in the mines' third
    /// line. The last row has no tab set and expects the anvil lines, because the anvil is the tab
    /// hovered just before it.
    /// </summary>
    public static TheoryData<string, bool, string[], float[]> InfoTabs => new()
    {
        { "worlds", false, new[] { "worldsTooltipInfo4", "worldsTooltipInfo1", "worldsTooltipInfo2" }, new[] { 172f, 0f, -172f } },
        { "worlds", true, new[] { "worldsTooltipInfo1", "worldsTooltipInfo2", "worldsTooltipInfo3" }, new[] { 172f, 0f, -172f } },
        { "mines", false, new[] { "minesInfo3", "minesInfo2", "" }, new[] { 167f, -69f, -172f } },
        { "skilltree", false, new[] { "skillTreeInfo1", "skillTreeInfo2", "skillTreeInfo3" }, new[] { 172f, 0f, -172f } },
        { "none", false, new[] { "anvilInfo1", "anvilInfo2", "anvilInfo3" }, new[] { 172f, 0f, -172f } },
    };

    [Theory]
    [MemberData(nameof(InfoTabs))]
    public void The_info_icon_explains_the_tab_shown_and_with_no_tab_keeps_its_lines(string tab, bool masteryTutorialSeen, string[] lines, float[] heights)
    {
        Start();
        var tip = StandIn("Info", new Vector2(9f, -3.5f), TooltipScene.AttachInfo);
        var p = Panels;
        // The mines' layout first, so each tab shows it puts its own lines back.
        TabScenes.isInSkillTree = false;
        TabScenes.isInMines = true;
        Hover(tip);
        TabScenes.isInMines = false;
        // This second hover restores the usual heights and leaves the anvil lines in the labels,
        // which is what the row without a tab has to find unchanged.
        TabScenes.isInAnvil = true;
        Hover(tip);
        TabScenes.isInAnvil = false;
        Tutorials.tutPlayed_masteryPoints = masteryTutorialSeen;
        TabScenes.isInWorlds = tab == "worlds";
        TabScenes.isInMines = tab == "mines";
        TabScenes.isInSkillTree = tab == "skilltree";
        Hover(tip);
        var labels = new[] { p.infoText1!, p.infoText2!, p.infoText3! };
        for (int i = 0; i < 3; i++)
        {
            string expected = lines[i].Length == 0 ? "" : (string)typeof(L).GetField(lines[i])!.GetValue(null)!;
            Assert.Equal(expected, labels[i].Text);
            Assert.Equal(new Vector2(0f, heights[i]), labels[i].Rect.AnchoredPosition);
            Assert.True(labels[i].WordWrap && labels[i].AutoSize);
            Assert.Equal((11f, 19f), (labels[i].FontSizeMin, labels[i].FontSizeMax));
        }
        // The expected text is itself read from the text manager, so two blank strings would
        // match; this makes sure the first line says something.
        Assert.False(string.IsNullOrEmpty(labels[0].Text));
        AssertAt(new Vector2(7f, -1.2f), p.tooltip_Info!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_mine_not_owned_only_plays_the_sound(int mine)
    {
        Start();
        var tip = StandIn("Mine", Vector2.Zero, o => TooltipScene.AttachMineShare(o, mine));
        // Mines 1 to 3 are tried with nothing purchased. Mine 4 is tried with all three purchased,
        // so there it is the number outside the known mines, not a missing purchase, that keeps
        // the panel shut.
        TheMines.isBarMinePurchased = TheMines.isXpMinePurchased = TheMines.isGemMinePurchased = mine == 4;
        Hover(tip);
        Assert.False(Panels.tooltip_minesPercent!.ActiveSelf);
        Assert.Equal("", Panels.theMinesName!.Text);
        Assert.Equal(new[] { "HoverUI" }, Audio.Played);
    }

    /// <summary>
    /// The share is made divided by all, times 100: 12.34 of 50 gives 24.68%, and 2500000 of
    /// 10000000 gives 25.00%. With both at zero the row expects 0.00%, so the division must not
    /// show up as NaN. The XP total is shown a hundredfold, 12.34 as 1234, while the bar total is
    /// shown as it is, shortened to 2.5m.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 12.34, 50.0, "The XP Mine", "The XP Mine has generated a total of <color=purple>1234<color=white> XP.", "The XP Mine has generated <color=green>24.68%<color=white> of your total XP.")]
    [InlineData(0, 3, 0.0, 0.0, "The Gem Mine", "The Gem Mine has generated a total of <color=#1CA0FC>0<color=white> gems.", "The Gem Mine has generated <color=green>0.00%<color=white> of your total gems.")]
    [InlineData(11, 1, 2500000.0, 10000000.0, "金属条矿井", "金属条矿井总共生成了 <color=yellow>2.5m<color=white> 个金属条。", "金属条矿井生成了你总金属条的 <color=green>25.00%<color=white>。")]
    public void An_owned_mine_shows_its_total_and_its_share_above_it(int language, int mine, double made, double all, string name, string total, string share)
    {
        Start(language);
        TheMines.isBarMinePurchased = TheMines.isXpMinePurchased = TheMines.isGemMinePurchased = true;
        // All three mines get the same figures, so the mine number alone decides which name,
        // colour and wording appear.
        Stats.totalBarsFromBarMine = Stats.totalXPFromXPMine = Stats.totalGemsFromGemMine = made;
        Stats.totalBarsCrafted = Stats.totalXPReceived = Stats.totalGemsReceived = all;
        var tip = StandIn("Mine", new Vector2(-3f, 1f), o => TooltipScene.AttachMineShare(o, mine));
        Hover(tip);
        var p = Panels;
        Assert.Equal((name, total, share), (p.theMinesName!.Text, p.totalGeneratedText!.Text, p.generatedPercentText!.Text));
        Assert.True(p.tooltip_minesPercent!.ActiveSelf);
        AssertAt(new Vector2(-3f, 3f), p.tooltip_minesPercent);
    }
}
