// Generated: one output share and its label per metal's bars, per metal's coins and per gem, in index order.
// Rules live in TheMines.Shares.cs.
namespace Quorvane.Game;

public partial class TheMines
{
    // Bar shares in percent, index 1..16.
    public float totalGoldBarChance, totalSilverBarChance, totalCopperBarChance, totalSulfurBarChance;
    /// <summary>
    /// Indexes 5 to 8. BarShare ties an index to its field by name, so the order of these
    /// declarations is only for the reader, while a swapped case there would give one metal
    /// another's odds.
    /// </summary>
    public float totalObsidianBarChance, totalTitaniumBarChance, totalRealgarBarChance, totalRhodoniteBarChance;
    public float totalMeteoriteBarChance, totalAmberiteBarChance, totalViridiumBarChance, totalMythrilBarChance;
    public float totalDigititeBarChance, totalMagisiteBarChance, totalEdeniteBarChance, totalPrismiteBarChance;
    // Coin shares in percent, index 1..16.
    public float totalGoldCoinChance, totalSilverCoinChance, totalCopperCoinChance, totalSulfurCoinChance;
    /// <summary>
    /// Coins have shares of their own: the same metal index can hold one value here and another
    /// among the bars, so changing one family leaves the other's odds alone.
    /// </summary>
    public float totalObsidianCoinChance, totalTitaniumCoinChance, totalRealgarCoinChance, totalRhodoniteCoinChance;
    public float totalMeteoriteCoinChance, totalAmberiteCoinChance, totalViridiumCoinChance, totalMythrilCoinChance;
    public float totalDigititeCoinChance, totalMagisiteCoinChance, totalEdeniteCoinChance, totalPrismiteCoinChance;
    // Gem shares in percent, index 1..16.
    public float totalRubyChance, totalQuartzChance, totalAmethystChance, totalPeridotChance;
    /// <summary>
    /// Gems use the same 1..16 numbering under other names: index 5 is sphene here but obsidian
    /// among the metals, so an index means nothing without its family.
    /// </summary>
    public float totalSpheneChance, totalEmeraldChance, totalFireOpalChance, totalDiamondChance;
    public float totalSpinelChance, totalSlimestoneChance, totalTanzaniteChance, totalAmmoliteChance;
    public float totalRedOpalChance, totalAlexandriteChance, totalMoonstoneChance, totalSolariteChance;
    // Bar share labels: the share in one decimal and "%".
    public Label? totalGoldBarChance_text, totalSilverBarChance_text, totalCopperBarChance_text, totalSulfurBarChance_text;
    /// <summary>
    /// These are null until something assigns them, so code that writes a share's text has to test
    /// the label first.
    /// </summary>
    public Label? totalObsidianBarChance_text, totalTitaniumBarChance_text, totalRealgarBarChance_text, totalRhodoniteBarChance_text;
    public Label? totalMeteoriteBarChance_text, totalAmberiteBarChance_text, totalViridiumBarChance_text, totalMythrilBarChance_text;
    public Label? totalDigititeBarChance_text, totalMagisiteBarChance_text, totalEdeniteBarChance_text, totalPrismiteBarChance_text;
    // Coin share labels: the share in one decimal and "%".
    public Label? totalGoldCoinChance_text, totalSilverCoinChance_text, totalCopperCoinChance_text, totalSulfurCoinChance_text;
    public Label? totalObsidianCoinChance_text, totalTitaniumCoinChance_text, totalRealgarCoinChance_text, totalRhodoniteCoinChance_text;
    public Label? totalMeteoriteCoinChance_text, totalAmberiteCoinChance_text, totalViridiumCoinChance_text, totalMythrilCoinChance_text;
    public Label? totalDigititeCoinChance_text, totalMagisiteCoinChance_text, totalEdeniteCoinChance_text, totalPrismiteCoinChance_text;
    // Gem share labels: the share in one decimal and "%".
    public Label? totalRubyChance_text, totalQuartzChance_text, totalAmethystChance_text, totalPeridotChance_text;
    public Label? totalSpheneChance_text, totalEmeraldChance_text, totalFireOpalChance_text, totalDiamondChance_text;
    public Label? totalSpinelChance_text, totalSlimestoneChance_text, totalTanzaniteChance_text, totalAmmoliteChance_text;
    public Label? totalRedOpalChance_text, totalAlexandriteChance_text, totalMoonstoneChance_text, totalSolariteChance_text;

