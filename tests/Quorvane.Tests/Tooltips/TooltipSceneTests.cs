/*
 * Checks how hover tooltips are wired: TooltipScene builds a TooltipPanels holder with hidden
 * panels, and each hoverable object carries a Tooltip whose fields point at those shared panels
 * and labels. The tests start either the game through StartGame or a small scene around a bare
 * upgrade screen, then compare references with Assert.Same, since equal but separate objects would
 * not show that the wiring holds. Panels reads the holder from the current scene, so a scene has
 * to be started first. Later tests cover attaching before and after the panels are built, and the
 * split of artifacts into rarities.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Tooltips;

/// <summary>The hover panels of the upgrade screen and the helpers that put tooltips on the screens' objects.</summary>
public sealed class TooltipSceneTests : ShellFixture
{
    /// <summary>
    /// Looked up again on each use, so it follows whichever scene a test has just started; the null
    /// is waved through because these tests build the panels before reading it.
    /// </summary>
    static TooltipPanels Panels => TooltipScene.PanelsOf(Scene.Current)!;

    /// <summary>
    /// A panel added to TooltipPanels is covered by the hidden and raycast checks only once it is
    /// listed here.
    /// </summary>
    static IEnumerable<SceneObject> AllPanels(TooltipPanels p) => new[]
    {
        p.tooltip_Worlds, p.tooltip_Challenges, p.tooltip_Market, p.tooltip_TheMines, p.tooltip_Artifacts, p.tooltip_talentCards,
        p.tooltip_oreAndGem, p.tooltipAutoUSe, p.tooltip_Info, p.tooltip_minesPercent,
    }!;

    [Fact]
    public void The_ten_panels_wait_hidden_on_the_node_panels_canvas_let_the_pointer_through_and_only_three_move_back()
    {
        StartGame();
        var p = Panels;
        Assert.Equal(SkillTreeScene.PanelCanvasOrder, p.GetComponent<Canvas>()!.SortingOrder);
        Assert.Same(Named(UpgradeScreenScene.CanvasName).Transform, p.Transform.Parent);
        foreach (var panel in AllPanels(p))
        {
            Assert.False(panel.ActiveSelf, panel.Name);
            // A panel that blocked raycasts could slide under the pointer and end the very hover
            // that opened it.
            Assert.False(panel.GetComponent<CanvasGroup>()!.BlocksRaycasts, panel.Name);
            var frame = panel.Transform.Find("frame_anim")!.Object;
            Assert.NotNull(frame.GetComponent<TooltipAnim>());
            Assert.NotNull(frame.GetComponent<ClipPlayer>());
            var check = panel.GetComponent<CheckToolTipOffScreen>()!;
            // Comparing the panel with one named field gives the expected flag: true for that
            // panel and false for the other nine. The worlds, market and artifact panels therefore
            // each carry their own flag, and the rest carry none of the four.
            Assert.Equal(panel == p.tooltip_Worlds, check.isWorldsTooltip);
            Assert.Equal(panel == p.tooltip_Market, check.isMarketTooltip);
            Assert.Equal(panel == p.tooltip_Artifacts, check.isArtifactTooltip);
            Assert.False(check.isSkillTreeTooltip);
        }
    }

    [Fact]
    public void The_challenge_entries_the_balance_counters_and_the_info_icon_carry_one_wired_tooltip_each()
    {
        StartGame();
        var p = Panels;
        var texts = TextsScene.Find(Scene.Current)!;
        for (int k = 1; k <= 5; k++)
        {
            var tip = Single(Named("Challenge" + k));
            Assert.True(tip.isChallengesTooltip);
            Assert.Same(p.tooltip_Challenges, tip.tooltip_Challenges);
        }
        // i counts resources from 1, while the name arrays and oreGemHover count from 0. The coin
        // counter keeps the 1-based number, so for i = 1 the bar and gem expect 0 and the coin
        // expects (3, 1).
        for (int i = 1; i <= 16; i++)
        {
            var bar = Single(Named(MoveOreMechanics.BarTargetNames[i - 1]));
            // Bars and gems share one panel, so the two hover flags must exclude each other to
            // tell which kind is under the pointer.
            Assert.True(bar.isOreAndGemTooltip && bar.isOreHover && !bar.isGemHover);
            Assert.Equal(i - 1, bar.oreGemHover);
            Assert.Same(p.tooltip_oreAndGem, bar.tooltip_oreAndGem);
            Assert.Same(p.chunkRockSpawnChanceText, bar.chunkRockSpawnChanceText);
            var gem = Single(Named(MoveOreMechanics.GemTotalTargetNames[i - 1]));
            Assert.True(gem.isOreAndGemTooltip && gem.isGemHover && !gem.isOreHover);
            Assert.Equal(i - 1, gem.oreGemHover);
            Assert.Same(p.gemSpawnChanceText, gem.gemSpawnChanceText);
            var coin = Single(Named(MoveOreMechanics.CoinTargetNames[i - 1]));
            Assert.True(coin.isRewardResourceTooltip && !coin.isOreAndGemTooltip);
            Assert.Equal((3, i), (coin.rewardResourceType, coin.rewardResourceIndex));
            foreach (var counter in new[] { bar, gem, coin })
            {
                // The icon child has to accept raycasts, or the pointer would pass over the
                // picture without hitting it.
                Assert.True(counter.Transform.Find("Icon")!.Object.GetComponent<UiImage>()!.RaycastTarget, counter.Object.Name);
                Assert.Same(texts, counter.locScript);
            }
        }
        var info = Single(Tabs.infoIcon!);
        Assert.True(info.isInfoTooltip);
        Assert.Same(p.infoText3, info.infoText3);
        Assert.Same(p.tooltip_Info, info.tooltip_Info);
    }

    [Fact]
    public void The_world_circles_and_the_mines_upgrade_buttons_and_pictures_carry_wired_tooltips()
    {
        StartGame();
        var p = Panels;
        var tips = new List<Tooltip>();
        // Inactive objects are included because a tooltip on a hidden object must be wired before
        // that object is shown.
        foreach (var root in Scene.Current.Roots) tips.AddRange(root.GetComponentsInChildren<Tooltip>(includeInactive: true));
        var worlds = tips.Where(t => t.isWorldsTooltip).ToList();
        // Sorting and comparing with the whole range catches a missing number and a doubled one
        // alike: thirteen circles with two numbered 4 would fail.
        Assert.Equal(Enumerable.Range(1, 13), worlds.Select(t => t.worldNumberHover).Order());
        Assert.All(worlds, t => Assert.Same(p.tooltip_Worlds, t.tooltip_Worlds));
        foreach (var name in TheMines.UpgradeButtonNames)
        {
            var tip = Single(Named(name));
            Assert.True(tip.isTheMinesTooltip, name);
            Assert.Same(p.tooltip_TheMines, tip.tooltip_TheMines);
        }
        var shares = tips.Where(t => t.isMinesPercentTooltip).ToList();
        Assert.Equal(new[] { 1, 2, 3 }, shares.Select(t => t.mineNumber).Order());
        Assert.All(shares, t => Assert.Same(p.generatedPercentText, t.generatedPercentText));
    }

    /// <summary>
    /// Fails on no tooltip as well as on two, which is how a helper that adds a second component
    /// instead of reusing the first gets noticed. It looks at the object itself and not at its
    /// children.
    /// </summary>
    static Tooltip Single(SceneObject o)
    {
        var all = new List<Tooltip>();
        o.GetComponents(all);
        return Assert.Single(all);
    }

    [Fact]
    public void The_panels_labels_are_the_text_managers_and_take_the_languages_font()
    {
        StartGame();
        var p = Panels;
        var texts = TextsScene.Find(Scene.Current)!;
        // The text manager must hold the very label objects of the panels; with its own copies, a
        // change of language would not reach what the player sees.
        Assert.Same(p.worldsTooltipNameText, texts.worldsTooltipName);
        Assert.Same(p.worldEnvironmentalSpawnText, texts.worldsTooltipEnvironental);
        Assert.Same(p.gemSpawnChanceText, texts.gemSpawnChanceText);
        Assert.Same(p.generatedPercentText, texts.generatedPercentText);
        Assert.Same(p.artifactDropChance, texts.artifactDropChance);
        Assert.Same(p.talentCardDesc, texts.talentCardTooltipDesc_text);
        foreach (var label in new[] { p.worldsTooltipNameText, p.oreOrGemNameText, p.infoText2, p.theMinesName, p.marketDesc })
            Assert.Same(FontLibrary.Cjk, label!.Font);
        // Setting the number alone is not enough for this test: CheckLanguage is called to apply
        // it. The labels above show the CJK font under the starting language, so Latin here proves
        // that the switch reached a panel label.
        texts.languageNumber = 9;
        texts.CheckLanguage();
        Assert.Same(FontLibrary.Latin, p.rockHpText!.Font);
    }

    [Fact]
    public void A_helper_configures_the_tooltip_a_screen_put_there_and_an_object_attached_before_the_panels_gets_them_with_them()
    {
        Tooltip early = null!, there = null!;
        SceneObject thereObject = null!;
        StartScene(scene =>
        {
            GameArt.Load();
            TextsScene.Build(scene);
            var upgrades = TooltipFixture.BareUpgradeScreen(scene);
            // Attached before Build, when the scene has no panels yet, so its references can only
            // be filled in later. The assertions after the step check that this happened and that
            // the number 5 survived it.
            early = TooltipScene.AttachWorld(Ui.Create("WorldButton5", upgrades.Canvas.Transform).Object, 5);
            TooltipScene.Build(scene, upgrades);
            thereObject = Ui.Create("MarketItem3", upgrades.Canvas.Transform).Object;
            // Added bare, without a helper, to stand for a tooltip that a screen already put on
            // its object.
            there = thereObject.AddComponent<Tooltip>();
        });
        Host.Step();
        var p = Panels;
        Assert.Same(p.tooltip_Worlds, early.tooltip_Worlds);
        Assert.Same(p.shopItems, early.shopItems);
        Assert.Same(p.digititeShopIcon, early.digititeShopIcon);
        Assert.Equal(5, early.worldNumberHover);

        // The helper has to configure the component it finds and hand it back. A second Tooltip on
        // the same object would leave two components answering one hover.
        var again = TooltipScene.AttachMarketItem(thereObject, 3, isItemUpgrade: true);
        Assert.Same(there, again);
        Assert.Single(thereObject.GetComponentsInChildren<Tooltip>(includeInactive: true));
        Assert.Equal((true, 3, true), (there.isMarketTooltip, there.marketItemNumber, there.isItemUpgrade));
        Assert.Same(p.tooltip_Market, there.tooltip_Market);
    }

    [Fact]
    public void A_counter_attached_in_a_running_scene_is_configured_before_its_creation_step_and_its_button_gives_way()
    {
        SceneObject counter = null!;
        StartScene(scene =>
        {
            TextsScene.Build(scene);
            var upgrades = TooltipFixture.BareUpgradeScreen(scene);
            TooltipScene.Build(scene, upgrades);
            counter = Ui.Create("Counter", upgrades.Canvas.Transform).Object;
            counter.AddComponent<Button>();
        });
        Host.Step();
        // No step runs between this call and the assertions, so the helper itself must have set
        // the fields. Resource 7 becomes index 6, and kind 2 gives an ore and gem tooltip whose
        // isOreHover is false.
        var tip = TooltipScene.AttachCounter(counter, 2, 7);
        Assert.False(counter.GetComponent<Button>()!.Enabled);
        Assert.Equal((true, false, 6), (tip.isOreAndGemTooltip, tip.isOreHover, tip.oreGemHover));
        Assert.NotNull(tip.tooltip_oreAndGem);
    }

    /// <summary>
    /// The cases sit on both ends of each band, so a border moved by one fails: 0 to 11 is common,
    /// 12 to 21 rare, 22 to 29 epic and 30 to 35 legendary.
    /// </summary>
    [Theory]
    [InlineData(0, "common")]
    [InlineData(11, "common")]
    [InlineData(12, "rare")]
    [InlineData(21, "rare")]
    [InlineData(22, "epic")]
    [InlineData(29, "epic")]
    [InlineData(30, "legendary")]
    [InlineData(35, "legendary")]
    public void An_artifact_slot_takes_its_rarity_from_its_index(int artifact, string rarity)
    {
        Tooltip tip = null!;
        StartScene(scene =>
        {
            var upgrades = TooltipFixture.BareUpgradeScreen(scene);
            TooltipScene.Build(scene, upgrades);
            tip = TooltipScene.AttachArtifact(Ui.Create("Slot", upgrades.Canvas.Transform).Object, artifact);
        });
        // The flags stand in the same order as the names searched two lines down, so the position
        // of the name picks its flag: epic is at 2 and reads isEpic. The count of one rules out a
        // slot with two rarities.
        var set = new[] { tip.isCommon, tip.isRare, tip.isEpic, tip.isLegendary };
        Assert.Equal(1, set.Count(b => b));
        Assert.True(set[Array.IndexOf(new[] { "common", "rare", "epic", "legendary" }, rarity)]);
        Assert.Equal(artifact, tip.artifactNumber);
        Assert.Same(Panels.legendaryFrame, tip.legendaryFrame);
    }
}
