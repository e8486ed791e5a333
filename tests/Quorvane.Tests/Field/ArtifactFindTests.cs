/*
 * Checks which rock is marked as holding an artifact, how the draws for it are spent, and that
 * breaking that rock finds it. The session count decides whether a rock rolls at all, so tests set
 * it before StartField. Where draws are counted, a FieldRandom replaces Rng.Source only once the
 * rock is handed out, which keeps earlier draws out of the count.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class ArtifactFindTests : FieldTest
{
    public ArtifactFindTests() => Array.Fill(Artifacts.artifactChances, 1f);

    [Fact]
    public void No_rock_rolls_before_the_second_session()
    {
        Stats.miningSessions = 1;
        StartField();
        var rock = HandOutRock();
        var dice = new FieldRandom();
        Rng.Source = dice;

        rock.CheckArtifactSpawn();

        Assert.Equal(0, dice.Units);
        Assert.False(Artifacts.oneArtifactSpawned);
    }

    [Fact]
    public void The_first_rock_marks_the_brick_and_no_later_rock_is_marked()
    {
        Stats.miningSessions = 2;
        StartField();
        var first = GrownRock();
        var second = GrownRock();

        Assert.True(first.artifactSpawnOnThisRock);
        Assert.True(Artifacts.brick_spawned);
        Assert.False(second.artifactSpawnOnThisRock);
        Assert.False(Artifacts.coolrock_spawned);
    }

    [Fact]
    public void An_artifact_behind_a_closed_gate_takes_no_draw_and_a_later_one_is_marked()
    {
        Stats.miningSessions = 2;
        Artifacts.brick_found = Artifacts.coolrock_found = Artifacts.acorn_found = true;
        StartField();
        var rock = HandOutRock();
        var dice = new FieldRandom(1f, 0f);
        Rng.Source = dice;

        rock.CheckArtifactSpawn();

        Assert.False(Artifacts.wood_spawned);
        Assert.False(Artifacts.satchel_spawned);
        Assert.True(Artifacts.crystal_spawned);
        // The 1 marks nothing and the 0 marks the crystal. Had a skipped artifact used up a draw,
        // the 0 would have gone to an earlier one.
        Assert.Equal(2, dice.Units);
    }

    /// <summary>
    /// For index 17, either 7 plays of world 3 or 3 of world 4 lowers the top to 0.094, while one
    /// short of both (6 and 2) leaves it at 1. A lower top lets a draw fall under a fixed chance
    /// more often.
    /// </summary>
    [Theory]
    [InlineData(17, 7, 0, 0.094f)]
    [InlineData(17, 6, 2, 1f)]
    [InlineData(17, 0, 3, 0.094f)]
    [InlineData(24, 0, 8, 0.001f)]
    [InlineData(5, 99, 99, 1f)]
    public void The_runes_grow_likelier_after_enough_play(int index, int world3, int world4, float top)
    {
        SetMiningSceen.timesPlayedWorld3 = world3;
        SetMiningSceen.timesPlayedWorld4 = world4;
        Assert.Equal(top, RockMechanics.ArtifactDrawTop(index));
    }

    [Fact]
    public void Only_breaking_the_marked_rock_finds_the_artifact()
    {
        Stats.miningSessions = 2;
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var marked = GrownRock();
        var other = GrownRock();

        // The unmarked rock goes first, while both flags are still false; after the marked one
        // breaks they could no longer show that it did nothing.
        other.DamageRock(1e6f, false);
        Assert.False(Artifacts.brick_found);
        Assert.False(Artifacts.oneArtifactMined);

        marked.DamageRock(1e6f, false);
        Assert.True(Artifacts.brick_found);
        Assert.True(Artifacts.oneArtifactMined);
        Assert.True(Artifacts.brick_spawned);
    }
}
