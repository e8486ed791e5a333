// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Ending and world-core progress, kept in the save.</summary>
public partial class TheEnding : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static int theCoreLevel = 1;
    public static float core_OreMultiplier;
    public static float core_xpMultiplier;
    public static float core_GemValueMultiplier;
    public static double[] corePrices = new double[] { 6.8e10, 5.7e10, 4.6e10, 3.6e10, 3.0e10, 2.7e10, 2.3e10, 1.9e10, 1.77e10, 1.46e10, 1.25e10, 1.1e10, 8.9e9, 7.2e9, 5.4e9, 3.7e9, 210000, 175000, 160000, 145000, 130000, 110000, 89000, 72000, 56000, 36000, 22000, 20000, 18000, 16000, 14000, 12000 };
    public static int[] coreUpgradePurchased = new int[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
    public static bool isEndingCompleted;
    public static bool isInTheCoreScreen;

    // Live state that other areas read and write; never saved.
    public static float finalChestHP = 52000f;
    public static bool playEnding;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        theCoreLevel = data.theCoreLevel;
        core_OreMultiplier = data.core_OreMultiplier;
        core_xpMultiplier = data.core_xpMultiplier;
        core_GemValueMultiplier = data.core_GemValueMultiplier;
        RecordArrays.CopyIn(data.corePrices, corePrices, GameData.NewGame.corePrices!, nameof(corePrices));
        RecordArrays.CopyIn(data.coreUpgradePurchased, coreUpgradePurchased, GameData.NewGame.coreUpgradePurchased!, nameof(coreUpgradePurchased));
        isEndingCompleted = data.isEndingCompleted;
        isInTheCoreScreen = data.isInTheCoreScreen;
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        data.theCoreLevel = theCoreLevel;
        data.core_OreMultiplier = core_OreMultiplier;
        data.core_xpMultiplier = core_xpMultiplier;
        data.core_GemValueMultiplier = core_GemValueMultiplier;
        data.corePrices = RecordArrays.CopyOut(corePrices, data.corePrices);
        data.coreUpgradePurchased = RecordArrays.CopyOut(coreUpgradePurchased, data.coreUpgradePurchased);
        data.isEndingCompleted = isEndingCompleted;
        data.isInTheCoreScreen = isInTheCoreScreen;
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
        RecordArrays.Refill(corePrices, fresh.corePrices!);
        RecordArrays.Refill(coreUpgradePurchased, fresh.coreUpgradePurchased!);
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
    }
}
