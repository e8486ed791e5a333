// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Which upgrade-screen tabs are open to the player, kept in the save.</summary>
public partial class TabScenes : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static bool isWorldsUnlocked;
    public static bool isTheMarketUnlocked;
    public static bool isArtifactsUnlocked;
    public static bool isTheMineUnlocked;
    public static bool isTheAnvilUnlocked;
    public static int topTabRewardAdsWatched;

    // Live state that other areas read and write; never saved.
    public static bool isInSkillTree;
    public static bool isInWorlds;
    public static bool isInMines;
    public static bool endingIsPlaying;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        isWorldsUnlocked = data.isWorldsUnlocked;
        isTheMarketUnlocked = data.isTheMarketUnlocked;
        isArtifactsUnlocked = data.isArtifactsUnlocked;
        isTheMineUnlocked = data.isTheMineUnlocked;
        isTheAnvilUnlocked = data.isTheAnvilUnlocked;
        topTabRewardAdsWatched = data.topTabRewardAdsWatched;
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        data.isWorldsUnlocked = isWorldsUnlocked;
        data.isTheMarketUnlocked = isTheMarketUnlocked;
        data.isArtifactsUnlocked = isArtifactsUnlocked;
        data.isTheMineUnlocked = isTheMineUnlocked;
        data.isTheAnvilUnlocked = isTheAnvilUnlocked;
        data.topTabRewardAdsWatched = topTabRewardAdsWatched;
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
        isWorldsUnlocked = fresh.isWorldsUnlocked;
        isTheMarketUnlocked = fresh.isTheMarketUnlocked;
        isArtifactsUnlocked = fresh.isArtifactsUnlocked;
        isTheMineUnlocked = fresh.isTheMineUnlocked;
        isTheAnvilUnlocked = fresh.isTheAnvilUnlocked;
        topTabRewardAdsWatched = fresh.topTabRewardAdsWatched;
    }
}
