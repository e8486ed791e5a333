namespace Quorvane.Platform;

/// <summary>
/// An object of the scene: name, tag, layer, activation, a transform and components.
/// Activation runs the enable steps of its components synchronously; deactivation runs their
/// disable steps and stops the routines they own.
/// </summary>
public sealed class SceneObject
{
    internal readonly List<Component> components = new();
    // Components are never taken off, so the physics step can skip objects that hear no contacts.
    internal int triggerReceivers;
    // Counts receivers added to any object, so the physics step may keep who hears contacts until it changes.
    internal static int receiversAdded;
    bool activeSelf = true;
    bool activeInHierarchy;
    // Scene order, kept without renumbering the whole scene: the size of this object's subtree,
    // its offset from its parent's order (or among the roots), and the order last worked out.
    internal int sceneOrder, subtreeSize = 1, orderOffset, orderVersion = -1;
    internal bool childOffsetsStale;

    /// <summary>Creates an object in the current scene, under <paramref name="parent"/> or as a root.</summary>
    public SceneObject(string name, Transform? parent = null, bool active = true)
        : this(name, Scene.Current, parent, active) { }

    public SceneObject(string name, Scene? scene, Transform? parent, bool active)
    {
        Name = name;
        activeSelf = active;
        Transform = new Transform(this);
        Scene = scene ?? throw new InvalidOperationException("no current scene");
        if (parent != null)
        {
            Transform.parent = parent;
            parent.Adopt(Transform);
            Scene.Resized(parent, 1);
        }
        else Scene.AddRoot(this);
        activeInHierarchy = activeSelf && (parent == null || parent.Object.activeInHierarchy);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics and interface layer, 0..31; not inherited by children.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            // The physics step reads a collider's filters only when told they changed.
            foreach (var c in components) if (c is Collider collider) collider.Changed();
        }
    }

    int layer;

    public Transform Transform { get; }
    public Scene Scene { get; }
    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>True for a live object: not null and not destroyed.</summary>
    public static bool Exists(SceneObject? o) => o != null && !o.IsDestroyed;

    /// <summary>Sets the object's own active flag. Setting the value it already has does nothing.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        bool before = activeInHierarchy;
        activeSelf = value;
        var p = Transform.parent;
        if (p != null)
        {
            if (value) p.ListActive(Transform);
            else p.UnlistActive(Transform);
        }
        ApplyHierarchyActivation(before);
    }

    internal void OnHierarchyChanged(bool wasActive) => ApplyHierarchyActivation(wasActive);

    void ApplyHierarchyActivation(bool wasActive)
    {
        var p = Transform.parent;
        bool now = activeSelf && (p == null || p.Object.activeInHierarchy);
        if (now == wasActive)
        {
            activeInHierarchy = now;
            return;
        }
        if (now) Activate(); else Deactivate();
    }

    void Activate()
    {
        activeInHierarchy = true;
        // Mark the whole subtree first, so a child's enable step sees its parents active.
        MarkSubtree(this);
        Scene.RunEnableSteps(this);
    }

    void Deactivate()
    {
        Scene.RunDisableSteps(this);
    }

    // Only children whose own flag is on become active; the order does not matter here.
    static void MarkSubtree(SceneObject o)
    {
        var on = o.Transform.activeChildren;
        if (on == null) return;
        for (int i = 0; i < on.Count; i++)
        {
            var child = on[i].Object;
            if (child.activeInHierarchy) continue;
            child.activeInHierarchy = true;
            MarkSubtree(child);
        }
    }

    internal void SetActiveInHierarchyFlag(bool value) => activeInHierarchy = value;

    /// <summary>Adds a component; on an active object of a running scene its creation and enable steps run now.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Adds a ready-made component instance.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        AttachComponent(component);
        return component;
    }

    void AttachComponent(Component c)
    {
        if (c.owner != null) throw new InvalidOperationException("component already attached");
        c.owner = this;
        components.Add(c);
        if (c is ITriggerReceiver)
        {
            triggerReceivers++;
            receiversAdded = (receiversAdded + 1) & 0x3fffffff;
        }
        Scene.OnComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>All components of this object that are <typeparamref name="T"/>, appended to <paramref name="into"/>.</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components) if (c is T t) into.Add(t);
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>First component in this object or its descendants, depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in Transform.children)
        {
            var found = ch.Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(into);
        foreach (var ch in Transform.children) ch.Object.GetComponentsInChildren(into, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    /// <summary>Nearest component of the kind on this object or its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.parent)
        {
            var c = t.Object.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Destroys the object and its children: disable steps, then destroy steps; it leaves the scene.</summary>
    public static void Destroy(SceneObject? o)
    {
        if (o == null || o.IsDestroyed) return;
        o.Scene.DestroyObject(o);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    public override string ToString() => Name;
}
