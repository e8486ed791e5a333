namespace Quorvane.Platform;

public enum TextAlignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public enum TextOverflow
{
    /// <summary>Text that does not fit is drawn past the rectangle.</summary>
    Overflow,

    /// <summary>Lines below the rectangle and characters past its sides are not drawn.</summary>
    Truncate,
}

/// <summary>
/// A rich-text label (tags: see <see cref="RichText"/>). Sizes are canvas units per em. Layout
/// is measured from the font files and cached: it is rebuilt only when the text, a setting or
/// the rectangle changes, so reading the preferred size every frame is cheap.
/// </summary>
public sealed class Label : Graphic
{
    // Null while the text lives only in charBuffer (set from characters and not read as a string yet).
    string? text = "";
    char[]? charBuffer;
    int charCount;
    Font font = FontLibrary.Default;
    float fontSize = 36f, minSize = 18f, maxSize = 72f, lineSpacing, tagBase;
    bool bold, wordWrap = true, autoSize;
    TextAlignment alignment = TextAlignment.TopLeft;
    TextOverflow overflow = TextOverflow.Overflow;

    readonly List<RichChar> chars = new();
    readonly TextLayout layout = new(), measure = new();
    int version = 1, parsedVersion, layoutVersion, widthVersion, heightVersion;
    Vector2 layoutSize;
    float layoutFontSize, heightWidth, preferredWidth, preferredHeight;
    float shownSince;

    public string Text
    {
        get => text ??= new string(charBuffer!, 0, charCount);
        set
        {
            value ??= "";
            if (text != null ? value == text : value.AsSpan().SequenceEqual(Content)) return;
            text = value;
            Changed(value);
        }
    }

