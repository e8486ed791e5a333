/*
 * Weighs parts of the window's drawing on the screens that DrawRateBench lists. The first probe
 * puts a filter between host and backend that drops calls by a swappable predicate, and reports
 * CPU time a frame; the second flips a switch on the backend itself and compares frame rates. Both
 * restore the game's statics before opening a screen, run 60 frames before measuring, interleave
 * their variants block by block so drifting machine load falls on all alike, and print the middle
 * of the sorted blocks.
 */
using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Game;
using Quorvane.Platform;
using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>Probe: a screen's CPU a frame in the window with groups of its calls left out.</summary>
public sealed class Ablation : IBenchmark, IRunWhenNamed
{
    public string Name => "ablation";

    /// <summary>
    /// Only quads, fills and glyphs pass through the predicate. Frame start, clip and frame end are
    /// forwarded regardless, so even the case that keeps nothing runs a complete frame, and its
    /// cost is the floor for the others.
    /// </summary>
    sealed class Filter(IRenderBackend inner) : IRenderBackend
    {
        /// <summary>
        /// Fills arrive with a null texture, glyphs with a null texture and a default quad. A
        /// predicate that looks at the texture or the area must therefore allow for the kinds that
        /// carry none.
        /// </summary>
        public Func<string, Texture?, Quad, Color4, bool> Keep = (_, _, _, _) => true;
        public void BeginFrame(Color4 clear) => inner.BeginFrame(clear);
        public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint) { if (Keep("quad", texture, quad, tint)) inner.DrawQuad(texture, source, quad, tint); }
        public void FillQuad(in Quad quad, Color4 color) { if (Keep("fill", null, quad, color)) inner.FillQuad(quad, color); }
        public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) { if (Keep("glyph", null, default, color)) inner.DrawGlyph(face, codepoint, baseline, emRight, emDown, color); }
        public void SetClip(RectF? clip) => inner.SetClip(clip);
        public void EndFrame() => inner.EndFrame();
    }

    /// <summary>
    /// The length of the cross product of two edges from the top left corner, so a rotated or
    /// mirrored quad gets its true area as long as it is a parallelogram. Edges (200, 0) and (0,
    /// 100) give 20000.
    /// </summary>
    static double Area(in Quad q)
    {
        var a = q.TopRight - q.TopLeft; var b = q.BottomLeft - q.TopLeft;
        return Math.Abs(a.X * b.Y - a.Y * b.X);
    }

    public void Run()
    {
        if (!BenchWindow.HasDisplay()) return;
        BenchWindow.Open("ablation", DesktopHost.WindowFlags(true) & ~ConfigFlags.VSyncHint);
        GameArt.Load();
        foreach (var (name, open) in DrawRateBench.Screens())
        {
            Quorvane.Tests.StaticState.Restore();
            var host = new HeadlessHost();
            using var backend = new RaylibRenderBackend();
            open(host);
            var filter = new Filter(backend);
            host.RenderBackend = filter;
            host.Step(60);
            // The two size cases split the calls between them without overlap: glyphs, having no
            // quad of their own, count as small by kind, and a quad of exactly 20000 is big, so
            // "no big" drops it and "no small" keeps it.
            var cases = new (string, Func<string, Texture?, Quad, Color4, bool>)[]
            {
                ("all", (_, _, _, _) => true),
                ("nothing", (_, _, _, _) => false),
                ("no glyphs", (k, _, _, _) => k != "glyph"),
                ("only glyphs", (k, _, _, _) => k == "glyph"),
                ("no fills", (k, _, _, _) => k != "fill"),
                ("no big (>20k px)", (k, _, q, _) => k == "glyph" || Area(q) < 20000),
                ("no small (<20k px)", (k, _, q, _) => k != "glyph" && Area(q) >= 20000),
                ("no pictures-*", (k, t, _, _) => t == null || !t.Name.StartsWith("pictures")),
                ("no translucent tint", (k, _, _, c) => c.a >= 1f),
            };
            const int Blocks = 7, Frames = 30;
            var cpu = new double[cases.Length][];
            var main = new double[cases.Length][];
            for (int c = 0; c < cases.Length; c++) { cpu[c] = new double[Blocks]; main[c] = new double[Blocks]; }
            for (int b = 0; b < Blocks; b++)
                for (int c = 0; c < cases.Length; c++)
                {
                    filter.Keep = cases[c].Item2;
                    // Two untimed frames under the new predicate, so the switch from the previous
                    // case stays out of the figures.
                    host.Step(2);
                    // The process counter takes in the threads working beside this one, the thread
                    // counter this one alone; 60 ms over a block of 30 frames becomes 2.0 ms a
                    // frame.
                    double t = Measure.ProcessCpuMilliseconds(), m = Measure.ThreadCpuMilliseconds();
                    host.Step(Frames);
                    cpu[c][b] = (Measure.ProcessCpuMilliseconds() - t) / Frames;
                    main[c][b] = (Measure.ThreadCpuMilliseconds() - m) / Frames;
                }
            Console.Write($"{name,-19}");
            for (int c = 0; c < cases.Length; c++)
            {
                // Each array is sorted by itself, so the total and the main-thread figure printed
                // together may come from different blocks. Index 7 / 2 = 3 is the middle of seven.
                Array.Sort(cpu[c]);
                Array.Sort(main[c]);
                Console.Write($" {cases[c].Item1} {cpu[c][Blocks / 2]:0.0} (main {main[c][Blocks / 2]:0.00});");
            }
            Console.WriteLine();
            // The host lets go of the filter before the using declaration disposes the backend at
            // the end of this pass; the window outlives every backend.
            host.RenderBackend = null;
        }
        Raylib.CloseWindow();
    }
}

