/*
 * Runs the built game scene in a test host and checks the settings panel, its toggles and sliders,
 * the reset question and the start-up notices by the flags, stored values, sounds and ad calls
 * they leave behind. A test starts the scene, sets static game state, then calls a handler,
 * presses a button or sends Escape. Time moves on through Host.Step and Host.Advance, so an
 * assertion placed straight after a call checks an immediate effect. What the start-up must find
 * in Store has to be written before StartScene. Restart tests quit the host and build a new one on
 * the same Store.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The settings panel, its options, the reset question and the start-up notices.</summary>
public sealed class SettingsTests : ShellFixture
{
    /// <summary>
    /// Counts from the running list of played sounds, so a test compares a count with an earlier
    /// one or knows how many came before.
    /// </summary>
    int Sounds(string name) => AudioManager.Instance!.Played.Count(n => n == name);

    /// <summary>
    /// The state a start finds: a stored key, the SteamDeck environment value, or both.
    /// SteamDeckNew and SteamDeckAcknowledged share the value "1" and differ only in the stored
    /// steamDeckWarning key.
    /// </summary>
    public enum Notice { WarningStored, SteamDeckUnset, SteamDeckEmpty, SteamDeckNew, SteamDeckAcknowledged }

    /// <summary>
    /// The two expected values are independent: a stored "warning" hides the epilepsy frame, while
    /// the handheld notice needs a non-empty SteamDeck value and no stored steamDeckWarning.
    /// </summary>
    [Theory]
    [InlineData(Notice.SteamDeckUnset, true, false)]
    [InlineData(Notice.WarningStored, false, false)]
    [InlineData(Notice.SteamDeckEmpty, true, false)]
    [InlineData(Notice.SteamDeckNew, true, true)]
    [InlineData(Notice.SteamDeckAcknowledged, true, false)]
    public void The_start_up_notices_show_once_and_the_screen_keys_are_gone(Notice setup, bool epilepsy, bool steamDeck)
    {
        // Each key is planted first, so that its absence after the start proves a removal and not
        // just that nobody wrote it.
        foreach (var key in SettingsOptions.ScreenKeys) Store.SetInt(key, 7);
        if (setup == Notice.WarningStored) Store.SetInt("warning", 3);
        if (setup == Notice.SteamDeckAcknowledged) Store.SetInt("steamDeckWarning", 1);
        // SteamDeckUnset and WarningStored get no override at all, which keeps a missing variable
        // apart from an empty one.
        if (setup != Notice.SteamDeckUnset && setup != Notice.WarningStored)
            App.EnvironmentOverrides["SteamDeck"] = setup == Notice.SteamDeckEmpty ? "" : "1";
        StartScene(GameScene.Build);
        Host.Step();
        Assert.Equal(epilepsy, Settings.epilepsyFrame!.ActiveSelf);
        Assert.Equal(steamDeck, Settings.steamDeckWarningPopUp!.ActiveSelf);
        Assert.All(SettingsOptions.ScreenKeys, k => Assert.False(Store.HasKey(k)));
        // Only the SteamDeckNew row goes on to the presses and the restart.
        if (!steamDeck) return;

        // The handheld notice's OK takes a press only from 1.55 s on.
        var ok = Settings.steamDeckOkButton!.GetComponent<Button>()!;
        // 1.45 s after the first step is still short of the limit; another 0.15 s makes 1.60 s and
        // passes it.
        Host.Advance(1.45f);
        Assert.False(ok.Interactable);
        Host.Advance(0.15f);
        Assert.True(ok.Interactable);
        ok.Press();
        Settings.epilepsyFrame.GetComponentInChildren<Button>()!.Press();
        // Checked before Host.Quit, so the keys must come from the two presses and not from a save
        // on the way out.
        Assert.True(Store.HasKey("steamDeckWarning") && Store.HasKey("warning"));

        Host.Quit();
        // The new host gets the same Store, and the keys in it are what keeps both notices shut on
        // the second start.
        NewHost(Store);
        StartScene(GameScene.Build);
        Host.Step();
        Assert.False(Settings.epilepsyFrame!.ActiveSelf);
        Assert.False(Settings.steamDeckWarningPopUp!.ActiveSelf);
    }

    [Fact]
    public void A_saved_lofi_choice_is_heard_shortly_after_start_and_the_toggle_swaps_it_at_once()
    {
        StartScene(GameScene.Build);
        // Set once the scene stands but before time runs, so the start's own delayed step has to
        // pick it up within 0.06 s.
        SettingsOptions.isLofiOn = true;
        Host.Advance(0.06f);
        var audio = AudioManager.Instance!;
        Assert.Equal((0f, 1f), (audio.RecordOf("Music")!.volume, audio.RecordOf("MusicLofi")!.volume));
        Assert.True(Settings.lofiCheckmark!.ActiveSelf);

        Settings.LofiMusicToggle();
        // No step lies between the toggle and this check, so both volumes must change inside the
        // call. The ordinary track comes back at 0.55, whereas the lofi one plays at 1.
        Assert.Equal((0.55f, 0f), (audio.RecordOf("Music")!.volume, audio.RecordOf("MusicLofi")!.volume));
        Assert.False(Settings.lofiCheckmark.ActiveSelf);
        Assert.False(SettingsOptions.isLofiOn);
    }

    public static TheoryData<string> Refusals => new()
    {
        "isInTransition", "isInMiningSession", "isInStatFrame", "isInResetFrame", "dontOpenSettings",
        "isInCredits", "isInCrafting", "isInChooseCards", "isInCorePopUp", "isInUpgradeTalentCard",
    };

    /// <summary>
    /// Turns a name from Refusals into the one static flag it stands for. The default branch serves
    /// isInUpgradeTalentCard, so a name added to Refusals without its own case would set that flag
    /// instead and test the wrong gate.
    /// </summary>
    static void Hold(string gate)
    {
        switch (gate)
        {
            case "isInTransition": Transitions.isInTransition = true; break;
            case "isInMiningSession": SetMiningSceen.isInMiningSession = true; break;
            case "isInStatFrame": Stats.isInStatFrame = true; break;
            case "isInResetFrame": SettingsOptions.isInResetFrame = true; break;
            case "dontOpenSettings": Transitions.dontOpenSettings = true; break;
            case "isInCredits": SettingsOptions.isInCredits = true; break;
            case "isInCrafting": TheAnvil.isInCrafting = true; break;
            case "isInChooseCards": Worlds.isInChooseCards = true; break;
            case "isInCorePopUp": Transitions.isInCorePopUp = true; break;
            default: Worlds.isInUpgradeTalentCard = true; break;
        }
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_panel_stays_shut_and_silent_while_something_holds_it(string gate)
    {
        StartGame();
        Host.Advance(1.2f);
        // Taken after 1.2 s of play, so that sounds made before the gate is set stay out of the
        // comparison.
        int clicks = Sounds("UIClick1");
        Hold(gate);
        Host.KeyDown(Key.Escape);
        Host.Step();
        Host.KeyUp(Key.Escape);
        // Tries the second way in, the direct call, as the gate has to refuse both the key and the
        // handler before any click or ad.
        Settings.OpenSettings();
        Assert.False(Settings.settingsFrame!.ActiveSelf);
        Assert.False(SettingsOptions.isInSettings);
        Assert.Equal(clicks, Sounds("UIClick1"));
        Assert.Empty(AdsDouble.Calls);
    }

    /// <summary>
    /// Holds the key over one step and lets a second step see it released, so that the next call
    /// counts as a fresh press.
    /// </summary>
    void PressEscape()
    {
        Host.KeyDown(Key.Escape);
        Host.Step();
        Host.KeyUp(Key.Escape);
        Host.Step();
    }

    [Fact]
    public void Escape_as_a_session_starts_leaves_the_panel_shut_and_an_open_panel_always_closes()
    {
        // Without tutPlayed_afterFirstSession, Play leads straight into a mining session, which is
        // the lead-in this test needs.
        StartGame();
        Settings.PlayGame_MainMenu();
        RunWipe();
        // Each moment before the clock runs: the row wave, then the second before the clock.
        for (int i = 0; i < 40 && !SetMiningSceen.isInMiningSession; i++)
        {
            // Each pass presses first and then moves 0.05 s, so Escape is tried all through the
            // lead-in. The 40 passes allow at least 2 s; if no session has begun by then, the
            // assertion after the loop fails instead of the test hanging.
            PressEscape();
            Assert.False(Settings.settingsFrame!.ActiveSelf);
            Host.Advance(0.05f);
        }
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.False(SetMiningSceen.isSessionStarting);

        // A panel that is open anyway (here opened by hand) closes on Escape while the clock runs.
        Settings.settingsFrame!.SetActive(true);
        // The flag is set along with the frame, because opening through the handler is refused
        // during a session and the two must agree for Escape to see an open panel.
        SettingsOptions.isInSettings = true;
        PressEscape();
        Assert.False(Settings.settingsFrame.ActiveSelf);
        Assert.False(SettingsOptions.isInSettings);
        // With the panel closed again, one more Escape must not reopen it while the session runs.
        PressEscape();
        Assert.False(Settings.settingsFrame.ActiveSelf);
    }

    // A wipe that opens on a field with no session object has no clock to start: the lead-in
    // ends with it, and the panel is not held shut for the rest of the run.
    [Fact]
    public void A_wipe_onto_a_field_without_a_session_leaves_the_settings_free()
    {
        StartGame();
        Settings.PlayGame_MainMenu();
        // Both references are dropped after Play has asked for the wipe but before time moves, so
        // the wipe finds no session when it opens.
        Wipe.setMiningSceenScript = null;
        SetMiningSceen.instance = null;
        RunWipe();
        // Leaves ample time for a lead-in that wrongly kept going to show itself in the flags
        // below.
        Host.Advance(3f);
        Assert.False(SetMiningSceen.isInMiningSession);
        Assert.False(SetMiningSceen.isSessionStarting);
        PressEscape();
        Assert.True(Settings.settingsFrame!.ActiveSelf);
    }

    [Fact]
    public void Escape_opens_the_panel_over_the_menu_with_a_white_interstitial_and_closes_it_without_one()
    {
        StartGame();
        Host.KeyDown(Key.Escape);
        Host.Step();
        Host.KeyUp(Key.Escape);
        Host.Step();
        Assert.True(Settings.settingsFrame!.ActiveSelf);
        Assert.True(SettingsOptions.isInSettings);
        Assert.Equal(new[] { AdCall.WhiteInterstitial }, AdsDouble.Calls);
        Host.KeyDown(Key.Escape);
        Host.Step();
        Host.KeyUp(Key.Escape);
        // Read after a single step, so the panel has to close in the very frame that sees the key
        // go down.
        Assert.False(Settings.settingsFrame.ActiveSelf);
        Assert.False(SettingsOptions.isInSettings);
        // Still the one call from opening; closing adds none.
        Assert.Single(AdsDouble.Calls);
    }

    [Fact]
    public void A_quick_tap_of_escape_opens_the_panel_and_another_closes_it()
    {
        StartGame();
        // Unlike PressEscape, no step separates press and release, so the single step that follows
        // must still notice the tap.
        Host.KeyTap(Key.Escape);
        Host.Step();
        Assert.True(SettingsOptions.isInSettings);
        // An empty step between the taps keeps the second from merging with the first.
        Host.Step();
        Host.KeyTap(Key.Escape);
        Host.Step();
        Assert.False(SettingsOptions.isInSettings);
    }

    [Fact]
    public void Each_option_flips_its_value_and_its_mark_together_and_only_the_multipliers_sound_early()
    {
        StartScene(GameScene.Build);
        // Early on purpose: at 0.2 s the plain toggles are still silent, while DisplayMultiplier
        // already sounds.
        Host.Advance(0.2f);
        var s = Settings;
        // The value is a function because it is read both before and after the press; a plain bool
        // would keep the old state.
        var options = new (Action press, Func<bool> value, SceneObject mark)[]
        {
            (s.ViewGemsInSkillTree, () => SettingsOptions.viewGemsInSkillTree, s.viewGemSkillTreeCheckMark!),
            (s.HighlightCurrencyToggle, () => SettingsOptions.highlightCurrenct, s.highlightCheckmark!),
            (s.SkillTreeIconsToggle, () => SettingsOptions.displaySkillTreeIcons, s.skillTreeIconsCheckmark!),
            (s.TooltipAnimationToggle, () => SettingsOptions.playTooltipAnim, s.tooltipAnimaCheckMark!),
            (() => s.DisplayMultiplier(1), () => SettingsOptions.displayOres, s.oreCheckmar!),
            (() => s.DisplayMultiplier(2), () => SettingsOptions.displayXP, s.xpChecmkar!),
            (() => s.DisplayMultiplier(3), () => SettingsOptions.displayGemS, s.gemCheckMark!),
        };
        foreach (var (press, value, mark) in options)
        {
            bool before = value();
            // Mark and value must agree before the press too, or a mark that started out wrong
            // could flip and still look right.
            Assert.Equal(before, mark.ActiveSelf);
            press();
            Assert.Equal(!before, value());
            Assert.Equal(!before, mark.ActiveSelf);
        }
        // Seven options were pressed, but only the three DisplayMultiplier calls count.
        Assert.Equal(3, Sounds("Toggle"));
        // An argument beyond 1 to 3 still sounds but changes no multiplier: displayOres keeps the
        // true it got from the first flip.
        s.DisplayMultiplier(4);
        Assert.Equal(4, Sounds("Toggle"));
        Assert.True(SettingsOptions.displayOres);

        Host.Advance(1f);
        // At 1.2 s the same toggle that was silent before is heard, taking the count from 4 to 5.
        s.TooltipAnimationToggle();
        Assert.Equal(5, Sounds("Toggle"));
    }

    [Fact]
    public void Switching_the_highlight_off_ends_a_running_highlight()
    {
        StartGame();
        var highlight = Scene.Current.FindFirst<HighlightCurrency>()!;
        // The canvas and the bars' frame are switched on by hand, since this test never goes
        // through Play.
        Named(UpgradeScreenScene.CanvasName).SetActive(true);
        Named("AllTotalBarsFrame").SetActive(true);
        highlight.PlayHoverCoroutine(0);
        Assert.True(HighlightCurrency.hovering_goldBar);
        Settings.HighlightCurrencyToggle();
        // No step comes first, so the toggle itself must end the highlight.
        Assert.False(HighlightCurrency.hovering_goldBar);
        Assert.False(SettingsOptions.highlightCurrenct);
    }

    [Fact]
    public void No_closes_the_reset_question_and_yes_wipes_into_a_new_game_on_the_menu()
    {
        StartGame();
        Settings.OpenSettings();
        Settings.PressResetBtn();
        Assert.True(SettingsOptions.isInResetFrame && Settings.resetFrame!.ActiveSelf);
        Settings.ResetBTN(false);
        Assert.False(SettingsOptions.isInResetFrame || Settings.resetFrame.ActiveSelf);

        // Level, rocks and bars are progress and must fall back to 1, 0 and 0. The tutorial flag
        // and displayXP are set too, because the reset has to leave them alone.
        LevelMechanics.level = 7;
        Stats.totalRocksMined = 40;
        OreGemsAndCoins.BarsOf(1) = 500;
        Tutorials.tutPlayed_worlds = true;
        SettingsOptions.displayXP = true;
        Settings.PressResetBtn();
        Settings.ResetBTN(true);
        // A second yes before the wipe has run must not disturb the reset already under way.
        Settings.ResetBTN(true);
        RunWipe();

        Assert.True(MenuShown && UpgradesShown);
        Assert.False(Settings.settingsFrame!.ActiveSelf || Settings.resetFrame.ActiveSelf);
        Assert.False(SettingsOptions.isInResetFrame || SettingsOptions.isInSettings);
        Assert.Equal(1, LevelMechanics.level);
        Assert.Equal(0, Stats.totalRocksMined);
        Assert.Equal(0, OreGemsAndCoins.BarsOf(1));
        Assert.True(Tutorials.tutPlayed_worlds);
        Assert.True(SettingsOptions.displayXP);
    }

    [Fact]
    public void Moving_a_volume_slider_stores_it_at_once_its_minimum_is_silence_and_a_restart_shows_it()
    {
        StartGame();
        var volumes = Scene.Current.FindFirst<AudioOptionsManager>(includeInactive: true)!;
        volumes.audioSlider!.Value = 0.3f;
        // Read without a step or a quit, so the slider's change itself has to write the value.
        Assert.Equal(0.3f, Store.GetFloat("saveAudio", 0f));
        volumes.musicSlider!.Value = 0f;
        // A slider set to 0 settles on MinVolume, and the music group then reads -80 dB.
        Assert.Equal(AudioOptionsManager.MinVolume, volumes.musicSlider.Value);
        var manager = AudioManager.Instance!;
        Assert.True(manager.musicEffectGroup!.Mixer.GetFloat(GameMixer.MusicVolume, out float db));
        Assert.Equal(-80f, db, 3);

        Host.Quit();
        NewHost(Store);
        StartScene(GameScene.Build);
        Host.Step();
        // Looked up again, because the earlier component belongs to the scene of the host that
        // quit.
        volumes = Scene.Current.FindFirst<AudioOptionsManager>(includeInactive: true)!;
        Assert.Equal(0.3f, volumes.audioSlider!.Value);
        Assert.Equal(AudioOptionsManager.MinVolume, volumes.musicSlider!.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_keeps_its_screen_mode_and_the_check_box_switches_it(bool fullScreen)
    {
        Screen.FullScreen = fullScreen;
        StartScene(GameScene.Build);
        Host.Step();
        Assert.Equal(fullScreen, Screen.FullScreen);
        Assert.Equal(fullScreen, Settings.fullScreenCheckmark!.ActiveSelf);
        // Written after the start, so its absence further down can only come from SetFullSCreen.
        Store.SetInt("SaveFullScreen", 1);
        Settings.SetFullSCreen();
        Host.Step();
        Assert.Equal(!fullScreen, Screen.FullScreen);
        Assert.False(Store.HasKey("SaveFullScreen"));
        // A second switch must lead back to the starting mode, which shows a toggle and not a
        // one-way setting.
        Settings.SetFullSCreen();
        Host.Step();
        Assert.Equal(fullScreen, Screen.FullScreen);
    }

    [Fact]
    public void Exit_asks_the_host_to_quit_and_the_quit_saves()
    {
        StartGame();
        Stats.totalRocksMined = 12;
        Named("ExitButton").GetComponent<Button>()!.Press();
        // The button only raises the request; the save checked below is written by Host.Quit.
        Assert.True(Host.QuitRequested);
        Host.Quit();
        Assert.Equal(12, Store.GetInt(RecordKey("totalRocksMined"), 0));
    }

    /// <summary>
    /// Builds the store key of a single saved field, so a test can read it without loading the
    /// whole save.
    /// </summary>
    static string RecordKey(string field) => "SaveData:" + PersistenceScene.SaveName + "::" + field;

    [Fact]
    public void The_gear_comes_with_play_and_opens_the_panel_over_the_upgrade_screen()
    {
        StartGame();
        var gear = Named("MainMenuSettingsBtn");
        Assert.False(gear.ActiveSelf);
        // With this flag set, Play leads to the upgrade screen instead of straight into a session.
        Tutorials.tutPlayed_afterFirstSession = true;
        Settings.PlayGame_MainMenu();
        RunWipe();
        // ActiveInHierarchy also needs every parent active, so it proves the gear can be seen,
        // which ActiveSelf alone would not.
        Assert.True(gear.ActiveInHierarchy);
        gear.GetComponent<Button>()!.Press();
        Assert.True(Settings.settingsFrame!.ActiveInHierarchy);
        Settings.BackToMainMenu();
        RunWipe();
        Assert.False(gear.ActiveSelf);
        Assert.False(Settings.settingsFrame.ActiveSelf);
        Assert.True(MenuShown);
    }
}
