/*
 * Opens the upgrade screen, moves between tabs with SelectTab and checks that the screen number,
 * flags, counters, marker and backdrop agree. The numbers 1 to 7 run from skill tree to
 * challenges, and Flags, TabText and the screen arrays all follow that order. First visits also go
 * through Tutorials, whose on or off state is chosen when the screen is opened. AdsDouble records
 * the advert calls, so tests can tell a real switch from a press that does nothing more than
 * click.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The upgrade screen's tabs: what each shows, the first-visit tutorials, and the start button.</summary>
public sealed class TabTests : ShellFixture
{
    // The upgrade screen with every lockable tab open and the interface sounds on.
    void OpenUpgradeScreen(bool tutorials = true)
    {
        OpenUpgradeScreenThroughPlay(tutorials);
        // The test that counts UIClick1 depends on this being on; checking it here makes a silent
        // setup fail early.
        Assert.True(TabScenes.playSound);
    }

    /// <summary>
    /// Position n - 1 belongs to tab number n, so this order must match TabScenes.currentScreen.
    /// </summary>
    static bool[] Flags => new[] { TabScenes.isInSkillTree, TabScenes.isInWorlds, TabScenes.isInAnvil, TabScenes.isInMarket, TabScenes.isInMines, TabScenes.isInArtifacts, TabScenes.isInChallenges };

    // The tutorial frames shown, by block.
    static List<int> Shown
    {
        get
        {
            // Frames are numbered from 1, so the list holds frame numbers in ascending order, such
            // as 2 and 3 for the worlds pair.
            var t = Scene.Current.FindFirst<Tutorials>()!;
            return Enumerable.Range(1, Tutorials.FrameCount).Where(n => t.Frame(n)!.ActiveSelf).ToList();
        }
    }

    /// <summary>
    /// The counters argument is a list of frame names split at spaces; an empty string gives an
    /// empty list, meaning that no counter shows. MasteryPointsFrame is in no row, so it is
    /// expected hidden on each tab.
    /// </summary>
    [Theory]
    [InlineData("SkillTree", 1, "AllTotalBarsFrame")]
    [InlineData("Worlds", 2, "TotalTalentPointFrame")]
    [InlineData("Anvil", 3, "AllTotalBarsFrame AllTotalGemsFrame")]
    [InlineData("Market", 4, "AllTotalCoinsFrame AllTotalGemsFrame")]
    [InlineData("Mines", 5, "AllTotalBarsFrame AllTotalGemsFrame")]
    [InlineData("Artifacts", 6, "")]
    [InlineData("Challenges", 7, "")]
    public void A_tab_shows_its_screen_its_one_flag_and_its_counters(string tab, int number, string counters)
    {
        OpenUpgradeScreen();
        // The screen opens on the skill tree, and choosing the shown tab again does not switch, so
        // the test leaves it first to make the selection a real one.
        if (tab == "SkillTree") Tabs.SelectTab("Challenges");
        Tabs.SelectTab(tab);

        Assert.Equal(number, TabScenes.currentScreen);
        // For number 3 the expected row is false, false, true, then four times false, which
        // catches both a missing flag and one left on by the previous tab.
        Assert.Equal(Enumerable.Range(1, 7).Select(n => n == number), Flags);
        var frames = new[] { "AllTotalBarsFrame", "AllTotalCoinsFrame", "AllTotalGemsFrame", "TotalTalentPointFrame", "MasteryPointsFrame" };
        // Both sides are sorted by name, so only which frames are active counts, not the order in
        // which they are listed.
        Assert.Equal(counters.Split(' ', StringSplitOptions.RemoveEmptyEntries).OrderBy(n => n), frames.Where(f => Named(f).ActiveSelf).OrderBy(n => n));
        var screens = new[] { Tabs.skillTreeScreen, Tabs.worldsScreen, Tabs.anvilSreen, Tabs.marketScreen, Tabs.minesScreen, Tabs.artifactsScreen, Tabs.challengesScreen };
        Assert.Equal(Enumerable.Range(1, 7).Select(n => n == number), screens.Select(s => s!.ActiveInHierarchy));
        // The marker frames the shown tab, the challenges tab too: never the tab left behind.
        var marker = Tabs.tabSelected!.Transform;
        Assert.Same(TabText(number)!.Transform, marker.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, marker.LocalPosition);
    }

    [Theory]
    [InlineData("SkillTree")]
    [InlineData("Worlds")]
    [InlineData("Anvil")]
    [InlineData("Market")]
    [InlineData("Mines")]
    [InlineData("Artifacts")]
    [InlineData("Challenges")]
    public void A_tab_backdrop_is_the_frame_clear_and_nothing_under_it_is_drawn(string tab)
    {
        // With tutorials on, a first visit could lay a tutorial frame and its dark backdrop over
        // the tab being measured.
        OpenUpgradeScreen(tutorials: false);
        if (tab == "SkillTree") Tabs.SelectTab("Challenges");
        Tabs.SelectTab(tab);
        Host.Step();
        var backdrop = (tab switch
        {
            "SkillTree" => Tabs.skillTreeBG, "Worlds" => Tabs.worldsBG, "Anvil" => Tabs.anvilBG, "Market" => Tabs.marketBG,
            "Mines" => Tabs.minesBG, "Artifacts" => Tabs.artifactsBG, _ => Tabs.challengesBG,
        })!.GetComponent<UiImage>()!;
        // The recorder takes the place of the screen: it keeps the clear colour and the quads
        // handed to it, so the test can inspect the frame without reading pixels.
        var frame = new Quorvane.Tests.Rendering.QuadRecorder();
        Host.Renderer.Render(frame, Camera.Main, Host.Scene);

        // A pass over every pixel saved: software GL clears for a fraction of what a quad costs.
        Assert.Equal(backdrop.Color, frame.Clear);
        // If the backdrop had the camera's own background colour, the equality above would hold
        // even when the backdrop was never used for the clear.
        Assert.NotEqual(Camera.Main.Background, frame.Clear);
        // Looks for a quad that spans the canvas from side to side and reaches its full height;
        // finding one would mean the backdrop is still drawn as well as cleared to.
        Assert.DoesNotContain(frame.Quads, q => q.Quad.Extent().Min.X <= 0 && q.Quad.Extent().Max.X >= Camera.CanvasWidth && q.Quad.Extent().Max.Y >= Camera.CanvasHeight);
        // The session's counters and bar lie under it.
        Assert.True(Host.Renderer.Batcher.Covered > 0);
    }

    /// <summary>
    /// Any number outside 1 to 6 falls through to the challenges text, which is how 7 is served.
    /// </summary>
    SceneObject? TabText(int number) => number switch
    {
        1 => Tabs.skillTreeText, 2 => Tabs.worldsText, 3 => Tabs.anvilText, 4 => Tabs.marketText,
        5 => Tabs.minesText, 6 => Tabs.artifactsText, _ => Tabs.challengesText,
    };

    [Fact]
    public void An_unknown_tab_hides_every_tab_and_keeps_the_shown_number_and_its_counters()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Market");
        // Town has no screen here. The flags and the market screen go off for any name, while the
        // number 4 and the coin counter change only for a known tab and so keep the Market's
        // state.
        Tabs.SelectTab("Town");
        Assert.Equal(4, TabScenes.currentScreen);
        Assert.DoesNotContain(true, Flags);
        Assert.False(Tabs.marketScreen!.ActiveSelf);
        Assert.True(Named("AllTotalCoinsFrame").ActiveSelf);
    }

    [Fact]
    public void The_shown_tab_again_only_clicks()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Anvil");
        // Both baselines are taken after the first selection, so the differences below belong to
        // the repeated one alone.
        int adverts = AdsDouble.Calls.Count, clicks = AudioManager.Instance!.Played.Count(n => n == "UIClick1");
        Tabs.SelectTab("Anvil");
        Assert.Equal(adverts, AdsDouble.Calls.Count);
        Assert.Equal(clicks + 1, AudioManager.Instance.Played.Count(n => n == "UIClick1"));
        Assert.Equal(3, TabScenes.currentScreen);
        Assert.True(Tabs.anvilSreen!.ActiveSelf);

        // A real switch does ask for an advert, which shows that the unchanged count above was not
        // just adverts being off.
        Tabs.SelectTab("Market");
        Assert.Equal(AdCall.BlackInterstitial, AdsDouble.Calls[^1]);
    }

    [Fact]
    public void A_locked_tab_offers_a_video_and_stays_until_the_video_that_opens_it()
    {
        StartGame();
        Tutorials.tutPlayed_afterFirstSession = true;
        Settings.PlayGame_MainMenu();
        RunWipe();
        Named("WorldsTab").GetComponent<Button>()!.Press();
        Assert.Equal(AdCall.Rewarded, AdsDouble.Calls[^1]);
        Assert.Equal(1, TabScenes.currentScreen);
        // The first video brings the count to 1 of the 2 that Worlds needs, so the tab stays shut.
        AdsDouble.Earn();
        Host.Step(2);
        Assert.Equal(1, TabScenes.topTabRewardAdsWatched);
        Assert.Equal(1, TabScenes.currentScreen);

        Tabs.SelectTab("Worlds");
        // The second video reaches the requirement of the very tab that was pressed, so this time
        // the reward also switches to it, screen 2.
        AdsDouble.Earn();
        Host.Step(2);
        Assert.Equal(2, TabScenes.currentScreen);
        Assert.True(TabScenes.isInWorlds);
    }

    [Fact]
    public void The_first_worlds_visit_with_a_mastery_point_asks_for_both_frames_and_marks_the_pair()
    {
        OpenUpgradeScreen();
        // One mastery point is enough for the visit to ask for frame 3 beside the worlds frame, 2;
        // the pair flag tells Tutorials to treat them together.
        LevelMechanics.totalMasteryPoints = 1;
        Tabs.SelectTab("Worlds");
        Assert.Equal(new[] { 2, 3 }, Shown);
        Assert.True(Tutorials.didBothWorldAndMasteryAppear);
    }

    [Fact]
    public void With_tutorials_off_a_first_visit_marks_its_frames_played_and_never_the_pair()
    {
        OpenUpgradeScreen(tutorials: false);
        // The point makes the mastery frame due as well, so its played flag is tested along with
        // that of the worlds frame. The pair flag must stay false, because no pair is on show.
        LevelMechanics.totalMasteryPoints = 1;
        Tabs.SelectTab("Worlds");
        Tabs.SelectTab("Anvil");
        Tabs.SelectTab("Mines");
        Tabs.SelectTab("Artifacts");
        Assert.Empty(Shown);
        Assert.True(Tutorials.tutPlayed_worlds && Tutorials.tutPlayed_masteryPoints && Tutorials.tutPlayed_pickaxes);
        Assert.True(Tutorials.tutPlayed_theMines && Tutorials.tutPlayed_artifacts);
        Assert.False(Tutorials.didBothWorldAndMasteryAppear);
    }

    [Fact]
    public void The_market_asks_for_its_tutorial_on_the_first_visit_only()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Market");
        Assert.Contains(6, Shown);
        // Closing frame 6 and passing through another tab makes the second market visit a real
        // switch, so a missing frame can only mean the tutorial was remembered.
        Scene.Current.FindFirst<Tutorials>()!.OkButton(6);
        Tabs.SelectTab("Anvil");
        Tabs.SelectTab("Market");
        Assert.DoesNotContain(6, Shown);
    }

    [Fact]
    public void Starting_a_session_puts_the_tabs_back_on_the_skill_tree()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Mines");
        Tabs.QuorvaneBTN();
        // The second press falls inside the wipe started by the first and must be ignored. Two box
        // adverts in all leave room for the play that opened the screen and for one start.
        Tabs.QuorvaneBTN();
        Assert.Equal(new[] { AdCall.BlackInterstitial, AdCall.BoxAd }, AdsDouble.Calls.TakeLast(2));
        Assert.Equal(2, AdsDouble.Calls.Count(c => c == AdCall.BoxAd));
        RunWipe();
        // The upgrade screen is hidden by now, yet its tabs are already reset, so the next visit
        // begins on the skill tree and not on the Mines.
        Assert.Equal(1, TabScenes.currentScreen);
        Assert.True(TabScenes.isInSkillTree);
        Assert.False(TabScenes.isInMines);
        Assert.False(UpgradesShown);
    }
}
