// Generated: the 36 artifacts in index order with their stems and rarities. Every per-artifact
// list of the scene (stuck and found icons, gallery and showcase slots, marks) is built from it.
namespace Quorvane.Game;

/// <summary>The four rarities, rarest last.</summary>
public enum ArtifactRarity { Common, Rare, Epic, Legendary }

/// <summary>One artifact: its index, the stem of its flags and scene objects, its rarity.</summary>
public readonly record struct ArtifactRow(int Index, string Stem, ArtifactRarity Rarity);

public partial class Artifacts
{
    public const int ArtifactCount = 36;

    public static readonly ArtifactRow[] Catalogue =
    {
        new(0, "brick", ArtifactRarity.Common),
        new(1, "coolrock", ArtifactRarity.Common),
        new(2, "acorn", ArtifactRarity.Common),
        new(3, "wood", ArtifactRarity.Common),
        new(4, "satchel", ArtifactRarity.Common),
        new(5, "crystal", ArtifactRarity.Common),
        new(6, "stonerune", ArtifactRarity.Common),
        new(7, "hourglass", ArtifactRarity.Common),
        new(8, "compass", ArtifactRarity.Common),
        new(9, "boxingglove", ArtifactRarity.Common),
        new(10, "magnet", ArtifactRarity.Common),
        new(11, "magicwand", ArtifactRarity.Common),
        new(12, "sonicring", ArtifactRarity.Rare),
        new(13, "knife", ArtifactRarity.Rare),
        new(14, "sword", ArtifactRarity.Rare),
        new(15, "axe", ArtifactRarity.Rare),
        new(16, "fistsculpture", ArtifactRarity.Rare),
        new(17, "goldrune", ArtifactRarity.Rare),
        new(18, "envelope", ArtifactRarity.Rare),
        new(19, "goldring", ArtifactRarity.Rare),
        new(20, "arrows", ArtifactRarity.Rare),
        new(21, "creeperhead", ArtifactRarity.Rare),
        new(22, "detonator", ArtifactRarity.Epic),
        new(23, "fallingstar", ArtifactRarity.Epic),
        new(24, "diamondrune", ArtifactRarity.Epic),
        new(25, "mappiece1", ArtifactRarity.Epic),
        new(26, "mappiece2", ArtifactRarity.Epic),
        new(27, "necklace", ArtifactRarity.Epic),
        new(28, "estusflask", ArtifactRarity.Epic),
        new(29, "bluering", ArtifactRarity.Epic),
        new(30, "chesspiece", ArtifactRarity.Legendary),
        new(31, "mushroom", ArtifactRarity.Legendary),
        new(32, "goldendice", ArtifactRarity.Legendary),
        new(33, "gemring", ArtifactRarity.Legendary),
        new(34, "crown", ArtifactRarity.Legendary),
        new(35, "cookie", ArtifactRarity.Legendary),
    };
}
