/*
 * Checks how SelectRandomActiveRock picks a rock and what it does with the pick. The steps run in
 * a fixed order: with no active rock it stops, otherwise it draws one index, and only then do the
 * session and the kind decide whether anything is handed out. BoundsRandom scripts the index and
 * records its bounds, so the tests can tell a skipped draw from a draw without effect.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

/// <summary>Plays back whole numbers and remembers the bounds each draw was taken between.</summary>
sealed class BoundsRandom : IRandomSource
{
    readonly Queue<int> ints;
    public BoundsRandom(params int[] values) => ints = new Queue<int>(values);
    public List<(int Min, int Max)> Draws { get; } = new();
    public float NextUnit() => 0.5f;
    public int NextInt(int minInclusive, int maxExclusive)
    {
        // The bounds are only recorded, not enforced: a scripted number outside them is returned
        // as it is. Once the script runs out, the lowest allowed number is given.
        Draws.Add((minInclusive, maxExclusive));
        return ints.Count > 0 ? ints.Dequeue() : minInclusive;
    }
}

public sealed class SpawnerHandOutTests : FieldTest
{
    SpawnProjectiles Spawner => Scene.Current.Find("SpawnProjectiles")!.GetComponent<SpawnProjectiles>()!;

    /// <summary>Rocks made in order at x = 1, 2, 3 …; '1' stays out, '0' goes back to the pool, 'x' is destroyed.</summary>
    SceneObject[] Rocks(string states)
    {
        // The whole row is made before any rock is returned or destroyed; otherwise a pooled rock
        // could be handed out again for a later place and the index would no longer match the
        // order. The differing x lets a position identify its rock.
        var rocks = new SceneObject[states.Length];
        for (int i = 0; i < states.Length; i++) rocks[i] = HandOutRock(new Vector3(i + 1, 0.5f, 0f)).Object;
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i] == '0') Pool.ReturnRockFromPool(rocks[i]);
            if (states[i] == 'x') SceneObject.Destroy(rocks[i]);
        }
        return rocks;
    }

    [Theory]
    // rock states, scripted draw, rock expected under the collider
    [InlineData("11111", 0, 0)]
    [InlineData("11111", 4, 4)]
    [InlineData("01011", 0, 1)]
    [InlineData("01011", 2, 4)]
    [InlineData("x0x01", 0, 4)]
    [InlineData("1x0x1", 1, 4)]
    public void The_rock_is_drawn_among_the_active_ones_in_the_order_they_were_made(string states, int draw, int expected)
    {
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var rocks = Rocks(states);
        // Installed after the rocks exist, so that only the spawner's own draw is recorded. For
        // 01011 the active rocks are 1, 3 and 4, so a draw of 2 picks rock 4.
        var dice = new BoundsRandom(draw);
        Rng.Source = dice;

        Spawner.SelectRandomActiveRock(SpawnProjectiles.DestroyRandomRockType);

        var collider = Spawner.destroyRandomRockCollider!;
        Assert.True(collider.ActiveSelf);
        Assert.Equal(rocks[expected].Transform.Position, collider.Transform.Position);
        // The upper bound is the number of active rocks. Rocks destroyed in this same frame, with
        // no step in between, are already left out of it.
        Assert.Equal((0, states.Count(c => c == '1')), Assert.Single(dice.Draws));
    }

    [Theory]
    [InlineData(SpawnProjectiles.DestroyRandomRockType)]
    [InlineData(3)]
    [InlineData(99)]
    public void Without_an_active_rock_no_kind_draws_or_hands_out(int type)
    {
        SetMiningSceen.isInMiningSession = true;
        StartField();
        Rocks("00");
        var dice = new BoundsRandom();
        Rng.Source = dice;

        Spawner.SelectRandomActiveRock(type);

        Assert.Empty(dice.Draws);
        Assert.False(Spawner.destroyRandomRockCollider!.ActiveSelf);
    }

    [Theory]
    // in a session, kind
    [InlineData(false, SpawnProjectiles.DestroyRandomRockType)]
    [InlineData(true, 0)]
    [InlineData(true, 24)]
    [InlineData(true, 3)]
    public void Outside_a_session_or_for_a_kind_not_built_the_rock_is_still_drawn_and_the_collider_stays(bool inSession, int type)
    {
        SetMiningSceen.isInMiningSession = inSession;
        StartField();
        Rocks("11");
        var dice = new BoundsRandom();
        Rng.Source = dice;

        Spawner.SelectRandomActiveRock(type);

        // One number is used up even though the collider neither moves nor switches on, which
        // matters to any scripted sequence that runs through such a call.
        Assert.Single(dice.Draws);
        Assert.False(Spawner.destroyRandomRockCollider!.ActiveSelf);
        Assert.Equal(Vector3.Zero, Spawner.destroyRandomRockCollider.Transform.Position);
    }

    [Fact]
    public void The_destroy_collider_mines_the_chosen_rock_at_once_and_spares_its_neighbour()
    {
        SetMiningSceen.isInMiningSession = true;
        StartField();
        // Both rocks are fully grown because a growing rock takes no damage. The target is made
        // first, so index 0 picks it.
        var target = GrownRock(new Vector3(0f, 0f, 0f));
        var neighbour = GrownRock(new Vector3(0.9f, 0f, 0f));
        Rng.Source = new BoundsRandom(0);

        Spawner.SelectRandomActiveRock(SpawnProjectiles.DestroyRandomRockType);
        Host.Step();
        Host.Step();

        Assert.True(target.isRockBroken);
        Assert.False(neighbour.isRockBroken);
        // Full hit points show that the collider did not touch the neighbour 0.9 units away at
        // all, not just that it failed to break it.
        Assert.Equal(120f, neighbour.rockHP);
    }
}
