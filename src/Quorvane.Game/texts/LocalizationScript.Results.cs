namespace Quorvane.Game;

// The results frame's and found-artifact pop-up's words, until the language pass writes them.
public partial class LocalizationScript
{
    public static string skillPoints = "TALENT POINTS";
    public static string masteryPoint = "MASTERY POINT";
    public static string newBest = "NEW BEST!";
    public static string artifactFound = "ARTIFACT FOUND!";
    public static string common = "COMMON", rare = "RARE", epic = "EPIC", legendary = "LEGENDARY";
}
