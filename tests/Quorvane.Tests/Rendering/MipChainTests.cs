/*
 * Checks the level count, byte layout and averaging of MipChain. Build returns one array with the
 * levels end to end, the full image first, at four bytes a texel. A small image is checked by hand
 * and a large one against a plain loop.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class MipChainTests
{
    /// <summary>
    /// The longer side decides: 2048 is 2 to the 11th, which gives 12 levels with the full size
    /// counted, and 4 × 1 runs 4, 2, 1.
    /// </summary>
    [Theory]
    [InlineData(2048, 2048, 12)]
    [InlineData(2048, 512, 12)]
    [InlineData(4, 1, 3)]
    [InlineData(1, 1, 1)]
    public void The_chain_runs_down_to_one_texel(int w, int h, int levels) => Assert.Equal(levels, MipChain.Levels(w, h));

    [Fact]
    public void A_wide_image_halves_its_long_side_after_the_short_one_reaches_one()
    {
        // 4×2 → 2×1 → 1×1, with rounding to the nearest byte.
        var img = new Image(4, 2);
        byte[] red = { 0, 10, 20, 31, 100, 110, 120, 130 };
        for (int i = 0; i < 8; i++) { img.Pixels[i * 4] = red[i]; img.Pixels[i * 4 + 3] = 255; }
        var chain = MipChain.Build(img);
        Assert.Equal((8 + 2 + 1) * 4, chain.Length);
        Assert.Equal(img.Pixels, chain[..32]);
        // Adding 2 before dividing by 4 rounds to nearest: 222 / 4 gives 55 and 303 / 4 gives 75.
        // The last level has one row to read, so each value counts twice: (110 + 150 + 2) / 4 =
        // 65.
        byte first = (byte)((0 + 10 + 100 + 110 + 2) / 4), second = (byte)((20 + 31 + 120 + 130 + 2) / 4);
        Assert.Equal(new byte[] { first, 0, 0, 255, second, 0, 0, 255 }, chain[32..40]);
        Assert.Equal(new byte[] { (byte)((first * 2 + second * 2 + 2) / 4), 0, 0, 255 }, chain[40..44]);
    }

    [Fact]
    public void A_large_page_matches_the_plain_box_average_on_every_level()
    {
        // Large enough for the rows to be split between threads.
        int size = 1024;
        var img = new Image(size, size / 2);
        var rnd = new SeededRandom(3);
        for (int i = 0; i < img.Pixels.Length; i++) img.Pixels[i] = (byte)rnd.NextInt(0, 256);
        var chain = MipChain.Build(img);
        byte[] level = img.Pixels;
        int w = size, h = size / 2, at = 0;
        while (w > 1 || h > 1)
        {
            // Skips the level just read, so at is where the next one starts in the chain.
            at += w * h * 4;
            int tw = Math.Max(1, w / 2), th = Math.Max(1, h / 2);
            var next = new byte[tw * th * 4];
            for (int y = 0; y < th; y++)
                for (int x = 0; x < tw; x++)
                    for (int c = 0; c < 4; c++)
                    {
                        // The clamp makes a side already at 1 read its only row or column twice.
                        int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1), y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                        int sum = level[(y0 * w + x0) * 4 + c] + level[(y0 * w + x1) * 4 + c] + level[(y1 * w + x0) * 4 + c] + level[(y1 * w + x1) * 4 + c];
                        next[(y * tw + x) * 4 + c] = (byte)((sum + 2) >> 2);
                    }
            Assert.Equal(next, chain[at..(at + next.Length)]);
            (level, w, h) = (next, tw, th);
        }
        // After the loop at marks the start of the 1 × 1 level, whose 4 bytes must end the array.
        Assert.Equal(chain.Length, at + 4);
    }

    [Fact]
    public void Sizes_other_than_powers_of_two_are_left_to_the_graphics_driver()
    {
        var odd = new Image(300, 256);
        Assert.False(MipChain.Fits(odd));
        Assert.Throws<ArgumentException>(() => MipChain.Build(odd));
        Assert.True(MipChain.Fits(new Image(256, 1)));
    }
}
