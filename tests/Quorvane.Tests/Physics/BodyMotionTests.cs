/*
 * Drives single bodies through PhysicsTestGame and checks velocity, position and angle against
 * values worked out by hand. Falling supplies the game and body for the plain motion tests; the
 * last two build colliders as well and read the contact log with Take. The common thread is the
 * sub-step: long frames are cut into pieces of at most 1/60 s, and velocity is updated before
 * position in each. Expected numbers depend on both, so changing the step length or that order
 * shifts them.
 */
using System.Collections;
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

public class BodyMotionTests
{
    /// <summary>
    /// Builds a body with no collider, so nothing but gravity, drag and what the test sets can move
    /// it. A gravityScale of 0 leaves it at rest until it is set going.
    /// </summary>
    static (PhysicsTestGame game, Body body) Falling(float gravityScale = 1f)
    {
        var g = new PhysicsTestGame();
        var o = new SceneObject("Bomb");
        var b = o.AddComponent<Body>();
        b.GravityScale = gravityScale;
        return (g, b);
    }

    [Fact]
    public void An_impulse_is_divided_by_mass_and_gravity_pulls_it_down()
    {
        var (g, b) = Falling();
        b.Mass = 2f;
        b.AddImpulse(new Vector2(0.4f, 2.6f));
        // The impulse over the mass of 2: 0.4 / 2 = 0.2 and 2.6 / 2 = 1.3, visible at once, before
        // a step is taken.
        Assert.Equal(new Vector2(0.2f, 1.3f), b.Velocity);
        g.Host.FrameStep = 1f / 60f;
        g.Step(60);
        // One second under (0, −9.81): semi-implicit steps of 1/60 s.
        Assert.Equal(0.2f, b.Velocity.X, 4);
        Assert.Equal(1.3f - 9.81f, b.Velocity.Y, 3);
        var p = b.Transform.Position;
        Assert.Equal(0.2f, p.X, 3);
        // Velocity changes before position, so step k moves by k × 9.81 / 3600. The sum of 1 to 60
        // is 1830, and 1830 / 3600 = 61/120, slightly more than the exact half. The body ends near
        // 1.3 - 4.987 = -3.687.
        float expectedY = 1.3f - 9.81f * (61f / 120f);
        Assert.Equal(expectedY, p.Y, 3);
    }

    [Fact]
    public void Gravity_scale_zero_keeps_a_steady_velocity_in_world_units_per_second()
    {
        var (g, b) = Falling(0f);
        b.Velocity = new Vector2(9f, 0f);
        g.Host.Advance(1f);
        Assert.Equal(9f, b.Transform.Position.X, 3);
        b.Stop();
        b.AngularVelocity = 0;
        g.Step(10);
        Assert.Equal(9f, b.Transform.Position.X, 3);
    }

    // A body at rest is left out of the move pass; every way of setting it going must bring it back.
    [Theory]
    [InlineData("velocity")]
    [InlineData("impulse")]
    [InlineData("spin")]
    [InlineData("spin impulse")]
    [InlineData("gravity scale")]
    public void A_body_long_at_rest_moves_at_the_next_step_once_set_going(string how)
    {
        var (g, b) = Falling(0f);
        b.AngularDrag = 1f;
        // Enough idle steps for the body to count as resting before it is woken; without them the
        // test would not reach the case it is about.
        g.Step(30);
        Assert.Equal(Vector3.Zero, b.Transform.Position);
        switch (how)
        {
            case "velocity": b.Velocity = new Vector2(6f, 0f); break;
            case "impulse": b.AddImpulse(new Vector2(6f, 0f)); break;
            case "spin": b.AngularVelocity = 90f; break;
            case "spin impulse": b.AddAngularImpulse(90f); break;
            case "gravity scale": b.GravityScale = 1f; break;
        }
        g.Step();
        bool turns = how.StartsWith("spin");
        // The spin cases must turn without shifting, and the others must shift without turning, so
        // each way of waking is also checked for side effects.
        Assert.Equal(!turns, b.Transform.Position != Vector3.Zero);
        Assert.Equal(turns, b.Transform.EulerAngles.Z > 0.5f);
        // Stopped again, it stays where it is.
        b.Stop();
        // Stop clears the velocities but gravity would set the body falling again in the gravity
        // scale case, so the scale goes back to 0 too.
        b.GravityScale = 0f;
        var p = b.Transform.Position;
        float z = b.Transform.EulerAngles.Z;
        g.Step(5);
        Assert.Equal(p, b.Transform.Position);
        Assert.Equal(z, b.Transform.EulerAngles.Z);
    }

    [Fact]
    public void Angular_velocity_turns_the_object_in_degrees_per_second()
    {
        var (g, b) = Falling(0f);
        b.AngularVelocity = 90f;
        g.Host.Advance(0.5f);
        Assert.Equal(45f, b.Transform.EulerAngles.Z, 2);
        b.Stop();
        Assert.Equal(Vector2.Zero, b.Velocity);
        Assert.Equal(0f, b.AngularVelocity);
    }

