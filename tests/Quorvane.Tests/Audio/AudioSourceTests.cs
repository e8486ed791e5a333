/*
 * Checks how an AudioSource counts, ends, restarts and silences its voices, and what it reports to
 * the audio device. Each test gets a one-source scene from MakeSource and moves the host's clock
 * with Advance or Step, so clip endings are judged in game time. One test installs
 * RecordingBackend to read the gains and voice endings that the source sends out.
 */
using Quorvane.Platform;

namespace Quorvane.Tests;

public class AudioSourceTests : GameTest
{
    // Half a second of quiet tone: 22050 frames.
    static readonly AudioClip HalfSecond = new("half", new float[22050]);

    /// <summary>
    /// The source is created inside the scene callback, so the non-null return relies on StartScene
    /// having run that callback before it returns.
    /// </summary>
    AudioSource MakeSource()
    {
        AudioSource? source = null;
        StartScene(scene => source = new SceneObject("Speaker", scene, null, true).AddComponent<AudioSource>());
        return source!;
    }

    [Fact]
    public void One_shots_overlap_and_each_ends_after_its_clip_length()
    {
        var source = MakeSource();
        source.PlayOneShot(HalfSecond);
        Host.Advance(0.2f);
        // Started at 0.2 s, this voice outlives the first by the same 0.2 s: the first ends at 0.5
        // s, this one at 0.7 s.
        source.PlayOneShot(HalfSecond);
        Assert.Equal(2, source.PlayingVoices);

        Host.Advance(0.3f); // the first is 0.5 s old
        Assert.Equal(1, source.PlayingVoices);
        Assert.True(source.IsPlaying);

        Host.Advance(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The expected time is the clip's 0.5 s divided by the pitch, so pitch 2 gives 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    [InlineData(0.5f, 1f)]
    public void Is_playing_follows_the_clip_length_at_the_pitch(float pitch, float seconds)
    {
        var source = MakeSource();
        source.Clip = HalfSecond;
        source.Pitch = pitch;
        source.Play();
        Host.Advance(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Host.Advance(0.05f);
        Assert.False(source.IsPlaying);
        // ClipLength ignores the pitch and stays at the clip's own length.
        Assert.Equal(0.5f, source.ClipLength);
    }

    [Fact]
    public void Play_restarts_the_main_voice_from_the_start_while_one_shots_go_on()
    {
        var source = MakeSource();
        source.Clip = HalfSecond;
        source.Play();
        source.PlayOneShot(HalfSecond);
        Host.Advance(0.4f);
        source.Play();
        Assert.Equal(0f, source.Time, 3);
        // Two voices, not three: Play replaces the main voice, while the one-shot keeps its
        // remaining 0.1 s. That one is gone at the next check, and the restarted voice ends 0.5 s
        // after this point.
        Assert.Equal(2, source.PlayingVoices);
        Host.Advance(0.2f);
        Assert.Equal(1, source.PlayingVoices);
        Host.Advance(0.3f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_keeps_playing_across_frames_and_finishes_its_round_when_looping_stops()
    {
        var source = MakeSource();
        source.Clip = HalfSecond;
        source.Loop = true;
        source.Play();
        Host.Advance(10.1f);
        Assert.True(source.IsPlaying);
        // 10.1 s is twenty rounds of 0.5 s plus 0.1 s, so the position has wrapped to about 0.1.
        Assert.InRange(source.Time, 0.05f, 0.15f);

        // From about 0.1 s the round has 0.4 s left: still playing after 0.35 s, over after 0.45
        // s.
        source.Loop = false;
        Host.Advance(0.35f);
        Assert.True(source.IsPlaying);
        Host.Advance(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Stop_and_disabling_silence_every_voice()
    {
        var source = MakeSource();
        source.Clip = HalfSecond;
        source.Play();
        source.PlayOneShot(HalfSecond);
        source.Stop();
        Assert.False(source.IsPlaying);

        source.PlayOneShot(HalfSecond);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // A disabled source must also refuse new one-shots, not just drop the running ones.
        source.PlayOneShot(HalfSecond);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// NaN needs its own row because it passes through an ordinary clamp unchanged.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1f, 1f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_within_zero_and_one(float set, float expected)
    {
        var source = MakeSource();
        source.Volume = set;
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void The_device_hears_the_group_level_and_is_told_when_voices_end()
    {
        var device = new RecordingBackend();
        AudioSystem.Backend = device;
        var mixer = new AudioMixer("Test");
        var music = mixer.AddGroup("Music", "Music Volume");
        var source = MakeSource();
        source.Output = music;
        source.Clip = HalfSecond;
        source.Volume = 0.8f;
        source.Play();
        Assert.Equal(0.8f, device.Gain[1], 4);

        mixer.SetFloat("Music Volume", Decibels.FromLinear(0.5f));
        // The new group level reaches a voice already playing on the next frame. The gain is
        // source volume times group level, 0.8 × 0.5 = 0.4, and a one-shot's own scale of 0.5
        // makes it 0.2.
        Host.Step();
        Assert.Equal(0.4f, device.Gain[1], 3);

        source.PlayOneShot(HalfSecond, 0.5f);
        Assert.Equal(0.2f, device.Gain[2], 3);
        source.Stop();
        Assert.Equal(new[] { 1, 2 }, device.Stopped);

        source.PlayOneShot(HalfSecond);
        // A voice that runs out is reported through Release, whereas Stop above reported its
        // voices as stopped.
        Host.Advance(0.6f);
        Assert.Equal(new[] { 3 }, device.Released);
    }

    public override void Dispose()
    {
        // The backend is static, so it is reset after every test, before the base class tears down
        // the rest.
        AudioSystem.Reset();
        base.Dispose();
    }

    sealed class RecordingBackend : IAudioBackend
    {
        int next;
        public Dictionary<int, float> Gain { get; } = new();
        public List<int> Stopped { get; } = new();
        public List<int> Released { get; } = new();

        /// <summary>
        /// Ids count up from 1 in order of play, which is what the literal 1, 2 and 3 in the test
        /// refer to.
        /// </summary>
        public int Play(AudioClip clip, bool loop, float gain, float pitch) { Gain[++next] = gain; return next; }
        /// <summary>
        /// Overwrites the starting gain, so Gain holds the latest level sent for each voice.
        /// </summary>
        public void Update(int voice, float gain, float pitch, bool loop) => Gain[voice] = gain;
        public void Stop(int voice) => Stopped.Add(voice);
        public void Release(int voice) => Released.Add(voice);
        public void Tick() { }
        public void StopAll() { }
    }
}
