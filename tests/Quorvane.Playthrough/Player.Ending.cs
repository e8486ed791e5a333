using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// World 12 with every world bought: the final chest, the ending and the world core.
public sealed partial class Player
{
    static bool EndingPopUpShown => TabScenes.instance?.endingPopUpFrame is { ActiveInHierarchy: true };

    bool Ending() => false;
}
