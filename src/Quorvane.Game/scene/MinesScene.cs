namespace Quorvane.Game;

/// <summary>
/// The mines tab, mounted into "MinesScreen": four panels in a 2 × 2 grid between the bar and gem
/// counters (coin and XP mines above, bar and gem mines below). Each shows its title, its tunnel
/// with the cart whose outputs fly to the counters, the cycle slider, its two upgrade buttons and,
/// for the bar, coin and gem mines, the output shares of every kind. An unowned mine wears a cover
/// whose price is its buy button. Wires the mines manager to all of it and to the experience bar.
/// </summary>
public static class MinesScene
{
    /// <summary>Over the tab's panels and under the balance counters, so a cart's burst shows and never hides a counter.</summary>
    public const int ParticleOrder = UpgradeScreenScene.TabScreenOrder + 5;

    /// <summary>The panels' group: shown by the tabs with the mines tab.</summary>
    public const string GroupName = "TheMineUpgradesFrame";

    /// <summary>The picture of each mine (its tunnel, the cart in front), by mine; the share tooltips sit on the bar, XP and gem ones.</summary>
    public static readonly string[] PictureNames = { "BarMinePicture", "GemMinePicture", "XpMinePicture", "CoinMinePicture" };

    public const string SessionSliderParentName = "LevelSliderParent_MiningSession", MinesSliderParentName = "LevelSliderParent_TheMines";

    static readonly Vector2 Centre = ShellUi.Centre;

    const float PanelWidth = 570f, TopHeight = 496f, BottomHeight = 480f;

    // Panel centres in canvas units, by mine; the carts stand where their outputs pop up.
    static readonly Vector2[] PanelCentres = { new(-275f, -292f), new(305f, -292f), new(305f, 204f), new(-275f, 204f) };
    static readonly Vector2[] CartPlaces = { new(-240f, -101f), new(255f, -101f), new(255f, 6f), new(-245f, 6f) };

    // The hillside picture, the cart at its rails' end, and how far the cart's middle is from the picture's.
    static readonly Vector2 PictureSize = new(330f, 110f), CartSize = new(MineArt.CartWidth * 0.66f, MineArt.CartHeight * 0.66f);
    const float CartInset = 102f, CartLift = 51f;

    static readonly Color4 PanelTint = new(0.62f, 0.6f, 0.78f, 1f), CoverTint = new(0.05f, 0.04f, 0.08f, 0.78f);

    // The currency each buy price is paid in, by mine.
    static Sprite? BuyIcon(int mine) => mine switch
    {
        TheMines.BarMine => CurrencyIcons.Bar(1),
        TheMines.GemMine => CurrencyIcons.Gem(1),
        TheMines.CoinMine => CurrencyIcons.Coin(1),
        _ => ShellUi.Art("icon/star"),
    };

    // And each upgrade's: bars and rubies and coins, silver and copper bars for the XP mine.
    static Sprite? UpgradeIcon(int mine, bool speed) => mine switch
    {
        TheMines.BarMine => CurrencyIcons.Bar(1),
        TheMines.GemMine => CurrencyIcons.Gem(1),
        TheMines.CoinMine => CurrencyIcons.Coin(1),
        _ => CurrencyIcons.Bar(speed ? 2 : 3),
    };

    static readonly Color4[] BurstColours =
    {
        ArtPalette.MetalColors[0], ArtPalette.GemColors[0], new(0.35f, 0.95f, 0.4f, 1f), ArtPalette.MetalColors[0],
    };

    /// <summary>Builds the tab into the upgrade screen's "MinesScreen" and wires the mines manager; nothing without either.</summary>
    public static TheMines? Build(Scene scene, UpgradeScreenScene.Built upgrades, SessionScene.Built session)
    {
        var mines = scene.FindFirst<TheMines>(includeInactive: true);
        var tabs = upgrades.Tabs;
        var holder = tabs.minesScreen;
        if (mines == null || holder == null) return mines;
        mines.audioManager = session.Session.audioManager ?? AudioManager.Instance;
        mines.overlappingScript = scene.FindIncludingInactive("OverlappingSounds")?.GetComponent<OverlappingSounds>();
        mines.oreGemsCoinsScript = session.Session.oreScript ?? scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        mines.levelScript = session.Level;
        mines.locScript = TextsScene.Find(scene);
        mines.allBarsFrame = tabs.allTotalBarsFrame;
        mines.allGemsFrame = tabs.allTotalGemsFrame;
        mines.allCoinsFrame = tabs.allTotalCoinsFrame;

        var group = Ui.Create(GroupName, holder.Transform);
        group.Stretch();
        tabs.theMineUpgradesFrame = group.Object;
        var highlight = scene.FindIncludingInactive("HighlightCurrency")?.GetComponent<HighlightCurrency>();
        var texts = mines.locScript;
        for (int m = 0; m < TheMines.MineCount; m++) Panel(mines, texts, highlight, group.Transform, m);
        group.Object.SetActive(false);
        MountLevelSlider(mines, tabs, session, group.Transform);
        return mines;
    }

