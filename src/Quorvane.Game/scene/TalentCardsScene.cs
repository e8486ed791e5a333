namespace Quorvane.Game;

/// <summary>
/// The talent cards over the Worlds tab. A layer over the tab bar holds the deal: the dark
/// overlay (with the world banner over it), "Choose 2 talent cards!" at the top, the deal frame
/// and the 22 card faces under a root at a tenth of the scale (the slots span 1400 px), and the
/// confirm button with the picks label under them; the upgrade view (the card now, an arrow, the
/// card one level up, the upgrade and close buttons) shares the root's units. The collection
/// stands in the column right of the map: its caption, the toggle, and under a root at 0.85 the
/// grid of collected cards in two columns over the dark line.
/// </summary>
public static class TalentCardsScene
{
    /// <summary>Over the tab bar and counters (490, 495) and the anvil's craft (505), under the statistics (510).</summary>
    public const int DealOrder = AnvilScene.CraftOrder + 1;

    /// <summary>A card face in its own units, and the scale of the deal's and upgrade view's roots.</summary>
    public const float FaceWidth = 240f, FaceHeight = 330f, RootScale = 0.1f;

    /// <summary>Where the deal's root stands on the canvas.</summary>
    public static readonly Vector2 RootAt = new(0f, 20f);

    /// <summary>The collection's column: its middle, the toggle's height, the grid root's scale and place under it.</summary>
    public const float CollectionX = 790f, ToggleY = 340f, GridScale = 0.85f, GridRootY = -22f;

    /// <summary>In the grid root's units: an entry, the step between columns and rows, and the first row's top.</summary>
    public const float EntrySize = 64f, ColumnStep = 70f, RowStep = 67.5f, GridTop = -29f;

    public sealed class Built
    {
        public SceneObject Layer = null!, Collection = null!, Toggle = null!;
        public Button Confirm = null!, Upgrade = null!, Close = null!;
        /// <summary>The dealt faces, the collection's entries, the upgrade view's faces now and one level up, by card number.</summary>
        public readonly SceneObject[] Dealt = new SceneObject[Worlds.TalentCardCount], Entries = new SceneObject[Worlds.TalentCardCount],
            Now = new SceneObject[Worlds.TalentCardCount], Next = new SceneObject[Worlds.TalentCardCount];
    }

    // Each card's colour and the picture of its effect, by card number.
    static readonly (string Colour, string Glyph)[] Looks =
    {
        ("#F2C14E", "hazard/beam-gold"), ("#E07A5F", "item/10"), ("#E0305A", "hazard/beam-red"), ("#5DA9E9", "hazard/hammer"),
        ("#4CC9A0", "bg/planet-1"), ("#C77DFF", "gem/0"), ("#FFD23F", "icon/clock"), ("#FF7B39", "hazard/blast"),
        ("#56CFE1", "tree/expand"), ("#8AC926", "tree/x2"), ("#FFF3B0", "hazard/halo"), ("#B08968", "tree/chest"),
        ("#FF595E", "tree/burst"), ("#9A8C98", "tree/anvil"), ("#F15BB5", "rock/rainbow"), ("#FF9F1C", "hazard/crit"),
        ("#52B788", "tree/dice"), ("#E9C46A", "coin/gold"), ("#A1866F", "rock/big"), ("#4EA8DE", "pickaxe/3"),
        ("#70E000", "hazard/flame"), ("#7B9CFF", "pickaxe/10"),
    };

    /// <summary>Card 0..21's own colour.</summary>
    public static Color4 ColourOf(int card) => ArtPalette.Hex(Looks[card].Colour);

