/*
 * Ties an index of 1 to 16 to named label fields, so that callers can loop over the counters
 * instead of naming each one. Five families (session ore, bars, coins, gem balances, session gems)
 * each have a getter switch and a setter switch over the same fields. A getter returns whatever
 * its field holds, so it gives null until a label has been stored. Ore, bars and coins share one
 * metal order, gold 1 to prismite 16; both gem families share another, ruby 1 to solarite 16.
 * Within a family the two switches must agree, or a label stored under one number is read back
 * under another.
 */
namespace Quorvane.Game;

// The counter labels by index, set by the scene builder.
public partial class OreGemsAndCoins
{
    /// <summary>
    /// Ore and bar fields alternate in this list, so a field's place here is not its index:
    /// totalSilverOre_text stands third but is index 2 in OreLabel, and totalSilverBars_text stands
    /// fourth but is index 2 in BarLabel. The numbering comes from the switches alone, so
    /// reordering this list changes no lookup.
    /// </summary>
    public Label? totalGoldOre_text, totalGoldBars_text, totalSilverOre_text, totalSilverBars_text,
        totalCopperOre_text, totalCopperBars_text, totalSulfurOre_text, totalSulfurBars_text,
        totalObsidianOre_text, totalObsidianBars_text, totalTitaniumOre_text, totalTitaniumBars_text,
        totalRealgarOre_text, totalRealgarBars_text, totalRhodoniteOre_text, totalRhodoniteBars_text,
        totalMeteoriteOre_text, totalMeteoriteBars_text, totalAmberiteOre_text, totalAmberiteBars_text,
        totalViridiumOre_text, totalViridiumBars_text, totalMythrilOre_text, totalMythrilBars_text,
        totalDigititeOre_text, totalDigititeBars_text, totalMagisiteOre_text, totalMagisiteBars_text,
        totalEdeniteOre_text, totalEdeniteBars_text, totalPrismiteOre_text, totalPrismiteBars_text;
    /// <summary>
    /// These stand in index order: totalSlimestone_text is tenth here and is what GemLabel(10)
    /// returns. Gem numbers are independent of metal numbers, so index 1 means ruby here and gold
    /// in the ore, bar and coin switches.
    /// </summary>
    public Label? totalRuby_text, totalQuartz_text, totalAmethyst_text, totalPeridot_text,
        totalSphene_text, totalEmerald_text, totalFireOpal_text, totalDiamond_text,
        totalSpinel_text, totalSlimestone_text, totalTanzanite_text, totalAmmolite_text,
        totalRedOpal_text, totalAlexandrite_text, totalMoonstone_text, totalSolarite_text;
    /// <summary>
    /// Each gem has a second label apart from its balance label, under the same index: 8 gives
    /// totalDiamond_text through GemLabel and totalDiamondThisRound_text through GemThisRoundLabel.
    /// Storing one leaves the other as it was.
    /// </summary>
    public Label? totalRubyThisRound_text, totalQuartzThisRound_text, totalAmethystThisRound_text, totalPeridotThisRound_text,
        totalSpheneThisRound_text, totalEmeraldThisRound_text, totalFireOpalThisRound_text, totalDiamondThisRound_text,
        totalSpinelThisRound_text, totalSlimestoneThisRound_text, totalTanzaniteThisRound_text, totalAmmoliteThisRound_text,
        totalRedOpalThisRound_text, totalAlexandriteThisRound_text, totalMoonstoneThisRound_text, totalSolariteThisRound_text;
    /// <summary>
    /// Coins follow the metal order of the ore and bar switches, so one index picks the same metal
    /// in all three: 12 gives the mythril ore, bar and coin labels. A change to the order in one
    /// family has to be made in the other two to keep that true.
    /// </summary>
    public Label? totalGoldCoins_text, totalSilverCoins_text, totalCopperCoins_text, totalSulfurCoins_text,
        totalObsidianCoins_text, totalTitaniumCoins_text, totalRealgarCoins_text, totalRhodoniteCoins_text,
        totalMeteoriteCoins_text, totalAmberiteCoins_text, totalViridiumCoins_text, totalMythrilCoins_text,
        totalDigititeCoins_text, totalMagisiteCoins_text, totalEdeniteCoins_text, totalPrismiteCoins_text;

