/*
 * Runs the built desktop program as a separate process and judges it from outside, by its exit
 * code, its error output and the files it leaves. Each test makes a temporary folder that serves
 * as the program's data folder. The two picture tests start it on a VirtualScreen, have it save a
 * PNG, decode that with Png and count colours; the third expects an orderly refusal without a
 * display. VirtualScreen.Game calls FindDesktop for the build to run, so the desktop project has
 * to be built first.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Quorvane.SmokeTests;

// Runs apart from other classes that start virtual screens, so they never start at once.
[Collection(Display)]
public class WindowSmokeTest
{
    /// <summary>
    /// StillPictureTests names its collection with this same constant. xUnit runs the classes of
    /// one collection one after another, which is what keeps their screens apart.
    /// </summary>
    public const string Display = "virtual display";

    [Fact]
    public async Task The_window_opens_in_a_virtual_screen_and_shows_a_picture()
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-smoke-").FullName;
        string shot = Path.Combine(dir, "shot.png");
        using var screen = VirtualScreen.Start("1280x720");
        using var p = Process.Start(screen.Game(dir, $"--windowed 1280x720 --smoke \"{shot}\""))!;
        var (exit, err) = await HostStartTests.RunToEnd(p);
        Assert.True(exit == 0, $"exit {exit}\n{err}");
        Assert.True(File.Exists(shot), "no screenshot was written\n" + err);
        var (w, h, rgba) = Png.Decode(File.ReadAllBytes(shot));
        Assert.Equal((1280, 720), (w, h));
        var colours = new HashSet<int>();
        // Looks at one pixel in 97. A 1280-pixel row is 13 × 97 + 19, so the sampled columns shift
        // from row to row instead of lining up.
        for (int i = 0; i < rgba.Length; i += 4 * 97) colours.Add(rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2]);
        Assert.True(colours.Count > 20, $"the screen looks blank: {colours.Count} colours");
        Assert.True(File.Exists(Path.Combine(dir, "preferences.db")), "the store was not created in the data folder");
        // Nothing but the game's own lines: no sound library's probing, no raylib line past the game's log.
        Assert.DoesNotContain("ALSA lib", err);
        Assert.DoesNotContain("WARNING: AUDIO", err);
        string log = File.ReadAllText(Path.Combine(dir, "quorvane.log"));
        // Splitting gives one part more than there are matches: 1 for none, 2 for one, 3 for two.
        // The line may be missing or appear once.
        Assert.True(log.Split("no audio device").Length <= 2, "the missing sound device is told more than once\n" + log);
    }

    // A window of another shape than the canvas shows the canvas with black bars beside it; clouds,
    // planets and the tree's lines that reach past the canvas's edges must not show in the bars.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1400, 600)]
    public async Task Bars_beside_a_letterboxed_canvas_stay_black(int w, int h)
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-bars-").FullName;
        string shot = Path.Combine(dir, "shot.png");
        using var screen = VirtualScreen.Start($"{w}x{h}");
        using var p = Process.Start(screen.Game(dir, $"--windowed {w}x{h} --smoke \"{shot}\""))!;
        var (exit, err) = await HostStartTests.RunToEnd(p);
        Assert.True(exit == 0, $"exit {exit}\n{err}");
        var (_, _, rgba) = Png.Decode(File.ReadAllBytes(shot));
        // The 1920×1080 canvas is fitted whole and centred. At 1024×768 the scale is 0.533 and the
        // bars are 96 pixels above and below; at 1400×600 it is 0.556, with 166 pixels left and
        // right.
        float scale = MathF.Min(w / 1920f, h / 1080f);
        int ox = (int)((w - 1920 * scale) / 2), oy = (int)((h - 1080 * scale) / 2);
        int lit = 0, canvasColours = 0;
        var seen = new HashSet<int>();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4, rgb = rgba[i] << 16 | rgba[i + 1] << 8 | rgba[i + 2];
                // Two pixels of slack at the edges, where the canvas's last row may round either way.
                bool inBar = x < ox - 2 || x >= w - ox + 2 || y < oy - 2 || y >= h - oy + 2;
                if (inBar && rgb != 0) lit++;
                else if (!inBar && seen.Add(rgb)) canvasColours++;
            }
        Assert.True(lit == 0, $"{lit} lit pixels in the bars");
        Assert.True(canvasColours > 20, $"the canvas looks blank: {canvasColours} colours");
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_and_exits_instead_of_crashing()
    {
        string dir = Directory.CreateTempSubdirectory("quorvane-nodisplay-").FullName;
        using var p = Process.Start(HostStartTests.Headless(dir))!;
        var (exit, err) = await HostStartTests.RunToEnd(p);
        // Exactly 1 is the program's own exit; an unhandled exception would end it with another
        // code.
        Assert.True(exit == 1, $"exit {exit}\n{err}");
        Assert.Contains("No display", File.ReadAllText(Path.Combine(dir, "quorvane.log")));
    }

    internal static string FindDesktop()
    {
        // The tests run from a folder such as tests/Quorvane.SmokeTests/bin/Debug/net10.0. Its
        // parent names the configuration, and the fifth parent up is the root, so the desktop
        // build must have the same configuration.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        string cfg = dir.Parent!.Name;
        string root = dir.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        string path = Path.Combine(root, "src", "Quorvane.Desktop", "bin", cfg, "net10.0", "Quorvane.Desktop.dll");
        Assert.True(File.Exists(path), "desktop build missing: " + path);
        return path;
    }
}

/// <summary>Just enough PNG reading for 8-bit RGB and RGBA screenshots.</summary>
static class Png
{
    public static (int Width, int Height, byte[] Rgba) Decode(byte[] file)
    {
        int pos = 8, width = 0, height = 0, channels = 4;
        using var idat = new MemoryStream();
        while (pos < file.Length)
        {
            int len = file[pos] << 24 | file[pos + 1] << 16 | file[pos + 2] << 8 | file[pos + 3];
            string type = System.Text.Encoding.ASCII.GetString(file, pos + 4, 4);
            if (type == "IHDR")
            {
                width = BigEndian(file, pos + 8);
                height = BigEndian(file, pos + 12);
                channels = file[pos + 17] == 6 ? 4 : 3;
            }
            else if (type == "IDAT") idat.Write(file, pos + 8, len);
            // A chunk is 4 bytes of length, 4 of type, the data and 4 of checksum. IHDR, with 13
            // bytes of data, moves pos from 8 to 33.
            pos += 12 + len;
        }
        // The IDAT chunks are pieces of one zlib stream, so they are joined first; without the
        // rewind the inflater would find nothing.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        int stride = width * channels;
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            // Each row in data is led by one filter byte, hence stride + 1 there but plain stride
            // in pixels.
            int f = data[y * (stride + 1)];
            for (int x = 0; x < stride; x++)
            {
                // Filters predict from the decoded bytes to the left (a), above (b) and above left
                // (c), so rows and bytes must be undone in order. Neighbours outside the picture
                // count as 0.
                int a = x >= channels ? pixels[y * stride + x - channels] : 0;
                int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? pixels[(y - 1) * stride + x - channels] : 0;
                int v = data[y * (stride + 1) + 1 + x];
                pixels[y * stride + x] = (byte)(f switch
                {
                    1 => v + a,
                    2 => v + b,
                    3 => v + (a + b) / 2,
                    4 => v + Paeth(a, b, c),
                    _ => v,
                });
            }
        }
        var rgba = new byte[width * height * 4];
        for (int i = 0, j = 0; i < pixels.Length; i += channels, j += 4)
        {
            rgba[j] = pixels[i]; rgba[j + 1] = pixels[i + 1]; rgba[j + 2] = pixels[i + 2];
            rgba[j + 3] = channels == 4 ? pixels[i + 3] : (byte)255;
        }
        return (width, height, rgba);
    }

    static int BigEndian(byte[] b, int i) => b[i] << 24 | b[i + 1] << 16 | b[i + 2] << 8 | b[i + 3];

    /// <summary>
    /// Picks the neighbour nearest to a + b - c; ties go to a, then b. With a = 50, b = 80, c = 60
    /// the estimate is 70, the distances are 20, 10 and 10, and b wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
