// Generated: the pickaxe catalogue's fixed columns, one row per pickaxe in index order. Rules live in
// TheAnvil.Crafting.cs and TheAnvil.Levelling.cs.
namespace Quorvane.Game;

public partial class TheAnvil
{
    /// <summary>One line of a craft cost: bars of metal 1..16.</summary>
    public readonly record struct CostLine(int Metal, double Amount);

    /// <summary>The craft cost lines of pickaxes 0..21 in display order; pickaxe 0 is owned from the start.</summary>
    public static readonly CostLine[][] CraftCosts =
    {
        System.Array.Empty<CostLine>(),
        new CostLine[] { new(2, 35) },
        new CostLine[] { new(3, 65), new(1, 335) },
        new CostLine[] { new(3, 500), new(2, 900), new(1, 4000) },
        new CostLine[] { new(4, 1400), new(1, 14000) },
        new CostLine[] { new(5, 6500) },
        new CostLine[] { new(5, 11000), new(4, 22000), new(1, 55000) },
        new CostLine[] { new(6, 50000) },
        new CostLine[] { new(7, 80000), new(1, 1000000) },
        new CostLine[] { new(6, 1100000), new(3, 2200000) },
        new CostLine[] { new(8, 870000) },
        new CostLine[] { new(10, 1750000) },
        new CostLine[] { new(8, 12000000), new(2, 41000000) },
        new CostLine[] { new(9, 7500000) },
        new CostLine[] { new(11, 5000000), new(1, 175000000) },
        new CostLine[] { new(1, 1000000000) },
        new CostLine[] { new(12, 55000000), new(10, 75000000), new(7, 95000000) },
        new CostLine[] { new(13, 141000000) },
        new CostLine[] { new(14, 450000000), new(11, 900000000) },
        new CostLine[] { new(5, 7900000000), new(6, 4800000000), new(13, 1500000000) },
        new CostLine[] { new(15, 2000000000) },
        new CostLine[] { new(16, 5000000000) },
    };

    // The craft-cost amounts, written from the table each time a pickaxe's cost is shown.
    public double pickaxe2SilverPrice, pickaxe3CopperPrice, pickaxe3GoldPrice, pickaxe4CopperPrice, pickaxe4SilverPrice, pickaxe4GoldPrice;
    /// <summary>
    /// Names count pickaxes from 1, but CraftCosts and CostAmount count from 0: pickaxe5SulfurPrice
    /// takes the first line of CraftCosts[4], 1400 bars of metal 4.
    /// </summary>
    public double pickaxe5SulfurPrice, pickaxe5GoldPrice, pickaxe6ObsidianPrice, pickaxe7ObsidianPrice, pickaxe7SulfurPrice, pickaxe7GoldPrice;
    public double pickaxe8TitaniumPrice, pickaxe9RealgarPrice, pickaxe9GoldPrice, pickaxe10TitaniumPrice, pickaxe10CopperPrice, pickaxe11RhodonitePrice;
    /// <summary>
    /// SetPickaxePrices copies the table's amounts into these fields, and CanAfford and CraftButton
    /// read them back through CostAmount. A pickaxe's prices must therefore be set before they are
    /// tested or charged; until then its fields hold 0.
    /// </summary>
    public double pickaxe12MeteoritePrice, pickaxe13RhodonitePrice, pickaxe13SilverPrice, pickaxe14MeteoritePrice, pickaxe15ViridiumPrice, pickaxe15GoldPrice;
    public double pickaxe16GoldPrice, pickaxe17MythrilPrice, pickaxe17AmberitePrice, pickaxe17RealgarPrice, pickaxe18DigititePrice, pickaxe19MagisitePrice;
    /// <summary>
    /// The table gives pickaxe20ObsidianPrice 7900000000, more than a 32-bit int can hold; a double
    /// keeps whole amounts of this size exact.
    /// </summary>
    public double pickaxe19ViridiumPrice, pickaxe20ObsidianPrice, pickaxe20TitaniumPrice, pickaxe20DigititePrice, pickaxe21EdenitePrice, pickaxe22PrismitePrice;

