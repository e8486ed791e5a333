/*
 * Turns the static node and line tables of SkillTree into screen objects and hands the SkillTree
 * component references to them. Build runs once from top to bottom: it creates the manager and the
 * zoom root switched off, fills them through the private builders, then switches both on. The one
 * SkillTree instance is the shared state: each builder stores what it made in the tree's fields or
 * ref-returning slots. Counters, the mining circle and the audio manager are looked up rather than
 * built, so they must be in the scene before Build is called. PanBounds and MapBounds only read
 * the node table and ZoomAndDrag's home position.
 */
namespace Quorvane.Game;

/// <summary>
/// The skill-tree tab: "SkillTreeScreen" with its viewport (drag to pan), zoom root (wheel and
/// pinch), the map content with its "Lines" and "Nodes", the tree manager with every scene
/// reference, the falling ore under "Canvas_Particles" and the eight small circles round the
/// mining circle. Mounted into the upgrade screen's skill-tree tab by one call.
/// </summary>
public static partial class SkillTreeScene
{
    /// <summary>The tree draws over the upgrade screen's backgrounds and its falling ore (463), under its counters.</summary>
    public const int CanvasOrder = UpgradeScreenScene.TabScreenOrder;

    /// <summary>
    /// Scale limits handed to ZoomAndDrag. Node sizes and line widths below are in content units,
    /// so they shrink and grow with the zoom.
    /// </summary>
    public const float MinZoom = 0.2f, MaxZoom = 1f;
    public const float NodeSize = TreeArt.BoxSize;
    public const float PrimaryLineWidth = 10f, OtherLineWidth = 5f, OtherLineAlpha = 0.4f;
    const float PictureSize = 64f, BadgeSize = 34f, MarkSize = 30f;

    /// <summary>
    /// Fully opaque, as primary lines use it unchanged; the others take the same colour at
    /// OtherLineAlpha.
    /// </summary>
    static readonly Color4 LineColor = new(0.72f, 0.76f, 0.9f, 1f);

    /// <summary>
    /// Handles to what Build made. The fields are filled one by one during Build, so they are
    /// complete only once it returns.
    /// </summary>
    public sealed class Built
    {
        public SkillTree Tree = null!;
        public SceneObject Screen = null!;
        public PanArea View = null!;
        public ZoomAndDrag Zoom = null!;
        public UiRect Content = null!;
        /// <summary>
        /// A root object of its own, not a child of Screen: switching Screen off leaves the
        /// particles as they are.
        /// </summary>
        public SceneObject Particles = null!;
    }

