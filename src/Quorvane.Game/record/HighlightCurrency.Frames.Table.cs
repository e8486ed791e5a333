/*
 * Maps a currency's frame number to its highlight state: a static running flag, plus a frame and a
 * glow object held by each component. Hovering, FrameOf and GlowOf share one numbering and return
 * references to the fields themselves, so a caller can read or assign a slot by number.
 * PlayHoverCoroutine tests FrameOf before it starts Highlight, which sets the flag, lights the
 * glow and scales the frame until the flag turns false. The order within the tables carries
 * meaning, because StartScale and HighlightScale divide the same number by 16 to pick the scales.
 */
namespace Quorvane.Game;

// The 48 highlight frames by number: 16 bar counters, 16 coin counters, 16 gem counters.
public partial class HighlightCurrency
{
    /// <summary>True while the highlight of that counter runs; writing false ends it.</summary>
    public static bool
        hovering_goldBar, hovering_silverBar, hovering_copperBar, hovering_sulfurBar,
        hovering_obsidianBar, hovering_titaniumBar, hovering_realgarBar, hovering_rhodoniteBar,
        hovering_meteoriteBar, hovering_amberiteBar, hovering_viridiumBar, hovering_mythrilBar,
        hovering_digititeBar, hovering_magisiteBar, hovering_edeniteBar, hovering_prismiteBar,
        hovering_goldCoin, hovering_silverCoin, hovering_copperCoin, hovering_sulfurCoin,
        hovering_obsidianCoin, hovering_titaniumCoin, hovering_realgarCoin, hovering_rhodoniteCoin,
        hovering_meteoriteCoin, hovering_amberiteCoin, hovering_viridiumCoin, hovering_mythrilCoin,
        hovering_digititeCoin, hovering_magisiteCoin, hovering_edeniteCoin, hovering_prismiteCoin,
        hovering_ruby, hovering_quartz, hovering_amethyst, hovering_peridot,
        hovering_sphene, hovering_emerald, hovering_fireOpal, hovering_diamond,
        hovering_spinel, hovering_slimestone, hovering_tanzanite, hovering_ammolite,
        hovering_redOpal, hovering_alexandrite, hovering_moonstone, hovering_solarite;

    /// <summary>
    /// The object whose scale a highlight animates. A null slot is a legal state:
    /// PlayHoverCoroutine returns before starting a routine, so that counter never lights and its
    /// flag stays untouched. Names follow the flags' order, so a currency holds the same position
    /// in the three lists.
    /// </summary>
    public SceneObject?
        goldBarFrame, silverBarFrame, copperBarFrame, sulfurBarFrame,
        obsidianBarFrame, titaniumBarFrame, realgarBarFrame, rhodoniteBarFrame,
        meteoriteBarFrame, amberiteBarFrame, viridiumBarFrame, mythrilBarFrame,
        digititeBarFrame, magisiteBarFrame, edeniteBarFrame, prismiteBarFrame,
        goldCoinFrame, silverCoinFrame, copperCoinFrame, sulfurCoinFrame,
        obsidianCoinFrame, titaniumCoinFrame, realgarCoinFrame, rhodoniteCoinFrame,
        meteoriteCoinFrame, amberiteCoinFrame, viridiumCoinFrame, mythrilCoinFrame,
        digititeCoinFrame, magisiteCoinFrame, edeniteCoinFrame, prismiteCoinFrame,
        rubyFrame, quartzFrame, amethystFrame, peridotFrame,
        spheneFrame, emeraldFrame, fireOpalFrame, diamondFrame,
        spinelFrame, slimestoneFrame, tanzaniteFrame, ammoliteFrame,
        redOpalFrame, alexandriteFrame, moonstoneFrame, solariteFrame;

    /// <summary>
    /// Switched on when a highlight starts and off when its shrink begins. Null is allowed here
    /// too, but with a milder effect than a null frame: the calls on it are skipped and the frame
    /// still grows and shrinks.
    /// </summary>
    public SceneObject?
        goldBarGlow, silverBarGlow, copperBarGlow, sulfurBarGlow,
        obsidianBarGlow, titaniumBarGlow, realgarBarGlow, rhodoniteBarGlow,
        meteoriteBarGlow, amberiteBarGlow, viridiumBarGlow, mythrilBarGlow,
        digititeBarGlow, magisiteBarGlow, edeniteBarGlow, prismiteBarGlow,
        goldCoinGlow, silverCoinGlow, copperCoinGlow, sulfurCoinGlow,
        obsidianCoinGlow, titaniumCoinGlow, realgarCoinGlow, rhodoniteCoinGlow,
        meteoriteCoinGlow, amberiteCoinGlow, viridiumCoinGlow, mythrilCoinGlow,
        digititeCoinGlow, magisiteCoinGlow, edeniteCoinGlow, prismiteCoinGlow,
        rubyGlow, quartzGlow, amethystGlow, peridotGlow,
        spheneGlow, emeraldGlow, fireOpalGlow, diamondGlow,
        spinelGlow, slimestoneGlow, tanzaniteGlow, ammoliteGlow,
        redOpalGlow, alexandriteGlow, moonstoneGlow, solariteGlow;

