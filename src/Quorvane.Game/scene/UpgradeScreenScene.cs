namespace Quorvane.Game;

/// <summary>
/// The upgrade screen between sessions, "Canvas_UpgradeScreen": a tab bar across the top, one
/// screen and background per tab (their content comes with each area), the start button, the
/// info icon, and the balance counters the tabs show and hide. Builds and wires the tab manager.
/// </summary>
public static class UpgradeScreenScene
{
    /// <summary>The backgrounds: over the session and its results, under the falling ore (463).</summary>
    public const int CanvasOrder = 45;

    /// <summary>
    /// Over the falling ore and under the main menu's background (520), which hides the whole screen:
    /// the tab screens (the tree's map among them), the balance counters over them, the tab bar and
    /// its buttons over all, so the map's drag area never swallows a tab's or a counter's click.
    /// </summary>
    public const int TabScreenOrder = 480, CounterOrder = 490, BarOrder = 495;

    public const string CanvasName = "Canvas_UpgradeScreen";

    /// <summary>Where the info icon sits on the canvas: over the tree's row of video buttons, which ends at its height.</summary>
    public static readonly Vector2 InfoIconAt = new(900f, -250f);

    public const float TabWidth = 196f, TabHeight = 66f;
    const float TabStep = 206f, TabY = 500f;

    /// <summary>Height of the tab bar along the top of the canvas; hover panels keep below it.</summary>
    public const float TabBarHeight = 80f;

    static readonly Color4[] Tints =
    {
        new(0.10f, 0.14f, 0.22f, 1f), new(0.10f, 0.20f, 0.16f, 1f), new(0.22f, 0.14f, 0.10f, 1f), new(0.20f, 0.17f, 0.08f, 1f),
        new(0.14f, 0.12f, 0.10f, 1f), new(0.17f, 0.10f, 0.22f, 1f), new(0.12f, 0.12f, 0.14f, 1f),
    };

    static readonly string[] ObjectStems = { "SkillTree", "Worlds", "Anvil", "Market", "Mines", "Artifacts", "Challenges" };

    public sealed class Built
    {
        public TabScenes Tabs = null!;
        public Canvas Canvas = null!;
        /// <summary>The particle layer of the falling ore; the skill tree brings it.</summary>
        public SceneObject? Particles;
        public Button StartButton = null!;
        /// <summary>Tab buttons by number 1..7, then the town at 8 (index 0 unused).</summary>
        public readonly Button[] TabButtons = new Button[9];
    }

    public static Built Build(Scene scene, SessionScene.Built session)
    {
        var built = new Built();
        var canvas = Ui.CreateCanvas(CanvasName, CanvasOrder);
        built.Canvas = canvas;
        var tabs = scene.FindFirst<TabScenes>(includeInactive: true) ?? new SceneObject("TabScenes").AddComponent<TabScenes>();
        built.Tabs = tabs;
        tabs.canvas_UpgradeScreen = canvas.Object;
        tabs.setMiningScreenScript = session.Session;
        tabs.oreGemScript = session.Session.oreScript ?? scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        tabs.audioManager = session.Session.audioManager;
        tabs.tutorialsScript = scene.FindFirst<Tutorials>(includeInactive: true);
        tabs.transitionScript = scene.FindFirst<Transitions>(includeInactive: true);
        tabs.worldsScript = scene.FindFirst<Worlds>(includeInactive: true);
        tabs.theAnvilScript = scene.FindFirst<TheAnvil>(includeInactive: true);
        tabs.theMarketScript = scene.FindFirst<TheMarket>(includeInactive: true);
        tabs.theMinesScript = scene.FindFirst<TheMines>(includeInactive: true);

        var t = canvas.Transform;
        for (int i = 0; i < 7; i++) BuildTabScreen(tabs, t, i);
        BuildChallenges(tabs.challengesScreen!.Transform);
        BuildCounters(scene, tabs, t, session.Level);
        // The bar draws over the tab screens, so a screen's drag area never swallows a tab's click.
        var bar = Ui.Create("UpgradeScreenBar", t);
        bar.Stretch();
        bar.Object.AddComponent<Canvas>().SortingOrder = BarOrder;
        t = bar.Transform;
        BuildTabBar(tabs, t, built);

        built.StartButton = ShellUi.Button(t, "QuorvaneButton", LocalizationScript.text_QUORVANE, "green", new Vector2(790f, -465f), new Vector2(300f, 96f), tabs.QuorvaneBTN, 44f);
        // Above the start button and the tree's video buttons: at the bar, the info panel placed above its icon would leave the view.
        var info = ShellUi.Icon(t, "InfoIcon", "info", new Color4(0.75f, 0.85f, 1f, 1f), InfoIconAt, 52f);
        info.RaycastTarget = true;
        tabs.infoIcon = info.Object;
        return built;
    }

