namespace Quorvane.Game;

// The banner and level texts a session shows, until the language pass writes them.
public partial class LocalizationScript
{
    public static string startMining = "START MINING!";
    public static string timesUp = "TIME'S UP!";
    public static string levelUp = "LEVEL UP!";

    /// <summary>Seconds the hourglass artifact adds to every session.</summary>
    public static int hourglassTime;
}
