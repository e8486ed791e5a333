namespace Quorvane.Game;

public partial class OreGemsAndCoins
{
    /// <summary>The multiplier lines' texts as a text table, for the text manager's registry and its check.</summary>
    internal static TextTable MultiplierTable => multiplierTable ??= new TextTable("Multiplier",
        Array.ConvertAll(MultiplierTexts, t => new TextRow(t.Key, t.Texts)));

    static TextTable? multiplierTable;
}
