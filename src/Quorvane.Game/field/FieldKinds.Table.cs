// Generated: one row per metal and per gem, in index order. Rules live in FieldKinds.cs.
namespace Quorvane.Game;

public static partial class FieldKinds
{
    /// <summary>Metal names by metal index 1..16 (entry 0 unused).</summary>
    public static readonly string[] Metals = { "", "Gold", "Silver", "Copper", "Sulfur", "Obsidian", "Titanium", "Realgar", "Rhodonite", "Meteorite", "Amberite", "Viridium", "Mythril", "Digitite", "Magisite", "Edenite", "Prismite" };

    /// <summary>Gem names by gem index 1..16 (entry 0 unused).</summary>
    public static readonly string[] Gems = { "", "Ruby", "Quartz", "Amethyst", "Peridot", "Sphene", "Emerald", "FireOpal", "Diamond", "Spinel", "Slimestone", "Tanzanite", "Ammolite", "RedOpal", "Alexandrite", "Moonstone", "Solarite" };

    /// <summary>The metal's rocks can appear.</summary>
    public static bool IsRocksSpawning(int index)
    {
        // The case numbers follow the order of Metals, so IsRocksSpawning(4) answers for
        // Metals[4], Sulfur. A metal inserted in the middle would shift the later numbers in the
        // name array and in each switch that takes a metal index.
        switch (index)
        {
            case 1: return SkillTree.isGoldRocksSpawning;
            case 2: return SkillTree.isSilverRocksSpawning;
            case 3: return SkillTree.isCopperRocksSpawning;
            case 4: return SkillTree.isSulfurRocksSpawning;
            case 5: return SkillTree.isObsidianRocksSpawning;
            case 6: return SkillTree.isTitaniumRocksSpawning;
            case 7: return SkillTree.isRealgarRocksSpawning;
            case 8: return SkillTree.isRhodoniteRocksSpawning;
            case 9: return SkillTree.isMeteoriteRocksSpawning;
            case 10: return SkillTree.isAmberiteRocksSpawning;
            case 11: return SkillTree.isViridiumRocksSpawning;
            case 12: return SkillTree.isMythrilRocksSpawning;
            case 13: return SkillTree.isDigititeRocksSpawning;
            case 14: return SkillTree.isMagisiteRocksSpawning;
            case 15: return SkillTree.isEdeniteRocksSpawning;
            case 16: return SkillTree.isPrismiteRocksSpawning;
            // Index 0, the unused entry of Metals, ends here with negative numbers and those above
            // 16, so a loop that starts at 0 by mistake finds no rocks rather than an exception.
            default: return false;
        }
    }

    /// <summary>Chunk chance of the metal in the kind cascade.</summary>
    public static float ChunkChance(int index)
    {
        // Reads the current SkillTree value at each call and caches nothing, so a change there
        // shows at the next call. The value comes back without a look at IsRocksSpawning; a caller
        // that wants only metals that can appear has to ask both.
        switch (index)
        {
            case 1: return SkillTree.goldChunkChance;
            case 2: return SkillTree.silverChunkChance;
            case 3: return SkillTree.copperChunkChance;
            case 4: return SkillTree.sulfurChunkChance;
            case 5: return SkillTree.obsidianChunkChance;
            case 6: return SkillTree.titaniumChunkChance;
            case 7: return SkillTree.realgarChunkChance;
            case 8: return SkillTree.rhodoniteChunkChance;
            case 9: return SkillTree.meteoriteChunkChance;
            case 10: return SkillTree.amberiteChunkChance;
            case 11: return SkillTree.viridiumChunkChance;
            case 12: return SkillTree.mythrilChunkChance;
            case 13: return SkillTree.digititeChunkChance;
            case 14: return SkillTree.magisiteChunkChance;
            case 15: return SkillTree.edeniteChunkChance;
            case 16: return SkillTree.prismiteChunkChance;
            // With FieldKinds.Roll a chance of 0 cannot hit: the draw is at least 0 and has to be
            // strictly below the chance.
            default: return 0f;
        }
    }

