namespace Quorvane.Platform;

/// <summary>
/// A mixer: named groups that sources output to, each with a volume in decibels that can be
/// exposed under a parameter name and set by game code at any time.
/// </summary>
public sealed class AudioMixer
{
    readonly List<AudioMixerGroup> groups = new();
    readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);

    public AudioMixer(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    /// <summary>Adds a group at 0 dB; with <paramref name="volumeParameter"/> its volume is exposed under that name.</summary>
    public AudioMixerGroup AddGroup(string name, string? volumeParameter = null)
    {
        var g = new AudioMixerGroup(this, name);
        groups.Add(g);
        if (volumeParameter != null) exposed[volumeParameter] = g;
        return g;
    }

    /// <summary>
    /// Sets an exposed parameter in decibels, clamped to -80..20 dB (minus infinity and NaN give
    /// -80 dB, silence). Takes effect on every playing voice of the group by the next frame.
    /// Returns false, changing nothing, for a name the mixer does not expose.
    /// </summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!exposed.TryGetValue(parameter, out var g)) return false;
        g.VolumeDb = Decibels.Clamp(value);
        return true;
    }

    /// <summary>Reads an exposed parameter in decibels; false (and 0) for an unknown name.</summary>
    public bool GetFloat(string parameter, out float value)
    {
        if (exposed.TryGetValue(parameter, out var g)) { value = g.VolumeDb; return true; }
        value = 0f;
        return false;
    }

    /// <summary>The group whose volume <paramref name="parameter"/> controls, or null.</summary>
    public AudioMixerGroup? GroupOf(string parameter) => exposed.TryGetValue(parameter, out var g) ? g : null;

    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (var g in groups) if (g.Name == name) return g;
        return null;
    }
}

/// <summary>A group of a mixer; every source routed to it is scaled by its volume.</summary>
public sealed class AudioMixerGroup
{
    float volumeDb;

    internal AudioMixerGroup(AudioMixer mixer, string name)
    {
        Mixer = mixer;
        Name = name;
    }

    public AudioMixer Mixer { get; }
    public string Name { get; }

    /// <summary>The group's volume in decibels, -80..20; 0 dB leaves sources unchanged.</summary>
    public float VolumeDb
    {
        get => volumeDb;
        set
        {
            volumeDb = Decibels.Clamp(value);
            Gain = Decibels.ToLinear(volumeDb);
        }
    }

    /// <summary>Linear gain of <see cref="VolumeDb"/>: 0 at -80 dB, 1 at 0 dB.</summary>
    public float Gain { get; private set; } = 1f;

    public override string ToString() => Mixer.Name + "/" + Name;
}
