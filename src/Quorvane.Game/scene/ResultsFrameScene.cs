/*
 * Builds the session's closing interface as scene objects and stores the handles on the results
 * frame, the pop-up and the session manager. Build makes the frame and the pop-up first, because
 * BindTexts reads labels out of both, then fills in helper scripts the manager lacks, and last
 * puts the offers on the session's own canvas. Both views and the offers start switched off. Rows,
 * headers and footer groups are all created at the panel's centre; nothing here spreads them out.
 * Most pictures come from the art atlas through Art, which gives null when one is missing, while
 * the die, the broken coin and the video sign are painted here.
 */
namespace Quorvane.Game;

/// <summary>
/// The session's closing interface: the results frame with its rows, headers, badges, dice and
/// footer; the found-artifact pop-up; the rewarded offers beside the timer; and the wipe. Every
/// picture is drawn here in code.
/// </summary>
public static class ResultsFrameScene
{
    /// <summary>The metals by index − 1, named as the art catalogue names their ores, bars and coins.</summary>
    public static readonly string[] MetalNames = ArtPalette.Metals;

    /// <summary>
    /// Over everything that stands on the field (rocks sort by height up to a few hundred, the
    /// front chess row at 457), under the tutorials, panels and the wipe.
    /// </summary>
    public const int CanvasOrder = 460;

    /// <summary>
    /// Shared by the backdrops of the results frame and the pop-up, so a change darkens or lightens
    /// both.
    /// </summary>
    static readonly Color4 Dark = new(0.05f, 0.04f, 0.08f, 0.72f);
    static readonly Color4 BadgeColor = new(1f, 0.82f, 0.2f, 1f);

    /// <summary>Builds everything on the session's canvas and hands it to the session manager.</summary>
    public static void Build(Scene scene, SessionScene.Built session)
    {
        var manager = session.Session;
        var canvas = Ui.CreateCanvas("ResultsCanvas", CanvasOrder);
        manager.results = BuildFrame(canvas.Transform, manager);
        manager.artifactPopUp = BuildArtifactPopUp(canvas.Transform, manager);
        // Must follow both builders, since it reads the labels they made. If the scene has no text
        // manager this step is skipped, and the captions keep the empty text they were created
        // with.
        if (TextsScene.Find(scene) is { } texts) BindTexts(texts, manager.results, manager.artifactPopUp);
        // A script already set is kept. Otherwise the manager's own ore script is tried, then the
        // scene, inactive objects included. Unlike the three scripts below, none is created here,
        // so the field can stay null.
        manager.oreGemsAndCoinsScript ??= manager.oreScript ?? scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        // Searching inactive objects too keeps a switched-off script from being doubled. Only when
        // the search finds nothing is a new object made to carry one.
        manager.overlappingSoundsScript ??= scene.FindFirst<OverlappingSounds>(includeInactive: true)
            ?? new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>();
        manager.tutorialsScript ??= scene.FindFirst<Tutorials>(includeInactive: true)
            ?? new SceneObject("Tutorials").AddComponent<Tutorials>();
        manager.transitionsScript ??= scene.FindFirst<Transitions>(includeInactive: true)
            ?? new SceneObject("Transitions").AddComponent<Transitions>();
        // These go on the session's canvas, so they sort with that canvas and not at CanvasOrder.
        BuildOffers(session.Canvas.Transform, manager, session.Level);
    }

