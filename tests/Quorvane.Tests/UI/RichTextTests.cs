/*
 * Pins down what RichText.Parse does with markup: which tags it consumes, which text it leaves
 * literal, and what colour, size and wave values it puts on each remaining character. Both helpers
 * hand Parse an empty list to fill. Visible joins the code points back into a string for tests
 * about the text, while the local Parse returns the list so that a test can look at single
 * characters by index.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

public class RichTextTests
{
    static string Visible(string text)
    {
        var list = new List<RichChar>();
        RichText.Parse(text, list);
        return string.Concat(list.Select(c => char.ConvertFromUtf32(c.Codepoint)));
    }

    static List<RichChar> Parse(string text)
    {
        var list = new List<RichChar>();
        RichText.Parse(text, list);
        return list;
    }

    [Theory]
    [InlineData("<3", "<3")]
    [InlineData("Ore -> Bar", "Ore -> Bar")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<color=green>Price</color> 5", "Price 5")]
    [InlineData("<color=#FF8800>x", "x")]
    [InlineData("<color=nope>x", "<color=nope>x")]
    [InlineData("<size=17>Long text", "Long text")]
    [InlineData("<size=12.5>a</size>b", "ab")]
    [InlineData("<b>bold</b>", "bold")]
    [InlineData("<wave = 2>hi</wave>", "hi")]
    [InlineData("<wave s*0.7><wave a*0.3>x</wave></wave>", "x")]
    [InlineData("<bounce>NEW BEST!", "NEW BEST!")]
    [InlineData("<i>x</i>", "<i>x</i>")]
    [InlineData("line\nbreak", "line\nbreak")]
    [InlineData("<unclosed", "<unclosed")]
    public void Tags_are_removed_and_anything_else_stays_literal(string text, string visible) =>
        Assert.Equal(visible, Visible(text));

    [Fact]
    public void Unclosed_colour_runs_until_the_next_colour_tag()
    {
        // Colours nest: closing green brings back red for c, and closing red leaves d with no
        // colour of its own.
        var c = Parse("<color=red>a<color=green>b</color>c</color>d");
        Assert.Equal(new Color4(1, 0, 0, 1), c[0].Color);
        Assert.Equal(new Color4(0, 1, 0, 1), c[1].Color);
        Assert.Equal(new Color4(1, 0, 0, 1), c[2].Color);
        Assert.False(c[3].HasColor);
    }

    [Fact]
    public void Size_prefix_applies_to_the_rest_and_closing_restores_the_label_size()
    {
        var c = Parse("<size=17>ab</size>c");
        Assert.Equal(17f, c[0].Size);
        Assert.Equal(17f, c[1].Size);
        // Size 0 means that no size tag applies, so the label's own size counts.
        Assert.Equal(0f, c[2].Size);
    }

    [Theory]
    [InlineData("<wave>x", 1f, 1f)]
    [InlineData("<wave = 5>x", 5f, 1f)]
    [InlineData("<wave s*0.7>x", 1f, 0.7f)]
    [InlineData("<wave a*0.3>x", 0.3f, 1f)]
    [InlineData("<wave = 2><wave s*0.5>x", 2f, 0.5f)]
    public void Wave_parameters_scale_amplitude_and_speed(string text, float amp, float speed)
    {
        var c = Parse(text)[0];
        Assert.Equal(amp, c.WaveAmplitude, 4);
        Assert.Equal(speed, c.WaveSpeed, 4);
    }

    [Fact]
    public void Closing_a_nested_wave_returns_to_the_outer_one()
    {
        // The a* form multiplies the enclosing amplitude, so b gets 2 × 0.5 = 1; c is back at 2,
        // and d, outside both waves, has 0.
        var c = Parse("<wave = 2>a<wave a*0.5>b</wave>c</wave>d");
        Assert.Equal(new[] { 2f, 1f, 2f, 0f }, c.Select(x => x.WaveAmplitude));
    }
}
