namespace Quorvane.Game;

/// <summary>
/// The one save record: every public field is one stored key, walked in the order of
/// <see cref="Fields"/>. A new record holds the new-game state; arrays may be missing (null)
/// only when a save stored them so.
/// </summary>
public sealed partial class GameData
{
    /// <summary>Builds the new-game record, block by block.</summary>
    public GameData()
    {
        ArtifactSaves();
        SkillTreeSaves();
        WorldsSaves();
        LevelSaves();
        TabScenesSaves();
        TheAnvilSaves();
        TheMarketSaves();
        TheMinesSave();
        StatsSaves();
        TutorialSaves();
        EndingSaves();
        SettingsSaves();
        // Balances and highscores start at zero without their routines.
    }

    static GameData? newGame;

    /// <summary>A shared new-game record for fallbacks; read it, never write it.</summary>
    internal static GameData NewGame => newGame ??= new GameData();

    /// <summary>The record's fields in stored order.</summary>
    public static IReadOnlyList<RecordField> FieldTable => Fields;
}
