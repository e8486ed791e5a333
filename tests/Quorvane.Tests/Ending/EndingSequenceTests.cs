/*
 * Tests the ending from the moment playEnding is raised, without the chest. The timing test walks
 * the Moments table against the clock, the summary tests fill the static statistics and call
 * WriteSummaryTexts directly, and the last test runs the ending twice and samples the core's path.
 * The upgrade screen is opened first in each of them, since the ending's objects live in that
 * started game.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Ending;

/// <summary>The ending sequence: its moments, its summary of the player's statistics, and its float.</summary>
public sealed class EndingSequenceTests : EndingFixture
{
    // Each label with the moment it pops in, from the sequence's start.
    static (Func<TheEnding, SceneObject?> Part, float At)[] Moments => new (Func<TheEnding, SceneObject?>, float)[]
    {
        (e => e.gameBeatenText?.Object, 2.75f), (e => e.youUnlockedText?.Object, 3.75f),
        (e => e.gameCompletionTimeText?.Object, 5.35f), (e => e.totalRocksMinedText?.Object, 5.35f),
        (e => e.timeSpentText?.Object, 5.65f), (e => e.totalBarsCrafted?.Object, 5.65f),
        (e => e.totalGemsGatheredText?.Object, 5.95f), (e => e.totalMiningSessionsText?.Object, 5.95f),
        (e => e.toTheWorldCoreButton, 7.55f),
    };

    [Fact]
    public void A_chest_that_bursts_on_another_screen_starts_the_sequence_the_next_frame_and_each_part_pops_in_at_its_moment()
    {
        OpenUpgradeScreen(FinalWorld());
        Click(Tabs.theMarketTabButton!.Object);
        Assert.True(TabScenes.isInMarket);
        TheEnding.playEnding = true;
        Host.Step();
        // The sequence began in the step just made, so the moments are counted from the clock as
        // it stands now.
        float start = Clock.Time;
        Assert.False(TheEnding.playEnding);
        Assert.True(E.coreEndingFrame!.ActiveInHierarchy);
        Assert.Contains(AdCall.WhiteInterstitial, AdsDouble.Calls);
        Assert.Contains("Floating", Played);

        // The waits end on frames: a moment may come up to a frame per wait late.
        foreach (var moment in Moments.GroupBy(m => m.At).OrderBy(g => g.Key))
        {
            // Subtracting the time already spent keeps the waits from adding up. The first group
            // is checked at about 2.87 seconds, so reaching 3.70 for the second takes an advance
            // of about 0.83.
            Host.Advance(moment.Key - 0.05f - (Clock.Time - start));
            Assert.All(moment, m => Assert.False(m.Part(E)!.ActiveSelf, "shown before " + moment.Key));
            Assert.False(TheEnding.isEndingCompleted);
            // This lands 0.12 seconds after the moment, which leaves room for the late frames of
            // the waits before it.
            Host.Advance(0.17f);
            Assert.All(moment, m => Assert.True(m.Part(E)!.ActiveSelf, "not shown at " + moment.Key));
        }
        // The loop still found the flag down just before the last group, so it is raised at about
        // the time the button appears, not when the sequence starts.
        Assert.True(TheEnding.isEndingCompleted);
        Assert.True(TheEnding.floatCore);
        // The nine parts share six distinct moments, and the sound plays once per moment, not once
        // per part.
        Assert.Equal(6, Played.Count(s => s == "EndingPop"));
    }

    [Fact]
    public void The_summary_shows_the_players_sessions_rocks_and_times()
    {
        OpenUpgradeScreen(FinalWorld());
        Stats.miningSessions = 3;
        Stats.totalRocksMined = 120345;
        Stats.totalBarsCrafted = 2_500_000;
        Stats.timeSpentInMiningSession = 59.9f;
        E.WriteSummaryTexts();
        Assert.Equal("Total mining sessions\n3", E.totalMiningSessionsText!.Text);
        Assert.Equal("Total rocks mined\n120345", E.totalRocksMinedText!.Text);
        Assert.Equal("Total bars crafted\n2.5m", E.totalBarsCrafted!.Text);
        Assert.Equal("Time spent in mining sessions\n00:00:59", E.timeSpentText!.Text);
        Assert.Equal("<wave = 2>You unlocked <color=orange>The World Core!</wave>", E.youUnlockedText!.Text);
    }

    /// <summary>
    /// Fractions are cut off and hours run on past a day. 100000.7 seconds is 97200 for 27 hours,
    /// 2760 for 46 minutes and 40.7 left, shown as 40; 363725 is 363600 for 101 hours plus 125
    /// seconds, shown as 02:05.
    /// </summary>
    [Theory]
    [InlineData(100_000.7f, "27:46:40")]
    [InlineData(59.9f, "00:00:59")]
    [InlineData(363_725f, "101:02:05")]
    public void The_play_time_shows_hours_minutes_and_seconds_with_every_hour_digit(float seconds, string shown)
    {
        OpenUpgradeScreen(FinalWorld());
        Stats.totalTimePlayed = seconds;
        E.WriteSummaryTexts();
        Assert.Equal("Game completion time\n" + shown, E.gameCompletionTimeText!.Text);
    }

    [Fact]
    public void A_second_ending_takes_the_floating_core_over_instead_of_floating_it_twice()
    {
        OpenUpgradeScreen(FinalWorld());
        TheEnding.playEnding = true;
        Host.Advance(8f);
        // The count after one ending is the measure: a second floating routine left running beside
        // the first would raise it.
        int floating = Scene.Current.Routines.Count;
        TheEnding.playEnding = true;
        Host.Advance(8f);
        Assert.Equal(floating, Scene.Current.Routines.Count);
        // The core keeps circling 13 units round one point.
        var core = E.endingCoreObject!.Transform;
        var seen = new List<Vector3>();
        for (int i = 0; i < 40; i++)
        {
            Host.Step(10);
            seen.Add(core.LocalPosition);
        }
        // Over more than a turn the samples' box is the circle's.
        var centre = new Vector3((seen.Min(p => p.X) + seen.Max(p => p.X)) / 2f, (seen.Min(p => p.Y) + seen.Max(p => p.Y)) / 2f, 0f);
        Assert.All(seen, p => Assert.InRange(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(centre.X, centre.Y)), 12.5f, 13.5f));
        Assert.InRange(core.LocalScale.X, 3.95f, 4.05f);
    }
}
