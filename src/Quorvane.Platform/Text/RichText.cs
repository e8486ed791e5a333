namespace Quorvane.Platform;

/// <summary>One visible character of a rich text with the style its tags gave it.</summary>
public struct RichChar
{
    public int Codepoint;

    /// <summary>Colour from a colour tag; only meaningful when <see cref="HasColor"/>.</summary>
    public Color4 Color;
    public bool HasColor;

    /// <summary>Size from a size tag in label units; 0 means the label's own size.</summary>
    public float Size;
    public bool Bold;

    /// <summary>Wave multipliers; amplitude 0 means no wave.</summary>
    public float WaveAmplitude, WaveSpeed;

    /// <summary>The character bounces in when the text is shown.</summary>
    public bool Bounce;
}

/// <summary>
/// The rich-text tags labels understand: &lt;color=NAME&gt; and &lt;color=#RRGGBB&gt; (left open
/// until the next colour tag or &lt;/color&gt;), &lt;size=N&gt;, &lt;b&gt;, &lt;wave&gt; with the
/// forms "= N" (amplitude), "s*K" (speed) and "a*K" (amplitude), &lt;bounce&gt;, and their closing
/// tags. Anything else that looks like a tag ("&lt;3", "-&gt;") is drawn as it stands.
/// </summary>
public static class RichText
{
    const int MaxDepth = 16;

    [ThreadStatic] static Color4[]? colorStack;
    [ThreadStatic] static float[]? sizeStack, ampStack, speedStack;

    /// <summary>Parses <paramref name="text"/> into visible characters (line breaks included as '\n').</summary>
    public static void Parse(string? text, List<RichChar> into) => Parse(text.AsSpan(), into);

    /// <summary>Parses characters held anywhere (a label's own buffer) as <see cref="Parse(string?, List{RichChar})"/> does.</summary>
    public static void Parse(ReadOnlySpan<char> span, List<RichChar> into)
    {
        into.Clear();
        if (span.IsEmpty) return;
        var colors = colorStack ??= new Color4[MaxDepth];
        var sizes = sizeStack ??= new float[MaxDepth];
        var amps = ampStack ??= new float[MaxDepth];
        var speeds = speedStack ??= new float[MaxDepth];
        int colorDepth = 0, sizeDepth = 0, waveDepth = 0, boldDepth = 0;
        bool bounce = false;
        for (int i = 0; i < span.Length; i++)
        {
            char ch = span[i];
            if (ch == '<')
            {
                int close = span[(i + 1)..].IndexOf('>');
                if (close >= 0)
                {
                    var tag = span.Slice(i + 1, close);
                    if (ApplyTag(tag, colors, ref colorDepth, sizes, ref sizeDepth, amps, speeds, ref waveDepth, ref boldDepth, ref bounce))
                    {
                        i += close + 1;
                        continue;
                    }
                }
            }
            if (ch == '\r') continue;
            int cp = ch;
            if (char.IsHighSurrogate(ch) && i + 1 < span.Length && char.IsLowSurrogate(span[i + 1]))
            {
                cp = char.ConvertToUtf32(ch, span[i + 1]);
                i++;
            }
            var rc = new RichChar { Codepoint = cp, Bold = boldDepth > 0, Bounce = bounce };
            if (colorDepth > 0) { rc.HasColor = true; rc.Color = colors[colorDepth - 1]; }
            if (sizeDepth > 0) rc.Size = sizes[sizeDepth - 1];
            if (waveDepth > 0) { rc.WaveAmplitude = amps[waveDepth - 1]; rc.WaveSpeed = speeds[waveDepth - 1]; }
            into.Add(rc);
        }
    }

