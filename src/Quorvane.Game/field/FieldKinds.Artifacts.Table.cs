// Generated: the 36 artifact flags by artifact index, in index order.
namespace Quorvane.Game;

public static partial class FieldKinds
{
    /// <summary>The artifact's found flag, by artifact index 0..35.</summary>
    public static ref bool ArtifactFound(int index)
    {
        // Indexes start at 0 here, while the metal and gem tables of this class start at 1. The
        // result is a ref, so the caller reads and writes the flag in Artifacts itself:
        // ArtifactFound(3) = true sets wood_found. A plain local takes a copy instead; use a ref
        // local to keep the link.
        switch (index)
        {
            case 0: return ref Artifacts.brick_found;
            case 1: return ref Artifacts.coolrock_found;
            case 2: return ref Artifacts.acorn_found;
            case 3: return ref Artifacts.wood_found;
            case 4: return ref Artifacts.satchel_found;
            case 5: return ref Artifacts.crystal_found;
            case 6: return ref Artifacts.stonerune_found;
            case 7: return ref Artifacts.hourglass_found;
            case 8: return ref Artifacts.compass_found;
            case 9: return ref Artifacts.boxingglove_found;
            case 10: return ref Artifacts.magnet_found;
            case 11: return ref Artifacts.magicwand_found;
            case 12: return ref Artifacts.sonicring_found;
            // The knife is index 13 here and in ArtifactSpawned. The two switches must keep the
            // same order, because nothing else ties an artifact's two flags together: swapping
            // cases in one of them would pair one artifact's found flag with another's spawned
            // flag.
            case 13: return ref Artifacts.knife_found;
            case 14: return ref Artifacts.sword_found;
            case 15: return ref Artifacts.axe_found;
            case 16: return ref Artifacts.fistsculpture_found;
            case 17: return ref Artifacts.goldrune_found;
            case 18: return ref Artifacts.envelope_found;
            case 19: return ref Artifacts.goldring_found;
            case 20: return ref Artifacts.arrows_found;
            case 21: return ref Artifacts.creeperhead_found;
            case 22: return ref Artifacts.detonator_found;
            case 23: return ref Artifacts.fallingstar_found;
            case 24: return ref Artifacts.diamondrune_found;
            case 25: return ref Artifacts.mappiece1_found;
            case 26: return ref Artifacts.mappiece2_found;
            case 27: return ref Artifacts.necklace_found;
            case 28: return ref Artifacts.estusflask_found;
            case 29: return ref Artifacts.bluering_found;
            case 30: return ref Artifacts.chesspiece_found;
            case 31: return ref Artifacts.mushroom_found;
            case 32: return ref Artifacts.goldendice_found;
            case 33: return ref Artifacts.gemring_found;
            case 34: return ref Artifacts.crown_found;
            case 35: return ref Artifacts.cookie_found;
            // An index outside 0..35 throws nothing. It reads as not found, and a write lands in
            // the spare field, where the next call with a bad index clears it: after
            // ArtifactFound(36) = true, ArtifactFound(36) reads false again.
            default: spareFlag = false; return ref spareFlag;
        }
    }

    /// <summary>The artifact's spawned flag, by artifact index 0..35.</summary>
    public static ref bool ArtifactSpawned(int index)
    {
        // Returns a ref in the same way as ArtifactFound but to a separate set of fields, so
        // setting one flag leaves the other alone: index 0 reaches brick_spawned here and
        // brick_found there. Adding an artifact takes a case in both switches.
        switch (index)
        {
            case 0: return ref Artifacts.brick_spawned;
            case 1: return ref Artifacts.coolrock_spawned;
            case 2: return ref Artifacts.acorn_spawned;
            case 3: return ref Artifacts.wood_spawned;
            case 4: return ref Artifacts.satchel_spawned;
            case 5: return ref Artifacts.crystal_spawned;
            case 6: return ref Artifacts.stonerune_spawned;
            case 7: return ref Artifacts.hourglass_spawned;
            case 8: return ref Artifacts.compass_spawned;
            case 9: return ref Artifacts.boxingglove_spawned;
            case 10: return ref Artifacts.magnet_spawned;
            case 11: return ref Artifacts.magicwand_spawned;
            case 12: return ref Artifacts.sonicring_spawned;
            case 13: return ref Artifacts.knife_spawned;
            case 14: return ref Artifacts.sword_spawned;
            case 15: return ref Artifacts.axe_spawned;
            case 16: return ref Artifacts.fistsculpture_spawned;
            case 17: return ref Artifacts.goldrune_spawned;
            case 18: return ref Artifacts.envelope_spawned;
            case 19: return ref Artifacts.goldring_spawned;
            case 20: return ref Artifacts.arrows_spawned;
            case 21: return ref Artifacts.creeperhead_spawned;
            case 22: return ref Artifacts.detonator_spawned;
            case 23: return ref Artifacts.fallingstar_spawned;
            case 24: return ref Artifacts.diamondrune_spawned;
            case 25: return ref Artifacts.mappiece1_spawned;
            case 26: return ref Artifacts.mappiece2_spawned;
            case 27: return ref Artifacts.necklace_spawned;
            case 28: return ref Artifacts.estusflask_spawned;
            case 29: return ref Artifacts.bluering_spawned;
            case 30: return ref Artifacts.chesspiece_spawned;
            case 31: return ref Artifacts.mushroom_spawned;
            case 32: return ref Artifacts.goldendice_spawned;
            case 33: return ref Artifacts.gemring_spawned;
            case 34: return ref Artifacts.crown_spawned;
            case 35: return ref Artifacts.cookie_spawned;
            // The clearing comes before the return, so a bad index starts from false whatever an
            // earlier caller wrote.
            default: spareFlag = false; return ref spareFlag;
        }
    }

    /// <summary>
    /// Shared by the default branches of both methods, since a ref return needs a variable that
    /// outlives the call. Two refs got from bad indexes are the same variable, and the second call
    /// resets what the first one wrote. Keep no state here.
    /// </summary>
    static bool spareFlag;
}
