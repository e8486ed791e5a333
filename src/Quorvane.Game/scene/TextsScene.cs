namespace Quorvane.Game;

/// <summary>The text manager with its font per language. Screens bind their labels to it as they are built.</summary>
public static class TextsScene
{
    public static LocalizationScript Build(Scene scene)
    {
        var texts = new SceneObject("LocalizationScript", scene, null, true).AddComponent<LocalizationScript>();
        var latin = FontLibrary.Latin;
        texts.englishFont1 = latin;
        texts.englishFont2 = FontLibrary.LatinBold;
        texts.frenchFont = texts.italianFont = texts.germanFont = texts.spanishFont = latin;
        texts.polishFont = texts.portugeseFont = texts.russianFont = texts.turkishFont = latin;
        texts.japaneseFont = texts.chineseFont = FontLibrary.Cjk;
        texts.koreanFont = FontLibrary.Korean;
        return texts;
    }

    /// <summary>
    /// A fixed caption shrinks to fit its box in every language, on one line: from its design size
    /// (the size it was built with when none is given) down to 60 % of it. Null stays null.
    /// </summary>
    public static Label? FitCaption(Label? label, float designSize = 0f)
    {
        if (label == null) return null;
        float size = designSize > 0f ? designSize : label.FontSize;
        label.WordWrap = false;
        label.FontSize = size;
        label.FontSizeMax = size;
        label.FontSizeMin = size * 0.6f;
        label.AutoSize = true;
        return label;
    }

    /// <summary>The scene's text manager, or null in scenes built without one.</summary>
    public static LocalizationScript? Find(Scene scene) => scene.FindFirst<LocalizationScript>(includeInactive: true);
}
