/*
 * Checks the tooltips of the tree screen: where the shared node panel opens, what it shows, when
 * it locks or hides, and what presses on ore and gem counters ask for. A test calls Start to mount
 * the scene, then drives Tooltip components through their pointer handlers or through real clicks,
 * and reads back the panel and the static fields of Tooltip, LocalizationScript and
 * HighlightCurrency. The last filled node is cached in statics, so the order of enter, select and
 * exit calls decides whether a call fills the panel or reuses it.
 */
using Quorvane.Game;
using Quorvane.Platform;
using L = Quorvane.Game.LocalizationScript;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class TooltipTests : GameTest
{
    /// <summary>
    /// Set by Start while the scene is being built; NodeTip and Fixture read it, so they work only
    /// after Start.
    /// </summary>
    SkillTreeScene.Built built = null!;

    ST Start()
    {
        StartScene(scene =>
        {
            CurrencyScene.Build(scene);
            built = SkillTreeScene.Mount(scene, show: true);
            PersistenceScene.Build(scene);
        });
        Host.Step();
        return built.Tree;
    }

    /// <summary>
    /// Looked up on each use and among inactive objects too, because the panel is hidden until a
    /// node is hovered or selected.
    /// </summary>
    SceneObject Panel => Host.Scene.FindIncludingInactive(ST.TooltipPanelName)!;

    Tooltip NodeTip(string stem) => built.Tree.UpgradeOf(TreeFixture.Node(stem))!.GetComponent<Tooltip>()!;

    // A tooltip on a new object of the tree's content, wired to the node panel like the scene's nodes.
    Tooltip Fixture(string name, Action<Tooltip> set)
    {
        var root = built.Tree.UpgradeOf(ST.RootNode)!;
        var o = Ui.Create(name, root.Transform.Parent!).Object;
        var tip = o.AddComponent<Tooltip>();
        var model = root.GetComponent<Tooltip>()!;
        tip.tooltip_SkillTree = model.tooltip_SkillTree;
        tip.locScript = model.locScript;
        set(tip);
        // The step comes after set, so the flags and type code are in place before the next frame
        // runs.
        Host.Step();
        return tip;
    }

    /// <summary>
    /// Each row gives a zoom, the screen, and the world distance expected between node and panel.
    /// At zoom 0.5 the panel sits 1.45 above the node on the tree and 1.6 above it on the core
    /// screen. The distance must also be among the tooltip's own scale1 to scale5, so those five
    /// fields have to hold the core set when the core screen is on.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 1.45f)]
    [InlineData(0.75f, false, 1.5f)]
    [InlineData(1.0f, false, 1.68f)]
    [InlineData(1.8f, false, 1.77f)]
    [InlineData(2.7f, false, 2.02f)]
    [InlineData(0.5f, true, 1.6f)]
    [InlineData(0.75f, true, 1.68f)]
    [InlineData(1.0f, true, 1.84f)]
    [InlineData(1.8f, true, 1.92f)]
    [InlineData(2.7f, true, 2.19f)]
    public void The_panel_opens_above_the_node_by_the_zoom_bucket_of_its_screen(float scale, bool core, float above)
    {
        Start();
        var tip = NodeTip("MoreRock1");
        ZoomAndDrag.scaleX = scale;
        TheEnding.isInTheCoreScreen = core;
        tip.SelectSkillTreeTooltip();
        Assert.True(Panel.ActiveSelf);
        Assert.Equal(tip.Transform.Position.X, Panel.Transform.Position.X, 3);
        Assert.Equal(tip.Transform.Position.Y + above, Panel.Transform.Position.Y, 3);
        Assert.Contains(above, new[] { tip.scale1, tip.scale2, tip.scale3, tip.scale4, tip.scale5 });
    }

    [Fact]
    public void A_click_on_the_locked_panel_over_another_node_chooses_that_node_and_keeps_the_panel_open()
    {
        var tree = Start();
        for (int i = 0; i < ST.NodeCount; i++) tree.UpgradeOf(i)!.SetActive(true);
        // The smallest zoom crowds the nodes so that some fall under the open panel. Target and
        // current scale are set together; otherwise the map would ease towards the old target and
        // the positions would shift between measuring and clicking.
        ZoomAndDrag.targetScale = new Vector3(SkillTreeScene.MinZoom, SkillTreeScene.MinZoom, 1f);
        built.Zoom.Transform.LocalScale = ZoomAndDrag.targetScale;
        var first = NodeTip("MoreRock1");
        ClickOn(first.Transform.Position);
        Host.Advance(0.3f);
        Assert.True(Tooltip.skillTreeTooltipLocked);

        var frame = CanvasRect.Of(Panel.Transform.Find("frame_anim")!.Object);
        var buttons = new List<RectF>();
        var row = Panel.Transform.Find("frame_anim/Bottom/Buttons")!;
        for (int i = 0; i < row.ChildCount; i++)
            if (row.GetChild(i).Object.ActiveSelf) buttons.Add(CanvasRect.Of(row.GetChild(i).Object));
        // Finds another node whose centre lies at least 20 units inside the panel frame and on
        // none of the active buttons, since a click on a button would test the button instead of
        // the node beneath the panel.
        Tooltip? under = null;
        for (int i = 0; i < ST.NodeCount && under == null; i++)
        {
            var tip = tree.UpgradeOf(i)!.GetComponent<Tooltip>()!;
            var at = Camera.Main.WorldToCanvas(tip.Transform.Position);
            var inner = RectF.FromEdges(frame.X + 20f, frame.Y + 20f, frame.XMax - 20f, frame.YMax - 20f);
            if (tip != first && inner.Contains(at) && !buttons.Any(b => b.Contains(at))) under = tip;
        }
        Assert.NotNull(under);

        ClickOn(under!.Transform.Position);
        Assert.Equal(under.Object.Name, Tooltip.upgradeName);
        Assert.True(Panel.ActiveSelf);
        Assert.True(Tooltip.skillTreeTooltipLocked);
        Assert.Equal(under.Transform.Position.X, Panel.Transform.Position.X, 3);
    }

    [Fact]
    public void A_node_at_its_maximum_shows_its_lone_button_centred_right_under_the_description()
    {
        var tree = Start();
        int node = TreeFixture.Node("MoreRock1");
        // CountOf returns a reference, so this assignment writes the node's purchase count itself.
        ST.CountOf(node) = ST.MaxOf(node);
        NodeTip("MoreRock1").OnPointerEnter(null!);
        Host.Advance(0.2f);
        var frame = CanvasRect.Of(Panel.Transform.Find("frame_anim")!.Object);
        var desc = CanvasRect.Of(Panel.Transform.Find("frame_anim/Top/Desctext")!.Object);
        var row = Panel.Transform.Find("frame_anim/Bottom/Buttons")!;
        var shown = new List<RectF>();
        for (int i = 0; i < row.ChildCount; i++)
            if (row.GetChild(i).Object.ActiveSelf) shown.Add(CanvasRect.Of(row.GetChild(i).Object));
        var lone = Assert.Single(shown);
        Assert.Equal(frame.X + frame.Width / 2f, lone.X + lone.Width / 2f, 1);
        // Canvas rectangles count y downwards, so YMax is the bottom of the description and the
        // button may start at most 12 units below it.
        Assert.InRange(lone.Y - desc.YMax, 0f, 12f);
        var name = CanvasRect.Of(Panel.Transform.Find("frame_anim/Top/Name")!.Object);
        Assert.True(name.Y >= frame.Y, $"name {name} above the frame {frame}");
    }

    /// <summary>
    /// WorldToCanvas measures y from the top while Host.Click takes it from the bottom, hence the
    /// flip: with a canvas height of 1080, a canvas y of 300 is clicked at 780.
    /// </summary>
    void ClickOn(Vector3 world)
    {
        var at = Camera.Main.WorldToCanvas(world);
        Host.Click(at.X, Camera.CanvasHeight - at.Y);
    }


    /// <summary>
    /// Zoom 3.2 lies beyond the last bucket. The first call fills the panel and leaves it at height
    /// 0; the second finds the same node, zoom and type code in the cache and takes another path,
    /// which places it 2.02 above the node, the same distance as at zoom 2.7.
    /// </summary>
    [Fact]
    public void Past_the_largest_zoom_a_first_fill_sits_at_mid_height_and_a_cached_one_above_the_node()
    {
        Start();
        var tip = NodeTip("MoreRock1");
        ZoomAndDrag.scaleX = 3.2f;
        tip.SelectSkillTreeTooltip();
        Assert.Equal(0f, Panel.Transform.Position.Y, 3);
        tip.OnPointerEnter(null!);
        Assert.Equal(tip.Transform.Position.Y + 2.02f, Panel.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_metal_not_mined_yet_shows_its_bar_and_a_dark_ore_and_gold_never_does()
    {
        Start();
        var silver = NodeTip("FullSilver");
        Assert.True(silver.silverPrice);
        ST.isSilverRocksSpawning = false;
        silver.OnPointerEnter(null!);
        Assert.True(silver.silverIcon!.ActiveSelf);
        Assert.True(silver.oreDarkIcon!.ActiveSelf);
        Assert.True(Tooltip.silverPriceST);
        // Leaving an unlocked node empties the cache, so the next enter is a fresh fill that sees
        // the changed spawn flag rather than a repeat of the shown node.
        silver.OnPointerExit(null!);
        ST.isSilverRocksSpawning = true;
        silver.OnPointerEnter(null!);
        Assert.False(silver.oreDarkIcon.ActiveSelf);

        var gold = NodeTip("MoreRock1");
        ST.isGoldRocksSpawning = false;
        gold.OnPointerEnter(null!);
        Assert.True(gold.goldIcon!.ActiveSelf);
        Assert.False(gold.silverIcon!.ActiveSelf);
        Assert.False(gold.oreDarkIcon!.ActiveSelf);
        Assert.True(Tooltip.goldPriceST);
        Assert.False(Tooltip.silverPriceST);

        // A core node keeps the flags of the last tree node.
        var core = Fixture("CoreUpgrade_Silver", t => { t.isSkillTreeTooltip = t.isCoreTooltip = true; t.upgradeTypeSet = 201; t.silverPrice = true; });
        core.OnPointerEnter(null!);
        Assert.True(Tooltip.goldPriceST);
        Assert.False(Tooltip.silverPriceST);
    }

    /// <summary>
    /// A row is found by object name and type code together, and a pair with no row gives -1. The
    /// name ending in ArtifactSpawnChance4 with code 20 leads to the item node, whereas the same
    /// name with code 121 finds nothing. The fixed count of 276 makes an added or dropped row fail
    /// here.
    /// </summary>
    [Fact]
    public void Every_scene_node_matches_its_own_row_and_the_second_artifact_name_sells_the_item_node()
    {
        Start();
        Assert.Equal(276, Tooltip.NodeNames.Length);
        for (int i = 0; i < ST.Nodes.Length; i++)
        {
            var tip = built.Tree.UpgradeOf(i)!.GetComponent<Tooltip>()!;
            int row = Tooltip.NodeNameRow(tip.Object.Name, tip.upgradeTypeSet);
            Assert.True(row >= 0, tip.Object.Name);
            Assert.Equal((i, false), (Tooltip.NodeNames[row].Target, Tooltip.NodeNames[row].IsCore));
        }
        int second = Tooltip.NodeNameRow("TreeUpgrade_ArtifactSpawnChance4", 20);
        Assert.Equal(ST.NodeIndexOfObject("TreeUpgrade_ItemEqualsAddSecond"), Tooltip.NodeNames[second].Target);
        Assert.Equal(-1, Tooltip.NodeNameRow("TreeUpgrade_ArtifactSpawnChance4", 121));
        Assert.True(Tooltip.NodeNameRow("TreeUpgrade_UnlockTheTown", 4) >= 0);
        Assert.True(Tooltip.NodeNameRow("TreeUpgrade_MinesSpeed2", 21) >= 0);
    }

    /// <summary>
    /// World x range of an object, taken as the smallest and largest corner so that the order of
    /// the corners does not matter.
    /// </summary>
    static (float Left, float Right) Span(SceneObject o)
    {
        var c = o.GetComponent<UiRect>()!.GetWorldCorners();
        return (c.Min(p => p.X), c.Max(p => p.X));
    }

    [Theory]
    [InlineData("MoreRock1", false)]
    [InlineData("FullSilver", true)]
    public void The_price_pictures_sit_just_before_the_price_text_inside_the_panel(string stem, bool darkOre)
    {
        Start();
        ST.isSilverRocksSpawning = false;
        var tip = NodeTip(stem);
        tip.OnPointerEnter(null!);
        // Past the panel's pop-in.
        Host.Advance(1f);
        var price = Host.Scene.FindFirst<L>(includeInactive: true)!.skillTreePrice_text!;
        var line = Span(price.Object);
        // World units per layout unit, which turns text widths into world distances. A text box
        // 200 units wide that spans 2 world units gives 0.01.
        float perUnit = (line.Right - line.Left) / price.Rect.Width;
        // The text is centred in its box, so its visible left edge is half its preferred width
        // before the middle: 50 units of text at 0.01 start 0.25 to the left of it.
        float textLeft = (line.Left + line.Right) / 2f - price.PreferredWidth / 2f * perUnit;
        var frame = Span(Panel.Transform.Find("frame_anim")!.Object);

        var bar = Span((tip.goldPrice ? tip.goldIcon : tip.silverIcon)!);
        Assert.True(tip.oreDarkIcon!.ActiveSelf == darkOre);
        var nearest = darkOre ? Span(tip.oreDarkIcon) : bar;
        Assert.InRange(textLeft - nearest.Right, 0f, 12f * perUnit);
        if (darkOre) Assert.True(bar.Right <= nearest.Left + 0.001f, $"the bar lies under the dark ore: {bar} {nearest} {textLeft}");
        Assert.True(bar.Left > frame.Left + 10f * perUnit, "the bar sits on the panel's rim");
    }

    [Fact]
    public void A_node_with_a_wrong_code_keeps_the_old_texts_but_is_named_in_the_record()
    {
        Start();
        NodeTip("MoreRock1").OnPointerEnter(null!);
        var texts = NodeTip("MoreRock1").locScript!;
        string name = texts.skillTreeName_text!.Text;
        double price = L.currentHoverPrice;
        var wrong = NodeTip("OreValue1");
        // Code 1 belongs to the MoreRock nodes, so together with this object's name it matches no
        // row. Name text and price stay those of the node hovered before, while upgradeName still
        // follows the pointer.
        wrong.upgradeTypeSet = 1;
        wrong.OnPointerEnter(null!);
        Assert.Equal(name, texts.skillTreeName_text.Text);
        Assert.Equal(price, L.currentHoverPrice);
        Assert.Equal("TreeUpgrade_OreValue1", Tooltip.upgradeName);
    }

    /// <summary>
    /// Code 203 leads to index 3 of the core prices, the purchase counts and the highlighted
    /// counter. The total of 100,000,000 stands in the place of a node's maximum, which seven
    /// purchases do not come near.
    /// </summary>
    [Fact]
    public void A_core_node_lights_its_counter_and_never_runs_out()
    {
        Start();
        TheEnding.coreUpgradePurchased[3] = 7;
        var core = Fixture("CoreUpgrade_Sulfur", t => { t.isSkillTreeTooltip = t.isCoreTooltip = true; t.upgradeTypeSet = 203; });
        core.OnPointerEnter(null!);
        Host.Step();
        Assert.True(HighlightCurrency.Hovering(3));
        Assert.Equal(TheEnding.corePrices[3], L.currentHoverPrice);
        Assert.Equal(7, L.currentPurchaseCount);
        Assert.Equal(100_000_000, L.currentTotalPurchaseCount);
        Assert.Equal("CoreUpgrade_Sulfur", Tooltip.upgradeName);
    }

    public static TheoryData<string> CacheBreakers => new() { "none", "zoom", "core screen", "type code" };

    /// <summary>
    /// The gold flag and the price of -1 are planted after the first fill, so a later change shows
    /// what the second enter wrote. With no change both survive. A new zoom or screen rewrites
    /// both. A new type code rewrites the flag, but MoreRock1 with code 2 has no matching row, so
    /// the price stays at -1 even though the cache now records code 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(CacheBreakers))]
    public void Entering_the_shown_node_again_hands_nothing_over_unless_its_key_changed(string change)
    {
        Start();
        ZoomAndDrag.scaleX = 0.5f;
        var tip = NodeTip("MoreRock1");
        tip.OnPointerEnter(null!);
        Tooltip.goldPriceST = false;
        L.currentHoverPrice = -1;
        switch (change)
        {
            case "zoom": ZoomAndDrag.scaleX = 0.8f; break;
            case "core screen": TheEnding.isInTheCoreScreen = true; break;
            case "type code": tip.upgradeTypeSet = 2; break;
        }
        tip.OnPointerEnter(null!);
        Assert.Equal(change != "none", Tooltip.goldPriceST);
        Assert.Same(tip, Tooltip.cachedSkillTreeTooltip);
        Assert.Equal(tip.upgradeTypeSet, Tooltip.cachedSkillTreeTooltipUpgradeType);
        if (change is "none" or "type code") Assert.Equal(-1, L.currentHoverPrice);
        else Assert.NotEqual(-1, L.currentHoverPrice);
    }

    /// <summary>
    /// No enter comes first: the exit handler goes by the kind flags on the object, and with two of
    /// them set it must hide both panels.
    /// </summary>
    [Fact]
    public void Leaving_hides_the_panel_of_every_kind_the_object_has()
    {
        Start();
        var market = Ui.Create("tooltip_Market", built.Tree.Transform).Object;
        var info = Ui.Create("tooltip_Info", built.Tree.Transform).Object;
        var tip = Fixture("ItemAndInfo", t => { t.isMarketTooltip = t.isInfoTooltip = true; t.tooltip_Market = market; t.tooltip_Info = info; });
        tip.OnPointerExit(null!);
        Assert.False(market.ActiveSelf);
        Assert.False(info.ActiveSelf);
    }

    /// <summary>
    /// Presses of 0.5 and 1.4 seconds ask for a video and one of 1.6 does not, so the limit lies
    /// between the last two. The reward arrives only after the video is reported as earned and a
    /// frame has run.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 0.5f, "bars")]
    [InlineData(false, 4, 1.4f, "gems")]
    [InlineData(true, 2, 1.6f, "none")]
    public void A_short_press_on_a_counter_asks_for_its_video(bool ore, int index, float held, string reward)
    {
        Start();
        var tip = Fixture("OreCounter", t => { t.isOreAndGemTooltip = true; t.isOreHover = ore; t.isGemHover = !ore; t.oreGemHover = index; });
        tip.OnPointerDown(null!);
        Host.Advance(held);
        tip.OnPointerUp(null!);
        Assert.Equal(reward == "none" ? 0 : 1, AdsDouble.Calls.Count);
        AdsDouble.Earn();
        Host.Step();
        // Hover indexes start at 0 and BarsOf counts from 1, so index 2 is checked as bar 3, which
        // gains 50.
        Assert.Equal(reward == "bars" ? 50 : 0, OreGemsAndCoins.BarsOf(index + 1));
        // Sign reduces the gem amount to 0 or 1, so the test asks only whether gems were given,
        // not how many.
        Assert.Equal(reward == "gems" ? 1 : 0, Math.Sign(OreGemsAndCoins.GemsOf(5)));
    }

    [Fact]
    public void A_press_that_leaves_or_a_release_with_no_press_asks_for_nothing()
    {
        Start();
        var tip = Fixture("OreCounter", t => { t.isOreAndGemTooltip = true; t.isOreHover = true; });
        tip.OnPointerDown(null!);
        tip.OnPointerExit(null!);
        tip.OnPointerUp(null!);
        tip.OnPointerUp(null!);
        Assert.Empty(AdsDouble.Calls);
    }

    [Fact]
    public void At_half_zoom_a_node_by_the_right_edge_gets_its_panel_above_it_then_moved_inside_the_view()
    {
        Start();
        TabScenes.isInSkillTree = true;
        ZoomAndDrag.targetScale = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
        built.Zoom.Transform.LocalScale = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
        var root = built.Tree.UpgradeOf(ST.RootNode)!;
        // Moves the root to about x = 9 by correcting the remaining distance each round. One world
        // unit is 100 canvas units and the map is at half scale, so a gap of 1 needs the content
        // moved by 200.
        for (int i = 0; i < 3; i++)
        {
            Host.Step();
            float dx = 9.0f - root.Transform.Position.X;
            built.Content.AnchoredPosition += new System.Numerics.Vector2(dx * 100f / 0.5f, 0f);
        }
        Host.Step();
        ZoomAndDrag.scaleX = 0.5f;
        var node = root.Transform.Position;
        Assert.InRange(node.X, 8.9f, 9.1f);

        root.GetComponent<Tooltip>()!.SelectSkillTreeTooltip();
        Assert.Equal(node.Y + 1.45f, Panel.Transform.Position.Y, 3);
        Assert.Equal(node.X, Panel.Transform.Position.X, 3);
        // Selecting places the panel straight above the node, even where it sticks out of the
        // view; the shift inwards happens in the following frames, so the earlier asserts must
        // come before this step.
        Host.Step(2);
        Assert.True(Panel.Transform.Position.X < node.X - 2.9f);
        var corners = Panel.GetComponent<UiRect>()!.GetWorldCorners();
        foreach (var c in corners)
        {
            var v = Camera.Main.WorldToViewport(c);
            Assert.InRange(v.X, 0f, 1f);
            Assert.True(v.Y <= 1f);
        }
    }

    /// <summary>
    /// A hover panel that caught raycasts would come between the pointer and the node below it.
    /// Once a click locks the panel it has to catch them, so that its own buttons can be pressed.
    /// </summary>
    [Fact]
    public void A_hover_panel_lets_the_pointer_through_to_the_node_and_a_locked_one_catches_it()
    {
        Start();
        var tip = NodeTip("MoreRock1");
        var group = Panel.GetComponent<CanvasGroup>()!;
        tip.OnPointerEnter(null!);
        Assert.False(group.BlocksRaycasts);
        tip.OnPointerClick(null!);
        Assert.True(group.BlocksRaycasts);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 16)]
    public void Leaving_a_node_ends_the_counter_highlights_but_the_bars_on_the_anvil_tab(bool anvil, int keptBars)
    {
        var tree = Start();
        // Lights the 48 counters first, so the counts below show what the exit cleared; indexes 0
        // to 15 are the bars.
        for (int n = 0; n < 48; n++) HighlightCurrency.Hovering(n) = true;
        TabScenes.isInAnvil = anvil;
        tree.UpgradeOf(ST.RootNode)!.GetComponent<Tooltip>()!.OnPointerExit(null!);
        Assert.Equal(keptBars, Enumerable.Range(0, 16).Count(n => HighlightCurrency.Hovering(n)));
        Assert.Equal(0, Enumerable.Range(16, 32).Count(n => HighlightCurrency.Hovering(n)));
    }

    /// <summary>
    /// Selecting locks the panel, so the exit leaves both panel and cache alone. Closing it
    /// releases the lock, after which a plain enter and exit hides the panel and clears the cache.
    /// The upgrade name outlives both.
    /// </summary>
    [Fact]
    public void Leaving_a_locked_node_keeps_the_panel_and_leaving_a_free_one_hides_it()
    {
        var tree = Start();
        var tooltip = tree.UpgradeOf(ST.RootNode)!.GetComponent<Tooltip>()!;
        var panel = Host.Scene.FindIncludingInactive(ST.TooltipPanelName)!;
        tooltip.SelectSkillTreeTooltip();
        tooltip.OnPointerExit(null!);
        Assert.True(panel.ActiveSelf);
        Assert.Same(tooltip, Tooltip.cachedSkillTreeTooltip);
        tree.CloseSkillTreeTooltip();
        tooltip.OnPointerEnter(null!);
        tooltip.OnPointerExit(null!);
        Assert.False(panel.ActiveSelf);
        Assert.Null(Tooltip.cachedSkillTreeTooltip);
        Assert.Equal("TreeUpgrade_MoreRocks_1", Tooltip.upgradeName);
    }
}
