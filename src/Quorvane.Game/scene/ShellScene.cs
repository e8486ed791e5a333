/*
 * Builds the main menu, the gear button and the wipe's canvas, then links the Transitions
 * component to the objects it works on. Build is the entry point and needs the session and upgrade
 * screens already built, because it reads their components and hangs the gear on the upgrade
 * screen's bar. It gets the SettingsOptions component first, since the menu's buttons bind its
 * methods, and calls Wire once the menu and gear exist. The links made after that rely on what
 * Wire has found.
 */
namespace Quorvane.Game;

/// <summary>
/// The main menu and the circle wipe: the menu's background and buttons over the game's screens,
/// the wipe's circle and its click-catching block layer over everything but the advertisement
/// stand-in. Wires the wipe to the managers and screens it switches.
/// </summary>
public static class ShellScene
{
    /// <summary>The menu's background draws over the falling ore of the main menu (550) only with its buttons.</summary>
    public const int MenuBackgroundOrder = 520, MenuOrder = 600, WipeOrder = 1000;

    /// <summary>Diameter of the circle at scale 1; at 26 it covers the canvas's corners.</summary>
    public const float CircleSize = 90f;

    /// <summary>
    /// What Build made, for its caller. The fields start null despite their types and are filled
    /// step by step, so a helper may read only what an earlier step has set: Wire needs MainMenuUI
    /// and GearButton.
    /// </summary>
    public sealed class Built
    {
        public Transitions Wipe = null!;
        public SettingsOptions Settings = null!;
        public SceneObject MainMenuBackground = null!, MainMenuUI = null!;
        public Button PlayButton = null!, ExitButton = null!, SettingsButton = null!, CreditsButton = null!, GearButton = null!;
        public SettingsScene.Built Panel = null!;
        public Tutorials Tutorials = null!;
    }

    public static Built Build(Scene scene, SessionScene.Built session, UpgradeScreenScene.Built upgrades)
    {
        var built = new Built();
        // An existing component is reused even when its object is inactive; a new object is made
        // only when the scene has none.
        var settings = scene.FindFirst<SettingsOptions>(includeInactive: true) ?? new SceneObject("SettingsOptions").AddComponent<SettingsOptions>();
        built.Settings = settings;
        BuildMainMenu(built, settings);
        built.Panel = SettingsScene.Build(scene, settings);
        built.Tutorials = TutorialsScene.Build(scene);
        BuildGear(built, settings, upgrades);
        var wipe = scene.FindFirst<Transitions>(includeInactive: true) ?? new SceneObject("Transitions").AddComponent<Transitions>();
        built.Wipe = wipe;
        BuildWipe(wipe);
        Wire(scene, wipe, session, upgrades, built);
        settings.audioManager = session.Session.audioManager;
        settings.transitionsScript = wipe;
        settings.mainMenu = built.MainMenuUI;
        // Taken from the wipe rather than searched for again, so both hold the same components;
        // before Wire these two would still be unset on a freshly made wipe.
        settings.skillTreeScript = wipe.skillTreeScript;
        settings.theAnvilSCript = wipe.theAnvilSCript;
        settings.setMiningScript = session.Session;
        settings.allGems = upgrades.Tabs.allGems;
        // Without a ledger, or without one of its texts, the matching field becomes null instead
        // of the build failing.
        var ledger = wipe.oreGemsAndCoinsScript;
        settings.oreMultiplierInGame = ledger?.oreMultiplierText?.Object;
        settings.xpMultiplierInGame = ledger?.xpMultiplierText?.Object;
        settings.gemMultiplierInGame = ledger?.gemMultiplierText?.Object;
        upgrades.Tabs.transitionScript = wipe;
        session.Session.transitionsScript = wipe;
        return built;
    }