    // The experience bar moves between the session's place and the XP panel; each parent's place
    // and scale make the bar's own place and scale there land where it belongs.
    static void MountLevelSlider(TheMines mines, TabScenes tabs, SessionScene.Built session, Transform group)
    {
        var bar = session.Level.xpSlider?.Object;
        var home = bar?.Transform.Parent;
        var rect = bar?.GetComponent<UiRect>();
        if (bar == null || home == null || rect == null) return;
        mines.levelUpSlider = bar;
        tabs.xpSlider = bar;
        // In the session it keeps its size and its place, the middle of the bar where it stood.
        var middle = rect.AnchoredPosition + rect.SizeDelta * (new Vector2(0.5f, 0.5f) - rect.Pivot);
        var sessionParent = Parent(SessionSliderParentName, home, rect.AnchorMin, middle, TheMines.SessionSliderPlace, 1f / TheMines.SessionSliderScale.X);
        rect.Pivot = Centre;
        rect.SetAnchors(Centre, Centre);
        bar.Transform.SetParent(sessionParent.Transform, keepWorld: false);
        rect.AnchoredPosition = new Vector2(TheMines.SessionSliderPlace.X, TheMines.SessionSliderPlace.Y);
        bar.Transform.LocalScale = TheMines.SessionSliderScale;
        mines.levelSliderParent_miningSession = sessionParent;
        // In the tab: across the top of the XP panel, under its title, 480 wide.
        var xpTop = PanelCentres[TheMines.XpMine] + new Vector2(0f, 160f);
        float k = XpBarWidthInTab / (rect.SizeDelta.X * TheMines.MinesTabSliderScale.X);
        mines.levelSliderParent_theMines = Parent(MinesSliderParentName, group, Centre, xpTop, TheMines.MinesTabSliderPlace, k);
    }

    /// <summary>How wide the experience bar shows across the XP panel, in canvas units.</summary>
    public const float XpBarWidthInTab = 480f;

    // A parent of scale k, placed so that a child at `place` in it stands at `at` (from `anchor` of `under`).
    static SceneObject Parent(string name, Transform under, Vector2 anchor, Vector2 at, Vector3 place, float k)
    {
        var parent = Ui.Create(name, under);
        parent.Place(anchor, Centre, at - new Vector2(place.X, place.Y) * k, Vector2.Zero);
        parent.Transform.LocalScale = new Vector3(k, k, 1f);
        return parent.Object;
    }

