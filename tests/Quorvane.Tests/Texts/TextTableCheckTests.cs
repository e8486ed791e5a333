/*
 * Checks the registered localization tables for repeated keys, incomplete or mismatched
 * translations and missing glyphs. Tables hands table names to the theories, which look each table
 * up again through Table, so a failure is reported per table. Texts are addressed by language
 * number, and index 0 is the English reference the others are compared with. The glyph check also
 * starts a scene, because the font comes from the text manager built there.
 */
using System.Text.RegularExpressions;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

/// <summary>Every registered table, checked row by row and language by language.</summary>
public class TextTableCheckTests : GameTest
{
    /// <summary>
    /// Marks drops one size tag at the very start, so a language may open with its own font size; a
    /// size tag further in still counts.
    /// </summary>
    static readonly Regex LeadingSize = new(@"^<size=[\d.]+>");
    static readonly Regex TagOrPlaceholder = new(@"<[^<>]+>|\{\d+\}");

    public static IEnumerable<object[]> Tables() => LocalizationScript.Tables.Select(t => new object[] { t.Name });

    static TextTable Table(string name) => LocalizationScript.Tables.Single(t => t.Name == name);

    [Fact]
    public void Keys_are_unique_over_the_registry()
    {
        var keys = LocalizationScript.Tables.SelectMany(t => t.Rows).Select(r => r.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_row_has_twelve_texts_with_the_english_placeholders_and_tags(string name)
    {
        foreach (var row in Table(name).Rows)
        {
            Assert.True(row.Texts.Count == TextRow.LanguageCount, row.Key + " has " + row.Texts.Count + " texts");
            Assert.All(row.Texts, t => Assert.False(string.IsNullOrEmpty(t), row.Key + " has an empty text"));
            // Marks come back sorted, so a translation may put {1} before {0}, but a dropped or
            // doubled placeholder makes the sequences differ.
            var english = Marks(row.Texts[0]);
            for (int i = 1; i < row.Texts.Count; i++)
                Assert.True(english.SequenceEqual(Marks(row.Texts[i])), row.Key + " in language " + i + " differs in tags or placeholders");
        }
    }

    // A colour left open runs to the text's end: a language may close it earlier, where its word order ends the coloured words.
    static List<string> Marks(string text) =>
        TagOrPlaceholder.Matches(LeadingSize.Replace(text, "", 1)).Select(m => m.Value).Where(m => m != "</color>").Order(StringComparer.Ordinal).ToList();

    [Theory]
    [MemberData(nameof(Tables))]
    public void Russian_japanese_and_korean_are_written_in_their_own_scripts(string name)
    {
        foreach (var row in Table(name).Rows.Where(r => !r.IsLanguageNeutral))
            foreach (int language in new[] { 5, 6, 9 })
                Assert.True(row[language] != row[0], row.Key + " in language " + language + " reads as the English");
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_character_has_a_glyph_in_its_language_font(string name)
    {
        var texts = new LocalizationScript();
        StartScene(scene => texts = TextsScene.Build(scene));
        var chars = new List<RichChar>();
        for (int language = 0; language < TextRow.LanguageCount; language++)
        {
            // LanguageFont takes no language argument, so the flags have to be switched before the
            // font is fetched on each pass.
            LocalizationScript.SetLanguageFlags(language);
            var font = texts.LanguageFont()!;
            foreach (var row in Table(name).Rows)
            {
                RichText.Parse(row[language], chars);
                foreach (var c in chars.Where(c => c.Codepoint != '\n'))
                    Assert.True(font.Resolve(c.Codepoint, false).Face.HasGlyph(c.Codepoint),
                        row.Key + " in language " + language + ": no glyph for U+" + c.Codepoint.ToString("X4"));
            }
        }
    }
}
