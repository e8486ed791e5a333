/*
 * Follows an artifact lent for one session through its life: offered, granted by a watched video,
 * live on the results frame, then taken back, with saves and resets on the way. The session tests
 * go through GrantFirstOffer, while the others call the Artifacts methods directly. All of them
 * share static state: the found flags and two lists, one for active trials and one for the found
 * state before the trial. AssertNoTrialLeft expects both lists to be wholly false once a trial is
 * over.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>Artifacts tried for one session through a video: live for that session, never saved.</summary>
public sealed class SessionTrialArtifactTests : SessionFixture
{
    // Presses the first trial offer and watches its video to the end; gives the artifact granted.
    int GrantFirstOffer()
    {
        S.RefreshMiningTrialRewardButtons();
        // The refresh above fills the slots, so the index is read after it. The range check makes
        // sure that the slot holds one of the 36 artifacts before its button is pressed.
        int a = S.sessionTrialArtifactIndexes[0];
        Assert.InRange(a, 0, 35);
        S.sessionTrialArtifactIconObjects[0]!.GetComponent<Button>()!.Press();
        AdsDouble.Earn();
        Host.Step(2);
        return a;
    }

    static void AssertNoTrialLeft()
    {
        Assert.DoesNotContain(true, Artifacts.sessionTrialArtifactActive);
        Assert.DoesNotContain(true, Artifacts.sessionTrialArtifactOriginalFound);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_results_frame_by_either_button_ends_the_trial(bool continueButton)
    {
        StartSession();
        RunUntilSession();
        int a = GrantFirstOffer();
        Assert.True(Artifacts.GetArtifactFound(a));
        Assert.True(Artifacts.IsSessionTrialArtifactActive(a));
        // A lent artifact acts as found but does not count towards the total.
        Assert.Equal(0, Artifacts.totalArtifactsFound);

        RunUntilButtons();
        Assert.True(Artifacts.GetArtifactFound(a));             // still live on the results frame
        var f = S.results!;
        (continueButton ? f.QUORVANE_btn : f.UPGRADES_btn).GetComponent<Button>()!.Press();
        // By 0.8 s after the press the results frame has been left and the trial must have ended.
        Host.Advance(0.8f);

        Assert.False(Artifacts.GetArtifactFound(a));
        AssertNoTrialLeft();
    }

    [Fact]
    public void A_granted_artifact_is_not_offered_again()
    {
        StartSession();
        RunUntilSession();
        int a = GrantFirstOffer();
        Assert.DoesNotContain(a, S.sessionTrialArtifactIconIndexes);
        // However often the offers are rolled again, the granted one counts as found.
        for (int roll = 0; roll < 20; roll++)
        {
            // The reset comes first so that each pass draws anew. Twenty passes are made because a
            // single random draw could miss the artifact by luck.
            S.ResetSessionTrialRewardRolls();
            S.EnsureSessionTrialRewardsRolled();
            Assert.DoesNotContain(a, S.sessionTrialArtifactIndexes);
        }
    }

    [Fact]
    public void A_save_during_the_trial_keeps_the_artifact_unfound_across_a_restart()
    {
        StartScene(PersistenceScene.Build);
        Artifacts.SetArtifactFound(2, true);                     // found for good earlier
        Artifacts.ApplySessionTrialArtifact(5);
        Host.Advance(20.5f);                                     // the autosave
        Assert.True(Artifacts.crystal_found);                    // live until the trial ends
        // Artifact 5 is the crystal and 2 the acorn. The live flag of the crystal is true while
        // its stored value stays 0, so the save must write the state from before the trial.
        Assert.Equal(0, Store.Durable[Record.RecordFixtures.Key("crystal_found")].Int);
        Assert.Equal(1, Store.Durable[Record.RecordFixtures.Key("acorn_found")].Int);
        Host.Quit();
        Assert.Equal(0, Store.Durable[Record.RecordFixtures.Key("crystal_found")].Int);

        // Plays a restart: the statics go back to their start values and a new host opens the same
        // store, so what is found afterwards can only come from the save.
        StaticState.Restore();
        NewHost(Store);
        StartScene(PersistenceScene.Build);
        Assert.False(Artifacts.crystal_found);
        Assert.True(Artifacts.acorn_found);
        AssertNoTrialLeft();
    }

    [Fact]
    public void A_full_reset_during_a_trial_clears_both_lists()
    {
        StartScene(PersistenceScene.Build);
        // 0 and 35 are the first and last artifacts, brick and cookie, so a reset that misses
        // either end of the lists fails here.
        Artifacts.ApplySessionTrialArtifact(0);
        Artifacts.ApplySessionTrialArtifact(35);
        var reset = Host.Scene.FindFirst<ResetVariables>()!;
        reset.ResetBalanceVariables();
        reset.ResetNonBalanceVariables();
        AssertNoTrialLeft();
        Assert.False(Artifacts.brick_found);
        Assert.False(Artifacts.cookie_found);
    }

    [Fact]
    public void A_found_artifact_cannot_be_granted_and_a_second_grant_changes_nothing()
    {
        Artifacts.SetArtifactFound(7, true);
        // The grant must be refused. If it were recorded as a trial, the restore could take away
        // the player's own find.
        Artifacts.ApplySessionTrialArtifact(7);
        Assert.False(Artifacts.IsSessionTrialArtifactActive(7));
        Artifacts.RestoreSessionTrialArtifacts();
        Assert.True(Artifacts.hourglass_found);                  // the player's own find stays

        Artifacts.ApplySessionTrialArtifact(8);
        // A second grant must not record the lent state as the original one, or the restore would
        // leave the compass found.
        Artifacts.ApplySessionTrialArtifact(8);
        Artifacts.RestoreSessionTrialArtifacts();
        Assert.False(Artifacts.compass_found);
        AssertNoTrialLeft();
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(36)]
    [InlineData(int.MinValue)]
    public void An_index_outside_the_artifacts_does_nothing(int index)
    {
        Artifacts.ApplySessionTrialArtifact(index);
        Artifacts.SetArtifactFound(index, true);
        AssertNoTrialLeft();
        for (int i = 0; i < 36; i++) Assert.False(Artifacts.GetArtifactFound(i));
        Assert.False(Artifacts.GetArtifactFound(index));
        Assert.False(Artifacts.IsSessionTrialArtifactActive(index));
        // For an index outside 0 to 35 the method hands back the value it was given, true or
        // false.
        Assert.True(Artifacts.GetPersistedArtifactFound(index, true));
        Assert.False(Artifacts.GetPersistedArtifactFound(index, false));
    }
}
