using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

/// <summary>Nine-sliced images: the borders keep their size, and a frame may leave its middle undrawn.</summary>
public class SlicedImageTests
{
    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 8)]
    public void A_sliced_frame_draws_its_middle_only_when_asked(bool fillCenter, int pieces)
    {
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
        var quads = rec.Calls.Where(c => c.Kind == "tex:frame").Select(c => c.Quad).ToList();
        Assert.Equal(pieces, quads.Count);
        // The middle piece is the one that covers the frame's centre.
        var centre = new Vector2(Camera.CanvasWidth / 2f, Camera.CanvasHeight / 2f);
        Assert.Equal(fillCenter, quads.Any(q => Math.Min(q.TopLeft.X, q.BottomRight.X) < centre.X && Math.Max(q.TopLeft.X, q.BottomRight.X) > centre.X
            && Math.Min(q.TopLeft.Y, q.BottomRight.Y) < centre.Y && Math.Max(q.TopLeft.Y, q.BottomRight.Y) > centre.Y));
    }
}
