namespace Quorvane.Game;

public partial class LocalizationScript
{
    /// <summary>The name of artifact 0..35 in the current language; empty for any other index.</summary>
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
