namespace Quorvane.Game;

public static partial class SkillTreeScene
{
    /// <summary>The node panel draws over the counters (650) and their pop-ups' canvas.</summary>
    public const int PanelCanvasOrder = 670;

    /// <summary>Width the description adds its own to, and the panel's shifts back inside the view by width band.</summary>
    public const int PanelOffsetAdd = 60;
    public static readonly float[] PanelSideShifts = { 3.0f, 3.5f, 4.0f, 4.5f, 5.0f, 5.5f };
    public const float DescFontSize = 17f;

    /// <summary>The button row's width at its two-thirds scale, with a margin.</summary>
    public const float PanelMinWidth = 380f;

    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// "tooltip_SkillTree" on its own canvas beside the tree; its visuals sit in "frame_anim", which
    /// pops in when shown: name, description ("Desctext", one line per line break, the panel as wide
    /// as it), the price line with its bar picture, the buy, video and bar buttons, and the purchased
    /// line. Hidden until a node is hovered.
    /// </summary>
    static SceneObject BuildPanel(Transform tab, SkillTree tree, LocalizationScript texts)
    {
        var layer = Ui.Create("Canvas_SkillTreeTooltip", tab);
        layer.Stretch();
        layer.Object.AddComponent<Canvas>().SortingOrder = PanelCanvasOrder;

        float width = 500f + PanelOffsetAdd;
        var panel = Ui.Create(SkillTree.TooltipPanelName, layer.Transform);
        panel.Place(Centre, Centre, Vector2.Zero, new Vector2(width, CheckToolTipOffScreen.PanelHeight));
        panel.Object.AddComponent<CanvasGroup>();
        panel.Object.AddComponent<NodeClickThrough>();

        var frame = Ui.CreateImage("frame_anim", panel.Transform, Color4.White, GameArt.Ui("tooltip"));
        frame.Kind = ImageKind.Sliced;
        frame.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(width, CheckToolTipOffScreen.FrameHeight));
        TooltipAnim.RegisterClip();
        frame.Object.AddComponent<ClipPlayer>().Prepare(TooltipAnim.OpenClip);
        frame.Object.AddComponent<TooltipAnim>();
        // The name and description hang from the frame's top, the rest stands on its bottom: with
        // the price line hidden the frame loses the price's band at the top and closes the gap.
        var top = Group(frame.Transform, "Top", 1f);
        var f = Group(frame.Transform, "Bottom", 0f);

        texts.skillTreeName_text = Across(ShellUi.Caption(top, "Name", "", 26f, new Vector2(0f, 98f), new Vector2(0f, 36f)));
        texts.skillTreeName_text.Bold = true;
        var desc = ShellUi.Caption(top, "Desctext", "", DescFontSize, new Vector2(0f, 50f), new Vector2(500f, CheckToolTipOffScreen.DescHeight));
        desc.Overflow = TextOverflow.Overflow;
        texts.skillTreeDesc_text = desc;
        var price = Across(ShellUi.Caption(f, "PriceText", "", 24f, new Vector2(0f, 2f), new Vector2(-120f, 34f)));
        texts.skillTreePrice_text = price;
        tree.skillTreePriceText = price;
        BuildPriceIcons(price);
        // The texts place and scale this line themselves: larger once the node is maxed and the price is gone.
        texts.skillTreePurchased_text = ShellUi.Caption(f, "PurchasedText", "", 14f, new Vector2(0f, -92.6f), new Vector2(300f, 20f));