    static bool ApplyTag(ReadOnlySpan<char> tag, Color4[] colors, ref int colorDepth, float[] sizes, ref int sizeDepth,
        float[] amps, float[] speeds, ref int waveDepth, ref int boldDepth, ref bool bounce)
    {
        // "< b >" and "a < b" are text, not tags.
        if (tag.Length == 0 || char.IsWhiteSpace(tag[0])) return false;
        tag = tag.TrimEnd();
        if (tag[0] == '/')
        {
            var name = tag[1..].Trim();
            if (Is(name, "color")) { if (colorDepth > 0) colorDepth--; return true; }
            if (Is(name, "size")) { if (sizeDepth > 0) sizeDepth--; return true; }
            if (Is(name, "b")) { if (boldDepth > 0) boldDepth--; return true; }
            if (Is(name, "wave")) { if (waveDepth > 0) waveDepth--; return true; }
            if (Is(name, "bounce")) { bounce = false; return true; }
            return false;
        }
        if (Is(tag, "b")) { boldDepth++; return true; }
        if (Is(tag, "bounce")) { bounce = true; return true; }
        if (StartsWord(tag, "wave"))
        {
            if (!TryWave(tag[4..], out float amp, out float speed)) return false;
            if (waveDepth > 0)
            {
                // A wave inside a wave scales the outer one.
                amp *= amps[waveDepth - 1];
                speed *= speeds[waveDepth - 1];
            }
            if (waveDepth < MaxDepth) waveDepth++;
            amps[waveDepth - 1] = amp;
            speeds[waveDepth - 1] = speed;
            return true;
        }
        if (StartsWord(tag, "color"))
        {
            if (!TryValue(tag[5..], out var value) || !TryColor(value, out var c)) return false;
            if (colorDepth < MaxDepth) colorDepth++;
            colors[colorDepth - 1] = c;
            return true;
        }
        if (StartsWord(tag, "size"))
        {
            if (!TryValue(tag[4..], out var value) || !TryNumber(value, out float n) || n <= 0) return false;
            if (sizeDepth < MaxDepth) sizeDepth++;
            sizes[sizeDepth - 1] = n;
            return true;
        }
        return false;
    }

    static bool Is(ReadOnlySpan<char> s, string word) => s.Equals(word, StringComparison.OrdinalIgnoreCase);

    static bool StartsWord(ReadOnlySpan<char> s, string word) =>
        s.StartsWith(word, StringComparison.OrdinalIgnoreCase) && (s.Length == word.Length || s[word.Length] is '=' or ' ');

    /// <summary>"=value" with optional spaces and quotes.</summary>
    static bool TryValue(ReadOnlySpan<char> rest, out ReadOnlySpan<char> value)
    {
        value = default;
        rest = rest.Trim();
        if (rest.Length < 2 || rest[0] != '=') return false;
        value = rest[1..].Trim();
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
        return value.Length > 0;
    }

    static bool TryWave(ReadOnlySpan<char> rest, out float amp, out float speed)
    {
        amp = 1f;
        speed = 1f;
        rest = rest.Trim();
        if (rest.Length == 0) return true;
        if (rest[0] == '=') return TryNumber(rest[1..].Trim(), out amp) && amp > 0;
        // Parameters like "s*0.7 a*0.3", in any order.
        while (rest.Length > 0)
        {
            int space = rest.IndexOf(' ');
            var part = space < 0 ? rest : rest[..space];
            rest = space < 0 ? default : rest[(space + 1)..].TrimStart();
            if (part.Length < 3 || part[1] != '*' || !TryNumber(part[2..], out float k)) return false;
            switch (char.ToLowerInvariant(part[0]))
            {
                case 's': speed *= k; break;
                case 'a': amp *= k; break;
                default: return false;
            }
        }
        return true;
    }

    static bool TryNumber(ReadOnlySpan<char> s, out float n) =>
        float.TryParse(s, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out n);

    static readonly string[] Names = { "green", "white", "purple", "red", "yellow", "orange", "blue", "black" };
    // Purple is a light violet: the game writes it on dark panels (talent points, the XP mine's total),
    // where a dark purple could hardly be read.
    static readonly Color4[] NamedColors =
    {
        new(0, 1, 0, 1), Color4.White, new(0.72f, 0.45f, 1f, 1), new(1, 0, 0, 1),
        new(1, 1, 0, 1), new(1, 0.647f, 0, 1), new(0, 0, 1, 1), Color4.Black,
    };

    /// <summary>A colour tag value: a known name or "#RRGGBB" / "#RRGGBBAA".</summary>
    public static bool TryColor(ReadOnlySpan<char> value, out Color4 color)
    {
        if (value.Length > 0 && value[0] == '#') return Color4.TryParseHex(value, out color);
        color = Color4.White;
        for (int i = 0; i < Names.Length; i++)
            if (value.Equals(Names[i], StringComparison.OrdinalIgnoreCase)) { color = NamedColors[i]; return true; }
        return false;
    }
}
