using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Session;

/// <summary>Work the start leaves for the frames after the first is ready whenever it is first needed.</summary>
public sealed class StartOrderTests : GameTest
{
    [Theory]
    // A rock handed out before any frame (a session faster than the stock), or only frames passing.
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_pool_has_every_kinds_whole_stock_at_its_first_hand_out_or_after_the_first_frames(bool handOutAtOnce)
    {
        StartScene(GameScene.Build);
        var pool = ObjectPool.instance!;
        var expected = new Dictionary<string, int>();
        foreach (var kind in pool.AllKinds)
            if (kind.Prefab != null && kind.PoolSize > 0) expected[kind.Prefab.Name] = expected.GetValueOrDefault(kind.Prefab.Name) + kind.PoolSize;
        Assert.True(expected.Count >= 40);

        if (handOutAtOnce) pool.GetRockFromPool();
        else Host.Step(20);

        var all = new List<SceneObject>();
        Scene.Current.CollectAll(all, includeInactive: true);
        foreach (var (name, count) in expected)
        {
            int made = all.Count(o => o.Name == name);
            Assert.True(made >= count, $"{name}: {made} copies, the stock is {count}");
        }
    }
}
