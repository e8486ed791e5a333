using System.Collections;

namespace Quorvane.Game;

/// <summary>Which of the pool's eight parents a kind's prewarmed copies go under.</summary>
public enum PoolParent { rock, tiles, pickaxe, orePopUp, projectile, rockBreak, theMine, halo }

/// <summary>One kind of pooled object: its template, its queue of idle copies and its prewarm count.</summary>
public sealed class PoolKind
{
    internal PoolKind(string name, int poolSize, PoolParent parent)
    {
        Name = name;
        PoolSize = poolSize;
        Parent = parent;
    }

    public string Name { get; }

    /// <summary>The template copied for this kind; a kind without one hands out empty stand-ins.</summary>
    public Template? Prefab { get; set; }

    /// <summary>Idle copies, oldest first.</summary>
    public Queue<SceneObject> Pool { get; } = new();

    /// <summary>Copies made at the pool's start step.</summary>
    public int PoolSize { get; set; }

    public PoolParent Parent { get; }
}

/// <summary>
/// The scene-wide pool every field object and mine pop-up comes from and goes back to.
/// A hand-out always returns an active object whose enable step has already run; a give-back
/// queues and deactivates it, and giving back an idle object again does nothing.
/// </summary>
public partial class ObjectPool : Behaviour
{
    public static ObjectPool? instance;

    public Transform? rockParent, tilesParent, pickaxeParent, orePopUpParent, projectileParent, rockBreakParent, theMineParent, haloParent;

    // Every object waiting in some queue; guards against a second give-back of the same copy.
    readonly HashSet<SceneObject> idle = new();

    protected override void OnCreate()
    {
        if (instance == null || !instance.IsLive) instance = this;
    }

    bool IsLive => !Object.IsDestroyed && Scene == Scene.Current;

    // The stock of the start step, made a slice a frame from the second frame on, so the first
    // frame does not wait for two thousand copies. Every use of the pool first makes the rest at
    // once, so whoever asks finds each kind's whole stock, made in the same order as ever.
    const int CopiesPerFrame = 128;
    List<(PoolKind Kind, Template Prefab, int Count)>? stock;
    int stockKind, stockCopy;

    protected override void OnStart()
    {
        // The kinds in the order the stock is built.
        PoolKind[] order =
        {
            RockKind, SnowTileKind, GrassTileKind, SandTileKind, CloudTileKind, LavaTileKind, MatrixTileKind,
            SpaceTileKind, SwampTileKind, ToxicTileKind, PickaxeKind, OrePopUpKind, UnderwaterTileKind,
            GoldTileKind, VoidTileKind,
        };
        var all = AllKinds;
        var kinds = new List<PoolKind>(order);
        for (int i = Array.IndexOf(all, GemsPopUpKind); i < all.Length; i++) kinds.Add(all[i]);
        stock = new List<(PoolKind, Template, int)>();
        // Templates and counts as they stand now: a later change reaches only copies made later, as ever.
        foreach (var kind in kinds)
            if (kind.Prefab != null && kind.PoolSize > 0) stock.Add((kind, kind.Prefab, kind.PoolSize));
        StartRoutine(StockBySlices());
    }

    IEnumerator StockBySlices()
    {
        // Past the first frame.
        yield return null;
        yield return null;
        while (stock != null)
        {
            MakeStock(CopiesPerFrame);
            yield return null;
        }
    }

    /// <summary>Makes the rest of the start's stock now (every hand-out and give-back does first).</summary>
    public void FinishStock() => MakeStock(int.MaxValue);

    PoolKind Stocked(PoolKind kind)
    {
        FinishStock();
        return kind;
    }

    void MakeStock(int copies)
    {
        while (stock != null && copies > 0)
        {
            if (stockKind == stock.Count)
            {
                stock = null;
                return;
            }
            var (kind, prefab, count) = stock[stockKind];
            // Built inactive: no step of the copy runs until its first hand-out.
            var copy = prefab.Instantiate(null, active: false);
            Place(kind, copy);
            if (kind == RockKind) copy.Transform.LocalScale = new Vector3(0.6f, 0.8f, 0f);
            Warm(kind, copy);
            kind.Pool.Enqueue(copy);
            idle.Add(copy);
            copies--;
            if (++stockCopy == count)
            {
                stockKind++;
                stockCopy = 0;
            }
        }
    }

