/*
 * Builds the settings screen on one canvas and the two start-up notices on another. Frame makes
 * each panel hidden, and the builders fill it with controls whose clicks run methods of
 * SettingsOptions. References flow the other way too: frames and check marks are stored in the
 * options object. Most captions are created empty and handed to the localization object, so they
 * stay blank when the scene has none. That object therefore has to exist before Build is called.
 */
namespace Quorvane.Game;

/// <summary>
/// The settings panel with its reset question and credits, and the two start-up notices. Every
/// panel sits on a dimmed full-screen backdrop that catches the clicks meant for the screens below.
/// </summary>
public static class SettingsScene
{
    /// <summary>Over the main menu (600); the tutorial frames (800), the notices and the wipe draw over it.</summary>
    public const int PanelOrder = 700, NoticeOrder = 900;

    static readonly Color4 Grey = new(0.6f, 0.6f, 0.66f, 1f);

    /// <summary>
    /// What a caller may reach after building. Build sets Settings and BuildSettingsFrame sets the
    /// rest; the reset, credits and notice frames are reached through SettingsOptions instead.
    /// </summary>
    public sealed class Built
    {
        public SceneObject Settings = null!;
        public AudioOptionsManager Volumes = null!;
        public Slider AudioSlider = null!, MusicSlider = null!;
        public Button FullScreenBox = null!, LanguageButton = null!;
    }

    /// <summary>
    /// Looks up the texts once and passes them to every builder; null is allowed and only skips the
    /// caption wiring.
    /// </summary>
    public static Built Build(Scene scene, SettingsOptions options)
    {
        var built = new Built();
        var texts = TextsScene.Find(scene);
        var canvas = Ui.CreateCanvas("SettingsCanvas", PanelOrder);
        var root = Ui.Create("Settings", canvas.Transform);
        // The root itself stays active. Its frames are hidden one by one, so showing a panel means
        // activating its frame, not this root.
        root.Stretch();
        built.Settings = root.Object;
        BuildSettingsFrame(built, options, root.Transform, texts);
        BuildResetFrame(options, root.Transform, texts);
        BuildCredits(options, root.Transform, texts);

        // The notices hang from their own canvas, so hiding the Settings root does not touch them.
        var notices = Ui.CreateCanvas("NoticesCanvas", NoticeOrder);
        BuildEpilepsyNotice(options, notices.Transform, texts);
        BuildSteamDeckNotice(options, notices.Transform, texts);
        return built;
    }

