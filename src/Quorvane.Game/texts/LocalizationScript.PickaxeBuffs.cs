namespace Quorvane.Game;

// The buff line of the anvil's selected and equipped pickaxe panels.
public partial class LocalizationScript
{
    /// <summary>
    /// Writes pickaxe <paramref name="pickaxeNumber"/>'s buff (0..21; any other gives "") into the
    /// equipped panel's line, or into the selected one's, where question marks may replace it.
    /// </summary>
    public void PickaxeBuffText(int pickaxeNumber, bool setEquippedText, bool setQuestionMark)
    {
    }
}
