namespace Quorvane.Game;

// Upgrade levels: what one level adds to each item's value.
public partial class TheMarket
{
    /// <summary>Writes the 28 increments; the same values at every call.</summary>
    public static void SetIncreases()
    {
        damagePotionMultiplierIncrease = 0.02f;
        orePotionValueMultiplierIncrease = 0.13f;
        xpPotionMultiplierIncrease = 0.043f;
        timePotionBonusSecondsIncrease = 0.05f;
        chickenCritChanceMultiplierIncrease = 0.03f;
        fishCritDamageMultiplierIncrease = 0.03f;
        beefInstaMineChanceIncrease = 0.07f;
        muffinDoubleDropChanceBonusIncrease = 0.3f;
        cakeCircleSizeMultiplierIncrease = 0.004f;
        crayonsCircleSizeMaxPercentIncrease = 0.0013f;
        coffeePickaxeSpeedMultiplierIncrease = 0.01f;
        hotChiliDoubleSpeedChanceIncrease = 0.4f;
        artifactRuneSpawnChanceMultiplierIncrease = 0.02f;
        lavaBeerRockHpMultiplierIncrease = 0.0015f;
        gunpowderMultiplierIncrease = 0.00005f;
        anomalyDrinkSizeIncreasePerAnomalyIncrease = 0.0001f;
        lightningCrystalBeamIntervalSecondsIncrease = 4f;
        bucketOfOilMineSpeedMultiplierIncrease = 0.12f;
        rockSaladDoubleOreDropChanceIncrease = 1f;
        oreSaladRandomOreInsteadOfGoldChanceIncrease = 1f;
        rainbowPotionOreValueMultiplierIncrease = 0.5f;
        rainbowPotionGemValueMultiplierIncrease = 0.05f;
        brokenCoinOresDoubleChanceIncrease = 1f;
        brokenCoinGemsDoubleChanceIncrease = 1f;
        mushroomOreMultiplierPerRockIncrease = 0.00021f;
        mushroomGemMultiplierPerRockIncrease = 0.0000071f;
        mushroomDamageMultiplierPerRockIncrease = 0.00018f;
        mushroomXpMultiplierPerRockIncrease = 0.000071f;
    }

    /// <summary>One upgrade level's worth added to item 0..26's value (both of the rainbow potion's).</summary>
    static void AddIncrease(int item)
    {
        switch (item)
        {
            case 0: damagePotionMultiplier += damagePotionMultiplierIncrease; break;
            case 1: orePotionValueMultiplier += orePotionValueMultiplierIncrease; break;
            case 2: xpPotionMultiplier += xpPotionMultiplierIncrease; break;
            case 3: timePotionBonusSeconds += timePotionBonusSecondsIncrease; break;
            case 4: chickenCritChanceMultiplier += chickenCritChanceMultiplierIncrease; break;
            case 5: fishCritDamageMultiplier += fishCritDamageMultiplierIncrease; break;
            case 6: beefInstaMineChance += beefInstaMineChanceIncrease; break;
            case 7: muffinDoubleDropChanceBonus += muffinDoubleDropChanceBonusIncrease; break;
            case 8: cakeCircleSizeMultiplier += cakeCircleSizeMultiplierIncrease; break;
            case 9: crayonsCircleSizeMaxPercent += crayonsCircleSizeMaxPercentIncrease; break;
            case 10: coffeePickaxeSpeedMultiplier += coffeePickaxeSpeedMultiplierIncrease; break;
            case 11: hotChiliDoubleSpeedChance += hotChiliDoubleSpeedChanceIncrease; break;
            case 12: artifactRuneSpawnChanceMultiplier += artifactRuneSpawnChanceMultiplierIncrease; break;
            case 13: lavaBeerRockHpMultiplier += lavaBeerRockHpMultiplierIncrease; break;
            case 14: gunpowderMultiplier += gunpowderMultiplierIncrease; break;
            case 15: anomalyDrinkSizeIncreasePerAnomaly += anomalyDrinkSizeIncreasePerAnomalyIncrease; break;
            case 16: lightningCrystalBeamIntervalSeconds += lightningCrystalBeamIntervalSecondsIncrease; break;
            case 17: bucketOfOilMineSpeedMultiplier += bucketOfOilMineSpeedMultiplierIncrease; break;
            case 18: rockSaladDoubleOreDropChance += rockSaladDoubleOreDropChanceIncrease; break;
            case 19: oreSaladRandomOreInsteadOfGoldChance += oreSaladRandomOreInsteadOfGoldChanceIncrease; break;
            case 20:
                rainbowPotionOreValueMultiplier += rainbowPotionOreValueMultiplierIncrease;
                rainbowPotionGemValueMultiplier += rainbowPotionGemValueMultiplierIncrease;
                break;
            case 21: brokenCoinOresDoubleChance += brokenCoinOresDoubleChanceIncrease; break;
            case 22: brokenCoinGemsDoubleChance += brokenCoinGemsDoubleChanceIncrease; break;
            case 23: mushroomOreMultiplierPerRock += mushroomOreMultiplierPerRockIncrease; break;
            case 24: mushroomGemMultiplierPerRock += mushroomGemMultiplierPerRockIncrease; break;
            case 25: mushroomDamageMultiplierPerRock += mushroomDamageMultiplierPerRockIncrease; break;
            case 26: mushroomXpMultiplierPerRock += mushroomXpMultiplierPerRockIncrease; break;
        }
    }
}