    /// <summary>The session ore label of index 1..16; null for any other index.</summary>
    public Label? OreLabel(int index) => index switch
    {
        1 => totalGoldOre_text,
        2 => totalSilverOre_text,
        3 => totalCopperOre_text,
        4 => totalSulfurOre_text,
        5 => totalObsidianOre_text,
        6 => totalTitaniumOre_text,
        7 => totalRealgarOre_text,
        8 => totalRhodoniteOre_text,
        9 => totalMeteoriteOre_text,
        10 => totalAmberiteOre_text,
        11 => totalViridiumOre_text,
        12 => totalMythrilOre_text,
        13 => totalDigititeOre_text,
        14 => totalMagisiteOre_text,
        15 => totalEdeniteOre_text,
        16 => totalPrismiteOre_text,
        _ => null,
    };

    /// <summary>
    /// Stores the label in the field that OreLabel reads for the same index, replacing what was
    /// there; passing null empties the slot. After SetOreLabel(3, label), both OreLabel(3) and
    /// totalCopperOre_text give that label.
    /// </summary>
    public void SetOreLabel(int index, Label? label)
    {
        // With no default case, an index such as 0, 17 or -1 changes nothing and throws nothing,
        // in line with the null that OreLabel returns for it. Loops must therefore run from 1 to
        // 16: one from 0 to 15 would lose its first label and leave the prismite slot unset.
        switch (index)
        {
            case 1: totalGoldOre_text = label; break;
            case 2: totalSilverOre_text = label; break;
            case 3: totalCopperOre_text = label; break;
            case 4: totalSulfurOre_text = label; break;
            case 5: totalObsidianOre_text = label; break;
            case 6: totalTitaniumOre_text = label; break;
            case 7: totalRealgarOre_text = label; break;
            case 8: totalRhodoniteOre_text = label; break;
            case 9: totalMeteoriteOre_text = label; break;
            case 10: totalAmberiteOre_text = label; break;
            case 11: totalViridiumOre_text = label; break;
            case 12: totalMythrilOre_text = label; break;
            case 13: totalDigititeOre_text = label; break;
            case 14: totalMagisiteOre_text = label; break;
            case 15: totalEdeniteOre_text = label; break;
            // Sixteen is the last metal. A further one needs its own fields and a new case in the
            // getter and setter of the ore, bar and coin families, because a missing case is
            // silent: the setter drops the label and the getter returns null.
            case 16: totalPrismiteOre_text = label; break;
        }
    }

    /// <summary>The bar balance label of index 1..16; null for any other index.</summary>
    public Label? BarLabel(int index) => index switch
    {
        1 => totalGoldBars_text,
        2 => totalSilverBars_text,
        3 => totalCopperBars_text,
        4 => totalSulfurBars_text,
        5 => totalObsidianBars_text,
        6 => totalTitaniumBars_text,
        7 => totalRealgarBars_text,
        8 => totalRhodoniteBars_text,
        9 => totalMeteoriteBars_text,
        10 => totalAmberiteBars_text,
        11 => totalViridiumBars_text,
        12 => totalMythrilBars_text,
        13 => totalDigititeBars_text,
        14 => totalMagisiteBars_text,
        15 => totalEdeniteBars_text,
        16 => totalPrismiteBars_text,
        _ => null,
    };

