namespace Quorvane.Game;

// Language flags, artifact constants and the every-N-th artifact counters the currency code uses.
public partial class LocalizationScript
{
    public static bool isEnglish, isFrench, isItalian, isGerman, isSpanish, isJapanese, isKorean, isPolish,
        isPortugese, isRussian, isTurkish, isChinese;

    public static float goldRingMultiplier, necklaseMultiplier, cookieMultiplierOre, cookieMultiplierGem,
        cookieMultiplierXP, wandMultiplier;
    public static int coolRockCountTotal, acornCountTotal;
    public static int coolRockCount, acornCount;
}