    /// <summary>The amount field of cost line <paramref name="line"/> (0..2) of pickaxe <paramref name="pickaxe"/>.</summary>
    public ref double CostAmount(int pickaxe, int line)
    {
        switch (pickaxe * 3 + line)
        {
            // Keys 0 to 2 have no case because pickaxe 0 has no cost lines. Later gaps have the
            // same cause: pickaxe 1 has a single line, so 4 and 5 are missing.
            case 3: return ref pickaxe2SilverPrice;
            case 6: return ref pickaxe3CopperPrice;
            case 7: return ref pickaxe3GoldPrice;
            case 9: return ref pickaxe4CopperPrice;
            case 10: return ref pickaxe4SilverPrice;
            case 11: return ref pickaxe4GoldPrice;
            case 12: return ref pickaxe5SulfurPrice;
            case 13: return ref pickaxe5GoldPrice;
            case 15: return ref pickaxe6ObsidianPrice;
            case 18: return ref pickaxe7ObsidianPrice;
            case 19: return ref pickaxe7SulfurPrice;
            case 20: return ref pickaxe7GoldPrice;
            case 21: return ref pickaxe8TitaniumPrice;
            case 24: return ref pickaxe9RealgarPrice;
            case 25: return ref pickaxe9GoldPrice;
            case 27: return ref pickaxe10TitaniumPrice;
            case 28: return ref pickaxe10CopperPrice;
            case 30: return ref pickaxe11RhodonitePrice;
            // Receives the 1750000 of CraftCosts[11], whose metal is 10. The metal charged and
            // pictured comes from the table line, not from the field's name.
            case 33: return ref pickaxe12MeteoritePrice;
            case 36: return ref pickaxe13RhodonitePrice;
            case 37: return ref pickaxe13SilverPrice;
            case 39: return ref pickaxe14MeteoritePrice;
            case 42: return ref pickaxe15ViridiumPrice;
            case 43: return ref pickaxe15GoldPrice;
            case 45: return ref pickaxe16GoldPrice;
            case 48: return ref pickaxe17MythrilPrice;
            case 49: return ref pickaxe17AmberitePrice;
            case 50: return ref pickaxe17RealgarPrice;
            case 51: return ref pickaxe18DigititePrice;
            // Cases follow the order of the table's lines, not of the metal numbers: pickaxe 18
            // lists metal 14 before metal 11, so magisite is 54 and viridium 55. Reordering a
            // table row means reordering its cases too.
            case 54: return ref pickaxe19MagisitePrice;
            case 55: return ref pickaxe19ViridiumPrice;
            case 57: return ref pickaxe20ObsidianPrice;
            case 58: return ref pickaxe20TitaniumPrice;
            case 59: return ref pickaxe20DigititePrice;
            case 60: return ref pickaxe21EdenitePrice;
            case 63: return ref pickaxe22PrismitePrice;
            // A ref return must point at a real variable, so a key without a cost line gets the
            // scratch field instead of an exception.
            default: return ref noCost;
        }
    }

    /// <summary>
    /// One slot shared by the unmapped keys of this instance: an amount written through one of them
    /// is read back through another.
    /// </summary>
    double noCost;

    /// <summary>The level-up price of pickaxe 0..21, paid in its level-up gem; an index outside gives a scratch value.</summary>
    public static ref double LevelUpPrice(int pickaxe)
    {
        // Returns the price field itself, so a caller can read the price or assign a new one
        // through the same call. The index counts from 0 and the field names from 1.
        switch (pickaxe)
        {
            case 0: return ref pickaxe1Price_ruby;
            case 1: return ref pickaxe2Price_ruby;
            case 2: return ref pickaxe3Price_quartz;
            case 3: return ref pickaxe4Price_quartz;
            case 4: return ref pickaxe5Price_amethyst;
            case 5: return ref pickaxe6Price_amethyst;
            case 6: return ref pickaxe7Price_peridot;
            case 7: return ref pickaxe8Price_peridot;
            case 8: return ref pickaxe9Price_sphene;
            case 9: return ref pickaxe10Price_sphene;
            case 10: return ref pickaxe11Price_emerald;
            case 11: return ref pickaxe12Price_emerald;
            // Up to index 11 two neighbouring pickaxes share a gem, such as ruby for 0 and 1; from
            // here on each index has a gem of its own. The method hands back only an amount, so
            // the gem to charge must be found separately.
            case 12: return ref pickaxe13Price_fireOpal;
            case 13: return ref pickaxe14Price_diamond;
            case 14: return ref pickaxe15Price_spinel;
            case 15: return ref pickaxe16Price_slimestone;
            case 16: return ref pickaxe17Price_tanzanite;
            case 17: return ref pickaxe18Price_ammolite;
            case 18: return ref pickaxe19Price_redOpal;
            case 19: return ref pickaxe20Price_alexandrite;
            case 20: return ref pickaxe21Price_moonstone;
            case 21: return ref pickaxe22Price_solarite;
            default: return ref noPrice;
        }
    }

    /// <summary>
    /// Static because LevelUpPrice is static; a value stored through a bad index stays here and is
    /// what the next bad index reads.
    /// </summary>
    static double noPrice;

