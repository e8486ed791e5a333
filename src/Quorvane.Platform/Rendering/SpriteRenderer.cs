namespace Quorvane.Platform;

/// <summary>
/// Draws a sprite at its object's world placement, tinted, in the global drawing order
/// (sorting order, then scene order). Registered while enabled on an active object.
/// </summary>
public sealed class SpriteRenderer : Component, IDrawable, IAlphaTarget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the sprite; alpha 0 skips drawing.</summary>
    public Color4 Color { get; set; } = Color4.White;

    public int SortingOrder { get; set; }

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public float Alpha
    {
        get => Color.a;
        set => Color = Color.WithAlpha(value);
    }

    public SceneObject DrawObject => Object;

    protected override void OnEnable() => SceneRenderer.Current.Register(this);
    protected override void OnDisable() => SceneRenderer.Current.Unregister(this);
    protected override void OnDestroyed() => SceneRenderer.Current.Unregister(this);

    public void Draw(IRenderBackend backend, Camera camera)
    {
        var s = Sprite;
        if (s == null || Color.a <= 0) return;
        var m = Transform.LocalToWorld;
        float w = s.Rect.Width / s.PixelsPerUnit, h = s.Rect.Height / s.PixelsPerUnit;
        float x0 = -s.Pivot.X * w, y0 = -s.Pivot.Y * h, x1 = x0 + w, y1 = y0 + h;
        // A flip mirrors the corners about the pivot, so the texture's edges swap sides.
        if (FlipX) (x0, x1) = (-x0, -x1);
        if (FlipY) (y0, y1) = (-y0, -y1);
        var q = new Quad
        {
            TopLeft = camera.WorldToCanvas(Vector3.Transform(new Vector3(x0, y1, 0), m)),
            TopRight = camera.WorldToCanvas(Vector3.Transform(new Vector3(x1, y1, 0), m)),
            BottomRight = camera.WorldToCanvas(Vector3.Transform(new Vector3(x1, y0, 0), m)),
            BottomLeft = camera.WorldToCanvas(Vector3.Transform(new Vector3(x0, y0, 0), m)),
        };
        // Shrunk in the window's pixels while the copy is not: the copy samples nearer texels of one level.
        if (s.Reduced is { } small)
        {
            float window = Camera.WindowScale * 1.0001f;
            if (q.TexelsPerPixel(s.Rect) > window && q.TexelsPerPixel(small.Rect) <= window) s = small;
        }
        backend.DrawQuad(s.Texture, s.Rect, q, Color);
    }
}
