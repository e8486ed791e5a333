/*
 * Checks how pooled hazards move, strike and go back to their pool. A test starts the field with
 * StartHazards, takes a hazard through HandOut or Pool.Get, then steps the host's clock and reads
 * the hazard's fields, position or idleness. Time limits are mostly bracketed by a moment just
 * before and one just after, counted from a stored Clock.Time. Chance is scripted through
 * Rng.Source, which must be in place before the code that draws from it. The session flag, world
 * settings and spawn counters are static state that the tests write and the game code reads.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class MoverTests : HazardTest
{
    /// <summary>
    /// Asks the pool about the hazard's object, so "gone" in these tests means given back to the
    /// pool, not merely out of sight.
    /// </summary>
    bool IsIdle(ProjectileMechanics h) => Pool.IsIdle(h.Object);

    /// <summary>
    /// Stands in for a rock on its own layer and is passed straight to OnTriggerEnter, so a contact
    /// happens at that very call and needs no physics step.
    /// </summary>
    static Collider RockSide() => Side("RockSide", RockMechanics.RockLayer);

    [Theory]
    // edge, place, direction
    [InlineData(0, -1020f, 0f, 1f, 0f)]
    [InlineData(1, 1020f, 0f, -1f, 0f)]
    [InlineData(2, 0f, 580f, 0f, -1f)]
    [InlineData(3, 0f, -580f, 0f, 1f)]
    public void A_bullet_without_spread_enters_mid_edge_and_flies_straight_across_at_9(int edge, float x, float y, float dx, float dy)
    {
        StartHazards();
        // Edge, then t = 0.5 (the edge's middle), then the spread's draw.
        Rng.Source = new FieldRandom(0.5f, 0f).Ints(edge);
        var bullet = Pool.Get(Pool.BulletKind).GetComponent<ProjectileMechanics>()!;
        // With a spread of 0 the last draw cannot turn the shot, so the flight must match the
        // row's unit direction exactly.
        bullet.spreadDegrees = 0f;
        // The script is set again because the hand-out may have used draws; ShootBullet must find
        // the edge as its first one.
        Rng.Source = new FieldRandom(0.5f, 0f).Ints(edge);
        bullet.ShootBullet();

        Assert.Equal(new Vector3(x, y, 0f), bullet.Transform.LocalPosition);
        var v = bullet.rb2d!.Velocity;
        Assert.Equal(dx * 9f, v.X, 4);
        Assert.Equal(dy * 9f, v.Y, 4);
        // The facing is compared by cosine and sine because one direction has several angles: for
        // edge 1, 180 and -180 degrees both mean straight left.
        float a = AngleOf(bullet.Transform) * MathF.PI / 180f;
        Assert.Equal(dx, MathF.Cos(a), 3);
        Assert.Equal(dy, MathF.Sin(a), 3);
        float t0 = Clock.Time;
        // The bullet's life of about 4 s is bracketed by 0.05 s on each side, counted from the
        // shot.
        AdvanceTo(t0, 3.95f);
        Assert.False(IsIdle(bullet));
        AdvanceTo(t0, 4.05f);
        Assert.True(IsIdle(bullet));
    }

    /// <summary>
    /// Maps an angle of 0 to 360 degrees onto the range above -180 up to 180, so that turns to
    /// either side of zero compare plainly: 348 becomes -12, while 180 stays 180.
    /// </summary>
    static float AngleOf(Transform t)
    {
        float z = t.LocalEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>
    /// A spread draw of 0 must give -12 degrees and a draw of 1 must give 12, so both limits belong
    /// to the range. Edge 0 flies along positive x, at angle 0, which leaves the spread as the
    /// whole angle read here.
    /// </summary>
    [Theory]
    [InlineData(0f, -12f)]
    [InlineData(1f, 12f)]
    public void Both_ends_of_the_bullet_spread_can_come(float draw, float degrees)
    {
        StartHazards();
        var bullet = Pool.Get(Pool.BulletKind).GetComponent<ProjectileMechanics>()!;
        Rng.Source = new FieldRandom(0.5f, draw).Ints(0);
        bullet.ShootBullet();
        Assert.Equal(degrees, AngleOf(bullet.Transform), 2);
        // The spread turns the velocity but must not change its length.
        Assert.Equal(9f, bullet.rb2d!.Velocity.Length(), 3);
    }

    /// <summary>
    /// The session flag is switched on between the two hand-outs, so the first ring starts outside
    /// a session and the second inside one. The first must stay still, yet its 3 s life runs on;
    /// the later switch does not renew it.
    /// </summary>
    [Fact]
    public void A_zonic_ring_stays_put_outside_a_session_yet_goes_after_3_s_and_flies_at_5_in_one()
    {
        StartHazards();
        float t0 = Clock.Time;
        var still = HandOut(Pool.ZonicRingKind);
        Assert.Equal(Vector2.Zero, still.rb2d!.Velocity);
        SetMiningSceen.isInMiningSession = true;
        var flying = HandOut(Pool.ZonicRingKind);
        Assert.Equal(5f, flying.rb2d!.Velocity.Length(), 3);
        Assert.True(flying.GetComponent<CircleCollider>()!.isZonicCircle);
        AdvanceTo(t0, 2.95f);
        Assert.False(IsIdle(still));
        AdvanceTo(t0, 3.05f);
        Assert.True(IsIdle(still) && IsIdle(flying));
    }

    /// <summary>
    /// One cactus lives through both halves. It is not handed out again when the session starts, so
    /// spikes in the second half show that its loop went on turning while it had nothing to shoot.
    /// </summary>
    [Fact]
    public void A_cactus_shoots_no_spike_outside_a_session_but_keeps_its_loop_and_in_one_shoots_3_to_5_from_its_top()
    {
        // A buff of 0 keeps the cactus at its plain pace, so that the 3.1 s spent in the session
        // leave just one volley of 3 to 5 spikes out.
        Worlds.environmentalBuffPercent = 0f;
        StartHazards();
        var cactus = HandOut(Pool.CactusKind, new Vector3(1f, -1f, 0f));
        Host.Advance(3.2f);
        Assert.Empty(Live("CactusSpike"));
        SetMiningSceen.isInMiningSession = true;
        Host.Advance(3.1f);
        var spikes = Live("CactusSpike");
        Assert.InRange(spikes.Count, 3, 5);
        foreach (var spike in spikes)
        {
            Assert.Equal(9f, spike.rb2d!.Velocity.Length(), 3);
            Assert.InRange(spike.Transform.LocalScale.X, 0.32f, 0.38f);
        }
        // Each is spent on the first rock it touches, and only once.
        var rock = RockSide();
        spikes[0].OnTriggerEnter(rock);
        Assert.True(IsIdle(spikes[0]));
        spikes[0].OnTriggerEnter(rock);
        Assert.True(spikes[0].isCactusReturned);
        // Spending a spike gives back that spike alone; the cactus that shot it stays on the
        // field.
        Assert.False(IsIdle(cactus));
    }

    [Fact]
    public void A_cactus_spike_leaves_from_0_35_above_the_cactus()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        var cactus = HandOut(Pool.CactusKind, new Vector3(1f, -1f, 0f));
        // The volley is called for directly, without waiting for the loop. The cactus stands at y
        // = -1, so its spikes start at -1 + 0.35 = -0.65, with x unchanged.
        cactus.ShootCactusSpike();
        Assert.All(Live("CactusSpike"), s => Assert.Equal(new Vector3(1f, -0.65f, 0f), s.Transform.Position));
    }

    /// <summary>
    /// Contacts are handed to the block at 0.28 s and 0.33 s, on either side of the 0.3 s in which
    /// it cannot break. The early one must leave no trace, since the block has to break on the
    /// later one.
    /// </summary>
    [Fact]
    public void An_ice_block_breaks_once_after_its_first_0_3_s_into_4_to_6_spikes_that_pass_one_rock_and_stop_at_the_second()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        float t0 = Clock.Time;
        var block = HandOut(Pool.IceBlockKind);
        var pickaxe = PickaxeSide();
        AdvanceTo(t0, 0.28f);
        block.OnTriggerEnter(pickaxe);
        Assert.False(block.isIceBlockBroken);
        AdvanceTo(t0, 0.33f);
        block.OnTriggerEnter(pickaxe);
        // Two contacts at the same moment must count as one break; a second volley would bring 8
        // to 12 spikes, outside the range below.
        block.OnTriggerEnter(pickaxe);
        Assert.True(block.isIceBlockBroken);
        var spikes = Live("IceSpike");
        Assert.InRange(spikes.Count, 4, 6);
        // Exactly one of a spike's three shapes may be switched on, whichever was drawn.
        Assert.All(spikes, s => Assert.Equal(1, new[] { s.iceSpike1!, s.iceSpike2!, s.iceSpike3! }.Count(v => v.ActiveSelf)));

        var rock = RockSide();
        spikes[0].OnTriggerEnter(rock);
        // The spike counts entries, not different rocks: the same collider entering twice is
        // enough to spend it.
        Assert.False(IsIdle(spikes[0]));
        spikes[0].OnTriggerEnter(rock);
        Assert.True(IsIdle(spikes[0]));
        // The broken block stays out for a moment after its spikes have left. Only once it is back
        // in the pool must the count of blocks be down to 0.
        Host.Advance(0.45f);
        Assert.True(IsIdle(block));
        Assert.Equal(0, SpawnProjectiles.iceBlocksCount);
    }

    [Fact]
    public void A_dark_cloud_crosses_from_minus_1041_strikes_from_6_to_7_s_on_and_leaves_past_1040()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        // The count starts at 1 rather than 0, so that the end of the test can tell a cloud taking
        // itself off the count (2 to 1) from a count that is simply cleared.
        SpawnProjectiles.totalDarkClouds = 1;
        float t0 = Clock.Time;
        var cloud = HandOut(Pool.DarkCloudKind);
        // Parented without keeping its world place, the cloud takes the next line's position in
        // the frame's own units, the ones its limits at 1040 are measured in.
        cloud.Transform.SetParent(Frame, keepWorld: false);
        cloud.Transform.LocalPosition = new Vector3(-1041f, 429f, 0f);
        Assert.Equal(2, SpawnProjectiles.totalDarkClouds);
        AdvanceTo(t0, 5.99f);
        Assert.Empty(Live("BlueLightning"));
        AdvanceTo(t0, 7.02f);
        Assert.Single(Live("BlueLightning"));
        // 78 to 90 pixels a second: past 1040 within 27 s.
        AdvanceTo(t0, 27f);
        // The way from -1041 to 1040 is 2081 pixels, which takes 26.7 s at the slowest speed of 78
        // a second.
        Assert.True(IsIdle(cloud));
        Assert.Equal(1, SpawnProjectiles.totalDarkClouds);
    }

    [Fact]
    public void A_cloud_from_local_x_570_strikes_no_more()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        var cloud = HandOut(Pool.DarkCloudKind);
        cloud.Transform.SetParent(Frame, keepWorld: false);
        cloud.Transform.LocalPosition = new Vector3(570f, 429f, 0f);
        Host.Advance(8f);
        Assert.Empty(Live("BlueLightning"));
    }

    /// <summary>
    /// The first draw is mapped onto 0.4 to 2, so 0.5 gives 1.2. That lies above the bands for 520,
    /// -520 and 50, so StrikeScale must answer with another value there. At 450 the value 1.2
    /// already fits the band, and at 0 it must come back unchanged. The rows for 520 and -520 share
    /// one band, so the side does not matter.
    /// </summary>
    [Theory]
    // local x, first draw (unit), band (from, to); at 0 the first draw stays
    [InlineData(0f, 0.5f, 1.2f, 1.2f)]
    [InlineData(520f, 0.5f, 1.05f, 1.19f)]
    [InlineData(-520f, 0.5f, 1.05f, 1.19f)]
    [InlineData(450f, 0.5f, 0.85f, 1.45f)]
    [InlineData(50f, 0.5f, 0.45f, 0.85f)]
    public void A_strike_takes_its_scale_from_the_band_of_its_place(float x, float draw, float from, float to)
    {
        Rng.Source = new FieldRandom(0f, 0.25f);
        float first = 0.4f + 1.6f * draw;
        float s = ProjectileMechanics.StrikeScale(x, first);
        Assert.InRange(s, from, to);
        if (x == 0f) Assert.Equal(first, s);
    }

    /// <summary>
    /// The collider is open for only 0.2 s of the strike's 0.75 s. Each limit is sampled 0.02 to
    /// 0.03 s before or after, so a shifted window or a late give-back shows.
    /// </summary>
    [Fact]
    public void A_strike_hits_from_0_2_s_to_0_4_s_and_goes_at_0_75_s()
    {
        StartHazards();
        float t0 = Clock.Time;
        var strike = HandOut(Pool.BlueLightningKind);
        AdvanceTo(t0, 0.18f);
        Assert.False(strike.lightningCollider!.ActiveSelf);
        AdvanceTo(t0, 0.22f);
        Assert.True(strike.lightningCollider.ActiveSelf);
        AdvanceTo(t0, 0.42f);
        Assert.False(strike.lightningCollider.ActiveSelf);
        AdvanceTo(t0, 0.78f);
        Assert.True(IsIdle(strike));
    }

    [Fact]
    public void World_6_with_seven_clouds_out_gets_no_cloud()
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.levelSelected = 6;
        StartHazards(counting: true);
        GrownRock();
        // The seven clouds are only a number in the counter; none is handed out, so the count of
        // DarkCloud must still be 0 after 2 s of spawning.
        SpawnProjectiles.totalDarkClouds = 7;
        Rng.Source = new FieldRandom(0f, 0f, 0f);
        Host.Advance(2f);
        Assert.Equal(0, Count("DarkCloud"));
    }

    /// <summary>
    /// After one second the eel must be 140 to 215 pixels further, which bounds its speed. From
    /// -1041 to 1030 is 2071 pixels, 14.8 s at the slowest, so 15 s in all is enough for it to
    /// leave and take itself off the count.
    /// </summary>
    [Fact]
    public void An_eel_from_the_left_swims_right_and_leaves_past_1030()
    {
        StartHazards();
        SpawnProjectiles.totalEels = 1;
        var eel = HandOut(Pool.UnderwaterObjectKind);
        eel.Transform.SetParent(Frame, keepWorld: false);
        eel.Transform.LocalPosition = new Vector3(-1041f, 0f, 0f);
        Host.Advance(1f);
        Assert.InRange(eel.Transform.LocalPosition.X, -1041f + 140f, -1041f + 215f);
        Host.Advance(14f);
        Assert.True(IsIdle(eel));
        Assert.Equal(1, SpawnProjectiles.totalEels);
    }

    /// <summary>
    /// Draws of 0 and 1 lead to the two ends of each world's range. World 1 uses one draw a call.
    /// The others use two, so the 0.5 before each end is drawn and then has no effect on the
    /// height.
    /// </summary>
    [Theory]
    // world, height range
    [InlineData(1, -34f, 150f)]
    [InlineData(12, -200f, 380f)]
    [InlineData(13, -70f, 250f)]
    public void The_hammer_flies_at_its_world_height(int world, float from, float to)
    {
        // World 1 keeps its one draw; the others draw again from their own range.
        Rng.Source = world == 1 ? new FieldRandom(0f, 1f) : new FieldRandom(0.5f, 0f, 0.5f, 1f);
        Assert.Equal(from, ProjectileMechanics.HammerHeight(world), 3);
        Assert.Equal(to, ProjectileMechanics.HammerHeight(world), 3);
    }

    [Fact]
    public void A_hammer_from_the_right_lands_in_its_band_and_goes_at_2_4_s_even_after_a_stalled_frame()
    {
        StartHazards();
        SpawnProjectiles.isThorsHammerActive = true;
        float t0 = Clock.Time;
        var hammer = HandOut(Pool.ThorsHammerKind);
        hammer.Transform.SetParent(Frame, keepWorld: false);
        // An unscripted source serves the first 0.05 s. The scripted one comes after it, so that
        // its integer 1 is still unused when the hammer draws its side.
        Rng.Source = new FieldRandom();
        Host.Advance(0.05f);
        Rng.Source = new FieldRandom(0.5f, 0.5f, 0.5f).Ints(1);
        AdvanceTo(t0, 0.56f);
        Assert.Equal(1, hammer.randomSide);
        Assert.InRange(hammer.Transform.LocalPosition.X, 205f, 355f);
        Assert.True(hammer.hammerCollider!.ActiveSelf);
        AdvanceTo(t0, 0.7f);
        // The laser colliders are numbered from 1 to 8. At least one must be open by now, and each
        // open one must lie to the left in its parent's space, at -100 to -15.
        var lasers = Enumerable.Range(1, 8).Select(i => hammer.hammerLaserCollider[i]!).Where(l => l.ActiveSelf).ToList();
        Assert.NotEmpty(lasers);
        Assert.All(lasers, l => Assert.InRange(l.Transform.LocalPosition.X, -100f, -15f));
        // One single step takes the clock from about 0.7 s to 2.2 s. The hammer must still go at
        // its usual time and clear the active flag, so its end may not depend on the number of
        // frames seen.
        Host.StepOnce(1.5f);
        AdvanceTo(t0, 2.45f);
        Assert.True(IsIdle(hammer));
        Assert.False(SpawnProjectiles.isThorsHammerActive);
    }

    /// <summary>
    /// The last three numbers are the flight's length, the turn's start and the turn's length. A
    /// start of 0.9 in a flight of 0.4 is pulled back to 0.4, which leaves no time, so the length
    /// becomes 0.0001 instead of 0. A start of 0.3 stands, but its length of 0.2 is cut to the
    /// remaining 0.1.
    /// </summary>
    [Fact]
    public void The_swing_holds_its_turn_within_the_flight()
    {
        StartHazards();
        var hammer = HandOut(Pool.ThorsHammerKind);
        hammer.BeginSwing(Vector2.Zero, Vector2.One, Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, 0.4f, 0.9f, 0.2f);
        Assert.Equal((0.4f, 0.0001f), hammer.SwingTurn);
        hammer.BeginSwing(Vector2.Zero, Vector2.One, Quaternion.Identity, Quaternion.Identity, Quaternion.Identity, 0.4f, 0.3f, 0.2f);
        Assert.Equal(0.3f, hammer.SwingTurn.Start, 5);
        Assert.Equal(0.1f, hammer.SwingTurn.Length, 5);
        // The limit itself belongs to the higher order: -20 gives 452, and anything just above it
        // gives 450.
        Assert.Equal(452, ProjectileMechanics.LaserOrder(-20f));
        Assert.Equal(450, ProjectileMechanics.LaserOrder(-19.9f));
    }

    static Collider CircleSide() => Side("CircleSide", SessionScene.CircleLayer);

    /// <summary>
    /// Entries and exits move overlapCount up and down, and the charge runs while the count is
    /// above 0. Leaving altogether pauses the progress without clearing it, and a later entry
    /// carries on from there.
    /// </summary>
    [Fact]
    public void A_halo_charges_while_either_of_two_circle_colliders_stays_and_adds_its_multiplier_once()
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.haloMultiplier = 0.5f;
        StartHazards();
        var halo = HandOut(Pool.HaloKind);
        Assert.Equal(Vector3.Zero, halo.haloCircle!.Transform.LocalScale);
        Assert.Equal(1.23f, halo.chargeDuration);
        var pulse = CircleSide();
        var sense = CircleSide();
        halo.OnTriggerEnter(pulse);
        halo.OnTriggerEnter(sense);
        Assert.Equal(2, halo.overlapCount);
        Host.Advance(0.6f);
        Assert.Equal(1f, halo.haloCircle.Transform.LocalScale.Z);
        halo.OnTriggerExit(pulse);
        Host.Advance(0.3f);
        float mid = halo.progress;
        // The charge has had 0.9 s of its 1.23 s, about 0.73. Had the first exit stopped it at 0.6
        // s, it would stand near 0.49.
        Assert.True(mid > 0.7f, "the charge went on under the second collider");
        halo.OnTriggerExit(sense);
        // One exit too many must not push the count below 0, or the next entry would only bring it
        // back to 0 and the charge would not go on.
        halo.OnTriggerExit(sense);
        Assert.Equal(0, halo.overlapCount);
        Host.Advance(0.5f);
        Assert.Equal(mid, halo.progress);

        halo.OnTriggerEnter(sense);
        float t1 = Clock.Time;
        while (!halo.completed && Clock.Time < t1 + 1f) Host.Step();
        Assert.True(halo.completed);
        Assert.Equal(0.5f, OreGemsAndCoins.totalHaloMultiplier);
        Assert.Equal(1, Stats.haloFullyCharged);
        Assert.StartsWith("+0.50X ", halo.HaloGainText);
        // Entering a completed halo again must not add the multiplier a second time.
        halo.OnTriggerEnter(sense);
        Host.Advance(0.2f);
        Assert.Equal(0.5f, OreGemsAndCoins.totalHaloMultiplier);
        // This moment is already 0.2 s past completion, so the give-back between 0.75 and 0.85 s
        // from here comes about 1 s after the charge was full.
        float done = Clock.Time;
        AdvanceTo(done, 0.75f);
        Assert.False(IsIdle(halo));
        AdvanceTo(done, 0.85f);
        Assert.True(IsIdle(halo));
    }

    [Fact]
    public void Every_charge_of_a_pooled_halo_runs_in_the_same_routine_handle()
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.haloMultiplier = 0.5f;
        StartHazards();
        Routine? ChargeAndLeave()
        {
            var halo = HandOut(Pool.HaloKind);
            halo.OnTriggerEnter(CircleSide());
            // The handle is read right after the entry, while the charge is running. The 2.5 s
            // that follow cover the charge of 1.23 s and the second or so until the halo is back
            // in the pool.
            var handle = halo.chargeRoutine;
            Host.Advance(2.5f);
            Assert.True(halo.completed && IsIdle(halo));
            return handle;
        }
        // The stock is one copy here, so each hand-out is the same halo; a fresh handle per charge would be garbage.
        var first = ChargeAndLeave();
        // Without this check the comparisons below would also pass if every handle were null.
        Assert.NotNull(first);
        Assert.Same(first, ChargeAndLeave());
        Assert.Same(first, ChargeAndLeave());
        Assert.Equal(3, Stats.haloFullyCharged);
    }

    /// <summary>
    /// Two charges with different gains run in turn, so a notice that kept the text of the charge
    /// before would fail on the second.
    /// </summary>
    [Fact]
    public void A_charged_halo_shows_its_own_gain_from_the_first_charge_on()
    {
        SetMiningSceen.isInMiningSession = true;
        LocalizationScript.oreMultiplierHalo = "Ore Multiplier!";
        StartHazards();
        // The gain notice ends up among this canvas's children, which is where the lookup below
        // finds it.
        var canvas = Ui.CreateCanvas("SessionCanvas", 10);
        string Charge(float gain)
        {
            Worlds.haloMultiplier = gain;
            var halo = HandOut(Pool.HaloKind);
            halo.OnTriggerEnter(CircleSide());
            float t0 = Clock.Time;
            while (!halo.completed && Clock.Time < t0 + 2f) Host.Step();
            Assert.True(halo.completed);
            // The label of this halo: the one shown now.
            var shown = Enumerable.Range(0, canvas.Transform.ChildCount).Select(canvas.Transform.GetChild)
                .Single(t => t.Object.Name == "HaloGain" && t.Object.ActiveSelf);
            return shown.Object.GetComponent<Label>()!.Text;
        }
        Assert.Equal("+0.50X Ore Multiplier!", Charge(0.5f));
        Assert.Equal("+0.75X Ore Multiplier!", Charge(0.75f));
    }

    [Theory]
    [InlineData(960f, 150f, true)]   // on a top row under the multiplier lines: held below them
    [InlineData(960f, 600f, false)]  // lower on the field: rises freely
    [InlineData(200f, 150f, false)]  // beside the lines: rises freely
    public void A_gain_notice_never_rises_over_the_multiplier_lines(float x, float y, bool held)
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.haloMultiplier = 0.5f;
        StartHazards();
        var canvas = Ui.CreateCanvas("SessionCanvas", 10);
        var halo = HandOut(Pool.HaloKind);
        halo.Transform.Position = Camera.Main.CanvasToWorld(new Vector2(x, y));
        halo.OnTriggerEnter(CircleSide());
        float t0 = Clock.Time;
        while (!halo.completed && Clock.Time < t0 + 2f) Host.Step();
        var label = Enumerable.Range(0, canvas.Transform.ChildCount).Select(canvas.Transform.GetChild)
            .Single(t => t.Object.Name == "HaloGain" && t.Object.ActiveSelf).Object.GetComponent<Label>()!;
        // Canvas Y grows downwards, so the highest point reached is the smallest Y. The loop
        // follows the notice's upper corner until it hides, or for 50 steps at most.
        float highest = float.MaxValue;
        for (int i = 0; i < 50 && label.Object.ActiveSelf; i++)
        {
            var c = label.Rect.GetWorldCorners();
            highest = MathF.Min(highest, Camera.Main.WorldToCanvas(c[1]).Y);
            Host.Step();
        }
        // A held notice may pass the lines by half a pixel for rounding. A free one must get more
        // than 40 above the halo: from 600 to under 560, from 150 to under 110.
        if (held) Assert.True(highest >= CurrencyScene.MultiplierBottom - 0.5f, $"notice rose to {highest}");
        else Assert.True(highest < y - 40f, $"notice held at {highest}");
    }

    /// <summary>
    /// The counter stays at 0 for 5 s outside a session. Inside one, the eighth turn is counted as
    /// well but shrinks the piece instead of moving it, so the count ends at 8 after seven moves.
    /// </summary>
    [Fact]
    public void A_chess_piece_makes_seven_moves_in_a_session_shrinks_on_its_eighth_turn_and_never_turns_outside_one()
    {
        StartHazards();
        var piece = HandOut(Pool.ChessPiecesKind);
        Host.Advance(5f);
        Assert.Equal(0, piece.timesMovedChess);
        SetMiningSceen.isInMiningSession = true;
        var start = piece.Transform.Position;
        float t0 = Clock.Time;
        while (piece.timesMovedChess < 7 && Clock.Time < t0 + 20f) Host.Step();
        // The counter goes up as a move begins, so the seventh move needs this time to land before
        // the position is read. Seven moves add up to 5.95 across and -0.7 down, 0.85 and -0.1
        // each on average.
        Host.Advance(1.5f);
        Assert.Equal(7, piece.timesMovedChess);
        var moved = piece.Transform.Position - start;
        Assert.Equal(5.95f, moved.X, 2);
        Assert.Equal(-0.7f, moved.Y, 2);
        while (!IsIdle(piece) && Clock.Time < t0 + 30f) Host.Step();
        Assert.True(IsIdle(piece));
        Assert.Equal(8, piece.timesMovedChess);
    }

    /// <summary>
    /// The angle 15 is the same as 375, only 25 degrees on from 350, so 0.3 of the way is 350 + 7.5
    /// = 357.5. The long way back would pass through 249.5 instead.
    /// </summary>
    [Fact]
    public void A_lift_of_no_length_is_done_in_one_frame_and_a_tilt_from_350_goes_the_short_way()
    {
        Assert.Equal(375f, ProjectileMechanics.Turn(350f, 15f, 1f), 3);
        Assert.Equal(357.5f, ProjectileMechanics.Turn(350f, 15f, 0.3f), 3);
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        var piece = HandOut(Pool.ChessPiecesKind);
        // With a duration of 0 the piece must stand at its full lift height one step after the
        // turn is counted, with no frames in between.
        piece.liftDuration = 0f;
        var start = piece.Transform.Position;
        while (piece.timesMovedChess == 0) Host.Step();
        Host.Step();
        Assert.Equal(start.Y + piece.liftHeight, piece.Transform.Position.Y, 3);
    }

    [Fact]
    public void With_the_environmental_buff_at_1_2_a_cloud_strikes_every_0_13_s_and_a_cactus_shoots_every_0_3_s()
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.environmentalBuffPercent = 1.2f;
        StartHazards();
        // The tagged prefabs are put in place before the cloud and the cactus are handed out, so
        // that Count can tell their strikes and spikes apart from the first one on.
        Pool.blueLightningPrefab = Tagged("BlueLightning");
        Pool.cactusSpikePrefab = Tagged("CactusSpike");
        var cloud = HandOut(Pool.DarkCloudKind);
        cloud.Transform.SetParent(Frame, keepWorld: false);
        cloud.Transform.LocalPosition = new Vector3(-1041f, 429f, 0f);
        HandOut(Pool.CactusKind);
        // These 7 s carry the cloud past its wait of 6 to 7 s before the first strike. After 8.3 s
        // in all it has come 747 pixels at most, to -294, far from 570 where clouds stop striking.
        Host.Advance(7f);
        int strikes = Count("BlueLightning"), spikes = Count("CactusSpike");
        Host.Advance(1.3f);
        // 0.13 s apart: ten strikes in 1.3 s.
        Assert.InRange(Count("BlueLightning") - strikes, 9, 11);
        // A volley every 0.3 s plus 0.02 to 0.1 s: three or four volleys of 3 to 5.
        Assert.InRange(Count("CactusSpike") - spikes, 3 * 3, 4 * 5);
    }

}
