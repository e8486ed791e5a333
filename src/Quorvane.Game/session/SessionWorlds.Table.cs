namespace Quorvane.Game;

/// <summary>
/// One world's field: its rows (and tiles per row), tile kind, the wait between bouncing rows,
/// the row that raises the start banner, and the x range of placements on a row.
/// </summary>
public readonly record struct WorldField(
    int World, int Rows, string TileKind, string Name, float RowWait, int BannerRow,
    int RockXFrom, int RockXTo, bool HaloOnlyRange);

/// <summary>The field of each of the 13 worlds (13 is the secret world, whose chessboard lies in the scene).</summary>
public static class SessionWorlds
{
    public const int Count = 13;

    static readonly WorldField[] Fields =
    {
        new(1, 6, "GrassTile", "grass", 0.083f, 0, -30, 33, false),
        new(2, 7, "SandTile", "sand", 0.071f, 0, -39, 35, false),
        new(3, 8, "SnowTile", "snow", 0.065f, 0, 42, -42, false),
        new(4, 8, "VoidTile", "thevoid", 0.065f, 0, 42, -42, true),
        new(5, 9, "UnderwaterTile", "underwater", 0.065f, 1, 48, -48, false),
        new(6, 9, "CloudTile", "sky", 0.065f, 1, 48, -48, false),
        new(7, 10, "SwampTile", "swamp", 0.065f, 2, 54, -54, false),
        new(8, 11, "LavaTile", "volcano", 0.065f, 3, 60, -60, false),
        new(9, 12, "ToxicTile", "toxic", 0.065f, 4, 66, -66, false),
        new(10, 13, "MatrixTile", "matrix", 0.065f, 5, 72, -72, false),
        new(11, 14, "SpaceTile", "space", 0.065f, 6, 78, -78, false),
        new(12, 14, "GoldTile", "gold", 0.065f, 6, 78, -78, false),
        new(13, 10, "", "chess", 0.065f, 2, -43, 43, false),
    };

    /// <summary>The field of world 1..13; any other number gives world 1's.</summary>
    public static ref readonly WorldField Of(int world) => ref Fields[(uint)(world - 1) < Count ? world - 1 : 0];

    /// <summary>The default x range of an environmental object where its world keeps no range of its own.</summary>
    public const int DefaultEnvXFrom = -39, DefaultEnvXTo = 35;
}
