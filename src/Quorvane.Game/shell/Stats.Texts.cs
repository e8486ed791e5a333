namespace Quorvane.Game;

public partial class Stats
{
    /// <summary>Gives the statistics screen's labels the language's font.</summary>
    public static void SetTextsFont(Font? font) { }
}