    // The level-up price texts, one per pickaxe; only the equipped pickaxe's shows.
    public Label? pickaxe1Price_rubyText, pickaxe2Price_rubyText, pickaxe3Price_quartzText, pickaxe4Price_quartzText, pickaxe5Price_amethystText, pickaxe6Price_amethystText;
    public Label? pickaxe7Price_peridotText, pickaxe8Price_peridotText, pickaxe9Price_spheneText, pickaxe10Price_spheneText, pickaxe11Price_emeraldText, pickaxe12Price_emeraldText;
    public Label? pickaxe13Price_fireOpalText, pickaxe14Price_diamondText, pickaxe15Price_spinelText, pickaxe16Price_slimestoneText, pickaxe17Price_tanzaniteText, pickaxe18Price_ammoliteText;
    public Label? pickaxe19Price_redOpalText, pickaxe20Price_alexandriteText, pickaxe21Price_moonstoneText, pickaxe22Price_solariteText;

    /// <summary>The level-up price text of pickaxe 0..21.</summary>
    public ref Label? LevelUpPriceText(int pickaxe)
    {
        // Must keep the same order as LevelUpPrice, so that an index gives a price and a label for
        // the same pickaxe: 13 gives pickaxe14Price_diamond there and pickaxe14Price_diamondText
        // here. SetOnCorrectPriceText walks these labels to hide them before it shows one.
        switch (pickaxe)
        {
            case 0: return ref pickaxe1Price_rubyText;
            case 1: return ref pickaxe2Price_rubyText;
            case 2: return ref pickaxe3Price_quartzText;
            case 3: return ref pickaxe4Price_quartzText;
            case 4: return ref pickaxe5Price_amethystText;
            case 5: return ref pickaxe6Price_amethystText;
            case 6: return ref pickaxe7Price_peridotText;
            case 7: return ref pickaxe8Price_peridotText;
            case 8: return ref pickaxe9Price_spheneText;
            case 9: return ref pickaxe10Price_spheneText;
            case 10: return ref pickaxe11Price_emeraldText;
            case 11: return ref pickaxe12Price_emeraldText;
            case 12: return ref pickaxe13Price_fireOpalText;
            case 13: return ref pickaxe14Price_diamondText;
            case 14: return ref pickaxe15Price_spinelText;
            case 15: return ref pickaxe16Price_slimestoneText;
            case 16: return ref pickaxe17Price_tanzaniteText;
            case 17: return ref pickaxe18Price_ammoliteText;
            case 18: return ref pickaxe19Price_redOpalText;
            case 19: return ref pickaxe20Price_alexandriteText;
            case 20: return ref pickaxe21Price_moonstoneText;
            case 21: return ref pickaxe22Price_solariteText;
            // An index outside 0..21 gives the spare label, null unless something is assigned
            // through the ref; SetText ignores a null label.
            default: return ref noLabel;
        }
    }

    Label? noLabel;

    // The craft animation's pictures of pickaxes 1..21.
    public SceneObject? pickaxeCraftIcon2, pickaxeCraftIcon3, pickaxeCraftIcon4, pickaxeCraftIcon5, pickaxeCraftIcon6, pickaxeCraftIcon7, pickaxeCraftIcon8;
    /// <summary>
    /// Numbering starts at 2 because the pickaxe with index 0 is never crafted and needs no
    /// picture.
    /// </summary>
    public SceneObject? pickaxeCraftIcon9, pickaxeCraftIcon10, pickaxeCraftIcon11, pickaxeCraftIcon12, pickaxeCraftIcon13, pickaxeCraftIcon14, pickaxeCraftIcon15;
    public SceneObject? pickaxeCraftIcon16, pickaxeCraftIcon17, pickaxeCraftIcon18, pickaxeCraftIcon19, pickaxeCraftIcon20, pickaxeCraftIcon21, pickaxeCraftIcon22;

    /// <summary>The craft animation's picture of pickaxe 1..21.</summary>
    public ref SceneObject? CraftIconOf(int pickaxe)
    {
        // Index k leads to icon k + 1, so crafting pickaxe 1 shows pickaxeCraftIcon2.
        // CraftPickaxeAnim goes through indexes 1 and up to hide the pictures, then keeps the
        // selected one as its current picture.
        switch (pickaxe)
        {
            case 1: return ref pickaxeCraftIcon2;
            case 2: return ref pickaxeCraftIcon3;
            case 3: return ref pickaxeCraftIcon4;
            case 4: return ref pickaxeCraftIcon5;
            case 5: return ref pickaxeCraftIcon6;
            case 6: return ref pickaxeCraftIcon7;
            case 7: return ref pickaxeCraftIcon8;
            case 8: return ref pickaxeCraftIcon9;
            case 9: return ref pickaxeCraftIcon10;
            case 10: return ref pickaxeCraftIcon11;
            case 11: return ref pickaxeCraftIcon12;
            case 12: return ref pickaxeCraftIcon13;
            case 13: return ref pickaxeCraftIcon14;
            case 14: return ref pickaxeCraftIcon15;
            case 15: return ref pickaxeCraftIcon16;
            case 16: return ref pickaxeCraftIcon17;
            case 17: return ref pickaxeCraftIcon18;
            case 18: return ref pickaxeCraftIcon19;
            case 19: return ref pickaxeCraftIcon20;
            case 20: return ref pickaxeCraftIcon21;
            case 21: return ref pickaxeCraftIcon22;
            // Index 0 lands here too. CraftPickaxeAnim skips the picture and its clip when the
            // result is null, and the rest of the animation still runs.
            default: return ref noIcon;
        }
    }

