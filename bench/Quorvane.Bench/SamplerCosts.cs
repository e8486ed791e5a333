/*
 * Measures what sampler state, shader choice and blending cost per frame in a real window. Run
 * loads the first art page as a texture, fetches GL functions through Slot, and prepares samplers
 * and shaders. Two checks come first: whether a vertex normal reaches a shader, and how closely an
 * explicit mip level matches automatic selection. Pass, Panels and Copy then supply the entries of
 * a table of cases, which are timed in alternating blocks and reported as medians. Raylib queues
 * quads and GL state is global, so these helpers flush the queue around their state changes.
 */
using System.Diagnostics;
using Quorvane.Desktop;
using Quorvane.Game;
using Raylib_cs;

namespace Quorvane.Bench;

/// <summary>Probe: a full-screen textured pass's cost by sampler state, shader and blending.</summary>
public sealed class SamplerCosts : IBenchmark, IRunWhenNamed
{
    public string Name => "sampler-costs";

    /// <summary>
    /// The export is a variable holding a function pointer, not the function itself, so its address
    /// is read through once more. The pointers are filled in when raylib creates its GL context, so
    /// call this only after the window is open.
    /// </summary>
    static nint Slot(string name)
    {
        var lib = System.Runtime.InteropServices.NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
        System.Runtime.InteropServices.NativeLibrary.TryGetExport(lib, name, out var slot);
        unsafe { return *(nint*)slot; }
    }

