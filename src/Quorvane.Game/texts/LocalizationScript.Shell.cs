namespace Quorvane.Game;

/// <summary>
/// Captions of the upgrade screen that no language table gives, in Chinese (the language the
/// game starts in).
/// </summary>
public partial class LocalizationScript
{
    // The challenges tab and the upgrade screen's start button.
    public static string text_challenges = "<size=27>挑战";
    public static string text_QUORVANE = "QUORVANE！";
}
