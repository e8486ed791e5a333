/*
 * Checks when each hazard switches its colliders and objects, and when it goes back to the pool. A
 * test sets the skill values it needs, calls StartHazards, takes a hazard straight from the pool
 * and then steps the clock to moments just before and after an expected change. Marks count from a
 * stored start time, so successive AdvanceTo calls do not add up their rounding. The static
 * counters and flags on SpawnProjectiles are read as well, because a hazard has to settle them
 * when it ends.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class HazardTimelineTests : HazardTest
{
    /// <summary>
    /// Being idle in the pool is how these tests recognise that a hazard's life is over.
    /// </summary>
    bool IsIdle(ProjectileMechanics h) => Pool.IsIdle(h.Object);

    [Fact]
    public void An_ore_beam_hits_from_0_18_s_and_goes_back_at_2_s()
    {
        StartHazards();
        // No frame passes between this reading and the hand-out, so it is the hazard's own start
        // time.
        float t0 = Clock.Time;
        var beam = HandOut(Pool.BeamOfLightKind);
        // With 5 ms frames, 0.17 and 0.19 leave two frames on either side of the switch at 0.18 s.
        AdvanceTo(t0, 0.17f);
        Assert.False(beam.collider2d!.Enabled);
        AdvanceTo(t0, 0.19f);
        Assert.True(beam.collider2d.Enabled);
        AdvanceTo(t0, 1.99f);
        Assert.False(IsIdle(beam));
        AdvanceTo(t0, 2.01f);
        Assert.True(IsIdle(beam));
    }

    [Fact]
    public void A_meteor_lands_at_2_9_s_and_a_beam_of_destruction_ends_at_3_3_s_clearing_its_flag()
    {
        StartHazards();
        float t0 = Clock.Time;
        var meteor = HandOut(Pool.MeteorKind);
        // Raised by hand because the beam is taken directly from the pool; the test is about its
        // timeline lowering it again.
        SpawnProjectiles.isBeamofDestructionActive = true;
        var beam = HandOut(Pool.BeamOfDestructionKind);
        AdvanceTo(t0, 2.89f);
        Assert.True(meteor.mateorLavaLevelObject!.ActiveSelf);
        Assert.False(meteor.collider2d!.Enabled);
        Assert.True(beam.collider2d!.Enabled);
        // Only the speed is checked, so the beam may travel in any direction.
        Assert.InRange(beam.rb2d!.Velocity.Length(), 0.75f, 0.8f);
        AdvanceTo(t0, 2.91f);
        Assert.False(meteor.mateorLavaLevelObject.ActiveSelf);
        Assert.True(meteor.meteorLavaLevelExplosionObject!.ActiveSelf);
        Assert.True(meteor.collider2d.Enabled);
        AdvanceTo(t0, 3.29f);
        Assert.True(SpawnProjectiles.isBeamofDestructionActive);
        AdvanceTo(t0, 3.32f);
        Assert.False(SpawnProjectiles.isBeamofDestructionActive);
        Assert.True(IsIdle(beam));
        // The meteor stays out after landing at 2.9 s and goes back between 3.32 and 3.42 s.
        Assert.False(IsIdle(meteor));
        AdvanceTo(t0, 3.42f);
        Assert.True(IsIdle(meteor));
    }

    [Fact]
    public void A_hazard_among_the_rocks_sorts_by_minus_its_truncated_height_in_field_pixels()
    {
        StartHazards();
        var barrel = HandOut(Pool.ToxicBarrelKind);
        // Without keeping the world position, the local position below is read in the frame's
        // field pixels.
        barrel.Transform.SetParent(Frame, keepWorld: false);
        barrel.Transform.LocalPosition = new Vector3(40f, 123.7f, 0f);
        // The barrel was moved after its hand-out, so its sorting is read a few frames later. A
        // height of 123.7 is cut to 123 and negated; rounding would give -124.
        Host.Advance(0.06f);
        Assert.Equal(-123, barrel.barrelIcon!.GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void A_molotov_blasts_for_0_2_s_then_burns_0_2_s_of_every_second_from_1_s_and_shrinks_away()
    {
        // Set before the hand-out, and chosen so that the fire ends between two pulses.
        SkillTree.molotoveFireTimer = 2.5f;
        StartHazards();
        var molotov = HandOut(Pool.MolotovKind);
        Assert.Equal(1, SpawnProjectiles.molotovesOnScreen);
        while (!molotov.molotoveExplosionObject!.ActiveSelf) Host.Step();
        // Times count from the first frame that shows the explosion, so the time before it does
        // not matter.
        float boom = Clock.Time;
        var blast = molotov.molotoveExplosionCollider!;
        var fire = molotov.molotoveCollider!;
        Assert.True(blast.ActiveSelf);
        Assert.False(fire.ActiveSelf);
        // Each wait resumes on the first frame after it is over, so the edges are read a few frames off.
        AdvanceTo(boom, 0.18f);
        Assert.True(blast.ActiveSelf);
        AdvanceTo(boom, 0.24f);
        Assert.False(blast.ActiveSelf);
        AdvanceTo(boom, 0.97f);
        Assert.False(fire.ActiveSelf);
        // The first pulse runs from about 1 to 1.2 s and the second from about 2 to 2.2 s, so 1.04
        // and 2.1 fall inside and 1.25 falls between them.
        AdvanceTo(boom, 1.04f);
        Assert.True(fire.ActiveSelf);
        Assert.Equal(new Vector3(0.114f, -1.43f, 0f), fire.Transform.LocalPosition);
        AdvanceTo(boom, 1.25f);
        Assert.False(fire.ActiveSelf);
        AdvanceTo(boom, 2.1f);
        Assert.True(fire.ActiveSelf);
        // The fire timer, then a 0.4 s shrink.
        AdvanceTo(boom, 2.87f);
        // 2.5 s of fire and 0.4 s of shrinking make 2.9 s, which 2.87 and 2.95 enclose.
        Assert.False(IsIdle(molotov));
        AdvanceTo(boom, 2.95f);
        Assert.True(IsIdle(molotov));
        Assert.Equal(0, SpawnProjectiles.molotovesOnScreen);
    }

    [Fact]
    public void A_mushroom_puffs_three_0_33_s_pulses_every_3_63_s_and_only_in_a_session()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        float t0 = Clock.Time;
        var mushroom = HandOut(Pool.PoisonMushroomKind);
        var collider = mushroom.collider2d!;
        // Read inside each window: on 0.5–0.83, 1.16–1.49, 1.82–2.15, off between, on again from 4.13.
        (float At, bool On)[] puffs =
        {
            (0.45f, false), (0.66f, true), (1f, false), (1.32f, true), (1.65f, false),
            (1.98f, true), (3f, false), (4.08f, false), (4.25f, true),
        };
        // The marks must rise, since AdvanceTo only moves forward; an earlier one would read the
        // present state again.
        foreach (var (at, on) in puffs)
        {
            AdvanceTo(t0, at);
            Assert.True(collider.Enabled == on, $"at {at} s the poison should be {(on ? "on" : "off")}");
        }
        SetMiningSceen.isInMiningSession = false;
        // A third round would start at 4.13 + 3.63 = 7.76 s, so the poison would be on at 7.8 s if
        // the session still ran.
        AdvanceTo(t0, 7.8f);
        Assert.False(collider.Enabled);
        // The mushroom does not end by itself, so it still counts.
        Assert.Equal(1, SpawnProjectiles.mushroomCount);
    }

    [Fact]
    public void A_crit_effect_hits_for_0_2_s_and_lowers_its_counter_as_it_goes_at_0_45_s()
    {
        StartHazards();
        // Set by hand, as the hand-out does not raise this counter: it still reads 1 at 0.44 s.
        SpawnProjectiles.totalCritEffectsOnscreen = 1;
        float t0 = Clock.Time;
        var crit = HandOut(Pool.CritHitEffectKind);
        Assert.InRange(crit.Transform.LocalScale.X, 0.7f, 0.72f);
        Assert.True(crit.collider2d!.Enabled);
        AdvanceTo(t0, 0.21f);
        Assert.False(crit.collider2d.Enabled);
        AdvanceTo(t0, 0.44f);
        Assert.Equal(1, SpawnProjectiles.totalCritEffectsOnscreen);
        AdvanceTo(t0, 0.46f);
        Assert.Equal(0, SpawnProjectiles.totalCritEffectsOnscreen);
        Assert.True(IsIdle(crit));
    }

    [Fact]
    public void A_re_handed_barrel_shows_its_fresh_state_and_a_returned_beam_never_resumes_its_old_timeline()
    {
        StartHazards();
        var barrel = HandOut(Pool.ToxicBarrelKind);
        barrel.OnTriggerEnter(PickaxeSide());
        Assert.True(barrel.isBarrelBroken);
        Host.Advance(5.1f);
        Assert.True(IsIdle(barrel));
        Assert.Equal(0, SpawnProjectiles.barrelCount);

        // The broken barrel lies idle in the pool, so the same copy comes back and has to reset
        // all that its last life changed.
        var again = HandOut(Pool.ToxicBarrelKind);
        Assert.Same(barrel, again);
        Assert.False(again.isBarrelBroken);
        Assert.Equal(2, again.barrelHP);
        Assert.True(again.barrelIcon!.ActiveSelf);
        Assert.False(again.barrelExplosionCollider!.ActiveSelf || again.acidCollider!.ActiveSelf);
        Assert.Equal(1, SpawnProjectiles.barrelCount);

        var beam = HandOut(Pool.BeamOfLightKind);
        Host.Advance(0.1f);
        // Returned in mid-life, before its collider comes on at 0.18 s, so its first timeline is
        // cut off.
        Pool.Return(Pool.BeamOfLightKind, beam.Object);
        Host.Advance(0.9f);
        float t1 = Clock.Time;
        Assert.Same(beam, HandOut(Pool.BeamOfLightKind));
        // The first hand-out would have ended at 2 s, 1 s from now; the fresh timeline runs its own 2 s.
        AdvanceTo(t1, 1.5f);
        Assert.False(IsIdle(beam));
        Assert.True(beam.collider2d!.Enabled);
        AdvanceTo(t1, 2.01f);
        Assert.True(IsIdle(beam));
    }

    [Fact]
    public void The_first_pickaxe_hit_breaks_a_barrel_and_a_second_only_lowers_its_hits()
    {
        StartHazards();
        var barrel = HandOut(Pool.ToxicBarrelKind);
        var pickaxe = PickaxeSide();
        barrel.OnTriggerEnter(pickaxe);
        Assert.Equal(1, barrel.barrelHP);
        Assert.True(barrel.isBarrelBroken);
        Assert.False(barrel.barrelIcon!.ActiveSelf);
        Assert.True(barrel.barrelExplosionCollider!.ActiveSelf && barrel.acidCollider!.ActiveSelf);
        // The barrel's own collider is off by now, but the next hit calls the handler directly and
        // still arrives.
        Assert.False(barrel.collider2d!.Enabled);

        barrel.OnTriggerEnter(pickaxe);
        Assert.Equal(0, barrel.barrelHP);
        Host.Advance(5.1f);
        // Zero and not -1: the second hit did not start a second ending that lowers the counter
        // again.
        Assert.Equal(0, SpawnProjectiles.barrelCount);
    }

    [Fact]
    public void A_firework_box_ignores_hits_for_0_3_s_then_flashes_eight_times_and_goes()
    {
        StartHazards();
        float t0 = Clock.Time;
        var box = HandOut(Pool.FireworkBoxKind);
        Assert.Equal(new Vector3(31.26f, 31.26f, 0f), box.fireworkBox!.Transform.LocalScale);
        var pickaxe = PickaxeSide();
        AdvanceTo(t0, 0.29f);
        // This hit falls inside the first 0.3 s and must leave no trace; the same collider counts
        // 20 ms later.
        box.OnTriggerEnter(pickaxe);
        Assert.False(box.isFireworkboxHit);
        AdvanceTo(t0, 0.31f);
        box.OnTriggerEnter(pickaxe);
        Assert.True(box.isFireworkboxHit);

        int flashes = 0;
        bool was = false;
        // The 5 s limit ends the loop for a box that never goes back, and the idle check below
        // then fails.
        while (!IsIdle(box) && Clock.Time < t0 + 5f)
        {
            Host.Step();
            bool on = box.fireworkCollider!.ActiveSelf;
            // Counts only changes from off to on, so a flash that lasts several frames counts
            // once.
            if (on && !was) flashes++;
            was = on;
        }
        Assert.Equal(8, flashes);
        Assert.True(IsIdle(box));
        Assert.Equal(0, SpawnProjectiles.fireworkboxCount);
    }

    [Fact]
    public void A_treasure_bag_bursts_once_into_thirty_draws()
    {
        // An unlocked gem lets the draws give gems as well as ore.
        SkillTree.spawnRuby_purchased = true;
        SkillTree.totalGemsSpawning = 1;
        StartHazards();
        var bag = HandOut(Pool.TreasureBagKind);
        var pickaxe = PickaxeSide();
        bag.OnTriggerEnter(pickaxe);
        bag.OnTriggerEnter(pickaxe);
        // The split between ore and gems is left to chance, so only the sum is checked. A second
        // burst would make it sixty.
        Assert.Equal(30, Count("OrePopUp") + Count("GemsPopUp"));
        Assert.False(bag.bagIcon!.ActiveSelf);
        Host.Advance(1.05f);
        Assert.True(IsIdle(bag));
        Assert.Equal(0, SpawnProjectiles.moneyBagsCount);
    }

    [Fact]
    public void A_glitchy_rock_takes_one_hit_and_ends_after_its_attack()
    {
        StartHazards();
        float t0 = Clock.Time;
        var glitchy = HandOut(Pool.GlitchyRockKind);
        Assert.Equal(1, SpawnProjectiles.glitchyRockCount);
        glitchy.OnTriggerEnter(PickaxeSide());
        glitchy.OnTriggerEnter(PickaxeSide());
        Assert.True(glitchy.glitchyExplosionObject!.ActiveSelf);
        Assert.False(glitchy.glitchyRockIcon!.ActiveSelf);
        AdvanceTo(t0, 2.5f);
        Assert.True(IsIdle(glitchy));
        // Two hits but one ending: a counter lowered twice would stand at -1.
        Assert.Equal(0, SpawnProjectiles.glitchyRockCount);
    }
}
