using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

/// <summary>
/// The grid, the colliders kept from step to step and the oversized ones are only ways of finding
/// pairs faster: after every step the touching pairs must be exactly those a test of every pair finds.
/// </summary>
public class BroadPhaseTests
{
    // A crowded field of still rocks, moving and switching triggers, colliders under a moving parent
    // without a body of their own, a few huge ones and a few far away; each frame changes some of them.
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1f)]
    [InlineData(3, 0.25f)]
    [InlineData(4, 3f)]
    public void Touching_pairs_after_each_step_are_those_a_test_of_every_pair_finds(int seed, float cellSize)
    {
        var g = new PhysicsTestGame();
        var rng = new Random(seed);
        var world = g.World;
        world.CellSize = cellSize;
        world.Layers.Set(1, 2, false);
        world.Layers.Set(3, 3, false);
        var colliders = new List<Collider>();
        var carriers = new List<SceneObject>();
        float R(float lo, float hi) => lo + (float)rng.NextDouble() * (hi - lo);

        for (int i = 0; i < 140; i++)
        {
            int kind = i % 7;
            bool far = i % 37 == 5;
            var o = new SceneObject("C" + i) { Layer = rng.Next(0, 4) };
            if (kind == 6 && carriers.Count > 0) o.Transform.SetParent(carriers[rng.Next(carriers.Count)].Transform, false);
            o.Transform.Position = new Vector3(far ? 400f + R(0, 5) : R(-6, 6), R(-4, 4), 0);
            o.Transform.LocalEulerAngles = new Vector3(0, 0, R(0, 360));
            Collider c = (i & 1) == 0
                ? new DiscCollider { Radius = i % 23 == 0 ? R(8, 14) : R(0.1f, 0.6f), IsTrigger = rng.Next(3) > 0 }
                : new BoxCollider { Size = i % 29 == 1 ? new Vector2(R(10, 30), R(0.2f, 1f)) : new Vector2(R(0.1f, 1.2f), R(0.1f, 1.2f)), IsTrigger = rng.Next(3) > 0 };
            o.AddComponent(c);
            colliders.Add(c);
            if (kind == 3)
            {
                var b = o.AddComponent<Body>();
                b.GravityScale = 0f;
                b.Velocity = new Vector2(R(-4, 4), R(-4, 4));
                b.AngularVelocity = R(-90, 90);
            }
            if (kind == 5) carriers.Add(o);
        }

        for (int frame = 0; frame < 160; frame++)
        {
            for (int k = 0; k < 6; k++)
            {
                var c = colliders[rng.Next(colliders.Count)];
                var t = c.Transform;
                switch (rng.Next(9))
                {
                    case 0: c.Enabled = !c.Enabled; break;
                    case 1: c.Object.SetActive(!c.Object.ActiveSelf); break;
                    case 2: t.Position = new Vector3(R(-6, 6), R(-4, 4), 0); break;
                    case 3: t.LocalEulerAngles = new Vector3(0, 0, R(0, 360)); break;
                    case 4: c.Object.Layer = rng.Next(0, 4); break;
                    case 5: c.IsTrigger = !c.IsTrigger; break;
                    case 6: if (c is DiscCollider d) d.Radius = R(0.1f, 0.8f); else ((BoxCollider)c).Size = new Vector2(R(0.1f, 1.5f), R(0.1f, 1.5f)); break;
                    case 7: c.Offset = new Vector2(R(-0.3f, 0.3f), R(-0.3f, 0.3f)); break;
                    case 8:
                        var carrier = carriers[rng.Next(carriers.Count)].Transform;
                        carrier.Position = new Vector3(R(-6, 6), R(-4, 4), 0);
                        carrier.LocalScale = new Vector3(R(0.5f, 1.5f), R(0.5f, 1.5f), 1f);
                        break;
                }
            }
            if (frame == 80) world.Layers.Set(0, 2, false);
            g.Step();
            for (int i = 0; i < colliders.Count; i++)
                for (int j = i + 1; j < colliders.Count; j++)
                {
                    var a = colliders[i];
                    var b = colliders[j];
                    bool expected = ShouldTouch(world, a, b);
                    if (world.AreTouching(a, b) != expected)
                        Assert.Fail($"frame {frame}: {a.Name} and {b.Name} should {(expected ? "" : "not ")}touch");
                }
        }
    }

    // Hundreds of movers in one pass take the grid's other way of filling its cells (sorted by
    // left edge first); movers on both sides of zero, beside still rocks, and some switching.
    // Past two thousand colliders the world also fetches what it reads ahead: the same field,
    // spread wider at the same crowding.
    [Theory]
    [InlineData(420, 50)]
    [InlineData(2200, 12)]
    public void A_crowd_of_movers_touches_exactly_what_a_test_of_every_pair_finds(int count, int frames)
    {
        var g = new PhysicsTestGame();
        var rng = new Random(9);
        var colliders = new List<Collider>();
        float R(float lo, float hi) => lo + (float)rng.NextDouble() * (hi - lo);
        float spread = MathF.Sqrt(count / 420f);
        for (int i = 0; i < count; i++)
        {
            var o = new SceneObject("C" + i);
            o.Transform.Position = new Vector3(R(-7, 7) * spread, R(-4, 4) * spread, 0);
            o.Transform.LocalEulerAngles = new Vector3(0, 0, R(0, 360));
            Collider c = (i & 1) == 0
                ? new DiscCollider { Radius = R(0.05f, 0.4f), IsTrigger = i % 3 > 0 }
                : new BoxCollider { Size = new Vector2(R(0.1f, 0.8f), R(0.1f, 2.5f)), IsTrigger = i % 3 > 0 };
            o.AddComponent(c);
            colliders.Add(c);
            if (i % 4 == 0) continue;
            var b = o.AddComponent<Body>();
            b.GravityScale = 0f;
            b.Velocity = new Vector2(R(-5, 5), R(-5, 5));
            b.AngularVelocity = R(-120, 120);
        }
        for (int frame = 0; frame < frames; frame++)
        {
            for (int k = 0; k < count / 50; k++) colliders[rng.Next(colliders.Count)].Enabled ^= true;
            g.Step();
            for (int i = 0; i < colliders.Count; i++)
                for (int j = i + 1; j < colliders.Count; j++)
                {
                    var a = colliders[i];
                    var b = colliders[j];
                    bool expected = ShouldTouch(g.World, a, b);
                    if (g.World.AreTouching(a, b) != expected)
                        Assert.Fail($"frame {frame}: {a.Name} and {b.Name} should {(expected ? "" : "not ")}touch");
                }
        }
    }

    static bool ShouldTouch(PhysicsWorld world, Collider a, Collider b)
    {
        if (!a.IsInWorld || !b.IsInWorld || a.empty || b.empty) return false;
        if (!a.IsTrigger && !b.IsTrigger) return false;
        if (!world.Layers.Meet(a.Layer, b.Layer) || a.Object == b.Object) return false;
        if (((object?)a.AttachedBody ?? a.Object) == ((object?)b.AttachedBody ?? b.Object)) return false;
        return ShapeTests.Overlap(Proxy.Of(a), Proxy.Of(b));
    }

    [Fact]
    public void A_collider_reaching_across_the_whole_field_meets_rocks_at_both_ends_and_leaves_them()
    {
        var g = new PhysicsTestGame();
        g.Disc("RockLeft", -40f, 0, 0.3f, trigger: false);
        g.Disc("RockRight", 40f, 0, 0.3f, trigger: false);
        for (int i = 0; i < 30; i++) g.Disc("Pebble" + i, -5f + i * 0.3f, 3f, 0.1f, trigger: false, record: false);
        var beam = g.Box("Beam", 0, 0, 100f, 0.4f);
        g.Step();
        var log = g.Take();
        Assert.Contains("Beam+RockLeft", log);
        Assert.Contains("Beam+RockRight", log);
        beam.Transform.Position = new Vector3(0, 10f, 0);
        g.Step();
        Assert.Contains("RockRight-Beam", g.Take());
    }

    // Many pairs at once, across many cells, with ids far apart: the deliveries still follow the
    // order in which the colliders were switched on, for enters and for exits alike.
    [Fact]
    public void Many_contacts_at_once_are_delivered_in_switch_on_order()
    {
        var g = new PhysicsTestGame();
        var circle = g.Disc("Circle", 0, 0, 6f, record: false);
        var rng = new Random(5);
        var rocks = new List<DiscCollider>();
        for (int i = 0; i < 70; i++)
        {
            var rock = g.Disc("Rock" + i, (float)rng.NextDouble() * 8f - 4f, (float)rng.NextDouble() * 8f - 4f, 0.2f, trigger: false);
            var c = rock.GetComponent<DiscCollider>()!;
            c.Enabled = false;
            rocks.Add(c);
        }
        var spare = g.Disc("Spare", 50f, 50f, 0.1f, record: false).GetComponent<DiscCollider>()!;
        var order = new List<string>();
        foreach (var c in rocks.OrderBy(_ => rng.Next()))
        {
            // Ids of the rocks land thousands apart.
            for (int k = 0; k < 700; k++) spare.Enabled = !spare.Enabled;
            c.Enabled = true;
            order.Add(c.Name + "+Circle");
        }
        g.Step();
        Assert.Equal(order, g.Take());
        circle.Transform.Position = new Vector3(40f, 0, 0);
        g.Step();
        Assert.Equal(order.Select(e => e.Replace('+', '-')), g.Take());
    }
}
