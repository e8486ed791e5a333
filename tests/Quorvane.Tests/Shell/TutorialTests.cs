/*
 * Shows tutorial frames by number and closes them with OkButton, checking the frame, the shared
 * dark backdrop and the static played flags together. A new game raises the welcome frame, number
 * 1, by itself, so tests that watch the backdrop close it first. Static flags decide whether
 * frames appear at all and whether the worlds and mastery frames stand as a pair, and they must be
 * set before TutorialPopUp is called.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The tutorial frames: the welcome frame, the switch, the pair of the worlds tab, and the first session's frame.</summary>
public sealed class TutorialTests : ShellFixture
{
    /// <summary>
    /// Looked up on each use, so it follows whatever scene is current after a start.
    /// </summary>
    Tutorials T => Scene.Current.FindFirst<Tutorials>()!;

    [Fact]
    public void A_new_game_shows_the_welcome_frame_a_tenth_of_a_second_after_start_with_tutorials_on()
    {
        StartScene(GameScene.Build);
        // Three frames must stay under the tenth of a second for the frame to be still hidden; the
        // further 0.1 seconds below then carries the clock past it.
        Host.Step(3);
        Assert.False(T.tutFrame_firstTimelaying!.ActiveSelf);
        Host.Advance(0.1f);
        Assert.True(T.tutFrame_firstTimelaying.ActiveSelf);
        Assert.True(T.tutorialBlackFrame!.ActiveSelf);
        Assert.True(T.toggleCheckmark!.ActiveSelf);
        Assert.False(T.toggleCross!.ActiveSelf);
        Assert.Equal("是", T.toggleYesNo!.Text);

        // The switch flips the flag and its text from yes to no, but the open frame stays until
        // its own OK.
        T.TutorialBlocksToggle();
        Assert.False(Tutorials.shouldTutotialBlocksAppear);
        Assert.Equal("否", T.toggleYesNo.Text);
        Assert.True(T.toggleCross.ActiveSelf);
        T.OkButton(1);
        Assert.False(T.tutFrame_firstTimelaying.ActiveSelf || T.tutorialBlackFrame.ActiveSelf);
        Assert.True(Tutorials.tutPlayed_firstTimelaying);
    }

    [Fact]
    public void A_frame_dims_the_screen_behind_it_instead_of_hiding_it()
    {
        StartScene(GameScene.Build);
        Host.Advance(0.2f);
        Assert.True(T.tutorialBlackFrame!.ActiveSelf);
        Host.Advance(1f);
        float alpha = T.tutorialBlackFrame.GetComponent<UiImage>()!.Color.a;
        Assert.Equal(ShellUi.Dim.a, alpha, 3);
    }

    [Fact]
    public void A_saved_welcome_shows_no_frame_at_start()
    {
        var data = new GameData { tutPlayed_firstTimelaying = true };
        // The save must be on disk before the scene starts, since the played flag is read from it
        // while loading.
        new FileDataHandler(PersistenceScene.SaveName).Save(data, "");
        StartScene(GameScene.Build);
        Host.Advance(0.5f);
        Assert.DoesNotContain(Enumerable.Range(1, 8), n => T.Frame(n)!.ActiveSelf);
        Assert.False(T.tutorialBlackFrame!.ActiveSelf);
    }

    [Fact]
    public void With_tutorials_off_a_frame_asked_for_shows_nothing_not_even_the_backdrop()
    {
        StartGame();
        // The welcome frame uses the same backdrop; left open, it would keep the backdrop on and
        // hide the result being tested.
        T.OkButton(1);
        Tutorials.shouldTutotialBlocksAppear = false;
        T.TutorialPopUp(3);
        Assert.False(T.tutorialBlackFrame!.ActiveSelf);
        Assert.False(T.tutFrame_masteryPoints!.ActiveSelf);
    }

    [Fact]
    public void The_worlds_pair_stands_side_by_side_and_the_backdrop_waits_for_the_second_ok()
    {
        StartGame();
        T.OkButton(1);
        // Set before the frames are asked for, because it moves them 384 units to either side of
        // the centre and makes the backdrop wait for both.
        Tutorials.didBothWorldAndMasteryAppear = true;
        T.TutorialPopUp(2);
        T.TutorialPopUp(3);
        Assert.Equal(-384f, T.tutFrame_worlds!.Transform.LocalPosition.X);
        Assert.Equal(384f, T.tutFrame_masteryPoints!.Transform.LocalPosition.X);
        Assert.True(T.tutFrame_worlds.ActiveSelf && T.tutFrame_masteryPoints.ActiveSelf);

        // The first OK closes only its own frame. The second finds no partner left, so it removes
        // the backdrop and clears the pair flag, which would otherwise shift later frames aside.
        T.OkButton(2);
        Assert.True(T.tutorialBlackFrame!.ActiveSelf);
        Assert.False(T.tutFrame_worlds.ActiveSelf);
        T.OkButton(3);
        Assert.False(T.tutorialBlackFrame.ActiveSelf);
        Assert.False(Tutorials.didBothWorldAndMasteryAppear);
        Assert.True(Tutorials.tutPlayed_worlds && Tutorials.tutPlayed_masteryPoints);
    }

    [Fact]
    public void A_frame_repeating_a_tab_line_shows_it_in_the_current_language()
    {
        StartGame();
        T.TutorialPopUp(5);
        var lines = T.tutFrame_pickaxes!.GetComponentsInChildren<Label>().Select(l => l.Text).ToList();
        Assert.Contains(LocalizationScript.anvilInfo1, lines);
        // An empty line could match any blank label in the frame, so the text itself must be
        // non-empty for the check above to mean something.
        Assert.NotEqual("", LocalizationScript.anvilInfo1);
    }

    [Fact]
    public void After_the_first_session_s_frame_play_opens_the_upgrade_screen()
    {
        var session = StartSessionThroughPlay();
        var results = session.Session.results!;
        // Runs the session to its results; the limit of 3000 frames ends the loop if the button
        // never appears.
        for (int i = 0; i < 3000 && !results.UPGRADES_btn.ActiveInHierarchy; i++) Host.Step();
        Assert.True(T.tutFrame_afterFirstSession!.ActiveSelf);
        T.OkButton(4);
        Assert.True(Tutorials.tutPlayed_afterFirstSession);
        Settings.BackToMainMenu();
        RunWipe();
        Assert.True(MenuShown);

        // With frame 4 marked played, the same button now leads to the upgrade screen: no rocks
        // are laid and no session runs.
        Settings.PlayGame_MainMenu();
        Host.Advance(WipeSeconds + 2f);
        Assert.True(UpgradesShown);
        Assert.False(MenuShown);
        Assert.Equal(0, Rocks);
        Assert.False(SetMiningSceen.isInMiningSession);
    }
}
