using Raylib_cs;
using Quorvane.Platform;
using PImage = Quorvane.Platform.Image;
using PTexture = Quorvane.Platform.Texture;

namespace Quorvane.Desktop;

/// <summary>
/// Glyph pictures for labels: raylib rasterises each face once at a large base size into an atlas
/// of ours (drawn with mipmaps, so 6 to 60 unit text stays crisp); where a glyph goes comes from
/// the engine's metrics, never from raylib's. A character first met at draw time joins its face's
/// atlas on the next frame.
/// </summary>
sealed partial class RaylibRenderBackend
{
    const int GlyphBaseSize = 64, AtlasWidth = 2048, Padding = 4;

    sealed class GlyphBox
    {
        public RectF Source;

        /// <summary>Picture box in ems relative to the pen on the baseline (y down).</summary>
        public float Left, Top, Width, Height;
    }

    sealed class FaceAtlas
    {
        public readonly Dictionary<int, GlyphBox> Glyphs = new();
        public readonly HashSet<int> Wanted = new();
        public PTexture? Texture;
        public bool Missing;
        public int BuiltFrame = -1;
    }

    readonly Dictionary<FontFace, FaceAtlas> atlases = new();

    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color)
    {
        if (!face.IsLoaded) return;
        var atlas = AtlasOf(face);
        if (!atlas.Glyphs.TryGetValue(codepoint, out var g))
        {
            if (atlas.Wanted.Add(codepoint)) atlas.Missing = true;
            if (atlas.Missing && atlas.BuiltFrame != Clock.Frame) Build(face, atlas);
            if (!atlas.Glyphs.TryGetValue(codepoint, out g)) return;
        }
        if (atlas.Texture == null || g.Source.Width <= 0) return;
        Vector2 tl = baseline + emRight * g.Left + emDown * g.Top;
        var q = new Quad
        {
            TopLeft = tl,
            TopRight = tl + emRight * g.Width,
            BottomRight = tl + emRight * g.Width + emDown * g.Height,
            BottomLeft = tl + emDown * g.Height,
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
            glyphs = Raylib.LoadFontData(data, file.Length, GlyphBaseSize, points, cps.Length, FontType.Default);
        if (glyphs == null)
        {
            Log.Error("Raylib could not rasterise " + face.Path);
            return;
        }
        try
        {
            // Raylib scales so that ascender minus descender spans the base size.
            float unitsScale = GlyphBaseSize / (float)(face.Ascender - face.Descender);
            float pxPerEm = unitsScale * face.UnitsPerEm;
            int ascentPx = (int)(face.Ascender * unitsScale);
            // Shelf packing, rows left to right.
            int x = Padding, y = Padding, rowH = 0;
            var place = new (int X, int Y)[cps.Length];
            for (int i = 0; i < cps.Length; i++)
            {
                var im = glyphs[i].Image;
                if (x + im.Width + Padding > AtlasWidth) { x = Padding; y += rowH + Padding; rowH = 0; }
                place[i] = (x, y);
                x += im.Width + Padding;
                rowH = Math.Max(rowH, im.Height);
            }
            int height = 64;
            while (height < y + rowH + Padding) height *= 2;
            var img = new PImage(AtlasWidth, height);
            var px = img.Pixels;
            for (int i = 0; i < px.Length; i += 4) { px[i] = 255; px[i + 1] = 255; px[i + 2] = 255; }
            atlas.Glyphs.Clear();
            for (int i = 0; i < cps.Length; i++)
            {
                var gi = glyphs[i];
                var im = gi.Image;
                byte* src = (byte*)im.Data;
                if (src != null)
                    for (int row = 0; row < im.Height; row++)
                        for (int col = 0; col < im.Width; col++)
                            px[((place[i].Y + row) * AtlasWidth + place[i].X + col) * 4 + 3] = src[row * im.Width + col];
                atlas.Glyphs[cps[i]] = new GlyphBox
                {
                    Source = new RectF(place[i].X, place[i].Y, im.Width, im.Height),
                    Left = gi.OffsetX / pxPerEm,
                    Top = (gi.OffsetY - ascentPx) / pxPerEm,
                    Width = im.Width / pxPerEm,
                    Height = im.Height / pxPerEm,
                };
            }
            var old = atlas.Texture;
            atlas.Texture = new PTexture(img, "glyphs:" + face.Name) { Smooth = true };
            if (old?.BackendData is Uploaded u)
            {
                Raylib.UnloadTexture(u.Gpu);
                uploads.Remove(u);
            }
        }
        finally { Raylib.UnloadFontData(glyphs, cps.Length); }
    }
}
