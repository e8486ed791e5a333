using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The settings panel and the start-up notices: eight saved display options, the lo-fi music
/// switch, the reset question, the way back to the main menu, credits and two links. Escape and
/// the gear button open and close the panel over the main menu and the upgrade screen.
/// </summary>
public partial class SettingsOptions
{
    public const int DefaultRenderWidth = 1920, DefaultRenderHeight = 1080;

    public const string WarningKey = "warning", SteamDeckWarningKey = "steamDeckWarning", SteamDeckVariable = "SteamDeck";

    /// <summary>Keys of an older screen set-up, deleted at every start.</summary>
    public static readonly string[] ScreenKeys = { "saveIndex", "ScreenWidth", "ScreenHeight", "SaveFullScreen" };

    // The link buttons' pages, until the project has pages of its own.
    public const string VideoChannelUrl = "https://example.com/quorvane/videos", GroupChatUrl = "https://example.com/quorvane/chat";

    public SkillTree? skillTreeScript;
    public SetMiningSceen? setMiningScript;
    public TheAnvil? theAnvilSCript;

    // Frames.
    public SceneObject? settingsFrame, resetFrame, creditsFrame, epilepsyFrame, steamDeckWarningPopUp, steamDeckOkButton;

    // Check marks, one per option.
    public SceneObject? viewGemSkillTreeCheckMark, highlightCheckmark, skillTreeIconsCheckmark, tooltipAnimaCheckMark;
    public SceneObject? oreCheckmar, xpChecmkar, gemCheckMark, lofiCheckmark, fullScreenCheckmark;

    // What the options show or hide.
    public SceneObject? allGems, oreMultiplierInGame, xpMultiplierInGame, gemMultiplierInGame;

    public SceneObject? resolutionDropdown, fullscreenBtn;
    public Label? testingTexts;
    public int clickedEpilepsyOk = 1, clickedSteamDeckOk = 1;

    static readonly WaitSeconds LofiAfter = new(0.05f), TogglesAfter = new(0.1f), FolderAfter = new(0.9f), SteamDeckOkAfter = new(0.5f);

    protected override void OnCreate()
    {
        isInMainMenu = true;
        string? steamDeck = App.GetEnvironmentVariable(SteamDeckVariable);
        if (!string.IsNullOrEmpty(steamDeck))
        {
            if (Preferences.HasKey(SteamDeckWarningKey)) steamDeckWarningPopUp?.SetActive(false);
            else
            {
                SetInteractable(steamDeckOkButton, false);
                steamDeckWarningPopUp?.SetActive(true);
            }
        }
        epilepsyFrame?.SetActive(!Preferences.HasKey(WarningKey));
        playTooltipAnim = true;
        foreach (var key in ScreenKeys) Preferences.DeleteKey(key);
        ApplyDefaultScreenMode();
        StartRoutine(Wait());
    }

    protected override void OnStart()
    {
        resolutionDropdown?.SetActive(false);
        // The full-screen check box is the one screen control the desktop shows.
        fullScreenCheckmark?.SetActive(Screen.FullScreen || Screen.ModeRequest == true);
    }

    IEnumerator Wait()
    {
        yield return LofiAfter;
        SetLofi(isLofiOn);
        yield return TogglesAfter;
        skillTreeScript?.CheckFallingParticles(false, 550);
        CheckToggles();
        yield return FolderAfter;
        if (testingTexts != null) testingTexts.Text = App.DataFolder;
        yield return SteamDeckOkAfter;
        SetInteractable(steamDeckOkButton, true);
    }

    static void SetInteractable(SceneObject? o, bool on)
    {
        var button = o?.GetComponent<Button>();
        if (button != null) button.Interactable = on;
    }

    // The two tracks' volumes and the check mark, set together.
    void SetLofi(bool on)
    {
        Audio?.SetLofiMix(on);
        lofiCheckmark?.SetActive(on);
        isLofiOn = on;
    }

    /// <summary>Every check mark and option display from the options.</summary>
    public void CheckToggles()
    {
        viewGemSkillTreeCheckMark?.SetActive(viewGemsInSkillTree);
        allGems?.SetActive(viewGemsInSkillTree);
        tooltipAnimaCheckMark?.SetActive(playTooltipAnim);
        oreCheckmar?.SetActive(displayOres);
        oreMultiplierInGame?.SetActive(displayOres);
        xpChecmkar?.SetActive(displayXP);
        xpMultiplierInGame?.SetActive(displayXP);
        gemCheckMark?.SetActive(displayGemS);
        gemMultiplierInGame?.SetActive(displayGemS);
        highlightCheckmark?.SetActive(highlightCurrenct);
        skillTreeIconsCheckmark?.SetActive(displaySkillTreeIcons);
    }

    protected override void OnFrame()
    {
        if (TouchInputAdapter.BackRequested()) OpenSettings();
    }

    /// <summary>True while something holds the settings panel shut: a wipe, a session, another frame.</summary>
    public static bool SettingsRefused =>
        Transitions.isInTransition || SetMiningSceen.isInMiningSession || SetMiningSceen.isSessionStarting || Stats.isInStatFrame || isInResetFrame
        || Transitions.dontOpenSettings || isInCredits || TheAnvil.isInCrafting || Worlds.isInChooseCards
        || Transitions.isInCorePopUp || Worlds.isInUpgradeTalentCard;