    static void BuildMainMenu(Built built, SettingsOptions settings)
    {
        // Two canvases, so that the ore at 550 can fall between them: in front of this background
        // at 520 and behind the title and buttons at 600.
        var background = Ui.CreateCanvas("MainMenuBackground", MenuBackgroundOrder);
        ShellUi.Backdrop(background.Transform, "Panel", ArtPalette.Slate);
        built.MainMenuBackground = background.Object;

        var menu = Ui.CreateCanvas("MainMenuUI", MenuOrder);
        built.MainMenuUI = menu.Object;
        var t = menu.Transform;
        var title = ShellUi.Caption(t, "quorvane_manuMenu", "", 140f, new Vector2(0f, 250f), new Vector2(1400f, 200f));
        title.Color = ArtPalette.Trim;
        built.PlayButton = ShellUi.Button(t, "PlayButton", "", "green", new Vector2(0f, 20f), new Vector2(420f, 110f), settings.PlayGame_MainMenu, 48f);
        // This and the credits button stand side by side: 200 wide and centred at -115 and 115,
        // they span -215 to -15 and 15 to 215, which leaves a gap of 30.
        built.SettingsButton = ShellUi.Button(t, "SettingsButton", "", "blue", new Vector2(-115f, -115f), new Vector2(200f, 90f), settings.OpenSettings, 36f);
        built.CreditsButton = ShellUi.Button(t, "CreditsButton", "", "blue", new Vector2(115f, -115f), new Vector2(200f, 90f), settings.OpenCredits, 36f);
        built.ExitButton = ShellUi.Button(t, "ExitButton", "", "red", new Vector2(0f, -240f), new Vector2(420f, 110f), settings.ExitGame, 44f);
        // The title and buttons were made with empty captions; handing over their labels lets the
        // text manager write them. With no manager in the scene, this method leaves them blank.
        if (TextsScene.Find(settings.Scene) is { } texts)
        {
            texts.quorvane_manuMenu = TextsScene.FitCaption(title);
            texts.menu_play = TextsScene.FitCaption(built.PlayButton.Object.GetComponentInChildren<Label>(includeInactive: true));
            texts.menu_exitGame = TextsScene.FitCaption(built.ExitButton.Object.GetComponentInChildren<Label>(includeInactive: true));
            texts.menu_settings = TextsScene.FitCaption(built.SettingsButton.Object.GetComponentInChildren<Label>(includeInactive: true));
            texts.menu_credits = TextsScene.FitCaption(built.CreditsButton.Object.GetComponentInChildren<Label>(includeInactive: true));
        }
    }

    // The gear on the upgrade screen's bar opens the panel; the wipe shows it once the menu is left.
    static void BuildGear(Built built, SettingsOptions settings, UpgradeScreenScene.Built upgrades)
    {
        // The upgrade screen must already hold this bar: the exclamation mark only quiets the
        // compiler and checks nothing at run time.
        var bar = upgrades.Canvas.Object.Transform.Find("UpgradeScreenBar")!;
        built.GearButton = ShellUi.Button(bar, "MainMenuSettingsBtn", "", "grey", new Vector2(-905f, 500f), new Vector2(70f, 66f), settings.OpenSettings);
        ShellUi.Icon(built.GearButton.Transform, "Icon", "gear", Color4.White, Vector2.Zero, 48f);
        built.GearButton.Object.SetActive(false);
    }

