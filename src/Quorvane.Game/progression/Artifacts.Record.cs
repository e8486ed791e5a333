// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Found artifacts, rarity totals and find chances, kept in the save.</summary>
public partial class Artifacts : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static int totalArtifactsFound;
    public static bool isInGallery;
    /// <summary>
    /// The four rarity totals are stored counters. LoadData takes them as saved and does not
    /// recount them from the found flags, so code that records a lasting find has to keep both in
    /// step. ApplySessionTrialArtifact raises only a flag and leaves the totals alone.
    /// </summary>
    public static int totalCommonArtifacts;
    public static int totalRareArtifacts;
    public static int totalEpicArtifacts;
    public static int totalLegendaryArtifacts;
    /// <summary>
    /// The flags from here to cookie_found stand in artifact index order, brick 0 to cookie 35, the
    /// same numbers SaveData passes to GetPersistedArtifactFound. A true flag does not prove a
    /// lasting find: during a session grant it is true as well, and only
    /// IsSessionTrialArtifactActive tells the two apart.
    /// </summary>
    public static bool brick_found;
    public static bool coolrock_found;
    public static bool acorn_found;
    public static bool wood_found;
    public static bool satchel_found;
    public static bool crystal_found;
    public static bool stonerune_found;
    public static bool hourglass_found;
    public static bool compass_found;
    public static bool boxingglove_found;
    public static bool magnet_found;
    public static bool magicwand_found;
    public static bool sonicring_found;
    public static bool knife_found;
    public static bool sword_found;
    public static bool axe_found;
    public static bool fistsculpture_found;
    public static bool goldrune_found;
    public static bool envelope_found;
    public static bool goldring_found;
    public static bool arrows_found;
    public static bool creeperhead_found;
    public static bool detonator_found;
    public static bool fallingstar_found;
    public static bool diamondrune_found;
    public static bool mappiece1_found;
    public static bool mappiece2_found;
    public static bool necklace_found;
    public static bool estusflask_found;
    public static bool bluering_found;
    public static bool chesspiece_found;
    public static bool mushroom_found;
    public static bool goldendice_found;
    public static bool gemring_found;
    public static bool crown_found;
    public static bool cookie_found;
    /// <summary>
    /// Holds 36 fractions, as many as there are found flags: the first, 0.001, is 1 in 1,000 and
    /// the last, 0.000001, is 1 in 1,000,000. The values are saved state, so after a load the
    /// record's numbers apply and an edit to this list alone does not change them.
    /// </summary>
    public static float[] artifactChances = new float[] { 0.001f, 0.0011f, 0.001f, 0.0007f, 0.0006f, 0.0006f, 0.0013f, 0.0011f, 0.001f, 0.0007f, 0.0007f, 0.0006f, 0.000045f, 0.000051f, 0.000042f, 0.00005f, 0.000024f, 0.000092f, 0.00001f, 0.000013f, 0.000041f, 0.000035f, 0.000006f, 0.0000061f, 0.0000039f, 0.0000039f, 0.0000055f, 0.0000041f, 0.0000027f, 0.0000044f, 0.0000015f, 0.0000014f, 0.0000013f, 0.0000012f, 0.0000011f, 0.000001f };

    // Live state that other areas read and write; never saved.
    public static bool brick_spawned;
    /// <summary>
    /// The flags from brick_spawned to isLegendary start false with the process. LoadData, SaveData
    /// and both resets leave them as they are, so a value set before a load or reset is still there
    /// afterwards unless other code clears it.
    /// </summary>
    public static bool coolrock_spawned;
    public static bool acorn_spawned;
    public static bool wood_spawned;
    public static bool satchel_spawned;
    public static bool crystal_spawned;
    public static bool stonerune_spawned;
    public static bool hourglass_spawned;
    public static bool compass_spawned;
    public static bool boxingglove_spawned;
    public static bool magnet_spawned;
    public static bool magicwand_spawned;
    public static bool sonicring_spawned;
    public static bool knife_spawned;
    public static bool sword_spawned;
    public static bool axe_spawned;
    public static bool fistsculpture_spawned;
    public static bool goldrune_spawned;
    public static bool envelope_spawned;
    public static bool goldring_spawned;
    public static bool arrows_spawned;
    public static bool creeperhead_spawned;
    public static bool detonator_spawned;
    public static bool fallingstar_spawned;
    public static bool diamondrune_spawned;
    public static bool mappiece1_spawned;
    public static bool mappiece2_spawned;
    public static bool necklace_spawned;
    public static bool estusflask_spawned;
    public static bool bluering_spawned;
    public static bool chesspiece_spawned;
    public static bool mushroom_spawned;
    public static bool goldendice_spawned;
    public static bool gemring_spawned;
    public static bool crown_spawned;
    public static bool cookie_spawned;
    public static bool oneArtifactSpawned;
    public static bool oneArtifactMined;
    public static bool setArtifactFrame;
    public static bool isCommon;
    public static bool isRare;
    public static bool isEpic;
    public static bool isLegendary;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        // Every static is assigned before the hook at the end runs. The scalars are copied as they
        // come, without a range check; only the chance array goes through a helper that can mend
        // it.
        totalArtifactsFound = data.totalArtifactsFound;
        isInGallery = data.isInGallery;
        totalCommonArtifacts = data.totalCommonArtifacts;
        totalRareArtifacts = data.totalRareArtifacts;
        totalEpicArtifacts = data.totalEpicArtifacts;
        totalLegendaryArtifacts = data.totalLegendaryArtifacts;
        // A plain copy is enough for the found flags, because SaveData has already replaced
        // session grants with the value they covered. An artifact that was only on trial when the
        // game was saved therefore loads as not found.
        brick_found = data.brick_found;
        coolrock_found = data.coolrock_found;
        acorn_found = data.acorn_found;
        wood_found = data.wood_found;
        satchel_found = data.satchel_found;
        crystal_found = data.crystal_found;
        stonerune_found = data.stonerune_found;
        hourglass_found = data.hourglass_found;
        compass_found = data.compass_found;
        boxingglove_found = data.boxingglove_found;
        magnet_found = data.magnet_found;
        magicwand_found = data.magicwand_found;
        sonicring_found = data.sonicring_found;
        knife_found = data.knife_found;
        sword_found = data.sword_found;
        axe_found = data.axe_found;
        fistsculpture_found = data.fistsculpture_found;
        goldrune_found = data.goldrune_found;
        envelope_found = data.envelope_found;
        goldring_found = data.goldring_found;
        arrows_found = data.arrows_found;
        creeperhead_found = data.creeperhead_found;
        detonator_found = data.detonator_found;
        fallingstar_found = data.fallingstar_found;
        diamondrune_found = data.diamondrune_found;
        mappiece1_found = data.mappiece1_found;
        mappiece2_found = data.mappiece2_found;
        necklace_found = data.necklace_found;
        estusflask_found = data.estusflask_found;
        bluering_found = data.bluering_found;
        chesspiece_found = data.chesspiece_found;
        mushroom_found = data.mushroom_found;
        goldendice_found = data.goldendice_found;
        gemring_found = data.gemring_found;
        crown_found = data.crown_found;
        cookie_found = data.cookie_found;
        // The live array is handed over as the target and the field is not reassigned, so code
        // that holds a reference to it sees the loaded chances. The new-game array is the fallback
        // for bad saved data and must not be null, which the "!" asserts without checking.
        RecordArrays.CopyIn(data.artifactChances, artifactChances, GameData.NewGame.artifactChances!, nameof(artifactChances));
        // Has to stay last: the hook rebuilds from the statics, and any field assigned after it
        // would still hold its old value while the hook runs.
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        // The counters are written straight from the statics, with no trial filter, because
        // granting or restoring a trial changes found flags and not these numbers.
        data.totalArtifactsFound = totalArtifactsFound;
        data.isInGallery = isInGallery;
        data.totalCommonArtifacts = totalCommonArtifacts;
        data.totalRareArtifacts = totalRareArtifacts;
        data.totalEpicArtifacts = totalEpicArtifacts;
        data.totalLegendaryArtifacts = totalLegendaryArtifacts;
        // Each flag passes through the trial filter. If brick is on trial, brick_found is true and
        // sessionTrialArtifactActive[0] is true, so the stored original, false, goes into the
        // record; without a grant brick_found itself does. The static is not changed, so saving in
        // mid-session does not end the grant.
        data.brick_found = GetPersistedArtifactFound(0, brick_found);
        data.coolrock_found = GetPersistedArtifactFound(1, coolrock_found);
        data.acorn_found = GetPersistedArtifactFound(2, acorn_found);
        data.wood_found = GetPersistedArtifactFound(3, wood_found);
        data.satchel_found = GetPersistedArtifactFound(4, satchel_found);
        data.crystal_found = GetPersistedArtifactFound(5, crystal_found);
        data.stonerune_found = GetPersistedArtifactFound(6, stonerune_found);
        data.hourglass_found = GetPersistedArtifactFound(7, hourglass_found);
        data.compass_found = GetPersistedArtifactFound(8, compass_found);
        data.boxingglove_found = GetPersistedArtifactFound(9, boxingglove_found);
        data.magnet_found = GetPersistedArtifactFound(10, magnet_found);
        data.magicwand_found = GetPersistedArtifactFound(11, magicwand_found);
        data.sonicring_found = GetPersistedArtifactFound(12, sonicring_found);
        data.knife_found = GetPersistedArtifactFound(13, knife_found);
        data.sword_found = GetPersistedArtifactFound(14, sword_found);
        data.axe_found = GetPersistedArtifactFound(15, axe_found);
        data.fistsculpture_found = GetPersistedArtifactFound(16, fistsculpture_found);
        // The literal must be the artifact's own index. With a wrong number here, a trial of
        // goldrune (17) would be saved as a lasting find, and a trial of the artifact whose number
        // was used would hide a real goldrune find from the save.
        data.goldrune_found = GetPersistedArtifactFound(17, goldrune_found);
        data.envelope_found = GetPersistedArtifactFound(18, envelope_found);
        data.goldring_found = GetPersistedArtifactFound(19, goldring_found);
        data.arrows_found = GetPersistedArtifactFound(20, arrows_found);
        data.creeperhead_found = GetPersistedArtifactFound(21, creeperhead_found);
        data.detonator_found = GetPersistedArtifactFound(22, detonator_found);
        data.fallingstar_found = GetPersistedArtifactFound(23, fallingstar_found);
        data.diamondrune_found = GetPersistedArtifactFound(24, diamondrune_found);
        data.mappiece1_found = GetPersistedArtifactFound(25, mappiece1_found);
        data.mappiece2_found = GetPersistedArtifactFound(26, mappiece2_found);
        data.necklace_found = GetPersistedArtifactFound(27, necklace_found);
        data.estusflask_found = GetPersistedArtifactFound(28, estusflask_found);
        data.bluering_found = GetPersistedArtifactFound(29, bluering_found);
        data.chesspiece_found = GetPersistedArtifactFound(30, chesspiece_found);
        data.mushroom_found = GetPersistedArtifactFound(31, mushroom_found);
        data.goldendice_found = GetPersistedArtifactFound(32, goldendice_found);
        data.gemring_found = GetPersistedArtifactFound(33, gemring_found);
        data.crown_found = GetPersistedArtifactFound(34, crown_found);
        // 35 is the last slot of the 36-long trial lists. An artifact numbered 36 would be saved
        // as its flag stands, but ApplySessionTrialArtifact, GetArtifactFound and SetArtifactFound
        // would ignore it until their limits in the trial code were raised too.
        data.cookie_found = GetPersistedArtifactFound(35, cookie_found);
        // The chances are saved as they stand now, including any change made during play. What
        // CopyOut returns is assigned back, so the record ends up with that array whichever one it
        // is.
        data.artifactChances = RecordArrays.CopyOut(artifactChances, data.artifactChances);
        // Runs after every field is written, so what the hook changes in the record is not
        // overwritten here. It receives the record without ref and so cannot swap it for another
        // one.
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
        // The chances are the only part of this class that counts as balance. ResetNonBalance does
        // not touch them, so a full reset needs both methods. Refilling the same array keeps
        // references held elsewhere valid.
        RecordArrays.Refill(artifactChances, fresh.artifactChances!);
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        // Only statics change here; unlike LoadData, no hook follows. Icons, counter texts and
        // marks are brought into line by ResetArtifacts, which expects these values to be fresh
        // already.
        totalArtifactsFound = fresh.totalArtifactsFound;
        isInGallery = fresh.isInGallery;
        // Totals and found flags go back in the same method, so the counters cannot keep finds
        // that the flags no longer show.
        totalCommonArtifacts = fresh.totalCommonArtifacts;
        totalRareArtifacts = fresh.totalRareArtifacts;
        totalEpicArtifacts = fresh.totalEpicArtifacts;
        totalLegendaryArtifacts = fresh.totalLegendaryArtifacts;
        // The trial lists are not cleared here. If magnet is on trial, its flag takes the fresh
        // value now, and RestoreSessionTrialArtifacts, called from ResetArtifacts, later writes
        // the stored false and drops the grant.
        brick_found = fresh.brick_found;
        coolrock_found = fresh.coolrock_found;
        acorn_found = fresh.acorn_found;
        wood_found = fresh.wood_found;
        satchel_found = fresh.satchel_found;
        crystal_found = fresh.crystal_found;
        stonerune_found = fresh.stonerune_found;
        hourglass_found = fresh.hourglass_found;
        compass_found = fresh.compass_found;
        boxingglove_found = fresh.boxingglove_found;
        magnet_found = fresh.magnet_found;
        magicwand_found = fresh.magicwand_found;
        sonicring_found = fresh.sonicring_found;
        knife_found = fresh.knife_found;
        sword_found = fresh.sword_found;
        axe_found = fresh.axe_found;
        fistsculpture_found = fresh.fistsculpture_found;
        goldrune_found = fresh.goldrune_found;
        envelope_found = fresh.envelope_found;
        goldring_found = fresh.goldring_found;
        arrows_found = fresh.arrows_found;
        creeperhead_found = fresh.creeperhead_found;
        detonator_found = fresh.detonator_found;
        fallingstar_found = fresh.fallingstar_found;
        diamondrune_found = fresh.diamondrune_found;
        mappiece1_found = fresh.mappiece1_found;
        mappiece2_found = fresh.mappiece2_found;
        necklace_found = fresh.necklace_found;
        estusflask_found = fresh.estusflask_found;
        bluering_found = fresh.bluering_found;
        chesspiece_found = fresh.chesspiece_found;
        mushroom_found = fresh.mushroom_found;
        goldendice_found = fresh.goldendice_found;
        gemring_found = fresh.gemring_found;
        crown_found = fresh.crown_found;
        // A saved flag needs its line in four places: the declaration, LoadData, SaveData and this
        // method. One left out here would survive a full reset and go into the next save as still
        // found.
        cookie_found = fresh.cookie_found;
    }
}
