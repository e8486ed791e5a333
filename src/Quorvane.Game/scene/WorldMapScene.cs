/*
 * Constructs the Worlds tab once and wires it up: `Build` creates the title, the masked view and
 * the strip, then calls the helpers for lines, circles, prices, keys, banner and marks.
 * `CirclePlace` is the shared source of positions, so circles, dots, checkmarks, prices and key
 * pieces keep together when a world's place changes. The static class holds no state: results go
 * into the fields of `Worlds`, `TabScenes` and the texts object, and into the returned `Built`.
 * The world looks must be in the scene before `Build` runs, because it reads and links to them.
 * Afterwards only the click handlers and `ShownTogether` act from here.
 */
namespace Quorvane.Game;

/// <summary>
/// The Worlds tab: "World Selected" with the selected world's title under the tab bar, and the
/// map beneath it in a view from the screen's left edge to x 720 (the card collection lies right
/// of it). The map is laid out in its own units under a root at half scale: a strip holding one
/// 260-unit circle per world, joined by dotted lines, the first locked world's price and buy
/// button, world 12's key pieces and the selected world's checkmark; a drag pans the strip. Also
/// the unlock banner with its burst, the dark overlay the card deal fades in, the tab's
/// affordability mark and the "new" marks of the six kinds the worlds unlock.
/// </summary>
public static class WorldMapScene
{
    /// <summary>The view's right edge, its middle and the canvas height of the circles' line.</summary>
    public const float ViewRight = 720f, ViewLeft = -Canvas.Width / 2f, ViewCentre = (ViewLeft + ViewRight) / 2f, CircleLineY = -40f;

    /// <summary>Map units per canvas pixel is 2: the root's scale.</summary>
    public const float MapScale = 0.5f;

    /// <summary>In map units: a circle's size, its picture's, the spacing of worlds beyond the scrolled ones.</summary>
    public const float CircleSize = 260f, PictureSize = 226f, Spacing = 1209f;

    /// <summary>The burst at a bought world: over the tab's screen, under its counters.</summary>
    public const int BurstOrder = UpgradeScreenScene.TabScreenOrder + 6;

    /// <summary>
    /// Handles to what `Build` made, filled in step by step while the helpers run; `View` and
    /// `Banner` are null until their step, so a helper that reads them must come after it.
    /// </summary>
    public sealed class Built
    {
        public SceneObject View = null!;
        /// <summary>World 1..13's circle (index 0 unused); the tooltips attach to these.</summary>
        public readonly SceneObject?[] Circles = new SceneObject?[Worlds.WorldCount + 1];
        /// <summary>
        /// Indexed by world number: 2..12 are filled by `BuildPrice`, while 0 and 1 stay null
        /// because world 1 gets no buy button.
        /// </summary>
        public readonly Button?[] BuyButtons = new Button?[13];
        public Label Banner = null!;
    }

    /// <summary>Where world 1..13's circle stands on the strip, in map units: under the view's middle when the strip is scrolled to it.</summary>
    public static Vector2 CirclePlace(int world)
    {
        // A circle's x is the negative of the scroll that centres it, so the two cancel in the
        // view's middle. Worlds 1, 12 and the secret one are instead placed from a neighbour's
        // row. If row 2 had ScrollX -500, world 2 would stand at 500, world 1 at 500 - 1209 = -709
        // and the secret world at 500 - 2418 = -1918. A row missing from `RowOf` throws here.
        float x = world switch
        {
            1 => -Worlds.RowOf(2)!.Value.ScrollX - Spacing,
            2 => -Worlds.RowOf(2)!.Value.ScrollX,
            12 => -Worlds.RowOf(11)!.Value.ScrollX + Spacing,
            Worlds.SecretWorld => -Worlds.RowOf(2)!.Value.ScrollX - 2f * Spacing,
            _ => -Worlds.RowOf(world)!.Value.ScrollX,
        };
        // The strip itself is placed at `StripY`, so this negative brings the circles back to the
        // root's own height, which is `CircleLineY` on the canvas.
        return new Vector2(x, -Worlds.StripY);
    }

