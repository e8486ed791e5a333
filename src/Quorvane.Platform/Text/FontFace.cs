using System.Buffers.Binary;

namespace Quorvane.Platform;

/// <summary>
/// The metrics of one TrueType file, read by our own code so that layout is identical with and
/// without a window: character map (formats 4 and 12), advances, line metrics and pair kerning
/// from the classic kern table. Glyph outlines are left to the backend that draws them.
/// </summary>
public sealed class FontFace
{
    readonly ushort[] advances;
    readonly Dictionary<int, ushort> cmap = new();
    readonly Dictionary<uint, short> kerning = new();

    FontFace(string path, string name)
    {
        Path = path;
        Name = name;
        advances = Array.Empty<ushort>();
    }

    /// <summary>The file the face came from (the backend rasterises it).</summary>
    public string Path { get; }
    public string Name { get; }

    /// <summary>False for the stand-in of a file that could not be read: no glyphs, half-em advances.</summary>
    public bool IsLoaded { get; private set; }

    public int UnitsPerEm { get; private set; } = 1000;
    public int Ascender { get; private set; } = 800;
    public int Descender { get; private set; } = -200;
    public int LineGap { get; private set; }
    public int GlyphCount { get; private set; }

    /// <summary>The highest and lowest point of any glyph (the font's box), in font units, y up.</summary>
    public int GlyphTop { get; private set; } = 1100;
    public int GlyphBottom { get; private set; } = -400;

    /// <summary>Ascender in ems (above the baseline).</summary>
    public float AscentEm => Ascender / (float)UnitsPerEm;

    /// <summary>Descender in ems, positive below the baseline.</summary>
    public float DescentEm => -Descender / (float)UnitsPerEm;

    /// <summary>Baseline-to-baseline distance in ems.</summary>
    public float LineHeightEm => (Ascender - Descender + LineGap) / (float)UnitsPerEm;

    /// <summary>Glyph index of a code point, 0 when the face has none.</summary>
    public int GlyphIndex(int codepoint) => cmap.TryGetValue(codepoint, out var g) ? g : 0;

    public bool HasGlyph(int codepoint) => cmap.ContainsKey(codepoint);

    /// <summary>Advance width of a glyph in ems.</summary>
    public float AdvanceEm(int glyph)
    {
        if (advances.Length == 0) return 0.5f;
        int i = glyph < advances.Length ? glyph : advances.Length - 1;
        return advances[i] / (float)UnitsPerEm;
    }

    /// <summary>Kerning between two glyphs in ems (0 when the face has none).</summary>
    public float KerningEm(int left, int right)
    {
        if (kerning.Count == 0) return 0f;
        return kerning.TryGetValue(((uint)left << 16) | (uint)right, out var k) ? k / (float)UnitsPerEm : 0f;
    }

    static readonly Dictionary<string, FontFace> cache = new();

    /// <summary>
    /// Reads a face (cached per path). A missing or broken file logs an error and gives a stand-in
    /// face without glyphs, so text falls back to other faces instead of crashing.
    /// </summary>
    public static FontFace Load(string path)
    {
        lock (cache)
        {
            if (cache.TryGetValue(path, out var f)) return f;
            f = Read(path);
            cache[path] = f;
            return f;
        }
    }

    static FontFace Read(string path)
    {
        string name = System.IO.Path.GetFileNameWithoutExtension(path);
        try
        {
            var data = File.ReadAllBytes(path);
            return Parse(data, path, name);
        }
        catch (Exception e)
        {
            Log.Error("Font " + path + " could not be read: " + e.Message);
            return new FontFace(path, name);
        }
    }