    static void Panel(TheMines mines, LocalizationScript? texts, HighlightCurrency? highlight, Transform group, int mine)
    {
        bool top = mine == TheMines.CoinMine || mine == TheMines.XpMine;
        bool left = mine == TheMines.CoinMine || mine == TheMines.BarMine;
        // s turns the layout upside down for the lower panels (their carts at their top, toward the
        // middle), m mirrors it for the right ones (buttons toward the screen's middle line).
        float s = top ? 1f : -1f, m = left ? 1f : -1f;
        var centre = PanelCentres[mine];
        var panel = Ui.CreateImage(TheMines.PurchaseKeys[mine] + "Panel", group, PanelTint, ShellUi.Art("ui/panel"));
        panel.Kind = ImageKind.Sliced;
        panel.RaycastTarget = false;
        panel.Rect.Place(Centre, Centre, centre, new Vector2(PanelWidth, top ? TopHeight : BottomHeight));
        var p = panel.Transform;

        var title = ShellUi.Caption(p, "Title", TitleText(mine), 34f, new Vector2(0f, s * 212f), new Vector2(520f, 46f));
        ShellUi.Fit(title);
        BindTitle(texts, mine, title);
        if (mine != TheMines.XpMine) Shares(mines, p, mine == TheMines.BarMine ? TheMines.BarShares : mine == TheMines.GemMine ? TheMines.GemShares : TheMines.CoinShares, s);

        // The slider over the picture, the two upgrade buttons beside both, toward the middle line.
        var slider = CycleSlider(p, mine, new Vector2(-m * 90f, s * -105f), out var percent);
        mines.SliderOf(mine) = slider;
        mines.PercentTextOf(mine) = percent;
        Picture(mines, p, mine, CartPlaces[mine] - centre, m);

        var upgrades = Ui.Create(TheMines.PurchaseKeys[mine] + "Upgrades", p);
        upgrades.Stretch();
        float upper = top ? -80f : 185f, lower = upper - 105f;
        var speed = UpgradeButton(mines, texts, upgrades.Transform, mine, true, new Vector2(m * 197f, upper));
        var count = UpgradeButton(mines, texts, upgrades.Transform, mine, false, new Vector2(m * 197f, lower));
        mines.UpgradesOf(mine) = upgrades.Object;
        upgrades.Object.SetActive(false);
        // Under the experience bar, which comes with the XP mine: the level it raises.
        if (mine == TheMines.XpMine) LevelLine(upgrades.Transform);
        // Their panels open above them, a little to the left: in view from every panel.
        TooltipScene.AttachMineUpgrade(speed.Object);
        TooltipScene.AttachMineUpgrade(count.Object);

        var upgradeCover = Cover(p, TheMines.PurchaseKeys[mine] + "UpgradesLocked", new Vector2(m * 197f, (upper + lower) / 2f), new Vector2(178f, 200f));
        ShellUi.Icon(upgradeCover.Transform, "Lock", "lock", new Color4(0.85f, 0.85f, 0.9f, 1f), Vector2.Zero, 44f);
        var lockCover = Cover(p, TheMines.PurchaseKeys[mine] + "Locked", new Vector2(-m * 88f, s * -167f), new Vector2(396f, 168f));
        BuyButton(mines, highlight, lockCover.Transform, mine);
        mines.LockedOf(mine) = lockCover;
        mines.UpgradesLockedOf(mine) = upgradeCover;
    }

    static void LevelLine(Transform upgrades)
    {
        var label = ShellUi.Caption(upgrades, "LevelCaption", "", 40f, new Vector2(0f, 100f), new Vector2(480f, 56f));
        ShellUi.Fit(label);
        label.Color = new Color4(0.55f, 0.95f, 0.55f, 1f);
        upgrades.Object.AddComponent<LevelCaption>().label = label;
    }

    static int ShareTooltipNumber(int mine) => mine == TheMines.BarMine ? 1 : mine == TheMines.XpMine ? 2 : 3;

    static string TitleText(int mine) => mine switch
    {
        TheMines.BarMine => "The Bar Mine",
        TheMines.GemMine => "The Gem Mine",
        TheMines.XpMine => "The XP Mine",
        // The coin mine has no text rows: its words are English in every language.
        _ => "The Coin Mine",
    };

    static void BindTitle(LocalizationScript? texts, int mine, Label title)
    {
        if (texts == null) return;
        switch (mine)
        {
            case TheMines.BarMine: texts.theBarMine = title; break;
            case TheMines.GemMine: texts.theGemMine = title; break;
            case TheMines.XpMine: texts.theXpMine = title; break;
        }
    }

