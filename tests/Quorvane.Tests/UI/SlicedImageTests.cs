/*
 * Renders nine-sliced frames through a headless UI and checks the quads that reach the backend.
 * The first test counts the pieces of a frame with and without its middle. The second lays a cover
 * over the middle and measures the area still drawn there, so that only an upright, fully opaque,
 * visible cover cuts a hole. In both, the scene is built in the UiFixture callback, and a
 * recording backend then takes one render of it.
 */
using System.Numerics;
using Quorvane.Platform;
using Quorvane.Tests.Rendering;

namespace Quorvane.Tests.UI;

/// <summary>Nine-sliced images: the borders keep their size, and a frame may leave its middle undrawn.</summary>
public class SlicedImageTests
{
    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 8)]
    public void A_sliced_frame_draws_its_middle_only_when_asked(bool fillCenter, int pieces)
    {
        // A border of 10 on each side cuts the 30 × 30 texture into a 3 × 3 grid of 10-texel
        // cells: nine pieces, or eight without the middle.
        var sprite = new Sprite(new Texture(new Image(30, 30), "frame"), new RectF(0, 0, 30, 30), new Vector2(0.5f, 0.5f)) { Border = new Vector4(10) };
        var f = new UiFixture(f =>
        {
            var image = Ui.CreateImage("Frame", f.Root, Color4.White, sprite);
            image.Kind = ImageKind.Sliced;
            image.FillCenter = fillCenter;
            image.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        });
        var rec = new RecordingBackend();
        f.Host.Renderer.Render(rec, Camera.Main, f.Host.Scene);
        // RecordingBackend names a textured quad "tex:" plus its texture name, so this keeps the
        // frame's pieces and drops other draws.
        var quads = rec.Calls.Where(c => c.Kind == "tex:frame").Select(c => c.Quad).ToList();
        Assert.Equal(pieces, quads.Count);
        // The middle piece is the one that covers the frame's centre.
        var centre = new Vector2(Camera.CanvasWidth / 2f, Camera.CanvasHeight / 2f);
        // Min and Max make the check independent of which way round the corners come. The strict
        // comparisons count only a piece with the centre inside it, not one that merely touches
        // it.
        Assert.Equal(fillCenter, quads.Any(q => Math.Min(q.TopLeft.X, q.BottomRight.X) < centre.X && Math.Max(q.TopLeft.X, q.BottomRight.X) > centre.X
            && Math.Min(q.TopLeft.Y, q.BottomRight.Y) < centre.Y && Math.Max(q.TopLeft.Y, q.BottomRight.Y) > centre.Y));
    }

    // The frame's middle is canvas x 870..1050, y 500..580 (180 × 80 = 14400 px); the cover is a
    // 60 × 40 image cut in by 5 on each side, so what it paints opaque is 50 × 30.
    [Theory]
    [InlineData("upright", 14400 - 1500, true)]
    [InlineData("partly past the middle", 14400 - 35 * 30, true)]
    [InlineData("turned", 14400, false)]
    [InlineData("fading", 14400, false)]
    [InlineData("hidden", 14400, false)]
    [InlineData("in a fading group", 14400, false)]
    public void A_sliced_middle_leaves_out_what_an_opaque_cover_hides(string cover, double middleArea, bool cut)
    {
        var sprite = new Sprite(new Texture(new Image(30, 30), "frame"), new RectF(0, 0, 30, 30), new Vector2(0.5f, 0.5f)) { Border = new Vector4(10) };
        UiImage over = null!;
        var f = new UiFixture(f =>
        {
            var image = Ui.CreateImage("Frame", f.Root, Color4.White, sprite);
            image.Kind = ImageKind.Sliced;
            image.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            var holder = Ui.Create("Holder", f.Root);
            holder.Stretch();
            over = Ui.CreateImage("Cover", holder.Transform, Color4.White);
            // Moved by 80, the cover spans x 1010..1070 and its opaque part 1015..1065. The middle
            // ends at 1050, so only 35 of those 50 pixels are taken from it.
            over.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(cover == "partly past the middle" ? 80 : 0, 0), new Vector2(60, 40));
            image.CoveredBy = new() { (over, new Vector2(5, 5)) };
            // Each of these cases stops the cover from hiding an upright rectangle completely, so
            // the middle must stay whole. The two names without a case leave the cover upright and
            // opaque.
            switch (cover)
            {
                case "turned": over.Transform.LocalRotation = Transform.FromEuler(0f, 0f, 30f); break;
                case "fading": over.Color = over.Color.WithAlpha(0.9f); break;
                case "hidden": over.Object.SetActive(false); break;
                case "in a fading group": holder.Object.AddComponent<CanvasGroup>().Alpha = 0.5f; break;
            }
        });
        var rec = new QuadRecorder();
        f.Host.Renderer.Render(rec, Camera.Main, f.Host.Scene);
        // The middle's pieces: inside the borders.
        var middle = rec.Quads.Where(q => q.Texture.Name == "frame" && q.Quad.TopLeft.X >= 870 - 1e-3 && q.Quad.BottomRight.X <= 1050 + 1e-3
            && q.Quad.TopLeft.Y >= 500 - 1e-3 && q.Quad.BottomRight.Y <= 580 + 1e-3).ToList();
        double area = middle.Sum(q => (q.Quad.BottomRight.X - q.Quad.TopLeft.X) * (double)(q.Quad.BottomRight.Y - q.Quad.TopLeft.Y));
        Assert.Equal(middleArea, area, 2);
        Assert.Equal(cut, middle.Count > 1);
        // Each piece reads the part of the middle's source (texels 10..20 each way) under it.
        foreach (var (_, source, quad, _) in middle)
        {
            // Ten texels stretch over 180 pixels across and 80 down, which is 18 and 8 pixels per
            // texel. A piece edge at x 935 must read texel 10 + 65 / 18 ≈ 13.61; otherwise the
            // texture would shift around the hole.
            Assert.Equal(10 + (quad.TopLeft.X - 870) / 18f, source.X, 3);
            Assert.Equal(10 + (quad.BottomRight.X - 870) / 18f, source.XMax, 3);
            Assert.Equal(10 + (quad.TopLeft.Y - 500) / 8f, source.Y, 3);
            Assert.Equal(10 + (quad.BottomRight.Y - 500) / 8f, source.YMax, 3);
        }
    }
}
