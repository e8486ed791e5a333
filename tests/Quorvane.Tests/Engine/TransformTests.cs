/*
 * Checks the transform hierarchy: world placement built up from parents, world values turned back
 * into local ones, reparenting, sibling order and Euler conversion. Tests that build scene objects
 * call StartScene with an empty builder first, while the Euler tests use Transform's static
 * conversions and need no scene. The last two tests mix reads with moves, because a read leaves a
 * transform clean and a later change above it has to reach it again; a stale world value would
 * show up there.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public class TransformTests : GameTest
{
    /// <summary>
    /// The tolerance is one absolute distance, not a limit per axis. A NaN in the actual vector
    /// fails too, since comparing with NaN gives false.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// The child's (1, 0, 0) is doubled to (2, 0, 0), turned 90 degrees to (0, 2, 0), then moved by
    /// (1, 2, 0) to (1, 4, 0). Applying the translation any earlier would give another point.
    /// </summary>
    [Fact]
    public void World_placement_composes_scale_rotation_and_translation()
    {
        StartScene(_ => { });
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(1, 2, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 0);
        var child = new SceneObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        Near(new Vector3(1, 4, 0), child.Transform.Position);
        Near(new Vector3(2, 2, 0), child.Transform.LossyScale);
    }

    [Fact]
    public void Setting_a_world_position_under_a_zero_scale_parent_never_divides_by_zero()
    {
        StartScene(_ => { });
        var parent = new SceneObject("p");
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0);
        var child = new SceneObject("c", parent.Transform);
        child.Transform.Position = new Vector3(3, -1, 7);
        // World x and y are divided by 0.5, giving 6 and -2. With a z scale of zero no local z
        // could reach world 7, so 0 is expected.
        Near(new Vector3(6, -2, 0), child.Transform.LocalPosition);
        Assert.False(float.IsNaN(child.Transform.Position.X));
        parent.Transform.LocalScale = Vector3.Zero;
        child.Transform.Position = new Vector3(1, 1, 1);
        Assert.False(float.IsNaN(child.Transform.LocalPosition.X));
    }

    [Fact]
    public void Reparenting_keeps_world_placement_when_asked()
    {
        StartScene(_ => { });
        var a = new SceneObject("a");
        a.Transform.LocalPosition = new Vector3(5, 0, 0);
        var b = new SceneObject("b");
        b.Transform.LocalPosition = new Vector3(1, 1, 0);
        // The local position has to absorb the parent's offset: 1 - 5 = -4. With keepWorld false,
        // further down, the local value stays and world x becomes 5 + 1 = 6.
        b.Transform.SetParent(a.Transform, keepWorld: true);
        Near(new Vector3(1, 1, 0), b.Transform.Position);
        Near(new Vector3(-4, 1, 0), b.Transform.LocalPosition);
        var c = new SceneObject("c");
        c.Transform.LocalPosition = new Vector3(1, 1, 0);
        c.Transform.SetParent(a.Transform, keepWorld: false);
        Near(new Vector3(6, 1, 0), c.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(0, 180, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 180, 35)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Transform.FromEuler(x, y, z);
        var back = Transform.FromEuler(Transform.ToEuler(q));
        // A quaternion and its negation are the same rotation, hence the absolute dot product.
        // Comparing angles would be too strict, as different triples can describe one rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void Euler_order_is_z_then_x_then_y()
    {
        // Turning z first then y mirrors the turned x axis: (cos z, sin z, 0) goes to (-cos z, sin z, 0).
        var v = Vector3.Transform(Vector3.UnitX, Transform.FromEuler(0, 180, 90));
        // Turning y first would send x to (-1, 0, 0) and then to (0, -1, 0), so the sign of y
        // tells the two orders apart.
        Near(new Vector3(0, 1, 0), v);
        var w = Vector3.Transform(Vector3.UnitX, Transform.FromEuler(0, 180, 30));
        Near(new Vector3(-MathF.Cos(MathF.PI / 6), MathF.Sin(MathF.PI / 6), 0), w);
    }

    [Fact]
    public void Sibling_order_and_last_sibling()
    {
        StartScene(_ => { });
        var p = new SceneObject("p");
        var a = new SceneObject("a", p.Transform);
        var b = new SceneObject("b", p.Transform);
        a.Transform.SetAsLastSibling();
        Assert.Equal(0, b.Transform.SiblingIndex);
        Assert.Equal(1, a.Transform.SiblingIndex);
    }

    [Fact]
    public void A_grandchild_follows_every_move_of_its_ancestors_between_reads()
    {
        StartScene(_ => { });
        var a = new SceneObject("a");
        var b = new SceneObject("b", a.Transform);
        var c = new SceneObject("c", b.Transform);
        c.Transform.LocalPosition = new Vector3(1, 0, 0);
        Near(new Vector3(1, 0, 0), c.Transform.Position);
        a.Transform.LocalPosition = new Vector3(10, 0, 0);
        b.Transform.LocalPosition = new Vector3(0, 5, 0);
        a.Transform.LocalPosition = new Vector3(20, 0, 0);
        // Three moves came with no read between them, and the last value of each ancestor counts:
        // 20 + 0 + 1 = 21 and 0 + 5 = 5.
        Near(new Vector3(21, 5, 0), c.Transform.Position);
        // Only a is read here; the scale set next on b must still reach c, whose offset of 1
        // doubles: 20 + 2 = 22.
        _ = a.Transform.Position;
        b.Transform.LocalScale = new Vector3(2, 2, 1);
        Near(new Vector3(22, 5, 0), c.Transform.Position);
        var d = new SceneObject("d");
        d.Transform.LocalPosition = new Vector3(0, -100, 0);
        b.Transform.SetParent(d.Transform, keepWorld: false);
        // Under d, b keeps its local (0, 5, 0) and its scale of 2, so c lands at x = 1 × 2 and y =
        // -100 + 5.
        Near(new Vector3(2, -95, 0), c.Transform.Position);
    }

    [Fact]
    public void Children_read_before_a_move_follow_it_after_reparenting_and_repeated_reads()
    {
        StartScene(_ => { });
        var a = new SceneObject("a");
        var b = new SceneObject("b");
        var kids = new SceneObject[3];
        for (int i = 0; i < kids.Length; i++)
        {
            kids[i] = new SceneObject("k" + i, a.Transform);
            kids[i].Transform.LocalPosition = new Vector3(i, 0, 0);
        }
        var grandchild = new SceneObject("g", kids[2].Transform);
        for (int round = 1; round <= 3; round++)
        {
            // Each read makes the child clean again; the next move must reach it every time.
            a.Transform.LocalPosition = new Vector3(0, round * 10, 0);
            Near(new Vector3(1, round * 10, 0), kids[1].Transform.Position);
            kids[1].Transform.LocalPosition = new Vector3(1, 0, 0);
        }
        // First read of the grandchild, after three moves. Its own offset is zero, so it sits
        // where kids[2] does.
        Near(new Vector3(2, 30, 0), grandchild.Transform.Position);
        // A clean child moved to another parent follows that parent, not the old one.
        kids[1].Transform.SetParent(b.Transform, keepWorld: false);
        Near(new Vector3(1, 0, 0), kids[1].Transform.Position);
        a.Transform.LocalPosition = new Vector3(0, 99, 0);
        b.Transform.LocalPosition = new Vector3(0, -5, 0);
        Near(new Vector3(1, -5, 0), kids[1].Transform.Position);
        Near(new Vector3(2, 99, 0), grandchild.Transform.Position);
        // A destroyed clean child leaves its parent's marking walk.
        SceneObject.Destroy(kids[0]);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        Near(new Vector3(4, 99, 0), grandchild.Transform.Position);
    }
}
