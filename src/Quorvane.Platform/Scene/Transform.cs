namespace Quorvane.Platform;

/// <summary>
/// Placement of a scene object: local position, rotation and scale under an optional parent,
/// with cached world values. Euler angles are degrees applied about z, then x, then y.
/// Zero scales are fine: inverse placement never divides by zero.
/// </summary>
public sealed class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld = Matrix4x4.Identity;
    Quaternion worldRotation = Quaternion.Identity;
    Vector3 lossyScale = Vector3.One;
    bool dirty = true;
    uint worldStamp;
    internal Transform? parent;
    internal readonly List<Transform> children = new();
    // Children whose world values were computed since this transform last became dirty: only they
    // can be clean, so only they need marking. A rock's dozens of hidden looks are never walked.
    List<Transform>? cleanChildren;
    bool listedClean;
    // Colliders on this object hear when it (or a parent) moves, so the physics step reads only those.
    internal Collider? colliders;
    // Children whose own active flag is on, in no set order, and this transform's place in its
    // parent's list (-1 when off). Only they can be active, so switching a subtree on or off visits
    // them alone: a rock's seventy hidden looks are never walked.
    internal List<Transform>? activeChildren;
    internal int activeSlot = -1;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject Object { get; }

    public Transform? Parent => parent;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    /// <summary>How many children have their own active flag on.</summary>
    public int SwitchedOnChildCount => activeChildren?.Count ?? 0;

    /// <summary>
    /// A child whose own active flag is on, in no set order: switching a child on or off reorders
    /// them, so walk from the last index down while switching them off.
    /// </summary>
    public Transform GetSwitchedOnChild(int index) => activeChildren![index];

    /// <summary>Index among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex
    {
        get => parent != null ? parent.children.IndexOf(this) : Object.Scene?.RootIndexOf(Object) ?? 0;
        set => SetSiblingIndex(value);
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler degrees (z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => ToEuler(localRotation);
        set => LocalRotation = FromEuler(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return localToWorld.Translation; }
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            LocalPosition = parent.InverseTransformPoint(value);
        }
    }

    public Quaternion Rotation
    {
        get { Refresh(); return worldRotation; }
        set
        {
            LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
        }
    }

    public Vector3 EulerAngles
    {
        get => ToEuler(Rotation);
        set => Rotation = FromEuler(value);
    }

    /// <summary>Product of the scales down the hierarchy (rotation shear ignored).</summary>
    public Vector3 LossyScale
    {
        get { Refresh(); return lossyScale; }
    }

    public Matrix4x4 LocalToWorld
    {
        get { Refresh(); return localToWorld; }
    }

    /// <summary>Changes each time the world matrix is recomputed: while it stays, so does the world placement.</summary>
    internal uint WorldStamp
    {
        get { Refresh(); return worldStamp; }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>World point to this transform's local space; axes of zero scale map to 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        Vector3 d = Vector3.Transform(world - localToWorld.Translation, Quaternion.Inverse(worldRotation));
        return new Vector3(SafeDiv(d.X, lossyScale.X), SafeDiv(d.Y, lossyScale.Y), SafeDiv(d.Z, lossyScale.Z));
    }

    static float SafeDiv(float v, float s) => s == 0f ? 0f : v / s;

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Turns about the local z axis by the given degrees.</summary>
    public void RotateZ(float degrees) => LocalRotation = localRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>Re-parents; with <paramref name="keepWorld"/> the world placement stays as it was.</summary>
    public void SetParent(Transform? newParent, bool keepWorld = true)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("cannot parent an object under its own child");
        Vector3 wp = Position, ws = LossyScale;
        Quaternion wr = Rotation;
        bool wasActive = Object.ActiveInHierarchy;
        var scene = Object.Scene;
        LeaveParent();
        if (parent != null)
        {
            parent.Disown(this);
            scene?.Resized(parent, -Object.subtreeSize);
        }
        else scene?.RemoveRoot(Object);
        parent = newParent;
        if (parent != null)
        {
            parent.Adopt(this);
            scene?.Resized(parent, Object.subtreeSize);
        }
        else scene?.AddRoot(Object);
        if (keepWorld)
        {
            if (parent == null)
            {
                localPosition = wp; localRotation = wr; localScale = ws;
            }
            else
            {
                localPosition = parent.InverseTransformPoint(wp);
                localRotation = Normalize(Quaternion.Inverse(parent.Rotation) * wr);
                Vector3 ps = parent.LossyScale;
                localScale = new Vector3(SafeDiv(ws.X, ps.X), SafeDiv(ws.Y, ps.Y), SafeDiv(ws.Z, ps.Z));
            }
        }
        MarkDirty();
        Object.OnHierarchyChanged(wasActive);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetSiblingIndex(int index)
    {
        if (parent == null) { Object.Scene?.MoveRoot(Object, index); return; }
        var list = parent.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Object.Scene?.Resized(parent, 0);
    }

    /// <summary>Finds a descendant by a "/"-separated path of names, inactive ones included.</summary>
    public Transform? Find(string path)
    {
        Transform current = this;
        int start = 0;
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var segment = path.AsSpan(start, end - start);
            Transform? next = null;
            foreach (var c in current.children)
                if (segment.SequenceEqual(c.Object.Name)) { next = c; break; }
            if (next == null) return null;
            current = next;
            if (slash < 0) return current;
            start = slash + 1;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.parent) if (p == other) return true;
        return false;
    }

    // A dirty transform always has dirty descendants (a child only refreshes after its parent),
    // so the walk can stop at the first one already dirty, and a clean child is always listed.
    void MarkDirty()
    {
        if (dirty) return;
        dirty = true;
        for (var c = colliders; c != null; c = c.nextOnTransform) c.Moved();
        var list = cleanChildren;
        if (list == null || list.Count == 0) return;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            c.listedClean = false;
            c.MarkDirty();
        }
        list.Clear();
    }

    // The clean list is made with the first child, so a first read in play allocates nothing; the
    // list of children switched on holds them all, so switching one on in play never grows it.
    internal void Adopt(Transform child)
    {
        children.Add(child);
        cleanChildren ??= new List<Transform>(4);
        activeChildren ??= new List<Transform>(4);
        activeChildren.EnsureCapacity(children.Count);
        if (child.Object.ActiveSelf) ListActive(child);
    }

    /// <summary>Takes a child off this transform's lists (before it leaves or is destroyed).</summary>
    internal void Disown(Transform child)
    {
        children.Remove(child);
        UnlistActive(child);
    }

    /// <summary>A child's own active flag turned on.</summary>
    internal void ListActive(Transform child)
    {
        if (child.activeSlot >= 0) return;
        child.activeSlot = activeChildren!.Count;
        activeChildren.Add(child);
    }

    /// <summary>A child's own active flag turned off, or it left.</summary>
    internal void UnlistActive(Transform child)
    {
        int slot = child.activeSlot;
        if (slot < 0) return;
        var list = activeChildren!;
        int last = list.Count - 1;
        var moved = list[last];
        list[slot] = moved;
        moved.activeSlot = slot;
        list.RemoveAt(last);
        child.activeSlot = -1;
    }

    const int FewActive = 8;

    /// <summary>
    /// The children switched on in sibling order, when they are few beside all the children;
    /// null when walking every child costs no more.
    /// </summary>
    internal List<Transform>? FewActiveChildrenInOrder()
    {
        var list = activeChildren;
        if (list == null) return null;
        int n = list.Count;
        if (n <= 1) return list;
        if (n > FewActive || n * 4 > children.Count) return null;
        // Sorted in place by sibling index: a scan of the children's references, no child read.
        Span<int> keys = stackalloc int[FewActive];
        for (int i = 0; i < n; i++) keys[i] = children.IndexOf(list[i]);
        for (int i = 1; i < n; i++)
        {
            int k = keys[i];
            var t = list[i];
            int j = i - 1;
            for (; j >= 0 && keys[j] > k; j--)
            {
                keys[j + 1] = keys[j];
                list[j + 1] = list[j];
            }
            keys[j + 1] = k;
            list[j + 1] = t;
        }
        for (int i = 0; i < n; i++) list[i].activeSlot = i;
        return list;
    }

    /// <summary>Takes this transform off its parent's list of clean children (before it leaves that parent).</summary>
    internal void LeaveParent()
    {
        if (!listedClean) return;
        listedClean = false;
        parent?.cleanChildren?.Remove(this);
    }

    void Refresh()
    {
        if (!dirty) return;
        Matrix4x4 local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
        if (parent == null)
        {
            localToWorld = local;
            worldRotation = localRotation;
            lossyScale = localScale;
        }
        else
        {
            localToWorld = local * parent.LocalToWorld;
            worldRotation = Normalize(parent.worldRotation * localRotation);
            lossyScale = parent.lossyScale * localScale;
        }
        worldStamp++;
        dirty = false;
        if (parent != null && !listedClean)
        {
            parent.cleanChildren!.Add(this);
            listedClean = true;
        }
    }

    static Quaternion Normalize(Quaternion q)
    {
        float len = q.Length();
        return len < 1e-12f ? Quaternion.Identity : Quaternion.Multiply(q, 1f / len);
    }

    /// <summary>Rotation from Euler degrees applied about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        const float k = MathF.PI / 180f;
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * k);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * k);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * k);
        // a * b applies b first: z, then x, then y.
        return Normalize(qy * qx * qz);
    }

    public static Quaternion FromEuler(float x, float y, float z) => FromEuler(new Vector3(x, y, z));

    /// <summary>Euler degrees in 0..360 for a rotation, inverse of <see cref="FromEuler(Vector3)"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // Rotation matrix rows of the z-x-y order; x comes from the (2,1) element.
        var m = Matrix4x4.CreateFromQuaternion(q);
        float sx = -m.M32;
        float x, y, z;
        if (MathF.Abs(sx) > 0.99999f)
        {
            x = MathF.CopySign(MathF.PI / 2, sx);
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0;
        }
        else
        {
            x = MathF.Asin(Math.Clamp(sx, -1f, 1f));
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        const float d = 180f / MathF.PI;
        return new Vector3(Wrap(x * d), Wrap(y * d), Wrap(z * d));
    }

    static float Wrap(float deg)
    {
        deg %= 360f;
        if (deg < 0) deg += 360f;
        if (deg >= 359.9995f) deg = 0;
        return deg;
    }

    /// <summary>Normalised linear interpolation between rotations, taking the short way.</summary>
    public static Quaternion Nlerp(Quaternion a, Quaternion b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        if (Quaternion.Dot(a, b) < 0) b = -b;
        return Normalize(new Quaternion(
            a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.Z + (b.Z - a.Z) * t, a.W + (b.W - a.W) * t));
    }
}