    /// <summary>Hands the frame's captions, badges and pop-up text to the text manager, which writes them.</summary>
    static void BindTexts(LocalizationScript texts, ResultsFrame f, FoundArtifactPopUp p)
    {
        texts.timesUpFrameText = f.timeIsUpText.GetComponent<Label>();
        texts.oresGathered = f.oreGatheredText.GetComponent<Label>();
        texts.coinsCrafted = f.coinsCraftedText.GetComponent<Label>();
        texts.totalCoins = f.totalCoinsText.GetComponent<Label>();
        texts.barsCrafted = f.barsCraftedText.GetComponent<Label>();
        texts.totalBars = f.totalBarsText.GetComponent<Label>();
        texts.gemsGathered = f.gemsGatheredText.GetComponent<Label>();
        texts.totalGems = f.totalGemsText.GetComponent<Label>();
        texts.xpGained = f.xpGainedCaption;
        texts.rocksMined = f.rocksMinedCaption;
        // The buttons carry their caption on their first child, while the headers above have the
        // label on the object itself.
        texts.UPGRADE = f.UPGRADES_btn.Transform.GetChild(0).Object.GetComponent<Label>();
        texts.QUORVANE = f.QUORVANE_btn.Transform.GetChild(0).Object.GetComponent<Label>();
        texts.doubleOres = f.doubleOresCaption;
        texts.doubleGems = f.doubleGemsCaption;
        texts.endSessionLEvelAndMAstery = f.leveledUPLabel;
        // The metal badges, then the experience and rocks badges; the gem badges apart.
        var ores = new Label?[18];
        var gems = new Label?[16];
        for (int i = 0; i < 16; i++)
        {
            ores[i] = BadgeText(f.metalHighscoreTexts[i]);
            gems[i] = BadgeText(f.gemHighscoreTexts[i]);
        }
        // The metals fill slots 0 to 15, so these two follow at 16 and 17. Whatever reads
        // oresHighscore has to keep to this order.
        ores[16] = BadgeText(f.xpGainedHighscore);
        ores[17] = BadgeText(f.rocksMinedHighscore);
        texts.oresHighscore = ores;
        texts.gemsHighscore = gems;
        texts.artifactFoundPopUpText = p.artifactFoundText;
        texts.niceButton = p.closeText;
    }

    /// <summary>
    /// Relies on Badge adding its caption as the first child. A null badge gives null, because the
    /// question mark ends the whole chain.
    /// </summary>
    static Label? BadgeText(SceneObject? badge) => badge?.Transform.GetChild(0).Object.GetComponent<Label>();

    // --- Results frame ---

    public static ResultsFrame BuildFrame(Transform canvas, SetMiningSceen manager)
    {
        var f = new ResultsFrame();
        var root = Ui.Create("TimesUpFrame", canvas);
        root.Stretch();
        f.timesUpFrame = root.Object;
        // Made before the panel so that it lies behind it.
        Ui.CreateImage("TimesUpBackdrop", root.Transform, Dark).Rect.Stretch();

        var panel = Ui.CreateImage("TimesUpFrameAnim", root.Transform, ShellUi.PanelTint, Art("ui/panel"));
        panel.Kind = ImageKind.Sliced;
        panel.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(1000, 620));
        var clips = panel.Object.AddComponent<ClipPlayer>();
        clips.AddClip(OpeningClip());
        // The default clip is chosen by name, so this must be the same constant that OpeningClip
        // gives its clip. The clip's empty paths point at the panel itself, and only its scale is
        // animated.
        clips.DefaultClip = OpeningClipName;
        f.timesUpFrameAnim = panel.Rect;
        var p = panel.Transform;

        var title = Ui.CreateLabel("TimeIsUpText", p, "", 64f);
        title.Rect.Place(new Vector2(0.5f, 1f), Centre, new Vector2(0, -52), new Vector2(700, 80));
        title.Alignment = TextAlignment.Center;
        title.WordWrap = false;
        // The size given here repeats the one the label was created with, as in the other captions
        // of this class that set their own size; change the two together.
        TextsScene.FitCaption(title, 64f);
        f.timeIsUpText = title.Object;

