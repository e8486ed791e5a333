// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Per-world play counters and best single-session results, kept in the save.</summary>
public partial class SetMiningSceen : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static int timesPlayedWorld1;
    /// <summary>
    /// These statics belong to the class, so one set of values serves every instance, and a load
    /// through any instance replaces it for all. Each saved value needs a matching field in
    /// GameData plus a line in both LoadData and SaveData. If the load line were left out, the
    /// static would start at 0 in a new process and the next save would write that 0 over the
    /// stored count.
    /// </summary>
    public static int timesPlayedWorld2;
    public static int timesPlayedWorld3;
    public static int timesPlayedWorld4;
    public static int timesPlayedWorld5;
    public static int timesPlayedWorld6;
    public static int timesPlayedWorld7;
    public static int timesPlayedWorld8;
    public static int timesPlayedWorld9;
    public static int timesPlayedWorld10;
    public static int timesPlayedWorld11;
    public static int timesPlayedWorld12;
    /// <summary>
    /// Kept as a counter of its own beside the numbered ones. The record's field has the same
    /// spelling, so a rename here has to be carried into the load and save lines as well.
    /// </summary>
    public static int timesPlayedSecretWord;
    /// <summary>
    /// The best results from here down to solarite are doubles, which take fractions and go far
    /// beyond the range of an int. Whole numbers stay exact up to 2^53, about 9 quadrillion; above
    /// that, adding 1 can leave the value unchanged.
    /// </summary>
    public static double goldCurrentHighscore;
    public static double silverCurrentHighscore;
    public static double copperCurrentHighscore;
    public static double sulfurCurrentHighscore;
    public static double obsidianCurrentHighscore;
    public static double titaniumCurrentHighscore;
    public static double realgarCurrentHighscore;
    public static double rhodoniteCurrentHighscore;
    public static double meteoriteCurrentHighscore;
    public static double amberiteCurrentHighscore;
    public static double viridiumCurrentHighscore;
    public static double mythrilCurrentHighscore;
    public static double digititeCurrentHighscore;
    public static double magisiteCurrentHighscore;
    public static double edeniteCurrentHighscore;
    public static double prismiteCurrentHighscore;
    public static double rubyCurrentHighscore;
    public static double quartzCurrentHighscore;
    public static double amethystCurrentHighscore;
    public static double peridotCurrentHighscore;
    public static double spheneCurrentHighscore;
    public static double emeraldCurrentHighscore;
    public static double fireOpalCurrentHighscore;
    public static double diamondCurrentHighscore;
    public static double spinelCurrentHighscore;
    public static double slimestoneCurrentHighscore;
    public static double tanzaniteCurrentHighscore;
    public static double ammoliteCurrentHighscore;
    public static double redOpalCurrentHighscore;
    public static double alexandriteCurrentHighscore;
    public static double moonstoneCurrentHighscore;
    public static double solariteCurrentHighscore;
    /// <summary>
    /// A whole count held in an int, so it tops out at 2,147,483,647, unlike the double results
    /// above it.
    /// </summary>
    public static int rocksMinedCurrentHighscore;
    /// <summary>
    /// A float, so whole numbers are exact only up to 16,777,216: adding 1 to that gives 16,777,216
    /// again. LoadData and SaveData assign it in both directions without a cast, so widening it to
    /// double means changing the record's field too, as a double does not convert to float
    /// implicitly.
    /// </summary>
    public static float xpGainedCurrentHighscore;

    // Live state that other areas read and write; never saved.
    public static int totalRocksOnScreen;
    /// <summary>
    /// Load, save and reset all leave this count alone, so it keeps its value when a record is
    /// loaded in mid-run. SpawnRockCount compares totalRocksOnScreen with the cap, not this count,
    /// so a high value here does not hold rocks back.
    /// </summary>
    public static int totalOresOnScreen;
    public static int totalGemsOnScreen;
    /// <summary>
    /// SpawnRockCount reads this for each rock it places: in world 2 a rock leads to a cactus roll
    /// only while the flag is false. Placing 30 rocks there before it is set makes 30 rolls;
    /// placing 30 afterwards makes none. The moment it changes relative to rock placement therefore
    /// decides whether cacti can come with the rocks.
    /// </summary>
    public static bool isInMiningSession;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        // Each assignment reads only the record, so the order among these lines does not matter.
        // What was in the statics is overwritten, and progress made since the last save is lost
        // unless SaveData ran first.
        timesPlayedWorld1 = data.timesPlayedWorld1;
        timesPlayedWorld2 = data.timesPlayedWorld2;
        timesPlayedWorld3 = data.timesPlayedWorld3;
        timesPlayedWorld4 = data.timesPlayedWorld4;
        timesPlayedWorld5 = data.timesPlayedWorld5;
        timesPlayedWorld6 = data.timesPlayedWorld6;
        timesPlayedWorld7 = data.timesPlayedWorld7;
        timesPlayedWorld8 = data.timesPlayedWorld8;
        timesPlayedWorld9 = data.timesPlayedWorld9;
        timesPlayedWorld10 = data.timesPlayedWorld10;
        timesPlayedWorld11 = data.timesPlayedWorld11;
        timesPlayedWorld12 = data.timesPlayedWorld12;
        timesPlayedSecretWord = data.timesPlayedSecretWord;
        // A best result is taken from the record as it stands, without comparing it with the one
        // in memory: with 500 in the static and 300 in the record, the static becomes 300. Keeping
        // the larger value here would carry one save's results into another.
        goldCurrentHighscore = data.goldCurrentHighscore;
        silverCurrentHighscore = data.silverCurrentHighscore;
        copperCurrentHighscore = data.copperCurrentHighscore;
        sulfurCurrentHighscore = data.sulfurCurrentHighscore;
        obsidianCurrentHighscore = data.obsidianCurrentHighscore;
        titaniumCurrentHighscore = data.titaniumCurrentHighscore;
        realgarCurrentHighscore = data.realgarCurrentHighscore;
        rhodoniteCurrentHighscore = data.rhodoniteCurrentHighscore;
        meteoriteCurrentHighscore = data.meteoriteCurrentHighscore;
        amberiteCurrentHighscore = data.amberiteCurrentHighscore;
        viridiumCurrentHighscore = data.viridiumCurrentHighscore;
        mythrilCurrentHighscore = data.mythrilCurrentHighscore;
        digititeCurrentHighscore = data.digititeCurrentHighscore;
        magisiteCurrentHighscore = data.magisiteCurrentHighscore;
        edeniteCurrentHighscore = data.edeniteCurrentHighscore;
        prismiteCurrentHighscore = data.prismiteCurrentHighscore;
        rubyCurrentHighscore = data.rubyCurrentHighscore;
        quartzCurrentHighscore = data.quartzCurrentHighscore;
        amethystCurrentHighscore = data.amethystCurrentHighscore;
        peridotCurrentHighscore = data.peridotCurrentHighscore;
        spheneCurrentHighscore = data.spheneCurrentHighscore;
        emeraldCurrentHighscore = data.emeraldCurrentHighscore;
        fireOpalCurrentHighscore = data.fireOpalCurrentHighscore;
        diamondCurrentHighscore = data.diamondCurrentHighscore;
        spinelCurrentHighscore = data.spinelCurrentHighscore;
        slimestoneCurrentHighscore = data.slimestoneCurrentHighscore;
        tanzaniteCurrentHighscore = data.tanzaniteCurrentHighscore;
        ammoliteCurrentHighscore = data.ammoliteCurrentHighscore;
        redOpalCurrentHighscore = data.redOpalCurrentHighscore;
        alexandriteCurrentHighscore = data.alexandriteCurrentHighscore;
        moonstoneCurrentHighscore = data.moonstoneCurrentHighscore;
        solariteCurrentHighscore = data.solariteCurrentHighscore;
        // The last two results are an int and a float, copied by the same plain assignment. No
        // range check is made, so a negative number in the record would arrive unchanged.
        rocksMinedCurrentHighscore = data.rocksMinedCurrentHighscore;
        xpGainedCurrentHighscore = data.xpGainedCurrentHighscore;
        // Runs after every static has been filled, because the hook works from the statics and is
        // not handed the record. A new load line belongs above this call, or the hook would see
        // the previous value. As a partial method without a body, the call would simply drop out
        // of the build.
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        // The mirror of LoadData: the caller's record is filled field by field rather than
        // replaced, so parts of it not named here keep what they held. A field missed here would
        // keep its older value in the record, and the next load would bring that value back.
        data.timesPlayedWorld1 = timesPlayedWorld1;
        data.timesPlayedWorld2 = timesPlayedWorld2;
        data.timesPlayedWorld3 = timesPlayedWorld3;
        data.timesPlayedWorld4 = timesPlayedWorld4;
        data.timesPlayedWorld5 = timesPlayedWorld5;
        data.timesPlayedWorld6 = timesPlayedWorld6;
        data.timesPlayedWorld7 = timesPlayedWorld7;
        data.timesPlayedWorld8 = timesPlayedWorld8;
        data.timesPlayedWorld9 = timesPlayedWorld9;
        data.timesPlayedWorld10 = timesPlayedWorld10;
        data.timesPlayedWorld11 = timesPlayedWorld11;
        data.timesPlayedWorld12 = timesPlayedWorld12;
        data.timesPlayedSecretWord = timesPlayedSecretWord;
        // Written whether or not the result has improved. The record follows the static even
        // downwards, which is how a reset to new-game values reaches the save: ResetNonBalance
        // changes only the statics, and the next SaveData call carries them over.
        data.goldCurrentHighscore = goldCurrentHighscore;
        data.silverCurrentHighscore = silverCurrentHighscore;
        data.copperCurrentHighscore = copperCurrentHighscore;
        data.sulfurCurrentHighscore = sulfurCurrentHighscore;
        data.obsidianCurrentHighscore = obsidianCurrentHighscore;
        data.titaniumCurrentHighscore = titaniumCurrentHighscore;
        data.realgarCurrentHighscore = realgarCurrentHighscore;
        data.rhodoniteCurrentHighscore = rhodoniteCurrentHighscore;
        data.meteoriteCurrentHighscore = meteoriteCurrentHighscore;
        data.amberiteCurrentHighscore = amberiteCurrentHighscore;
        data.viridiumCurrentHighscore = viridiumCurrentHighscore;
        data.mythrilCurrentHighscore = mythrilCurrentHighscore;
        data.digititeCurrentHighscore = digititeCurrentHighscore;
        data.magisiteCurrentHighscore = magisiteCurrentHighscore;
        data.edeniteCurrentHighscore = edeniteCurrentHighscore;
        data.prismiteCurrentHighscore = prismiteCurrentHighscore;
        data.rubyCurrentHighscore = rubyCurrentHighscore;
        data.quartzCurrentHighscore = quartzCurrentHighscore;
        data.amethystCurrentHighscore = amethystCurrentHighscore;
        data.peridotCurrentHighscore = peridotCurrentHighscore;
        data.spheneCurrentHighscore = spheneCurrentHighscore;
        data.emeraldCurrentHighscore = emeraldCurrentHighscore;
        data.fireOpalCurrentHighscore = fireOpalCurrentHighscore;
        data.diamondCurrentHighscore = diamondCurrentHighscore;
        data.spinelCurrentHighscore = spinelCurrentHighscore;
        data.slimestoneCurrentHighscore = slimestoneCurrentHighscore;
        data.tanzaniteCurrentHighscore = tanzaniteCurrentHighscore;
        data.ammoliteCurrentHighscore = ammoliteCurrentHighscore;
        data.redOpalCurrentHighscore = redOpalCurrentHighscore;
        data.alexandriteCurrentHighscore = alexandriteCurrentHighscore;
        data.moonstoneCurrentHighscore = moonstoneCurrentHighscore;
        data.solariteCurrentHighscore = solariteCurrentHighscore;
        data.rocksMinedCurrentHighscore = rocksMinedCurrentHighscore;
        data.xpGainedCurrentHighscore = xpGainedCurrentHighscore;
        // Comes last so that the hook has the final say: if it ran earlier, the assignments above
        // would overwrite whatever it had adjusted in the record. It receives the record, while
        // the statics already hold the values just written.
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        // New-game values come from the fresh record instead of literal zeros, so a starting value
        // is defined in one place, GameData. The method is static and needs no manager instance. A
        // new best result needs a line here too, or the old one would outlive a full reset.
        goldCurrentHighscore = fresh.goldCurrentHighscore;
        silverCurrentHighscore = fresh.silverCurrentHighscore;
        copperCurrentHighscore = fresh.copperCurrentHighscore;
        sulfurCurrentHighscore = fresh.sulfurCurrentHighscore;
        obsidianCurrentHighscore = fresh.obsidianCurrentHighscore;
        titaniumCurrentHighscore = fresh.titaniumCurrentHighscore;
        realgarCurrentHighscore = fresh.realgarCurrentHighscore;
        rhodoniteCurrentHighscore = fresh.rhodoniteCurrentHighscore;
        meteoriteCurrentHighscore = fresh.meteoriteCurrentHighscore;
        amberiteCurrentHighscore = fresh.amberiteCurrentHighscore;
        viridiumCurrentHighscore = fresh.viridiumCurrentHighscore;
        mythrilCurrentHighscore = fresh.mythrilCurrentHighscore;
        digititeCurrentHighscore = fresh.digititeCurrentHighscore;
        magisiteCurrentHighscore = fresh.magisiteCurrentHighscore;
        edeniteCurrentHighscore = fresh.edeniteCurrentHighscore;
        prismiteCurrentHighscore = fresh.prismiteCurrentHighscore;
        rubyCurrentHighscore = fresh.rubyCurrentHighscore;
        quartzCurrentHighscore = fresh.quartzCurrentHighscore;
        amethystCurrentHighscore = fresh.amethystCurrentHighscore;
        peridotCurrentHighscore = fresh.peridotCurrentHighscore;
        spheneCurrentHighscore = fresh.spheneCurrentHighscore;
        emeraldCurrentHighscore = fresh.emeraldCurrentHighscore;
        fireOpalCurrentHighscore = fresh.fireOpalCurrentHighscore;
        diamondCurrentHighscore = fresh.diamondCurrentHighscore;
        spinelCurrentHighscore = fresh.spinelCurrentHighscore;
        slimestoneCurrentHighscore = fresh.slimestoneCurrentHighscore;
        tanzaniteCurrentHighscore = fresh.tanzaniteCurrentHighscore;
        ammoliteCurrentHighscore = fresh.ammoliteCurrentHighscore;
        redOpalCurrentHighscore = fresh.redOpalCurrentHighscore;
        alexandriteCurrentHighscore = fresh.alexandriteCurrentHighscore;
        moonstoneCurrentHighscore = fresh.moonstoneCurrentHighscore;
        solariteCurrentHighscore = fresh.solariteCurrentHighscore;
        // This result and the one below are reset along with the ore results, so after the call
        // every field ending in CurrentHighscore matches the fresh record.
        rocksMinedCurrentHighscore = fresh.rocksMinedCurrentHighscore;
        // Nothing is rebuilt after this last assignment: AfterRecordLoaded is called from
        // LoadData, not from here, so anything that depends on the hook has to be refreshed by the
        // caller. The on-screen counts and isInMiningSession also keep their values through the
        // reset.
        xpGainedCurrentHighscore = fresh.xpGainedCurrentHighscore;
    }
}