    // A 4 × 4 grid of the kinds' icons and shares, under the title.
    static void Shares(TheMines mines, Transform panel, int family, float s)
    {
        const float cellWidth = 132f, cellHeight = 44f, RowStep = 50f;
        for (int i = 1; i <= 16; i++)
        {
            int col = (i - 1) % 4, row = (i - 1) / 4;
            float x = (col - 1.5f) * cellWidth + 18f;
            float y = s > 0 ? 160f - row * RowStep : -10f - row * RowStep;
            var label = Ui.CreateLabel(ShareName(family, i) + "_text", panel, "0.0%", 24f);
            label.Rect.Place(Centre, Centre, new Vector2(x, y), new Vector2(cellWidth - 44f, cellHeight));
            label.Alignment = TextAlignment.Left;
            label.WordWrap = false;
            label.RaycastTarget = false;
            var icon = Ui.CreateImage("Icon", label.Transform, Color4.White,
                family == TheMines.GemShares ? CurrencyIcons.Gem(i) : family == TheMines.CoinShares ? CurrencyIcons.Coin(i) : CurrencyIcons.Bar(i));
            icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-4f, 0f), new Vector2(36f, 36f));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            mines.ShareLabel(family, i) = label;
        }
    }

    /// <summary>The field name of a share ("totalGoldBarChance", "totalRubyChance").</summary>
    public static string ShareName(int family, int index) => family switch
    {
        TheMines.BarShares => "total" + FieldKinds.Metals[index] + "BarChance",
        TheMines.CoinShares => "total" + FieldKinds.Metals[index] + "CoinChance",
        _ => "total" + FieldKinds.Gems[index] + "Chance",
    };

    static Slider CycleSlider(Transform panel, int mine, Vector2 at, out Label percent)
    {
        var track = Ui.CreateImage(TheMines.PurchaseKeys[mine] + "Slider", panel, Color4.White, ShellUi.Art("ui/slider-track"));
        track.Kind = ImageKind.Sliced;
        track.RaycastTarget = false;
        track.Rect.Place(Centre, Centre, at, new Vector2(360f, 32f));
        var fill = Ui.CreateImage("Fill", track.Transform, Color4.White, ShellUi.Art("ui/slider-fill"));
        fill.Kind = ImageKind.Sliced;
        fill.RaycastTarget = false;
        fill.Rect.Stretch();
        var slider = track.Object.AddComponent<Slider>();
        slider.FillRect = fill.Rect;
        slider.Interactable = false;
        slider.SetValueWithoutNotify(0f);
        percent = Ui.CreateLabel("PercentText", track.Transform, "0%", 24f);
        percent.Rect.Stretch();
        percent.Alignment = TextAlignment.Center;
        percent.WordWrap = false;
        percent.RaycastTarget = false;
        // Hidden until the mine is owned.
        track.Object.SetActive(false);
        return slider;
    }

    // The hillside with its tunnel on the outer side, the cart at the rails' inner end, where the outputs pop up.
    static void Picture(TheMines mines, Transform panel, int mine, Vector2 cart, float m)
    {
        var picture = Ui.CreateImage(PictureNames[mine], panel, Color4.White, ShellUi.Art(m > 0 ? "mine/entrance" : "mine/entrance-left"));
        picture.PreserveAspect = true;
        picture.Rect.Place(Centre, Centre, cart + new Vector2(-m * CartInset, CartLift - CartSize.Y / 2f), PictureSize);
        // The bar, XP and gem mines tell their share of the player's income on hover.
        if (mine != TheMines.CoinMine) TooltipScene.AttachMineShare(picture.Object, ShareTooltipNumber(mine));
        var cartImage = Ui.CreateImage("Cart", picture.Transform, Color4.White, ShellUi.Art("mine/cart-" + MineArt.Loads[mine]));
        cartImage.PreserveAspect = true;
        cartImage.RaycastTarget = false;
        // It rocks on its wheels: its pivot is the middle of its bottom edge, like its art's.
        cartImage.Rect.Place(Centre, new Vector2(0.5f, 0f), new Vector2(m * CartInset, -CartLift), CartSize);
        var anim = cartImage.Object.AddComponent<ClipPlayer>();
        anim.AddClip(MineArt.CartShake());
        anim.DefaultClip = MineArt.CartShakeClip;
        anim.Prepare(MineArt.CartShakeClip);
        var burst = Ui.Create("Burst", cartImage.Transform);
        burst.Place(new Vector2(0.5f, 1f), Centre, new Vector2(0f, -12f), new Vector2(10f, 10f));
        mines.AnimOf(mine) = anim;
        mines.ParticleOf(mine) = Burst(burst.Object, BurstColours[mine]);
    }

    static ParticleSystem Burst(SceneObject o, Color4 colour)
    {
        var ps = ShellUi.SparkBurst(o, ParticleOrder, colour, Color4.White);
        ps.Duration = 0.5f;
        ps.MaxParticles = 32;
        ps.BlendStartColors = true;
        ps.LifetimeMin = 0.45f;
        ps.LifetimeMax = 0.8f;
        ps.StartSizeMin = 0.1f;
        ps.StartSizeMax = 0.2f;
        ps.StartSpeedMin = 1.2f;
        ps.StartSpeedMax = 2.6f;
        ps.Direction = 90f;
        ps.Spread = 60f;
        ps.Radius = 0.25f;
        ps.Gravity = 4f;
        ps.Seed(4242);
        return ps;
    }

    static Button UpgradeButton(TheMines mines, LocalizationScript? texts, Transform parent, int mine, bool speed, Vector2 at)
    {
        string key = TheMines.UpgradeKey(mine, speed);
        var button = ShellUi.Button(parent, TheMines.UpgradeButtonName(mine, speed), "", "blue", at, new Vector2(172f, 86f), () => mines.UpgradeMines(key), 26f);
        var caption = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        caption.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(164f, 34f));
        caption.Text = speed ? "Speed" : CountCaption(mine);
        ShellUi.Fit(caption);
        BindCaption(texts, mine, speed, caption);
        var price = Ui.CreateLabel("Price", button.Transform, "0", 28f);
        // From the button's left rim to its icon, so a long price shrinks instead of leaving the button.
        price.Rect.Place(new Vector2(0.5f, 0f), new Vector2(1f, 0f), new Vector2(14f, 8f), new Vector2(94f, 38f));
        price.Alignment = TextAlignment.Right;
        price.WordWrap = false;
        price.RaycastTarget = false;
        TextsScene.FitCaption(price, 28f);
        var icon = Ui.CreateImage("PriceIcon", button.Transform, Color4.White, UpgradeIcon(mine, speed));
        icon.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(22f, 8f), new Vector2(36f, 36f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        mines.UpgradePriceText(TheMines.UpgradeIndex(mine, speed)) = price;
        return button;
    }

    static string CountCaption(int mine) => mine switch
    {
        TheMines.BarMine => "Bars Mined",
        TheMines.GemMine => "Gems Mined",
        TheMines.XpMine => "XP Mined",
        _ => "Coins Mined",
    };

    // Speed 1..3 and the output captions go with the bar, XP and gem mines; the coin mine's stay English.
    static void BindCaption(LocalizationScript? texts, int mine, bool speed, Label caption)
    {
        if (texts == null) return;
        switch (mine)
        {
            case TheMines.BarMine: if (speed) texts.speed1 = caption; else texts.barsMined = caption; break;
            case TheMines.XpMine: if (speed) texts.speed2 = caption; else texts.xpMined = caption; break;
            case TheMines.GemMine: if (speed) texts.speed3 = caption; else texts.gemsMined = caption; break;
        }
    }

    static SceneObject Cover(Transform panel, string name, Vector2 at, Vector2 size)
    {
        var cover = Ui.CreateImage(name, panel, CoverTint, ShellUi.Art("ui/panel"));
        cover.Kind = ImageKind.Sliced;
        // It takes the pointer: the covered buttons cannot be pressed through it.
        cover.Rect.Place(Centre, Centre, at, size);
        return cover.Object;
    }

    // The price on the cover is the mine's buy button: the figure and the currency it is paid in.
    static void BuyButton(TheMines mines, HighlightCurrency? highlight, Transform cover, int mine)
    {
        string key = TheMines.PurchaseKeys[mine];
        ShellUi.Icon(cover, "Lock", "lock", new Color4(0.85f, 0.85f, 0.9f, 1f), new Vector2(0f, 44f), 48f);
        // A grey button: its price is green or red by the balance, and must read on it.
        var button = ShellUi.Button(cover, key + "PurchaseButton", "", "grey", new Vector2(0f, -26f), new Vector2(210f, 80f), () => mines.PurchaseMines(key));
        var price = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        price.Rect.Place(Centre, new Vector2(1f, 0.5f), new Vector2(18f, 2f), new Vector2(130f, 56f));
        price.Alignment = TextAlignment.Right;
        price.FontSize = 40f;
        var icon = Ui.CreateImage("PriceIcon", button.Transform, Color4.White, BuyIcon(mine));
        icon.Rect.Place(Centre, new Vector2(0f, 0.5f), new Vector2(26f, 2f), new Vector2(46f, 46f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        if (mine == TheMines.XpMine) icon.Color = ArtPalette.TalentPoint;
        var grow = button.Object.AddComponent<HoverIncreaseSize>();
        grow.scaleMultiplier = 1.08f;
        grow.highlightScript = highlight;
        // The bar and gem mines' buttons light the counter their price is paid from.
        if (mine == TheMines.BarMine || mine == TheMines.GemMine)
        {
            grow.isMinesPurchase = true;
            grow.minesNumber = mine == TheMines.BarMine ? 0 : 1;
        }
        mines.PriceTextOf(mine) = price;
    }
}
