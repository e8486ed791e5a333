namespace Quorvane.Platform;

/// <summary>Conversions between linear volume and mixer decibels; -80 dB is silence.</summary>
public static class Decibels
{
    public const float Silence = -80f;
    public const float Max = 20f;

    /// <summary>20·log10(v), clamped to -80..20 dB; 0, negatives and NaN give -80.</summary>
    public static float FromLinear(float volume)
    {
        if (!(volume > 0f)) return Silence;
        return Clamp(20f * MathF.Log10(volume));
    }

    /// <summary>Linear gain of a level in decibels; -80 dB and below (and NaN) give 0.</summary>
    public static float ToLinear(float db)
    {
        if (!(db > Silence)) return 0f;
        return MathF.Pow(10f, MathF.Min(db, Max) / 20f);
    }

    /// <summary>Keeps a mixer level within -80..20 dB; NaN counts as silence.</summary>
    public static float Clamp(float db) => float.IsNaN(db) ? Silence : Math.Clamp(db, Silence, Max);
}
