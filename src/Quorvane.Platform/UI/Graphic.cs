namespace Quorvane.Platform;

/// <summary>
/// Something a canvas draws inside a rectangle: an image or a label. Its colour is multiplied by
/// the tint of a button's colour transition and by the alpha of enclosing canvas groups.
/// </summary>
public abstract class Graphic : Component, IAlphaTarget
{
    UiRect? rect;

    public Color4 Color { get; set; } = Color4.White;

    /// <summary>The colour's alpha, for fades driven by clips.</summary>
    public float Alpha
    {
        get => Color.a;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer can hit this graphic (and so be blocked by it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour a button's transition multiplies in.</summary>
    public Color4 Tint { get; set; } = Color4.White;

    /// <summary>The object's rectangle (added when missing).</summary>
    public UiRect Rect => rect ??= GetComponent<UiRect>() ?? Object.AddComponent<UiRect>();

    /// <summary>True when a world point is inside the rectangle.</summary>
    public virtual bool Raycast(Vector3 world) => Rect.ContainsWorld(world);

    /// <summary>Draws with the alpha of the enclosing groups already worked out.</summary>
    protected internal abstract void DrawGraphic(IRenderBackend backend, Camera camera, float groupAlpha);

    /// <summary>Maps a point of the object's own space to canvas pixels.</summary>
    protected static Vector2 ToCanvas(Camera camera, in Matrix4x4 m, float x, float y) =>
        camera.WorldToCanvas(Vector3.Transform(new Vector3(x, y, 0), m));

    /// <summary>Colour × tint × group alpha.</summary>
    protected Color4 FinalColor(float groupAlpha)
    {
        var c = Color * Tint;
        c.a *= groupAlpha;
        return c;
    }
}
