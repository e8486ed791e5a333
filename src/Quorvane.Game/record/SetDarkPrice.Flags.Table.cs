/*
 * Holds the flags that say which currency a price icon stands for and maps an index from 1 to 16
 * to them. IsAvailable walks the indexes, asks GemFlag when isGem is set and MetalFlag otherwise,
 * and pairs the flag with the unlock test of the same index in OreGemsAndCoins. The order of the
 * switch cases is therefore what ties a flag to its currency.
 */
namespace Quorvane.Game;

// The kind flags of a price icon, one per metal and one per gem, in index order.
public partial class SetDarkPrice
{
    /// <summary>
    /// Several flags may be set on one icon: a single open currency among them is enough for the
    /// normal picture. With none set the icon stays dark.
    /// </summary>
    public bool
        isGold, isSilver, isCopper, isSulfur,
        isObsidian, isTitanium, isRealgar, isRhodonite,
        isMeteorite, isAmberite, isViridium, isMythril,
        isDigitite, isMagisite, isEdenite, isPrismite;

    public bool
        isRuby, isQuartz, isAmethyst, isPeridot,
        isSphene, isEmerald, isFireOpal, isDiamond,
        isSpinel, isSlimestone, isTanzanite, isAmmolite,
        isRedOpal, isAlexandrite, isMoonstone, isSolarite;

    /// <summary>The metal flag of index 1..16.</summary>
    public ref bool MetalFlag(int index)
    {
        // Returns the field itself, not a copy, so a caller can also assign by index: MetalFlag(3)
        // = true sets isCopper. Indexes start at 1, and 0 or 17 throws.
        switch (index)
        {
            case 1: return ref isGold;
            case 2: return ref isSilver;
            case 3: return ref isCopper;
            case 4: return ref isSulfur;
            case 5: return ref isObsidian;
            case 6: return ref isTitanium;
            case 7: return ref isRealgar;
            case 8: return ref isRhodonite;
            case 9: return ref isMeteorite;
            case 10: return ref isAmberite;
            case 11: return ref isViridium;
            case 12: return ref isMythril;
            case 13: return ref isDigitite;
            case 14: return ref isMagisite;
            case 15: return ref isEdenite;
            case 16: return ref isPrismite;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>The gem flag of index 1..16.</summary>
    public ref bool GemFlag(int index)
    {
        // The same number means another currency here than in MetalFlag: 3 is isAmethyst, not
        // isCopper.
        switch (index)
        {
            case 1: return ref isRuby;
            case 2: return ref isQuartz;
            case 3: return ref isAmethyst;
            case 4: return ref isPeridot;
            case 5: return ref isSphene;
            case 6: return ref isEmerald;
            case 7: return ref isFireOpal;
            case 8: return ref isDiamond;
            case 9: return ref isSpinel;
            case 10: return ref isSlimestone;
            case 11: return ref isTanzanite;
            case 12: return ref isAmmolite;
            case 13: return ref isRedOpal;
            case 14: return ref isAlexandrite;
            case 15: return ref isMoonstone;
            case 16: return ref isSolarite;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
