namespace Quorvane.Platform;

/// <summary>
/// Which pixels of a picture hold any paint, one bit each: all a picture's painted reach needs,
/// kept where its pixels were let go (a sixteenth of them: 512 KB for a 2048² page).
/// </summary>
public sealed class PaintedPixels
{
    readonly ulong[] bits;

    public PaintedPixels(Image image) : this(image.Pixels, image.Width, image.Height, 4, 3, 1) { }

    /// <summary>Which pixels of the picture are wholly opaque.</summary>
    public static PaintedPixels Opaque(Image image) => new(image.Pixels, image.Width, image.Height, 4, 3, 255);

    /// <summary>From a picture's coverage alone, a byte a pixel.</summary>
    public PaintedPixels(byte[] coverage, int width, int height) : this(coverage, width, height, 1, 0, 1) { }

    PaintedPixels(byte[] bytes, int width, int height, int stride, int alphaAt, byte least)
    {
        Width = width;
        Height = height;
        bits = new ulong[((long)width * height + 63) / 64];
        for (int i = 0, n = width * height; i < n; i++)
            if (bytes[i * stride + alphaAt] >= least) bits[i >> 6] |= 1UL << (i & 63);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The picture's <see cref="Image.PaintedReach"/>, to the pixel.</summary>
    public RectF? PaintedReach(RectF source) => Reach(new Bits(this), source);

    /// <summary>Whether every pixel of the source and of the ring around it is set (see <see cref="Image.OpaqueAround"/>).</summary>
    public bool AllAround(RectF source) => AllAround(new Bits(this), source);

    readonly struct Bits(PaintedPixels mask) : ISource
    {
        readonly ulong[] bits = mask.bits;
        public int Width { get; } = mask.Width;
        public int Height { get; } = mask.Height;

        public bool Painted(int x, int y)
        {
            int i = y * Width + x;
            return (bits[i >> 6] >> (i & 63) & 1) != 0;
        }
    }

    /// <summary>A picture's painted pixels, as the reach reads them.</summary>
    internal interface ISource
    {
        int Width { get; }
        int Height { get; }
        bool Painted(int x, int y);
    }

    /// <summary>See <see cref="Image.OpaqueAround"/>: false where the source is not on whole pixels or its ring leaves the picture.</summary>
    internal static bool AllAround<T>(T picture, RectF source) where T : struct, ISource
    {
        int x0 = (int)source.X - 1, y0 = (int)source.Y - 1, w = (int)source.Width + 2, h = (int)source.Height + 2;
        if (x0 + 1 != source.X || y0 + 1 != source.Y || w - 2 != source.Width || h - 2 != source.Height || w <= 2 || h <= 2
            || x0 < 0 || y0 < 0 || x0 + w > picture.Width || y0 + h > picture.Height) return false;
        for (int y = y0; y < y0 + h; y++)
            for (int x = x0; x < x0 + w; x++)
                if (!picture.Painted(x, y)) return false;
        return true;
    }

    /// <summary>See <see cref="Image.PaintedReach"/>.</summary>
    internal static RectF? Reach<T>(T picture, RectF source) where T : struct, ISource
    {
        int width = picture.Width, height = picture.Height;
        int x0 = (int)source.X, y0 = (int)source.Y, w = (int)source.Width, h = (int)source.Height;
        if (x0 != source.X || y0 != source.Y || w != source.Width || h != source.Height || w <= 0 || h <= 0
            || x0 < 0 || y0 < 0 || x0 + w > width || y0 + h > height) return null;
        // Painted bounds over the source and its ring, in the source's pixels (-1 and w, h are the ring).
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        for (int y = -1; y <= h; y++)
        {
            int row = ((y0 + y) % height + height) % height;
            for (int x = -1; x <= w; x++)
            {
                if (!picture.Painted(((x0 + x) % width + width) % width, row)) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        if (right == int.MinValue) return source;
        return RectF.FromEdges(x0 + Math.Max(0, left - 1), y0 + Math.Max(0, top - 1), x0 + Math.Min(w, right + 2), y0 + Math.Min(h, bottom + 2));
    }
}
