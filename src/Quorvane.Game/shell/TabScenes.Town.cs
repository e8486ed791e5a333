namespace Quorvane.Game;

public partial class TabScenes
{
    /// <summary>The town's unlock node is bought; not saved, and no node shows it.</summary>
    public static bool isTheTownUnlocked;
}
