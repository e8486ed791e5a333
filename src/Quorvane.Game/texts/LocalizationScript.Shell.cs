namespace Quorvane.Game;

/// <summary>
/// Captions of the main menu and the upgrade screen, in Chinese (the language the game
/// starts in), until the language tables write them for every language.
/// </summary>
public partial class LocalizationScript
{
    // Main-menu captions.
    public static string text_menu_play = "开始游戏！";
    public static string text_menu_exitGame = "退出游戏";
    public static string text_quorvane_manuMenu = "QUORVANE！";

    // The challenges tab and the upgrade screen's start button.
    public static string text_challenges = "<size=27>挑战";
    public static string text_QUORVANE = "QUORVANE！";
}
