/*
 * Raises the effect value of a market item by one fixed step per upgrade. SetIncreases fills the
 * step sizes, ValueOf and IncreaseOf map the same item number to a value field and to its step
 * field, and AddIncrease adds one to the other through the returned references. The steps are not
 * part of the saved record, so wait() calls SetIncreases at start-up, and AddIncrease relies on
 * that call having run. The raised values are saved as they stand, and LoadData restores them
 * without recomputing them from the item's level.
 */
namespace Quorvane.Game;

// Upgrade levels: what one level adds to each item's value.
public partial class TheMarket
{
    /// <summary>Writes the 28 increments; the same values at every call.</summary>
    public static void SetIncreases()
    {
        // Steps are added, not compounded: from the new-game 0.15, five upgrades give 0.15 + 5 *
        // 0.02 = 0.25.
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
        // A tenth of the new-game 0.0005, so ten upgrades double the value to 0.001.
        gunpowderMultiplierIncrease = 0.00005f;
        anomalyDrinkSizeIncreasePerAnomalyIncrease = 0.0001f;
        lightningCrystalBeamIntervalSecondsIncrease = 4f;
        bucketOfOilMineSpeedMultiplierIncrease = 0.12f;
        // Steps follow the scale of their own value: this one counts from 50, so one upgrade gives
        // 51, while the multipliers above move by hundredths or less.
        rockSaladDoubleOreDropChanceIncrease = 1f;
        oreSaladRandomOreInsteadOfGoldChanceIncrease = 1f;
        rainbowPotionOreValueMultiplierIncrease = 0.5f;
        // Has no item number of its own; AddIncrease applies it together with the ore step when
        // item 20 is upgraded.
        rainbowPotionGemValueMultiplierIncrease = 0.05f;
        brokenCoinOresDoubleChanceIncrease = 1f;
        brokenCoinGemsDoubleChanceIncrease = 1f;
        mushroomOreMultiplierPerRockIncrease = 0.00021f;
        mushroomGemMultiplierPerRockIncrease = 0.0000071f;
        mushroomDamageMultiplierPerRockIncrease = 0.00018f;
        mushroomXpMultiplierPerRockIncrease = 0.000071f;
    }

    /// <summary>Item 0..26's value (the rainbow potion's ore value); the market upgrades it and its panel shows it.</summary>
    public static ref float ValueOf(int item)
    {
        // Returns a reference to the static field, not a copy, so AddIncrease can write through
        // it. The numbering must match IncreaseOf and the per-item arrays such as itemLevel and
        // shopItemPrice.
        switch (item)
        {
            case 0: return ref damagePotionMultiplier;
            case 1: return ref orePotionValueMultiplier;
            case 2: return ref xpPotionMultiplier;
            case 3: return ref timePotionBonusSeconds;
            case 4: return ref chickenCritChanceMultiplier;
            case 5: return ref fishCritDamageMultiplier;
            case 6: return ref beefInstaMineChance;
            case 7: return ref muffinDoubleDropChanceBonus;
            case 8: return ref cakeCircleSizeMultiplier;
            case 9: return ref crayonsCircleSizeMaxPercent;
            case 10: return ref coffeePickaxeSpeedMultiplier;
            case 11: return ref hotChiliDoubleSpeedChance;
            case 12: return ref artifactRuneSpawnChanceMultiplier;
            case 13: return ref lavaBeerRockHpMultiplier;
            case 14: return ref gunpowderMultiplier;
            case 15: return ref anomalyDrinkSizeIncreasePerAnomaly;
            case 16: return ref lightningCrystalBeamIntervalSeconds;
            case 17: return ref bucketOfOilMineSpeedMultiplier;
            case 18: return ref rockSaladDoubleOreDropChance;
            case 19: return ref oreSaladRandomOreInsteadOfGoldChance;
            case 20: return ref rainbowPotionOreValueMultiplier;
            case 21: return ref brokenCoinOresDoubleChance;
            case 22: return ref brokenCoinGemsDoubleChance;
            case 23: return ref mushroomOreMultiplierPerRock;
            // Items 23 to 26 run ore, gem, damage, XP, while the record declares these fields as
            // ore, damage, XP, gem; go by the case number, not the declaration order.
            case 24: return ref mushroomGemMultiplierPerRock;
            case 25: return ref mushroomDamageMultiplierPerRock;
            case 26: return ref mushroomXpMultiplierPerRock;
            // A ref return needs a real variable to point at, so there is no neutral answer for an
            // item such as -1 or 27.
            default: throw new ArgumentOutOfRangeException(nameof(item));
        }
    }

    /// <summary>What one upgrade level adds to <see cref="ValueOf"/> of item 0..26.</summary>
    public static ref float IncreaseOf(int item)
    {
        // Must pair case for case with ValueOf; a swapped line would still compile but raise one
        // item by another item's step.
        switch (item)
        {
            case 0: return ref damagePotionMultiplierIncrease;
            case 1: return ref orePotionValueMultiplierIncrease;
            case 2: return ref xpPotionMultiplierIncrease;
            case 3: return ref timePotionBonusSecondsIncrease;
            case 4: return ref chickenCritChanceMultiplierIncrease;
            case 5: return ref fishCritDamageMultiplierIncrease;
            case 6: return ref beefInstaMineChanceIncrease;
            case 7: return ref muffinDoubleDropChanceBonusIncrease;
            case 8: return ref cakeCircleSizeMultiplierIncrease;
            case 9: return ref crayonsCircleSizeMaxPercentIncrease;
            case 10: return ref coffeePickaxeSpeedMultiplierIncrease;
            case 11: return ref hotChiliDoubleSpeedChanceIncrease;
            case 12: return ref artifactRuneSpawnChanceMultiplierIncrease;
            case 13: return ref lavaBeerRockHpMultiplierIncrease;
            case 14: return ref gunpowderMultiplierIncrease;
            case 15: return ref anomalyDrinkSizeIncreasePerAnomalyIncrease;
            case 16: return ref lightningCrystalBeamIntervalSecondsIncrease;
            case 17: return ref bucketOfOilMineSpeedMultiplierIncrease;
            case 18: return ref rockSaladDoubleOreDropChanceIncrease;
            case 19: return ref oreSaladRandomOreInsteadOfGoldChanceIncrease;
            case 20: return ref rainbowPotionOreValueMultiplierIncrease;
            case 21: return ref brokenCoinOresDoubleChanceIncrease;
            case 22: return ref brokenCoinGemsDoubleChanceIncrease;
            case 23: return ref mushroomOreMultiplierPerRockIncrease;
            case 24: return ref mushroomGemMultiplierPerRockIncrease;
            case 25: return ref mushroomDamageMultiplierPerRockIncrease;
            case 26: return ref mushroomXpMultiplierPerRockIncrease;
            default: throw new ArgumentOutOfRangeException(nameof(item));
        }
    }

    /// <summary>One upgrade level's worth added to item 0..26's value (both of the rainbow potion's).</summary>
    static void AddIncrease(int item)
    {
        // The left side is evaluated first, so an item out of range throws in ValueOf before
        // anything changes. Item 3, for example, goes from 1.5 to 1.55.
        ValueOf(item) += IncreaseOf(item);
        // ValueOf can return only one field, so the second value of item 20 is raised here: one
        // upgrade takes ore from 10 to 10.5 and gem from 1 to 1.05.
        if (item == 20) rainbowPotionGemValueMultiplier += rainbowPotionGemValueMultiplierIncrease;
    }
}
