using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class StillLayerTests : GameTest
{
    static readonly Texture Page = new(new Image(64, 64), "page");

    static void Frame(StillLayer layer, Vector2 shift, Color4? tint = null, float nudge = 0)
    {
        layer.Begin();
        for (int i = 0; i < 4; i++)
        {
            var q = Quad.FromRect(100 + i * 50 + shift.X + (i == 2 ? nudge : 0), 200 + shift.Y, 60, 40);
            layer.Add(Page, new RectF(0, 0, 60, 40), q, i == 1 && tint is { } t ? t : Color4.White);
        }
    }

    /// <summary>Frames of the same calls until the layer asks for a picture, which the test then "makes".</summary>
    static int SettleAndCompose(StillLayer layer, int w = 1920, int h = 1080)
    {
        for (int frames = 1; frames < 20; frames++)
        {
            Frame(layer, Vector2.Zero);
            Assert.False(layer.UsePicture(w, h, out _, out bool compose));
            if (compose)
            {
                layer.Composed(w, h);
                return frames;
            }
        }
        throw new Xunit.Sdk.XunitException("the layer never asked for a picture");
    }

    [Fact]
    public void Calls_that_hold_still_get_a_picture_which_serves_while_they_stay_or_all_move_together()
    {
        var layer = new StillLayer();
        Assert.Equal(StillLayer.SteadyFramesToCompose, SettleAndCompose(layer));
        Frame(layer, Vector2.Zero);
        Assert.True(layer.UsePicture(1920, 1080, out var offset, out _));
        Assert.Equal(Vector2.Zero, offset);
        // A shaking camera moves every call alike: the picture moves with them.
        Frame(layer, new Vector2(3.5f, -2.25f));
        Assert.True(layer.UsePicture(1920, 1080, out offset, out _));
        Assert.Equal(new Vector2(3.5f, -2.25f), offset);
        Frame(layer, Vector2.Zero);
        Assert.True(layer.UsePicture(1920, 1080, out offset, out _));
        Assert.Equal(Vector2.Zero, offset);
    }

    public static TheoryData<string> Changes => new() { "one tile moves", "a tint", "the texture's pixels", "the window's size", "a tile fewer" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_the_calls_or_the_window_draws_the_calls_until_they_hold_still_again(string change)
    {
        var layer = new StillLayer();
        SettleAndCompose(layer);
        int w = 1920;
        switch (change)
        {
            case "one tile moves": Frame(layer, Vector2.Zero, nudge: 0.5f); break;
            case "a tint": Frame(layer, Vector2.Zero, tint: new Color4(1, 0.5f, 0.5f)); break;
            case "the texture's pixels": Page.MarkChanged(); Frame(layer, Vector2.Zero); break;
            case "the window's size": w = 1600; Frame(layer, Vector2.Zero); break;
            default:
                Frame(layer, Vector2.Zero);
                layer.Begin();
                layer.Add(Page, new RectF(0, 0, 60, 40), Quad.FromRect(100, 200, 60, 40), Color4.White);
                break;
        }
        Assert.False(layer.UsePicture(w, 1080, out _, out _));
        // Held still again, the changed calls are made into a new picture, which then serves.
        if (change is "one tile moves" or "a tint" or "a tile fewer") return;
        Assert.InRange(SettleAndCompose(layer, w), 1, StillLayer.SteadyFramesToCompose);
        Frame(layer, Vector2.Zero);
        Assert.True(layer.UsePicture(w, 1080, out _, out _));
    }

    /// <summary>A ground-like picture: a soft-edged diamond over a lower band, with a clear hole, clear rows above and below, and specks.</summary>
    static Image Ground()
    {
        var img = new Image(301, 181);
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++)
            {
                float d = MathF.Abs(x - 150f) / 140f + MathF.Abs(y - 80f) / 70f;
                bool side = y >= 80 && y < 160 && x >= 10 && x <= 290 && MathF.Abs(x - 150f) / 140f + MathF.Abs(y - 100f) / 70f <= 1;
                float a = d <= 1 ? Math.Clamp((1 - d) * 40f, 0.1f, 1f) : side ? 1 : 0;
                if (MathF.Abs(x - 150) < 6 && MathF.Abs(y - 60) < 4) a = 0;
                if (a > 0) img.SetPixel(x, y, new Color4(0.3f, 0.6f, 0.2f, a));
            }
        img.SetPixel(297, 176, Color4.White);
        // A bump off the diamond's straight left edge, which a straight piece edge must bend out past.
        for (int y = 40; y < 43; y++)
            for (int x = 87; x < 90; x++) img.SetPixel(x, y, Color4.White);
        return img;
    }

    /// <summary>A block whose straight left edge has one row reaching a pixel further out.</summary>
    static Image Notched()
    {
        var img = new Image(200, 60);
        for (int y = 10; y < 50; y++)
            for (int x = y == 30 ? 49 : 50; x < 150; x++) img.SetPixel(x, y, Color4.White);
        return img;
    }

    /// <summary>A diamond whose side corners are the picture's first and last columns, as the ground's picture is cut to it.</summary>
    static Image EdgeToEdge()
    {
        var img = new Image(434, 229);
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++)
                if (MathF.Abs(x + 0.5f - 217f) / 217f + MathF.Abs(y + 0.5f - 114.5f) / 114.5f <= 1.01f) img.SetPixel(x, y, Color4.White);
        return img;
    }

    [Theory]
    [InlineData("ground")]
    [InlineData("notched")]
    [InlineData("edge to edge")]
    public void The_pieces_cover_every_painted_pixel_once_in_a_few_trapezoids_and_leave_most_of_the_clear_rest(string picture)
    {
        var img = picture switch { "ground" => Ground(), "notched" => Notched(), _ => EdgeToEdge() };
        var pieces = StillLayer.Pieces(img);
        int painted = 0, clearCovered = 0;
        for (int y = 0; y < img.Height; y++)
            for (int x = 0; x < img.Width; x++)
            {
                int covering = pieces.Count(p => p.Covers(x, y));
                bool paint = img.Pixels[(y * img.Width + x) * 4 + 3] != 0;
                if (paint)
                {
                    painted++;
                    Assert.True(covering == 1, $"pixel {x},{y} is drawn {covering} times");
                }
                else
                {
                    Assert.True(covering <= 1, $"clear pixel {x},{y} is drawn {covering} times");
                    clearCovered += covering;
                }
            }
        // Of the picture's rectangle about half is clear; the pieces take in little of it.
        Assert.True(clearCovered < painted / 10, $"{clearCovered} clear pixels drawn for {painted} painted");
        Assert.True(pieces.Count <= 24, pieces.Count + " pieces");
        // No piece reaches into the clear rows above the diamond or past the picture's sides.
        Assert.DoesNotContain(pieces, p => p.Top < (picture == "ground" ? 10 : 0) || p.LeftTop < 0 || p.LeftBottom < 0 || p.RightTop > img.Width || p.RightBottom > img.Width);
    }

    // Premultiplied colour and coverage over the background (30, 200, 255): what the screen shows.
    [Theory]
    [InlineData(0, 0, 0, 0, 30, 200, 255)] // clear: the background exactly, as the pieces' clear pixels need
    [InlineData(90, 10, 250, 255, 90, 10, 250)] // opaque: the picture's own
    [InlineData(64, 0, 100, 128, 79, 100, 227)] // half covered: 30·127/255 = 14.9 → 15, 200·127/255 = 99.6 → 100
    [InlineData(0, 0, 0, 1, 30, 199, 254)] // a trace of coverage darkens the bright background by one
    public void A_picture_laid_over_the_clear_colour_gives_what_blending_it_there_gives(int r, int g, int b, int a, int er, int eg, int eb)
    {
        var picture = new Image(2, 1);
        picture.Pixels.AsSpan(4, 4).Fill(7);
        new byte[] { (byte)r, (byte)g, (byte)b, (byte)a }.CopyTo(picture.Pixels, 0);
        var into = new Image(2, 1);
        StillLayer.LayOver(picture, into, 30, 200, 255);
        Assert.Equal(new byte[] { (byte)er, (byte)eg, (byte)eb, 255 }, into.Pixels[..4]);
        // Every pixel is laid, not the first alone, and the result is opaque.
        Assert.Equal(255, into.Pixels[7]);
        Assert.Equal(7 + (30 * 248 + 127) / 255, into.Pixels[4]);
    }

    [Fact]
    public void A_clear_picture_has_no_pieces() => Assert.Empty(StillLayer.Pieces(new Image(40, 20)));

    static void Put(string name, Texture texture, int order, float x)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = new Vector3(x, 0, 0);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Whole(texture);
        sr.SortingOrder = order;
    }

    /// <summary>Two sprites of the still layer on textures "A" and "B", then one of "A" above it, all alike in size.</summary>
    void StartStillAndAbove()
    {
        var one = new Texture(new Image(100, 100), "A");
        var other = new Texture(new Image(100, 100), "B");
        StartScene(_ =>
        {
            Put("a", one, -20, -6);
            Put("b", other, -19, 0);
            // Overlaps neither: batching alone would send it with the first call's texture, before "b".
            Put("c", one, 5, 6);
        });
        Host.Renderer.StillBelow = 0;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_still_layers_calls_reach_the_backend_first_and_bracketed_though_batching_would_send_a_later_call_sooner(bool batching)
    {
        StartStillAndAbove();
        Host.Renderer.Batching = batching;
        var rec = new QuadRecorder();
        Host.Renderer.Render(rec, Camera.Main, Host.Scene);
        Assert.Equal(new[] { "[", "A", "B", "]", "A" }, rec.Events);
        // Without a still layer nothing is bracketed.
        Host.Renderer.StillBelow = null;
        Host.Renderer.Render(rec, Camera.Main, Host.Scene);
        Assert.DoesNotContain("[", rec.Events);
    }

    // The draw-rate benchmark counts the window's fill from these: the layer's calls apart, so it can put the picture in their place.
    [Fact]
    public void The_counting_backend_counts_the_still_layers_calls_and_area_apart_from_the_rest()
    {
        StartStillAndAbove();
        var counter = new NullRenderBackend();
        Host.Renderer.Render(counter, Camera.Main, Host.Scene);
        Assert.Equal((3, 2), (counter.Quads, counter.StillCalls));
        Assert.True(counter.Area > 0);
        Assert.Equal(counter.Area * 2 / 3, counter.StillArea, 3);
        Host.Renderer.StillBelow = null;
        Host.Renderer.Render(counter, Camera.Main, Host.Scene);
        Assert.Equal((3, 0, 0.0), (counter.Quads, counter.StillCalls, counter.StillArea));
    }

    [Fact]
    public void In_a_session_the_ground_tiles_and_nothing_else_form_the_still_layer()
    {
        StartSessionThroughPlay();
        Host.Advance(2.5f);
        var rec = new QuadRecorder();
        Host.Renderer.Render(rec, Camera.Main, Host.Scene);
        int open = rec.Events.IndexOf("["), close = rec.Events.IndexOf("]");
        Assert.Equal(0, open);
        var still = rec.Events.GetRange(open + 1, close - open - 1);
        // World 1's background, its black layer and two edge bands, then six rows of six grass
        // tiles; the rocks standing on them and everything else come after.
        Assert.Equal(4 + 36, still.Count);
        Assert.Equal(WorldArt.Background(1).Texture.Name, still[0]);
        Assert.All(still.GetRange(4, 36), name => Assert.Equal(GameArt.Tile(0).Texture.Name, name));
        Assert.True(rec.Events.Count > close + 10);
    }
}
