// Generated: the 36 artifact flags by artifact index, in index order; rocks, the pop-up and the offers all reach them here.
namespace Quorvane.Game;

public partial class Artifacts
{
    /// <summary>
    /// Both lookups fall back to this one field. A ref return needs storage that outlives the call,
    /// which a local variable would not give.
    /// </summary>
    static bool noFlag;

    /// <summary>The artifact's found flag by index 0..35; any other index gives a spare flag.</summary>
    internal static ref bool FoundFlag(int index)
    {
        // The result is the static field itself, not a copy, so FoundFlag(3) = true sets
        // wood_found, while a plain var keeps only the value read at that moment. Case numbers
        // must agree with the Index column of Catalogue, because callers use the same number for
        // the flag, the rarity and the icons.
        switch (index)
        {
            case 0: return ref brick_found;
            case 1: return ref coolrock_found;
            case 2: return ref acorn_found;
            case 3: return ref wood_found;
            case 4: return ref satchel_found;
            case 5: return ref crystal_found;
            case 6: return ref stonerune_found;
            case 7: return ref hourglass_found;
            case 8: return ref compass_found;
            case 9: return ref boxingglove_found;
            case 10: return ref magnet_found;
            case 11: return ref magicwand_found;
            case 12: return ref sonicring_found;
            case 13: return ref knife_found;
            case 14: return ref sword_found;
            case 15: return ref axe_found;
            case 16: return ref fistsculpture_found;
            case 17: return ref goldrune_found;
            case 18: return ref envelope_found;
            case 19: return ref goldring_found;
            case 20: return ref arrows_found;
            case 21: return ref creeperhead_found;
            case 22: return ref detonator_found;
            case 23: return ref fallingstar_found;
            case 24: return ref diamondrune_found;
            // Wait compares the index with the literals 25 and 30, so renumbering a case here
            // would hand that start-up effect to a different artifact.
            case 25: return ref mappiece1_found;
            case 26: return ref mappiece2_found;
            case 27: return ref necklace_found;
            case 28: return ref estusflask_found;
            case 29: return ref bluering_found;
            case 30: return ref chesspiece_found;
            case 31: return ref mushroom_found;
            case 32: return ref goldendice_found;
            case 33: return ref gemring_found;
            case 34: return ref crown_found;
            case 35: return ref cookie_found;
            // Clearing first makes an index such as -1 or 36 read as not found, even after an
            // earlier caller wrote true through the spare ref.
            default: noFlag = false; return ref noFlag;
        }
    }

    /// <summary>The artifact's spawned flag by index 0..35; any other index gives a spare flag.</summary>
    internal static ref bool SpawnedFlag(int index)
    {
        // ArtifactFoundPopUp treats each index whose flag is set here as found, but raises the
        // overall total once per run and each rarity counter at most once. Its counts therefore
        // rely on a single flag being set at a time.
        switch (index)
        {
            case 0: return ref brick_spawned;
            case 1: return ref coolrock_spawned;
            case 2: return ref acorn_spawned;
            case 3: return ref wood_spawned;
            case 4: return ref satchel_spawned;
            case 5: return ref crystal_spawned;
            case 6: return ref stonerune_spawned;
            case 7: return ref hourglass_spawned;
            // ApplyOnFindEffect also switches on the bare index (8, 10, 15, 18, 30, 31), so these
            // positions decide which bonus a find grants.
            case 8: return ref compass_spawned;
            case 9: return ref boxingglove_spawned;
            case 10: return ref magnet_spawned;
            case 11: return ref magicwand_spawned;
            case 12: return ref sonicring_spawned;
            case 13: return ref knife_spawned;
            case 14: return ref sword_spawned;
            case 15: return ref axe_spawned;
            case 16: return ref fistsculpture_spawned;
            case 17: return ref goldrune_spawned;
            case 18: return ref envelope_spawned;
            case 19: return ref goldring_spawned;
            case 20: return ref arrows_spawned;
            case 21: return ref creeperhead_spawned;
            case 22: return ref detonator_spawned;
            case 23: return ref fallingstar_spawned;
            case 24: return ref diamondrune_spawned;
            case 25: return ref mappiece1_spawned;
            case 26: return ref mappiece2_spawned;
            case 27: return ref necklace_spawned;
            case 28: return ref estusflask_spawned;
            case 29: return ref bluering_spawned;
            case 30: return ref chesspiece_spawned;
            case 31: return ref mushroom_spawned;
            case 32: return ref goldendice_spawned;
            case 33: return ref gemring_spawned;
            case 34: return ref crown_spawned;
            case 35: return ref cookie_spawned;
            // The spare is shared with FoundFlag, so an out-of-range call to either method resets
            // what a ref kept from the other would read.
            default: noFlag = false; return ref noFlag;
        }
    }
}
