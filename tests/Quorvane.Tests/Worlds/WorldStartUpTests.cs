/*
 * Follows the worlds through loading, the full reset, wipes and tab changes. At start-up the saved
 * world colours the wipe's circle at once, while its selection and the map redraw come a little
 * later, so the tests advance the clock between checks. A reset is requested by a flag and carried
 * out by the wipe. The tests also pin that the worlds, wipe, tabs and texts hold the same scene
 * objects, and that a preview scene keeps its own values.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The worlds around the save: the saved world at start-up, the full reset, and what the wipe and tabs call.</summary>
public sealed class WorldStartUpTests : WorldsFixture
{
    [Fact]
    public void A_saved_world_colours_the_opening_circle_at_once_and_is_selected_with_its_map_after_the_start_up()
    {
        // The save must be on disk before the scene is built, because the start-up loads it.
        // Bought takes the number of worlds owned, then the world selected.
        new FileDataHandler(PersistenceScene.SaveName).Save(Bought(6, 6), "");
        StartScene(GameScene.Build);
        SameColour("#2A74A2", 1f, Colour(W.circleTransObject));
        // Half a second in, the map still has its starting offset and world 6 is drawn locked,
        // although the circle has its colour. The selection and redraw follow within the next 0.1
        // s.
        Host.Advance(0.5f);
        Assert.Equal(5520.8f, W.worldsContent!.AnchoredPosition.X);
        Assert.Equal(Color4.Black, W.world6Parent!.GetComponentsInChildren<UiImage>(true).Last().Color);

        Host.Advance(0.1f);
        // The map has scrolled to world 6 from its starting offset of 5520.8.
        Assert.Equal(669f, W.worldsContent.AnchoredPosition.X);
        Assert.True(Named("World6_bg").ActiveSelf && Named("SkyGrid").ActiveSelf);
        Assert.Equal((190f, 260, 12.5f, 5.3f), (Worlds.currentRockHP, Worlds.currentMaxRocks, Worlds.currentOreMultiplier, Worlds.currentXpMultiplier));
        Assert.Equal(Color4.White, W.world6Parent.GetComponentsInChildren<UiImage>(true).Last().Color);
        Assert.Equal(Color4.Black, W.world7Parent!.GetComponentsInChildren<UiImage>(true).Last().Color);
    }

    [Fact]
    public void A_saved_world_that_does_not_exist_starts_in_world_1_with_a_warning()
    {
        // Three worlds owned but world 20 selected: the fallback goes to world 1 with its values
        // and circle colour, not to the highest world owned.
        StartWorlds(Bought(3, 20));
        Assert.Equal(1, Worlds.levelSelected);
        Assert.Equal((3f, 90), (Worlds.currentRockHP, Worlds.currentMaxRocks));
        Assert.Contains(Logged(LogLevel.Warning), l => l.Contains("20") && l.Contains("world 1"));
        SameColour("#0C3A63", 1f, Colour(W.circleTransObject));
    }

    [Fact]
    public void A_full_reset_in_world_9_with_map_piece_two_starts_the_worlds_over_silently()
    {
        var saved = Bought(9, 9);
        saved.mappiece2_found = true;
        saved.timesPlayedWorld9 = 12;
        saved.timesPlayedSecretWord = 3;
        OpenUpgradeScreen(saved);
        // Confirms that the saved map piece is in force before the reset: 48 * 1.11 is about
        // 53.28.
        Assert.Equal(1.11f * 48f, Worlds.currentOreMultiplier);
        // Both marks are raised by hand so that the reset has something to clear.
        W.excl_titanium!.SetActive(true);
        W.exclamationMark_WorldAfford!.SetActive(true);

        // The wipe reads this flag to carry out the reset, so it is set before the transition
        // starts.
        SettingsOptions.pressedResetBTN = true;
        Wipe.StartTransition(true);
        RunWipe();

        Assert.Equal(1, Worlds.levelSelected);
        Assert.Equal((3f, 90, 0f, 0f), (Worlds.currentRockHP, Worlds.currentMaxRocks, Worlds.currentOreMultiplier, Worlds.currentXpMultiplier));
        // Back to the plain 130, so the multipliers were filled again without the map piece's
        // 1.11.
        Assert.Equal(130f, Worlds.world12_oreMultiplier);
        Assert.Equal(0.1f, Worlds.world2_xpMultiplier);
        Assert.Equal(new[] { 2 }, Enumerable.Range(2, 11).Where(w => W.PurchaseButtonOf(w)!.ActiveSelf));
        Assert.All(Enumerable.Range(2, 11), w => Assert.False(W.circles[w - 2]!.GetComponent<Button>()!.Interactable));
        Assert.Equal(Color4.Black, W.world9Parent!.GetComponentsInChildren<UiImage>(true).Last().Color);
        Assert.Equal(5520.8f, W.worldsContent!.AnchoredPosition.X);
        // The save held 12 and 3 plays; both counters start over.
        Assert.Equal(0, SetMiningSceen.timesPlayedWorld9 + SetMiningSceen.timesPlayedSecretWord);
        Assert.False(W.excl_titanium.ActiveSelf || W.exclamationMark_WorldAfford.ActiveSelf);
        Assert.DoesNotContain("WorldSelect", Played);
        Assert.True(Named("World1_bg").ActiveSelf);
    }

    [Fact]
    public void Every_wipe_fills_the_multipliers_again_and_every_tab_change_redraws_the_key_pieces()
    {
        OpenUpgradeScreen();
        Artifacts.mappiece2_found = true;
        SkillTree.keyPiecesPurchased = 2;
        // Still the plain value: neither finding the piece nor opening the screen beforehand has
        // refilled the table.
        Assert.Equal(130f, Worlds.world12_oreMultiplier);
        Tabs.SelectTab("Worlds");
        // With two pieces held, the second icon is open and the third is not, drawn by the tab
        // change without a direct call.
        Assert.True(W.world12Unlocked2!.ActiveSelf);
        Assert.False(W.world12Unlocked3!.ActiveSelf);

        Tabs.QuorvaneBTN();
        RunWipe();
        Assert.Equal(1.11f * 130f, Worlds.world12_oreMultiplier);
    }

    [Fact]
    public void The_worlds_share_one_object_per_role_with_the_wipe_the_tabs_and_the_texts()
    {
        StartWorlds();
        var texts = TextsScene.Find(Scene.Current)!;
        // Same compares identity, so a second object with equal contents would fail. Sharing one
        // object means a change made by any of these classes is seen by the others.
        Assert.Same(Wipe.circleObject, W.circleTransObject);
        Assert.Same(Tabs.exclamationMark_worldAfford, W.exclamationMark_WorldAfford);
        Assert.Same(texts.worldSelectedName, W.wordlSelectedName);
        Assert.Same(texts.worldUnlockedText, W.newWorldUnlockedText);
        Assert.Same(Tabs.world8_bg, W.world8_bg);
        // One label for each world that can be bought, 2 to 12, so index 0 belongs to world 2.
        Assert.Equal(11, texts.PURCHASE.Length);
        Assert.Same(W.world2PurchaseBTN!.GetComponentInChildren<Label>(true), texts.PURCHASE[0]);
        Assert.NotNull(W.worldsTooltip);
        // Every circle, locked ones and the secret world's too, carries its world's tooltip.
        Assert.All(Enumerable.Range(1, 13), w =>
        {
            // The secret world's circle has a name of its own but still reports number 13 to the
            // tooltip.
            var tip = Named(w == 13 ? "SecretWorldCircle" : "World" + w + "Circle").GetComponent<Tooltip>()!;
            Assert.True(tip.isWorldsTooltip);
            Assert.Equal(w, tip.worldNumberHover);
        });
    }

    [Fact]
    public void The_hazard_preview_keeps_its_own_world_values_past_the_start_up_selection()
    {
        StartScene(scene => GameScene.Build(scene, 12));
        // Well past the 0.6 s by which a saved world has been selected, so a late selection would
        // already have overwritten the preview's values.
        Host.Advance(1.5f);
        Assert.Equal(12, Worlds.levelSelected);
        // The preview's 6 hit points and 150 rocks stand in place of world 12's usual 1150 and
        // 600, while its look is the normal one.
        Assert.Equal((6f, 150), (Worlds.currentRockHP, Worlds.currentMaxRocks));
        Assert.True(Named("World12_bg").ActiveSelf && Named("GoldGrid").ActiveSelf);
    }
}
