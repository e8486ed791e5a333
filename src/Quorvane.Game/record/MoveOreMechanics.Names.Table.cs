/*
 * Lookup keys that tie a pop-up's decoded index to scene objects. OnCreate resolves the family's
 * icon names among the pop-up's children, and FindTargets resolves its counter names in the scene
 * once each kind is unlocked. Position i serves index i + 1, so all the tables must keep 16
 * entries in the order of the scale codes.
 */
namespace Quorvane.Game;

// Icon children and counter names of each pop-up family, index 1..16 at position 0..15.
public partial class MoveOreMechanics
{
    /// <summary>
    /// Example: local scale 0.45 exceeds edge 0.4 and decodes to index 3, so position 2, CopperOre,
    /// is switched on.
    /// </summary>
    internal static readonly string[] OreIconNames =
    {
        "GoldOre", "SilverOre", "CopperOre", "SulfurOre",
        "ObsidianOre", "TitaniumOre", "RealgarOre", "RhodoniteOre",
        "MeteoriteOre", "AmberiteOre", "ViridiumOre", "MythrilOre",
        "DigititeOre", "MagisiteOre", "EdeniteOre", "PrismiteOre",
    };

    /// <summary>
    /// Used when isMinePopUp is set, which IconNames tests first.
    /// </summary>
    internal static readonly string[] BarIconNames =
    {
        "goldBar", "silverBar", "copperBar", "sulfurBar",
        "obsidianBar", "titaniumBar", "realgarBar", "rhodoniteBar",
        "meteoriteBar", "amberiteBar", "viridiumBar", "mythrilBar",
        "digititeBar", "magisiteBar", "edeniteBar", "prismiteBar",
    };

    /// <summary>
    /// Shared by both gem families, whose counters differ.
    /// </summary>
    internal static readonly string[] GemIconNames =
    {
        "RubyOre", "QuartzOre", "AmethystOre", "PeridotOre",
        "SpheneOre", "EmeraldOre", "FireOpalOre", "DiamondOre",
        "SpinelOre", "SlimestoneOre", "TanzaniteOre", "AmmoliteOre",
        "RedOpalOre", "AlexandriteOre", "MoonstoneOre", "SolariteOre",
    };

    /// <summary>
    /// The fallback icons, taken when no other family flag is set.
    /// </summary>
    internal static readonly string[] CoinIconNames =
    {
        "goldCoin", "silverCoin", "copperCoin", "sulfurCoin",
        "obsidianCoin", "titaniumCoin", "realgarCoin", "rhodoniteCoin",
        "meteoriteCoin", "amberiteCoin", "viridiumCoin", "mythrilCoin",
        "digititeCoin", "magisiteCoin", "edeniteCoin", "prismiteCoin",
    };

    /// <summary>
    /// A name not found leaves its target null; the pop-up then credits its unit at once, without
    /// flying.
    /// </summary>
    internal static readonly string[] OreTargetNames =
    {
        "TotalGoldOreFrame", "TotalSilverOreFrame", "TotalCopperOreFrame", "TotalSulfurOreFrame",
        "TotalObsidianOreFrame", "TotalTitaniumOreFrame", "TotalRealgarOreFrame", "TotalRhodoniteOreFrame",
        "TotalMeteoriteOreFrame", "TotalAmberiteOreFrame", "TotalViridiumOreFrame", "TotalMythrilOreFrame",
        "TotalDigititeOreFrame", "TotalMagisiteOreFrame", "TotalEdeniteOreFrame", "TotalPrismiteOreFrame",
    };

    /// <summary>
    /// Entries are matched as text, so renaming a counter in the scene means changing its entry
    /// too.
    /// </summary>
    internal static readonly string[] BarTargetNames =
    {
        "TotalGoldBars", "TotalSilverBars", "TotalCopperBars", "TotalSulfurBars",
        "TotalObsidianBars", "TotalTitaniumBars", "TotalRealgarBars", "TotalRhodoniteBars",
        "TotalMeteoriteBars", "TotalAmberiteBars", "TotalViridiumBars", "TotalMythrilBars",
        "TotalDigititeBars", "TotalMagisiteBars", "TotalEdeniteBars", "TotalPrismiteBars",
    };

    /// <summary>
    /// Destinations for isCoinPopUp, credited through GiveCoins.
    /// </summary>
    internal static readonly string[] CoinTargetNames =
    {
        "TotalGoldCoins", "TotalSilverCoins", "TotalCopperCoins", "TotalSulfurCoins",
        "TotalObsidianCoins", "TotalTitaniumCoins", "TotalRealgarCoins", "TotalRhodoniteCoins",
        "TotalMeteoriteCoins", "TotalAmberiteCoins", "TotalViridiumCoins", "TotalMythrilCoins",
        "TotalDigititeCoins", "TotalMagisiteCoins", "TotalEdeniteCoins", "TotalPrismiteCoins",
    };

    /// <summary>
    /// Destinations for isGemPopUp, credited through GiveGems_ThisRound. Spellings here are keys,
    /// not labels.
    /// </summary>
    internal static readonly string[] GemThisRoundTargetNames =
    {
        "TotalRubyFrame", "TotalQuartzFrame", "TotalAmethystFrame", "TotalPeridotFrame",
        "TotalSpehneFrame", "TotalEmeraldFrame", "TotalFireOpalFrame", "TotalDiamondFrame",
        "TotalSpinelFrame", "TotalSlimeStoneFrame", "TotalTanzaniteFrame", "TotalAmmoliteFrame",
        "TotalRedOpalFrame", "TotalAlexandriteFrame", "TotalMoonstoneFrame", "TotalSolariteFrame",
    };

    /// <summary>
    /// Destinations for isGemPopUp_MINE, credited through GiveGems.
    /// </summary>
    internal static readonly string[] GemTotalTargetNames =
    {
        "TotalRubys", "totalQuartz", "TotalAmethyst", "TotalPeridot",
        "TotalSphene", "TotalEmerald", "TotalFireOpal", "TotalDiamond",
        "TotalSpinel", "TotalSlimestone", "TotalTanzanite", "TotalAmmolite",
        "TotalRedOpal", "TotalAlexandrite", "TotalMoonstone", "TotalSloarite",
    };
}
