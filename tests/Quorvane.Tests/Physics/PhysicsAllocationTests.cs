/*
 * Checks that physics steps on a crowded scene allocate no managed memory once warm. The random
 * source is seeded, so each run builds the same field. A local step function switches the
 * triggers, turns movers back at the edges and steps the world; it runs 600 times to warm up, then
 * 600 more between two readings of the thread's allocation counter.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

public class PhysicsAllocationTests
{
    // A busy field once warm: still rocks kept in their cells, hit triggers switching on and off,
    // movers crossing them, a huge blast, contacts beginning and ending every step.
    [Fact]
    public void A_warm_busy_field_steps_without_allocating()
    {
        var g = new PhysicsTestGame();
        var rng = new Random(3);
        float R(float lo, float hi) => lo + (float)rng.NextDouble() * (hi - lo);
        var rocks = new List<Recorder>();
        for (int i = 0; i < 300; i++)
        {
            var r = g.Record(g.Disc("Rock" + i, R(-9, 9), R(-5, 5), 0.3f, trigger: false, record: false));
            // Without a log the recorder only counts; building its strings would allocate inside
            // the measured steps.
            r.Log = null;
            rocks.Add(r);
        }
        var hits = new List<DiscCollider>();
        for (int i = 0; i < 60; i++) hits.Add(g.Disc("Hit" + i, R(-9, 9), R(-5, 5), 0.2f, record: false).GetComponent<DiscCollider>()!);
        var movers = new List<Body>();
        for (int i = 0; i < 80; i++)
        {
            var b = g.Box("Spike" + i, R(-9, 9), R(-5, 5), 0.5f, 0.15f, R(0, 360), record: false).AddComponent<Body>();
            b.GravityScale = 0f;
            b.Velocity = new Vector2(R(-6, 6), R(-6, 6));
            movers.Add(b);
        }
        g.Disc("Blast", 0, 0, 40f, record: false);
        int frame = 0;
        void Step()
        {
            frame++;
            // Each trigger is on for 2 of every 9 frames, staggered by index: number 0 is on when
            // frame % 9 is 0 or 1.
            for (int i = 0; i < hits.Count; i++) hits[i].Enabled = (i + frame) % 9 < 2;
            foreach (var b in movers)
            {
                var p = b.Transform.Position;
                if (MathF.Abs(p.X) > 9 || MathF.Abs(p.Y) > 5) b.Velocity = -b.Velocity;
            }
            g.World.Step(1f / 60f);
        }
        for (int i = 0; i < 600; i++) Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++) Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // These two checks keep the test from passing on a field where nothing meets.
        Assert.True(g.World.ContactCount > 100);
        Assert.True(rocks.Sum(r => r.Calls) > 1000);
    }
}
