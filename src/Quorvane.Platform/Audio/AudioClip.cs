namespace Quorvane.Platform;

/// <summary>
/// A sound held in memory: mono or stereo float samples at 44.1 kHz, interleaved when stereo.
/// The samples never change after construction, so any thread may read them.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly float[] samples;

    /// <param name="samples">interleaved samples, each within -1..1; the clip keeps the array</param>
    public AudioClip(string name, float[] samples, int channels = 1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip is mono or stereo");
        if (samples.Length % channels != 0) throw new ArgumentException("sample count is not a whole number of frames", nameof(samples));
        Name = name;
        Channels = channels;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Interleaved samples.</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Number of sample frames (one sample per channel each).</summary>
    public int Frames => samples.Length / Channels;

    /// <summary>Nominal length in seconds at pitch 1.</summary>
    public float Length => (float)LengthExact;

    public double LengthExact => Frames / (double)SampleRate;

    /// <summary>Backend data (an uploaded sound); opaque to the engine.</summary>
    public object? BackendData { get; set; }

    public override string ToString() => Name;
}
