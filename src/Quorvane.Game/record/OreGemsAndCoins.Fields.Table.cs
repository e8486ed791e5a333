/*
 * Turns a metal or gem index from 1 to 16 into the static field that holds its amount, so that
 * credits and counters need no branch per metal or gem. The five balance accessors return a
 * reference, not a value: the credit methods add through it, and the label writers then read the
 * same field through the same accessor. An index outside the range reaches one shared spare slot
 * instead of throwing. The unlock lookups number metals and gems in the same order as the
 * accessors, so a change to the numbering has to be made in all of them together.
 */
namespace Quorvane.Game;

// The balance families by metal or gem index 1..16, so rules can be written once for all 16.
public partial class OreGemsAndCoins
{
    /// <summary>Ores of the session, bars and coins per metal; gems of the session and gem balances per gem.</summary>
    public static double totalGoldOre, totalSilverOre, totalCopperOre, totalSulfurOre,
        totalObsidianOre, totalTitaniumOre, totalRealgarOre, totalRhodoniteOre,
        totalMeteoriteOre, totalAmberiteOre, totalViridiumOre, totalMythrilOre,
        totalDigititeOre, totalMagisiteOre, totalEdeniteOre, totalPrismiteOre;
    /// <summary>
    /// Session gems are kept apart from the gem balances: GiveGems_ThisRound adds here, while
    /// GiveGems adds to the fields behind GemsOf. They are doubles because a credit is worked out
    /// in single precision and widened only when added, so a large sum keeps more of its small
    /// additions than a float would.
    /// </summary>
    public static double totalRuby_thisRound, totalQuartz_thisRound, totalAmethyst_thisRound, totalPeridot_thisRound,
        totalSphene_thisRound, totalEmerald_thisRound, totalFireOpal_thisRound, totalDiamond_thisRound,
        totalSpinel_thisRound, totalSlimestone_thisRound, totalTanzanite_thisRound, totalAmmolite_thisRound,
        totalRedOpal_thisRound, totalAlexandrite_thisRound, totalMoonstone_thisRound, totalSolarite_thisRound;

    /// <summary>
    /// One slot serves all five accessors. A reference kept from one out-of-range call therefore
    /// points to the same storage as the next one, which sets it back to 0.
    /// </summary>
    static double scratch;

    /// <summary>The session ore of index 1..16; any other index gives a scratch slot that nothing reads.</summary>
    internal static ref double OreOf(int index)
    {
        // The reference makes a compound assignment change the field itself: with a credit of 6,
        // OreOf(3) += credit raises totalCopperOre by 6. Storing the result in a plain double
        // local would copy it, and additions to that copy would be lost. GiveOres adds here before
        // it calls OreCounterChanged, so the amount is right even when the throttle skips the
        // label.
        switch (index)
        {
            // Numbering starts at 1, so a loop from 0 to 15 would hit the spare slot at 0 and miss
            // index 16.
            case 1: return ref totalGoldOre;
            case 2: return ref totalSilverOre;
            case 3: return ref totalCopperOre;
            case 4: return ref totalSulfurOre;
            case 5: return ref totalObsidianOre;
            case 6: return ref totalTitaniumOre;
            case 7: return ref totalRealgarOre;
            case 8: return ref totalRhodoniteOre;
            case 9: return ref totalMeteoriteOre;
            case 10: return ref totalAmberiteOre;
            case 11: return ref totalViridiumOre;
            case 12: return ref totalMythrilOre;
            case 13: return ref totalDigititeOre;
            case 14: return ref totalMagisiteOre;
            case 15: return ref totalEdeniteOre;
            // A 17th metal needs more than a case in the metal accessors and MetalUnlocked: the
            // credit methods and the public text setters also stop at 16 and would return before
            // reaching it.
            case 16: return ref totalPrismiteOre;
            // A ref return needs storage that outlives the call, so a local or a literal 0 would
            // not compile here. Clearing comes first so that an earlier stray write does not show:
            // after OreOf(17) += 5 the slot holds 5, yet the next out-of-range call hands it out
            // as 0.
            default: scratch = 0; return ref scratch;
        }
    }

