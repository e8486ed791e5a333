using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

/// <summary>A body switched off or on hands its colliders to the next body up; it keeps a list of them, so every one must be on it.</summary>
public class BodyColliderTests
{
    [Fact]
    public void A_body_switched_off_hands_every_collider_below_it_to_the_next_body_up_and_then_to_none()
    {
        var g = new PhysicsTestGame();
        var outer = new SceneObject("Outer");
        var outerBody = outer.AddComponent<Body>();
        outerBody.GravityScale = 0f;
        var inner = new SceneObject("Inner", outer.Transform);
        var innerBody = inner.AddComponent<Body>();
        innerBody.GravityScale = 0f;
        var hidden = new SceneObject("Hidden", inner.Transform);
        var colliders = new Dictionary<string, Collider>();
        Collider Add(string name, Transform parent) =>
            colliders[name] = g.Disc(name, colliders.Count * 3f, 0, 0.3f, parent: parent).GetComponent<DiscCollider>()!;
        Add("OnInner", inner.Transform);
        Add("Child", inner.Transform);
        Add("Switched off", inner.Transform).Enabled = false;
        Add("Inactive", inner.Transform).Object.SetActive(false);
        Add("Under hidden", hidden.Transform);
        Add("Beside", outer.Transform);
        // One that goes before the body does: the body no longer counts it among its colliders.
        SceneObject.Destroy(Add("Destroyed", inner.Transform).Object);
        hidden.SetActive(false);
        // The collider on the body's own object moves with it.
        inner.AddComponent(new DiscCollider { Radius = 0.2f });
        g.Step();

        string Bodies() => string.Join(", ", colliders.Where(p => p.Key != "Destroyed").Select(p => p.Key + ": " + (p.Value.AttachedBody?.Name ?? "none")))
            + ", Inner: " + (inner.GetComponent<DiscCollider>()!.AttachedBody?.Name ?? "none");
        Assert.Equal("OnInner: Inner, Child: Inner, Switched off: Inner, Inactive: Inner, Under hidden: Inner, Beside: Outer, Inner: Inner", Bodies());

        innerBody.Enabled = false;
        Assert.Equal("OnInner: Outer, Child: Outer, Switched off: Outer, Inactive: Outer, Under hidden: Outer, Beside: Outer, Inner: Outer", Bodies());
        outerBody.Enabled = false;
        Assert.Equal("OnInner: none, Child: none, Switched off: none, Inactive: none, Under hidden: none, Beside: none, Inner: none", Bodies());

        // Switched on, a body claims the colliders in the world below it; the others find it when they come on.
        innerBody.Enabled = true;
        Assert.Equal("OnInner: Inner, Child: Inner, Switched off: none, Inactive: none, Under hidden: none, Beside: none, Inner: Inner", Bodies());
        colliders["Inactive"].Object.SetActive(true);
        hidden.SetActive(true);
        colliders["Switched off"].Enabled = true;
        outerBody.Enabled = true;
        Assert.Equal("OnInner: Inner, Child: Inner, Switched off: Inner, Inactive: Inner, Under hidden: Inner, Beside: Outer, Inner: Inner", Bodies());
        // Claimed again and handed on again: the list holds each collider once.
        innerBody.Enabled = false;
        Assert.Equal("OnInner: Outer, Child: Outer, Switched off: Outer, Inactive: Outer, Under hidden: Outer, Beside: Outer, Inner: Outer", Bodies());
    }

    // Two colliders of one body never meet; once the body is off each is its own, so they meet,
    // and a body switched on over them parts them again. Both must be handed on, not just the first.
    [Fact]
    public void Colliders_of_a_body_switched_off_meet_each_other_and_part_when_a_body_claims_them_again()
    {
        var g = new PhysicsTestGame();
        var holder = new SceneObject("Holder");
        var body = holder.AddComponent<Body>();
        body.GravityScale = 0f;
        g.Disc("A", 0, 0, 0.4f, parent: holder.Transform);
        g.Disc("B", 0.35f, 0, 0.4f, parent: holder.Transform);
        g.Disc("C", 0.7f, 0, 0.4f, parent: holder.Transform);
        g.Step(3);
        Assert.Empty(g.Take());

        body.Enabled = false;
        g.Step();
        Assert.Equal(new[] { "A+B", "A+C", "B+A", "B+C", "C+A", "C+B" }, g.Take().Order());
        g.Step(3);
        Assert.Empty(g.Take());
        body.Enabled = true;
        g.Step();
        Assert.Equal(new[] { "A-B", "A-C", "B-A", "B-C", "C-A", "C-B" }, g.Take().Order());
    }
}
