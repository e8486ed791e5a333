using Raylib_cs;
using Quorvane.Platform;
using PImage = Quorvane.Platform.Image;
using PTexture = Quorvane.Platform.Texture;

namespace Quorvane.Desktop;

/// <summary>
/// Glyph pictures for labels: raylib rasterises each face once at the base size into an atlas
/// of ours (drawn with mipmaps, so text up to about that size stays crisp); where a glyph goes
/// comes from the engine's metrics, never from raylib's. A character first met at draw time joins
/// its face's atlas on the next frame. A character drawn much larger than the base size gets a
/// large picture too, made on a worker the frame after it is first drawn so, and placed on the
/// same page: a face stays one texture for the batcher. Until it arrives the base picture stands in.
/// </summary>
sealed partial class RaylibRenderBackend
{
    const int AtlasWidth = 2048, Padding = 4;

    sealed class GlyphBox(RectF source, EmBox box)
    {
        public readonly RectF Source = source;

        /// <summary>Picture box in ems relative to the pen on the baseline (y down).</summary>
        public readonly EmBox Box = box;
    }

    readonly record struct EmBox(float Left, float Top, float Width, float Height);

    /// <summary>A large picture kept in memory, so a rebuild of the page places it again without rasterising.</summary>
    sealed class Picture(int codepoint, byte[] alpha, int width, int height, EmBox box)
    {
        public readonly int Codepoint = codepoint, Width = width, Height = height;
        public readonly byte[] Alpha = alpha;
        public readonly EmBox Box = box;
    }

    /// <summary>The shelf packer's pen: the next free spot and the current row's height.</summary>
    struct Pen
    {
        public int X, Y, RowHeight;
    }

    /// <summary>A worker's result: large pictures placed on a copy of <see cref="Base"/>, its mipmaps made.</summary>
    sealed class LargeWork(PTexture baseTexture, List<Picture> pictures, (int X, int Y)[] spots, byte[] alpha, NativeChain chain, Pen pen)
    {
        public readonly PTexture Base = baseTexture;
        public readonly List<Picture> Pictures = pictures;
        public readonly (int X, int Y)[] Spots = spots;
        public readonly byte[] Alpha = alpha;
        public readonly NativeChain Chain = chain;
        public readonly Pen Pen = pen;
    }

    sealed class FaceAtlas
    {
        public readonly Dictionary<int, GlyphBox> Glyphs = new();
        public readonly HashSet<int> Wanted = new();
        public PTexture? Texture;
        /// <summary>
        /// The page's coverage, a byte a pixel: all a later page needs of it. The page itself is
        /// white with this for alpha, made only to be sent to the GPU.
        /// </summary>
        public byte[] Alpha = Array.Empty<byte>();
        public bool Missing;
        public int BuiltFrame = -1;
        public Pen Pen;

        public readonly Dictionary<int, GlyphBox> Large = new();
        /// <summary>The large pictures on the page, in the order they were placed.</summary>
        public readonly List<Picture> LargePictures = new();
        /// <summary>Drawn large with no large picture yet; and those the rasteriser could not make.</summary>
        public readonly HashSet<int> LargeWanted = new(), LargeRefused = new();
        public Task<LargeWork>? LargeJob;
        public int[] LargeAsked = Array.Empty<int>();
        public int DrawnFrame = -1;
        public int LargeAskedFrame = -1;
    }

    // Characters of a label that grows or bounces cross into large one by one: a worker starts once
    // none has been asked for these frames, so they share one page swap.
    const int LargeSettleFrames = 12;

