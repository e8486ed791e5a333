namespace Quorvane.Platform;

/// <summary>What a curve or clip does past its last key.</summary>
public enum WrapMode
{
    /// <summary>Keeps the last key's value (a finished clip holds its last pose).</summary>
    Hold,
    /// <summary>Starts over from the first key.</summary>
    Loop,
    /// <summary>Runs back to the first key, then forward again.</summary>
    PingPong,
}

/// <summary>How a segment moves from its key to the next.</summary>
public enum Ease
{
    /// <summary>Slow out, slow in (smoothstep): the default.</summary>
    InOut,
    Linear,
    /// <summary>Keeps the key's value until the next key (flags, sprite swaps).</summary>
    Step,
    /// <summary>Starts slow, arrives fast.</summary>
    In,
    /// <summary>Starts fast, settles slowly.</summary>
    Out,
    /// <summary>Overshoots a little and settles back.</summary>
    Back,
}

/// <summary>A key: time in seconds, value, and the easing of the segment that starts here.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOut);

/// <summary>
/// A keyframed curve of one value. Keys are kept sorted by time; before the first key it holds
/// the first value, past the last one it follows <see cref="Wrap"/>. Evaluation allocates nothing.
/// </summary>
public sealed class Curve
{
    readonly Keyframe[] keys;

    public Curve(params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a curve needs a key", nameof(keys));
        this.keys = (Keyframe[])keys.Clone();
        Array.Sort(this.keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>A two-key ease-in-out curve.</summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1) => new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public WrapMode Wrap { get; init; } = WrapMode.Hold;

    public IReadOnlyList<Keyframe> Keys => keys;
    public float StartTime => keys[0].Time;
    public float EndTime => keys[^1].Time;

    public float Evaluate(float t)
    {
        float start = keys[0].Time, end = keys[^1].Time, span = end - start;
        if (t > end && span > 0 && Wrap != WrapMode.Hold)
        {
            float u = (t - start) % (2 * span);
            if (Wrap == WrapMode.Loop) u %= span;
            else if (u > span) u = 2 * span - u;
            t = start + u;
        }
        if (t <= start) return keys[0].Value;
        if (t >= end) return keys[^1].Value;
        int i = 0;
        while (keys[i + 1].Time < t) i++;
        var a = keys[i];
        var b = keys[i + 1];
        float s = (t - a.Time) / (b.Time - a.Time);
        return a.Value + (b.Value - a.Value) * Shape(a.Ease, s);
    }

    /// <summary>An easing shape on 0..1.</summary>
    public static float Shape(Ease ease, float s) => ease switch
    {
        Ease.Linear => s,
        Ease.Step => s >= 1 ? 1 : 0,
        Ease.In => s * s,
        Ease.Out => 1 - (1 - s) * (1 - s),
        Ease.Back => 1 + 2.70158f * MathF.Pow(s - 1, 3) + 1.70158f * MathF.Pow(s - 1, 2),
        _ => s * s * (3 - 2 * s),
    };
}
