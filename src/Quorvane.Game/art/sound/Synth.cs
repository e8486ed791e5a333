namespace Quorvane.Game;

/// <summary>Oscillator shapes of the synthesiser.</summary>
enum Wave { Sine, Square, Saw, Triangle, Noise }

/// <summary>
/// One oscillator note: a wave with a pitch sweep, an envelope (attack, exponential decay
/// towards a sustain level, linear release at the end) and one-pole filters whose cutoffs may
/// sweep too. For noise, <see cref="Freq"/> is the hold rate (0 gives white noise).
/// </summary>
readonly record struct Note(Wave Wave, float Freq, float Length)
{
    public float At { get; init; }
    /// <summary>Pitch at the end of the sweep; 0 keeps <see cref="Freq"/>.</summary>
    public float To { get; init; }
    /// <summary>Seconds the sweep takes; 0 sweeps over the whole note.</summary>
    public float SweepTime { get; init; }
    public float Attack { get; init; } = 0.003f;
    /// <summary>Time constant of the fall towards <see cref="Sustain"/>; 0 holds full level.</summary>
    public float Decay { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.02f;
    public float Gain { get; init; } = 1f;
    public float Duty { get; init; } = 0.5f;
    public float LowPass { get; init; }
    public float LowPassTo { get; init; }
    public float HighPass { get; init; }
    public float HighPassTo { get; init; }
    public float Vibrato { get; init; }
    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; init; }
    /// <summary>Stereo position, -1 left to 1 right.</summary>
    public float Pan { get; init; }
}

/// <summary>A buffer that notes are mixed into, then normalised and turned into a clip.</summary>
sealed class SoundBuffer
{
    const int Rate = AudioClip.SampleRate;
    const float TwoPi = MathF.PI * 2f;

    uint seed;

    public SoundBuffer(float seconds, int channels, uint seed)
        : this((int)MathF.Round(seconds * Rate), channels, seed) { }

    public SoundBuffer(int frames, int channels, uint seed)
    {
        Frames = frames;
        Channels = channels;
        Data = new float[frames * channels];
        this.seed = seed == 0 ? 0x9E3779B9u : seed;
    }

    public float[] Data { get; }
    public int Frames { get; }
    public int Channels { get; }
    public float Seconds => Frames / (float)Rate;

    /// <summary>A deterministic draw in 0..1 from the buffer's own stream.</summary>
    public float Random()
    {
        seed ^= seed << 13; seed ^= seed >> 17; seed ^= seed << 5;
        return (seed >> 8) * (1f / 16777216f);
    }

    public float Random(float min, float max) => min + (max - min) * Random();

    /// <summary>Frequency of a note number (69 = A4 = 440 Hz).</summary>
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>Mixes one note in; the part past the buffer's end is dropped.</summary>
    public SoundBuffer Add(in Note n) => Add(n, 0);

