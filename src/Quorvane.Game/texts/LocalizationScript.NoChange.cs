namespace Quorvane.Game;

public partial class LocalizationScript
{
    /// <summary>Rewrites the fixed texts that name tree values (ores per bar and the like); the language pass fills this in.</summary>
    public void NoChangeStrings() { }
}