    readonly Dictionary<FontFace, FaceAtlas> atlases = new();

    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color)
    {
        StopCollecting();
        if (!face.IsLoaded) return;
        var atlas = AtlasOf(face);
        if (atlas.DrawnFrame != Clock.Frame)
        {
            // Before the face's first glyph of the frame, so no glyph drawn yet uses the page it may replace.
            atlas.DrawnFrame = Clock.Frame;
            TendLargePictures(face, atlas);
        }
        if (!atlas.Glyphs.TryGetValue(codepoint, out var g))
        {
            if (atlas.Wanted.Add(codepoint)) atlas.Missing = true;
            if (atlas.Missing && atlas.BuiltFrame != Clock.Frame) Build(face, atlas);
            if (!atlas.Glyphs.TryGetValue(codepoint, out g)) return;
        }
        float screenEm = MathF.Max(emRight.Length(), emDown.Length()) * Fit.Scale;
        if (GlyphRaster.SizeFor(face, screenEm) == GlyphRaster.LargeSize)
        {
            if (atlas.Large.TryGetValue(codepoint, out var large)) g = large;
            else if (!atlas.LargeRefused.Contains(codepoint) && atlas.LargeWanted.Add(codepoint))
            {
                atlas.LargeAskedFrame = Clock.Frame;
                // A large number soon shows every digit: they come together, not one swap each.
                if (codepoint is >= '0' and <= '9')
                    for (int d = '0'; d <= '9'; d++)
                        if (!atlas.Large.ContainsKey(d) && !atlas.LargeRefused.Contains(d)) atlas.LargeWanted.Add(d);
            }
        }
        if (atlas.Texture == null || g.Source.Width <= 0) return;
        var b = g.Box;
        Vector2 tl = baseline + emRight * b.Left + emDown * b.Top;
        var q = new Quad
        {
            TopLeft = tl,
            TopRight = tl + emRight * b.Width,
            BottomRight = tl + emRight * b.Width + emDown * b.Height,
            BottomLeft = tl + emDown * b.Height,
        };
        DrawQuad(atlas.Texture, g.Source, q, color);
    }

    FaceAtlas AtlasOf(FontFace face)
    {
        if (atlases.TryGetValue(face, out var a)) return a;
        a = new FaceAtlas();
        atlases[face] = a;
        // Start from the registered glyph set: every code point that resolves to this face.
        var fonts = new[] { FontLibrary.Latin, FontLibrary.Cjk, FontLibrary.Korean };
        foreach (int cp in FontLibrary.Codepoints())
            foreach (var f in fonts)
                if (f.Resolve(cp, false).Face == face || f.Resolve(cp, true).Face == face) { a.Wanted.Add(cp); break; }
        Build(face, a);
        return a;
    }

    /// <summary>
    /// Takes a finished worker's page, and starts a worker for the characters asked for since. At most
    /// one page a frame changes: each is a whole upload.
    /// </summary>
    void TendLargePictures(FontFace face, FaceAtlas atlas)
    {
        List<Picture>? unplaced = null;
        if (atlas.LargeJob is { IsCompleted: true } job && pageSwapFrame != Clock.Frame)
        {
            atlas.LargeJob = null;
            foreach (int cp in atlas.LargeAsked)
            {
                atlas.LargeWanted.Remove(cp);
                atlas.LargeRefused.Add(cp);
            }
            atlas.LargeAsked = Array.Empty<int>();
            if (!job.IsCompletedSuccessfully)
                Log.Error("Large glyphs of " + face.Path + " could not be made: " + job.Exception?.GetBaseException().Message);
            else
            {
                var work = job.Result;
                foreach (var p in work.Pictures) atlas.LargeRefused.Remove(p.Codepoint);
                // A character joined the page meanwhile: the pictures go onto the new one.
                if (work.Base != atlas.Texture)
                {
                    unplaced = work.Pictures;
                    work.Chain.Dispose();
                }
                else
                {
                    for (int i = 0; i < work.Pictures.Count; i++) Register(atlas, work.Pictures[i], work.Spots[i]);
                    atlas.Pen = work.Pen;
                    ReplacePage(face, atlas, work.Alpha, work.Chain);
                    Upload(atlas.Texture!);
                    pageSwapFrame = Clock.Frame;
                }
            }
        }
        if (atlas.LargeJob != null || atlas.Texture == null || (atlas.LargeWanted.Count == 0 && unplaced == null)) return;
        if (unplaced == null && Clock.Frame - atlas.LargeAskedFrame < LargeSettleFrames) return;
        StartLargeJob(face, atlas, atlas.Texture, unplaced);
    }

    // Apart from the every-frame check above: the worker's closure is made where its captures are
    // declared, so here it is made only when a job starts.
    void StartLargeJob(FontFace face, FaceAtlas atlas, PTexture page, List<Picture>? unplaced)
    {
        var cps = new int[atlas.LargeWanted.Count];
        atlas.LargeWanted.CopyTo(cps);
        Array.Sort(cps);
        // Pictures to place again count as asked for: a draw meanwhile must not order them a second time.
        atlas.LargeAsked = unplaced == null ? cps : [.. cps, .. unplaced.Select(p => p.Codepoint)];
        var order = new LargeOrder(face.Path, cps, GlyphRaster.PixelsPerEm(face, GlyphRaster.LargeSize),
            AscentPixels(face, GlyphRaster.LargeSize), unplaced ?? new List<Picture>(), page, atlas.Alpha, atlas.Pen);
        atlas.LargeJob = Task.Run(() => MakeLarge(order));
    }

    int pageSwapFrame = -1;

    sealed record LargeOrder(string Path, int[] Codepoints, float PixelsPerEm, int AscentPixels, List<Picture> Made, PTexture Base, byte[] BaseAlpha, Pen Pen);

    /// <summary>
    /// Runs on a worker: raylib's rasteriser touches no GL, and the coverage it copies is never
    /// written once made (a change makes a new one).
    /// </summary>
    static LargeWork MakeLarge(LargeOrder order)
    {
        var made = order.Made;
        if (order.Codepoints.Length > 0) made.AddRange(RasteriseLarge(order.Path, order.Codepoints, order.PixelsPerEm, order.AscentPixels));
        var pen = order.Pen;
        var spots = new (int X, int Y)[made.Count];
        for (int i = 0; i < made.Count; i++) spots[i] = Place(ref pen, made[i].Width, made[i].Height);
        var old = order.BaseAlpha;
        var alpha = new byte[AtlasWidth * PageHeight(pen, old.Length / AtlasWidth)];
        // Same width: the old page is the new one's top rows, byte for byte.
        old.CopyTo(alpha, 0);
        for (int i = 0; i < made.Count; i++) Blit(alpha, made[i].Alpha, made[i].Width, made[i].Height, spots[i]);
        return new LargeWork(order.Base, made, spots, alpha, NativeChain.Coverage(alpha, AtlasWidth, alpha.Length / AtlasWidth), pen);
    }

    static unsafe List<Picture> RasteriseLarge(string path, int[] cps, float pxPerEm, int ascentPx)
    {
        byte[] file = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = cps)
            glyphs = Raylib.LoadFontData(data, file.Length, GlyphRaster.LargeSize, points, cps.Length, FontType.Default);
        if (glyphs == null) throw new InvalidOperationException("raylib could not rasterise it");
        try
        {
            var made = new List<Picture>(cps.Length);
            for (int i = 0; i < cps.Length; i++)
            {
                var im = glyphs[i].Image;
                if (im.Data == null || im.Width <= 0 || im.Height <= 0) continue;
                var alpha = new ReadOnlySpan<byte>(im.Data, im.Width * im.Height).ToArray();
                made.Add(new Picture(cps[i], alpha, im.Width, im.Height, BoxOf(glyphs[i], pxPerEm, ascentPx)));
            }
            return made;
        }
        finally { Raylib.UnloadFontData(glyphs, cps.Length); }
    }

    unsafe void Build(FontFace face, FaceAtlas atlas)
    {
        atlas.Missing = false;
        atlas.BuiltFrame = Clock.Frame;
        var cps = new int[atlas.Wanted.Count];
        atlas.Wanted.CopyTo(cps);
        Array.Sort(cps);
        if (cps.Length == 0) return;
        byte[] file;
        try { file = File.ReadAllBytes(face.Path); }
        catch (Exception e)
        {
            Log.Error("Font " + face.Path + " could not be read for drawing: " + e.Message);
            return;
        }
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = cps)
            glyphs = Raylib.LoadFontData(data, file.Length, GlyphRaster.BaseSize, points, cps.Length, FontType.Default);
        if (glyphs == null)
        {
            Log.Error("Raylib could not rasterise " + face.Path);
            return;
        }
        try
        {
            float pxPerEm = GlyphRaster.PixelsPerEm(face, GlyphRaster.BaseSize);
            int ascentPx = AscentPixels(face, GlyphRaster.BaseSize);
            var pen = new Pen { X = Padding, Y = Padding };
            var place = new (int X, int Y)[cps.Length];
            for (int i = 0; i < cps.Length; i++) place[i] = Place(ref pen, glyphs[i].Image.Width, glyphs[i].Image.Height);
            // Large pictures already made keep their place on the page, after the base ones.
            var large = atlas.LargePictures.ToArray();
            var largeSpots = new (int X, int Y)[large.Length];
            for (int i = 0; i < large.Length; i++) largeSpots[i] = Place(ref pen, large[i].Width, large[i].Height);
            atlas.Pen = pen;
            var alpha = new byte[AtlasWidth * PageHeight(pen, 64)];
            atlas.Glyphs.Clear();
            for (int i = 0; i < cps.Length; i++)
            {
                var im = glyphs[i].Image;
                if (im.Data != null) Blit(alpha, new ReadOnlySpan<byte>(im.Data, im.Width * im.Height), im.Width, im.Height, place[i]);
                atlas.Glyphs[cps[i]] = new GlyphBox(new RectF(place[i].X, place[i].Y, im.Width, im.Height), BoxOf(glyphs[i], pxPerEm, ascentPx));
            }
            atlas.Large.Clear();
            atlas.LargePictures.Clear();
            for (int i = 0; i < large.Length; i++)
            {
                Blit(alpha, large[i].Alpha, large[i].Width, large[i].Height, largeSpots[i]);
                Register(atlas, large[i], largeSpots[i]);
            }
            ReplacePage(face, atlas, alpha, NativeChain.Coverage(alpha, AtlasWidth, alpha.Length / AtlasWidth));
        }
        finally { Raylib.UnloadFontData(glyphs, cps.Length); }
    }

    static void Register(FaceAtlas atlas, Picture p, (int X, int Y) at)
    {
        if (atlas.Large.ContainsKey(p.Codepoint)) return;
        atlas.Large[p.Codepoint] = new GlyphBox(new RectF(at.X, at.Y, p.Width, p.Height), p.Box);
        atlas.LargePictures.Add(p);
    }

    // Raylib scales so that ascender minus descender spans the raster size.
    static int AscentPixels(FontFace face, int size) => (int)(face.Ascender * size / (float)Math.Max(face.Ascender - face.Descender, 1));

    static EmBox BoxOf(in GlyphInfo gi, float pxPerEm, int ascentPx) =>
        new(gi.OffsetX / pxPerEm, (gi.OffsetY - ascentPx) / pxPerEm, gi.Image.Width / pxPerEm, gi.Image.Height / pxPerEm);

    /// <summary>Shelf packing, rows left to right, from the pen.</summary>
    static (int X, int Y) Place(ref Pen pen, int width, int height)
    {
        if (pen.X + width + Padding > AtlasWidth) { pen.X = Padding; pen.Y += pen.RowHeight + Padding; pen.RowHeight = 0; }
        var at = (pen.X, pen.Y);
        pen.X += width + Padding;
        pen.RowHeight = Math.Max(pen.RowHeight, height);
        return at;
    }

    /// <summary>The least power of two, from <paramref name="least"/> up, that holds every row placed.</summary>
    static int PageHeight(Pen pen, int least)
    {
        int height = least;
        while (height < pen.Y + pen.RowHeight + Padding) height *= 2;
        return height;
    }

    /// <summary>The page as RGBA, white with the coverage for alpha, for anyone who reads its pixels.</summary>
    static byte[] PageOf(byte[] alpha)
    {
        var px = new byte[alpha.Length * 4];
        for (int i = 0, j = 0; i < alpha.Length; i++, j += 4)
        {
            px[j] = px[j + 1] = px[j + 2] = 255;
            px[j + 3] = alpha[i];
        }
        return px;
    }

    static void Blit(byte[] alpha, ReadOnlySpan<byte> glyph, int width, int height, (int X, int Y) at)
    {
        for (int row = 0; row < height; row++)
            glyph.Slice(row * width, width).CopyTo(alpha.AsSpan((at.Y + row) * AtlasWidth + at.X, width));
    }

    /// <summary>The face's new page: sent as the grey and alpha <paramref name="chain"/> made of its coverage, never as RGBA pixels.</summary>
    void ReplacePage(FontFace face, FaceAtlas atlas, byte[] alpha, NativeChain chain)
    {
        var old = atlas.Texture;
        atlas.Alpha = alpha;
        var page = PImage.Unmade(AtlasWidth, alpha.Length / AtlasWidth, () => PageOf(alpha));
        premadeChains.AddOrUpdate(page, chain);
        atlas.Texture = new PTexture(page, "glyphs:" + face.Name) { Smooth = true, Frozen = true };
        Release(old);
    }
}