    /// <summary>The bar balance of index 1..16; any other index gives a scratch slot that nothing reads.</summary>
    internal static ref double BarsOf(int index)
    {
        // GiveBars adds through this reference at any time, but BarCounterChanged leaves the label
        // alone during a mining session. The field can thus be ahead of the figure in the label
        // until SetTotalBarsText runs again.
        switch (index)
        {
            case 1: return ref totalGoldBars;
            case 2: return ref totalSilverBars;
            case 3: return ref totalCopperBars;
            case 4: return ref totalSulfurBars;
            case 5: return ref totalObsidianBars;
            case 6: return ref totalTitaniumBars;
            case 7: return ref totalRealgarBars;
            case 8: return ref totalRhodoniteBars;
            case 9: return ref totalMeteoriteBars;
            case 10: return ref totalAmberiteBars;
            case 11: return ref totalViridiumBars;
            case 12: return ref totalMythrilBars;
            case 13: return ref totalDigititeBars;
            case 14: return ref totalMagisiteBars;
            case 15: return ref totalEdeniteBars;
            case 16: return ref totalPrismiteBars;
            default: scratch = 0; return ref scratch;
        }
    }

    /// <summary>The coin balance of index 1..16; any other index gives a scratch slot that nothing reads.</summary>
    internal static ref double CoinsOf(int index)
    {
        // Takes the same metal numbering as OreOf and BarsOf, so one materialType picks matching
        // ore, bars and coins: 4 is sulfur in all three. CoinCounterChanged rewrites the label
        // after each credit, with neither the throttle of ores nor the session check of bars.
        switch (index)
        {
            case 1: return ref totalGoldCoins;
            case 2: return ref totalSilverCoins;
            case 3: return ref totalCopperCoins;
            case 4: return ref totalSulfurCoins;
            case 5: return ref totalObsidianCoins;
            case 6: return ref totalTitaniumCoins;
            case 7: return ref totalRealgarCoins;
            case 8: return ref totalRhodoniteCoins;
            case 9: return ref totalMeteoriteCoins;
            case 10: return ref totalAmberiteCoins;
            case 11: return ref totalViridiumCoins;
            case 12: return ref totalMythrilCoins;
            case 13: return ref totalDigititeCoins;
            case 14: return ref totalMagisiteCoins;
            case 15: return ref totalEdeniteCoins;
            case 16: return ref totalPrismiteCoins;
            default: scratch = 0; return ref scratch;
        }
    }

    /// <summary>The gem balance of index 1..16; any other index gives a scratch slot that nothing reads.</summary>
    internal static ref double GemsOf(int index)
    {
        // The index here is a gem index, though it is a plain int like the metal one: 1 is ruby
        // here and gold in OreOf. The compiler can't catch a mix-up, which would credit the wrong
        // balance without an error.
        switch (index)
        {
            case 1: return ref totalRuby;
            case 2: return ref totalQuartz;
            case 3: return ref totalAmethyst;
            case 4: return ref totalPeridot;
            case 5: return ref totalSphene;
            case 6: return ref totalEmerald;
            case 7: return ref totalFireOpal;
            case 8: return ref totalDiamond;
            case 9: return ref totalSpinel;
            case 10: return ref totalSlimestone;
            case 11: return ref totalTanzanite;
            case 12: return ref totalAmmolite;
            case 13: return ref totalRedOpal;
            case 14: return ref totalAlexandrite;
            case 15: return ref totalMoonstone;
            case 16: return ref totalSolarite;
            default: scratch = 0; return ref scratch;
        }
    }

    /// <summary>The session gem count of index 1..16; any other index gives a scratch slot that nothing reads.</summary>
    internal static ref double GemsThisRoundOf(int index)
    {
        // Uses the gem numbering of GemsOf but reaches the session fields. Past world 8 the label
        // can lag behind them: with 40 gems on screen GemRefreshDue lets every fifth change
        // through, so four credits may be added here before the fifth rewrites the text.
        switch (index)
        {
            case 1: return ref totalRuby_thisRound;
            case 2: return ref totalQuartz_thisRound;
            case 3: return ref totalAmethyst_thisRound;
            case 4: return ref totalPeridot_thisRound;
            case 5: return ref totalSphene_thisRound;
            case 6: return ref totalEmerald_thisRound;
            case 7: return ref totalFireOpal_thisRound;
            case 8: return ref totalDiamond_thisRound;
            case 9: return ref totalSpinel_thisRound;
            case 10: return ref totalSlimestone_thisRound;
            case 11: return ref totalTanzanite_thisRound;
            case 12: return ref totalAmmolite_thisRound;
            case 13: return ref totalRedOpal_thisRound;
            case 14: return ref totalAlexandrite_thisRound;
            case 15: return ref totalMoonstone_thisRound;
            case 16: return ref totalSolarite_thisRound;
            // GiveGems_ThisRound returns before this point for an index outside 1 to 16, but only
            // after it has added the credit to Stats.totalGemsReceived, so such a gem counts in
            // the statistic and in no session field.
            default: scratch = 0; return ref scratch;
        }
    }

