using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The text manager: holds the language as a number and as twelve static flags, exactly one of
/// which is set after an apply, and gives every label its font and text in that language. The
/// game starts in Chinese, and the language button is switched off, so a player cannot change it.
/// </summary>
public partial class LocalizationScript : Behaviour
{
    // The twelve language flags are cleared together; dontPlaySound is not one of them.
    public static bool isEnglish, isJapanese, isChinese, isKorean, isPolish, isFrench, isItalian, isRussian,
        isGerman, isSpanish, isPortugese, isTurkish;

    /// <summary>True only while the fixed-text pass re-renders other screens.</summary>
    public static bool dontPlaySound;

    /// <summary>0 English … 11 Chinese.</summary>
    public int languageNumber = 11;

    public const string LanguageKey = "languageNumber";
    public const int TalentCardCount = 22;
    const string SettingsWord = "设置";

    /// <summary>What the language button shows after an apply, by language number.</summary>
    internal static readonly string[] LanguageButtonLabels =
    {
        "ENGLISH", "FRANÇAIS", "ITALIANO", "DEUTSCH", "ESPAÑOL", "日本語", "한국어", "POLSKI", "PORTUGUÊS", "РУССКИЙ",
        "TÜRKÇE", SettingsWord,
    };

    static readonly WaitSeconds TalentCardRewrite = new(1.5f);

    protected override void OnCreate()
    {
        RequireNodeTextGlyphs();
        RequireFeatureTextGlyphs();
        languageNumber = 11;
        CheckLanguage();
        StartRoutine(Wait());
    }

    // The apply runs before the save is loaded, so its state-dependent texts (ores per bar) would
    // show the new-game values until the next purchase: write them again once the load is done.
    protected override void OnStart() => StartRoutine(AfterLoad());

    IEnumerator AfterLoad()
    {
        yield return null;
        NoChangeStrings();
    }

    /// <summary>Writes the talent-card texts once more, after the save has been loaded.</summary>
    IEnumerator Wait()
    {
        yield return TalentCardRewrite;
        WriteTalentCardTexts();
    }

    /// <summary>Applies <see cref="languageNumber"/>: flags, button, fonts, constants, texts, wrapping, cards.</summary>
    public void CheckLanguage()
    {
        SetLanguageFlags(languageNumber);
        if ((uint)languageNumber < (uint)LanguageButtonLabels.Length && languageButtonText != null)
            languageButtonText.Text = LanguageButtonLabels[languageNumber];
        DisableLanguageButton();
        Preferences.SetInt(LanguageKey, languageNumber);
        SetLanguageFonts();
        SetArtifactBuffs();
        NoChangeStrings();
        ConfigureTutorialTextWrapping();
        WriteTalentCardTexts();
    }

    // The language is fixed: the button names the settings and cannot be pressed.
    void DisableLanguageButton()
    {
        if (languageButtonText == null) return;
        languageButtonText.Text = SettingsWord;
        Button? button = null;
        for (var t = languageButtonText.Transform; t != null && button == null; t = t.Parent)
            button = t.Object.GetComponent<Button>();
        if (button == null) return;
        button.Interactable = false;
        button.Object.SetActive(false);
    }

    /// <summary>Sets the flag of language <paramref name="number"/> (0..11) and clears the rest.</summary>
    public static void SetLanguageFlags(int number)
    {
        isEnglish = isJapanese = isChinese = isKorean = isPolish = isFrench = isItalian = isRussian =
            isGerman = isSpanish = isPortugese = isTurkish = false;
        switch (number)
        {
            case 0: isEnglish = true; break;
            case 1: isFrench = true; break;
            case 2: isItalian = true; break;
            case 3: isGerman = true; break;
            case 4: isSpanish = true; break;
            case 5: isJapanese = true; break;
            case 6: isKorean = true; break;
            case 7: isPolish = true; break;
            case 8: isPortugese = true; break;
            case 9: isRussian = true; break;
            case 10: isTurkish = true; break;
            case 11: isChinese = true; break;
        }
    }

    /// <summary>Selects the language of a two-letter country code (upper case) and applies it.</summary>
    public void SetLanguageByRegion(string? regionName)
    {
        languageNumber = LanguageOfRegion(regionName);
        CheckLanguage();
    }

    /// <summary>The language number of a country code; English for any code not listed.</summary>
    public static int LanguageOfRegion(string? regionName) => regionName switch
    {
        "FR" => 1,
        "IT" => 2,
        "DE" => 3,
        "ES" => 4,
        "JP" => 5,
        "KR" => 6,
        "PL" => 7,
        "BR" or "PT" => 8,
        "RU" => 9,
        "TR" => 10,
        "CN" => 11,
        _ => 0,
    };

    /// <summary>The language button's handler; the button is never pressable, so it only names the settings.</summary>
    public void ChooseLanguage()
    {
        if (languageButtonText != null) languageButtonText.Text = SettingsWord;
    }
}
