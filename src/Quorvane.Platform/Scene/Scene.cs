namespace Quorvane.Platform;

/// <summary>
/// The scene: its root objects, the lists of components that take frame steps, and the routines.
/// <see cref="Begin"/> runs every creation and enable step before any start step.
/// </summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = new();
    readonly List<Component?> frameList = new();
    readonly List<Component?> lateList = new();
    readonly List<Component> startQueue = new();
    readonly List<Component> startBatch = new();
    int frameHoles, lateHoles, iterating;
    bool rootOffsetsStale = true;

    /// <summary>The scene game code runs in; set by the host.</summary>
    public static Scene Current { get; internal set; } = null!;

    public Scene() { }

    /// <summary>True after <see cref="Begin"/>; before it, adding components runs no step.</summary>
    public bool IsRunning { get; private set; }

    public RoutineScheduler Routines { get; } = new();

    /// <summary>Physics slot, filled by the physics world when there is one.</summary>
    public IPhysicsWorld? Physics { get; set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Makes this the current scene.</summary>
    public void MakeCurrent() => Current = this;

    internal void AddRoot(SceneObject o) { roots.Add(o); Resized(null, 0); }
    internal void RemoveRoot(SceneObject o) { roots.Remove(o); Resized(null, 0); }
    internal int RootIndexOf(SceneObject o) => roots.IndexOf(o);

    internal void MoveRoot(SceneObject o, int index)
    {
        roots.Remove(o);
        roots.Insert(Math.Clamp(index, 0, roots.Count), o);
        Resized(null, 0);
    }

    /// <summary>
    /// The children of <paramref name="parent"/> (the roots for null) changed: their subtree grew by
    /// <paramref name="delta"/> objects or they were reordered. Each ancestor's size follows and its
    /// children's offsets are worked out again when next asked; nothing else is walked.
    /// </summary>
    internal void Resized(Transform? parent, int delta)
    {
        for (var a = parent; a != null; a = a.parent)
        {
            a.Object.subtreeSize += delta;
            a.Object.childOffsetsStale = true;
        }
        rootOffsetsStale = true;
        OrderVersion++;
    }

    /// <summary>Every object in scene order (roots in order, each depth first), into <paramref name="into"/>.</summary>
    public void CollectAll(List<SceneObject> into, bool includeInactive)
    {
        foreach (var r in roots) Collect(r, into, includeInactive);
    }

    static void Collect(SceneObject o, List<SceneObject> into, bool includeInactive)
    {
        if (!includeInactive && !o.ActiveInHierarchy) return;
        into.Add(o);
        var walk = (includeInactive ? null : o.Transform.FewActiveChildrenInOrder()) ?? o.Transform.children;
        foreach (var c in walk) Collect(c.Object, into, includeInactive);
    }

    /// <summary>Increases whenever the hierarchy order changes; renderers use it to re-sort.</summary>
    public int OrderVersion { get; private set; }

    /// <summary>Brings the roots' offsets up to date; every other order is worked out when asked.</summary>
    internal void RefreshOrder()
    {
        if (!rootOffsetsStale) return;
        rootOffsetsStale = false;
        int n = 0;
        foreach (var r in roots)
        {
            r.orderOffset = n;
            n += r.subtreeSize;
        }
    }

    /// <summary>
    /// Position of the object in scene order (depth first): its parent's order, plus one, plus the
    /// sizes of the siblings before it. Worked out along its chain of parents, once per change.
    /// </summary>
    public int OrderOf(SceneObject o)
    {
        if (o.orderVersion == OrderVersion) return o.sceneOrder;
        var p = o.Transform.parent;
        int order;
        if (p == null)
        {
            RefreshOrder();
            order = o.orderOffset;
        }
        else
        {
            var po = p.Object;
            order = OrderOf(po);
            if (po.childOffsetsStale)
            {
                po.childOffsetsStale = false;
                int n = 1;
                var kids = p.children;
                for (int i = 0; i < kids.Count; i++)
                {
                    var c = kids[i].Object;
                    c.orderOffset = n;
                    n += c.subtreeSize;
                }
            }
            order += o.orderOffset;
        }
        o.sceneOrder = order;
        o.orderVersion = OrderVersion;
        return order;
    }

    // ---- lookups ----

    /// <summary>First active object with this name, in scene order.</summary>
    public SceneObject? Find(string name) => FindIn(roots, name, includeInactive: false);

    /// <summary>First object with this name, inactive ones included (templates never), in scene order.</summary>
    public SceneObject? FindIncludingInactive(string name) => FindIn(roots, name, includeInactive: true);

    static SceneObject? FindIn(List<SceneObject> list, string name, bool includeInactive)
    {
        foreach (var o in list)
        {
            var f = FindDeep(o, name, includeInactive);
            if (f != null) return f;
        }
        return null;
    }

    static SceneObject? FindDeep(SceneObject o, string name, bool includeInactive)
    {
        if (!includeInactive && !o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        foreach (var c in o.Transform.children)
        {
            var f = FindDeep(c.Object, name, includeInactive);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Every active object with the tag, in scene order, appended to <paramref name="into"/>.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> into)
    {
        foreach (var r in roots) CollectTag(r, tag, into);
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        FindAllWithTag(tag, list);
        return list;
    }

    static void CollectTag(SceneObject o, string tag, List<SceneObject> into)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.Tag == tag) into.Add(o);
        foreach (var c in o.Transform.children) CollectTag(c.Object, tag, into);
    }

    /// <summary>First component of the kind on an active object, in scene order.</summary>
    public T? FindFirst<T>(bool includeInactive = false) where T : class
    {
        foreach (var r in roots)
        {
            var f = r.GetComponentInChildren<T>(includeInactive);
            if (f != null) return f;
        }
        return null;
    }

    /// <summary>Every enabled component of the kind (an interface works) on active objects, in scene order.</summary>
    public List<T> FindAllActive<T>() where T : class
    {
        var list = new List<T>();
        var tmp = new List<T>();
        foreach (var r in roots)
        {
            tmp.Clear();
            r.GetComponentsInChildren(tmp, includeInactive: false);
            foreach (var t in tmp)
                if (t is Component c && c.Enabled) list.Add(t);
        }
        return list;
    }

    // ---- lifecycle ----

    /// <summary>Starts the scene: creation and enable steps of every active component, then all start steps.</summary>
    public void Begin()
    {
        if (IsRunning) return;
        Current = this;
        IsRunning = true;
        var all = new List<SceneObject>();
        CollectAll(all, includeInactive: false);
        foreach (var o in all)
        {
            for (int i = 0; i < o.components.Count; i++)
            {
                var c = o.components[i];
                if (!o.ActiveInHierarchy || !c.Enabled || c.enableNotified) continue;
                if (!c.created) { c.created = true; Safe(c, 0); }
                if (!o.ActiveInHierarchy || !c.Enabled || c.enableNotified) continue;
                NotifyEnable(c);
            }
        }
        RunStarts();
    }

    internal void OnComponentAdded(Component c)
    {
        if (!IsRunning || !c.Object.ActiveInHierarchy || !c.Enabled) return;
        if (!c.created) { c.created = true; Safe(c, 0); }
        if (c.Object.ActiveInHierarchy && c.Enabled && !c.enableNotified) NotifyEnable(c);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (!IsRunning || !c.Object.ActiveInHierarchy) return;
        if (c.Enabled)
        {
            if (!c.created) { c.created = true; Safe(c, 0); }
            if (c.Enabled && !c.enableNotified && c.Object.ActiveInHierarchy) NotifyEnable(c);
        }
        else if (c.enableNotified) NotifyDisable(c);
    }

    internal void RunEnableSteps(SceneObject root)
    {
        if (!IsRunning) return;
        // A snapshot of the subtree: an enable step may destroy or move objects out of it, and
        // every object still active afterwards must have had its enable steps.
        var subtree = RentList();
        Collect(root, subtree, includeInactive: false);
        for (int k = 0; k < subtree.Count; k++)
        {
            var o = subtree[k];
            for (int i = 0; i < o.components.Count; i++)
            {
                var c = o.components[i];
                if (!c.Enabled || c.enableNotified || !o.ActiveInHierarchy || o.IsDestroyed) continue;
                if (!c.created) { c.created = true; Safe(c, 0); }
                if (c.Enabled && !c.enableNotified && o.ActiveInHierarchy && !o.IsDestroyed) NotifyEnable(c);
            }
        }
        ReturnList(subtree);
    }

    internal void RunDisableSteps(SceneObject root)
    {
        // Clear the flags of the whole subtree first: a disable step sees its object inactive.
        var changed = RentList();
        ClearActive(root, changed);
        for (int k = 0; k < changed.Count; k++)
        {
            var o = changed[k];
            for (int i = 0; i < o.components.Count; i++)
            {
                var c = o.components[i];
                // An earlier disable step may have woken the object again.
                if (o.ActiveInHierarchy || o.IsDestroyed) break;
                if (c.enableNotified) { if (IsRunning) NotifyDisable(c); }
                // A disabled behaviour's routines run on while its object is active, but not past it.
                else if (c is Behaviour b) Routines.StopAll(b);
            }
        }
        ReturnList(changed);
    }

    // Activation runs in pool hand-outs every frame, so its scratch lists are reused.
    readonly Stack<List<SceneObject>> spareLists = new();

    List<SceneObject> RentList() => spareLists.Count > 0 ? spareLists.Pop() : new List<SceneObject>();

    void ReturnList(List<SceneObject> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    static void ClearActive(SceneObject o, List<SceneObject> changed)
    {
        if (!o.ActiveInHierarchy) return;
        o.SetActiveInHierarchyFlag(false);
        changed.Add(o);
        foreach (var c in o.Transform.FewActiveChildrenInOrder() ?? o.Transform.children) ClearActive(c.Object, changed);
    }

    void NotifyEnable(Component c)
    {
        c.enableNotified = true;
        var kind = ComponentKind.Of(c.GetType());
        if (kind.HasFrame && c.frameSlot < 0) { c.frameSlot = frameList.Count; frameList.Add(c); }
        if (kind.HasLateFrame && c.lateSlot < 0) { c.lateSlot = lateList.Count; lateList.Add(c); }
        if (!c.started && !c.startQueued) { c.startQueued = true; startQueue.Add(c); }
        Safe(c, 1);
    }

    void NotifyDisable(Component c)
    {
        c.enableNotified = false;
        if (c.frameSlot >= 0) { frameList[c.frameSlot] = null; c.frameSlot = -1; frameHoles++; }
        if (c.lateSlot >= 0) { lateList[c.lateSlot] = null; c.lateSlot = -1; lateHoles++; }
        // Routines end with their owner's activity, not with the behaviour's enabled flag.
        if (c is Behaviour b && !c.Object.ActiveInHierarchy) Routines.StopAll(b);
        Safe(c, 2);
    }

    internal void DestroyObject(SceneObject o)
    {
        if (o.ActiveInHierarchy) RunDisableSteps(o);
        var all = RentList();
        Collect(o, all, includeInactive: true);
        foreach (var x in all)
        {
            // Marked first, so a destroy step that destroys this object or one below it again does nothing.
            if (x.IsDestroyed) continue;
            x.MarkDestroyed();
            for (int i = 0; i < x.components.Count; i++)
            {
                var c = x.components[i];
                // Destroyed halfway through a deactivation: its disable step still comes first.
                if (c.enableNotified) NotifyDisable(c);
                if (c is Behaviour b) Routines.StopAll(b);
                if (c.frameSlot >= 0) { frameList[c.frameSlot] = null; c.frameSlot = -1; frameHoles++; }
                if (c.lateSlot >= 0) { lateList[c.lateSlot] = null; c.lateSlot = -1; lateHoles++; }
                if (c.created) Safe(c, 3);
            }
        }
        ReturnList(all);
        var p = o.Transform.parent;
        o.Transform.LeaveParent();
        if (p != null)
        {
            p.Disown(o.Transform);
            Resized(p, -o.subtreeSize);
        }
        else RemoveRoot(o);
        o.Transform.parent = null;
    }

    // ---- frame ----

    /// <summary>Runs pending start steps, then every frame step.</summary>
    internal void RunFrameSteps()
    {
        RunStarts();
        iterating++;
        int n = frameList.Count;
        for (int i = 0; i < n; i++)
        {
            var c = frameList[i];
            if (c == null) continue;
            try { c.InvokeFrame(); }
            catch (Exception e) { Log.Error(c.Name + " frame step failed: " + e); }
        }
        iterating--;
        if (iterating == 0 && frameHoles > 0) Compact(frameList, ref frameHoles, late: false);
    }

    internal void RunLateFrameSteps()
    {
        iterating++;
        int n = lateList.Count;
        for (int i = 0; i < n; i++)
        {
            var c = lateList[i];
            if (c == null) continue;
            try { c.InvokeLateFrame(); }
            catch (Exception e) { Log.Error(c.Name + " late frame step failed: " + e); }
        }
        iterating--;
        if (iterating == 0 && lateHoles > 0) Compact(lateList, ref lateHoles, late: true);
    }

    static void Compact(List<Component?> list, ref int holes, bool late)
    {
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c == null) continue;
            if (late) c.lateSlot = w; else c.frameSlot = w;
            list[w++] = c;
        }
        list.RemoveRange(w, list.Count - w);
        holes = 0;
    }

    void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            startBatch.Clear();
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            foreach (var c in startBatch)
            {
                c.startQueued = false;
                if (c.started || !c.enableNotified) continue;
                c.started = true;
                Safe(c, 4);
            }
        }
        startBatch.Clear();
    }

    /// <summary>Runs the quit step of every enabled component on an active object.</summary>
    public void Quit()
    {
        var all = new List<SceneObject>();
        CollectAll(all, includeInactive: false);
        foreach (var o in all)
            foreach (var c in o.components.ToArray())
                if (c.enableNotified) Safe(c, 5);
    }

    /// <summary>Number of components taking frame steps (for diagnostics and benchmarks).</summary>
    public int FrameStepCount => frameList.Count - frameHoles;

    static void Safe(Component c, int step)
    {
        try
        {
            switch (step)
            {
                case 0: c.InvokeCreate(); break;
                case 1: c.InvokeEnable(); break;
                case 2: c.InvokeDisable(); break;
                case 3: c.InvokeDestroyed(); break;
                case 4: c.InvokeStart(); break;
                case 5: c.InvokeQuit(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error(c.Name + " " + StepName(step) + " step failed: " + e);
        }
    }

    static string StepName(int step) => step switch
    {
        0 => "creation", 1 => "enable", 2 => "disable", 3 => "destroy", 4 => "start", _ => "quit",
    };
}

/// <summary>Which frame steps a component type overrides, found once per type.</summary>
internal sealed class ComponentKind
{
    static readonly Dictionary<Type, ComponentKind> Cache = new();
    public bool HasFrame, HasLateFrame;

    public static ComponentKind Of(Type t)
    {
        if (Cache.TryGetValue(t, out var k)) return k;
        k = new ComponentKind
        {
            HasFrame = Overrides(t, "OnFrame"),
            HasLateFrame = Overrides(t, "OnLateFrame"),
        };
        Cache[t] = k;
        return k;
    }

    static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
