/*
 * Checks when trigger contacts begin and end, who hears of them and in what order. Each test
 * places colliders in a fresh game, steps it, and compares the log written by the recorders on the
 * objects: "A+B" means A heard B enter, "A-B" that A heard it leave. Changes made between steps
 * show up in the log only after the next step, and Take empties the log, so a test that takes it
 * after each step sees that step alone. Some tests change objects from inside a callback, to check
 * that delivery already under way still completes.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

public class TriggerContactTests
{
    /// <summary>
    /// The centres are 0.6 apart and the radii sum to 1, so the pair overlaps from the start. Each
    /// side gets one line per event, and the three steps in between must add none, since a lasting
    /// contact is not reported again.
    /// </summary>
    [Fact]
    public void Overlapping_colliders_enter_once_and_exit_when_apart()
    {
        var g = new PhysicsTestGame();
        var rock = g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        g.Disc("Circle", 0.6f, 0, 0.5f);
        g.Step();
        Assert.Equal(new[] { "Rock+Circle", "Circle+Rock" }, g.Take());
        g.Step(3);
        Assert.Empty(g.Take());
        rock.Transform.Position = new Vector3(5, 0, 0);
        g.Step();
        Assert.Equal(new[] { "Rock-Circle", "Circle-Rock" }, g.Take());
    }

    /// <summary>
    /// RockA and RockB overlap each other but are both non-triggers, so the log stays empty until
    /// the circle is switched on. Nothing moves in this test; the enable alone must find the
    /// overlaps.
    /// </summary>
    [Fact]
    public void Enabling_a_trigger_over_an_existing_overlap_reports_every_collider_inside()
    {
        var g = new PhysicsTestGame();
        g.Disc("RockA", -0.2f, 0, 0.3f, trigger: false);
        g.Disc("RockB", 0.2f, 0, 0.3f, trigger: false);
        g.Disc("RockFar", 4f, 0, 0.3f, trigger: false);
        var circle = g.Disc("Circle", 0, 0, 0.5f).GetComponent<DiscCollider>()!;
        circle.Enabled = false;
        g.Step(2);
        Assert.Empty(g.Take());

        // Each pulse is a fresh contact with every rock inside.
        for (int pulse = 0; pulse < 2; pulse++)
        {
            circle.Enabled = true;
            g.Step();
            var log = g.Take();
            Assert.Contains("Circle+RockA", log);
            Assert.Contains("Circle+RockB", log);
            Assert.DoesNotContain("Circle+RockFar", log);
            // Ends the pulse's contacts, so that the next pulse starts with none and has to report
            // its enters anew.
            circle.Enabled = false;
            g.Step();
            log = g.Take();
            Assert.Contains("RockA-Circle", log);
            Assert.Contains("RockB-Circle", log);
        }
    }

    [Fact]
    public void Activating_an_object_over_an_existing_overlap_reports_enter()
    {
        var g = new PhysicsTestGame();
        g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        var hit = g.Disc("Hit", 0, 0, 0.2f);
        // Switched off before the first step, so the pair has no earlier contact and the enter can
        // come only from the activation.
        hit.SetActive(false);
        g.Step();
        Assert.Empty(g.Take());
        hit.SetActive(true);
        g.Step();
        Assert.Equal(new[] { "Rock+Hit", "Hit+Rock" }, g.Take());
    }

    /// <summary>
    /// Only the collider goes off. The object and its recorder stay active, so Circle still hears
    /// its own exit, unlike when the whole object is deactivated.
    /// </summary>
    [Fact]
    public void Switching_a_collider_off_reports_exit_to_both_while_its_object_stays()
    {
        var g = new PhysicsTestGame();
        g.Disc("Halo", 0, 0, 1f);
        var circle = g.Disc("Circle", 0.5f, 0, 0.3f, layer: 20);
        g.Step();
        g.Take();
        circle.GetComponent<DiscCollider>()!.Enabled = false;
        g.Step();
        Assert.Equal(new[] { "Halo-Circle", "Circle-Halo" }, g.Take());
        g.Step(3);
        Assert.Empty(g.Take());
    }

    /// <summary>
    /// Circle's recorder goes inactive together with its collider, so only Halo hears the contact
    /// end.
    /// </summary>
    [Fact]
    public void Deactivating_an_object_reports_exit_to_the_partners_only()
    {
        var g = new PhysicsTestGame();
        g.Disc("Halo", 0, 0, 1f);
        var circle = g.Disc("Circle", 0.5f, 0, 0.3f, layer: 20);
        g.Step();
        g.Take();
        circle.SetActive(false);
        g.Step();
        Assert.Equal(new[] { "Halo-Circle" }, g.Take());
    }

    /// <summary>
    /// The contact must end though one of its colliders is gone by the time of the step. Halo is
    /// told, and the destroyed object's own recorder hears nothing.
    /// </summary>
    [Fact]
    public void Destroying_an_object_reports_exit_to_the_partners()
    {
        var g = new PhysicsTestGame();
        g.Disc("Halo", 0, 0, 1f);
        var circle = g.Disc("Circle", 0.5f, 0, 0.3f);
        g.Step();
        g.Take();
        SceneObject.Destroy(circle);
        g.Step();
        Assert.Equal(new[] { "Halo-Circle" }, g.Take());
    }

    /// <summary>
    /// No step runs between the two calls, so the overlap looks unbroken from one pass to the next.
    /// The old contact must still end, and both exits come before both enters in the same step.
    /// </summary>
    [Fact]
    public void Switching_off_and_on_within_one_frame_ends_the_old_contact_and_begins_a_new_one()
    {
        var g = new PhysicsTestGame();
        g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        var hit = g.Disc("Hit", 0, 0, 0.2f);
        g.Step();
        g.Take();
        hit.SetActive(false);
        hit.SetActive(true);
        g.Step();
        Assert.Equal(new[] { "Rock-Hit", "Hit-Rock", "Rock+Hit", "Hit+Rock" }, g.Take());
    }

    /// <summary>
    /// Every shape sits at the centre of Rock and both are triggers, so only the lack of size can
    /// keep them apart. A shape counts as empty when either its own size or its scale is 0, and for
    /// a box one axis is enough.
    /// </summary>
    [Theory]
    [InlineData("disc of radius 0")]
    [InlineData("disc scaled to 0")]
    [InlineData("box of width 0")]
    [InlineData("box of height 0")]
    [InlineData("box scaled to 0 in x")]
    public void A_collider_of_zero_size_touches_nothing(string shape)
    {
        var g = new PhysicsTestGame();
        g.Disc("Rock", 0, 0, 0.5f);
        SceneObject o = shape switch
        {
            "disc of radius 0" => g.Disc("Empty", 0, 0, 0f),
            "disc scaled to 0" => g.Disc("Empty", 0, 0, 0.5f),
            "box of width 0" => g.Box("Empty", 0, 0, 0f, 1f),
            "box of height 0" => g.Box("Empty", 0, 0, 1f, 0f),
            _ => g.Box("Empty", 0, 0, 1f, 1f),
        };
        // Scaled after creation, as the helpers take no scale. The two scale cases start from
        // shapes of normal size, so the scale alone makes them empty.
        if (shape == "disc scaled to 0") o.Transform.LocalScale = Vector3.Zero;
        if (shape == "box scaled to 0 in x") o.Transform.LocalScale = new Vector3(0, 1, 0);
        g.Step(2);
        Assert.Empty(g.Take());
        // Growing it back makes it touch.
        o.Transform.LocalScale = Vector3.One;
        // Matches only the disc made with radius 0; the one that was scaled down already has its
        // size back through the scale. Boxes are all set to 1 × 1, whichever side was 0.
        if (o.GetComponent<DiscCollider>() is { Radius: 0 } d) d.Radius = 0.1f;
        if (o.GetComponent<BoxCollider>() is { } b) b.Size = Vector2.One;
        g.Step();
        Assert.Equal(new[] { "Rock+Empty", "Empty+Rock" }, g.Take());
    }

    /// <summary>
    /// The discs overlap almost fully, so only the rule that at least one of a pair must be a
    /// trigger keeps the log empty.
    /// </summary>
    [Fact]
    public void Two_non_triggers_never_meet()
    {
        var g = new PhysicsTestGame();
        g.Disc("RockA", 0, 0, 0.5f, trigger: false);
        g.Disc("RockB", 0.1f, 0, 0.5f, trigger: false);
        g.Step(2);
        Assert.Empty(g.Take());
    }

    /// <summary>
    /// Spike overlaps both rocks and switches itself off on the first enter it hears. All four
    /// enters of that step must still arrive, including the second one to Spike, which by then is
    /// inactive.
    /// </summary>
    [Fact]
    public void A_receiver_deactivating_itself_still_lets_its_partner_hear_the_enter()
    {
        var g = new PhysicsTestGame();
        var rock = g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        var spike = g.Disc("Spike", 0.3f, 0, 0.2f);
        var rock2 = g.Disc("Rock2", 0.6f, 0, 0.3f, trigger: false);
        spike.GetComponent<Recorder>()!.OnEnter = _ => spike.SetActive(false);
        g.Step();
        var log = g.Take();
        Assert.Contains("Rock+Spike", log);
        Assert.Contains("Rock2+Spike", log);
        Assert.Contains("Spike+Rock", log);
        Assert.Contains("Spike+Rock2", log);
        // Every contact that began ends once, and the spike no longer hears anything.
        g.Step();
        // Spike is inactive now, so only the rocks hear the exits. The count of 0 below shows that
        // no contact is left behind in the world.
        Assert.Equal(new[] { "Rock-Spike", "Rock2-Spike" }, g.Take());
        g.Step(2);
        Assert.Empty(g.Take());
        Assert.Equal(0, g.World.ContactCount);
        Assert.True(rock.ActiveInHierarchy && rock2.ActiveInHierarchy);
    }

    /// <summary>
    /// Rock was switched on first and so hears first, turning Spike off before Spike has had its
    /// turn. Spike must still get its enter, but it is inactive at the next step and misses the
    /// exit.
    /// </summary>
    [Fact]
    public void A_receiver_deactivating_its_partner_still_lets_the_partner_hear_the_enter()
    {
        var g = new PhysicsTestGame();
        var rock = g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        var spike = g.Disc("Spike", 0.3f, 0, 0.2f);
        rock.GetComponent<Recorder>()!.OnEnter = other => other.Object.SetActive(false);
        g.Step();
        Assert.Equal(new[] { "Rock+Spike", "Spike+Rock" }, g.Take());
        g.Step();
        Assert.Equal(new[] { "Rock-Spike" }, g.Take());
    }

    [Fact]
    public void Contacts_are_delivered_in_the_order_the_colliders_were_switched_on()
    {
        var g = new PhysicsTestGame();
        // Circle has no recorder, so the log holds one line for each small disc and its order is
        // the order of their contacts.
        var circle = g.Disc("Circle", 0, 0, 1f, record: false);
        circle.GetComponent<DiscCollider>()!.Enabled = false;
        // Placed right to left so the sweep meets them in the other order.
        g.Disc("C", -0.5f, 0, 0.2f, trigger: false);
        g.Disc("B", 0f, 0, 0.2f, trigger: false);
        g.Disc("A", 0.5f, 0, 0.2f, trigger: false);
        g.Step();
        // All three contacts begin in this one step, so their order cannot come from when each was
        // found. The expected C, B, A is the order in which the discs were created.
        circle.GetComponent<DiscCollider>()!.Enabled = true;
        g.Step();
        Assert.Equal(new[] { "C+Circle", "B+Circle", "A+Circle" }, g.Take());
    }

    /// <summary>
    /// All three discs overlap, and only the pair of layers 6 and 8 is shut off. Left still meets
    /// Right, so the filter works on pairs and does not silence a layer. The matrix is symmetric:
    /// it is set as (6, 8) and read back as (8, 6).
    /// </summary>
    [Fact]
    public void The_layer_matrix_filters_pairs()
    {
        var g = new PhysicsTestGame();
        g.World.Layers.Set(6, 8, false);
        g.Disc("Rock", 0, 0, 0.5f, trigger: false, layer: 8);
        g.Disc("Left", 0.1f, 0, 0.2f, layer: 6);
        g.Disc("Right", -0.1f, 0, 0.2f, layer: 7);
        g.Step();
        var log = g.Take();
        Assert.DoesNotContain("Rock+Left", log);
        Assert.Contains("Rock+Right", log);
        Assert.Contains("Left+Right", log);
        Assert.True(g.World.Layers.Meet(8, 7));
        Assert.False(g.World.Layers.Meet(8, 6));
    }

    [Fact]
    public void A_layer_change_takes_effect_at_the_next_step()
    {
        var g = new PhysicsTestGame();
        // Layer 31 meets no layer from here on, so Hit stays silent on top of Rock until it leaves
        // that layer. The layer is then the only thing that changes.
        g.World.Layers.SetAll(31, false);
        g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        var hit = g.Disc("Hit", 0, 0, 0.2f, layer: 31);
        g.Step();
        Assert.Empty(g.Take());
        hit.Layer = 6;
        g.Step();
        Assert.Equal(new[] { "Rock+Hit", "Hit+Rock" }, g.Take());
    }

    /// <summary>
    /// Bomb has no collider of its own; its recorder hears through the body it shares an object
    /// with.
    /// </summary>
    [Fact]
    public void A_body_object_hears_the_contacts_of_its_child_colliders()
    {
        var g = new PhysicsTestGame();
        var bomb = new SceneObject("Bomb");
        bomb.AddComponent<Body>().GravityScale = 0;
        g.Record(bomb);
        var blast = g.Disc("Blast", 0, 0, 0.4f, parent: bomb.Transform);
        // A second collider of the same body never meets the first.
        g.Disc("Fuse", 0.1f, 0, 0.4f, parent: bomb.Transform, record: false);
        g.Disc("Rock", 0.3f, 0, 0.2f, trigger: false, record: false);
        g.Step();
        var log = g.Take();
        // Bomb appears twice because Blast and Fuse each touch Rock, and each contact is passed on
        // to the body's object. Fuse has no recorder, so it adds no line of its own. A contact
        // between Blast and Fuse would show up here as further lines.
        Assert.Equal(new[] { "Blast+Rock", "Bomb+Rock", "Bomb+Rock" }, log);
        Assert.Same(bomb.GetComponent<Body>(), blast.GetComponent<DiscCollider>()!.AttachedBody);
    }

    // Who hears a collider's contacts is kept from step to step, so what changes it later must count.
    [Theory]
    [InlineData("a receiver added to its object")]
    [InlineData("a body added above it")]
    [InlineData("a body added above it while it hears the contact")]
    public void Receivers_and_bodies_added_after_the_first_contacts_hear_the_next(string change)
    {
        // The first contact and its end run before the change, so that who hears Hit's contacts
        // has been settled once without it. The second contact then shows whether the change is
        // noticed.
        var g = new PhysicsTestGame();
        var holder = new SceneObject("Holder");
        // The holder's receiver hears its child's contacts only once the holder has a body.
        g.Record(holder);
        var hit = g.Disc("Hit", 0, 0, 0.3f, parent: holder.Transform, record: false);
        g.Disc("Rock", 0.4f, 0, 0.3f, trigger: false);
        g.Step();
        // Holder's recorder is silent, since a parent without a body does not hear its child's
        // contacts.
        Assert.Equal(new[] { "Rock+Hit" }, g.Take());
        hit.Transform.Position = new Vector3(5f, 0, 0);
        g.Step();
        Assert.Equal(new[] { "Rock-Hit" }, g.Take());

        void AddBody() => holder.AddComponent<Body>().GravityScale = 0f;
        string[] expected;
        switch (change)
        {
            case "a receiver added to its object":
                g.Record(hit);
                expected = new[] { "Hit+Rock", "Rock+Hit" };
                break;
            case "a body added above it":
                AddBody();
                expected = new[] { "Holder+Rock", "Rock+Hit" };
                break;
            // The body is added from inside Hit's own enter callback, and Holder must still hear
            // that same contact.
            default:
                g.Record(hit).OnEnter = _ => AddBody();
                expected = new[] { "Hit+Rock", "Holder+Rock", "Rock+Hit" };
                break;
        }
        // Brings Hit back into Rock, 0.4 apart with radii summing to 0.6, only after the change is
        // in place.
        hit.Transform.Position = Vector3.Zero;
        g.Step();
        Assert.Equal(expected.Order(), g.Take().Order());
    }

    /// <summary>
    /// Here the body exists from the start and the recorder comes late: Hit's callback gives Holder
    /// one during delivery. The null check keeps a further enter from adding a second recorder,
    /// which would double Holder's lines.
    /// </summary>
    [Fact]
    public void A_receiver_given_to_the_body_while_its_collider_hears_a_contact_hears_that_contact()
    {
        var g = new PhysicsTestGame();
        var holder = new SceneObject("Holder");
        holder.AddComponent<Body>().GravityScale = 0f;
        var hit = g.Disc("Hit", 0, 0, 0.3f, parent: holder.Transform, record: false);
        g.Record(hit).OnEnter = _ => { if (holder.GetComponent<Recorder>() == null) g.Record(holder); };
        g.Disc("Rock", 0.4f, 0, 0.3f, trigger: false);
        g.Step();
        Assert.Equal(new[] { "Hit+Rock", "Holder+Rock", "Rock+Hit" }.Order(), g.Take().Order());
    }

    [Fact]
    public void A_receiver_reads_the_other_objects_layer_tag_and_position()
    {
        var g = new PhysicsTestGame();
        var rock = g.Disc("Rock", 0, 0, 0.5f, trigger: false);
        var pick = g.Disc("Pick", 0.4f, 0.1f, 0.2f, layer: 7);
        pick.Tag = "Pickaxe";
        (int layer, string tag, Vector3 pos) seen = default;
        // Reads through the collider passed to the callback, at the time of the call. If no enter
        // came, seen would keep its default values and the comparison would fail.
        rock.GetComponent<Recorder>()!.OnEnter = other => seen = (other.Layer, other.Object.Tag, other.Transform.Position);
        g.Step();
        Assert.Equal((7, "Pickaxe", new Vector3(0.4f, 0.1f, 0)), seen);
    }

    /// <summary>
    /// The answer must not depend on the order of the arguments, so the touching pair is asked both
    /// ways. C is 5 away, far beyond the radii's sum of 1.
    /// </summary>
    [Fact]
    public void Touching_reports_the_pairs_of_the_last_pass()
    {
        var g = new PhysicsTestGame();
        var a = g.Disc("A", 0, 0, 0.5f).GetComponent<DiscCollider>()!;
        var b = g.Disc("B", 0.5f, 0, 0.5f).GetComponent<DiscCollider>()!;
        var c = g.Disc("C", 5f, 0, 0.5f).GetComponent<DiscCollider>()!;
        g.Step();
        Assert.True(g.World.AreTouching(a, b));
        Assert.True(g.World.AreTouching(b, a));
        Assert.False(g.World.AreTouching(a, c));
    }
}