    /// <summary>
    /// The counterpart of BarLabel, with the same metal numbers as SetOreLabel but writing to the
    /// bar fields. A metal's ore and bar labels are stored by separate calls, so setting index 5
    /// here fills totalObsidianBars_text and leaves totalObsidianOre_text alone.
    /// </summary>
    public void SetBarLabel(int index, Label? label)
    {
        // An index outside 1 to 16 matches no case and the label is dropped without a signal; the
        // caller can only notice by reading BarLabel back and getting null.
        switch (index)
        {
            case 1: totalGoldBars_text = label; break;
            case 2: totalSilverBars_text = label; break;
            case 3: totalCopperBars_text = label; break;
            case 4: totalSulfurBars_text = label; break;
            case 5: totalObsidianBars_text = label; break;
            case 6: totalTitaniumBars_text = label; break;
            case 7: totalRealgarBars_text = label; break;
            case 8: totalRhodoniteBars_text = label; break;
            case 9: totalMeteoriteBars_text = label; break;
            case 10: totalAmberiteBars_text = label; break;
            case 11: totalViridiumBars_text = label; break;
            case 12: totalMythrilBars_text = label; break;
            case 13: totalDigititeBars_text = label; break;
            case 14: totalMagisiteBars_text = label; break;
            case 15: totalEdeniteBars_text = label; break;
            case 16: totalPrismiteBars_text = label; break;
        }
    }

    /// <summary>The coin balance label of index 1..16; null for any other index.</summary>
    public Label? CoinLabel(int index) => index switch
    {
        1 => totalGoldCoins_text,
        2 => totalSilverCoins_text,
        3 => totalCopperCoins_text,
        4 => totalSulfurCoins_text,
        5 => totalObsidianCoins_text,
        6 => totalTitaniumCoins_text,
        7 => totalRealgarCoins_text,
        8 => totalRhodoniteCoins_text,
        9 => totalMeteoriteCoins_text,
        10 => totalAmberiteCoins_text,
        11 => totalViridiumCoins_text,
        12 => totalMythrilCoins_text,
        13 => totalDigititeCoins_text,
        14 => totalMagisiteCoins_text,
        15 => totalEdeniteCoins_text,
        16 => totalPrismiteCoins_text,
        _ => null,
    };

    /// <summary>
    /// Fills the field that CoinLabel returns for the same index. The last call for an index wins,
    /// so rebuilding the labels means calling this again for each index, or CoinLabel keeps handing
    /// out the earlier object.
    /// </summary>
    public void SetCoinLabel(int index, Label? label)
    {
        // The cases must mirror those of CoinLabel one for one. If 7 and 8 were swapped here
        // alone, the label stored as 7 would come back from CoinLabel(8), and realgar and
        // rhodonite amounts would trade places.
        switch (index)
        {
            case 1: totalGoldCoins_text = label; break;
            case 2: totalSilverCoins_text = label; break;
            case 3: totalCopperCoins_text = label; break;
            case 4: totalSulfurCoins_text = label; break;
            case 5: totalObsidianCoins_text = label; break;
            case 6: totalTitaniumCoins_text = label; break;
            case 7: totalRealgarCoins_text = label; break;
            case 8: totalRhodoniteCoins_text = label; break;
            case 9: totalMeteoriteCoins_text = label; break;
            case 10: totalAmberiteCoins_text = label; break;
            case 11: totalViridiumCoins_text = label; break;
            case 12: totalMythrilCoins_text = label; break;
            case 13: totalDigititeCoins_text = label; break;
            case 14: totalMagisiteCoins_text = label; break;
            case 15: totalEdeniteCoins_text = label; break;
            case 16: totalPrismiteCoins_text = label; break;
        }
    }

    /// <summary>The gem balance label of index 1..16; null for any other index.</summary>
    public Label? GemLabel(int index) => index switch
    {
        1 => totalRuby_text,
        2 => totalQuartz_text,
        3 => totalAmethyst_text,
        4 => totalPeridot_text,
        5 => totalSphene_text,
        6 => totalEmerald_text,
        7 => totalFireOpal_text,
        8 => totalDiamond_text,
        9 => totalSpinel_text,
        10 => totalSlimestone_text,
        11 => totalTanzanite_text,
        12 => totalAmmolite_text,
        13 => totalRedOpal_text,
        14 => totalAlexandrite_text,
        15 => totalMoonstone_text,
        16 => totalSolarite_text,
        _ => null,
    };

