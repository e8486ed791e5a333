/*
 * Measures what covering the whole window costs with each of several drawing routes: clears,
 * blended and unblended quads, plain shaders, framebuffer blits and an off-screen target. Run
 * builds the textures, framebuffers and shaders once, lists the routes as named actions, then
 * times them in interleaved blocks and prints the median block of each. BgraTexture and GlBlit go
 * past the Raylib wrapper to the GL function pointers inside its native library, which are usable
 * only once the window has made a GL context, so the window has to be opened first.
 */
using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Game;
using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>Probe: what a full-screen pass costs under software GL, each way it can be drawn.</summary>
public sealed class FillCosts : IBenchmark, IRunWhenNamed
{
    public string Name => "fill-costs";

    public void Run()
    {
        // With no display there is no window and no GL context, so the probe ends here without
        // printing a row.
        if (!BenchWindow.HasDisplay()) return;
        // VSync is masked out of the game's own window flags; with it on, EndDrawing would wait
        // for the monitor and cheap cases would all read as one refresh interval.
        BenchWindow.Open("fill costs", DesktopHost.WindowFlags(true) & ~ConfigFlags.VSyncHint);
        GameArt.Load();
        var page = RaylibRenderBackend.LoadTexture(GameArt.Atlas.Pages[0].Image, true);
        var img = new Quorvane.Platform.Image(1920, 1080);
        // A byte pattern that changes from texel to texel, so the picture is no flat colour. The
        // next loop sets each fourth byte to 255, which makes it opaque: the first texel is 0, 7,
        // 14, 255 and the second 28, 35, 42, 255.
        for (int i = 0; i < img.Pixels.Length; i++) img.Pixels[i] = (byte)(i * 7);
        for (int i = 3; i < img.Pixels.Length; i += 4) img.Pixels[i] = 255;
        var pic = RaylibRenderBackend.LoadTexture(img, false);
        // One texel in the corner of the atlas page; Quad stretches it over the screen, so a fill
        // still pays for a texture lookup at each pixel.
        var white = new Rectangle(0, 0, 1, 1);
        // A blit reads from a framebuffer and not from a texture, so the picture is attached to
        // one as its colour buffer.
        uint fbo = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(fbo, pic.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Console.WriteLine($"fbo complete: {Rlgl.FramebufferComplete(fbo)}");
        // Leaves out the vertex colour, so a tint passed to Quad has no effect under this shader.
        // The null vertex source selects raylib's default vertex shader.
        var texOnly = Raylib.LoadShaderFromMemory(null, "#version 330\nin vec2 fragTexCoord;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ finalColor = texture(texture0, fragTexCoord); }\n");
        int fmt = 0, typ = 0;
        unsafe
        {
            // The address of a stack local is handed straight to GL, hence the unsafe block; both
            // values are only printed.
            var getInt = (delegate* unmanaged<uint, int*, void>)Slot("glad_glGetIntegerv");
            getInt(0x8B9B, &fmt); getInt(0x8B9A, &typ);
        }
        Console.WriteLine($"window read format 0x{fmt:X} type 0x{typ:X}");
        uint bgra = BgraTexture(img);
        // Wraps the raw GL id so that raylib can draw it. Drawing uses the id and the size; the
        // format given here converts nothing, since the pixels are already uploaded.
        var bgraTex = new Texture2D { Id = bgra, Width = 1920, Height = 1080, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        uint fbo2 = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(fbo2, bgra, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Console.WriteLine($"bgra fbo complete: {Rlgl.FramebufferComplete(fbo2)}");
        // Copies the BGRA picture to the window with the source's y running from 1080 down to 0.
        // GL counts window rows from the bottom, so the texture's row 0 lands at the top. The
        // batch is flushed first because raylib queues its quads, and those queued earlier would
        // otherwise be drawn over the copy. The read binding goes back to the window at the end.
        void BlitFlipped()
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(0x8CA8, fbo2);
            Rlgl.BindFramebuffer(0x8CA9, 0);
            GlBlit(0, 1080, 1920, 0, 0, 0, 1920, 1080, 0x4000, 0x2600);
            Rlgl.BindFramebuffer(0x8CA8, 0);
        }
        var blank = new Quorvane.Platform.Image(1920, 1080);
        // The blank image only gives the off-screen target its storage and size; the cases draw
        // over it.
        uint offTex = BgraTexture(blank);
        uint off = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(off, offTex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var offTarget = new RenderTexture2D { Id = off, Texture = new Texture2D { Id = offTex, Width = 1920, Height = 1080, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 } };
        // Texture times vertex colour, as raylib's default shader does but without its extra
        // multiplication by the material colour uniform, so the difference between the two shows
        // what that costs.
        var texColour = Raylib.LoadShaderFromMemory(null, "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ finalColor = texture(texture0, fragTexCoord) * fragColor; }\n");
        // Samples no texture at all: the difference from a textured fill is the price of the
        // lookup.
        var flat = Raylib.LoadShaderFromMemory(null, "#version 330\nin vec4 fragColor;\nout vec4 finalColor;\nvoid main(){ finalColor = fragColor; }\n");
        // Runs a case into the off-screen target, then copies the result to the window, so its
        // time holds the drawing plus one full-screen blit. The shader ends before the texture
        // mode, and both flush the queued quads, so all of the drawing has reached the target by
        // the time the blit reads it.
        void Off(Action draw, Shader? sh = null)
        {
            Raylib.BeginTextureMode(offTarget);
            if (sh is Shader h) Raylib.BeginShaderMode(h);
            draw();
            if (sh != null) Raylib.EndShaderMode();
            Raylib.EndTextureMode();
            Rlgl.BindFramebuffer(0x8CA8, off);
            Rlgl.BindFramebuffer(0x8CA9, 0);
            GlBlit(0, 1080, 1920, 0, 0, 0, 1920, 1080, 0x4000, 0x2600);
            Rlgl.BindFramebuffer(0x8CA8, 0);
        }
        var smallSrc = new Rectangle(0, 0, 256, 256);
        // Eight 600 by 600 panels 200 px apart, each overlapping the next by 400 px, so in the
        // middle a pixel is blended three times. The last one spans 1400 to 2000 and is cut off at
        // 1920.
        void Panels() { for (int i = 0; i < 8; i++) Raylib.DrawTexturePro(page, smallSrc, new Rectangle(i * 200, 100, 600, 600), System.Numerics.Vector2.Zero, 0, Color.White); }
        // The unflipped copy of the RGBA picture, to set against BlitFlipped; the flush comes
        // first for the same reason.
        void Blit()
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(0x8CA8, fbo);
            Rlgl.BindFramebuffer(0x8CA9, 0);
            GlBlit(0, 0, 1920, 1080, 0, 0, 1920, 1080, 0x4000, 0x2600);
            Rlgl.BindFramebuffer(0x8CA8, 0);
        }
        // Each case is the body of one frame, and "nothing" gives the cost of the frame itself, to
        // be subtracted from the rest. The unblended cases flush the batch before they turn
        // blending back on: raylib only queues a quad, and the blend state that counts is the one
        // in force when the batch is drawn. Without that flush the quad would be blended after
        // all.
        var cases = new (string, Action)[]
        {
            ("nothing", () => { }),
            ("colour clear", () => RaylibRenderBackend.ClearColour(Color.Black)),
            ("raylib clear", () => Raylib.ClearBackground(Color.Black)),
            ("clear + fill blended", () => { RaylibRenderBackend.ClearColour(Color.Black); Quad(page, white, Color.DarkBlue); }),
            ("clear + fill unblended", () => { RaylibRenderBackend.ClearColour(Color.Black); Rlgl.DisableColorBlend(); Quad(page, white, Color.DarkBlue); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }),
            ("fill unblended, no clear", () => { Rlgl.DisableColorBlend(); Quad(page, white, Color.DarkBlue); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }),
            ("clear + picture blended", () => { RaylibRenderBackend.ClearColour(Color.Black); Quad(pic, new Rectangle(0, 0, 1920, 1080), Color.White); }),
            ("clear + picture unblended", () => { RaylibRenderBackend.ClearColour(Color.Black); Rlgl.DisableColorBlend(); Quad(pic, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }),
            ("picture unblended, no clear", () => { Rlgl.DisableColorBlend(); Quad(pic, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }),
            ("blit, no clear", Blit),
            ("clear + blit", () => { RaylibRenderBackend.ClearColour(Color.Black); Blit(); }),
            ("tex-only shader unblended", () => { Raylib.BeginShaderMode(texOnly); Rlgl.DisableColorBlend(); Quad(pic, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); Raylib.EndShaderMode(); }),
            ("bgra blit flipped", BlitFlipped),
            ("bgra tex-only unblended", () => { Raylib.BeginShaderMode(texOnly); Rlgl.DisableColorBlend(); Quad(bgraTex, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); Raylib.EndShaderMode(); }),
            ("bgra default unblended", () => { Rlgl.DisableColorBlend(); Quad(bgraTex, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }),
            ("bgra default blended", () => { RaylibRenderBackend.ClearColour(Color.Black); Quad(bgraTex, new Rectangle(0, 0, 1920, 1080), Color.White); }),
            ("off: clear", () => Off(() => RaylibRenderBackend.ClearColour(Color.Black))),
            ("off: clear + fill blended", () => Off(() => { RaylibRenderBackend.ClearColour(Color.Black); Quad(page, white, Color.DarkBlue); })),
            ("off: clear + fill blended texcol", () => Off(() => { RaylibRenderBackend.ClearColour(Color.Black); Quad(page, white, Color.DarkBlue); }, texColour)),
            ("off: clear + fill blended texonly", () => Off(() => { RaylibRenderBackend.ClearColour(Color.Black); Quad(page, white, Color.DarkBlue); }, texOnly)),
            ("off: picture texonly unblended", () => Off(() => { Rlgl.DisableColorBlend(); Quad(pic, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }, texOnly)),
            ("off: picture default unblended", () => Off(() => { Rlgl.DisableColorBlend(); Quad(pic, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); })),
            ("off: bgra texonly unblended", () => Off(() => { Rlgl.DisableColorBlend(); Quad(bgraTex, new Rectangle(0, 0, 1920, 1080), Color.White); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); }, texOnly)),
            ("off: clear + picture texcol blended", () => Off(() => { RaylibRenderBackend.ClearColour(Color.Black); Quad(pic, new Rectangle(0, 0, 1920, 1080), Color.White); }, texColour)),
            ("flat shader unblended", () => { Raylib.BeginShaderMode(flat); Rlgl.DisableColorBlend(); Quad(page, white, Color.DarkBlue); Rlgl.DrawRenderBatchActive(); Rlgl.EnableColorBlend(); Raylib.EndShaderMode(); }),
            ("clear + flat shader blended", () => { RaylibRenderBackend.ClearColour(Color.Black); Raylib.BeginShaderMode(flat); Quad(page, white, new Color(0, 0, 80, 200)); Raylib.EndShaderMode(); }),
            ("clear + scissored clear", () => { RaylibRenderBackend.ClearColour(Color.Black); Raylib.BeginScissorMode(1, 1, 1918, 1078); RaylibRenderBackend.ClearColour(Color.DarkBlue); Raylib.EndScissorMode(); }),
            ("700 quads 1 texture", () => { RaylibRenderBackend.ClearColour(Color.Black); Many(page, page, 700, 1000); }),
            ("700 quads 50 switches", () => { RaylibRenderBackend.ClearColour(Color.Black); Many(page, pic, 700, 14); }),
            ("700 quads 200 switches", () => { RaylibRenderBackend.ClearColour(Color.Black); Many(page, pic, 700, 3); }),
            ("clear + 8 panels blended", () => { RaylibRenderBackend.ClearColour(Color.Black); Panels(); }),
            ("off: clear + 8 panels blended", () => Off(() => { RaylibRenderBackend.ClearColour(Color.Black); Panels(); })),
            ("off: clear + 8 panels texcol", () => Off(() => { RaylibRenderBackend.ClearColour(Color.Black); Panels(); }, texColour)),
            ("clear + 8 panels texcol", () => { RaylibRenderBackend.ClearColour(Color.Black); Raylib.BeginShaderMode(texColour); Panels(); Raylib.EndShaderMode(); }),
            ("clear + 2 fills blended", () => { RaylibRenderBackend.ClearColour(Color.Black); Quad(page, white, Color.DarkBlue); Quad(page, white, new Color(0, 0, 0, 120)); }),
        };
        // Each case gets 9 blocks of 40 frames, 360 in all; the odd number of blocks gives a true
        // middle one.
        const int Blocks = 9, Frames = 40;
        var ms = new double[cases.Length][];
        var cpu = new double[cases.Length][];
        var main = new double[cases.Length][];
        for (int c = 0; c < cases.Length; c++) { ms[c] = new double[Blocks]; cpu[c] = new double[Blocks]; main[c] = new double[Blocks]; }
        var proc = Process.GetCurrentProcess();
        // Blocks are the outer loop, so each case is visited once per round. A slow spell of the
        // machine then falls on neighbouring cases alike and spoils a block or so of each, which
        // the median drops, and not the whole of one case.
        for (int b = 0; b < Blocks; b++)
            for (int c = 0; c < cases.Length; c++)
            {
                // Process keeps the figures it has read until Refresh, so it is called before both
                // readings; without it the difference could come out as zero.
                proc.Refresh();
                // Processor time over all threads of the process, so a software rasteriser's
                // workers count too and the figure can exceed the wall time. The thread's own
                // time, read next, shows the calling thread's part.
                var c0 = proc.TotalProcessorTime;
                double m0 = Measure.ThreadCpuMilliseconds();
                long t = Stopwatch.GetTimestamp();
                for (int f = 0; f < Frames; f++)
                {
                    Raylib.BeginDrawing();
                    cases[c].Item2();
                    Raylib.EndDrawing();
                }
                // The wall time is taken first, so that the slower process query after it stays
                // out of it.
                ms[c][b] = Stopwatch.GetElapsedTime(t).TotalMilliseconds / Frames;
                proc.Refresh();
                cpu[c][b] = (proc.TotalProcessorTime - c0).TotalMilliseconds / Frames;
                main[c][b] = (Measure.ThreadCpuMilliseconds() - m0) / Frames;
            }
        for (int c = 0; c < cases.Length; c++)
        {
            // Sorted in place so that index 9 / 2 = 4 is the median. The three arrays are sorted
            // apart, so the figures on one row may come from different blocks.
            Array.Sort(ms[c]);
            Array.Sort(cpu[c]);
            Array.Sort(main[c]);
            Console.WriteLine($"{cases[c].Item1,-30} {ms[c][Blocks / 2]:0.00} ms, cpu {cpu[c][Blocks / 2]:0.00} ms, main {main[c][Blocks / 2]:0.00}");
        }
        Raylib.CloseWindow();
    }

    /// <summary>
    /// The library exports each of these names as a variable that holds a function pointer, not as
    /// the function, so the export's address is read through once. The pointers are filled in when
    /// the GL context is made. The name must be one the library exports.
    /// </summary>
    static nint Slot(string name)
    {
        var lib = System.Runtime.InteropServices.NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        System.Runtime.InteropServices.NativeLibrary.TryGetExport(lib, name, out var slot);
        unsafe { return *(nint*)slot; }
    }

    /// <summary>
    /// Uploads an image with its bytes in blue, green, red, alpha order and returns the GL texture
    /// id, which the caller then holds. It looks the same when sampled, so only the upload layout
    /// differs from LoadTexture's route.
    /// </summary>
    static unsafe uint BgraTexture(Quorvane.Platform.Image img)
    {
        var gen = (delegate* unmanaged<int, uint*, void>)Slot("glad_glGenTextures");
        var bind = (delegate* unmanaged<uint, uint, void>)Slot("glad_glBindTexture");
        var image = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Slot("glad_glTexImage2D");
        var param = (delegate* unmanaged<uint, uint, int, void>)Slot("glad_glTexParameteri");
        uint id;
        gen(1, &id);
        bind(0x0DE1, id);
        // The swap works on a copy, since the caller goes on using the image. A texel of 0, 7, 14,
        // 255 becomes 14, 7, 0, 255.
        var px = (byte[])img.Pixels.Clone();
        for (int i = 0; i < px.Length; i += 4) (px[i], px[i + 2]) = (px[i + 2], px[i]);
        // The array need only be pinned during the call, because GL has copied the pixels when it
        // returns.
        fixed (byte* p = px) image(0x0DE1, 0, 0x1908 /*GL_RGBA unsized*/, img.Width, img.Height, 0, 0x80E1 /*GL_BGRA*/, 0x1401, p);
        param(0x0DE1, 0x2801, 0x2600);
        param(0x0DE1, 0x2800, 0x2600);
        param(0x0DE1, 0x813D, 0);
        bind(0x0DE1, 0);
        return id;
    }

    /// <summary>
    /// The first four numbers are two opposite corners of the source, the next four those of the
    /// destination; swapping a pair of y values flips the copy. It works on whichever framebuffers
    /// are bound. The pointer is looked up on each call, so that small cost is within the blit
    /// cases' times.
    /// </summary>
    static unsafe void GlBlit(int a, int b, int c, int d, int e, int f, int g, int h, uint mask, uint filter)
    {
        var lib = System.Runtime.InteropServices.NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        System.Runtime.InteropServices.NativeLibrary.TryGetExport(lib, "glad_glBlitFramebuffer", out var slot);
        var fn = *(delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>*)slot;
        fn(a, b, c, d, e, f, g, h, mask, filter);
    }

    /// <summary>
    /// Draws n small quads, changing texture after each run of them, which makes raylib start a new
    /// draw call. For 700 quads a run of 1000 never changes, 14 gives 50 runs and 3 gives 234. The
    /// remainders keep each 32 px quad inside 1920 by 1080.
    /// </summary>
    static void Many(Texture2D a, Texture2D b, int n, int run)
    {
        var src = new Rectangle(0, 0, 32, 32);
        for (int i = 0; i < n; i++)
            Raylib.DrawTexturePro(i / run % 2 == 0 ? a : b, src, new Rectangle(i * 37 % 1880, i * 53 % 1040, 32, 32), System.Numerics.Vector2.Zero, 0, Color.White);
    }

    /// <summary>
    /// Stretches the source over the full 1920 by 1080: a one-texel source makes a flat fill, the
    /// whole picture is drawn 1:1.
    /// </summary>
    static void Quad(Texture2D t, Rectangle src, Color c) =>
        Raylib.DrawTexturePro(t, src, new Rectangle(0, 0, 1920, 1080), System.Numerics.Vector2.Zero, 0, c);
}
