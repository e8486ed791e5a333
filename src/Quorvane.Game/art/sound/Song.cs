namespace Quorvane.Game;

/// <summary>
/// A pattern sequencer: notes placed on a grid of sixteen steps per bar, rendered into one
/// seamless stereo loop. What rings past the end is folded back onto the start, and the bus
/// filter runs round the loop, so the last sample leads straight into the first.
/// </summary>
sealed class Song
{
    public const int StepsPerBar = 16;
    const int Rate = AudioClip.SampleRate;
    const float MaxRing = 3f;

    readonly List<Note> notes = new();

    public Song(string name, float bpm, int bars, float swing = 0f)
    {
        Name = name;
        Bars = bars;
        StepSeconds = 60f / bpm / 4f;
        Swing = swing;
    }

    public string Name { get; }
    public int Bars { get; }
    public float StepSeconds { get; }
    /// <summary>How late the off-beat sixteenths come, as a share of a step.</summary>
    public float Swing { get; }
    /// <summary>Cutoff of the low-pass over the whole mix; 0 leaves it open.</summary>
    public float BusLowPass { get; init; }
    public float Peak { get; init; } = 0.8f;
    public float LoopSeconds => Bars * StepsPerBar * StepSeconds;
    public int Count => notes.Count;

    /// <summary>Start of a step in seconds, the swing included.</summary>
    public float TimeOf(int bar, float step) =>
        (bar * StepsPerBar + step + ((int)step % 2 == 1 ? Swing : 0f)) * StepSeconds;

    /// <summary>Places a note (its At is set from the grid); notes ring at most three seconds.</summary>
    public void Add(int bar, float step, Note n) =>
        notes.Add(n with { At = TimeOf(bar, step), Length = MathF.Min(n.Length, MaxRing) });

    /// <summary>Calls <paramref name="hit"/> for every 'x' of a pattern of sixteen steps ('.' rests).</summary>
    public static void Each(string pattern, Action<int> hit)
    {
        for (int i = 0; i < pattern.Length; i++) if (pattern[i] == 'x') hit(i);
    }

    /// <summary>
    /// Renders the loop: segments of bars in parallel, each with its own noise stream, on the
    /// scheduler it is called on (the background work's low-priority threads, say).
    /// </summary>
    public AudioClip Render()
    {
        int loop = (int)Math.Round(LoopSeconds * (double)Rate);
        int ring = (int)(MaxRing * Rate) + 1;
        const int barsPerSegment = 2;
        int segments = (Bars + barsPerSegment - 1) / barsPerSegment;
        float segSeconds = barsPerSegment * StepsPerBar * StepSeconds;
        var parts = new SoundBuffer[segments];
        var starts = new int[segments];
        uint seed = SoundRecipes.SeedOf(Name);
        Parallel.For(0, segments, new ParallelOptions { TaskScheduler = TaskScheduler.Current }, s =>
        {
            float from = s * segSeconds, to = from + segSeconds;
            starts[s] = (int)MathF.Round(from * Rate);
            var buf = new SoundBuffer((int)MathF.Round(segSeconds * Rate) + ring, 2, seed + (uint)s * 7919u);
            foreach (var n in notes)
                if (n.At >= from && (n.At < to || (s == segments - 1 && n.At < LoopSeconds + 1f))) buf.Add(n, starts[s]);
            parts[s] = buf;
        });

        var mix = new float[loop * 2];
        for (int s = 0; s < segments; s++)
        {
            var d = parts[s].Data;
            int at = starts[s] * 2;
            for (int i = 0; i < d.Length; i++)
            {
                int k = at + i;
                if (k >= mix.Length) k %= mix.Length;
                mix[k] += d[i];
            }
        }
        if (BusLowPass > 0) CircularLowPass(mix, BusLowPass);
        var result = new SoundBuffer(loop, 2, 1);
        mix.CopyTo(result.Data, 0);
        result.Normalize(Peak);
        return result.ToClip(Name);
    }

    // Runs the filter once round the loop to settle it, so its state at the start equals its state at the end.
    static void CircularLowPass(float[] stereo, float cutoff)
    {
        float w = 2f * MathF.PI * cutoff / Rate, a = w / (1f + w);
        float l1 = 0, l2 = 0, r1 = 0, r2 = 0;
        int frames = stereo.Length / 2, warm = Math.Min(frames, Rate / 10);
        for (int f = frames - warm; f < frames; f++) Step(stereo, f, a, ref l1, ref l2, ref r1, ref r2, write: false);
        for (int f = 0; f < frames; f++) Step(stereo, f, a, ref l1, ref l2, ref r1, ref r2, write: true);
    }

    static void Step(float[] s, int f, float a, ref float l1, ref float l2, ref float r1, ref float r2, bool write)
    {
        l1 += a * (s[f * 2] - l1); l2 += a * (l1 - l2);
        r1 += a * (s[f * 2 + 1] - r1); r2 += a * (r1 - r2);
        if (write) { s[f * 2] = l2; s[f * 2 + 1] = r2; }
    }
}

/// <summary>A small seeded dice for composing: the same seed writes the same tune.</summary>
sealed class Dice
{
    uint state;
    public Dice(uint seed) => state = seed == 0 ? 1u : seed;

    public int Next(int max)
    {
        state ^= state << 13; state ^= state >> 17; state ^= state << 5;
        return (int)(state % (uint)max);
    }

    public T Pick<T>(T[] items) => items[Next(items.Length)];
}