    /// <summary>
    /// Stores a gem's balance label for GemLabel, numbered by gem and not by metal: index 3 is
    /// amethyst here, where SetCoinLabel takes 3 as copper.
    /// </summary>
    public void SetGemLabel(int index, Label? label)
    {
        // Numbers from 1 to 16 each reach one field; any other number leaves all the gem labels
        // unchanged.
        switch (index)
        {
            case 1: totalRuby_text = label; break;
            case 2: totalQuartz_text = label; break;
            case 3: totalAmethyst_text = label; break;
            case 4: totalPeridot_text = label; break;
            case 5: totalSphene_text = label; break;
            case 6: totalEmerald_text = label; break;
            case 7: totalFireOpal_text = label; break;
            case 8: totalDiamond_text = label; break;
            case 9: totalSpinel_text = label; break;
            case 10: totalSlimestone_text = label; break;
            case 11: totalTanzanite_text = label; break;
            case 12: totalAmmolite_text = label; break;
            case 13: totalRedOpal_text = label; break;
            case 14: totalAlexandrite_text = label; break;
            case 15: totalMoonstone_text = label; break;
            case 16: totalSolarite_text = label; break;
        }
    }

    /// <summary>The session gem label of index 1..16; null for any other index.</summary>
    public Label? GemThisRoundLabel(int index) => index switch
    {
        1 => totalRubyThisRound_text,
        2 => totalQuartzThisRound_text,
        3 => totalAmethystThisRound_text,
        4 => totalPeridotThisRound_text,
        5 => totalSpheneThisRound_text,
        6 => totalEmeraldThisRound_text,
        7 => totalFireOpalThisRound_text,
        8 => totalDiamondThisRound_text,
        9 => totalSpinelThisRound_text,
        10 => totalSlimestoneThisRound_text,
        11 => totalTanzaniteThisRound_text,
        12 => totalAmmoliteThisRound_text,
        13 => totalRedOpalThisRound_text,
        14 => totalAlexandriteThisRound_text,
        15 => totalMoonstoneThisRound_text,
        16 => totalSolariteThisRound_text,
        _ => null,
    };

    /// <summary>
    /// Stores a gem's session label for GemThisRoundLabel. The signature is the same as that of
    /// SetGemLabel, so the compiler cannot catch a mix-up of the two: the label would land in the
    /// balance slot and the session slot would keep its old value.
    /// </summary>
    public void SetGemThisRoundLabel(int index, Label? label)
    {
        // The case numbers match those in SetGemLabel, which lets one loop variable fill both
        // labels of a gem: 16 reaches totalSolarite_text there and totalSolariteThisRound_text
        // here.
        switch (index)
        {
            case 1: totalRubyThisRound_text = label; break;
            case 2: totalQuartzThisRound_text = label; break;
            case 3: totalAmethystThisRound_text = label; break;
            case 4: totalPeridotThisRound_text = label; break;
            case 5: totalSpheneThisRound_text = label; break;
            case 6: totalEmeraldThisRound_text = label; break;
            case 7: totalFireOpalThisRound_text = label; break;
            case 8: totalDiamondThisRound_text = label; break;
            case 9: totalSpinelThisRound_text = label; break;
            case 10: totalSlimestoneThisRound_text = label; break;
            case 11: totalTanzaniteThisRound_text = label; break;
            case 12: totalAmmoliteThisRound_text = label; break;
            case 13: totalRedOpalThisRound_text = label; break;
            case 14: totalAlexandriteThisRound_text = label; break;
            case 15: totalMoonstoneThisRound_text = label; break;
            case 16: totalSolariteThisRound_text = label; break;
        }
    }
}
