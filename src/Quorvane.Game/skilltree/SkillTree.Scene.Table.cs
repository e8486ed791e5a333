// Generated: the tree's scene references per metal and per gem, with accessors by index.
namespace Quorvane.Game;

public partial class SkillTree
{
    /// <summary>
    /// Ore counters for metals 2 to 16, declared in metal-number order. Gold, metal 1, has no
    /// member in this group, so the numbering starts at silver = 2. A field may be null, so a
    /// reader has to check it before use.
    /// </summary>
    public SceneObject? totalSilverOre_UI;
    public SceneObject? totalCopperOre_UI;
    public SceneObject? totalSulfurOre_UI;
    public SceneObject? totalObsidianOre_UI;
    public SceneObject? totalTitaniumOre_UI;
    public SceneObject? totalRealgarOre_UI;
    public SceneObject? totalRhodoniteOre_UI;
    public SceneObject? totalMeteoriteOre_UI;
    public SceneObject? totalAmberiteOre_UI;
    public SceneObject? totalViridiumOre_UI;
    public SceneObject? totalMythrilOre_UI;
    public SceneObject? totalDigititeOre_UI;
    public SceneObject? totalMagisiteOre_UI;
    public SceneObject? totalEdeniteOre_UI;
    public SceneObject? totalPrismiteOre_UI;
    /// <summary>
    /// Bar counters, in the same metal order as the ore group and again without gold. One metal
    /// number therefore picks matching members across the groups: 4 is totalSulfurOre_UI,
    /// totalSulfurBar_UI and totalSulfurCoin_UI.
    /// </summary>
    public SceneObject? totalSilverBar_UI;
    public SceneObject? totalCopperBar_UI;
    public SceneObject? totalSulfurBar_UI;
    public SceneObject? totalObsidianBar_UI;
    public SceneObject? totalTitaniumBar_UI;
    public SceneObject? totalRealgarBar_UI;
    public SceneObject? totalRhodoniteBar_UI;
    public SceneObject? totalMeteoriteBar_UI;
    public SceneObject? totalAmberiteBar_UI;
    public SceneObject? totalViridiumBar_UI;
    public SceneObject? totalMythrilBar_UI;
    public SceneObject? totalDigititeBar_UI;
    public SceneObject? totalMagisiteBar_UI;
    public SceneObject? totalEdeniteBar_UI;
    public SceneObject? totalPrismiteBar_UI;
    /// <summary>
    /// Coin counters, with the same numbering and the same gap at 1 as the ore and bar groups.
    /// </summary>
    public SceneObject? totalSilverCoin_UI;
    public SceneObject? totalCopperCoin_UI;
    public SceneObject? totalSulfurCoin_UI;
    public SceneObject? totalObsidianCoin_UI;
    public SceneObject? totalTitaniumCoin_UI;
    public SceneObject? totalRealgarCoin_UI;
    public SceneObject? totalRhodoniteCoin_UI;
    public SceneObject? totalMeteoriteCoin_UI;
    public SceneObject? totalAmberiteCoin_UI;
    public SceneObject? totalViridiumCoin_UI;
    public SceneObject? totalMythrilCoin_UI;
    public SceneObject? totalDigititeCoin_UI;
    public SceneObject? totalMagisiteCoin_UI;
    public SceneObject? totalEdeniteCoin_UI;
    public SceneObject? totalPrismiteCoin_UI;
    /// <summary>
    /// Gem totals run on their own numbering, which starts at ruby = 1 and has no gap. A gem number
    /// and a metal number are not interchangeable: 2 is quartz here but silver among the metals.
    /// </summary>
    public SceneObject? totalRuby_UI;
    public SceneObject? totalQuartz_UI;
    public SceneObject? totalAmethyst_UI;
    public SceneObject? totalPeridot_UI;
    public SceneObject? totalSphene_UI;
    public SceneObject? totalEmerald_UI;
    public SceneObject? totalFireOpal_UI;
    public SceneObject? totalDiamond_UI;
    public SceneObject? totalSpinel_UI;
    public SceneObject? totalSlimestone_UI;
    public SceneObject? totalTanzanite_UI;
    public SceneObject? totalAmmolite_UI;
    public SceneObject? totalRedOpal_UI;
    public SceneObject? totalAlexandrite_UI;
    public SceneObject? totalMoonstone_UI;
    public SceneObject? totalSolarite_UI;
    /// <summary>
    /// Per-round gem counters, kept in the order of the gem totals so that one gem number selects
    /// both: 8 gives totalDiamond_UI and totalDiamondThisRound_UI.
    /// </summary>
    public SceneObject? totalRubyThisRound_UI;
    public SceneObject? totalQuartzThisRound_UI;
    public SceneObject? totalAmethystThisRound_UI;
    public SceneObject? totalPeridotThisRound_UI;
    public SceneObject? totalSpheneThisRound_UI;
    public SceneObject? totalEmeraldThisRound_UI;
    public SceneObject? totalFireOpalThisRound_UI;
    public SceneObject? totalDiamondThisRound_UI;
    public SceneObject? totalSpinelThisRound_UI;
    public SceneObject? totalSlimestoneThisRound_UI;
    public SceneObject? totalTanzaniteThisRound_UI;
    public SceneObject? totalAmmoliteThisRound_UI;
    public SceneObject? totalRedOpalThisRound_UI;
    public SceneObject? totalAlexandriteThisRound_UI;
    public SceneObject? totalMoonstoneThisRound_UI;
    public SceneObject? totalSolariteThisRound_UI;
    /// <summary>
    /// Unlike the three metal counter groups, the particle objects include gold, so this group
    /// covers metals 1 to 16 in full.
    /// </summary>
    public SceneObject? goldParticle;
    public SceneObject? silverParticle;
    public SceneObject? copperParticle;
    public SceneObject? sulfurParticle;
    public SceneObject? obsidianParticle;
    public SceneObject? titaniumParticle;
    public SceneObject? realgarParticle;
    public SceneObject? rhodoniteParticle;
    public SceneObject? meteoriteParticle;
    public SceneObject? amberiteParticle;
    public SceneObject? viridiumParticle;
    public SceneObject? mythrilParticle;
    public SceneObject? digititeParticle;
    public SceneObject? magisiteParticle;
    public SceneObject? edeniteParticle;
    public SceneObject? prismiteParticle;

