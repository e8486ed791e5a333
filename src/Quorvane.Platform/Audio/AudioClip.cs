namespace Quorvane.Platform;

/// <summary>
/// A sound held in memory: mono or stereo 16-bit samples at 44.1 kHz, interleaved when stereo.
/// Made from float samples in -1..1, which it rounds to 16 bits (half the memory of floats, and
/// what the sound device plays anyway). The samples never change, so any thread may read them.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    const float Full = short.MaxValue;

    readonly short[] pcm;

    /// <param name="samples">interleaved samples, each within -1..1 (beyond is held at the limits)</param>
    public AudioClip(string name, float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        if (samples.Length % channels != 0) throw new ArgumentException("sample count is not a whole number of frames", nameof(samples));
        Name = name;
        Channels = channels;
        pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * Full), -Full, Full);
    }

    public string Name { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Interleaved 16-bit samples, as a sound device takes them.</summary>
    public ReadOnlySpan<short> Pcm => pcm;

    /// <summary>The samples as floats in -1..1, in a new array (for analysis, not for playing).</summary>
    public float[] ToFloats()
    {
        var floats = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) floats[i] = pcm[i] / Full;
        return floats;
    }

    /// <summary>Number of sample frames (one sample per channel each).</summary>
    public int Frames => pcm.Length / Channels;

    /// <summary>Nominal length in seconds at pitch 1.</summary>
    public float Length => (float)LengthExact;

    public double LengthExact => Frames / (double)SampleRate;

    /// <summary>Backend data (an uploaded sound); opaque to the engine.</summary>
    public object? BackendData { get; set; }

    public override string ToString() => Name;
}
