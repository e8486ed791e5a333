/*
 * Runs the game's sound scene on a headless host and checks when the two music tracks start, which
 * of them is heard, and what the mixer makes of the stored volumes. StartSounds builds the scene
 * and keeps its AudioManager, through which SourceOf and Level then read, so both need a started
 * scene. Options and stored volumes must be in place before that start, since they are applied
 * during it or shortly after. From there the tests step or advance the host to reach the moment
 * they check.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Sound;

/// <summary>The game's sound scene: both tracks start shortly after start, and the stored volumes set the mixer.</summary>
public sealed class MusicAndVolumeTests : GameTest
{
    AudioManager manager = null!;

    void StartSounds() => StartScene(scene => manager = SoundScene.Build(scene));

    /// <summary>
    /// The null-forgiving marks check nothing at run time: a name without a record ends in a
    /// NullReferenceException here, not in a failed assertion.
    /// </summary>
    AudioSource SourceOf(string name) => manager.RecordOf(name)!.source!;

    float Level(string parameter)
    {
        // The result is asserted before the value is used, so a failed read cannot pass for a real
        // level.
        Assert.True(manager.musicEffectGroup!.Mixer.GetFloat(parameter, out float db));
        return db;
    }

    [Fact]
    public void Both_tracks_start_looping_a_fifth_of_a_second_after_start()
    {
        GameSounds.WaitForMusic();
        StartSounds();
        // The two advances bracket the start: nothing plays at 0.15 s, both tracks have been
        // played by 0.25 s.
        Host.Advance(0.15f);
        Assert.False(SourceOf("Music").IsPlaying);
        Assert.False(SourceOf("MusicLofi").IsPlaying);

        Host.Advance(0.1f);
        Assert.Equal(new[] { "Music", "MusicLofi" }, manager.Played);
        float length = SourceOf("Music").ClipLength;
        // One second more than a whole clip has passed, so a track that did not loop would have
        // ended by now.
        Host.Advance(length + 1f);
        Assert.True(SourceOf("Music").IsPlaying);
        Assert.True(SourceOf("MusicLofi").IsPlaying);
    }

    [Theory]
    [InlineData(false, 0.55f, 0f)]
    [InlineData(true, 0f, 1f)]
    public void The_lofi_option_leaves_one_track_audible(bool lofi, float music, float lofiVolume)
    {
        SettingsOptions.isLofiOn = lofi;
        // The settings panel applies the option shortly after start.
        StartScene(scene =>
        {
            manager = SoundScene.Build(scene);
            new SceneObject("SettingsOptions").AddComponent<SettingsOptions>();
        });
        Host.Advance(0.3f);
        Assert.Equal(music, SourceOf("Music").Volume);
        Assert.Equal(lofiVolume, SourceOf("MusicLofi").Volume);
    }

    /// <summary>
    /// Expected levels are 20 × log10(volume): 0.5 gives -6.0206 dB and 0.25 gives -12.0412 dB.
    /// Zero has no logarithm and lands on the -80 dB floor, the level of 0.0001, while 5 and
    /// infinity are held at 1, which is 0 dB.
    /// </summary>
    [Theory]
    [InlineData(null, null, -6.0206f, -6.0206f)]
    [InlineData(1f, 0.0001f, 0f, -80f)]
    [InlineData(0.0001f, 0.25f, -80f, -12.0412f)]
    [InlineData(0f, 5f, -80f, 0f)]
    [InlineData(float.NaN, float.PositiveInfinity, -6.0206f, 0f)] // a damaged file: NaN takes the default
    public void The_stored_volumes_set_the_mixer_levels_at_start(float? audio, float? music, float audioDb, float musicDb)
    {
        // A null row leaves its key out of the store, which is how the default of one half gets
        // exercised.
        if (audio is { } a) Store.SetFloat("saveAudio", a);
        if (music is { } m) Store.SetFloat("saveMusic", m);
        StartSounds();
        Host.Step();
        Assert.Equal(audioDb, Level(GameMixer.AudioVolume), 3);
        Assert.Equal(musicDb, Level(GameMixer.MusicVolume), 3);
        Assert.Equal(Decibels.ToLinear(audioDb), manager.soundEffectsGroup!.Gain, 3);
    }

    [Fact]
    public void Absent_volumes_are_stored_as_one_half()
    {
        StartSounds();
        // The fallback of -1 tells a value really written to the store from one merely defaulted
        // on reading.
        Assert.Equal(0.5f, Store.GetFloat("saveAudio", -1f));
        Assert.Equal(0.5f, Store.GetFloat("saveMusic", -1f));
    }

    [Fact]
    public void Every_source_plays_through_the_one_mixer_by_its_kind()
    {
        StartSounds();
        foreach (var s in manager.sounds!)
            Assert.Same(s.audioType == Sounds.AudioTypes.music ? manager.musicEffectGroup : manager.soundEffectsGroup, s.source!.Output);
        var effects = Host.Scene.Find("OverlappingSounds")!;
        var sources = effects.GetComponentsInChildren<AudioSource>(true);
        Assert.Equal(29, sources.Count);
        foreach (var source in sources) Assert.Same(manager.soundEffectsGroup, source.Output);
    }

    [Fact]
    public void Tracks_still_rendering_hold_nothing_up_and_start_a_fifth_of_a_second_after_they_are_ready()
    {
        bool ready = false;
        var clips = new Dictionary<string, AudioClip>
        {
            ["Music"] = new AudioClip("Music", new float[48000]),
            ["MusicLofi"] = new AudioClip("MusicLofi", new float[48000]),
        };
        StartScene(scene =>
        {
            var o = new SceneObject("AudioManager");
            manager = o.AddComponent<AudioManager>();
            // The delegate captures the local variable itself, so setting ready later changes what
            // the manager is told the next time it asks.
            manager.TrackWhenReady = name => ready ? clips[name] : null;
            manager.sounds = new[]
            {
                new Sounds { clipName = "Music", audioType = Sounds.AudioTypes.music, Loop = true },
                new Sounds { clipName = "MusicLofi", audioType = Sounds.AudioTypes.music, Loop = true },
            };
        });
        Host.Advance(2f);
        Assert.Empty(manager.Played);
        Assert.Null(SourceOf("Music").Clip);

        ready = true;
        // The 0.2 s count begins when the clips arrive, not at scene start: 0.15 s later the clip
        // is on its source but silent, and by 0.25 s both tracks have played.
        Host.Advance(0.15f);
        Assert.Empty(manager.Played);
        Assert.Same(clips["Music"], SourceOf("Music").Clip);
        Host.Advance(0.1f);
        Assert.Equal(new[] { "Music", "MusicLofi" }, manager.Played);
        Assert.True(SourceOf("Music").IsPlaying);
        Assert.True(SourceOf("MusicLofi").IsPlaying);
    }

    [Fact]
    public void The_game_table_carries_every_name_the_game_plays()
    {
        GameSounds.WaitForMusic();
        StartSounds();
        foreach (var name in GameSounds.NamedSoundNames)
        {
            // The conditional access makes a missing record and a record without a clip fail the
            // same assertion, so the next line can rely on the record.
            Assert.NotNull(manager.RecordOf(name)?.audioClip);
            Assert.Equal(name is "Music" or "MusicLofi", manager.RecordOf(name)!.Loop);
        }
    }
}
