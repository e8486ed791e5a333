// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Idle mines bought, their cycle times, outputs and upgrade prices, kept in the save.</summary>
public partial class TheMines : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static bool isBarMinePurchased;
    public static bool isGemMinePurchased;
    public static bool isCoinMinePurchased;
    public static bool isXpMinePurchased;
    public static float barMineTime = 20f;
    public static float gemMineTime = 35f;
    public static float coinMineTime = 36f;
    public static float xpMineTime = 20f;
    public static int barsMinedCount = 2;
    public static int gemsMinedCount = 1;
    public static int coinsMinedCount = 1;
    public static int xpMinedCount = 2;
    public static double barMine_speedUpgradePrice = 300;
    public static double barMine_barsMinedUpgradePrice = 500;
    public static double gemMine_speedUpgradePrice = 4;
    public static double gemMine_gemsMinedUpgradePrice = 10;
    public static double coinMine_speedUpgradePrice = 115;
    public static double coinMine_coinsMinedUpgradePrice = 250;
    public static double xpMine_speedUpgradePrice = 100;
    public static double xpMine_xpMinedUpgradePrice = 200;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        isBarMinePurchased = data.isBarMinePurchased;
        isGemMinePurchased = data.isGemMinePurchased;
        isCoinMinePurchased = data.isCoinMinePurchased;
        isXpMinePurchased = data.isXpMinePurchased;
        barMineTime = data.barMineTime;
        gemMineTime = data.gemMineTime;
        coinMineTime = data.coinMineTime;
        xpMineTime = data.xpMineTime;
        barsMinedCount = data.barsMinedCount;
        gemsMinedCount = data.gemsMinedCount;
        coinsMinedCount = data.coinsMinedCount;
        xpMinedCount = data.xpMinedCount;
        barMine_speedUpgradePrice = data.barMine_speedUpgradePrice;
        barMine_barsMinedUpgradePrice = data.barMine_barsMinedUpgradePrice;
        gemMine_speedUpgradePrice = data.gemMine_speedUpgradePrice;
        gemMine_gemsMinedUpgradePrice = data.gemMine_gemsMinedUpgradePrice;
        coinMine_speedUpgradePrice = data.coinMine_speedUpgradePrice;
        coinMine_coinsMinedUpgradePrice = data.coinMine_coinsMinedUpgradePrice;
        xpMine_speedUpgradePrice = data.xpMine_speedUpgradePrice;
        xpMine_xpMinedUpgradePrice = data.xpMine_xpMinedUpgradePrice;
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        data.isBarMinePurchased = isBarMinePurchased;
        data.isGemMinePurchased = isGemMinePurchased;
        data.isCoinMinePurchased = isCoinMinePurchased;
        data.isXpMinePurchased = isXpMinePurchased;
        data.barMineTime = barMineTime;
        data.gemMineTime = gemMineTime;
        data.coinMineTime = coinMineTime;
        data.xpMineTime = xpMineTime;
        data.barsMinedCount = barsMinedCount;
        data.gemsMinedCount = gemsMinedCount;
        data.coinsMinedCount = coinsMinedCount;
        data.xpMinedCount = xpMinedCount;
        data.barMine_speedUpgradePrice = barMine_speedUpgradePrice;
        data.barMine_barsMinedUpgradePrice = barMine_barsMinedUpgradePrice;
        data.gemMine_speedUpgradePrice = gemMine_speedUpgradePrice;
        data.gemMine_gemsMinedUpgradePrice = gemMine_gemsMinedUpgradePrice;
        data.coinMine_speedUpgradePrice = coinMine_speedUpgradePrice;
        data.coinMine_coinsMinedUpgradePrice = coinMine_coinsMinedUpgradePrice;
        data.xpMine_speedUpgradePrice = xpMine_speedUpgradePrice;
        data.xpMine_xpMinedUpgradePrice = xpMine_xpMinedUpgradePrice;
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
        barMineTime = fresh.barMineTime;
        gemMineTime = fresh.gemMineTime;
        coinMineTime = fresh.coinMineTime;
        xpMineTime = fresh.xpMineTime;
        barsMinedCount = fresh.barsMinedCount;
        gemsMinedCount = fresh.gemsMinedCount;
        coinsMinedCount = fresh.coinsMinedCount;
        xpMinedCount = fresh.xpMinedCount;
        barMine_speedUpgradePrice = fresh.barMine_speedUpgradePrice;
        barMine_barsMinedUpgradePrice = fresh.barMine_barsMinedUpgradePrice;
        gemMine_speedUpgradePrice = fresh.gemMine_speedUpgradePrice;
        gemMine_gemsMinedUpgradePrice = fresh.gemMine_gemsMinedUpgradePrice;
        coinMine_speedUpgradePrice = fresh.coinMine_speedUpgradePrice;
        coinMine_coinsMinedUpgradePrice = fresh.coinMine_coinsMinedUpgradePrice;
        xpMine_speedUpgradePrice = fresh.xpMine_speedUpgradePrice;
        xpMine_xpMinedUpgradePrice = fresh.xpMine_xpMinedUpgradePrice;
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        isBarMinePurchased = fresh.isBarMinePurchased;
        isGemMinePurchased = fresh.isGemMinePurchased;
        isCoinMinePurchased = fresh.isCoinMinePurchased;
        isXpMinePurchased = fresh.isXpMinePurchased;
    }
}
