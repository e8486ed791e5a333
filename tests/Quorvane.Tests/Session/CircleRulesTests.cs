using System.Numerics;
using Quorvane.Game;

namespace Quorvane.Tests.Session;

/// <summary>The mining pointer's raise and the circle's pulse timings.</summary>
public class CircleRulesTests
{
    [Theory]
    [InlineData(800f, 240f)]
    [InlineData(1500f, 360f)]
    [InlineData(2400f, 440f)]
    public void The_mining_pointer_is_raised_within_its_bounds(float height, float raise)
    {
        Assert.Equal(raise, TouchInputAdapter.MiningPointerRaise(height), 3);
    }

    [Fact]
    public void A_touch_near_the_top_is_raised_to_the_edge_not_beyond()
    {
        var p = TouchInputAdapter.RaiseForMining(new Vector2(2000f, 1400f), 1000f, 1500f, raise: true);
        Assert.Equal(new Vector2(1000f, 1500f), p);
    }

    [Theory]
    [InlineData(0.18f, false, 0.14f, 0.04f)]
    [InlineData(0.18f, true, 0.09f, 0.03f)]
    [InlineData(0.5f, false, 0.46f, 0.04f)]
    [InlineData(0.04f, false, 0f, 0.04f)]
    public void The_trigger_is_off_then_on_once_per_interval(float interval, bool half, float off, float on)
    {
        Assert.Equal(off, CircleCollider.OffSeconds(interval, half), 4);
        Assert.Equal(on, CircleCollider.OnSeconds(half), 4);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(135, true)]
    [InlineData(136, false)]
    public void Pickaxes_stop_once_more_than_135_fly(int onScreen, bool handed)
    {
        Assert.Equal(handed, CircleCollider.MayHandOut(onScreen));
    }
}
