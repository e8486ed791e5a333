/*
 * Checks how labels measure, wrap, shrink, align and draw their text, against the real font files,
 * which must be installed. Make builds a label in a fresh fixture; a test then changes its
 * properties and reads Layout, PreferredWidth or ShownFontSize, which must follow the change
 * without a frame step. AdvanceSum works out a line's width from the font face alone, as a
 * reference independent of the label. Where drawing or a ScaleToShow component is involved, the
 * host has to be stepped before the result is read.
 */
using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

public class LabelTests
{
    /// <summary>
    /// The label is assigned inside the fixture's callback, so this relies on the callback having
    /// run by the time the constructor returns.
    /// </summary>
    static Label Make(string text, float w = 400, float h = 100, float size = 36)
    {
        Label l = null!;
        _ = new UiFixture(f =>
        {
            l = Ui.CreateLabel("L", f.Root, text, size);
            l.Rect.SizeDelta = new Vector2(w, h);
        });
        return l;
    }

    /// <summary>
    /// Adds up advances in ems times the size, plus the kerning between each glyph and the one
    /// before it; prev is -1 at the start, so the first glyph gets none. It goes char by char, so
    /// it suits only text without surrogate pairs.
    /// </summary>
    static float AdvanceSum(FontFace face, string s, float size)
    {
        float sum = 0;
        int prev = -1;
        foreach (char c in s)
        {
            int g = face.GlyphIndex(c);
            if (prev >= 0) sum += face.KerningEm(prev, g) * size;
            sum += face.AdvanceEm(g) * size;
            prev = g;
        }
        return sum;
    }

    [Fact]
    public void The_fonts_the_game_uses_are_installed_and_read()
    {
        var noto = FontFace.Load(FontLibrary.NotoRegularPath);
        Assert.True(noto.IsLoaded);
        Assert.Equal(1000, noto.UnitsPerEm);
        Assert.True(noto.HasGlyph('Ж'));
        Assert.True(FontFace.Load(FontLibrary.DroidFallbackPath).HasGlyph('双'));
        Assert.True(FontFace.Load(FontLibrary.NanumGothicPath).HasGlyph('한'));
    }

    [Fact]
    public void Preferred_width_is_the_sum_of_the_font_advances()
    {
        var l = Make("Quorvane 123", size: 40);
        var face = FontFace.Load(FontLibrary.NotoRegularPath);
        Assert.Equal(AdvanceSum(face, "Quorvane 123", 40), l.PreferredWidth, 3);
        // Tags must add no width, so the expected sum is still that of the bare text.
        l.Text = "<color=green>Quorvane</color> 123";
        Assert.Equal(AdvanceSum(face, "Quorvane 123", 40), l.PreferredWidth, 3);
    }

    [Fact]
    public void Preferred_width_follows_size_tags_and_line_breaks()
    {
        var face = FontFace.Load(FontLibrary.NotoRegularPath);
        var l = Make("<size=20>ab</size>cd\nWWWWWW", size: 40);
        // Each run is summed at its own size, and no kerning is counted between b and c, where the
        // size changes. The wider of the two lines decides the preferred width.
        float first = AdvanceSum(face, "ab", 20) + AdvanceSum(face, "cd", 40);
        Assert.Equal(MathF.Max(first, AdvanceSum(face, "WWWWWW", 40)), l.PreferredWidth, 2);
    }

