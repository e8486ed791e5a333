// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Every gem, bar and coin balance, kept in the save.</summary>
public partial class OreGemsAndCoins : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static double totalRuby;
    /// <summary>
    /// The balances are static, so they belong to the class and not to a component: a second
    /// instance would load and save the same numbers. None has an initializer, so each is 0 until
    /// LoadData, a reset or game code writes it.
    /// </summary>
    public static double totalQuartz;
    public static double totalAmethyst;
    public static double totalPeridot;
    public static double totalSphene;
    public static double totalEmerald;
    public static double totalFireOpal;
    public static double totalDiamond;
    public static double totalSpinel;
    public static double totalSlimestone;
    public static double totalTanzanite;
    public static double totalAmmolite;
    public static double totalRedOpal;
    public static double totalAlexandrite;
    public static double totalMoonstone;
    public static double totalSolarite;
    /// <summary>
    /// Bars follow the index order of BarLabel, amberite being tenth in both, but nothing links a
    /// balance to its label except that order and the names. Ore has labels yet no balance in this
    /// block, so the copies below carry no ore amounts.
    /// </summary>
    public static double totalGoldBars;
    public static double totalSilverBars;
    public static double totalCopperBars;
    public static double totalSulfurBars;
    public static double totalObsidianBars;
    public static double totalTitaniumBars;
    public static double totalRealgarBars;
    public static double totalRhodoniteBars;
    public static double totalMeteoriteBars;
    public static double totalAmberiteBars;
    public static double totalViridiumBars;
    public static double totalMythrilBars;
    public static double totalDigititeBars;
    public static double totalMagisiteBars;
    public static double totalEdeniteBars;
    public static double totalPrismiteBars;
    /// <summary>
    /// Being doubles, the balances hold whole numbers exactly up to 2^53, about 9.007e15. Past
    /// that, neighbouring values are at least 2 apart, so adding a single coin can leave the total
    /// unchanged.
    /// </summary>
    public static double totalGoldCoins;
    public static double totalSilverCoins;
    public static double totalCopperCoins;
    public static double totalSulfurCoins;
    public static double totalObsidianCoins;
    public static double totalTitaniumCoins;
    public static double totalRealgarCoins;
    public static double totalRhodoniteCoins;
    public static double totalMeteoriteCoins;
    public static double totalAmberiteCoins;
    public static double totalViridiumCoins;
    public static double totalMythrilCoins;
    public static double totalDigititeCoins;
    public static double totalMagisiteCoins;
    public static double totalEdeniteCoins;
    public static double totalPrismiteCoins;

    // Live state that other areas read and write; never saved.
    public static int mostOresMined;
    /// <summary>
    /// The copies in LoadData, SaveData and ResetNonBalance leave this out, as they do the other
    /// two live fields, so those copies do not change its value when a save is loaded or progress
    /// is reset.
    /// </summary>
    public static int mostGemsMined;
    /// <summary>
    /// Starts at 0, the default for a static float, and not at a neutral 1, so a product taken with
    /// it before the first write is 0.
    /// </summary>
    public static float totalHaloMultiplier;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        // Each copy replaces the balance and does not add to it: with 250 rubies in play and 100
        // in the record, the total becomes 100. Values are taken as they stand in the record.
        totalRuby = data.totalRuby;
        totalQuartz = data.totalQuartz;
        totalAmethyst = data.totalAmethyst;
        totalPeridot = data.totalPeridot;
        totalSphene = data.totalSphene;
        totalEmerald = data.totalEmerald;
        totalFireOpal = data.totalFireOpal;
        totalDiamond = data.totalDiamond;
        totalSpinel = data.totalSpinel;
        totalSlimestone = data.totalSlimestone;
        totalTanzanite = data.totalTanzanite;
        totalAmmolite = data.totalAmmolite;
        totalRedOpal = data.totalRedOpal;
        totalAlexandrite = data.totalAlexandrite;
        totalMoonstone = data.totalMoonstone;
        totalSolarite = data.totalSolarite;
        // A bar balance left out of this block would keep its value from before the load, since
        // statics outlive the loading of a save, and the next SaveData would then write that stale
        // amount into the record.
        totalGoldBars = data.totalGoldBars;
        totalSilverBars = data.totalSilverBars;
        totalCopperBars = data.totalCopperBars;
        totalSulfurBars = data.totalSulfurBars;
        totalObsidianBars = data.totalObsidianBars;
        totalTitaniumBars = data.totalTitaniumBars;
        totalRealgarBars = data.totalRealgarBars;
        totalRhodoniteBars = data.totalRhodoniteBars;
        totalMeteoriteBars = data.totalMeteoriteBars;
        totalAmberiteBars = data.totalAmberiteBars;
        totalViridiumBars = data.totalViridiumBars;
        totalMythrilBars = data.totalMythrilBars;
        totalDigititeBars = data.totalDigititeBars;
        totalMagisiteBars = data.totalMagisiteBars;
        totalEdeniteBars = data.totalEdeniteBars;
        totalPrismiteBars = data.totalPrismiteBars;
        // The copies do not depend on each other, so their order is free; what matters is that all
        // of them come before the hook at the end.
        totalGoldCoins = data.totalGoldCoins;
        totalSilverCoins = data.totalSilverCoins;
        totalCopperCoins = data.totalCopperCoins;
        totalSulfurCoins = data.totalSulfurCoins;
        totalObsidianCoins = data.totalObsidianCoins;
        totalTitaniumCoins = data.totalTitaniumCoins;
        totalRealgarCoins = data.totalRealgarCoins;
        totalRhodoniteCoins = data.totalRhodoniteCoins;
        totalMeteoriteCoins = data.totalMeteoriteCoins;
        totalAmberiteCoins = data.totalAmberiteCoins;
        totalViridiumCoins = data.totalViridiumCoins;
        totalMythrilCoins = data.totalMythrilCoins;
        totalDigititeCoins = data.totalDigititeCoins;
        totalMagisiteCoins = data.totalMagisiteCoins;
        totalEdeniteCoins = data.totalEdeniteCoins;
        totalPrismiteCoins = data.totalPrismiteCoins;
        // Has to stay last, so that the hook sees the loaded balances and not a mix of old and new
        // ones. It is a partial method with no return value: where no part of the class gives it a
        // body, the call is dropped at compile time.
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        // The mirror of LoadData, with the direction reversed. The copies fill fields of the
        // record that was passed in and leave the statics as they are, so play can go on with the
        // same balances afterwards.
        data.totalRuby = totalRuby;
        data.totalQuartz = totalQuartz;
        data.totalAmethyst = totalAmethyst;
        data.totalPeridot = totalPeridot;
        data.totalSphene = totalSphene;
        data.totalEmerald = totalEmerald;
        data.totalFireOpal = totalFireOpal;
        data.totalDiamond = totalDiamond;
        data.totalSpinel = totalSpinel;
        data.totalSlimestone = totalSlimestone;
        data.totalTanzanite = totalTanzanite;
        data.totalAmmolite = totalAmmolite;
        data.totalRedOpal = totalRedOpal;
        data.totalAlexandrite = totalAlexandrite;
        data.totalMoonstone = totalMoonstone;
        data.totalSolarite = totalSolarite;
        // A balance missing from this block would leave the record with whatever amount it already
        // held, so bars earned or spent since then would be lost at the next load.
        data.totalGoldBars = totalGoldBars;
        data.totalSilverBars = totalSilverBars;
        data.totalCopperBars = totalCopperBars;
        data.totalSulfurBars = totalSulfurBars;
        data.totalObsidianBars = totalObsidianBars;
        data.totalTitaniumBars = totalTitaniumBars;
        data.totalRealgarBars = totalRealgarBars;
        data.totalRhodoniteBars = totalRhodoniteBars;
        data.totalMeteoriteBars = totalMeteoriteBars;
        data.totalAmberiteBars = totalAmberiteBars;
        data.totalViridiumBars = totalViridiumBars;
        data.totalMythrilBars = totalMythrilBars;
        data.totalDigititeBars = totalDigititeBars;
        data.totalMagisiteBars = totalMagisiteBars;
        data.totalEdeniteBars = totalEdeniteBars;
        data.totalPrismiteBars = totalPrismiteBars;
        // A new balance needs a line in five places: the field, LoadData, SaveData,
        // ResetNonBalance and the record's own field table.
        data.totalGoldCoins = totalGoldCoins;
        data.totalSilverCoins = totalSilverCoins;
        data.totalCopperCoins = totalCopperCoins;
        data.totalSulfurCoins = totalSulfurCoins;
        data.totalObsidianCoins = totalObsidianCoins;
        data.totalTitaniumCoins = totalTitaniumCoins;
        data.totalRealgarCoins = totalRealgarCoins;
        data.totalRhodoniteCoins = totalRhodoniteCoins;
        data.totalMeteoriteCoins = totalMeteoriteCoins;
        data.totalAmberiteCoins = totalAmberiteCoins;
        data.totalViridiumCoins = totalViridiumCoins;
        data.totalMythrilCoins = totalMythrilCoins;
        data.totalDigititeCoins = totalDigititeCoins;
        data.totalMagisiteCoins = totalMagisiteCoins;
        data.totalEdeniteCoins = totalEdeniteCoins;
        data.totalPrismiteCoins = totalPrismiteCoins;
        // Runs after the copies so that its changes to the record stand; called earlier, it would
        // have its balance edits overwritten by the lines above.
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        // The reset values come from the record passed in and are not written here as zeros, so a
        // new-game amount is decided by whoever builds that record. The method is static and works
        // without an instance.
        totalRuby = fresh.totalRuby;
        totalQuartz = fresh.totalQuartz;
        totalAmethyst = fresh.totalAmethyst;
        totalPeridot = fresh.totalPeridot;
        totalSphene = fresh.totalSphene;
        totalEmerald = fresh.totalEmerald;
        totalFireOpal = fresh.totalFireOpal;
        totalDiamond = fresh.totalDiamond;
        totalSpinel = fresh.totalSpinel;
        totalSlimestone = fresh.totalSlimestone;
        totalTanzanite = fresh.totalTanzanite;
        totalAmmolite = fresh.totalAmmolite;
        totalRedOpal = fresh.totalRedOpal;
        totalAlexandrite = fresh.totalAlexandrite;
        totalMoonstone = fresh.totalMoonstone;
        totalSolarite = fresh.totalSolarite;
        // A bar line missing here would let that balance survive a full reset, and the next save
        // would store it again.
        totalGoldBars = fresh.totalGoldBars;
        totalSilverBars = fresh.totalSilverBars;
        totalCopperBars = fresh.totalCopperBars;
        totalSulfurBars = fresh.totalSulfurBars;
        totalObsidianBars = fresh.totalObsidianBars;
        totalTitaniumBars = fresh.totalTitaniumBars;
        totalRealgarBars = fresh.totalRealgarBars;
        totalRhodoniteBars = fresh.totalRhodoniteBars;
        totalMeteoriteBars = fresh.totalMeteoriteBars;
        totalAmberiteBars = fresh.totalAmberiteBars;
        totalViridiumBars = fresh.totalViridiumBars;
        totalMythrilBars = fresh.totalMythrilBars;
        totalDigititeBars = fresh.totalDigititeBars;
        totalMagisiteBars = fresh.totalMagisiteBars;
        totalEdeniteBars = fresh.totalEdeniteBars;
        totalPrismiteBars = fresh.totalPrismiteBars;
        // Unlike LoadData, this method does not end with AfterRecordLoaded, so state derived from
        // the balances is not rebuilt by this call. It sets numbers only and touches no label.
        totalGoldCoins = fresh.totalGoldCoins;
        totalSilverCoins = fresh.totalSilverCoins;
        totalCopperCoins = fresh.totalCopperCoins;
        totalSulfurCoins = fresh.totalSulfurCoins;
        totalObsidianCoins = fresh.totalObsidianCoins;
        totalTitaniumCoins = fresh.totalTitaniumCoins;
        totalRealgarCoins = fresh.totalRealgarCoins;
        totalRhodoniteCoins = fresh.totalRhodoniteCoins;
        totalMeteoriteCoins = fresh.totalMeteoriteCoins;
        totalAmberiteCoins = fresh.totalAmberiteCoins;
        totalViridiumCoins = fresh.totalViridiumCoins;
        totalMythrilCoins = fresh.totalMythrilCoins;
        totalDigititeCoins = fresh.totalDigititeCoins;
        totalMagisiteCoins = fresh.totalMagisiteCoins;
        totalEdeniteCoins = fresh.totalEdeniteCoins;
        totalPrismiteCoins = fresh.totalPrismiteCoins;
    }
}
