namespace Quorvane.Platform;

/// <summary>Draws a sprite at its object's world placement, tinted, in the global drawing order.</summary>
public sealed class SpriteRenderer : Component, IDrawable
{
    public Sprite? Sprite { get; set; }
    public Color4 Color { get; set; } = Color4.White;
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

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
        var q = new Quad
        {
            TopLeft = camera.WorldToCanvas(Vector3.Transform(new Vector3(x0, y1, 0), m)),
            TopRight = camera.WorldToCanvas(Vector3.Transform(new Vector3(x1, y1, 0), m)),
            BottomRight = camera.WorldToCanvas(Vector3.Transform(new Vector3(x1, y0, 0), m)),
            BottomLeft = camera.WorldToCanvas(Vector3.Transform(new Vector3(x0, y0, 0), m)),
        };
        // A flip maps the texture's edges onto the opposite corners.
        if (FlipX) { (q.TopLeft, q.TopRight) = (q.TopRight, q.TopLeft); (q.BottomLeft, q.BottomRight) = (q.BottomRight, q.BottomLeft); }
        if (FlipY) { (q.TopLeft, q.BottomLeft) = (q.BottomLeft, q.TopLeft); (q.TopRight, q.BottomRight) = (q.BottomRight, q.TopRight); }
        backend.DrawQuad(s.Texture, s.Rect, q, Color);
    }
}
