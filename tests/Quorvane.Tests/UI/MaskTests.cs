/*
 * Checks that a mask limits drawing, pointer hits and counted area to its rectangle, and that a
 * pan area scrolls within its bounds. Box places images by their distance from the parent's
 * top-left corner, and BuildList and BuildMaskedScreen use it to build the scenes. Pointer tests
 * ask TopAt for the first hit; drawing tests send a frame to a ClipRecorder, which notes the clip
 * in force at each call, so that order and clips can be compared. The area tests drive
 * NullRenderBackend directly, without a scene.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

/// <summary>A mask cuts what its descendants draw and where the pointer finds them to its rectangle.</summary>
public class MaskTests
{
    /// <summary>Each call with the clip it was sent under, in order.</summary>
    sealed class ClipRecorder : IRenderBackend
    {
        public readonly List<(string Call, RectF? Clip, RectF Box)> Calls = new();
        public RectF? Clip;
        /// <summary>
        /// Counts every SetClip since BeginFrame, including one that sets the same clip again.
        /// </summary>
        public int Changes;

        /// <summary>
        /// Clip is left as it was, so one still set at the end of a frame would show up in the
        /// records of the next.
        /// </summary>
        public void BeginFrame(Color4 clear)
        {
            Calls.Clear();
            Changes = 0;
        }

        public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint) => Add(texture.Name + " " + tint, quad);
        public void FillQuad(in Quad quad, Color4 color) => Add("fill " + color, quad);
        public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) { }
        public void EndFrame() { }

        public void SetClip(RectF? clip)
        {
            Clip = clip;
            Changes++;
        }

        /// <summary>
        /// Calls are told apart by their text alone, that is texture name or "fill" plus colour, so
        /// a scene needs a different combination for each box it wants to find. Box is the quad's
        /// full extent, not yet cut by the clip.
        /// </summary>
        void Add(string call, in Quad q)
        {
            var (min, max) = q.Extent();
            Calls.Add((call, Clip, RectF.FromEdges(min.X, min.Y, max.X, max.Y)));
        }
    }

    // Canvas pixels from the top-left corner.
    static UiImage Box(Transform parent, string name, float x, float y, float w, float h, Color4? color = null, Texture? texture = null)
    {
        var img = Ui.CreateImage(name, parent, color ?? Color4.White, texture == null ? null : Sprite.Whole(texture));
        // Anchor and pivot are both the parent's top-left corner; y is negated because it grows
        // upwards in the canvas.
        img.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h));
        return img;
    }

    // A view at 100..500 × 100..300 holding three rows of 150: the first inside, the second half out, the third wholly out.
    static UiImage BuildList(UiFixture f)
    {
        Box(f.Root, "Back", 0, 0, 1920, 1080, new Color4(0.1f, 0.1f, 0.1f, 1));
        var view = Box(f.Root, "View", 100, 100, 400, 200, new Color4(0.2f, 0.2f, 0.2f, 1));
        view.Object.AddComponent<UiMask>();
        var content = Ui.Create("Content", view.Transform);
        content.Stretch();
        // Rows are 140 high with a gap of 10, so on the canvas they span 100..240, 250..390 and
        // 400..540, while the view ends at 300. The red value, 0, 0.25 or 0.5, identifies a row in
        // the recorded calls.
        for (int i = 0; i < 3; i++) Box(content.Transform, "Row" + i, 0, i * 150, 400, 140, new Color4(i / 4f, 1, 0, 1));
        return view;
    }

    /// <summary>
    /// Flips y, since the raycast takes it from the bottom of the 1080-high screen. It asks the
    /// current event system, so the fixture must be built first.
    /// </summary>
    static string? TopAt(float x, float y)
    {
        var hits = new List<UiHit>();
        EventSystem.Current.RaycastAll(new Vector2(x, 1080 - y), hits);
        return hits.Count > 0 ? hits[0].Object.Name : null;
    }

    [Theory]
    [InlineData(200, 150, "Row0")]
    [InlineData(200, 280, "Row1")]  // the part of the row inside the view
    [InlineData(200, 320, "Back")]  // the same row below the view: not there
    [InlineData(200, 420, "Back")]  // the row wholly outside
    [InlineData(200, 245, "View")]  // between two rows, the view's own picture
    public void The_pointer_finds_a_masked_row_only_inside_the_view(float x, float y, string top)
    {
        var f = new UiFixture(f => BuildList(f));
        Assert.Equal(top, TopAt(x, y));
    }

    [Fact]
    public void A_mask_inside_a_mask_cuts_to_both_and_a_disabled_mask_cuts_nothing()
    {
        UiMask outer = null!;
        var f = new UiFixture(f =>
        {
            var view = BuildList(f);
            outer = view.GetComponent<UiMask>()!;
            // An inner view reaching left of the outer one, with a row that fills it.
            var inner = Box(view.Transform, "Inner", -80, 20, 200, 100);
            inner.Object.AddComponent<UiMask>();
            // The inner view's own picture takes no hits, so a hit inside it has to come from
            // Deep.
            inner.RaycastTarget = false;
            Box(inner.Transform, "Deep", -50, 0, 400, 100);
        });
        // On the canvas the inner view spans x 20..220 and Deep -30..370, both at y 120..220; the
        // outer view starts at x 100.
        Assert.Equal("Deep", TopAt(150, 150));
        Assert.Equal("Back", TopAt(50, 150));   // inside the inner view, outside the outer one
        Assert.Equal("Row0", TopAt(300, 150));  // outside the inner view
        outer.Enabled = false;
        f.Host.Step();
        // With the outer mask off, x 50 is still within the inner view's 20..220, and Row2 at
        // 400..540 is no longer cut away.
        Assert.Equal("Deep", TopAt(50, 150));
        Assert.Equal("Row2", TopAt(200, 420));
    }

    [Fact]
    public void A_masked_list_is_sent_under_its_clip_which_is_lifted_after_it_and_rows_outside_are_dropped()
    {
        var backend = new ClipRecorder();
        var f = new UiFixture(f =>
        {
            BuildList(f);
            Box(f.Root, "After", 600, 100, 100, 100, new Color4(0, 0, 1, 1));
        });
        f.Host.RenderBackend = backend;
        f.Host.Step();
        var view = new RectF(100, 100, 400, 200);
        // Building the dictionary throws on a repeated key, so this also checks that no box was
        // drawn twice.
        var byName = backend.Calls.ToDictionary(c => c.Call);
        Assert.Null(byName["fill " + new Color4(0.2f, 0.2f, 0.2f, 1)].Clip);  // the view's own picture is whole
        AssertNear(view, byName["fill " + new Color4(0, 1, 0, 1)].Clip);
        AssertNear(view, byName["fill " + new Color4(0.25f, 1, 0, 1)].Clip);
        Assert.DoesNotContain(backend.Calls, c => c.Call == "fill " + new Color4(0.5f, 1, 0, 1));  // wholly below the view
        Assert.Null(byName["fill " + new Color4(0, 0, 1, 1)].Clip);
        Assert.Null(backend.Clip);
        // One change sets the clip and one lifts it, so both visible rows must share a single
        // SetClip.
        Assert.Equal(2, backend.Changes);
    }

    /// <summary>
    /// Sums the differences of position and size, which allows for float rounding in the layout.
    /// </summary>
    static void AssertNear(RectF expected, RectF? actual)
    {
        Assert.NotNull(actual);
        var a = actual.Value;
        Assert.True(MathF.Abs(a.X - expected.X) + MathF.Abs(a.Y - expected.Y) + MathF.Abs(a.Width - expected.Width) + MathF.Abs(a.Height - expected.Height) < 0.01f, $"{a} is not {expected}");
    }

    // Two masked lists of two textures over and under plain panels of the same textures.
    static void BuildMaskedScreen(UiFixture f)
    {
        var tex = new[] { new Texture(new Image(8, 8), "a"), new Texture(new Image(8, 8), "b") };
        for (int list = 0; list < 2; list++)
        {
            Box(f.Root, "Under" + list, 300 * list + 50, 80, 300, 300, new Color4(list, 0, 0, 1), tex[list]);
            var view = Box(f.Root, "View" + list, 300 * list + 100, 100, 250, 400, new Color4(0, 0.5f, list, 0.9f), tex[1 - list]);
            view.Object.AddComponent<UiMask>();
            // Rows are 280 wide in a view of 250 and start at -30, -10 or 10, so they stick out at
            // the sides. Rows 5 to 7 start at 430 or lower in a view 400 high and lie wholly
            // outside. Textures alternate, which gives grouping a reason to reorder.
            for (int i = 0; i < 8; i++)
                Box(view.Transform, "Row" + i, 20 * (i % 3) - 30, 90 * i - 20, 280, 80, new Color4(list, i / 8f, 1, 1), tex[(i + list) % 2]);
            Box(f.Root, "Over" + list, 300 * list + 200, 300, 300, 100, new Color4(list, 1, 1, 1), tex[list]);
        }
    }

    [Fact]
    public void Grouping_by_texture_and_clip_keeps_every_overlap_of_what_the_clips_leave()
    {
        var f = new UiFixture(BuildMaskedScreen);
        var plain = new ClipRecorder();
        var grouped = new ClipRecorder();
        // The ungrouped pass gives the reference drawing order.
        f.Host.Renderer.Batching = false;
        f.Host.Renderer.Render(plain, Camera.Main, f.Host.Scene);
        f.Host.Renderer.Batching = true;
        f.Host.Renderer.Render(grouped, Camera.Main, f.Host.Scene);

        // The part of a call that reaches the screen: its box cut by its clip, or all of it when
        // there is none.
        static RectF Shown((string Call, RectF? Clip, RectF Box) c) => c.Clip is RectF r ? c.Box.Intersect(r) : c.Box;
        var visible = plain.Calls.Where(c => Shown(c) is { Width: > 0, Height: > 0 }).ToList();
        Assert.True(visible.Count < plain.Calls.Count, "some rows should lie outside their view");
        // Both sides are sorted, so this compares which calls were sent and under which clip,
        // leaving order to the loop below. Grouping must also drop the calls of which nothing
        // shows.
        Assert.Equal(visible.Select(c => (c.Call, c.Clip)).Order(), grouped.Calls.Select(c => (c.Call, c.Clip)).Order());
        var place = grouped.Calls.Select((c, i) => (c.Call, i)).ToDictionary(p => p.Call, p => p.i);
        int pairs = 0;
        for (int i = 0; i < visible.Count; i++)
            for (int j = i + 1; j < visible.Count; j++)
            {
                var a = Shown(visible[i]);
                var b = Shown(visible[j]);
                // Calls that do not overlap on screen may swap freely; boxes that only touch at an
                // edge do not count as overlapping.
                if (!(a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax)) continue;
                pairs++;
                Assert.True(place[visible[i].Call] < place[visible[j].Call], $"{visible[j].Call} now draws under {visible[i].Call}");
            }
        // Without enough overlapping pairs the loop above would pass while checking next to
        // nothing.
        Assert.True(pairs > 10, "the screen should overlap, not " + pairs);
        Assert.Null(grouped.Clip);
    }

    [Theory]
    [InlineData(0, 0, 100, 100, 10000)]    // wholly inside
    [InlineData(-50, 0, 100, 100, 5000)]   // half over the left side
    [InlineData(-300, 0, 100, 100, 0)]     // wholly outside
    [InlineData(150, 150, 100, 100, 2500)] // over the bottom-right corner
    public void The_counting_backend_counts_only_the_area_a_clip_leaves(float x, float y, float w, float h, double area)
    {
        var backend = new NullRenderBackend();
        backend.BeginFrame(Color4.Black);
        backend.SetClip(new RectF(0, 0, 200, 200));
        backend.FillQuad(Quad.FromRect(x, y, w, h), Color4.White);
        Assert.Equal(area, backend.Area, 3);
        // A quad sent under a clip counts here even if it lies wholly inside or outside it.
        Assert.Equal(1, backend.ClippedCalls);
        backend.SetClip(null);
        backend.FillQuad(Quad.FromRect(x, y, w, h), Color4.White);
        // Without a clip the full area is added: for the corner case 2500 + 10000 = 12500.
        Assert.Equal(area + w * h, backend.Area, 3);
        Assert.Equal(1, backend.ClippedCalls);
    }

    [Fact]
    public void A_turned_quad_over_a_clip_corner_counts_its_quarter()
    {
        var backend = new NullRenderBackend();
        backend.BeginFrame(Color4.Black);
        backend.SetClip(new RectF(100, 100, 300, 300));
        // A diamond of half-diagonal 50 centred on the clip's top-left corner.
        backend.FillQuad(new Quad { TopLeft = new(100, 50), TopRight = new(150, 100), BottomRight = new(100, 150), BottomLeft = new(50, 100) }, Color4.White);
        // The diamond covers 100 * 100 / 2 = 5000 and the clip keeps its lower right quarter,
        // 1250. Cutting the bounding box instead would give 2500.
        Assert.Equal(5000d / 4, backend.Area, 3);
    }

    [Theory]
    [InlineData(1f, -60f)]    // a notch up shows what lies above
    [InlineData(-2f, 120f)]
    [InlineData(-9f, 300f)]   // held at the end of the list
    [InlineData(9f, -100f)]
    public void A_scrolling_pan_area_moves_its_content_a_step_a_notch_within_bounds(float notches, float y)
    {
        UiRect content = null!;
        var f = new UiFixture(f =>
        {
            var view = Box(f.Root, "View", 100, 100, 400, 400);
            var pan = view.Object.AddComponent<PanArea>();
            content = Ui.Create("Content", view.Transform);
            pan.Content = content;
            pan.Horizontal = false;
            pan.WheelScroll = 60;
            // Limits y to -100..300 and x to 0. Each notch moves the content by -60, so -2 gives
            // 120, while -9 would give 540 and is held at 300.
            pan.Bounds = new RectF(0, -100, 0, 400);
        });
        // The pointer is put over the view before the wheel turns, and the step after that applies
        // the scroll.
        f.PointAt(300, 300);
        f.Host.ScrollBy(notches);
        f.Host.Step();
        Assert.Equal(new Vector2(0, y), content.AnchoredPosition);
    }
}