    public static Built Build(Scene scene, UpgradeScreenScene.Built upgrades, Worlds worlds)
    {
        var built = new Built();
        var screen = upgrades.Tabs.worldsScreen!.Transform;
        var texts = TextsScene.Find(scene);

        var layer = Ui.Create("TalentCardsLayer", screen);
        layer.Stretch();
        layer.Object.AddComponent<Canvas>().SortingOrder = DealOrder;
        built.Layer = layer.Object;
        AdoptBanner(worlds, layer.Transform);

        var choose = ShellUi.Caption(layer.Transform, "ChooseTalentCardsText", "", 66f, new Vector2(0f, 400f), new Vector2(1500f, 100f));
        choose.Color = ArtPalette.Trim;
        TextsScene.FitCaption(choose, 66f);
        choose.Object.SetActive(false);
        worlds.chooseTalentCardsText = choose.Object;

        var root = Root(layer.Transform, "AllCardsRoot");
        BuildDeal(worlds, root, built);
        BuildConfirm(worlds, layer.Transform, built);
        BuildUpgradeView(worlds, layer.Transform, built);
        BuildCollection(scene, worlds, upgrades.Tabs, screen, built);

        worlds.cardParticle1 = Sparks(layer.Transform, "CardParticle1");
        worlds.cardParticle2 = Sparks(layer.Transform, "CardParticle2");

        if (texts != null)
        {
            texts.choose2TalentCards = choose;
            texts.chooseSelectedText = worlds.chooseSelectedText;
            texts.upgradeTalentCard = built.Upgrade.Object.GetComponentInChildren<Label>(includeInactive: true);
            texts.CLOSE = built.Close.Object.GetComponentInChildren<Label>(includeInactive: true);
            for (int k = 0; k < Worlds.TalentCardCount; k++)
            {
                var now = FaceLabels(built.Now[k]);
                var next = FaceLabels(built.Next[k]);
                var dealt = FaceLabels(built.Dealt[k]);
                texts.SetCardLabels(k, new LocalizationScript.TalentCardLabels(dealt.Name, now.Name, next.Name, dealt.Desc, now.Desc, next.Desc));
            }
        }
        return built;
    }

    // The dark overlay and the unlock banner move into the layer: the overlay then covers the tab bar too, and the banner stays over it.
    static void AdoptBanner(Worlds worlds, Transform layer)
    {
        if (worlds.darkAnim is { } dark)
        {
            dark.Transform.SetParent(layer, keepWorld: false);
            dark.Rect.Stretch();
        }
        if (worlds.newWorldUnlockedText is { } banner)
        {
            if (banner.GetComponent<ShownTogether>()?.partner is { } plate) Adopt(plate, layer);
            Adopt(banner.Object, layer);
        }
        if (worlds.unlockWorldParticle?.GetComponent<ParticleSystem>() is { } burst) burst.SortingOrder = DealOrder + 4;
    }

    static void Adopt(SceneObject o, Transform layer)
    {
        o.Transform.SetParent(layer, keepWorld: false);
        if (o.GetComponent<UiRect>() is { } rect) rect.AnchoredPosition = rect.AnchoredPosition;
    }

    static UiRect Root(Transform parent, string name)
    {
        var root = Ui.Create(name, parent);
        root.Place(ShellUi.Centre, ShellUi.Centre, RootAt, Vector2.Zero);
        root.Transform.LocalScale = new Vector3(RootScale, RootScale, 1f);
        return root;
    }

