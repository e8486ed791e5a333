namespace Quorvane.Platform;

/// <summary>
/// An image's whole mipmap chain in one buffer, level after level down to 1×1, each level the
/// 2×2 box average of the one above. Made on the CPU because the software GL under a virtual
/// display spends most of a large texture's upload making it there, on the main thread.
/// </summary>
public static class MipChain
{
    /// <summary>Whether the chain can be made here: both sides a power of two.</summary>
    public static bool Fits(Image image) => IsPowerOfTwo(image.Width) && IsPowerOfTwo(image.Height);

    /// <summary>The number of levels from the full size down to 1×1.</summary>
    public static int Levels(int width, int height)
    {
        int levels = 1;
        for (int side = Math.Max(width, height); side > 1; side >>= 1) levels++;
        return levels;
    }

    /// <summary>The chain's length in bytes: every level's bytes, of <paramref name="channels"/> bytes a texel.</summary>
    public static long Bytes(int width, int height, int channels = 4)
    {
        long total = 0;
        for (int lw = width, lh = height, l = 0; l < Levels(width, height); l++, lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2)) total += (long)lw * lh * channels;
        return total;
    }

    /// <summary>Every level's RGBA bytes, the full size first; <see cref="Fits"/> must hold.</summary>
    public static unsafe byte[] Build(Image image)
    {
        if (!Fits(image)) throw new ArgumentException("Mipmap chains are made for power-of-two sizes only", nameof(image));
        var chain = new byte[Bytes(image.Width, image.Height)];
        fixed (byte* p = chain) BuildInto(image, p);
        return chain;
    }

    /// <summary>
    /// The chain into memory of <see cref="Bytes"/> bytes the caller holds (memory outside the
    /// managed heap, say, given back as soon as the chain is on the GPU); <see cref="Fits"/> must hold.
    /// </summary>
    public static unsafe void BuildInto(Image image, byte* chain)
    {
        if (!Fits(image)) throw new ArgumentException("Mipmap chains are made for power-of-two sizes only", nameof(image));
        image.Pixels.AsSpan().CopyTo(new Span<byte>(chain, image.Width * image.Height * 4));
        BuildBelow(chain, image.Width, image.Height, 4);
    }

    /// <summary>
    /// Makes every level below the full size, which the caller has written at the chain's start,
    /// <paramref name="channels"/> bytes a texel (4 for RGBA, 2 for grey and alpha); both sides powers of two.
    /// </summary>
    public static unsafe void BuildBelow(byte* chain, int width, int height, int channels)
    {
        long from = 0;
        int fw = width, fh = height;
        while (fw > 1 || fh > 1)
        {
            long to = from + (long)fw * fh * channels;
            int tw = Math.Max(1, fw / 2), th = Math.Max(1, fh / 2);
            Halve((nint)chain, from, fw, fh, to, tw, th, channels);
            from = to;
            fw = tw;
            fh = th;
        }
    }

    static unsafe void Halve(nint chain, long from, int fw, int fh, long to, int tw, int th, int channels)
    {
        // A side already at 1 is not halved: its one texel counts twice.
        int dx = fw > 1 ? channels : 0, dy = fh > 1 ? fw * channels : 0;
        void Row(int y)
        {
            byte* c = (byte*)chain;
            long src = from + (long)(fh > 1 ? 2 * y : y) * fw * channels, dst = to + (long)y * tw * channels;
            for (int x = 0; x < tw; x++, dst += channels, src += 2 * dx)
                for (int k = 0; k < channels; k++)
                    c[dst + k] = (byte)((c[src + k] + c[src + dx + k] + c[src + dy + k] + c[src + dx + dy + k] + 2) >> 2);
        }
        if (tw * th >= 256 * 256) Parallel.For(0, th, Row);
        else for (int y = 0; y < th; y++) Row(y);
    }

    static bool IsPowerOfTwo(int v) => v > 0 && (v & (v - 1)) == 0;
}
