namespace Quorvane.Game;

/// <summary>The live state of the running mining session, shared with every other manager.</summary>
public partial class SetMiningSceen
{
    /// <summary>The session's rewards are doubled (bought with a video).</summary>
    public static bool isSessionDoubleRewardActive;

    // Rows of each world's grid, which is also the tiles in each row; written at creation.
    public static int level1TileRowAmount, level2TileRowAmount, level3TileRowAmount, level4TileRowAmount;
    public static int level5TileRowAmount, level6TileRowAmount, level7TileRowAmount, level8TileRowAmount;
    public static int level9TileRowAmount, level10TileRowAmount, level11TileRowAmount, level12TileRowAmount;
    public static int secretLevelTileRowAmount;

    /// <summary>
    /// A wipe has opened on a session whose clock has not started yet (the row wave and the
    /// second before the clock): the settings panel stays shut, as it does once the clock runs.
    /// </summary>
    public static bool isSessionStarting;

    // isInMiningSession, totalRocksOnScreen, totalOresOnScreen and totalGemsOnScreen live beside the saved state.

    /// <summary>Rocks broken in this session.</summary>
    public static int rocksMinedThisRound;

    /// <summary>The row under whose rock parent the next placed rocks go.</summary>
    public static int tileWaveNumber;

    /// <summary>Rows of the world of the current session.</summary>
    public static int totalRowAmount;

    /// <summary>Seconds left (never below 0) and seconds elapsed in the session.</summary>
    public static float timeLeft, currentTime;

    /// <summary>Per-second states of the clock.</summary>
    public static bool isGoldenHourActive, isLessThan3, isHalfMiningTime;

    public const int MiningTrialArtifactIconSize = 40;
    public const int MiningTrialArtifactIconSpacing = 46;

    /// <summary>Rows of a world (1..13, 13 the secret world) as the creation step wrote them; 0 for any other number.</summary>
    public static int RowAmountOf(int world) => world switch
    {
        1 => level1TileRowAmount,
        2 => level2TileRowAmount,
        3 => level3TileRowAmount,
        4 => level4TileRowAmount,
        5 => level5TileRowAmount,
        6 => level6TileRowAmount,
        7 => level7TileRowAmount,
        8 => level8TileRowAmount,
        9 => level9TileRowAmount,
        10 => level10TileRowAmount,
        11 => level11TileRowAmount,
        12 => level12TileRowAmount,
        13 => secretLevelTileRowAmount,
        _ => 0,
    };

    /// <summary>Writes every world's row amount from the world table.</summary>
    public static void WriteRowAmounts()
    {
        level1TileRowAmount = SessionWorlds.Of(1).Rows;
        level2TileRowAmount = SessionWorlds.Of(2).Rows;
        level3TileRowAmount = SessionWorlds.Of(3).Rows;
        level4TileRowAmount = SessionWorlds.Of(4).Rows;
        level5TileRowAmount = SessionWorlds.Of(5).Rows;
        level6TileRowAmount = SessionWorlds.Of(6).Rows;
        level7TileRowAmount = SessionWorlds.Of(7).Rows;
        level8TileRowAmount = SessionWorlds.Of(8).Rows;
        level9TileRowAmount = SessionWorlds.Of(9).Rows;
        level10TileRowAmount = SessionWorlds.Of(10).Rows;
        level11TileRowAmount = SessionWorlds.Of(11).Rows;
        level12TileRowAmount = SessionWorlds.Of(12).Rows;
        secretLevelTileRowAmount = SessionWorlds.Of(13).Rows;
    }
}
