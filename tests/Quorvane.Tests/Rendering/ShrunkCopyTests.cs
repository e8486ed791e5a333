using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class ShrunkCopyTests : GameTest
{
    static Image Row(params byte[] red)
    {
        var img = new Image(red.Length, 1);
        for (int i = 0; i < red.Length; i++)
        {
            img.Pixels[i * 4] = red[i];
            img.Pixels[i * 4 + 3] = (byte)(255 - red[i]);
        }
        return img;
    }

    static Image Column(Image row)
    {
        var img = new Image(1, row.Width);
        row.Pixels.CopyTo(img.Pixels, 0);
        return img;
    }

    [Theory]
    // Each pixel of the copy averages what it covers, partly covered pixels by their share.
    [InlineData(new byte[] { 0, 90, 180 }, new byte[] { 30, 150 })]
    [InlineData(new byte[] { 0, 100, 200, 40 }, new byte[] { 50, 120 })]
    [InlineData(new byte[] { 10, 20, 30, 40 }, new byte[] { 25 })]
    [InlineData(new byte[] { 0, 30, 60, 90, 120 }, new byte[] { 12, 60, 108 })]
    [InlineData(new byte[] { 7, 8, 9 }, new byte[] { 7, 8, 9 })]
    public void A_shrunk_copy_averages_the_area_each_pixel_covers_across_and_down(byte[] source, byte[] expected)
    {
        foreach (var (image, across) in new[] { (Row(source), true), (Column(Row(source)), false) })
        {
            var copy = across ? image.Shrunk(expected.Length, 1) : image.Shrunk(1, expected.Length);
            for (int i = 0; i < expected.Length; i++)
            {
                // Alpha is averaged as stored, like every other channel (and as the mipmap levels are).
                Assert.Equal(expected[i], copy.Pixels[i * 4]);
                Assert.Equal(255 - expected[i], copy.Pixels[i * 4 + 3]);
            }
        }
    }

    [Fact]
    public void A_copy_is_never_larger_than_its_image() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Image(4, 4).Shrunk(5, 2));

    [Theory]
    // A 96-px picture with a 54-px copy; one world unit is 100 canvas pixels.
    [InlineData(0.6f, 1920, 1080, true)]
    [InlineData(0.5625f, 1920, 1080, true)]
    [InlineData(0.5f, 1920, 1080, false)]   // the copy would be shrunk too: the picture's mipmaps serve
    [InlineData(1.0f, 1920, 1080, false)]   // at its size the picture itself is sharpest
    [InlineData(1.5f, 1920, 1080, false)]
    [InlineData(0.6f, 1600, 900, false)]    // the window shrinks the canvas to 5/6: the copy is shrunk there
    [InlineData(0.7f, 1600, 900, true)]
    [InlineData(0.9f, 1600, 900, true)]
    [InlineData(0.6f, 1024, 576, false)]
    [InlineData(1.1f, 1024, 576, true)]     // enlarged on the canvas, shrunk in a small window
    public void A_sprite_draws_its_shrunk_copy_only_where_the_copy_is_at_its_size_or_larger_in_the_window(float scale, int width, int height, bool copy)
    {
        var full = new Texture(new Image(128, 128), "full");
        var small = new Texture(new Image(64, 64), "small");
        var sprite = new Sprite(full, new RectF(8, 8, 96, 84), new Vector2(0.5f, 0.2f))
        {
            Reduced = new Sprite(small, new RectF(4, 4, 54, 47), new Vector2(0.5f, 0.2f)),
        };
        StartScene(_ =>
        {
            var o = new SceneObject("Rock");
            o.Transform.LocalScale = new Vector3(scale, scale, 1);
            o.AddComponent<SpriteRenderer>().Sprite = sprite;
        });
        Host.SetScreenSize(width, height);
        var rec = new QuadRecorder();
        Host.Renderer.Render(rec, Camera.Main, Host.Scene);
        var (texture, source, quad, _) = Assert.Single(rec.Quads);
        Assert.Same(copy ? small : full, texture);
        Assert.Equal(copy ? sprite.Reduced.Rect : sprite.Rect, source);
        // The copy stands exactly where the picture would.
        Assert.Equal(96 * scale, quad.TopRight.X - quad.TopLeft.X, 3);
        Assert.Equal(84 * scale, quad.BottomLeft.Y - quad.TopLeft.Y, 3);
    }

    [Fact]
    public void Rocks_and_their_cracks_carry_a_shrunk_copy_of_their_own_picture_on_the_fields_page()
    {
        GameArt.Load();
        var standing = GameArt.Atlas.Sprites.Where(s => (s.Name.StartsWith("rock/") || s.Name.StartsWith("crack/")) && !s.Name.EndsWith("@reduced")).ToList();
        Assert.Equal(3 + 32 + 2 + 4, standing.Count);
        foreach (var s in standing)
        {
            var copy = s.Reduced ?? throw new Xunit.Sdk.XunitException(s.Name + " has no shrunk copy");
            // On the page of the field's tiles, so the field still draws in one batch.
            Assert.Same(GameArt.Tile(0).Texture, copy.Texture);
            int w = (int)MathF.Round(s.Rect.Width * 9 / 16f), h = (int)MathF.Round(s.Rect.Height * 9 / 16f);
            Assert.Equal((w, h), ((int)copy.Rect.Width, (int)copy.Rect.Height));
            Assert.Equal(Cut(s).Shrunk(w, h).Pixels, Cut(copy).Pixels);
        }
        Assert.Null(GameArt.Tile(0).Reduced);
        Assert.Null(GameArt.Gem(0).Reduced);
    }

    static Image Cut(Sprite s)
    {
        var img = new Image((int)s.Rect.Width, (int)s.Rect.Height);
        var page = s.Texture.Image;
        for (int y = 0; y < img.Height; y++)
            Array.Copy(page.Pixels, (((int)s.Rect.Y + y) * page.Width + (int)s.Rect.X) * 4, img.Pixels, y * img.Width * 4, img.Width * 4);
        return img;
    }
}
