// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Market items, their levels, prices and per-use values, kept in the save.</summary>
public partial class TheMarket : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static int totalItemsUnlocked = 2;
    /// <summary>
    /// Whole percent of ores turned into coins. SetCoinsCraftingPercentage overwrites it from the
    /// slider, and the cast to int there drops any fraction.
    /// </summary>
    public static int coinsCraftingPecentage = 3;
    /// <summary>
    /// Indexed by item, with items 0 and 1 open from the start, which matches the count of 2 in
    /// totalItemsUnlocked. Inventory slot k stands for item k + 2, so ApplySlotLocks reads this
    /// array from index 2 on.
    /// </summary>
    public static bool[] isItemUnlocked = new bool[] { true, true, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
    /// <summary>
    /// Levels start at 1, not 0: level 1 goes with the new-game values below, before any increase
    /// has been added.
    /// </summary>
    public static int[] itemLevel = new int[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
    public static bool isAutoUseOn;
    public static bool isAutoBuyOn;
    /// <summary>
    /// UseItem takes one from here for each paid use and refuses at 0, so that path cannot make a
    /// count negative.
    /// </summary>
    public static int[] inventoryItemCount = new int[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
    /// <summary>
    /// Each price is in the coin metal that ItemCoinMetal names for the item, so equal numbers need
    /// not mean equal cost. OnFrame colours a price green when the balance is at least the price,
    /// so an exact match counts as affordable.
    /// </summary>
    public static double[] shopItemPrice = new double[] { 4, 4, 8, 8, 25, 25, 50, 50, 2100, 2100, 2600, 2600, 3500, 10000, 65000, 65000, 70000, 100000, 110000, 120000, 250000, 11000000, 13000000, 20000000, 20000000, 20000000, 20000000 };
    /// <summary>
    /// Paid in gems, in the kind ItemGem names for the item, not in the coins that shopItemPrice
    /// uses.
    /// </summary>
    public static double[] itemUpgradePrice = new double[] { 3, 3, 5, 5, 7, 7, 12, 12, 70, 70, 100, 100, 120, 200, 500, 500, 650, 800, 850, 1000, 1300, 5000, 6000, 23000, 23000, 23000, 23000 };
    /// <summary>
    /// This and the values below hold the current total, base plus the increases added so far, not
    /// just the base. Loading a record overwrites them, so a changed initializer has no effect on a
    /// loaded save.
    /// </summary>
    public static float damagePotionMultiplier = 0.15f;
    public static float orePotionValueMultiplier = 0.2f;
    public static float xpPotionMultiplier = 0.1f;
    public static float timePotionBonusSeconds = 1.5f;
    public static float chickenCritChanceMultiplier = 0.2f;
    public static float fishCritDamageMultiplier = 0.2f;
    /// <summary>
    /// Chances do not share one scale: this one starts at 1 and rises by 0.07, while the crit
    /// chance above starts at 0.2 and rises by 0.03.
    /// </summary>
    public static float beefInstaMineChance = 1f;
    public static float muffinDoubleDropChanceBonus = 5f;
    public static float cakeCircleSizeMultiplier = 0.05f;
    public static float crayonsCircleSizeMaxPercent = 0.1f;
    public static float coffeePickaxeSpeedMultiplier = 0.12f;
    public static float hotChiliDoubleSpeedChance = 12f;
    public static float artifactRuneSpawnChanceMultiplier = 0.65f;
    public static float lavaBeerRockHpMultiplier = 0.03f;
    public static float gunpowderMultiplier = 0.0005f;
    public static float anomalyDrinkSizeIncreasePerAnomaly = 0.003f;
    /// <summary>
    /// Upgrades raise this number: one increase of 4 takes it from 25 to 29.
    /// </summary>
    public static float lightningCrystalBeamIntervalSeconds = 25f;
    public static float bucketOfOilMineSpeedMultiplier = 0.7f;
    public static float rockSaladDoubleOreDropChance = 50f;
    public static float oreSaladRandomOreInsteadOfGoldChance = 50f;
    /// <summary>
    /// Item 20 owns both this and the gem value below; ValueOf exposes only this one, and
    /// AddIncrease raises the two together.
    /// </summary>
    public static float rainbowPotionOreValueMultiplier = 10f;
    public static float rainbowPotionGemValueMultiplier = 1f;
    public static float brokenCoinOresDoubleChance = 25f;
    public static float brokenCoinGemsDoubleChance = 25f;
    public static float mushroomOreMultiplierPerRock = 0.0015f;
    public static float mushroomDamageMultiplierPerRock = 0.0013f;
    public static float mushroomXpMultiplierPerRock = 0.0005f;
    public static float mushroomGemMultiplierPerRock = 0.00005f;
    /// <summary>
    /// More uses of one item in a session than crown, estus flask and on-the-house can stack by far:
    /// a saved count above it is damage (the time potion's would make a session that never ends).
    /// </summary>
    internal const int MostUsesPerSession = 1000;
    /// <summary>
    /// Uses counted per item. UseItem raises the count for paid and free uses alike, and a count of
    /// 2 or more is shown as "X2" and so on. It is saved so that uses made before a restart can be
    /// shown again, but RestoreUses zeroes the counts if the save was taken during a session.
    /// </summary>
    public static int[] itemUsedTimes = new int[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
    /// <summary>
    /// Whether auto-use has been bought, which is separate from whether it is running
    /// (isAutoUseItems). While false, OnFrame keeps writing its price; once true, wait() opens its
    /// button at start-up.
    /// </summary>
    public static bool isAutoUSePurchased;
    public static bool isAutoPurchasePurcased;
    /// <summary>
    /// Whether auto-buy is running. It is saved, so wait() starts the AutoBuyItems routine again
    /// after a restart when it was on.
    /// </summary>
    public static bool isAutoBuyingItems;
    public static bool isAutoUseItems;
    /// <summary>
    /// If true in a loaded save, the counted uses belonged to a session that is gone. wait() clears
    /// it only after RestoreUses has read it; clearing it earlier would show those old uses as
    /// still applied.
    /// </summary>
    public static bool isInMiningSessionWithItems;

    // Live state that other areas read and write; never saved.
    public static float totalGunpowderIncrease;
    /// <summary>
    /// Neither LoadData, SaveData nor the two resets below touch the fields of this group, so a
    /// value stays until other code changes it or the program ends.
    /// </summary>
    public static float totalAnomalyBottleIncrease;
    public static float totalOreMushroom;
    public static float totalGemMushroom;
    public static float totalDamageMushroom;
    public static float totalXpMushroom;
    public static bool isUpgradeAll;
    /// <summary>
    /// While true, UseItem skips both the stock check and the deduction but still counts the use.
    /// It is static, so it affects every UseItem call until it is cleared, not just one item's.
    /// </summary>
    public static bool isOnTheHouseBeingUsed;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        // Taken as saved and not recounted from isItemUnlocked, so the two have to be saved and
        // reset together.
        totalItemsUnlocked = data.totalItemsUnlocked;
        // Outside 0..100 the results frame would credit negative coins or more than the ores.
        coinsCraftingPecentage = RecordLimits.Within(data.coinsCraftingPecentage, 100, GameData.NewGame.coinsCraftingPecentage, nameof(coinsCraftingPecentage));
        // The static array is passed without ref, so it is filled in place and code that already
        // holds it sees the loaded values. The new-game array goes along as the source for
        // mending, and the name identifies the field.
        RecordArrays.CopyIn(data.isItemUnlocked, isItemUnlocked, GameData.NewGame.isItemUnlocked!, nameof(isItemUnlocked));
        RecordArrays.CopyIn(data.itemLevel, itemLevel, GameData.NewGame.itemLevel!, nameof(itemLevel));
        isAutoUseOn = data.isAutoUseOn;
        isAutoBuyOn = data.isAutoBuyOn;
        RecordArrays.CopyIn(data.inventoryItemCount, inventoryItemCount, GameData.NewGame.inventoryItemCount!, nameof(inventoryItemCount));
        RecordArrays.CopyIn(data.shopItemPrice, shopItemPrice, GameData.NewGame.shopItemPrice!, nameof(shopItemPrice));
        RecordArrays.CopyIn(data.itemUpgradePrice, itemUpgradePrice, GameData.NewGame.itemUpgradePrice!, nameof(itemUpgradePrice));
        // The saved value already contains the bought increases: an item 0 upgraded three times is
        // stored as 0.15 + 3 * 0.02 = 0.21 and comes back as 0.21. Adding increases again for its
        // level here would count them twice.
        damagePotionMultiplier = data.damagePotionMultiplier;
        orePotionValueMultiplier = data.orePotionValueMultiplier;
        xpPotionMultiplier = data.xpPotionMultiplier;
        timePotionBonusSeconds = data.timePotionBonusSeconds;
        chickenCritChanceMultiplier = data.chickenCritChanceMultiplier;
        fishCritDamageMultiplier = data.fishCritDamageMultiplier;
        beefInstaMineChance = data.beefInstaMineChance;
        muffinDoubleDropChanceBonus = data.muffinDoubleDropChanceBonus;
        cakeCircleSizeMultiplier = data.cakeCircleSizeMultiplier;
        crayonsCircleSizeMaxPercent = data.crayonsCircleSizeMaxPercent;
        coffeePickaxeSpeedMultiplier = data.coffeePickaxeSpeedMultiplier;
        hotChiliDoubleSpeedChance = data.hotChiliDoubleSpeedChance;
        artifactRuneSpawnChanceMultiplier = data.artifactRuneSpawnChanceMultiplier;
        lavaBeerRockHpMultiplier = data.lavaBeerRockHpMultiplier;
        gunpowderMultiplier = data.gunpowderMultiplier;
        anomalyDrinkSizeIncreasePerAnomaly = data.anomalyDrinkSizeIncreasePerAnomaly;
        lightningCrystalBeamIntervalSeconds = data.lightningCrystalBeamIntervalSeconds;
        bucketOfOilMineSpeedMultiplier = data.bucketOfOilMineSpeedMultiplier;
        rockSaladDoubleOreDropChance = data.rockSaladDoubleOreDropChance;
        oreSaladRandomOreInsteadOfGoldChance = data.oreSaladRandomOreInsteadOfGoldChance;
        rainbowPotionOreValueMultiplier = data.rainbowPotionOreValueMultiplier;
        // Has to be loaded by its own line, because ValueOf(20) reaches only the ore value.
        rainbowPotionGemValueMultiplier = data.rainbowPotionGemValueMultiplier;
        brokenCoinOresDoubleChance = data.brokenCoinOresDoubleChance;
        brokenCoinGemsDoubleChance = data.brokenCoinGemsDoubleChance;
        mushroomOreMultiplierPerRock = data.mushroomOreMultiplierPerRock;
        mushroomDamageMultiplierPerRock = data.mushroomDamageMultiplierPerRock;
        mushroomXpMultiplierPerRock = data.mushroomXpMultiplierPerRock;
        mushroomGemMultiplierPerRock = data.mushroomGemMultiplierPerRock;
        RecordArrays.CopyIn(data.itemUsedTimes, itemUsedTimes, GameData.NewGame.itemUsedTimes!, nameof(itemUsedTimes));
        // Must follow the copy above, because it checks the static array and not the record. The
        // limit applies to each item's count, not to their sum.
        RecordLimits.Within(itemUsedTimes, MostUsesPerSession, GameData.NewGame.itemUsedTimes!, nameof(itemUsedTimes));
        isAutoUSePurchased = data.isAutoUSePurchased;
        isAutoPurchasePurcased = data.isAutoPurchasePurcased;
        isAutoBuyingItems = data.isAutoBuyingItems;
        isAutoUseItems = data.isAutoUseItems;
        // Only stored here; wait() acts on it after its short delay, when RestoreUses decides
        // whether the loaded uses still count.
        isInMiningSessionWithItems = data.isInMiningSessionWithItems;
        // Stays last, because the hook rebuilds from the statics and would otherwise see some old
        // values. If a partial method like this has no body, the call is dropped at compile time.
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        // Fills the fields of the record it is given; despite the ref parameter, this method does
        // not put another record in its place. A field added to LoadData needs its line here too,
        // or its changes are lost on the next load.
        data.totalItemsUnlocked = totalItemsUnlocked;
        data.coinsCraftingPecentage = coinsCraftingPecentage;
        // CopyOut gets the record's present array and its result is assigned back, so the record
        // ends up with whichever array CopyOut returns. Keep the assignment: without it, a newly
        // made array would be lost.
        data.isItemUnlocked = RecordArrays.CopyOut(isItemUnlocked, data.isItemUnlocked);
        data.itemLevel = RecordArrays.CopyOut(itemLevel, data.itemLevel);
        data.isAutoUseOn = isAutoUseOn;
        data.isAutoBuyOn = isAutoBuyOn;
        data.inventoryItemCount = RecordArrays.CopyOut(inventoryItemCount, data.inventoryItemCount);
        data.shopItemPrice = RecordArrays.CopyOut(shopItemPrice, data.shopItemPrice);
        data.itemUpgradePrice = RecordArrays.CopyOut(itemUpgradePrice, data.itemUpgradePrice);
        // Writes the value with its increases included. The increases themselves are not written,
        // since SetIncreases sets the same ones at every start.
        data.damagePotionMultiplier = damagePotionMultiplier;
        data.orePotionValueMultiplier = orePotionValueMultiplier;
        data.xpPotionMultiplier = xpPotionMultiplier;
        data.timePotionBonusSeconds = timePotionBonusSeconds;
        data.chickenCritChanceMultiplier = chickenCritChanceMultiplier;
        data.fishCritDamageMultiplier = fishCritDamageMultiplier;
        data.beefInstaMineChance = beefInstaMineChance;
        data.muffinDoubleDropChanceBonus = muffinDoubleDropChanceBonus;
        data.cakeCircleSizeMultiplier = cakeCircleSizeMultiplier;
        data.crayonsCircleSizeMaxPercent = crayonsCircleSizeMaxPercent;
        data.coffeePickaxeSpeedMultiplier = coffeePickaxeSpeedMultiplier;
        data.hotChiliDoubleSpeedChance = hotChiliDoubleSpeedChance;
        data.artifactRuneSpawnChanceMultiplier = artifactRuneSpawnChanceMultiplier;
        data.lavaBeerRockHpMultiplier = lavaBeerRockHpMultiplier;
        data.gunpowderMultiplier = gunpowderMultiplier;
        data.anomalyDrinkSizeIncreasePerAnomaly = anomalyDrinkSizeIncreasePerAnomaly;
        data.lightningCrystalBeamIntervalSeconds = lightningCrystalBeamIntervalSeconds;
        data.bucketOfOilMineSpeedMultiplier = bucketOfOilMineSpeedMultiplier;
        data.rockSaladDoubleOreDropChance = rockSaladDoubleOreDropChance;
        data.oreSaladRandomOreInsteadOfGoldChance = oreSaladRandomOreInsteadOfGoldChance;
        data.rainbowPotionOreValueMultiplier = rainbowPotionOreValueMultiplier;
        data.rainbowPotionGemValueMultiplier = rainbowPotionGemValueMultiplier;
        data.brokenCoinOresDoubleChance = brokenCoinOresDoubleChance;
        data.brokenCoinGemsDoubleChance = brokenCoinGemsDoubleChance;
        data.mushroomOreMultiplierPerRock = mushroomOreMultiplierPerRock;
        data.mushroomDamageMultiplierPerRock = mushroomDamageMultiplierPerRock;
        data.mushroomXpMultiplierPerRock = mushroomXpMultiplierPerRock;
        data.mushroomGemMultiplierPerRock = mushroomGemMultiplierPerRock;
        // Written without the MostUsesPerSession check, which is made on loading.
        data.itemUsedTimes = RecordArrays.CopyOut(itemUsedTimes, data.itemUsedTimes);
        data.isAutoUSePurchased = isAutoUSePurchased;
        data.isAutoPurchasePurcased = isAutoPurchasePurcased;
        data.isAutoBuyingItems = isAutoBuyingItems;
        data.isAutoUseItems = isAutoUseItems;
        // Saved as true during a session, this is what tells the next start to drop the uses
        // written above.
        data.isInMiningSessionWithItems = isInMiningSessionWithItems;
        // Runs after all the fields are written, so that what the hook changes in the record is
        // not overwritten by the copies above.
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
        // Reads from the record passed in, not from the initializers at the top, so the caller
        // decides which values count as new. This half restores values and prices but not
        // itemLevel; without ResetNonBalance an item would show its old level with its new-game
        // effect.
        coinsCraftingPecentage = fresh.coinsCraftingPecentage;
        // Refilled rather than replaced, so the static keeps the same array object and references
        // held elsewhere stay valid.
        RecordArrays.Refill(shopItemPrice, fresh.shopItemPrice!);
        RecordArrays.Refill(itemUpgradePrice, fresh.itemUpgradePrice!);
        // Assigning the base value removes every bought increase at once: 0.21 after three
        // upgrades goes back to 0.15. The step sizes need no reset, because upgrades do not change
        // them.
        damagePotionMultiplier = fresh.damagePotionMultiplier;
        orePotionValueMultiplier = fresh.orePotionValueMultiplier;
        xpPotionMultiplier = fresh.xpPotionMultiplier;
        timePotionBonusSeconds = fresh.timePotionBonusSeconds;
        chickenCritChanceMultiplier = fresh.chickenCritChanceMultiplier;
        fishCritDamageMultiplier = fresh.fishCritDamageMultiplier;
        beefInstaMineChance = fresh.beefInstaMineChance;
        muffinDoubleDropChanceBonus = fresh.muffinDoubleDropChanceBonus;
        cakeCircleSizeMultiplier = fresh.cakeCircleSizeMultiplier;
        crayonsCircleSizeMaxPercent = fresh.crayonsCircleSizeMaxPercent;
        coffeePickaxeSpeedMultiplier = fresh.coffeePickaxeSpeedMultiplier;
        hotChiliDoubleSpeedChance = fresh.hotChiliDoubleSpeedChance;
        artifactRuneSpawnChanceMultiplier = fresh.artifactRuneSpawnChanceMultiplier;
        lavaBeerRockHpMultiplier = fresh.lavaBeerRockHpMultiplier;
        gunpowderMultiplier = fresh.gunpowderMultiplier;
        anomalyDrinkSizeIncreasePerAnomaly = fresh.anomalyDrinkSizeIncreasePerAnomaly;
        lightningCrystalBeamIntervalSeconds = fresh.lightningCrystalBeamIntervalSeconds;
        bucketOfOilMineSpeedMultiplier = fresh.bucketOfOilMineSpeedMultiplier;
        rockSaladDoubleOreDropChance = fresh.rockSaladDoubleOreDropChance;
        oreSaladRandomOreInsteadOfGoldChance = fresh.oreSaladRandomOreInsteadOfGoldChance;
        rainbowPotionOreValueMultiplier = fresh.rainbowPotionOreValueMultiplier;
        // The second value of item 20 needs its own line, or a reset would leave its bought gem
        // increases in place.
        rainbowPotionGemValueMultiplier = fresh.rainbowPotionGemValueMultiplier;
        brokenCoinOresDoubleChance = fresh.brokenCoinOresDoubleChance;
        brokenCoinGemsDoubleChance = fresh.brokenCoinGemsDoubleChance;
        mushroomOreMultiplierPerRock = fresh.mushroomOreMultiplierPerRock;
        mushroomDamageMultiplierPerRock = fresh.mushroomDamageMultiplierPerRock;
        mushroomXpMultiplierPerRock = fresh.mushroomXpMultiplierPerRock;
        mushroomGemMultiplierPerRock = fresh.mushroomGemMultiplierPerRock;
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        // The count and the unlock flags go back together, to 2 and to items 0 and 1 in a new
        // game. This has to happen before ResetTheMarket, whose ApplySlotLocks draws the locks
        // from isItemUnlocked.
        totalItemsUnlocked = fresh.totalItemsUnlocked;
        RecordArrays.Refill(isItemUnlocked, fresh.isItemUnlocked!);
        // Has to go with the values restored by ResetBalance, as levels and effect values are
        // stored separately and neither is computed from the other.
        RecordArrays.Refill(itemLevel, fresh.itemLevel!);
        isAutoUseOn = fresh.isAutoUseOn;
        isAutoBuyOn = fresh.isAutoBuyOn;
        RecordArrays.Refill(inventoryItemCount, fresh.inventoryItemCount!);
        // Clears only the counts; ResetTheMarket hides the icons and frames that showed the items
        // as used.
        RecordArrays.Refill(itemUsedTimes, fresh.itemUsedTimes!);
        isAutoUSePurchased = fresh.isAutoUSePurchased;
        isAutoPurchasePurcased = fresh.isAutoPurchasePurcased;
        // Changing the flag does not stop a routine that is already running; ResetTheMarket stops
        // both automation routines and sets their switches to off.
        isAutoBuyingItems = fresh.isAutoBuyingItems;
        // isInMiningSessionWithItems is not among the fields put back here; ResetTheMarket sets it
        // to false itself.
        isAutoUseItems = fresh.isAutoUseItems;
    }
}