    /// <summary>
    /// Opens or closes the settings panel (the gear button and Escape). An open panel always closes,
    /// unless the reset question stands over it or a wipe runs, so it is never stuck over a session.
    /// </summary>
    public void OpenSettings()
    {
        bool open = settingsFrame != null && settingsFrame.ActiveSelf;
        if (open ? isInResetFrame || Transitions.isInTransition : SettingsRefused) return;
        if (TabScenes.playSound) Audio?.Play("UIClick1");
        Screen.Cursor = CursorShape.Default;
        if (open)
        {
            isInSettings = false;
            settingsFrame!.SetActive(false);
        }
        else
        {
            Ads.ShowWhiteInterstitial();
            isInSettings = true;
            settingsFrame?.SetActive(true);
        }
    }

    /// <summary>Opens or closes the credits.</summary>
    public void OpenCredits()
    {
        Audio?.Play("UIClick1");
        if (creditsFrame != null && creditsFrame.ActiveSelf)
        {
            isInCredits = false;
            creditsFrame.SetActive(false);
        }
        else
        {
            Ads.ShowBlackInterstitial();
            creditsFrame?.SetActive(true);
            isInCredits = true;
        }
    }

    /// <summary>RESET: asks whether to reset the whole game.</summary>
    public void PressResetBtn()
    {
        Audio?.Play("UIClick1");
        Ads.ShowBlackInterstitial();
        isInResetFrame = true;
        resetFrame?.SetActive(true);
    }

    /// <summary>The reset question's answer: YES wipes into a new game on the main menu, NO closes the question.</summary>
    public void ResetBTN(bool resetYes)
    {
        if (resetYes && (Transitions.IsBusy || Wipe == null)) return;
        Audio?.Play("UIClick1");
        if (resetYes)
        {
            pressedResetBTN = true;
            Wipe!.StartTransition(true);
        }
        else
        {
            resetFrame?.SetActive(false);
            isInResetFrame = false;
        }
    }

    // The first four toggles sound once interface sounds are on, and read their state from the mark.
    void ToggleSound()
    {
        if (TabScenes.playSound) Audio?.Play("Toggle");
    }

    static bool Shown(SceneObject? mark) => mark != null && mark.ActiveSelf;

    public void ViewGemsInSkillTree()
    {
        ToggleSound();
        bool on = !Shown(viewGemSkillTreeCheckMark);
        viewGemSkillTreeCheckMark?.SetActive(on);
        viewGemsInSkillTree = on;
        if (TabScenes.isInSkillTree || Shown(mainMenu)) allGems?.SetActive(on);
    }

    public void HighlightCurrencyToggle()
    {
        ToggleSound();
        if (Shown(highlightCheckmark))
        {
            HighlightCurrency.ClearAllHighlights();
            highlightCheckmark!.SetActive(false);
            highlightCurrenct = false;
            return;
        }
        highlightCheckmark?.SetActive(true);
        highlightCurrenct = true;
        if (TabScenes.isInAnvil)
        {
            TabScenes.dontPlayPickaxeSound = true;
            theAnvilSCript?.SelectPickaxe(TheAnvil.pickaxeNumberSelected);
        }
    }

    public void SkillTreeIconsToggle()
    {
        ToggleSound();
        bool on = !Shown(skillTreeIconsCheckmark);
        skillTreeIconsCheckmark?.SetActive(on);
        displaySkillTreeIcons = on;
        skillTreeScript?.SetInactiveUgrades();
    }

    public void TooltipAnimationToggle()
    {
        ToggleSound();
        bool on = !Shown(tooltipAnimaCheckMark);
        tooltipAnimaCheckMark?.SetActive(on);
        playTooltipAnim = on;
    }

    /// <summary>The multiplier displays of a session: 1 ores, 2 experience, 3 gems; it always sounds.</summary>
    public void DisplayMultiplier(int number)
    {
        Audio?.Play("Toggle");
        switch (number)
        {
            case 1:
                displayOres = !Shown(oreCheckmar);
                oreCheckmar?.SetActive(displayOres);
                oreMultiplierInGame?.SetActive(displayOres);
                break;
            case 2:
                displayXP = !Shown(xpChecmkar);
                xpChecmkar?.SetActive(displayXP);
                xpMultiplierInGame?.SetActive(displayXP);
                break;
            case 3:
                displayGemS = !Shown(gemCheckMark);
                gemCheckMark?.SetActive(displayGemS);
                gemMultiplierInGame?.SetActive(displayGemS);
                break;
        }
    }

    /// <summary>Streamer mode: the lo-fi track instead of the normal one, at once.</summary>
    public void LofiMusicToggle() => SetLofi(!Shown(lofiCheckmark));

    public void PressOkEpilepsy()
    {
        Audio?.Play("UIClick1");
        epilepsyFrame?.SetActive(false);
        Preferences.SetInt(WarningKey, clickedEpilepsyOk);
    }

    public void PressOkSteamDEck()
    {
        Audio?.Play("UIClick1");
        steamDeckWarningPopUp?.SetActive(false);
        Preferences.SetInt(SteamDeckWarningKey, clickedSteamDeckOk);
    }

    public void VideoChannelLink() => App.OpenUrl(VideoChannelUrl);

    public void GroupChatLink() => App.OpenUrl(GroupChatUrl);

    /// <summary>A link of a store page the game does not have; does nothing.</summary>
    public void SteamLink() { }

    /// <summary>The hidden resolution list changes nothing that anything reads.</summary>
    public void SetResolution(int resolutionIndex) { }

    public int FindResolutionIndex() => 0;

    /// <summary>The full-screen check box: full screen or a window, for this run.</summary>
    public void SetFullSCreen()
    {
        Preferences.DeleteKey("SaveFullScreen");
        bool full = !Shown(fullScreenCheckmark);
        fullScreenCheckmark?.SetActive(full);
        Screen.RequestFullScreen(full);
    }

    /// <summary>The start's own screen mode: full screen, or the window the game was started in.</summary>
    public static void ApplyDefaultScreenMode() => Screen.RequestFullScreen(Screen.FullScreen);
}
