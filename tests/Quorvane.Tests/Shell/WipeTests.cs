/*
 * Follows the circle wipe from a request to the screens it ends on. A button sets a static request
 * flag and starts the wipe; the wipe closes, switches screens while covered, opens again and
 * clears the request, and a new session then gets its wave of rocks after a delay. Calls made
 * while a wipe or the opening iris runs must leave no trace: no advert, no flag and no second
 * switch. Tests therefore let one wipe finish with RunWipe before making the next request.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The circle wipe: what each request leads to, its timing, and presses it holds back.</summary>
public sealed class WipeTests : ShellFixture
{
    /// <summary>
    /// Public because the public theory method takes it as a parameter. None is a wipe started with
    /// no request set, which must leave the menu as it was.
    /// </summary>
    public enum Request { None, PlayFirst, PlayLater, UpgradeStart, ToUpgrades, Continue, BackToMenu, FullReset }

    // Brings the game to where the request is made and makes it.
    void Make(Request request)
    {
        switch (request)
        {
            case Request.None:
                Wipe.StartTransition(true);
                break;
            case Request.PlayFirst:
                Settings.PlayGame_MainMenu();
                break;
            case Request.PlayLater:
                // This flag decides where play leads: unset, it starts the first session; set, it
                // opens the upgrade screen.
                Tutorials.tutPlayed_afterFirstSession = true;
                Settings.PlayGame_MainMenu();
                break;
            case Request.UpgradeStart:
                Tutorials.tutPlayed_afterFirstSession = true;
                Settings.PlayGame_MainMenu();
                // The wipe into the upgrade screen has to end first, as a start pressed during it
                // would be refused.
                RunWipe();
                Tabs.QuorvaneBTN();
                break;
            case Request.ToUpgrades:
            case Request.Continue:
                // From the first session, while its tutorial is still to come.
                Settings.PlayGame_MainMenu();
                // Four seconds carry the game through the wipe and into the session; the assertion
                // stops the case here if the session has not begun.
                Host.Advance(4f);
                Assert.True(SetMiningSceen.isInMiningSession);
                if (request == Request.Continue) Session.QuorvaneBTN();
                else Session.Upgrades_BTN();
                break;
            case Request.BackToMenu:
                Tutorials.tutPlayed_afterFirstSession = true;
                Settings.PlayGame_MainMenu();
                RunWipe();
                Settings.BackToMainMenu();
                // The menu flag turns on with the request itself, before the wipe has switched any
                // screen.
                Assert.True(SettingsOptions.isInMainMenu);
                break;
            case Request.FullReset:
                // The wipe reads this flag to learn that a reset was asked for, so it is set
                // before the wipe starts.
                SettingsOptions.pressedResetBTN = true;
                Wipe.StartTransition(true);
                break;
        }
    }

    /// <summary>
    /// Rows that end on the menu expect the upgrade screen to be shown too, so the two are not
    /// exclusive; only a session hides both, and only a session lays a wave.
    /// </summary>
    [Theory]
    [InlineData(Request.None, true, true, 0)]
    [InlineData(Request.PlayFirst, false, false, 1)]
    [InlineData(Request.PlayLater, false, true, 0)]
    [InlineData(Request.UpgradeStart, false, false, 1)]
    [InlineData(Request.ToUpgrades, false, true, 0)]
    [InlineData(Request.Continue, false, false, 1)]
    [InlineData(Request.BackToMenu, true, true, 0)]
    [InlineData(Request.FullReset, true, true, 0)]
    public void Each_request_ends_on_its_screens_with_at_most_one_wave_and_no_request_left(Request request, bool menu, bool upgrades, int waves)
    {
        StartGame();
        Make(request);
        Assert.True(Transitions.isInTransition);
        // Waits out the wipe and the delay before rocks, then two seconds more, so that an
        // unwanted second wave would also be counted.
        Host.Advance(WipeSeconds + Transitions.WavesDelay + 2f);

        Assert.False(Transitions.isInTransition);
        Assert.False(AnyRequestLeft);
        Assert.Equal((menu, upgrades), (MenuShown, UpgradesShown));
        Assert.Equal(!menu, !SettingsOptions.isInMainMenu);
        // The tree holds ten rocks at a new game: each wave lays ten.
        Assert.Equal(10 * waves, Rocks);
        Assert.Equal(request == Request.UpgradeStart, Transitions.dontOpenSettings);
    }

    [Fact]
    public void A_wipe_is_under_way_from_its_call_to_the_end_of_its_opening_half()
    {
        StartGame();
        Settings.PlayGame_MainMenu();
        Assert.True(Transitions.isInTransition);
        // A whole wipe is two halves plus the closed time. The first check falls 0.05 seconds
        // before that end and the second, 0.1 later, 0.05 seconds after it.
        Host.Advance(Transitions.HalfSeconds * 2 + Transitions.ClosedSeconds - 0.05f);
        Assert.True(Transitions.isInTransition);
        Assert.True(Named("TransitionBlock").ActiveSelf);
        Host.Advance(0.1f);
        Assert.False(Transitions.isInTransition);
        Assert.False(Named("TransitionBlock").ActiveSelf);
        Assert.False(Named("CircleObject").ActiveSelf);
    }

    [Fact]
    public void A_double_press_on_play_runs_one_switch_and_asks_for_one_pair_of_adverts()
    {
        StartGame();
        // Starting the game may already have played this sound, so only the increase is compared.
        int sounds = AudioManager.Instance!.Played.Count(n => n == "Transition");
        Settings.PlayGame_MainMenu();
        // The second press and the direct call both arrive during the first wipe. Had either been
        // accepted, there would be more adverts, more sounds or more than ten rocks.
        Settings.PlayGame_MainMenu();
        Wipe.StartTransition(true);
        Host.Advance(WipeSeconds + Transitions.WavesDelay + 2f);

        Assert.Equal(new[] { AdCall.BlackInterstitial, AdCall.BoxAd }, AdsDouble.Calls);
        // "Transition" sounds at the start of each half: one wipe, two halves.
        Assert.Equal(sounds + 2, AudioManager.Instance.Played.Count(n => n == "Transition"));
        Assert.Equal(10, Rocks);
        Assert.Contains(Logged(LogLevel.Warning), m => m.Contains("already moving"));
    }

    [Fact]
    public void Under_the_iris_a_wipe_or_play_does_nothing_and_clicks_are_held_back()
    {
        // StartScene is used so that the opening iris is still running; half a second in, the
        // circle and the click block are up although isInTransition is false.
        StartScene(GameScene.Build);
        Host.Advance(0.5f);
        Assert.True(Named("CircleObject").ActiveSelf);
        Assert.True(Named("TransitionBlock").ActiveSelf);
        Assert.False(Transitions.isInTransition);
        Settings.PlayGame_MainMenu();
        Wipe.StartTransition(true);
        Assert.False(Transitions.isInTransition);
        Assert.Empty(AdsDouble.Calls);
        // A request flag left behind by the refused press would be carried out by the next wipe,
        // so it must stay unset.
        Assert.False(SettingsOptions.pressPlayMainMenu);

        Host.Advance(Transitions.IrisSeconds + Transitions.HalfSeconds);
        Assert.False(Transitions.IsBusy);
        Assert.True(MenuShown);
        Assert.Equal(0, Rocks);
    }

    [Fact]
    public void With_tutorials_off_the_first_wipe_marks_the_first_session_played()
    {
        StartGame(() => Tutorials.shouldTutotialBlocksAppear = false);
        // Turning tutorials off does not mark the session at once; the flag changes during the
        // wipe that follows.
        Assert.False(Tutorials.tutPlayed_afterFirstSession);
        Settings.PlayGame_MainMenu();
        RunWipe();
        Assert.True(Tutorials.tutPlayed_afterFirstSession);
    }

    [Fact]
    public void The_start_button_marks_the_field_built_only_when_its_wipe_starts()
    {
        StartGame();
        Tutorials.tutPlayed_afterFirstSession = true;
        Settings.PlayGame_MainMenu();
        RunWipe();
        Worlds.levelSelected = 3;
        // Occupies the wipe so that the button press below is refused. Marking level 3 as loaded
        // at that point would record a field that was never built.
        Wipe.StartTransition(true);
        Tabs.QuorvaneBTN();
        Assert.False(Worlds.isLevel3Loaded);
        Assert.False(Transitions.isUpgradeSceenTransition);
        RunWipe();
        // With the earlier wipe over, the press is accepted, and the mark is set at once, before
        // this wipe has finished.
        Tabs.QuorvaneBTN();
        Assert.True(Worlds.isLevel3Loaded);
    }

    [Fact]
    public void Every_wipe_zeroes_the_totals_that_grow_in_a_session()
    {
        StartGame();
        // Each total gets a non-zero starting value, so one that is not reset shows up in the sums
        // below. A wipe with no request is enough to trigger the reset.
        SkillTree.oreMultiplier10SecTotal = 2f;
        SkillTree.oreMultiplier15SecTotal = 3f;
        SkillTree.xpMultiplier10SecTotal = 1f;
        SkillTree.circleSize10SecTotal = 0.5f;
        Worlds.expansionIncreaseTotal = 4f;
        Worlds.steadyGainsMultiplierTotal = 5f;
        Worlds.risingPowerIncreaseTotal = 6f;
        TheAnvil.pickaxe8RocksMined = 7;
        TheAnvil.pickaxe15RocksMined = 8;
        TheAnvil.pickaxe20RocksMined = 9;
        TheAnvil.pickaxe8ThresholdReached = true;
        TheMarket.totalOreMushroom = 1f;
        Artifacts.oneArtifactMined = true;
        Wipe.StartTransition(true);
        RunWipe();
        Assert.Equal(0f, SkillTree.oreMultiplier10SecTotal + SkillTree.oreMultiplier15SecTotal + SkillTree.xpMultiplier10SecTotal + SkillTree.circleSize10SecTotal);
        Assert.Equal(0f, Worlds.expansionIncreaseTotal + Worlds.steadyGainsMultiplierTotal + Worlds.risingPowerIncreaseTotal);
        Assert.Equal(0, TheAnvil.pickaxe8RocksMined + TheAnvil.pickaxe15RocksMined + TheAnvil.pickaxe20RocksMined);
        Assert.False(TheAnvil.pickaxe8ThresholdReached);
        Assert.Equal(0f, TheMarket.totalOreMushroom);
        Assert.False(Artifacts.oneArtifactMined);
    }

    /// <summary>
    /// The limit lies between 22 and 23 used items: at 23, world 11 drops to 0.5459 and world 12 to
    /// 0.536, while world 10 keeps 0.6034 even with 27.
    /// </summary>
    [Theory]
    [InlineData(11, 22, 0.6034f)]
    [InlineData(12, 22, 0.6034f)]
    [InlineData(11, 23, 0.5459f)]
    [InlineData(12, 23, 0.536f)]
    [InlineData(10, 27, 0.6034f)]
    public void Many_used_items_shrink_the_item_frame_in_worlds_11_and_12_only(int world, int used, float scale)
    {
        var frame = new SceneObject("ItemsUsedFrame");
        // The component is put on a bare object and its frame wired by hand, since the scale
        // depends only on the selected world and the item counts.
        var wipe = frame.AddComponent<Transitions>();
        wipe.itemsUsedFrame = frame;
        Worlds.levelSelected = world;
        // Writes the whole static array, zeroes included, so counts from an earlier row cannot add
        // to this one.
        for (int i = 0; i < TheMarket.itemUsedTimes.Length; i++) TheMarket.itemUsedTimes[i] = i < used ? 1 : 0;
        wipe.SetItemUsedFrame();
        Assert.Equal(scale, frame.Transform.LocalScale.X);
        Assert.Equal(scale, frame.Transform.LocalScale.Y);
    }

    [Fact]
    public void A_new_game_goes_from_the_menu_through_a_session_and_the_upgrade_screen_into_a_second_session()
    {
        StartGame();
        Assert.True(MenuShown);
        Settings.PlayGame_MainMenu();
        // Steps until the session begins, for at most 600 frames; the assertion after the loop is
        // what reports a session that never came.
        for (int i = 0; i < 600 && !SetMiningSceen.isInMiningSession; i++) Host.Step();
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.False(UpgradesShown);
        Assert.False(MenuShown);
        Assert.Equal(1, Worlds.levelSelected);

        var results = Session.results!;
        for (int i = 0; i < 3000 && !results.UPGRADES_btn.ActiveInHierarchy; i++) Host.Step();
        results.UPGRADES_btn.GetComponent<Button>()!.Press();
        RunWipe();
        Assert.True(UpgradesShown);
        Assert.Equal(1, TabScenes.currentScreen);
        Assert.True(TabScenes.isInSkillTree);
        Assert.True(Tabs.skillTreeScreen!.ActiveInHierarchy);
        // Leaves time for a wave laid by mistake behind the upgrade screen to appear before the
        // rocks are counted.
        Host.Advance(2f);
        Assert.Equal(0, Rocks);

        Named("QuorvaneButton").GetComponent<Button>()!.Press();
        for (int i = 0; i < 600 && !SetMiningSceen.isInMiningSession; i++) Host.Step();
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.False(UpgradesShown);
        Assert.Equal(2, Stats.miningSessions);
    }

    // The window gives memory back there, a pause of some tens of milliseconds: only a covered
    // screen hides it, so the moment comes once a wipe, after the switch and under the circle.
    [Fact]
    public void A_wipe_names_one_quiet_moment_while_its_circle_covers_the_screen()
    {
        StartGame();
        var scales = new List<float>();
        // Stores the circle's scale at each call, so the list records both how often the moment
        // came and how far the circle was closed.
        QuietMoment.Handler = () => scales.Add(Wipe.circleObject!.Transform.LocalScale.X);
        // The handler is static and would outlive the test, so it is removed even when an
        // assertion inside fails.
        try
        {
            Tutorials.tutPlayed_afterFirstSession = true;
            DismissStartFrames();
            Settings.PlayGame_MainMenu();
            RunWipe();
            Assert.True(UpgradesShown);
        }
        finally { QuietMoment.Handler = null; }
        // A list of exactly one covered scale fails if the moment is missed, repeated or comes
        // while the circle is only partly closed.
        Assert.Equal(new[] { Transitions.CoveredScale }, scales);
    }
}
