namespace Quorvane.Platform;

/// <summary>
/// The game's fonts and the set of characters they must draw. Latin and Cyrillic use Noto Sans,
/// Chinese and Japanese Droid Sans Fallback, Korean Nanum Gothic; each falls back to the others
/// glyph by glyph. Texts register their characters here at start-up (<see cref="RequireText"/>)
/// so the window builds its glyph atlases once from what was registered.
/// </summary>
public static class FontLibrary
{
    public const string NotoRegularPath = "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf";
    public const string NotoBoldPath = "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf";
    public const string DroidFallbackPath = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";
    public const string NanumGothicPath = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";

    static Font? latin, latinBold, cjk, korean;
    static readonly HashSet<int> required = new();
    static int version;

    /// <summary>Latin and Cyrillic (Noto Sans, with a bold face).</summary>
    public static Font Latin => latin ??= Build("Latin", NotoRegularPath, NotoBoldPath);

    /// <summary>Latin and Cyrillic drawn bold throughout (Noto Sans Bold), for titles.</summary>
    public static Font LatinBold => latinBold ??= Build("LatinBold", NotoBoldPath, NotoBoldPath);

    /// <summary>Chinese and Japanese (Droid Sans Fallback).</summary>
    public static Font Cjk => cjk ??= Build("Cjk", DroidFallbackPath, null);

    /// <summary>Korean (Nanum Gothic).</summary>
    public static Font Korean => korean ??= Build("Korean", NanumGothicPath, null);

    /// <summary>The font of a new label.</summary>
    public static Font Default => Latin;

    static Font Build(string name, string regular, string? bold)
    {
        var f = new Font(name, FontFace.Load(regular), bold != null ? FontFace.Load(bold) : null);
        // Every font falls back to the others, Latin first (digits and "XP" in Asian labels).
        foreach (var p in new[] { NotoRegularPath, DroidFallbackPath, NanumGothicPath })
            if (p != regular) f.AddFallback(FontFace.Load(p));
        return f;
    }

    /// <summary>Every face the library's fonts use, for the backend to rasterise.</summary>
    public static IEnumerable<FontFace> Faces
    {
        get
        {
            yield return FontFace.Load(NotoRegularPath);
            yield return FontFace.Load(NotoBoldPath);
            yield return FontFace.Load(DroidFallbackPath);
            yield return FontFace.Load(NanumGothicPath);
        }
    }

    /// <summary>Adds the characters of a text to the glyph set. Tags are harmless extra characters.</summary>
    public static void RequireText(string? text) => RequireText(text.AsSpan());

    /// <summary>Registers the characters of a span, as <see cref="RequireText(string?)"/> does.</summary>
    public static void RequireText(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length) { cp = char.ConvertToUtf32(text[i], text[i + 1]); i++; }
            if (cp < 0x20) continue;
            if (required.Add(cp)) version++;
        }
    }

    /// <summary>Increases when registered characters change.</summary>
    public static int Version => version;

    /// <summary>
    /// The glyph set: printable ASCII, Latin-1, Latin Extended-A, Cyrillic, a few symbols, and every
    /// registered character. Sorted.
    /// </summary>
    public static int[] Codepoints()
    {
        var set = new HashSet<int>(required);
        for (int c = 0x20; c <= 0x7E; c++) set.Add(c);
        for (int c = 0xA0; c <= 0x17F; c++) set.Add(c);
        for (int c = 0x400; c <= 0x4FF; c++) set.Add(c);
        foreach (int c in "–—‘’“”…•€™←→↑↓×÷·！？，。：；（）、「」【】")
            set.Add(c);
        var list = new int[set.Count];
        set.CopyTo(list);
        Array.Sort(list);
        return list;
    }
}
