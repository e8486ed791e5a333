/*
 * Times the art's generation and the renderer's CPU work. Run loads the art, draws a second set
 * for a warm figure, then measures one field from BuildField twice: as whole host steps, and as
 * Renderer.Render alone. Both measurements share one NullRenderBackend, whose counts are printed
 * last.
 */
using System.Numerics;
using System.Diagnostics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>Renderer CPU time for 3,000 sprites and 500 particles with a counting backend, and start-up time of the generated art.</summary>
public sealed class RenderBench : IBenchmark
{
    public string Name => "render";

    public void Run()
    {
        var sw = Stopwatch.StartNew();
        GameArt.Load();
        Console.WriteLine($"generated art: {GameArt.LoadMilliseconds:0.0} ms in-process ({GameArt.Atlas.Count} sprites on {GameArt.Atlas.Pages.Count} page(s)), first call {sw.Elapsed.TotalMilliseconds:0.0} ms");
        sw.Restart();
        var again = GameArt.Draw(GameArt.Pieces(GameArt.DefaultSeed + 1));
        Console.WriteLine($"drawing all art again (warm): {sw.Elapsed.TotalMilliseconds:0.0} ms for {again.Length} pictures");

        var host = new HeadlessHost();
        var backend = new NullRenderBackend();
        host.Start(_ => BuildField());
        // These steps run before the backend is attached, giving the particle systems time to
        // fill.
        host.Step(120);
        Measure.Frames("frame with 3,000 sprites + 500 particles (scene + render)", 60, 600, () =>
        {
            host.RenderBackend = backend;
            host.Step();
        });
        Measure.Frames("renderer alone (sort + 3,500 quads)", 60, 600, () => host.Renderer.Render(backend, Camera.Main, host.Scene));
        Console.WriteLine($"quads {backend.Quads}, batches {backend.Batches}");
    }

    /// <summary>3,000 sprites of every kind and five particle systems of 100 particles.</summary>
    public static void BuildField()
    {
        // The fixed seed puts the same sprites in the same places on each run, so timings compare
        // like with like.
        var rng = new SeededRandom(5);
        for (int i = 0; i < 3000; i++)
        {
            var o = new SceneObject("S" + i);
            o.Transform.LocalPosition = new Vector3(rng.NextUnit() * 18 - 9, rng.NextUnit() * 10 - 5, 0);
            o.Transform.LocalEulerAngles = new Vector3(0, 0, rng.NextUnit() * 30);
            var sr = o.AddComponent<SpriteRenderer>();
            // The kind and the picture both come from i, so tiles use only pictures 0, 4 and 8,
            // while pickaxes use the odd ones.
            sr.Sprite = (i % 4) switch { 0 => GameArt.Tile(i % 12), 1 => GameArt.Rock(i % 16), 2 => GameArt.Gem(i % 16), _ => GameArt.Pickaxe(i % 22) };
            // Tiles stay at 0; the rest spread over nine orders from 11 to 21. Rocks get 11, 15
            // and 19, so kinds interleave in the sort.
            sr.SortingOrder = i % 4 == 0 ? 0 : 10 + i % 12;
        }
        for (int k = 0; k < 5; k++)
        {
            var fx = new SceneObject("Fx" + k).AddComponent<ParticleSystem>();
            fx.Sprite = GameArt.Fx("dot");
            fx.MaxParticles = 100;
            // At 100 a second living 1.2 s, 120 would be alive, so the cap of 100 is what holds.
            fx.Rate = 100;
            fx.LifetimeMin = fx.LifetimeMax = 1.2f;
            fx.Gravity = 2;
            fx.SortingOrder = 50;
        }
    }
}
