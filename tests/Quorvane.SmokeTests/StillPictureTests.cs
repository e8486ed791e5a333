using System.Numerics;
using System.Runtime.InteropServices;
using Quorvane.Desktop;
using Quorvane.Platform;
using Raylib_cs;
using PImage = Quorvane.Platform.Image;
using PTexture = Quorvane.Platform.Texture;

namespace Quorvane.SmokeTests;

/// <summary>
/// The still layer's picture copied into the window shows the very pixels it shows drawn as a
/// quad: in a window of the canvas's shape, a letterboxed one, over a clear it leaves partly in
/// view, and moved by the camera. Drawn through the desktop backend in a window of the test's own.
/// </summary>
[Collection(WindowSmokeTest.Display)]
public class StillPictureTests
{
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnv(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    static extern int UnsetEnv(string name);

    [Theory]
    [InlineData(1920, 1080, true, 0, true)]
    [InlineData(1024, 768, true, 0, true)]      // letterboxed: the copy is cut to the canvas
    [InlineData(1920, 1080, false, 0, true)]    // a ground that leaves the clear around it
    [InlineData(1920, 1080, true, 3, true)]     // the camera moved by whole pixels
    [InlineData(1600, 900, true, 3, false)]     // moved by a part of a window pixel: drawn
    public void A_copied_picture_shows_the_pixels_of_the_drawn_one(int width, int height, bool sky, int shift, bool copied)
    {
        using var screen = VirtualScreen.Start("1920x1080");
        SetEnv("DISPLAY", screen.Display, 1);
        UnsetEnv("WAYLAND_DISPLAY");
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(width, height, "still picture");
        try
        {
            Raylib.SetTargetFPS(0);
            var host = new HeadlessHost(width: width, height: height);
            host.Start(_ => BuildField(sky));
            using var backend = new RaylibRenderBackend();
            host.RenderBackend = backend;
            var cameraAt = Camera.Main.Position;

            var asCopied = Frame(host, backend, cameraAt, shift);
            Assert.Equal(copied, backend.StillCopied);
            backend.CopyStill = false;
            var asDrawn = Frame(host, backend, cameraAt, shift);
            Assert.False(backend.StillCopied);

            int differ = 0;
            for (int i = 0; i < asCopied.Length; i++) if (asCopied[i] != asDrawn[i]) differ++;
            Assert.True(differ == 0, $"{differ} bytes differ between the copied and the drawn picture");
            // Something was drawn: the sky's pattern, the ground and the sprite over it.
            Assert.True(asCopied.Distinct().Count() > 50, "the frame looks blank");
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    // The still layer (a sky over the whole canvas or not, a ground across its middle) and a sprite over it.
    static void BuildField(bool sky)
    {
        SceneRenderer.Current.StillBelow = 0;
        Camera.Main.Background = new Color4(0.1f, 0.2f, 0.3f, 1f);
        if (sky) Sprite("Sky", Pattern(192, 108, opaque: true), new Vector3(0, 0, 0), 10f, -3);
        Sprite("Ground", Pattern(64, 32, opaque: false), new Vector3(1, -1, 0), 8f, -2);
        Sprite("Rock", Pattern(16, 16, opaque: false), new Vector3(-2, 1, 0), 2f, 5);
    }

    static void Sprite(string name, PImage image, Vector3 at, float scale, int order)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = new Vector3(scale, scale, 1);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Quorvane.Platform.Sprite.Whole(new PTexture(image, name));
        sr.SortingOrder = order;
    }

    // Bands of colour; a translucent one fades out towards its edges and leaves its corners clear.
    static PImage Pattern(int w, int h, bool opaque)
    {
        var image = new PImage(w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float edge = MathF.Min(MathF.Min(x, w - 1 - x) / (w / 2f), MathF.Min(y, h - 1 - y) / (h / 2f));
                float alpha = opaque ? 1f : Math.Clamp(edge * 3f - 0.2f, 0f, 1f);
                image.SetPixel(x, y, new Color4((x * 7 % 256) / 255f, (y * 13 % 256) / 255f, ((x + y) * 5 % 256) / 255f, alpha));
            }
        return image;
    }

    // The frame the backend shows once the still layer has held long enough to be kept as a picture.
    static byte[] Frame(HeadlessHost host, RaylibRenderBackend backend, Vector2 cameraAt, int shift)
    {
        Camera.Main.Position = cameraAt;
        host.Step(StillLayer.SteadyFramesToCompose + 2);
        // A whole canvas pixel; at 1600×900 that is five sixths of a window pixel.
        Camera.Main.Position = cameraAt + new Vector2(shift / Camera.Main.PixelsPerUnit, 0);
        byte[] pixels = [];
        backend.BeforePresent = () =>
        {
            var image = Raylib.LoadImageFromScreen();
            unsafe { pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray(); }
            Raylib.UnloadImage(image);
        };
        host.Step();
        backend.BeforePresent = null;
        return pixels;
    }
}
