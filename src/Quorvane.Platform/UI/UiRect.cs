namespace Quorvane.Platform;

/// <summary>
/// The rectangle of an interface object inside its parent's rectangle: anchors (fractions of the
/// parent), a pivot (fraction of itself), the pivot's offset from the anchors and a size delta
/// added to the anchored size (negative shrinks a stretched rectangle). Units are canvas units,
/// y up. Changes place the object's transform at once.
/// </summary>
public sealed class UiRect : Component
{
    Vector2 anchorMin = new(0.5f, 0.5f), anchorMax = new(0.5f, 0.5f), pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition, sizeDelta = new(100, 100);
    internal bool isCanvasRoot;

    // A canvas's frame pass skipped this rectangle while it was hidden: it is laid out as it shows again.
    bool skipped;

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; Changed(); } }
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; Changed(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; Changed(); } }
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; Changed(); } }
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; Changed(); } }

    /// <summary>Both anchors at once.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        anchorMin = min;
        anchorMax = max;
        Changed();
    }

    /// <summary>Anchors, pivot, position and size in one go (the common "top-left corner" layout).</summary>
    public void Place(Vector2 anchor, Vector2 pivotAt, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt;
        anchoredPosition = position;
        sizeDelta = size;
        Changed();
    }

    /// <summary>Fills the parent, inset by a negative <paramref name="delta"/>.</summary>
    public void Stretch(Vector2 delta = default)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = delta;
        Changed();
    }

    /// <summary>Width and height as laid out now.</summary>
    public Vector2 Size => ParentSize() * (anchorMax - anchorMin) + sizeDelta;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Sets the laid-out size, whatever the anchors (adjusts the size delta).</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize() * (anchorMax - anchorMin);

    public void SetWidth(float w) => SetSize(new Vector2(w, Size.Y));
    public void SetHeight(float h) => SetSize(new Vector2(Size.X, h));

    /// <summary>The rectangle in the object's own space (origin at the pivot): x, y of the bottom-left corner.</summary>
    public RectF LocalRect
    {
        get
        {
            var s = Size;
            return new RectF(-s.X * pivot.X, -s.Y * pivot.Y, s.X, s.Y);
        }
    }

    /// <summary>World corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = LocalRect;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>World corners as a new array (bottom-left, top-left, top-right, bottom-right).</summary>
    public Vector3[] GetWorldCorners()
    {
        var a = new Vector3[4];
        GetWorldCorners(a);
        return a;
    }

    /// <summary>True when a world point lies inside the rectangle.</summary>
    public bool ContainsWorld(Vector3 world)
    {
        var p = Transform.InverseTransformPoint(world);
        var r = LocalRect;
        return p.X >= r.X && p.X <= r.XMax && p.Y >= r.Y && p.Y <= r.YMax;
    }

    internal UiRect? ParentRect => Transform.Parent?.Object.GetComponent<UiRect>();

    internal Vector2 ParentSize()
    {
        if (isCanvasRoot) return Vector2.Zero;
        var p = ParentRect;
        return p != null ? p.Size : Vector2.Zero;
    }

    void Changed()
    {
        if (owner == null) return;
        Apply(ParentSize(), true);
    }

    protected override void OnEnable()
    {
        if (!skipped) return;
        skipped = false;
        Apply(ParentSize(), true, shownOnly: true);
    }

    /// <summary>
    /// Places the transform for a parent of <paramref name="parentSize"/>, then the children when
    /// asked; with <paramref name="shownOnly"/> hidden children wait until they show (a canvas's
    /// frame pass need not walk every hidden panel each frame; a change still lays out them all).
    /// </summary>
    internal void Apply(Vector2 parentSize, bool children, bool shownOnly = false)
    {
        if (!isCanvasRoot)
        {
            var p = ParentRect;
            Vector2 parentPivot = p != null ? p.pivot : new Vector2(0.5f, 0.5f);
            Vector2 parentMin = -parentSize * parentPivot;
            Vector2 at = parentMin + parentSize * (anchorMin + (anchorMax - anchorMin) * pivot) + anchoredPosition;
            var lp = Transform.LocalPosition;
            if (lp.X != at.X || lp.Y != at.Y) Transform.LocalPosition = new Vector3(at.X, at.Y, lp.Z);
        }
        if (!children) return;
        var size = parentSize * (anchorMax - anchorMin) + sizeDelta;
        var t = Transform;
        Object.GetComponent<GridLayout>()?.Arrange(this, size);
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            var r = child.GetComponent<UiRect>();
            if (r == null) continue;
            if (shownOnly && !child.ActiveSelf) r.skipped = true;
            else r.Apply(size, true, shownOnly);
        }
    }
}