        f.oreGatheredText = Header(p, "OreGatheredText");
        f.coinsCraftedText = Header(p, "CoinsCraftedText");
        f.totalCoinsText = Header(p, "TotalCoinsText");
        f.barsCraftedText = Header(p, "BarsCraftedText");
        f.totalBarsText = Header(p, "TotalBarsText");
        f.gemsGatheredText = Header(p, "GemsGatheredText");
        f.totalGemsText = Header(p, "TotalGemsText");
        // As a child of the header, the coin moves and hides with it. The header is 240 wide, so
        // −120 centres the coin on its left edge, covering −142 to −98.
        f.doubleOreCoin = Picture("DoubleOreCoin", f.oreGatheredText.Transform, BrokenCoin(), new Vector2(-120, 0), 44).Object;
        f.doubleGemCoin = Picture("DoubleGemCoin", f.gemsGatheredText.Transform, BrokenCoin(), new Vector2(-100, 0), 44).Object;
        // The captions hang from the coins, so switching a coin off below hides its caption as
        // well.
        f.doubleOresCaption = CoinCaption(f.doubleOreCoin.Transform, "DoubleOresText");
        f.doubleGemsCaption = CoinCaption(f.doubleGemCoin.Transform, "DoubleGemsText");
        f.doubleOreCoin.SetActive(false);
        f.doubleGemCoin.SetActive(false);

        // Both builders count from 1 but write to slots 0 to 15, so the arrays that come with a
        // new ResultsFrame need at least sixteen places.
        for (int m = 1; m <= 16; m++) BuildMetalRow(f, p, m);
        for (int g = 1; g <= 16; g++) BuildGemRow(f, p, g);

        f.totalXPGatheredText = FooterGroup(p, "TotalXPGatheredText", out f.xpGainedCaption, out f.xpThisRoundText, out var xpBadge);
        f.xpGainedHighscore = xpBadge;
        f.totalRocksMinedText = FooterGroup(p, "TotalRocksMinedText", out f.rocksMinedCaption, out f.rocksMinedThisRoundText, out var rockBadge);
        f.rocksMinedHighscore = rockBadge;
        var levelUp = Ui.Create("LeveledUPText", p);
        levelUp.Place(Centre, Centre, new Vector2(0, -151), new Vector2(420, 120));
        f.leveledUPText = levelUp.Object;
        f.leveledUPLabel = Ui.CreateLabel("Text", levelUp.Transform, "", 42f);
        f.leveledUPLabel.Rect.Stretch();
        f.leveledUPLabel.Alignment = TextAlignment.Center;

        // The two buttons mirror each other: at 320 wide they cover −390 to −70 and 70 to 390,
        // leaving 140 between them.
        f.UPGRADES_btn = ResultButton(p, "UPGRADES_btn", "blue", -230, manager.Upgrades_BTN);
        f.QUORVANE_btn = ResultButton(p, "QUORVANE_btn", "green", 230, manager.QuorvaneBTN);

