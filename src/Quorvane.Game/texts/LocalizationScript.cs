namespace Quorvane.Game;

/// <summary>
/// The text manager: holds the language as a number and as twelve static flags, exactly one of
/// which is set after an apply. The game starts in Chinese, and nothing lets a player change it.
/// </summary>
public partial class LocalizationScript : Behaviour
{
    /// <summary>0 English … 11 Chinese.</summary>
    public int languageNumber = 11;

    public const string LanguageKey = "languageNumber";

    protected override void OnCreate()
    {
        CheckLanguage();
        SetArtifactBuffs(); // Until the language apply runs this step itself, before any session.
    }

    /// <summary>Applies <see cref="languageNumber"/>: sets its flag and clears the others.</summary>
    public void CheckLanguage()
    {
        SetLanguageFlags(languageNumber);
        Preferences.SetInt(LanguageKey, languageNumber);
    }

    /// <summary>Sets the flag of language <paramref name="number"/> (0..11) and clears the rest.</summary>
    public static void SetLanguageFlags(int number)
    {
        isEnglish = number == 0;
        isFrench = number == 1;
        isItalian = number == 2;
        isGerman = number == 3;
        isSpanish = number == 4;
        isJapanese = number == 5;
        isKorean = number == 6;
        isPolish = number == 7;
        isPortugese = number == 8;
        isRussian = number == 9;
        isTurkish = number == 10;
        isChinese = number == 11;
    }
}
