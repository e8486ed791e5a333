/*
 * Checks the timing, size and yield of bombs, treasure bags, snake eyes and broken rocks. Most
 * tests set skill or world values, call StartHazards, take a hazard from the pool and then either
 * step the game clock or call one of its methods directly. Results are read from scales, live
 * object counts, statistics and whether the hazard is idle in its pool again. Scripted draws go in
 * after the hand-out, so that the hand-out can't use them up.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class BombAndDropTests : HazardTest
{
    /// <summary>
    /// Steps frame by frame until the blast object is active and returns the game time that took.
    /// It gives up after 2 s without failing, so a bomb that never blasts has to be caught by the
    /// caller's own asserts. An object that is already active gives 0.
    /// </summary>
    float Explodes(ProjectileMechanics bomb, SceneObject shown)
    {
        float t0 = Clock.Time;
        while (!shown.ActiveSelf && Clock.Time < t0 + 2f) Host.Step();
        return Clock.Time - t0;
    }

    [Fact]
    public void Bombs_burn_a_fuse_of_0_38_to_0_54_s_and_blast_at_their_default_sizes()
    {
        StartHazards();
        var molotov = HandOut(Pool.MolotovKind);
        var dynamite = HandOut(Pool.DynamiteKind);
        var big = HandOut(Pool.BigBombKind);
        Assert.False(dynamite.collider2d!.Enabled);
        Assert.True(molotov.rb2d!.Velocity.Y >= 1.3f - 0.1f);

        float fuse = Explodes(dynamite, dynamite.dynamiteExplosionObject!);
        // The blast is only seen at a frame boundary, so the measured fuse may run up to one frame
        // past 0.54.
        Assert.InRange(fuse, 0.38f, 0.54f + Host.FrameStep);
        Assert.True(dynamite.collider2d.Enabled);
        Explodes(molotov, molotov.molotoveExplosionObject!);
        Explodes(big, big.bigBombExplosionObject!);

        Assert.Equal(18f, molotov.molotoveExplosionObject!.Transform.LocalScale.X);
        Assert.Equal(20f, molotov.molotoveFireObject!.Transform.LocalScale.X);
        Assert.Equal(34f, big.bigBombExplosionObject!.Transform.LocalScale.X);
        Assert.Equal(new Vector3(1f, 1f, 0f), big.bigBombCollider!.Transform.LocalScale);
        Assert.Equal(BodyConstraints.FreezeAll, dynamite.rb2d!.Constraints);
        Assert.Equal(3, Stats.totalMolotovsSpawned + Stats.totalDynamiteSpawned + Stats.totalBigBombSpawned);
    }

    [Fact]
    public void A_doubled_big_bomb_with_size_0_5_blasts_at_102_and_its_collider_is_3_by_2_5()
    {
        SkillTree.STU_DoubleExplosionSizeChance_IsPurchased = true;
        // A percentage above 100, so that even the highest draw doubles the blast.
        SkillTree.bigBombDoubleExplosionSizeChance = 101f;
        SkillTree.bigBombExplosionSize = 0.5f;
        StartHazards();
        var big = HandOut(Pool.BigBombKind);
        Explodes(big, big.bigBombExplosionObject!);
        // The default scale of 34 grows by half and is then doubled: 34 × 1.5 × 2 = 102. The
        // collider's x follows the same factor, 1 to 3, but its y stops at 2.5.
        Assert.Equal(102f, big.bigBombExplosionObject!.Transform.LocalScale.X, 3);
        Assert.Equal(new Vector3(3f, 2.5f, 0f), big.bigBombCollider!.Transform.LocalScale);
        Host.Advance(0.22f);
        Assert.False(big.bigBombCollider.ActiveSelf);
        Host.Advance(0.36f);
        Assert.Equal(0, SpawnProjectiles.bigBombsOnScreen);
    }

    /// <summary>
    /// The comparison is strict: a draw of 100 against a chance of 100 fails and 99.9 passes, and a
    /// chance of 0 fails even on a draw of 0.
    /// </summary>
    [Theory]
    // chance, draw (unit: the draw is 100 × it), giga explosion expected
    [InlineData(0f, 0f, false)]
    [InlineData(100f, 1f, false)]
    [InlineData(100f, 0.999f, true)]
    [InlineData(4f, 0.03f, true)]
    public void A_giga_explosion_comes_below_its_chance_at_scale_16_where_the_bomb_is(float chance, float draw, bool expected)
    {
        Worlds.isGigaExplosionChosen = true;
        Worlds.gigaExplosionChance = chance;
        StartHazards();
        var bomb = HandOut(Pool.DynamiteKind, new Vector3(2f, -1f, 0f));
        Rng.Source = new FieldRandom(draw);

        bomb.GigaExplosionChance();

        var giga = Live("GigaExplosion");
        Assert.Equal(expected ? 1 : 0, giga.Count);
        Assert.Equal(expected ? 1 : 0, Stats.gigaExplosions);
        if (!expected) return;
        Assert.Equal(new Vector3(16f, 16f, 0f), giga[0].Transform.LocalScale);
        Assert.Equal(bomb.Transform.Position, giga[0].Transform.Position);
    }

    static float PopUpScale(SceneObject o) => o.Transform.LocalScale.X;

    /// <summary>
    /// With three metals counted but silver locked, index 1 falls back to gold; unlocking silver
    /// turns the same index into 0.35.
    /// </summary>
    [Theory]
    // metals unlocked, silver unlocked, drawn index i, expected scale (0.25 gold, 0.35 silver, 0.45 copper)
    [InlineData(1, false, 0, 0.25f)]
    [InlineData(3, false, 1, 0.25f)]
    [InlineData(3, false, 2, 0.25f)]
    [InlineData(3, true, 1, 0.35f)]
    public void An_ore_drop_is_of_an_unlocked_metal_or_else_gold_just_above_its_hazard(int metals, bool silver, int i, float scale)
    {
        SkillTree.totalMaterialRocksSpawning = metals;
        SkillTree.isSilverRocksSpawning = silver;
        StartHazards();
        var bag = HandOut(Pool.TreasureBagKind, new Vector3(1f, 1f, 0f));
        Rng.Source = new FieldRandom(0f, 1f).Ints(i);

        bag.SpawnOre();

        var ore = Assert.Single(Active("OrePopUp"));
        Assert.Equal(scale, PopUpScale(ore), 4);
        // The two unit draws are pinned to 0 and 1, which puts the drop of a bag at (1, 1) exactly
        // at (0.48, 1.62).
        Assert.Equal(new Vector3(1f - 0.52f, 1f + 0.62f, 0f), ore.Transform.Position);
    }

    [Fact]
    public void Before_ruby_is_unlocked_a_bag_gives_only_its_ore_draws()
    {
        StartHazards();
        var bag = HandOut(Pool.TreasureBagKind);
        // Ore, gem, ore, gem …: half the thirty draws are gems that do not come.
        var draws = Enumerable.Range(0, 30).SelectMany(k => k % 2 == 0 ? new[] { 1, 0 } : new[] { 0 }).ToArray();
        // Fifteen ore turns take two integers each (1 for ore, 0 for the metal) and fifteen gem
        // turns take one, 45 in all.
        Rng.Source = new FieldRandom().Ints(draws);
        bag.SpawnTreasure();
        Assert.Equal(15, Count("OrePopUp"));
        Assert.Equal(0, Count("GemsPopUp"));
    }

    [Theory]
    // drops a second, drops expected over a 5 s eye
    [InlineData(2, 10)]
    [InlineData(0, 5)]
    [InlineData(-3, 5)]
    public void A_snake_eye_drops_evenly_over_its_timer_then_fades_out(int perSecond, int drops)
    {
        SetMiningSceen.isInMiningSession = true;
        SkillTree.snakeEyeTimer = 5f;
        SkillTree.snakeEyeOresPerSecond = perSecond;
        StartHazards();
        float t0 = Clock.Time;
        var eye = HandOut(Pool.SnakeEyeKind);
        // Rates below 1 count as 1, which avoids a zero or negative wait: 0 and -3 both give a
        // drop each second, 5 over the timer, while 2 gives one each 0.5 s and 10 in all.
        float interval = 1f / Math.Max(1, perSecond);
        AdvanceTo(t0, interval - 0.01f);
        Assert.Equal(0, Count("OrePopUp"));
        AdvanceTo(t0, interval + 0.01f);
        Assert.Equal(1, Count("OrePopUp"));
        // Every wait resumes on the first frame after it, so the drops run a frame late each.
        AdvanceTo(t0, 5.1f);
        Assert.Equal(drops, Count("OrePopUp"));
        Assert.True(eye.eyeDespawnObject!.ActiveSelf);
        Assert.False(eye.eyeParticleObject!.ActiveSelf);
        AdvanceTo(t0, 5.75f);
        Assert.False(Pool.IsIdle(eye.Object));
        AdvanceTo(t0, 5.95f);
        Assert.True(Pool.IsIdle(eye.Object));
    }

    [Fact]
    public void A_snake_eye_that_outlasts_the_session_drops_nothing_more_but_runs_out_its_timer()
    {
        SetMiningSceen.isInMiningSession = true;
        SkillTree.snakeEyeTimer = 5f;
        SkillTree.snakeEyeOresPerSecond = 2;
        StartHazards();
        float t0 = Clock.Time;
        var eye = HandOut(Pool.SnakeEyeKind);
        AdvanceTo(t0, 2.2f);
        SetMiningSceen.isInMiningSession = false;
        AdvanceTo(t0, 5.95f);
        // Drops fell at about 0.5, 1, 1.5 and 2 s; the next was due near 2.5 s, after the session
        // flag went off at 2.2 s. The eye still returns to its pool on its usual schedule.
        Assert.Equal(4, Count("OrePopUp"));
        Assert.True(Pool.IsIdle(eye.Object));
    }

    [Fact]
    public void With_the_mined_rock_chance_at_100_a_broken_rock_places_one_rock_in_a_session_and_none_outside()
    {
        StartSessionThroughPlay();
        Host.Advance(3f);
        Assert.True(SetMiningSceen.isInMiningSession);
        SkillTree.rockSpawnWhenMinedChance = 100f;
        // Looks up a fresh target on each call. Skipping broken rocks and those still growing in
        // means the second hit lands on a rock that can really break.
        RockMechanics Rock() => SpawnProjectiles.rockArray.Select(r => r.GetComponent<RockMechanics>()!)
            .First(r => r.Object.ActiveInHierarchy && r.isRockSpawnedIn && !r.isRockBroken);

        // The session has already placed rocks of its own, so the count is compared with this
        // base.
        int placed = Stats.totalRocksSpawned;
        Rock().DamageRock(1e9f, false);
        Assert.Equal(placed + 1, Stats.totalRocksSpawned);

        SetMiningSceen.isInMiningSession = false;
        Rock().DamageRock(1e9f, false);
        Assert.Equal(placed + 1, Stats.totalRocksSpawned);
    }
}
