namespace Quorvane.Game;

/// <summary>
/// The hover panels of the upgrade screen's objects, on one canvas over the counters and the tab
/// bar: worlds, market, mines, artifacts, talent cards, ore and gem, automation, info, mine share
/// and challenges. Each is made like the node panel: it lets the pointer through, and its visuals
/// sit in "frame_anim", which pops in when shown. The attach helpers below put a configured
/// <see cref="Tooltip"/> on a screen's object; the screens standing now get theirs here.
/// </summary>
public static partial class TooltipScene
{
    public const string CanvasName = "Canvas_Tooltips";

    /// <summary>Panel sizes (canvas units) of the kinds whose fill does not size its panel.</summary>
    public static readonly Vector2 ChallengeSize = new(90f, 90f), OreAndGemSize = new(190f, 140f), InfoSize = new(500f, 520f),
        InfoLineSize = new(460f, 160f), MinesPercentSize = new(560f, 160f), AutomationSize = new(420f, 110f),
        MarketSize = new(560f, 230f), MinesSize = new(500f, 160f), ArtifactSize = new(620f, 300f), TalentCardSize = new(460f, 280f);

    /// <summary>How far a world or artifact panel crossing a side edge moves back when its anchor is near the middle.</summary>
    public const float WorldSideShift = 0.5f, ArtifactSideShift = 0.6f;

    static readonly Vector2 Centre = ShellUi.Centre;

    static TooltipPanels? current;

    /// <summary>Builds the panels under the upgrade screen and gives the standing screens their tooltips.</summary>
    public static TooltipPanels Build(Scene scene, UpgradeScreenScene.Built upgrades)
    {
        var layer = Ui.Create(CanvasName, upgrades.Canvas.Transform);
        layer.Stretch();
        layer.Object.AddComponent<Canvas>().SortingOrder = SkillTreeScene.PanelCanvasOrder;
        var panels = layer.Object.AddComponent<TooltipPanels>();
        panels.locScript = TextsScene.Find(scene);
        var t = layer.Transform;
        BuildWorlds(panels, t);
        BuildMarket(panels, t);
        BuildMines(panels, t);
        BuildArtifacts(panels, t);
        BuildTalentCards(panels, t);
        BuildOreAndGem(panels, t);
        BuildAutomation(panels, t);
        BuildInfo(panels, t);
        BuildMinesPercent(panels, t);
        BuildChallenges(panels, t);
        BindTexts(panels);
        Tooltip.RequireTableGlyphs();
        current = panels;
        // Dragging the world map hides the world panel, as dragging the tree hides the node panel.
        if (scene.FindFirst<ZoomAndDrag>(includeInactive: true) is { } zoom) zoom.worldsTooltip = panels.tooltip_Worlds;

        // Screens built before the panels get them now; those built after find them when they attach.
        var all = new List<SceneObject>();
        scene.CollectAll(all, includeInactive: true);
        foreach (var o in all)
            if (o.GetComponent<Tooltip>() is { } tip) panels.Wire(tip);
        AttachStandingScreens(scene, upgrades.Tabs);
        return panels;
    }

    /// <summary>The panels of <paramref name="scene"/>, or null before they are built.</summary>
    public static TooltipPanels? PanelsOf(Scene scene)
    {
        if (current != null && !current.Object.IsDestroyed && current.Object.Scene == scene) return current;
        current = scene.FindFirst<TooltipPanels>(includeInactive: true);
        return current;
    }

    // The challenge entries, the balance counters and the info icon were there before the panels.
    static void AttachStandingScreens(Scene scene, TabScenes tabs)
    {
        for (int k = 1; k <= 5; k++)
            if (tabs.challengesScreen?.Transform.Find("Challenge" + k) is { } entry) AttachChallenge(entry.Object);
        for (int i = 1; i <= 16; i++)
        {
            if (scene.FindIncludingInactive(MoveOreMechanics.BarTargetNames[i - 1]) is { } bar) AttachCounter(bar, 1, i);
            if (scene.FindIncludingInactive(MoveOreMechanics.GemTotalTargetNames[i - 1]) is { } gem) AttachCounter(gem, 2, i);
            if (scene.FindIncludingInactive(MoveOreMechanics.CoinTargetNames[i - 1]) is { } coin) AttachCounter(coin, 3, i);
        }
        if (tabs.infoIcon != null) AttachInfo(tabs.infoIcon);
    }