    // A dimmed backdrop and a centred panel on it; the frame starts hidden.
    static Transform Frame(Transform parent, string name, Vector2 size, out SceneObject frame)
    {
        // The out value is the backdrop and the returned transform is the panel inside it.
        // Controls go on the panel, while toggling the backdrop shows or hides both together.
        var backdrop = ShellUi.Backdrop(parent, name, ShellUi.Dim);
        frame = backdrop.Object;
        var panel = Ui.CreateImage("Panel", backdrop.Transform, ShellUi.PanelTint, ShellUi.Art("ui/panel"));
        // Sliced drawing keeps the border's thickness while the same art is stretched to panels of
        // different sizes.
        panel.Kind = ImageKind.Sliced;
        panel.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, size);
        // Hidden before the caller adds any content, so later searches inside the frame must
        // include inactive objects.
        frame.SetActive(false);
        return panel.Transform;
    }

    /// <summary>
    /// Wrapping is off unless asked for, so a long caption stays on one line.
    /// </summary>
    static Label Text(Transform parent, string name, string text, float size, Vector2 at, Vector2 box, bool wrap = false)
    {
        var label = ShellUi.Caption(parent, name, text, size, at, box);
        label.WordWrap = wrap;
        return label;
    }

    /// <summary>
    /// Includes inactive children because the frames are already hidden when captions are wired. It
    /// relies on the button having a label even when it was created with empty text.
    /// </summary>
    static Label ButtonLabel(Button b) => b.Object.GetComponentInChildren<Label>(includeInactive: true)!;

    // A check box with its mark and caption to its right; the mark is what the option shows.
    static SceneObject CheckRow(Transform panel, string name, string caption, Vector2 at, Action click, out Label label, float width = 700f)
    {
        // Only the box takes the click. The handler runs on the options object, which also
        // receives the returned mark and decides whether it shows.
        var box = ShellUi.Button(panel, name, "", "grey", at, new Vector2(52f, 52f), click);
        // The mark must stay a direct child of the box: the full-screen box is found later as its
        // mark's parent.
        var mark = ShellUi.Icon(box.Transform, name + "Checkmark", "check", new Color4(0.4f, 1f, 0.5f, 1f), Vector2.Zero, 44f).Object;
        label = Ui.CreateLabel(name + "Text", panel, caption, 30f);
        // Pivoted on its left edge, so the caption grows to the right. With the 52 wide box
        // centred on the given point, its edge is at 26 and the text starts at 46, leaving 20
        // between them.
        label.Rect.Place(ShellUi.Centre, new Vector2(0f, 0.5f), at + new Vector2(46f, 0f), new Vector2(width, 50f));
        label.Alignment = TextAlignment.Left;
        label.WordWrap = false;
        label.RaycastTarget = false;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// Fills the main panel from top to bottom: check rows on the left, volumes, language and links
    /// on the right, the large buttons below. Every control is wired to the options first; the
    /// captions come last.
    /// </summary>
    static void BuildSettingsFrame(Built built, SettingsOptions o, Transform parent, LocalizationScript? texts)
    {
        var p = Frame(parent, "SettingsFrame", new Vector2(1240f, 960f), out var frame);
        o.settingsFrame = frame;
        // No language table titles the panel: the gear says what it is.
        ShellUi.Icon(p, "SettingsTitle", "gear", ArtPalette.Trim, new Vector2(0f, 420f), 64f);
        // Closing goes through the same OpenSettings method; no separate close handler is wired.
        var close = ShellUi.Button(p, "CloseSettings", "", "red", new Vector2(570f, 430f), new Vector2(64f, 64f), o.OpenSettings);
        ShellUi.Icon(close.Transform, "Icon", "close", Color4.White, Vector2.Zero, 40f);

        const float left = -560f;
        // Running height of the left column. Each "y -= 68f" takes effect before its point is
        // made, so the rows stand at 330, 262, 194, 126 and 58, the multiplier heading at -10, its
        // boxes at -72 and full screen at -140. A row inserted here moves all the later ones down,
        // while the right column and lower buttons keep their fixed places.
        float y = 330f;
        o.viewGemSkillTreeCheckMark = CheckRow(p, "ViewGems", "", new Vector2(left, y), o.ViewGemsInSkillTree, out var viewGems);
        o.highlightCheckmark = CheckRow(p, "Highlight", "", new Vector2(left, y -= 68f), o.HighlightCurrencyToggle, out var highlight);
        o.skillTreeIconsCheckmark = CheckRow(p, "TreeIcons", "", new Vector2(left, y -= 68f), o.SkillTreeIconsToggle, out var icons);
        o.tooltipAnimaCheckMark = CheckRow(p, "TooltipAnim", "", new Vector2(left, y -= 68f), o.TooltipAnimationToggle, out var tooltip);
        o.lofiCheckmark = CheckRow(p, "Lofi", "", new Vector2(left, y -= 68f), o.LofiMusicToggle, out var lofi);
        var multipliers = Text(p, "DisplayMultiplierText", "", 30f, new Vector2(-250f, y -= 68f), new Vector2(680f, 50f));
        multipliers.Alignment = TextAlignment.Left;
        y -= 62f;
        // The number tells DisplayMultiplier which box was pressed: 1 ores, 2 experience, 3 gems.
        // Boxes are 240 apart, so the caption width is cut to 160: it ends at 46 + 160 = 206,
        // short of the next box's edge at 214.
        o.oreCheckmar = CheckRow(p, "Ores", "", new Vector2(left, y), () => o.DisplayMultiplier(1), out var ores, 160f);
        o.xpChecmkar = CheckRow(p, "Xp", "", new Vector2(left + 240f, y), () => o.DisplayMultiplier(2), out var xp, 160f);
        o.gemCheckMark = CheckRow(p, "Gems", "", new Vector2(left + 480f, y), () => o.DisplayMultiplier(3), out var gems, 160f);
        o.fullScreenCheckmark = CheckRow(p, "Fullscreen", "", new Vector2(left, y -= 68f), o.SetFullSCreen, out var full);
        // Climbs from the mark to the box that CheckRow put it in, since CheckRow returns only the
        // mark.
        built.FullScreenBox = o.fullScreenCheckmark.Transform.Parent!.Object.GetComponent<Button>()!;
        // The options hold no reference to this button; callers take it from the returned Built.
        o.fullscreenBtn = null;

        // Volumes: effects, then music, on the sound manager's volume keeper, which applies the
        // stored volumes at start whether the panel is open or not.
        var volumes = parent.Object.Scene.FindFirst<AudioOptionsManager>(includeInactive: true) ?? parent.Object.AddComponent<AudioOptionsManager>();
        // An existing volume keeper is reused, even an inactive one. Otherwise it is added to the
        // Settings root, which stays active while the frame is hidden.
        built.Volumes = volumes;
        built.AudioSlider = VolumeSlider(p, "AudioSlider", "sound", new Vector2(330f, 250f), volumes.OnAudioSliderValueChange);
        built.MusicSlider = VolumeSlider(p, "MusicSlider", "music", new Vector2(330f, 150f), volumes.OnMusicSliderValueChance);
        // The keeper gets both sliders and the sliders call the keeper, so each side can update
        // the other.
        volumes.audioSlider = built.AudioSlider;
        volumes.musicSlider = built.MusicSlider;

        // The language stays Chinese: its button shows, but takes no press.
        built.LanguageButton = ShellUi.Button(p, "LanguageButton", "中文", "grey", new Vector2(330f, 40f), new Vector2(360f, 80f), () => { }, 32f);
        built.LanguageButton.Interactable = false;

        // This button only runs PressResetBtn; the yes or no answer reaches ResetBTN from the
        // reset frame's own buttons.
        var reset = ShellUi.Button(p, "ResetButton", "", "red", new Vector2(-380f, -330f), new Vector2(320f, 86f), o.PressResetBtn, 34f);
        var menu = ShellUi.Button(p, "BackToMainMenuButton", "", "blue", new Vector2(0f, -330f), new Vector2(320f, 86f), o.BackToMainMenu, 34f);
        var exit = ShellUi.Button(p, "ExitGameButton", "", "red", new Vector2(380f, -330f), new Vector2(320f, 86f), o.ExitGame, 34f);
        var video = ShellUi.Button(p, "VideoChannelButton", "", "gold", new Vector2(230f, -70f), new Vector2(120f, 80f), o.VideoChannelLink);
        ShellUi.Icon(video.Transform, "Icon", "play", Color4.White, Vector2.Zero, 44f);
        var chat = ShellUi.Button(p, "GroupChatButton", "", "gold", new Vector2(430f, -70f), new Vector2(120f, 80f), o.GroupChatLink);
        ShellUi.Icon(chat.Transform, "Icon", "star", Color4.White, Vector2.Zero, 44f);

        o.testingTexts = Text(p, "TestingTexts", "", 20f, new Vector2(0f, -440f), new Vector2(1160f, 30f));
        o.testingTexts.Color = Grey;

        // Everything the panel needs to work must be wired above this return, since nothing below
        // it runs without texts. Only captions belong here.
        if (texts == null) return;
        texts.viewGemsInside = ShellUi.Fit(viewGems);
        texts.highlightRequiredCurrency = ShellUi.Fit(highlight);
        texts.displayStatsIcons = ShellUi.Fit(icons);
        texts.tooltipAnim = ShellUi.Fit(tooltip);
        texts.lofiText = ShellUi.Fit(lofi);
        texts.displayMultiplier = ShellUi.Fit(multipliers);
        texts.oresSettings = ShellUi.Fit(ores);
        texts.xpSettings = ShellUi.Fit(xp);
        texts.gemsSettings = ShellUi.Fit(gems);
        texts.fullscreen = ShellUi.Fit(full);
        // Captions of buttons are dug out with ButtonLabel, because ShellUi.Button returns the
        // button and not its label.
        texts.reset = ShellUi.Fit(ButtonLabel(reset));
        texts.backToMainMenu = ShellUi.Fit(ButtonLabel(menu));
        texts.exit_settings = ShellUi.Fit(ButtonLabel(exit));
        texts.languageButtonText = ShellUi.Fit(ButtonLabel(built.LanguageButton));
    }

    /// <summary>
    /// An icon with a slider to its right, ranging from the keeper's MinVolume, not a literal zero,
    /// up to 1.
    /// </summary>
    static Slider VolumeSlider(Transform panel, string name, string icon, Vector2 at, Action<float> changed)
    {
        ShellUi.Icon(panel, name + "Icon", icon, Color4.White, at - new Vector2(210f, 0f), 48f);
        var slider = ShellUi.Slider(panel, name, at + new Vector2(30f, 0f), new Vector2(400f, 34f), new Vector2(40f, 14f), AudioOptionsManager.MinVolume, 1f);
        // Set silently and before the listener is attached, so building the slider does not run
        // the volume handler with this starting value.
        slider.SetValueWithoutNotify(0.5f);
        slider.OnValueChanged.AddListener(changed);
        return slider;
    }

    /// <summary>
    /// The question before a reset. Both buttons call the same method, with true for yes and false
    /// for no, so that one method handles either outcome.
    /// </summary>
    static void BuildResetFrame(SettingsOptions o, Transform parent, LocalizationScript? texts)
    {
        var p = Frame(parent, "ResetFrame", new Vector2(900f, 480f), out var frame);
        o.resetFrame = frame;
        var question = Text(p, "WouldYouLikeToReset", "", 40f, new Vector2(0f, 150f), new Vector2(820f, 70f));
        var warning = Text(p, "ThisIsNot", "", 28f, new Vector2(0f, 30f), new Vector2(800f, 120f), wrap: true);
        var no = ShellUi.Button(p, "ResetNoButton", "", "grey", new Vector2(-180f, -150f), new Vector2(260f, 90f), () => o.ResetBTN(false), 40f);
        var yes = ShellUi.Button(p, "ResetYesButton", "", "red", new Vector2(180f, -150f), new Vector2(260f, 90f), () => o.ResetBTN(true), 40f);
        if (texts == null) return;
        texts.wouldYouLikeToReset = ShellUi.Fit(question);
        // Wrapping is asked for when the label is made and again when it is fitted; keep the two
        // in step.
        texts.thisISNot = ShellUi.Fit(warning, wrap: true);
        texts.resetNoBtn = ShellUi.Fit(ButtonLabel(no));
        texts.reseyYesBtn = ShellUi.Fit(ButtonLabel(yes));
    }

    /// <summary>
    /// The credits panel: a title and three lines spaced 70 apart, at 80, 10 and -60. With boxes 50
    /// high, that leaves 20 between lines.
    /// </summary>
    static void BuildCredits(SettingsOptions o, Transform parent, LocalizationScript? texts)
    {
        var p = Frame(parent, "CreditsFrame", new Vector2(900f, 560f), out var frame);
        o.creditsFrame = frame;
        var title = Text(p, "Credits2", "", 52f, new Vector2(0f, 200f), new Vector2(600f, 70f));
        var gameBy = Text(p, "GameBy", "", 34f, new Vector2(0f, 80f), new Vector2(820f, 50f));
        var musicBy = Text(p, "MusicBy", "", 34f, new Vector2(0f, 10f), new Vector2(820f, 50f));
        var artBy = Text(p, "CustomArtBy", "", 34f, new Vector2(0f, -60f), new Vector2(820f, 50f));
        // As with the settings panel, closing runs the method named for opening.
        var close = ShellUi.Button(p, "CloseCredits", "", "red", new Vector2(0f, -190f), new Vector2(100f, 80f), o.OpenCredits);
        ShellUi.Icon(close.Transform, "Icon", "close", Color4.White, Vector2.Zero, 40f);
        if (texts == null) return;
        texts.credits2 = ShellUi.Fit(title);
        texts.gameBy = ShellUi.Fit(gameBy);
        texts.musicBy = ShellUi.Fit(musicBy);
        texts.customArtBy = ShellUi.Fit(artBy);
    }

    // A notice: title, text and OK, on its own backdrop.
    static (SceneObject Frame, Label Title, Label Desc, Button Ok) Notice(Transform parent, string name, string prefix, float height, Action ok)
    {
        // Shared layout of both notices. It returns its pieces rather than storing them, so each
        // caller can assign them to its own option and text fields.
        var p = Frame(parent, name, new Vector2(1100f, height), out var frame);
        // The title sits 80 below the upper edge and the button mirrors it. For a height of 640
        // they are at 240 and -240, and the text box, 340 high around 20, reaches from 190 to -150
        // and so clears both. The height must exceed 300 for the text box to have any room.
        float top = height / 2f - 80f;
        var title = Text(p, prefix + "Text", "", 46f, new Vector2(0f, top), new Vector2(1000f, 70f));
        var desc = Text(p, prefix + "Desc", "", 28f, new Vector2(0f, 20f), new Vector2(980f, height - 300f), wrap: true);
        var button = ShellUi.Button(p, prefix + "OkButton", "", "green", new Vector2(0f, -top), new Vector2(260f, 90f), ok, 40f);
        return (frame, title, desc, button);
    }

    /// <summary>
    /// Stores the frame in the options before looking at the texts, so the notice can be shown and
    /// dismissed without a localization object.
    /// </summary>
    static void BuildEpilepsyNotice(SettingsOptions o, Transform parent, LocalizationScript? texts)
    {
        var (frame, title, desc, ok) = Notice(parent, "EpilepsyFrame", "Warning", 640f, o.PressOkEpilepsy);
        o.epilepsyFrame = frame;
        if (texts == null) return;
        texts.warningText = ShellUi.Fit(title);
        texts.warningDescText = ShellUi.Fit(desc, wrap: true);
        texts.warningOK = ShellUi.Fit(ButtonLabel(ok));
    }

    static void BuildSteamDeckNotice(SettingsOptions o, Transform parent, LocalizationScript? texts)
    {
        var (frame, title, desc, ok) = Notice(parent, "SteamDeckWarningPopUp", "SteamDeck", 600f, o.PressOkSteamDEck);
        o.steamDeckWarningPopUp = frame;
        // Here the OK button's object is handed to the options too, which the other notice does
        // not do.
        o.steamDeckOkButton = ok.Object;
        if (texts == null) return;
        texts.steamDeck = ShellUi.Fit(title);
        texts.steamDeckDesc = ShellUi.Fit(desc, wrap: true);
        texts.okSteamDeck = ShellUi.Fit(ButtonLabel(ok));
    }
}
