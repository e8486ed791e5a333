/*
 * Lets colliders sit still for many steps, changes one thing and checks that the next step reports
 * exactly the contacts that follow from it. The changes cover placement, shape, enabling and the
 * filters that decide who may meet. Most tests read the recorders' log, which Take empties, so
 * each Take shows only what happened since the one before. One test also reads the world's count
 * of colliders read in the last pass, to show that still ones are skipped.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

/// <summary>A collider whose placement stays keeps its world shape between steps; every way of changing it must still count.</summary>
public class StillColliderTests
{
    /// <summary>
    /// Each name selects a case in Apply, and "turn the object" also selects a different rock
    /// shape, so the strings must match in all these places.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "move the object", "move the parent", "scale the parent", "turn the object",
        "grow the radius", "shift the offset", "switch off and on elsewhere",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_still_collider_changed_after_many_still_steps_enters_and_exits(string change)
    {
        var g = new PhysicsTestGame();
        var parent = new SceneObject("Parent");
        // A long thin box beside the rock: it reaches the rock only once it turns.
        var rock = change == "turn the object"
            ? g.Box("Rock", 0, 1.5f, 0.2f, 4f, trigger: false)
            : g.Disc("Rock", 0, 0, 0.3f, trigger: false, parent: parent.Transform);
        g.Disc("Hit", 2f, 1.5f, 0.3f);
        // Null when the rock is a box, which is why only the cases with a disc rock may use it.
        var disc = rock.GetComponent<DiscCollider>();
        g.Step(30);
        Assert.Empty(g.Take());

        // Puts the rock in contact with Hit when there is true and apart from it when false,
        // through the one kind of change under test. Some cases step inside, so events can already
        // be in the log when it returns.
        void Apply(bool there)
        {
            switch (change)
            {
                case "move the object": rock.Transform.Position = new Vector3(there ? 1.8f : 0f, there ? 1.5f : 0f, 0); break;
                case "move the parent": parent.Transform.Position = new Vector3(there ? 1.8f : 0f, there ? 1.5f : 0f, 0); break;
                // The rock's world place is parent position + scale × local position. At scale 2
                // that is (0.5 + 1.5, 0.5 + 1) = (2, 1.5), right on Hit; at 0.1 it is (0.575,
                // 0.55) with a radius of 0.03, well clear.
                case "scale the parent":
                    parent.Transform.Position = new Vector3(0.5f, 0.5f, 0);
                    parent.Transform.LocalScale = there ? new Vector3(2f, 2f, 1f) : new Vector3(0.1f, 0.1f, 1f);
                    rock.Transform.LocalPosition = new Vector3(0.75f, 0.5f, 0);
                    break;
                // At 90° the box's half length of 2 lies along x and passes Hit's near edge at
                // 1.7; upright it reaches only 0.1.
                case "turn the object": rock.Transform.LocalEulerAngles = new Vector3(0, 0, there ? 90f : 0f); break;
                // The move comes first and is left to settle, so the radius is the only change the
                // next step sees. The centres are 2 apart: 1.8 + 0.3 reaches, 0.3 + 0.3 does not.
                case "grow the radius":
                    rock.Transform.Position = new Vector3(0f, 1.5f, 0);
                    g.Step(30);
                    disc!.Radius = there ? 1.8f : 0.3f;
                    break;
                case "shift the offset": disc!.Offset = there ? new Vector2(1.8f, 1.5f) : Vector2.Zero; break;
                // The move happens while the collider is off, so switching it on must pick up the
                // new place and not the shape it had before.
                case "switch off and on elsewhere":
                    disc!.Enabled = false;
                    g.Step(30);
                    rock.Transform.Position = new Vector3(there ? 1.8f : 0f, there ? 1.5f : 0f, 0);
                    disc.Enabled = true;
                    break;
            }
        }

        Apply(there: true);
        g.Step();
        // Both sides hear it; the order follows switch-on order, which the re-enabled case changes.
        Assert.Equal(new[] { "Hit+Rock", "Rock+Hit" }, g.Take().Order());
        g.Step(30);
        Assert.Empty(g.Take());
        Apply(there: false);
        g.Step();
        // Checked by content and not as an exact list, since the switch-off case logs its exit
        // during the steps inside Apply. What matters is that the contact ended and did not begin
        // again.
        var log = g.Take();
        Assert.Contains("Hit-Rock", log);
        Assert.DoesNotContain("Hit+Rock", log);
    }

    [Fact]
    public void A_box_resized_while_still_meets_what_its_new_size_reaches()
    {
        var g = new PhysicsTestGame();
        var box = g.Box("Beam", 0, 0, 0.2f, 0.2f, trigger: false).GetComponent<BoxCollider>()!;
        g.Disc("Hit", 0, 1.4f, 0.2f);
        g.Step(30);
        Assert.Empty(g.Take());
        // The half height grows from 0.1 to 1.5, past Hit's lower edge at 1.2. The box is centred
        // on 0, so the top of its bounds must read 1.5 as well.
        box.Size = new Vector2(0.2f, 3f);
        g.Step();
        Assert.Equal(new[] { "Beam+Hit", "Hit+Beam" }, g.Take());
        Assert.Equal(1.5f, box.WorldBounds.W, 4);
    }

    // A step reads again only the colliders told of a move or a change; a move reaches a
    // collider through parents that carry none.
    [Fact]
    public void A_step_reads_only_colliders_that_moved_or_changed_however_far_up_the_move_was()
    {
        var g = new PhysicsTestGame();
        // The chain is Top, Mid, Deep, Loose, and of these only Deep carries a collider. Moves
        // made at either end show which way a change must travel: down to children, not up to
        // parents.
        var top = new SceneObject("Top");
        var mid = new SceneObject("Mid", top.Transform);
        for (int i = 0; i < 30; i++) g.Disc("Rock" + i, i * 1.5f, -3f, 0.3f, trigger: false);
        var deep = g.Disc("Deep", 0, 3f, 0.3f, trigger: false, parent: mid.Transform);
        var loose = new SceneObject("Loose", deep.Transform);
        var hit = g.Disc("Hit", 6f, 3f, 0.3f);
        g.Step(30);
        Assert.Empty(g.Take());

        g.Step();
        Assert.Equal(0, g.World.LastPassReads);
        // A child without a collider, and reads of the placements, are no change.
        loose.Transform.Position = new Vector3(40f, 40f, 0);
        _ = deep.Transform.Position + mid.Transform.LossyScale;
        g.Step();
        Assert.Equal(0, g.World.LastPassReads);

        // Shifts Deep from (0, 3) to (6, 3), onto Hit. One read is expected, for Deep, though the
        // object that moved is two levels above it.
        top.Transform.Position = new Vector3(6f, 0, 0);
        g.Step();
        Assert.Equal(1, g.World.LastPassReads);
        Assert.Equal(new[] { "Deep+Hit", "Hit+Deep" }, g.Take().Order());
        // Shrinking Mid pulls Deep to (6, 0.03), away from Hit. The second read is Hit itself,
        // whose layer change counts although it did not move.
        mid.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        hit.Layer = 4;
        g.Step();
        Assert.Equal(2, g.World.LastPassReads);
        Assert.Equal(new[] { "Deep-Hit", "Hit-Deep" }, g.Take().Order());
    }

    /// <summary>
    /// The contact lasts while the centres are within 0.5 + 0.2 = 0.7, a stretch of 1.4 units that
    /// takes about 0.23 seconds at speed 6. Counting over all frames catches a contact that is
    /// dropped and begun again on the way.
    /// </summary>
    [Fact]
    public void A_still_rock_under_a_moving_trigger_keeps_its_contact_and_exits_once()
    {
        var g = new PhysicsTestGame();
        g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        var hit = g.Disc("Hit", -3f, 0, 0.2f);
        var body = hit.AddComponent<Body>();
        body.GravityScale = 0f;
        body.Velocity = new Vector2(6f, 0f);
        var enters = 0;
        var exits = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            g.Step();
            foreach (var line in g.Take())
            {
                if (line == "Rock+Hit") enters++;
                if (line == "Rock-Hit") exits++;
            }
        }
        Assert.Equal(1, enters);
        Assert.Equal(1, exits);
    }

    // Two still colliders' contact is kept without testing them again, so a change of what
    // lets them meet must still end it, and undoing the change must begin it again.
    [Theory]
    [InlineData("the layer matrix")]
    [InlineData("the object's layer")]
    [InlineData("the trigger flag")]
    [InlineData("one body for both")]
    public void Two_still_colliders_long_in_contact_part_and_meet_again_when_their_filters_change(string change)
    {
        var g = new PhysicsTestGame();
        var parent = new SceneObject("Parent");
        var rock = g.Disc("Rock", 0, 0, 0.4f, trigger: false, layer: 1, parent: parent.Transform);
        var hit = g.Disc("Hit", 0.5f, 0, 0.4f, layer: 2, parent: parent.Transform);
        Body? body = null;
        // Set up before the first step so that moving Hit to layer 3 later ends the contact. It
        // does not affect the pair while Hit is on layer 2.
        g.World.Layers.Set(1, 3, false);
        g.Step();
        Assert.Equal(new[] { "Rock+Hit", "Hit+Rock" }, g.Take());
        // The log is not taken after these steps, so a stray event here would fail the exact
        // comparison that follows.
        g.Step(30);

        // Forbids the pair from meeting when on is true and allows it again when false; neither
        // collider moves. It must be called with true first, because the body case creates the
        // body there and only disables it afterwards.
        void Apply(bool on)
        {
            switch (change)
            {
                case "the layer matrix": g.World.Layers.Set(1, 2, !on); break;
                case "the object's layer": hit.Layer = on ? 3 : 2; break;
                case "the trigger flag": hit.GetComponent<DiscCollider>()!.IsTrigger = !on; break;
                // A body on the parent becomes the body of both children, and colliders of one
                // body do not meet. Without gravity it leaves them where they are.
                case "one body for both":
                    if (on) { body = parent.AddComponent<Body>(); body.GravityScale = 0f; }
                    else body!.Enabled = false;
                    break;
            }
        }

        Apply(on: true);
        g.Step();
        Assert.Equal(new[] { "Hit-Rock", "Rock-Hit" }, g.Take().Order());
        g.Step(30);
        Assert.Empty(g.Take());
        Apply(on: false);
        g.Step();
        Assert.Equal(new[] { "Hit+Rock", "Rock+Hit" }, g.Take().Order());
        g.Step(30);
        Assert.Empty(g.Take());
    }
}
