namespace Quorvane.Platform;

/// <summary>
/// The orthographic camera over the field. The logical canvas is 1920×1080 pixels; with an
/// orthographic size of 5.4 one world unit is 100 canvas pixels.
/// </summary>
public sealed class Camera
{
    public const float CanvasWidth = 1920f, CanvasHeight = 1080f;

    public Vector2 Position { get; set; }

    /// <summary>Half the view height in world units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    public Color4 Background { get; set; } = new(0.09f, 0.08f, 0.12f, 1f);

    /// <summary>Canvas pixels per world unit.</summary>
    public float PixelsPerUnit => CanvasHeight / (2f * OrthographicSize);

    /// <summary>World point to canvas pixels (origin top-left, y down).</summary>
    public Vector2 WorldToCanvas(Vector3 world)
    {
        float k = PixelsPerUnit;
        return new Vector2(CanvasWidth / 2f + (world.X - Position.X) * k, CanvasHeight / 2f - (world.Y - Position.Y) * k);
    }

    /// <summary>Canvas pixels to a world point at z = 0.</summary>
    public Vector3 CanvasToWorld(Vector2 canvas)
    {
        float k = PixelsPerUnit;
        return new Vector3(Position.X + (canvas.X - CanvasWidth / 2f) / k, Position.Y - (canvas.Y - CanvasHeight / 2f) / k, 0f);
    }

    /// <summary>World point to viewport coordinates: 0..1 across the view, y up.</summary>
    public Vector2 WorldToViewport(Vector3 world)
    {
        var c = WorldToCanvas(world);
        return new Vector2(c.X / CanvasWidth, 1f - c.Y / CanvasHeight);
    }

    /// <summary>Screen pixels (origin bottom-left, y up, the window's size) to a world point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var canvas = ScreenToCanvas(screen);
        return CanvasToWorld(canvas);
    }

    /// <summary>World point to screen pixels (origin bottom-left, y up, the window's size).</summary>
    public Vector2 WorldToScreen(Vector3 world) => CanvasToScreen(WorldToCanvas(world));

    /// <summary>Window pixels per canvas pixel: the canvas is fitted into the window whole, letterboxed.</summary>
    public static float WindowScale
    {
        get
        {
            float scale = MathF.Min(Screen.Width / CanvasWidth, Screen.Height / CanvasHeight);
            return scale > 0 ? scale : 1;
        }
    }

    /// <summary>Screen pixels (y up) to canvas pixels, undoing the letterbox fit of the canvas in the window.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen)
    {
        float scale = WindowScale;
        float ox = (Screen.Width - CanvasWidth * scale) / 2f, oy = (Screen.Height - CanvasHeight * scale) / 2f;
        float yDown = Screen.Height - screen.Y;
        return new Vector2((screen.X - ox) / scale, (yDown - oy) / scale);
    }

    /// <summary>Canvas pixels to screen pixels (y up), through the letterbox fit: the inverse of <see cref="ScreenToCanvas"/>.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvas)
    {
        float scale = WindowScale;
        float ox = (Screen.Width - CanvasWidth * scale) / 2f, oy = (Screen.Height - CanvasHeight * scale) / 2f;
        return new Vector2(ox + canvas.X * scale, Screen.Height - (oy + canvas.Y * scale));
    }

    /// <summary>The camera games draw through.</summary>
    public static Camera Main { get; set; } = new();
}