    [Fact]
    public void Mixed_scripts_fall_back_glyph_by_glyph()
    {
        var l = Make("本局双倍 XP 12 QUORVANE！ Руда 광석");
        l.Font = FontLibrary.Cjk;
        var layout = l.Layout;
        var chars = l.Characters;
        // Glyph 0 is a font's missing-glyph entry, so a nonzero index shows that some face in the
        // fallback chain has the character.
        for (int i = 0; i < layout.CharCount; i++)
            Assert.True(layout.Glyphs[i].Glyph != 0, "no glyph for " + char.ConvertFromUtf32(chars[i].Codepoint));
        // Four Chinese characters and a space come before the X, which puts it at index 5.
        Assert.Equal("NotoSans-Regular", layout.Glyphs[5].Face.Name); // "X" in a Chinese label
        Assert.Equal("DroidSansFallbackFull", layout.Glyphs[0].Face.Name);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_and_between_chinese_characters()
    {
        var l = Make("one two three four five six", w: 200);
        Assert.True(l.Layout.LineCount > 1);
        for (int i = 0; i < l.Layout.LineCount; i++) Assert.True(l.Layout.Lines[i].Width <= 200.01f);
        var c = Make("本局双倍本局双倍本局双倍本局双倍", w: 150);
        c.Font = FontLibrary.Cjk;
        // A character one em wide fits four times into 150 units at size 36, so 16 of them need at
        // least four lines.
        Assert.True(c.Layout.LineCount >= 4);
    }

    // Each word's first and last character stay on one line.
    static void AssertWordsWhole(Label l, string text)
    {
        // The search resumes after the last word found, so a repeated word is matched at its own
        // place. Text positions are used directly as layout indexes, so the text must hold no
        // tags.
        int start = 0;
        foreach (var word in text.Split(' ', '-'))
        {
            int first = text.IndexOf(word, start, StringComparison.Ordinal), last = first + word.Length - 1;
            Assert.True(l.Layout.Line[first] == l.Layout.Line[last], $"'{word}' is broken at size {l.ShownFontSize}");
            start = last + 1;
        }
    }

    [Theory]
    [InlineData("Talentkarten-Sammlung", 214f, 2, 24f)]     // after the hyphen
    [InlineData("Коллекция карт талантов", 214f, 2, 24f)]   // at spaces
    [InlineData("Abbauschadenmultiplikator", 214f, 1, 16f)] // one long word: shrinks until it fits whole
    public void Shrinking_to_fit_a_wrapped_label_never_breaks_a_word_between_its_letters(string text, float width, int lines, float atLeast)
    {
        var l = Make(text, w: width, h: 70, size: 28);
        l.WordWrap = true;
        l.AutoSize = true;
        l.FontSizeMin = 14;
        l.FontSizeMax = 28;
        Assert.Equal(lines, l.Layout.LineCount);
        Assert.False(l.Layout.BrokeWord);
        AssertWordsWhole(l, text);
        // Whole words could also be had by dropping to the minimum of 14, so this floor catches a
        // fit that shrinks further than it needs to.
        Assert.True(l.ShownFontSize >= atLeast, "shrank too far: " + l.ShownFontSize);
    }

    [Fact]
    public void A_word_wider_than_the_line_at_any_size_breaks_between_letters_and_says_so()
    {
        // Forty letters with no space cannot fit in 100 units at size 20, so the line breaks have
        // to fall inside the word.
        var l = Make(new string('W', 40), w: 100, h: 400, size: 20);
        l.WordWrap = true;
        Assert.True(l.Layout.LineCount > 1);
        Assert.True(l.Layout.BrokeWord);
        var c = Make("本局双倍本局双倍本局双倍本局双倍", w: 150);
        c.Font = FontLibrary.Cjk;
        Assert.False(c.Layout.BrokeWord); // Chinese breaks between any two characters
    }

    [Theory]
    [InlineData("毎秒、鉱石ビームが6%の確率で出現します。ビームは塊の岩と通常の岩を素材の岩に変えます。")]
    [InlineData("每开采 80 个矿石，其中一个价值 2x。在一次采矿回合中开采超过 7000 块岩石后，之后开采的矿石、宝石和经验始终价值 2x。")]
    public void No_wrapped_chinese_or_japanese_line_starts_with_a_closing_mark(string text)
    {
        var l = Make(text, w: 100, h: 400, size: 16);
        l.Font = FontLibrary.Cjk;
        l.WordWrap = true;
        // Going from 60 to 300 in steps of 3 tries 81 widths, which moves the break points through
        // the text so that many different characters come up for the start of a line.
        for (float w = 60f; w <= 300f; w += 3f)
        {
            l.Rect.SizeDelta = new Vector2(w, 400f);
            var layout = l.Layout;
            for (int line = 1; line < layout.LineCount; line++)
                Assert.DoesNotContain(text[layout.Lines[line].First], "。、，！？）");
        }
    }

    [Fact]
    public void A_scale_to_show_holder_grows_a_short_text_to_its_largest_scale_and_shrinks_a_long_one_until_it_shows_whole()
    {
        Label l = null!;
        ScaleToShow fit = null!;
        var ui = new UiFixture(f =>
        {
            var holder = Ui.Create("Holder", f.Root);
            fit = holder.Object.AddComponent<ScaleToShow>();
            l = Ui.CreateLabel("L", holder.Transform, "Short", 8);
            l.WordWrap = true;
            // Truncation lets VisibleLineCount fall below LineCount, which is what the check for
            // the whole text depends on.
            l.Overflow = TextOverflow.Truncate;
            (fit.Label, fit.Box, fit.MinScale, fit.MaxScale) = (l, new Vector2(200, 120), 1.5f, 2.2f);
        });
        Assert.Equal(2.2f, fit.Transform.LocalScale.X);
        l.Text = string.Join(' ', Enumerable.Repeat("a rather long sentence", 9));
        ui.Host.Step();
        float s = fit.Transform.LocalScale.X;
        // The upper bound lies just under 2.2, so staying at the largest scale fails.
        Assert.InRange(s, 1.5f, 2.19f);
        Assert.Equal(l.Layout.LineCount, l.VisibleLineCount);
        // The label is laid out narrower as the scale grows, so that its scaled width stays that
        // of the box: at scale 2 it is 100 units wide and shows as 200.
        Assert.Equal(200f / s, l.Rect.Width, 2);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits_between_its_bounds()
    {
        var l = Make("A fairly long description text", w: 300, h: 60);
        l.WordWrap = false;
        l.AutoSize = true;
        l.FontSizeMin = 6;
        l.FontSizeMax = 60;
        float s = l.ShownFontSize;
        Assert.InRange(s, 6, 60);
        Assert.True(l.Layout.Width <= 300.01f);
        // PreferredWidth is taken here as the width at the largest size, 60, and scaled down to s:
        // 900 units at 60 would be 300 at 20.
        float wAtS = l.PreferredWidth / 60 * s;
        Assert.True(wAtS <= 300.05f);
        // Only 0.05 more must already overflow, which sets how closely the size search has to
        // land.
        Assert.True(l.PreferredWidth / 60 * (s + 0.05f) > 300f, "a slightly larger size would still fit: " + s);

        l.Text = "Hi"; // one short line: only the 60-unit height limits it
        Assert.Equal(60f / FontLibrary.Latin.LineHeightEm, l.ShownFontSize, 1);
        // A line is about 1.37 times its size, so at 60 it takes some 82 units and the height no
        // longer limits it.
        l.Rect.SizeDelta = new Vector2(300, 100);
        l.Text = "Hi";
        Assert.Equal(60f, l.ShownFontSize); // fits at the maximum
        l.Text = new string('W', 200);
        // Two hundred W's are too wide even at 6, yet the size stops there and the text is left to
        // overflow.
        Assert.Equal(6f, l.ShownFontSize, 2); // never below the minimum
    }

    [Fact]
    public void Shrinking_to_fit_shrinks_size_tags_in_the_same_proportion_and_a_fixed_size_keeps_them()
    {
        var l = Make("<size=20>WWWWWWWWWW", w: 100, h: 60);
        l.WordWrap = false;
        l.AutoSize = true;
        l.FontSizeMin = 10;
        l.FontSizeMax = 40;
        float s = l.ShownFontSize;
        Assert.InRange(s, 10f, 39f);
        // A tag size counts relative to FontSizeMax while auto size is on: 20 against 40 is half,
        // so at a shown size of 16 the tagged text is 8.
        Assert.Equal(20f * s / 40f, l.Layout.Size[0], 2);
        Assert.True(l.Layout.Width <= 100.01f);

        l.AutoSize = false;
        l.FontSize = 40;
        // With auto size off nothing is scaled, and the tag's 20 is taken as written.
        Assert.Equal(20f, l.Layout.Size[0]);
    }

    [Fact]
    public void A_tag_base_scales_size_tags_from_the_size_they_were_written_for_not_from_the_largest()
    {
        var l = Make("<size=30>ab", w: 400, h: 60);
        l.WordWrap = false;
        l.AutoSize = true;
        l.FontSizeMin = 8;
        l.FontSizeMax = 17;
        Assert.Equal(30f, l.Layout.Size[0], 2); // written for 17: a tag bigger than its neighbours
        l.TagSizeBase = 34;
        Assert.Equal(17f, l.ShownFontSize, 2);
        // The tag is scaled by shown size over base: 30 * 17 / 34 = 15. Before the base was set,
        // the largest size served instead, giving 30 * 17 / 17 = 30.
        Assert.Equal(15f, l.Layout.Size[0], 2);
    }

    [Fact]
    public void Truncate_hides_lines_past_the_bottom_and_overflow_draws_them()
    {
        var backend = new RecordingBackend();
        Label l = null!;
        var f = new UiFixture(f =>
        {
            l = Ui.CreateLabel("L", f.Root, "aaa\nbbb\nccc", 30);
            l.Rect.SizeDelta = new Vector2(400, 70); // two lines of about 41 units do not fit
        });
        f.Host.RenderBackend = backend;
        f.Host.Step();
        Assert.Equal(9, backend.Calls.Count(c => c.Kind == "glyph"));
        l.Overflow = TextOverflow.Truncate;
        f.Host.Step();
        Assert.Equal(1, l.VisibleLineCount);
        // Three glyphs in all also means that the recorder holds just the latest frame, without
        // the nine of the step before.
        Assert.Equal(new[] { 'a', 'a', 'a' }, backend.Calls.Where(c => c.Kind == "glyph").Select(c => (char)c.Codepoint));
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f)]
    [InlineData(TextAlignment.Center, 0.5f)]
    [InlineData(TextAlignment.BottomRight, 1f)]
    public void Alignment_places_the_line_in_the_rectangle(TextAlignment a, float k)
    {
        var l = Make("abc", w: 400, h: 100, size: 30);
        l.Alignment = a;
        float free = 400 - l.PreferredWidth;
        Assert.True(l.GetCharPosition(0, out var p));
        Assert.Equal(-200 + free * k, p.X, 2);
        float top = 50 - (100 - l.Layout.Height) * k;
        // A character's position lies on the baseline, which is measured down from the top of the
        // text.
        Assert.Equal(top - l.Layout.Lines[0].Baseline, p.Y, 2);
    }

    [Fact]
    public void Line_spacing_moves_lines_by_hundredths_of_an_em()
    {
        var l = Make("a\nb", size: 50);
        float normal = l.Layout.Lines[1].Baseline;
        l.LineSpacing = -24;
        // -24 hundredths of an em at size 50 is -12 units, and a smaller baseline means a line
        // further up.
        Assert.Equal(normal - 12f, l.Layout.Lines[1].Baseline, 3);
    }

    [Fact]
    public void A_missing_font_file_logs_an_error_and_text_still_lays_out()
    {
        var log = Log.StartCapture();
        try
        {
            // Loading a missing file must return an unloaded face rather than throw, and capture
            // has to be on already to see the error.
            var face = FontFace.Load("/nowhere/Missing.ttf");
            Assert.False(face.IsLoaded);
            Assert.Contains(log, e => e.Level == LogLevel.Error && e.Message.Contains("Missing.ttf"));
            // The unloaded face comes first in the font, so the glyph found below can only come
            // from the fallback.
            var font = new Font("Broken", face);
            font.AddFallback(FontFace.Load(FontLibrary.NotoRegularPath));
            var l = Make("abc");
            l.Font = font;
            Assert.True(l.PreferredWidth > 0);
            Assert.NotEqual(0, l.Layout.Glyphs[0].Glyph);
        }
        finally { Log.StopCapture(); }
    }

    [Fact]
    public void Text_set_from_characters_lays_out_and_reads_back_like_the_same_string()
    {
        var l = Make("12", size: 40);
        float before = l.PreferredWidth;
        Span<char> figure = stackalloc char[16];
        "<b>1234</b>".AsSpan().CopyTo(figure);
        // The tagged text is 11 characters long; the rest of the 16-character buffer is not part
        // of it.
        l.SetText(figure[..11]);
        // The label keeps its own copy: the caller's characters may change at once.
        figure.Fill('x');
        Assert.Equal("<b>1234</b>", l.Text);
        Assert.Equal(Make("<b>1234</b>", size: 40).PreferredWidth, l.PreferredWidth, 3);
        Assert.NotEqual(before, l.PreferredWidth);
        l.SetText("9");
        Assert.Equal("9", l.Text);
        l.Text = "a longer text than the buffer held before";
        Assert.Equal("a longer text than the buffer held before", l.Text);
        l.SetText("");
        Assert.Equal("", l.Text);
        Assert.Empty(l.Characters);
    }

    [Fact]
    public void A_counter_figure_rewritten_from_characters_makes_no_garbage()
    {
        var l = Make("0", size: 40);
        void Write(int n)
        {
            Span<char> figure = stackalloc char[16];
            n.TryFormat(figure, out int written);
            l.SetText(figure[..written]);
            // Reading the width forces the layout, so its cost is measured along with that of
            // setting the text.
            _ = l.PreferredWidth;
        }
        // The buffer is made, the code runs and every digit's glyph is looked up once.
        Write(1234567890);
        // The counter covers this thread alone, so tests running on others do not disturb it. The
        // ten-digit warm-up is longer than any figure in the loop, which ends at 199 * 37 = 7363.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++) Write(i * 37);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Text is read only after the measurement, since producing the string allocates.
        Assert.Equal((199 * 37).ToString(), l.Text);
    }

    [Fact]
    public void The_same_characters_again_keep_the_text_already_read()
    {
        var l = Make("", size: 40);
        l.SetText("42");
        string read = l.Text;
        l.SetText("42");
        // This makes a distinct string object with equal characters, so the label must compare
        // contents and keep the string it handed out earlier.
        l.Text = new string("42");
        Assert.Same(read, l.Text);
    }
}
