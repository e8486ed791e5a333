/*
 * Checks how UiRect turns anchors, pivot, offset and size into a place on screen, and how a grid,
 * a parent change and camera movement affect it. Each test builds its rectangles in the UiFixture
 * callback, which runs inside the constructor and is followed by one step, so the rectangles can
 * be measured as soon as the fixture exists. Corners are then converted from world space to canvas
 * pixels, where y runs down, or to viewport fractions, where y runs up.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

public class UiRectTests
{
    // Parent 400×200 centred on the canvas (canvas centre is 960, 540 in canvas pixels).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 910f, 515f)]   // centred
    [InlineData(0f, 1f, 0f, 1f, 0f, 0f, 100f, 50f, 760f, 440f)]          // top-left corner, pivot top-left
    [InlineData(0f, 1f, 0.5f, 0.5f, 10f, -20f, 100f, 50f, 720f, 435f)]   // top-left anchor, centre pivot, offset
    [InlineData(1f, 0f, 1f, 0f, -5f, 5f, 30f, 30f, 1125f, 605f)]         // bottom-right corner
    [InlineData(1f, 1f, 0.5f, 0.5f, -5f, -16f, 30f, 30f, 1140f, 441f)]   // top-right corner icon
    public void Anchors_and_pivot_place_the_rectangle(float ax, float ay, float px, float py, float posX, float posY,
        float w, float h, float expectLeft, float expectTop)
    {
        UiRect child = null!;
        _ = new UiFixture(f =>
        {
            var parent = Ui.Create("Parent", f.Root);
            parent.SizeDelta = new Vector2(400, 200);
            child = Ui.Create("Child", parent.Transform);
            // Offsets run y up while the expected values run y down. In the third row the anchor
            // is the parent's top-left (760, 440); the offset (10, -20) puts the centre pivot at
            // (770, 460), and half of 100 × 50 back from there gives (720, 435).
            child.Place(new Vector2(ax, ay), new Vector2(px, py), new Vector2(posX, posY), new Vector2(w, h));
        });
        Span<Vector3> c = stackalloc Vector3[4];
        child.GetWorldCorners(c);
        // Corners come in the order bottom-left, top-left, top-right, bottom-right, so 1 and 3
        // span the rectangle.
        var topLeft = Camera.Main.WorldToCanvas(c[1]);
        var bottomRight = Camera.Main.WorldToCanvas(c[3]);
        Assert.Equal(expectLeft, topLeft.X, 2);
        Assert.Equal(expectTop, topLeft.Y, 2);
        Assert.Equal(expectLeft + w, bottomRight.X, 2);
        Assert.Equal(expectTop + h, bottomRight.Y, 2);
    }

    [Fact]
    public void Stretch_with_negative_delta_insets_and_follows_the_parent_size()
    {
        UiRect parent = null!, text = null!;
        _ = new UiFixture(f =>
        {
            parent = Ui.Create("Button", f.Root);
            parent.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(300, -76), new Vector2(136, 46));
            text = Ui.Create("Text", parent.Transform);
            // When stretched, the delta is added to the parent's size: 136 - 34 = 102 wide and 46
            // - 4 = 42 high. After the button grows to 200, the same delta gives 166.
            text.Stretch(new Vector2(-34, -4));
            text.AnchoredPosition = new Vector2(-8, 0);
        });
        Assert.Equal(102f, text.Width, 3);
        Assert.Equal(42f, text.Height, 3);
        parent.SetSize(new Vector2(200, 60));
        // Read without a step in between, so the new parent size must count at once.
        Assert.Equal(166f, text.Width, 3);
        // Centre of the text: button centre shifted 8 to the left.
        Span<Vector3> c = stackalloc Vector3[4];
        text.GetWorldCorners(c);
        var mid = Camera.Main.WorldToCanvas((c[0] + c[2]) / 2);
        // The button's left edge is at 300 and half its new width is 100; the anchored position
        // then moves the text 8 to the left.
        Assert.Equal(300 + 100 - 8, mid.X, 2);
        Assert.Equal(76 + 30, mid.Y, 2);
    }

    [Fact]
    public void World_corners_convert_to_viewport_fractions()
    {
        UiRect panel = null!;
        _ = new UiFixture(f =>
        {
            panel = Ui.Create("Panel", f.Root);
            // 192 × 108 is a tenth of the 1920 × 1080 canvas each way, so a panel in the top-right
            // corner starts at 0.9 on both axes.
            panel.Place(new Vector2(1, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(192, 108));
        });
        var corners = panel.GetWorldCorners();
        var topRight = Camera.Main.WorldToViewport(corners[2]);
        var bottomLeft = Camera.Main.WorldToViewport(corners[0]);
        Assert.Equal(1f, topRight.X, 4);
        Assert.Equal(1f, topRight.Y, 4);
        Assert.Equal(0.9f, bottomLeft.X, 4);
        Assert.Equal(0.9f, bottomLeft.Y, 4);
        // A canvas unit is a hundredth of a world unit at the default camera.
        Assert.Equal(1.92f, corners[2].X - corners[1].X, 4);
    }

    [Fact]
    public void Canvas_follows_the_camera()
    {
        UiRect centre = null!;
        var f = new UiFixture(f => centre = Ui.Create("Centre", f.Root));
        Camera.Main.Position = new Vector2(3, -2);
        // The position is read after a step, in which the canvas can catch up with the camera. An
        // unplaced child sits at the canvas centre, so it shows the canvas's own position.
        f.Host.Step();
        Assert.Equal(new Vector3(3, -2, 0), centre.Transform.Position);
    }

    [Fact]
    public void Grid_places_active_children_in_sibling_order()
    {
        UiRect grid = null!;
        var cells = new UiRect[5];
        var f = new UiFixture(f =>
        {
            grid = Ui.Create("Grid", f.Root);
            // A width of 250 holds two cells (100 + 10 + 100 = 210) but not three (320), so the
            // grid has two columns.
            grid.Place(new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(250, 400));
            var g = grid.Object.AddComponent<GridLayout>();
            g.CellSize = new Vector2(100, 50);
            g.Spacing = new Vector2(10, 5);
            for (int i = 0; i < 5; i++) cells[i] = Ui.Create("Cell" + i, grid.Transform);
        });
        // Hidden after the first layout, cell 1 must give up its place: the remaining four close
        // up in sibling order, 110 apart across and 55 down.
        cells[1].Object.SetActive(false);
        f.Host.Step();
        void At(UiRect r, float x, float y)
        {
            var p = Camera.Main.WorldToCanvas(r.GetWorldCorners()[1]);
            Assert.Equal(x, p.X, 2);
            Assert.Equal(y, p.Y, 2);
        }
        At(cells[0], 0, 0);
        At(cells[2], 110, 0);
        At(cells[3], 0, 55);
        At(cells[4], 110, 55);
    }

    [Fact]
    public void A_hidden_panel_moved_to_another_parent_is_laid_out_as_it_shows()
    {
        UiRect narrow = null!, wide = null!, panel = null!;
        var f = new UiFixture(f =>
        {
            narrow = Ui.Create("Narrow", f.Root);
            narrow.SizeDelta = new Vector2(400, 200);
            wide = Ui.Create("Wide", f.Root);
            wide.SizeDelta = new Vector2(800, 200);
            // Hugs its parent's right edge.
            panel = Ui.Create("Panel", narrow.Transform);
            panel.Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(50, 50));
            panel.Object.SetActive(false);
        });
        // The panel's pivot is on its parent's right edge, and local positions count from the
        // parent's centre, so it is half the parent's width: 200 here and 400 under the wide
        // parent.
        Assert.Equal(200f, panel.Transform.LocalPosition.X, 3);
        panel.Transform.SetParent(wide.Transform, keepWorld: false);
        // This step runs while the panel is still hidden. No step follows SetActive, so showing
        // the panel has to bring its position up to date by itself.
        f.Host.Step();
        // Shown in the middle of a frame, it reads its new parent's edge before anything else runs.
        panel.Object.SetActive(true);
        Assert.Equal(400f, panel.Transform.LocalPosition.X, 3);
    }
}
