namespace Quorvane.Game;

public partial class LocalizationScript
{
    /// <summary>Seconds the hourglass artifact adds to every session.</summary>
    public static int hourglassTime;
}