    /// <summary>
    /// Builds the tree screen under <paramref name="tab"/> (a rectangle inside a canvas) and the
    /// tree manager; the manager's creation step runs once everything is wired.
    /// </summary>
    public static Built Build(Scene scene, Transform tab)
    {
        GameArt.Load();
        var built = new Built();
        // Created inactive so that the manager's creation step waits until its references are set;
        // the last SetActive in this method releases it.
        var treeObject = new SceneObject("SkillTree", scene, null, active: false);
        var tree = treeObject.AddComponent<SkillTree>();
        built.Tree = tree;

        var screen = Ui.Create("SkillTreeScreen", tab);
        screen.Stretch();
        screen.Object.AddComponent<Canvas>().SortingOrder = CanvasOrder;
        built.Screen = screen.Object;

        // Fully transparent, but it spans the screen and gives PanArea a surface to receive drags
        // between the nodes.
        var viewport = Ui.CreateImage("Viewport", screen.Transform, Color4.Clear);
        viewport.Rect.Stretch();
        var view = viewport.Object.AddComponent<PanArea>();
        built.View = view;

        // Stays inactive while the zoom settings, lines and nodes below it are being filled in.
        var zoomRoot = Ui.Create("ZoomRoot", viewport.Transform);
        zoomRoot.Object.SetActive(false);
        zoomRoot.SizeDelta = Vector2.Zero;
        var content = Ui.Create("Content", zoomRoot.Transform);
        content.SizeDelta = Vector2.Zero;
        built.Content = content;
        var zoom = zoomRoot.Object.AddComponent<ZoomAndDrag>();
        zoom.isSkillTree = true;
        zoom.minZoom = MinZoom;
        zoom.maxZoom = MaxZoom;
        zoom.contentFrame = content.Object;
        built.Zoom = zoom;

        view.Content = content;
        view.Bounds = PanBounds();

        // Lines is created before Nodes, so as the earlier sibling it is drawn beneath the boxes
        // and line ends disappear under them.
        var linesParent = Ui.Create("Lines", content.Transform);
        linesParent.SizeDelta = Vector2.Zero;
        var nodesParent = Ui.Create("Nodes", content.Transform);
        nodesParent.SizeDelta = Vector2.Zero;

        // Each index of the line table gets an object, even an unused entry, so indices in
        // tree.lines match those in SkillTree.LineEnds.
        tree.lines = new SceneObject?[SkillTree.LineCount];
        for (int i = 0; i < SkillTree.LineCount; i++) tree.lines[i] = Line("Line" + i, linesParent.Transform, SkillTree.LineEnds[i]);
        tree.lastLine1 = Line("LastLine1", linesParent.Transform, SkillTree.LastLineEnds[0]);
        tree.lastLine2 = Line("LastLine2", linesParent.Transform, SkillTree.LastLineEnds[1]);
        tree.lastLine3 = Line("LastLine3", linesParent.Transform, SkillTree.LastLineEnds[2]);
        tree.lastLine4 = Line("LastLine4", linesParent.Transform, SkillTree.LastLineEnds[3]);
        // Reuses the scene's text manager, even an inactive one, and creates one only when none
        // exists. It is needed before the panel and the nodes, which both take it.
        var texts = scene.FindFirst<LocalizationScript>(includeInactive: true) ?? new SceneObject("LocalizationScript").AddComponent<LocalizationScript>();
        texts.highlightScript ??= scene.FindFirst<HighlightCurrency>(includeInactive: true);
        // One panel serves the whole tree: the zoom and each node's tooltip get this same object,
        // so it has to exist before the node loop.
        var panel = BuildPanel(tab, tree, texts);
        zoom.skillTreeTooltip = panel;
        for (int i = 0; i < SkillTree.NodeCount; i++) BuildNode(tree, i, nodesParent.Transform, panel, texts);

        WireCounters(scene, tree);
        BuildCounterBadges(scene, tree);
        BuildRewardButtons(scene, tree, tab);
        built.Particles = BuildFallingOre(tree);
        BuildSmallCircles(scene, tree);
        tree.locScript = texts;
        tree.audioManager = scene.FindFirst<AudioManager>(includeInactive: true);
        tree.oreGemsAndCoinsScript = scene.FindFirst<OreGemsAndCoins>(includeInactive: true);

        // The zoom root goes first, so the nodes are already active when the manager's creation
        // step runs on the next line.
        zoomRoot.Object.SetActive(true);
        treeObject.SetActive(true);
        return built;
    }

    /// <summary>Where the content may be panned: the point under the view's centre stays on the map.</summary>
    public static RectF PanBounds()
    {
        // Moving the content left brings the map's right side to the centre, so the limits are the
        // map's edges negated and swapped, then shifted by the home position. With home at 0 and a
        // map from x = -300 to 500, the content may move from -500 to 300: the left edge is -500
        // and the width stays 800.
        var map = MapBounds();
        var home = ZoomAndDrag.ContentHome;
        return new RectF(-map.XMax + home.X, -map.YMax + home.Y, map.Width, map.Height);
    }

