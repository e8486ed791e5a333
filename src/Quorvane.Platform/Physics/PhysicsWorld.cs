namespace Quorvane.Platform;

/// <summary>
/// The scene's 2D physics: moves bodies and reports trigger contacts. Each step is cut into
/// sub-steps of at most <see cref="MaxSubStep"/> seconds; every sub-step moves the bodies, finds
/// all overlapping pairs (through a uniform grid; colliders long unchanged keep their cells, and a
/// pair of them keeps its contact or its distance untested), then delivers the contacts that ended and
/// after them those that began, each group in the order in which the colliders were last switched
/// on (earliest first). A contact found by the overlap pass reaches both sides even when a
/// receiver switches itself or its partner off during the deliveries; that collider then reports
/// its exits at the next sub-step. A step in steady state allocates nothing.
/// </summary>
public sealed class PhysicsWorld : IPhysicsWorld
{
    // Colliders by slot: a slot stays the collider's while it is registered, so what the pass
    // keeps of it (bounds, filters, shape, cells) stays put from pass to pass.
    Collider?[] registered = new Collider?[InitialSlots];
    int slotCount;
    int[] freeSlots = new int[InitialSlots], leaving = new int[InitialSlots];
    int freeSlotCount, leavingCount;
    const int Leaving = -2;
    Entry[] bounds = new Entry[InitialSlots];
    Shape[] shapes = new Shape[InitialSlots];
    byte[] state = new byte[InitialSlots];
    byte[] calm = new byte[InitialSlots];
    // Colliders told of a change since the last pass (moved, or a setting changed), and those the
    // pass visits: not long still. A still collider nobody touched is not looked at.
    byte[] marks = new byte[InitialSlots];
    int[] touched = new int[InitialSlots], awake = new int[InitialSlots];
    int touchedCount, awakeCount;
    const byte Touched = 1, Reread = 2, ChangedNow = 4, Awake = 8, Gone = 16, GoneHears = 32;
    // Whether a collider's side of a contact has receivers to call: (receiver count stamp << 1) | yes.
    int[] hearing = new int[InitialSlots];
    ITriggerReceiver?[] soleReceiver = new ITriggerReceiver?[InitialSlots];
    // Colliders tested this pass (moved, new or changed, or not yet long still), and those too large for the grid.
    int[] moving = new int[InitialSlots];
    int movingCount;
    int[] big = new int[16];
    int bigCount;
    // The grid: one lattice (origin, cell, window) shared by the still colliders' rows, kept from
    // pass to pass with where a search in each cell of them starts, and the moving colliders'
    // rows, filled each pass. Each row is sorted by left edge.
    float originX, originY, cell = 1f, inv = 1f, latticeCellSize = float.NaN;
    int nx, ny, cells;
    int[] stillStart = new int[InitialCells], stillFrom = new int[InitialCells];
    Entry[] stillItems = new Entry[InitialCells];
    int stillMembers, stillWaiting, stillDead, outside;
    int[] stillList = new int[InitialSlots];
    int[] moverRowStart = new int[InitialCells], rowFill = new int[InitialCells];
    Entry[] moverItems = new Entry[InitialCells];
    int layersVersion = -1;
    // Pairs found by this pass, and the contacts of the last one. A field's contacts reach the
    // hundreds, so the lists start there rather than growing during play.
    Found[] found = new Found[InitialContacts];
    int foundCount;
    // The contacts of the last pass sorted by key, and the list the next pass writes.
    Contact[] contacts = new Contact[InitialContacts], next = new Contact[InitialContacts];
    int contactCount;
    Found[] foundSpare = new Found[InitialContacts];
    const int DigitBits = 12, DigitMask = (1 << DigitBits) - 1;
    readonly int[] digitCounts = new int[1 << DigitBits];
    readonly List<Body> bodies = new();
    // Bodies by slot that a sub-step would leave as they are: the move pass skips them.
    bool[] resting = new bool[InitialSlots];
    Event[] events = new Event[InitialContacts], enterEvents = new Event[InitialContacts];
    int exitCount, eventCount, enterCount;
    uint nextId = 1;
    bool delivering;
    // A field of FetchFrom colliders or more lies out of the core's cache: reading the colliders
    // switched on or off, the move pass, binning and the deliveries fetch what they read a few
    // items ahead. A smaller field fetches nothing, where fetching gains nothing.
    bool FetchAhead => slotCount >= FetchFrom;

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
    // A full field's colliders, cells and contacts fit the first lists, so a session never grows them.
    const int InitialContacts = 1024, InitialSlots = 1024, InitialCells = 4096;
    // Passes a collider must stay unchanged before it joins the kept cells: a pickaxe's hit window
    // of a frame or two never does, a rock does.
    const int JoinAfter = 8;
    const byte InStill = 1, Still = 2;

    /// <summary>Most sub-steps in one step; a longer frame takes longer sub-steps.</summary>
    public int MaxSubSteps { get; set; } = 16;

    /// <summary>Colliders in the world (switched on, object active).</summary>
    public int ColliderCount { get; private set; }

    public int BodyCount => bodies.Count;

    /// <summary>Colliders whose shape the last sub-step read again (those that moved or changed).</summary>
    internal int LastPassReads { get; private set; }

