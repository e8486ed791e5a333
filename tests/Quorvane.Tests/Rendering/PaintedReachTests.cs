using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class PaintedReachTests : GameTest
{
    // A page with a blob, its lowest pixel alone on its row, and a painted column at x = 20 and
    // another at the page's right edge (x = 39), which a sample at the left edge reads too.
    static Image Page()
    {
        var img = new Image(40, 24);
        void Paint(int x, int y) => img.Pixels[(y * img.Width + x) * 4 + 3] = 200;
        for (int y = 9; y < 20; y++)
            for (int x = 5; x < 13; x++)
                if ((x - 9) * (x - 9) + (y - 14) * (y - 14) < 20) Paint(x, y);
        Paint(8, 19);
        for (int y = 0; y < 24; y++)
        {
            Paint(20, y);
            Paint(39, y);
        }
        return img;
    }

    // Whether a bilinear sample at (u, v), in the page's pixels, reads paint: the four pixels around it with any weight, the texture repeating.
    static bool ReadsPaint(Image img, float u, float v)
    {
        int x = (int)MathF.Floor(u - 0.5f), y = (int)MathF.Floor(v - 0.5f);
        for (int dy = 0; dy <= 1; dy++)
            for (int dx = 0; dx <= 1; dx++)
            {
                int px = ((x + dx) % img.Width + img.Width) % img.Width, py = ((y + dy) % img.Height + img.Height) % img.Height;
                float wx = dx == 0 ? 1 - (u - 0.5f - x) : u - 0.5f - x, wy = dy == 0 ? 1 - (v - 0.5f - y) : v - 0.5f - y;
                if (wx * wy > 0 && img.Pixels[(py * img.Width + px) * 4 + 3] != 0) return true;
            }
        return false;
    }

    [Theory]
    // Up to the painted column, at the page's edge beside the other column, around the blob alone, inside it.
    [InlineData(0, 0, 20, 24)]
    [InlineData(0, 3, 15, 18)]
    [InlineData(2, 6, 16, 18)]
    [InlineData(6, 10, 6, 8)]
    public void No_sample_of_the_source_outside_its_reach_reads_paint_and_the_reach_is_the_paint_and_a_pixel(int x, int y, int w, int h)
    {
        var img = Page();
        var source = new RectF(x, y, w, h);
        var reach = img.PaintedReach(source)!.Value;
        Assert.True(reach.X >= x && reach.Y >= y && reach.XMax <= x + w && reach.YMax <= y + h, $"{reach} leaves {source}");
        // Samples on a fine grid over the source, as a quad drawn at any size would take them.
        for (float v = y + 0.05f; v < y + h; v += 0.1f)
            for (float u = x + 0.05f; u < x + w; u += 0.1f)
                if (!reach.Contains(new Vector2(u, v))) Assert.False(ReadsPaint(img, u, v), $"a sample at {u:0.00},{v:0.00} outside {reach} reads paint");
    }

    [Theory]
    // The blob's bounds and a pixel; a painted column two pixels off is never read; one just outside
    // the source, or across the page's edge, is read along the source's whole height.
    [InlineData(3, 7, 12, 15, 4, 9, 14, 21)]
    [InlineData(3, 7, 16, 15, 4, 9, 14, 21)]
    [InlineData(3, 7, 17, 15, 4, 7, 20, 22)]
    [InlineData(0, 7, 14, 15, 0, 7, 14, 22)]
    public void The_reach_is_the_paint_and_a_pixel_beyond(int x, int y, int w, int h, int left, int top, int right, int bottom) =>
        Assert.Equal(RectF.FromEdges(left, top, right, bottom), Page().PaintedReach(new RectF(x, y, w, h)));

    // What is kept of a picture whose pixels were let go gives the same reach, edges and repeats included.
    [Theory]
    [InlineData(0, 0, 20, 24)]
    [InlineData(3, 7, 17, 15)]
    [InlineData(0, 7, 14, 15)]
    [InlineData(24, 2, 10, 10)]
    [InlineData(5.5f, 9, 8, 11)]
    [InlineData(30, 0, 20, 10)]
    public void The_painted_pixels_kept_give_the_pictures_own_reach(float x, float y, float w, float h)
    {
        var img = Page();
        var source = new RectF(x, y, w, h);
        Assert.Equal(img.PaintedReach(source), new PaintedPixels(img).PaintedReach(source));
    }

    [Fact]
    public void A_clear_source_keeps_its_rectangle_and_one_off_whole_pixels_has_none()
    {
        var img = Page();
        Assert.Equal(new RectF(24, 2, 10, 10), img.PaintedReach(new RectF(24, 2, 10, 10)));
        Assert.Null(img.PaintedReach(new RectF(5.5f, 9, 8, 11)));
        Assert.Null(img.PaintedReach(new RectF(30, 0, 20, 10)));
    }
}

public class OpaqueAroundTests
{
    // An opaque 10×10 block at (4, 4) on a clear page, but for one pixel at alpha 254 at (12, 6).
    static Image Page()
    {
        var img = new Image(20, 16);
        for (int y = 4; y < 14; y++)
            for (int x = 4; x < 14; x++)
                img.Pixels[(y * img.Width + x) * 4 + 3] = 255;
        img.Pixels[(6 * img.Width + 12) * 4 + 3] = 254;
        return img;
    }

    [Theory]
    [InlineData(5, 8, 4, 4, true)]       // source and ring inside the block
    [InlineData(4, 8, 4, 4, false)]      // its ring's left column is clear: a filter at the edge reads it
    [InlineData(5, 5, 7, 2, false)]      // its ring holds the one translucent pixel
    [InlineData(5, 8, 7, 2, true)]       // lower down the ring misses it
    [InlineData(5.5f, 8, 4, 4, false)]   // not on whole pixels
    [InlineData(0, 0, 3, 3, false)]      // the ring leaves the page
    public void A_source_is_opaque_only_where_every_texel_its_filter_reads_is(float x, float y, float w, float h, bool opaque)
    {
        var img = Page();
        var source = new RectF(x, y, w, h);
        Assert.Equal(opaque, img.OpaqueAround(source));
        // The mask kept where the pixels are let go answers the same.
        Assert.Equal(opaque, PaintedPixels.Opaque(img).AllAround(source));
    }
}