    /// <summary>The running flag of frame 0..47.</summary>
    public static ref bool Hovering(int frameNumber)
    {
        // Returning by reference is what lets Highlight and ClearAllHighlights write Hovering(n) =
        // value and change the static field; a plain bool return would hand out a copy that cannot
        // be assigned. Highlight asks again on each frame, so a false written from elsewhere ends
        // its loop at the next check.
        switch (frameNumber)
        {
            // Bars fill 0 to 15, so number / 16 gives group 0: rest scale 0.53, highlighted 0.55.
            case 0: return ref hovering_goldBar;
            case 1: return ref hovering_silverBar;
            case 2: return ref hovering_copperBar;
            case 3: return ref hovering_sulfurBar;
            case 4: return ref hovering_obsidianBar;
            case 5: return ref hovering_titaniumBar;
            case 6: return ref hovering_realgarBar;
            case 7: return ref hovering_rhodoniteBar;
            case 8: return ref hovering_meteoriteBar;
            case 9: return ref hovering_amberiteBar;
            case 10: return ref hovering_viridiumBar;
            case 11: return ref hovering_mythrilBar;
            case 12: return ref hovering_digititeBar;
            case 13: return ref hovering_magisiteBar;
            case 14: return ref hovering_edeniteBar;
            case 15: return ref hovering_prismiteBar;
            // Coins start at 16 because 16 / 16 = 1 selects the second scale pair, 0.55 growing to
            // 0.57. The metals repeat the bars' order, so a coin's number is its bar's plus 16:
            // copper is 2 and 18.
            case 16: return ref hovering_goldCoin;
            case 17: return ref hovering_silverCoin;
            case 18: return ref hovering_copperCoin;
            case 19: return ref hovering_sulfurCoin;
            case 20: return ref hovering_obsidianCoin;
            case 21: return ref hovering_titaniumCoin;
            case 22: return ref hovering_realgarCoin;
            case 23: return ref hovering_rhodoniteCoin;
            case 24: return ref hovering_meteoriteCoin;
            case 25: return ref hovering_amberiteCoin;
            case 26: return ref hovering_viridiumCoin;
            case 27: return ref hovering_mythrilCoin;
            case 28: return ref hovering_digititeCoin;
            case 29: return ref hovering_magisiteCoin;
            case 30: return ref hovering_edeniteCoin;
            case 31: return ref hovering_prismiteCoin;
            // Gems start at 32, where 32 / 16 = 2 selects 0.40 growing to 0.43. A case moved
            // across one of these group borders would animate its counter with another group's
            // scales.
            case 32: return ref hovering_ruby;
            case 33: return ref hovering_quartz;
            case 34: return ref hovering_amethyst;
            case 35: return ref hovering_peridot;
            case 36: return ref hovering_sphene;
            case 37: return ref hovering_emerald;
            case 38: return ref hovering_fireOpal;
            case 39: return ref hovering_diamond;
            case 40: return ref hovering_spinel;
            case 41: return ref hovering_slimestone;
            case 42: return ref hovering_tanzanite;
            case 43: return ref hovering_ammolite;
            case 44: return ref hovering_redOpal;
            case 45: return ref hovering_alexandrite;
            case 46: return ref hovering_moonstone;
            case 47: return ref hovering_solarite;
            // A reference return has no null to fall back on, so a number such as -1 or 48 throws.
            // ClearAllHighlights walks 0 to FrameCount - 1; raising FrameCount without adding a
            // case here would make that loop throw.
            default: throw new ArgumentOutOfRangeException(nameof(frameNumber));
        }
    }

