/*
 * Checks which glyph picture size GlyphRaster.SizeFor picks for text of a given size on screen.
 * WindowPixelsPerEm turns canvas units into window pixels, and GlyphRaster.PixelsPerEm gives the
 * resolution of the pictures themselves. One test pins single cases; the other sweeps pixel sizes
 * and bounds the stretch.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class GlyphRasterTests
{
    /// <summary>
    /// The smaller ratio wins, so the whole canvas fits the window. 140 units at 640 × 360 come to
    /// half of what they are at 1280 × 720, which is why the same face takes base pictures in one
    /// case and large ones in the other.
    /// </summary>
    static float WindowPixelsPerEm(float fontSize, int width, int height) =>
        fontSize * MathF.Min(width / Camera.CanvasWidth, height / Camera.CanvasHeight);

    [Theory]
    // The main menu's title (140 units) in both its faces, and body text that the base pictures serve.
    [InlineData(FontLibrary.NotoBoldPath, 140f, 1600, 900, GlyphRaster.LargeSize)]
    [InlineData(FontLibrary.NotoBoldPath, 140f, 1920, 1080, GlyphRaster.LargeSize)]
    [InlineData(FontLibrary.NotoRegularPath, 140f, 1280, 720, GlyphRaster.LargeSize)]
    [InlineData(FontLibrary.DroidFallbackPath, 140f, 1600, 900, GlyphRaster.LargeSize)]
    [InlineData(FontLibrary.NotoRegularPath, 40f, 1920, 1080, GlyphRaster.BaseSize)]
    [InlineData(FontLibrary.DroidFallbackPath, 56f, 1920, 1080, GlyphRaster.BaseSize)]
    [InlineData(FontLibrary.NotoRegularPath, 140f, 640, 360, GlyphRaster.BaseSize)]
    [InlineData(FontLibrary.NanumGothicPath, 90f, 1920, 1080, GlyphRaster.LargeSize)]
    public void Text_drawn_large_on_screen_takes_the_large_pictures(string path, float fontSize, int width, int height, int size) =>
        Assert.Equal(size, GlyphRaster.SizeFor(FontFace.Load(path), WindowPixelsPerEm(fontSize, width, height)));

    [Theory]
    [InlineData(FontLibrary.NotoBoldPath)]
    [InlineData(FontLibrary.NotoRegularPath)]
    [InlineData(FontLibrary.DroidFallbackPath)]
    [InlineData(FontLibrary.NanumGothicPath)]
    public void No_picture_is_stretched_much_until_the_large_one_is_outgrown(string path)
    {
        var face = FontFace.Load(path);
        Assert.True(face.IsLoaded);
        // The title at 1080p is within the large pictures' own size.
        Assert.True(GlyphRaster.PixelsPerEm(face, GlyphRaster.LargeSize) >= 0.95f * WindowPixelsPerEm(140f, 1920, 1080));
        float largest = GlyphRaster.PixelsPerEm(face, GlyphRaster.LargeSize);
        // The sweep ends at the large pictures' own resolution, because text beyond it may be
        // stretched without limit.
        for (float px = 2f; px <= largest; px += 0.5f)
        {
            float picture = GlyphRaster.PixelsPerEm(face, GlyphRaster.SizeFor(face, px));
            Assert.True(px <= picture * GlyphRaster.MaxStretch, $"{px} px drawn from {picture} px pictures");
        }
    }
}
