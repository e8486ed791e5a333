using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

/// <summary>The whole game as the window builds it: a world-1 session mined with the held pointer.</summary>
public sealed class FieldSessionTests : GameTest
{
    [Fact]
    public void Holding_the_pointer_over_the_rocks_of_a_session_cracks_and_breaks_them_and_their_ores_fly()
    {
        StartScene(GameScene.Build);
        Host.Advance(3f);
        Assert.True(SetMiningSceen.isInMiningSession);
        var rock = SpawnProjectiles.rockArray.First(r => r.ActiveInHierarchy);
        var aim = Camera.Main.WorldToCanvas(rock.Transform.Position);
        float raise = TouchInputAdapter.MiningPointerRaise(Screen.Height);
        Host.PointerAt(aim.X, Screen.Height - aim.Y - raise);
        Host.PointerDown();
        int ores = 0;
        for (int i = 0; i < 300 && Stats.totalRocksMined == 0; i++)
        {
            Host.Step();
            ores = Math.Max(ores, SetMiningSceen.totalOresOnScreen);
        }
        for (int i = 0; i < 10; i++) { Host.Step(); ores = Math.Max(ores, SetMiningSceen.totalOresOnScreen); }

        Assert.True(Stats.totalPickaxeHits > 0);
        Assert.True(Stats.totalRocksMined > 0);
        Assert.True(ores > 0);
    }
}