    [Fact]
    public void Linear_drag_slows_the_body()
    {
        var (g, b) = Falling(0f);
        b.LinearDrag = 2f;
        b.Velocity = new Vector2(6f, 0);
        g.Step(60);
        // Smooth decay over one second would leave 6 × e^-2, about 0.81. The range leaves room for
        // the error of applying drag step by step.
        Assert.InRange(b.Velocity.X, 0.7f, 0.9f);
    }

    [Theory]
    [InlineData(BodyConstraints.None, true, true, true)]
    [InlineData(BodyConstraints.FreezeRotation, true, true, false)]
    [InlineData(BodyConstraints.FreezePositionX, false, true, true)]
    [InlineData(BodyConstraints.FreezePosition, false, false, true)]
    [InlineData(BodyConstraints.FreezeAll, false, false, false)]
    public void Frozen_axes_do_not_move(BodyConstraints constraints, bool movesX, bool movesY, bool turns)
    {
        var (g, b) = Falling();
        b.Constraints = constraints;
        b.AddImpulse(new Vector2(1f, 1f));
        b.AngularVelocity = 30f;
        g.Step(10);
        var p = b.Transform.Position;
        Assert.Equal(movesX, p.X != 0f);
        Assert.Equal(movesY, p.Y != 0f);
        Assert.Equal(turns, b.Transform.EulerAngles.Z != 0f);
        // A frozen axis must also lose its velocity; otherwise the impulse would be stored up and
        // released once the constraint is lifted.
        if (!movesX) Assert.Equal(0f, b.Velocity.X);
        if (!turns) Assert.Equal(0f, b.AngularVelocity);
    }

    [Fact]
    public void A_long_frame_is_cut_into_sub_steps_of_at_most_a_sixtieth()
    {
        var (g, b) = Falling();
        g.Host.StepOnce(0.1f);
        // Six sub-steps of 1/60 s, not one step of 0.1 s.
        float h = 0.1f / 6f, y = 0f, v = 0f;
        // Repeats the sub-steps by hand, velocity first. The fall is 9.81 × 21 / 3600, about
        // 0.057, where a single step of 0.1 s would give 0.098.
        for (int i = 0; i < 6; i++) { v -= 9.81f * h; y += v * h; }
        Assert.Equal(y, b.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_fast_mover_does_not_pass_through_a_small_target_in_a_long_frame()
    {
        var g = new PhysicsTestGame();
        var bullet = g.Box("Bullet", -1f, 0, 0.1f, 0.05f);
        var body = bullet.AddComponent<Body>();
        body.GravityScale = 0f;
        // At this speed a 0.1 s frame covers 0.9, three times the 0.3 that the widths of bullet
        // and rock add up to. A sub-step of 1/60 s covers 0.15, so some sub-step must land in
        // contact.
        body.Velocity = new Vector2(9f, 0f);
        g.Disc("Rock", 0f, 0f, 0.1f, trigger: false);
        for (int i = 0; i < 3; i++) g.Host.StepOnce(0.1f);
        var log = g.Take();
        Assert.Contains("Rock+Bullet", log);
        // A plus marks an enter and a minus an exit, with the object that received the call named
        // first. Both are needed to show that the bullet arrived and went on.
        Assert.Contains("Rock-Bullet", log);
    }

    [Fact]
    public void Sub_stepping_catches_a_hit_window_of_0_033_s_at_a_0_1_s_frame()
    {
        var g = new PhysicsTestGame();
        g.Disc("Rock", 0f, 0f, 0.3f, trigger: false);
        var pick = new SceneObject("Pickaxe");
        pick.Transform.Position = new Vector3(0.35f, 0.1f, 0);
        // Starts inactive but already in reach: the box's lower left corner is at (0.25, 0),
        // inside the rock's radius of 0.3. Contact therefore depends only on when the routine
        // switches it on.
        var hit = new SceneObject("RightPickaxeCollider", pick.Transform, active: false);
        hit.AddComponent(new BoxCollider { Size = new Vector2(0.2f, 0.2f), IsTrigger = true });
        var swing = pick.AddComponent<Swing>();
        swing.Hit = hit;
        g.Record(hit);
        swing.StartRoutine(swing.Run());
        for (int i = 0; i < 6; i++) g.Host.StepOnce(0.1f);
        // The window opens and closes within the first 0.1 s frame, so looking only at the end of
        // frames would miss it. Exits are filtered out, and each side must report one enter.
        Assert.Equal(new[] { "RightPickaxeCollider+Rock", "Rock+RightPickaxeCollider" }.Order(), g.Take().Where(l => l.Contains('+')).Order());
        Assert.False(hit.ActiveInHierarchy);
    }

    /// <summary>
    /// Plays the part of a swing animation, switching the hit collider on for a short time. Hit
    /// must be set before the routine starts.
    /// </summary>
    sealed class Swing : Behaviour
    {
        public SceneObject Hit = null!;

        public IEnumerator Run()
        {
            yield return new WaitSeconds(0.02f);
            Hit.SetActive(true);
            // About two sub-steps of 1/60 s, so the collider is on while physics runs at least
            // once.
            yield return new WaitSeconds(0.033f);
            Hit.SetActive(false);
        }
    }
}
