namespace Quorvane.Platform;

/// <summary>
/// Lines and pen positions of a parsed rich text at one font size: the same numbers headless and
/// in the window, because they come from the font files' own metrics. Reuses its arrays.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Pen x of each character from its line's left edge, in label units.</summary>
    public float[] X = new float[64];

    /// <summary>Advance of each character (0 for line breaks).</summary>
    public float[] Advance = new float[64];

    /// <summary>Line of each character.</summary>
    public int[] Line = new int[64];

    /// <summary>Size each character is drawn at, in label units.</summary>
    public float[] Size = new float[64];

    public GlyphRef[] Glyphs = new GlyphRef[64];

    public LineInfo[] Lines = new LineInfo[8];

    public int CharCount { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>Widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Top of the first line to the bottom of the last.</summary>
    public float Height { get; private set; }

    /// <summary>True when wrapping had to break a word between two of its letters.</summary>
    public bool BrokeWord { get; private set; }

    public struct LineInfo
    {
        /// <summary>Visible width (trailing spaces excluded).</summary>
        public float Width;

        /// <summary>Baseline measured down from the top of the text.</summary>
        public float Baseline;

        /// <summary>Bottom of the line measured down from the top of the text.</summary>
        public float Bottom;
        public int First, Count;
    }

    /// <summary>
    /// Lays out <paramref name="chars"/>. With <paramref name="wrapWidth"/> &gt; 0 lines break at
    /// spaces, after a hyphen inside a word, between wide (CJK) characters (never before a closing
    /// mark such as 。), or between characters
    /// of a word longer than the line (<see cref="BrokeWord"/>). Line spacing adds
    /// spacing/100 of an em between lines (negative draws them closer). Sizes from size tags are
    /// multiplied by <paramref name="tagScale"/> (a label shrinking to fit shrinks them alike).
    /// </summary>
    public void Build(List<RichChar> chars, Font font, float size, bool bold, float lineSpacing, float wrapWidth, float tagScale = 1f)
    {
        int n = chars.Count;
        Ensure(n);
        CharCount = n;
        LineCount = 0;
        Width = Height = 0;
        BrokeWord = false;
        int lineStart = 0, lastBreak = -1;
        float x = 0;
        int prevGlyph = -1;
        FontFace? prevFace = null;
        for (int i = 0; i < n; i++)
        {
            var c = chars[i];
            float s = c.Size > 0 ? c.Size * tagScale : size;
            Size[i] = s;
            if (c.Codepoint == '\n')
            {
                Glyphs[i] = default;
                X[i] = x;
                Advance[i] = 0;
                EndLine(lineStart, i + 1, chars, font, size, lineSpacing);
                lineStart = i + 1;
                lastBreak = -1;
                x = 0;
                prevFace = null;
                continue;
            }
            var g = font.Resolve(c.Codepoint, bold || c.Bold);
            Glyphs[i] = g;
            float adv = g.AdvanceEm * s;
            if (prevFace == g.Face && i > lineStart) x += g.Face.KerningEm(prevGlyph, g.Glyph) * s;
            prevFace = g.Face;
            prevGlyph = g.Glyph;
            bool space = c.Codepoint == ' ' || c.Codepoint == '\u3000';
            if (wrapWidth > 0 && !space && i > lineStart && x + adv > wrapWidth + 0.01f)
            {
                int breakAt = lastBreak > lineStart ? lastBreak : i;
                if (lastBreak <= lineStart && !IsWide(c.Codepoint) && !IsWide(chars[i - 1].Codepoint)) BrokeWord = true;
                EndLine(lineStart, breakAt, chars, font, size, lineSpacing);
                lineStart = breakAt;
                lastBreak = -1;
                // Re-place the characters carried to the new line.
                x = 0;
                for (int k = breakAt; k < i; k++) { X[k] = x; x += Advance[k]; }
            }
            X[i] = x;
            Advance[i] = adv;
            x += adv;
            // A break may follow a space or a hyphen joining two words, or come between two wide (CJK)
            // characters, but never before a closing mark such as 。 or ，, which may not start a line.
            if (space) lastBreak = i + 1;
            else if (IsWide(c.Codepoint) && i + 1 < n && !ClosingMark(chars[i + 1].Codepoint)) lastBreak = i + 1;
            else if (c.Codepoint == '-' && i > lineStart && char.IsLetter((char)chars[i - 1].Codepoint) && i + 1 < n) lastBreak = i + 1;
        }
        EndLine(lineStart, n, chars, font, size, lineSpacing);
    }

    const string ClosingMarks = "。、，．！？：；）」』】〕〉》…・ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ！），．：；？］｝.,!?:;)%";

    static bool ClosingMark(int cp) => cp < 0x10000 && ClosingMarks.Contains((char)cp);

    static bool IsWide(int cp) => cp >= 0x2E80 && cp <= 0xD7AF || cp >= 0xF900 && cp <= 0xFAFF || cp >= 0xFF00 && cp <= 0xFF60;

    void EndLine(int first, int end, List<RichChar> chars, Font font, float size, float lineSpacing)
    {
        if (LineCount == Lines.Length) Array.Resize(ref Lines, Lines.Length * 2);
        float maxSize = 0, width = 0;
        for (int i = first; i < end; i++)
        {
            Line[i] = LineCount;
            if (Size[i] > maxSize) maxSize = Size[i];
            int cp = chars[i].Codepoint;
            if (cp != ' ' && cp != '\n' && cp != '\u3000') width = MathF.Max(width, X[i] + Advance[i]);
        }
        if (maxSize <= 0) maxSize = size;
        float top = LineCount == 0 ? 0 : Lines[LineCount - 1].Bottom + lineSpacing * size / 100f;
        float ascent = font.AscentEm * maxSize;
        float lineHeight = font.LineHeightEm * maxSize;
        Lines[LineCount] = new LineInfo { Width = width, Baseline = top + ascent, Bottom = top + lineHeight, First = first, Count = end - first };
        LineCount++;
        if (width > Width) Width = width;
        Height = top + lineHeight;
    }

    void Ensure(int n)
    {
        if (X.Length >= n) return;
        int m = Math.Max(n, X.Length * 2);
        Array.Resize(ref X, m);
        Array.Resize(ref Advance, m);
        Array.Resize(ref Line, m);
        Array.Resize(ref Size, m);
        Array.Resize(ref Glyphs, m);
    }
}
