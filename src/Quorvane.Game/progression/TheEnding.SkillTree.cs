namespace Quorvane.Game;

public partial class TheEnding
{
    /// <summary>Buys the selected world-core node while the core panel is shown; until the world core exists the tree always buys.</summary>
    public static bool TryUpgradeSelectedCoreUpgrade(bool freeUpgrade) => false;

    /// <summary>The core's rewarded purchase of its selected node; false until the world core exists.</summary>
    public static bool TryRewardUpgradeSelectedCoreUpgrade() => false;

    /// <summary>The core's random free node; false until the world core exists.</summary>
    public static bool TryRewardRandomCoreUpgrade() => false;
}
