/*
 * Checks which font, weight and layout each label of the text manager gets when a language is
 * applied. StartTexts already applies Chinese, so tests for other languages call Apply on top of
 * that. The labels are collected by reflection over the manager's fields, which brings a newly
 * added label into the font checks by itself. A label that should keep its scene font has to be
 * named in SceneFont, and one that should be bold in English in Titles.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

public class FontTests : TextsFixture
{
    static readonly string[] Titles =
        { "skillTreeText", "worldsText", "theAnvilText", "theMarketText", "theMinesText", "artifactsText", "quorvane_manuMenu" };

    /// <summary>
    /// Labels no language may restyle; BoundLabels leaves them out and a separate test checks that
    /// they keep the default font.
    /// </summary>
    static readonly string[] SceneFont = { "useAllText", "autoBuyText", "okWorldCore", "pickaxeBuffText1", "pickaxeBuffText2" };

    /// <summary>
    /// Reads the fields only while being enumerated, so StartTexts must have run with everything
    /// bound; a null label would fail in the caller.
    /// </summary>
    IEnumerable<(string Name, Label Label)> BoundLabels()
    {
        foreach (var f in LabelFields())
            if (!SceneFont.Contains(f.Name)) yield return (f.Name, (Label)f.GetValue(Texts)!);
        foreach (var f in ArrayFields())
            foreach (var l in (Label?[])f.GetValue(Texts)!) yield return (f.Name, l!);
    }

    [Fact]
    public void In_chinese_every_bound_label_and_array_element_takes_the_chinese_font_and_no_title_is_bold()
    {
        StartTexts();
        Assert.All(BoundLabels(), x => Assert.Same(FontLibrary.Cjk, x.Label.Font));
        Assert.All(Titles, t => Assert.False(L(t).Bold));
    }

    [Fact]
    public void In_english_the_titles_take_the_bold_second_font_and_the_rest_the_first()
    {
        StartTexts();
        Apply(0);
        foreach (var (name, label) in BoundLabels())
        {
            bool title = Titles.Contains(name);
            Assert.Same(title ? FontLibrary.LatinBold : FontLibrary.Latin, label.Font);
            Assert.Equal(title, label.Bold);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void English_then_another_latin_language_gives_the_titles_its_font_not_bold(int language)
    {
        StartTexts();
        // English makes the titles bold first, so the second language has to undo that and not
        // merely leave it unset.
        Apply(0);
        Apply(language);
        Assert.All(Titles, t =>
        {
            Assert.Same(FontLibrary.Latin, L(t).Font);
            Assert.False(L(t).Bold);
        });
    }

    [Fact]
    public void Korean_takes_the_korean_font()
    {
        StartTexts();
        Apply(6);
        Assert.All(BoundLabels(), x => Assert.Same(FontLibrary.Korean, x.Label.Font));
    }

    [Fact]
    public void The_five_excluded_labels_and_level_up_captions_past_the_purchase_buttons_keep_their_scene_font()
    {
        Label extra = null!;
        StartTexts(bind: texts =>
        {
            // The third caption lies beyond the two with purchase buttons, so neither its font nor
            // its text may change, while the one at index 1 is translated.
            extra = Ui.CreateLabel("LevelUpShop2", Root, "scene", 30f);
            texts.levelUpShopText = new Label?[] { texts.levelUpShopText[0], texts.levelUpShopText[1], extra };
        });
        Apply(6);
        Assert.All(SceneFont, n => Assert.Same(FontLibrary.Default, L(n).Font));
        Assert.Same(FontLibrary.Default, extra.Font);
        Assert.Equal("scene", extra.Text);
        Assert.Equal("레벨 업", A("levelUpShopText")[1]!.Text);
    }

    [Fact]
    public void Unbound_labels_arrays_and_elements_are_skipped()
    {
        // The null comes before the real label, so the test also shows that a gap does not end the
        // loop over the array.
        StartTexts(bindEverything: false, bind: t => t.oresHighscore = new Label?[] { null, Ui.CreateLabel("Badge", Root, "") });
        Apply(0);
        Assert.Equal("NEW BEST!", Texts.oresHighscore[1]!.Text);
    }

    [Fact]
    public void Tutorial_bodies_wrap_and_run_past_their_boxes_but_titles_keep_their_layout()
    {
        StartTexts(bind: t =>
        {
            // Sets the opposite of what a tutorial body should end with, on one body and one
            // title; only the body may change during creation.
            t.halloAndWelcome!.WordWrap = false;
            t.halloAndWelcome.Overflow = TextOverflow.Truncate;
            t.WORLDS!.WordWrap = false;
        });
        Assert.True(Texts.halloAndWelcome!.WordWrap);
        Assert.Equal(TextOverflow.Overflow, Texts.halloAndWelcome.Overflow);
        Assert.False(Texts.WORLDS!.WordWrap);
    }
}