    /// <summary>The frame object of frame 0..47.</summary>
    public ref SceneObject? FrameOf(int frameNumber)
    {
        // Yields the field of this component, not a shared one as Hovering does. Highlight copies
        // the object into a local at its start, so assigning another object to the slot during a
        // run affects the next highlight, while the current one finishes on the object it began
        // with.
        switch (frameNumber)
        {
            // Numbers must agree with Hovering and GlowOf: a mismatch would compile, yet scale one
            // counter while another's flag and glow are used.
            case 0: return ref goldBarFrame;
            case 1: return ref silverBarFrame;
            case 2: return ref copperBarFrame;
            case 3: return ref sulfurBarFrame;
            case 4: return ref obsidianBarFrame;
            case 5: return ref titaniumBarFrame;
            case 6: return ref realgarBarFrame;
            case 7: return ref rhodoniteBarFrame;
            case 8: return ref meteoriteBarFrame;
            case 9: return ref amberiteBarFrame;
            case 10: return ref viridiumBarFrame;
            case 11: return ref mythrilBarFrame;
            case 12: return ref digititeBarFrame;
            case 13: return ref magisiteBarFrame;
            case 14: return ref edeniteBarFrame;
            case 15: return ref prismiteBarFrame;
            // Example: 16 reaches goldCoinFrame, which Highlight moves from 0.55 to 0.57 for as
            // long as hovering_goldCoin stays true.
            case 16: return ref goldCoinFrame;
            case 17: return ref silverCoinFrame;
            case 18: return ref copperCoinFrame;
            case 19: return ref sulfurCoinFrame;
            case 20: return ref obsidianCoinFrame;
            case 21: return ref titaniumCoinFrame;
            case 22: return ref realgarCoinFrame;
            case 23: return ref rhodoniteCoinFrame;
            case 24: return ref meteoriteCoinFrame;
            case 25: return ref amberiteCoinFrame;
            case 26: return ref viridiumCoinFrame;
            case 27: return ref mythrilCoinFrame;
            case 28: return ref digititeCoinFrame;
            case 29: return ref magisiteCoinFrame;
            case 30: return ref edeniteCoinFrame;
            case 31: return ref prismiteCoinFrame;
            // Example: 32 reaches rubyFrame; its shrink starts from the scale it has at that
            // moment and ends at exactly 0.40.
            case 32: return ref rubyFrame;
            case 33: return ref quartzFrame;
            case 34: return ref amethystFrame;
            case 35: return ref peridotFrame;
            case 36: return ref spheneFrame;
            case 37: return ref emeraldFrame;
            case 38: return ref fireOpalFrame;
            case 39: return ref diamondFrame;
            case 40: return ref spinelFrame;
            case 41: return ref slimestoneFrame;
            case 42: return ref tanzaniteFrame;
            case 43: return ref ammoliteFrame;
            case 44: return ref redOpalFrame;
            case 45: return ref alexandriteFrame;
            case 46: return ref moonstoneFrame;
            case 47: return ref solariteFrame;
            // PlayHoverCoroutine checks the range before it calls this method, so an out-of-range
            // request from there is dropped quietly. That check has to stay ahead of the null
            // test, or the same request would end in this exception.
            default: throw new ArgumentOutOfRangeException(nameof(frameNumber));
        }
    }

    /// <summary>The glow object of frame 0..47.</summary>
    public ref SceneObject? GlowOf(int frameNumber)
    {
        // Highlight reads the slot once and hands that object on to Shrink, so the glow that was
        // switched on is the one switched off, even if the field is reassigned in between.
        switch (frameNumber)
        {
            // The glow goes off at the first step of the shrink, before the frame is back at its
            // rest scale.
            case 0: return ref goldBarGlow;
            case 1: return ref silverBarGlow;
            case 2: return ref copperBarGlow;
            case 3: return ref sulfurBarGlow;
            case 4: return ref obsidianBarGlow;
            case 5: return ref titaniumBarGlow;
            case 6: return ref realgarBarGlow;
            case 7: return ref rhodoniteBarGlow;
            case 8: return ref meteoriteBarGlow;
            case 9: return ref amberiteBarGlow;
            case 10: return ref viridiumBarGlow;
            case 11: return ref mythrilBarGlow;
            case 12: return ref digititeBarGlow;
            case 13: return ref magisiteBarGlow;
            case 14: return ref edeniteBarGlow;
            case 15: return ref prismiteBarGlow;
            // Same offset of 16 from bar to coin as in the other two lookups: mythril is 11 and
            // 27.
            case 16: return ref goldCoinGlow;
            case 17: return ref silverCoinGlow;
            case 18: return ref copperCoinGlow;
            case 19: return ref sulfurCoinGlow;
            case 20: return ref obsidianCoinGlow;
            case 21: return ref titaniumCoinGlow;
            case 22: return ref realgarCoinGlow;
            case 23: return ref rhodoniteCoinGlow;
            case 24: return ref meteoriteCoinGlow;
            case 25: return ref amberiteCoinGlow;
            case 26: return ref viridiumCoinGlow;
            case 27: return ref mythrilCoinGlow;
            case 28: return ref digititeCoinGlow;
            case 29: return ref magisiteCoinGlow;
            case 30: return ref edeniteCoinGlow;
            case 31: return ref prismiteCoinGlow;
            // Gem n of 0 to 15 sits at 32 + n: diamond, the eighth gem, has n = 7 and number 39.
            case 32: return ref rubyGlow;
            case 33: return ref quartzGlow;
            case 34: return ref amethystGlow;
            case 35: return ref peridotGlow;
            case 36: return ref spheneGlow;
            case 37: return ref emeraldGlow;
            case 38: return ref fireOpalGlow;
            case 39: return ref diamondGlow;
            case 40: return ref spinelGlow;
            case 41: return ref slimestoneGlow;
            case 42: return ref tanzaniteGlow;
            case 43: return ref ammoliteGlow;
            case 44: return ref redOpalGlow;
            case 45: return ref alexandriteGlow;
            case 46: return ref moonstoneGlow;
            case 47: return ref solariteGlow;
            // Highlight calls this with a number that has already passed FrameOf, so both switches
            // need to cover the same range; a case missing here would throw after the frame had
            // been accepted.
            default: throw new ArgumentOutOfRangeException(nameof(frameNumber));
        }
    }
}
