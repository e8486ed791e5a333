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
        void Round()
        {
            var hazard = HandOut(poolKind, new Vector3(0.5f, 0.5f, 0f));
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
        Assert.Equal(0, Bytes(Round));
    }
}
