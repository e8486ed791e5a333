namespace Quorvane.Game;

// Artifact constants and the every-N-th artifact counters the currency code uses.
public partial class LocalizationScript
{
    public static float goldRingMultiplier, necklaseMultiplier, cookieMultiplierOre, cookieMultiplierGem,
        cookieMultiplierXP, wandMultiplier;
    public static int coolRockCountTotal, acornCountTotal;
    public static int coolRockCount, acornCount;
}
