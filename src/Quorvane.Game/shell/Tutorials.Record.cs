// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Which tutorials have been shown, kept in the save.</summary>
public partial class Tutorials : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static bool shouldTutotialBlocksAppear = true;
    public static bool tutPlayed_firstTimelaying;
    public static bool tutPlayed_worlds;
    public static bool tutPlayed_masteryPoints;
    public static bool tutPlayed_afterFirstSession;
    public static bool tutPlayed_pickaxes;
    public static bool tutPlayed_theMarket;
    public static bool tutPlayed_theMines;
    public static bool tutPlayed_artifacts;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        shouldTutotialBlocksAppear = data.shouldTutotialBlocksAppear;
        tutPlayed_firstTimelaying = data.tutPlayed_firstTimelaying;
        tutPlayed_worlds = data.tutPlayed_worlds;
        tutPlayed_masteryPoints = data.tutPlayed_masteryPoints;
        tutPlayed_afterFirstSession = data.tutPlayed_afterFirstSession;
        tutPlayed_pickaxes = data.tutPlayed_pickaxes;
        tutPlayed_theMarket = data.tutPlayed_theMarket;
        tutPlayed_theMines = data.tutPlayed_theMines;
        tutPlayed_artifacts = data.tutPlayed_artifacts;
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        data.shouldTutotialBlocksAppear = shouldTutotialBlocksAppear;
        data.tutPlayed_firstTimelaying = tutPlayed_firstTimelaying;
        data.tutPlayed_worlds = tutPlayed_worlds;
        data.tutPlayed_masteryPoints = tutPlayed_masteryPoints;
        data.tutPlayed_afterFirstSession = tutPlayed_afterFirstSession;
        data.tutPlayed_pickaxes = tutPlayed_pickaxes;
        data.tutPlayed_theMarket = tutPlayed_theMarket;
        data.tutPlayed_theMines = tutPlayed_theMines;
        data.tutPlayed_artifacts = tutPlayed_artifacts;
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
    }
}