    public unsafe void Run()
    {
        if (!BenchWindow.HasDisplay()) return;
        // With vertical sync on, frame times would settle on the display's refresh interval and
        // hide the differences between cases.
        BenchWindow.Open("sampler costs", DesktopHost.WindowFlags(true) & ~ConfigFlags.VSyncHint);
        GameArt.Load();
        // The panel's rectangle is applied to this page below, so the panel sprite has to lie on
        // page 0.
        var img = GameArt.Atlas.Pages[0].Image;
        var page = RaylibRenderBackend.LoadTexture(img, true);
        // An opaque patch of the page: the panel sprite's middle.
        var panel = GameArt.Ui("panel");
        var r = panel.Rect;
        // Eight texels square around the centre. Pass stretches this 240 times across and 135
        // times down, so it is pure magnification and the panel's border stays out of it.
        var mid = new Rectangle(r.X + r.Width / 2 - 4, r.Y + r.Height / 2 - 4, 8, 8);
        var whole = new Rectangle(r.X, r.Y, r.Width, r.Height);
        var gen = (delegate* unmanaged<int, uint*, void>)Slot("glad_glGenSamplers");
        var bind = (delegate* unmanaged<uint, uint, void>)Slot("glad_glBindSampler");
        var param = (delegate* unmanaged<uint, uint, int, void>)Slot("glad_glSamplerParameteri");
        // A sampler object bound to a texture unit overrides the texture's own filter and wrap
        // settings, so one texture can serve all the cases unchanged.
        uint Sampler(int min, int mag, int wrap)
        {
            uint id;
            gen(1, &id);
            param(id, 0x2801, min); param(id, 0x2800, mag);
            param(id, 0x2802, wrap); param(id, 0x2803, wrap);
            return id;
        }
        const int Linear = 0x2601, Nearest = 0x2600, Repeat = 0x2901, Clamp = 0x812F;
        // lin and linClamp differ only in wrapping, linClamp and near only in filtering, so each
        // pair isolates one setting. None of them uses mip levels.
        uint lin = Sampler(Linear, Linear, Repeat), linClamp = Sampler(Linear, Linear, Clamp), near = Sampler(Nearest, Nearest, Clamp);
        // Texture times vertex colour; the next shader leaves out the multiplication, so the two
        // together show its cost.
        var texColour = Raylib.LoadShaderFromMemory(null, "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ finalColor = texture(texture0, fragTexCoord) * fragColor; }\n");
        var texOnly = Raylib.LoadShaderFromMemory(null, "#version 330\nin vec2 fragTexCoord;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ finalColor = texture(texture0, fragTexCoord); }\n");
        // The normal's x carries a mip level to the fragment shader without an extra vertex
        // attribute. Being flat, it is not interpolated across the quad.
        const string Vs = "#version 330\nin vec3 vertexPosition;\nin vec2 vertexTexCoord;\nin vec3 vertexNormal;\nin vec4 vertexColor;\nuniform mat4 mvp;\nout vec2 fragTexCoord;\nout vec4 fragColor;\nflat out float fragLod;\nvoid main(){ fragTexCoord = vertexTexCoord; fragColor = vertexColor; fragLod = vertexNormal.x; gl_Position = mvp*vec4(vertexPosition, 1.0); }\n";
        var lodConst = Raylib.LoadShaderFromMemory(null, "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ finalColor = textureLod(texture0, fragTexCoord, 0.0) * fragColor; }\n");
        var lodVarying = Raylib.LoadShaderFromMemory(Vs, "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nflat in float fragLod;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ finalColor = textureLod(texture0, fragTexCoord, fragLod) * fragColor; }\n");
        // Above 0.5 the level is chosen automatically, otherwise level 0 is read. DrawTexturePro
        // sends a normal of (0,0,1), so the timed passes take the level 0 branch.
        var lodBranch = Raylib.LoadShaderFromMemory(Vs, "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nflat in float fragLod;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ vec4 t; if (fragLod > 0.5) t = texture(texture0, fragTexCoord); else t = textureLod(texture0, fragTexCoord, 0.0); finalColor = t * fragColor; }\n");
        var showNormal = Raylib.LoadShaderFromMemory(Vs, "#version 330\nin vec2 fragTexCoord;\nin vec4 fragColor;\nflat in float fragLod;\nuniform sampler2D texture0;\nout vec4 finalColor;\nvoid main(){ finalColor = vec4(fragLod, 0.0, 0.0, 1.0); }\n");
        {
            // Does the batch carry a normal? Draw one quad with normal x = 1 and read a pixel back.
            Raylib.BeginDrawing();
            RaylibRenderBackend.ClearColour(Color.Black);
            Raylib.BeginShaderMode(showNormal);
            Rlgl.SetTexture(page.Id);
            Rlgl.Begin(7);
            // showNormal writes this x as red, so a printed 255,0,0 means the batch delivered the
            // normal, while 0,0,0 means it was lost.
            Rlgl.Normal3f(1, 0, 0);
            Rlgl.Color4ub(255, 255, 255, 255);
            Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(0, 0);
            Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(0, 100);
            Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(100, 100);
            Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(100, 0);
            Rlgl.End();
            Rlgl.SetTexture(0);
            Raylib.EndShaderMode();
            // The quad is only queued until this flush; without it the screenshot would miss it.
            Rlgl.DrawRenderBatchActive();
            var shot = Raylib.LoadImageFromScreen();
            var col = Raylib.GetImageColor(shot, 50, 50);
            Console.WriteLine($"normal in batch: pixel {col.R},{col.G},{col.B}");
            Raylib.UnloadImage(shot);
            Raylib.EndDrawing();
        }
        foreach (float shrink in new[] { 1.5f, 2f, 2.5f, 4f })
        {
            // The same shrunk picture through raylib's shader and through a level handed in.
            float w = whole.Width / shrink, h = whole.Height / shrink;
            Raylib.BeginDrawing();
            RaylibRenderBackend.ClearColour(Color.Black);
            Raylib.DrawTexturePro(page, whole, new Rectangle(0, 0, w, h), System.Numerics.Vector2.Zero, 0, Color.White);
            Rlgl.DrawRenderBatchActive();
            Raylib.BeginShaderMode(lodVarying);
            foreach (float bias in new[] { 0f, 0.5f, 1f })
            {
                // Biases 0, 0.5 and 1 land at x 300, 600 and 900, beside the reference picture at
                // 0. The pictures stay apart while w is at most 300.
                float x = 300 * (1 + bias * 2);
                Rlgl.SetTexture(page.Id);
                Rlgl.Begin(7);
                // A uniform shrink by s corresponds to mip level log2(s): a shrink of 2 gives
                // levels 1, 1.5 and 2 for the three biases.
                Rlgl.Normal3f(MathF.Log2(shrink) + bias, 0, 0);
                Rlgl.Color4ub(255, 255, 255, 255);
                float u0 = whole.X / page.Width, v0 = whole.Y / page.Height, u1 = (whole.X + whole.Width) / page.Width, v1 = (whole.Y + whole.Height) / page.Height;
                // Corners run top left, bottom left, bottom right, top right. The opposite winding
                // would be dropped by raylib's back-face culling.
                Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(x, 0);
                Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(x, h);
                Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(x + w, h);
                Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(x + w, 0);
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
            // The current normal persists between quads, so it is set back to the usual one before
            // other drawing.
            Rlgl.Normal3f(0, 0, 1);
            Raylib.EndShaderMode();
            Rlgl.DrawRenderBatchActive();
            var shot = Raylib.LoadImageFromScreen();
            foreach (float bias in new[] { 0f, 0.5f, 1f })
            {
                int most = 0; long sum = 0;
                // Must repeat the placement formula used when drawing, or the comparison reads the
                // wrong picture.
                int x = (int)(300 * (1 + bias * 2));
                for (int yy = 0; yy < (int)h; yy++)
                    for (int xx = 0; xx < (int)w; xx++)
                    {
                        var a = Raylib.GetImageColor(shot, xx, yy);
                        var b = Raylib.GetImageColor(shot, x + xx, yy);
                        // A pixel's difference is that of its worst channel: (10,20,30) against
                        // (12,20,25) counts 5.
                        int d = Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
                        most = Math.Max(most, d); sum += d;
                    }
                Console.WriteLine($"shrunk {shrink}: level log2+{bias}: differs by up to {most}, {sum / (w * h):0.00} on average");
            }
            Raylib.UnloadImage(shot);
            Raylib.EndDrawing();
        }
        if (Environment.GetEnvironmentVariable("PROBE_LEVELS_ONLY") == "1") { Raylib.CloseWindow(); return; }
        // Sampler 0 binds nothing, leaving the page's own filtering, which the case names call
        // trilinear; a null shader keeps raylib's default.
        void Pass(Rectangle src, Color tint, uint sampler, Shader? shader, bool blend)
        {
            // Quads queued earlier must be drawn before the state changes, or they would be drawn
            // with this case's sampler and blending.
            Rlgl.DrawRenderBatchActive();
            if (sampler != 0) bind(0, sampler);
            if (shader is Shader s) Raylib.BeginShaderMode(s);
            if (!blend) Rlgl.DisableColorBlend();
            Raylib.DrawTexturePro(page, src, new Rectangle(0, 0, 1920, 1080), System.Numerics.Vector2.Zero, 0, tint);
            // The draw above takes effect only here, so this has to come before blending, shader
            // and sampler are restored.
            Rlgl.DrawRenderBatchActive();
            if (!blend) Rlgl.EnableColorBlend();
            if (shader != null) Raylib.EndShaderMode();
            // A bound sampler stays in force across texture changes, so leaving it would alter the
            // following cases.
            if (sampler != 0) bind(0, 0);
        }
        // Panels as the tabs draw them: 8 of 600² from the whole panel picture, magnified.
        void Panels(uint sampler, Shader? shader, Color tint)
        {
            Rlgl.DrawRenderBatchActive();
            if (sampler != 0) bind(0, sampler);
            if (shader is Shader s) Raylib.BeginShaderMode(s);
            for (int i = 0; i < 8; i++) Raylib.DrawTexturePro(page, whole, new Rectangle(i * 200, 100, 600, 600), System.Numerics.Vector2.Zero, 0, tint);
            Rlgl.DrawRenderBatchActive();
            if (shader != null) Raylib.EndShaderMode();
            if (sampler != 0) bind(0, 0);
        }
        // A window-sized picture in the window's byte order, copied in by the GL, flipped or not.
        var gtex = (delegate* unmanaged<int, uint*, void>)Slot("glad_glGenTextures");
        var btex = (delegate* unmanaged<uint, uint, void>)Slot("glad_glBindTexture");
        var itex = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Slot("glad_glTexImage2D");
        var ptex = (delegate* unmanaged<uint, uint, int, void>)Slot("glad_glTexParameteri");
        var blitFn = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Slot("glad_glBlitFramebuffer");
        uint bg;
        gtex(1, &bg);
        btex(0x0DE1, bg);
        var px = new byte[1920 * 1080 * 4];
        // The cast keeps the low byte, so index 37 gives 259 and stores 3: a varying picture
        // rather than one flat colour.
        for (int i = 0; i < px.Length; i++) px[i] = (byte)(i * 7);
        // The array is pinned only for this call, which is enough because GL copies the pixels
        // before returning.
        fixed (byte* p = px) itex(0x0DE1, 0, 0x1908, 1920, 1080, 0, 0x80E1, 0x1401, p);
        ptex(0x0DE1, 0x2801, 0x2600); ptex(0x0DE1, 0x2800, 0x2600); ptex(0x0DE1, 0x813D, 0);
        btex(0x0DE1, 0);
        // A blit reads from a framebuffer, not a texture, so the picture is attached to one.
        uint fb = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(fb, bg, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        void Copy(bool flip)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(0x8CA8, fb);
            Rlgl.BindFramebuffer(0x8CA9, 0);
            // Swapping the source's top and bottom rows turns the picture over during the copy. A
            // blit bypasses shaders and blending.
            if (flip) blitFn(0, 1080, 1920, 0, 0, 0, 1920, 1080, 0x4000, 0x2600);
            else blitFn(0, 0, 1920, 1080, 0, 0, 1920, 1080, 0x4000, 0x2600);
            // Returns reading to the window's own framebuffer for whatever reads next.
            Rlgl.BindFramebuffer(0x8CA8, 0);
        }
        // Grey scales the colour to about 0.78 but stays opaque; half keeps white and is about 50%
        // transparent, so blending really mixes.
        var grey = new Color(200, 200, 200, 255);
        var half = new Color(255, 255, 255, 128);
        // "clear only" is the floor to subtract from the others. "linear clamp texcol" appears
        // twice with identical work, so the gap between its two lines shows the noise.
        var cases = new (string, Action)[]
        {
            ("clear only", () => { }),
            ("copy flipped", () => Copy(true)),
            ("copy unflipped", () => Copy(false)),
            ("trilinear blended", () => Pass(mid, Color.White, 0, null, true)),
            ("trilinear unblended", () => Pass(mid, Color.White, 0, null, false)),
            ("linear repeat blended", () => Pass(mid, Color.White, lin, null, true)),
            ("linear clamp blended", () => Pass(mid, Color.White, linClamp, null, true)),
            ("linear clamp unblended", () => Pass(mid, Color.White, linClamp, null, false)),
            ("nearest clamp blended", () => Pass(mid, Color.White, near, null, true)),
            ("linear clamp tinted blended", () => Pass(mid, grey, linClamp, null, true)),
            ("linear clamp half blended", () => Pass(mid, half, linClamp, null, true)),
            ("linear clamp texcol blended", () => Pass(mid, Color.White, linClamp, texColour, true)),
            ("linear clamp texonly blended", () => Pass(mid, Color.White, linClamp, texOnly, true)),
            ("trilinear texonly blended", () => Pass(mid, Color.White, 0, texOnly, true)),
            ("trilinear lod 0 const", () => Pass(mid, Color.White, 0, lodConst, true)),
            ("trilinear lod varying", () => Pass(mid, Color.White, 0, lodVarying, true)),
            ("trilinear lod branch", () => Pass(mid, Color.White, 0, lodBranch, true)),
            ("linear clamp texcol again", () => Pass(mid, Color.White, linClamp, texColour, true)),
            ("8 panels trilinear", () => Panels(0, null, Color.White)),
            ("8 panels linear clamp", () => Panels(linClamp, null, Color.White)),
            ("8 panels linear clamp texcol", () => Panels(linClamp, texColour, Color.White)),
            ("8 panels nearest", () => Panels(near, null, Color.White)),
        };
        const int Blocks = 7, Frames = 30;
        var cpu = new double[cases.Length][];
        var ms = new double[cases.Length][];
        var main = new double[cases.Length][];
        for (int c = 0; c < cases.Length; c++) { cpu[c] = new double[Blocks]; ms[c] = new double[Blocks]; main[c] = new double[Blocks]; }
        // Each block visits all the cases before the next begins, so a slow spell of the machine
        // spreads over them instead of spoiling one.
        for (int b = 0; b < Blocks; b++)
            for (int c = 0; c < cases.Length; c++)
            {
                // Process time includes driver and other threads; thread time covers only this
                // one.
                double c0 = Measure.ProcessCpuMilliseconds(), m0 = Measure.ThreadCpuMilliseconds();
                long t = Stopwatch.GetTimestamp();
                for (int f = 0; f < Frames; f++)
                {
                    Raylib.BeginDrawing();
                    RaylibRenderBackend.ClearColour(Color.Black);
                    cases[c].Item2();
                    Raylib.EndDrawing();
                }
                // Wall time includes EndDrawing with its buffer swap, so waiting counts here
                // though it may use little CPU.
                ms[c][b] = Stopwatch.GetElapsedTime(t).TotalMilliseconds / Frames;
                cpu[c][b] = (Measure.ProcessCpuMilliseconds() - c0) / Frames;
                main[c][b] = (Measure.ThreadCpuMilliseconds() - m0) / Frames;
            }
        for (int c = 0; c < cases.Length; c++)
        {
            // With seven blocks, index 3 of the sorted values is the median. The three arrays are
            // sorted separately, so a printed line may combine figures from different blocks.
            Array.Sort(cpu[c]); Array.Sort(ms[c]); Array.Sort(main[c]);
            Console.WriteLine($"{cases[c].Item1,-32} {ms[c][Blocks / 2]:0.00} ms, cpu {cpu[c][Blocks / 2]:0.00} ms, main {main[c][Blocks / 2]:0.00} ms");
        }
        Raylib.CloseWindow();
    }
}
