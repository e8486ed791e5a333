// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Player level, points and experience, kept in the save.</summary>
public partial class LevelMechanics : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static int level = 1;
    public static int totalTalentPoints;
    public static int totalMasteryPoints;
    public static float xpNeedForNextLvl = 0.25f;
    public static float currentXP;
    public static bool didUnlockMasteryPoints;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        level = data.level;
        totalTalentPoints = data.totalTalentPoints;
        totalMasteryPoints = data.totalMasteryPoints;
        xpNeedForNextLvl = data.xpNeedForNextLvl;
        currentXP = data.currentXP;
        didUnlockMasteryPoints = data.didUnlockMasteryPoints;
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        data.level = level;
        data.totalTalentPoints = totalTalentPoints;
        data.totalMasteryPoints = totalMasteryPoints;
        data.xpNeedForNextLvl = xpNeedForNextLvl;
        data.currentXP = currentXP;
        data.didUnlockMasteryPoints = didUnlockMasteryPoints;
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
        xpNeedForNextLvl = fresh.xpNeedForNextLvl;
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        level = fresh.level;
        totalTalentPoints = fresh.totalTalentPoints;
        totalMasteryPoints = fresh.totalMasteryPoints;
        currentXP = fresh.currentXP;
        didUnlockMasteryPoints = fresh.didUnlockMasteryPoints;
    }
}