    /// <summary>Full-rock chance of the metal in the kind cascade.</summary>
    public static float FullRockChance(int index)
    {
        // Separate from ChunkChance for the same metal: index 1 gives fullGoldRockChance here and
        // goldChunkChance there. The two are neither added nor compared in this table, so their
        // order of testing is up to the caller.
        switch (index)
        {
            case 1: return SkillTree.fullGoldRockChance;
            case 2: return SkillTree.fullSilverRockChance;
            case 3: return SkillTree.fullCopperRockChance;
            case 4: return SkillTree.fullSulfurRockChance;
            case 5: return SkillTree.fullObsidianRockChance;
            case 6: return SkillTree.fullTitaniumRockChance;
            case 7: return SkillTree.fullRealgarRockChance;
            case 8: return SkillTree.fullRhodoniteRockChance;
            case 9: return SkillTree.fullMeteoriteRockChance;
            case 10: return SkillTree.fullAmberiteRockChance;
            case 11: return SkillTree.fullViridiumRockChance;
            case 12: return SkillTree.fullMythrilRockChance;
            case 13: return SkillTree.fullDigititeRockChance;
            case 14: return SkillTree.fullMagisiteRockChance;
            case 15: return SkillTree.fullEdeniteRockChance;
            case 16: return SkillTree.fullPrismiteRockChance;
            // Matches the default of ChunkChance, so an unknown metal has no chance in either
            // form.
            default: return 0f;
        }
    }

    /// <summary>The gem is unlocked.</summary>
    public static bool IsGemPurchased(int index)
    {
        // Gems have a numbering of their own over the same range 1..16. Index 1 is Ruby here but
        // Gold in the metal methods, and the compiler cannot tell the two kinds of int apart, so
        // keep track of which one a variable holds.
        switch (index)
        {
            case 1: return SkillTree.spawnRuby_purchased;
            case 2: return SkillTree.spawnQuartz_purchased;
            case 3: return SkillTree.spawnAmethyst_purchased;
            case 4: return SkillTree.spawnPeridot_purchased;
            case 5: return SkillTree.spawnSphene_purchased;
            case 6: return SkillTree.spawnEmerald_purchased;
            case 7: return SkillTree.spawnFireOpal_purchased;
            case 8: return SkillTree.spawnDiamond_purchased;
            case 9: return SkillTree.spawnSpinel_purchased;
            case 10: return SkillTree.spawnSlimestone_purchased;
            case 11: return SkillTree.spawnTanzanite_purchased;
            case 12: return SkillTree.spawnAmmolite_purchased;
            case 13: return SkillTree.spawnRedOpal_purchased;
            case 14: return SkillTree.spawnAlexandrite_purchased;
            case 15: return SkillTree.spawnMoonstone_purchased;
            case 16: return SkillTree.spawnSolarite_purchased;
            // Unknown gems count as not purchased, index 0 included.
            default: return false;
        }
    }

    /// <summary>The gem's chance in the gem cascade.</summary>
    public static float GemSpawnChance(int index)
    {
        // The chance is returned whether or not the gem is purchased; IsGemPurchased is the
        // separate test for that. Both switches follow the order of Gems, so index 7 is FireOpal
        // in each.
        switch (index)
        {
            case 1: return SkillTree.rubySpawnChance;
            case 2: return SkillTree.quartzSpawnChance;
            case 3: return SkillTree.amethystSpawnChance;
            case 4: return SkillTree.peridotSpawnChance;
            case 5: return SkillTree.spheneSpawnChance;
            case 6: return SkillTree.emeraldSpawnChance;
            case 7: return SkillTree.fireOpalSpawnChance;
            case 8: return SkillTree.diamondSpawnChance;
            case 9: return SkillTree.spinelSpawnChance;
            case 10: return SkillTree.slimestoneSpawnChance;
            case 11: return SkillTree.tanzaniteSpawnChance;
            case 12: return SkillTree.ammoliteSpawnChance;
            case 13: return SkillTree.redOpalSpawnChance;
            case 14: return SkillTree.alexandriteSpawnChance;
            case 15: return SkillTree.moonstoneSpawnChance;
            case 16: return SkillTree.solariteSpawnChance;
            // A chance of 0 loses to each draw in Roll, which agrees with the false that
            // IsGemPurchased gives for the same index.
            default: return 0f;
        }
    }