    SceneObject? noIcon;

    // One bar picture per metal, for the cost lines.
    public Sprite? goldSprite, silverSprite, copperSprite, sulfurSprite, obsidianSprite, titaniumSprite, realgarSprite, rhodoniteSprite;
    public Sprite? meteoriteSprite, amberiteSprite, viridiumSprite, mythrilSprite, digititeSprite, magisiteSprite, edeniteSprite, prismiteSprite;

    /// <summary>The bar picture of metal 1..16.</summary>
    public ref Sprite? BarSpriteOf(int metal)
    {
        // These numbers are the ones used in CostLine.Metal: the line (3, 65) of pickaxe 2 gets
        // copperSprite. They start at 1, so 0 falls to the default, whereas the counter highlight
        // in SetPickaxePrices takes the metal number less one.
        switch (metal)
        {
            case 1: return ref goldSprite;
            case 2: return ref silverSprite;
            case 3: return ref copperSprite;
            case 4: return ref sulfurSprite;
            case 5: return ref obsidianSprite;
            case 6: return ref titaniumSprite;
            case 7: return ref realgarSprite;
            case 8: return ref rhodoniteSprite;
            case 9: return ref meteoriteSprite;
            case 10: return ref amberiteSprite;
            case 11: return ref viridiumSprite;
            case 12: return ref mythrilSprite;
            case 13: return ref digititeSprite;
            case 14: return ref magisiteSprite;
            case 15: return ref edeniteSprite;
            case 16: return ref prismiteSprite;
            // SetPickaxePrices assigns the result to the cost icon without a null test, so an
            // unknown metal would replace the icon's picture with the spare sprite's value.
            default: return ref noSprite;
        }
    }

    Sprite? noSprite;

    /// <summary>What one level adds to pickaxe 0..21's damage, crit chance (points), crit damage and circle size.</summary>
    public static readonly float[] DamageStep = { 0.0552f, 0.0893f, 0.1233f, 0.1573f, 0.1913f, 0.2253f, 0.2593f, 0.2933f, 0.3273f, 0.3613f, 0.3953f, 0.4293f, 0.4633f, 0.4973f, 0.5313f, 0.5653f, 0.5993f, 0.6333f, 0.6673f, 0.7013f, 0.7353f, 0.765f };
    /// <summary>
    /// Rises by 0.003 per pickaxe, from 0.020 at index 0 to 0.083 at index 21. The unit is
    /// percentage points, as the hover text prints crit chance with a percent sign and no scaling.
    /// Like its neighbours, the array needs one entry per pickaxe; a missing one makes the lookup
    /// throw.
    /// </summary>
    public static readonly float[] CritChanceStep = { 0.020f, 0.023f, 0.026f, 0.029f, 0.032f, 0.035f, 0.038f, 0.041f, 0.044f, 0.047f, 0.050f, 0.053f, 0.056f, 0.059f, 0.062f, 0.065f, 0.068f, 0.071f, 0.074f, 0.077f, 0.080f, 0.083f };
    /// <summary>
    /// A fraction, unlike crit chance: the hover text multiplies crit damage by 100, so the 0.03 of
    /// pickaxe 0 counts as 3 percent there. The step grows by 0.01 per pickaxe.
    /// </summary>
    public static readonly float[] CritDamageStep = { 0.03f, 0.04f, 0.05f, 0.06f, 0.07f, 0.08f, 0.09f, 0.10f, 0.11f, 0.12f, 0.13f, 0.14f, 0.15f, 0.16f, 0.17f, 0.18f, 0.19f, 0.20f, 0.21f, 0.22f, 0.23f, 0.24f };
    /// <summary>
    /// Grows in plateaus instead of evenly: indexes 1 to 4 share 0.0035 and 5 to 8 share 0.004. The
    /// hover text prints circle size with two decimals, so one level may leave the shown number
    /// unchanged.
    /// </summary>
    public static readonly float[] CircleSizeStep = { 0.003f, 0.0035f, 0.0035f, 0.0035f, 0.0035f, 0.004f, 0.004f, 0.004f, 0.004f, 0.0045f, 0.0045f, 0.0045f, 0.0045f, 0.005f, 0.005f, 0.005f, 0.005f, 0.0055f, 0.0055f, 0.006f, 0.006f, 0.0065f };
}