        // Hiding the root hides the backdrop and the panel with it, so timesUpFrame is the one
        // switch for the whole view.
        root.Object.SetActive(false);
        return f;
    }

    /// <summary>
    /// Passed twice to Place, it makes the offset that follows run from the parent's middle to the
    /// child's middle. The worked positions in this class count from there.
    /// </summary>
    static readonly Vector2 Centre = new(0.5f, 0.5f);
    public const string OpeningClipName = "TimesUpFrameOpen";

    // The panel grows out of nothing with a little overshoot.
    static AnimationClip OpeningClip() => new AnimationClip(OpeningClipName)
        .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0, 0.2f, Ease.Back), new Keyframe(0.25f, 1)))
        .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0, 0.2f, Ease.Back), new Keyframe(0.25f, 1)));

    /// <summary>
    /// Returns the object and not the label, because the frame keeps headers as objects; BindTexts
    /// fetches the label again with GetComponent.
    /// </summary>
    static SceneObject Header(Transform panel, string name)
    {
        var label = Ui.CreateLabel(name, panel, "", 30f);
        label.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(240, 50));
        label.Alignment = TextAlignment.Center;
        label.WordWrap = false;
        TextsScene.FitCaption(label, 30f);
        return label.Object;
    }

    // The double-reward caption sits under its broken coin.
    static Label CoinCaption(Transform coin, string name)
    {
        var label = Ui.CreateLabel(name, coin, "", 20f);
        // Half the 44-unit coin is 22 and half the caption is 14; together they make 36, so the
        // caption begins just where the coin ends.
        label.Rect.Place(Centre, Centre, new Vector2(0, -36), new Vector2(150, 28));
        label.Alignment = TextAlignment.Center;
        label.WordWrap = false;
        label.RaycastTarget = false;
        TextsScene.FitCaption(label, 20f);
        return label;
    }

    /// <summary>
    /// Fills slot m − 1 in each of the frame's metal arrays, so one index leads to a metal's row,
    /// cells, value labels, badge and die. The two spellings of the name serve the object names: a
    /// metal called "gold" gives goldOresGathered but totalGoldBars.
    /// </summary>
    static void BuildMetalRow(ResultsFrame f, Transform panel, int m)
    {
        int i = m - 1;
        string metal = MetalNames[i], Metal = SessionScene.Capitalized(metal);
        var row = Ui.Create(Metal + "Row", panel);
        row.Place(Centre, Centre, Vector2.Zero, new Vector2(1200, 60));
        f.metalRows[i] = row;
        // Any of the three may be null when the atlas isn't loaded or lacks the name; Picture
        // copes with that, so the row is still built.
        var ore = Art("ore/" + metal);
        var bar = Art("bar/" + metal);
        var coin = Art("coin/" + metal);

        f.oresGathered[i] = IconCell(row.Transform, metal + "OresGathered", ore, metal + "OreGathered_text", out f.oreGatheredTexts[i]);
        f.barsCrafted[i] = IconCell(row.Transform, metal + "BarsCrafted", bar, metal + "BarsCrafted_text", out f.barsCraftedTexts[i]);
        f.totalBars[i] = IconCell(row.Transform, "total" + Metal + "Bars", bar, "total" + Metal + "Bars_Text", out f.totalBarsTexts[i]);
        // The coin pictures sit on their labels: a coin column that is off shows nothing, though its cell is on.
        f.coinsCrafted[i] = CoinCell(row.Transform, metal + "CoinsCrafted", coin, metal + "CoinsCrafted_text", out f.coinsCraftedTexts[i]);
        f.totalCoins[i] = CoinCell(row.Transform, "total" + Metal + "Coins", coin, "total" + Metal + "Coins_text", out f.totalCoinsTexts[i]);

        // The badge and the die are children of the gathered-ore cell. Switching that cell off
        // hides them whatever their own state, and moving it carries them along.
        f.metalHighscoreTexts[i] = Badge(f.oresGathered[i]!.Transform, metal + "HighscoreText", new Vector2(10, 30));
        f.metalHighscoreTexts[i]!.SetActive(false);
        // The cell is 170 wide, so −86 sets the die's middle about on its left edge.
        f.oreDiceIdon[i] = Picture("OreDiceIcon_" + metal, f.oresGathered[i]!.Transform, Dice(), new Vector2(-86, 0), 30).Object;
        f.oreDiceIdon[i]!.SetActive(false);
        if (m == 1)
        {
            // The gold coin cells show only while the coin columns are on.
            f.coinsCraftedTexts[i]!.Object.AddComponent<ShownWithCoinColumns>();
            f.totalCoinsTexts[i]!.Object.AddComponent<ShownWithCoinColumns>();
        }
    }

    /// <summary>
    /// Gem names are read at g, from 1 to 16, but the arrays and the art names use g − 1. The first
    /// gem is therefore Gems[1], slot 0 and picture "gem/0", and FieldKinds.Gems has to reach index
    /// 16.
    /// </summary>
    static void BuildGemRow(ResultsFrame f, Transform panel, int g)
    {
        int i = g - 1;
        // Only the first letter is lowered, so "BlueGem" would become "blueGem". An empty name
        // would throw here, as it has no first letter.
        string Gem = FieldKinds.Gems[g], gem = char.ToLowerInvariant(Gem[0]) + Gem[1..];
        var row = Ui.Create(Gem + "Row", panel);
        row.Place(Centre, Centre, Vector2.Zero, new Vector2(1200, 60));
        f.gemRows[i] = row;
        var sprite = Art("gem/" + i);
        f.gemsGathered[i] = IconCell(row.Transform, gem + "sGathered", sprite, gem + "Gathered_text", out f.gemGatheredTexts[i]);
        f.totalGems[i] = IconCell(row.Transform, "total" + Gem + "s", sprite, "total" + Gem + "_text", out f.totalGemTexts[i]);
        f.gemHighscoreTexts[i] = Badge(f.gemsGathered[i]!.Transform, gem + "HighscoreText", new Vector2(10, 30));
        f.gemHighscoreTexts[i]!.SetActive(false);
        f.gemDiceIcon[i] = Picture("GemDiceIcon_" + gem, f.gemsGathered[i]!.Transform, Dice(), new Vector2(-86, 0), 30).Object;
        f.gemDiceIcon[i]!.SetActive(false);
        // Gem cells start off, unlike the metal cells, which are left on. The row itself stays on,
        // so a gem appears as soon as its cell is switched on.
        f.gemsGathered[i]!.SetActive(false);
        f.totalGems[i]!.SetActive(false);
    }

    /// <summary>
    /// The picture hangs from the cell, so it shows whenever the cell does, even if the label is
    /// off. It covers −77 to −33 across, and the value label takes over from −33 to 77.
    /// </summary>
    static SceneObject IconCell(Transform row, string name, Sprite? sprite, string labelName, out Label? label)
    {
        var cell = Ui.Create(name, row);
        cell.Place(Centre, Centre, Vector2.Zero, new Vector2(170, 56));
        Picture("Icon", cell.Transform, sprite, new Vector2(-55, 0), 44);
        label = ValueLabel(cell.Transform, labelName);
        return cell.Object;
    }

    /// <summary>
    /// Here the picture is the label's first child, which ShownWithCoinColumns counts on. Its
    /// offset is measured from the label: 22 − 75 puts it at −53 in the cell, and at 40 wide its
    /// right edge meets the label's left edge at −33.
    /// </summary>
    static SceneObject CoinCell(Transform row, string name, Sprite? sprite, string labelName, out Label? label)
    {
        var cell = Ui.Create(name, row);
        cell.Place(Centre, Centre, Vector2.Zero, new Vector2(170, 56));
        label = ValueLabel(cell.Transform, labelName);
        Picture("Icon", label.Transform, sprite, new Vector2(-75, 0), 40);
        return cell.Object;
    }

    /// <summary>
    /// Both kinds of cell use this, so their numbers start at the same place across. The text is
    /// "0" until a real amount is written.
    /// </summary>
    static Label ValueLabel(Transform cell, string name)
    {
        var label = Ui.CreateLabel(name, cell, "0", 30f);
        label.Rect.Place(Centre, Centre, new Vector2(22, 0), new Vector2(110, 50));
        label.Alignment = TextAlignment.Left;
        label.WordWrap = false;
        return label;
    }

    static UiImage Picture(string name, Transform parent, Sprite? sprite, Vector2 at, float size)
    {
        // White leaves a sprite's own colours as they are. With no sprite the image turns into a
        // pale grey plate, so a missing picture still shows where it belongs.
        var image = Ui.CreateImage(name, parent, sprite != null ? Color4.White : new Color4(0.8f, 0.8f, 0.85f, 1f), sprite);
        image.Rect.Place(Centre, Centre, at, new Vector2(size, size));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Comes back switched on; each caller turns it off itself. The caption has to stay the first
    /// child, because BadgeText looks for it there.
    /// </summary>
    static SceneObject Badge(Transform parent, string name, Vector2 at)
    {
        var badge = Ui.CreateImage(name, parent, BadgeColor, Art("ui/button-gold"));
        badge.Kind = ImageKind.Sliced;
        badge.RaycastTarget = false;
        badge.Rect.Place(Centre, Centre, at, new Vector2(150, 34));
        // The scale applies to the caption too, so the 150 by 34 badge appears as 105 by about 24
        // with its text shrunk to match.
        badge.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var text = Ui.CreateLabel("Text", badge.Transform, "", 26f);
        text.Rect.Stretch();
        text.Alignment = TextAlignment.Center;
        text.WordWrap = false;
        TextsScene.FitCaption(text, 26f);
        text.RaycastTarget = false;
        return badge.Object;
    }

    /// <summary>
    /// The caption covers 10 to 50 in height and the value −50 to 10, so they meet without
    /// overlapping. The badge, centred at 58, straddles the group's top edge at 55. The three out
    /// values let the frame reach each part without searching for it.
    /// </summary>
    static SceneObject FooterGroup(Transform panel, string name, out Label caption, out Label value, out SceneObject badge)
    {
        var group = Ui.Create(name, panel);
        group.Place(Centre, Centre, Vector2.Zero, new Vector2(300, 110));
        var title = Ui.CreateLabel("Caption", group.Transform, "", 32f);
        title.Rect.Place(Centre, Centre, new Vector2(0, 30), new Vector2(300, 40));
        title.Alignment = TextAlignment.Center;
        title.WordWrap = false;
        TextsScene.FitCaption(title, 32f);
        caption = title;
        value = Ui.CreateLabel("Value", group.Transform, "", 52f);
        value.Rect.Place(Centre, Centre, new Vector2(0, -20), new Vector2(300, 60));
        badge = Badge(group.Transform, "Highscore", new Vector2(-18, 58));
        badge.SetActive(false);
        return group.Object;
    }

    static SceneObject ResultButton(Transform panel, string name, string look, float x, Action click)
    {
        var button = Ui.CreateButton(name, panel, "", click);
        // CreateButton has already made the caption, as the button's first child; it is only
        // adjusted here, and its text comes later through BindTexts.
        var caption = button.Transform.GetChild(0).Object.GetComponent<Label>()!;
        caption.WordWrap = false;
        TextsScene.FitCaption(caption, 36f);
        var image = button.Object.GetComponent<UiImage>()!;
        image.Sprite = Art("ui/button-" + look);
        image.Kind = ImageKind.Sliced;
        image.Color = Color4.White;
        // Height and vertical place come from ResultsFrameLayout, measured from the panel's bottom
        // edge, so they are changed there and only the sideways offset is chosen by the caller.
        button.Object.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 0f), Centre, new Vector2(x, ResultsFrameLayout.ButtonCentre),
            new Vector2(320, ResultsFrameLayout.ButtonHeight));
        return button.Object;
    }

    /// <summary>Keeps the gold coin cells in step with the market tab, which shows the coin columns.</summary>
    sealed class ShownWithCoinColumns : Behaviour
    {
        Label? label;

        protected override void OnCreate() => label = GetComponent<Label>();

        protected override void OnLateFrame()
        {
            // The flag is read again every late frame, so a change needs no notice. Only the
            // picture and the label component are switched: with its whole object off, this
            // behaviour would stop running and couldn't turn itself back on.
            bool on = TabScenes.isTheMarketUnlocked;
            Transform.GetChild(0).Object.SetActive(on);
            // The value too: with the coin columns off it would sit on the bars column.
            if (label != null) label.Enabled = on;
        }
    }

    // --- Found-artifact pop-up ---

    public static FoundArtifactPopUp BuildArtifactPopUp(Transform canvas, SetMiningSceen manager)
    {
        var p = new FoundArtifactPopUp();
        // The backdrop and the panel are siblings, not parent and child as in the results frame,
        // so showing or hiding the pop-up means switching both.
        var dark = Ui.CreateImage("ArtifactFoundFrameDark", canvas, Dark);
        dark.Rect.Stretch();
        p.artifactFoundFrameDark = dark.Object;

        var panel = Ui.Create("ArtifactNameAndTextPopUp", canvas);
        panel.Place(Centre, Centre, Vector2.Zero, new Vector2(620, 560));
        p.artifactNameAndTextPopUp = panel.Object;
        // The four frames fill the same panel and all start off, so the one that suits the find
        // has to be switched on. They are made first so that the glow, the icons and the text lie
        // over them.
        p.greenBtn = RarityFrame(panel.Transform, "GreenBtn", "green", manager);
        p.blueBtn = RarityFrame(panel.Transform, "BlueBtn", "blue", manager);
        p.redBtn = RarityFrame(panel.Transform, "RedBtn", "red", manager);
        p.yellowBtn = RarityFrame(panel.Transform, "YellowBtn", "gold", manager);

        var glowObject = Ui.Create("ArtifactGlowParticle", panel.Transform);
        // Shares its position with the icons, which are made after it, so the glow surrounds
        // whichever icon is on.
        glowObject.Place(Centre, Centre, new Vector2(0, 60), new Vector2(10, 10));
        var glow = glowObject.Object.AddComponent<ParticleSystem>();
        glow.Sprite = Art("fx/dot");
        glow.BlendStartColors = true;
        glow.Rate = 18f;
        glow.LifetimeMin = 0.8f;
        glow.LifetimeMax = 1.4f;
        glow.StartSizeMin = 1.2f;
        glow.StartSizeMax = 2.2f;
        glow.StartSpeedMin = 0.2f;
        glow.StartSpeedMax = 0.6f;
        glow.Spread = 180f;
        p.artifactGlowParticle = glow;

        // All 36 icons lie on one spot, switched off, so only one should be on at a time. The
        // index is the artifact's place in the catalogue, which must reach 35, as must
        // artifactPopUpIcons.
        for (int i = 0; i < 36; i++)
        {
            var icon = Picture(ArtifactIconName(i), panel.Transform, ArtifactIcon(i), new Vector2(0, 60), 180);
            icon.Object.SetActive(false);
            p.artifactPopUpIcons[i] = icon.Object;
        }
        p.artifactFoundText = Ui.CreateLabel("ArtifactFoundText", panel.Transform, "", 40f);
        p.artifactFoundText.Rect.Place(Centre, Centre, new Vector2(0, -140), new Vector2(560, 140));
        p.artifactFoundText.Alignment = TextAlignment.Center;
        // Lets a press on the text go through to the rarity frame, which closes the pop-up.
        p.artifactFoundText.RaycastTarget = false;

        // Uses the same handler as the rarity frames, so every way of closing ends in the same
        // call.
        var close = Ui.CreateButton("CloseArtifactFound", panel.Transform, "", manager.SetFoundArtifactFrameOff);
        close.Object.GetComponent<UiImage>()!.Sprite = Art("ui/button-grey");
        close.Object.GetComponent<UiRect>()!.Place(new Vector2(0.5f, 0f), Centre, new Vector2(0, 10), new Vector2(200, 70));
        p.closeText = close.Transform.GetChild(0).Object.GetComponent<Label>()!;
        p.closeText.WordWrap = false;
        TextsScene.FitCaption(p.closeText, 36f);

        dark.Object.SetActive(false);
        panel.Object.SetActive(false);
        return p;
    }

    /// <summary>
    /// The name follows the catalogue: a stem of "mask" would give "maskPopUpIcon". An index the
    /// catalogue doesn't hold throws.
    /// </summary>
    public static string ArtifactIconName(int index) => Artifacts.Catalogue[index].Stem + "PopUpIcon";

    // The rarity frame is the panel itself in the rarity's colour; a press on it closes the pop-up too.
    static SceneObject RarityFrame(Transform panel, string name, string look, SetMiningSceen manager)
    {
        var frame = Ui.CreateImage(name, panel, Color4.White, Art("ui/button-" + look));
        frame.Kind = ImageKind.Sliced;
        frame.Rect.Stretch();
        frame.Object.AddComponent<Button>().OnClick.AddListener(manager.SetFoundArtifactFrameOff);
        frame.Object.SetActive(false);
        return frame.Object;
    }

    // --- Offers beside the timer ---

    public static void BuildOffers(Transform canvas, SetMiningSceen manager, LevelMechanics? level)
    {
        // Painted once and shared by both offers.
        var video = VideoSprite();
        var addTime = OfferButton(canvas, "MiningAddTimeRewardButton", "+30s", new Vector2(20, -76), video, manager.RewardAddMiningTime);
        // Without a level the button is still built, but a press does nothing. The offers start
        // 140 apart and are 126 wide, which leaves a gap of 14.
        var levelUp = OfferButton(canvas, "MiningLevelRewardButton", "LEVEL", new Vector2(160, -76), video,
            () => level?.RewardLevelUp());
        manager.miningAddTimeRewardButton = addTime;
        manager.miningLevelRewardButton = levelUp;
        addTime.SetActive(false);
        levelUp.SetActive(false);
    }

    static SceneObject OfferButton(Transform canvas, string name, string caption, Vector2 at, Sprite? video, Action click)
    {
        var button = Ui.CreateButton(name, canvas, caption, click);
        var image = button.Object.GetComponent<UiImage>()!;
        image.Sprite = Art("ui/button-gold");
        image.Kind = ImageKind.Sliced;
        image.Color = Color4.White;
        button.Object.GetComponent<UiRect>()!.Place(new Vector2(0, 1), new Vector2(0, 1), at, new Vector2(126, 46));
        // The caption and the corner icon are arranged by the session manager's static helpers, so
        // their layout is changed there. The first label found below the button is the one taken,
        // and a button without one would fail here.
        SetMiningSceen.LayOutRewardText(button.Object.GetComponentInChildren<Label>()!);
        SetMiningSceen.AddVideoCornerIcon(button.Object, video, new Vector2(30, 30), new Vector2(-5, -16));
        return button.Object;
    }

    // --- Generated pictures ---

    static Sprite? Art(string name) => GameArt.IsLoaded && GameArt.Atlas.TryGet(name, out var s) ? s : null;


    /// <summary>
    /// The painted pictures go onto the shared texture pages under the given name, and the sprite
    /// for that entry comes back.
    /// </summary>
    static Sprite Whole(Image image, string name) => TexturePages.Shared.Add(image, name);

    /// <summary>A golden die showing five.</summary>
    public static Sprite Dice()
    {
        var img = UiArt.Box(48, 48, 9, ArtPalette.Hex("#F4C430"), ArtPalette.Hex("#9A6A10"), 3, false);
        var pip = ArtPalette.Hex("#3A2A08");
        // Four pips on the corners of a square from 14 to 34, and one at 24, the middle of the
        // 48-pixel face.
        foreach (var (x, y) in new[] { (14, 14), (34, 14), (24, 24), (14, 34), (34, 34) })
            Raster.FillCircle(img, new Vector2(x, y), 4f, pip);
        return Whole(img, "results/dice");
    }

    /// <summary>A coin split by a crack.</summary>
    public static Sprite BrokenCoin()
    {
        var img = new Image(48, 48);
        Raster.FillCircle(img, new Vector2(24, 24), 21f, ArtPalette.Hex("#9A6A10"));
        // Painted over the darker disc of radius 21, this one leaves a rim 4 pixels wide. The
        // crack comes last so that it cuts across both.
        Raster.FillCircle(img, new Vector2(24, 24), 17f, ArtPalette.Hex("#F0B030"));
        // Each stroke starts where the one before it ended, at (27, 20) and (21, 30), so the three
        // read as a single crack from top to bottom.
        Raster.Line(img, new Vector2(20, 4), new Vector2(27, 20), 3f, ArtPalette.Hex("#2A1A04"));
        Raster.Line(img, new Vector2(27, 20), new Vector2(21, 30), 3f, ArtPalette.Hex("#2A1A04"));
        Raster.Line(img, new Vector2(21, 30), new Vector2(28, 44), 3f, ArtPalette.Hex("#2A1A04"));
        return Whole(img, "results/broken-coin");
    }

    /// <summary>A film-reel play sign for the rewarded offers.</summary>
    public static Sprite VideoSprite()
    {
        var img = UiArt.Box(40, 40, 8, ArtPalette.Hex("#D0403A"), ArtPalette.Hex("#7A1E1E"), 2, false);
        // A triangle pointing right, level with the middle of the 40-pixel box: its tip is at
        // height 20, halfway between the corners at 10 and 30.
        Span<Vector2> play = stackalloc Vector2[] { new(14, 10), new(30, 20), new(14, 30) };
        Raster.FillPolygon(img, play, Color4.White);
        return Whole(img, "results/video");
    }

    /// <summary>Artifact <paramref name="index"/>'s medallion, the one picture every view of it shows.</summary>
    public static Sprite ArtifactIcon(int index) => ArtifactArt.Icon(index);
}
