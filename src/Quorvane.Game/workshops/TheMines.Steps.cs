namespace Quorvane.Game;

// The mines' upgrade steps: a speed upgrade takes time ÷ divisor off the cycle, a count upgrade
// adds its step. The mines' start routine sets them; they are not saved and hold 0 until then.
public partial class TheMines
{
    public static float barMineTimeDecrease, gemMineTimeDecrease, coinMineTimeDecrease, xpMineTimeDecrease;
    public static int barsMinedCountIncrease, gemsMinedCountIncrease, coinsMinedCountIncrease, xpMinedCountIncrease;

    /// <summary>A cycle time after one speed upgrade: a divisor's share taken off, in single precision. The upgrade and its panel both use it.</summary>
    public static float UpgradedTime(float time, float divisor) => time - time / divisor;
}
