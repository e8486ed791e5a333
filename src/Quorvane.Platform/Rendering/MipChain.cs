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

    /// <summary>Every level's RGBA bytes, the full size first; <see cref="Fits"/> must hold.</summary>
    public static byte[] Build(Image image)
    {
        if (!Fits(image)) throw new ArgumentException("Mipmap chains are made for power-of-two sizes only", nameof(image));
        int w = image.Width, h = image.Height, total = 0;
        for (int lw = w, lh = h, l = 0; l < Levels(w, h); l++, lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2)) total += lw * lh * 4;
        var chain = new byte[total];
        image.Pixels.CopyTo(chain, 0);
        int from = 0, fw = w, fh = h;
        while (fw > 1 || fh > 1)
        {
            int to = from + fw * fh * 4, tw = Math.Max(1, fw / 2), th = Math.Max(1, fh / 2);
            Halve(chain, from, fw, fh, to, tw, th);
            from = to;
            fw = tw;
            fh = th;
        }
        return chain;
    }

    static void Halve(byte[] chain, int from, int fw, int fh, int to, int tw, int th)
    {
        // A side already at 1 is not halved: its one texel counts twice.
        int dx = fw > 1 ? 4 : 0, dy = fh > 1 ? fw * 4 : 0;
        void Row(int y)
        {
            int src = from + (fh > 1 ? 2 * y : y) * fw * 4, dst = to + y * tw * 4;
            for (int x = 0; x < tw; x++, dst += 4, src += 2 * dx)
                for (int c = 0; c < 4; c++)
                    chain[dst + c] = (byte)((chain[src + c] + chain[src + dx + c] + chain[src + dy + c] + chain[src + dx + dy + c] + 2) >> 2);
        }
        if (tw * th >= 256 * 256) Parallel.For(0, th, Row);
        else for (int y = 0; y < th; y++) Row(y);
    }

    static bool IsPowerOfTwo(int v) => v > 0 && (v & (v - 1)) == 0;
}
