// Generated: the tree's per-metal and per-gem values by index 1..16, for the node effects.
namespace Quorvane.Game;

public partial class SkillTree
{
    /// <summary>Chunk-rock chance of metal 1..16.</summary>
    public static ref float ChunkChanceOf(int index)
    {
        // Returns the static field itself by reference, not its value, so a caller can change it
        // in place: ChunkChanceOf(3) += 2f raises copperChunkChance by 2. A plain local such as
        // var c = ChunkChanceOf(3) holds a copy, and later writes to c never reach the field; a
        // ref local is needed for that.
        switch (index)
        {
            case 1: return ref goldChunkChance;
            case 2: return ref silverChunkChance;
            case 3: return ref copperChunkChance;
            case 4: return ref sulfurChunkChance;
            case 5: return ref obsidianChunkChance;
            case 6: return ref titaniumChunkChance;
            case 7: return ref realgarChunkChance;
            case 8: return ref rhodoniteChunkChance;
            case 9: return ref meteoriteChunkChance;
            case 10: return ref amberiteChunkChance;
            case 11: return ref viridiumChunkChance;
            case 12: return ref mythrilChunkChance;
            case 13: return ref digititeChunkChance;
            case 14: return ref magisiteChunkChance;
            case 15: return ref edeniteChunkChance;
            case 16: return ref prismiteChunkChance;
            // Index 0 lands here too, and 0 is what MetalIn and
            // GetCurrentSkillTreePriceCurrencyType give for "no metal", so test their result
            // before passing it on. A ref return must point at a real variable, so there is no
            // neutral answer like the null of SmallCircleOf.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Full-rock chance of metal 1..16.</summary>
    public static ref float FullRockChanceOf(int index)
    {
        // The metals stand in the same order as in ChunkChanceOf and MetalUnlockedOf, so one index
        // reaches all three values of a metal: 6 is titanium in each. Moving a case in one switch
        // alone would pair one metal's chance with another's flag.
        switch (index)
        {
            case 1: return ref fullGoldRockChance;
            case 2: return ref fullSilverRockChance;
            case 3: return ref fullCopperRockChance;
            case 4: return ref fullSulfurRockChance;
            case 5: return ref fullObsidianRockChance;
            case 6: return ref fullTitaniumRockChance;
            case 7: return ref fullRealgarRockChance;
            case 8: return ref fullRhodoniteRockChance;
            case 9: return ref fullMeteoriteRockChance;
            case 10: return ref fullAmberiteRockChance;
            case 11: return ref fullViridiumRockChance;
            case 12: return ref fullMythrilRockChance;
            case 13: return ref fullDigititeRockChance;
            case 14: return ref fullMagisiteRockChance;
            case 15: return ref fullEdeniteRockChance;
            case 16: return ref fullPrismiteRockChance;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Spawn chance of gem 1..16.</summary>
    public static ref float GemChanceOf(int index)
    {
        // Gems have a numbering of their own, shared with GemUnlockedOf but not with the metals:
        // index 1 is ruby here and gold in the metal switches. Both kinds are plain ints from 1 to
        // 16, so a mixed-up index raises no error and changes the wrong field.
        switch (index)
        {
            case 1: return ref rubySpawnChance;
            case 2: return ref quartzSpawnChance;
            case 3: return ref amethystSpawnChance;
            case 4: return ref peridotSpawnChance;
            case 5: return ref spheneSpawnChance;
            case 6: return ref emeraldSpawnChance;
            case 7: return ref fireOpalSpawnChance;
            case 8: return ref diamondSpawnChance;
            case 9: return ref spinelSpawnChance;
            case 10: return ref slimestoneSpawnChance;
            case 11: return ref tanzaniteSpawnChance;
            case 12: return ref ammoliteSpawnChance;
            case 13: return ref redOpalSpawnChance;
            case 14: return ref alexandriteSpawnChance;
            case 15: return ref moonstoneSpawnChance;
            case 16: return ref solariteSpawnChance;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Unlock flag of metal 1..16.</summary>
    public static ref bool MetalUnlockedOf(int index)
    {
        // Writing through this reference sets the bool and nothing more. The counters on screen
        // are shown or hidden only when CheckOresBarsCoinsAndGemsUIFrames runs, so call it after a
        // change.
        switch (index)
        {
            // Gold has a flag like the others, but the counter refresh loops start at metal 2, so
            // its counters do not follow from that pass.
            case 1: return ref isGoldRocksSpawning;
            case 2: return ref isSilverRocksSpawning;
            case 3: return ref isCopperRocksSpawning;
            case 4: return ref isSulfurRocksSpawning;
            case 5: return ref isObsidianRocksSpawning;
            case 6: return ref isTitaniumRocksSpawning;
            case 7: return ref isRealgarRocksSpawning;
            case 8: return ref isRhodoniteRocksSpawning;
            case 9: return ref isMeteoriteRocksSpawning;
            case 10: return ref isAmberiteRocksSpawning;
            case 11: return ref isViridiumRocksSpawning;
            case 12: return ref isMythrilRocksSpawning;
            case 13: return ref isDigititeRocksSpawning;
            case 14: return ref isMagisiteRocksSpawning;
            case 15: return ref isEdeniteRocksSpawning;
            case 16: return ref isPrismiteRocksSpawning;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Unlock flag of gem 1..16.</summary>
    public static ref bool GemUnlockedOf(int index)
    {
        // Setting a flag here leaves totalGemsSpawning as it is, and CheckUpgrades tests that
        // count, not these flags, before it sets isFirstGemUnlocked.
        switch (index)
        {
            case 1: return ref spawnRuby_purchased;
            case 2: return ref spawnQuartz_purchased;
            case 3: return ref spawnAmethyst_purchased;
            case 4: return ref spawnPeridot_purchased;
            case 5: return ref spawnSphene_purchased;
            case 6: return ref spawnEmerald_purchased;
            case 7: return ref spawnFireOpal_purchased;
            case 8: return ref spawnDiamond_purchased;
            case 9: return ref spawnSpinel_purchased;
            case 10: return ref spawnSlimestone_purchased;
            case 11: return ref spawnTanzanite_purchased;
            case 12: return ref spawnAmmolite_purchased;
            case 13: return ref spawnRedOpal_purchased;
            case 14: return ref spawnAlexandrite_purchased;
            case 15: return ref spawnMoonstone_purchased;
            case 16: return ref spawnSolarite_purchased;
            // The upper bound 16 is also written into the loops of
            // CheckOresBarsCoinsAndGemsUIFrames, MetalIn and GemIn, so a case 17 added here alone
            // would not be reached from them.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
