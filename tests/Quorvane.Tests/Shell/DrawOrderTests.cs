/*
 * Checks canvas sorting orders and real pointer clicks on the upgrade screen and the main menu.
 * Most tests begin with OpenTreeTab, which enters through Play and leaves the skill tree shown,
 * and then compare the ore particles' sorting order with that of the canvases around them. ClickOn
 * covers what the orders alone cannot show: which object receives a click when several lie on the
 * same spot.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>What draws over what on the upgrade screen and the main menu, and who gets the clicks there.</summary>
public sealed class DrawOrderTests : ShellFixture
{
    /// <summary>
    /// Going to Challenges and back makes the tree tab appear through a real tab change, whichever
    /// tab the screen opened on.
    /// </summary>
    void OpenTreeTab()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        Tabs.SelectTab("Challenges");
        Tabs.SelectTab("SkillTree");
        Assert.True(Tabs.skillTreeScreen!.ActiveInHierarchy);
    }

    static int CanvasOrder(string name) => Named(name).GetComponent<Canvas>()!.SortingOrder;
    static int OreOrder(SkillTree tree) => tree.goldParticle!.GetComponent<ParticleSystem>()!.SortingOrder;

    // Clicks the middle of an object through the pointer, as a player would.
    void ClickOn(SceneObject o)
    {
        // One world unit is 100 pixels and the world's origin is the screen's middle, (960, 540):
        // an object at (1, 2) is clicked at (1060, 740).
        var at = o.Transform.Position * 100f;
        Host.Click(960f + at.X, 540f + at.Y);
    }

    // The order a UI object draws at: its nearest canvas's.
    static int DrawOrderOf(SceneObject o)
    {
        // Walks from the object itself up to the root and stops at the first enabled canvas. A
        // disabled canvas is passed over, and an object under none throws, so a broken hierarchy
        // cannot pass as order 0.
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.Object.GetComponent<Canvas>() is { Enabled: true } c) return c.SortingOrder;
        throw new InvalidOperationException(o.Name + " is on no canvas");
    }

    [Theory]
    [InlineData("SkillTree")]
    [InlineData("Challenges")]
    public void On_the_upgrade_screen_the_ore_falls_over_the_backgrounds_and_the_sky_and_behind_the_shown_tab(string tab)
    {
        OpenTreeTab();
        Tabs.SelectTab(tab);
        var tree = Scene.Current.FindFirst<SkillTree>()!;
        Assert.True(tree.goldParticle!.ActiveInHierarchy);
        var screen = tab == "SkillTree" ? Named("SkillTreeScreen") : Tabs.challengesScreen!.Transform.GetChild(1).Object;
        Assert.True(screen.ActiveInHierarchy);
        // InRange includes both ends, so the + 1 and - 1 make the ore strictly above the
        // background and strictly below the tab. With a background at 2 and a tab at 5, only 3 and
        // 4 pass.
        Assert.InRange(OreOrder(tree), CanvasOrder(UpgradeScreenScene.CanvasName) + 1, DrawOrderOf(screen) - 1);
        Assert.True(CanvasOrder("UpgradeScreenDecor") < OreOrder(tree));
    }

    [Fact]
    public void With_the_tree_shown_a_tab_a_counter_badge_and_the_start_button_still_take_their_clicks()
    {
        OpenTreeTab();
        // Starting from zero lets the later check for more than zero prove that the badge paid
        // out.
        OreGemsAndCoins.totalGoldBars = 0;
        ClickOn(Tabs.challengesText!);
        Assert.Equal(7, TabScenes.currentScreen);
        ClickOn(Tabs.skillTreeText!);
        Assert.Equal(1, TabScenes.currentScreen);

        var badge = Named(MoveOreMechanics.BarTargetNames[0]).Transform.Find("BarRewardBadge")!.Object;
        Assert.True(badge.ActiveInHierarchy);
        ClickOn(badge);
        // The click only leaves a reward pending; Earn completes it, and the step after that lets
        // the bars be counted before the total is read.
        Assert.True(AdsDouble.HasPending);
        AdsDouble.Earn();
        Host.Step();
        Assert.True(OreGemsAndCoins.totalGoldBars > 0);

        ClickOn(Named("StatsButton"));
        Assert.True(Named("StatFrame").ActiveSelf);
        // The open panel's backdrop now stands over the tab bar.
        ClickOn(Tabs.challengesText!);
        // The same click that opened Challenges above now leaves the screen number at 1, because
        // the open panel takes it.
        Assert.Equal(1, TabScenes.currentScreen);
        ClickOn(Named("CloseStatsButton"));
        Assert.False(Named("StatFrame").ActiveSelf);

        ClickOn(Named("QuorvaneButton"));
        Assert.True(Transitions.IsBusy);
    }

    [Fact]
    public void Back_on_the_main_menu_its_background_hides_the_whole_upgrade_screen_and_the_ore_falls_over_it()
    {
        OpenTreeTab();
        var tree = Scene.Current.FindFirst<SkillTree>()!;
        Settings.BackToMainMenu();
        RunWipe();
        Assert.True(MenuShown && UpgradesShown);

        int background = CanvasOrder("MainMenuBackground");
        var canvases = new List<Canvas>();
        Named(UpgradeScreenScene.CanvasName).GetComponentsInChildren(canvases, includeInactive: true);
        // The hover panels: hidden, and the menu's background takes every hover meant for the screen under it.
        canvases.RemoveAll(c => c.Object.Name is "Canvas_SkillTreeTooltip" or TooltipScene.CanvasName);
        // This canvas is looked up by name and added by hand so that it is held to the same limit
        // as those found under the upgrade screen.
        canvases.Add(Named("StatsCanvas").GetComponent<Canvas>()!);
        Assert.All(canvases, c => Assert.True(c.SortingOrder < background, c.Object.Name + " draws over the menu"));
        // On the menu the ore has to move up: it must lie above the menu's background, which hides
        // the upgrade screen, yet below the menu's own buttons and title.
        Assert.InRange(OreOrder(tree), background + 1, CanvasOrder("MainMenuUI") - 1);
    }

    [Theory]
    [InlineData("SettingsCanvas")]
    [InlineData("TutorialsCanvas")]
    [InlineData("NoticesCanvas")]
    [InlineData("TransitionCanvas")]
    [InlineData("Canvas_SkillTreeTooltip")]
    [InlineData(TooltipScene.CanvasName)]
    [InlineData("StatsCanvas")]
    public void Panels_the_node_panel_and_the_wipe_draw_over_the_tab_bar(string canvas)
    {
        OpenTreeTab();
        Assert.True(CanvasOrder(canvas) > CanvasOrder("UpgradeScreenBar"));
    }
}