    /// <summary>The metal of index 1..16 is unlocked (its rocks can spawn).</summary>
    internal static bool MetalUnlocked(int index) => index switch
    {
        1 => SkillTree.isGoldRocksSpawning,
        2 => SkillTree.isSilverRocksSpawning,
        3 => SkillTree.isCopperRocksSpawning,
        4 => SkillTree.isSulfurRocksSpawning,
        5 => SkillTree.isObsidianRocksSpawning,
        6 => SkillTree.isTitaniumRocksSpawning,
        7 => SkillTree.isRealgarRocksSpawning,
        8 => SkillTree.isRhodoniteRocksSpawning,
        9 => SkillTree.isMeteoriteRocksSpawning,
        10 => SkillTree.isAmberiteRocksSpawning,
        11 => SkillTree.isViridiumRocksSpawning,
        12 => SkillTree.isMythrilRocksSpawning,
        13 => SkillTree.isDigititeRocksSpawning,
        14 => SkillTree.isMagisiteRocksSpawning,
        15 => SkillTree.isEdeniteRocksSpawning,
        16 => SkillTree.isPrismiteRocksSpawning,
        _ => false,
    };

    /// <summary>The gem of index 1..16 is unlocked.</summary>
    internal static bool GemUnlocked(int index) => index switch
    {
        1 => SkillTree.spawnRuby_purchased,
        2 => SkillTree.spawnQuartz_purchased,
        3 => SkillTree.spawnAmethyst_purchased,
        4 => SkillTree.spawnPeridot_purchased,
        5 => SkillTree.spawnSphene_purchased,
        6 => SkillTree.spawnEmerald_purchased,
        7 => SkillTree.spawnFireOpal_purchased,
        8 => SkillTree.spawnDiamond_purchased,
        9 => SkillTree.spawnSpinel_purchased,
        10 => SkillTree.spawnSlimestone_purchased,
        11 => SkillTree.spawnTanzanite_purchased,
        12 => SkillTree.spawnAmmolite_purchased,
        13 => SkillTree.spawnRedOpal_purchased,
        14 => SkillTree.spawnAlexandrite_purchased,
        15 => SkillTree.spawnMoonstone_purchased,
        16 => SkillTree.spawnSolarite_purchased,
        _ => false,
    };

    /// <summary>Ore and experience multipliers of world 1..13 (13 the secret world).</summary>
    internal static (float ore, float xp) WorldMultipliers(int world) => world switch
    {
        1 => (Worlds.world1_oreMultiplier, Worlds.world1_xpMultiplier),
        2 => (Worlds.world2_oreMultiplier, Worlds.world2_xpMultiplier),
        3 => (Worlds.world3_oreMultiplier, Worlds.world3_xpMultiplier),
        4 => (Worlds.world4_oreMultiplier, Worlds.world4_xpMultiplier),
        5 => (Worlds.world5_oreMultiplier, Worlds.world5_xpMultiplier),
        6 => (Worlds.world6_oreMultiplier, Worlds.world6_xpMultiplier),
        7 => (Worlds.world7_oreMultiplier, Worlds.world7_xpMultiplier),
        8 => (Worlds.world8_oreMultiplier, Worlds.world8_xpMultiplier),
        9 => (Worlds.world9_oreMultiplier, Worlds.world9_xpMultiplier),
        10 => (Worlds.world10_oreMultiplier, Worlds.world10_xpMultiplier),
        11 => (Worlds.world11_oreMultiplier, Worlds.world11_xpMultiplier),
        12 => (Worlds.world12_oreMultiplier, Worlds.world12_xpMultiplier),
        13 => (Worlds.world13_oreMultiplier, Worlds.world13_xpMultiplier),
        _ => (Worlds.world1_oreMultiplier, Worlds.world1_xpMultiplier),
    };
}
