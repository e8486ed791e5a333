namespace Quorvane.Game;

// What the circle wipe calls on the ending; the ending fills it in.
public partial class TheEnding
{
    /// <summary>Request: from the ending to the world core.</summary>
    public static bool pressedToTheWorldCore;

    /// <summary>The ending's part of the full reset; the ending fills this in.</summary>
    public void ResetEnding() { }
}
