using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>
/// Compares two folders of the draw-rate bench's saved frames, picture by picture: how many
/// pixels differ, by how much at most, and within which rectangle. A change meant to leave what
/// the screens show alone leaves every frame the same. QUORVANE_BENCH_BEFORE=DIR names the earlier
/// frames, QUORVANE_BENCH_SHOTS=DIR the later ones (as the draw-rate bench saved them);
/// QUORVANE_BENCH_DIFFS=DIR saves where each pair differs, the later frame dimmed with the
/// differing pixels in red, brighter as they differ more. Differences of a level or two are counted
/// apart: rounding, where colours blend in another order.
/// </summary>
public sealed class ShotDiff : IBenchmark
{
    public string Name => "shot-diff";

    public unsafe void Run()
    {
        string? before = Environment.GetEnvironmentVariable("QUORVANE_BENCH_BEFORE"), after = Environment.GetEnvironmentVariable("QUORVANE_BENCH_SHOTS");
        if (string.IsNullOrEmpty(before) || string.IsNullOrEmpty(after))
        {
            Console.WriteLine("skipped: set QUORVANE_BENCH_BEFORE and QUORVANE_BENCH_SHOTS to two folders of frames");
            return;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        int same = 0;
        foreach (var file in Directory.GetFiles(before, "*.png").Order())
        {
            string name = Path.GetFileName(file), other = Path.Combine(after, name);
            if (!File.Exists(other))
            {
                Console.WriteLine($"{name}: missing from {after}");
                continue;
            }
            var a = Raylib.LoadImage(file);
            var b = Raylib.LoadImage(other);
            Raylib.ImageFormat(ref a, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageFormat(ref b, PixelFormat.UncompressedR8G8B8A8);
            if (a.Width != b.Width || a.Height != b.Height) Console.WriteLine($"{name}: {a.Width}×{a.Height} against {b.Width}×{b.Height}");
            else
            {
                var pa = new ReadOnlySpan<byte>(a.Data, a.Width * a.Height * 4);
                var pb = new ReadOnlySpan<byte>(b.Data, b.Width * b.Height * 4);
                string? diffs = Environment.GetEnvironmentVariable("QUORVANE_BENCH_DIFFS");
                var marked = new byte[pa.Length];
                int slight = 0;
                int differ = 0, most = 0, x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
                for (int i = 0; i < pa.Length; i += 4)
                {
                    int d = 0;
                    for (int c = 0; c < 4; c++) d = Math.Max(d, Math.Abs(pa[i + c] - pb[i + c]));
                    for (int c = 0; c < 3; c++) marked[i + c] = (byte)(pb[i + c] / 4);
                    marked[i + 3] = 255;
                    if (d == 0) continue;
                    if (d <= 2) slight++;
                    else marked[i] = (byte)Math.Min(255, 96 + d * 2);
                    differ++;
                    most = Math.Max(most, d);
                    int x = i / 4 % a.Width, y = i / 4 / a.Width;
                    (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
                }
                if (differ == 0) same++;
                else Console.WriteLine($"{name}: {differ} pixels differ ({slight} by 1 or 2), by up to {most}, within ({x0},{y0})–({x1},{y1})");
                if (differ > 0 && !string.IsNullOrEmpty(diffs))
                {
                    Directory.CreateDirectory(diffs);
                    fixed (byte* m = marked)
                    {
                        var image = new Image { Data = m, Width = a.Width, Height = a.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                        Raylib.ExportImage(image, Path.Combine(diffs, name));
                    }
                }
            }
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
        Console.WriteLine($"{same} frames the same");
    }
}
