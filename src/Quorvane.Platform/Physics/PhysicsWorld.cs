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
    // Per collider of the pass, by registry index: bounds and filters, cells, owners, exact shape.
    Entry[] bounds = new Entry[64];
    CellSpan[] spans = new CellSpan[64];
    Shape[] shapes = new Shape[64];
    int[] cellStart = new int[64], cellFill = new int[64];
    Entry[] cellItems = new Entry[64];
    // Colliders too large for the grid, and the area the others cover.
    int[] big = new int[16];
    int bigCount, gridCount;
    float gx0, gy0, gx1, gy1;
    // Pairs found by this pass, and the contacts of the last one (keyed by the table). A field's
    // contacts reach the hundreds, so the lists start there rather than growing during play.
    Found[] found = new Found[InitialContacts];
    int foundCount;
    // Contacts live in slots that stay put while they last; the table maps a pair's key to its slot.
    Contact[] contacts = new Contact[InitialContacts];
    int[] freeContacts = new int[InitialContacts], ending = new int[InitialContacts];
    int usedContacts, freeCount;
    readonly PairTable table = new(InitialContacts);
    int[] entering = new int[InitialContacts];
    uint pass;
    ulong[] eventKeys = new ulong[InitialContacts];
    readonly List<Body> bodies = new();
    Contact[] events = new Contact[InitialContacts];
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
    // A collider covering more cells than this stays out of the grid (one huge blast would fill it).
    const float BigCells = 64f;
    const int InitialContacts = 1024;

    /// <summary>Most sub-steps in one step; a longer frame takes longer sub-steps.</summary>
    public int MaxSubSteps { get; set; } = 16;

    /// <summary>Colliders in the world (switched on, object active).</summary>
    public int ColliderCount { get; private set; }

    public int BodyCount => bodies.Count;

    /// <summary>Contacts found by the last overlap pass.</summary>
    public int ContactCount => table.Count;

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
        return table.Find(Contact.KeyOf(a, b)) >= 0;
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
        c.shapeStale = true;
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
        int n = Gather();
        foundCount = 0;
        if (gridCount > 0) GridPairs(n);
        if (bigCount > 0) BigPairs(n);
        // Drop the references held to objects.
        Array.Clear(shapes, 0, n);
    }

    /// <summary>
    /// Drops colliders that left and refreshes the shapes and filters of the others in one visit;
    /// sets aside those too large for the grid and measures the area the rest cover.
    /// </summary>
    int Gather()
    {
        int n = 0;
        gridCount = bigCount = 0;
        gx0 = gy0 = float.MaxValue;
        gx1 = gy1 = float.MinValue;
        if (bounds.Length < registeredCount) GrowPass(registeredCount);
        var layers = Layers;
        float inv = 1f / MathF.Max(CellSize, 1e-3f);
        for (int i = 0; i < registeredCount; i++)
        {
            var c = registered[i];
            if (!c.inWorld) { c.inRegistry = false; continue; }
            c.Refresh();
            int k = n++;
            registered[k] = c;
            ref var e = ref bounds[k];
            if (c.empty) { e.index = -1; continue; }
            e.minX = c.minX; e.maxX = c.maxX; e.minY = c.minY; e.maxY = c.maxY; e.index = k;
            var o = c.Object;
            int layer = o.Layer & 31;
            e.layer = (byte)layer;
            e.meets = layers.Row(layer);
            e.trigger = c.IsTrigger;
            ref var s = ref shapes[k];
            s.obj = o;
            s.group = (object?)c.AttachedBody ?? o;
            s.id = c.id;
            ref var p = ref s.proxy;
            p.center = c.center; p.axisU = c.axisU; p.axisV = c.axisV; p.radius = c.radius; p.isBox = c.isBox;
            // A collider that would cover many cells is tested against the others directly.
            e.big = ((c.maxX - c.minX) * inv + 1f) * ((c.maxY - c.minY) * inv + 1f) > BigCells;
            if (e.big)
            {
                if (bigCount == big.Length) Array.Resize(ref big, big.Length * 2);
                big[bigCount++] = k;
                continue;
            }
            gridCount++;
            if (c.minX < gx0) gx0 = c.minX;
            if (c.minY < gy0) gy0 = c.minY;
            if (c.maxX > gx1) gx1 = c.maxX;
            if (c.maxY > gy1) gy1 = c.maxY;
        }
        Array.Clear(registered, n, registeredCount - n);
        registeredCount = n;
        return n;
    }

    /// <summary>Pairs among the grid's colliders: each cell's colliders sorted by left edge, each pair tested in one cell.</summary>
    void GridPairs(int n)
    {
        // Uniform grid over the occupied area; a very spread field gets larger cells.
        float cell = MathF.Max(CellSize, 1e-3f);
        float gw = gx1 - gx0, gh = gy1 - gy0;
        int maxCells = Math.Clamp(gridCount * 4, 1024, MaxCells);
        if ((gw / cell + 1f) * (gh / cell + 1f) > maxCells) cell = MathF.Sqrt((gw + cell) * (gh + cell) / maxCells) * 1.01f;
        float inv = 1f / cell;
        int nx = Math.Min((int)(gw * inv) + 1, maxCells), ny = Math.Max(1, Math.Min((int)(gh * inv) + 1, maxCells / nx));
        int cells = nx * ny;
        if (cellStart.Length < cells + 1) cellStart = new int[Math.Max(cells + 1, cellStart.Length * 2)];
        if (cellFill.Length < cells) cellFill = new int[Math.Max(cells, cellFill.Length * 2)];
        var start = cellStart;
        Array.Clear(start, 0, cells + 1);
        int entries = 0;
        float x0w = gx0, y0w = gy0;
        for (int i = 0; i < n; i++)
        {
            ref var e = ref bounds[i];
            if (e.index < 0 || e.big) continue;
            int x0 = Math.Clamp((int)((e.minX - x0w) * inv), 0, nx - 1);
            int x1 = Math.Clamp((int)((e.maxX - x0w) * inv), 0, nx - 1);
            int y0 = Math.Clamp((int)((e.minY - y0w) * inv), 0, ny - 1);
            int y1 = Math.Clamp((int)((e.maxY - y0w) * inv), 0, ny - 1);
            e.cx0 = (ushort)x0; e.cy0 = (ushort)y0;
            spans[i] = new CellSpan(x1, y1);
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++) start[y * nx + x + 1]++;
            entries += (x1 - x0 + 1) * (y1 - y0 + 1);
        }
        for (int i = 0; i < cells; i++) start[i + 1] += start[i];
        if (cellItems.Length < entries) cellItems = new Entry[Math.Max(entries, cellItems.Length * 2)];
        Array.Copy(start, cellFill, cells);
        var items = cellItems;
        var fill = cellFill;
        for (int i = 0; i < n; i++)
        {
            ref var e = ref bounds[i];
            if (e.index < 0 || e.big) continue;
            var span = spans[i];
            for (int y = e.cy0; y <= span.cy1; y++)
                for (int x = e.cx0; x <= span.cx1; x++)
                {
                    // Each cell stays sorted by left edge, so the pair loop below can stop early.
                    int cellIndex = y * nx + x, k = fill[cellIndex]++, first = start[cellIndex];
                    while (k > first && items[k - 1].minX > e.minX) { items[k] = items[k - 1]; k--; }
                    items[k] = e;
                }
        }

        for (int cellIndex = 0; cellIndex < cells; cellIndex++)
        {
            int from = start[cellIndex], to = start[cellIndex + 1];
            if (to - from < 2) continue;
            int cx = cellIndex % nx, cy = cellIndex / nx;
            for (int i = from; i < to - 1; i++)
            {
                ref var a = ref items[i];
                float aMaxX = a.maxX, aMinY = a.minY, aMaxY = a.maxY;
                uint aMeets = a.meets;
                bool aTrigger = a.trigger;
                int aCy0 = a.cy0;
                for (int j = i + 1; j < to; j++)
                {
                    ref var b = ref items[j];
                    // b starts at or right of a's left edge: past a's right edge nothing more overlaps.
                    if (b.minX > aMaxX) break;
                    // One test for the rest of the cheap filters. The pair belongs to the cell
                    // holding the lower-left corner of their common area (b's left edge, as sorted),
                    // so a pair sharing several cells is tested once.
                    bool candidate = (b.maxY >= aMinY) & (b.minY <= aMaxY)
                        & (((aMeets >> b.layer) & 1u) != 0) & (aTrigger | b.trigger)
                        & (b.cx0 == cx) & (Math.Max(aCy0, b.cy0) == cy);
                    if (candidate) TestPair(a.index, b.index);
                }
            }
        }
    }

    /// <summary>Pairs of an oversized collider: against every other collider, by bounds and filters first.</summary>
    void BigPairs(int n)
    {
        for (int q = 0; q < bigCount; q++)
        {
            int ia = big[q];
            ref var a = ref bounds[ia];
            for (int ib = 0; ib < n; ib++)
            {
                ref var b = ref bounds[ib];
                // Two oversized colliders meet once, from the earlier of them.
                if (b.index < 0 || (b.big && ib <= ia)) continue;
                bool candidate = (b.minX <= a.maxX) & (b.maxX >= a.minX) & (b.maxY >= a.minY) & (b.minY <= a.maxY)
                    & (((a.meets >> b.layer) & 1u) != 0) & (a.trigger | b.trigger);
                if (candidate) TestPair(ia, ib);
            }
        }
    }

    void GrowPass(int count)
    {
        int size = Math.Max(count, bounds.Length * 2);
        bounds = new Entry[size];
        spans = new CellSpan[size];
        shapes = new Shape[size];
    }

    void TestPair(int ia, int ib)
    {
        ref var sa = ref shapes[ia];
        ref var sb = ref shapes[ib];
        if (sa.group == sb.group || sa.obj == sb.obj) return;
        if (!ShapeTests.Overlap(in sa.proxy, in sb.proxy)) return;
        uint ida = sa.id, idb = sb.id;
        if (foundCount == found.Length) Array.Resize(ref found, found.Length * 2);
        found[foundCount++] = ida < idb ? new Found(((ulong)ida << 32) | idb, ia, ib) : new Found(((ulong)idb << 32) | ida, ib, ia);
    }

    /// <summary>Compares this pass with the last: exits first, then enters, each sorted by key.</summary>
    void FindEvents()
    {
        // Contacts that go on are only stamped; the rest of the table changes only for exits and enters.
        uint now = ++pass;
        int enters = 0;
        for (int i = 0; i < foundCount; i++)
        {
            if (table.Stamp(found[i].key, now)) continue;
            if (enters == entering.Length) Array.Resize(ref entering, entering.Length * 2);
            entering[enters++] = i;
        }
        eventCount = 0;
        // Every contact of the table was stamped unless some ended: then one sweep finds them.
        if (table.Count > foundCount - enters)
        {
            int ended = 0;
            var slots = table.Slots;
            for (int i = 0; i < slots.Length; i++)
            {
                ref readonly var slot = ref slots[i];
                if (slot.key == 0 || slot.seen == now) continue;
                if (ended == ending.Length) Array.Resize(ref ending, ending.Length * 2);
                ending[ended++] = slot.value;
            }
            for (int i = 0; i < ended; i++)
            {
                int k = ending[i];
                AddEvent(contacts[k]);
                table.Remove(contacts[k].key);
                contacts[k] = default;
                freeContacts[freeCount++] = k;
            }
        }
        exitCount = eventCount;
        for (int i = 0; i < enters; i++)
        {
            ref var f = ref found[entering[i]];
            int k;
            if (freeCount > 0) k = freeContacts[--freeCount];
            else
            {
                if (usedContacts == contacts.Length)
                {
                    Array.Resize(ref contacts, contacts.Length * 2);
                    Array.Resize(ref freeContacts, contacts.Length);
                }
                k = usedContacts++;
            }
            var c = new Contact(registered[f.a], registered[f.b]);
            contacts[k] = c;
            table.Set(c.key, k, now);
            AddEvent(c);
        }
        if (exitCount > 1) Array.Sort(eventKeys, events, 0, exitCount);
        if (eventCount - exitCount > 1) Array.Sort(eventKeys, events, exitCount, eventCount - exitCount);
        foundCount = 0;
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
        if (o.triggerReceivers == 0) return;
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

/// <summary>World shape of a collider, copied for the exact tests.</summary>
internal struct Proxy
{
    public Vector2 center, axisU, axisV;
    public float radius;
    public bool isBox;
}

/// <summary>
/// What the exact test of a pair reads: the world shape, the object and the body-or-object of the
/// collider (two colliders of one group never meet), and its id. One cache line.
/// </summary>
internal struct Shape
{
    public Proxy proxy;
    public object? obj, group;
    public uint id;
}

/// <summary>
/// A collider as kept in each grid cell it covers: bounds, registry index, its first cell, and
/// the filters that decide, before any shape test, whether two colliders may meet. 32 bytes.
/// </summary>
internal struct Entry
{
    public float minX, maxX, minY, maxY;
    public int index;
    public ushort cx0, cy0;
    public uint meets;
    public byte layer;
    public bool trigger, big;
}

/// <summary>The last grid column and row a collider covers.</summary>
internal readonly struct CellSpan
{
    public readonly int cx1, cy1;

    public CellSpan(int cx1, int cy1)
    {
        this.cx1 = cx1;
        this.cy1 = cy1;
    }
}

/// <summary>A pair found by the overlap pass: its key and the registry indices, lower id first.</summary>
internal readonly struct Found
{
    public readonly ulong key;
    public readonly int a, b;

    public Found(ulong key, int a, int b)
    {
        this.key = key;
        this.a = a;
        this.b = b;
    }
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
