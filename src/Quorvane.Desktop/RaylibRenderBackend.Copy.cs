using Raylib_cs;
using PTexture = Quorvane.Platform.Texture;

namespace Quorvane.Desktop;

/// <summary>
/// The still layer's picture laid over the clear, where it is the frame's first drawing, copied
/// into the window by the GL's framebuffer copy instead of drawn as a quad: the same pixels, and
/// under software GL a copy of rows where a quad shades every pixel (the world's background makes
/// the picture as large as the window). The copy's source is a texture in the window's own byte
/// order, which software GL copies straight; a picture covering the whole canvas also takes the
/// clear's place.
/// </summary>
sealed partial class RaylibRenderBackend
{
    const uint GlTexture2D = 0x0DE1, GlRgba = 0x1908, GlBgra = 0x80E1, GlUnsignedByte = 0x1401;
    const uint GlTextureMinFilter = 0x2801, GlTextureMagFilter = 0x2800, GlTextureMaxLevel = 0x813D, GlNearest = 0x2600;
    const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlSampleBuffers = 0x80A8;

    /// <summary>Whether the window can take copies: the GL gives the calls, and the window is not multisampled (a copy cannot go into one).</summary>
    bool? canCopy;

    // The GL's calls, read once the window is open.
    nint glBlit, glGenTextures, glDeleteTextures, glBindTexture, glTexImage2D, glTexParameteri;

    uint copyTexture, copyFramebuffer;
    int copyWidth, copyHeight;
    PTexture? copyOf;
    int copyVersion;

    /// <summary>Whether the last frame with the still layer copied its picture in (the benchmark counts no fill for it).</summary>
    internal bool StillCopied { get; private set; }

    /// <summary>False draws the picture as a quad wherever it would be copied (for comparisons).</summary>
    internal bool CopyStill { get; set; } = true;

    /// <summary>
    /// Copies <paramref name="picture"/> (opaque: laid over the clear) into the window with its
    /// top-left corner at window pixel (<paramref name="x"/>, <paramref name="y"/>), cut to the
    /// canvas; false where it cannot (a corner off the pixel grid, a mask's cut, no copy support),
    /// and the picture is then drawn as before.
    /// </summary>
    unsafe bool TryCopy(PTexture picture, float x, float y)
    {
        int px = (int)x, py = (int)y;
        if (!CopyStill || px != x || py != y || clipped || !CanCopy() || !CopyReady(picture)) return false;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var (bx0, by0, bx1, by1) = letterboxed ? (scissor.X, scissor.Y, scissor.X + scissor.W, scissor.Y + scissor.H) : (0, 0, w, h);
        int x0 = Math.Max(px, bx0), y0 = Math.Max(py, by0), x1 = Math.Min(px + picture.Width, bx1), y1 = Math.Min(py + picture.Height, by1);
        // A picture over the whole canvas leaves nothing of the clear to show.
        if (x0 == bx0 && y0 == by0 && x1 == bx1 && y1 == by1) clearPending = false;
        else EnsureCleared();
        if (x1 <= x0 || y1 <= y0) return true;
        Rlgl.DrawRenderBatchActive();
        // The copy is cut by the scissor; cut by hand, it stays a plain copy.
        if (letterboxed) Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlReadFramebuffer, copyFramebuffer);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        // The texture holds the picture's top row first; the window's rows count from its bottom.
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)glBlit)(x0 - px, y1 - py, x1 - px, y0 - py, x0, h - y1, x1, h - y0, GlColorBufferBit, GlNearest);
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        if (letterboxed) Rlgl.EnableScissorTest();
        return true;
    }

    unsafe bool CanCopy()
    {
        if (canCopy is bool known) return known;
        glBlit = Gl("glad_glBlitFramebuffer");
        glGenTextures = Gl("glad_glGenTextures");
        glDeleteTextures = Gl("glad_glDeleteTextures");
        glBindTexture = Gl("glad_glBindTexture");
        glTexImage2D = Gl("glad_glTexImage2D");
        glTexParameteri = Gl("glad_glTexParameteri");
        nint getIntegers = Gl("glad_glGetIntegerv");
        bool all = glBlit != 0 && glGenTextures != 0 && glDeleteTextures != 0 && glBindTexture != 0 && glTexImage2D != 0 && glTexParameteri != 0 && getIntegers != 0;
        int samples = 1;
        if (all) ((delegate* unmanaged<uint, int*, void>)getIntegers)(GlSampleBuffers, &samples);
        canCopy = all && samples == 0;
        return canCopy.Value;
    }

    /// <summary>Makes the copy's source from <paramref name="picture"/> when it has changed; false (and no copies from now on) where the GL refuses it.</summary>
    unsafe bool CopyReady(PTexture picture)
    {
        if (ReferenceEquals(copyOf, picture) && copyVersion == picture.Version && copyTexture != 0) return true;
        int w = picture.Width, h = picture.Height;
        if (copyTexture == 0 || copyWidth != w || copyHeight != h)
        {
            ReleaseCopy();
            uint id;
            ((delegate* unmanaged<int, uint*, void>)glGenTextures)(1, &id);
            copyTexture = id;
            (copyWidth, copyHeight) = (w, h);
        }
        // Sent in the window's byte order, as the picture's rows come: top first. Red and blue swap
        // places in the picture itself for the upload and back, so no second copy of it is kept.
        var pixels = picture.Image.Pixels;
        SwapRedAndBlue(pixels);
        var bind = (delegate* unmanaged<uint, uint, void>)glBindTexture;
        var parameter = (delegate* unmanaged<uint, uint, int, void>)glTexParameteri;
        bind(GlTexture2D, copyTexture);
        fixed (byte* p = pixels)
            ((delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)glTexImage2D)(GlTexture2D, 0, (int)GlRgba, w, h, 0, GlBgra, GlUnsignedByte, p);
        SwapRedAndBlue(pixels);
        parameter(GlTexture2D, GlTextureMinFilter, (int)GlNearest);
        parameter(GlTexture2D, GlTextureMagFilter, (int)GlNearest);
        parameter(GlTexture2D, GlTextureMaxLevel, 0);
        bind(GlTexture2D, 0);
        if (copyFramebuffer == 0)
        {
            copyFramebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(copyFramebuffer, copyTexture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (!Rlgl.FramebufferComplete(copyFramebuffer))
            {
                ReleaseCopy();
                canCopy = false;
                return false;
            }
        }
        (copyOf, copyVersion) = (picture, picture.Version);
        return true;
    }

    static void SwapRedAndBlue(byte[] pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 2]) = (pixels[i + 2], pixels[i]);
    }

    unsafe void ReleaseCopy()
    {
        if (copyFramebuffer != 0) Rlgl.UnloadFramebuffer(copyFramebuffer);
        if (copyTexture != 0)
        {
            uint id = copyTexture;
            ((delegate* unmanaged<int, uint*, void>)glDeleteTextures)(1, &id);
        }
        copyFramebuffer = copyTexture = 0;
        copyOf = null;
    }

    /// <summary>The GL call raylib keeps under <paramref name="name"/> (filled in when its window opens), or 0.</summary>
    static unsafe nint Gl(string name) => GlSlot(name) is var slot and not 0 ? *(nint*)slot : 0;
}