    // A fresh copy goes where the prewarmed ones wait: its users size it in its parent's units,
    // and at the root a hazard's frame-pixel scale would make it a hundred times too large.
    void Place(PoolKind kind, SceneObject copy)
    {
        var parent = ParentOf(kind.Parent);
        if (parent != null) copy.Transform.SetParent(parent, keepWorld: true);
    }

    // What a copy would otherwise set up at its first use, in the middle of play: its clips, the
    // steps and handles of the routines every hand-out or hit restarts, and the spawner's grow-in.
    void Warm(PoolKind kind, SceneObject copy)
    {
        if (kind == PickaxeKind)
        {
            var pickaxe = copy.GetComponent<PickaxeMechanics>();
            pickaxe?.PrepareClips();
            pickaxe?.PrepareSwing();
        }
        else if (kind == RockKind) copy.GetComponent<RockMechanics>()?.PrepareRoutines();
        else if (kind == RockBreakKind) copy.GetComponent<RockBreakingParticleMechanics>()?.PrepareFade();
        else if (kind == GemStuckRockKind) copy.GetComponent<GemStuck>()?.PrepareReveal();
        else if (kind.Parent is PoolParent.orePopUp or PoolParent.theMine) copy.GetComponent<MoveOreMechanics>()?.PrepareFlight();
        else if (kind.Parent is PoolParent.projectile or PoolParent.halo)
        {
            copy.GetComponent<ProjectileMechanics>()?.PrepareRoutines();
            if (Array.IndexOf(GrownKinds, kind) >= 0) (copy.GetComponent<GrowIn>() ?? copy.AddComponent<GrowIn>()).Prepare();
        }
    }

    // The kinds the spawner grows in when it hands them out.
    PoolKind[] GrownKinds => grownKinds ??= new[]
    {
        ToxicBarrelKind, FireworkBoxKind, PoisonMushroomKind, TreasureBagKind, GlitchyRockKind, IceBlockKind, HaloKind, ChessPiecesKind,
    };
    PoolKind[]? grownKinds;

    Transform? ParentOf(PoolParent p) => p switch
    {
        PoolParent.rock => rockParent,
        PoolParent.tiles => tilesParent,
        PoolParent.pickaxe => pickaxeParent,
        PoolParent.orePopUp => orePopUpParent,
        PoolParent.projectile => projectileParent,
        PoolParent.rockBreak => rockBreakParent,
        PoolParent.theMine => theMineParent,
        _ => haloParent,
    };

    /// <summary>Copies made because a kind's queue was empty: the stock growing to the most ever in use at once.</summary>
    public int FreshCopies { get; private set; }

    /// <summary>
    /// The oldest idle copy of the kind, or a fresh copy when none is idle; either way it is
    /// activated here, so its enable step runs before the caller places it.
    /// </summary>
    public SceneObject Get(PoolKind kind)
    {
        FinishStock();
        while (kind.Pool.Count > 0)
        {
            var o = kind.Pool.Dequeue();
            idle.Remove(o);
            if (!SceneObject.Exists(o)) continue;
            o.SetActive(true);
            return o;
        }
        FreshCopies++;
        SceneObject fresh;
        if (kind.Prefab != null)
        {
            fresh = kind.Prefab.Instantiate(null, active: false);
            Place(kind, fresh);
            Warm(kind, fresh);
        }
        else
        {
            Log.Error("Object pool has no template for " + kind.Name);
            fresh = new SceneObject(kind.Name, null, active: false);
        }
        fresh.SetActive(true);
        return fresh;
    }

    /// <summary>Queues the object at the back of the kind's queue and deactivates it; an object already idle is left alone.</summary>
    public void Return(PoolKind kind, SceneObject obj)
    {
        FinishStock();
        if (!SceneObject.Exists(obj) || !idle.Add(obj)) return;
        kind.Pool.Enqueue(obj);
        obj.SetActive(false);
    }

    /// <summary>True while the object waits in one of the queues.</summary>
    public bool IsIdle(SceneObject obj)
    {
        FinishStock();
        return idle.Contains(obj);
    }
}