    // --- Attach helpers: each puts one configured tooltip on the object, or configures the one there. ---

    /// <summary>World button of world 1..13 (13 the secret world), open or closed.</summary>
    public static Tooltip AttachWorld(SceneObject button, int worldNumber) =>
        Attach(button, t => { t.isWorldsTooltip = true; t.worldNumberHover = worldNumber; });

    /// <summary>Market item 0..26; its upgrade button passes <paramref name="isItemUpgrade"/>, so the text shows the next value.</summary>
    public static Tooltip AttachMarketItem(SceneObject item, int marketItemNumber, bool isItemUpgrade = false) =>
        Attach(item, t => { t.isMarketTooltip = true; t.marketItemNumber = marketItemNumber; t.isItemUpgrade = isItemUpgrade; });

    /// <summary>Market automation button: 1 auto-use, 2 use-all, 4 upgrade-all, any other number (3) auto-buy.</summary>
    public static Tooltip AttachAutomation(SceneObject button, int useAutoNumber) =>
        Attach(button, t => { t.isAutoUseAllAutoBuyTooltip = true; t.useAutoNumber = useAutoNumber; });

    /// <summary>Mine upgrade button named by its tooltip key ("BarMine_SpeedBTN" …); a right-hand one sits <paramref name="minesXoffset"/> left of it.</summary>
    public static Tooltip AttachMineUpgrade(SceneObject button, bool isMineUpgradeRight = false, float minesXoffset = 0f) =>
        Attach(button, t => { t.isTheMinesTooltip = true; t.isMineUpgradeRight = isMineUpgradeRight; t.minesXoffset = minesXoffset; });

    /// <summary>A mine's picture with its share of the player's income: 1 bar mine, 2 XP mine, 3 gem mine.</summary>
    public static Tooltip AttachMineShare(SceneObject picture, int mineNumber) =>
        Attach(picture, t => { t.isMinesPercentTooltip = true; t.mineNumber = mineNumber; });

    /// <summary>Artifact slot of artifact 0..35; its rarity follows from the index (0–11, 12–21, 22–29, 30–35).</summary>
    public static Tooltip AttachArtifact(SceneObject slot, int artifactNumber) =>
        Attach(slot, t =>
        {
            t.isArtifactsTooltip = true;
            t.artifactNumber = artifactNumber;
            t.isCommon = artifactNumber < 12;
            t.isRare = artifactNumber >= 12 && artifactNumber < 22;
            t.isEpic = artifactNumber >= 22 && artifactNumber < 30;
            t.isLegendary = artifactNumber >= 30;
        });

    /// <summary>Talent card 0..21 of the collection: its panel opens beside it with the card's current values.</summary>
    public static Tooltip AttachTalentCard(SceneObject card, int talentCardNumber) =>
        Attach(card, t => { t.isTalentCardTooltip = true; t.talentCardNumber = talentCardNumber; });

    /// <summary>Challenge entry; one at the left or right side opens its panel one unit inwards.</summary>
    public static Tooltip AttachChallenge(SceneObject entry, bool isChallLeft = false, bool isChallRight = false) =>
        Attach(entry, t => { t.isChallengesTooltip = true; t.isChallLeft = isChallLeft; t.isChallRight = isChallRight; });

