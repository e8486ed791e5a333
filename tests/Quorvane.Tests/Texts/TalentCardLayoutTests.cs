/*
 * Checks that the description labels of the talent cards get one fixed layout and the tooltip's
 * description another. Tests spoil labels with Scrambled, run the layout through the configure
 * methods or a language change, and compare the result with AssertCardLayout or
 * AssertTooltipLayout. Which layout a label gets depends on whether it is the object held in
 * talentCardTooltipDesc_text.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

/// <summary>The fixed layout of the talent cards' description labels and of the card tooltip's description.</summary>
public sealed class TalentCardLayoutTests : TextsFixture
{
    /// <summary>
    /// The numbers are smallest size, largest size, size and line spacing, in that order. Card text
    /// is cut at its box, while tooltip text may run past it.
    /// </summary>
    static void AssertCardLayout(Label label) => AssertLayout(label, (6f, 8.5f, 8f, 0f), TextOverflow.Truncate);

    static void AssertTooltipLayout(Label label) => AssertLayout(label, (18f, 24f, 21f, 2f), TextOverflow.Overflow);

    /// <summary>Wrapped, fixed size, centred, with these size bounds, size, line spacing and overflow.</summary>
    static void AssertLayout(Label label, (float, float, float, float) sizesAndSpacing, TextOverflow overflow)
    {
        Assert.True(label.WordWrap);
        Assert.False(label.AutoSize);
        Assert.Equal(sizesAndSpacing, (label.FontSizeMin, label.FontSizeMax, label.FontSize, label.LineSpacing));
        Assert.Equal(overflow, label.Overflow);
        Assert.Equal(TextAlignment.Center, label.Alignment);
    }

    /// <summary>
    /// Sets values that the card layout would have to change, so a label that was skipped fails the
    /// check. Overflow already has the tooltip's value, so for the tooltip that one property proves
    /// nothing. The same label is returned so that calls can be nested.
    /// </summary>
    static Label Scrambled(Label label)
    {
        label.AutoSize = true;
        label.WordWrap = false;
        label.FontSize = 40f;
        label.LineSpacing = 9f;
        label.Overflow = TextOverflow.Overflow;
        label.Alignment = TextAlignment.TopLeft;
        return label;
    }

    [Fact]
    public void The_start_up_apply_lays_out_every_card_description_and_the_tooltip_description()
    {
        StartTexts();
        // The last entry is the tooltip's description, so it is cut off here and checked on its
        // own.
        foreach (var label in Texts.TalentCardDescriptionLabels()[..^1]) AssertCardLayout(label!);
        AssertTooltipLayout(L("talentCardTooltipDesc_text"));
        // Pins the order of the list: 22 cards with three descriptions each fill indexes 0 to 65,
        // so the last card's second upgrade sits at 65.
        Assert.Same(L("sharedBuffsDescUpgrade2_text"), Texts.TalentCardDescriptionLabels()[65]);
    }

    [Fact]
    public void Missing_and_destroyed_labels_are_skipped_and_the_rest_laid_out()
    {
        Label face = null!, destroyed = null!, tooltip = null!;
        // Only these three labels are bound. The other description fields stay empty and stand for
        // the missing labels that the layout has to pass over.
        StartTexts(bindEverything: false, bind: t =>
        {
            var root = Ui.CreateCanvas("Cards").Transform;
            t.haloDesc_text = face = Ui.CreateLabel("face", root, "", 30f);
            t.forgerDescUpgrade2_text = destroyed = Ui.CreateLabel("gone", root, "", 30f);
            t.talentCardTooltipDesc_text = tooltip = Ui.CreateLabel("tip", root, "", 30f);
        });
        Scrambled(face);
        Scrambled(tooltip);
        // Scrambled runs before the label is destroyed, so the size of 40 still found at the end
        // shows that the layout did not touch it.
        SceneObject.Destroy(Scrambled(destroyed).Object);
        Texts.ConfigureTalentCardDescriptionTexts();
        AssertCardLayout(face);
        AssertTooltipLayout(tooltip);
        Assert.Equal(40f, destroyed.FontSize);
    }

    [Fact]
    public void The_tooltip_layout_goes_by_identity_and_without_a_tooltip_label_every_label_gets_the_card_layout()
    {
        StartTexts();
        // Points the tooltip field at a card's label. That label must now get the tooltip layout,
        // although its own field belongs to a card.
        Texts.talentCardTooltipDesc_text = Texts.expansionDescUpgrade1_text;
        Texts.ConfigureTalentCardDescriptionText(Scrambled(Texts.expansionDescUpgrade1_text!));
        AssertTooltipLayout(Texts.expansionDescUpgrade1_text!);

        var formerTooltip = Scrambled(L("oreBeamDesc_text"));
        // With the field empty no label counts as the tooltip, so the label that just received the
        // tooltip layout has to return to the card layout.
        Texts.talentCardTooltipDesc_text = null;
        Texts.ConfigureTalentCardDescriptionTexts();
        AssertCardLayout(formerTooltip);
        AssertCardLayout(Texts.expansionDescUpgrade1_text!);
    }

    [Fact]
    public void A_language_change_lays_the_descriptions_out_again()
    {
        StartTexts();
        Scrambled(L("bigRocksDesc_text"));
        Scrambled(L("talentCardTooltipDesc_text"));
        // Applying Korean changes the font, and both spoiled labels must have their fixed layouts
        // again after the same call.
        Apply(6);
        Assert.Same(Texts.koreanFont, L("bigRocksDesc_text").Font);
        AssertCardLayout(L("bigRocksDesc_text"));
        AssertTooltipLayout(L("talentCardTooltipDesc_text"));
    }
}