    /// <summary>Parses TrueType bytes; throws on a malformed file.</summary>
    public static FontFace Parse(byte[] data, string path = "", string name = "")
    {
        var d = data.AsSpan();
        int numTables = U16(d, 4);
        int head = -1, hhea = -1, hmtx = -1, cmapAt = -1, maxp = -1, kern = -1;
        for (int i = 0; i < numTables; i++)
        {
            int rec = 12 + i * 16;
            uint tag = BinaryPrimitives.ReadUInt32BigEndian(d[rec..]);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(d[(rec + 8)..]);
            switch (tag)
            {
                case 0x68656164: head = offset; break; // head
                case 0x68686561: hhea = offset; break; // hhea
                case 0x686D7478: hmtx = offset; break; // hmtx
                case 0x636D6170: cmapAt = offset; break; // cmap
                case 0x6D617870: maxp = offset; break; // maxp
                case 0x6B65726E: kern = offset; break; // kern
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmapAt < 0 || maxp < 0) throw new InvalidDataException("not a TrueType font");
        int hMetrics = U16(d, hhea + 34);
        var face = new FontFace(path, name, ReadAdvances(d, hmtx, hMetrics))
        {
            UnitsPerEm = U16(d, head + 18),
            Ascender = I16(d, hhea + 4),
            Descender = I16(d, hhea + 6),
            LineGap = I16(d, hhea + 8),
            GlyphBottom = I16(d, head + 38),
            GlyphTop = I16(d, head + 42),
            GlyphCount = U16(d, maxp + 4),
            IsLoaded = true,
        };
        face.ReadCmap(d, cmapAt);
        if (kern >= 0) face.ReadKern(d, kern);
        return face;
    }

    FontFace(string path, string name, ushort[] advances)
    {
        Path = path;
        Name = name;
        this.advances = advances;
    }

    static ushort[] ReadAdvances(ReadOnlySpan<byte> d, int hmtx, int count)
    {
        var a = new ushort[Math.Max(count, 1)];
        for (int i = 0; i < count; i++) a[i] = (ushort)U16(d, hmtx + i * 4);
        return a;
    }

    void ReadCmap(ReadOnlySpan<byte> d, int at)
    {
        int n = U16(d, at + 2);
        int best = -1, bestRank = -1;
        for (int i = 0; i < n; i++)
        {
            int rec = at + 4 + i * 8;
            int platform = U16(d, rec), encoding = U16(d, rec + 2);
            int sub = at + (int)BinaryPrimitives.ReadUInt32BigEndian(d[(rec + 4)..]);
            int format = U16(d, sub);
            // Prefer the full Unicode table (format 12), then the BMP table.
            int rank = format == 12 && (platform == 0 || (platform == 3 && encoding == 10)) ? 2
                : format == 4 && (platform == 0 || (platform == 3 && encoding == 1)) ? 1 : -1;
            if (rank > bestRank) { bestRank = rank; best = sub; }
        }
        if (best < 0) throw new InvalidDataException("no Unicode character map");
        if (U16(d, best) == 12) ReadFormat12(d, best); else ReadFormat4(d, best);
    }

    void ReadFormat4(ReadOnlySpan<byte> d, int t)
    {
        int segs = U16(d, t + 6) / 2;
        int ends = t + 14, starts = ends + segs * 2 + 2, deltas = starts + segs * 2, ranges = deltas + segs * 2;
        for (int s = 0; s < segs; s++)
        {
            int end = U16(d, ends + s * 2), start = U16(d, starts + s * 2);
            int delta = I16(d, deltas + s * 2), rangeOffset = U16(d, ranges + s * 2);
            if (start == 0xFFFF) continue;
            for (int c = start; c <= end; c++)
            {
                int g;
                if (rangeOffset == 0) g = (c + delta) & 0xFFFF;
                else
                {
                    int at = ranges + s * 2 + rangeOffset + (c - start) * 2;
                    g = U16(d, at);
                    if (g != 0) g = (g + delta) & 0xFFFF;
                }
                if (g != 0) cmap[c] = (ushort)g;
            }
        }
    }

    void ReadFormat12(ReadOnlySpan<byte> d, int t)
    {
        int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(d[(t + 12)..]);
        for (int i = 0; i < groups; i++)
        {
            int g = t + 16 + i * 12;
            uint start = BinaryPrimitives.ReadUInt32BigEndian(d[g..]);
            uint end = BinaryPrimitives.ReadUInt32BigEndian(d[(g + 4)..]);
            uint glyph = BinaryPrimitives.ReadUInt32BigEndian(d[(g + 8)..]);
            for (uint c = start; c <= end && c <= 0x10FFFF; c++)
            {
                uint gi = glyph + (c - start);
                if (gi != 0 && gi <= 0xFFFF) cmap[(int)c] = (ushort)gi;
            }
        }
    }

    void ReadKern(ReadOnlySpan<byte> d, int at)
    {
        if (U16(d, at) != 0) return;
        int tables = U16(d, at + 2), sub = at + 4;
        for (int i = 0; i < tables; i++)
        {
            int length = U16(d, sub + 2), coverage = U16(d, sub + 4);
            // Horizontal format-0 pairs only.
            if ((coverage >> 8) == 0 && (coverage & 1) == 1)
            {
                int pairs = U16(d, sub + 6);
                for (int p = 0; p < pairs; p++)
                {
                    int rec = sub + 14 + p * 6;
                    kerning[((uint)U16(d, rec) << 16) | (uint)U16(d, rec + 2)] = (short)I16(d, rec + 4);
                }
            }
            sub += length;
        }
    }

    static int U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d[at..]);
    static int I16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadInt16BigEndian(d[at..]);

    public override string ToString() => Name;
}
