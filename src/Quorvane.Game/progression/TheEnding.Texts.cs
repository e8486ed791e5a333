namespace Quorvane.Game;

public partial class TheEnding
{
    /// <summary>Writes the world core's stat lines and level line in the current language.</summary>
    public void SetCoreTexts() { }
}