    /// <summary>
    /// Balance counter of metal or gem 1..16, by resource kind: 1 bars and 2 gems show their names
    /// and chances, 3 coins light the counter; a short press asks for that resource's video. The
    /// counter's picture takes the pointer.
    /// </summary>
    public static Tooltip AttachCounter(SceneObject counter, int rewardResourceType, int index)
    {
        if (counter.Transform.Find("Icon")?.Object.GetComponent<UiImage>() is { } picture) picture.RaycastTarget = true;
        return Attach(counter, t =>
        {
            if (rewardResourceType == 3)
            {
                t.isRewardResourceTooltip = true;
                t.rewardResourceType = 3;
                t.rewardResourceIndex = index;
                return;
            }
            t.isOreAndGemTooltip = true;
            t.isOreHover = rewardResourceType == 1;
            t.isGemHover = !t.isOreHover;
            t.oreGemHover = index - 1;
        });
    }

    /// <summary>The info icon of the tabs: three lines of help for the tab shown.</summary>
    public static Tooltip AttachInfo(SceneObject icon) => Attach(icon, t => t.isInfoTooltip = true);

    static Tooltip Attach(SceneObject o, Action<Tooltip> configure)
    {
        var there = o.GetComponent<Tooltip>();
        var tip = there ?? new Tooltip();
        configure(tip);
        PanelsOf(o.Scene)?.Wire(tip);
        if (there == null) o.AddComponent(tip);
        else if (tip.HasRewardPress()) tip.ConfigureRewardPressTarget();
        return tip;
    }

    // --- Panels ---

    // A hidden panel whose visuals, "frame_anim", fill it and pop in; the corner test moves the kinds it knows back into view.
    static UiRect Panel(Transform layer, string name, Vector2 size, out Transform frame, Action<CheckToolTipOffScreen>? flags = null)
    {
        var panel = Ui.Create(name, layer);
        panel.Place(Centre, Centre, Vector2.Zero, size);
        panel.Object.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var image = Ui.CreateImage("frame_anim", panel.Transform, Color4.White, ShellUi.Art("ui/tooltip"));
        image.Kind = ImageKind.Sliced;
        image.Rect.Stretch();
        TooltipAnim.RegisterClip();
        image.Object.AddComponent<ClipPlayer>().Prepare(TooltipAnim.OpenClip);
        image.Object.AddComponent<TooltipAnim>();
        frame = image.Transform;
        var check = panel.Object.AddComponent<CheckToolTipOffScreen>();
        flags?.Invoke(check);
        panel.Object.SetActive(false);
        return panel;
    }

    static Label Line(Transform parent, string name, float size, Vector2 at, Vector2 box, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Ui.CreateLabel(name, parent, "", size);
        label.Rect.Place(Centre, Centre, at, box);
        label.Alignment = alignment;
        label.WordWrap = false;
        label.RaycastTarget = false;
        return label;
    }

    // One line that shrinks to fit its box, from its size down to the given least.
    static Label FitLine(Transform parent, string name, float size, float least, Vector2 at, Vector2 box, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Line(parent, name, size, at, box, alignment);
        label.AutoSize = true;
        label.FontSizeMax = size;
        label.FontSizeMin = least;
        return label;
    }

    static Label TwoLines(Label label)
    {
        label.WordWrap = true;
        return label;
    }

    // A body that wraps and shrinks to fit its box.
    static Label Body(Transform parent, string name, float size, float least, Vector2 at, Vector2 box, TextAlignment alignment = TextAlignment.Center)
    {
        var label = FitLine(parent, name, size, least, at, box, alignment);
        label.WordWrap = true;
        label.Overflow = TextOverflow.Truncate;
        return label;
    }