    /// <summary>
    /// Call it after `WorldLooksScene.Build` and once the tabs have their `worldsScreen`, which is
    /// used without a null check. The texts object may be missing; the map is then still built, but
    /// its captions are not handed over.
    /// </summary>
    public static Built Build(Scene scene, UpgradeScreenScene.Built upgrades, ShellScene.Built shell, Worlds worlds)
    {
        var built = new Built();
        var tabs = upgrades.Tabs;
        var screen = tabs.worldsScreen!.Transform;
        var texts = TextsScene.Find(scene);

        // The captions sit under one stretched parent so that the tab code can show or hide them
        // together through `worldsTextParent`; it starts hidden.
        var title = Ui.Create("WorldsTextParent", screen);
        title.Stretch();
        tabs.worldsTextParent = title.Object;
        var selectedCaption = ShellUi.Caption(title.Transform, "WorldSelectedText", "", 34f, new Vector2(0f, 420f), new Vector2(700f, 44f));
        selectedCaption.Color = new Color4(0.8f, 0.85f, 0.95f, 1f);
        var name = ShellUi.Caption(title.Transform, "WordlSelectedName", "", 46f, new Vector2(0f, 372f), new Vector2(1100f, 58f));
        name.Color = ArtPalette.Trim;
        worlds.wordlSelectedName = TextsScene.FitCaption(name);
        title.Object.SetActive(false);

        // A clear image gives the view a rectangle of its own for the mask and the drag area. It
        // spans `ViewLeft` to `ViewRight` and is 660 canvas pixels high.
        var view = Ui.CreateImage("WorldsView", screen, Color4.Clear);
        view.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(ViewCentre, -20f), new Vector2(ViewRight - ViewLeft, 660f));
        built.View = view.Object;
        // The card collection lies right of the view: the map is cut to it.
        view.Object.AddComponent<UiMask>();
        var pan = view.Object.AddComponent<PanArea>();
        // Dragging moves the strip sideways only, so the circles stay on their line.
        pan.Vertical = false;
        worlds.worldsView = pan;