    /// <summary>Mixes one note in, shifted by <paramref name="offsetFrames"/> to the left.</summary>
    // Fully optimised from the first call: the sounds are rendered once, at start-up.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public SoundBuffer Add(in Note n, int offsetFrames)
    {
        int start = (int)MathF.Round(n.At * Rate) - offsetFrames;
        int len = (int)MathF.Round(n.Length * Rate);
        if (len <= 0) return this;
        int first = Math.Max(0, -start), last = Math.Min(len, Frames - start);
        if (first >= last) return this;

        float f0 = MathF.Max(n.Freq, 0.01f);
        float f1 = n.To > 0 ? n.To : f0;
        int sweepN = n.SweepTime > 0 ? Math.Max(1, (int)(n.SweepTime * Rate)) : len;
        float sweepMul = MathF.Pow(f1 / f0, 1f / sweepN);
        float lp0 = n.LowPass, lp1 = n.LowPassTo > 0 ? n.LowPassTo : lp0;
        float lpMul = lp0 > 0 ? MathF.Pow(lp1 / lp0, 1f / len) : 1f;
        float hp0 = n.HighPass, hp1 = n.HighPassTo > 0 ? n.HighPassTo : hp0;
        float hpMul = hp0 > 0 ? MathF.Pow(hp1 / hp0, 1f / len) : 1f;
        int attackN = Math.Max(1, (int)(n.Attack * Rate));
        int releaseN = Math.Max(1, (int)(n.Release * Rate));
        float decayMul = n.Decay > 0 ? MathF.Exp(-1f / (n.Decay * Rate)) : 1f;
        float panL = 1f, panR = 1f;
        if (Channels == 2)
        {
            float a = (Math.Clamp(n.Pan, -1f, 1f) + 1f) * MathF.PI / 4f;
            panL = MathF.Cos(a) * 1.4142135f;
            panR = MathF.Sin(a) * 1.4142135f;
        }

        float freq = f0, lpC = lp0, hpC = hp0, decay = 1f;
        float phase = 0f, hold = 0f, lpA = 0f, lpB = 0f, hpState = 0f;
        float vibPhase = 0f, vibStep = n.Vibrato / Rate, vib = 1f;
        var data = Data;
        for (int i = 0; i < last; i++)
        {
            // Vibrato is slow: its factor is worked out every 32 frames.
            if (n.VibratoDepth != 0f && (i & 31) == 0)
            {
                vib = MathF.Pow(2f, n.VibratoDepth / 12f * MathF.Sin(TwoPi * vibPhase));
                vibPhase += vibStep * 32f;
                if (vibPhase >= 1f) vibPhase -= 1f;
            }
            float dt = freq * vib / Rate;
            float x;
            switch (n.Wave)
            {
                case Wave.Sine: x = MathF.Sin(TwoPi * phase); break;
                case Wave.Triangle: x = 4f * MathF.Abs(phase - 0.5f) - 1f; break;
                case Wave.Saw: x = 2f * phase - 1f - PolyBlep(phase, dt); break;
                case Wave.Square:
                    x = (phase < n.Duty ? 1f : -1f) + PolyBlep(phase, dt);
                    float p2 = phase - n.Duty;
                    if (p2 < 0) p2 += 1f;
                    x -= PolyBlep(p2, dt);
                    break;
                default:
                    if (n.Freq <= 0f || phase + dt >= 1f) hold = Random() * 2f - 1f;
                    x = hold;
                    break;
            }
            phase += dt;
            if (phase >= 1f) phase -= MathF.Floor(phase);

            if (lp0 > 0)
            {
                float w = TwoPi * MathF.Min(lpC, 20000f) / Rate, a = w / (1f + w);
                lpA += a * (x - lpA);
                lpB += a * (lpA - lpB);
                x = lpB;
                lpC *= lpMul;
            }
            if (hp0 > 0)
            {
                float w = TwoPi * hpC / Rate, a = w / (1f + w);
                hpState += a * (x - hpState);
                x -= hpState;
                hpC *= hpMul;
            }

            float env = i < attackN ? i / (float)attackN : n.Sustain + (1f - n.Sustain) * decay;
            if (i >= attackN) decay *= decayMul;
            int left = len - i;
            if (left < releaseN) env *= left / (float)releaseN;
            if (i < sweepN) freq *= sweepMul;

            if (i < first) continue;
            float s = x * env * n.Gain;
            int at = (start + i) * Channels;
            if (Channels == 1) data[at] += s;
            else { data[at] += s * panL; data[at + 1] += s * panR; }
        }
        return this;
    }

    // Softens the jumps of saw and square so high notes do not fizz.
    static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt) { t /= dt; return t + t - t * t - 1f; }
        if (t > 1f - dt) { t = (t - 1f) / dt; return t * t + t + t + 1f; }
        return 0f;
    }

    /// <summary>Adds a copy of the buffer onto itself later, quieter each time (an echo).</summary>
    public void Echo(float delaySeconds, float feedback, int repeats)
    {
        int d = (int)(delaySeconds * Rate) * Channels;
        var data = Data;
        for (int r = 0; r < repeats; r++)
            for (int i = data.Length - 1; i >= d; i--) data[i] += data[i - d] * feedback;
    }

    /// <summary>Quantises the signal to <paramref name="levels"/> steps and holds each value for <paramref name="hold"/> frames (a crushed, digital sound).</summary>
    public void Crush(int levels, int hold)
    {
        var data = Data;
        for (int f = 0; f < Frames; f += hold)
            for (int c = 0; c < Channels; c++)
            {
                float v = MathF.Round(data[f * Channels + c] * levels) / levels;
                for (int k = 0; k < hold && f + k < Frames; k++) data[(f + k) * Channels + c] = v;
            }
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/> (below 1, so nothing clips).</summary>
    public void Normalize(float peak)
    {
        float max = 0f;
        foreach (float v in Data) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0f) return;
        float k = peak / max;
        var data = Data;
        for (int i = 0; i < data.Length; i++) data[i] *= k;
    }

    /// <summary>Short fades at both ends, so a clip never starts or stops with a click.</summary>
    public void FadeEdges(float inSeconds = 0.002f, float outSeconds = 0.01f)
    {
        int a = Math.Min(Frames, Math.Max(1, (int)(inSeconds * Rate)));
        int b = Math.Min(Frames, Math.Max(1, (int)(outSeconds * Rate)));
        var data = Data;
        for (int f = 0; f < a; f++)
            for (int c = 0; c < Channels; c++) data[f * Channels + c] *= f / (float)a;
        for (int f = 0; f < b; f++)
            for (int c = 0; c < Channels; c++) data[(Frames - 1 - f) * Channels + c] *= f / (float)b;
    }

    public AudioClip ToClip(string name) => new(name, Data, Channels);
}
