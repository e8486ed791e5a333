/*
 * Maps an index from 1 to 16 to the static field holding the best session amount of that metal or
 * gem, and hands the field back by reference. CheckHighscore walks the indexes, compares the
 * session's amount with the referenced value and writes a higher amount straight back through it.
 * The case order must match OreOf and GemsThisRoundOf, because the same index goes to them.
 */
namespace Quorvane.Game;

public partial class SetMiningSceen
{
    /// <summary>
    /// Target for an index outside 1 to 16, so the caller still gets a usable reference instead of
    /// an exception.
    /// </summary>
    static double noRecord;

    /// <summary>The session record of index 1..16.</summary>
    internal static ref double MetalHighscoreOf(int index)
    {
        switch (index)
        {
            case 1: return ref goldCurrentHighscore;
            case 2: return ref silverCurrentHighscore;
            case 3: return ref copperCurrentHighscore;
            case 4: return ref sulfurCurrentHighscore;
            case 5: return ref obsidianCurrentHighscore;
            case 6: return ref titaniumCurrentHighscore;
            case 7: return ref realgarCurrentHighscore;
            case 8: return ref rhodoniteCurrentHighscore;
            case 9: return ref meteoriteCurrentHighscore;
            case 10: return ref amberiteCurrentHighscore;
            case 11: return ref viridiumCurrentHighscore;
            case 12: return ref mythrilCurrentHighscore;
            case 13: return ref digititeCurrentHighscore;
            case 14: return ref magisiteCurrentHighscore;
            case 15: return ref edeniteCurrentHighscore;
            case 16: return ref prismiteCurrentHighscore;
            // Zeroed on each such call because a caller may have written through an earlier
            // reference: after 50 is stored for index 17, the next call for 17 reads 0 again.
            default: noRecord = 0; return ref noRecord;
        }
    }

    /// <summary>The session record of index 1..16.</summary>
    internal static ref double GemHighscoreOf(int index)
    {
        switch (index)
        {
            case 1: return ref rubyCurrentHighscore;
            case 2: return ref quartzCurrentHighscore;
            case 3: return ref amethystCurrentHighscore;
            case 4: return ref peridotCurrentHighscore;
            case 5: return ref spheneCurrentHighscore;
            case 6: return ref emeraldCurrentHighscore;
            case 7: return ref fireOpalCurrentHighscore;
            case 8: return ref diamondCurrentHighscore;
            case 9: return ref spinelCurrentHighscore;
            case 10: return ref slimestoneCurrentHighscore;
            case 11: return ref tanzaniteCurrentHighscore;
            case 12: return ref ammoliteCurrentHighscore;
            case 13: return ref redOpalCurrentHighscore;
            case 14: return ref alexandriteCurrentHighscore;
            case 15: return ref moonstoneCurrentHighscore;
            case 16: return ref solariteCurrentHighscore;
            // Shares noRecord with the metal table, so out-of-range references from both methods
            // point at one value.
            default: noRecord = 0; return ref noRecord;
        }
    }
}
