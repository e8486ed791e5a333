namespace Quorvane.Game;

/// <summary>
/// The anvil tab, mounted into the upgrade screen's "AnvilScreen": the scrolling column of the 22
/// pickaxe slots on the left, the selected pickaxe's panel in the middle, the equipped pickaxe's
/// panel on the right, and the craft animation on a canvas of its own over the whole screen.
/// Wires the anvil manager, the tabs and the text manager to what it builds.
/// </summary>
public static partial class AnvilScene
{
    /// <summary>Over the tab bar and the counters (490, 495), under the statistics (510): the craft animation takes the whole screen.</summary>
    public const int CraftOrder = 505;

    /// <summary>The slots: their size, their spacing, and the view that shows about four and a half of them.</summary>
    public const float SlotSize = 180f, SlotStep = 208f, ViewHeight = 992f;

    /// <summary>The column's centre and width, and the centre of the screen's height under the tab bar.</summary>
    public const float ListX = -470f, ListWidth = 210f, ScreenY = -42f;

    /// <summary>The list's content: every slot in a column, centred on its scroll position.</summary>
    public const float ContentHeight = TheAnvil.PickaxeCount * SlotStep;

    /// <summary>How far the list scrolls each way from the middle: the first slots at the top or the last at the bottom.</summary>
    public const float ScrollRange = ContentHeight / 2f - ViewHeight / 2f;

    static readonly Vector2 Centre = ShellUi.Centre;

    public sealed class Built
    {
        public TheAnvil Anvil = null!;
        public SceneObject Screen = null!;
        public PanArea List = null!;
        public UiRect Content = null!;
        public Button[] Slots = new Button[TheAnvil.PickaxeCount];
        public Button Craft = null!, Equip = null!, LevelUp = null!, SharedBuff = null!;
        public SceneObject SelectedPanel = null!, EquippedPanel = null!;
        public Canvas CraftCanvas = null!;
    }

    /// <summary>Builds the tab's content into the upgrade screen's anvil holder and wires the anvil manager made before it.</summary>
    public static Built Build(Scene scene, UpgradeScreenScene.Built upgrades)
    {
        GameArt.Load();
        GameClips.RegisterAll();
        var tabs = upgrades.Tabs;
        var anvil = scene.FindFirst<TheAnvil>(includeInactive: true) ?? new SceneObject("TheAnvil").AddComponent<TheAnvil>();
        var texts = TextsScene.Find(scene);
        var holder = tabs.anvilSreen ?? scene.FindIncludingInactive("AnvilScreen") ?? throw new InvalidOperationException("the upgrade screen has no anvil holder");
        var built = new Built { Anvil = anvil, Screen = holder };

        anvil.audioManager = scene.FindFirst<AudioManager>(includeInactive: true);
        anvil.overlappingScript = scene.FindFirst<OverlappingSounds>(includeInactive: true);
        anvil.locScript = texts;
        anvil.oreGemsAndCointScript = scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        anvil.highlightScript = scene.FindFirst<HighlightCurrency>(includeInactive: true);
        anvil.achScript = scene.FindFirst<Achievements>(includeInactive: true);
        for (int m = 1; m <= 16; m++) anvil.BarSpriteOf(m) = CurrencyIcons.Bar(m);

        BuildList(holder.Transform, anvil, built);
        built.SelectedPanel = BuildSelectedPanel(holder.Transform, anvil, texts, built);
        built.EquippedPanel = BuildEquippedPanel(holder.Transform, anvil, texts, built);
        BuildCraftAnimation(anvil, built);

        tabs.equippedPickaxeFrame = built.EquippedPanel;
        tabs.sharedBuffsSmalFrame = anvil.sharedBuffsSmallFrame;
        foreach (var slot in built.Slots) FeedbackScene.Press(slot);
        FeedbackScene.Press(built.Craft);
        FeedbackScene.Press(built.Equip);
        FeedbackScene.Grow(built.LevelUp);
        FeedbackScene.Press(built.SharedBuff);
        return built;
    }

