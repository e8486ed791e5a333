/*
 * Pins what Curve.Evaluate returns before, between, on and after the keys, depending on wrap mode
 * and ease.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class CurveTests
{
    /// <summary>
    /// Loop reads 1.25 as 0.25, giving 2.5. PingPong reads it as 0.75 on the way back, giving 7.5,
    /// and reads 2.25 as 0.25 going forward again.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Hold, -1f, 0f)]
    [InlineData(WrapMode.Hold, 0.5f, 5f)]
    [InlineData(WrapMode.Hold, 3f, 10f)]
    [InlineData(WrapMode.Loop, 1.25f, 2.5f)]
    [InlineData(WrapMode.PingPong, 1.25f, 7.5f)]
    [InlineData(WrapMode.PingPong, 2.25f, 2.5f)]
    public void Linear_curve_wraps_past_its_last_key_as_asked(WrapMode wrap, float t, float expected)
    {
        var c = new Curve(new Keyframe(0, 0, Ease.Linear), new Keyframe(1, 10)) { Wrap = wrap };
        Assert.Equal(expected, c.Evaluate(t), 3);
    }

    [Fact]
    public void Default_segments_ease_in_and_out_and_steps_jump_at_the_next_key()
    {
        var eased = Curve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, eased.Evaluate(0.5f), 3);
        Assert.True(eased.Evaluate(0.1f) < 0.1f);
        Assert.True(eased.Evaluate(0.9f) > 0.9f);
        var step = new Curve(new Keyframe(0, 1, Ease.Step), new Keyframe(1, 0));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(0f, step.Evaluate(1f));
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted()
    {
        var c = new Curve(new Keyframe(2, 20, Ease.Linear), new Keyframe(0, 0, Ease.Linear), new Keyframe(1, 10, Ease.Linear));
        // Time 1.5 lies halfway between the keys at 1 and 2, which are neighbours only once the
        // keys are sorted.
        Assert.Equal(15f, c.Evaluate(1.5f), 3);
        Assert.Equal(2f, c.EndTime);
    }
}
