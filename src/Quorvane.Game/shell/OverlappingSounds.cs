namespace Quorvane.Game;

/// <summary>
/// Rapid effect sounds that overlap: one operation per effect, each with its own source and
/// clips. A kind starts at most once per frame, and the one-shots still within their clip length
/// are counted so the busiest effects hold back once twenty are heard.
/// </summary>
public partial class OverlappingSounds : Behaviour
{
    /// <summary>The cap on counted one-shots that the busiest effects respect.</summary>
    public const int MaxVoices = 20;

    /// <summary>Level-up sounds overlap at most this many at once.</summary>
    public const int MaxLevelUpVoices = 16;

    /// <summary>The cap, set at creation.</summary>
    public int totalSounds;

    /// <summary>The mixer group every effect source plays through; unset, the manager's effects group.</summary>
    public AudioMixerGroup? soundEffectsGroup;

    readonly VoiceCount counted = new(), levelUps = new();

    /// <summary>Counted one-shots whose clip length has not yet run out.</summary>
    public int soundsPlaying => counted.Playing;

    /// <summary>Level-up one-shots whose clip length has not yet run out.</summary>
    public int timesPlayingLevelUpSound => levelUps.Playing;

    /// <summary>The same count as <see cref="soundsPlaying"/>.</summary>
    public int PlayingVoices => counted.Playing;

    /// <summary>True while the cap is reached: the capped effects are refused.</summary>
    public bool VoicesFull => counted.Playing >= totalSounds;

    protected override void OnCreate()
    {
        totalSounds = MaxVoices;
        soundEffectsGroup ??= AudioManager.Instance?.soundEffectsGroup;
        MakeSources();
        LoadClips();
    }

    // A frame's calls all carry the same game time: a kind whose stored time equals it already started this frame.
    static bool SameFrame(ref float stored, float currentTime)
    {
        if (currentTime == stored) return true;
        stored = currentTime;
        return false;
    }

    // A one-shot on its own source; a counted one holds its place for the clip's nominal length, whatever the pitch.
    void Shot(AudioSource? source, AudioClip? clip, bool count)
    {
        if (clip == null) return;
        if (count) counted.Add(clip.Length);
        source?.PlayOneShot(clip);
    }

    /// <summary>End times, in game time, of one-shots still holding a place; only the first <c>count</c> are live.</summary>
    sealed class VoiceCount
    {
        // Room for a busy field's counted one-shots from the start: growing in play is garbage.
        float[] ends = new float[128];
        int count;

        public int Playing
        {
            get
            {
                float now = Clock.Time;
                int n = 0;
                for (int i = 0; i < count; i++)
                    if (ends[i] > now) ends[n++] = ends[i];
                return count = n;
            }
        }

        public void Add(float length)
        {
            int n = Playing;
            if (n == ends.Length) Array.Resize(ref ends, n * 2);
            ends[count++] = Clock.Time + length;
        }
    }
}