    /// <summary>
    /// Sets the text from characters copied into the label's own buffer, so a text that changes
    /// often (a counter's figure) makes no string; only a longer text than ever grows the buffer.
    /// Reading <see cref="Text"/> afterwards makes the string once.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Content)) return;
        if (charBuffer == null || charBuffer.Length < value.Length) charBuffer = new char[Math.Max(16, value.Length)];
        value.CopyTo(charBuffer);
        charCount = value.Length;
        text = null;
        Changed(value);
    }

    ReadOnlySpan<char> Content => text != null ? text.AsSpan() : charBuffer.AsSpan(0, charCount);

    void Changed(ReadOnlySpan<char> value)
    {
        FontLibrary.RequireText(value);
        shownSince = Clock.UnscaledTime;
        version++;
    }

    public Font Font { get => font; set { if (value != null && value != font) { font = value; version++; } } }

    /// <summary>Size in canvas units per em (the size used when auto-size is off).</summary>
    public float FontSize { get => fontSize; set { if (value != fontSize) { fontSize = value; version++; } } }

    /// <summary>Draws every character bold.</summary>
    public bool Bold { get => bold; set { if (value != bold) { bold = value; version++; } } }

    public bool WordWrap { get => wordWrap; set { if (value != wordWrap) { wordWrap = value; version++; } } }
    public TextAlignment Alignment { get => alignment; set => alignment = value; }
    public TextOverflow Overflow { get => overflow; set { if (value != overflow) { overflow = value; version++; } } }

    /// <summary>Extra space between lines in hundredths of an em; negative draws lines closer.</summary>
    public float LineSpacing { get => lineSpacing; set { if (value != lineSpacing) { lineSpacing = value; version++; } } }

    /// <summary>
    /// Picks the largest size between the bounds at which the text fits the rectangle; size tags
    /// shrink in the same proportion from the largest size.
    /// </summary>
    public bool AutoSize { get => autoSize; set { if (value != autoSize) { autoSize = value; version++; } } }
    public float FontSizeMin { get => minSize; set { if (value != minSize) { minSize = value; version++; } } }
    public float FontSizeMax { get => maxSize; set { if (value != maxSize) { maxSize = value; version++; } } }

    /// <summary>
    /// With auto-size, the size the text's size tags were written for (0: the largest size): a tag
    /// shows at the tag's size times the shown size over this one, so texts written for a larger
    /// label keep their proportions on a smaller one.
    /// </summary>
    public float TagSizeBase { get => tagBase; set { if (value != tagBase) { tagBase = value; version++; } } }

    /// <summary>Grows whenever anything that changes the layout changes (text, font, sizes, wrapping).</summary>
    public int Version => version;

    /// <summary>The size the text is laid out at now (the auto-size result when auto-size is on).</summary>
    public float ShownFontSize { get { EnsureLayout(); return layoutFontSize; } }

    /// <summary>Width of the text on one line per line break, at the label's size (no wrapping).</summary>
    public float PreferredWidth
    {
        get
        {
            if (widthVersion != version)
            {
                Parse();
                measure.Build(chars, font, autoSize ? maxSize : fontSize, bold, lineSpacing, 0);
                preferredWidth = measure.Width;
                widthVersion = version;
            }
            return preferredWidth;
        }
    }

    /// <summary>Height of the text wrapped (when wrapping is on) at the rectangle's width.</summary>
    public float PreferredHeight
    {
        get
        {
            float w = Rect.Width;
            if (heightVersion != version || heightWidth != w)
            {
                Parse();
                measure.Build(chars, font, autoSize ? maxSize : fontSize, bold, lineSpacing, wordWrap ? MathF.Max(w, 1e-3f) : 0);
                preferredHeight = measure.Height;
                heightVersion = version;
                heightWidth = w;
            }
            return preferredHeight;
        }
    }

    /// <summary>The laid-out lines (for tests and tools).</summary>
    public TextLayout Layout { get { EnsureLayout(); return layout; } }

    /// <summary>Visible characters after tags are taken out.</summary>
    public IReadOnlyList<RichChar> Characters { get { Parse(); return chars; } }

    void Parse()
    {
        if (parsedVersion == version) return;
        RichText.Parse(Content, chars);
        parsedVersion = version;
    }

    void EnsureLayout()
    {
        var size = Rect.Size;
        if (layoutVersion == version && layoutSize == size) return;
        Parse();
        float wrap = wordWrap ? MathF.Max(size.X, 1e-3f) : 0;
        float s = fontSize;
        if (autoSize)
        {
            float lo = MathF.Min(minSize, maxSize), hi = MathF.Max(minSize, maxSize);
            if (Fits(hi, wrap, size)) s = hi;
            else
            {
                // Largest fitting size to a hundredth of a unit; the minimum when nothing fits.
                for (int i = 0; i < 14 && hi - lo > 0.01f; i++)
                {
                    float mid = (lo + hi) / 2f;
                    if (Fits(mid, wrap, size)) lo = mid; else hi = mid;
                }
                s = lo;
            }
        }
        layout.Build(chars, font, s, bold, lineSpacing, wrap, TagScale(s));
        layoutFontSize = s;
        layoutVersion = version;
        layoutSize = size;
    }

    // Shrinking to fit scales the size tags with the label's own size, from the largest size down.
    float TagScale(float s) => autoSize ? s / MathF.Max(tagBase > 0f ? tagBase : MathF.Max(minSize, maxSize), 1e-3f) : 1f;

    bool Fits(float s, float wrap, Vector2 size)
    {
        layout.Build(chars, font, s, bold, lineSpacing, wrap, TagScale(s));
        return layout.Height <= size.Y + 0.01f && (wordWrap || layout.Width <= size.X + 0.01f) && (!wordWrap || WrappedWordsFit(size.X));
    }

    // A single word wider than the line breaks mid-word; auto-size treats that as not fitting.
    bool WrappedWordsFit(float width) => layout.Width <= width + 0.01f && !layout.BrokeWord;

    /// <summary>Number of lines drawn: all of them, or for truncate those that fit the height.</summary>
    public int VisibleLineCount
    {
        get
        {
            EnsureLayout();
            if (overflow == TextOverflow.Overflow) return layout.LineCount;
            float h = Rect.Height;
            int n = 0;
            while (n < layout.LineCount && layout.Lines[n].Bottom <= h + 0.5f) n++;
            return n;
        }
    }

    /// <summary>
    /// The pen position of a character in the label's own space (y up), before animation, and
    /// whether it is drawn.
    /// </summary>
    public bool GetCharPosition(int index, out Vector2 baseline)
    {
        EnsureLayout();
        baseline = default;
        if ((uint)index >= (uint)layout.CharCount) return false;
        var r = Rect.LocalRect;
        int lines = VisibleLineCount;
        int line = layout.Line[index];
        if (line >= lines) return false;
        float textHeight = lines > 0 ? layout.Lines[lines - 1].Bottom : 0;
        float y0 = VerticalOffset(r.Height, textHeight);
        float x0 = HorizontalOffset(r.Width, layout.Lines[line].Width);
        float x = x0 + layout.X[index];
        baseline = new Vector2(r.X + x, r.YMax - y0 - layout.Lines[line].Baseline);
        if (overflow == TextOverflow.Truncate && (x < -0.5f || x + layout.Advance[index] > r.Width + 0.5f)) return false;
        return true;
    }

    float HorizontalOffset(float width, float lineWidth) => alignment switch
    {
        TextAlignment.Top or TextAlignment.Center or TextAlignment.Bottom => (width - lineWidth) / 2f,
        TextAlignment.TopRight or TextAlignment.Right or TextAlignment.BottomRight => width - lineWidth,
        _ => 0f,
    };

    float VerticalOffset(float height, float textHeight) => alignment switch
    {
        TextAlignment.Left or TextAlignment.Center or TextAlignment.Right => (height - textHeight) / 2f,
        TextAlignment.BottomLeft or TextAlignment.Bottom or TextAlignment.BottomRight => height - textHeight,
        _ => 0f,
    };

    const float WaveAmplitudeEm = 0.06f, WaveHertz = 1.2f, BounceSeconds = 0.5f, BounceStagger = 0.04f;

    protected internal override void DrawGraphic(IRenderBackend backend, Camera camera, float groupAlpha)
    {
        var baseColor = FinalColor(groupAlpha);
        if (baseColor.a <= 0 || Content.IsEmpty) return;
        EnsureLayout();
        var m = Transform.LocalToWorld;
        Vector2 o = ToCanvas(camera, m, 0, 0);
        Vector2 ex = ToCanvas(camera, m, 1, 0) - o, ey = ToCanvas(camera, m, 0, 1) - o;
        float now = Clock.UnscaledTime;
        var tint = Tint;
        for (int i = 0; i < layout.CharCount; i++)
        {
            var g = layout.Glyphs[i];
            var c = chars[i];
            if (g.Face == null || g.Glyph == 0 || c.Codepoint == ' ') continue;
            if (!GetCharPosition(i, out var p)) continue;
            float s = layout.Size[i];
            var color = baseColor;
            if (c.HasColor) { color = c.Color * tint; color.a *= baseColor.a; }
            if (c.WaveAmplitude > 0)
                p.Y += WaveAmplitudeEm * s * c.WaveAmplitude * MathF.Sin((now * WaveHertz * c.WaveSpeed - i * 0.08f) * MathF.Tau);
            if (c.Bounce)
            {
                float t = (now - shownSince - i * BounceStagger) / BounceSeconds;
                if (t < 0) continue;
                if (t < 1) p.Y += (1f - BounceOut(t)) * s * 0.8f;
            }
            Vector2 at = o + ex * p.X + ey * p.Y;
            backend.DrawGlyph(g.Face, c.Codepoint, at, ex * s, -ey * s, color);
        }
    }

    static float BounceOut(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