    /// <summary>
    /// Puts the mounted tree in the skill-tree tab: its screen becomes the tab's screen and its
    /// falling ore the upgrade screen's particle layer.
    /// </summary>
    public static void MountSkillTree(Built upgrades, SkillTreeScene.Built tree)
    {
        var tabs = upgrades.Tabs;
        if (tabs.skillTreeScreen != null && tabs.skillTreeScreen != tree.Screen)
        {
            tree.Screen.SetActive(tabs.skillTreeScreen.ActiveSelf);
            tabs.skillTreeScreen.SetActive(true);
        }
        tabs.skillTreeScreen = tree.Screen;
        tabs.canvas_Particles = tree.Particles;
        upgrades.Particles = tree.Particles;
    }

    static void BuildTabScreen(TabScenes tabs, Transform canvas, int i)
    {
        string stem = ObjectStems[i];
        var bg = ShellUi.Backdrop(canvas, stem + "BG", Tints[i]).Object;
        // The skill tree mounts its own screen into this holder.
        var screen = Ui.Create(i == 0 ? SkillTreeScene.TabName : stem + "Screen", canvas);
        screen.Stretch();
        // A screen's content draws over the sky and the falling ore; the tree brings its own canvas.
        if (i > 0) screen.Object.AddComponent<Canvas>().SortingOrder = TabScreenOrder;
        bg.SetActive(false);
        screen.Object.SetActive(false);
        var s = screen.Object;
        switch (i)
        {
            case 0: tabs.skillTreeScreen = s; tabs.skillTreeBG = bg; break;
            case 1: tabs.worldsScreen = s; tabs.worldsBG = bg; break;
            case 2: tabs.anvilSreen = s; tabs.anvilBG = bg; break;
            case 3: tabs.marketScreen = s; tabs.marketBG = bg; break;
            case 4: tabs.minesScreen = s; tabs.minesBG = bg; break;
            case 5: tabs.artifactsScreen = s; tabs.artifactsBG = bg; break;
            default: tabs.challengesScreen = s; tabs.challengesBG = bg; break;
        }
    }

    // Five entries, none of them known yet; clicking one moves the mark onto it.
    static void BuildChallenges(Transform screen)
    {
        var mark = ShellUi.Icon(screen, "SelectedChallengeIcon", "arrow", ArtPalette.Trim, Vector2.Zero, 40f).Object;
        mark.SetActive(false);
        for (int k = 0; k < 5; k++)
        {
            var entry = ShellUi.Button(screen, "Challenge" + (k + 1), "???", "grey", new Vector2(0f, 260f - 130f * k), new Vector2(700f, 100f), () => { }, 40f);
            var select = entry.Object.AddComponent<Challenges_Select>();
            select.selectedChallengeIcon = mark;
            entry.OnClick.AddListener(select.SelectChallenge);
        }
    }

