/*
 * Plays sessions from the main menu's Play through to the results frame and checks what the ending
 * and the reward videos do to the game's state, the adverts and the next screen. StartSession and
 * RunUntilSession come first because the offers and rewards belong to a running clock;
 * RunUntilButtons then steps on to the results. A reward has two stages: a press or a Reward call
 * asks for the video, then AdsDouble.Earn and two host steps deliver it. The last test checks the
 * slot draw alone, without a scene.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>A world-1 session run to its results frame, its offers and the two ways on.</summary>
public class SessionEndTests : SessionFixture
{
    [Fact]
    public void A_session_ends_in_the_results_frame_with_its_numbers_and_adverts()
    {
        StartSession();
        RunUntilSession();
        Host.Advance(5f);
        // The totals are written while the session still runs, because its end turns the ore into
        // bars: 100 ore must give 34.
        OreGemsAndCoins.OreOf(1) = 100;
        LevelMechanics.xpThisRound = 0.37f;
        SetMiningSceen.rocksMinedThisRound = 9;
        RunUntilButtons();
        var f = S.results!;
        Assert.Equal("+" + FormatNumbers.FormatPoints(0.37f * 100f) + "XP", f.xpThisRoundText.Text);
        Assert.Equal("X9", f.rocksMinedThisRoundText.Text);
        Assert.Equal(34, OreGemsAndCoins.BarsOf(1));
        Assert.Equal(FormatNumbers.FormatPoints(34), f.barsCraftedTexts[0]!.Text);
        Assert.Equal(new[] { AdCall.WhiteInterstitial, AdCall.BoxAd }, SessionAdverts());

        // A double press on continue starts one wipe and asks for one pair of adverts.
        f.QUORVANE_btn.GetComponent<Button>()!.Press();
        f.QUORVANE_btn.GetComponent<Button>()!.Press();
        S.Upgrades_BTN();
        Assert.Equal(new[] { AdCall.WhiteInterstitial, AdCall.BoxAd, AdCall.BlackInterstitial, AdCall.BoxAd }, SessionAdverts());
        Host.Advance(0.8f);
        Assert.False(f.timesUpFrame.ActiveSelf);
        Assert.Equal(0f, LevelMechanics.xpThisRound);
        // No further press is needed, as continue leads into the next session by itself. The count
        // of 2 below shows that the repeated presses started only one.
        RunUntilSession();
        Assert.Equal(2, Stats.miningSessions);
    }

    [Fact]
    public void The_upgrades_button_asks_for_one_black_interstitial()
    {
        StartSession();
        RunUntilSession();
        RunUntilButtons();
        S.Upgrades_BTN();
        S.Upgrades_BTN();
        // This way out asks for no second box ad, unlike continue, and the repeated call adds
        // nothing.
        Assert.Equal(new[] { AdCall.WhiteInterstitial, AdCall.BoxAd, AdCall.BlackInterstitial }, SessionAdverts());
        Host.Advance(1.2f);
        Assert.False(Transitions.isInTransition);
        Assert.True(Scene.Current.Find(UpgradeScreenScene.CanvasName)!.ActiveSelf);
    }

    [Fact]
    public void Thirty_seconds_bought_ten_seconds_in_give_back_those_ten()
    {
        StartSession();
        RunUntilSession();
        Host.Advance(10f);
        S.miningAddTimeRewardButton!.GetComponent<Button>()!.Press();
        AdsDouble.Earn();
        Host.Step(2);
        // Only ten seconds had been used, so the thirty bought are capped: the clock returns to
        // its start and the time left to the full length, not twenty seconds beyond. The 0.05 s of
        // slack covers the two steps just run.
        Assert.InRange(SetMiningSceen.currentTime, 0f, 0.05f);
        Assert.InRange(SetMiningSceen.timeLeft, SetMiningSceen.SessionLength() - 0.05f, SetMiningSceen.SessionLength());
    }

    [Fact]
    public void A_video_that_ends_after_the_session_grants_nothing()
    {
        StartSession();
        RunUntilSession();
        // The video is asked for while the clock runs but earned after it stops, so the check has
        // to be made on delivery and not only on the request.
        S.RewardDoubleThisSession();
        for (int i = 0; i < 3000 && SetMiningSceen.isInMiningSession; i++) Host.Step();
        AdsDouble.Earn();
        Host.Step(2);
        Assert.False(SetMiningSceen.isSessionDoubleRewardActive);
    }

    [Fact]
    public void The_double_reward_hides_its_button_for_the_rest_of_the_session()
    {
        StartSession();
        RunUntilSession();
        Assert.True(S.miningDoubleRewardButton!.ActiveSelf);
        S.RewardDoubleThisSession();
        AdsDouble.Earn();
        Host.Step(2);
        Assert.True(SetMiningSceen.isSessionDoubleRewardActive);
        // A refresh decides again which buttons show, so it must take the active reward into
        // account.
        S.RefreshMiningTrialRewardButtons();
        Assert.False(S.miningDoubleRewardButton.ActiveSelf);
    }

    [Fact]
    public void Trial_artifact_offers_show_the_artifacts_pictures()
    {
        StartSession();
        RunUntilSession();
        S.RefreshMiningTrialRewardButtons();
        var shown = S.sessionTrialArtifactIconObjects.Where(o => o != null && o.ActiveInHierarchy).ToList();
        // Without this check an empty list would pass the next one.
        Assert.NotEmpty(shown);
        Assert.All(shown, o => Assert.NotNull(o!.GetComponent<UiImage>()!.Sprite));
    }

    [Fact]
    public void A_second_trial_click_during_a_video_cannot_swap_the_reward()
    {
        StartSession();
        RunUntilSession();
        S.RewardTrialArtifact(3);
        // The first request stays pending, so the earned video must still pay out artifact 3.
        S.RewardTrialArtifact(5);
        AdsDouble.Earn();
        Host.Step(2);
        Assert.True(Artifacts.GetArtifactFound(3));
        Assert.False(Artifacts.GetArtifactFound(5));
        // Leaving through the results frame takes the trial back.
        SetMiningSceen.ResetSessionRewardAdState();
        Assert.False(Artifacts.GetArtifactFound(3));
    }

    [Theory]
    [InlineData(new[] { 4, 9 }, 2, new[] { 4, 9, -1 })]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 5, new[] { 1, 5, 4 })]
    public void Trial_slots_get_distinct_candidates_and_the_rest_stay_empty(int[] candidates, int count, int[] expected)
    {
        // The integer draws of the test stream always give the lowest value.
        Rng.Source = new Quorvane.Tests.Currency.ScriptedRandom();
        var slots = new[] { -1, -1, -1 };
        // With the lowest draw, 1, 5, 4 comes out when the last candidate moves into the place of
        // the one taken: 1 is replaced by 5, then 5 by 4. Asking for five values still fills only
        // the three slots, and a slot without a candidate keeps its -1.
        SetMiningSceen.RollUniqueValues(slots, candidates, count);
        Assert.Equal(expected, slots);
    }
}
