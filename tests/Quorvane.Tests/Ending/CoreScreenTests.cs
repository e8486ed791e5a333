/*
 * The tests open the core panel, change static unlock flags, balances or settings, and then let
 * the screen catch up, by a direct call to CheckCoreUpgrades for visibility or by stepping a frame
 * for the affordable marks. Others drive it as a player would, with clicks, the wheel and a held
 * pointer, and read the toggle state, the zoom target or the node panel. World positions are
 * turned into screen points through the main camera before the pointer is moved.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Ending;

/// <summary>The core panel: which nodes show, the affordable marks, the stat lines, the toggle, zoom and drag.</summary>
public sealed class CoreScreenTests : EndingFixture
{
    [Fact]
    public void Nodes_and_lines_show_for_the_unlocked_kinds_and_the_gold_node_always()
    {
        OpenCore();
        // The gold flag is turned off to separate the two rules: the gold node stays visible
        // without it, but its line does not.
        SkillTree.isGoldRocksSpawning = false;
        SkillTree.isSilverRocksSpawning = true;
        SkillTree.spawnSolarite_purchased = true;
        // The flags changed after the panel was opened, so visibility has to be worked out again
        // here.
        E.CheckCoreUpgrades();
        Assert.True(E.coreUpgrades[0]!.ActiveSelf);
        Assert.False(E.coreLines[0]!.ActiveSelf);
        Assert.True(E.coreUpgrades[1]!.ActiveSelf && E.coreLines[1]!.ActiveSelf);
        Assert.True(E.coreUpgrades[31]!.ActiveSelf && E.coreLines[31]!.ActiveSelf);
        Assert.False(E.coreUpgrades[2]!.ActiveSelf || E.coreLines[2]!.ActiveSelf);
        Assert.False(E.coreUpgrades[16]!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_affordable_node_shows_green_and_its_frame_and_its_plus_only_with_the_icons_option(bool icons)
    {
        OpenCore();
        SettingsOptions.displaySkillTreeIcons = icons;
        // A balance equal to the price already counts as affordable.
        OreGemsAndCoins.totalGoldBars = TheEnding.corePrices[0];
        Host.Step();
        Assert.True(E.coreUpgrades_greenFrame[0]!.ActiveSelf);
        Assert.Equal(icons, E.corePlussIcon[0]!.ActiveSelf);
        Assert.Equal(new Color4(0f, 1f, 0f, 1f), E.coreUpgradePrice_text[0]!.Color);
        // A single affordable node is enough to light the frame of the buy-all button.
        Assert.True(E.greenBuyAllFrame!.ActiveSelf);
        Assert.False(E.coreUpgrades_greenFrame[1]!.ActiveSelf);
        Assert.Equal(new Color4(1f, 0f, 0f, 1f), E.coreUpgradePrice_text[1]!.Color);

        OreGemsAndCoins.totalGoldBars = 0;
        Host.Step();
        Assert.False(E.coreUpgrades_greenFrame[0]!.ActiveSelf || E.corePlussIcon[0]!.ActiveSelf || E.greenBuyAllFrame.ActiveSelf);
    }

    /// <summary>
    /// The texts show stored values scaled by 100: ore worth going from 1 to 1 + 2.2 reads 100% to
    /// 320%, and rock XP going from 0.01 to 0.11 reads 1 to 11.
    /// </summary>
    public static TheoryData<int, string[]> StatLines => new()
    {
        { 0, new[] { "Ore value: <color=green>100% -> 320%", "Ore value multiplier:<color=green> 0.00X -> 0.20X", "XP from rocks:<color=green> 1 -> 11",
            "XP multiplier:<color=green> 0.00 -> 0.03", "Gem value:<color=green> 100X -> 102X", "Gem multiplier:<color=green> 0.000X -> 0.006X", "Level 1" } },
        { 11, new[] { "矿石价值: <color=green>100% -> 320%", "矿石价值倍率:<color=green> 0.00X -> 0.20X", "岩石获得的XP:<color=green> 1 -> 11",
            "XP倍率:<color=green> 0.00 -> 0.03", "宝石价值:<color=green> 100X -> 102X", "宝石倍率:<color=green> 0.000X -> 0.006X", "等级 1" } },
    };

    [Theory]
    [MemberData(nameof(StatLines))]
    public void The_stat_lines_and_level_read_in_the_language_chosen_with_each_value_now_and_after_a_purchase(int language, string[] lines)
    {
        OpenCore();
        var texts = TextsScene.Find(Scene.Current)!;
        texts.languageNumber = language;
        // Setting the number comes first, since CheckLanguage is what brings the texts into line
        // with it.
        texts.CheckLanguage();
        // The order must match the arrays in StatLines, as the two sequences are compared item by
        // item.
        var labels = new[] { E.oreValueText, E.oreValueMultiplierText, E.xpFromRocksText, E.xpMultiplierText, E.gemValueText, E.gemValueMultiplierText, E.theCoreLevelText };
        Assert.Equal(lines, labels.Select(l => l!.Text));
    }

    [Fact]
    public void The_toggle_swaps_tree_and_core_with_the_tab_title_and_the_screen_flag()
    {
        OpenCore();
        var tree = Named("SkillTreeScreen");
        var title = TextsScene.Find(Scene.Current)!.skillTreeText!;
        Assert.True(TheEnding.isInTheCoreScreen);
        Assert.False(tree.ActiveSelf);
        Assert.Equal(LocalizationScript.worldCore, title.Text);
        // Exactly one of the two circles is lit at a time, and it marks the view now showing.
        Assert.True(E.coreCircle!.ActiveSelf && !E.skillTreeCircle!.ActiveSelf);

        Click(E.skillTreeToggle!);
        Assert.False(TheEnding.isInTheCoreScreen);
        Assert.True(tree.ActiveSelf);
        Assert.False(CorePanel.ActiveSelf);
        Assert.Equal(LocalizationScript.skillTree, title.Text);
        Assert.True(E.skillTreeCircle!.ActiveSelf && !E.coreCircle.ActiveSelf);
        Assert.Contains("Toggle", Played);
    }

    [Fact]
    public void The_wheel_zooms_the_core_within_half_and_full_size()
    {
        OpenCore();
        var zoom = Scene.Current.FindFirst<ZoomAndDragForTheCore>()!;
        var centre = Camera.Main.WorldToScreen(zoom.Transform.Position);
        // The pointer rests on the middle of the core so that the wheel acts on it.
        Host.PointerAt(centre.X, centre.Y);
        Host.ScrollBy(1f);
        Host.Step();
        // The core opens at full size, so scrolling up must leave the target at 1.
        Assert.Equal(1f, ZoomAndDragForTheCore.targetScale.X);
        Host.ScrollBy(-1f);
        Host.Step();
        Assert.Equal(0.9f, ZoomAndDragForTheCore.targetScale.X, 1e-6f);
        // One notch takes off 0.1, so ten more from 0.9 would end below zero; the target has to
        // stop at 0.5.
        for (int i = 0; i < 10; i++)
        {
            Host.ScrollBy(-1f);
            Host.Step();
        }
        Assert.Equal(0.5f, ZoomAndDragForTheCore.targetScale.X);
        // Only the target jumps at once. The drawn scale follows over time, hence the wait and the
        // looser tolerance.
        Host.Advance(2f);
        Assert.Equal(0.5f, zoom.Transform.LocalScale.X, 1e-3f);
    }

    /// <summary>
    /// The limit itself is still a click: exactly 100 pixels keeps the panel, and half a pixel more
    /// closes it.
    /// </summary>
    [Theory]
    [InlineData(100f, false)]
    [InlineData(100.5f, true)]
    public void A_press_that_travels_past_100_pixels_is_a_drag_and_hides_the_node_panel(float travel, bool hidden)
    {
        OpenCore();
        Click(E.coreUpgrades[0]!);
        Assert.True(NodePanel.ActiveSelf);
        // The press lands on the locked panel's title, which keeps it open; only the drag may close it.
        Host.Step(3);
        var at = Camera.Main.WorldToScreen(NodePanel.Transform.Find("frame_anim/Top/Name")!.Position);
        Host.PointerAt(at.X, at.Y);
        Host.Step();
        Host.PointerDown();
        Host.Step();
        // The panel is checked after the press and before the movement, so a later close can only
        // come from the drag.
        Assert.True(NodePanel.ActiveSelf);
        // Only x changes, so the distance travelled equals the given number of pixels.
        Host.PointerAt(at.X + travel, at.Y);
        Host.Step(2);
        Host.PointerUp();
        Host.Step();
        Assert.Equal(hidden, !NodePanel.ActiveSelf);
    }
}
