/*
 * Holds the step each item's value grows by per upgrade level, in item order; UpgradeItem calls
 * AddIncrease once per level gained, so a gem-ring double applies the step twice for one price.
 */
namespace Quorvane.Game;

// What one upgrade adds to each item's value. The market's start routine sets them; they are
// not saved and hold 0 until then.
public partial class TheMarket
{
    public static float damagePotionMultiplierIncrease;
    public static float orePotionValueMultiplierIncrease;
    public static float xpPotionMultiplierIncrease;
    public static float timePotionBonusSecondsIncrease;
    public static float chickenCritChanceMultiplierIncrease;
    public static float fishCritDamageMultiplierIncrease;
    public static float beefInstaMineChanceIncrease;
    public static float muffinDoubleDropChanceBonusIncrease;
    /// <summary>
    /// SetCircleSize counts two cakes at most, so a step of 0.01 raises its cake factor by no more
    /// than 0.02.
    /// </summary>
    public static float cakeCircleSizeMultiplierIncrease;
    /// <summary>
    /// Lifts only the top of the crayons' random range; SetCircleSize keeps the bottom at -0.05.
    /// </summary>
    public static float crayonsCircleSizeMaxPercentIncrease;
    /// <summary>
    /// Feeds a divisor, so equal steps save less and less time: with one coffee used, 0.25 gives
    /// base / 1.25 and 0.5 gives base / 1.5.
    /// </summary>
    public static float coffeePickaxeSpeedMultiplierIncrease;
    public static float hotChiliDoubleSpeedChanceIncrease;
    public static float artifactRuneSpawnChanceMultiplierIncrease;
    public static float lavaBeerRockHpMultiplierIncrease;
    public static float gunpowderMultiplierIncrease;
    public static float anomalyDrinkSizeIncreasePerAnomalyIncrease;
    public static float lightningCrystalBeamIntervalSecondsIncrease;
    public static float bucketOfOilMineSpeedMultiplierIncrease;
    public static float rockSaladDoubleOreDropChanceIncrease;
    public static float oreSaladRandomOreInsteadOfGoldChanceIncrease;
    public static float rainbowPotionOreValueMultiplierIncrease;
    public static float rainbowPotionGemValueMultiplierIncrease;
    public static float brokenCoinOresDoubleChanceIncrease;
    public static float brokenCoinGemsDoubleChanceIncrease;
    public static float mushroomOreMultiplierPerRockIncrease;
    public static float mushroomGemMultiplierPerRockIncrease;
    public static float mushroomDamageMultiplierPerRockIncrease;
    public static float mushroomXpMultiplierPerRockIncrease;
}
