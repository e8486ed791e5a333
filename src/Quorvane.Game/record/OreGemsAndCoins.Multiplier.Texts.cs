namespace Quorvane.Game;

// The three multiplier lines per language (language number 0..11): size tag, then the suffixes.
public partial class OreGemsAndCoins
{
    internal readonly record struct MultiplierTexts(string Size, string Ore, string Xp, string Gem);

    internal static readonly MultiplierTexts[] MultiplierLines =
    {
        new("<size=26.5>", "X Ore value Multiplier", "X XP Multiplier", "X Gem value Multiplier"),
        new("<size=23.7>", "X Multiplicateur de valeur du minerai", "X Multiplicateur d'XP", "X Multiplicateur de valeur des gemmes"),
        new("<size=24>", "X Moltiplicatore valore minerali", "X Moltiplicatore di XP", "X Moltiplicatore valore gemme"),
        new("<size=25>", "X Erzwert-Multiplikator", "X XP-Multiplikator", "X Edelsteinwert-Multiplikator"),
        new("<size=23>", "X Multiplicador del valor del mineral", "X Multiplicador de XP", "X Multiplicador del valor de gemas"),
        new("<size=31>", "X 鉱石価値倍率", "X 経験値倍率", "X 宝石価値倍率"),
        new("<size=31>", "X 광석 가치 배율", "X 경험치 배율", "X 보석 가치 배율"),
        new("<size=26>", "X Mnożnik wartości rudy", "X Mnożnik doświadczenia", "X Mnożnik wartości klejnotów"),
        new("<size=22.5>", "X Multiplicador de valor do minério", "X Multiplicador de XP", "X Multiplicador de valor das gemas"),
        new("<size=21>", "X Множитель ценности руды", "X Множитель опыта", "X Множитель ценности камней"),
        new("<size=26>", "X Cevher Değeri Çarpanı", "X Deneyim Çarpanı", "X Mücevher Değeri Çarpanı"),
        new("<size=31>", "X 矿石倍率", "X XP倍率", "X 宝石倍率"),
    };

    static bool LanguageFlag(int language) => language switch
    {
        0 => LocalizationScript.isEnglish,
        1 => LocalizationScript.isFrench,
        2 => LocalizationScript.isItalian,
        3 => LocalizationScript.isGerman,
        4 => LocalizationScript.isSpanish,
        5 => LocalizationScript.isJapanese,
        6 => LocalizationScript.isKorean,
        7 => LocalizationScript.isPolish,
        8 => LocalizationScript.isPortugese,
        9 => LocalizationScript.isRussian,
        10 => LocalizationScript.isTurkish,
        11 => LocalizationScript.isChinese,
        _ => false,
    };
}
