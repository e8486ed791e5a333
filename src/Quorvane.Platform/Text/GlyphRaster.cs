namespace Quorvane.Platform;

/// <summary>
/// The sizes a window backend rasterises glyph pictures at. Every glyph has a picture at the base
/// size (mipmapped, crisp at its own size and below); a glyph drawn much larger than that also
/// gets one at the large size, so a title is not a stretched small picture.
/// </summary>
public static class GlyphRaster
{
    /// <summary>Raster sizes in pixels from the face's ascender to its descender.</summary>
    public const int BaseSize = 64, LargeSize = 192;

    /// <summary>How far the base picture may be stretched before the large one is used.</summary>
    public const float MaxStretch = 1.25f;

    /// <summary>Pixels per em of a face's pictures rasterised at <paramref name="size"/>.</summary>
    public static float PixelsPerEm(FontFace face, int size) =>
        size * face.UnitsPerEm / (float)Math.Max(face.Ascender - face.Descender, 1);

    /// <summary>The raster size for a glyph drawn <paramref name="screenPixelsPerEm"/> window pixels to the em.</summary>
    public static int SizeFor(FontFace face, float screenPixelsPerEm) =>
        screenPixelsPerEm > PixelsPerEm(face, BaseSize) * MaxStretch ? LargeSize : BaseSize;
}
