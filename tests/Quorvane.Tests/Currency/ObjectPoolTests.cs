/*
 * Tests the object pool that keeps queues of ready-made copies per kind. Copies are made inactive
 * over the frames after the start, or all at once as soon as someone needs one; a get activates
 * the oldest, and a return deactivates it and puts it at the back. StartPool builds a scene with
 * one configured pool, and StepCounter counts the lifecycle steps run on the copies, so a test can
 * tell silent stocking from a real hand-out.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Currency;

public sealed class ObjectPoolTests : GameTest
{
    /// <summary>
    /// The counts are static and shared by all copies, so they outlast a test; StartPool zeroes
    /// them before it builds the scene.
    /// </summary>
    sealed class StepCounter : Behaviour
    {
        public static int Enables, Disables, Creates;
        protected override void OnCreate() => Creates++;
        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }

    // Gives itself back when disabled, as the pickaxe does.
    sealed class ReturnsItselfOnDisable : Behaviour
    {
        protected override void OnDisable() => ObjectPool.instance!.ReturnPickaxeFromPool(Object);
    }

    ObjectPool pool = null!;

    void StartPool(Action<ObjectPool> configure)
    {
        StepCounter.Enables = StepCounter.Disables = StepCounter.Creates = 0;
        // The pool is configured while the scene is being built, so templates, parents and sizes
        // are in place before any frame runs.
        StartScene(_ =>
        {
            var o = new SceneObject("ObjectPool");
            pool = o.AddComponent<ObjectPool>();
            configure(pool);
        });
    }

    static Template Counted(string name, bool active = true) => new(name, o => o.AddComponent<StepCounter>(), active);

    [Fact]
    public void Prewarm_makes_the_counts_without_running_any_step()
    {
        StartPool(p =>
        {
            p.orePopUpPrefab = Counted("OrePopUp");
            p.orePopUpParent = new SceneObject("OrePopUps").Transform;
            p.cloudTilePrefab = new Template("CloudTile", _ => { });
        });
        Assert.Same(pool, ObjectPool.instance);
        // No frame has run, yet the queue is full: reading it is enough to have the stock made. 30
        // and 169 are the pool's own default sizes.
        Assert.Equal(30, pool.orePopUpPool.Count);
        Assert.Equal(169, pool.cloudTilePool.Count);
        // A kind without a template gets no copies and is no error.
        Assert.Empty(pool.grassTilePool);
        Assert.Equal(0, StepCounter.Enables + StepCounter.Disables + StepCounter.Creates);
        Assert.All(pool.orePopUpPool, o => Assert.False(o.ActiveSelf));
        Assert.All(pool.orePopUpPool, o => Assert.Equal("OrePopUps", o.Transform.Parent!.Object.Name));
    }

    [Fact]
    public void Get_and_return_are_first_in_first_out()
    {
        // With a size of 0 nothing is stocked, so both gets below must make new copies.
        StartPool(p => { p.barPopUpPrefab = Counted("BarPopUp"); p.barPopUpPoolSize = 0; });
        var a = pool.GetBarPopUpFromPool();
        var b = pool.GetBarPopUpFromPool();
        Assert.NotSame(a, b);
        Assert.Empty(pool.barPopUpPool);
        pool.ReturnBarPopUpToPool(a);
        pool.ReturnBarPopUpToPool(b);
        Assert.False(a.ActiveSelf);
        Assert.Same(a, pool.GetBarPopUpFromPool());
        Assert.Same(b, pool.GetBarPopUpFromPool());
        Assert.True(a.ActiveSelf && b.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_copy_on_an_empty_queue_is_handed_out_active_with_its_enable_step_run(bool templateActive)
    {
        StartPool(p => { p.coinPopUpPrefab = Counted("CoinPopUp", templateActive); p.coinPopUpPoolSize = 0; });
        var o = pool.GetCoinPopUpFromPool();
        Assert.True(o.ActiveInHierarchy);
        // Exactly one enable, whether the template itself is active or not; a copy that was
        // switched on twice would run its start-up effects twice.
        Assert.Equal(1, StepCounter.Enables);
        Assert.Empty(pool.coinPopUpPool);
        pool.ReturnCoinPopUpToPool(o);
        // The extra copy joins the queue on its return, so a pool grows to the highest number in
        // use at once.
        Assert.Single(pool.coinPopUpPool);
    }

    [Fact]
    public void A_copy_on_an_empty_queue_waits_under_the_kinds_parent_so_it_is_sized_like_the_others()
    {
        StartPool(p =>
        {
            p.molotovPrefab = Counted("Molotov");
            p.molotovPoolSize = 1;
            p.projectileParent = new SceneObject("HazardFrame").Transform;
            // The small parent scale exposes a misplaced copy: at local scale 0.4 it measures
            // 0.004 in the world under this parent, but 0.4 if left without one.
            p.projectileParent.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        });
        var prewarmed = pool.GetMolotovFromPool();
        var fresh = pool.GetMolotovFromPool();
        Assert.Same(pool.projectileParent, fresh.Transform.Parent);
        // The bomb roll sizes a bomb in its frame's units.
        foreach (var o in new[] { prewarmed, fresh }) o.Transform.LocalScale = new Vector3(0.4f, 0.4f, 0f);
        Assert.Equal(prewarmed.Transform.LossyScale, fresh.Transform.LossyScale);
        Assert.Empty(pool.molotovPool);
    }

    [Fact]
    public void Returning_an_idle_object_again_does_nothing()
    {
        StartPool(p => { p.pickAxePrefab = new Template("Pickaxe", o => o.AddComponent<ReturnsItselfOnDisable>()); p.pickaxePoolSize = 3; });
        Assert.Equal(3, pool.pickaxePool.Count);
        // Takes one of the three out, so two are waiting when it is given back.
        var a = pool.GetPickaxeFromPool();
        // Its disable step gives it back a second time inside the first give-back.
        pool.ReturnPickaxeFromPool(a);
        pool.ReturnPickaxeFromPool(a);
        // Three give-backs arrive for one object, one of them from inside the first, and it is
        // queued once. Otherwise the count would be 4 or 5.
        Assert.Equal(3, pool.pickaxePool.Count);
        var seen = new HashSet<SceneObject>();
        // Add returns false for an object already seen, so this fails if the queue hands the same
        // pickaxe to two users.
        for (int i = 0; i < 3; i++) Assert.True(seen.Add(pool.GetPickaxeFromPool()));
    }

    [Fact]
    public void A_second_pool_never_replaces_the_live_one()
    {
        ObjectPool? second = null;
        StartPool(_ => { });
        second = new SceneObject("OtherPool").AddComponent<ObjectPool>();
        Assert.NotSame(second, ObjectPool.instance);
        Assert.Same(pool, ObjectPool.instance);
    }

    // Copies under a parent, in sibling order, inactive ones included.
    static List<string> Children(Transform parent) => parent.children.Select(c => c.Object.Name).ToList();

    [Fact]
    public void The_stock_is_made_over_the_frames_after_the_first_without_running_any_step()
    {
        // Both kinds share this parent, so the order of its children is the order in which the
        // copies were made.
        var tiles = new SceneObject("Tiles").Transform;
        StartPool(p =>
        {
            p.cloudTilePrefab = Counted("CloudTile");
            p.rockPrefab = Counted("Rock");
            p.rockParent = p.tilesParent = tiles;
        });
        Assert.Empty(Children(tiles));
        // The first frame is left free of stocking; the copies come in the frames after it.
        Host.Step();
        Assert.Empty(Children(tiles));
        // Ten more frames must be enough for all 50 + 169 = 219 copies.
        Host.Step(10);
        // The kinds in the stock's order: rocks first, then the cloud tiles.
        Assert.Equal(Enumerable.Repeat("Rock", 50).Concat(Enumerable.Repeat("CloudTile", 169)), Children(tiles));
        Assert.Equal(0, StepCounter.Enables + StepCounter.Disables + StepCounter.Creates);
    }

    [Fact]
    public void A_hand_out_before_the_stock_is_made_makes_all_of_it_first_in_its_order()
    {
        var rocks = new SceneObject("Rocks").Transform;
        var halos = new SceneObject("Halos").Transform;
        StartPool(p =>
        {
            p.rockPrefab = Counted("Rock");
            p.gemStuckRockPrefab = Counted("GemStuckRock");
            p.rockParent = rocks;
            p.haloPrefab = Counted("Halo");
            p.haloParent = halos;
        });
        Host.Step(2);
        // A halo is asked for, but the kinds ahead of it are finished too, so the order of the
        // copies does not depend on which kind is needed first.
        var halo = pool.GetHaloFromPool();
        Assert.Equal(Enumerable.Repeat("Rock", 50).Concat(Enumerable.Repeat("GemStuckRock", 100)), Children(rocks));
        // The oldest copy is the one handed out; the other nine wait.
        Assert.Same(halos.children[0].Object, halo);
        // The copy in use stays under its parent, which is why there are 10 children but 9 in the
        // queue.
        Assert.Equal(10, halos.ChildCount);
        Assert.Equal(9, pool.haloPool.Count);
        // The one enable belongs to the halo handed out; making the rest of the stock in a hurry
        // ran none.
        Assert.Equal(1, StepCounter.Enables);
    }
}