    /// <summary>The ore counter of metal 2..16.</summary>
    public ref SceneObject? OreCounterOf(int index)
    {
        // Returns the field itself, not a copy of its value: OreCounterOf(3) = x stores x in
        // totalCopperOre_UI, while var c = OreCounterOf(3) only copies the present reference. An
        // unset field comes back as a null value without an exception, so the caller still has to
        // test it.
        switch (index)
        {
            // The numbers follow the metal order that the RewardAdd methods pass on: silver 2,
            // copper 3, up to prismite 16. Changing a number here without changing it there would
            // pair a metal's balance with another metal's counter.
            case 2: return ref totalSilverOre_UI;
            case 3: return ref totalCopperOre_UI;
            case 4: return ref totalSulfurOre_UI;
            case 5: return ref totalObsidianOre_UI;
            case 6: return ref totalTitaniumOre_UI;
            case 7: return ref totalRealgarOre_UI;
            case 8: return ref totalRhodoniteOre_UI;
            case 9: return ref totalMeteoriteOre_UI;
            case 10: return ref totalAmberiteOre_UI;
            case 11: return ref totalViridiumOre_UI;
            case 12: return ref totalMythrilOre_UI;
            case 13: return ref totalDigititeOre_UI;
            case 14: return ref totalMagisiteOre_UI;
            case 15: return ref totalEdeniteOre_UI;
            case 16: return ref totalPrismiteOre_UI;
            // Index 1 ends here along with 0 and 17, because gold has no ore field. A ref return
            // must name a real storage location, so an unknown index throws rather than giving
            // null.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The bar counter of metal 2..16.</summary>
    public ref SceneObject? BarCounterOf(int index)
    {
        // The link between number and field is made by these cases alone; the order in which the
        // fields are declared has no effect. A new bar counter needs both its field and a case
        // here to be reachable by index.
        switch (index)
        {
            case 2: return ref totalSilverBar_UI;
            case 3: return ref totalCopperBar_UI;
            case 4: return ref totalSulfurBar_UI;
            case 5: return ref totalObsidianBar_UI;
            case 6: return ref totalTitaniumBar_UI;
            case 7: return ref totalRealgarBar_UI;
            case 8: return ref totalRhodoniteBar_UI;
            case 9: return ref totalMeteoriteBar_UI;
            case 10: return ref totalAmberiteBar_UI;
            case 11: return ref totalViridiumBar_UI;
            case 12: return ref totalMythrilBar_UI;
            case 13: return ref totalDigititeBar_UI;
            case 14: return ref totalMagisiteBar_UI;
            case 15: return ref totalEdeniteBar_UI;
            case 16: return ref totalPrismiteBar_UI;
            // A loop over bar counters has to start at 2. The loops that call SetTotalBarsText run
            // from 1 to 16, and the same bounds used with this accessor would throw on the first
            // pass.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The coin counter of metal 2..16.</summary>
    public ref SceneObject? CoinCounterOf(int index)
    {
        // Takes the metal number that CoinsOf takes for the balance, but over a narrower range:
        // AddSkillTreeCoin accepts 1, and this accessor does not.
        switch (index)
        {
            case 2: return ref totalSilverCoin_UI;
            case 3: return ref totalCopperCoin_UI;
            case 4: return ref totalSulfurCoin_UI;
            case 5: return ref totalObsidianCoin_UI;
            case 6: return ref totalTitaniumCoin_UI;
            case 7: return ref totalRealgarCoin_UI;
            case 8: return ref totalRhodoniteCoin_UI;
            case 9: return ref totalMeteoriteCoin_UI;
            case 10: return ref totalAmberiteCoin_UI;
            case 11: return ref totalViridiumCoin_UI;
            case 12: return ref totalMythrilCoin_UI;
            case 13: return ref totalDigititeCoin_UI;
            case 14: return ref totalMagisiteCoin_UI;
            case 15: return ref totalEdeniteCoin_UI;
            case 16: return ref totalPrismiteCoin_UI;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The total counter of gem 1..16.</summary>
    public ref SceneObject? GemCounterOf(int index)
    {
        // Here 1 is valid and means ruby, so the full range that AddSkillTreeGem accepts, 1 to 16,
        // has a field.
        switch (index)
        {
            case 1: return ref totalRuby_UI;
            case 2: return ref totalQuartz_UI;
            case 3: return ref totalAmethyst_UI;
            case 4: return ref totalPeridot_UI;
            case 5: return ref totalSphene_UI;
            case 6: return ref totalEmerald_UI;
            case 7: return ref totalFireOpal_UI;
            case 8: return ref totalDiamond_UI;
            case 9: return ref totalSpinel_UI;
            case 10: return ref totalSlimestone_UI;
            case 11: return ref totalTanzanite_UI;
            case 12: return ref totalAmmolite_UI;
            case 13: return ref totalRedOpal_UI;
            case 14: return ref totalAlexandrite_UI;
            case 15: return ref totalMoonstone_UI;
            case 16: return ref totalSolarite_UI;
            // Only numbers outside 1 to 16 arrive here. The index is not clamped as it is in
            // RewardAddSkillTreeResourceFromTooltip, so a caller with an unchecked number must
            // limit it first.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The this-session counter of gem 1..16.</summary>
    public ref SceneObject? GemThisRoundCounterOf(int index)
    {
        // Must keep the same gem for each number as GemCounterOf; if the two differed, a gem's
        // total and its round count would show under different gems.
        switch (index)
        {
            case 1: return ref totalRubyThisRound_UI;
            case 2: return ref totalQuartzThisRound_UI;
            case 3: return ref totalAmethystThisRound_UI;
            case 4: return ref totalPeridotThisRound_UI;
            case 5: return ref totalSpheneThisRound_UI;
            case 6: return ref totalEmeraldThisRound_UI;
            case 7: return ref totalFireOpalThisRound_UI;
            case 8: return ref totalDiamondThisRound_UI;
            case 9: return ref totalSpinelThisRound_UI;
            case 10: return ref totalSlimestoneThisRound_UI;
            case 11: return ref totalTanzaniteThisRound_UI;
            case 12: return ref totalAmmoliteThisRound_UI;
            case 13: return ref totalRedOpalThisRound_UI;
            case 14: return ref totalAlexandriteThisRound_UI;
            case 15: return ref totalMoonstoneThisRound_UI;
            case 16: return ref totalSolariteThisRound_UI;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The falling-ore particle object of metal 1..16.</summary>
    public ref SceneObject? ParticleOf(int index)
    {
        // Takes metal numbers, not gem numbers, and accepts 1 for gold. A loop that handles
        // particles and the ore, bar or coin counters together must therefore leave out 1 for the
        // counters.
        switch (index)
        {
            case 1: return ref goldParticle;
            case 2: return ref silverParticle;
            case 3: return ref copperParticle;
            case 4: return ref sulfurParticle;
            case 5: return ref obsidianParticle;
            case 6: return ref titaniumParticle;
            case 7: return ref realgarParticle;
            case 8: return ref rhodoniteParticle;
            case 9: return ref meteoriteParticle;
            case 10: return ref amberiteParticle;
            case 11: return ref viridiumParticle;
            case 12: return ref mythrilParticle;
            case 13: return ref digititeParticle;
            case 14: return ref magisiteParticle;
            case 15: return ref edeniteParticle;
            case 16: return ref prismiteParticle;
            // Thrown for a number outside 1 to 16; a metal whose particle field is unset does not
            // reach this and yields a null value instead.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
