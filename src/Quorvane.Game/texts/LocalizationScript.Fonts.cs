namespace Quorvane.Game;

// Fonts per language, the tutorial wrapping and the artifact rarity counters.
public partial class LocalizationScript
{
    // Set in the scene. englishFont2 serves the tab titles and the main-menu title in English only.
    public Font? englishFont1, englishFont2, frenchFont, italianFont, germanFont, spanishFont, japaneseFont,
        koreanFont, polishFont, portugeseFont, russianFont, turkishFont, chineseFont;

    /// <summary>The current language's font, as the scene set it.</summary>
    public Font? LanguageFont()
    {
        Font? font = null;
        if (isEnglish) font = englishFont1;
        if (isFrench) font = frenchFont;
        if (isItalian) font = italianFont;
        if (isGerman) font = germanFont;
        if (isSpanish) font = spanishFont;
        if (isJapanese) font = japaneseFont;
        if (isKorean) font = koreanFont;
        if (isPolish) font = polishFont;
        if (isPortugese) font = portugeseFont;
        if (isRussian) font = russianFont;
        if (isTurkish) font = turkishFont;
        if (isChinese) font = chineseFont;
        return font;
    }

    /// <summary>The six tab titles and the main-menu title, bold in English.</summary>
    Label?[] TitleLabels() => new[]
    {
        skillTreeText, worldsText, theAnvilText, theMarketText, theMinesText, artifactsText, quorvane_manuMenu,
    };

    /// <summary>Gives every label the language's font; in English the titles take the bold second font.</summary>
    public void SetLanguageFonts()
    {
        var font = LanguageFont();
        foreach (var label in FontLabels()) SetFont(label, font);
        foreach (var array in FontArrays())
            foreach (var label in array) SetFont(label, font);
        // The level-up captions follow the purchase buttons; extra elements keep the scene's font.
        for (int i = 0; i < purchaseShopText.Length; i++)
        {
            SetFont(purchaseShopText[i], font);
            if (i < levelUpShopText.Length) SetFont(levelUpShopText[i], font);
        }
        foreach (var label in TitleLabels())
        {
            if (label == null) continue;
            if (isEnglish) SetFont(label, englishFont2);
            label.Bold = isEnglish;
        }
        ConfigureTalentCardDescriptionTexts();
        Stats.SetTextsFont(font);
    }

    static void SetFont(Label? label, Font? font)
    {
        if (label != null && font != null) label.Font = font;
    }

    /// <summary>Lets the 26 tutorial bodies wrap and run past their boxes rather than be cut.</summary>
    public void ConfigureTutorialTextWrapping()
    {
        ConfigureWrappedText(new List<Label?>
        {
            halloAndWelcome, wouldYouLikeTutorials, onceYouProgress, hereYouCan, eachWorldIncreases, everyWolrdExcept,
            youWillReceive, masteryPointsCan, thereIsNoLomitTo, rocksAreMinedBy, thereAreThreeTypes, oresWillBeCrafted,
            hereYouCanCraft, useGemsToLEvel, eachPickAxealso, hereYouCanPurchase, aSmallPercentage, itemsCanAlsoBe,
            onceYouPurchchase, thereAre3Mines, cartainUpgrades, artifactsHaveA, everyCollectedArtifact, artifactsHave4,
            youAreAboutToPlay, butDontWorry,
        });
    }

    /// <summary>Word wrapping on and plain overflow for every label of the list that exists.</summary>
    public static void ConfigureWrappedText(List<Label?> labels)
    {
        foreach (var label in labels)
        {
            if (label == null) continue;
            label.WordWrap = true;
            label.Overflow = TextOverflow.Overflow;
        }
    }

    /// <summary>A rarity counter as the language pass writes it: the count over the total at size 28, the rarity word under it at 23, lines drawn close.</summary>
    public void SetArtifactRarityText(Label? label, int current, int total, string rarityName) =>
        WriteRarityCounter(label, current, total, rarityName, lineSpacing: -24f);

    /// <summary>A rarity counter with the given line spacing; a missing label is skipped.</summary>
    public static void WriteRarityCounter(Label? label, int current, int total, string rarityName, float lineSpacing)
    {
        if (label == null) return;
        label.WordWrap = false;
        label.AutoSize = false;
        label.FontSize = 28f;
        label.LineSpacing = lineSpacing;
        label.Alignment = TextAlignment.Center;
        label.Overflow = TextOverflow.Overflow;
        label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "<size=28>{0}/{1}</size>\n<size=23>{2}</size>", current, total, rarityName);
    }
}
