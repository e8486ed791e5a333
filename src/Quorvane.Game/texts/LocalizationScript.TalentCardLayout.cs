namespace Quorvane.Game;

// The talent-card descriptions are long in every language: on the cards they are small, wrapped
// and cut at the card's edge; in the card tooltip larger and free to run past its box.
public partial class LocalizationScript
{
    internal const int TalentCardDescriptionCount = 3 * TalentCardCount + 1;

    // Filled on each call, so a label bound or destroyed since the last one counts as it is now.
    readonly Label?[] talentCardDescriptions = new Label?[TalentCardDescriptionCount];

    /// <summary>Lays out the 66 card description labels (card order: face, current, next level) and the tooltip's.</summary>
    public void ConfigureTalentCardDescriptionTexts()
    {
        foreach (var label in TalentCardDescriptionLabels()) ConfigureTalentCardDescriptionText(label);
    }

    /// <summary>The tooltip layout for the card tooltip's description label, the card layout for any other; a missing or destroyed label is skipped.</summary>
    public void ConfigureTalentCardDescriptionText(Label? label)
    {
        if (label == null || label.Object.IsDestroyed) return;
        bool tooltip = ReferenceEquals(label, talentCardTooltipDesc_text);
        label.WordWrap = true;
        label.AutoSize = false;
        label.FontSizeMin = tooltip ? 18f : 6f;
        label.FontSizeMax = tooltip ? 24f : 8.5f;
        label.FontSize = tooltip ? 21f : 8f;
        label.Overflow = tooltip ? TextOverflow.Overflow : TextOverflow.Truncate;
        label.Alignment = TextAlignment.Center;
        label.LineSpacing = tooltip ? 2f : 0f;
    }

    /// <summary>The 67 description labels: per card its face, current-level and next-level label, then the tooltip's.</summary>
    internal Label?[] TalentCardDescriptionLabels()
    {
        var list = talentCardDescriptions;
        for (int card = 0; card < TalentCardCount; card++)
        {
            var labels = CardLabels(card);
            list[3 * card] = labels.Desc;
            list[3 * card + 1] = labels.DescUpgrade1;
            list[3 * card + 2] = labels.DescUpgrade2;
        }
        list[3 * TalentCardCount] = talentCardTooltipDesc_text;
        return list;
    }
}
