namespace Quorvane.Game;

/// <summary>Growing buttons; the hover behaviour comes with the interface feedback.</summary>
public partial class HoverIncreaseSize : Behaviour
{
    /// <summary>The pointer is over a growing button: the tree map neither zooms nor eases meanwhile.</summary>
    public static bool isHoveringBtn;
}
