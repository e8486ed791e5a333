/*
 * Exercises Slider through its properties and through a simulated pointer. Make builds a slider
 * 400 wide and 40 high whose top-left corner is at canvas (100, 100), and returns it with its
 * fixture and a list that collects each value passed to OnValueChanged.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

public class SliderTests
{
    static (UiFixture, Slider, List<float>) Make()
    {
        Slider s = null!;
        var f = new UiFixture(f =>
        {
            var r = Ui.CreateImage("Volume", f.Root, Color4.White).Rect;
            r.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(100, -100), new Vector2(400, 40));
            s = r.Object.AddComponent<Slider>();
        });
        // Listening starts after the fixture has built and stepped the scene, so the list holds
        // only changes the test itself causes.
        var seen = new List<float>();
        s.OnValueChanged.AddListener(seen.Add);
        return (f, s, seen);
    }

    [Theory]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(0f, 10f, true, 3.4f, 3f)]
    [InlineData(1f, 3f, false, 2.25f, 2.25f)]
    public void Value_is_clamped_and_stepped(float min, float max, bool whole, float set, float expected)
    {
        var (_, s, _) = Make();
        s.MaxValue = max;
        s.MinValue = min;
        s.WholeNumbers = whole;
        s.Value = set;
        Assert.Equal(expected, s.Value, 4);
    }

    [Fact]
    public void Code_sets_notify_on_change_only_and_silent_sets_never()
    {
        var (_, s, seen) = Make();
        s.Value = 0.5f;
        s.Value = 0.5f;
        s.SetValueWithoutNotify(0.2f);
        s.Value = 2f; // clamped to 1
        // The repeated 0.5 and the silent 0.2 leave no entry, and listeners get the clamped 1
        // rather than the 2 that was set.
        Assert.Equal(new[] { 0.5f, 1f }, seen);
        Assert.Equal(1f, s.Value);
    }

    [Fact]
    public void Pressing_and_dragging_sets_the_value_from_the_pointer()
    {
        var (f, s, seen) = Make();
        s.MaxValue = 100;
        s.WholeNumbers = true;
        // Canvas x 200 is 100 into the 400-wide slider, so a quarter of the 0..100 range; y 120 is
        // its mid-height.
        f.PointAt(200, 120);
        f.Host.PointerDown(); f.Host.Step();
        Assert.Equal(25f, s.Value);
        // PointAt steps the host itself, so the drag is handled before the value is read.
        f.PointAt(400, 120);
        Assert.Equal(75f, s.Value);
        f.PointAt(900, 120); // past the end
        Assert.Equal(100f, s.Value);
        f.Host.PointerUp(); f.Host.Step();
        Assert.Equal(new[] { 25f, 75f, 100f }, seen);
    }
}
