/*
 * Reports how much of each screen's drawing could be saved. Probe opens a screen in a headless
 * host, lets it settle and renders one frame into Rec, which draws nothing but notes each quad
 * with its area, the part that holds paint and whether it is opaque. Probe then goes through the
 * record backwards to find the quads buried under later opaque ones, and prints totals and the
 * costliest textures as shares of a 1920 by 1080 screen.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>Probe: where each screen's fill comes from: one frame's calls by texture, how much of them is trimmed, hidden, opaque or drawn 1:1.</summary>
public sealed class FillProbe : IBenchmark, IRunWhenNamed
{
    public string Name => "fill-probe";

    /// <summary>
    /// Stands in as the host's render backend. The sums are built up while the frame is drawn and
    /// emptied by BeginFrame, so they describe the latest frame only.
    /// </summary>
    sealed class Rec : IRenderBackend
    {
        public readonly List<(string Who, int Order, string Tex, RectF Src, Quad Q, float A, double Area, double Trim, bool Opaque)> Calls = new();
        public double UniformArea, UniformWhite, FillArea, ExactArea, OpaqueArea, BigOpaqueArea;
        public void BeginFrame(Color4 clear) { Calls.Clear(); UniformArea = UniformWhite = FillArea = ExactArea = OpaqueArea = BigOpaqueArea = 0; }
        /// <summary>
        /// True when texels fall one to one on pixels: whole-number corner and source position,
        /// upright edges, and sides as long as the source's. Lengths are compared without sign, so
        /// a mirrored quad passes too. A 64 by 64 source drawn 64 by 64 at (10, 20) passes, at
        /// (10.5, 20) it does not.
        /// </summary>
        static bool Exact(in Quad q, RectF s)
        {
            static bool Whole(float v) => MathF.Abs(v - MathF.Round(v)) < 1e-3f;
            var a = q.TopRight - q.TopLeft; var b = q.BottomLeft - q.TopLeft;
            return Whole(q.TopLeft.X) && Whole(q.TopLeft.Y) && Whole(s.X) && Whole(s.Y) && MathF.Abs(a.Y) < 1e-3f && MathF.Abs(b.X) < 1e-3f
                && MathF.Abs(MathF.Abs(a.X) - s.Width) < 1e-3f && MathF.Abs(MathF.Abs(b.Y) - s.Height) < 1e-3f;
        }
        public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint)
        {
            double area = AreaOf(quad);
            double trim = area;
            // Scales the area by the painted share of the source: 20000 px from a 100 by 100
            // source with a 50 by 40 painted part leaves 4000. Without a painted part to go by,
            // the full area stands; the size test keeps an empty source from dividing by zero.
            if (quad.IsParallelogram() && texture.Image.PaintedReach(source) is { } part && source.Width * source.Height > 0)
                trim = area * part.Width * part.Height / (source.Width * source.Height);
            // The tint is tested first, which spares a translucent quad the scan of its pixels.
            bool opaque = tint.a >= 1f && Opaque(texture.Image, source);
            if (Exact(quad, source)) ExactArea += trim;
            if (opaque) { OpaqueArea += area; if (area > 20000) BigOpaqueArea += area; }
            if (Uniform(texture.Image, source)) { UniformArea += trim; if (tint.r >= 1 && tint.g >= 1 && tint.b >= 1) UniformWhite += trim; }
            Calls.Add(("", 0, texture.Name, source, quad, tint.a, area, trim, opaque));
        }
        public void FillQuad(in Quad quad, Color4 color)
        {
            double area = AreaOf(quad);
            FillArea += area;
            // Fills over a million pixels, about half a screen, are printed with their exact
            // corners, so that one reaching past the screen can be seen.
            if (area > 1e6) Console.WriteLine($"    big fill {quad.TopLeft.X:R},{quad.TopLeft.Y:R} {quad.TopRight.X:R},{quad.TopRight.Y:R} {quad.BottomRight.X:R},{quad.BottomRight.Y:R} {quad.BottomLeft.X:R},{quad.BottomLeft.Y:R} a={color.a}");
            Calls.Add(("", 0, "fill", default, quad, color.a, area, area, color.a >= 1f));
        }
        /// <summary>
        /// Text is left out: it adds no area, and it neither hides nor is hidden in the later pass.
        /// </summary>
        public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) { }
        public void EndFrame() { }
    }


    // Every texel the source's bilinear samples can reach the same colour.
    static bool Uniform(Image img, RectF s)
    {
        // Widened by a texel on each side, since bilinear sampling at the edge mixes in the
        // neighbours, then clamped to the image. A source from 10 to 20 checks columns 9 to 20.
        int x0 = (int)Math.Floor(s.X) - 1, y0 = (int)Math.Floor(s.Y) - 1, x1 = (int)Math.Ceiling(s.XMax) + 1, y1 = (int)Math.Ceiling(s.YMax) + 1;
        x0 = Math.Max(0, x0); y0 = Math.Max(0, y0); x1 = Math.Min(img.Width, x1); y1 = Math.Min(img.Height, y1);
        if (img.Pixels.Length == 0) return false;
        int first = (y0 * img.Width + x0) * 4;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                int i = (y * img.Width + x) * 4;
                if (img.Pixels[i] != img.Pixels[first] || img.Pixels[i + 1] != img.Pixels[first + 1] || img.Pixels[i + 2] != img.Pixels[first + 2] || img.Pixels[i + 3] != img.Pixels[first + 3]) return false;
            }
        return true;
    }

    /// <summary>
    /// True when each texel the source touches has full alpha; a source from 10.4 to 15.6 checks
    /// columns 10 to 15. Unlike Uniform it takes no margin, and a source reaching outside the image
    /// counts as not opaque.
    /// </summary>
    static bool Opaque(Image img, RectF s)
    {
        int x0 = (int)s.X, y0 = (int)s.Y, x1 = (int)Math.Ceiling(s.XMax), y1 = (int)Math.Ceiling(s.YMax);
        if (x0 < 0 || y0 < 0 || x1 > img.Width || y1 > img.Height) return false;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                if (img.Pixels[(y * img.Width + x) * 4 + 3] != 255) return false;
        return true;
    }


    /// <summary>
    /// The shoelace formula, which also holds for rotated and skewed quads; the absolute value
    /// makes the corner order irrelevant. A 10 by 5 rectangle sums to 100 and gives 50. Nothing is
    /// clipped, so parts off the screen count as well.
    /// </summary>
    static double AreaOf(in Quad q) => Math.Abs(
        (q.TopLeft.X * q.TopRight.Y - q.TopRight.X * q.TopLeft.Y) + (q.TopRight.X * q.BottomRight.Y - q.BottomRight.X * q.TopRight.Y) +
        (q.BottomRight.X * q.BottomLeft.Y - q.BottomLeft.X * q.BottomRight.Y) + (q.BottomLeft.X * q.TopLeft.Y - q.TopLeft.X * q.BottomLeft.Y)) / 2;

    public void Run()
    {
        foreach (var (name, open) in DrawRateBench.Screens()) Probe(name, open);
    }

    static void Probe(string screen, Action<HeadlessHost> open)
    {
        // Screens change static game state, so it is put back before each one; otherwise a screen
        // would be measured with the last one's leftovers.
        Quorvane.Tests.StaticState.Restore();
        var host = new HeadlessHost();
        open(host);
        host.Step(30);
        var rec = new Rec();
        // The recorder is attached only after the 30 settling steps and taken off after one more,
        // with batching off just for that step.
        host.RenderBackend = rec;
        SceneRenderer.Current.Batching = false;
        host.Step();
        SceneRenderer.Current.Batching = true;
        host.RenderBackend = null;
        const double S = 1920.0 * 1080.0;
        // Hidden: wholly under opaque axis-aligned quads drawn later (on a grid of 8-px cells).
        const int C = 8, W = 240, H = 135;
        var cover = new bool[W * H];
        var hidden = new bool[rec.Calls.Count];
        // From the last call to the first, so that the grid holds only what is drawn later than
        // the call at hand. Each call is tested before it adds its own cells, or an opaque quad
        // would hide itself.
        for (int i = rec.Calls.Count - 1; i >= 0; i--)
        {
            var c = rec.Calls[i];
            var (min, max) = c.Q.Extent();
            // The cells the quad's bounding box touches, rounded outward: 10 to 30 px touches
            // cells 1 to 3. The 0.01 keeps a quad that ends exactly on a cell's border out of the
            // next cell.
            int cx0 = Math.Max(0, (int)Math.Floor(min.X / C)), cy0 = Math.Max(0, (int)Math.Floor(min.Y / C));
            int cx1 = Math.Min(W - 1, (int)Math.Floor((max.X - 0.01) / C)), cy1 = Math.Min(H - 1, (int)Math.Floor((max.Y - 0.01) / C));
            bool all = true;
            for (int y = cy0; y <= cy1 && all; y++) for (int x = cx0; x <= cx1; x++) if (!cover[y * W + x]) { all = false; break; }
            // A quad wholly off the screen has an empty cell range and would pass the test
            // unexamined, so the range has to hold a cell for it to count as hidden.
            hidden[i] = all && cx1 >= cx0 && cy1 >= cy0;
            bool axis = Math.Abs(c.Q.TopLeft.Y - c.Q.TopRight.Y) < 0.01 && Math.Abs(c.Q.TopLeft.X - c.Q.BottomLeft.X) < 0.01;
            if (c.Opaque && axis)
            {
                // Rounded inward here, so only cells covered in full are marked: 10 to 30 px
                // covers cell 2 alone. Together with the outward rounding above, this makes the
                // hidden share err on the low side.
                int ix0 = (int)Math.Ceiling(min.X / C), iy0 = (int)Math.Ceiling(min.Y / C), ix1 = (int)Math.Floor(max.X / C) - 1, iy1 = (int)Math.Floor(max.Y / C) - 1;
                for (int y = Math.Max(0, iy0); y <= Math.Min(H - 1, iy1); y++) for (int x = Math.Max(0, ix0); x <= Math.Min(W - 1, ix1); x++) cover[y * W + x] = true;
            }
        }
        int openCells = 0;
        foreach (var b in cover) if (!b) openCells++;
        double total = rec.Calls.Sum(c => c.Area), trimmed = rec.Calls.Sum(c => c.Trim);
        double hid = 0;
        for (int i = 0; i < rec.Calls.Count; i++) if (hidden[i]) hid += rec.Calls[i].Trim;
        Console.WriteLine($"   uniform textured {rec.UniformArea / S:0.000} screens (untinted {rec.UniformWhite / S:0.000}), fills {rec.FillArea / S:0.000}; exact 1:1 {rec.ExactArea / S:0.000}, opaque textured {rec.OpaqueArea / S:0.000} (in quads over 20k px {rec.BigOpaqueArea / S:0.000})");
        Console.WriteLine($"== {screen}: {rec.Calls.Count} quads+fills, area {total / S:0.00} screens, trimmed {trimmed / S:0.00}, hidden under opaque {hid / S:0.00}; opaque-covered share of screen {1 - openCells / (double)(W * H):0.00}");
        // The call's index is kept beside it to look up its hidden flag and to show where in the
        // frame a texture first appears. Groups are ranked by painted area, and PROBE_TOP, which
        // must be a whole number, sets how many are printed.
        var groups = rec.Calls.Select((c, i) => (c, i)).GroupBy(x => (x.c.Who, x.c.Order, x.c.Tex))
            .Select(g => (g.Key, N: g.Count(), Area: g.Sum(x => x.c.Area), Trim: g.Sum(x => x.c.Trim), Hidden: g.Where(x => hidden[x.i]).Sum(x => x.c.Trim), Op: g.Count(x => x.c.Opaque), A: g.Min(x => x.c.A), First: g.Min(x => x.i)))
            .OrderByDescending(g => g.Trim).Take(int.Parse(Environment.GetEnvironmentVariable("PROBE_TOP") ?? "22"));
        foreach (var g in groups)
            Console.WriteLine($"  {g.Trim / S,5:0.000} (full {g.Area / S:0.000}, hidden {g.Hidden / S:0.000}) n={g.N} opaque={g.Op} a>={g.A:0.00} ord={g.Key.Order} #{g.First} {g.Key.Tex}  {g.Key.Who}");
    }
}