    /// <summary>Contacts found by the last overlap pass.</summary>
    public int ContactCount => contactCount;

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
        ulong key = Contact.KeyOf(a, b);
        int lo = 0, hi = contactCount - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            ulong k = contacts[mid].key;
            if (k == key) return true;
            if (k < key) lo = mid + 1;
            else hi = mid - 1;
        }
        return false;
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
        if (c.inRegistry)
        {
            Touch(c.slot, reread: true);
            return;
        }
        c.inRegistry = true;
        c.SetEmpty();
        c.shapeStale = true;
        int slot = freeSlotCount > 0 ? freeSlots[--freeSlotCount] : slotCount++;
        if (slot == registered.Length) GrowSlots();
        registered[slot] = c;
        c.slot = slot;
        var t = c.placement = c.Transform;
        c.nextOnTransform = t.colliders;
        t.colliders = c;
        // A new slot's filters match nothing, so its first pass writes them.
        shapes[slot] = default;
        state[slot] = 0;
        calm[slot] = 0;
        marks[slot] = 0;
        hearing[slot] = -1;
        Touch(slot, reread: true);
    }

    /// <summary>Tells the next pass to read the collider in <paramref name="slot"/> again: its shape, and with <paramref name="reread"/> its filters.</summary>
    internal void Touch(int slot, bool reread)
    {
        ref var m = ref marks[slot];
        if ((m & Touched) == 0)
        {
            m |= Touched;
            touched[touchedCount++] = slot;
        }
        if (reread)
        {
            m |= Reread;
            hearing[slot] = -1;
        }
    }

    /// <summary>Takes a collider that leaves the registry off its transform's list.</summary>
    static void Unwatch(Collider c)
    {
        var t = c.placement!;
        if (t.colliders == c) t.colliders = c.nextOnTransform;
        else
            for (var p = t.colliders; p != null; p = p.nextOnTransform)
                if (p.nextOnTransform == c) { p.nextOnTransform = c.nextOnTransform; break; }
        c.nextOnTransform = null;
    }

    void GrowSlots()
    {
        int size = registered.Length * 2;
        Array.Resize(ref registered, size);
        Array.Resize(ref freeSlots, size);
        Array.Resize(ref leaving, size);
        Array.Resize(ref bounds, size);
        Array.Resize(ref shapes, size);
        Array.Resize(ref state, size);
        Array.Resize(ref calm, size);
        Array.Resize(ref marks, size);
        Array.Resize(ref hearing, size);
        Array.Resize(ref soleReceiver, size);
        Array.Resize(ref touched, size);
        Array.Resize(ref awake, size);
        Array.Resize(ref moving, size);
    }

    internal void Remove(Collider c)
    {
        if (!c.inWorld) return;
        c.inWorld = false;
        ColliderCount--;
        Touch(c.slot, reread: true);
    }

    internal void Add(Body b)
    {
        if (b.slot >= 0) return;
        b.world = this;
        b.placement = b.Transform;
        b.slot = bodies.Count;
        bodies.Add(b);
        if (b.slot == resting.Length) Array.Resize(ref resting, resting.Length * 2);
        resting[b.slot] = false;
    }

    internal void Wake(int slot) => resting[slot] = false;

    internal void Remove(Body b)
    {
        int i = b.slot;
        if (i < 0) return;
        int last = bodies.Count - 1;
        var moved = bodies[last];
        bodies[i] = moved;
        resting[i] = resting[last];
        moved.slot = i;
        bodies.RemoveAt(last);
        b.slot = -1;
    }

    // ---- the sub-step ----

    void SubStep(float h)
    {
        var g = Gravity;
        LastPassReads = 0;
        float bigInv = BigInv;
        int n = bodies.Count;
        // Gravity or a step that is not a finite number moves even a body that does not feel gravity.
        bool skipRest = float.IsFinite(g.X) && float.IsFinite(g.Y) && float.IsFinite(h);
        var rest = resting;
        // A large field's bodies, placements and colliders lie far apart in memory: each is
        // fetched a few bodies ahead, in three stages, so the fetches overlap, all of a placement
        // and a collider that a move reads.
        bool fetch = FetchAhead;
        for (int i = 0; i < n; i++)
        {
            if (fetch)
            {
                if (i + 3 * Ahead < n && !rest[i + 3 * Ahead]) Prefetch.Object(bodies[i + 3 * Ahead]);
                if (i + 2 * Ahead < n && !rest[i + 2 * Ahead]) Prefetch.Object(bodies[i + 2 * Ahead].placement, TransformLines);
                if (i + Ahead < n && !rest[i + Ahead] && bodies[i + Ahead].placement is { } ahead) Prefetch.Object(ahead.colliders, ColliderLines);
            }
            if (rest[i] && skipRest) continue;
            var b = bodies[i];
            b.Integrate(h, g);
            rest[i] = b.AtRest;
            // The colliders a body moved are read while its placement is at hand.
            if (touchedCount > 0) ReadTouched(false, bigInv);
        }
        OverlapPass();
        FindEvents();
        Deliver();
    }

    void OverlapPass()
    {
        Gather();
        foundCount = 0;
        // The movers were placed as they were gathered; a rebuild places them again.
        if (NeedsRebuild()) Rebuild();
        if (movingCount > 0)
        {
            MovingPairs();
            if (stillMembers > 0) MovingStillPairs();
        }
        if (bigCount > 0) BigPairs();
    }

    /// <summary>
    /// Drops colliders that left and refreshes the shapes and filters of those told of a change,
    /// then lists the colliders to test. A collider unchanged since the last pass that keeps its
    /// cells is still: its pairs with other still colliders cannot have changed, so they are not
    /// tested again, and it is not visited at all until something touches it.
    /// </summary>
    void Gather()
    {
        movingCount = bigCount = stillWaiting = outside = 0;
        var layers = Layers;
        bool allChanged = layers.version != layersVersion || CellSize != latticeCellSize;
        if (allChanged)
        {
            EvictAll();
            for (int slot = 0; slot < slotCount; slot++) if (registered[slot] != null) Touch(slot, reread: true);
        }
        layersVersion = layers.version;
        ReadTouched(allChanged, BigInv);

        float wx1 = originX + nx * cell, wy1 = originY + ny * cell;
        int kept = 0;
        for (int q = 0; q < awakeCount; q++)
        {
            int slot = awake[q];
            ref var m = ref marks[slot];
            if ((m & Awake) == 0) continue;
            if ((m & ChangedNow) != 0) m &= unchecked((byte)~ChangedNow);
            else if (calm[slot] < byte.MaxValue) calm[slot]++;
            ref var st = ref state[slot];
            ref var e = ref bounds[slot];
            // Colliders that touch nothing, and members of the kept cells, rest until touched.
            if (e.index < 0) { st = 0; m &= unchecked((byte)~Awake); continue; }
            if ((st & InStill) != 0) { st = InStill | Still; m &= unchecked((byte)~Awake); continue; }
            st = 0;
            awake[kept++] = slot;
            // A collider that would cover many cells is tested against the others directly.
            if (e.big) { AddBig(slot); continue; }
            moving[movingCount++] = slot;
            if (calm[slot] >= JoinAfter) stillWaiting++;
            if (e.minX < originX || e.minY < originY || e.maxX > wx1 || e.maxY > wy1) outside++;
            // Placed on the lattice while at hand; a rebuild places every mover again.
            if (cells > 0) Place(ref e);
        }
        awakeCount = kept;
    }

    float BigInv => 1f / MathF.Max(CellSize, 1e-3f);

    // How many items ahead (bodies, switched colliders, bounds, contacts) their data are
    // fetched, from how many colliders on, and how many cache lines of a placement and of a collider.
    const int Ahead = 8, FetchFrom = 2048, TransformLines = 5, ColliderLines = 3;
    // How many places ahead in a row binning fetches the row's places it is about to write.
    const int WriteAhead = 4;

    void ReadTouched(bool allChanged, float bigInv)
    {
        // Colliders switched on or off between steps come as a long list of objects far apart
        // in a large field: each is fetched two strides ahead, its placement and object one.
        bool fetch = touchedCount > Ahead && FetchAhead;
        for (int q = 0; q < touchedCount; q++)
        {
            if (fetch) FetchTouched(q);
            ReadTouched(touched[q], allChanged, bigInv);
        }
        touchedCount = 0;
    }

    void FetchTouched(int q)
    {
        if (q + 2 * Ahead < touchedCount) Prefetch.Object(registered[touched[q + 2 * Ahead]], ColliderLines);
        if (q + Ahead < touchedCount && registered[touched[q + Ahead]] is { } c)
        {
            Prefetch.Object(c.placement, TransformLines);
            Prefetch.Object(c.owner);
        }
    }

    /// <summary>Reads a touched collider again: its leaving, its shape, and when asked its filters.</summary>
    void ReadTouched(int slot, bool allChanged, float bigInv)
    {
        ref var m = ref marks[slot];
        bool filters = (m & Reread) != 0;
        m &= unchecked((byte)~(Touched | Reread));
        var c = registered[slot];
        if (c == null) return;
        ref var st = ref state[slot];
        if (!c.inWorld)
        {
            // The slot is given up after this pass's exits, which still name the collider.
            if (bounds[slot].index != Leaving)
            {
                c.inRegistry = false;
                Unwatch(c);
                if ((st & InStill) != 0) { stillDead++; stillMembers--; }
                st = 0;
                // Whether its side hears the exits is fixed now, while the collider is at hand:
                // nothing runs between here and the exits' listing that could change it.
                m = Gone;
                if (Hears(c)) m |= GoneHears;
                bounds[slot].index = Leaving;
                leaving[leavingCount++] = slot;
            }
            return;
        }
        LastPassReads++;
        bool changed = c.Refresh() | allChanged;
        ref var e = ref bounds[slot];
        if (filters)
        {
            ref var s = ref shapes[slot];
            var o = c.Object;
            int layer = o.Layer & 31;
            object group = (object?)c.AttachedBody ?? o;
            bool trigger = c.IsTrigger;
            if (changed || e.id != c.id || e.layer != layer || e.trigger != trigger || s.group != group || s.obj != o)
            {
                changed = true;
                e.layer = (byte)layer;
                e.trigger = trigger;
                e.groupHash = System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(group);
                s.obj = o;
                s.group = group;
                e.id = c.id;
            }
            // Who hears its contacts is learnt while the collider and its object are at hand,
            // not at its first contact, when a large field has long sent them out of the cache.
            Learn(slot, c, SceneObject.receiversAdded << 1);
        }
        if (!changed) return;
        e.minX = c.minX; e.maxX = c.maxX; e.minY = c.minY; e.maxY = c.maxY;
        e.index = c.empty ? -1 : slot;
        e.big = ((c.maxX - c.minX) * bigInv + 1f) * ((c.maxY - c.minY) * bigInv + 1f) > BigCells;
        ref var p = ref e.shape;
        p = Proxy.Of(c);
        calm[slot] = 0;
        if ((st & InStill) != 0) { stillDead++; stillMembers--; }
        st = 0;
        m |= ChangedNow;
        if ((m & Awake) == 0)
        {
            m |= Awake;
            awake[awakeCount++] = slot;
        }
    }

    /// <summary>Frees the slots of the colliders that left, once their exits are known.</summary>
    void ReleaseSlots()
    {
        if (leavingCount == 0) return;
        for (int i = 0; i < leavingCount; i++)
        {
            int slot = leaving[i];
            registered[slot] = null;
            shapes[slot] = default;
            bounds[slot].index = -1;
            marks[slot] = 0;
            soleReceiver[slot] = null;
            freeSlots[freeSlotCount++] = slot;
        }
        leavingCount = 0;
        while (slotCount > 0 && registered[slotCount - 1] == null) slotCount--;
        // Slots past the end are no longer free ones.
        int kept = 0;
        for (int i = 0; i < freeSlotCount; i++) if (freeSlots[i] < slotCount) freeSlots[kept++] = freeSlots[i];
        freeSlotCount = kept;
    }

    void AddBig(int slot)
    {
        if (bigCount == big.Length) Array.Resize(ref big, big.Length * 2);
        big[bigCount++] = slot;
    }

    void EvictAll()
    {
        for (int i = 0; i < slotCount; i++) state[i] = 0;
        stillMembers = stillDead = 0;
    }

    /// <summary>The kept cells are rebuilt once enough colliders have settled, left or changed, or movers wander off the lattice.</summary>
    bool NeedsRebuild()
    {
        if (cells == 0 || latticeCellSize != CellSize) return true;
        int churn = stillWaiting + stillDead;
        return churn > 0 && churn * 4 >= stillMembers + 4 || outside * 4 > movingCount + 32;
    }

    /// <summary>
    /// Lays the lattice over every collider in the grid, makes the long-still ones the kept cells'
    /// members (from this pass on they are still) and places the movers.
    /// </summary>
    void Rebuild()
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        int inGrid = 0;
        for (int slot = 0; slot < slotCount; slot++)
        {
            if (registered[slot] == null) continue;
            ref var e = ref bounds[slot];
            if (e.index < 0 || e.big) continue;
            inGrid++;
            if (e.minX < x0) x0 = e.minX;
            if (e.minY < y0) y0 = e.minY;
            if (e.maxX > x1) x1 = e.maxX;
            if (e.maxY > y1) y1 = e.maxY;
        }
        latticeCellSize = CellSize;
        if (inGrid == 0) { cells = 0; nx = ny = 0; stillMembers = stillDead = 0; return; }
        // A very spread field gets larger cells; the cells' count stays near the colliders'.
        cell = MathF.Max(CellSize, 1e-3f);
        float gw = x1 - x0, gh = y1 - y0;
        int maxCells = Math.Clamp(inGrid * 4, 1024, MaxCells);
        if ((gw / cell + 1f) * (gh / cell + 1f) > maxCells) cell = MathF.Sqrt((gw + cell) * (gh + cell) / maxCells) * 1.01f;
        inv = 1f / cell;
        originX = x0;
        originY = y0;
        nx = Math.Min((int)(gw * inv) + 1, maxCells);
        ny = Math.Max(1, Math.Min((int)(gh * inv) + 1, maxCells / nx));
        cells = nx * ny;
        // Binning knows only rows; the search starts are kept per cell (MarkColumns).
        if (stillStart.Length < ny + 1) stillStart = new int[Math.Max(ny + 1, stillStart.Length * 2)];
        if (moverRowStart.Length < ny + 1) moverRowStart = new int[Math.Max(ny + 1, moverRowStart.Length * 2)];
        if (rowFill.Length < ny) rowFill = new int[Math.Max(ny, rowFill.Length * 2)];

        // Members: the still ones and the movers long unchanged; the other movers stay movers.
        stillMembers = stillDead = 0;
        int kept = 0;
        for (int i = 0; i < movingCount; i++)
        {
            int slot = moving[i];
            if (calm[slot] >= JoinAfter) state[slot] = InStill | Still;
            else moving[kept++] = slot;
        }
        movingCount = kept;
        for (int slot = 0; slot < slotCount; slot++)
        {
            if (registered[slot] == null || (state[slot] & Still) == 0) continue;
            Place(ref bounds[slot]);
            stillMembers++;
        }
        for (int i = 0; i < movingCount; i++) Place(ref bounds[moving[i]]);
        if (stillList.Length < stillMembers) stillList = new int[Math.Max(stillMembers, stillList.Length * 2)];
        int members = 0;
        for (int slot = 0; slot < slotCount; slot++)
            if (registered[slot] != null && (state[slot] & Still) != 0) stillList[members++] = slot;
        Bin(stillList, members, stillStart, ref stillItems);
        MarkColumns();
    }

    /// <summary>
    /// Where a search in each row of kept colliders may start for a mover whose left edge lies in
    /// a given column: past the leading colliders that end in an earlier column, which none of
    /// those movers can reach (a column is reckoned as placing reckons it, so none is skipped by rounding).
    /// </summary>
    void MarkColumns()
    {
        if (stillFrom.Length < cells) stillFrom = new int[Math.Max(cells, stillFrom.Length * 2)];
        var items = stillItems;
        for (int y = 0; y < ny; y++)
        {
            int k = stillStart[y], end = stillStart[y + 1];
            for (int x = 0; x < nx; x++)
            {
                while (k < end && LastColumn(in items[k]) < x) k++;
                stillFrom[y * nx + x] = k;
            }
        }
    }

    /// <summary>The collider's first cell on the lattice (its last come from its bounds); one outside the window sits in its edge cells.</summary>
    void Place(ref Entry e)
    {
        e.cx0 = (ushort)Math.Clamp((int)((e.minX - originX) * inv), 0, nx - 1);
        e.cy0 = (ushort)Math.Clamp((int)((e.minY - originY) * inv), 0, ny - 1);
    }

    // The collider's last column and row, worked out from its bounds as placing works out its first.
    int LastColumn(in Entry e) => Math.Clamp((int)((e.maxX - originX) * inv), 0, nx - 1);

    int LastRow(in Entry e) => Math.Clamp((int)((e.maxY - originY) * inv), 0, ny - 1);

    /// <summary>
    /// Puts the listed colliders into the lattice's rows they cover, each row sorted by left edge.
    /// Many colliders are sorted by left edge first, so each goes to the end of its rows; a few are
    /// slid into place.
    /// </summary>
    void Bin(int[] list, int count, int[] start, ref Entry[] items)
    {
        bool sorted = count > SortFrom;
        int rows = ny;
        Array.Clear(start, 0, rows + 1);
        int entries = 0;
        bool fetch = FetchAhead;
        if (sorted && edges.Length < count) edges = new Found[list.Length];
        var keys = edges;
        // One pass in the list's own order counts each row's colliders and takes the sort's keys.
        for (int i = 0; i < count; i++)
        {
            if (fetch && i + Ahead < count) Prefetch.Line(ref bounds[list[i + Ahead]]);
            int slot = list[i];
            ref var e = ref bounds[slot];
            if (sorted) keys[i] = new Found(EdgeKey(e.minX), slot, 0);
            int y1 = LastRow(in e);
            for (int y = e.cy0; y <= y1; y++) start[y + 1]++;
            entries += y1 - e.cy0 + 1;
        }
        if (sorted) SortByLeftEdge(list, count);
        for (int i = 0; i < rows; i++) start[i + 1] += start[i];
        if (items.Length < entries) items = new Entry[Math.Max(entries, items.Length * 2)];
        var fill = rowFill;
        Array.Copy(start, fill, rows);
        var into = items;
        for (int i = 0; i < count; i++)
        {
            if (fetch && i + Ahead < count) Prefetch.Line(ref bounds[list[i + Ahead]]);
            int slot = list[i];
            var e = bounds[slot];
            int y1 = LastRow(in e);
            for (int y = e.cy0; y <= y1; y++)
            {
                // Each row stays sorted by left edge, so the pair loops can stop early.
                int k = fill[y]++, first = start[y];
                if (!sorted) while (k > first && into[k - 1].minX > e.minX) { into[k] = into[k - 1]; k--; }
                into[k] = e;
                // A large field's rows are written at as many places at once as there are rows:
                // each row's next places are fetched before they are written.
                if (fetch && k + WriteAhead < into.Length) Prefetch.Line(ref into[k + WriteAhead]);
            }
        }
    }

    // Binning's sort: from how many colliders on, and its lists (an edge as a key, the slot in a).
    const int SortFrom = 256;
    Found[] edges = new Found[InitialSlots], edgesSpare = new Found[InitialSlots];

    /// <summary>Puts the listed colliders in order of left edge, from their keys as binning took them, sorted as the pairs are.</summary>
    void SortByLeftEdge(int[] list, int count)
    {
        RadixSort(ref edges, ref edgesSpare, count);
        var items = edges;
        for (int i = 0; i < count; i++) list[i] = items[i].a;
    }

    /// <summary>A left edge's bits, in order as unsigned numbers: negative numbers flip whole, positive ones only their sign.</summary>
    static uint EdgeKey(float x)
    {
        uint u = BitConverter.SingleToUInt32Bits(x);
        return u ^ ((uint)((int)u >> 31) | 0x80000000u);
    }

    /// <summary>
    /// Pairs among the movers, from rows of the lattice each sorted by left edge: a mover is
    /// copied once per row it covers rather than once per cell, and a row's sweep stops at the
    /// first collider right of it. Each pair is tested in one row only.
    /// </summary>
    void MovingPairs()
    {
        Bin(moving, movingCount, moverRowStart, ref moverItems);
        var start = moverRowStart;
        var items = moverItems;
        var layers = Layers;
        for (int row = 0; row < ny; row++)
        {
            int from = start[row], to = start[row + 1];
            for (int i = from; i < to - 1; i++)
            {
                ref var a = ref items[i];
                float aMaxX = a.maxX, aMinY = a.minY, aMaxY = a.maxY;
                uint aMeets = layers.Row(a.layer);
                bool aTrigger = a.trigger;
                int aCy0 = a.cy0;
                for (int j = i + 1; j < to; j++)
                {
                    ref var b = ref items[j];
                    // b starts at or right of a's left edge: past a's right edge nothing more overlaps.
                    if (b.minX > aMaxX) break;
                    // One test for the rest of the cheap filters. The pair belongs to the row
                    // holding the bottom of their common area, so a pair sharing rows is tested once.
                    bool candidate = (b.maxY >= aMinY) & (b.minY <= aMaxY)
                        & (((aMeets >> b.layer) & 1u) != 0) & (aTrigger | b.trigger)
                        & (Math.Max(aCy0, b.cy0) == row);
                    if (candidate) TestPair(in a, in b);
                }
            }
        }
    }

    /// <summary>Pairs of a mover and a still collider, from the mover's rows of the kept ones.</summary>
    void MovingStillPairs()
    {
        // The movers row by row, each in its first row: their copies are read in order, and
        // the kept rows they search are walked from left to right.
        var start = moverRowStart;
        var items = moverItems;
        for (int row = 0; row < ny; row++)
            for (int i = start[row], end = start[row + 1]; i < end; i++)
            {
                ref var a = ref items[i];
                if (a.cy0 == row) StillPairsOf(in a);
            }
    }

    void StillPairsOf(in Entry a)
    {
        var flags = state;
        var start = stillStart;
        var from = stillFrom;
        var items = stillItems;
        // The last row comes from the bounds, as placed (binning works it out the same way).
        int cy1 = LastRow(in a);
        float aMinX = a.minX, aMaxX = a.maxX, aMinY = a.minY, aMaxY = a.maxY;
        uint aMeets = Layers.Row(a.layer);
        bool aTrigger = a.trigger;
        int aCy0 = a.cy0, column = a.cx0;
        for (int y = aCy0; y <= cy1; y++)
        {
            for (int k = from[y * nx + column], end = start[y + 1]; k < end; k++)
            {
                ref var b = ref items[k];
                if (b.minX > aMaxX) break;
                // The pair belongs to the row holding the bottom of their common area.
                bool candidate = (b.maxX >= aMinX) & (b.maxY >= aMinY) & (b.minY <= aMaxY)
                    & (((aMeets >> b.layer) & 1u) != 0) & (aTrigger | b.trigger)
                    & (Math.Max(aCy0, b.cy0) == y);
                // A member that changed this pass left the kept cells; it is tested as a mover.
                if (candidate && (flags[b.index] & Still) != 0) TestPair(in a, in b);
            }
        }
    }

    /// <summary>Pairs of an oversized collider: against every other collider, by bounds and filters first.</summary>
    void BigPairs()
    {
        for (int q = 0; q < bigCount; q++)
        {
            int ia = big[q];
            ref var a = ref bounds[ia];
            uint aMeets = Layers.Row(a.layer);
            for (int ib = 0; ib < slotCount; ib++)
            {
                ref var b = ref bounds[ib];
                // Two oversized colliders meet once, from the earlier of them.
                if (b.index < 0 || registered[ib] == null || (b.big && ib <= ia)) continue;
                bool candidate = (b.minX <= a.maxX) & (b.maxX >= a.minX) & (b.maxY >= a.minY) & (b.minY <= a.maxY)
                    & (((aMeets >> b.layer) & 1u) != 0) & (a.trigger | b.trigger);
                if (candidate) TestPair(in a, in b);
            }
        }
    }

    /// <summary>The exact test of a pair, from the two entries' own copies of the shapes.</summary>
    void TestPair(in Entry a, in Entry b)
    {
        int ia = a.index, ib = b.index;
        // Two colliders of one group never meet; different hashes settle it without a look at the objects.
        if (a.groupHash == b.groupHash)
        {
            ref var sa = ref shapes[ia];
            ref var sb = ref shapes[ib];
            if (sa.group == sb.group || sa.obj == sb.obj) return;
        }
        if (!ShapeTests.Overlap(in a.shape, in b.shape)) return;
        uint ida = a.id, idb = b.id;
        if (foundCount == found.Length) Array.Resize(ref found, found.Length * 2);
        found[foundCount++] = ida < idb ? new Found(((ulong)ida << 32) | idb, ia, ib) : new Found(((ulong)idb << 32) | ida, ib, ia);
    }

    /// <summary>
    /// Compares this pass with the last: both lists sorted by key, one merge finds the contacts that
    /// go on, those that ended (unless kept between two still colliders) and those that began, and
    /// leaves the exits and then the enters in key order.
    /// </summary>
    void FindEvents()
    {
        SortFound();
        var prev = contacts;
        int prevCount = contactCount;
        if (next.Length < prevCount + foundCount) next = new Contact[Math.Max(prevCount + foundCount, next.Length * 2)];
        var into = next;
        var flags = state;
        int kept = 0, i = 0, j = 0;
        eventCount = 0;
        enterCount = 0;
        ulong last = 0;
        while (i < prevCount || j < foundCount)
        {
            ulong pk = i < prevCount ? prev[i].key : ulong.MaxValue;
            ulong fk = j < foundCount ? found[j].key : ulong.MaxValue;
            if (pk == fk) { into[kept++] = prev[i++]; j++; last = fk; continue; }
            if (pk < fk)
            {
                ref readonly var c = ref prev[i++];
                if ((flags[c.sa] & flags[c.sb] & Still) != 0) into[kept++] = c;
                else AddEvent(ref events, ref eventCount, c);
                continue;
            }
            ref readonly var f = ref found[j++];
            if (fk == last) continue;
            last = fk;
            var made = new Contact(fk, f.a, f.b);
            into[kept++] = made;
            AddEvent(ref enterEvents, ref enterCount, made);
        }
        contacts = into;
        next = prev;
        contactCount = kept;
        exitCount = eventCount;
        if (enterCount > 0)
        {
            if (events.Length < eventCount + enterCount) Array.Resize(ref events, Math.Max(eventCount + enterCount, events.Length * 2));
            Array.Copy(enterEvents, 0, events, eventCount, enterCount);
            Array.Clear(enterEvents, 0, enterCount);
            eventCount += enterCount;
        }
        foundCount = 0;
        ReleaseSlots();
    }

    /// <summary>Sorts this pass's pairs by key: a radix sort over the key's digits that differ between pairs.</summary>
    void SortFound()
    {
        int n = foundCount;
        if (n < 2) return;
        if (n <= 32)
        {
            for (int i = 1; i < n; i++)
            {
                var f = found[i];
                int k = i;
                while (k > 0 && found[k - 1].key > f.key) { found[k] = found[k - 1]; k--; }
                found[k] = f;
            }
            return;
        }
        RadixSort(ref found, ref foundSpare, n);
    }

    /// <summary>
    /// Sorts the first <paramref name="n"/> items by key, over the key's digits that differ
    /// between them. A key is two numbers, (high << 32) | low, with high no larger than low: the
    /// digits come from the two packed side by side, which orders the items the same in fewer passes.
    /// </summary>
    void RadixSort(ref Found[] items, ref Found[] spare, int n)
    {
        ulong any = 0, all = ulong.MaxValue;
        for (int i = 0; i < n; i++) { any |= items[i].key; all &= items[i].key; }
        int idBits = 32 - System.Numerics.BitOperations.LeadingZeroCount((uint)any);
        ulong differ = Packed(any, idBits) ^ Packed(all, idBits);
        if (spare.Length < items.Length) spare = new Found[items.Length];
        var src = items;
        var dst = spare;
        var count = digitCounts;
        for (int shift = 0; shift < 64; shift += DigitBits)
        {
            if (((differ >> shift) & DigitMask) == 0) continue;
            Array.Clear(count);
            for (int i = 0; i < n; i++) count[(int)(Packed(src[i].key, idBits) >> shift) & DigitMask]++;
            int sum = 0;
            for (int d = 0; d < count.Length; d++) { int c = count[d]; count[d] = sum; sum += c; }
            for (int i = 0; i < n; i++) dst[count[(int)(Packed(src[i].key, idBits) >> shift) & DigitMask]++] = src[i];
            (src, dst) = (dst, src);
        }
        items = src;
        spare = dst;
    }

    static ulong Packed(ulong key, int idBits) => ((key >> 32) << idBits) | (uint)key;

    void AddEvent(ref Event[] list, ref int count, in Contact c)
    {
        if (count == list.Length) Array.Resize(ref list, list.Length * 2);
        ref var e = ref list[count++];
        // Who hears it is fixed now: a side whose object is gone or inactive hears no exit. A
        // collider still in the world has its object active. A leaving side's slot may be taken
        // by another collider before the deliveries, so it keeps none, and the event keeps the
        // collider instead; a side still in the world keeps its slot through the deliveries and
        // is read from there, only when a receiver needs it.
        byte ma = marks[c.sa], mb = marks[c.sb];
        bool aGone = (ma & Gone) != 0, bGone = (mb & Gone) != 0;
        e.a = aGone ? registered[c.sa] : null;
        e.b = bGone ? registered[c.sb] : null;
        e.sa = aGone ? -1 : c.sa;
        e.sb = bGone ? -1 : c.sb;
        e.aHears = !aGone || (ma & GoneHears) != 0;
        e.bHears = !bGone || (mb & GoneHears) != 0;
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
            bool fetch = FetchAhead;
            for (int i = 0; i < eventCount; i++)
            {
                if (fetch && i + Ahead < eventCount) FetchReceivers(in events[i + Ahead]);
                ref readonly var e = ref events[i];
                bool enter = i >= exitCount;
                if (e.aHears) Hear(e.sa, e.a, e.sb, e.b, enter);
                if (e.bHears) Hear(e.sb, e.b, e.sa, e.a, enter);
            }
        }
        finally
        {
            delivering = false;
            Array.Clear(events, 0, eventCount);
            eventCount = 0;
        }
    }

    /// <summary>
    /// Tells one side of a contact. Who hears a collider's contacts is kept per slot until a
    /// receiver is added anywhere or the collider's body changes: most sides of most contacts have
    /// no receiver, and many have one, so neither needs a look at the objects.
    /// </summary>
    void Hear(int slot, Collider? leaving, int otherSlot, Collider? otherLeaving, bool enter)
    {
        if (slot < 0) { Tell(leaving!, otherLeaving ?? registered[otherSlot]!, enter); return; }
        int stamp = SceneObject.receiversAdded << 1;
        if ((hearing[slot] & ~1) != stamp) Learn(slot, registered[slot]!, stamp);
        if ((hearing[slot] & 1) == 0) return;
        var other = otherLeaving ?? registered[otherSlot]!;
        if (soleReceiver[slot] is not { } r) { Tell(registered[slot]!, other, enter); return; }
        int known = hearing[slot];
        Call(r, other, enter);
        // As a full tell: receivers the call gave the collider's body, or the body it moved the
        // collider to, hear this contact too. Either changes what the slot knows, so a call that
        // changed neither needs no look at the collider.
        if (hearing[slot] == known && SceneObject.receiversAdded << 1 == stamp) return;
        var self = registered[slot]!;
        TellBody(self, self.Object, other, enter);
    }

    void FetchReceivers(in Event e)
    {
        if (e.sa >= 0) Prefetch.Object(soleReceiver[e.sa]);
        if (e.sb >= 0) Prefetch.Object(soleReceiver[e.sb]);
    }

    void Learn(int slot, Collider c, int stamp)
    {
        var o = c.Object;
        var body = c.AttachedBody;
        int own = o.triggerReceivers;
        int more = body != null && body.owner != null && body.owner != o ? body.owner.triggerReceivers : 0;
        ITriggerReceiver? sole = null;
        if (own == 1 && more == 0) sole = o.GetComponent<ITriggerReceiver>();
        hearing[slot] = stamp | (own + more > 0 ? 1 : 0);
        soleReceiver[slot] = sole;
    }

    /// <summary>Calls the receivers on the collider's object, then on its body's object when that differs.</summary>
    static void Tell(Collider self, Collider other, bool enter)
    {
        var o = self.Object;
        TellObject(o, other, enter);
        TellBody(self, o, other, enter);
    }

    static void TellBody(Collider self, SceneObject o, Collider other, bool enter)
    {
        var body = self.AttachedBody;
        if (body != null && body.owner != null && body.owner != o) TellObject(body.owner, other, enter);
    }

    static void TellObject(SceneObject o, Collider other, bool enter)
    {
        if (o.triggerReceivers == 0) return;
        var list = o.components;
        int n = list.Count;
        for (int i = 0; i < n && i < list.Count; i++)
            if (list[i] is ITriggerReceiver r) Call(r, other, enter);
    }

    static void Call(ITriggerReceiver r, Collider other, bool enter)
    {
        try
        {
            if (enter) r.OnTriggerEnter(other);
            else r.OnTriggerExit(other);
        }
        catch (Exception ex)
        {
            // Receivers are components, counted on the object they were added to.
            Log.Error(((Component)r).Object.Name + (enter ? " trigger enter" : " trigger exit") + " failed: " + ex);
        }
    }
}

