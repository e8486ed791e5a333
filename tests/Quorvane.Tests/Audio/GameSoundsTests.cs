/*
 * Tests the generated sounds in two groups, because their rules differ: effects must be mono,
 * audible and silent at both ends, while music must be stereo and join its own start without a
 * jump. Clips come from the static GameSounds lookups and are judged on their float samples, or on
 * raw Pcm where two renderings have to match exactly. The last test builds its own Catalogue and
 * loads it with music held back, then follows when a track gets rendered.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests;

public class GameSoundsTests
{
    // Every name the game plays or sets in its scene: named sounds, then the effect clips.
    public static readonly TheoryData<string> Required = new()
    {
        "UIClick1", "Error", "Toggle", "SkillTreePurchase", "HoverUI", "Card1", "CardMove", "CardPling1", "CardPling2",
        "CardShuffle", "WorldSelect", "WorldPurched", "EndingPop", "Floating", "EquipPickaxe", "PickaxeCrafted",
        "ItemClick", "PurchaseItem", "LevelUp", "FoundArtifact", "OutOfTime", "StartMining", "Wave", "ChestCrack",
        "Core", "Transition", "BeamOfDestruction", "EyeFadeIn", "EyeFadeOut", "Fireworkfuse", "GigaExplosion",
        "HammerWoosh", "OreBeam", "Smash", "Cactus1", "Halo", "Music", "MusicLofi", "FadeIn",
        "pickaxeHitSound1", "pickaxeHitSound2", "pickaxeHitSound3", "rockBreakSound1", "popSound1", "timesUpPopSound",
        "electricitySound1", "electricitySound2", "flamePuddleSound", "dynamiteSound", "molotveExplosion", "bigBombSound",
        "iceBreakSound", "meteorHitSound", "swoosh1", "swoosh2", "swoosh3", "lightningBeamSound", "levelUpSound1",
        "levelUpSound2", "levelUpSound3", "smokeSound", "gassSound", "barrelSound", "firework1", "firework2", "firework3",
        "firework4", "starSound", "swiftSound", "explosionAnomalySound", "criticalCritsSound", "chessMoveSounr",
        "chessMoveSound2", "chessMoveSound3", "glitchyExplosionSound", "glitchyBigExplosionSound", "glitchySlashSound",
        "chestHitSound", "bagExplosionSound",
    };

    /// <summary>
    /// Music names are dropped from the named sounds because the test fed from here demands one
    /// channel and near-zero ends, which a stereo loop need not have.
    /// </summary>
    public static TheoryData<string> Sounds()
    {
        var data = new TheoryData<string>();
        foreach (var n in GameSounds.NamedSoundNames) if (!GameSounds.MusicNames.Contains(n)) data.Add(n);
        foreach (var n in GameSounds.EffectNames) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Required))]
    public void Every_sound_the_game_uses_is_made(string name)
    {
        Assert.True(GameSounds.TryGet(name, out var clip));
        Assert.Equal(name, clip.Name);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_audible_unclipped_of_its_length_and_starts_and_ends_quietly(string name)
    {
        var clip = GameSounds.Get(name);
        var recipe = GameSounds.Find(name)!;
        var s = clip.ToFloats();
        Assert.Equal(1, clip.Channels);
        // Both lengths are rounded to three decimals before they are compared, so the clip must
        // match its recipe to about a millisecond.
        Assert.Equal(recipe.Length, clip.Length, 3);

        double sum = 0;
        float peak = 0;
        // MathF.Max passes NaN on, so a single NaN sample anywhere leaves peak as NaN and fails
        // the test.
        foreach (float v in s) { sum += v * v; peak = MathF.Max(peak, MathF.Abs(v)); }
        Assert.InRange(peak, 0.2f, 1f);
        // The root mean square catches clips that are nearly all silence. One 0.5 sample among
        // 10,000 silent ones passes the peak check, but its level is sqrt(0.25 / 10000) = 0.005
        // and fails here.
        Assert.True(Math.Sqrt(sum / s.Length) > 0.01, "too quiet: " + name);
        // A clip that begins or ends away from zero makes a click, so both end samples must round
        // to 0.000.
        Assert.Equal(0f, s[0], 3);
        Assert.Equal(0f, s[^1], 3);
        Assert.False(float.IsNaN(peak));
    }

    [Fact]
    public void No_two_sounds_are_the_same()
    {
        // A name present in both lists would be compared with itself, score 1 and fail the test.
        var names = GameSounds.NamedSoundNames.Concat(GameSounds.EffectNames).Where(n => !GameSounds.MusicNames.Contains(n)).ToArray();
        var clips = names.Select(GameSounds.Get).ToArray();
        for (int i = 0; i < clips.Length; i++)
            for (int j = i + 1; j < clips.Length; j++)
                Assert.True(Similarity(clips[i], clips[j]) < 0.95, clips[i].Name + " sounds like " + clips[j].Name);
    }

    // Correlation of the two signals over their common length.
    static double Similarity(AudioClip a, AudioClip b)
    {
        var x = a.ToFloats(); var y = b.ToFloats();
        int n = Math.Min(x.Length, y.Length);
        double xy = 0, xx = 0, yy = 0;
        for (int i = 0; i < n; i++) { xy += x[i] * y[i]; xx += x[i] * x[i]; yy += y[i] * y[i]; }
        // Dividing by both energies takes loudness out, and Abs takes out polarity: with y = -0.5x
        // the result is 0.5 / sqrt(1 * 0.25) = 1. A silent signal would divide by zero, so it
        // counts as similar to nothing.
        return xx == 0 || yy == 0 ? 0 : Math.Abs(xy) / Math.Sqrt(xx * yy);
    }

    [Theory]
    [InlineData("UIClick1")]
    [InlineData("CardShuffle")]
    [InlineData("firework3")]
    [InlineData("MusicLofi")]
    public void Rendering_is_the_same_every_time(string name)
    {
        // Render is compared sample for sample with the clip from Get, so a recipe may not draw on
        // anything that changes between runs.
        var again = GameSounds.Render(name);
        Assert.True(GameSounds.Get(name).Pcm.SequenceEqual(again.Pcm));
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("MusicLofi")]
    public void A_music_track_is_a_minute_or_more_of_stereo_that_loops_without_a_click(string name)
    {
        var clip = GameSounds.Get(name);
        Assert.Equal(2, clip.Channels);
        Assert.True(clip.Length >= 60f);
        var s = clip.ToFloats();
        int frames = clip.Frames;
        var steps = new float[frames - 1];
        float peak = 0;
        for (int c = 0; c < 2; c++)
        {
            // Stereo samples are interleaved, so channel c of frame f sits at f * 2 + c. The array
            // is refilled completely for the second channel, which is why sorting it in place does
            // no harm.
            for (int f = 0; f + 1 < frames; f++) steps[f] = MathF.Abs(s[(f + 1) * 2 + c] - s[f * 2 + c]);
            foreach (float v in s) peak = MathF.Max(peak, MathF.Abs(v));
            Array.Sort(steps);
            float usual = steps[(int)(steps.Length * 0.99)];
            // Playback goes from the last frame straight to the first. That jump may be no larger
            // than the 99th percentile of the jumps inside the track, or it would be heard as a
            // click.
            float seam = MathF.Abs(s[c] - s[(frames - 1) * 2 + c]);
            Assert.True(seam <= usual, $"{name} jumps {seam} at the loop point; 99% of steps are below {usual}");
        }
        Assert.InRange(peak, 0.5f, 1f);
    }

    [Fact]
    public void A_held_catalogue_makes_the_effects_but_no_music_until_a_track_is_asked_for()
    {
        var catalogue = new GameSounds.Catalogue();
        catalogue.Load(holdMusic: true);
        Assert.True(catalogue.TryGet("UIClick1", out _));
        // Checked after an effect has been fetched, which shows that fetching an effect does not
        // start the music.
        Assert.False(catalogue.MusicStarted);
        Assert.Null(catalogue.ReadyTrack(GameSounds.Music));

        // Asked for by name, a held track renders at once and is waited for: the same as ever.
        Assert.True(catalogue.TryGet(GameSounds.MusicLofi, out var lofi));
        Assert.True(catalogue.MusicStarted);
        Assert.True(lofi.Pcm.SequenceEqual(GameSounds.Get(GameSounds.MusicLofi).Pcm));
    }
}
