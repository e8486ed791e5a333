/*
 * Plays the last stretch of the game by clicking its buttons and stepping the host. The first test
 * goes from the start button through the chest, the ending and the core panel to a purchase, then
 * builds the game again from the same store to see what was saved. The second raises the static
 * playEnding flag to skip the chest and looks at the session that follows. Order matters in both,
 * because a click needs the screen that the wipe or wait before it has brought up.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Ending;

/// <summary>The end of the game played through its buttons, from world 12's start button to a core node bought.</summary>
public sealed class EndingPlayTests : EndingFixture
{
    [Fact]
    public void World_12_leads_through_the_chest_and_the_ending_to_the_world_core_where_a_node_is_bought_and_a_restart_keeps_it()
    {
        OpenUpgradeScreen(FinalWorld());
        // A lighter chest: the hits, cracks and burst are the full chest's, in fewer swings.
        TheEnding.finalChestHP = 3000f;
        // World 12 is selected and the ending is not completed, so this button opens the pop-up
        // and no wipe starts yet. In the second test the ending is behind, and the same button
        // goes straight to the wipe.
        Click(Named("QuorvaneButton"));
        var popUp = Tabs.endingPopUpFrame!;
        Assert.True(popUp.ActiveInHierarchy);
        Assert.False(Transitions.IsBusy);

        Host.Advance(0.5f);
        Click(Named("PlayFinalButton"));
        Assert.True(TabScenes.endingIsPlaying);
        RunWipe();
        Host.Advance(2.5f);
        var chest = Named("TreasureChest");
        Assert.True(chest.ActiveInHierarchy);
        Assert.False(Named(SessionScene.GridName(12)).ActiveInHierarchy);
        Assert.True(Named("EndingGoldTiles").ActiveInHierarchy);
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.Equal(0, Rocks);
        // No clock to add to and no results to double: the session's video offers stay hidden.
        Assert.False(Named("MiningAddTimeRewardButton").ActiveInHierarchy);
        // The level shows neither its bar nor its number over the chest's floor.
        Assert.False(Scene.Current.FindFirst<LevelMechanics>()!.levelText!.Object.ActiveInHierarchy);

        HoldOnChest(chest);
        var mechanics = chest.GetComponent<TreasureChestMechanics>()!;
        // The loop gives up after 1800 steps, so a chest that never breaks fails the assertion
        // below instead of hanging the run.
        for (int i = 0; i < 60 * 30 && !mechanics.isChestBroken; i++) Host.Step();
        Assert.True(mechanics.isChestBroken);
        Assert.Contains("ChestCrack", Played);
        Host.PointerUp();
        Host.Step();
        Assert.True(E.coreEndingFrame!.ActiveInHierarchy);
        Assert.False(SetMiningSceen.isInMiningSession);

        // The sequence brings its button in at about 7.55 seconds, so 8 seconds is just enough for
        // the click below to find it.
        Host.Advance(8f);
        Assert.True(TheEnding.isEndingCompleted);
        Click(Named("ToTheWorldCoreButton"));
        RunWipe();
        Assert.True(UpgradesShown);
        Assert.False(E.coreEndingFrame.ActiveInHierarchy);
        Assert.False(chest.ActiveInHierarchy);
        Assert.True(E.endingPopUp!.ActiveInHierarchy);
        Assert.True(Transitions.isInCorePopUp);
        Assert.True(CorePanel.ActiveInHierarchy);
        Assert.True(E.skillTreeToggle!.ActiveInHierarchy);
        Assert.False(TabScenes.endingIsPlaying);

        Click(Named("OkCoreButton"));
        Assert.False(E.endingPopUp.ActiveInHierarchy);
        Assert.False(Transitions.isInCorePopUp);
        // The balance is exactly the first node's price, so the 0 checked after the purchase shows
        // that the full price was taken, and once.
        OreGemsAndCoins.totalGoldBars = TheEnding.corePrices[0];
        Click(E.coreUpgrades[0]!);
        Assert.True(NodePanel.ActiveInHierarchy);
        Click(Named(LocalizationScript.UpgradeButtonName));
        Assert.Equal(1, TheEnding.coreUpgradePurchased[0]);
        Assert.Equal(0, OreGemsAndCoins.totalGoldBars);

        // Saved and started again: the core panel and its toggle come back.
        Scene.Current.FindFirst<DataPersistenceManager>()!.SaveGame();
        // Static fields outlive a host. Without this reset the count of 1 checked below could be
        // left over from the purchase above and would prove nothing about the save.
        StaticState.Restore();
        NewHost(Store);
        StartGame();
        Assert.True(TheEnding.isInTheCoreScreen);
        Assert.Equal(1, TheEnding.coreUpgradePurchased[0]);
        // ActiveSelf reads the object's own flag, so these checks do not depend on whether a
        // parent screen is showing after the start.
        Assert.True(E.skillTreeToggle!.ActiveSelf);
        Assert.True(CorePanel.ActiveSelf);
        Assert.False(Scene.Current.FindFirst<SkillTree>()!.Object.Scene.FindIncludingInactive("SkillTreeScreen")!.ActiveSelf);
    }

    [Fact]
    public void The_next_session_after_the_ending_has_its_mining_circle_again()
    {
        OpenUpgradeScreen(FinalWorld());
        var circle = Named("HandCollider");
        // Raising the flag by hand takes the place of a burst chest; the next step starts the
        // ending, which hides the mining circle.
        TheEnding.playEnding = true;
        Host.Step();
        Assert.False(circle.ActiveSelf);
        Host.Advance(8f);
        Click(Named("ToTheWorldCoreButton"));
        RunWipe();
        Click(Named("OkCoreButton"));

        Click(Named("QuorvaneButton"));
        Assert.False(Tabs.endingPopUpFrame!.ActiveInHierarchy);
        RunWipe();
        Host.Advance(3f);
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.True(circle.ActiveInHierarchy);
    }
}