    static UiImage Picture(Transform parent, string name, Sprite? sprite, Vector2 at, float side)
    {
        var image = Ui.CreateImage(name, parent, Color4.White, sprite);
        image.Rect.Place(Centre, Centre, at, new Vector2(side, side));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    static void BuildChallenges(TooltipPanels p, Transform layer)
    {
        p.tooltip_Challenges = Panel(layer, "tooltip_Challenges", ChallengeSize, out var f).Object;
        var icon = Picture(f, "Lock", ShellUi.Art("icon/lock"), Vector2.Zero, 60f);
        icon.Color = new Color4(0.85f, 0.85f, 0.9f, 1f);
    }

    static void BuildOreAndGem(TooltipPanels p, Transform layer)
    {
        p.tooltip_oreAndGem = Panel(layer, "tooltip_oreAndGem", OreAndGemSize, out var f).Object;
        // The panel is narrow, for the gem counters stand near the right edge: long names and
        // chance lines take two lines instead of shrinking out of sight.
        float w = OreAndGemSize.X - 16f;
        p.oreOrGemNameText = TwoLines(FitLine(f, "OreOrGemName", 18f, 13f, new Vector2(0f, 44f), new Vector2(w, 40f)));
        p.oreOrGemNameText.Bold = true;
        p.chunkRockSpawnChanceText = TwoLines(FitLine(f, "ChunkRockChance", 18f, 12f, new Vector2(0f, 2f), new Vector2(w, 38f)));
        p.fullMareiralRockSpawnChanceText = TwoLines(FitLine(f, "FullRockChance", 18f, 12f, new Vector2(0f, -40f), new Vector2(w, 38f)));
        p.gemSpawnChanceText = FitLine(f, "GemChance", 18f, 10f, new Vector2(0f, -10f), new Vector2(w, 30f));
    }

    static void BuildAutomation(TooltipPanels p, Transform layer)
    {
        p.tooltipAutoUSe = Panel(layer, "tooltipAutoUSe", AutomationSize, out var f).Object;
        p.autoUseText = Body(f, "AutoUseText", 21f, 12f, Vector2.Zero, AutomationSize - new Vector2(30f, 20f));
    }

    static void BuildInfo(TooltipPanels p, Transform layer)
    {
        p.tooltip_Info = Panel(layer, "tooltip_Info", InfoSize, out var f).Object;
        p.infoText1 = Line(f, "InfoText1", 19f, new Vector2(0f, 172f), InfoLineSize);
        p.infoText2 = Line(f, "InfoText2", 19f, Vector2.Zero, InfoLineSize);
        p.infoText3 = Line(f, "InfoText3", 19f, new Vector2(0f, -172f), InfoLineSize);
        Tooltip.ConfigureInfoText(p.infoText1);
        Tooltip.ConfigureInfoText(p.infoText2);
        Tooltip.ConfigureInfoText(p.infoText3);
    }

    static void BuildMinesPercent(TooltipPanels p, Transform layer)
    {
        p.tooltip_minesPercent = Panel(layer, "tooltip_minesPercent", MinesPercentSize, out var f).Object;
        (p.theMinesName, p.totalGeneratedText, p.generatedPercentText) = NameAndTwoLines(f, MinesPercentSize, "TheMinesName", "TotalGenerated", "GeneratedPercent");
    }

    static void BuildMines(TooltipPanels p, Transform layer)
    {
        p.tooltip_TheMines = Panel(layer, "tooltip_TheMines", MinesSize, out var f).Object;
        (p.minesName, p.minesCurrent, p.minesUpgraded) = NameAndTwoLines(f, MinesSize, "MinesTextName", "MinesTextCurrent", "MinesTextUpgraded");
    }

    static void BuildMarket(TooltipPanels p, Transform layer)
    {
        p.tooltip_Market = Panel(layer, "tooltip_Market", MarketSize, out var f, c => c.isMarketTooltip = true).Object;
        float w = MarketSize.X - 30f;
        p.marketName = Heading(f, "MarketTooltipName", 82f, w);
        // The fixed "Item Buff:" caption heads the effect sentence under it.
        p.marketItemEffect = FitLine(f, "MarketTooltipItemEffect", 20f, 11f, new Vector2(0f, 42f), new Vector2(w, 32f));
        p.marketItemEffect.Color = ArtPalette.Trim;
        p.marketDesc = Body(f, "MarketTooltipDesc", 20f, 11f, new Vector2(0f, -38f), new Vector2(w, 110f));
    }

    static void BuildTalentCards(TooltipPanels p, Transform layer)
    {
        p.tooltip_talentCards = Panel(layer, "tooltip_talentCards", TalentCardSize, out var f).Object;
        float w = TalentCardSize.X - 30f;
        // Room under the name for the longest description of any language (Spanish, seven lines).
        p.talentCardName = Heading(f, "TalentCardTooltipName", 107f, w);
        p.talentCardDesc = Body(f, "TalentCardTooltipDesc", 20f, 11f, new Vector2(0f, -22f), new Vector2(w, 210f));
    }

    // A bold line naming what the panel explains.
    static Label Heading(Transform frame, string name, float y, float width)
    {
        var label = FitLine(frame, name, 26f, 14f, new Vector2(0f, y), new Vector2(width, 38f));
        label.Bold = true;
        return label;
    }

    // A name and two values under it, stacked in a panel of three lines.
    static (Label, Label, Label) NameAndTwoLines(Transform frame, Vector2 size, string name, string first, string second)
    {
        float w = size.X - 30f;
        return (Heading(frame, name, 46f, w),
            FitLine(frame, first, 20f, 11f, Vector2.Zero, new Vector2(w, 34f)),
            FitLine(frame, second, 20f, 11f, new Vector2(0f, -44f), new Vector2(w, 34f)));
    }

    static void BuildArtifacts(TooltipPanels p, Transform layer)
    {
        p.tooltip_Artifacts = Panel(layer, "tooltip_Artifacts", ArtifactSize, out var f, c =>
        {
            c.isArtifactTooltip = true;
            c.offSetLeftRight1 = ArtifactSideShift;
        }).Object;
        string[] names = { "CommonFrame", "RareFrame", "EpicFrame", "LegendaryFrame" };
        var frames = new SceneObject[4];
        for (int r = 0; r < 4; r++)
        {
            var rim = Ui.CreateImage(names[r], f, ArtifactArt.RarityColors[r], ShellUi.Art("ui/frame"));
            rim.Kind = ImageKind.Sliced;
            rim.Rect.Stretch(new Vector2(10f, 10f));
            rim.RaycastTarget = false;
            rim.Object.SetActive(false);
            frames[r] = rim.Object;
        }
        p.commonFrame = frames[0];
        p.rareFrame = frames[1];
        p.epicFrame = frames[2];
        p.legendaryFrame = frames[3];
        var iconAt = new Vector2(-215f, 20f);
        for (int i = 0; i < p.artifactIcons.Length; i++)
        {
            var icon = Picture(f, "ArtifactTooltipIcon" + i, GameArt.IsLoaded ? ResultsFrameScene.ArtifactIcon(i) : null, iconAt, 130f);
            icon.Object.SetActive(false);
            p.artifactIcons[i] = icon.Object;
        }
        var text = new Vector2(90f, 0f);
        p.artifactName = Heading(f, "ArtifactName", 110f, 390f);
        p.artifactName.Rect.AnchoredPosition += text;
        p.artifactDesc = Body(f, "ArtifactDescription", 20f, 11f, text + new Vector2(0f, 10f), new Vector2(400f, 150f));
        p.artifactDropChance = FitLine(f, "ArtifactDropChance", 19f, 11f, new Vector2(0f, -116f), new Vector2(ArtifactSize.X - 40f, 32f));
    }

    static void BuildWorlds(TooltipPanels p, Transform layer)
    {
        p.tooltip_Worlds = Panel(layer, "tooltip_Worlds", Tooltip.WorldPanelSize, out var f, c =>
        {
            c.isWorldsTooltip = true;
            c.offSetLeftRight1 = WorldSideShift;
        }).Object;
        float w = Tooltip.WorldPanelSize.X - 40f;
        var name = FitLine(f, "WorldsTooltipName", 26f, 14f, Vector2.Zero, new Vector2(w, 40f));
        name.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(w, 40f));
        name.Bold = true;
        p.worldsTooltipNameText = name;

        // The stat group's pivot sits near its bottom: the fill's heights for worlds 1, 2..12 and 13
        // then keep its lines under the name of each of the three panel sizes.
        var group = Ui.Create("WorldsTextsTooltipParent", f);
        group.Place(Centre, new Vector2(0.5f, WorldStatsPivot), new Vector2(0f, 3.9f), new Vector2(w, WorldStatsHeight));
        p.worldsTextsTooltipParent = group.Object;
        var g = group.Transform;
        p.rockHpText = StatLine(g, "RockHpText", 0);
        p.maxRockText = StatLine(g, "MaxRockText", 1);
        p.oreMultiplierText = StatLine(g, "OreMultiplierText", 2);
        p.xpMultiplierText = StatLine(g, "XpMultiplierText", 3);
        var env = StatLine(g, "WorldEnvironmentalSpawnText", 4);
        env.FontSize = 18f;
        env.AutoSize = false;
        env.WordWrap = true;
        env.Overflow = TextOverflow.Overflow;
        p.worldEnvironmentalSpawnText = env;

        var mark = Line(f, "WorldsQuestionmark", 130f, new Vector2(0f, 16f), new Vector2(200f, 180f));
        mark.Text = "?";
        mark.Bold = true;
        mark.Color = new Color4(0.85f, 0.85f, 0.9f, 1f);
        mark.Object.SetActive(false);
        p.worldsQuestiomark = mark.Object;

        var heading = FitLine(f, "WorldsUnlocksText", 20f, 12f, Vector2.Zero, new Vector2(w, 28f), TextAlignment.Left);
        heading.Rect.Place(Vector2.Zero, Vector2.Zero, new Vector2(20f, 58f), new Vector2(w, 28f));
        p.worldsUnlocksText = heading;

        var row = Ui.Create("WorldsUnlockIcons", f);
        row.Place(Vector2.Zero, Vector2.Zero, new Vector2(20f, 12f), new Vector2(w, UnlockIconSide));
        var grid = row.Object.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(UnlockIconSide, UnlockIconSide);
        grid.Spacing = new Vector2(8f, 0f);
        grid.Columns = 0;
        BuildUnlockIcons(p, row.Transform);
    }

