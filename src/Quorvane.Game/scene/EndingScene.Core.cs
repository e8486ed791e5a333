/*
 * Lays out the world-core panel that shares the skill tab with the tree, and the toggle that
 * switches between the two. BuildCorePanel makes a view that pans and zooms, calls BuildCoreNode
 * for each core index, then adds the statistics and the buy-all button; CoreNodePosition and
 * PriceOffset supply the ring geometry. The objects go into fields and index-matched arrays of
 * TheEnding, and Built keeps the few that the scene wires to other managers. Panel, nodes, spokes
 * and toggle start inactive. Without a text manager the text links are skipped, but the objects
 * are still built.
 */
namespace Quorvane.Game;

public static partial class EndingScene
{
    /// <summary>Rings of the metal and gem nodes round the core, in content units; a node's size.</summary>
    public const float MetalRing = 210f, GemRing = 340f, CoreNodeSize = 64f;

    public const float CoreMinZoom = 0.5f, CoreMaxZoom = 1f;

    /// <summary>The toggle between tree and core, under the tab bar at the right.</summary>
    public static readonly Vector2 ToggleAt = new(880f, 395f);

    static readonly Color4 SpokeColor = new(0.72f, 0.76f, 0.9f, 0.45f);

    /// <summary>
    /// Where core node <paramref name="i"/> sits round the core: clockwise from the top in index
    /// order, metals on the inner ring, gems on the outer one half a step on, so each gem's spoke
    /// runs between two metal nodes instead of through one.
    /// </summary>
    public static Vector2 CoreNodePosition(int i)
    {
        // Indices 0 to 15 are metals and 16 to 31 gems. The remainder below wraps, so index 32
        // would land on node 16's spot.
        bool gem = i >= 16;
        float step = MathF.Tau / 16f;
        // Subtracting the step goes clockwise from 90 degrees, 22.5 degrees a node: node 0 sits at
        // (0, 210) and node 4 at (210, 0). Node 16 is a gem, so it turns another 11.25 degrees and
        // sits at about (66, 333).
        float angle = MathF.PI / 2f - (i % 16) * step - (gem ? step / 2f : 0f);
        float r = gem ? GemRing : MetalRing;
        return new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
    }

    /// <summary>A node's price label: wide enough for "1.01m" or "204.08b" at its size.</summary>
    public static readonly Vector2 PriceBox = new(96f, 26f);

    /// <summary>
    /// Where a node's price stands from the node's middle: on the node's own spoke, outward, just far
    /// enough that the label clears the node's box, so a price beside a node never runs over it.
    /// </summary>
    public static Vector2 PriceOffset(Vector2 nodeAt)
    {
        const float gap = 4f;
        // The node must not be at the origin: its length divides here, and a zero length would
        // turn the offset into NaN.
        var d = nodeAt / nodeAt.Length();
        float ax = MathF.Abs(d.X), ay = MathF.Abs(d.Y);
        // Along the spoke, the label clears the box as soon as the two are apart on one axis: 80
        // units across or 45 up, each divided by the spoke's share of that axis. The smaller
        // distance wins. Straight up gives 45 + 4 = 49, straight right 80 + 4 = 84, and a 45
        // degree spoke 63.6 + 4 = 67.6. An axis the spoke barely follows gets MaxValue, so it
        // drops out of the minimum without a division by zero.
        float clearX = ax > 1e-4f ? (CoreNodeSize + PriceBox.X) / 2f / ax : float.MaxValue;
        float clearY = ay > 1e-4f ? (CoreNodeSize + PriceBox.Y) / 2f / ay : float.MaxValue;
        return d * (MathF.Min(clearX, clearY) + gap);
    }

