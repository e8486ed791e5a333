namespace Quorvane.Game;

/// <summary>One named sound of the table: its clip, its own volume and pitch, and the source the manager gives it.</summary>
public sealed class Sounds
{
    public enum AudioTypes { soundEffect = 0, music = 1 }

    /// <summary>The name the sound is addressed by, compared exactly.</summary>
    public string clipName = "";

    /// <summary>Chooses the mixer group of the source.</summary>
    public AudioTypes audioType;

    /// <summary>Made by the manager at creation, one per record.</summary>
    public AudioSource? source;

    public AudioClip? audioClip;

    /// <summary>Linear 0..1, copied to the source every step.</summary>
    public float volume = 1f;

    /// <summary>Copied to the source every step; some names draw a fresh one at each play.</summary>
    public float pitch = 1f;

    public bool Loop;

    public float playbackPosition;
}
