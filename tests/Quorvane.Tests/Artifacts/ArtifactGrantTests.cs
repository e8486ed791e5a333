using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>Artifacts granted for a session meet the finds: a grant is no find, and a real find ends the grant.</summary>
public sealed class ArtifactGrantTests : ArtifactsFixture
{
    [Theory]
    [InlineData(8)]
    [InlineData(18)]
    [InlineData(30)]
    public void A_granted_artifact_gives_no_effect_icon_or_count_and_the_roll_skips_it(int index)
    {
        OpenUpgradeScreen();
        float anomaly = SkillTree.electricityAnomalyChance;
        int points = LevelMechanics.totalMasteryPoints;
        Artifacts.ApplySessionTrialArtifact(index);
        Host.Advance(1f);
        Assert.True(Artifacts.GetArtifactFound(index));
        Assert.Equal((anomaly, points, false), (SkillTree.electricityAnomalyChance, LevelMechanics.totalMasteryPoints, Worlds.isSecretWorldUnlocked));
        Assert.False(Shown(A.artifactGalleryIcons[index]) || Shown(A.artifactShowcaseIcons[index]) || Shown(A.foundIcons[index]));
        Assert.Equal(0, Artifacts.totalArtifactsFound + Artifacts.totalCommonArtifacts + Artifacts.totalRareArtifacts + Artifacts.totalEpicArtifacts + Artifacts.totalLegendaryArtifacts);

        Stats.miningSessions = 2;
        Array.Fill(Artifacts.artifactChances, 0f);
        Artifacts.artifactChances[index] = 1f;
        var rock = ObjectPool.instance!.GetRockFromPool().GetComponent<RockMechanics>()!;
        Host.Advance(0.5f);
        Assert.False(rock.artifactSpawnOnThisRock);
        Assert.False(Artifacts.oneArtifactSpawned);
    }

    [Fact]
    public void An_artifact_granted_while_it_waits_in_its_rock_and_then_found_stays_found_and_is_counted_once()
    {
        OpenUpgradeScreen();
        var rock = Mark(5);
        // The offer draws from the artifacts not found: the one in the rock can be granted first.
        Artifacts.ApplySessionTrialArtifact(5);
        Assert.True(Artifacts.IsSessionTrialArtifactActive(5));
        Break(rock);
        Assert.False(Artifacts.IsSessionTrialArtifactActive(5));
        Assert.Equal(1, Artifacts.totalArtifactsFound);

        // The save written now, the results frame left, a restart: found throughout.
        DataPersistenceManager.instance!.SaveGame();
        Assert.Equal(1, Store.Durable[Record.RecordFixtures.Key("crystal_found")].Int);
        SetMiningSceen.ResetSessionRewardAdState();
        Assert.True(Artifacts.crystal_found);
        SaveAndRestart();
        Host.Advance(0.5f);
        Assert.True(Artifacts.crystal_found);
        Assert.Equal((1, 1), (Artifacts.totalArtifactsFound, Artifacts.totalCommonArtifacts));
        Assert.True(Shown(A.artifactGalleryIcons[5]));

        // Found for good, the roll passes it by.
        Array.Fill(Artifacts.artifactChances, 0f);
        Artifacts.artifactChances[5] = 1f;
        Stats.miningSessions = 2;
        ObjectPool.instance!.GetRockFromPool();
        Host.Advance(0.5f);
        Assert.False(Artifacts.oneArtifactSpawned);
    }

    [Fact]
    public void A_full_reset_during_a_grant_clears_both_lists_every_flag_and_the_collection()
    {
        OpenUpgradeScreen();
        Find(0);
        Find2(12);
        Artifacts.ApplySessionTrialArtifact(33);
        Tabs.SelectTab("Artifacts");
        A.ArtifactToggle();
        Assert.True(A.galleryScene!.ActiveSelf);

        SettingsOptions.pressedResetBTN = true;
        Wipe.StartTransition(true);
        RunWipe();

        Assert.DoesNotContain(true, Artifacts.sessionTrialArtifactActive);
        Assert.DoesNotContain(true, Artifacts.sessionTrialArtifactOriginalFound);
        Assert.All(Enumerable.Range(0, 36), i => Assert.False(Artifacts.GetArtifactFound(i)));
        Assert.All(Enumerable.Range(0, 36), i =>
        {
            Assert.False(Shown(A.artifactGalleryIcons[i]) || Shown(A.artifactShowcaseIcons[i]) || Shown(A.galleryExcl[i]) || Shown(A.showcaseExcl[i]));
            Assert.False(A.galleryImages[i]!.RaycastTarget);
        });
        Assert.False(Shown(A.artifactFoundExcl));
        var texts = new[] { A.commonArtifactsFoundText, A.rareArtfactsFoundText, A.epicArtifactsFoundText, A.legendaryArtifactsFoundText };
        Assert.Equal(new[] { "0/12", "0/10", "0/8", "0/6" }, texts.Select(t => t!.Text.Split('\n')[0].Replace("<size=28>", "").Replace("</size>", "")));
        Assert.Equal(new Vector2(8371f, 981f), A.showcaseContent!.AnchoredPosition);
        // The view shown stays, though the saved choice went back to the showcase; the toggle goes by what it shows.
        Assert.False(Artifacts.isInGallery);
        Assert.True(A.galleryScene.ActiveSelf);
        A.ArtifactToggle();
        Assert.True(A.showcaseScene!.ActiveSelf);
        Assert.False(A.galleryScene.ActiveSelf);
    }

    // A second find in the same game needs the session's per-session flags cleared, as the next session's wipe does.
    void Find2(int index)
    {
        Wipe.StartTransition(true);
        RunWipe();
        Find(index);
    }
}