        // Full-size buttons, drawn at two thirds so they fit a short description's panel.
        var row = Ui.Create("Buttons", f);
        row.Place(Centre, Centre, new Vector2(0f, -44f), new Vector2(540f, 58f));
        row.Transform.LocalScale = new Vector3(0.66f, 0.66f, 1f);
        row.Object.AddComponent<ShownButtonsCentred>().step = 180f;
        var buttonSize = new Vector2(170f, 58f);
        var upgrade = ShellUi.Button(row.Transform, LocalizationScript.UpgradeButtonName, "", "green", new Vector2(-180f, 0f), buttonSize, tree.UpgradeSelectedSkillTreeUpgrade, 26f);
        texts.skillTreeUpgrade_text = TextsScene.FitCaption(upgrade.Object.GetComponentInChildren<Label>(includeInactive: true));
        var reward = ShellUi.Button(row.Transform, LocalizationScript.RewardUpgradeButtonName, "", "blue", Vector2.Zero, buttonSize, tree.RewardUpgradeSelectedSkillTreeUpgrade, 26f).Object;
        BuildBarRewardButton(row.Transform, tree, new Vector2(180f, 0f), buttonSize);
        var video = Ui.CreateImage("VideoIcon", reward.Transform, Color4.White, GameArt.Icon("play"));
        video.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(40f, 40f));
        video.PreserveAspect = true;
        video.RaycastTarget = false;

        var check = panel.Object.AddComponent<CheckToolTipOffScreen>();
        check.isSkillTreeTooltip = true;
        check.offsetAdd = PanelOffsetAdd;
        check.minWidth = PanelMinWidth;
        // The corners tested are the panel's; its frame stands a little taller round it.
        check.topInset = UpgradeScreenScene.TabBarHeight + (CheckToolTipOffScreen.FrameHeight - CheckToolTipOffScreen.PanelHeight) / 2f;
        check.offSetLeftRight1 = PanelSideShifts[0];
        check.offSetLeftRight2 = PanelSideShifts[1];
        check.offSetLeftRight3 = PanelSideShifts[2];
        check.offSetLeftRight4 = PanelSideShifts[3];
        check.offSetLeftRight5 = PanelSideShifts[4];
        check.offSetLeftRight6 = PanelSideShifts[5];

        tree.skillTreeTooltipRoot = panel.Object;
        panel.Object.SetActive(false);
        return panel.Object;
    }

    // Just before the price text: each metal's bar, and between it and the text the ore, darkened, while that metal's rocks do not spawn.
    static void BuildPriceIcons(Label priceLine)
    {
        var beside = priceLine.Object.AddComponent<PriceIconsBeside>();
        beside.price = priceLine;
        beside.bars = new UiRect[16];
        for (int m = 1; m <= 16; m++) beside.bars[m - 1] = PriceIcon(priceLine.Transform, "Bar" + m, GameArt.Bar(m - 1)).Rect;
        var dark = PriceIcon(priceLine.Transform, "OreDark", GameArt.Ore(1));
        Tooltip.SetImageColor(dark, false);
        dark.Object.SetActive(false);
        beside.darkOre = dark.Rect;
    }

    /// <summary>Hands the panel's price pictures to a node's tooltip.</summary>
    static void WirePriceIcons(Tooltip tooltip, SceneObject panel)
    {
        var line = panel.Transform.Find("frame_anim/Bottom/PriceText");
        if (line == null) return;
        tooltip.oreDarkIcon = line.Find("OreDark")?.Object;
        for (int m = 1; m <= 16; m++) tooltip.SetIcon(m, line.Find("Bar" + m)?.Object);
    }

    static UiImage PriceIcon(Transform line, string name, Sprite sprite)
    {
        var image = Ui.CreateImage(name, line, Color4.White, sprite);
        image.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(PriceIconsBeside.IconSize, PriceIconsBeside.IconSize));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Object.SetActive(false);
        return image;
    }

    /// <summary>
    /// A group as wide as the frame and as high as its full height, hung from its top (<paramref name="edge"/> 1)
    /// or standing on its bottom (0): at full height the group's middle is the frame's.
    /// </summary>
    static Transform Group(Transform frame, string name, float edge)
    {
        var group = Ui.Create(name, frame);
        group.SetAnchors(new Vector2(0f, edge), new Vector2(1f, edge));
        group.Pivot = new Vector2(0.5f, edge);
        group.SizeDelta = new Vector2(0f, CheckToolTipOffScreen.FrameHeight);
        group.AnchoredPosition = Vector2.Zero;
        return group.Transform;
    }

    // A line as wide as the frame less the box's negative width, so it follows the panel's resizing.
    static Label Across(Label label)
    {
        var r = label.Rect;
        var at = r.AnchoredPosition;
        float h = r.SizeDelta.Y, inset = r.SizeDelta.X;
        r.SetAnchors(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
        r.SizeDelta = new Vector2(inset, h);
        r.AnchoredPosition = at;
        return label;
    }
}

/// <summary>
/// Keeps the node panel's price pictures just before its centred price text, however wide the
/// text and the panel are: the dark ore (when shown) next to the text, the bar before it.
/// </summary>
public sealed class PriceIconsBeside : Behaviour
{
    public const float IconSize = 30f, Gap = 6f;

    public Label? price;
    public UiRect[] bars = Array.Empty<UiRect>();
    public UiRect? darkOre;

    protected override void OnLateFrame()
    {
        if (price == null) return;
        float x = -price.PreferredWidth / 2f - Gap - IconSize / 2f;
        if (darkOre != null && darkOre.Object.ActiveSelf)
        {
            Put(darkOre, x);
            x -= IconSize;
        }
        for (int i = 0; i < bars.Length; i++)
            if (bars[i].Object.ActiveSelf) Put(bars[i], x);
    }

    static void Put(UiRect icon, float x)
    {
        if (icon.AnchoredPosition.X != x) icon.AnchoredPosition = new Vector2(x, 0f);
    }
}

/// <summary>Lays the shown buttons of a row side by side, <see cref="step"/> apart, centred: one alone stands in the middle.</summary>
public sealed class ShownButtonsCentred : Behaviour
{
    public float step;

    protected override void OnLateFrame()
    {
        var t = Transform;
        int shown = 0;
        for (int i = 0; i < t.ChildCount; i++) if (t.GetChild(i).Object.ActiveSelf) shown++;
        float x = -step * (shown - 1) / 2f;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (!child.ActiveSelf) continue;
            var r = child.GetComponent<UiRect>();
            if (r != null && r.AnchoredPosition.X != x) r.AnchoredPosition = new Vector2(x, r.AnchoredPosition.Y);
            x += step;
        }
    }
}
