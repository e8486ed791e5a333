/*
 * Runs a particle system on a headless host and checks its pool, its timing and what it draws.
 * Start builds a scene with one system, applies the test's settings and seeds it. The test then
 * advances time, through the host's steps or by calling Simulate directly, and reads AliveCount or
 * IsPlaying. The drawing test hands the system a RecordingBackend, which stores quads and tints
 * for the assertions to inspect.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

public class ParticleSystemTests
{
    static ParticleSystem Start(HeadlessHost host, Action<ParticleSystem> setup)
    {
        ParticleSystem ps = null!;
        host.Start(_ =>
        {
            var o = new SceneObject("Fx");
            ps = o.AddComponent<ParticleSystem>();
            setup(ps);
        });
        // Seeding comes after the setup, so the fixed sequence governs what is drawn at random
        // from here on and a run can be repeated.
        ps.Seed(3);
        return ps;
    }

    [Fact]
    public void Steady_emission_reuses_the_pool_without_allocating()
    {
        var host = new HeadlessHost();
        var ps = Start(host, p => { p.MaxParticles = 200; p.Rate = 120; p.LifetimeMin = 0.5f; p.LifetimeMax = 1f; p.Gravity = 3; });
        // Two seconds of warm-up at the default step let start-up allocations happen before the
        // byte count is taken.
        host.Step(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) ps.Simulate(1f / 60f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        Assert.Equal(200, ps.MaxParticles);
        // At 120 particles a second, lifetimes of 0.5 to 1 second bound the steady count by 120 ×
        // 0.5 = 60 and 120 × 1 = 120.
        Assert.InRange(ps.AliveCount, 60, 120);
    }

    [Fact]
    public void Bursts_fire_at_their_time_and_a_full_pool_caps_them()
    {
        var host = new HeadlessHost { FrameStep = 0.1f };
        var ps = Start(host, p => { p.Rate = 0; p.MaxParticles = 30; p.Duration = 1; p.Looping = false; p.LifetimeMin = p.LifetimeMax = 5; });
        ps.Bursts.Add(new ParticleBurst(0, 10));
        ps.Bursts.Add(new ParticleBurst(0.45f, 50));
        ps.Play();
        Assert.Equal(10, ps.AliveCount);
        // Four steps reach 0.4 seconds, short of the burst at 0.45; the fifth crosses it, and 10 +
        // 50 is cut to the pool's 30.
        host.Step(4);
        Assert.Equal(10, ps.AliveCount);
        host.Step(1);
        Assert.Equal(30, ps.AliveCount);
        host.Step(10);
        Assert.False(ps.IsPlaying);
    }

    [Fact]
    public void Particles_die_after_their_lifetime_and_stop_ends_emission()
    {
        var host = new HeadlessHost { FrameStep = 0.1f };
        var ps = Start(host, p => { p.Rate = 20; p.LifetimeMin = p.LifetimeMax = 0.5f; });
        host.Step(10);
        Assert.True(ps.AliveCount > 0);
        ps.Stop();
        // Six steps make 0.6 seconds, enough for the youngest particle to outlive its 0.5.
        host.Step(6);
        Assert.Equal(0, ps.AliveCount);
    }

    [Fact]
    public void Start_colours_are_one_of_the_two_and_flip_mirrors_the_motion()
    {
        var red = new Color4(1, 0, 0);
        var blue = new Color4(0, 0, 1);
        var host = new HeadlessHost();
        var ps = Start(host, p =>
        {
            p.PlayOnEnable = false; p.Rate = 0; p.MaxParticles = 50; p.LifetimeMin = p.LifetimeMax = 10;
            p.StartColorA = red; p.StartColorB = blue; p.Direction = 0; p.Spread = 0; p.StartSpeedMin = p.StartSpeedMax = 1; p.FlipX = true;
            // Without a fade the tints can be compared exactly with the two start colours.
            p.FadeOut = 0;
        });
        ps.Emit(50);
        ps.Simulate(1f);
        var backend = new RecordingBackend();
        ps.Draw(backend, Camera.Main);
        Assert.Empty(backend.Quads); // no sprite, nothing drawn
        ps.Sprite = Sprite.Whole(new Texture(new Image(4, 4)));
        ps.Draw(backend, Camera.Main);
        Assert.Equal(50, backend.Quads.Count);
        Assert.All(backend.Tints, c => Assert.True(c == red || c == blue));
        Assert.Contains(red, backend.Tints);
        Assert.Contains(blue, backend.Tints);
        // Emitted to the right, mirrored: every particle is left of the origin after a second.
        Assert.All(backend.Quads, q => Assert.True((q.TopLeft.X + q.BottomRight.X) / 2 < Camera.CanvasWidth / 2 - 50));
    }
}

/// <summary>
/// Quads, Tints and Sources grow together, so one index means one call in all three; they
/// accumulate until BeginFrame.
/// </summary>
sealed class RecordingBackend : IRenderBackend
{
    public readonly List<Quad> Quads = new();
    public readonly List<Color4> Tints = new();
    public readonly List<(Texture Texture, RectF Source)> Sources = new();
    public void BeginFrame(Color4 clear) { Quads.Clear(); Tints.Clear(); Sources.Clear(); }
    public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint) { Quads.Add(quad); Tints.Add(tint); Sources.Add((texture, source)); }
    public void FillQuad(in Quad quad, Color4 color) { }
    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) { }
    public void EndFrame() { }
}
