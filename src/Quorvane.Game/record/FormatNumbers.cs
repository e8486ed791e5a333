namespace Quorvane.Game;

/// <summary>Holder of the short number text used on counters, prices and rewards.</summary>
public sealed class FormatNumbers : Behaviour
{
    // One band per factor of 1000; "qd" and "sp" really do stand for two bands each.
    static readonly double[] Bounds =
    {
        1e6, 1e9, 1e12, 1e15, 1e18, 1e21, 1e24, 1e27, 1e30, 1e33, 1e36, 1e39, 1e42, 1e45, 1e48,
        1e51, 1e54, 1e57, 1e60, 1e63, 1e66, 1e69, 1e72, 1e75, 1e78, 1e81, 1e84, 1e87, 1e90,
    };

    static readonly string[] Suffixes =
    {
        "m", "b", "t", "qd", "qt", "sx", "sp", "o", "n", "d", "ud", "dd", "td", "qtc", "qd",
        "sc", "sp", "od", "nd", "vt", "ut", "dt", "tt", "qtv", "qvt", "svt", "stt", "ovt", "nvt",
    };

    /// <summary>
    /// Whole number below one million (negatives included); above, the amount over its band's
    /// bound with at most two decimals and the band's suffix. Uses the current culture.
    /// </summary>
    public static string FormatPoints(double gold)
    {
        if (!(gold >= Bounds[0])) return gold.ToString("0");
        int band = Band(gold);
        return (gold / Bounds[band]).ToString("0.##") + Suffixes[band];
    }

    /// <summary>
    /// Writes <see cref="FormatPoints(double)"/>'s text into <paramref name="into"/> without making a
    /// string; false (nothing usable written) when it does not fit.
    /// </summary>
    public static bool TryFormatPoints(double gold, Span<char> into, out int written)
    {
        if (!(gold >= Bounds[0])) return gold.TryFormat(into, out written, "0");
        int band = Band(gold);
        var suffix = Suffixes[band];
        if (!(gold / Bounds[band]).TryFormat(into, out written, "0.##") || written + suffix.Length > into.Length) return false;
        suffix.AsSpan().CopyTo(into[written..]);
        written += suffix.Length;
        return true;
    }

    static int Band(double gold)
    {
        int band = Bounds.Length - 1;
        while (gold < Bounds[band]) band--;
        return band;
    }
}