    /// <summary>
    /// A ref return needs a variable that outlives the call, so the three share accessors lend this
    /// one for an index outside 1..16. It is shared between them: two refs taken with bad indexes
    /// point at the same float, and the next bad index sets it back to zero.
    /// </summary>
    float scratchShare;
    /// <summary>
    /// The same stand-by slot for the three label accessors. A label stored through it is dropped
    /// at the next call with an index outside 1..16.
    /// </summary>
    Label? scratchLabel;

    /// <summary>The bar share of index 1..16.</summary>
    public ref float BarShare(int index)
    {
        // Returning the field by ref lets one accessor both read and write: BarShare(3) = 12f
        // changes totalCopperBarChance itself. A plain local, as in float s = BarShare(3), is only
        // a copy, and later changes to it do not reach the field.
        switch (index)
        {
            // RollOutput loops from 16 down to 2 and answers 1 when none of those wins, so it
            // never asks for the share of index 1. What gold really gets is whatever the unlocked
            // kinds above it leave of the hundred.
            case 1: return ref totalGoldBarChance;
            case 2: return ref totalSilverBarChance;
            case 3: return ref totalCopperBarChance;
            case 4: return ref totalSulfurBarChance;
            case 5: return ref totalObsidianBarChance;
            case 6: return ref totalTitaniumBarChance;
            case 7: return ref totalRealgarBarChance;
            case 8: return ref totalRhodoniteBarChance;
            case 9: return ref totalMeteoriteBarChance;
            case 10: return ref totalAmberiteBarChance;
            case 11: return ref totalViridiumBarChance;
            case 12: return ref totalMythrilBarChance;
            case 13: return ref totalDigititeBarChance;
            case 14: return ref totalMagisiteBarChance;
            case 15: return ref totalEdeniteBarChance;
            // RollOutput tries index 16 first, over the full hundred. With 5 here and 10 at index
            // 15, both unlocked, the first draw wins 5 times in 100. The second is taken over the
            // 95 left and wins 10 in 95 of the other 95 cases, which is 10 in 100 overall. So each
            // share is the true chance, as long as the unlocked shares of 2 to 16 add up to at
            // most 100.
            case 16: return ref totalPrismiteBarChance;
            // Zeroed on every such call, so a value written earlier through a bad index cannot
            // come back: after BarShare(0) = 5f, BarShare(17) still reads 0.
            default: scratchShare = 0f; return ref scratchShare;
        }
    }

    /// <summary>The label of the bar share of index 1..16.</summary>
    public ref Label? BarShareLabel(int index)
    {
        // The ref is to the field that holds the label, not to the label's text: assigning through
        // it changes which label the field points at, while setting Text changes what is
        // displayed. The indexes match BarShare's, so one index gives a share and the label that
        // belongs to it.
        switch (index)
        {
            case 1: return ref totalGoldBarChance_text;
            case 2: return ref totalSilverBarChance_text;
            case 3: return ref totalCopperBarChance_text;
            case 4: return ref totalSulfurBarChance_text;
            case 5: return ref totalObsidianBarChance_text;
            case 6: return ref totalTitaniumBarChance_text;
            case 7: return ref totalRealgarBarChance_text;
            case 8: return ref totalRhodoniteBarChance_text;
            case 9: return ref totalMeteoriteBarChance_text;
            case 10: return ref totalAmberiteBarChance_text;
            case 11: return ref totalViridiumBarChance_text;
            case 12: return ref totalMythrilBarChance_text;
            case 13: return ref totalDigititeBarChance_text;
            case 14: return ref totalMagisiteBarChance_text;
            case 15: return ref totalEdeniteBarChance_text;
            case 16: return ref totalPrismiteBarChance_text;
            // Null makes a bad index look like a label that was never assigned, so one null test
            // covers both.
            default: scratchLabel = null; return ref scratchLabel;
        }
    }

