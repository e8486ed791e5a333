namespace Quorvane.Platform;

/// <summary>
/// The scene's 2D physics: moves bodies and reports trigger contacts. Each step is cut into
/// sub-steps of at most <see cref="MaxSubStep"/> seconds; every sub-step moves the bodies, finds
/// all overlapping pairs (sweep and prune along x), then delivers the contacts that ended and
/// after them those that began, each group in the order in which the colliders were last switched
/// on (earliest first). A contact found by the overlap pass reaches both sides even when a
/// receiver switches itself or its partner off during the deliveries; that collider then reports
/// its exits at the next sub-step. A step in steady state allocates nothing.
/// </summary>
public sealed class PhysicsWorld : IPhysicsWorld
{
    Collider[] sorted = new Collider[64];
    int sortedCount;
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
        ulong key = Contact.KeyOf(a, b);
        int lo = 0, hi = previousCount - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            ulong k = previous[mid].key;
            if (k == key) return true;
            if (k < key) lo = mid + 1; else hi = mid - 1;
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
        if (c.inSorted) return;
        c.inSorted = true;
        c.SetEmpty();
        if (sortedCount == sorted.Length) Array.Resize(ref sorted, sorted.Length * 2);
        sorted[sortedCount++] = c;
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
        // Drop colliders that left, refresh shapes, then insertion-sort by left edge (nearly sorted each step).
        int n = 0;
        for (int i = 0; i < sortedCount; i++)
        {
            var c = sorted[i];
            if (!c.inWorld) { c.inSorted = false; continue; }
            c.UpdateShape();
            c.layer = c.Object.Layer;
            var body = c.AttachedBody;
            c.group = body != null ? body : c.Object;
            sorted[n++] = c;
        }
        Array.Clear(sorted, n, sortedCount - n);
        sortedCount = n;
        for (int i = 1; i < n; i++)
        {
            var c = sorted[i];
            float x = c.minX;
            int j = i - 1;
            while (j >= 0 && sorted[j].minX > x) { sorted[j + 1] = sorted[j]; j--; }
            sorted[j + 1] = c;
        }

        currentCount = 0;
        var layers = Layers;
        for (int i = 0; i < n; i++)
        {
            var a = sorted[i];
            if (a.empty) break;
            float maxX = a.maxX, minY = a.minY, maxY = a.maxY;
            for (int j = i + 1; j < n; j++)
            {
                var b = sorted[j];
                if (b.minX > maxX) break;
                if (b.maxY < minY || b.minY > maxY) continue;
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (a.group == b.group || a.Object == b.Object) continue;
                if (!layers.Meet(a.layer, b.layer)) continue;
                if (!ShapeTests.Overlap(a, b)) continue;
                if (currentCount == current.Length) Array.Resize(ref current, current.Length * 2);
                current[currentCount++] = a.id < b.id ? new Contact(a, b) : new Contact(b, a);
            }
        }
        current.AsSpan(0, currentCount).Sort(default(Contact.ByKey));
    }

    /// <summary>Compares this pass with the last: exits first, then enters, each in key order.</summary>
    void FindEvents()
    {
        eventCount = 0;
        int i = 0, j = 0;
        while (j < previousCount)
        {
            ulong pk = previous[j].key;
            while (i < currentCount && current[i].key < pk) i++;
            if (i >= currentCount || current[i].key != pk) AddEvent(previous[j]);
            j++;
        }
        exitCount = eventCount;
        i = 0; j = 0;
        while (i < currentCount)
        {
            ulong ck = current[i].key;
            while (j < previousCount && previous[j].key < ck) j++;
            if (j >= previousCount || previous[j].key != ck) AddEvent(current[i]);
            i++;
        }
        int stale = previousCount;
        (previous, current) = (current, previous);
        previousCount = currentCount;
        Array.Clear(current, 0, stale);
        currentCount = 0;
    }

    void AddEvent(in Contact c)
    {
        if (eventCount == events.Length) Array.Resize(ref events, events.Length * 2);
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

    public readonly struct ByKey : IComparer<Contact>
    {
        public int Compare(Contact x, Contact y) => x.key.CompareTo(y.key);
    }
}