/// <summary>World shape of a collider, copied for the exact tests: a box's centre and half axes, or a disc's centre and its radius in <see cref="axisU"/>.X.</summary>
internal struct Proxy
{
    public Vector2 center, axisU, axisV;
    public bool isBox;

    public readonly float Radius => axisU.X;

    public static Proxy Of(Collider c) => c.isBox
        ? new Proxy { center = c.center, axisU = c.axisU, axisV = c.axisV, isBox = true }
        : new Proxy { center = c.center, axisU = new Vector2(c.radius, 0f) };
}

/// <summary>The object and the body-or-object of a collider (two colliders of one group never meet).</summary>
internal struct Shape
{
    public object? obj, group;
}

/// <summary>
/// A collider as kept in each lattice row it covers: bounds, slot, id, its first cell, the filters
/// that decide, before any shape test, whether two colliders may meet, and its world shape, so a
/// pair's test reads only the two entries at hand. One cache line.
/// </summary>
internal struct Entry
{
    public float minX, maxX, minY, maxY;
    public int index;
    public uint id;
    public ushort cx0, cy0;
    public Proxy shape;
    public int groupHash;
    public byte layer;
    public bool trigger, big;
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

/// <summary>A touching pair, lower id first, by the colliders' slots; the key orders pairs by the ids.</summary>
internal readonly struct Contact
{
    public readonly ulong key;
    public readonly int sa, sb;

    public Contact(ulong key, int sa, int sb)
    {
        this.key = key;
        this.sa = sa;
        this.sb = sb;
    }

    public static ulong KeyOf(Collider x, Collider y) => x.id < y.id ? ((ulong)x.id << 32) | y.id : ((ulong)y.id << 32) | x.id;
}

/// <summary>A contact to deliver: both sides' slots (a leaving side's collider instead), and whether each side hears it.</summary>
internal struct Event
{
    public Collider? a, b;
    public int sa, sb;
    public bool aHears, bHears;
}