    /// <summary>The stat group's height and where its pivot sits in it (from the bottom).</summary>
    public const float WorldStatsHeight = 140f, WorldStatsPivot = 0.16f, UnlockIconSide = 40f;

    const float StatStep = 28f;

    static Label StatLine(Transform group, string name, int row)
    {
        var label = FitLine(group, name, 20f, 12f, Vector2.Zero, new Vector2(0f, StatStep), TextAlignment.TopLeft);
        label.Rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, -StatStep * row), new Vector2(Tooltip.WorldPanelSize.X - 40f, StatStep));
        return label;
    }

    // In one row whose order keeps every world's icons in the order of its unlocks: the market items
    // 2..22 with the six new metals and gems between them.
    static void BuildUnlockIcons(TooltipPanels p, Transform row)
    {
        for (int item = 2; item <= 22; item++)
        {
            if (item == 4) p.amethystShopIcon = UnlockIcon(row, "AmethystShopIcon", CurrencyArt(true, 3));
            if (item == 13) p.fireOpalShopIcon = UnlockIcon(row, "FireOpalShopIcon", CurrencyArt(true, 7));
            if (item == 14) p.meteoriteShopIcon = UnlockIcon(row, "MeteoriteShopIcon", CurrencyArt(false, 9));
            if (item == 20) p.digititeShopIcon = UnlockIcon(row, "DigititeShopIcon", CurrencyArt(false, 13));
            p.shopItems[item - 2] = UnlockIcon(row, "ShopItem" + item, ShopItemArt(item));
            if (item == 9) p.titaniumShopIcon = UnlockIcon(row, "TitaniumShopIcon", CurrencyArt(false, 6));
            if (item == 21) p.moonstoneShopIcon = UnlockIcon(row, "MoonstoneShopIcon", CurrencyArt(true, 15));
        }
    }

    static UiImage UnlockIcon(Transform row, string name, Sprite? sprite)
    {
        var image = Ui.CreateImage(name, row, Color4.White, sprite);
        image.Rect.SizeDelta = new Vector2(UnlockIconSide, UnlockIconSide);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Object.SetActive(false);
        return image;
    }

    static Sprite? CurrencyArt(bool gem, int index)
    {
        if (!GameArt.IsLoaded) return null;
        return gem ? GameArt.Gem(index - 1) : GameArt.Ore(index - 1);
    }

    /// <summary>The metal whose coins buy market item 2..22, by item index.</summary>
    public static readonly int[] ShopItemCoinMetal =
    {
        0, 0, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 10, 11, 12, 13, 14, 15,
    };

    // The item's own picture once the market draws one, until then the coin that buys it.
    static Sprite? ShopItemArt(int item)
    {
        if (!GameArt.IsLoaded) return null;
        if (GameArt.Atlas.TryGet("item/" + item, out var picture)) return picture;
        return GameArt.Coin(ShopItemCoinMetal[item] - 1);
    }

    // The panels' labels are the text manager's labels of these panels: they take the language's
    // font, and the feature writers fill them.
    static void BindTexts(TooltipPanels p)
    {
        var texts = p.locScript;
        if (texts == null) return;
        texts.worldsTooltipName = p.worldsTooltipNameText;
        texts.worldsTooltipRockHp = p.rockHpText;
        texts.worldsTooltipMaxrocks = p.maxRockText;
        texts.worldsTooltipOreMultiplier = p.oreMultiplierText;
        texts.worldsTooltipXpMultiplier = p.xpMultiplierText;
        texts.worldsTooltipEnvironental = p.worldEnvironmentalSpawnText;
        texts.worldsTooltipUnlocked = p.worldsUnlocksText;
        texts.marketTooltipName = p.marketName;
        texts.marketTooltipDesc = p.marketDesc;
        texts.marketTooltipItemEffect = p.marketItemEffect;
        texts.minesText_name = p.minesName;
        texts.minesText_current = p.minesCurrent;
        texts.minesText_upgraded = p.minesUpgraded;
        texts.artifactName = p.artifactName;
        texts.artifactDescrption = p.artifactDesc;
        texts.artifactDropChance = p.artifactDropChance;
        texts.talentCardTooltipName_text = p.talentCardName;
        texts.talentCardTooltipDesc_text = p.talentCardDesc;
        texts.oreGemChancetooltipName = p.oreOrGemNameText;
        texts.oreChunkSpawn = p.chunkRockSpawnChanceText;
        texts.oreFullSpawn = p.fullMareiralRockSpawnChanceText;
        texts.gemSpawnChanceText = p.gemSpawnChanceText;
        texts.autoUseText = p.autoUseText;
        texts.infoText1 = p.infoText1;
        texts.infoText2 = p.infoText2;
        texts.infoText3 = p.infoText3;
        texts.theMinesName = p.theMinesName;
        texts.totalGeneratedText = p.totalGeneratedText;
        texts.generatedPercentText = p.generatedPercentText;
        for (int i = 0; i < p.artifactIcons.Length && i < texts.tooltipIcons.Length; i++) texts.tooltipIcons[i] = p.artifactIcons[i];
    }
}

