/*
 * Checks that batching cuts texture switches, and drops or folds away hidden work, without
 * changing the picture. Scene tests build a screen, step the host, then render it through Draw
 * into a Stream, often once batched and once call by call, and compare the two recordings as text.
 * The unbatched recording is the reference for which calls exist and in what order they overlap.
 * Two further tests feed a QuadBatcher by hand through SamplingFrame and read the batches a
 * SamplingStream was told of. Draw sets the renderer's Batching flag on each use, so no test
 * depends on what an earlier draw left there.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

/// <summary>The renderer groups calls by texture without changing what any overlap shows, and skips what is off the canvas.</summary>
public class QuadBatcherTests : GameTest
{
    /// <summary>Every call as a comparable record, with the box its picture can cover.</summary>
    sealed class Stream : IRenderBackend
    {
        /// <summary>
        /// Texture is typed as object because it holds a Texture, a FontFace or the string "white"
        /// for fills. That literal is a single interned object, so fills compare equal by reference
        /// in Switches.
        /// </summary>
        public readonly List<(string Call, object Texture, RectF Box)> Calls = new();
        public Color4 Clear;

        public void BeginFrame(Color4 clear)
        {
            Calls.Clear();
            Clear = clear;
        }
        /// <summary>
        /// The source rectangle is part of the text, so two quads at the same place and tint still
        /// differ when they show different parts of a texture.
        /// </summary>
        public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint) => Add("quad " + Describe(quad, tint) + source, texture, BoxOf(quad));
        public void FillQuad(in Quad quad, Color4 color) => Add("fill " + Describe(quad, color), "white", BoxOf(quad));

        public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color)
        {
            // Where the letter's picture lies: its em square above the baseline, a little below it.
            var em = new Quad { TopLeft = baseline - emDown * 0.9f, TopRight = baseline + emRight - emDown * 0.9f, BottomRight = baseline + emRight + emDown * 0.25f, BottomLeft = baseline + emDown * 0.25f };
            Add("glyph " + codepoint + " " + Describe(em, color), face, BoxOf(em));
        }

        public void EndFrame() { }

        void Add(string call, object texture, RectF box) => Calls.Add((call, texture, box));

        /// <summary>
        /// Counts neighbouring calls whose textures differ, so A A B A gives 2, and an empty or
        /// single-call frame gives 0.
        /// </summary>
        public int Switches()
        {
            int n = 0;
            for (int i = 1; i < Calls.Count; i++) if (!ReferenceEquals(Calls[i].Texture, Calls[i - 1].Texture)) n++;
            return n;
        }

        static string Describe(in Quad q, Color4 c) => $"{q.TopLeft} {q.TopRight} {q.BottomRight} {q.BottomLeft} {c.r} {c.g} {c.b} {c.a}";

        /// <summary>
        /// Takes the smallest and largest corner on each axis, so a turned or mirrored quad gets an
        /// upright box around it. The box may be larger than the quad, which can only make the
        /// order check stricter: pairs whose boxes meet must keep their order even if their
        /// pictures do not.
        /// </summary>
        static RectF BoxOf(in Quad q)
        {
            float x0 = MathF.Min(MathF.Min(q.TopLeft.X, q.TopRight.X), MathF.Min(q.BottomRight.X, q.BottomLeft.X));
            float y0 = MathF.Min(MathF.Min(q.TopLeft.Y, q.TopRight.Y), MathF.Min(q.BottomRight.Y, q.BottomLeft.Y));
            float x1 = MathF.Max(MathF.Max(q.TopLeft.X, q.TopRight.X), MathF.Max(q.BottomRight.X, q.BottomLeft.X));
            float y1 = MathF.Max(MathF.Max(q.TopLeft.Y, q.TopRight.Y), MathF.Max(q.BottomRight.Y, q.BottomLeft.Y));
            return new RectF(x0, y0, x1 - x0, y1 - y0);
        }
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: one ending at x
    /// = 10 and one starting there may be drawn in either order.
    /// </summary>
    static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>
    /// Renders the current scene into a fresh Stream without stepping the host, so two draws in a
    /// row see the same scene. Several tests draw batched first, then unbatched, and only then read
    /// the Batcher's counters; they rely on the unbatched draw leaving those counts alone.
    /// </summary>
    Stream Draw(bool batching)
    {
        var stream = new Stream();
        Host.Renderer.Batching = batching;
        Host.Renderer.Render(stream, Camera.Main, Host.Scene);
        return stream;
    }

    // Sprites of four textures, turned and mirrored, at mixed sorting orders, with panels, fills and labels over them.
    static void BuildMixedScreen()
    {
        // The fixed seed gives the same screen on each run, so the pair count and switch ratio
        // asserted on it are stable.
        var rng = new SeededRandom(11);
        var textures = Enumerable.Range(0, 4).Select(i => new Texture(new Image(8, 8), "t" + i)).ToArray();
        for (int i = 0; i < 160; i++)
        {
            var o = new SceneObject("S" + i);
            o.Transform.LocalPosition = new Vector3(rng.NextUnit() * 18 - 9, rng.NextUnit() * 10 - 5, 0);
            o.Transform.LocalEulerAngles = new Vector3(0, 0, rng.NextUnit() * 90);
            o.Transform.LocalScale = Vector3.One * (2 + rng.NextUnit() * 60);
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Sprite = new Sprite(textures[i % 4], new RectF(i % 3, 0, 4, 4), new Vector2(0.5f, 0.5f));
            // Textures repeat every 4 sprites and sorting orders every 5, so each order holds all
            // four textures in turn. Drawn unsorted, neighbours in one order keep changing
            // texture, which gives the batcher something to gain.
            sr.SortingOrder = i % 5;
            sr.FlipX = i % 7 == 0;
            // Red rises with the index, so no two sprites share a tint. The grouping test looks
            // calls up by their text and needs each one to be unique.
            sr.Color = new Color4(i / 160f, 0.5f, 1f);
        }
        var canvas = Ui.CreateCanvas("Canvas", 3);
        for (int i = 0; i < 40; i++)
        {
            var panel = Ui.CreateImage("P" + i, canvas.Transform, new Color4(0.2f, i / 40f, 0.4f), i % 2 == 0 ? null : new Sprite(textures[i % 4], new RectF(0, 0, 8, 8), new Vector2(0.5f, 0.5f)));
            // Panels stand 230 apart but are 260 wide, so most reach into their right neighbour,
            // and the random shift of up to 40 varies by how much. Eight to a row makes five rows,
            // 200 apart.
            panel.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(i % 8 * 230 + rng.NextUnit() * 40, -(i / 8) * 200), new Vector2(260, 120));
            var label = Ui.CreateLabel("L", panel.Transform, "Ore " + i, 30);
            label.Rect.Stretch();
        }
    }

    [Fact]
    public void Grouping_keeps_the_order_of_every_overlapping_pair_and_draws_the_same_calls()
    {
        StartScene(_ => BuildMixedScreen());
        Host.Step();
        var before = Draw(batching: false);
        var after = Draw(batching: true);

        // Sorting both lists ignores the order and compares only the contents, repeats included,
        // so a lost, doubled or altered call fails here before the order is looked at.
        Assert.Equal(before.Calls.Select(c => c.Call).Order(), after.Calls.Select(c => c.Call).Order());
        // Maps each call's text to its position in the grouped frame. Two calls with the same text
        // would share one entry and leave the map shorter than the list, which the count check
        // below catches.
        var place = new Dictionary<string, int>();
        for (int i = 0; i < after.Calls.Count; i++) place[after.Calls[i].Call] = i;
        Assert.Equal(after.Calls.Count, place.Count); // every call is told apart
        int pairs = 0;
        for (int i = 0; i < before.Calls.Count; i++)
            for (int j = i + 1; j < before.Calls.Count; j++)
            {
                // The first of the two was sent earlier in the reference frame, so where they
                // overlap it must also come earlier in the grouped one. Pairs that do not overlap
                // are free to swap, and that freedom is what grouping uses.
                if (!Overlap(before.Calls[i].Box, before.Calls[j].Box)) continue;
                pairs++;
                Assert.True(place[before.Calls[i].Call] < place[before.Calls[j].Call], $"{before.Calls[j].Call} now draws under {before.Calls[i].Call}");
            }
        // Guards the test itself: on a screen with few overlaps the loop above would pass while
        // proving little.
        Assert.True(pairs > 500, "the screen should overlap a lot, not " + pairs);
        Assert.True(after.Switches() * 2 < before.Switches(), $"{after.Switches()} texture switches against {before.Switches()} unsorted");
    }

    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(9.8f, 0f, true)]   // half over the right edge
    [InlineData(12f, 0f, false)]
    [InlineData(-12f, 3f, false)]
    [InlineData(0f, -6f, false)]
    [InlineData(0f, 5.6f, true)]   // its lower half still shows at the top
    public void A_quad_wholly_outside_the_camera_is_not_sent(float x, float y, bool sent)
    {
        StartScene(_ =>
        {
            var o = new SceneObject("Rock");
            o.Transform.LocalPosition = new Vector3(x, y, 0);
            o.AddComponent<SpriteRenderer>().Sprite = Sprite.Whole(new Texture(new Image(50, 50)));
        });
        Host.Step();
        Assert.Equal(sent ? 1 : 0, Draw(batching: true).Calls.Count);
    }

    [Fact]
    public void A_camera_that_moves_sends_what_comes_into_view()
    {
        StartScene(_ =>
        {
            var o = new SceneObject("Far");
            o.Transform.LocalPosition = new Vector3(30, 0, 0);
            o.AddComponent<SpriteRenderer>().Sprite = Sprite.Whole(new Texture(new Image(50, 50)));
        });
        Host.Step();
        Assert.Empty(Draw(batching: true).Calls);
        // The camera moves with no host step in between, so what is visible must be worked out at
        // each render. At x = 29 the sprite at 30 lies one unit right of the centre.
        Camera.Main.Position = new Vector2(29, 0);
        Assert.Single(Draw(batching: true).Calls);
    }

    // A mask's view over the canvas's left half, for what it holds.
    static Transform LeftHalfMask(Transform canvas)
    {
        var view = Ui.Create("View", canvas);
        // Anchored at the lower left corner, 960 × 1080 is exactly half of the 1920 × 1080 canvas.
        view.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(960, 1080));
        view.Object.AddComponent<UiMask>();
        return view.Transform;
    }

    [Theory]
    [InlineData(0f, 0f, 1920f, 1080f, 1f, false, true)]
    [InlineData(-40f, -30f, 2000f, 1140f, 1f, false, true)]     // past every edge
    [InlineData(0f, 0f, 1920f, 1080f, 0.99f, false, false)]     // the field shows through
    [InlineData(1f, 0f, 1919f, 1080f, 1f, false, false)]        // a pixel's column of the field left
    [InlineData(0f, 0f, 1920f, 1079f, 1f, false, false)]
    [InlineData(0f, 0f, 1920f, 1080f, 1f, true, false)]         // a mask cuts it to half the canvas
    public void An_opaque_fill_over_the_whole_canvas_becomes_the_clear_and_drops_what_it_hides(float x, float y, float w, float h, float alpha, bool masked, bool covers)
    {
        var backdrop = new Color4(0.2f, 0.4f, 0.6f, alpha);
        StartScene(_ =>
        {
            Camera.Main.Background = new Color4(0f, 0f, 0f, 1f);
            var under = new SceneObject("Under");
            under.AddComponent<SpriteRenderer>().Sprite = Sprite.Whole(new Texture(new Image(50, 50), "under"));
            var canvas = Ui.CreateCanvas("Canvas", 5);
            var parent = masked ? LeftHalfMask(canvas.Transform) : canvas.Transform;
            var fill = Ui.CreateImage("Backdrop", parent, backdrop);
            // The rows give y downwards from the top edge while the layout counts it upwards,
            // hence the minus. The second row's -30 puts the fill 30 above the canvas, and its
            // height of 1140 leaves 30 below as well.
            fill.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h));
            var over = Ui.CreateImage("Over", canvas.Transform, Color4.White, Sprite.Whole(new Texture(new Image(8, 8), "over")));
            over.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        });
        Host.Step();
        var frame = Draw(batching: true);
        var unbatched = Draw(batching: false);

        // A covering fill leaves only what was created after it: the sprite beneath is dropped and
        // the fill itself turns into the clear colour. Otherwise the three calls arrive in drawing
        // order, with the fill recorded as "white".
        Assert.Equal(covers ? new object[] { "over" } : new object[] { "under", "white", "over" }, frame.Calls.Select(c => c.Texture is Texture t ? t.Name : c.Texture));
        Assert.Equal(covers ? backdrop : Camera.Main.Background, frame.Clear);
        Assert.Equal(covers ? 1 : 0, Host.Renderer.Batcher.Covered);
        // Drawn one by one, as for comparisons, every call still comes.
        Assert.Equal(3, unbatched.Calls.Count);
    }

    /// <summary>
    /// Blending black at alpha a over a colour c gives c × (1 - a), so the veil can be folded into
    /// the colours of the calls under it and into the clear. At 0.75 a quarter is left. A red part
    /// would add an amount that scaling cannot express, and a masked veil darkens only part of the
    /// canvas.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.75f, false, true)]
    [InlineData(0.1f, 0.75f, false, false)]     // a tinted veil adds colour of its own
    [InlineData(0f, 0.75f, true, false)]        // a mask cuts it to half the canvas
    public void A_translucent_black_fill_over_the_whole_canvas_darkens_what_lies_under_it_instead_of_being_drawn(float red, float alpha, bool masked, bool folds)
    {
        var veil = new Color4(red, 0f, 0f, alpha);
        StartScene(_ =>
        {
            Camera.Main.Background = new Color4(0.4f, 0.8f, 1f, 1f);
            var canvas = Ui.CreateCanvas("Canvas", 5);
            var under = Ui.CreateImage("Under", canvas.Transform, new Color4(1f, 0.5f, 0.2f, 0.6f), Sprite.Whole(new Texture(new Image(8, 8), "under")));
            under.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
            var label = Ui.CreateLabel("Label", canvas.Transform, "Ore", 30);
            label.Color = new Color4(0.8f, 0.8f, 0.8f, 1f);
            var parent = masked ? LeftHalfMask(canvas.Transform) : canvas.Transform;
            Ui.CreateImage("Veil", parent, veil).Rect.Stretch();
            var over = Ui.CreateImage("Over", canvas.Transform, Color4.White, Sprite.Whole(new Texture(new Image(8, 8), "over")));
            over.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        });
        Host.Step();
        var frame = Draw(batching: true);
        var unbatched = Draw(batching: false);

        if (!folds)
        {
            // When the veil is not folded, it must still be sent and no other call may have
            // changed colour.
            Assert.Equal(unbatched.Calls.Select(c => c.Call).OrderBy(c => c), frame.Calls.Select(c => c.Call).OrderBy(c => c));
            Assert.Equal(0, Host.Renderer.Batcher.Darkened);
            return;
        }
        // Every call but the veil, those under it a quarter as bright at the same coverage, the one over it as it was.
        float keep = 1f - alpha;
        // Rewrites the colour inside the recorded text: the picture's 1 0.5 0.2 0.6 becomes 0.25
        // 0.125 0.05 0.6. Alpha stays, since scaling it too would let more of the background
        // through. The patterns are the exact tints set above, so changing a tint there means
        // changing it here.
        string Darker(string call) => call.Replace(" 1 0.5 0.2 0.6", $" {keep} {0.5f * keep} {0.2f * keep} 0.6").Replace(" 0.8 0.8 0.8 1", $" {0.8f * keep} {0.8f * keep} {0.8f * keep} 1");
        // The veil is the only fill on this screen, so the filter removes just that call. "over"
        // was created after the veil and keeps its full colour.
        var expected = unbatched.Calls.Where(c => !c.Call.StartsWith("fill")).Select(c => c.Texture is Texture { Name: "over" } ? c.Call : Darker(c.Call));
        Assert.Equal(expected.OrderBy(c => c), frame.Calls.Select(c => c.Call).OrderBy(c => c));
        Assert.Contains(frame.Calls, c => c.Call.StartsWith("glyph"));
        Assert.Equal(new Color4(0.4f * keep, 0.8f * keep, keep, 1f), frame.Clear);
        Assert.Equal(1, Host.Renderer.Batcher.Darkened);
    }

    /// <summary>Judges a quad to read the top level where it is drawn at least as large as its source, and to draw opaque where it is on the "solid" texture at full alpha; notes each batch announced.</summary>
    sealed class SamplingStream : IRenderBackend, ISamplingBackend
    {
        public readonly List<string> Events = new();
        public void BeginFrame(Color4 clear) => Events.Clear();
        /// <summary>
        /// A 32-pixel source drawn 64 wide has half a texel per pixel and reads the top level;
        /// drawn 16 wide it has two and does not.
        /// </summary>
        public bool ReadsTopLevel(Texture texture, RectF source, in Quad quad) => quad.TexelsPerPixel(source) <= 1f;
        public bool DrawsOpaque(Texture texture, RectF source, in Quad quad, Color4 tint) => texture.Name == "solid" && tint.a >= 1f;
        /// <summary>
        /// A batch's line goes in ahead of its quads, so Events reads as a heading with its calls
        /// below it, such as "top opaque 2048" and then the corners.
        /// </summary>
        public void NextBatch(bool topLevel, bool opaque, float area) => Events.Add((topLevel ? "top " : "chain ") + (opaque ? "opaque " : "") + area);
        public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint) => Events.Add(quad.TopLeft.X + "," + quad.TopLeft.Y);
        public void FillQuad(in Quad quad, Color4 color) => Events.Add("fill");
        public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) => Events.Add("glyph");
        public void EndFrame() { }
    }

    static (SamplingStream, QuadBatcher) SamplingFrame()
    {
        var stream = new SamplingStream();
        var batcher = new QuadBatcher();
        // The batcher must be given its target before the frame opens. The frame is left open for
        // the caller, who draws and then calls EndFrame before reading Events.
        batcher.Begin(stream);
        ((IRenderBackend)batcher).BeginFrame(Color4.Black);
        return (stream, batcher);
    }

    [Fact]
    public void Calls_reading_only_the_top_level_batch_apart_from_shrunk_ones_on_the_same_texture_and_keep_every_overlap_order()
    {
        var page = new Texture(new Image(64, 64), "page");
        var source = new RectF(0, 0, 32, 32);
        var (stream, batcher) = SamplingFrame();
        // Large (top level) and shrunk quads by turns, apart; then a large one under a shrunk one it must stay under.
        batcher.DrawQuad(page, source, Quad.FromRect(0, 0, 64, 64), Color4.White);
        batcher.DrawQuad(page, source, Quad.FromRect(100, 0, 16, 16), Color4.White);
        batcher.DrawQuad(page, source, Quad.FromRect(200, 0, 64, 64), Color4.White);
        batcher.DrawQuad(page, source, Quad.FromRect(300, 0, 16, 16), Color4.White);
        batcher.DrawQuad(page, source, Quad.FromRect(300, 0, 16, 16), Color4.White);
        // Spans x = 290 to 354, across the shrunk pair at 300 to 316 sent before it. Joining the
        // first top-level batch would draw it beneath them, so it has to open a third batch.
        batcher.DrawQuad(page, source, Quad.FromRect(290, 0, 64, 64), Color4.White);
        batcher.EndFrame();

        // The numbers are summed areas: two quads of 64 × 64 make 8192, three of 16 × 16 make 768,
        // and the last one alone 4096. The two quads at the same spot count twice.
        Assert.Equal(new[] { "top 8192", "0,0", "200,0", "chain 768", "100,0", "300,0", "300,0", "top 4096", "290,0" }, stream.Events);
    }

    [Fact]
    public void Opaque_quads_batch_apart_from_translucent_ones_on_the_same_texture_and_keep_every_overlap_order()
    {
        var solid = new Texture(new Image(64, 64), "solid");
        var source = new RectF(0, 0, 32, 32);
        var (stream, batcher) = SamplingFrame();
        var seeThrough = new Color4(1, 1, 1, 0.5f);
        // Opaque and translucent by turns, apart; then an opaque one over a translucent one, which must stay over it.
        batcher.DrawQuad(solid, source, Quad.FromRect(0, 0, 32, 32), Color4.White);
        batcher.DrawQuad(solid, source, Quad.FromRect(100, 0, 32, 32), seeThrough);
        batcher.DrawQuad(solid, source, Quad.FromRect(200, 0, 32, 32), Color4.White);
        batcher.DrawQuad(solid, source, Quad.FromRect(300, 0, 32, 32), seeThrough);
        // Covers x = 310 to 342 and so meets the translucent quad at 300 to 332. Moved up into the
        // first opaque batch it would end up under that quad, so it forms a batch of its own, 32 ×
        // 32 = 1024.
        batcher.DrawQuad(solid, source, Quad.FromRect(310, 0, 32, 32), Color4.White);
        batcher.FillQuad(Quad.FromRect(400, 0, 8, 8), Color4.White);
        batcher.EndFrame();

        // A plain fill (no art patch here) is never judged opaque.
        Assert.Equal(new[] { "top opaque 2048", "0,0", "200,0", "top 2048", "100,0", "300,0", "top opaque 1024", "310,0", "chain 64", "fill" }, stream.Events);
    }

    [Theory]
    [InlineData(1f, 0f, false, true)]
    [InlineData(0.9f, 0f, false, false)]    // a see-through panel shows what lies under it
    [InlineData(1f, 10f, false, false)]     // a turned one is not an upright cover
    [InlineData(1f, 0f, true, false)]       // a mask cuts it to the canvas's left half, across which the picture under it lies
    public void An_opaque_middle_drops_the_calls_wholly_under_it_and_keeps_the_rest(float alpha, float turn, bool masked, bool hides)
    {
        StartScene(_ =>
        {
            var canvas = Ui.CreateCanvas("Canvas", 5);
            var inside = Ui.CreateImage("Inside", canvas.Transform, Color4.White, Sprite.Whole(new Texture(new Image(8, 8), "inside")));
            inside.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
            var across = Ui.CreateImage("Across", canvas.Transform, Color4.White, Sprite.Whole(new Texture(new Image(8, 8), "across")));
            // Centred 200 to the right, this picture runs from 150 to 250 while the panel ends at
            // 200. It is only partly hidden and so must be kept, whereas the label, 60 to 100
            // above the centre, lies wholly behind the panel.
            across.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(200, 0), new Vector2(100, 100));
            var label = Ui.CreateLabel("Label", canvas.Transform, "Ore", 30);
            label.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(120, 40));
            var parent = canvas.Transform;
            if (masked)
            {
                var view = Ui.Create("View", canvas.Transform);
                view.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(960, 1080));
                view.Object.AddComponent<UiMask>();
                parent = view.Transform;
            }
            // Borders of 10 on a 30-pixel sprite leave a 10 × 10 centre. Only that middle is
            // declared opaque, so the cover is smaller than the panel's rectangle.
            var sprite = new Sprite(new Texture(new Image(30, 30), "panel"), new RectF(0, 0, 30, 30), new Vector2(0.5f, 0.5f)) { Border = new Vector4(10) };
            var panel = Ui.CreateImage("Panel", parent, new Color4(1f, 1f, 1f, alpha), sprite);
            panel.Kind = ImageKind.Sliced;
            panel.OpaqueMiddle = true;
            panel.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 300));
            panel.Transform.LocalRotation = Transform.FromEuler(0f, 0f, turn);
            var over = Ui.CreateImage("Over", canvas.Transform, Color4.White, Sprite.Whole(new Texture(new Image(8, 8), "over")));
            over.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 50));
        });
        Host.Step();
        var frame = Draw(batching: true);
        var unbatched = Draw(batching: false);

        // Starts from the unbatched calls and takes out the hidden picture and the letters only in
        // the row that hides them. The panel's own pieces stay in the expected list.
        var expected = unbatched.Calls.Where(c => !hides || !(c.Texture is Texture { Name: "inside" } || c.Call.StartsWith("glyph"))).Select(c => c.Call);
        Assert.Equal(expected.OrderBy(c => c), frame.Calls.Select(c => c.Call).OrderBy(c => c));
        // The picture and the label's three letters.
        Assert.Equal(hides ? 4 : 0, Host.Renderer.Batcher.Occluded);
        Assert.Contains(frame.Calls, c => c.Texture is Texture { Name: "across" });
        Assert.Contains(frame.Calls, c => c.Texture is Texture { Name: "over" });
    }

    [Fact]
    public void The_session_screen_draws_with_few_texture_switches()
    {
        StartSessionThroughPlay();
        Host.Advance(4f);
        Assert.True(SetMiningSceen.isInMiningSession);
        var before = Draw(batching: false);
        var after = Draw(batching: true);
        // Makes sure there is enough on screen for the switch limits below to mean something; a
        // nearly empty frame would meet them without any grouping.
        Assert.True(after.Calls.Count > 100, "a session screen draws more than " + after.Calls.Count + " calls");
        // Fills come from the art's white patch, so plain panels batch with the art.
        Assert.DoesNotContain(after.Calls, c => c.Call.StartsWith("fill"));
        Assert.InRange(after.Switches(), 1, 20);
        Assert.True(after.Switches() < before.Switches());
    }
}
