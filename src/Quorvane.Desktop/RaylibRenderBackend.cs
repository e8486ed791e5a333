using Raylib_cs;
using Quorvane.Platform;
using PImage = Quorvane.Platform.Image;
using PTexture = Quorvane.Platform.Texture;

namespace Quorvane.Desktop;

/// <summary>
/// Draws the engine's quads with raylib's batched immediate mode. The 1920×1080 canvas is fitted
/// into the window with letterboxing; textures are uploaded on first use and after changes.
/// A smooth texture samples its mipmaps only where a quad shrinks its picture: drawn at its size
/// or larger, trilinear filtering reads the top level alone, so its clear margins draw nothing
/// and the quad leaves them out. Each texture is on the GPU once: no copy of a level beside it.
/// </summary>
sealed partial class RaylibRenderBackend : IRenderBackend, IDisposable
{
    sealed class Uploaded
    {
        /// <summary>The backend whose GL context holds the copy: a texture drawn by a later backend (a benchmark's next window) is sent again.</summary>
        public required RaylibRenderBackend Owner;
        public required string Name;
        /// <summary>The texture, held weakly: the game's to keep.</summary>
        public required WeakReference<PTexture> Texture;
        public Texture2D Gpu;
        public int Version;

        /// <summary>Has a mipmap chain sampled trilinearly.</summary>
        public bool Chained;

        /// <summary>Grey and alpha (a glyph page), two bytes a texel.</summary>
        public bool Coverage;

        /// <summary>Where the picture's pixels were let go: which of them held paint, for the reach.</summary>
        public PaintedPixels? Painted;

        /// <summary>Where the picture's pixels were let go: which of them were wholly opaque.</summary>
        public PaintedPixels? Opaque;

        Dictionary<RectF, RectF?>? reach;
        Dictionary<RectF, bool>? opaque;

        /// <summary>
        /// Whether the source and the ring of texels a filter may read around it are wholly opaque,
        /// kept per source (as the reach is): such a quad at full alpha draws the same unblended.
        /// </summary>
        public bool OpaqueOver(PImage image, RectF source)
        {
            if (Coverage || source.X % 1f != 0 || source.Y % 1f != 0 || source.Width % 1f != 0 || source.Height % 1f != 0) return false;
            opaque ??= new();
            if (opaque.TryGetValue(source, out bool all)) return all;
            if (source.Width * source.Height > 512 * 512 || opaque.Count >= 4096) return false;
            all = image.HasPixels ? image.OpaqueAround(source) : Opaque != null && Opaque.AllAround(source);
            opaque[source] = all;
            return all;
        }

        /// <summary>The part of the source a one-level sample reads paint from, kept per source (sources up to 512² and 4,096 of them).</summary>
        public RectF? PaintedReach(PImage image, RectF source)
        {
            // Only whole-pixel sources have a reach: a cut middle's many parts are not kept.
            if (source.X % 1f != 0 || source.Y % 1f != 0 || source.Width % 1f != 0 || source.Height % 1f != 0) return null;
            reach ??= new();
            if (reach.TryGetValue(source, out var part)) return part;
            if (source.Width * source.Height > 512 * 512 || reach.Count >= 4096) return null;
            part = Painted != null ? Painted.PaintedReach(source) : image.PaintedReach(source);
            reach[source] = part;
            return part;
        }
    }

    readonly List<Uploaded> uploads = new();
    readonly PTexture white;
    Camera2D fit;
    bool letterboxed;
    Color frameClear;
    bool drawnSinceClear;

    public RaylibRenderBackend()
    {
        var img = new PImage(1, 1);
        img.SetPixel(0, 0, Color4.White);
        white = new PTexture(img, "white");
    }

    /// <summary>Scale and offset that fit the canvas into the window.</summary>
    public (float Scale, float OffsetX, float OffsetY) Fit { get; private set; }

