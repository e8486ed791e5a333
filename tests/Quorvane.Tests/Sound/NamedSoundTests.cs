/*
 * Checks how AudioManager finds, plays, fades and stops sounds by name, using small tables of
 * silent clips instead of the game's own. Each test hands its records to StartTable, which starts
 * a scene around them, and then calls the manager and reads the outcome from the record, its
 * source, the Played list and the captured warnings. Records get their sources from the running
 * manager, so source is read only after StartTable. Pitch tests replace Rng.Source with scripted
 * draws before they play anything.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Currency;

namespace Quorvane.Tests.Sound;

/// <summary>Named sounds: one record per name, each on its own source, looked up first match first.</summary>
public sealed class NamedSoundTests : GameTest
{
    AudioManager manager = null!;

    /// <summary>
    /// The samples are all zero; only their number matters, as it sets how long the clip plays.
    /// Half a second is 0.5 × SampleRate samples, any fraction cut off.
    /// </summary>
    static AudioClip Clip(string name, float seconds = 0.5f) => new(name, new float[(int)(seconds * AudioClip.SampleRate)]);

    static Sounds Record(string name, float pitch = 1f, float seconds = 0.5f) =>
        new() { clipName = name, audioClip = Clip(name, seconds), pitch = pitch };

    void StartTable(params Sounds[] table) => StartScene(_ =>
    {
        // The table is assigned after AddComponent but still inside the build callback, so the
        // manager has it by the time the scene starts.
        manager = new SceneObject("AudioManager").AddComponent<AudioManager>();
        manager.sounds = table;
    });

    /// <summary>
    /// The "toggle" row shows that names match by exact case. "UIClick1" would draw a pitch if it
    /// had a record, so it also shows that the lookup comes before the draw.
    /// </summary>
    [Theory]
    [InlineData("Play", "Nope")]
    [InlineData("Play", "UIClick1")]
    [InlineData("Stop", "Nope")]
    [InlineData("ChangeVolume", "Halo")]
    [InlineData("Play", "toggle")]
    public void A_name_without_a_record_is_logged_and_nothing_plays(string call, string name)
    {
        StartTable(Record("Toggle"));
        var random = new ScriptedRandom();
        Rng.Source = random;
        if (call == "Play") manager.Play(name);
        else if (call == "Stop") manager.Stop(name);
        else manager.ChangeVolume(name, 0.2f);

        Assert.Equal(new[] { "Sound clip not found: " + name }, Logged(LogLevel.Warning));
        Assert.Empty(manager.Played);
        Assert.False(manager.RecordOf("Toggle")!.source!.IsPlaying);
        Assert.Equal(1f, manager.RecordOf("Toggle")!.volume);
        Assert.Equal(0, random.Taken);
    }

    [Fact]
    public void The_first_record_of_a_name_is_the_one_played_faded_and_stopped()
    {
        var first = Record("Toggle");
        var second = Record("Toggle");
        // "Error" stands in front so that the lookup has to match by name; taking the table's
        // first entry would fail.
        StartTable(Record("Error"), first, second);

        manager.Play("Toggle");
        manager.ChangeVolume("Toggle", 0.3f);
        Assert.True(first.source!.IsPlaying);
        Assert.False(second.source!.IsPlaying);
        Assert.Equal(0.3f, first.source.Volume);
        Assert.Equal(1f, second.volume);

        manager.Stop("Toggle");
        Assert.False(first.source.IsPlaying);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void Playing_a_name_again_restarts_it_on_its_one_source()
    {
        StartTable(Record("Wave", seconds: 1f));
        var source = manager.RecordOf("Wave")!.source!;
        manager.Play("Wave");
        Host.Advance(0.5f);
        manager.Play("Wave");
        Assert.Equal(1, source.PlayingVoices);
        // The second play began at 0.5 s. At 1.2 s the first would be over but the second is 0.7 s
        // into its one-second clip; at 1.6 s that one has ended too.
        Host.Advance(0.7f);
        Assert.True(source.IsPlaying);
        Host.Advance(0.4f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// A drawn pitch replaces the record's 0.8 instead of scaling it: for "FadeIn" a draw of 0
    /// gives 0.87 and a draw of 1 gives 1.12. "Error" and "Music" keep the 0.8.
    /// </summary>
    [Theory]
    [InlineData("UIClick1", 0.9f, 1.1f)]
    [InlineData("HoverUI", 0.9f, 1.1f)]
    [InlineData("SkillTreePurchase", 0.9f, 1.1f)]
    [InlineData("Card1", 1f, 1.25f)]
    [InlineData("FadeIn", 0.87f, 1.12f)]
    [InlineData("Cactus1", 1f, 1.2f)]
    [InlineData("Halo", 1f, 1.2f)]
    [InlineData("Error", 0.8f, 0.8f)]
    [InlineData("Music", 0.8f, 0.8f)]
    public void Some_names_draw_a_fresh_pitch_at_each_play_and_the_source_follows(string name, float low, float high)
    {
        StartTable(Record(name, pitch: 0.8f));
        var record = manager.RecordOf(name)!;
        Rng.Source = new ScriptedRandom(0f, 1f);

        manager.Play(name);
        Assert.Equal(low, record.pitch, 4);
        // The record holds the new pitch straight after Play; the source is compared only once a
        // frame has run.
        Host.Step();
        Assert.Equal(low, record.source!.Pitch, 4);
        manager.Play(name);
        Assert.Equal(high, record.pitch, 4);
        Host.Step();
        Assert.Equal(high, record.source.Pitch, 4);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(0.25f, 0.25f)]
    public void A_volume_is_held_within_zero_and_one_on_the_record_and_its_source(float asked, float kept)
    {
        StartTable(Record("Music"));
        manager.ChangeVolume("Music", asked);
        Assert.Equal(kept, manager.RecordOf("Music")!.volume);
        Assert.Equal(kept, manager.RecordOf("Music")!.source!.Volume);
    }

    [Fact]
    public void Stopping_a_sound_that_is_not_playing_is_quiet()
    {
        StartTable(Record("Floating"));
        // The warning belongs to a missing record, not to a silent one, so this stop logs nothing.
        manager.Stop("Floating");
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_missing_music_track_shows_as_a_warning_when_the_music_starts()
    {
        StartTable(Record("Music"));
        // The music start falls between 0.15 s and 0.25 s. The absent second track is logged and
        // left out of Played, without keeping the first from playing.
        Host.Advance(0.15f);
        Assert.Empty(manager.Played);
        Host.Advance(0.1f);
        Assert.Equal(new[] { "Music" }, manager.Played);
        Assert.Contains("Sound clip not found: MusicLofi", Logged(LogLevel.Warning));
    }
}
