// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>The display options the player chose, kept in the save.</summary>
public partial class SettingsOptions : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static bool viewGemsInSkillTree;
    public static bool playTooltipAnim = true;
    public static bool displayOres;
    public static bool displayGemS;
    public static bool displayXP;
    public static bool isLofiOn;
    public static bool highlightCurrenct = true;
    public static bool displaySkillTreeIcons;

    // Live state that other areas read and write; never saved.
    public static bool isInSettings;
    public static bool isInMainMenu;
    public static bool pressedResetBTN;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        viewGemsInSkillTree = data.viewGemsInSkillTree;
        playTooltipAnim = data.playTooltipAnim;
        displayOres = data.displayOres;
        displayGemS = data.displayGemS;
        displayXP = data.displayXP;
        isLofiOn = data.isLofiOn;
        highlightCurrenct = data.highlightCurrenct;
        displaySkillTreeIcons = data.displaySkillTreeIcons;
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        data.viewGemsInSkillTree = viewGemsInSkillTree;
        data.playTooltipAnim = playTooltipAnim;
        data.displayOres = displayOres;
        data.displayGemS = displayGemS;
        data.displayXP = displayXP;
        data.isLofiOn = isLofiOn;
        data.highlightCurrenct = highlightCurrenct;
        data.displaySkillTreeIcons = displaySkillTreeIcons;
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
