namespace Quorvane.Game;

public partial class OverlappingSounds
{
    /// <summary>At most this many one-shots count as playing at once; the sounds that respect it wait their turn.</summary>
    public const int MaxVoices = 20;

    // Game time at which each counted one-shot ends; only the first voiceCount entries are live.
    readonly float[] voiceEnds = new float[64];
    int voiceCount;

    /// <summary>One-shots started and not yet past their clip length.</summary>
    public int PlayingVoices
    {
        get
        {
            float now = Clock.Time;
            int n = 0;
            for (int i = 0; i < voiceCount; i++)
                if (voiceEnds[i] > now) voiceEnds[n++] = voiceEnds[i];
            voiceCount = n;
            return n;
        }
    }

    /// <summary>True while the limit of playing one-shots is reached.</summary>
    public bool VoicesFull => PlayingVoices >= MaxVoices;

    /// <summary>
    /// Plays <paramref name="clip"/> once on the named child source at <paramref name="pitch"/> and
    /// counts it as playing for its clip length. The source is made on first use.
    /// </summary>
    protected AudioSource StartVoice(ref AudioSource? source, string sourceName, AudioClip clip, float pitch)
    {
        source ??= new SceneObject(sourceName, Scene, Transform, active: true).AddComponent<AudioSource>();
        source.Pitch = pitch;
        source.PlayOneShot(clip);
        _ = PlayingVoices;
        if (voiceCount < voiceEnds.Length) voiceEnds[voiceCount++] = Clock.Time + clip.Length;
        return source;
    }

    /// <summary>An effect clip of the game's sound set by name.</summary>
    protected static AudioClip Effect(string name) => GameSounds.Get(name);
}
