namespace Quorvane.Game;

public partial class Tooltip
{
    /// <summary>The tooltips' own tables, registered with the text manager's for the table check and the key lookup.</summary>
    internal static TextTable[] TooltipTextTables => new[] { WorldTooltipTexts, OreGemNameTexts, MineShareTexts };

    /// <summary>Every character of those tables and of the numbers written beside them, for the glyph atlas: a first hover draws no missing glyph.</summary>
    public static void RequireTableGlyphs()
    {
        foreach (var table in TooltipTextTables)
            foreach (var row in table.Rows)
                foreach (var text in row.Texts) FontLibrary.RequireText(text);
        FontLibrary.RequireText("0123456789.,-+%X()?: ");
    }

    // A row's text in the language of the last set flag; empty while no flag is set.
    static string FixedText(TextRow row)
    {
        int language = LocalizationScript.NodeLanguage();
        return language < 0 ? "" : row[language];
    }
}
