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
        var l = talentCardDescriptions;
        int i = 0;
        void Card(Label? face, Label? current, Label? next)
        {
            l[i++] = face;
            l[i++] = current;
            l[i++] = next;
        }
        Card(oreBeamDesc_text, oreBeamDescUpgrade1_text, oreBeamDescUpgrade2_text);
        Card(onTheHouseDesc_text, onTheHouseDescUpgrade1_text, onTheHouseDescUpgrade2_text);
        Card(beamOfDestructionDesc_text, beamOfDestructionDescUpgrade1_text, beamOfDestructionDescUpgrade2_text);
        Card(thorsHammerDesc_text, thorsHammerDescUpgrade1_text, thorsHammerDescUpgrade2_text);
        Card(explorerDesc_text, explorerDescUpgrade1_text, explorerDescUpgrade2_text);
        Card(collectorDesc_text, collectorDescUpgrade1_text, collectorDescUpgrade2_text);
        Card(goldenHourDesc_text, goldenHourDescUpgrade1_text, goldenHourDescUpgrade2_text);
        Card(gigaExplosionDesc_text, gigaExplosionDescUpgrade1_text, gigaExplosionDescUpgrade2_text);
        Card(expansionDesc_text, expansionDescUpgrade1_text, expansionDescUpgrade2_text);
        Card(moreSkillsMoreGainsDesc_text, moreSkillsMoreGainsDescUpgrade1_text, moreSkillsMoreGainsDescUpgrade2_text);
        Card(haloDesc_text, haloDescUpgrade1_text, haloDescUpgrade2_text);
        Card(excavatorDesc_text, excavatorDescUpgrade1_text, excavatorDescUpgrade2_text);
        Card(risingPowerDesc_text, risingPowerDescUpgrade1_text, risingPowerDescUpgrade2_text);
        Card(forgerDesc_text, forgerDescUpgrade1_text, forgerDescUpgrade2_text);
        Card(rainbowRockDesc_text, rainbowRockDescUpgrade1_text, rainbowRockDescUpgrade2_text);
        Card(critHitEffectDesc_text, critHitEffectDescUpgrade1_text, critHitEffectDescUpgrade2_text);
        Card(goldenCloverDesc_text, goldenCloverDescUpgrade1_text, goldenCloverDescUpgrade2_text);
        Card(steadyGainsDesc_text, steadyGainsDescUpgrade1_text, steadyGainsDescUpgrade2_text);
        Card(bigRocksDesc_text, bigRocksDescUpgrade1_text, bigRocksDescUpgrade2_text);
        Card(takCompleteDesc_text, takCompleteDescUpgrade1_text, takCompleteDescUpgrade2_text);
        Card(environmentalBuffsDesc_text, environmentalBuffsDescUpgrade1_text, environmentalBuffsDescUpgrade2_text);
        Card(sharedBuffsDesc_text, sharedBuffsDescUpgrade1_text, sharedBuffsDescUpgrade2_text);
        l[i] = talentCardTooltipDesc_text;
        return l;
    }
}
