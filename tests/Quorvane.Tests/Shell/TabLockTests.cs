/*
 * Drives the single static count of watched videos, TabScenes.topTabRewardAdsWatched, and checks
 * what follows from it: label texts, lock and video icons, unlock flags and the matching SkillTree
 * nodes. Some tests write the count and then call CheckTabsUnlocked to redraw or
 * ApplyTopTabRewardUnlocks to set the flags; others earn videos through AdsDouble or load a save.
 * The count, the flags and the nodes are static, so a test sets them before the call that reads
 * them.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The five lockable tabs: one shared video count, its thresholds, and the ways through play.</summary>
public sealed class TabLockTests : ShellFixture
{
    /// <summary>
    /// Index order is the opening order, from Worlds at 2 videos to Artifacts at 6; the expected
    /// texts and the stems array below are matched to it by position.
    /// </summary>
    Label[] LockedLabels => new[] { Tabs.worldsTabText!, Tabs.theAnilTabText!, Tabs.theMarketTabText!, Tabs.theMinesTabText!, Tabs.artifactsTabText! };

    [Fact]
    public void One_video_shows_on_every_locked_label_against_its_own_requirement()
    {
        // One video is below the lowest requirement, 2, so all five labels still show their
        // progress.
        StartGame();
        TabScenes.topTabRewardAdsWatched = 1;
        TabScenes.CheckTabsUnlocked();
        Assert.Equal(new[] { "看视频 1/2", "看视频 1/3", "看视频 1/4", "看视频 1/5", "看视频 1/6" }, LockedLabels.Select(l => l.Text));
        Assert.All(LockedLabels, l => Assert.Equal(Color4.TryParseHex("#ADADAD", out var c) ? c : default, l.Color));
        Assert.True(Named("WorldsTabLock").ActiveSelf);
        Assert.True(Named("ArtifactsTabRewardIcon").ActiveSelf);
        // The town tab is outside the five: its title is masked and its button dead, whereas a
        // locked Worlds tab stays pressable, since the press is what offers the video.
        Assert.Equal("???????????", Tabs.theTownTabText!.Text);
        Assert.False(Tabs.theTownTabButton!.Interactable);
        Assert.True(Tabs.worldsTabButton!.Interactable);
    }

    // Left and right ends of a UI object's box in world units.
    static (float Left, float Right) Span(SceneObject o)
    {
        // Taking the minimum and maximum X makes the result independent of the order of the
        // corners.
        var c = o.GetComponent<UiRect>()!.GetWorldCorners();
        return (c.Min(p => p.X), c.Max(p => p.X));
    }

    [Fact]
    public void A_locked_tab_title_keeps_clear_of_its_lock_and_video_icons_and_widens_once_the_tab_opens()
    {
        StartGame();
        Host.Step();
        // Each stem must stand at the index of its label in LockedLabels, because the loop pairs
        // the two by i and builds the names of the scene objects from the stem.
        string[] stems = { "Worlds", "Anvil", "Market", "Mines", "Artifacts" };
        for (int i = 0; i < stems.Length; i++)
        {
            var title = Span(LockedLabels[i].Object);
            Assert.True(Span(Named(stems[i] + "TabLock")).Right <= title.Left, stems[i] + ": the title runs over the lock");
            Assert.True(title.Right <= Span(Named(TabScenes.RewardIconName(stems[i]))).Left, stems[i] + ": the title runs over the video icon");
        }

        // The locked Worlds title is the yardstick for all five. Six videos meet the highest
        // requirement, so after the redraw each title must be more than 40 units wider than it.
        float lockedWidth = LockedLabels[0].Rect.Width;
        TabScenes.topTabRewardAdsWatched = 6;
        TabScenes.CheckTabsUnlocked();
        Host.Step();
        Assert.All(LockedLabels, l => Assert.True(l.Rect.Width > lockedWidth + 40f, l.Text + " stays narrow once open"));
    }

    [Fact]
    public void A_video_icon_rebuilt_under_the_same_name_is_the_one_the_next_redraw_shows_or_hides()
    {
        StartGame();
        TabScenes.CheckTabsUnlocked();
        var old = Named("MinesTabRewardIcon");
        Assert.True(old.ActiveSelf);
        SceneObject.Destroy(old);
        Host.Step();
        // Created inactive, so only the redraw can turn it on. A redraw still holding the
        // destroyed icon would leave this one hidden and fail the next assertion.
        var rebuilt = new SceneObject("MinesTabRewardIcon", null, active: false);
        TabScenes.CheckTabsUnlocked();
        Assert.True(rebuilt.ActiveSelf);
        // Five is the Mines requirement, so the same rebuilt icon must now go off.
        TabScenes.topTabRewardAdsWatched = 5;
        TabScenes.CheckTabsUnlocked();
        Assert.False(rebuilt.ActiveSelf);
    }

    /// <summary>
    /// The rows sit on the thresholds 2, 3, 5 and 6. The step from 3 to 5 passes the Market's 4, so
    /// Market and Mines turn true in the same row.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, false, false, false)]
    [InlineData(3, true, true, false, false, false)]
    [InlineData(5, true, true, true, true, false)]
    [InlineData(6, true, true, true, true, true)]
    public void The_count_opens_the_tabs_in_order_and_marks_their_tree_nodes(int videos, bool worlds, bool anvil, bool market, bool mines, bool artifacts)
    {
        TabScenes.topTabRewardAdsWatched = videos;
        TabScenes.ApplyTopTabRewardUnlocks();
        Assert.Equal((worlds, anvil, market, mines, artifacts),
            (TabScenes.isWorldsUnlocked, TabScenes.isTheAnvilUnlocked, TabScenes.isTheMarketUnlocked, TabScenes.isTheMineUnlocked, TabScenes.isArtifactsUnlocked));
        Assert.Equal(anvil, SkillTree.STU_UnlockTheAnvil_IsPurchased);
        Assert.Equal(anvil ? 1 : 0, SkillTree.STU_UnlockTheAnvil_PurchaseCount);
        Assert.Equal(mines, SkillTree.STU_UnlockTheMines_IsPurchased);
    }

    [Fact]
    public void A_node_bought_more_than_once_keeps_its_count_and_no_flag_is_ever_cleared()
    {
        // Three videos open the Anvil but fall short of Artifacts at 6. A plain assignment from
        // the count would lower the 2 to 1 and clear the artifacts flag, and both must survive.
        SkillTree.STU_UnlockTheAnvil_PurchaseCount = 2;
        TabScenes.isArtifactsUnlocked = true;
        TabScenes.topTabRewardAdsWatched = 3;
        TabScenes.ApplyTopTabRewardUnlocks();
        Assert.Equal(2, SkillTree.STU_UnlockTheAnvil_PurchaseCount);
        Assert.True(TabScenes.isArtifactsUnlocked);
    }

    [Fact]
    public void Level_two_and_the_first_artifact_open_their_tabs_without_a_video()
    {
        StartGame();
        // Level 2 opens Worlds and one found artifact opens Artifacts, each independently of the
        // count, which stays at 0.
        LevelMechanics.level = 2;
        Artifacts.totalArtifactsFound = 1;
        TabScenes.CheckTabsUnlocked();
        Assert.Equal(0, TabScenes.topTabRewardAdsWatched);
        Assert.Equal(LocalizationScript.worlds, Tabs.worldsTabText!.Text);
        Assert.Equal(LocalizationScript.artifacts, Tabs.artifactsTabText!.Text);
        Assert.False(Named("WorldsTabLock").ActiveSelf);
        Assert.False(Named("WorldsTabRewardIcon").ActiveSelf);
        Assert.False(Tabs.TryShowTopTabReward("Worlds"));
        Assert.False(Tabs.TryShowTopTabReward("Artifacts"));
        // The Anvil is still locked, so its offer goes through; this shows the two refusals above
        // come from the tabs being open.
        Assert.True(Tabs.TryShowTopTabReward("Anvil"));
    }

    [Theory]
    [InlineData("SkillTree")]
    [InlineData("Challenges")]
    [InlineData("Town")]
    public void Tabs_that_videos_do_not_open_never_offer_one(string tab)
    {
        StartGame();
        // A requirement of 0 stands for a tab that videos do not open. The empty call list shows
        // that the refusal comes before any advert is requested.
        Assert.Equal(0, TabScenes.GetTopTabRewardRequirement(tab));
        Assert.False(Tabs.TryShowTopTabReward(tab));
        Assert.Empty(AdsDouble.Calls);
    }

    [Fact]
    public void Two_videos_from_the_artifacts_tab_open_the_worlds_tab_without_switching()
    {
        StartGame();
        Tutorials.tutPlayed_afterFirstSession = true;
        Settings.PlayGame_MainMenu();
        RunWipe();
        // Each round asks for a video from the locked tab, grants the reward and runs two frames
        // to let it take effect. After two rounds the shared count meets Worlds' 2 but not
        // Artifacts' 6, so the pressed tab stays locked and the screen stays on 1.
        for (int k = 0; k < 2; k++)
        {
            Tabs.SelectTab("Artifacts");
            AdsDouble.Earn();
            Host.Step(2);
        }
        Assert.True(TabScenes.isWorldsUnlocked);
        Assert.Equal("看视频 2/6", Tabs.artifactsTabText!.Text);
        Assert.Equal(1, TabScenes.currentScreen);
    }

    [Fact]
    public void A_saved_count_ahead_of_its_flags_opens_the_tabs_at_load()
    {
        // The save holds four videos and sets no unlock flag. Loading must derive the flags from
        // the count: 4 reaches the Market and is one short of the Mines.
        var data = new GameData { topTabRewardAdsWatched = 4 };
        new SceneObject("TabScenes", active: false).AddComponent<TabScenes>().LoadData(data);
        Assert.True(TabScenes.isTheMarketUnlocked);
        Assert.True(SkillTree.STU_UnlockTheMarket_IsPurchased);
        Assert.False(TabScenes.isTheMineUnlocked);
    }

    [Fact]
    public void A_colour_that_is_not_one_leaves_the_label_and_says_so()
    {
        // G is not a hexadecimal digit, so parsing fails; the label must keep the white it was
        // given, and the warning must quote the rejected text.
        var label = new SceneObject("L").AddComponent<Label>();
        label.Color = Color4.White;
        TabScenes.SetTextColorFromHex(label, "#GG0000");
        Assert.Equal(Color4.White, label.Color);
        Assert.Contains("Invalid hex color: #GG0000", Logged(LogLevel.Warning));
    }
}