    /// <summary>
    /// Landing place for bad indexes in the three counter methods below. They share this one field,
    /// so refs from two bad calls are the same variable. It is apart from spareFlag because a ref
    /// int cannot point at a bool.
    /// </summary>
    static int spare;

    /// <summary>The statistic of chunk rocks of the metal broken.</summary>
    public static ref int ChunkMined(int index)
    {
        // Hands out the counter itself, so ChunkMined(2)++ raises Stats.silverChunkMined with no
        // setter. The members named in the cases must therefore stay variables; an ordinary
        // property could not be returned by ref.
        switch (index)
        {
            case 1: return ref Stats.goldChunkMined;
            case 2: return ref Stats.silverChunkMined;
            case 3: return ref Stats.copperChunkMined;
            case 4: return ref Stats.sulfurChunkMined;
            case 5: return ref Stats.obsidianChunkMined;
            case 6: return ref Stats.titaniumChunkMined;
            case 7: return ref Stats.realgarChunkMined;
            case 8: return ref Stats.rhodoniteChunkMined;
            case 9: return ref Stats.meteoriteChunkMined;
            case 10: return ref Stats.amberiteChunkMined;
            case 11: return ref Stats.viridiumChunkMined;
            case 12: return ref Stats.mythrilChunkMined;
            case 13: return ref Stats.digititeChunkMined;
            case 14: return ref Stats.magisiteChunkMined;
            case 15: return ref Stats.edeniteChunkMined;
            case 16: return ref Stats.prismiteChunkMined;
            // Zeroed first, so ChunkMined(0)++ leaves 1 in the spare field and the next bad index
            // still starts from 0. The count is dropped without an error.
            default: spare = 0; return ref spare;
        }
    }

    /// <summary>The statistic of full rocks of the metal broken.</summary>
    public static ref int FullMined(int index)
    {
        // Counts full rocks apart from chunk rocks. Neither method updates the other, so a total
        // for a metal is ChunkMined(i) + FullMined(i), added by the caller.
        switch (index)
        {
            case 1: return ref Stats.goldFullMined;
            case 2: return ref Stats.silverFullMined;
            case 3: return ref Stats.copperFullMined;
            case 4: return ref Stats.sulfurFullMined;
            case 5: return ref Stats.obsidianFullMined;
            case 6: return ref Stats.titaniumFullMined;
            case 7: return ref Stats.realgarFullMined;
            case 8: return ref Stats.rhodoniteFullMined;
            case 9: return ref Stats.meteoriteFullMined;
            case 10: return ref Stats.amberiteFullMined;
            case 11: return ref Stats.viridiumFullMined;
            case 12: return ref Stats.mythrilFullMined;
            case 13: return ref Stats.digititeFullMined;
            case 14: return ref Stats.magisiteFullMined;
            case 15: return ref Stats.edeniteFullMined;
            case 16: return ref Stats.prismiteFullMined;
            // For a bad index this is the very variable ChunkMined returns, so a ref held from
            // there is reset by this call.
            default: spare = 0; return ref spare;
        }
    }

    /// <summary>The statistic of gems of the kind dropped.</summary>
    public static ref int GemMined(int index)
    {
        // Takes a gem index, not a metal index: GemMined(8) is diamondMined, while FullMined(8) is
        // rhodoniteFullMined.
        switch (index)
        {
            case 1: return ref Stats.rubyMined;
            case 2: return ref Stats.quartzMined;
            case 3: return ref Stats.amethystMined;
            case 4: return ref Stats.peridotMined;
            case 5: return ref Stats.spheneMined;
            case 6: return ref Stats.emeraldMined;
            case 7: return ref Stats.fireOpalMined;
            case 8: return ref Stats.diamondMined;
            case 9: return ref Stats.spinelMined;
            case 10: return ref Stats.slimestoneMined;
            case 11: return ref Stats.tanzaniteMined;
            case 12: return ref Stats.ammoliteMined;
            case 13: return ref Stats.redOpalMined;
            case 14: return ref Stats.alexandriteMined;
            case 15: return ref Stats.moonstoneMined;
            case 16: return ref Stats.solariteMined;
            // Reading a bad index gives 0, the same as a gem that has not been counted yet, so a
            // caller cannot tell the two apart by the result.
            default: spare = 0; return ref spare;
        }
    }
}
