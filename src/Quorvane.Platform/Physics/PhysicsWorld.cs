namespace Quorvane.Platform;

/// <summary>
/// The scene's 2D physics: moves bodies and reports trigger contacts. Each step is cut into
/// sub-steps of at most <see cref="MaxSubStep"/> seconds; every sub-step moves the bodies, finds
/// all overlapping pairs (through a uniform grid), then delivers the contacts that ended and
/// after them those that began, each group in the order in which the colliders were last switched
/// on (earliest first). A contact found by the overlap pass reaches both sides even when a
/// receiver switches itself or its partner off during the deliveries; that collider then reports
/// its exits at the next sub-step. A step in steady state allocates nothing.
/// </summary>
public sealed class PhysicsWorld : IPhysicsWorld
{
    Collider[] registered = new Collider[64];
    int registeredCount;
    Proxy[] proxies = new Proxy[64];
    int[] cellStart = new int[64], cellFill = new int[64], cellItems = new int[64];
    PairTable currentSet = new(), previousSet = new();
    ulong[] eventKeys = new ulong[64];
    readonly List<Body> bodies = new();
    Contact[] current = new Contact[64], previous = new Contact[64];
    int currentCount, previousCount;
    Contact[] events = new Contact[64];
    int exitCount, eventCount;
    uint nextId = 1;
    bool delivering;

    /// <summary>The physics world of <paramref name="scene"/>, created and attached on first use.</summary>
    public static PhysicsWorld For(Scene scene)
    {
        if (scene.Physics is PhysicsWorld w) return w;
        if (scene.Physics != null) throw new InvalidOperationException("the scene has another physics world");
        w = new PhysicsWorld();
        scene.Physics = w;
        return w;
    }

    /// <summary>World units per second squared; default (0, −9.81).</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>Which layers meet; default everything meets everything.</summary>
    public LayerMatrix Layers { get; } = new();

    /// <summary>Longest sub-step in seconds (default 1/60 s).</summary>
    public float MaxSubStep { get; set; } = 1f / 60f;

    /// <summary>Side of a cell of the broad phase's grid in world units (default 1).</summary>
    public float CellSize { get; set; } = 1f;

    const int MaxCells = 1 << 16;

    /// <summary>Most sub-steps in one step; a longer frame takes longer sub-steps.</summary>
    public int MaxSubSteps { get; set; } = 16;

    /// <summary>Colliders in the world (switched on, object active).</summary>
    public int ColliderCount { get; private set; }

    public int BodyCount => bodies.Count;

    /// <summary>Contacts found by the last overlap pass.</summary>
    public int ContactCount => previousCount;

    /// <summary>Advances <paramref name="deltaSeconds"/> of game time; nothing happens for 0 (paused).</summary>
    public void Step(float deltaSeconds)
    {
        if (!(deltaSeconds > 0f) || delivering) return;
        int n = (int)MathF.Ceiling(deltaSeconds / MaxSubStep - 1e-4f);
        n = Math.Clamp(n, 1, Math.Max(1, MaxSubSteps));
        float h = deltaSeconds / n;
        for (int i = 0; i < n; i++) SubStep(h);
    }

    /// <summary>True when the two colliders touched at the last overlap pass.</summary>
    public bool AreTouching(Collider a, Collider b)
    {
        if (!a.inWorld || !b.inWorld || a == b) return false;
        return previousSet.Contains(Contact.KeyOf(a, b));
    }

    // ---- registration ----

    internal void Add(Collider c)
    {
        if (c.inWorld) return;
        c.world = this;
        c.inWorld = true;
        // A fresh id per switch-on: its old contacts end and its new ones begin.
        c.id = nextId++;
        ColliderCount++;
        if (c.inRegistry) return;
        c.inRegistry = true;
        c.SetEmpty();
        if (registeredCount == registered.Length) Array.Resize(ref registered, registered.Length * 2);
        registered[registeredCount++] = c;
    }

    internal void Remove(Collider c)
    {
        if (!c.inWorld) return;
        c.inWorld = false;
        ColliderCount--;
    }

    internal void Add(Body b)
    {
        if (b.slot >= 0) return;
        b.world = this;
        b.slot = bodies.Count;
        bodies.Add(b);
    }

    internal void Remove(Body b)
    {
        int i = b.slot;
        if (i < 0) return;
        int last = bodies.Count - 1;
        var moved = bodies[last];
        bodies[i] = moved;
        moved.slot = i;
        bodies.RemoveAt(last);
        b.slot = -1;
    }

    // ---- the sub-step ----

    void SubStep(float h)
    {
        var g = Gravity;
        for (int i = 0; i < bodies.Count; i++) bodies[i].Integrate(h, g);
        OverlapPass();
        FindEvents();
        Deliver();
    }

