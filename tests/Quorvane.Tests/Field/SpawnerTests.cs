/*
 * Drives SpawnProjectiles inside the scene that StartField builds. StartField comes first in each
 * test, because the spawner's static state and its scene object are read right after it. Rock
 * lookup and caps are checked at once, while grow-ins only move on when Host.Advance passes game
 * time.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class SpawnerTests : FieldTest
{
    [Fact]
    public void A_rock_registers_once_and_strangers_have_no_index()
    {
        StartField();
        var rock = HandOutRock();
        SpawnProjectiles.AddRock(rock.Object);
        var spawner = Scene.Current.Find("SpawnProjectiles")!.GetComponent<SpawnProjectiles>()!;

        // AddRock after the hand-out must leave a single entry, which is why the rock's index is
        // 0.
        Assert.Single(SpawnProjectiles.rockArray);
        Assert.Equal(0, spawner.GetRockIndex(rock.Object));
        Assert.Equal(-1, spawner.GetRockIndex(new SceneObject("Stranger")));
        Assert.Equal(-1, spawner.GetRockIndex(null));
        Assert.Contains("The provided rock is not in the list.", Logged(LogLevel.Warning));
        Assert.Contains("Rock is null. Cannot find index.", Logged(LogLevel.Error));
    }

    [Fact]
    public void The_spawner_sets_its_caps_when_created()
    {
        StartField();
        Assert.Equal((10, 7, 6, 10, 10, 10), (SpawnProjectiles.iceBlocksMAX, SpawnProjectiles.fireworkboxMAX,
            SpawnProjectiles.mushroomMAX, SpawnProjectiles.barrelMAX, SpawnProjectiles.glitchyRockMAX, SpawnProjectiles.moneyBagsMAX));
    }

    [Fact]
    public void A_grow_in_reaches_its_size_after_three_tenths_of_a_second()
    {
        StartField();
        var spawner = Scene.Current.Find("SpawnProjectiles")!.GetComponent<SpawnProjectiles>()!;
        var o = new SceneObject("Barrel");

        spawner.ScaleObject(true, o, 0.6f);
        Assert.True(o.Transform.LocalScale.X < 0.6f);
        // Just past 0.3 s, so the exact end size can be compared without a tolerance.
        Host.Advance(0.32f);

        Assert.Equal(new Vector3(0.6f, 0.6f, 0.6f), o.Transform.LocalScale);
    }

    [Fact]
    public void A_grow_in_stops_when_its_object_goes_back_so_a_new_hand_out_keeps_its_scale()
    {
        StartField();
        var spawner = Scene.Current.Find("SpawnProjectiles")!.GetComponent<SpawnProjectiles>()!;
        var o = Pool.GetMolotovFromPool();
        spawner.ScaleObject(true, o, 0.6f);
        // Stops about a third of the way in, so the grow-in is still running when the object goes
        // back.
        Host.Advance(0.1f);

        Pool.ReturnMolotovToPool(o);
        var again = Pool.GetMolotovFromPool();
        // Without the same object coming back, the scale check below would prove nothing.
        Assert.Same(o, again);
        // A uniform grow-in would overwrite this uneven scale, so a leftover one shows up.
        again.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        Host.Advance(0.4f);

        Assert.Equal(new Vector3(1f, 1f, 0f), again.Transform.LocalScale);
    }
}
