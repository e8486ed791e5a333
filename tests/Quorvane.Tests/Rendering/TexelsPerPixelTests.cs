using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

/// <summary>The backend samples only the top mip level where a quad draws its picture at its size or larger: the measure must never call a shrunk picture large.</summary>
public class TexelsPerPixelTests
{
    static Quad Turned(float cx, float cy, float w, float h, float degrees)
    {
        float c = MathF.Cos(degrees * MathF.PI / 180), s = MathF.Sin(degrees * MathF.PI / 180);
        Vector2 P(float x, float y) => new(cx + x * c - y * s, cy + x * s + y * c);
        return new Quad { TopLeft = P(-w / 2, -h / 2), TopRight = P(w / 2, -h / 2), BottomRight = P(w / 2, h / 2), BottomLeft = P(-w / 2, h / 2) };
    }

    [Theory]
    // A 128×84 ground tile drawn 137 px wide: larger.
    [InlineData(128, 84, 137, 89.9f, 0, 0.9344f)]
    // A rock drawn at six tenths: shrunk.
    [InlineData(96, 84, 57.6f, 50.4f, 0, 1.667f)]
    // At its own size, turned a third of a turn: still one texel a pixel.
    [InlineData(64, 64, 64, 64, 120, 1f)]
    // Wide but flattened: the flattened axis decides.
    [InlineData(60, 16, 100, 6, 0, 2.667f)]
    // A fill's single texel stretched over a bar.
    [InlineData(1, 1, 700, 34, 0, 1f / 34)]
    public void Steps_over_the_most_texels_along_the_most_shrunk_axis(float srcW, float srcH, float w, float h, float degrees, float expected) =>
        Assert.Equal(expected, Turned(500, 300, w, h, degrees).TexelsPerPixel(new RectF(10, 20, srcW, srcH)), 3);

    [Fact]
    public void A_mirrored_quad_measures_as_the_unmirrored_one()
    {
        var q = Quad.FromRect(0, 0, 50, 40);
        var mirrored = new Quad { TopLeft = q.TopRight, TopRight = q.TopLeft, BottomRight = q.BottomLeft, BottomLeft = q.BottomRight };
        var source = new RectF(0, 0, 100, 20);
        Assert.Equal(q.TexelsPerPixel(source), mirrored.TexelsPerPixel(source), 5);
        Assert.Equal(2f, q.TexelsPerPixel(source), 5);
    }

    [Fact]
    public void A_skewed_quad_counts_the_steps_its_slant_adds()
    {
        // Each pixel down the slanted side moves 2 texels back across the width as well.
        var q = new Quad { TopLeft = new(0, 0), TopRight = new(10, 0), BottomRight = new(30, 10), BottomLeft = new(20, 10) };
        Assert.Equal(MathF.Sqrt(5), q.TexelsPerPixel(new RectF(0, 0, 10, 10)), 4);
    }

    [Fact]
    public void A_quad_with_no_area_is_never_taken_for_a_large_picture()
    {
        var flat = new Quad { TopLeft = new(0, 0), TopRight = new(10, 0), BottomRight = new(10, 0), BottomLeft = new(0, 0) };
        Assert.True(float.IsPositiveInfinity(flat.TexelsPerPixel(new RectF(0, 0, 8, 8))));
        var nan = new Quad { TopLeft = new(float.NaN, 0), TopRight = new(10, 0), BottomRight = new(10, 10), BottomLeft = new(0, 10) };
        Assert.False(nan.TexelsPerPixel(new RectF(0, 0, 8, 8)) <= 1);
    }
}
