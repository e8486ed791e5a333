namespace Quorvane.Platform;

/// <summary>
/// The root of an interface: 1920×1080 canvas units laid over the camera's view (100 canvas units
/// to a world unit at the default camera), so interface and field share one world. A canvas
/// draws in the global order by its sorting order; inside it, hierarchy order decides and the
/// last sibling is on top. A canvas nested in another draws on its own, by its own sorting order.
/// </summary>
public sealed class Canvas : Component, IDrawable
{
    public const float Width = 1920f, Height = 1080f;

    static readonly List<Canvas> active = new();
    readonly List<Entry> graphics = new();

    internal struct Entry
    {
        public Graphic Graphic;
        public float Alpha;
        public bool BlocksRaycasts;

        /// <summary>The rectangle of the enclosing masks in canvas pixels, or null when none cuts it.</summary>
        public RectF? Clip;
    }

    public int SortingOrder { get; set; }
    public SceneObject DrawObject => Object;

    /// <summary>The canvas's rectangle (1920×1080 at the root).</summary>
    public UiRect Rect { get; private set; } = null!;

    /// <summary>True when no canvas encloses this one.</summary>
    public bool IsRoot
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.Object.GetComponent<Canvas>() != null) return false;
            return true;
        }
    }

    /// <summary>Enabled canvases of every scene, in enable order.</summary>
    internal static List<Canvas> Active => active;

    /// <summary>Graphics in drawing order after the last <see cref="Refresh"/>.</summary>
    internal List<Entry> Graphics => graphics;

    protected override void OnCreate() => EnsureRect();

    void EnsureRect()
    {
        if (Rect != null) return;
        Rect = GetComponent<UiRect>() ?? Object.AddComponent<UiRect>();
        if (Transform.Parent == null)
        {
            Rect.isCanvasRoot = true;
            Rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            Rect.SizeDelta = new Vector2(Width, Height);
        }
    }

    protected override void OnEnable()
    {
        EnsureRect();
        SceneRenderer.Current.Register(this);
        if (!active.Contains(this)) active.Add(this);
        EventSystem.EnsureFor(Scene);
    }

    protected override void OnDisable()
    {
        SceneRenderer.Current.Unregister(this);
        active.Remove(this);
    }

    protected override void OnDestroyed() => OnDisable();

    /// <summary>
    /// Lays the canvas out (root canvases follow the camera) and lists its visible graphics in
    /// drawing order with their group alpha. Allocates nothing once the list has grown.
    /// </summary>
    public void Refresh(Camera camera)
    {
        EnsureRect();
        if (Rect.isCanvasRoot)
        {
            // One canvas unit is one canvas pixel of the camera's view.
            float k = 1f / camera.PixelsPerUnit;
            var pos = new Vector3(camera.Position.X, camera.Position.Y, Transform.LocalPosition.Z);
            if (Transform.LocalPosition != pos) Transform.LocalPosition = pos;
            var scale = new Vector3(k, k, 1f);
            if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        }
        Rect.Apply(Rect.ParentSize(), true, shownOnly: true);
        graphics.Clear();
        Collect(camera, Transform, 1f, true, true, null);
    }

    void Collect(Camera camera, Transform t, float alpha, bool blocks, bool isSelf, RectF? clip)
    {
        var o = t.Object;
        if (!o.ActiveInHierarchy) return;
        var comps = o.Components;
        Graphic? graphic = null;
        RectF? childClip = clip;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!isSelf && c is Canvas nested && nested.Enabled) return; // draws itself
            if (c is UiMask mask && mask.Enabled)
            {
                var r = mask.CanvasRect(camera);
                childClip = childClip is RectF outer ? outer.Intersect(r) : r;
            }
            if (c is CanvasGroup g && g.Enabled)
            {
                alpha *= g.Alpha;
                if (!g.BlocksRaycasts) blocks = false;
            }
            else if (c is Graphic gr && gr.Enabled && graphic == null) graphic = gr;
        }
        if (graphic != null) graphics.Add(new Entry { Graphic = graphic, Alpha = alpha, BlocksRaycasts = blocks, Clip = clip });
        for (int i = 0; i < t.ChildCount; i++) Collect(camera, t.GetChild(i), alpha, blocks, false, childClip);
    }

    /// <summary>Draws the graphics in order, each under the clip of its masks; the clip is lifted again after the canvas.</summary>
    public void Draw(IRenderBackend backend, Camera camera)
    {
        Refresh(camera);
        RectF? sent = null;
        for (int i = 0; i < graphics.Count; i++)
        {
            var e = graphics[i];
            if (e.Alpha <= 0) continue;
            if (e.Clip != sent)
            {
                backend.SetClip(e.Clip);
                sent = e.Clip;
            }
            e.Graphic.DrawGraphic(backend, camera, e.Alpha);
        }
        if (sent != null) backend.SetClip(null);
    }
}