        var root = Ui.Create("WorldsMap", view.Transform);
        // The view's middle is at canvas y -20, so the 20 added here cancels it: -20 + (-40 + 20)
        // = -40, which is `CircleLineY`. Change the view's y and this offset together.
        root.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, CircleLineY + 20f), Vector2.Zero);
        root.Transform.LocalScale = new Vector3(MapScale, MapScale, 1f);
        // Two nested rects separate two movements: the pan area drags the inner strip, while this
        // outer one can be shifted without disturbing the strip's scroll position.
        var shifted = Ui.Create("WorldsScrollAllContent", root.Transform);
        shifted.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, Vector2.Zero);
        worlds.worldsScrollAllContent = shifted;
        var strip = Ui.Create("WorldsContent", shifted.Transform);
        // Opens at row 1's scroll. `ScrollX` is in map units, like `CirclePlace`, because the
        // strip lies under the half-scale root.
        strip.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(Worlds.RowOf(1)!.Value.ScrollX, Worlds.StripY), new Vector2(Worlds.StripWidth, Worlds.StripHeight));
        worlds.worldsContent = strip;
        pan.Content = strip;
        var s = strip.Transform;

        BuildLines(worlds, s);
        var ring = TexturePages.Shared.Add(WorldArt.MapRing(), "world-map-ring");
        // Holds worlds 2..12 at index w - 2, so world 2 is at 0 and world 12 at 10. World 1 and
        // the secret world have no entry.
        var circles = new UiImage?[11];
        for (int w = 1; w <= Worlds.WorldCount; w++)
        {
            var group = WorldGroup(s, w, ring, worlds, out var circle);
            built.Circles[w] = circle.Object;
            TooltipScene.AttachWorld(circle.Object, w);
            if (w >= 2 && w <= 12) circles[w - 2] = circle;
            SetMapParent(worlds, w, group);
            var mark = Ui.Create(w == Worlds.SecretWorld ? "LevelSecretCheckmarkPos" : "Level" + w + "CheckmarkPos", s);
            // An empty, zero-size marker at the circle's upper right, 95 map units each way from
            // its centre. The checkmark below starts with the same offset on world 1, so the two
            // offsets must stay equal.
            mark.Place(ShellUi.Centre, ShellUi.Centre, CirclePlace(w) + new Vector2(95f, 95f), Vector2.Zero);
            SetCheckmarkPos(worlds, w, mark.Object);
        }
        worlds.circles = circles;
        // Runs after the circles, and before the texts step below, which looks up the labels
        // inside the buy buttons made here.
        for (int w = 2; w <= 12; w++) BuildPrice(worlds, s, w, built);
        BuildKeys(worlds, s);
        var check = ShellUi.Icon(s, "LevelSelectedCheckmark", "check", new Color4(0.35f, 1f, 0.45f, 1f), CirclePlace(1) + new Vector2(95f, 95f), 96f);
        worlds.levelSelectedCheckmark = check.Object;
        // The secret world's group, dots and checkmark place start hidden. The fields are filled
        // by `BuildLines` and the loop above, so these calls must stay after both; any earlier,
        // the null checks would skip them silently.
        worlds.secretWorldParent?.SetActive(false);
        worlds.secretWorldLines?.SetActive(false);
        worlds.secretWorldCheckmarkpos?.SetActive(false);

        BuildBanner(worlds, screen, built);
        BuildMarks(scene, worlds, tabs);
        worlds.circleTransObject = shell.Wipe.circleObject;
        // Names the two screens that hide the field. The call looks for the `WorldLooksCover` that
        // `WorldLooksScene.Build` adds, and does nothing if there is none yet.
        WorldLooksScene.CoveredBy(scene, upgrades.Canvas.Object, shell.MainMenuBackground);
        // These lookups see only what the scene holds at this moment, inactive objects included; a
        // missing one leaves null in the field.
        worlds.skillTreeScript = scene.FindFirst<SkillTree>(includeInactive: true);
        worlds.themarketScript = scene.FindFirst<TheMarket>(includeInactive: true);
        worlds.locScript = texts;
        worlds.worldsTooltip = TooltipScene.PanelsOf(scene)?.tooltip_Worlds;
        // Copies the reference as it stands now, so the worlds' backgrounds must already have been
        // built.
        tabs.world8_bg = worlds.world8_bg;

        // The captions and buy labels were created with empty text, and handing them to the texts
        // object is what lets it fill them in. The buy labels use the same w - 2 index as the
        // circles.
        if (texts != null)
        {
            texts.worldSelectedText = TextsScene.FitCaption(selectedCaption);
            texts.worldSelectedName = worlds.wordlSelectedName;
            texts.worldUnlockedText = built.Banner;
            var buy = new Label?[11];
            for (int w = 2; w <= 12; w++) buy[w - 2] = built.BuyButtons[w]?.Object.GetComponentInChildren<Label>(includeInactive: true);
            texts.PURCHASE = buy;
        }
        return built;
    }

    // Five dots from each world to the next, and from the secret world to world 1.
    static void BuildLines(Worlds worlds, Transform strip)
    {
        // The group has zero size at the strip's origin, so the dots inside it can use strip
        // coordinates from `CirclePlace` unchanged.
        var lines = Ui.Create("Lines", strip);
        lines.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, Vector2.Zero);
        var dot = ShellUi.Art("fx/dot");
        for (int w = 2; w <= 12; w++)
        {
            var dots = Dots(lines.Transform, "LinesToWorld" + w, CirclePlace(w - 1), CirclePlace(w), dot);
            switch (w)
            {
                case 2: worlds.linesToWorld2 = dots; break;
                case 3: worlds.linesToWorld3 = dots; break;
                case 4: worlds.linesToWorld4 = dots; break;
                case 5: worlds.linesToWorld5 = dots; break;
                case 6: worlds.linesToWorld6 = dots; break;
                case 7: worlds.linesToWorld7 = dots; break;
                case 8: worlds.linesToWorld8 = dots; break;
                case 9: worlds.linesToWorld9 = dots; break;
                case 10: worlds.linesToWorld10 = dots; break;
                case 11: worlds.linesToWorld11 = dots; break;
                default: worlds.linesToWorld12 = dots; break;
            }
        }
        // The secret line gets a parent of its own that is switched as a whole, so the array
        // returned by `Dots` is not kept.
        var secret = Ui.Create("SecretWorldLines", lines.Transform);
        secret.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, Vector2.Zero);
        Dots(secret.Transform, "LinesToSecretWorld", CirclePlace(Worlds.SecretWorld), CirclePlace(1), dot);
        worlds.secretWorldLines = secret.Object;
    }

    /// <summary>
    /// Places dots evenly on the straight line between two circle centres and returns them in
    /// order, from the `from` end to the `to` end. The centres must lie more than 380 units apart,
    /// or the length turns negative and the dots run backwards; equal centres give no direction at
    /// all.
    /// </summary>
    static UiImage?[] Dots(Transform parent, string name, Vector2 from, Vector2 to, Sprite? dot)
    {
        // Six dots make five gaps, hence the division by `count - 1`, which puts the first and
        // last dot exactly on the two ends.
        const int count = 6;
        var group = Ui.Create(name, parent);
        group.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, Vector2.Zero);
        var dots = new UiImage?[count];
        // Each end stays 60 units clear of the circle's rim: 130 + 60 = 190 from the centre. For
        // worlds 1209 apart the length is 1209 - 380 = 829, a step of 165.8, so the dots stand at
        // 190, 355.8 and so on up to 1019.
        float start = CircleSize / 2f + 60f, length = Vector2.Distance(from, to) - 2f * start;
        var along = Vector2.Normalize(to - from);
        for (int i = 0; i < count; i++)
        {
            var image = Ui.CreateImage("Dot" + i, group.Transform, Color4.White, dot);
            image.Rect.Place(ShellUi.Centre, ShellUi.Centre, from + along * (start + length * i / (count - 1)), new Vector2(70f, 70f));
            image.RaycastTarget = false;
            dots[i] = image;
        }
        return dots;
    }

    // A world on the map: its ring (the button that selects it) and its picture, with its number above.
    static UiRect WorldGroup(Transform strip, int w, Sprite ring, Worlds worlds, out UiImage circle)
    {
        // The group carries ring, picture and number, so hiding it hides all three. Prices, buy
        // buttons, key pieces and checkmark places are children of the strip instead and have to
        // be switched separately.
        string stem = w == Worlds.SecretWorld ? "SecretWorld" : "World" + w;
        var group = Ui.Create(stem + "Parent", strip);
        group.Place(ShellUi.Centre, ShellUi.Centre, CirclePlace(w), new Vector2(CircleSize, CircleSize));
        circle = Ui.CreateImage(stem + "Circle", group.Transform, Color4.White, ring);
        circle.Rect.Stretch();
        var button = circle.Object.AddComponent<Button>();
        button.TargetGraphic = circle;
        // The click handler outlives this call and keeps the world number in its closure; each
        // circle has its own.
        int world = w;
        button.OnClick.AddListener(() => worlds.SelectLevel(world));
        var picture = Ui.CreateImage(stem + "Picture", group.Transform, Color4.White, WorldArt.MapPicture(w));
        picture.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(PictureSize, PictureSize));
        // The picture covers most of the ring, so it must let the pointer through or clicks in the
        // middle would miss the button.
        picture.RaycastTarget = false;
        string number = w == Worlds.SecretWorld ? "?" : w.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var label = ShellUi.Caption(group.Transform, "Number", number, 60f, new Vector2(0f, CircleSize / 2f + 46f), new Vector2(200f, 76f));
        label.Color = new Color4(0.9f, 0.92f, 1f, 0.9f);
        return group;
    }

    /// <summary>
    /// Files the group in the field for its world. World 1 matches no case, so its group gets no
    /// field here.
    /// </summary>
    static void SetMapParent(Worlds worlds, int w, UiRect group)
    {
        var o = group.Object;
        switch (w)
        {
            case 2: worlds.world2Parent = o; break;
            case 3: worlds.world3Parent = o; break;
            case 4: worlds.world4Parent = o; break;
            case 5: worlds.world5Parent = o; break;
            case 6: worlds.world6Parent = o; break;
            case 7: worlds.world7Parent = o; break;
            case 8: worlds.world8Parent = o; break;
            case 9: worlds.world9Parent = o; break;
            case 10: worlds.world10Parent = o; break;
            case 11: worlds.world11Parent = o; break;
            case 12: worlds.world12Parent = o; break;
            case Worlds.SecretWorld: worlds.secretWorldParent = o; break;
        }
    }

    static void SetCheckmarkPos(Worlds worlds, int w, SceneObject o)
    {
        switch (w)
        {
            case 1: worlds.level1CheckmarkPos = o; break;
            case 2: worlds.level2CheckmarkPos = o; break;
            case 3: worlds.level3CheckmarkPos = o; break;
            case 4: worlds.level4CheckmarkPos = o; break;
            case 5: worlds.level5CheckmarkPos = o; break;
            case 6: worlds.level6CheckmarkPos = o; break;
            case 7: worlds.level7CheckmarkPos = o; break;
            case 8: worlds.level8CheckmarkPos = o; break;
            case 9: worlds.level9CheckmarkPos = o; break;
            case 10: worlds.level10CheckmarkPos = o; break;
            case 11: worlds.level11CheckmarkPos = o; break;
            case 12: worlds.level12CheckmarkPos = o; break;
            // The secret world's place goes into two fields that refer to one object; `Build`
            // hides it through the second.
            default: worlds.levelSecretCheckmarkPos = o; worlds.secretWorldCheckmarkpos = o; break;
        }
    }

    // Under the world: its price in talent points, then the green buy button; only the first locked world's show.
    static void BuildPrice(Worlds worlds, Transform strip, int w, Built built)
    {
        // Offsets count down from the circle's centre in map units: the price at -130 - 80 = -210
        // and the button at -130 - 200 = -330, which the half scale turns into 105 and 165 canvas
        // pixels.
        var at = CirclePlace(w);
        var group = Ui.Create("World" + w + "PriceParent", strip);
        group.Place(ShellUi.Centre, ShellUi.Centre, at + new Vector2(0f, -CircleSize / 2f - 80f), new Vector2(300f, 90f));
        ShellUi.Icon(group.Transform, "Star", "star", ArtPalette.TalentPoint, new Vector2(-50f, 0f), 76f);
        var price = Ui.CreateLabel("World" + w + "Price_Text", group.Transform, "", 66f);
        // Anchored by its left edge just right of the star, so a longer price grows away from the
        // star and not over it.
        price.Rect.Place(ShellUi.Centre, new Vector2(0f, 0.5f), new Vector2(-6f, 0f), new Vector2(160f, 86f));
        price.Alignment = TextAlignment.Left;
        price.WordWrap = false;
        price.RaycastTarget = false;
        price.Color = Worlds.TooDear;
        // Captured by the purchase handler, so each button buys its own world.
        int world = w;
        var buy = ShellUi.Button(strip, "World" + w + "PurchaseBTN", "", "green", at + new Vector2(0f, -CircleSize / 2f - 200f), new Vector2(400f, 120f),
            () => worlds.PurchaseNewWorl(world), 54f);
        TextsScene.FitCaption(buy.Object.GetComponentInChildren<Label>(includeInactive: true), 54f);
        built.BuyButtons[w] = buy;
        // The price and the button are separate objects on the strip, so both must be hidden here
        // and both switched later.
        group.Object.SetActive(false);
        buy.Object.SetActive(false);
        switch (w)
        {
            case 2: worlds.world2PriceParent = group.Object; worlds.world2Price_Text = price; worlds.world2PurchaseBTN = buy.Object; break;
            case 3: worlds.world3PriceParent = group.Object; worlds.world3Price_Text = price; worlds.world3PurchaseBTN = buy.Object; break;
            case 4: worlds.world4PriceParent = group.Object; worlds.world4Price_Text = price; worlds.world4PurchaseBTN = buy.Object; break;
            case 5: worlds.world5PriceParent = group.Object; worlds.world5Price_Text = price; worlds.world5PurchaseBTN = buy.Object; break;
            case 6: worlds.world6PriceParent = group.Object; worlds.world6Price_Text = price; worlds.world6PurchaseBTN = buy.Object; break;
            case 7: worlds.world7PriceParent = group.Object; worlds.world7Price_Text = price; worlds.world7PurchaseBTN = buy.Object; break;
            case 8: worlds.world8PriceParent = group.Object; worlds.world8Price_Text = price; worlds.world8PurchaseBTN = buy.Object; break;
            case 9: worlds.world9PriceParent = group.Object; worlds.world9Price_Text = price; worlds.world9PurchaseBTN = buy.Object; break;
            case 10: worlds.world10PriceParent = group.Object; worlds.world10Price_Text = price; worlds.world10PurchaseBTN = buy.Object; break;
            case 11: worlds.world11PriceParent = group.Object; worlds.world11Price_Text = price; worlds.world11PurchaseBTN = buy.Object; break;
            default: worlds.world12PriceParent = group.Object; worlds.world12Price_Text = price; worlds.world12PurchaseBTN = buy.Object; break;
        }
    }

    // World 12's four key pieces above its circle, each locked until its skill-tree node is bought.
    static void BuildKeys(Worlds worlds, Transform strip)
    {
        var piece = TexturePages.Shared.Add(WorldArt.KeyPiece(), "world-key-piece");
        // The row's middle is 130 + 150 = 280 units above world 12's centre, which clears the
        // number caption; that one ends at 130 + 46 + 38 = 214.
        var at = CirclePlace(12) + new Vector2(0f, CircleSize / 2f + 150f);
        for (int k = 1; k <= 4; k++)
        {
            // Centres the four on the circle: k = 1..4 gives x offsets of -144, -48, 48 and 144.
            // With 80-unit pieces that leaves gaps of 16.
            var place = at + new Vector2((k - 2.5f) * 96f, 0f);
            // Lock and key piece share one spot and start as locked. Code that shows one has to
            // hide the other, or they overlap.
            var locked = ShellUi.Icon(strip, "World12Lock" + k, "lock", new Color4(0.7f, 0.7f, 0.78f, 1f), place, 80f).Object;
            var open = Ui.CreateImage("World12Unlocked" + k, strip, Color4.White, piece);
            open.Rect.Place(ShellUi.Centre, ShellUi.Centre, place, new Vector2(80f, 80f));
            open.RaycastTarget = false;
            // Each quarter turned so the four read as one key.
            open.Transform.LocalRotation = Transform.FromEuler(0f, 0f, -90f * (k - 1));
            // The quarter turns are 0, -90, -180 and -270 degrees for pieces 1 to 4, so all four
            // can use one picture.
            open.Object.SetActive(false);
            switch (k)
            {
                case 1: worlds.world12Lock1 = locked; worlds.world12Unlocked1 = open.Object; break;
                case 2: worlds.world12Lock2 = locked; worlds.world12Unlocked2 = open.Object; break;
                case 3: worlds.world12Lock3 = locked; worlds.world12Unlocked3 = open.Object; break;
                default: worlds.world12Lock4 = locked; worlds.world12Unlocked4 = open.Object; break;
            }
        }
    }

    // The dark overlay of the card deal, then the banner over the map's middle, and the burst at the bought world.
    static void BuildBanner(Worlds worlds, Transform screen, Built built)
    {
        // Creation order matters here: overlay first, then plate, then text, so that each is a
        // later sibling than what it should cover.
        var dark = ShellUi.Backdrop(screen, "DarkAnim", new Color4(0f, 0f, 0f, GameClips.DarkAlpha));
        dark.Object.AddComponent<ClipPlayer>();
        dark.Object.SetActive(false);
        worlds.darkAnim = dark;

        // The same canvas point where a centred world's circle stands, so the banner lies over the
        // world in the view's middle.
        var at = new Vector2(ViewCentre, CircleLineY);
        var plate = Ui.CreateImage("NewWorldUnlockedPlate", screen, new Color4(0.05f, 0.05f, 0.1f, 0.85f), ShellUi.Art("ui/panel"));
        plate.Kind = ImageKind.Sliced;
        plate.Rect.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(820f, 220f));
        plate.RaycastTarget = false;
        Pops(plate.Object);
        var banner = Ui.CreateLabel("NewWorldUnlockedText", screen, "", 62f);
        banner.Rect.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(760f, 190f));
        banner.Alignment = TextAlignment.Center;
        banner.WordWrap = false;
        banner.RaycastTarget = false;
        banner.Color = ArtPalette.Trim;
        TextsScene.FitCaption(banner, 62f);
        Pops(banner.Object);
        // Showing or hiding the banner text now carries the plate along, so `Worlds` and the texts
        // object need only the label.
        banner.Object.AddComponent<ShownTogether>().partner = plate.Object;
        banner.Object.SetActive(false);
        // The plate is hidden outright, so its starting state does not depend on the partner
        // callback having run.
        plate.Object.SetActive(false);
        worlds.newWorldUnlockedText = banner;
        built.Banner = banner;

        // A scene object of its own, outside the tab's canvas. With no rate, no loop and no play
        // on enable it emits nothing until it is started, and then sends its 48 sparks at once;
        // the cap of 60 has room for one such burst, not two together.
        var burst = new SceneObject("UnlockWorldParticle");
        var ps = burst.AddComponent<ParticleSystem>();
        ps.Sprite = GameArt.Fx("spark");
        ps.SortingOrder = BurstOrder;
        ps.MaxParticles = 60;
        ps.Rate = 0f;
        ps.Looping = false;
        ps.PlayOnEnable = false;
        ps.Duration = 1f;
        ps.Bursts.Add(new ParticleBurst(0f, 48));
        ps.LifetimeMin = 0.6f;
        ps.LifetimeMax = 1.2f;
        ps.StartSpeedMin = 1.5f;
        ps.StartSpeedMax = 4.5f;
        ps.Direction = 90f;
        ps.Spread = 180f;
        ps.Drag = 1.5f;
        ps.StartSizeMin = 0.12f;
        ps.StartSizeMax = 0.3f;
        ps.EndSizeFactor = 0.3f;
        ps.StartColorA = ArtPalette.Trim;
        ps.StartColorB = new Color4(1f, 1f, 0.85f, 1f);
        ps.BlendStartColors = true;
        ps.SpinMax = 180f;
        worlds.unlockWorldParticle = burst;
    }

    const string BannerClipName = "WorldUnlockedBanner";

    // Opens with a little overshoot whenever it is shown.
    static void Pops(SceneObject o)
    {
        // Scale goes from 0.2 to 1 in 0.3 seconds. Width and height share the curve, so the shape
        // keeps its proportions. Plate and text each have a player of their own and stay in step
        // because they are enabled together.
        var pop = new Curve(new Keyframe(0f, 0.2f, Ease.Back), new Keyframe(0.3f, 1f));
        var clips = o.AddComponent<ClipPlayer>();
        clips.AddClip(new AnimationClip(BannerClipName).Add("", ClipProperty.ScaleX, pop).Add("", ClipProperty.ScaleY, pop));
        clips.DefaultClip = BannerClipName;
    }

    // The tab's mark, and a "new" mark on each counter of the six kinds the worlds unlock.
    static void BuildMarks(Scene scene, Worlds worlds, TabScenes tabs)
    {
        var sprite = TexturePages.Shared.Add(WorldArt.NewMark(), "world-new-mark");
        // Without a tab button neither field is set. Otherwise both fields refer to the same mark,
        // so a change made through one is seen through the other.
        if (tabs.worldsTabButton is { } tab)
        {
            var mark = Ui.CreateImage("ExclamationMark_WorldAfford", tab.Transform, Color4.White, sprite);
            mark.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(UpgradeScreenScene.TabWidth / 2f - 8f, UpgradeScreenScene.TabHeight / 2f - 6f), new Vector2(34f, 34f));
            mark.RaycastTarget = false;
            mark.Object.SetActive(false);
            worlds.exclamationMark_WorldAfford = mark.Object;
            tabs.exclamationMark_worldAfford = mark.Object;
        }
        // The table entries give the names of the counter objects to search for. Reordering those
        // tables would move a mark to another counter without any error.
        worlds.excl_amethyst = KindMark(scene, MoveOreMechanics.GemTotalTargetNames[2], "Excl_amethyst", sprite);
        worlds.excl_titanium = KindMark(scene, MoveOreMechanics.BarTargetNames[5], "Excl_titanium", sprite);
        worlds.excl_fireOpal = KindMark(scene, MoveOreMechanics.GemTotalTargetNames[6], "Excl_fireOpal", sprite);
        worlds.excl_meteorite = KindMark(scene, MoveOreMechanics.BarTargetNames[8], "Excl_meteorite", sprite);
        worlds.excl_digitite = KindMark(scene, MoveOreMechanics.BarTargetNames[12], "Excl_digitite", sprite);
        worlds.excl_moonstone = KindMark(scene, MoveOreMechanics.GemTotalTargetNames[14], "Excl_moonstone", sprite);
    }

    /// <summary>
    /// Returns null when the counter is missing or has no `UiRect`, so the fields that receive the
    /// result may be null.
    /// </summary>
    static SceneObject? KindMark(Scene scene, string counterName, string name, Sprite sprite)
    {
        var counter = scene.FindIncludingInactive(counterName);
        if (counter?.GetComponent<UiRect>() is not { } rect) return null;
        // Sizes and offsets follow the counter's width as it is now; a later resize does not reach
        // the mark. A width of 60 gives a 30-unit mark centred at (-30, 25.2), across the left
        // edge near the top.
        float side = rect.SizeDelta.X;
        var mark = Ui.CreateImage(name, counter.Transform, Color4.White, sprite);
        mark.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(-side * 0.5f, side * 0.42f), new Vector2(side * 0.5f, side * 0.5f));
        mark.RaycastTarget = false;
        mark.Object.SetActive(false);
        return mark.Object;
    }
}

/// <summary>Shows and hides another object with its own (a banner's plate drawn under its text).</summary>
public sealed class ShownTogether : Behaviour
{
    /// <summary>
    /// May be null, in which case nothing is switched. Setting it while this object is already
    /// shown has no effect until the next enable or disable.
    /// </summary>
    public SceneObject? partner;

    protected override void OnEnable() => partner?.SetActive(true);

    protected override void OnDisable() => partner?.SetActive(false);
}