    // The column of slots in its masked view: dragged or wheeled a slot a notch, within the list's ends.
    static void BuildList(Transform screen, TheAnvil anvil, Built built)
    {
        var view = Ui.CreateImage("PickaxeList", screen, Color4.Clear);
        view.Rect.Place(Centre, Centre, new Vector2(ListX, ScreenY), new Vector2(ListWidth, ViewHeight));
        var content = Ui.Create("PickaxeContent", view.Transform);
        content.Place(Centre, Centre, new Vector2(0f, TheAnvil.ListStart), new Vector2(ListWidth, ContentHeight));
        anvil.pickaxeContent = content;
        built.Content = content;
        built.List = Ui.ScrollColumn(view.Rect, content, SlotStep, -ScrollRange, ScrollRange);

        var frame = ShellUi.Art("ui/frame");
        for (int k = 0; k < TheAnvil.PickaxeCount; k++)
        {
            int index = k;
            var button = Ui.CreateImage("PickaxeSlot" + (k + 1), content.Transform, Color4.Black, ShellUi.Art("ui/panel"));
            button.Kind = ImageKind.Sliced;
            button.Rect.Place(Centre, Centre, new Vector2(0f, SlotY(k)), new Vector2(SlotSize, SlotSize));
            // The scene's colours are the uncrafted look; start-up gives the crafted slots theirs.
            TheAnvil.SetDarkColor(button, true, TheAnvil.UncraftedButtonAlpha);
            var slot = button.Object.AddComponent<Button>();
            slot.TargetGraphic = button;
            slot.OnClick.AddListener(() => anvil.SelectPickaxe(index));
            var picture = Ui.CreateImage("PickaxeIcon", slot.Transform, Color4.Black, GameArt.Pickaxe(k));
            picture.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(SlotSize - 36f, SlotSize - 36f));
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            var check = ShellUi.Icon(slot.Transform, "EquippedIcon", "check", ArtPalette.Trim, new Vector2(62f, -62f), 40f);
            check.Object.SetActive(false);
            var star = ShellUi.Icon(slot.Transform, "SharedBuffIcon", "star", new Color4(1f, 0.85f, 0.3f, 1f), new Vector2(-62f, 62f), 40f);
            star.Object.SetActive(false);
            anvil.pickaxeButtons[k] = slot;
            anvil.pickaxeBtnIcon[k] = picture;
            anvil.pickaxeEquippedIcon[k] = check.Object;
            anvil.sharedBuffIcons[k] = star.Object;
            if (k >= 1)
            {
                var green = Ui.CreateImage("CanAffordFrame", slot.Transform, new Color4(0.2f, 1f, 0.3f, 1f), frame);
                green.Kind = ImageKind.Sliced;
                green.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(SlotSize + 10f, SlotSize + 10f));
                green.RaycastTarget = false;
                green.Object.SetActive(false);
                anvil.greenCanAffordFrame[k - 1] = green.Object;
            }
            built.Slots[k] = slot;
        }
        anvil.selectedBorder = Border("SelectedBorder", content.Transform, new Color4(1f, 1f, 1f, 1f), SlotSize, frame);
        anvil.equippedBorder = Border("EquippedBorder", content.Transform, new Color4(1f, 0.78f, 0.2f, 1f), SlotSize + 14f, frame);
    }

    /// <summary>Slot k's place in the content: from the top down, 208 apart.</summary>
    public static float SlotY(int k) => ContentHeight / 2f - SlotStep / 2f - SlotStep * k;

    static SceneObject Border(string name, Transform parent, Color4 color, float size, Sprite? frame)
    {
        var border = Ui.CreateImage(name, parent, color, frame);
        border.Kind = ImageKind.Sliced;
        border.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(size, size));
        border.RaycastTarget = false;
        return border.Object;
    }

    /// <summary>A label of the panels: centred in its box, on one line, letting clicks through.</summary>
    static Label Text(Transform parent, string name, float size, Vector2 at, Vector2 box, TextAlignment alignment = TextAlignment.Center)
    {
        var label = ShellUi.Caption(parent, name, "", size, at, box);
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A caption the text manager writes: it shrinks to fit in every language.</summary>
    static Label Caption(Transform parent, string name, float size, Vector2 at, Vector2 box, TextAlignment alignment = TextAlignment.Center) =>
        TextsScene.FitCaption(Text(parent, name, size, at, box, alignment))!;

    static UiImage PanelBackground(Transform parent, string name, float x)
    {
        var panel = Ui.CreateImage(name, parent, new Color4(0.1f, 0.09f, 0.14f, 1f), ShellUi.Art("ui/panel"));
        panel.Kind = ImageKind.Sliced;
        panel.Rect.Place(Centre, Centre, new Vector2(x, ScreenY), new Vector2(PanelWidth, ViewHeight));
        return panel;
    }

    const float PanelWidth = 460f;
}
