using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

/// <summary>The hazard preview as the window builds it: a session in one world with every gate open.</summary>
public sealed class HazardPreviewTests : GameTest
{
    [Theory]
    // world, the pool kind of its own hazard
    [InlineData(2, "Cactus")]
    [InlineData(3, "IceBlock")]
    [InlineData(4, "FireworkBox")]
    [InlineData(5, "UnderwaterObject")]
    [InlineData(6, "DarkCloud")]
    [InlineData(7, "PoisonMushroom")]
    [InlineData(8, "Meteor")]
    [InlineData(9, "ToxicBarrel")]
    [InlineData(10, "GlitchyRock")]
    [InlineData(11, "FallingStar")]
    [InlineData(12, "TreasureBag")]
    [InlineData(13, "ChessPieces")]
    public void A_preview_session_hands_out_its_world_hazard_and_the_wipe_leaves_only_what_ends_by_itself(int world, string kind)
    {
        StartScene(scene => GameScene.Build(scene, world));
        bool seen = false;
        for (int i = 0; i < 20 * 60 && !(seen && SetMiningSceen.isInMiningSession); i++)
        {
            Host.Step();
            seen |= Scene.Current.FindAllActive<ProjectileMechanics>().Any(p => p.Name == kind);
        }
        Assert.True(SetMiningSceen.isInMiningSession);
        Assert.True(seen, "no " + kind + " came in world " + world);
        Host.Advance(1f);
        // As in a real session, the upgrade screen's balances are not over the field.
        foreach (var frame in new[] { CurrencyScene.AllTotalBarsFrame, CurrencyScene.AllTotalCoinsFrame, CurrencyScene.AllTotalGemsFrame })
            Assert.False(Scene.Current.FindIncludingInactive(frame)!.ActiveInHierarchy, frame + " shows in the session");

        // What the wipe does under cover, with the session over.
        SetMiningSceen.isInMiningSession = false;
        SetMiningSceen.instance!.ReturnObjectsToPool();
        SpawnProjectiles.ResetUnderCover();
        Assert.Equal(0, SpawnProjectiles.barrelCount + SpawnProjectiles.iceBlocksCount + SpawnProjectiles.fireworkboxCount
            + SpawnProjectiles.mushroomCount + SpawnProjectiles.glitchyRockCount + SpawnProjectiles.moneyBagsCount);
        Assert.Equal(1, SpawnProjectiles.totalDarkClouds);
        Assert.Equal(1, SpawnProjectiles.totalEels);
        Assert.Equal(0, SpawnProjectiles.molotovesOnScreen + SpawnProjectiles.dynamitesOnScreen + SpawnProjectiles.bigBombsOnScreen);
        // The sweep takes back every kind found by its tag; a meteor ends by itself.
        if (kind != "Meteor") Assert.DoesNotContain(Scene.Current.FindAllActive<ProjectileMechanics>(), p => p.Name == kind);
        // Beams, anomalies, bombs and spikes run out their own timelines; nothing new comes.
        Host.Advance(7f);
        Assert.Empty(Scene.Current.FindAllActive<ProjectileMechanics>());
        Assert.DoesNotContain(LogLines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_zonic_ring_hands_a_pickaxe_to_a_rock_it_crosses_while_the_button_is_held()
    {
        StartScene(scene => GameScene.Build(scene, 1));
        Host.Advance(4f);
        Assert.True(SetMiningSceen.isInMiningSession);
        var rock = SpawnProjectiles.rockArray.First(r => r.ActiveInHierarchy && r.GetComponent<RockMechanics>()!.isRockSpawnedIn);
        int pickaxes = Stats.totalPickaxesSpawned;
        var ring = ObjectPool.instance!.GetZonicRingFromPool();
        // Held away from every rock: only the ring can hand one out.
        Host.PointerAt(5f, 5f);
        Host.PointerDown();
        ring.GetComponent<Body>()!.Stop();
        ring.Transform.Position = rock.Transform.Position + new Vector3(0f, 0.1f, 0f);
        Host.Step(3);
        Assert.True(Stats.totalPickaxesSpawned > pickaxes);
        Host.PointerUp();
    }

    [Fact]
    public void Small_circles_mine_like_the_circle_and_go_off_2_s_after_a_hit()
    {
        StartScene(scene => GameScene.Build(scene, 1));
        Host.Advance(4f);
        // The preview's own rolls may have shown them; let that run out.
        SkillTree.smallCircleChance = 0f;
        Host.Advance(2.1f);
        Assert.True(SetMiningSceen.isInMiningSession);
        var spawner = Scene.Current.Find("SpawnProjectiles")!.GetComponent<SpawnProjectiles>()!;
        var group = spawner.smallCircles!;
        Assert.False(group.ActiveSelf);
        for (int i = 0; i < group.Transform.ChildCount; i++)
        {
            var small = group.Transform.GetChild(i).Object;
            Assert.Equal(SessionScene.CircleLayer, small.Layer);
            Assert.NotNull(small.GetComponent<CircleCollider>());
            Assert.True(small.GetComponent<DiscCollider>()!.IsTrigger);
        }
        SkillTree.STU_SmallCircle1_IsPurchased = true;
        SkillTree.smallCircleChance = 101f;
        spawner.RollEverySecond();
        SkillTree.smallCircleChance = 0f;
        Assert.True(group.ActiveInHierarchy);
        Host.Advance(1.9f);
        Assert.True(group.ActiveSelf);
        Host.Advance(0.2f);
        Assert.False(group.ActiveSelf);
    }
}
