using Raylib_cs;
using Quorvane.Platform;
using PImage = Quorvane.Platform.Image;
using PTexture = Quorvane.Platform.Texture;

namespace Quorvane.Desktop;

/// <summary>
/// The still layer (the field's ground) kept as one picture at the window's pixels once its calls
/// have held still: drawn 1:1, in a few pieces that leave out most of its clear corners. The
/// tiles it replaces overlap each other and carry clear corners; the picture reads each pixel
/// once. Made by drawing those calls into a render target and reading it back once, so it holds
/// the very pixels the calls draw; the picture is then an ordinary texture, not the render target.
/// </summary>
sealed partial class RaylibRenderBackend : IStillLayerBackend
{
    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    readonly StillLayer still = new();
    bool collecting;
    PTexture? picture;
    List<StillLayer.Piece> pieces = new();
    int pictureX, pictureY;
    (int X, int Y, int W, int H) scissor;

    /// <summary>
    /// The pieces the still layer's picture drew in the last frame that had the layer and the window
    /// pixels they cover, or null where that frame drew the layer's calls one by one (the benchmark
    /// counts what the window draws).
    /// </summary>
    internal (int Pieces, double Area)? StillPicture { get; private set; }

    double piecesArea;

    /// <summary>The size of the render target the still layer's picture was last drawn in (made and freed for each picture).</summary>
    internal (int W, int H) StillTarget { get; private set; }

    public void BeginStill()
    {
        still.Begin();
        collecting = true;
        StillPicture = null;
    }

    public void EndStill()
    {
        if (!collecting) return;
        collecting = false;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        if (still.UsePicture(w, h, out var offset, out bool compose))
        {
            DrawPicture(offset);
            return;
        }
        if (compose && Compose(w, h))
        {
            still.Composed(w, h);
            DrawPicture(Vector2.Zero);
            return;
        }
        DrawStillCalls();
    }

    /// <summary>Something other than a quad in the still layer: its calls are drawn as they come this frame.</summary>
    void StopCollecting()
    {
        if (!collecting) return;
        collecting = false;
        DrawStillCalls();
    }

    void DrawStillCalls()
    {
        foreach (var c in still.Calls) Emit(c.Texture, c.Source, c.Quad, c.Tint);
    }