    // The core panel beside the tree's screen: one node panel and its buttons serve both.
    static void BuildCorePanel(Scene scene, UpgradeScreenScene.Built upgrades, SkillTreeScene.Built tree, Built built, TheEnding ending, Sprite core, LocalizationScript? texts)
    {
        // The skill tab must already be in the scene, active or not; a missing one throws here.
        var tab = scene.FindIncludingInactive(SkillTreeScene.TabName)!.Transform;
        var screen = Ui.Create("WorldCoreScreen", tab);
        screen.Stretch();
        screen.Object.AddComponent<Canvas>().SortingOrder = SkillTreeScene.CanvasOrder;
        built.CorePanel = screen.Object;

        // Invisible but still a raycast target, unlike the pictures below, so a drag on empty
        // space has something to land on.
        var viewport = Ui.CreateImage("CoreViewport", screen.Transform, Color4.Clear);
        viewport.Rect.Stretch();
        var view = viewport.Object.AddComponent<PanArea>();
        var zoomRoot = Ui.Create("CoreZoomRoot", viewport.Transform);
        zoomRoot.SizeDelta = Vector2.Zero;
        var content = Ui.Create("CoreContent", zoomRoot.Transform);
        content.SizeDelta = Vector2.Zero;
        var zoom = zoomRoot.Object.AddComponent<ZoomAndDragForTheCore>();
        zoom.minZoom = CoreMinZoom;
        zoom.maxZoom = CoreMaxZoom;
        zoom.contentFrame = content.Object;
        var panel = tree.Tree.skillTreeTooltipRoot;
        zoom.skillTreeTooltip = panel;
        view.Content = content;
        var home = ZoomAndDrag.ContentHome;
        // The bounds are centred on the content's home: 320 units to either side and 260 up and
        // down.
        view.Bounds = new RectF(home.X - 320f, home.Y - 260f, 640f, 520f);

        // Spokes run from the very middle out to the nodes, so they are made before the orb and
        // the nodes that cover their ends.
        var spokes = Ui.Create("CoreLines", content.Transform);
        spokes.SizeDelta = Vector2.Zero;
        var orb = Ui.CreateImage("CoreIcon", content.Transform, Color4.White, core);
        orb.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(190f, 190f));
        orb.RaycastTarget = false;
        ending.coreIcon = orb.Object;
        ending.coreParticle = Burst(orb.Object, "CoreParticle", new Color4(0.5f, 0.95f, 1f, 1f), 24, 1.2f);
        var nodes = Ui.Create("CoreNodes", content.Transform);
        nodes.SizeDelta = Vector2.Zero;
        for (int i = 0; i < TheEnding.CoreNodeCount; i++) BuildCoreNode(ending, i, nodes.Transform, spokes.Transform, panel, texts);