/// <summary>
/// The shared panels and their labels, on the tooltip canvas, named as the tooltips' own fields;
/// <see cref="Wire"/> hands a tooltip those of its kinds.
/// </summary>
public sealed class TooltipPanels : Component
{
    public LocalizationScript? locScript;
    public SceneObject? tooltip_Worlds, tooltip_Challenges, tooltip_Market, tooltip_TheMines, tooltip_Artifacts, tooltip_talentCards;
    public SceneObject? tooltip_oreAndGem, tooltipAutoUSe, tooltip_Info, tooltip_minesPercent;

    public Label? worldsTooltipNameText, worldsUnlocksText;
    public SceneObject? worldsTextsTooltipParent, worldsQuestiomark;
    public Label? rockHpText, maxRockText, oreMultiplierText, xpMultiplierText, worldEnvironmentalSpawnText;
    public readonly UiImage?[] shopItems = new UiImage?[Tooltip.WorldShopItemCount];
    public UiImage? amethystShopIcon, fireOpalShopIcon, moonstoneShopIcon, titaniumShopIcon, meteoriteShopIcon, digititeShopIcon;

    public Label? oreOrGemNameText, chunkRockSpawnChanceText, fullMareiralRockSpawnChanceText, gemSpawnChanceText;
    public Label? autoUseText;
    public Label? infoText1, infoText2, infoText3;
    public Label? theMinesName, totalGeneratedText, generatedPercentText;
    public SceneObject? commonFrame, rareFrame, epicFrame, legendaryFrame;

