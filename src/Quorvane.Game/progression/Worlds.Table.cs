// The thirteen worlds in one table: selection, map and purchase read the same rows.
namespace Quorvane.Game;

/// <summary>
/// One world: its name's text field, talent-point price (0: never bought), the new-game session
/// values, the background field it shows (worlds 2 and 3 show each other's), the shadow alphas,
/// the backgrounds' scale and place (scale 0: left as reset), the outline and transition colours
/// and the map strip's scroll position with the world selected.
/// </summary>
public readonly record struct WorldRow(
    int World, string NameKey, int Price, float RockHP, int Rocks, float OreMultiplier, float XpMultiplier,
    int BackgroundField, int Black, int Edges, float ShadowScale, float ShadowY, string Outline, string Transition, float ScrollX);

public partial class Worlds
{
    /// <summary>World numbers: 1..12 bought in order, 13 the secret world.</summary>
    public const int WorldCount = 13, SecretWorld = 13;

    /// <summary>Shadow alphas every selection starts from.</summary>
    public const int DefaultBlack = 146, DefaultEdges = 225;

    static readonly WorldRow[] Rows =
    {
        new(1, "theGrassFields", 0, 3f, 90, 0f, 0f, 1, 125, 225, 0f, 0f, "#AFDAFF", "#0C3A63", 5520.8f),
        new(2, "theSahara", 3, 9f, 135, 0.4f, 0.1f, 3, 101, 190, 1.21f, 0f, "#FFA672", "#723210", 5520.8f),
        new(3, "theFrozenLand", 7, 21f, 175, 1.2f, 0.4f, 2, 105, 195, 1.065f, 32f, "#8AD2FF", "#225191", 4322f),
        new(4, "streetCorner", 7, 49f, 205, 3f, 1.4f, 4, 146, 174, 1.03f, 0f, "#8A8A8A", "#454648", 3095f),
        new(5, "underTheSea", 8, 100f, 235, 6.5f, 3f, 5, 128, 230, 0f, 0f, "#72FDFF", "#135176", 1869f),
        new(6, "upInTheAir", 8, 190f, 260, 12.5f, 5.3f, 6, 71, 225, 0f, 0f, "#72A6FF", "#2A74A2", 669f),
        new(7, "witchSwamp", 10, 340f, 290, 22.8f, 7.8f, 7, 146, 225, 1.04f, 0f, "#B872FF", "#630D58", -542f),
        new(8, "eruptingVolcano", 11, 468f, 335, 33f, 10.1f, 8, 146, 225, 1.053f, 0f, "#FF584A", "#6F2320", -1735f),
        new(9, "aToxicPlace", 11, 610f, 375, 48f, 12f, 9, 146, 225, 0f, 0f, "#7EFF70", "#1E781A", -2953f),
        new(10, "aDigitalWorld", 12, 785f, 420, 70f, 17.2f, 10, 146, 225, 0f, 0f, "#0B7600", "#092B08", -4150f),
        new(11, "outerSpace", 13, 1000f, 500, 95f, 26f, 11, 65, 225, 0f, 0f, "#E972FF", "#550D57", -5366f),
        new(12, "theDragonsLair", 17, 1150f, 600, 130f, 40f, 12, 146, 225, 0f, 0f, "#FFD209", "#A28120", -5366f),
        new(13, "chessboard", 0, 350f, 300, 25f, 8f, 13, 170, 225, 0f, 0f, "#724040", "#492323", 6094f),
    };

    /// <summary>The row of world 1..13; null for any other number.</summary>
    public static WorldRow? RowOf(int world) => (uint)(world - 1) < WorldCount ? Rows[world - 1] : null;

    /// <summary>What buying a world opens: its market items (first and last index), the shop list's y and the kind it unlocks.</summary>
    public readonly record struct WorldUnlock(int FirstItem, int LastItem, float ShopY, WorldKind Kind);

    /// <summary>The metal or gem a purchase unlocks in the skill tree.</summary>
    public enum WorldKind { None, Amethyst, Titanium, FireOpal, Meteorite, Digitite, Moonstone }

    static readonly WorldUnlock[] Unlocks =
    {
        new(2, 3, -1763f, WorldKind.None),
        new(4, 6, -1550f, WorldKind.Amethyst),
        new(7, 7, -1374f, WorldKind.None),
        new(8, 9, -1033f, WorldKind.Titanium),
        new(10, 12, -506f, WorldKind.FireOpal),
        new(13, 13, -331f, WorldKind.None),
        new(14, 16, 194f, WorldKind.Meteorite),
        new(17, 19, 720f, WorldKind.None),
        new(20, 20, 890f, WorldKind.Digitite),
        new(21, 21, 1065f, WorldKind.Moonstone),
        new(22, 22, 1410f, WorldKind.None),
    };

    /// <summary>What buying world 2..12 opens.</summary>
    public static WorldUnlock UnlockOf(int world) => Unlocks[Math.Clamp(world, 2, 12) - 2];
}