    /// <summary>The rectangle of the map's node positions (content units, y up).</summary>
    public static RectF MapBounds()
    {
        // The extremes start reversed so that the first counted node replaces all four. At least
        // one node needs a Depth of 0 or more, or these start values would reach FromEdges.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var nodes = SkillTree.Nodes;
        for (int i = 0; i < nodes.Length; i++)
        {
            // Nodes with a negative depth do not widen the map, though Build still creates a box
            // for them.
            if (nodes[i].Depth < 0) continue;
            var p = nodes[i].Position;
            minX = MathF.Min(minX, p.X); maxX = MathF.Max(maxX, p.X);
            minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y);
        }
        return RectF.FromEdges(minX, minY, maxX, maxY);
    }

    /// <summary>
    /// Draws a connection as a thin image centred between two nodes, as long as their distance and
    /// turned to their direction. From (0, 0) to (30, 40) the centre is (15, 20), the length 50 and
    /// the angle about 53 degrees. An unused entry gets size zero, and both kinds start hidden.
    /// </summary>
    static SceneObject Line(string name, Transform parent, TreeLine ends)
    {
        var image = Ui.CreateImage(name, parent, LineColor, GameArt.Get("fx/tree-white"));
        image.RaycastTarget = false;
        if (ends.IsUsed)
        {
            var a = SkillTree.Nodes[ends.From].Position;
            var b = SkillTree.Nodes[ends.To].Position;
            var d = b - a;
            float width = ends.Primary ? PrimaryLineWidth : OtherLineWidth;
            image.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), (a + b) / 2f, new Vector2(d.Length(), width));
            image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(d.Y, d.X));
            if (!ends.Primary) image.Color = LineColor.WithAlpha(OtherLineAlpha);
        }
        else image.Rect.SizeDelta = Vector2.Zero;
        image.Object.SetActive(false);
        return image.Object;
    }

    /// <summary>
    /// Builds one node's box with its children, then stores the box and its two frames in the
    /// tree's slots for this index. Child order is drawing order: the picture lies under the frames
    /// and the marks.
    /// </summary>
    static void BuildNode(SkillTree tree, int index, Transform parent, SceneObject panel, LocalizationScript texts)
    {
        var node = SkillTree.Nodes[index];
        var box = Ui.CreateImage(node.ObjectName, parent, Color4.White, GameArt.Get("tree/box"));
        box.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), node.Position, new Vector2(NodeSize, NodeSize));
        var button = box.Object.AddComponent<Button>();
        button.TargetGraphic = box;

        var look = NodeLook.Of(node);
        Child(box.Transform, "Picture", look.Picture, Color4.White, Vector2.Zero, PictureSize, true);
        if (look.Badge != null)
            Child(box.Transform, "Badge", look.Badge, new Color4(0.55f, 1f, 0.6f, 1f), new Vector2(32f, 32f), BadgeSize, true);
        // The rim stands out 4 units on each side of the box and the glow 16. Both names repeat in
        // each node because Tooltip searches by them, so renaming one here breaks that lookup.
        var yellow = Child(box.Transform, "MoreRocks1_YellowFrame", GameArt.Get("tree/rim"), Color4.White, Vector2.Zero, NodeSize + 8f, false).Object;
        var green = Child(box.Transform, "MoreRocks1_GreenFrame", GameArt.Get("fx/tree-glow"), new Color4(0.35f, 1f, 0.45f, 0.9f), Vector2.Zero, NodeSize + 32f, false).Object;
        // The plus and the check share one spot at the lower right corner and both start hidden.
        var marks = Ui.Create("plussCheckParent", box.Transform);
        marks.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(34f, -34f), new Vector2(MarkSize, MarkSize));
        Child(marks.Transform, "plussIcon_rock1", GameArt.Icon("plus"), new Color4(0.4f, 1f, 0.5f, 1f), Vector2.Zero, MarkSize, false);
        Child(marks.Transform, "checkMark_rock1", GameArt.Icon("check"), ArtPalette.Trim, Vector2.Zero, MarkSize, false);

        // Added last: it finds its frames by name when it is created.
        var tooltip = box.Object.AddComponent<Tooltip>();
        tooltip.isSkillTreeTooltip = true;
        tooltip.upgradeTypeSet = node.TypeCode;
        // PriceFlagOf returns a reference, so this assignment sets the flag for the node's own
        // price metal inside the tooltip.
        tooltip.PriceFlagOf(node.PriceMetal) = true;
        tooltip.tooltip_SkillTree = panel;
        tooltip.locScript = texts;
        WirePriceIcons(tooltip, panel);

        tree.UpgradeOf(index) = box.Object;
        tree.YellowFrameOf(index) = yellow;
        tree.GreenFrameOf(index) = green;
    }

    /// <summary>
    /// Makes a centred square image that ignores the pointer, so clicks on a picture or frame reach
    /// the button's box beneath it.
    /// </summary>
    static UiImage Child(Transform parent, string name, Sprite sprite, Color4 color, Vector2 at, float size, bool shown)
    {
        var image = Ui.CreateImage(name, parent, color, sprite);
        image.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Object.SetActive(shown);
        return image;
    }

    // The tree shows and hides the counters of the metals and gems it unlocks; gold's stay as they are.
    static void WireCounters(Scene scene, SkillTree tree)
    {
        // Metals count from 1 and the name arrays from 0, so m = 2 reads index 1. The loop skips
        // gold, while the gem loop below starts at 1 and covers all sixteen.
        for (int m = 2; m <= 16; m++)
        {
            tree.OreCounterOf(m) = scene.FindIncludingInactive(MoveOreMechanics.OreTargetNames[m - 1]);
            tree.BarCounterOf(m) = scene.FindIncludingInactive(MoveOreMechanics.BarTargetNames[m - 1]);
            tree.CoinCounterOf(m) = scene.FindIncludingInactive(MoveOreMechanics.CoinTargetNames[m - 1]);
        }
        for (int g = 1; g <= 16; g++)
        {
            tree.GemCounterOf(g) = scene.FindIncludingInactive(MoveOreMechanics.GemTotalTargetNames[g - 1]);
            tree.GemThisRoundCounterOf(g) = scene.FindIncludingInactive(MoveOreMechanics.GemThisRoundTargetNames[g - 1]);
        }
    }

    /// <summary>One falling-ore system per metal over the whole screen; all but gold start hidden.</summary>
    static SceneObject BuildFallingOre(SkillTree tree)
    {
        var root = new SceneObject("Canvas_Particles");
        for (int m = 1; m <= 16; m++)
        {
            // Metals is read at m but GameArt.Ore at m - 1: the name table is used from index 1,
            // the sprites from 0.
            var o = new SceneObject(FieldKinds.Metals[m].ToLowerInvariant() + "Particle", root.Transform, active: m == 1);
            o.Transform.LocalPosition = new Vector3(0f, 7.2f, 0f);
            var ps = o.AddComponent<ParticleSystem>();
            ps.Sprite = GameArt.Ore(m - 1);
            ps.SortingOrder = 550;
            // At 2.2 particles a second living at most 12 seconds, about 26 exist at once, so the
            // cap does not cut the flow.
            ps.MaxParticles = 40;
            ps.Rate = 2.2f;
            ps.LifetimeMin = 9f;
            ps.LifetimeMax = 12f;
            ps.StartSizeMin = 0.3f;
            ps.StartSizeMax = 0.5f;
            ps.StartSpeedMin = 1.1f;
            ps.StartSpeedMax = 1.9f;
            ps.Direction = 270f;
            ps.Spread = 6f;
            ps.BoxExtents = new Vector2(10f, 0.5f);
            ps.SpinMax = 70f;
            ps.FadeOut = 0.1f;
            ps.StartColorA = ps.StartColorB = new Color4(1f, 1f, 1f, 0.8f);
            // A different seed for each metal, 9101 to 9116, keeps the systems from falling in the
            // same pattern.
            ps.Seed(9100 + m);
            tree.ParticleOf(m) = o;
        }
        return root;
    }

    // Eight small rings round the mining circle; the session shows the group now and then, the tree decides how many.
    static void BuildSmallCircles(Scene scene, SkillTree tree)
    {
        var circle = scene.FindIncludingInactive("HandCollider");
        var spawner = scene.FindIncludingInactive("SpawnProjectiles")?.GetComponent<SpawnProjectiles>();
        // Without a mining circle nothing is built and the tree's circle fields stay unset; a
        // missing spawner only skips the hand-over at the end.
        if (circle == null) return;
        var group = new SceneObject("SmallCircles", circle.Transform, active: false);
        for (int n = 1; n <= 8; n++)
        {
            // Starts at the top and goes clockwise in steps of 45 degrees: circle 1 sits at (0,
            // 0.85), circle 2 at about (0.6, 0.6), circle 3 at (0.85, 0). The group and each ring
            // start inactive, so a ring shows only when both are on.
            float a = MathF.PI / 2f - (n - 1) * MathF.Tau / 8f;
            var o = new SceneObject("smallCircle" + n, group.Transform, active: false);
            o.Transform.LocalPosition = new Vector3(MathF.Cos(a) * 0.85f, MathF.Sin(a) * 0.85f, 0f);
            o.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1f);
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Sprite = GameArt.Fx("ring");
            sr.Color = new Color4(1f, 1f, 1f, 0.75f);
            sr.SortingOrder = 500;
            HazardScene.ArmSmallCircle(o);
            SetSmallCircle(tree, n, o);
        }
        group.AddComponent<SmallCircleOrbit>();
        if (spawner != null) spawner.smallCircles = group;
    }

    /// <summary>
    /// Maps a ring's number to its separate field on the tree. The default branch takes 8, so
    /// callers must keep n within 1 to 8.
    /// </summary>
    static void SetSmallCircle(SkillTree tree, int n, SceneObject o)
    {
        switch (n)
        {
            case 1: tree.smallCircle1 = o; break;
            case 2: tree.smallCircle2 = o; break;
            case 3: tree.smallCircle3 = o; break;
            case 4: tree.smallCircle4 = o; break;
            case 5: tree.smallCircle5 = o; break;
            case 6: tree.smallCircle6 = o; break;
            case 7: tree.smallCircle7 = o; break;
            default: tree.smallCircle8 = o; break;
        }
    }
}
