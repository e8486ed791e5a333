// Generated: the mines panel's name lines, speed prefixes and count formats for the bar, gem and
// XP mines. A row: its key, then English … Chinese in language-number order; the count formats'
// {0} takes the count (the XP mine's append "XP * {1}" to them).
namespace Quorvane.Game;

public partial class LocalizationScript
{
    /// <summary>
    /// Each row must keep all twelve strings in the same order, because readers take
    /// Row(key)[language] and a missing one would shift every later language: index 0 is English, 3
    /// German, 11 Chinese. SetTheMinesTooltipText and its helpers spell these keys as string
    /// literals, so a key renamed here has to be renamed there too. The two speed prefixes end in a
    /// space or a full-width colon since the value is glued straight on, so 2.5 gives "Current
    /// speed: 2.50s". The count rows pass through string.Format instead, so a translation must keep
    /// {0}, and any literal brace in it would have to be doubled.
    /// </summary>
    internal static readonly TextTable MinesTooltipTexts = new("MinesTooltip", new TextRow[]
    {
        new TextRow("minesTooltip.barSpeed",
            "The Bar Mine - Speed", "La mine de lingots - Vitesse", "La miniera di lingotti - Velocità", "Die Barrenmine - Tempo",
            "La mina de lingotes - Velocidad", "バー鉱山 - 速度", "주괴 광산 - 속도", "Kopalnia sztabek - Szybkość",
            "A mina de barras - Velocidade", "Шахта слитков - Скорость", "Külçe Madeni - Hız", "锭矿 - 速度"),
        new TextRow("minesTooltip.barCount",
            "The Bar Mine - Bars Mined", "La mine de lingots - Lingots extraits", "La miniera di lingotti - Lingotti estratti",
            "Die Barrenmine - Abgebaute Barren", "La mina de lingotes - Lingotes extraídos", "バー鉱山 - 採掘したバー",
            "주괴 광산 - 채굴한 주괴", "Kopalnia sztabek - Wydobyte sztabki", "A mina de barras - Barras extraídas",
            "Шахта слитков - Добыто слитков", "Külçe Madeni - Kazılan Külçe", "锭矿 - 已开采锭"),
        new TextRow("minesTooltip.gemSpeed",
            "The Gem Mine - Speed", "La mine de gemmes - Vitesse", "La miniera di gemme - Velocità", "Die Edelsteinmine - Tempo",
            "La mina de gemas - Velocidad", "宝石鉱山 - 速度", "보석 광산 - 속도", "Kopalnia klejnotów - Szybkość",
            "A mina de gemas - Velocidade", "Шахта камней - Скорость", "Mücevher Madeni - Hız", "宝石矿 - 速度"),
        new TextRow("minesTooltip.gemCount",
            "The Gem Mine - Gems Mined", "La mine de gemmes - Gemmes extraites", "La miniera di gemme - Gemme estratte",
            "Die Edelsteinmine - Abgebaute Edelsteine", "La mina de gemas - Gemas extraídas", "宝石鉱山 - 採掘した宝石",
            "보석 광산 - 채굴한 보석", "Kopalnia klejnotów - Wydobyte klejnoty", "A mina de gemas - Gemas extraídas",
            "Шахта камней - Добыто камней", "Mücevher Madeni - Kazılan Mücevher", "宝石矿 - 已开采宝石"),
        new TextRow("minesTooltip.xpSpeed",
            "The XP Mine - Speed", "La mine d'XP - Vitesse", "La miniera di XP - Velocità", "Die XP-Mine - Tempo",
            "La mina de XP - Velocidad", "XP鉱山 - 速度", "XP 광산 - 속도", "Kopalnia XP - Szybkość",
            "A mina de XP - Velocidade", "Шахта опыта - Скорость", "XP Madeni - Hız", "XP矿 - 速度"),
        new TextRow("minesTooltip.xpCount",
            "The XP Mine - XP Mined", "La mine d'XP - XP extraite", "La miniera di XP - XP estratta", "Die XP-Mine - Gewonnene XP",
            "La mina de XP - XP extraída", "XP鉱山 - 獲得したXP", "XP 광산 - 얻은 XP", "Kopalnia XP - Zdobyte XP",
            "A mina de XP - XP extraída", "Шахта опыта - Добыто опыта", "XP Madeni - Kazanılan XP", "XP矿 - 已获得XP"),
        new TextRow("minesTooltip.currentSpeed",
            "Current speed: ", "Vitesse actuelle : ", "Velocità attuale: ", "Aktuelles Tempo: ", "Velocidad actual: ", "現在の速度：",
            "현재 속도: ", "Obecna szybkość: ", "Velocidade atual: ", "Текущая скорость: ", "Mevcut hız: ", "当前速度："),
        new TextRow("minesTooltip.upgradedSpeed",
            "Upgraded: ", "Amélioré : ", "Potenziato: ", "Verbessert: ", "Mejorado: ", "強化後：",
            "강화 후: ", "Po ulepszeniu: ", "Melhorado: ", "После улучшения: ", "Geliştirilmiş: ", "升级后："),
        new TextRow("minesTooltip.currentCount",
            "Mine Count: {0}", "Production : {0}", "Produzione: {0}", "Abbaumenge: {0}", "Cantidad extraída: {0}", "採掘数：{0}",
            "채굴량: {0}", "Wydobycie: {0}", "Quantidade extraída: {0}", "Добыча: {0}", "Kazı Miktarı: {0}", "开采数量：{0}"),
        new TextRow("minesTooltip.upgradedCount",
            "Upgraded: {0}", "Amélioré : {0}", "Potenziato: {0}", "Verbessert: {0}", "Mejorado: {0}", "強化後：{0}",
            "강화 후: {0}", "Po ulepszeniu: {0}", "Melhorado: {0}", "После улучшения: {0}", "Geliştirilmiş: {0}", "升级后：{0}"),
    });
}