    void OverlapPass()
    {
        // Drop colliders that left and refresh the shapes of the others.
        int n = 0;
        float gx0 = float.MaxValue, gy0 = float.MaxValue, gx1 = float.MinValue, gy1 = float.MinValue;
        for (int i = 0; i < registeredCount; i++)
        {
            var c = registered[i];
            if (!c.inWorld) { c.inRegistry = false; continue; }
            c.UpdateShape();
            registered[n++] = c;
            if (c.empty) continue;
            if (c.minX < gx0) gx0 = c.minX;
            if (c.minY < gy0) gy0 = c.minY;
            if (c.maxX > gx1) gx1 = c.maxX;
            if (c.maxY > gy1) gy1 = c.maxY;
        }
        Array.Clear(registered, n, registeredCount - n);
        registeredCount = n;
        currentCount = 0;
        if (gx0 > gx1) return;

        // Uniform grid over the occupied area; a very spread field gets larger cells.
        float cell = MathF.Max(CellSize, 1e-3f);
        float w = gx1 - gx0, h = gy1 - gy0;
        if ((w / cell + 1f) * (h / cell + 1f) > MaxCells) cell = MathF.Sqrt((w + cell) * (h + cell) / MaxCells) * 1.01f;
        float inv = 1f / cell;
        int nx = Math.Min((int)(w * inv) + 1, MaxCells), ny = Math.Max(1, Math.Min((int)(h * inv) + 1, MaxCells / nx));
        int cells = nx * ny;
        if (cellStart.Length < cells + 1) cellStart = new int[Math.Max(cells + 1, cellStart.Length * 2)];
        if (cellFill.Length < cells) cellFill = new int[Math.Max(cells, cellFill.Length * 2)];
        if (proxies.Length < n) proxies = new Proxy[Math.Max(n, proxies.Length * 2)];
        Array.Clear(cellStart, 0, cells + 1);
        int entries = 0;
        for (int i = 0; i < n; i++)
        {
            var c = registered[i];
            ref var p = ref proxies[i];
            if (c.empty) { p.cx0 = -1; continue; }
            p.minX = c.minX; p.maxX = c.maxX; p.minY = c.minY; p.maxY = c.maxY;
            p.cx0 = Math.Clamp((int)((c.minX - gx0) * inv), 0, nx - 1);
            p.cx1 = Math.Clamp((int)((c.maxX - gx0) * inv), 0, nx - 1);
            p.cy0 = Math.Clamp((int)((c.minY - gy0) * inv), 0, ny - 1);
            p.cy1 = Math.Clamp((int)((c.maxY - gy0) * inv), 0, ny - 1);
            p.center = c.center; p.axisU = c.axisU; p.axisV = c.axisV; p.radius = c.radius; p.isBox = c.isBox;
            p.layer = c.Object.Layer & 31;
            p.trigger = c.IsTrigger;
            p.obj = c.Object;
            p.group = (object?)c.AttachedBody ?? c.Object;
            for (int y = p.cy0; y <= p.cy1; y++)
                for (int x = p.cx0; x <= p.cx1; x++) cellStart[y * nx + x + 1]++;
            entries += (p.cx1 - p.cx0 + 1) * (p.cy1 - p.cy0 + 1);
        }
        for (int i = 0; i < cells; i++) cellStart[i + 1] += cellStart[i];
        if (cellItems.Length < entries) cellItems = new int[Math.Max(entries, cellItems.Length * 2)];
        Array.Copy(cellStart, cellFill, cells);
        for (int i = 0; i < n; i++)
        {
            ref var p = ref proxies[i];
            if (p.cx0 < 0) continue;
            for (int y = p.cy0; y <= p.cy1; y++)
                for (int x = p.cx0; x <= p.cx1; x++) cellItems[cellFill[y * nx + x]++] = i;
        }

        var layers = Layers;
        for (int cellIndex = 0; cellIndex < cells; cellIndex++)
        {
            int start = cellStart[cellIndex], end = cellStart[cellIndex + 1];
            if (end - start < 2) continue;
            int cx = cellIndex % nx, cy = cellIndex / nx;
            for (int i = start; i < end - 1; i++)
            {
                ref var a = ref proxies[cellItems[i]];
                for (int j = i + 1; j < end; j++)
                {
                    int bi = cellItems[j];
                    ref var b = ref proxies[bi];
                    if (b.minX > a.maxX || b.maxX < a.minX || b.maxY < a.minY || b.minY > a.maxY) continue;
                    // A pair sharing several cells is tested only in the first cell of their common area.
                    if (Math.Max(a.cx0, b.cx0) != cx || Math.Max(a.cy0, b.cy0) != cy) continue;
                    if (!a.trigger && !b.trigger) continue;
                    if (a.group == b.group || a.obj == b.obj) continue;
                    if (!layers.Meet(a.layer, b.layer)) continue;
                    if (!ShapeTests.Overlap(in a, in b)) continue;
                    Collider ca = registered[cellItems[i]], cb = registered[bi];
                    if (currentCount == current.Length) Array.Resize(ref current, current.Length * 2);
                    current[currentCount++] = ca.id < cb.id ? new Contact(ca, cb) : new Contact(cb, ca);
                }
            }
        }
        // Drop the references the proxies hold to objects.
        for (int i = 0; i < n; i++) { proxies[i].obj = null; proxies[i].group = null; }
    }

