/*
 * Covers the spawner's timed rolls and the hazards they hand out. A roll first looks at its gate,
 * then draws a unit scaled to 100 against its chance, and a hit goes through
 * SelectRandomActiveRock, which needs an active rock to place the hazard on. Most tests script the
 * draws and either call RollEverySecond or SelectRandomActiveRock directly or let the host's time
 * run the routines. The counters, flags and growth totals are static and last until the wipe,
 * ResetUnderCover, clears them.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class SpawnerRollTests : HazardTest
{
    // Each per-second roll: how its gate opens and the pool kind a hit hands out ("" for the small circles).
    static readonly Dictionary<string, (Action Open, string Kind)> Rows = new()
    {
        ["ore beam"] = (() => { Worlds.isOreBeamChosen = true; Worlds.oreBeamChance = 50; }, "BeamOfLight"),
        ["beam of destruction"] = (() => { Worlds.isBeamOfDesctructionChosen = true; Worlds.beamOfDescrutionChance = 50; }, "BeamOfDestruction"),
        ["hammer"] = (() => { Worlds.isThorsHammerChosen = true; Worlds.thorsHammerChance = 50f; }, "ThorsHammer"),
        ["snake eye"] = (() => { SkillTree.isSnakeEyeSpawning = true; SkillTree.snakeEyeSpawnChance = 50f; }, "SnakeEye"),
        ["flame"] = (() => { SkillTree.isFlameAnomalySpawning = true; SkillTree.flameAnomalyChance = 50f; }, "FireAnomaly"),
        ["electricity"] = (() => { SkillTree.isElectricityAnomalySpawning = true; SkillTree.electricityAnomalyChance = 50f; }, "ElectricityAnomaly"),
        ["explosion"] = (() => { SkillTree.isExplosionAnomalySpawning = true; SkillTree.explosionAnomalyChance = 50f; }, "ExplosionAnomaly"),
        ["small circles"] = (() => { SkillTree.STU_SmallCircle2_IsPurchased = true; SkillTree.smallCircleChance = 50f; }, ""),
        ["bullets"] = (() => { SkillTree.STU_ProjectileShotChance_IsPurchased = true; SkillTree.bulletChance = 50f; }, "Bullet"),
        ["zonic ring"] = (() => { Artifacts.sonicring_found = true; LocalizationScript.zonicRingChance = 50f; }, "ZonicRing"),
        ["lightning crystal"] = (() => { TheMarket.itemUsedTimes[16] = 1; TheMarket.lightningCrystalBeamIntervalSeconds = 50f; }, "PurpleLightningBeam"),
        ["halo"] = (() => { Worlds.isHaloChosen = true; Worlds.haloChance = 50f; }, "Halo"),
    };

    /// <summary>
    /// The theory is given only the names; the action that opens a gate is looked up in Rows inside
    /// the test.
    /// </summary>
    public static TheoryData<string> RowNames => new(Rows.Keys);

    /// <summary>
    /// Must stay below Rows: static initialisers run from top to bottom, and Rows would still be
    /// null further up.
    /// </summary>
    static readonly string[] Kinds = Rows.Values.Select(r => r.Kind).Where(k => k != "").ToArray();

    /// <summary>
    /// The circles are one scene object that a hit switches on, not something from the pool, so the
    /// test supplies it switched off. Spawner has to exist first, hence the call after
    /// StartHazards.
    /// </summary>
    SceneObject SmallCircles()
    {
        var circles = new SceneObject("SmallCircles", null, active: false);
        Spawner.smallCircles = circles;
        return circles;
    }

    [Theory]
    [MemberData(nameof(RowNames))]
    public void A_roll_draws_only_behind_an_open_gate_and_a_hit_hands_out_one_of_its_kind(string row)
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards(counting: true);
        var circles = SmallCircles();
        // Without an active rock a hit would have nowhere to put its hazard and hand out nothing.
        HandOutRock();

        // Every gate shut: nothing is drawn, nothing comes.
        var shut = new FieldRandom();
        Rng.Source = shut;
        Spawner.RollEverySecond();
        Assert.Equal(0, shut.Units + shut.Whole);

        Rows[row].Open();
        // 0.1 draws 10, below the chance of 50; every later draw is a miss.
        Rng.Source = new FieldRandom(0.1f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f);
        Spawner.RollEverySecond();

        string kind = Rows[row].Kind;
        // All kinds are counted, so a roll that hands out another row's hazard fails too. In the
        // small circles row they must all stay at zero.
        foreach (var k in Kinds) Assert.Equal(k == kind ? 1 : 0, Count(k));
        Assert.Equal(kind == "", circles.ActiveSelf);
    }

    [Fact]
    public void A_beam_of_destruction_hit_outside_a_session_raises_its_flag_with_no_beam_and_blocks_the_next()
    {
        StartHazards(counting: true);
        HandOutRock();
        Rows["beam of destruction"].Open();
        Rng.Source = new FieldRandom(0.1f);

        Spawner.RollEverySecond();

        // The roll raises the flag itself, whether or not a beam comes of it, so the flag does not
        // prove that a beam is on screen.
        Assert.True(SpawnProjectiles.isBeamofDestructionActive);
        Assert.Equal(0, Count("BeamOfDestruction"));
        SetMiningSceen.isInMiningSession = true;
        // A fresh script that would hit again, so the missing beam comes from the raised flag and
        // not from a missed draw.
        Rng.Source = new FieldRandom(0.1f);
        Spawner.RollEverySecond();
        Assert.Equal(0, Count("BeamOfDestruction"));
        // Only the wipe lets the next one come.
        SpawnProjectiles.ResetUnderCover();
        Rng.Source = new FieldRandom(0.1f);
        Spawner.RollEverySecond();
        Assert.Equal(1, Count("BeamOfDestruction"));
    }

    [Fact]
    public void Every_fifth_counted_anomaly_brings_one_more_and_double_hits_count_twice_but_pickaxe_12_extras_never()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards(counting: true);
        HandOutRock();
        Artifacts.fallingstar_found = true;
        LocalizationScript.starCountTotal = 5;
        LocalizationScript.starCount = 0;
        // Draws of 0.5 (50) hit every chance of 101; the whole numbers are 1: the extra is a flame.
        Rng.Source = new FieldRandom();

        SkillTree.isFlameAnomalySpawning = true;
        SkillTree.flameAnomalyChance = 101f;
        for (int i = 0; i < 4; i++) Spawner.RollEverySecond();
        Assert.Equal(4, Count("FireAnomaly"));
        // The fifth flame brings the count to 5, which adds one flame and resets the count. That
        // makes 6 flames, and the count of 0 shows that the extra is not counted itself.
        Spawner.RollEverySecond();
        Assert.Equal(6, Count("FireAnomaly"));
        Assert.Equal(0, LocalizationScript.starCount);

        // With the flame gate shut, any further flame can only be an extra.
        SkillTree.isFlameAnomalySpawning = false;
        SkillTree.isElectricityAnomalySpawning = true;
        SkillTree.electricityAnomalyChance = 101f;
        SkillTree.STU_Anomaly_ElectricitySpawnTwo_IsPurchased = true;
        SkillTree.electricitiyAnomalySpawn2Chance = 101f;
        Spawner.RollEverySecond();
        Spawner.RollEverySecond();
        Assert.Equal(4, LocalizationScript.starCount);
        // The count stands at 4 and this roll brings two more. The first makes 5, adds the seventh
        // flame and resets; the second then leaves the count at 1.
        Spawner.RollEverySecond();
        Assert.Equal(6, Count("ElectricityAnomaly"));
        Assert.Equal(7, Count("FireAnomaly"));
        Assert.Equal(1, LocalizationScript.starCount);

        SkillTree.isElectricityAnomalySpawning = false;
        SkillTree.isSnakeEyeSpawning = true;
        SkillTree.snakeEyeSpawnChance = 101f;
        // Equipped number 11 is the pickaxe that the pickaxe12 chance belongs to. It adds a second
        // snake eye, but only the rolled one is counted, so the count goes from 1 to 2.
        TheAnvil.pickaxeNumberEquipped = 11;
        TheAnvil.pickaxe12AnomalyspawnChance = 101f;
        Spawner.RollEverySecond();
        Assert.Equal(2, Count("SnakeEye"));
        Assert.Equal(2, LocalizationScript.starCount);
    }

    [Theory]
    // world, kind its roll hands out (none for worlds without a roll)
    [InlineData(9, "ToxicBarrel")]
    [InlineData(4, "FireworkBox")]
    [InlineData(7, "PoisonMushroom")]
    [InlineData(10, "GlitchyRock")]
    [InlineData(1, "")]
    [InlineData(2, "")]
    public void The_world_roll_draws_once_a_pass_in_its_own_world_and_hands_out_its_hazard(int world, string kind)
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.levelSelected = world;
        StartHazards(counting: true);
        GrownRock();
        var miss = new FieldRandom(0.99f, 0.99f, 0.99f);
        Rng.Source = miss;
        // The spawner's own routine rolls every 1 / (1 + buff) s; the per-second one draws nothing with its gates shut.
        Host.Advance(1.002f);
        // A draw of 0.99 misses, so the single unit used shows one pass. Worlds without a roll do
        // not draw at all.
        Assert.Equal(kind == "" ? 0 : 1, miss.Units);

        Rng.Source = new FieldRandom(0f);
        // Ends 2.002 s after the start, just past the second pass, whose draw of 0 hits.
        Host.Advance(1f);
        if (kind != "") Assert.Equal(1, Count(kind));
        // Sums the kinds other than the rock itself, so a hazard from another world would show up
        // here.
        Assert.Equal(kind == "" ? 0 : 1, HandOutCounter.Counts.Where(c => c.Key != "Rock").Sum(c => c.Value));
    }

    [Fact]
    public void A_meteor_burst_re_draws_its_limit_before_every_pass()
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.levelSelected = 8;
        StartHazards(counting: true);
        GrownRock();
        // Hit; then limits 3, 3, 1: the third pass stops the burst after two meteors.
        Rng.Source = new FieldRandom(0f).Ints(3, 0, 3, 0, 1);
        Host.Advance(1.2f);
        Assert.Equal(2, Count("Meteor"));
    }

    [Fact]
    public void At_its_cap_a_barrel_is_neither_handed_out_nor_counted_and_one_below_it_is()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        HandOutRock();
        // The cap is checked before anything is handed out, and count and statistic rise only with
        // a real barrel: 10 stays 10, while 9 becomes 10.
        SpawnProjectiles.barrelCount = 10;
        Spawner.SelectRandomActiveRock(3);
        Assert.Equal(10, SpawnProjectiles.barrelCount);
        Assert.Equal(0, Stats.totalEnvironmentalSpawns);

        SpawnProjectiles.barrelCount = 9;
        Spawner.SelectRandomActiveRock(3);
        Assert.Equal(10, SpawnProjectiles.barrelCount);
        Assert.Equal(1, Stats.totalEnvironmentalSpawns);
        Assert.Single(Active("ToxicBarrel"));
    }

    /// <summary>
    /// Types 16 and 17 start from 1.1 and type 18 from 1. With a chance of 4, a draw of 0.5 counts
    /// as 50 and misses, while 0.01 counts as 1 and triples the size: 1.1 * 3 = 3.3.
    /// </summary>
    [Theory]
    // type, blue ring draw (unit), expected scale
    [InlineData(16, 0.5f, 1.1f)]
    [InlineData(17, 0.5f, 1.1f)]
    [InlineData(18, 0.5f, 1f)]
    [InlineData(16, 0.01f, 3.3f)]
    [InlineData(18, 0.01f, 3f)]
    public void An_anomaly_without_growth_is_its_base_size_and_three_times_that_with_the_blue_ring(int type, float ringDraw, float scale)
    {
        SetMiningSceen.isInMiningSession = true;
        Artifacts.bluering_found = true;
        LocalizationScript.blueRingChance = 4f;
        StartHazards();
        var rock = HandOutRock(new Vector3(1f, 2f, 0f));
        // The anomaly's sound takes a draw for its pitch as it is handed out.
        Rng.Source = new FieldRandom(ringDraw, ringDraw, ringDraw);

        Spawner.SelectRandomActiveRock(type);

        var kind = type switch { 16 => Pool.FireAnomalyKind, 17 => Pool.ElectricityAnomalyKind, _ => Pool.ExplosionAnomalyKind };
        var anomaly = Assert.Single(Live(kind.Name)).Object;
        Assert.Equal(scale, anomaly.Transform.LocalScale.X, 4);
        Assert.Equal(rock.Transform.Position, anomaly.Transform.Position);
    }

    [Fact]
    public void Each_anomaly_while_the_drink_is_used_grows_the_next_until_the_wipe()
    {
        SetMiningSceen.isInMiningSession = true;
        StartHazards();
        HandOutRock();
        TheMarket.itemUsedTimes[SpawnProjectiles.AnomalyDrinkItem] = 2;
        TheMarket.anomalyDrinkSizeIncreasePerAnomaly = 0.25f;

        Spawner.SelectRandomActiveRock(18);
        Spawner.SelectRandomActiveRock(18);

        Assert.Equal(1f, TheMarket.totalAnomalyBottleIncrease, 4);
        var sizes = Live("ExplosionAnomaly").Select(o => o.Transform.LocalScale.X).OrderBy(x => x);
        // Two uses at 0.25 add 0.5 per anomaly, and the growth is added before the size is set:
        // the first is already 1.5 and the second 2. The sizes are sorted, so the test does not
        // depend on the order in which Live lists them.
        Assert.Equal(new[] { 1.5f, 2f }, sizes);
        SpawnProjectiles.ResetUnderCover();
        Assert.Equal(0f, TheMarket.totalAnomalyBottleIncrease);
    }

    [Fact]
    public void The_wipe_zeroes_the_bomb_counters_and_flags_the_hazards_raised()
    {
        SpawnProjectiles.molotovesOnScreen = 3;
        SpawnProjectiles.dynamitesOnScreen = 2;
        SpawnProjectiles.bigBombsOnScreen = 1;
        SpawnProjectiles.brokenRocksOnScreen = 7;
        SpawnProjectiles.totalCritEffectsOnscreen = 4;
        SpawnProjectiles.isBeamofDestructionActive = true;
        SpawnProjectiles.isThorsHammerActive = true;
        TheMarket.totalGunpowderIncrease = 0.4f;

        // Goes through the transition instead of calling ResetUnderCover, so it also proves that
        // switching scenes runs the wipe. The values are static, so no field has to be started.
        new Transitions().SwitchUnderCover();

        Assert.Equal(0, SpawnProjectiles.molotovesOnScreen + SpawnProjectiles.dynamitesOnScreen + SpawnProjectiles.bigBombsOnScreen);
        Assert.Equal(0, SpawnProjectiles.brokenRocksOnScreen + SpawnProjectiles.totalCritEffectsOnscreen);
        Assert.False(SpawnProjectiles.isBeamofDestructionActive || SpawnProjectiles.isThorsHammerActive);
        Assert.Equal(0f, TheMarket.totalGunpowderIncrease);
    }
}
