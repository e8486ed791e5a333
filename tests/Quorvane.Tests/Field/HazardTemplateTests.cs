using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class HazardTemplateTests : HazardTest
{
    public static TheoryData<string> KindNames => new(HazardScene.ChildPaths.Concat(HazardScene.MoverChildPaths).Select(k => k.Kind));

    PoolKind KindNamed(string name) => Pool.AllKinds.Single(k => k.Name == name);

    [Theory]
    [MemberData(nameof(KindNames))]
    public void Every_template_has_each_child_its_creation_looks_up_and_exactly_one_kind_flag(string kind)
    {
        StartHazards();
        var hazard = HandOut(KindNamed(kind));
        foreach (var path in HazardScene.ChildPaths.Concat(HazardScene.MoverChildPaths).Single(k => k.Kind == kind).Paths)
            Assert.True(hazard.Transform.Find(path) != null, kind + " lacks " + path);
        int flags = typeof(ProjectileMechanics).GetFields()
            .Count(f => f.FieldType == typeof(bool) && f.Name.StartsWith("is") && f.Name != "isSpawnedIn" && f.Name != "isIceBlockSpawnedIn"
                && !f.Name.EndsWith("Broken") && !f.Name.EndsWith("Hit") && !f.Name.EndsWith("Returned") && (bool)f.GetValue(hazard)!);
        Assert.Equal(1, flags);
        Assert.Same(KindNamed(kind), hazard.KindInPool(Pool));
        Host.Advance(0.5f);
        Assert.DoesNotContain(LogLines, l => l.Level is LogLevel.Error or LogLevel.Warning);
    }

    static long Bytes(Action a)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        a();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_warm_hand_out_and_timeline_of_each_kind_allocate_nothing(string kind)
    {
        SetMiningSceen.isInMiningSession = true;
        SkillTree.snakeEyeTimer = 1f;
        SkillTree.molotoveFireTimer = 1f;
        SkillTree.flameAnomalyTimer = 1f;
        Worlds.isGigaExplosionChosen = true;
        Worlds.gigaExplosionChance = 50f;
        StartHazards();
        var pickaxe = PickaxeSide();
        var poolKind = KindNamed(kind);
        var sweep = new List<SceneObject>();
        SkillTree.spawnRuby_purchased = true;
        SkillTree.totalGemsSpawning = 1;
        Vector3? size = null;
        void Round()
        {
            var hazard = HandOut(poolKind, new Vector3(0.5f, 0.5f, 0f));
            // The spawner sizes each hand-out; the last life may have shrunk this copy to nothing.
            hazard.Transform.LocalScale = size ??= hazard.Transform.LocalScale;
            Host.Advance(0.4f);
            hazard.OnTriggerEnter(pickaxe);
            Host.Advance(5.6f);
            // Mushrooms and an unbroken barrel stay until the sweep gives them back.
            Pool.Return(poolKind, hazard.Object);
            // The drops would fly to their counters and go back by themselves.
            sweep.Clear();
            Scene.Current.FindAllWithTag("OrePopUp", sweep);
            foreach (var o in sweep) Pool.Return(Pool.OrePopUpKind, o);
            sweep.Clear();
            Scene.Current.FindAllWithTag("GemsPopUp", sweep);
            foreach (var o in sweep) Pool.Return(Pool.GemsPopUpKind, o);
            SpawnProjectiles.ResetUnderCover();
        }
        Host.FrameStep = 1f / 60f;
        // Warm: the scheduler's list of routines grows to its working size over the first rounds.
        for (int i = 0; i < 10; i++) Round();
        Assert.Equal(0, AllocationWindows.Least(() => Bytes(Round)));
    }

    const float Unbroken = 1e6f;

    // The kinds whose colliders reach the rocks around them: bombs and anomalies hurt them, the
    // falling star's aura and the ore beam turn them full (a fresh look and its sorting).
    [Theory]
    [InlineData("Molotov")]
    [InlineData("FireAnomaly")]
    [InlineData("FallingStar")]
    [InlineData("BeamOfLight")]
    public void A_warm_hazards_whole_life_over_rocks_allocates_nothing(string kind)
    {
        SetMiningSceen.isInMiningSession = true;
        SkillTree.molotoveFireTimer = 1f;
        SkillTree.flameAnomalyTimer = 1f;
        StartHazards();
        var pickaxe = PickaxeSide();
        var poolKind = KindNamed(kind);
        var at = new Vector3(0.5f, 0.5f, 0f);
        var rocks = new List<RockMechanics>();
        for (int x = -1; x <= 1; x++)
            for (int y = -1; y <= 1; y++) rocks.Add(GrownRock(at + new Vector3(x * 0.3f, y * 0.3f, 0f)));
        Host.FrameStep = 1f / 60f;
        int touched = 0;
        Vector3? size = null;
        void Round()
        {
            foreach (var rock in rocks)
            {
                // Never broken and never full yet, so every round hurts or turns the same rocks again.
                rock.rockHP = rock.rockHP_Crack1 = rock.rockHP_Crack2 = Unbroken;
                rock.isFull = false;
            }
            var hazard = HandOut(poolKind, at);
            // The spawner sizes each hand-out; the last life shrank this copy to nothing.
            hazard.Transform.LocalScale = size ??= hazard.Transform.LocalScale;
            Host.Advance(0.4f);
            hazard.OnTriggerEnter(pickaxe);
            Host.Advance(5.6f);
            Pool.Return(poolKind, hazard.Object);
            touched = 0;
            foreach (var rock in rocks) if (rock.isFull || rock.rockHP < Unbroken) touched++;
        }
        for (int i = 0; i < 10; i++) Round();
        Assert.Equal(0, Bytes(Round));
        Assert.Equal(rocks.Count, touched);
    }
}
