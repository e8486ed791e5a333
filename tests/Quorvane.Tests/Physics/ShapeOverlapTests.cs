/*
 * Pins down where boxes and discs begin to touch, by placing pairs just inside and just outside
 * the computed limit. Each test builds its own game, places the shapes, steps once so that the
 * world works out its contacts, and then asks the world whether two colliders touch. The shapes
 * are triggers by default, so nothing but geometry decides the answer.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

public class ShapeOverlapTests
{
    /// <summary>
    /// Steps before asking, because AreTouching answers from the last pass and knows nothing of
    /// shapes placed since.
    /// </summary>
    static bool Touch(PhysicsTestGame g, SceneObject a, SceneObject b)
    {
        g.Step();
        return g.World.AreTouching(a.GetComponent<Collider>()!, b.GetComponent<Collider>()!);
    }

    // A 2 × 0.4 box turned 30°, with a circle of radius 0.3 off the middle of a side.
    [Theory]
    [InlineData(0f, 1.29f, true)]    // beside the short side's middle: along the long axis 1.0 + radius 0.3
    [InlineData(0f, 1.31f, false)]
    [InlineData(90f, 0.49f, true)]   // along the short axis: half height 0.2 + radius 0.3
    [InlineData(90f, 0.51f, false)]
    public void A_turned_box_meets_a_circle_up_to_its_edge(float circleAngle, float distance, bool touches)
    {
        var g = new PhysicsTestGame();
        var box = g.Box("Box", 1, 1, 2f, 0.4f, degrees: 30f);
        // The circle's direction is given relative to the box, so the box's own 30° is added. With
        // circleAngle 90 the limit is 0.2 + 0.3 = 0.5: 0.49 touches and 0.51 does not.
        float a = (30f + circleAngle) * MathF.PI / 180f;
        var disc = g.Disc("Disc", 1 + MathF.Cos(a) * distance, 1 + MathF.Sin(a) * distance, 0.3f);
        Assert.Equal(touches, Touch(g, box, disc));
    }

    /// <summary>
    /// Guards against testing each box axis on its own. At beyond = 0.01 the circle's centre lies
    /// about 0.219 past both sides, less than its radius of 0.3 on each axis, yet 0.31 from the
    /// corner, so it must not touch.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, true)]
    [InlineData(0.01f, false)]
    public void A_circle_off_a_turned_boxs_corner_is_measured_to_the_corner(float beyond, bool touches)
    {
        // A unit box turned 45° has a corner straight above its centre, 0.7071 up.
        var g = new PhysicsTestGame();
        var box = g.Box("Box", 0, 0, 1f, 1f, degrees: 45f);
        var disc = g.Disc("Disc", 0, 0.70710678f + 0.3f + beyond, 0.3f);
        Assert.Equal(touches, Touch(g, box, disc));
    }

    [Theory]
    [InlineData(0f, 1.49f, true)]
    [InlineData(0f, 1.51f, false)]
    [InlineData(45f, 1.0f + 0.70710678f - 0.01f, true)]
    [InlineData(45f, 1.0f + 0.70710678f + 0.01f, false)]
    public void Turned_boxes_meet_up_to_their_edges(float degrees, float gap, bool touches)
    {
        var g = new PhysicsTestGame();
        var a = g.Box("A", 0, 0, 2f, 2f);
        var b = g.Box("B", gap, 0, 1f, 1f, degrees);
        // The first box reaches 1 to the right; the second 0.5 to the left, or 0.707 turned 45°.
                Assert.Equal(touches, Touch(g, a, b));
    }

    [Fact]
    public void A_box_follows_non_uniform_scale_and_offset()
    {
        var g = new PhysicsTestGame();
        var bomb = g.Box("BigBomb", 0, 0, 1f, 1f);
        // The half sizes become 1.5 and 1.25, so Near at 1.45 and Above at 1.2 are inside while
        // Far, whose edge starts at 1.59, is not. A z scale of 0 must not make the box count as
        // empty.
        bomb.Transform.LocalScale = new Vector3(3f, 2.5f, 0f);
        var near = g.Disc("Near", 1.45f, 0, 0.01f);
        var above = g.Disc("Above", 0, 1.2f, 0.01f);
        var far = g.Disc("Far", 1.6f, 0, 0.01f);
        g.Step();
        var box = bomb.GetComponent<Collider>()!;
        Assert.True(g.World.AreTouching(box, near.GetComponent<Collider>()!));
        Assert.True(g.World.AreTouching(box, above.GetComponent<Collider>()!));
        Assert.False(g.World.AreTouching(box, far.GetComponent<Collider>()!));

        // The offset is scaled with the box: 0.1 × 3 moves the right edge from 1.5 to 1.8, past
        // Far.
        box.Offset = new Vector2(0.1f, 0);  // 0.3 world units to the right
        g.Step();
        Assert.True(g.World.AreTouching(box, far.GetComponent<Collider>()!));
    }

    [Fact]
    public void A_disc_takes_the_larger_world_scale_of_its_parents()
    {
        var g = new PhysicsTestGame();
        var parent = new SceneObject("Parent");
        // The larger factor gives a radius of 0.5 × 2 = 1 in both directions, reaching the edges
        // of Right and Top at 0.95. The y factor alone would give 0.25 and miss Top.
        parent.Transform.LocalScale = new Vector3(2f, 0.5f, 0f);
        var disc = g.Disc("Disc", 0, 0, 0.5f, parent: parent.Transform);
        var right = g.Disc("Right", 1.05f, 0, 0.1f);
        var top = g.Disc("Top", 0, 1.05f, 0.1f);
        g.Step();
        var c = disc.GetComponent<Collider>()!;
        Assert.True(g.World.AreTouching(c, right.GetComponent<Collider>()!));
        Assert.True(g.World.AreTouching(c, top.GetComponent<Collider>()!));
    }
}
