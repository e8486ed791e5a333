/*
 * Checks how pictures are packed into shared textures and how sprites are drawn from them.
 * AtlasBuilder takes all its images first and yields pages from Build, while TexturePages returns
 * a usable sprite from each Add. Both must keep rects apart, keep pixels unchanged and repeat a
 * picture's edge in the padding. The drawing test steps a headless host with a recording backend
 * and reads back the quads in the order they were drawn.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class AtlasAndSpriteTests
{
    /// <summary>
    /// Red holds the shade, green the width and blue the height, so two images with different
    /// shades never match in a pixel comparison. Sides must stay below 256 to fit a byte.
    /// </summary>
    static Image Solid(int w, int h, byte shade)
    {
        var img = new Image(w, h);
        for (int i = 0; i < img.Pixels.Length; i += 4) { img.Pixels[i] = shade; img.Pixels[i + 1] = (byte)w; img.Pixels[i + 2] = (byte)h; img.Pixels[i + 3] = 255; }
        return img;
    }

    [Fact]
    public void Packed_images_never_overlap_keep_their_pixels_and_spill_onto_new_pages()
    {
        var b = new AtlasBuilder(256, 2);
        var rnd = new SeededRandom(9);
        var images = new Dictionary<string, Image>();
        for (int i = 0; i < 120; i++)
        {
            var img = Solid(rnd.NextInt(4, 70), rnd.NextInt(4, 70), (byte)i);
            images["img" + i] = img;
            b.Add("img" + i, img);
        }
        var atlas = b.Build();
        // A 256-px page has 65,536 pixels, while 120 images averaging about 36 px a side need
        // roughly 160,000, so one page cannot hold them.
        Assert.True(atlas.Pages.Count > 1);
        var sprites = atlas.Sprites.ToList();
        Assert.Equal(120, sprites.Count);
        for (int i = 0; i < sprites.Count; i++)
        {
            var r = sprites[i].Rect;
            Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= sprites[i].Texture.Width && r.YMax <= sprites[i].Texture.Height);
            for (int j = i + 1; j < sprites.Count; j++)
            {
                // Each page has its own coordinates, so rects on different pages may coincide.
                if (!ReferenceEquals(sprites[i].Texture, sprites[j].Texture)) continue;
                // A gap on one axis is enough. It must be 4 px, 2 px of padding from each side:
                // after a rect ending at x = 42 the next may start at 46. The 0.001 absorbs float
                // rounding.
                var q = sprites[j].Rect;
                // Rects plus padding stay apart.
                bool apart = r.XMax + 2 <= q.X - 2 + 0.001f || q.XMax + 2 <= r.X - 2 + 0.001f || r.YMax + 2 <= q.Y - 2 + 0.001f || q.YMax + 2 <= r.Y - 2 + 0.001f;
                Assert.True(apart, sprites[i].Name + " overlaps " + sprites[j].Name);
            }
        }
        foreach (var s in sprites)
        {
            var src = images[s.Name];
            var page = s.Texture.Image;
            Assert.Equal(src.Width, (int)s.Rect.Width);
            Assert.Equal(src.GetPixel(src.Width - 1, src.Height - 1), page.GetPixel((int)s.Rect.X + src.Width - 1, (int)s.Rect.Y + src.Height - 1));
            // The padding repeats the edge, so filtering stays inside the picture.
            Assert.Equal(src.GetPixel(0, 0), page.GetPixel((int)s.Rect.X - 1, (int)s.Rect.Y - 1));
        }
    }

    [Fact]
    public void Duplicate_names_and_oversized_images_are_refused()
    {
        var b = new AtlasBuilder(64, 2);
        b.Add("a", new Image(8, 8));
        Assert.Throws<ArgumentException>(() => b.Add("a", new Image(8, 8)));
        // 62 px alone would fit the 64-px page, but with 2 px of padding on both sides it needs
        // 66.
        Assert.Throws<ArgumentException>(() => b.Add("big", new Image(62, 10)));
    }

    [Fact]
    public void Sprites_draw_in_sorting_order_then_scene_order_and_flip_about_the_pivot()
    {
        var host = new HeadlessHost();
        var backend = new RecordingBackend();
        var tex = new Texture(new Image(100, 100));
        SpriteRenderer a = null!, b = null!, c = null!;
        host.Start(_ =>
        {
            a = Make("A", 5, 0);
            b = Make("B", 0, 1);
            c = Make("C", 0, 2);
        });
        SpriteRenderer Make(string name, int order, int id)
        {
            var sr = new SceneObject(name).AddComponent<SpriteRenderer>();
            // The source rect's y tells the drawn quads apart.
            sr.Sprite = new Sprite(tex, new RectF(0, id, 100, 100), new Vector2(0.25f, 0.5f), 100, name);
            sr.SortingOrder = order;
            return sr;
        }
        host.RenderBackend = backend;
        host.Step();
        Assert.Equal(3, backend.Quads.Count);
        // B and C share order 0 and keep the order they were created in; A has order 5 and comes
        // last, which gives the ids 1, 2, 0.
        Assert.Equal(new[] { 1f, 2f, 0f }, backend.Sources.Select(s => s.Source.Y));
        // Unflipped: pivot a quarter from the left, so the quad runs from -25 px to +75 px about the centre.
        Assert.Equal(Camera.CanvasWidth / 2 - 25, backend.Quads[0].TopLeft.X, 2);
        // C is the second quad drawn, hence index 1 below. Mirroring about the pivot moves the
        // left edge from -25 to +25 and the right edge from +75 to -75, so TopLeft ends up right
        // of TopRight.
        c.FlipX = true;
        c.Alpha = 0.5f;
        host.Step();
        var flipped = backend.Quads[1];
        Assert.Equal(Camera.CanvasWidth / 2 + 25, flipped.TopLeft.X, 2);
        Assert.Equal(Camera.CanvasWidth / 2 - 75, flipped.TopRight.X, 2);
        Assert.Equal(0.5f, backend.Tints[1].a);
        c.Enabled = false;
        host.Step();
        // The backend holds the quads of the latest frame only, so B and A remain.
        Assert.Equal(2, backend.Quads.Count);
    }
}

public class TexturePagesTests
{
    /// <summary>
    /// Green and blue hold the pixel's own x and y, so reading one pixel back tells which picture
    /// it came from and where in it.
    /// </summary>
    static Image Filled(int w, int h, byte shade)
    {
        var img = new Image(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                img.SetPixel(x, y, Color4.FromBytes(shade, (byte)x, (byte)y, 255));
        return img;
    }

    [Fact]
    public void Pictures_share_a_page_each_keeping_its_own_pixels_and_edges()
    {
        var pages = new TexturePages(256);
        var sprites = Enumerable.Range(0, 6).Select(i => pages.Add(Filled(40 + i * 5, 30, (byte)(i * 40)), "p" + i)).ToArray();
        // The widths 40 to 65 add up to 315 px, more than the page's 256, so sharing one page
        // takes at least two rows.
        Assert.Single(sprites.Select(s => s.Texture).Distinct());
        for (int i = 0; i < sprites.Length; i++)
        {
            var s = sprites[i];
            var r = s.Rect;
            Assert.Equal((40 + i * 5, 30), ((int)r.Width, (int)r.Height));
            var page = s.Texture.Image;
            Assert.Equal(Color4.FromBytes((byte)(i * 40), 7, 9, 255), page.GetPixel((int)r.X + 7, (int)r.Y + 9));
            // Filtering at the edge reads the picture's own edge, not a neighbour.
            Assert.Equal(page.GetPixel((int)r.X, (int)r.Y), page.GetPixel((int)r.X - 1, (int)r.Y - 1));
            for (int j = 0; j < i; j++)
            {
                var o = sprites[j].Rect;
                // Fails only when the gap is under 2 px on both axes at once.
                Assert.False(r.X < o.XMax + 2 && o.X < r.XMax + 2 && r.Y < o.YMax + 2 && o.Y < r.YMax + 2, $"p{i} touches p{j}");
            }
        }
    }

    [Fact]
    public void A_full_page_starts_another_and_a_large_picture_keeps_its_own_texture()
    {
        // Four padded 60-px pictures fill a 128-px page, two rows of two.
        var pages = new TexturePages(128);
        var sprites = Enumerable.Range(0, 5).Select(i => pages.Add(Filled(60, 60, (byte)i), "p" + i)).ToArray();
        Assert.Single(sprites.Take(4).Select(s => s.Texture).Distinct());
        Assert.NotSame(sprites[0].Texture, sprites[4].Texture);
        Assert.Equal(new RectF(2, 2, 60, 60), sprites[4].Rect);
        Assert.Equal(2, pages.PageCount);
        // Even padded to 104 px this would fit a 128-px page, yet it gets a texture of its own
        // size. Its rect therefore starts at 0, 0 without padding, and PageCount stays at 2.
        var large = pages.Add(Filled(100, 20, 4), "large");
        Assert.Equal(100, large.Texture.Width);
        Assert.Equal(new RectF(0, 0, 100, 20), large.Rect);
        Assert.Equal(2, pages.PageCount);
    }
}
