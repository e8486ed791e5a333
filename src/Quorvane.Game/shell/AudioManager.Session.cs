namespace Quorvane.Game;

/// <summary>Music and interface sounds, addressed by clip name.</summary>
public partial class AudioManager : Behaviour
{
    public static AudioManager? Instance;

    /// <summary>Names asked for, in order (what a player would have heard).</summary>
    public readonly List<string> Played = new();

    readonly Dictionary<string, float> volumes = new();

    protected override void OnCreate()
    {
        if (Instance == null || !SceneObject.Exists(Instance.Object)) Instance = this;
    }

    /// <summary>Plays the named clip.</summary>
    public void Play(string name)
    {
        if (Played.Count > 4096) Played.RemoveRange(0, 2048);
        Played.Add(name);
    }

    public void Stop(string name) { }

    /// <summary>Sets the named clip's volume, held within 0..1.</summary>
    public void ChangeVolume(string name, float newVolume) => volumes[name] = Math.Clamp(newVolume, 0f, 1f);

    /// <summary>The volume last set for the clip, 1 when never set.</summary>
    public float VolumeOf(string name) => volumes.TryGetValue(name, out var v) ? v : 1f;
}
