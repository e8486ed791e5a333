// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Worlds bought, talent cards held and their values, kept in the save.</summary>
public partial class Worlds : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static int levelSelected = 1;
    /// <summary>
    /// PurchaseNewWorl sells world n only when world n-1 is bought, so in play these flags turn
    /// true from 2 upwards without a gap. NextWorld relies on that: it searches from 11 down and
    /// returns the number after the first bought world it meets, so with 2, 3 and 4 bought it gives
    /// 5. World 1 has no flag and no price.
    /// </summary>
    public static bool isWorld2Unlocked;
    public static bool isWorld3Unlocked;
    public static bool isWorld4Unlocked;
    public static bool isWorld5Unlocked;
    public static bool isWorld6Unlocked;
    public static bool isWorld7Unlocked;
    public static bool isWorld8Unlocked;
    public static bool isWorld9Unlocked;
    public static bool isWorld10Unlocked;
    public static bool isWorld11Unlocked;
    /// <summary>
    /// Once this is true, OnFrame hides the tab's mark whenever it finds it showing. It has to,
    /// because NextWorld keeps answering 12 after world 12 is bought and the affordability test
    /// would go on passing.
    /// </summary>
    public static bool isWorld12Unlocked;
    /// <summary>
    /// Not reachable through PurchaseNewWorl, which refuses numbers outside 2..12. When set,
    /// SetWorldsUnlockedAndPrice shows the secret world, widens the strip from 14641 to 15788 and
    /// shifts its parent by 639.
    /// </summary>
    public static bool isSecretWorldUnlocked;
    /// <summary>
    /// One flag for each of the 22 talent cards, ending at isSwiftPickaxesChosen. They are saved
    /// beside the cardsChosen array and neither is worked out from the other on load, so code that
    /// changes one has to take care of the other itself.
    /// </summary>
    public static bool isOreBeamChosen;
    public static bool isOnTheHouseChosen;
    public static bool isExplorerChosen;
    public static bool isBeamOfDesctructionChosen;
    public static bool isThorsHammerChosen;
    public static bool isExansionChosen;
    public static bool isMoreSkillMoreGainsChosen;
    public static bool isExcavatorChosen;
    public static bool isRisingPowerChosen;
    public static bool isForgerChosen;
    public static bool isRainbowRocksChosen;
    public static bool isCollectorChosen;
    public static bool isGoldenHourChosen;
    public static bool isGigaExplosionChosen;
    public static bool isHaloChosen;
    public static bool isSharedBuffsChosen;
    public static bool isCritHitEffectChosen;
    public static bool isSteadyGainsChosen;
    public static bool isBigRocksChosen;
    public static bool isEnvironmentalBuffChosen;
    public static bool isGoldenCloverChosen;
    public static bool isSwiftPickaxesChosen;
    /// <summary>
    /// Starts at 1 although no flag above is set, so world 1 is counted. Each purchase adds one:
    /// after buying worlds 2 and 3 it is 3.
    /// </summary>
    public static int totalWorldsUnlocked = 1;
    /// <summary>
    /// NewWorldAnim deals cards only while this is below 22, the number of cards. At 22 the banner
    /// plays without a deal and the animation itself clears isInChooseCards.
    /// </summary>
    public static int totalTalentCardsChosen;
    /// <summary>
    /// From here to thorsHammerChance are the card values. These initialisers hold only until
    /// LoadData or ResetBalance overwrites them from a GameData record, so a changed starting value
    /// must also be changed in the record's new-game values, or the two will disagree.
    /// </summary>
    public static float explorerMultiplier = 0.192f;
    public static float collectorMultiplier = 0.078f;
    public static float moreSkillsMultiplier = 0.004f;
    public static float excavatorMultiplier = 0.069f;
    public static float forgerMultiplier = 0.113f;
    public static float steadyGainsMultiplier = 0.024f;
    public static float expansionIncrease = 0.0044f;
    public static float risingPowerIncrease = 0.005f;
    public static float goldenHourChance = 4f;
    public static int goldenHourTimer = 2;
    public static float haloChance = 6f;
    public static float haloMultiplier = 0.25f;
    /// <summary>
    /// A whole number, as is oreBeamChanceIncrease, so an upgrade can move it only in whole steps,
    /// such as 6 to 7. The same holds for beamOfDescrutionChance, onTheHouseItemCount and
    /// totalSharedBuffs; most other card values are floats with float increases.
    /// </summary>
    public static int oreBeamChance = 6;
    public static int beamOfDescrutionChance = 4;
    public static float rainbowRockSpawnChance = 0.7f;
    public static float goldenClover5XChance = 4f;
    public static float goldenClover10XChance = 2f;
    public static int onTheHouseItemCount = 1;
    public static int totalSharedBuffs = 2;
    public static float environmentalBuffPercent = 0.2f;
    public static float swiftPickaxeChance = 3f;
    /// <summary>
    /// Free item uses per session far beyond what card upgrades give (one each), and low enough
    /// that their uses stay below the market's most uses per session: each one is a loop step.
    /// </summary>
    internal const int MostFreeItems = 100;

    /// <summary>The game only ever writes 4 here; a saved step far above it is damage, as each step is a loop of grants.</summary>
    internal const int MostRockSizeSteps = 100;
    public static int rockDoubleSizeIncrease = 4;
    public static float rockDoubleSizeChance = 1.5f;
    public static float critHitEffectChance = 5f;
    public static float gigaExplosionChance = 4f;
    public static float thorsHammerChance = 4f;
    /// <summary>
    /// Has 22 entries, index 0..21, the same length as cardLevel and talentCardUpgraded and the
    /// same range PurchaseNewWorl walks when it resets the card texts. Adding a card means
    /// lengthening all three, the record's arrays and the literal 22s together.
    /// </summary>
    public static bool[] cardsChosen = new bool[] { false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
    /// <summary>
    /// Levels start at 1, not 0, so a newly allocated array of zeros is not a valid new-game state.
    /// That is why loading and resetting take their values from a new-game record instead of
    /// clearing the array.
    /// </summary>
    public static int[] cardLevel = new int[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
    public static bool isTalentCollectionRevealed = true;
    public static int totalTimesUpgradedTalentCard;
    public static int totalUniqueTalentCardsUpgraded;
    public static bool[] talentCardUpgraded = new bool[] { false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };

    // Live state that other areas read and write; never saved.
    public static bool isInChooseCards;
    /// <summary>
    /// From here to the end of the fields, LoadData's own assignments, ResetBalance and
    /// ResetNonBalance leave everything untouched. After a load or a reset in a running game these
    /// fields keep their old values until other code sets them again.
    /// </summary>
    public static float currentRockHP;
    public static int currentMaxRocks;
    public static float currentOreMultiplier;
    public static float currentXpMultiplier;
    /// <summary>
    /// The per-world numbers here and in the two multiplier groups below run to 13, one past the
    /// last world that can be bought. A loop over worlds 2..12, as used for the map, would miss the
    /// last entry.
    /// </summary>
    public static int totalRocks_world1;
    public static int totalRocks_world2;
    public static int totalRocks_world3;
    public static int totalRocks_world4;
    public static int totalRocks_world5;
    public static int totalRocks_world6;
    public static int totalRocks_world7;
    public static int totalRocks_world8;
    public static int totalRocks_world9;
    public static int totalRocks_world10;
    public static int totalRocks_world11;
    public static int totalRocks_world12;
    public static int totalRocks_world13;
    public static float world1_oreMultiplier;
    public static float world2_oreMultiplier;
    public static float world3_oreMultiplier;
    public static float world4_oreMultiplier;
    public static float world5_oreMultiplier;
    public static float world6_oreMultiplier;
    public static float world7_oreMultiplier;
    public static float world8_oreMultiplier;
    public static float world9_oreMultiplier;
    public static float world10_oreMultiplier;
    public static float world11_oreMultiplier;
    public static float world12_oreMultiplier;
    public static float world13_oreMultiplier;
    public static float world1_xpMultiplier;
    public static float world2_xpMultiplier;
    public static float world3_xpMultiplier;
    public static float world4_xpMultiplier;
    public static float world5_xpMultiplier;
    public static float world6_xpMultiplier;
    public static float world7_xpMultiplier;
    public static float world8_xpMultiplier;
    public static float world9_xpMultiplier;
    public static float world10_xpMultiplier;
    public static float world11_xpMultiplier;
    public static float world12_xpMultiplier;
    public static float world13_xpMultiplier;
    /// <summary>
    /// Separate from the unlock flags: those record what is bought and are saved, while these start
    /// false each time the program starts.
    /// </summary>
    public static bool isLevel1Loaded;
    public static bool isLevel2Loaded;
    public static bool isLevel3Loaded;
    public static bool isLevel4Loaded;
    public static bool isLevel5Loaded;
    public static bool isLevel6Loaded;
    public static bool isLevel7Loaded;
    public static bool isLevel8Loaded;
    public static bool isLevel9Loaded;
    public static bool isLevel10Loaded;
    public static bool isLevel11Loaded;
    public static bool isLevel12Loaded;
    public static bool isLevelSecretLoaded;
    /// <summary>
    /// Each of these eight totals has a saved counterpart without the suffix. LoadData restores
    /// explorerMultiplier, for example, but not explorerMultiplierTotal, so the totals start at 0
    /// and other code has to fill them after a load.
    /// </summary>
    public static float expansionIncreaseTotal;
    public static float risingPowerIncreaseTotal;
    public static float steadyGainsMultiplierTotal;
    public static float explorerMultiplierTotal;
    public static float collectorMultiplierTotal;
    public static float moreSkillsMultiplierTotal;
    public static float excavatorMultiplierTotal;
    public static float forgerMultiplierTotal;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        // A plain field write: it does not go through SelectLevel, so whatever must follow the
        // selection has to happen after the load. The method belongs to an instance but writes
        // statics, so a load changes the state for the whole game.
        levelSelected = data.levelSelected;
        // Restoring a flag runs none of PurchaseNewWorl's effects: no points are charged, no
        // market items are unlocked, and the SkillTree counts of gems and rocks are not raised a
        // second time.
        isWorld2Unlocked = data.isWorld2Unlocked;
        isWorld3Unlocked = data.isWorld3Unlocked;
        isWorld4Unlocked = data.isWorld4Unlocked;
        isWorld5Unlocked = data.isWorld5Unlocked;
        isWorld6Unlocked = data.isWorld6Unlocked;
        isWorld7Unlocked = data.isWorld7Unlocked;
        isWorld8Unlocked = data.isWorld8Unlocked;
        isWorld9Unlocked = data.isWorld9Unlocked;
        isWorld10Unlocked = data.isWorld10Unlocked;
        isWorld11Unlocked = data.isWorld11Unlocked;
        isWorld12Unlocked = data.isWorld12Unlocked;
        isSecretWorldUnlocked = data.isSecretWorldUnlocked;
        isOreBeamChosen = data.isOreBeamChosen;
        isOnTheHouseChosen = data.isOnTheHouseChosen;
        isExplorerChosen = data.isExplorerChosen;
        isBeamOfDesctructionChosen = data.isBeamOfDesctructionChosen;
        isThorsHammerChosen = data.isThorsHammerChosen;
        isExansionChosen = data.isExansionChosen;
        isMoreSkillMoreGainsChosen = data.isMoreSkillMoreGainsChosen;
        isExcavatorChosen = data.isExcavatorChosen;
        isRisingPowerChosen = data.isRisingPowerChosen;
        isForgerChosen = data.isForgerChosen;
        isRainbowRocksChosen = data.isRainbowRocksChosen;
        isCollectorChosen = data.isCollectorChosen;
        isGoldenHourChosen = data.isGoldenHourChosen;
        isGigaExplosionChosen = data.isGigaExplosionChosen;
        isHaloChosen = data.isHaloChosen;
        isSharedBuffsChosen = data.isSharedBuffsChosen;
        isCritHitEffectChosen = data.isCritHitEffectChosen;
        isSteadyGainsChosen = data.isSteadyGainsChosen;
        isBigRocksChosen = data.isBigRocksChosen;
        isEnvironmentalBuffChosen = data.isEnvironmentalBuffChosen;
        isGoldenCloverChosen = data.isGoldenCloverChosen;
        isSwiftPickaxesChosen = data.isSwiftPickaxesChosen;
        // Taken from the record and not recounted from the flags above. The two agree because
        // PurchaseNewWorl sets a flag and raises this count in the same call, after refusing
        // worlds already bought.
        totalWorldsUnlocked = data.totalWorldsUnlocked;
        totalTalentCardsChosen = data.totalTalentCardsChosen;
        // The card values are stored as they stood at saving, not rebuilt from cardLevel. Applying
        // past upgrades again after a load would therefore add them twice.
        explorerMultiplier = data.explorerMultiplier;
        collectorMultiplier = data.collectorMultiplier;
        moreSkillsMultiplier = data.moreSkillsMultiplier;
        excavatorMultiplier = data.excavatorMultiplier;
        forgerMultiplier = data.forgerMultiplier;
        steadyGainsMultiplier = data.steadyGainsMultiplier;
        expansionIncrease = data.expansionIncrease;
        risingPowerIncrease = data.risingPowerIncrease;
        goldenHourChance = data.goldenHourChance;
        goldenHourTimer = data.goldenHourTimer;
        haloChance = data.haloChance;
        haloMultiplier = data.haloMultiplier;
        oreBeamChance = data.oreBeamChance;
        beamOfDescrutionChance = data.beamOfDescrutionChance;
        rainbowRockSpawnChance = data.rainbowRockSpawnChance;
        goldenClover5XChance = data.goldenClover5XChance;
        goldenClover10XChance = data.goldenClover10XChance;
        // Goes through a limit check where its neighbours are copied directly, because each free
        // use costs a loop step and a damaged save could ask for a huge number of them. The check
        // gets the saved value, the ceiling of 100, the new-game value and the field's name.
        onTheHouseItemCount = RecordLimits.Within(data.onTheHouseItemCount, MostFreeItems, GameData.NewGame.onTheHouseItemCount, nameof(onTheHouseItemCount));
        totalSharedBuffs = data.totalSharedBuffs;
        environmentalBuffPercent = data.environmentalBuffPercent;
        swiftPickaxeChance = data.swiftPickaxeChance;
        // Limited for the same reason as onTheHouseItemCount: the number drives a loop of grants.
        // The new-game value handed over is 4, well under the ceiling of 100.
        rockDoubleSizeIncrease = RecordLimits.Within(data.rockDoubleSizeIncrease, MostRockSizeSteps, GameData.NewGame.rockDoubleSizeIncrease, nameof(rockDoubleSizeIncrease));
        rockDoubleSizeChance = data.rockDoubleSizeChance;
        critHitEffectChance = data.critHitEffectChance;
        gigaExplosionChance = data.gigaExplosionChance;
        thorsHammerChance = data.thorsHammerChance;
        // Writes into the existing static array and does not replace it, so code that already
        // holds a reference to cardsChosen sees the loaded values. The saved array may be missing
        // or damaged; the new-game array must exist, since it supplies the values for mending.
        RecordArrays.CopyIn(data.cardsChosen, cardsChosen, GameData.NewGame.cardsChosen!, nameof(cardsChosen));
        RecordArrays.CopyIn(data.cardLevel, cardLevel, GameData.NewGame.cardLevel!, nameof(cardLevel));
        isTalentCollectionRevealed = data.isTalentCollectionRevealed;
        // Both upgrade totals come straight from the record; neither is recounted from cardLevel
        // or talentCardUpgraded.
        totalTimesUpgradedTalentCard = data.totalTimesUpgradedTalentCard;
        totalUniqueTalentCardsUpgraded = data.totalUniqueTalentCardsUpgraded;
        RecordArrays.CopyIn(data.talentCardUpgraded, talentCardUpgraded, GameData.NewGame.talentCardUpgraded!, nameof(talentCardUpgraded));
        // Must stay last. The hook rebuilds things from the statics, and if it ran earlier it
        // would see a mixture of loaded values and values from the previous state.
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        // Mirrors LoadData field by field. A new saved field needs a line here, one in LoadData,
        // one in exactly one of the two reset methods, and its place in GameData. If it is left
        // out here, the record passed in keeps whatever value it already had.
        data.levelSelected = levelSelected;
        data.isWorld2Unlocked = isWorld2Unlocked;
        data.isWorld3Unlocked = isWorld3Unlocked;
        data.isWorld4Unlocked = isWorld4Unlocked;
        data.isWorld5Unlocked = isWorld5Unlocked;
        data.isWorld6Unlocked = isWorld6Unlocked;
        data.isWorld7Unlocked = isWorld7Unlocked;
        data.isWorld8Unlocked = isWorld8Unlocked;
        data.isWorld9Unlocked = isWorld9Unlocked;
        data.isWorld10Unlocked = isWorld10Unlocked;
        data.isWorld11Unlocked = isWorld11Unlocked;
        data.isWorld12Unlocked = isWorld12Unlocked;
        data.isSecretWorldUnlocked = isSecretWorldUnlocked;
        data.isOreBeamChosen = isOreBeamChosen;
        data.isOnTheHouseChosen = isOnTheHouseChosen;
        data.isExplorerChosen = isExplorerChosen;
        data.isBeamOfDesctructionChosen = isBeamOfDesctructionChosen;
        data.isThorsHammerChosen = isThorsHammerChosen;
        data.isExansionChosen = isExansionChosen;
        data.isMoreSkillMoreGainsChosen = isMoreSkillMoreGainsChosen;
        data.isExcavatorChosen = isExcavatorChosen;
        data.isRisingPowerChosen = isRisingPowerChosen;
        data.isForgerChosen = isForgerChosen;
        data.isRainbowRocksChosen = isRainbowRocksChosen;
        data.isCollectorChosen = isCollectorChosen;
        data.isGoldenHourChosen = isGoldenHourChosen;
        data.isGigaExplosionChosen = isGigaExplosionChosen;
        data.isHaloChosen = isHaloChosen;
        data.isSharedBuffsChosen = isSharedBuffsChosen;
        data.isCritHitEffectChosen = isCritHitEffectChosen;
        data.isSteadyGainsChosen = isSteadyGainsChosen;
        data.isBigRocksChosen = isBigRocksChosen;
        data.isEnvironmentalBuffChosen = isEnvironmentalBuffChosen;
        data.isGoldenCloverChosen = isGoldenCloverChosen;
        data.isSwiftPickaxesChosen = isSwiftPickaxesChosen;
        data.totalWorldsUnlocked = totalWorldsUnlocked;
        data.totalTalentCardsChosen = totalTalentCardsChosen;
        data.explorerMultiplier = explorerMultiplier;
        data.collectorMultiplier = collectorMultiplier;
        data.moreSkillsMultiplier = moreSkillsMultiplier;
        data.excavatorMultiplier = excavatorMultiplier;
        data.forgerMultiplier = forgerMultiplier;
        data.steadyGainsMultiplier = steadyGainsMultiplier;
        data.expansionIncrease = expansionIncrease;
        data.risingPowerIncrease = risingPowerIncrease;
        data.goldenHourChance = goldenHourChance;
        data.goldenHourTimer = goldenHourTimer;
        data.haloChance = haloChance;
        data.haloMultiplier = haloMultiplier;
        data.oreBeamChance = oreBeamChance;
        data.beamOfDescrutionChance = beamOfDescrutionChance;
        data.rainbowRockSpawnChance = rainbowRockSpawnChance;
        data.goldenClover5XChance = goldenClover5XChance;
        data.goldenClover10XChance = goldenClover10XChance;
        // Written as it stands, without the limit used on loading. A value above MostFreeItems
        // would meet that limit only when the save is next read.
        data.onTheHouseItemCount = onTheHouseItemCount;
        data.totalSharedBuffs = totalSharedBuffs;
        data.environmentalBuffPercent = environmentalBuffPercent;
        data.swiftPickaxeChance = swiftPickaxeChance;
        data.rockDoubleSizeIncrease = rockDoubleSizeIncrease;
        data.rockDoubleSizeChance = rockDoubleSizeChance;
        data.critHitEffectChance = critHitEffectChance;
        data.gigaExplosionChance = gigaExplosionChance;
        data.thorsHammerChance = thorsHammerChance;
        // The result has to be assigned back, because CopyOut returns the array the record is to
        // hold. It is also given the record's present array, which LoadData allows to be missing.
        data.cardsChosen = RecordArrays.CopyOut(cardsChosen, data.cardsChosen);
        data.cardLevel = RecordArrays.CopyOut(cardLevel, data.cardLevel);
        data.isTalentCollectionRevealed = isTalentCollectionRevealed;
        data.totalTimesUpgradedTalentCard = totalTimesUpgradedTalentCard;
        data.totalUniqueTalentCardsUpgraded = totalUniqueTalentCardsUpgraded;
        data.talentCardUpgraded = RecordArrays.CopyOut(talentCardUpgraded, data.talentCardUpgraded);
        // Must follow the copies above; anything the hook corrected in the record before them
        // would be overwritten by the statics again.
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
        // Covers the 26 card values, and ResetNonBalance covers the remaining saved fields, so a
        // full reset needs both. After this one alone, cardLevel would still show the upgraded
        // levels while the values were back at their start. The per-upgrade increases are in
        // neither method.
        explorerMultiplier = fresh.explorerMultiplier;
        collectorMultiplier = fresh.collectorMultiplier;
        moreSkillsMultiplier = fresh.moreSkillsMultiplier;
        excavatorMultiplier = fresh.excavatorMultiplier;
        forgerMultiplier = fresh.forgerMultiplier;
        steadyGainsMultiplier = fresh.steadyGainsMultiplier;
        expansionIncrease = fresh.expansionIncrease;
        risingPowerIncrease = fresh.risingPowerIncrease;
        goldenHourChance = fresh.goldenHourChance;
        goldenHourTimer = fresh.goldenHourTimer;
        haloChance = fresh.haloChance;
        haloMultiplier = fresh.haloMultiplier;
        oreBeamChance = fresh.oreBeamChance;
        beamOfDescrutionChance = fresh.beamOfDescrutionChance;
        rainbowRockSpawnChance = fresh.rainbowRockSpawnChance;
        goldenClover5XChance = fresh.goldenClover5XChance;
        goldenClover10XChance = fresh.goldenClover10XChance;
        // Copied without the limit check that LoadData applies, so the caller must pass a record
        // whose count is already within MostFreeItems. The same goes for rockDoubleSizeIncrease
        // below.
        onTheHouseItemCount = fresh.onTheHouseItemCount;
        totalSharedBuffs = fresh.totalSharedBuffs;
        environmentalBuffPercent = fresh.environmentalBuffPercent;
        swiftPickaxeChance = fresh.swiftPickaxeChance;
        rockDoubleSizeIncrease = fresh.rockDoubleSizeIncrease;
        rockDoubleSizeChance = fresh.rockDoubleSizeChance;
        critHitEffectChance = fresh.critHitEffectChance;
        gigaExplosionChance = fresh.gigaExplosionChance;
        thorsHammerChance = fresh.thorsHammerChance;
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        // Only the statics change in this method: it calls neither SelectLevel nor
        // AfterRecordLoaded. The map, prices and card looks keep showing the old progress until
        // the caller has them redrawn, for example through SetWorldsUnlockedAndPrice.
        levelSelected = fresh.levelSelected;
        isWorld2Unlocked = fresh.isWorld2Unlocked;
        isWorld3Unlocked = fresh.isWorld3Unlocked;
        isWorld4Unlocked = fresh.isWorld4Unlocked;
        isWorld5Unlocked = fresh.isWorld5Unlocked;
        isWorld6Unlocked = fresh.isWorld6Unlocked;
        isWorld7Unlocked = fresh.isWorld7Unlocked;
        isWorld8Unlocked = fresh.isWorld8Unlocked;
        isWorld9Unlocked = fresh.isWorld9Unlocked;
        isWorld10Unlocked = fresh.isWorld10Unlocked;
        isWorld11Unlocked = fresh.isWorld11Unlocked;
        // isAll4KeyPiecesUnlocked, which PurchaseNewWorl tests before selling world 12, is not
        // touched here. CheckFinalWorldKeys works it out again from SkillTree.keyPiecesPurchased,
        // so that count has to be reset before the check is run.
        isWorld12Unlocked = fresh.isWorld12Unlocked;
        isSecretWorldUnlocked = fresh.isSecretWorldUnlocked;
        isOreBeamChosen = fresh.isOreBeamChosen;
        isOnTheHouseChosen = fresh.isOnTheHouseChosen;
        isExplorerChosen = fresh.isExplorerChosen;
        isBeamOfDesctructionChosen = fresh.isBeamOfDesctructionChosen;
        isThorsHammerChosen = fresh.isThorsHammerChosen;
        isExansionChosen = fresh.isExansionChosen;
        isMoreSkillMoreGainsChosen = fresh.isMoreSkillMoreGainsChosen;
        isExcavatorChosen = fresh.isExcavatorChosen;
        isRisingPowerChosen = fresh.isRisingPowerChosen;
        isForgerChosen = fresh.isForgerChosen;
        isRainbowRocksChosen = fresh.isRainbowRocksChosen;
        isCollectorChosen = fresh.isCollectorChosen;
        isGoldenHourChosen = fresh.isGoldenHourChosen;
        isGigaExplosionChosen = fresh.isGigaExplosionChosen;
        isHaloChosen = fresh.isHaloChosen;
        isSharedBuffsChosen = fresh.isSharedBuffsChosen;
        isCritHitEffectChosen = fresh.isCritHitEffectChosen;
        isSteadyGainsChosen = fresh.isSteadyGainsChosen;
        isBigRocksChosen = fresh.isBigRocksChosen;
        isEnvironmentalBuffChosen = fresh.isEnvironmentalBuffChosen;
        isGoldenCloverChosen = fresh.isGoldenCloverChosen;
        isSwiftPickaxesChosen = fresh.isSwiftPickaxesChosen;
        // Has to go back together with the flags above. In a new game it is 1 and not 0, as world
        // 1 counts.
        totalWorldsUnlocked = fresh.totalWorldsUnlocked;
        totalTalentCardsChosen = fresh.totalTalentCardsChosen;
        // Refilled instead of assigned: taking over the array of the fresh record would make the
        // game and that record share it, and later card picks would then alter the new-game
        // values. It also keeps references held elsewhere valid. The record's array must not be
        // null.
        RecordArrays.Refill(cardsChosen, fresh.cardsChosen!);
        // Puts the levels back to 1, which matches the starting card values only once ResetBalance
        // has run as well.
        RecordArrays.Refill(cardLevel, fresh.cardLevel!);
        isTalentCollectionRevealed = fresh.isTalentCollectionRevealed;
        totalTimesUpgradedTalentCard = fresh.totalTimesUpgradedTalentCard;
        totalUniqueTalentCardsUpgraded = fresh.totalUniqueTalentCardsUpgraded;
        RecordArrays.Refill(talentCardUpgraded, fresh.talentCardUpgraded!);
    }
}