    // The balance counters move here from the currency canvas: they show and hide with the upgrade screen.
    static void BuildCounters(Scene scene, TabScenes tabs, Transform canvas, LevelMechanics level)
    {
        var layer = Ui.Create("UpgradeCounters", canvas);
        layer.Stretch();
        layer.Object.AddComponent<Canvas>().SortingOrder = CounterOrder;
        tabs.allTotalBarsFrame = tabs.allBars = Adopt(scene, CurrencyScene.AllTotalBarsFrame, layer.Transform);
        tabs.allTotalCoinsFrame = tabs.allCoins = Adopt(scene, CurrencyScene.AllTotalCoinsFrame, layer.Transform);
        tabs.allTotalGemsFrame = tabs.allGems = Adopt(scene, CurrencyScene.AllTotalGemsFrame, layer.Transform);

        tabs.totalTalentPointFrame = PointCounter(layer.Transform, "TotalTalentPointFrame", "star", ArtPalette.TalentPoint, 400f, out level.worldsScreen_talentPoints);
        tabs.masteryPointsFrame = PointCounter(layer.Transform, "MasteryPointsFrame", "star", ArtPalette.MasteryPoint, 340f, out level.worldsScreen_masteryPoints);
        level.worldsScreen_talentPoints.Text = LevelMechanics.totalTalentPoints.ToString(System.Globalization.CultureInfo.InvariantCulture);
        level.worldsScreen_masteryPoints.Text = LevelMechanics.totalMasteryPoints.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    static SceneObject? Adopt(Scene scene, string name, Transform layer)
    {
        var frame = scene.FindIncludingInactive(name);
        if (frame == null) return null;
        frame.Transform.SetParent(layer, keepWorld: false);
        frame.SetActive(false);
        return frame;
    }

    static SceneObject PointCounter(Transform parent, string name, string icon, Color4 tint, float y, out Label text)
    {
        var frame = Ui.Create(name, parent);
        frame.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(-880f, y), new Vector2(48f, 48f));
        var picture = ShellUi.Icon(frame.Transform, "Icon", icon, tint, Vector2.Zero, 44f);
        picture.Rect.Stretch();
        text = Ui.CreateLabel("Text", frame.Transform, "0", 30f);
        text.Rect.Place(new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(160f, 44f));
        text.Alignment = TextAlignment.Left;
        text.WordWrap = false;
        text.RaycastTarget = false;
        frame.Object.SetActive(false);
        return frame.Object;
    }

    // A tab title keeps clear of the button's rim and shrinks to fit; its texts carry size tags up to 29.
    static Label? TabTitle(Label? label)
    {
        if (label != null) label.Rect.Stretch(new Vector2(-TitleInset, 0f));
        return TextsScene.FitCaption(label, 29f);
    }

