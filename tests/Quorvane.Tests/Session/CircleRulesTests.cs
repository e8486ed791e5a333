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

    // Screen 900 px high: a full raise of 240, so the band is the bottom 240 px.
    [Theory]
    [InlineData(150f, 0f, 150f)]     // the bottom edge brings the circle to the field's lowest rock
    [InlineData(150f, 120f, 315f)]   // half-way up the band: half-way between the two raises
    [InlineData(150f, 240f, 480f)]   // the band's top and above: the full raise
    [InlineData(150f, 600f, 840f)]
    [InlineData(-50f, 0f, 0f)]       // a floor under the screen: no lower than its edge
    [InlineData(400f, 0f, 240f)]     // a field the full raise reaches keeps it everywhere
    [InlineData(400f, 100f, 340f)]
    public void Near_the_bottom_the_raise_shrinks_to_reach_the_field_floor(float floor, float pointerY, float miningY)
    {
        var p = TouchInputAdapter.RaiseForMining(new Vector2(300f, pointerY), 1600f, 900f, raise: true, floor);
        Assert.Equal(miningY, p.Y, 2);
    }

    [Fact]
    public void Inside_the_band_the_circle_rises_with_the_pointer_without_a_jump()
    {
        float last = 99f;
        for (float y = 0f; y <= 300f; y += 0.5f)
        {
            float now = TouchInputAdapter.RaiseForMining(new Vector2(0f, y), 1600f, 900f, raise: true, floor: 100f).Y;
            Assert.InRange(now - last, 0.01f, 2f);
            last = now;
        }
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