    bool Compose(int windowWidth, int windowHeight)
    {
        var (scale, ox, oy) = Fit;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in still.Calls)
        {
            var (min, max) = c.Quad.Extent();
            x0 = MathF.Min(x0, ox + min.X * scale);
            y0 = MathF.Min(y0, oy + min.Y * scale);
            x1 = MathF.Max(x1, ox + max.X * scale);
            y1 = MathF.Max(y1, oy + max.Y * scale);
        }
        int ix0 = Math.Max(0, (int)MathF.Floor(x0)), iy0 = Math.Max(0, (int)MathF.Floor(y0));
        int ix1 = Math.Min(windowWidth, (int)MathF.Ceiling(x1)), iy1 = Math.Min(windowHeight, (int)MathF.Ceiling(y1));
        if (ix1 <= ix0 || iy1 <= iy0) return false;
        int w = ix1 - ix0, h = iy1 - iy0;
        Raylib.EndMode2D();
        if (letterboxed) Raylib.EndScissorMode();
        var target = Raylib.LoadRenderTexture(w, h);
        StillTarget = (w, h);
        Raylib.BeginTextureMode(target);
        ClearColour(new Color(0, 0, 0, 0));
        // Colour blends as on the screen while coverage adds up: the picture holds colour
        // premultiplied by its coverage, and drawn premultiplied over the background it gives the
        // colour the calls give drawn one by one.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        // The window's own placement, moved so the picture's corner is its origin: a whole-pixel
        // shift, so every call samples its texture exactly as it does on the screen.
        Raylib.BeginMode2D(new Camera2D { Offset = new Vector2(ox - ix0, oy - iy0), Target = Vector2.Zero, Rotation = 0, Zoom = scale });
        Rlgl.DisableBackfaceCulling();
        DrawStillCalls();
        Raylib.EndMode2D();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        var read = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        var image = ImageInPlace(picture, w, h);
        unsafe
        {
            // Read back bottom row first.
            var src = new ReadOnlySpan<byte>(read.Data, w * h * 4);
            for (int y = 0; y < h; y++) src.Slice((h - 1 - y) * w * 4, w * 4).CopyTo(image.Pixels.AsSpan(y * w * 4, w * 4));
        }
        Raylib.UnloadImage(read);
        EnterCanvas(clip: true);
        Keep(ref picture, image, "still layer");
        pieces = StillLayer.Pieces(image);
        piecesArea = pieces.Sum(p => p.Area);
        (pictureX, pictureY) = (ix0, iy0);
        return true;
    }

    /// <summary>The picture in the calls' place, moved by <paramref name="offset"/> canvas pixels (a shaking camera).</summary>
    void DrawPicture(Vector2 offset)
    {
        // First on a frame cleared to an opaque colour, the picture laid over that colour already
        // needs no blending: software GL then writes its pixels without reading the frame's.
        bool opaque = !drawnSinceClear && frameClear.A == 255;
        var shown = opaque ? OverClear(picture!, frameClear) : picture!;
        float dx = pictureX + offset.X * Fit.Scale, dy = pictureY + offset.Y * Fit.Scale;
        StillCopied = opaque && TryCopy(shown, dx, dy);
        if (StillCopied)
        {
            StillPicture = (0, 0);
            drawnSinceClear = true;
            return;
        }
        EnsureCleared();
        OwnSampling();
        var gpu = Upload(shown);
        StillPicture = (pieces.Count, piecesArea);
        float iw = 1f / picture!.Width, ih = 1f / picture.Height;
        Raylib.EndMode2D();
        if (opaque) Rlgl.DisableColorBlend();
        else Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var p in pieces)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(gpu.Id);
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.Color4ub(255, 255, 255, 255);
            Corner(p.LeftTop, p.Top);
            Corner(p.LeftBottom, p.Bottom);
            Corner(p.RightBottom, p.Bottom);
            Corner(p.RightTop, p.Top);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        if (opaque)
        {
            // Blending is GL state raylib does not batch by: the pieces are sent before it returns.
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        else Raylib.EndBlendMode();
        drawnSinceClear = true;
        EnterCanvas(clip: false);

        void Corner(float x, float y)
        {
            Rlgl.TexCoord2f(x * iw, y * ih);
            Rlgl.Vertex2f(dx + x, dy + y);
        }
    }

    PTexture? overClear;
    (PTexture Of, int Version, (byte, byte, byte) Over) overClearMade;

    /// <summary>The picture laid over an opaque colour, made again only when the picture or the colour changes.</summary>
    PTexture OverClear(PTexture from, Color over)
    {
        if (overClear != null && overClearMade == (from, from.Version, (over.R, over.G, over.B))) return overClear;
        var image = ImageInPlace(overClear, from.Width, from.Height);
        StillLayer.LayOver(from.Image, image, over.R, over.G, over.B);
        Keep(ref overClear, image, "still layer over the clear");
        overClearMade = (from, from.Version, (over.R, over.G, over.B));
        return overClear!;
    }

    // A picture of the same size is made again in place: each session's ground would otherwise
    // leave a large buffer behind for the collector.
    static PImage ImageInPlace(PTexture? kept, int w, int h) =>
        kept is { } old && old.Width == w && old.Height == h ? old.Image : new PImage(w, h);

    /// <summary>Keeps <paramref name="image"/> as the point-sampled picture in <paramref name="kept"/>'s place.</summary>
    void Keep(ref PTexture? kept, PImage image, string name)
    {
        if (kept != null && kept.Image == image)
        {
            kept.MarkChanged();
            return;
        }
        Release(kept);
        kept = new PTexture(image, name) { Smooth = false };
    }
}
