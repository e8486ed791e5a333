namespace Quorvane.Game;

// What the circle wipe reads of the ending.
public partial class TheEnding
{
    /// <summary>Request: from the ending to the world core; the wipe carries it out and clears it.</summary>
    public static bool pressedToTheWorldCore;
}