    static void BuildTabBar(TabScenes tabs, Transform canvas, Built built)
    {
        var bar = Ui.CreateImage("TabBar", canvas, new Color4(0.06f, 0.06f, 0.1f, 0.92f));
        bar.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1920f, TabBarHeight));
        var t = canvas;
        string[] titles = { LocalizationScript.skillTree, "", "", "", "", "", LocalizationScript.text_challenges };
        for (int i = 0; i < 8; i++)
        {
            float x = (i - 3.5f) * TabStep;
            string name = i < 7 ? TabScenes.TabNames[i] : "Town";
            var button = ShellUi.Button(t, name + "Tab", "", "blue", new Vector2(x, TabY), new Vector2(TabWidth, TabHeight), i < 7 ? SelectAction(tabs, name) : () => { }, 27f);
            built.TabButtons[i + 1] = button;
            // The button's own caption is the tab's text object: the marker sits on it.
            var label = button.Object.GetComponentInChildren<Label>()!;
            label.Object.Name = name + "Text";
            label.Text = i < 7 ? titles[i] : "";
            Wire(tabs, i, button, label);
        }
        if (TextsScene.Find(tabs.Scene) is { } texts)
        {
            // The text manager titles the open tabs in the current language.
            texts.skillTreeText = TabTitle(built.TabButtons[1].Object.GetComponentInChildren<Label>(includeInactive: true));
            texts.worldsText = TabTitle(tabs.worldsTabText);
            texts.theAnvilText = TabTitle(tabs.theAnilTabText);
            texts.theMarketText = TabTitle(tabs.theMarketTabText);
            texts.theMinesText = TabTitle(tabs.theMinesTabText);
            texts.artifactsText = TabTitle(tabs.artifactsTabText);
        }
        var marker = Ui.CreateImage("TabSelected", canvas, ArtPalette.Trim, ShellUi.Art("ui/frame"));
        marker.Kind = ImageKind.Sliced;
        marker.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(TabWidth + 12f, TabHeight + 12f));
        marker.RaycastTarget = false;
        tabs.tabSelected = marker.Object;
    }

    static Action SelectAction(TabScenes tabs, string name) => () => tabs.SelectTab(name);

    static void Wire(TabScenes tabs, int i, Button button, Label label)
    {
        var o = label.Object;
        switch (i)
        {
            case 0: tabs.skillTreeText = o; break;
            case 1: tabs.worldsText = o; tabs.worldsTabText = label; tabs.worldsTabButton = button; tabs.worldsTabLock = Lock(button, "Worlds"); break;
            case 2: tabs.anvilText = o; tabs.theAnilTabText = label; tabs.theAnvilTabButton = button; tabs.theAnilTabLock = Lock(button, "Anvil"); break;
            case 3: tabs.marketText = o; tabs.theMarketTabText = label; tabs.theMarketTabButton = button; tabs.theMarketTabLock = Lock(button, "Market"); break;
            case 4: tabs.minesText = o; tabs.theMinesTabText = label; tabs.theMinesTabButton = button; tabs.theMinesTabLock = Lock(button, "Mines"); break;
            case 5: tabs.artifactsText = o; tabs.artifactsTabText = label; tabs.artifactsTabButton = button; tabs.artifactsTabLock = Lock(button, "Artifacts"); break;
            case 6: tabs.challengesText = o; break;
            default: tabs.theTownTabText = label; tabs.theTownTabButton = button; tabs.theTownTabLock = Lock(button, "Town"); break;
        }
    }

    // The lock at the tab's left end; lockable tabs also get the video icon at its right end.
    static SceneObject Lock(Button button, string stem)
    {
        var t = button.Transform;
        var lockIcon = ShellUi.Icon(t, stem + "TabLock", "lock", new Color4(0.85f, 0.85f, 0.9f, 1f), new Vector2(-TabWidth / 2f + 22f, 0f), 30f).Object;
        if (stem != "Town")
        {
            ShellUi.Icon(t, TabScenes.RewardIconName(stem), "play", new Color4(1f, 0.8f, 0.3f, 1f), new Vector2(TabWidth / 2f - 22f, 0f), 28f);
            var room = button.Object.AddComponent<TabTitleRoom>();
            room.label = button.Object.GetComponentInChildren<Label>(includeInactive: true);
            room.lockIcon = lockIcon;
        }
        return lockIcon;
    }

    /// <summary>How much narrower than its tab a title is: a rim's width, or both icons' while the tab is locked.</summary>
    public const float TitleInset = 16f, LockedTitleInset = 84f;
}

/// <summary>
/// Keeps a lockable tab's title between its lock and video icons while they show ("看视频 1/3"
/// fills the tab otherwise), and as wide as the tab once it is open and they are hidden.
/// </summary>
public sealed class TabTitleRoom : Behaviour
{
    public Label? label;
    public SceneObject? lockIcon;

    protected override void OnLateFrame()
    {
        if (label == null) return;
        float inset = lockIcon != null && lockIcon.ActiveSelf ? UpgradeScreenScene.LockedTitleInset : UpgradeScreenScene.TitleInset;
        var size = label.Rect.SizeDelta;
        if (size.X != -inset) label.Rect.SizeDelta = new Vector2(-inset, size.Y);
    }
}
