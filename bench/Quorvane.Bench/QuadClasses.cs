/*
 * Reports how a frame's quad area divides between pixel-exact and opaque drawing. Run opens each
 * screen in its own headless host and installs Count, which classifies a quad, adds its area and
 * passes the call on to a NullRenderBackend. BeginFrame clears the totals, so the printed shares
 * belong to the last frame begun in the three steps.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>Probe: how much of a screen's quad area is drawn 1:1 on whole pixels, and how much from wholly opaque sources at full alpha.</summary>
public sealed class QuadClasses : IBenchmark, IRunWhenNamed
{
    public string Name => "quad-classes";

    sealed class Count(IRenderBackend inner) : IRenderBackend
    {
        public double All, Exact, Opaque, Both;
        readonly Dictionary<(Texture, RectF), bool> opaque = new();
        public void BeginFrame(Color4 clear) { All = Exact = Opaque = Both = 0; inner.BeginFrame(clear); }
        public void DrawQuad(Texture texture, RectF source, in Quad q, Color4 tint)
        {
            var a = q.TopRight - q.TopLeft; var b = q.BottomLeft - q.TopLeft;
            // The cross product of two edges gives the area of a rotated quad too: edges (3,0) and
            // (0,2) give 6. Overlapping quads each count, so the total can exceed one screen.
            double area = Math.Abs(a.X * b.Y - a.Y * b.X);
            All += area;
            // A 32x32 source drawn 32x32 at (10,20) passes; at (10.5,20), or turned or mirrored,
            // it does not.
            bool exact = a.Y == 0 && b.X == 0 && a.X == source.Width && b.Y == source.Height && q.TopLeft.X % 1 == 0 && q.TopLeft.Y % 1 == 0 && source.X % 1 == 0 && source.Y % 1 == 0;
            // Filtering can mix in neighbouring texels when a quad is not 1:1, hence the one-texel
            // ring. Translucent tints skip the pixel scan.
            bool op = tint.a >= 1f && Opaque1(texture, source, ring: !exact);
            if (exact) Exact += area;
            if (op) Opaque += area;
            if (exact && op) Both += area;
            inner.DrawQuad(texture, source, q, tint);
        }
        bool Opaque1(Texture t, RectF s, bool ring)
        {
            if (opaque.TryGetValue((t, s), out var o)) return o;
            var img = t.Image;
            int r = ring ? 1 : 0;
            int x0 = (int)MathF.Floor(s.X) - r, y0 = (int)MathF.Floor(s.Y) - r, x1 = (int)MathF.Ceiling(s.XMax) + r, y1 = (int)MathF.Ceiling(s.YMax) + r;
            // A region reaching past the image counts as not opaque, which also keeps the scan
            // below inside the pixel array.
            o = x0 >= 0 && y0 >= 0 && x1 <= img.Width && y1 <= img.Height;
            var px = img.Pixels;
            // The break leaves only the current row; testing o here ends the remaining rows.
            for (int y = y0; o && y < y1; y++)
                for (int x = x0; x < x1; x++)
                    if (px[(y * img.Width + x) * 4 + 3] != 255) { o = false; break; }
            opaque[(t, s)] = o;
            return o;
        }
        public void FillQuad(in Quad quad, Color4 color) => inner.FillQuad(quad, color);
        public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) => inner.DrawGlyph(face, codepoint, baseline, emRight, emDown, color);
        public void SetClip(RectF? clip) => inner.SetClip(clip);
        public void EndFrame() => inner.EndFrame();
    }

    public void Run()
    {
        GameArt.Load();
        const double Screen = 1920.0 * 1080;
        foreach (var (name, open) in DrawRateBench.Screens())
        {
            Quorvane.Tests.StaticState.Restore();
            var host = new HeadlessHost();
            open(host);
            var count = new Count(new NullRenderBackend());
            host.RenderBackend = count;
            host.Step(3);
            Console.WriteLine($"{name,-19} quads {count.All / Screen:0.00} screen; 1:1 {count.Exact / Screen:0.00}; opaque at full alpha {count.Opaque / Screen:0.00}; both {count.Both / Screen:0.00}");
            host.RenderBackend = null;
        }
    }
}
