namespace Quorvane.Platform;

/// <summary>
/// Draws every registered drawable of the scene in the global order: sorting order first, then
/// scene order (later objects on top). The calls pass through a <see cref="QuadBatcher"/>, which
/// groups them by texture wherever that leaves every overlap's order alone and drops what lies
/// off the canvas. Reuses its buffers; nothing is allocated per frame.
/// </summary>
public sealed class SceneRenderer
{
    readonly List<IDrawable> drawables = new();
    readonly Dictionary<IDrawable, int> slots = new(ReferenceEqualityComparer.Instance);
    Entry[] order = new Entry[256];

    struct Entry
    {
        public long Key;
        public int Index;
    }

    /// <summary>The renderer of the current scene.</summary>
    public static SceneRenderer Current { get; internal set; } = new();

    public int Count => drawables.Count;

    /// <summary>Groups the frame's calls by texture before they reach the backend.</summary>
    public QuadBatcher Batcher { get; } = new();

    /// <summary>
    /// Drawables ordered below this form the still layer (the field's ground): their calls come
    /// first in every frame, bracketed for a backend that keeps them as one picture while they
    /// stay the same. Null: no still layer.
    /// </summary>
    public int? StillBelow { get; set; }

    /// <summary>False sends every call straight to the backend in drawing order (for comparisons).</summary>
    public bool Batching { get; set; } = true;

    /// <summary>Adds a drawable (a component does this when enabled).</summary>
    public void Register(IDrawable d)
    {
        if (!slots.TryAdd(d, drawables.Count)) return;
        drawables.Add(d);
    }

    /// <summary>Removes a drawable in constant time (pooled objects come and go every frame).</summary>
    public void Unregister(IDrawable d)
    {
        if (!slots.Remove(d, out int i)) return;
        int last = drawables.Count - 1;
        if (i != last)
        {
            var moved = drawables[last];
            drawables[i] = moved;
            slots[moved] = i;
        }
        drawables.RemoveAt(last);
    }

    public void Render(IRenderBackend output, Camera camera, Scene scene)
    {
        IRenderBackend backend = output;
        if (Batching)
        {
            Batcher.Begin(output);
            backend = Batcher;
        }
        backend.BeginFrame(camera.Background);
        int n = drawables.Count;
        if (order.Length < n) order = new Entry[Math.Max(n, order.Length * 2)];
        scene.RefreshOrder();
        for (int i = 0; i < n; i++)
        {
            var d = drawables[i];
            order[i].Key = ((long)d.SortingOrder << 32) + (uint)scene.OrderOf(d.DrawObject);
            order[i].Index = i;
        }
        order.AsSpan(0, n).Sort(ByKey);
        // Sorted, the still layer's drawables come first.
        var still = StillBelow is int below && n > 0 && drawables[order[0].Index].SortingOrder < below ? backend as IStillLayerBackend : null;
        still?.BeginStill();
        for (int i = 0; i < n; i++)
        {
            var d = drawables[order[i].Index];
            if (still != null && d.SortingOrder >= StillBelow)
            {
                still.EndStill();
                still = null;
            }
            try { d.Draw(backend, camera); }
            catch (Exception e) { Log.Error("Drawing " + d.DrawObject.Name + " failed: " + e.Message); }
        }
        still?.EndStill();
        backend.EndFrame();
    }

    // Cached, so sorting allocates nothing; the index settles ties between drawables of one object.
    static readonly Comparison<Entry> ByKey = (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index);
}
