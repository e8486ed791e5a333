namespace Quorvane.Platform;

/// <summary>An RGBA image in memory, 8 bits a channel, row 0 at the top.</summary>
public sealed class Image
{
    public Image(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4];
    }

    Image(int width, int height, Func<byte[]> remake)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        Remake = remake;
    }

    /// <summary>
    /// A picture sent to the GPU in a form of its own (a glyph page's grey and alpha): it has no
    /// pixels until one reads them, and <paramref name="remake"/> then makes them.
    /// </summary>
    public static Image Unmade(int width, int height, Func<byte[]> remake) => new(width, height, remake);

    public int Width { get; }
    public int Height { get; }

    byte[]? pixels;

    /// <summary>
    /// RGBA bytes, row by row from the top. After <see cref="ReleasePixels"/> a read makes them
    /// again through <see cref="Remake"/>, or throws where the picture has none.
    /// </summary>
    public byte[] Pixels => pixels ?? Remade();

    /// <summary>False while the pixels are let go.</summary>
    public bool HasPixels => pixels != null;

    /// <summary>Makes the very same pixels again, for a read after they were let go; set by the picture's maker where it can.</summary>
    public Func<byte[]>? Remake { get; set; }

    /// <summary>
    /// Lets go of the pixels, for a picture whose only use left is the copy a backend sent to the
    /// GPU; its size stays.
    /// </summary>
    public void ReleasePixels() => pixels = null;

    byte[] Remade()
    {
        lock (this)
        {
            if (pixels != null) return pixels;
            var remake = Remake ?? throw new InvalidOperationException("The picture's pixels were let go once it was on the GPU");
            var made = remake();
            if (made.Length != Width * Height * 4) throw new InvalidOperationException("The picture was made again at another size");
            Log.Warning("A picture's pixels were read after they were let go; made again (" + Width + "×" + Height + ")");
            return pixels = made;
        }
    }

    public Color4 GetPixel(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return Color4.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color4 c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        int i = (y * Width + x) * 4;
        Pixels[i] = ToByte(c.r);
        Pixels[i + 1] = ToByte(c.g);
        Pixels[i + 2] = ToByte(c.b);
        Pixels[i + 3] = ToByte(c.a);
    }

    /// <summary>Draws <paramref name="c"/> over the pixel with alpha blending.</summary>
    public void BlendPixel(int x, int y, Color4 c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || c.a <= 0) return;
        var d = GetPixel(x, y);
        float a = c.a + d.a * (1 - c.a);
        if (a <= 0) return;
        SetPixel(x, y, new Color4(
            (c.r * c.a + d.r * d.a * (1 - c.a)) / a,
            (c.g * c.a + d.g * d.a * (1 - c.a)) / a,
            (c.b * c.a + d.b * d.a * (1 - c.a)) / a,
            a));
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Copies <paramref name="src"/> into this image with its top-left at (x, y).</summary>
    public void Blit(Image src, int x, int y)
    {
        for (int row = 0; row < src.Height; row++)
        {
            int ty = y + row;
            if ((uint)ty >= (uint)Height) continue;
            int sx0 = Math.Max(0, -x), sx1 = Math.Min(src.Width, Width - x);
            if (sx1 <= sx0) continue;
            Buffer.BlockCopy(src.Pixels, (row * src.Width + sx0) * 4, Pixels, (ty * Width + x + sx0) * 4, (sx1 - sx0) * 4);
        }
    }

    /// <summary>
    /// The part of <paramref name="source"/> (on whole pixels) that bilinear sampling of this image
    /// can read any paint from: a sample mixes the pixels within one of it, so the reach is the
    /// painted pixels of the source and of the ring of pixels around it (beyond the image's edges
    /// the texture repeats), and one pixel beyond them, within the source. A quad drawing the source
    /// from this image alone draws nothing outside it. Null where the source is not on whole pixels.
    /// </summary>
    public RectF? PaintedReach(RectF source) => PaintedPixels.Reach(new Alpha(this), source);

    /// <summary>
    /// Whether every pixel bilinear sampling of <paramref name="source"/> can read (the source and
    /// the ring of pixels around it) is wholly opaque: drawn at full alpha from the top level, such a
    /// quad gives the same pixels unblended. False where the source is not on whole pixels or its
    /// ring leaves the image.
    /// </summary>
    public bool OpaqueAround(RectF source) => PaintedPixels.AllAround(new OpaqueAlpha(this), source);

    readonly struct OpaqueAlpha(Image image) : PaintedPixels.ISource
    {
        readonly byte[] px = image.Pixels;
        public int Width { get; } = image.Width;
        public int Height { get; } = image.Height;
        public bool Painted(int x, int y) => px[(y * Width + x) * 4 + 3] == 255;
    }

    // Paint is any alpha above 0.
    readonly struct Alpha(Image image) : PaintedPixels.ISource
    {
        readonly byte[] px = image.Pixels;
        public int Width { get; } = image.Width;
        public int Height { get; } = image.Height;
        public bool Painted(int x, int y) => px[(y * Width + x) * 4 + 3] != 0;
    }

    /// <summary>
    /// A copy shrunk to <paramref name="width"/>×<paramref name="height"/>: each pixel averages the
    /// part of this image it covers, every source pixel weighted by how much of it falls inside.
    /// Channels are averaged as they are stored, as the mipmap levels are.
    /// </summary>
    public Image Shrunk(int width, int height)
    {
        if (width <= 0 || height <= 0 || width > Width || height > Height) throw new ArgumentOutOfRangeException(nameof(width), "a shrunk copy is at most the image's size");
        // Across first (each source row to the copy's width), then down.
        var across = new float[Height * width * 4];
        var xs = Footprints(Width, width);
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < width; x++)
                for (int k = xs.Starts[x]; k < xs.Starts[x + 1]; k++)
                {
                    int from = (y * Width + xs.Pixels[k]) * 4, to = (y * width + x) * 4;
                    for (int c = 0; c < 4; c++) across[to + c] += Pixels[from + c] * xs.Weights[k];
                }
        var copy = new Image(width, height);
        var ys = Footprints(Height, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                for (int c = 0; c < 4; c++)
                {
                    float sum = 0;
                    for (int k = ys.Starts[y]; k < ys.Starts[y + 1]; k++) sum += across[(ys.Pixels[k] * width + x) * 4 + c] * ys.Weights[k];
                    copy.Pixels[(y * width + x) * 4 + c] = (byte)Math.Clamp((int)(sum + 0.5f), 0, 255);
                }
        return copy;
    }

    /// <summary>For each pixel of a side shrunk from <paramref name="from"/> to <paramref name="to"/> pixels: the source pixels it covers and their shares, summing to 1.</summary>
    static (int[] Starts, int[] Pixels, float[] Weights) Footprints(int from, int to)
    {
        var starts = new int[to + 1];
        var pixels = new List<int>();
        var weights = new List<float>();
        double step = from / (double)to;
        for (int i = 0; i < to; i++)
        {
            starts[i] = pixels.Count;
            double a = i * step, b = (i + 1) * step;
            for (int p = (int)a; p < from && p < b; p++)
            {
                double share = (Math.Min(b, p + 1) - Math.Max(a, p)) / step;
                if (share <= 1e-9) continue;
                pixels.Add(p);
                weights.Add((float)share);
            }
        }
        starts[to] = pixels.Count;
        return (starts, pixels.ToArray(), weights.ToArray());
    }
}
