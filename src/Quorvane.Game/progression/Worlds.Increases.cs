namespace Quorvane.Game;

// What one upgrade adds to each talent card's values, and what a rainbow rock drops. Set when the
// worlds start and again whenever the card upgrade frame opens; not saved, 0 until then.
public partial class Worlds
{
    public static int oreBeamChanceIncrease, onTheHouseItemCountIncrease, beamOfDescrutionChanceIncrease, totalSharedBuffsIncrease;
    public static float thorsHammerChanceIncrease, goldenHourChanceIncrease, haloChanceIncrease, haloMultiplierIncrease;
    public static float critHitEffectChanceIncrease, gigaExplosionChanceIncrease, rainbowRockSpawnChanceIncrease, rockDoubleSizeChanceIncrease;
    public static float goldenClover5XChanceIncrease, goldenClover10XChanceIncrease, environmentalBuffPercentIncrease, swiftPickaxeChanceIncrease;
    public static float risingPowerIncreaseIncrease, steadyGainsMultiplierIncrease, expansionIncreaseIncrease;
    public static float explorerMultiplierIncrease, collectorMultiplierIncrease, moreSkillsMultiplierIncrease, excavatorMultiplierIncrease, forgerMultiplierIncrease;

    /// <summary>Set by no operation: a big rock's drop factor never grows with upgrades.</summary>
    public static int rockDoubleSizeIncreaseIncrease;

    /// <summary>How many of each ore and gem a rainbow rock drops.</summary>
    public static int rainbowRockDropCount;
}