    /// <summary>The coin share of index 1..16.</summary>
    public ref float CoinShare(int index)
    {
        // Metals keep their bar index here, and SpawnCoins hands the rolled index on as the metal,
        // so a case moved in only one of the two switches would make bars and coins disagree about
        // a number.
        switch (index)
        {
            case 1: return ref totalGoldCoinChance;
            case 2: return ref totalSilverCoinChance;
            case 3: return ref totalCopperCoinChance;
            case 4: return ref totalSulfurCoinChance;
            case 5: return ref totalObsidianCoinChance;
            case 6: return ref totalTitaniumCoinChance;
            case 7: return ref totalRealgarCoinChance;
            case 8: return ref totalRhodoniteCoinChance;
            case 9: return ref totalMeteoriteCoinChance;
            case 10: return ref totalAmberiteCoinChance;
            case 11: return ref totalViridiumCoinChance;
            case 12: return ref totalMythrilCoinChance;
            case 13: return ref totalDigititeCoinChance;
            case 14: return ref totalMagisiteCoinChance;
            case 15: return ref totalEdeniteCoinChance;
            // Shares above a hundred in total squeeze the lower kinds. With 70 here and 50 at
            // index 15, both unlocked, the second draw runs over only 30 and is below 50 every
            // time: index 15 gets 30 percent, and all below it, gold included, get nothing.
            case 16: return ref totalPrismiteCoinChance;
            default: scratchShare = 0f; return ref scratchShare;
        }
    }

    /// <summary>The label of the coin share of index 1..16.</summary>
    public ref Label? CoinShareLabel(int index)
    {
        switch (index)
        {
            case 1: return ref totalGoldCoinChance_text;
            case 2: return ref totalSilverCoinChance_text;
            case 3: return ref totalCopperCoinChance_text;
            case 4: return ref totalSulfurCoinChance_text;
            case 5: return ref totalObsidianCoinChance_text;
            case 6: return ref totalTitaniumCoinChance_text;
            case 7: return ref totalRealgarCoinChance_text;
            case 8: return ref totalRhodoniteCoinChance_text;
            case 9: return ref totalMeteoriteCoinChance_text;
            case 10: return ref totalAmberiteCoinChance_text;
            case 11: return ref totalViridiumCoinChance_text;
            case 12: return ref totalMythrilCoinChance_text;
            case 13: return ref totalDigititeCoinChance_text;
            case 14: return ref totalMagisiteCoinChance_text;
            case 15: return ref totalEdeniteCoinChance_text;
            case 16: return ref totalPrismiteCoinChance_text;
            default: scratchLabel = null; return ref scratchLabel;
        }
    }

    /// <summary>The gem share of index 1..16.</summary>
    public ref float GemShare(int index)
    {
        // A share of zero, the value a field starts with, can't win in RollOutput, since no draw
        // from zero up is below it, and it takes nothing from the range left for the kinds after
        // it.
        switch (index)
        {
            // Ruby has gold's part among the gems: it is the result when no unlocked gem from 16
            // down to 2 wins.
            case 1: return ref totalRubyChance;
            case 2: return ref totalQuartzChance;
            case 3: return ref totalAmethystChance;
            case 4: return ref totalPeridotChance;
            case 5: return ref totalSpheneChance;
            case 6: return ref totalEmeraldChance;
            case 7: return ref totalFireOpalChance;
            case 8: return ref totalDiamondChance;
            case 9: return ref totalSpinelChance;
            case 10: return ref totalSlimestoneChance;
            case 11: return ref totalTanzaniteChance;
            case 12: return ref totalAmmoliteChance;
            case 13: return ref totalRedOpalChance;
            case 14: return ref totalAlexandriteChance;
            case 15: return ref totalMoonstoneChance;
            // RollOutput skips a locked kind before reading its share, so a value left here while
            // the gem is locked neither wins nor narrows the later draws.
            case 16: return ref totalSolariteChance;
            default: scratchShare = 0f; return ref scratchShare;
        }
    }

    /// <summary>The label of the gem share of index 1..16.</summary>
    public ref Label? GemShareLabel(int index)
    {
        // Must stay in step with GemShare case by case; a mismatch would put one gem's percentage
        // beside another's name without any error.
        switch (index)
        {
            case 1: return ref totalRubyChance_text;
            case 2: return ref totalQuartzChance_text;
            case 3: return ref totalAmethystChance_text;
            case 4: return ref totalPeridotChance_text;
            case 5: return ref totalSpheneChance_text;
            case 6: return ref totalEmeraldChance_text;
            case 7: return ref totalFireOpalChance_text;
            case 8: return ref totalDiamondChance_text;
            case 9: return ref totalSpinelChance_text;
            case 10: return ref totalSlimestoneChance_text;
            case 11: return ref totalTanzaniteChance_text;
            case 12: return ref totalAmmoliteChance_text;
            case 13: return ref totalRedOpalChance_text;
            case 14: return ref totalAlexandriteChance_text;
            case 15: return ref totalMoonstoneChance_text;
            case 16: return ref totalSolariteChance_text;
            default: scratchLabel = null; return ref scratchLabel;
        }
    }
}
