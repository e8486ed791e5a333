/*
 * Checks how the UI layer routes pointer input and orders hits and drawing, using small canvases
 * built for the purpose. Each test passes a builder callback to UiFixture, which hands it the root
 * to parent objects under, then moves, presses and releases the pointer and compares a log, a
 * click count, a hit list or recorded draw calls with literal values. A press or release is
 * followed by a Step or a PointAt before its effect is asserted. Objects needed after the build
 * are captured in locals assigned inside the callback.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Writes every pointer event it receives to a list shared with the test, so order across
    /// events can be compared as one sequence. Log starts null and must be set right after
    /// AddComponent, before any pointer event arrives.
    /// </summary>
    sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Log = null!;
        public void OnPointerEnter(PointerEvent e) => Log.Add("enter " + Name);
        public void OnPointerExit(PointerEvent e) => Log.Add("exit " + Name);
        public void OnPointerDown(PointerEvent e) => Log.Add("down " + Name);
        public void OnPointerUp(PointerEvent e) => Log.Add("up " + Name);
        public void OnPointerClick(PointerEvent e) => Log.Add("click " + Name);
    }

    /// <summary>
    /// Places a box by its top-left corner with y counted downwards, as PointAt counts it; the sign
    /// of y is flipped because anchored positions grow upwards. Box(root, "A", 100, 100, 200, 100)
    /// covers x 100 to 300 and y 100 to 200.
    /// </summary>
    static UiImage Box(Transform parent, string name, float x, float y, float w, float h)
    {
        var img = Ui.CreateImage(name, parent, Color4.White);
        img.Rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h));
        return img;
    }

    [Fact]
    public void Enter_down_up_click_exit_in_order_and_click_needs_release_over_the_target()
    {
        var log = new List<string>();
        var f = new UiFixture(f =>
        {
            var a = Box(f.Root, "A", 100, 100, 200, 100);
            a.Object.AddComponent<Recorder>().Log = log;
            // Covers x 110 to 130 and y 110 to 130 of the canvas, and carries no Recorder, so
            // hovering it must count as hovering A.
            var child = Box(a.Transform, "Icon", 10, 10, 20, 20);
        });
        f.PointAt(150, 150);
        f.Host.PointerDown(); f.Host.Step();
        f.Host.PointerUp(); f.Host.Step();
        f.PointAt(115, 115); // over the child icon: still inside A, no exit
        f.PointAt(900, 900);
        Assert.Equal(new[] { "enter A", "down A", "up A", "click A", "exit A" }, log);

        // Second round: the pointer leaves A while held. A, where the press began, still gets the
        // up after its exit, but no click, because the release is not over it.
        log.Clear();
        f.PointAt(150, 150);
        f.Host.PointerDown(); f.Host.Step();
        f.PointAt(900, 900);
        f.Host.PointerUp(); f.Host.Step();
        Assert.Equal(new[] { "enter A", "down A", "exit A", "up A" }, log);
    }

    [Fact]
    public void Raycast_returns_hits_topmost_first_across_canvases()
    {
        Canvas upper = null!;
        var f = new UiFixture(f =>
        {
            Box(f.Root, "Back", 0, 0, 500, 500);
            Box(f.Root, "Front", 0, 0, 300, 300);
            // Contains the tested point and is the last sibling on its canvas, so only
            // RaycastTarget = false keeps it out of the hits.
            var noTarget = Box(f.Root, "Glass", 0, 0, 400, 400);
            noTarget.RaycastTarget = false;
            upper = Ui.CreateCanvas("Upper", 10);
            Box(upper.Transform, "Overlay", 0, 0, 200, 200);
        });
        var hits = new List<UiHit>();
        // Raycasts take screen coordinates with y upwards, so 1080 - 100 is a point 100 below the
        // top edge, inside all four boxes.
        EventSystem.Current.RaycastAll(new Vector2(100, 1080 - 100), hits);
        Assert.Equal(new[] { "Overlay", "Front", "Back" }, hits.Select(h => h.Object.Name));
        upper.SortingOrder = -5;
        // The list is passed again without clearing; exactly three names are expected, so
        // RaycastAll must replace its contents rather than append.
        EventSystem.Current.RaycastAll(new Vector2(100, 1080 - 100), hits);
        Assert.Equal(new[] { "Front", "Back", "Overlay" }, hits.Select(h => h.Object.Name));
    }

    [Fact]
    public void A_full_screen_image_blocks_buttons_below_it_until_hidden()
    {
        int clicks = 0;
        UiImage wipe = null!;
        var f = new UiFixture(f =>
        {
            var b = Ui.CreateButton("Play", f.Root, "Play", () => clicks++);
            b.GetComponent<UiRect>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(100, -100), new Vector2(200, 80));
            // Fully transparent, yet it must still block: hit testing goes by the object being
            // active, not by its alpha. Being created after the button puts it on top.
            wipe = Ui.CreateImage("Wipe", f.Root, new Color4(0, 0, 0, 0));
            wipe.Rect.Stretch();
        });
        f.Click(150, 130);
        Assert.Equal(0, clicks);
        wipe.Object.SetActive(false);
        f.Click(150, 130);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Canvas_group_that_does_not_block_lets_the_pointer_through()
    {
        int clicks = 0;
        CanvasGroup group = null!;
        var f = new UiFixture(f =>
        {
            var b = Ui.CreateButton("Play", f.Root, "Play", () => clicks++);
            b.GetComponent<UiRect>()!.Stretch();
            var cover = Ui.CreateImage("Cover", f.Root, Color4.White);
            cover.Rect.Stretch();
            group = cover.Object.AddComponent<CanvasGroup>();
        });
        f.Click(500, 500);
        Assert.Equal(0, clicks);
        group.BlocksRaycasts = false;
        f.Click(500, 500);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The first argument only labels the case in the test output. Both flags are needed for a
    /// click; clearing either one gives 0.
    /// </summary>
    [Theory]
    [InlineData("normal", true, true, 1)]
    [InlineData("not interactable", false, true, 0)]
    [InlineData("component disabled", true, false, 0)]
    public void Button_clicks_only_when_interactable_and_enabled(string _, bool interactable, bool enabled, int expected)
    {
        int clicks = 0;
        Button b = null!;
        var f = new UiFixture(f =>
        {
            b = Ui.CreateButton("B", f.Root, "B", () => clicks++);
            b.GetComponent<UiRect>()!.Stretch();
        });
        b.Interactable = interactable;
        b.Enabled = enabled;
        f.Click(500, 500);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Button_tints_its_graphic_by_state_and_copies_look_not_listeners()
    {
        Button b = null!, copy = null!;
        int clicks = 0;
        var f = new UiFixture(f =>
        {
            b = Ui.CreateButton("B", f.Root, "B", () => clicks++);
            b.GetComponent<UiRect>()!.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(100, 100));
            var colors = ColorSet.Default;
            colors.Highlighted = new Color4(1, 0, 0, 1);
            colors.Pressed = new Color4(0, 0, 1, 1);
            // With no fade the tint reaches its target within the frames stepped below; a longer
            // fade would leave a blend between two colours.
            colors.FadeDuration = 0;
            b.Colors = colors;
            copy = Ui.CreateButton("Copy", f.Root, "C");
        });
        var g = b.TargetGraphic!;
        f.PointAt(50, 50);
        f.Host.Step();
        Assert.Equal(new Color4(1, 0, 0, 1), g.Tint);
        f.Host.PointerDown(); f.Host.Step(2);
        Assert.Equal(new Color4(0, 0, 1, 1), g.Tint);
        f.Host.PointerUp(); f.PointAt(900, 900); f.Host.Step();
        Assert.Equal(Color4.White, g.Tint);
        b.Interactable = false;
        f.Host.Step();
        Assert.Equal(ColorSet.Default.Disabled, g.Tint);

        copy.CopyLookFrom(b);
        Assert.Equal(b.Colors.Pressed, copy.Colors.Pressed);
        // The listener given to b must not come along, so pressing the copy cannot run b's action.
        Assert.Equal(0, copy.OnClick.Count);
    }

    [Fact]
    public void Drawing_order_follows_sorting_order_across_canvases_and_sprites_then_siblings()
    {
        var backend = new RecordingBackend();
        var tex = new Texture(new Image(2, 2), "sprite");
        var f = new UiFixture(f =>
        {
            var first = Ui.CreateImage("First", f.Root, new Color4(1, 0, 0, 1));
            Ui.CreateImage("Second", f.Root, new Color4(0, 1, 0, 1));
            // A child of First, drawn after its parent but before First's later siblings, although
            // it is created after Second.
            Ui.CreateImage("Inner", first.Transform, new Color4(0, 0, 1, 1));
            var faded = Ui.CreateImage("Faded", f.Root, Color4.White);
            faded.Object.AddComponent<CanvasGroup>().Alpha = 0.5f;
            var s = new SceneObject("Ore").AddComponent<SpriteRenderer>();
            s.Sprite = Sprite.Whole(tex);
            s.SortingOrder = 5;
        }, sortingOrder: 10);
        f.Host.RenderBackend = backend;
        f.Host.Step();
        // The sprite at order 5 comes before the canvas at order 10. Red is 1 for First and Faded
        // and 0 for the two between, and call 4 is Faded, its alpha halved by its group.
        Assert.Equal(new[] { "tex:sprite", "fill", "fill", "fill", "fill" }, backend.Calls.Select(c => c.Kind));
        Assert.Equal(new[] { 1f, 0f, 0f, 1f }, backend.Calls.Skip(1).Select(c => c.Color.r));
        Assert.Equal(0.5f, backend.Calls[4].Color.a, 4);
        // Now 0 is below the sprite's 5, so the sprite must be drawn last.
        f.Canvas.SortingOrder = 0;
        f.Host.Step();
        Assert.Equal("tex:sprite", backend.Calls[^1].Kind);
    }
}

public class DragClickTests
{
    sealed class Pan : Component, IDragHandler
    {
        public int Drags;
        public void OnDrag(PointerEvent e) => Drags++;
    }

    /// <summary>
    /// A move of 3 stays a click, while 40 becomes a drag. The button spans x 100 to 200 and the
    /// longer move ends at 190, still over it, so the missing click comes from the drag and not
    /// from releasing outside.
    /// </summary>
    [Theory]
    [InlineData(3f, 1, 0)]
    [InlineData(40f, 0, 1)]
    public void A_press_that_becomes_a_drag_of_the_parent_delivers_no_click(float move, int clicks, int dragged)
    {
        int clicked = 0;
        Pan pan = null!;
        var f = new UiFixture(f =>
        {
            var view = Ui.CreateImage("View", f.Root, Color4.Clear);
            view.Rect.Stretch();
            pan = view.Object.AddComponent<Pan>();
            var b = Ui.CreateButton("Node", view.Transform, "", () => clicked++);
            b.GetComponent<UiRect>()!.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(100, -100), new Vector2(100, 100));
        });
        f.PointAt(150, 150);
        f.Host.PointerDown(); f.Host.Step();
        f.PointAt(150 + move / 2, 150);
        f.PointAt(150 + move, 150);
        f.Host.PointerUp(); f.Host.Step();
        Assert.Equal(clicks, clicked);
        // The number of OnDrag calls is not fixed by this test, so it is capped to tell only
        // whether the parent was dragged.
        Assert.Equal(dragged, Math.Min(pan.Drags, 1));
    }
}
