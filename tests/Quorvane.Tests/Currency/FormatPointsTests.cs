/*
 * Pins down how large numbers are shortened, both as a string and through TryFormatPoints, which
 * writes into a buffer and must give the same characters. The culture is set to invariant around
 * each test, because the output uses its separators and symbols.
 */
using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Tests.Currency;

public sealed class FormatPointsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the change below.
    /// </summary>
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public FormatPointsTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = before;

    /// <summary>
    /// The band is chosen before rounding: 1e6 - 0.5 is still below a million and prints as
    /// "1000000", and 1e9 - 1 prints as "1000m". Halves round away from zero, negative values are
    /// not shortened, and from 1e93 on the last suffix simply carries larger numbers. Some suffixes
    /// occur twice, such as "qd" at 1e15 and 1e48, so a text cannot be turned back into its value.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(2.5d, "3")]
    [InlineData(-2.5d, "-3")]
    [InlineData(1e6 - 0.6, "999999")]
    [InlineData(1e6 - 0.5, "1000000")]
    [InlineData(-5000000d, "-5000000")]
    [InlineData(1e6, "1m")]
    [InlineData(1.5e6, "1.5m")]
    [InlineData(1234567d, "1.23m")]
    [InlineData(1.235e6, "1.24m")]
    [InlineData(1e9 - 1, "1000m")]
    [InlineData(1e9, "1b")]
    [InlineData(1e12, "1t")]
    [InlineData(2.5e15, "2.5qd")]
    [InlineData(1e18, "1qt")]
    [InlineData(1e21, "1sx")]
    [InlineData(1e24, "1sp")]
    [InlineData(1e27, "1o")]
    [InlineData(1e30, "1n")]
    [InlineData(1e33, "1d")]
    [InlineData(1e36, "1ud")]
    [InlineData(1e39, "1dd")]
    [InlineData(1e42, "1td")]
    [InlineData(1e45, "1qtc")]
    [InlineData(2.5e48, "2.5qd")]
    [InlineData(1e51, "1sc")]
    [InlineData(1e54, "1sp")]
    [InlineData(1e57, "1od")]
    [InlineData(1e60, "1nd")]
    [InlineData(1e63, "1vt")]
    [InlineData(1e66, "1ut")]
    [InlineData(1e69, "1dt")]
    [InlineData(1e72, "1tt")]
    [InlineData(3e75, "3qtv")]
    [InlineData(4.5e80, "450qvt")]
    [InlineData(1e81, "1svt")]
    [InlineData(1e84, "1stt")]
    [InlineData(1e87, "1ovt")]
    [InlineData(1e90, "1nvt")]
    [InlineData(1e93, "1000nvt")]
    public void FormatPoints_follows_the_bands_and_rounding(double value, string expected)
    {
        Assert.Equal(expected, FormatNumbers.FormatPoints(value));
        Assert.Equal(expected, Written(value, 32));
    }

    // The characters TryFormatPoints writes, or null when it reports that they do not fit.
    static string? Written(double value, int room)
    {
        Span<char> into = stackalloc char[room];
        return FormatNumbers.TryFormatPoints(value, into, out int n) ? new string(into[..n]) : null;
    }

    [Theory]
    [InlineData(1e93, 3)]
    [InlineData(1e93, 6)]
    [InlineData(-1e300, 32)]
    [InlineData(1e300, 32)]
    public void Characters_that_do_not_fit_are_reported_and_the_string_form_still_holds_them(double value, int room)
    {
        // "1000nvt" takes 7 characters, one more than the 6 offered, and -1e300 is written out in
        // full with some 300 digits.
        Assert.Null(Written(value, room));
        Assert.Equal(FormatNumbers.FormatPoints(value), Written(value, 400));
    }

    [Fact]
    public void FormatPoints_uses_the_culture_decimal_separator_and_symbols()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Assert.Equal("1,23m", FormatNumbers.FormatPoints(1234567));
        // Infinity lies above the last band and so gets its suffix, while NaN belongs to no band
        // and stands alone.
        Assert.Equal(CultureInfo.CurrentCulture.NumberFormat.PositiveInfinitySymbol + "nvt", FormatNumbers.FormatPoints(double.PositiveInfinity));
        Assert.Equal(CultureInfo.CurrentCulture.NumberFormat.NaNSymbol, FormatNumbers.FormatPoints(double.NaN));
        Assert.Equal("1,23m", Written(1234567, 32));
        Assert.Equal(FormatNumbers.FormatPoints(double.PositiveInfinity), Written(double.PositiveInfinity, 32));
    }
}
