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

    /// <summary>A fixed caption shrinks to fit its box in every language: from its design size down to 60 % of it.</summary>
    public static void FitCaption(Label label, float designSize)
    {
        label.FontSize = designSize;
        label.FontSizeMax = designSize;
        label.FontSizeMin = designSize * 0.6f;
        label.AutoSize = true;
    }

    /// <summary>The scene's text manager, or null in scenes built without one.</summary>
    public static LocalizationScript? Find(Scene scene) => scene.FindFirst<LocalizationScript>(includeInactive: true);
}