    // The wide frame that pops in behind the row, then one face per card, hidden until dealt.
    static void BuildDeal(Worlds worlds, UiRect root, Built built)
    {
        // Opaque, a shade darker: what little of the darkened map showed through it is not drawn.
        var frame = Ui.CreateImage("AllCardsFrame", root.Transform, new Color4(0.92f, 0.92f, 0.92f, 1f), ShellUi.Art("ui/panel"));
        frame.Kind = ImageKind.Sliced;
        frame.OpaqueMiddle = true;
        frame.PixelsPerUnitMultiplier = RootScale;
        frame.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, -100f), new Vector2(17900f, 5800f));
        frame.RaycastTarget = false;
        var pop = new Curve(new Keyframe(0f, 0.85f, Ease.Back), new Keyframe(0.3f, 1f));
        var clips = frame.Object.AddComponent<ClipPlayer>();
        clips.AddClip(new AnimationClip("AllCardsFramePop").Add("", ClipProperty.ScaleX, pop).Add("", ClipProperty.ScaleY, pop));
        clips.DefaultClip = "AllCardsFramePop";
        frame.Object.SetActive(false);
        worlds.allCardsFrame = frame.Object;

        var turn = new AnimationClip(Worlds.CardTurnClip).Add("", ClipProperty.RotationZ, new Curve(
            new Keyframe(0f, Worlds.DealTilt, Ease.Out), new Keyframe(0.16f, -2.5f, Ease.InOut), new Keyframe(0.3f, 0f)));
        var buttons = new Button?[Worlds.TalentCardCount];
        var glows = new SceneObject?[Worlds.TalentCardCount];
        var indices = new Label?[Worlds.TalentCardCount];
        for (int k = 0; k < Worlds.TalentCardCount; k++)
        {
            var face = Face(root.Transform, "TalentCard_" + Worlds.TalentCards[k].Stem, k, new Vector2(0f, Worlds.DealtY), Worlds.DealtScale, glow: true);
            var player = face.AddComponent<ClipPlayer>();
            player.AddClip(turn);
            player.Prepare(Worlds.CardTurnClip);
            var button = face.AddComponent<Button>();
            button.TargetGraphic = face.Transform.Find("Body")!.Object.GetComponent<UiImage>();
            int card = k;
            button.OnClick.AddListener(() => worlds.SelectCard(card));
            FeedbackScene.Press(button);
            buttons[k] = button;
            glows[k] = face.Transform.Find("Glow")!.Object;
            var index = Ui.CreateLabel("Index", face.Transform, "", 18f);
            index.Rect.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(14f, 10f), new Vector2(40f, 24f));
            index.RaycastTarget = false;
            index.Object.SetActive(false);
            indices[k] = index;
            face.SetActive(false);
            built.Dealt[k] = face;
        }
        // The frame's middle leaves out what the opaque faces in front of it cover.
        frame.CoveredBy = new();
        foreach (var face in built.Dealt)
            foreach (var inset in CardArt.OpaqueBody) frame.CoveredBy.Add((face.Transform.Find("Body")!.Object.GetComponent<UiImage>()!, inset));
        worlds.cards = buttons;
        worlds.cardGlow = glows;
        worlds.testTexts = indices;
    }

    /// <summary>
    /// A card face of card <paramref name="card"/>: the glow (hidden) behind it, the dark body in
    /// its colour's rim, the picture of its effect, its name and, under a holder at twice the
    /// scale (the text manager sets the descriptions' small font), its description.
    /// </summary>
    static SceneObject Face(Transform parent, string name, int card, Vector2 at, float scale, bool glow)
    {
        var face = Ui.Create(name, parent);
        face.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(FaceWidth, FaceHeight));
        face.Transform.LocalScale = new Vector3(scale, scale, 0f);
        var colour = ColourOf(card);
        if (glow)
        {
            var halo = Ui.CreateImage("Glow", face.Transform, colour, ShellUi.Art("fx/card-glow"));
            halo.Kind = ImageKind.Sliced;
            halo.FillCenter = false;
            halo.Rect.Stretch(new Vector2(2f * CardArt.GlowReach, 2f * CardArt.GlowReach));
            halo.RaycastTarget = false;
            halo.Object.SetActive(false);
        }
        var body = Ui.CreateImage("Body", face.Transform, Color4.White, ShellUi.Art("card/body"));
        body.Kind = ImageKind.Sliced;
        body.Rect.Stretch();
        var rim = Ui.CreateImage("Rim", face.Transform, colour, ShellUi.Art("card/rim"));
        rim.Kind = ImageKind.Sliced;
        rim.FillCenter = false;
        rim.Rect.Stretch();
        rim.RaycastTarget = false;
        var band = Ui.CreateImage("Band", face.Transform, colour.WithAlpha(0.28f));
        band.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, 122f), new Vector2(FaceWidth - 34f, 58f));
        band.RaycastTarget = false;
        var picture = Ui.CreateImage("Glyph", face.Transform, Color4.White, ShellUi.Art(Looks[card].Glyph));
        picture.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, 57f), new Vector2(76f, 76f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var title = ShellUi.Caption(face.Transform, "Name", Worlds.TalentCards[card].Name, 27f, new Vector2(0f, 122f), new Vector2(FaceWidth - 44f, 50f));
        title.Bold = true;
        Wrapped(TextsScene.FitCaption(title, 27f)!);
        var holder = Ui.Create("DescHolder", face.Transform);
        holder.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, -69f), Vector2.Zero);
        holder.Transform.LocalScale = new Vector3(DescScale, DescScale, 1f);
        var desc = Ui.CreateLabel("Desc", holder.Transform, "", 8f);
        desc.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(DescBox.X / DescScale, DescBox.Y / DescScale));
        var fit = holder.Object.AddComponent<ScaleToShow>();
        (fit.Label, fit.Box, fit.MinScale, fit.MaxScale) = (desc, DescBox, MinDescScale, DescScale);
        desc.Alignment = TextAlignment.Center;
        desc.Overflow = TextOverflow.Truncate;
        desc.RaycastTarget = false;
        desc.Color = new Color4(0.92f, 0.92f, 0.98f, 1f);
        return face.Object;
    }

    // A long name in some languages takes two lines.
    static void Wrapped(Label label)
    {
        label.WordWrap = true;
        label.FontSizeMin = label.FontSize * 0.5f;
    }

    // The text manager sizes the descriptions at 8 and cuts what does not fit: the holder makes
    // that readable on a card, as large as the text allows; at the least scale the box under the
    // glyph holds the longest description of any language whole.
    const float DescScale = 2.2f, MinDescScale = 1.75f;
    static readonly Vector2 DescBox = new(FaceWidth - 34f, 176f);

    static (Label Name, Label Desc) FaceLabels(SceneObject face) =>
        (face.Transform.Find("Name")!.Object.GetComponent<Label>()!, face.Transform.Find("DescHolder/Desc")!.Object.GetComponent<Label>()!);

    // Under the row: the confirm with the picks label, grey until the picks are complete, purple then.
    static void BuildConfirm(Worlds worlds, Transform layer, Built built)
    {
        var confirm = ShellUi.Button(layer, "ChooseSelectedBTN", "", "grey", new Vector2(0f, -330f), new Vector2(600f, 96f), worlds.ChooseCardsBTN, 36f);
        var purple = Ui.CreateImage("PurpleChosenBTN", confirm.Transform, Color4.White, ShellUi.Art("ui/button-grey"));
        purple.Kind = ImageKind.Sliced;
        purple.Color = new Color4(0.78f, 0.45f, 1f, 1f);
        purple.Rect.Stretch();
        purple.RaycastTarget = false;
        purple.Transform.SetAsFirstSibling();
        purple.Object.SetActive(false);
        // The purple look covers the grey one's middle, inside its own borders, while the picks are complete.
        if (purple.Sprite is { Border: var b })
            confirm.Object.GetComponent<UiImage>()!.CoveredBy = new() { (purple, new Vector2(MathF.Max(b.X, b.Z), MathF.Max(b.Y, b.W))) };
        var label = confirm.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        TextsScene.FitCaption(label, 36f);
        FeedbackScene.Press(confirm);
        confirm.Object.SetActive(false);
        worlds.chooseSelectedBTN = confirm.Object;
        worlds.purpleChosenBTN = purple.Object;
        worlds.chooseSelectedText = label;
        built.Confirm = confirm;
    }

    // The card now at the left (with its red banner and border once upgraded), the arrow, the card one level up at the right, and the two buttons.
    static void BuildUpgradeView(Worlds worlds, Transform layer, Built built)
    {
        var view = Ui.Create("AllCardsUpgradeFrame", layer);
        view.Stretch();
        var root = Root(view.Transform, "UpgradeCardsRoot");
        var now = new SceneObject?[Worlds.TalentCardCount];
        var next = new SceneObject?[Worlds.TalentCardCount];
        var banners = new SceneObject?[Worlds.TalentCardCount];
        var borders = new SceneObject?[Worlds.TalentCardCount];
        var place = new Vector2(Worlds.UpgradeFacePlace.X, Worlds.UpgradeFacePlace.Y);
        for (int k = 0; k < Worlds.TalentCardCount; k++)
        {
            string stem = Worlds.TalentCards[k].Stem;
            var current = Face(root.Transform, "TalentCardNow_" + stem, k, new Vector2(-place.X, place.Y), Worlds.UpgradeFaceScale, glow: false);
            var border = Ui.CreateImage("RedBorder", current.Transform, new Color4(0.95f, 0.16f, 0.22f, 1f), ShellUi.Art("card/rim"));
            border.Kind = ImageKind.Sliced;
            border.FillCenter = false;
            border.Rect.Stretch(new Vector2(10f, 10f));
            border.RaycastTarget = false;
            border.Object.SetActive(false);
            var banner = Ui.CreateImage("RedBanner", current.Transform, Color4.White, ShellUi.Art("card/banner"));
            banner.Kind = ImageKind.Sliced;
            banner.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, FaceHeight / 2f - 4f), new Vector2(FaceWidth - 20f, 30f));
            banner.RaycastTarget = false;
            var level = ShellUi.Caption(banner.Transform, "Level", "", 20f, Vector2.Zero, new Vector2(FaceWidth - 40f, 28f));
            level.Bold = true;
            TextsScene.FitCaption(level, 20f);
            banner.Object.SetActive(false);
            current.SetActive(false);
            var raised = Face(root.Transform, "TalentCardNext_" + stem, k, place, Worlds.UpgradeFaceScale, glow: false);
            raised.SetActive(false);
            now[k] = current;
            next[k] = raised;
            banners[k] = banner.Object;
            borders[k] = border.Object;
            built.Now[k] = current;
            built.Next[k] = raised;
        }
        worlds.cardsUpgraded1 = now;
        worlds.cardsUpgraded2 = next;
        worlds.cardsUpgraded1RedBanner = banners;
        worlds.cardsUpgraded1RedBorder = borders;

        var arrow = ShellUi.Icon(root.Transform, "ArrowUpgradeIcon", "arrow", ArtPalette.Trim, place with { X = 0f }, 1000f);
        worlds.arrowUpgradeIcon = arrow.Object;

        var upgrade = ShellUi.Button(view.Transform, "UpgradeTalentCardBTN", "", "green", new Vector2(0f, -318f), new Vector2(560f, 96f), worlds.UpgradeTalentCard, 36f);
        var caption = upgrade.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        caption.Rect.Stretch(new Vector2(-136f, 0f));
        caption.Rect.AnchoredPosition = new Vector2(34f, 0f);
        TextsScene.FitCaption(caption, 36f);
        ShellUi.Icon(upgrade.Transform, "MasteryStar", "star", ArtPalette.MasteryPoint, new Vector2(-228f, 0f), 58f);
        FeedbackScene.Press(upgrade);
        var close = ShellUi.Button(view.Transform, "CloseUpgradeCardBTN", "", "red", new Vector2(0f, -424f), new Vector2(280f, 72f), worlds.CloseUpgradeCard, 32f);
        TextsScene.FitCaption(close.Object.GetComponentInChildren<Label>(includeInactive: true), 32f);
        FeedbackScene.Press(close);
        worlds.upgradeCardButton = upgrade;
        worlds.upgradeCardCloseButton = close;
        built.Upgrade = upgrade;
        built.Close = close;

        var burst = new SceneObject("UpgradeParticle1", view.Transform);
        worlds.upgradeParticle1 = BurstAt(burst, new Vector3(RootAt.X + place.X * RootScale, RootAt.Y + place.Y * RootScale, 0f) / 100f);
        view.Object.SetActive(false);
        worlds.allCardsUpgradeFrame = view.Object;
    }

    // The column right of the map: caption, toggle and the grid root over its dark line.
    static void BuildCollection(Scene scene, Worlds worlds, TabScenes tabs, Transform screen, Built built)
    {
        var root = Ui.Create("TalentCardCollection", screen);
        root.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(CollectionX, ToggleY), new Vector2(220f, 0f));
        var caption = ShellUi.Caption(root.Transform, "TalentCardCollectionText", "", 28f, new Vector2(0f, 56f), new Vector2(214f, 70f));
        caption.Color = ArtPalette.Trim;
        Wrapped(TextsScene.FitCaption(caption, 28f)!);

        var toggle = Ui.CreateImage("TalentCollectionFrame", root.Transform, Color4.White, ShellUi.Art("ui/panel"));
        toggle.Kind = ImageKind.Sliced;
        toggle.PixelsPerUnitMultiplier = 2f;
        toggle.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(200f, 44f));
        var button = toggle.Object.AddComponent<Button>();
        button.TargetGraphic = toggle;
        button.OnClick.AddListener(worlds.RevlearTalentCardCollection);
        FeedbackScene.Press(button);
        var cards = Ui.CreateImage("CardsIcon", toggle.Transform, ArtPalette.Trim, ShellUi.Art("card/rim"));
        cards.Kind = ImageKind.Sliced;
        cards.FillCenter = false;
        cards.PixelsPerUnitMultiplier = 4f;
        cards.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(-34f, 0f), new Vector2(24f, 32f));
        cards.RaycastTarget = false;
        var up = ShellUi.Icon(toggle.Transform, "TalentGridArrowUp", "arrow", Color4.White, new Vector2(20f, 0f), 34f);
        up.Transform.LocalRotation = Transform.FromEuler(0f, 0f, 90f);
        var down = ShellUi.Icon(toggle.Transform, "TalentGridArrowDown", "arrow", Color4.White, new Vector2(20f, 0f), 34f);
        down.Transform.LocalRotation = Transform.FromEuler(0f, 0f, -90f);
        down.Object.SetActive(false);
        built.Toggle = toggle.Object;

        var gridRoot = Ui.Create("TalentGridRoot", root.Transform);
        gridRoot.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, GridRootY), Vector2.Zero);
        gridRoot.Transform.LocalScale = new Vector3(GridScale, GridScale, 1f);
        var line = Ui.CreateImage("TalentGridDarkLine", gridRoot.Transform, new Color4(0f, 0f, 0.04f, 0.5f), ShellUi.Art("ui/panel"));
        line.Kind = ImageKind.Sliced;
        line.PixelsPerUnitMultiplier = 2f;
        line.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(Worlds.DarkLineWidth, 0f));
        line.RaycastTarget = false;
        var grid = Ui.Create("TalentGrid", gridRoot.Transform);
        grid.Place(ShellUi.Centre, new Vector2(0.5f, 1f), new Vector2(0f, GridTop), new Vector2(ColumnStep + EntrySize, 11 * RowStep));
        var layout = grid.Object.AddComponent<GridLayout>();
        layout.Columns = 2;
        layout.CellSize = new Vector2(EntrySize, EntrySize);
        layout.Spacing = new Vector2(ColumnStep - EntrySize, RowStep - EntrySize);

        var entries = new SceneObject?[Worlds.TalentCardCount];
        var marks = new SceneObject?[Worlds.TalentCardCount];
        for (int k = 0; k < Worlds.TalentCardCount; k++)
        {
            var entry = Entry(grid.Transform, k, worlds, out var mark);
            entries[k] = entry;
            marks[k] = mark;
            built.Entries[k] = entry;
        }
        var arrival = new SceneObject("MoveCardTo", gridRoot.Transform);
        arrival.Layer = Ui.Layer;

        worlds.talentGrid = grid.Object;
        worlds.talentGridDarkLine = line.Rect;
        worlds.talentGridArrowUp = up.Object;
        worlds.talentGridArrowDown = down.Object;
        worlds.collectedCards = entries;
        worlds.chosenRED = marks;
        worlds.MoveCardTo = arrival;
        worlds.talentCollectionFrame = toggle.Object;
        worlds.talentCardsCollected = root.Object;
        tabs.talentCardCollection = root.Object;
        root.Object.SetActive(false);
        built.Collection = root.Object;
        if (TextsScene.Find(scene) is { } texts) texts.talentCardCollection = caption;
    }

    // A collected card: a small face in its colour with the picture of its effect; its click opens the upgrade view, its hover the card's panel.
    static SceneObject Entry(Transform grid, int card, Worlds worlds, out SceneObject mark)
    {
        var entry = Ui.CreateImage("CollectedCard_" + Worlds.TalentCards[card].Stem, grid, Color4.White, ShellUi.Art("card/body"));
        entry.Kind = ImageKind.Sliced;
        entry.PixelsPerUnitMultiplier = 2f;
        entry.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(EntrySize, EntrySize));
        var rim = Ui.CreateImage("Rim", entry.Transform, ColourOf(card), ShellUi.Art("card/rim"));
        rim.Kind = ImageKind.Sliced;
        rim.FillCenter = false;
        rim.PixelsPerUnitMultiplier = 2f;
        rim.Rect.Stretch();
        rim.RaycastTarget = false;
        var picture = Ui.CreateImage("Glyph", entry.Transform, Color4.White, ShellUi.Art(Looks[card].Glyph));
        picture.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(40f, 40f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var ribbon = Ui.CreateImage("ChosenRED", entry.Transform, Color4.White, ShellUi.Art("card/ribbon"));
        ribbon.Rect.Place(Vector2.One, Vector2.One, new Vector2(6f, 6f), new Vector2(50f, 50f));
        ribbon.RaycastTarget = false;
        ribbon.Object.SetActive(false);
        mark = ribbon.Object;
        var button = entry.Object.AddComponent<Button>();
        button.TargetGraphic = entry;
        button.OnClick.AddListener(() => worlds.OpenUpgradeTalentCard(card));
        FeedbackScene.Press(button);
        TooltipScene.AttachTalentCard(entry.Object, card);
        entry.Object.SetActive(false);
        return entry.Object;
    }

    static ParticleSystem Sparks(Transform layer, string name) => BurstAt(new SceneObject(name, layer), Vector3.Zero);

    static ParticleSystem BurstAt(SceneObject o, Vector3 world)
    {
        o.Transform.Position = world;
        var ps = ShellUi.SparkBurst(o, DealOrder + 5, ArtPalette.Trim, new Color4(1f, 1f, 0.9f, 1f));
        ps.Bursts.Clear();
        ps.Bursts.Add(new ParticleBurst(0f, 30));
        ps.MaxParticles = 40;
        ps.Duration = 0.8f;
        ps.LifetimeMin = 0.4f;
        ps.LifetimeMax = 0.8f;
        ps.StartSpeedMin = 2f;
        ps.StartSpeedMax = 5f;
        ps.Spread = 180f;
        ps.Drag = 2f;
        ps.StartSizeMin = 0.12f;
        ps.StartSizeMax = 0.28f;
        return ps;
    }
}
