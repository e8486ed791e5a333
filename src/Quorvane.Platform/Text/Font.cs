namespace Quorvane.Platform;

/// <summary>A glyph found for a code point: the face that has it and its index there.</summary>
public readonly struct GlyphRef
{
    public GlyphRef(FontFace face, int glyph, float advanceEm)
    {
        Face = face;
        Glyph = glyph;
        AdvanceEm = advanceEm;
    }

    public FontFace Face { get; }
    public int Glyph { get; }
    public float AdvanceEm { get; }
}

/// <summary>
/// A font a label uses: a regular face, an optional bold face, and the faces it falls back to
/// glyph by glyph, so a label mixing scripts shows every character. Line metrics come from the
/// regular face. Lookups are cached; after warm-up they allocate nothing.
/// </summary>
public sealed class Font
{
    readonly Dictionary<int, GlyphRef> regularCache = new(), boldCache = new();
    readonly List<FontFace> fallbacks = new();

    public Font(string name, FontFace regular, FontFace? bold = null)
    {
        Name = name;
        Regular = regular;
        Bold = bold;
    }

    public string Name { get; }
    public FontFace Regular { get; }
    public FontFace? Bold { get; }

    /// <summary>Faces tried in order when the own face lacks a character.</summary>
    public IReadOnlyList<FontFace> Fallbacks => fallbacks;

    public void AddFallback(FontFace face)
    {
        if (face == Regular || fallbacks.Contains(face)) return;
        fallbacks.Add(face);
        regularCache.Clear();
        boldCache.Clear();
    }

    /// <summary>Baseline-to-baseline distance in ems.</summary>
    public float LineHeightEm => Regular.IsLoaded ? Regular.LineHeightEm : FirstLoaded().LineHeightEm;
    public float AscentEm => Regular.IsLoaded ? Regular.AscentEm : FirstLoaded().AscentEm;
    public float DescentEm => Regular.IsLoaded ? Regular.DescentEm : FirstLoaded().DescentEm;

    FontFace FirstLoaded()
    {
        foreach (var f in fallbacks) if (f.IsLoaded) return f;
        return Regular;
    }

    /// <summary>
    /// The glyph for a code point: the bold face when asked and it has one, else the regular face,
    /// else the first fallback that has it; when none has it, the regular face's missing glyph.
    /// </summary>
    public GlyphRef Resolve(int codepoint, bool bold)
    {
        var cache = bold && Bold != null ? boldCache : regularCache;
        if (cache.TryGetValue(codepoint, out var g)) return g;
        g = Find(codepoint, bold);
        cache[codepoint] = g;
        return g;
    }

    GlyphRef Find(int codepoint, bool bold)
    {
        if (bold && Bold != null && Bold.HasGlyph(codepoint)) return Make(Bold, codepoint);
        if (Regular.HasGlyph(codepoint)) return Make(Regular, codepoint);
        foreach (var f in fallbacks)
            if (f.HasGlyph(codepoint)) return Make(f, codepoint);
        var missing = Regular.IsLoaded ? Regular : FirstLoaded();
        return new GlyphRef(missing, 0, missing.AdvanceEm(0));
    }

    static GlyphRef Make(FontFace face, int codepoint)
    {
        int g = face.GlyphIndex(codepoint);
        return new GlyphRef(face, g, face.AdvanceEm(g));
    }

    public override string ToString() => Name;
}
