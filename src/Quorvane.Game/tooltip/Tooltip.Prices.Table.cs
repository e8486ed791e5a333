// Generated: a node's price flags and the selected node's, metal order 1..16.
namespace Quorvane.Game;

public partial class Tooltip
{
    /// <summary>
    /// Set per node; several may be true at once, and ShowPriceIcons lights one bar picture for
    /// each. The number that selects a flag also selects its picture in IconOf, so both must keep
    /// the same metal order.
    /// </summary>
    public bool goldPrice;
    public bool silverPrice;
    public bool copperPrice;
    public bool sulfurPrice;
    public bool obsidianPrice;
    public bool titaniumPrice;
    public bool realgarPrice;
    public bool rhodonitePrice;
    public bool meteoritePrice;
    public bool amberitePrice;
    public bool viridiumPrice;
    public bool mythrilPrice;
    public bool digititePrice;
    public bool magisitePrice;
    public bool edenitePrice;
    public bool prismitePrice;
    /// <summary>
    /// Static, so all tooltips share one set. ShowPriceIcons clears all sixteen before copying the
    /// hovered node's flags, or metals of the node shown before would linger. A core node's fill
    /// skips that step and leaves them unchanged.
    /// </summary>
    public static bool goldPriceST;
    public static bool silverPriceST;
    public static bool copperPriceST;
    public static bool sulfurPriceST;
    public static bool obsidianPriceST;
    public static bool titaniumPriceST;
    public static bool realgarPriceST;
    public static bool rhodonitePriceST;
    public static bool meteoritePriceST;
    public static bool amberitePriceST;
    public static bool viridiumPriceST;
    public static bool mythrilPriceST;
    public static bool digititePriceST;
    public static bool magisitePriceST;
    public static bool edenitePriceST;
    public static bool prismitePriceST;

    /// <summary>This node's price flag of metal 1..16.</summary>
    public ref bool PriceFlagOf(int index)
    {
        // Returns the field itself by reference, so a caller can assign through the call as well
        // as read it.
        switch (index)
        {
            case 1: return ref goldPrice;
            case 2: return ref silverPrice;
            case 3: return ref copperPrice;
            case 4: return ref sulfurPrice;
            case 5: return ref obsidianPrice;
            case 6: return ref titaniumPrice;
            case 7: return ref realgarPrice;
            case 8: return ref rhodonitePrice;
            case 9: return ref meteoritePrice;
            case 10: return ref amberitePrice;
            case 11: return ref viridiumPrice;
            case 12: return ref mythrilPrice;
            case 13: return ref digititePrice;
            case 14: return ref magisitePrice;
            case 15: return ref edenitePrice;
            case 16: return ref prismitePrice;
            // There is no field to refer to outside 1..16, so 0 or 17 throws here, where IconOf
            // returns null.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The selected node's price flag of metal 1..16.</summary>
    public static ref bool PriceSTOf(int index)
    {
        // The reference lets ShowPriceIcons write PriceSTOf(m) = true straight into the static
        // field. For a copper price, m = 3 sets copperPriceST; if rocks of metal 3 do not spawn
        // yet, the dark ore takes picture 3 - 1 = 2.
        switch (index)
        {
            // The dark-ore pass starts at metal 2, so this flag never brings up the dark ore.
            case 1: return ref goldPriceST;
            case 2: return ref silverPriceST;
            case 3: return ref copperPriceST;
            case 4: return ref sulfurPriceST;
            case 5: return ref obsidianPriceST;
            case 6: return ref titaniumPriceST;
            case 7: return ref realgarPriceST;
            case 8: return ref rhodonitePriceST;
            case 9: return ref meteoritePriceST;
            case 10: return ref amberitePriceST;
            case 11: return ref viridiumPriceST;
            case 12: return ref mythrilPriceST;
            case 13: return ref digititePriceST;
            case 14: return ref magisitePriceST;
            case 15: return ref edenitePriceST;
            case 16: return ref prismitePriceST;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