    /// <summary>The artifact panel's icons in artifact index order; the artifact writer shows one.</summary>
    public readonly SceneObject?[] artifactIcons = new SceneObject?[36];

    // Labels only the feature writers fill, through the text manager.
    public Label? marketName, marketDesc, marketItemEffect, minesName, minesCurrent, minesUpgraded;
    public Label? artifactName, artifactDesc, artifactDropChance, talentCardName, talentCardDesc;

    /// <summary>Gives <paramref name="t"/> the panel, labels and pictures of each kind it is flagged as, and the text manager.</summary>
    public void Wire(Tooltip t)
    {
        t.locScript ??= locScript;
        if (t.isWorldsTooltip)
        {
            t.tooltip_Worlds = tooltip_Worlds;
            t.worldsTooltipNameText = worldsTooltipNameText;
            t.worldsUnlocksText = worldsUnlocksText;
            t.worldsTextsTooltipParent = worldsTextsTooltipParent;
            t.worldsQuestiomark = worldsQuestiomark;
            t.rockHpText = rockHpText;
            t.maxRockText = maxRockText;
            t.oreMultiplierText = oreMultiplierText;
            t.xpMultiplierText = xpMultiplierText;
            t.worldEnvironmentalSpawnText = worldEnvironmentalSpawnText;
            t.shopItems = shopItems;
            t.amethystShopIcon = amethystShopIcon;
            t.fireOpalShopIcon = fireOpalShopIcon;
            t.moonstoneShopIcon = moonstoneShopIcon;
            t.titaniumShopIcon = titaniumShopIcon;
            t.meteoriteShopIcon = meteoriteShopIcon;
            t.digititeShopIcon = digititeShopIcon;
        }
        if (t.isChallengesTooltip) t.tooltip_Challenges = tooltip_Challenges;
        if (t.isMarketTooltip) t.tooltip_Market = tooltip_Market;
        if (t.isTheMinesTooltip) t.tooltip_TheMines = tooltip_TheMines;
        if (t.isArtifactsTooltip)
        {
            t.tooltip_Artifacts = tooltip_Artifacts;
            t.commonFrame = commonFrame;
            t.rareFrame = rareFrame;
            t.epicFrame = epicFrame;
            t.legendaryFrame = legendaryFrame;
        }
        if (t.isTalentCardTooltip) t.tooltip_talentCards = tooltip_talentCards;
        if (t.isOreAndGemTooltip)
        {
            t.tooltip_oreAndGem = tooltip_oreAndGem;
            t.oreOrGemNameText = oreOrGemNameText;
            t.chunkRockSpawnChanceText = chunkRockSpawnChanceText;
            t.fullMareiralRockSpawnChanceText = fullMareiralRockSpawnChanceText;
            t.gemSpawnChanceText = gemSpawnChanceText;
        }
        if (t.isAutoUseAllAutoBuyTooltip)
        {
            t.tooltipAutoUSe = tooltipAutoUSe;
            t.autoUseText = autoUseText;
        }
        if (t.isInfoTooltip)
        {
            t.tooltip_Info = tooltip_Info;
            t.infoText1 = infoText1;
            t.infoText2 = infoText2;
            t.infoText3 = infoText3;
        }
        if (t.isMinesPercentTooltip)
        {
            t.tooltip_minesPercent = tooltip_minesPercent;
            t.theMinesName = theMinesName;
            t.totalGeneratedText = totalGeneratedText;
            t.generatedPercentText = generatedPercentText;
        }
    }
}