    static void BuildWipe(Transitions wipe)
    {
        var canvas = Ui.CreateCanvas("TransitionCanvas", WipeOrder);
        // Transparent, but a raycast target: nothing under the wipe can be clicked.
        var block = ShellUi.Backdrop(canvas.Transform, "TransitionBlock", new Color4(0f, 0f, 0f, 0f));
        // Off until a wipe needs it, because an active block would swallow the clicks meant for
        // the screens below.
        block.Object.SetActive(false);
        wipe.transitionBlock = block.Object;
        var circle = Ui.CreateImage("CircleObject", canvas.Transform, ArtPalette.Slate, Disc());
        // Placed by its centre, so scaling keeps it in the middle: at scale 26 it is 90 * 26 =
        // 2340 across and reaches 1170 to each side.
        circle.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(CircleSize, CircleSize));
        circle.RaycastTarget = false;
        circle.Object.SetActive(false);
        wipe.circleObject = circle.Object;
    }

    /// <summary>
    /// White, so that the image's own tint gives the colour. The radius of 63.5 round 64 keeps the
    /// disc between 0.5 and 127.5, inside the 128-pixel picture.
    /// </summary>
    static Sprite Disc()
    {
        var img = new Image(128, 128);
        Raster.FillCircle(img, new Vector2(64f, 64f), 63.5f, Color4.White);
        return Sprite.Whole(new Texture(img, "wipe-disc"), 128f);
    }

    /// <summary>
    /// Fills the wipe's references as they stand at this moment. The searches include inactive
    /// objects, so a hidden screen is still found; a component the scene lacks leaves its field
    /// null.
    /// </summary>
    static void Wire(Scene scene, Transitions wipe, SessionScene.Built session, UpgradeScreenScene.Built upgrades, Built built)
    {
        var s = session.Session;
        wipe.audioManager = s.audioManager;
        wipe.setMiningSceenScript = s;
        wipe.levelScript = session.Level;
        wipe.oreGemsAndCoinsScript = s.oreScript ?? scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        wipe.tabScenesScript = upgrades.Tabs;
        wipe.skillTreeScript = scene.FindFirst<SkillTree>(includeInactive: true);
        // One search fills both fields, so they start out pointing at the same anvil.
        wipe.theAnvilSCript = wipe.anvilScript = scene.FindFirst<TheAnvil>(includeInactive: true);
        wipe.zoomScript = scene.FindFirst<ZoomAndDrag>(includeInactive: true);
        wipe.endingScript = scene.FindFirst<TheEnding>(includeInactive: true);
        wipe.worldsScript = scene.FindFirst<Worlds>(includeInactive: true);
        wipe.locScript = TextsScene.Find(scene);
        wipe.minesScript = scene.FindFirst<TheMines>(includeInactive: true);
        wipe.theMarketScript = scene.FindFirst<TheMarket>(includeInactive: true);
        wipe.artifactScript = scene.FindFirst<Artifacts>(includeInactive: true);
        wipe.resetScript = scene.FindFirst<ResetVariables>(includeInactive: true);

        wipe.upgradeScreen = wipe.canvas_upgradeScreen = upgrades.Canvas.Object;
        wipe.particlesUpgradeScreen = wipe.canvas_particlesUpgradeSreen = upgrades.Particles;
        wipe.mainMenuBackground = built.MainMenuBackground;
        wipe.mainMenyUI = built.MainMenuUI;
        // The panel the wipe closes on the way back to the menu.
        wipe.settings = built.Settings.settingsFrame;
        wipe.settingsFrame = built.Settings.settingsFrame;
        wipe.resetFrame = built.Settings.resetFrame;
        wipe.mainMenuSettingsBtn = built.GearButton.Object;
        wipe.skillTreeScreen = upgrades.Tabs.skillTreeScreen;
        wipe.allGems = upgrades.Tabs.allGems;
        wipe.allCoins = upgrades.Tabs.allCoins;
        wipe.xpSlider = session.Level.xpSlider?.Object;

        // These frames are found by name, so they have to be in the scene by now; one that is
        // missing leaves null here.
        wipe.goldOreFrame = scene.FindIncludingInactive(CurrencyScene.GoldOreFrame);
        wipe.allOresFrame = scene.FindIncludingInactive(CurrencyScene.AllOresFrame);
        wipe.allGemsFrame = scene.FindIncludingInactive(CurrencyScene.AllGemsFrame);
        wipe.multipliersTexts = scene.FindIncludingInactive(CurrencyScene.MultipliersTexts);
        wipe.levelSlider = session.LevelDisplay;
        wipe.timer = s.timerText?.Object;
        wipe.itemsTopRight = scene.FindIncludingInactive(MarketScene.ItemsTopRightName);
        wipe.itemsUsedFrame = scene.FindIncludingInactive(MarketScene.ItemsUsedFrameName);
    }
}
