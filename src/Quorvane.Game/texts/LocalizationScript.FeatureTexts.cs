namespace Quorvane.Game;

// What the feature panels' writers share: their tables, the language they write (the last set
// flag, as with the node texts) and the highlight of the currency a shown thing is paid in.
//
// Numbers are written in the player's number format, no culture passed: fixed-point codes as each
// writer gives them, a float with no code in its general form ("G7", so 0.65 never shows as
// 0.65000004) and an integer in plain digits.
public partial class LocalizationScript
{
    /// <summary>The feature panels' tables; registered with the others for the table check and the glyph atlas.</summary>
    internal static TextTable[] FeatureTextTables => new[]
    {
        MarketTooltipTexts, TalentCardTexts, ArtifactTooltipTexts, PickaxeBuffTexts, MinesTooltipTexts,
    };

    /// <summary>Every feature text's characters, for the glyph atlas, so a first hover draws no missing glyph.</summary>
    static void RequireFeatureTextGlyphs()
    {
        foreach (var table in FeatureTextTables)
            foreach (var row in table.Rows)
                foreach (var text in row.Texts) FontLibrary.RequireText(text);
    }

    /// <summary>Starts the hover highlight of currency frame 0..47; with no highlight object in the scene, none.</summary>
    void HighlightCurrencyFrame(int frameNumber)
    {
        highlightScript ??= Scene.FindIncludingInactive("HighlightCurrency")?.GetComponent<HighlightCurrency>();
        highlightScript?.PlayHoverCoroutine(frameNumber);
    }
}
