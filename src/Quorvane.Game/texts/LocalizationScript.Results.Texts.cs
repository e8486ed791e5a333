// Generated: artifact names in artifact index order, in English until the language pass writes them.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    /// <summary>
    /// The pass overwrites these names through PutTable(ArtifactTexts, "_name"), which picks rows
    /// by that exact, case-sensitive key ending, so a new name needs the same suffix. ArtifactName
    /// reads the field on each call and therefore returns the language written last; a string kept
    /// from before a language change stays in the old one.
    /// </summary>
    public static string brick_name = "Brick";
    public static string coolrock_name = "Cool Rock";
    public static string acorn_name = "Acorn";
    public static string wood_name = "Wood";
    public static string satchel_name = "Satchel";
    public static string crystal_name = "Crystal";
    /// <summary>
    /// The three runes are separate artifacts and not neighbours: stone is index 6, gold 17 and
    /// diamond 24.
    /// </summary>
    public static string stonerune_name = "Stone Rune";
    public static string hourglass_name = "Hourglass";
    public static string compass_name = "Compass";
    public static string boxingglove_name = "Boxing Glove";
    public static string magnet_name = "Magnet";
    public static string magicwand_name = "Magic Wand";
    public static string sonicring_name = "Sonic Ring";
    public static string knife_name = "Knife";
    public static string sword_name = "Sword";
    public static string axe_name = "Axe";
    public static string fistsculpture_name = "Fist Sculpture";
    public static string goldrune_name = "Gold Rune";
    public static string envelope_name = "Envelope";
    public static string goldring_name = "Gold Ring";
    public static string arrows_name = "Arrows";
    public static string creeperhead_name = "Creeper Head";
    public static string detonator_name = "Detonator";
    public static string fallingstar_name = "Falling Star";
    public static string diamondrune_name = "Diamond Rune";
    /// <summary>
    /// The two map pieces count as two artifacts, indexes 25 and 26, each with its own name.
    /// </summary>
    public static string mappiece1_name = "Map Piece I";
    public static string mappiece2_name = "Map Piece II";
    public static string necklace_name = "Necklace";
    /// <summary>
    /// Identifier and shown text differ here: index 28 displays "Flask", so search for the field
    /// name when tracing it.
    /// </summary>
    public static string estusflask_name = "Flask";
    public static string bluering_name = "Blue Ring";
    public static string chesspiece_name = "Chess Piece";
    public static string mushroom_name = "Mushroom";
    public static string goldendice_name = "Golden Dice";
    public static string gemring_name = "Gem Ring";
    public static string crown_name = "Crown";
    /// <summary>
    /// Last of the 36 names, index 35. The numbers RerenderTail passes for the four rarities, 12 +
    /// 10 + 8 + 6, add up to the same 36. The index comes from the switch in ArtifactName, not from
    /// the order of these fields, so a further artifact needs an arm there as well; without one its
    /// name comes back empty.
    /// </summary>
    public static string cookie_name = "Cookie";

    /// <summary>The name of artifact 0..35; empty for any other index.</summary>
    public static string ArtifactName(int index) => index switch
    {
        0 => brick_name,
        1 => coolrock_name,
        2 => acorn_name,
        3 => wood_name,
        4 => satchel_name,
        5 => crystal_name,
        6 => stonerune_name,
        7 => hourglass_name,
        8 => compass_name,
        9 => boxingglove_name,
        10 => magnet_name,
        11 => magicwand_name,
        12 => sonicring_name,
        13 => knife_name,
        14 => sword_name,
        15 => axe_name,
        16 => fistsculpture_name,
        17 => goldrune_name,
        18 => envelope_name,
        19 => goldring_name,
        20 => arrows_name,
        21 => creeperhead_name,
        22 => detonator_name,
        23 => fallingstar_name,
        24 => diamondrune_name,
        25 => mappiece1_name,
        26 => mappiece2_name,
        27 => necklace_name,
        28 => estusflask_name,
        29 => bluering_name,
        30 => chesspiece_name,
        31 => mushroom_name,
        32 => goldendice_name,
        33 => gemring_name,
        34 => crown_name,
        35 => cookie_name,
        _ => "",
    };
}
