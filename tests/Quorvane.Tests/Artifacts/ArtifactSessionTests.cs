using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Results;

namespace Quorvane.Tests.Progression;

/// <summary>An artifact from its rock to the gallery, as a player meets it in the sessions.</summary>
public sealed class ArtifactSessionTests : SessionFixture
{
    [Fact]
    public void A_session_marks_a_rock_whose_break_flies_the_artifact_out_names_it_at_the_end_and_adds_it_to_the_gallery()
    {
        StartSession();
        RunUntilButtons();
        // The continued session counts as the second: its wave may hold an artifact, here surely the cool rock.
        Assert.Equal(1, Stats.miningSessions);
        Stats.miningSessions = 2;
        Array.Fill(Artifacts.artifactChances, 0f);
        Artifacts.artifactChances[1] = 1f;
        S.results!.QUORVANE_btn.GetComponent<Button>()!.Press();
        RunUntilSession();

        var artifacts = Scene.Current.FindFirst<Artifacts>()!;
        var marked = Scene.Current.FindAllWithTag("Rock").Select(r => r.GetComponent<RockMechanics>()!).Single(r => r.artifactSpawnOnThisRock);
        Assert.Same(marked.Transform, artifacts.artifactStuckParent!.Transform.Parent);
        Assert.True(artifacts.stuckIcons[1]!.ActiveInHierarchy);

        marked.DamageRock(1e6f, false);
        Host.Step();
        Assert.True(artifacts.artifactFoundPopUp!.ActiveInHierarchy);
        Assert.True(artifacts.foundIcons[1]!.ActiveSelf);
        Host.Advance(1.2f);
        Assert.True(Vector3.Distance(artifacts.moveFoundPopUpHere!.Transform.Position, artifacts.artifactFoundPopUp.Transform.Position) < 1e-3f);

        RunUntilButtons();
        var frame = S.artifactPopUp!;
        Assert.True(frame.artifactNameAndTextPopUp.ActiveSelf && frame.artifactFoundFrameDark.ActiveSelf);
        Assert.True(frame.artifactPopUpIcons[1]!.ActiveSelf);
        Assert.Contains(LocalizationScript.ArtifactName(1), frame.artifactFoundText.Text);

        // Left without closing it, the artifact frame goes with the results frame.
        S.Upgrades_BTN();
        Host.Advance(1.2f);
        Assert.False(frame.artifactNameAndTextPopUp.ActiveSelf || frame.artifactFoundFrameDark.ActiveSelf);
        Assert.False(artifacts.artifactFoundPopUp.ActiveSelf);
        TabScenes.instance!.SelectTab("Artifacts");
        artifacts.ArtifactToggle();
        Assert.True(artifacts.galleryScene!.ActiveInHierarchy);
        Assert.True(artifacts.artifactGalleryIcons[1]!.ActiveInHierarchy);
        Assert.True(artifacts.galleryExcl[1]!.ActiveInHierarchy);
        Assert.StartsWith("<size=28>1/12</size>", artifacts.commonArtifactsFoundText!.Text);
        Assert.True(Artifacts.coolrock_found);
    }

    [Fact]
    public void The_second_sessions_wave_holds_no_artifact_but_a_rock_that_grows_in_once_its_clock_runs_may()
    {
        StartSession();
        RunUntilButtons();
        Array.Fill(Artifacts.artifactChances, 1f);
        S.results!.QUORVANE_btn.GetComponent<Button>()!.Press();
        RunUntilSession();

        // The wave grew in while only the first session had begun: none of its rocks is marked.
        Assert.Equal(2, Stats.miningSessions);
        var rocks = Scene.Current.FindAllWithTag("Rock").Select(r => r.GetComponent<RockMechanics>()!).ToList();
        Assert.NotEmpty(rocks);
        Assert.DoesNotContain(rocks, r => r.artifactSpawnOnThisRock);
        Assert.False(Artifacts.oneArtifactSpawned);

        // With the second session's clock running, a rock that grows in now rolls, and the walk marks the brick.
        SetMiningSceen.tileWaveNumber = 0;
        S.SpawnRockCount(1);
        Host.Advance(0.5f);
        var marked = Scene.Current.FindAllWithTag("Rock").Select(r => r.GetComponent<RockMechanics>()!).Single(r => r.artifactSpawnOnThisRock);
        Assert.DoesNotContain(marked, rocks);
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 36).Where(i => Artifacts.SpawnedFlag(i)));
    }
}