        BuildCoreStats(screen.Transform, ending, texts);
        BuildBuyAll(screen.Transform, built, ending, texts);
        screen.Object.SetActive(false);
    }

    static void BuildCoreNode(TheEnding ending, int i, Transform parent, Transform spokes, SceneObject? panel, LocalizationScript? texts)
    {
        var kind = TheEnding.CoreNodes[i];
        var at = CoreNodePosition(i);

        var spoke = Ui.CreateImage("CoreLine" + i, spokes, SpokeColor, ShellUi.Art("fx/tree-white"));
        spoke.RaycastTarget = false;
        // Placed at its midpoint, as long as the node is far, then turned to point at it. Node 0
        // at (0, 210) gets a 210 long bar centred on (0, 105) and turned 90 degrees.
        spoke.Rect.Place(ShellUi.Centre, ShellUi.Centre, at / 2f, new Vector2(at.Length(), 6f));
        spoke.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(at.Y, at.X));
        spoke.Object.SetActive(false);
        ending.coreLines[i] = spoke.Object;

        var box = Ui.CreateImage(kind.ObjectName, parent, Color4.White, ShellUi.Art("tree/box"));
        box.Rect.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(CoreNodeSize, CoreNodeSize));
        var button = box.Object.AddComponent<Button>();
        button.TargetGraphic = box;
        int index = i;
        // The listener captures this call's own index, so the button of node 5 asks for an upgrade
        // of node 5.
        button.OnClick.AddListener(() => ending.UpgradeTheCore(index));
        // A metal number above 0 picks the bar, otherwise the gem number is used; both count from
        // 1 and the art from 0. The art is not loaded from here, so a node built before it gets no
        // sprite.
        var picture = kind.Metal > 0 ? (GameArt.IsLoaded ? GameArt.Bar(kind.Metal - 1) : null) : (GameArt.IsLoaded ? GameArt.Gem(kind.Gem - 1) : null);
        Child(box.Transform, "Picture", picture, Color4.White, Vector2.Zero, 44f, true);
        // The glow is 86 wide behind a 64 box, so 11 units show on each side. It and the plus
        // start hidden.
        ending.coreUpgrades_greenFrame[i] = Child(box.Transform, "GreenFrame", ShellUi.Art("fx/tree-glow"), new Color4(0.35f, 1f, 0.45f, 0.9f), Vector2.Zero, CoreNodeSize + 22f, false).Object;
        ending.corePlussIcon[i] = Child(box.Transform, "PlussIcon", ShellUi.Art("icon/plus"), new Color4(0.4f, 1f, 0.5f, 1f), new Vector2(24f, -24f), 22f, false).Object;

        var price = ShellUi.Caption(box.Transform, "PriceText", "", 19f, PriceOffset(at), PriceBox);
        TextsScene.FitCaption(price, 19f);
        ending.coreUpgradePrice_text[i] = price;

        var tooltip = box.Object.AddComponent<Tooltip>();
        tooltip.isSkillTreeTooltip = true;
        tooltip.isCoreTooltip = true;
        tooltip.upgradeTypeSet = kind.TypeCode;
        tooltip.tooltip_SkillTree = panel;
        tooltip.locScript = texts;
        // Node and spoke both start inactive and share an index, so whoever reveals one must
        // switch on the other as well.
        box.Object.SetActive(false);
        ending.coreUpgrades[i] = box.Object;
    }

    static UiImage Child(Transform parent, string name, Sprite? sprite, Color4 color, Vector2 at, float size, bool shown)
    {
        var image = Ui.CreateImage(name, parent, color, sprite);
        image.Rect.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(size, size));
        image.PreserveAspect = true;
        // The pointer passes through to the button that the picture decorates.
        image.RaycastTarget = false;
        image.Object.SetActive(shown);
        return image;
    }

    static ParticleSystem Burst(SceneObject at, string name, Color4 colour, int count, float radius)
    {
        var o = new SceneObject(name, at.Transform);
        var ps = ShellUi.SparkBurst(o, SkillTreeScene.CanvasOrder + 6, colour, Color4.White);
        ps.Bursts[0] = new ParticleBurst(0f, count);
        // Room for two bursts at once: particles live up to 0.8 seconds, so a quick second
        // purchase can overlap the first.
        ps.MaxParticles = count * 2;
        ps.Duration = 0.1f;
        ps.LifetimeMin = 0.4f;
        ps.LifetimeMax = 0.8f;
        ps.StartSizeMin = 0.1f;
        ps.StartSizeMax = 0.24f;
        ps.StartSpeedMin = 1f;
        ps.StartSpeedMax = 2.6f;
        ps.Spread = 180f;
        ps.Radius = radius;
        return ps;
    }

    // Under the tab bar: the three value lines at the left, the level in the middle, the three multipliers at the right.
    static void BuildCoreStats(Transform screen, TheEnding ending, LocalizationScript? texts)
    {
        var frame = Ui.CreateImage("CoreStats", screen, new Color4(0.08f, 0.08f, 0.14f, 0.85f), ShellUi.Art("ui/panel"));
        frame.Kind = ImageKind.Sliced;
        frame.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, 402f), new Vector2(1180f, 108f));
        frame.RaycastTarget = false;
        var t = frame.Transform;
        // Rows are 30 high and 30 apart, so they touch without overlapping. Columns centred on
        // -345 and 345 end 115 from the middle, which leaves 10 units beside the 210 wide level
        // label.
        var box = new Vector2(460f, 30f);
        ending.oreValueText = StatLine(t, "OreValueText", new Vector2(-345f, 30f), box);
        ending.xpFromRocksText = StatLine(t, "XpFromRocksText", new Vector2(-345f, 0f), box);
        ending.gemValueText = StatLine(t, "GemValueText", new Vector2(-345f, -30f), box);
        ending.oreValueMultiplierText = StatLine(t, "OreValueMultiplierText", new Vector2(345f, 30f), box);
        ending.xpMultiplierText = StatLine(t, "XpMultiplierText", new Vector2(345f, 0f), box);
        ending.gemValueMultiplierText = StatLine(t, "GemValueMultiplierText", new Vector2(345f, -30f), box);
        var level = ShellUi.Caption(t, "TheCoreLevelText", "", 40f, Vector2.Zero, new Vector2(210f, 60f));
        TextsScene.FitCaption(level, 40f);
        level.Color = ArtPalette.Trim;
        // No default clip is set, so the level's bump has to be played by name through
        // coreLevelAnimText.
        var pop = level.Object.AddComponent<ClipPlayer>();
        pop.AddClip(new AnimationClip(TheEnding.CoreLevelClip)
            .Add("", ClipProperty.ScaleX, (0f, 1f), (0.12f, 1.3f), (0.3f, 1f))
            .Add("", ClipProperty.ScaleY, (0f, 1f), (0.12f, 1.3f), (0.3f, 1f)));
        ending.theCoreLevelText = level;
        ending.coreLevelAnimText = pop;
        ending.coreLevelParticle = Burst(level.Object, "CoreLevelParticle", ArtPalette.Trim, 18, 0.5f);
        // The ending manager has its labels by now; only the text manager's links depend on it
        // being present.
        if (texts == null) return;
        texts.coreOreValue = ending.oreValueText;
        texts.coreXpFromRocks = ending.xpFromRocksText;
        texts.coreGemValue = ending.gemValueText;
        texts.coreOreMultiplier = ending.oreValueMultiplierText;
        texts.coreXpMultiplier = ending.xpMultiplierText;
        texts.coreGemMultiplier = ending.gemValueMultiplierText;
        texts.coreLevel = level;
    }

    static Label StatLine(Transform parent, string name, Vector2 at, Vector2 box)
    {
        var line = ShellUi.Caption(parent, name, "", 21f, at, box);
        return TextsScene.FitCaption(line, 21f)!;
    }

    static void BuildBuyAll(Transform screen, Built built, TheEnding ending, LocalizationScript? texts)
    {
        // Shares the button's centre and is 24 wider and 22 higher, so it shows as a rim. It is
        // made before the button to lie beneath it.
        var glow = Ui.CreateImage("GreenBuyAllFrame", screen, new Color4(0.35f, 1f, 0.45f, 0.95f), ShellUi.Art("ui/frame"));
        glow.Kind = ImageKind.Sliced;
        glow.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, -486f), new Vector2(324f, 96f));
        glow.RaycastTarget = false;
        glow.Object.SetActive(false);
        ending.greenBuyAllFrame = glow.Object;
        built.BuyAll = ShellUi.Button(screen, "BuyAllButton", "", "green", new Vector2(0f, -486f), new Vector2(300f, 74f), ending.ButAllButton, 34f);
        var label = ShellUi.Fit(built.BuyAll.Object.GetComponentInChildren<Label>(includeInactive: true)!);
        if (texts != null) texts.buyAllEndlessText = label;
    }

    // The toggle in the tab bar's layer: the tree's mark and the core, ringed by the marker of the one shown.
    static void BuildToggle(UpgradeScreenScene.Built upgrades, Built built, TheEnding ending, Sprite core)
    {
        // The upgrade screen's bar has to exist before this runs, as the toggle becomes its child.
        var bar = upgrades.Canvas.Object.Transform.Find("UpgradeScreenBar")!;
        var toggle = ShellUi.Button(bar, "SkillTreeToggle", "", "grey", ToggleAt, new Vector2(156f, 80f), ending.SkillTreeToggle);
        var t = toggle.Transform;
        // Each mark and its ring share a centre. Rings 66 wide at -38 and 38 leave 10 units
        // between them and stay inside the 156 wide button.
        var treeAt = new Vector2(-38f, 0f);
        var coreAt = new Vector2(38f, 0f);
        Child(t, "TreeMark", TexturePages.Shared.Add(EndingArt.TreeMark(), "core-toggle-tree"), Color4.White, treeAt, 44f, true);
        Child(t, "CoreMark", core, Color4.White, coreAt, 52f, true);
        var ring = ShellUi.Art("fx/ring");
        // The tree's ring starts shown and the core's hidden, to agree with the core panel, which
        // starts inactive.
        ending.skillTreeCircle = Child(t, "SkillTreeCircle", ring, ArtPalette.Trim, treeAt, 66f, true).Object;
        ending.coreCircle = Child(t, "CoreCircle", ring, ArtPalette.Trim, coreAt, 66f, false).Object;
        toggle.Object.SetActive(false);
        built.Toggle = toggle.Object;
    }
}
