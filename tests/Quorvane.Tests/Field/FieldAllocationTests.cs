using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class FieldAllocationTests : FieldTest
{
    // Bytes on this thread, not time: a warm hand-out or hit must make no garbage at all.
    static long Bytes(Action a)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        a();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_warm_pickaxe_hand_out_and_swing_allocate_nothing(bool swift)
    {
        Worlds.isSwiftPickaxesChosen = swift;
        Worlds.swiftPickaxeChance = 101f;
        StartField();
        void HandOutAndSwing()
        {
            var o = Pool.GetPickaxeFromPool();
            o.Layer = 6;
            SpawnProjectiles.totalPickaxesOnScreen++;
            Host.Advance(0.8f);
        }
        for (int i = 0; i < 3; i++) HandOutAndSwing();
        Assert.Equal(0, Bytes(HandOutAndSwing));
        Assert.Equal(0, SpawnProjectiles.totalPickaxesOnScreen);
    }

    [Fact]
    public void A_warm_rock_hit_and_squash_allocate_nothing()
    {
        StartField();
        var rock = HandOutRock();
        Host.Advance(0.5f);
        void HitAndSquash()
        {
            rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);
            Host.Advance(0.05f);
            rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);
            Host.Advance(0.3f);
        }
        // Warm: the scheduler's lists reach their working size within the first few rounds.
        for (int i = 0; i < 3; i++) HitAndSquash();
        long bytes = Bytes(HitAndSquash);
        Assert.Equal(0, bytes);
        Assert.Equal(8, Stats.totalPickaxeHits);
        Assert.Equal(rock.originalScale, rock.Transform.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_warm_rock_hand_out_and_grow_in_allocate_nothing(bool gem)
    {
        SkillTree.spawnRuby_purchased = gem;
        SkillTree.rubySpawnChance = 100f;
        StartField(_ => Pool.gemStuckRockPrefab = FieldScene.GemStuckRock);
        RockMechanics rock = null!;
        void HandOutAndGrow()
        {
            rock = HandOutRock(new Vector3(0.5f, 0.5f, 0f));
            Host.Advance(0.5f);
            // The marker goes back with its rock, as a break gives it back.
            if (rock.currentGem != null) Pool.Return(Pool.GemStuckRockKind, rock.currentGem);
            Pool.Return(Pool.RockKind, rock.Object);
        }
        // Warm: the scheduler's list of routines grows to its working size over the first rounds.
        for (int i = 0; i < 10; i++) HandOutAndGrow();
        Assert.Equal(0, Bytes(HandOutAndGrow));
        Assert.True(rock.isRockSpawnedIn);
        Assert.Equal(rock.originalScale, rock.Transform.LocalScale);
        Assert.Equal(gem, rock.currentGem?.GetComponent<GemStuck>()?.shownSprite != null);
    }
}