    public void BeginFrame(Color4 clear)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        float scale = MathF.Min(w / Quorvane.Platform.Camera.CanvasWidth, h / Quorvane.Platform.Camera.CanvasHeight);
        float ox = (w - Quorvane.Platform.Camera.CanvasWidth * scale) / 2f, oy = (h - Quorvane.Platform.Camera.CanvasHeight * scale) / 2f;
        Fit = (scale, ox, oy);
        frameClear = ToColor(clear);
        drawnSinceClear = false;
        Raylib.BeginDrawing();
        BeginShading();
        // A letterboxed window clears to black, then clips to the canvas and clears that to the
        // background: art that reaches past the canvas's edges (clouds, planets, the tree's lines)
        // never shows in the bars, and no pass goes over the whole canvas.
        letterboxed = ox >= 0.5f || oy >= 0.5f;
        if (letterboxed)
        {
            ClearColour(Color.Black);
            int x0 = (int)MathF.Round(ox), y0 = (int)MathF.Round(oy);
            int x1 = (int)MathF.Round(ox + Quorvane.Platform.Camera.CanvasWidth * scale);
            int y1 = (int)MathF.Round(oy + Quorvane.Platform.Camera.CanvasHeight * scale);
            scissor = (x0, y0, x1 - x0, y1 - y0);
            Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
        }
        // The canvas is cleared before the first drawing, unless a picture over all of it comes first.
        clearPending = true;
        fit = new Camera2D { Offset = new Vector2(ox, oy), Target = Vector2.Zero, Rotation = 0, Zoom = scale };
        EnterCanvas(clip: false);
    }

    bool clearPending;

    /// <summary>Clears the canvas to the frame's colour, if that is still to be done, before anything is drawn on it.</summary>
    void EnsureCleared()
    {
        if (!clearPending) return;
        clearPending = false;
        ClearColour(frameClear);
    }

    /// <summary>Draws in canvas units again, clipped to the canvas when letterboxed (<paramref name="clip"/>: the clip was ended too).</summary>
    void EnterCanvas(bool clip)
    {
        if (clip && letterboxed) Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.W, scissor.H);
        Raylib.BeginMode2D(fit);
        // Mirrored sprites (a half turn about y, a flip) wind their quads the other way; both sides draw.
        Rlgl.DisableBackfaceCulling();
    }

    public void DrawQuad(PTexture texture, RectF source, in Quad quad, Color4 tint)
    {
        if (collecting) still.Add(texture, source, quad, tint);
        else Emit(texture, source, quad, tint);
    }

    void Emit(PTexture texture, RectF source, in Quad quad, Color4 tint)
    {
        EnsureCleared();
        drawnSinceClear = true;
        var gpu = Upload(texture);
        var entry = (Uploaded)texture.BackendData!;
        // Not shrunk, a chained texture is read from its top level alone, as one without a chain.
        bool oneLevel = !entry.Chained || quad.TexelsPerPixel(source) <= Fit.Scale * 1.0001f;
        var q = quad;
        // Sampled from one level, a picture's clear margins draw nothing: the quad leaves them out.
        if (oneLevel && q.IsParallelogram() && entry.PaintedReach(texture.Image, source) is { } part && part != source)
        {
            var origin = quad.TopLeft;
            var ax = (quad.TopRight - origin) / source.Width;
            var ay = (quad.BottomLeft - origin) / source.Height;
            var from = source;
            Vector2 At(float x, float y) => origin + ax * (x - from.X) + ay * (y - from.Y);
            q = new Quad { TopLeft = At(part.X, part.Y), TopRight = At(part.XMax, part.Y), BottomRight = At(part.XMax, part.YMax), BottomLeft = At(part.X, part.YMax) };
            source = part;
        }
        Sample(entry.Chained, texture.Smooth, oneLevel, q);
        Blend(entry, texture.Image, source, oneLevel && ToByte(tint.a) == 255, q);
        float iw = 1f / texture.Width, ih = 1f / texture.Height;
        float u0 = source.X * iw, v0 = source.Y * ih, u1 = source.XMax * iw, v1 = source.YMax * ih;
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(ToByte(tint.r), ToByte(tint.g), ToByte(tint.b), ToByte(tint.a));
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(q.TopLeft.X, q.TopLeft.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(q.BottomLeft.X, q.BottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(q.BottomRight.X, q.BottomRight.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(q.TopRight.X, q.TopRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void FillQuad(in Quad quad, Color4 color) => DrawQuad(white, new RectF(0, 0, 1, 1), quad, color);

    bool clipped;

    /// <summary>A mask's view: the canvas rectangle in window pixels, inside the letterbox's own cut; null goes back to that cut.</summary>
    public void SetClip(RectF? clip)
    {
        StopCollecting();
        // The clear takes the whole canvas, not a mask's cut.
        EnsureCleared();
        if (clip is not RectF c)
        {
            if (!clipped) return;
            clipped = false;
            if (letterboxed) Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.W, scissor.H);
            else Raylib.EndScissorMode();
            return;
        }
        var (scale, ox, oy) = Fit;
        int x0 = (int)MathF.Round(ox + c.X * scale), y0 = (int)MathF.Round(oy + c.Y * scale);
        int x1 = (int)MathF.Round(ox + c.XMax * scale), y1 = (int)MathF.Round(oy + c.YMax * scale);
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        (int bx0, int by0, int bx1, int by1) = letterboxed ? (scissor.X, scissor.Y, scissor.X + scissor.W, scissor.Y + scissor.H) : (0, 0, w, h);
        x0 = Math.Clamp(x0, bx0, bx1); x1 = Math.Clamp(x1, x0, bx1);
        y0 = Math.Clamp(y0, by0, by1); y1 = Math.Clamp(y1, y0, by1);
        clipped = true;
        Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Sends a texture to the GPU ahead of its first draw: the host does it while the scene is being made.</summary>
    internal void Preload(PTexture texture) => Upload(texture);

    // Mipmap chains made on other cores for textures not yet uploaded (the art's pages).
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<PImage, NativeChain> premadeChains = new();

    /// <summary>Makes, on any thread, the mipmap chain a smooth texture takes at its upload.</summary>
    internal void PrepareChain(PTexture texture)
    {
        if (texture.Smooth && MipChain.Fits(texture.Image)) premadeChains.AddOrUpdate(texture.Image, new NativeChain(texture.Image));
    }

    bool lettingGo;

    /// <summary>
    /// Called by the window, which holds the process's only GL context, once its scene is built:
    /// from now on a frozen texture's pixels are let go as soon as it is on the GPU (which of them
    /// hold paint is kept first), those sent already among them, so no picture is kept twice. Not
    /// before: the scene's builders may read the art's pages.
    /// </summary>
    internal void LetGoOfPixels()
    {
        lettingGo = true;
        foreach (var u in uploads)
            if (u.Texture.TryGetTarget(out var texture) && texture.Frozen && texture.BackendData == u) LetGo(texture, u);
    }

    void LetGo(PTexture texture, Uploaded entry)
    {
        if (!texture.Image.HasPixels) return;
        entry.Painted ??= new PaintedPixels(texture.Image);
        if (!entry.Coverage) entry.Opaque ??= PaintedPixels.Opaque(texture.Image);
        texture.Image.ReleasePixels();
    }

    /// <summary>Runs after the frame's last draw, before it is shown (the benchmark reads the picture back here).</summary>
    internal Action? BeforePresent { get; set; }

    public void EndFrame()
    {
        EnsureCleared();
        Raylib.EndMode2D();
        if (letterboxed || clipped) Raylib.EndScissorMode();
        clipped = false;
        EndShading();
        BeforePresent?.Invoke();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// The texture's GPU copy, uploaded now if missing or stale; <paramref name="chain"/> is its
    /// mipmap chain if made already, given back here whatever happens.
    /// </summary>
    Texture2D Upload(PTexture texture, NativeChain? chain = null)
    {
        if (texture.BackendData is Uploaded u && u.Owner == this && u.Version == texture.Version)
        {
            chain?.Dispose();
            return u.Gpu;
        }
        Release(texture);
        if (premadeChains.TryGetValue(texture.Image, out var premade))
        {
            premadeChains.Remove(texture.Image);
            if (chain == null) chain = premade;
            else premade.Dispose();
        }
        Texture2D gpu;
        PaintedPixels? painted = chain?.Painted;
        bool coverage = chain?.Channels == 2;
        try
        {
            gpu = LoadTexture(texture.Image, texture.Smooth, chain);
        }
        finally
        {
            chain?.Dispose();
        }
        var entry = new Uploaded
        {
            Owner = this, Name = texture.Name, Texture = new(texture), Gpu = gpu, Version = texture.Version,
            Chained = texture.Smooth && gpu.Mipmaps > 1, Coverage = coverage, Painted = painted,
        };
        texture.BackendData = entry;
        uploads.Add(entry);
        if (lettingGo && texture.Frozen) LetGo(texture, entry);
        return gpu;
    }

    /// <summary>A texture the GL holds for this backend: its bytes there (all its levels) and the bytes of its picture the game still keeps.</summary>
    internal readonly record struct HeldTexture(string Name, int Width, int Height, int Levels, long GlBytes, long CpuBytes);

    /// <summary>Every texture the GL holds for this backend now, for the memory benchmark.</summary>
    internal List<HeldTexture> HeldTextures()
    {
        var held = new List<HeldTexture>();
        foreach (var u in uploads)
        {
            long gl = 0;
            for (int l = 0, w = u.Gpu.Width, h = u.Gpu.Height; l < Math.Max(1, u.Gpu.Mipmaps); l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) gl += (long)w * h * (u.Coverage ? 2 : 4);
            long cpu = u.Texture.TryGetTarget(out var texture) && texture.Image.HasPixels ? (long)texture.Width * texture.Height * 4 : 0;
            held.Add(new HeldTexture(u.Name, u.Gpu.Width, u.Gpu.Height, Math.Max(1, u.Gpu.Mipmaps), gl, cpu));
        }
        if (copyTexture != 0) held.Add(new HeldTexture("still layer to copy", copyWidth, copyHeight, 1, (long)copyWidth * copyHeight * 4, 0));
        return held;
    }

    /// <summary>Gives back the GPU copies this backend holds of a texture, if any.</summary>
    void Release(PTexture? texture)
    {
        if (texture?.BackendData is Uploaded u && u.Owner == this) Unload(u);
    }

    void Unload(Uploaded u)
    {
        Raylib.UnloadTexture(u.Gpu);
        uploads.Remove(u);
    }

    internal static unsafe Texture2D LoadTexture(PImage image, bool smooth, NativeChain? chain = null)
    {
        // A smooth texture takes its mipmaps made beforehand where it can: the GL's own pass costs
        // about 40 ms a 2048² page under software GL, on the way to the first frame.
        if (smooth && MipChain.Fits(image))
        {
            var made = chain ?? new NativeChain(image);
            try { return LoadTexture(made.Data, image.Width, image.Height, MipChain.Levels(image.Width, image.Height), smooth, made.Format); }
            finally { if (chain == null) made.Dispose(); }
        }
        fixed (byte* p = image.Pixels) return LoadTexture(p, image.Width, image.Height, 1, smooth, PixelFormat.UncompressedR8G8B8A8);
    }

    static unsafe Texture2D LoadTexture(byte* pixels, int width, int height, int levels, bool smooth, PixelFormat format)
    {
        var img = new Raylib_cs.Image
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = format,
        };
        var tex = Raylib.LoadTextureFromImage(img);
        if (smooth)
        {
            if (levels == 1) Raylib.GenTextureMipmaps(ref tex);
            // Tiny textures get no mipmap chain; bilinear is what they can have.
            Raylib.SetTextureFilter(tex, tex.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        }
        else Raylib.SetTextureFilter(tex, TextureFilter.Point);
        return tex;
    }

    /// <summary>
    /// Clears the colour alone: the canvas never tests depth. raylib's clear takes the depth buffer
    /// too, and under software GL that buffer shares its words with a stencil a depth clear must
    /// keep, so it is read and written a pixel at a time, a large share of a light frame.
    /// Calls the GL through raylib's own pointer; where its library does not give it, raylib's
    /// whole clear stands.
    /// </summary>
    internal static unsafe void ClearColour(Color c)
    {
        var clear = GlClearSlot == 0 ? null : *(delegate* unmanaged<uint, void>*)GlClearSlot;
        if (clear == null)
        {
            Raylib.ClearBackground(c);
            return;
        }
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        clear(GlColorBufferBit);
    }

    const uint GlColorBufferBit = 0x4000;

    static readonly nint GlClearSlot = GlSlot("glad_glClear");

    /// <summary>Where raylib keeps the GL call <paramref name="name"/> (filled in when its window opens), or 0.</summary>
    static nint GlSlot(string name)
    {
        try
        {
            var lib = System.Runtime.InteropServices.NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);
            if (System.Runtime.InteropServices.NativeLibrary.TryGetExport(lib, name, out var slot)) return slot;
        }
        catch (DllNotFoundException)
        {
            // Then what the caller does without the call.
        }
        return 0;
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    static Color ToColor(Color4 c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public void Dispose()
    {
        ReleaseCopy();
        ReleaseSampling();
        foreach (var u in uploads.ToArray()) Unload(u);
    }
}

/// <summary>
/// A mipmap chain in memory outside the managed heap, held only until it is on the GPU: a 2048²
/// page's is 21 MB, which in the managed heap would stay committed long after the upload.
/// </summary>
sealed unsafe class NativeChain : IDisposable
{
    NativeChain(int width, int height, int channels)
    {
        Channels = channels;
        Length = MipChain.Bytes(width, height, channels);
        Data = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)Length);
    }

    /// <summary>The RGBA chain of a picture.</summary>
    public NativeChain(PImage image) : this(image.Width, image.Height, 4) => MipChain.BuildInto(image, Data);

    /// <summary>
    /// The chain of a white picture of this coverage, in grey and alpha: half the bytes of RGBA,
    /// sampled the same. With which pixels hold paint, for the texture that takes it.
    /// </summary>
    public static NativeChain Coverage(byte[] alpha, int width, int height)
    {
        var chain = new NativeChain(width, height, 2);
        var top = new Span<byte>(chain.Data, width * height * 2);
        for (int i = 0; i < alpha.Length; i++)
        {
            top[2 * i] = 255;
            top[2 * i + 1] = alpha[i];
        }
        MipChain.BuildBelow(chain.Data, width, height, 2);
        chain.Painted = new PaintedPixels(alpha, width, height);
        return chain;
    }

    public byte* Data { get; private set; }
    public long Length { get; }

    /// <summary>Bytes a texel: 4 (RGBA) or 2 (grey and alpha).</summary>
    public int Channels { get; }

    public PixelFormat Format => Channels == 2 ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8;

    /// <summary>Which pixels hold paint, where the chain's maker knew it.</summary>
    public PaintedPixels? Painted { get; private set; }

    public void Dispose()
    {
        if (Data != null) System.Runtime.InteropServices.NativeMemory.Free(Data);
        Data = null;
        GC.SuppressFinalize(this);
    }

    // A chain made for a texture that was never sent (a benchmark's) is given back by the collector.
    ~NativeChain() => Dispose();
}