    /// <summary>Compares this pass with the last: exits first, then enters, each sorted by key.</summary>
    void FindEvents()
    {
        currentSet.Reset(currentCount);
        for (int i = 0; i < currentCount; i++) currentSet.Add(current[i].key);
        eventCount = 0;
        for (int j = 0; j < previousCount; j++)
            if (!currentSet.Contains(previous[j].key)) AddEvent(previous[j]);
        exitCount = eventCount;
        for (int i = 0; i < currentCount; i++)
            if (!previousSet.Contains(current[i].key)) AddEvent(current[i]);
        if (exitCount > 1) Array.Sort(eventKeys, events, 0, exitCount);
        if (eventCount - exitCount > 1) Array.Sort(eventKeys, events, exitCount, eventCount - exitCount);

        int stale = previousCount;
        (previous, current) = (current, previous);
        (previousSet, currentSet) = (currentSet, previousSet);
        previousCount = currentCount;
        Array.Clear(current, 0, stale);
        currentCount = 0;
    }

    void AddEvent(in Contact c)
    {
        if (eventCount == events.Length)
        {
            Array.Resize(ref events, events.Length * 2);
            Array.Resize(ref eventKeys, events.Length);
        }
        eventKeys[eventCount] = c.key;
        var e = c;
        // Who hears it is fixed now: a side whose object is gone or inactive hears no exit.
        e.aHears = Hears(c.a);
        e.bHears = Hears(c.b);
        events[eventCount++] = e;
    }

    static bool Hears(Collider c)
    {
        var o = c.Object;
        return o.ActiveInHierarchy && !o.IsDestroyed;
    }

    void Deliver()
    {
        if (eventCount == 0) return;
        delivering = true;
        try
        {
            for (int i = 0; i < eventCount; i++)
            {
                ref readonly var e = ref events[i];
                bool enter = i >= exitCount;
                if (e.aHears) Tell(e.a, e.b, enter);
                if (e.bHears) Tell(e.b, e.a, enter);
            }
        }
        finally
        {
            delivering = false;
            Array.Clear(events, 0, eventCount);
            eventCount = 0;
        }
    }

    /// <summary>Calls the receivers on the collider's object, then on its body's object when that differs.</summary>
    static void Tell(Collider self, Collider other, bool enter)
    {
        var o = self.Object;
        TellObject(o, other, enter);
        var body = self.AttachedBody;
        if (body != null && body.owner != null && body.owner != o) TellObject(body.owner, other, enter);
    }

    static void TellObject(SceneObject o, Collider other, bool enter)
    {
        var list = o.components;
        int n = list.Count;
        for (int i = 0; i < n && i < list.Count; i++)
        {
            if (list[i] is not ITriggerReceiver r) continue;
            try
            {
                if (enter) r.OnTriggerEnter(other);
                else r.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                Log.Error(o.Name + (enter ? " trigger enter" : " trigger exit") + " failed: " + ex);
            }
        }
    }
}

/// <summary>Broad-phase copy of a collider's bounds, grid cells and filters, packed for the pair loop.</summary>
internal struct Proxy
{
    public float minX, maxX, minY, maxY;
    public int cx0, cy0, cx1, cy1, layer;
    public bool trigger, isBox;
    public Vector2 center, axisU, axisV;
    public float radius;
    public object? obj, group;
}

/// <summary>A touching pair, lower id first; the key orders pairs by the ids.</summary>
internal struct Contact
{
    public ulong key;
    public Collider a, b;
    public bool aHears, bHears;

    public Contact(Collider a, Collider b)
    {
        this.a = a;
        this.b = b;
        key = ((ulong)a.id << 32) | b.id;
        aHears = bHears = true;
    }

    public static ulong KeyOf(Collider x, Collider y) => x.id < y.id ? ((ulong)x.id << 32) | y.id : ((ulong)y.id << 32) | x.id;
}