/// <summary>Probe: a screen's frames a second in the window with its cheaper sampling on and off, in alternating blocks.</summary>
public sealed class SamplingAb : IBenchmark, IRunWhenNamed
{
    public string Name => "sampling-ab";

    /// <summary>QUORVANE_BENCH_AB=blending toggles only the unblended drawing of opaque quads.</summary>
    static readonly bool BlendingOnly = Environment.GetEnvironmentVariable("QUORVANE_BENCH_AB") == "blending";

    public void Run()
    {
        if (!BenchWindow.HasDisplay()) return;
        // With vsync masked out, the display's refresh does not cap the rates being compared.
        BenchWindow.Open("sampling a/b", DesktopHost.WindowFlags(true) & ~ConfigFlags.VSyncHint);
        GameArt.Load();
        foreach (var (name, open) in DrawRateBench.Screens())
        {
            Quorvane.Tests.StaticState.Restore();
            var host = new HeadlessHost();
            using var backend = new RaylibRenderBackend();
            open(host);
            host.RenderBackend = backend;
            host.Step(60);
            const int Blocks = 11, Frames = 30;
            var on = new double[Blocks];
            var off = new double[Blocks];
            var onMain = new double[Blocks];
            var offMain = new double[Blocks];
            for (int b = 0; b < Blocks; b++)
                foreach (bool cheap in new[] { true, false })
                {
                    // Just one of the two switches is touched in a run; the other keeps the
                    // backend's own setting in both halves of the comparison.
                    if (BlendingOnly) backend.CheapBlending = cheap;
                    else backend.CheapSampling = cheap;
                    host.Step(2);
                    double m = Measure.ThreadCpuMilliseconds();
                    long t = Stopwatch.GetTimestamp();
                    host.Step(Frames);
                    double fps = Frames / Stopwatch.GetElapsedTime(t).TotalSeconds;
                    double main = (Measure.ThreadCpuMilliseconds() - m) / Frames;
                    if (cheap) { on[b] = fps; onMain[b] = main; } else { off[b] = fps; offMain[b] = main; }
                }
            Array.Sort(on); Array.Sort(off); Array.Sort(onMain); Array.Sort(offMain);
            string load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            Console.WriteLine($"{name,-19} {(BlendingOnly ? "opaque unblended" : "cheap sampling")} {on[Blocks / 2]:0} fps (main {onMain[Blocks / 2]:0.00} ms), raylib's {off[Blocks / 2]:0} fps (main {offMain[Blocks / 2]:0.00} ms); load {load}");
            if (BlendingOnly)
            {
                // The last block ended with the switch off, so it is turned on again and two
                // frames are drawn before the counters are read. An unblended area of 4,147,200
                // pixels prints as 2.00 screens.
                backend.CheapBlending = true;
                host.Step(2);
                Console.WriteLine($"{"",-19} unblended {backend.UnblendedArea / (1920.0 * 1080):0.00} screen, {backend.SamplerChanges} state changes a frame");
            }
            host.RenderBackend = null;
        }
        Raylib.CloseWindow();
    }
}
