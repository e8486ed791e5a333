/*
 * Checks the limits OverlappingSounds puts on effect sounds: one start per kind and time, a shared
 * count that turns some kinds away at twenty, and a separate limit for level-ups. The Counted
 * table pairs each counted operation with its source, so that theories can run over it by index or
 * look it up by name. Callers pass the time in, which lets a test stack many starts without moving
 * the host clock. Advancing the host lets clips run out and gives their places back. FillTheCap is
 * the usual way to reach the limit, and needs StartSounds first.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Currency;

namespace Quorvane.Tests.Sound;

/// <summary>Effect sounds: once per kind and frame, twenty counted at most for the busiest, sixteen level-ups.</summary>
public sealed class OverlappingSoundsTests : GameTest
{
    OverlappingSounds sounds = null!;

    void StartSounds()
    {
        StartScene(scene => SoundScene.Build(scene));
        sounds = Host.Scene.Find("OverlappingSounds")!.GetComponent<OverlappingSounds>()!;
    }

    // Every counted operation with its source; the first six are refused at the cap.
    static readonly (string Name, Action<OverlappingSounds, float> Play, Func<OverlappingSounds, AudioSource> Source)[] Counted =
    {
        ("PlaySound", (o, t) => o.PlaySound(1, t), o => o.pickaxeHitSource!),
        ("PlaySoundRockBreaking", (o, t) => o.PlaySoundRockBreaking(1, t), o => o.rockBreakSource!),
        ("PlayExplosionSound", (o, t) => o.PlayExplosionSound(t), o => o.explosionSource!),
        ("PlayMolotovSound", (o, t) => o.PlayMolotovSound(t), o => o.molotoveSource!),
        ("PlayBigBombSound", (o, t) => o.PlayBigBombSound(t), o => o.bigBombSource!),
        ("PlaySwiftSound", (o, t) => o.PlaySwiftSound(t), o => o.swiftSource!),
        ("PlayElectricitySound", (o, t) => o.PlayElectricitySound(t), o => o.electricitySource!),
        ("PlayElectricitySoundEEL", (o, t) => o.PlayElectricitySoundEEL(t), o => o.electricitySource2!),
        ("PlayFlamePuddle", (o, t) => o.PlayFlamePuddle(t), o => o.flamePuddleSource!),
        ("PlayIceBrkekSound", (o, t) => o.PlayIceBrkekSound(t), o => o.iceBreakSource!),
        ("PlayMeteorHit", (o, t) => o.PlayMeteorHit(t), o => o.meteorHitSource!),
        ("PlayLightningBeam", (o, t) => o.PlayLightningBeam(t), o => o.lightningBeamSource!),
        ("PlayGassSound", (o, t) => o.PlayGassSound(t), o => o.gassSource!),
        ("PlayBarrelSound", (o, t) => o.PlayBarrelSound(t), o => o.barrelSource!),
        ("PlayFireworkSound", (o, t) => o.PlayFireworkSound(t), o => o.fireworkSource!),
        ("StarSound", (o, t) => o.StarSound(t), o => o.starSource!),
        ("PlayExplosionAnomaly", (o, t) => o.PlayExplosionAnomaly(t), o => o.explosionAnomalySource!),
        ("PlayCriticalCritsSound", (o, t) => o.PlayCriticalCritsSound(t), o => o.criticalCritsSource!),
        ("PlayChessSound", (o, t) => o.PlayChessSound(t), o => o.chessMoveSource!),
        ("PlayGlitchyExplosion", (o, t) => o.PlayGlitchyExplosion(t), o => o.glitchyExplosionSource!),
        ("PlayGlitchyBigExplosion", (o, t) => o.PlayGlitchyBigExplosion(t), o => o.glitchyBigExplosionSource!),
        ("PlayGlitchySlashSound", (o, t) => o.PlayGlitchySlashSound(t), o => o.glitchySlashSource!),
        ("PlayChestHitSound", (o, t) => o.PlayChestHitSound(t), o => o.chestHitSource!),
        ("PlayBagExplosion", (o, t) => o.PlayBagExplosion(t), o => o.bagExplosionScource!),
    };

    /// <summary>
    /// Rows carry indexes because Counted holds delegates, which xUnit cannot serialize as theory
    /// data. Reading the length here gives a new entry in Counted its test cases without further
    /// edits.
    /// </summary>
    public static TheoryData<int> CountedOperations()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < Counted.Length; i++) data.Add(i);
        return data;
    }

    // Twenty counted barrels, each at its own time, all still within their clip.
    void FillTheCap()
    {
        // Times run from 1 to 20 because a repeated time would be refused, and so would time 0.
        // The host clock stands still meanwhile, so the barrels all begin together and run out
        // together.
        for (int i = 1; i <= OverlappingSounds.MaxVoices; i++) sounds.PlayBarrelSound(i);
        Assert.Equal(OverlappingSounds.MaxVoices, sounds.soundsPlaying);
    }

    [Theory]
    [MemberData(nameof(CountedOperations))]
    public void At_twenty_playing_only_the_six_busiest_effects_are_refused(int index)
    {
        var (_, play, sourceOf) = Counted[index];
        // This relies on the order of Counted: the six kinds refused at the cap must stay at its
        // head, and a new entry that is not refused belongs after them.
        bool refused = index < 6;
        StartSounds();
        FillTheCap();
        var source = sourceOf(sounds);
        // The voices are compared with an earlier reading because the barrel row already has
        // twenty from FillTheCap and should go to 21, where other kinds go from 0 to 1.
        int before = source.PlayingVoices;

        play(sounds, 100f);

        Assert.Equal(refused ? before : before + 1, source.PlayingVoices);
        Assert.Equal(refused ? 20 : 21, sounds.soundsPlaying);
    }

    [Theory]
    [MemberData(nameof(CountedOperations))]
    public void A_counted_play_holds_its_place_for_its_clip_length(int index)
    {
        var (_, play, sourceOf) = Counted[index];
        StartSounds();
        // One step moves the clock off zero, a time at which a play would be refused.
        Host.Step();
        play(sounds, Clock.Time);
        Assert.Equal(1, sounds.soundsPlaying);
        var source = sourceOf(sounds);
        Assert.True(source.IsPlaying);

        // Three seconds outlast the clip of every entry in Counted, so both the count and the
        // source must be back at rest.
        Host.Advance(3f);
        Assert.Equal(0, sounds.soundsPlaying);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_fresh_manager_overlaps_its_reserved_voices_on_every_source_without_garbage()
    {
        StartSounds();
        Host.Step();
        long bytes = 0;
        int most = 0;
        for (int k = 0; k < Counted.Length; k++)
        {
            var (_, play, sourceOf) = Counted[k];
            // The counter covers the current thread alone and is read right around the plays,
            // which leaves the table lookup and the host's own frames out of the sum.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // One start a frame, all within their clips: the busiest kinds stop at the cap.
            for (int i = 1; i <= OverlappingSounds.ReservedVoices; i++) play(sounds, Clock.Time + i);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            most = Math.Max(most, sourceOf(sounds).PlayingVoices);
            // Five kinds overlap before their clips run out: over a hundred counted at once.
            if (k % 5 == 4) Host.Advance(3f);
        }
        Assert.Equal(0, bytes);
        // The zero above would mean little if few voices had played. This shows that at least one
        // kind really reached the reserved number; kinds stopped by the cap may stay below it, as
        // only the highest figure is kept.
        Assert.Equal(OverlappingSounds.ReservedVoices, most);
    }

    [Fact]
    public void Once_the_twenty_run_out_the_busiest_effects_play_again()
    {
        StartSounds();
        FillTheCap();
        sounds.PlaySound(1, 100f);
        Assert.False(sounds.pickaxeHitSource!.IsPlaying);

        Host.Advance(sounds.barrelSound!.Length + 0.05f);
        // A new time is passed so that the result does not depend on whether the refused call used
        // up 100.
        sounds.PlaySound(1, 101f);
        Assert.True(sounds.pickaxeHitSource.IsPlaying);
        // A count of one means all twenty barrels gave their places back before this play took its
        // own.
        Assert.Equal(1, sounds.soundsPlaying);
    }

    [Fact]
    public void A_kind_starts_once_per_frame()
    {
        StartSounds();
        Host.Step();
        sounds.PlaySound(1, Clock.Time);
        sounds.PlaySound(1, Clock.Time);
        Assert.Equal(1, sounds.pickaxeHitSource!.PlayingVoices);

        Host.Step();
        sounds.PlaySound(1, Clock.Time);
        Assert.Equal(2, sounds.pickaxeHitSource.PlayingVoices);
        Assert.Equal(2, sounds.soundsPlaying);
    }

    /// <summary>
    /// The critical and anomaly pair is tried in both orders, so neither kind has priority:
    /// whichever comes first takes time 5 and the other has to wait for time 6.
    /// </summary>
    [Theory]
    [InlineData("PlayCriticalCritsSound", "PlayExplosionAnomaly")]
    [InlineData("PlayExplosionAnomaly", "PlayCriticalCritsSound")]
    [InlineData("PlayElectricitySound", "PlayElectricitySoundEEL")]
    public void Kinds_that_share_a_time_let_only_the_first_of_a_frame_play(string first, string second)
    {
        StartSounds();
        var a = Array.Find(Counted, c => c.Name == first);
        var b = Array.Find(Counted, c => c.Name == second);
        a.Play(sounds, 5f);
        b.Play(sounds, 5f);
        Assert.True(a.Source(sounds).IsPlaying);
        Assert.False(b.Source(sounds).IsPlaying);
        b.Play(sounds, 6f);
        Assert.True(b.Source(sounds).IsPlaying);
    }

    /// <summary>
    /// A play at time 0 is treated as a repeat within one frame. That is why the other tests pass
    /// times from 1 upwards or step the host before using Clock.Time.
    /// </summary>
    [Fact]
    public void The_very_first_frame_at_time_zero_is_taken_already()
    {
        StartSounds();
        sounds.PlaySound(1, 0f);
        sounds.PlayBarrelSound(0f);
        Assert.Equal(0, sounds.soundsPlaying);
        Assert.False(sounds.pickaxeHitSource!.IsPlaying);
    }

    [Fact]
    public void A_collect_of_another_number_plays_nothing_but_takes_the_frame()
    {
        StartSounds();
        // Number 2 makes no sound yet marks time 4 as used, so number 1 stays silent at 4 and
        // plays at 5. Collect sounds also stay out of soundsPlaying, which is still 0 at the end.
        sounds.PlaySoundMaterialCollect(2, 4f);
        sounds.PlaySoundMaterialCollect(1, 4f);
        Assert.False(sounds.popSource!.IsPlaying);
        sounds.PlaySoundMaterialCollect(1, 5f);
        Assert.True(sounds.popSource.IsPlaying);
        Assert.Equal(0, sounds.soundsPlaying);
    }

    [Fact]
    public void The_times_up_pop_is_neither_limited_per_frame_nor_counted()
    {
        StartSounds();
        FillTheCap();
        sounds.TimesUpPopSound();
        sounds.TimesUpPopSound();
        // Smoke plays at the full cap as well and leaves the count at twenty, like the two pops
        // before it.
        sounds.PlaySmokeSound();
        Assert.Equal(2, sounds.timesUpPopSource!.PlayingVoices);
        Assert.True(sounds.smokeSource!.IsPlaying);
        Assert.Equal(20, sounds.soundsPlaying);
    }

    [Fact]
    public void At_most_sixteen_level_ups_overlap_apart_from_the_effect_count()
    {
        StartSounds();
        FillTheCap();
        // The seventeenth call is the one refused. The full effect count does not hinder the first
        // sixteen, because level-ups keep their own counter.
        for (int i = 0; i < 17; i++) sounds.PlayLevelUpSund();
        Assert.Equal(16, sounds.levelUpSource!.PlayingVoices);
        Assert.Equal(16, sounds.timesPlayingLevelUpSound);
        Assert.Equal(20, sounds.soundsPlaying);

        // The test does not fix which of the three clips a call plays, so it waits for the
        // longest.
        float longest = new[] { sounds.levelUpSound1!, sounds.levelUpSound2!, sounds.levelUpSound3! }.Max(c => c.Length);
        Host.Advance(longest + 0.05f);
        Assert.Equal(0, sounds.timesPlayingLevelUpSound);
        sounds.PlayLevelUpSund();
        Assert.Equal(1, sounds.levelUpSource.PlayingVoices);
    }

    /// <summary>
    /// Gives the same integer whatever range is asked for, so a test can sit exactly on a
    /// threshold. NextUnit stays at the midpoint for any pitch or loudness drawn along the way.
    /// </summary>
    sealed class FixedInts(int value) : IRandomSource
    {
        public float NextUnit() => 0.5f;
        public int NextInt(int minInclusive, int maxExclusive) => value;
    }

    /// <summary>
    /// With the hammer active a draw of 74 drops the beam and 75 lets it through; without it even a
    /// draw of 0 plays.
    /// </summary>
    [Theory]
    [InlineData(true, 74, false)]
    [InlineData(true, 75, true)]
    [InlineData(false, 0, true)]
    public void Over_the_cap_a_hammer_strike_drops_three_beams_in_four(bool hammer, int draw, bool plays)
    {
        StartSounds();
        FillTheCap();
        // Chest hits are not refused at the cap, so five of them at separate times lift the count
        // from 20 to 25. A beam that plays makes it 26.
        for (int i = 0; i < 5; i++) sounds.PlayChestHitSound(50f + i);
        SpawnProjectiles.isThorsHammerActive = hammer;
        // Swapped in only after the fill, so the fixed number serves the beam alone.
        Rng.Source = new FixedInts(draw);

        sounds.PlayLightningBeam(100f);

        Assert.Equal(plays, sounds.lightningBeamSource!.IsPlaying);
        Assert.Equal(plays ? 26 : 25, sounds.soundsPlaying);
    }

    [Theory]
    [InlineData("PlaySound", 0.94f, 1.25f, null, null)]
    [InlineData("PlaySoundRockBreaking", 0.95f, 1.05f, null, null)]
    [InlineData("PlayElectricitySound", 1.1f, 1.34f, null, null)]
    [InlineData("PlayExplosionSound", 0.9f, 1.1f, null, null)]
    [InlineData("PlayMolotovSound", 0.88f, 1.12f, 0.65f, 1f)]
    [InlineData("PlayBigBombSound", 0.95f, 1.15f, 0.7f, 0.8f)]
    [InlineData("PlayLightningBeam", 0.94f, 1.22f, 0.3f, 0.35f)]
    [InlineData("PlayGassSound", 1f, 1.25f, 0.3f, 0.4f)]
    [InlineData("PlayFireworkSound", 0.78f, 1.3f, 0.65f, 0.72f)]
    [InlineData("PlayChessSound", 0.85f, 1f, null, null)]
    [InlineData("PlayChestHitSound", 1f, 1.4f, null, null)]
    [InlineData("PlayBagExplosion", 1f, 1f, null, null)]
    public void Each_effect_draws_its_pitch_and_loudness_within_its_range(string name, float low, float high, float? quiet, float? loud)
    {
        StartSounds();
        // Array.Find returns an empty tuple when no name matches, so a misspelt row fails on the
        // next line with a null delegate.
        var op = Array.Find(Counted, c => c.Name == name);
        var source = op.Source(sounds);
        // Pitch first, then the loudness where the effect draws one.
        Rng.Source = quiet == null ? new ScriptedRandom(0f, 1f) : new ScriptedRandom(0f, 0f, 1f, 1f);

        // Draws of 0 give the low ends and draws of 1 the high ends: PlayMolotovSound goes from
        // pitch 0.88 and volume 0.65 to 1.12 and 1. Rows with null loudness check the pitch alone.
        op.Play(sounds, 1f);
        Assert.Equal(low, source.Pitch, 4);
        if (quiet is { } q) Assert.Equal(q, source.Volume, 4);
        // The time has to differ from the first play's, or the call would be refused and the pitch
        // would stay at its low end.
        op.Play(sounds, 2f);
        Assert.Equal(high, source.Pitch, 4);
        if (loud is { } l) Assert.Equal(l, source.Volume, 4);
    }
}
