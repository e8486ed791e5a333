namespace Quorvane.Game;

/// <summary>
/// The currency ledger and its counters: the session ore and gem counters of the mining field,
/// the bar, coin and gem balance counters with their highlight, the multiplier lines, the collect
/// sound, and the five pop-up kinds of the pool.
/// </summary>
public static class CurrencyScene
{
    /// <summary>Drawn over the tree screen and under the pop-ups, so an arriving unit lands on top of its counter.</summary>
    public const int CanvasOrder = 650;

    const int PopUpOrder = FieldSorting.Overhead + 60;

    // Canvas units: the size an icon shows at, the height of a counter row, the counters' text size.
    const float IconSize = 44f, RowHeight = 58f, TextSize = 28f;

    // World units: how wide a pop-up's icon is at a pop-up scale of 1.
    const float PopUpIconWidth = 2.4f;

    /// <summary>Builds the ledger, the counters, the highlight and the pop-up kinds; returns the ledger.</summary>
    public static OreGemsAndCoins Build(Scene scene)
    {
        if (scene.FindIncludingInactive("OverlappingSounds") == null) new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>();
        var ledgerObject = new SceneObject("OreGemsAndCoins");
        var ledger = ledgerObject.AddComponent<OreGemsAndCoins>();
        ledgerObject.AddComponent<FormatNumbers>();
        var highlight = new SceneObject("HighlightCurrency").AddComponent<HighlightCurrency>();

        // The counters sit on a canvas over the camera, so a counter's world position is where it is drawn.
        var canvas = Ui.CreateCanvas("Canvas_Currency", CanvasOrder);
        var counters = Ui.Create("CurrencyCounters", canvas.Transform);
        counters.Stretch();
        // The session's counters draw under the upgrade screen, the balances over it.
        var session = Frame(counters.Transform, "SessionCounters");
        session.Object.AddComponent<Canvas>().SortingOrder = SessionCanvasOrder;
        var ores = Frame(session.Transform, AllOresFrame).Transform;
        var gemsThisRound = Frame(session.Transform, AllGemsFrame).Transform;
        var multipliers = Frame(session.Transform, MultipliersTexts).Transform;
        var bars = Frame(counters.Transform, AllTotalBarsFrame).Transform;
        var coins = Frame(counters.Transform, AllTotalCoinsFrame).Transform;
        var gems = Frame(counters.Transform, AllTotalGemsFrame).Transform;
        for (int i = 1; i <= 16; i++)
        {
            float y = Row(i);
            // The gold ore counter is a frame of its own: the ending hides the other ores.
            ledger.SetOreLabel(i, Counter(i == 1 ? session.Transform : ores, MoveOreMechanics.OreTargetNames[i - 1], CurrencyIcons.Ore(i), new(OreColumnX, y), 1f, OreGemsAndCoins.OreRestScale).Text);
            ledger.SetBarLabel(i, Highlighted(highlight, i - 1, Counter(bars, MoveOreMechanics.BarTargetNames[i - 1], CurrencyIcons.Bar(i), new(-770f, y), HighlightCurrency.StartScale(i - 1), OreGemsAndCoins.BalanceRestScale)));
            ledger.SetCoinLabel(i, Highlighted(highlight, 15 + i, Counter(coins, MoveOreMechanics.CoinTargetNames[i - 1], CurrencyIcons.Coin(i), new(-630f, y), HighlightCurrency.StartScale(15 + i), OreGemsAndCoins.BalanceRestScale)));
            ledger.SetGemLabel(i, Highlighted(highlight, 31 + i, Counter(gems, MoveOreMechanics.GemTotalTargetNames[i - 1], CurrencyIcons.Gem(i), new(640f, y), HighlightCurrency.StartScale(31 + i), OreGemsAndCoins.BalanceRestScale)));
            ledger.SetGemThisRoundLabel(i, Counter(gemsThisRound, MoveOreMechanics.GemThisRoundTargetNames[i - 1], CurrencyIcons.Gem(i), new(GemsThisRoundColumnX, y), 1f, OreGemsAndCoins.GemThisRoundRestScale).Text);
        }
        ledger.oreMultiplierText = Line(multipliers, "OreMultiplierText", 0);
        ledger.xpMultiplierText = Line(multipliers, "XpMultiplierText", 1);
        ledger.gemMultiplierText = Line(multipliers, "GemMultiplierText", 2);
        if (TextsScene.Find(scene) is { } texts)
        {
            texts.oreMultiplierText = ledger.oreMultiplierText;
            texts.xpMultiplierText = ledger.xpMultiplierText;
            texts.gemMultiplierText = ledger.gemMultiplierText;
        }

        BuildPopUps(scene);
        return ledger;
    }

    /// <summary>Sorting order of the session's counters: under the upgrade screen, which covers them between sessions.</summary>
    public const int SessionCanvasOrder = 42;

    /// <summary>Names of the counter frames that the screens show and hide.</summary>
    public const string GoldOreFrame = "TotalGoldOreFrame", AllOresFrame = "AllOresFrame", AllGemsFrame = "AllGemsFrame", MultipliersTexts = "MultipliersTexts",
        AllTotalBarsFrame = "AllTotalBarsFrame", AllTotalCoinsFrame = "AllTotalCoinsFrame", AllTotalGemsFrame = "AllTotalGemsFrame";

    static UiRect Frame(Transform parent, string name)
    {
        var frame = Ui.Create(name, parent);
        frame.Stretch();
        return frame;
    }

    /// <summary>Where the session's ore and gem columns stand: their x, and the y of their first row.</summary>
    public const float OreColumnX = -910f, GemsThisRoundColumnX = 790f, FirstRowY = 400f;

    // The top row leaves room for the session's reward offers in the corner.
    static float Row(int index) => FirstRowY - RowHeight * (index - 1);

    /// <summary>A counter's frame (under its lookup name), its hidden glow and its label "Text".</summary>
    public readonly record struct CounterParts(SceneObject Frame, SceneObject Glow, Label Text);

    // The frame carries its rest scale; its children are sized so that every counter shows alike.
    static CounterParts Counter(Transform parent, string name, Sprite icon, Vector2 at, float frameScale, float labelScale)
    {
        float side = IconSize / frameScale;
        var frame = Ui.Create(name, parent);
        frame.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), at, new Vector2(side, side));
        frame.Transform.LocalScale = new Vector3(frameScale, frameScale, frameScale);

        var glow = Ui.CreateImage("Glow", frame.Transform, new Color4(1f, 0.9f, 0.45f, 0.9f), CurrencyIcons.Glow);
        glow.Rect.Stretch(new Vector2(side, side));
        glow.RaycastTarget = false;
        glow.Object.SetActive(false);

        var picture = Ui.CreateImage("Icon", frame.Transform, Color4.White, icon);
        picture.Rect.Stretch();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;

        // The label's own scale is its pulse's rest scale; size and offset make up for both scales.
        float k = frameScale * labelScale;
        var text = Ui.CreateLabel("Text", frame.Transform, "0", TextSize / k);
        text.Rect.Place(new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(8f / frameScale, 0f), new Vector2(140f / k, 40f / k));
        text.Transform.LocalScale = new Vector3(labelScale, labelScale, 1f);
        text.Alignment = TextAlignment.Left;
        text.WordWrap = false;
        text.RaycastTarget = false;
        return new CounterParts(frame.Object, glow.Object, text);
    }

    static Label Highlighted(HighlightCurrency highlight, int frameNumber, CounterParts counter)
    {
        highlight.FrameOf(frameNumber) = counter.Frame;
        highlight.GlowOf(frameNumber) = counter.Glow;
        return counter.Text;
    }

    /// <summary>The session's three multiplier lines: the first one's top, their height and width, centred along the canvas's top (canvas pixels).</summary>
    public const float MultiplierTop = 110f, MultiplierLineHeight = 34f, MultiplierWidth = 900f;

    /// <summary>Canvas pixels from the top to the bottom of the last multiplier line.</summary>
    public const float MultiplierBottom = MultiplierTop + 3 * MultiplierLineHeight;

    static Label Line(Transform parent, string name, int row)
    {
        var line = Ui.CreateLabel(name, parent, "", 26f);
        line.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -MultiplierTop - MultiplierLineHeight * row), new Vector2(MultiplierWidth, MultiplierLineHeight));
        line.Alignment = TextAlignment.Top;
        line.WordWrap = false;
        line.RaycastTarget = false;
        return line;
    }

    /// <summary>
    /// A price icon of metal or gem 1..16 under <paramref name="parent"/>: the picture "Image" and
    /// its dark twin "darkIcon", switched by <see cref="SetDarkPrice"/> each time it is shown.
    /// </summary>
    public static SetDarkPrice PriceIcon(Transform parent, string name, int index, bool gem, float size = 40f)
    {
        var root = Ui.Create(name, parent);
        root.SizeDelta = new Vector2(size, size);
        // Inactive until its flags are set: the icon decides what to show when it is enabled.
        root.Object.SetActive(false);
        var sprite = gem ? CurrencyIcons.Gem(index) : CurrencyIcons.Ore(index);
        PriceImage("Image", root.Transform, sprite, Color4.White);
        PriceImage("darkIcon", root.Transform, sprite, new Color4(0.22f, 0.2f, 0.27f, 1f));
        var price = root.Object.AddComponent<SetDarkPrice>();
        price.isGem = gem;
        price.isOre = !gem;
        if (gem) price.GemFlag(index) = true;
        else price.MetalFlag(index) = true;
        root.Object.SetActive(true);
        return price;
    }

    static void PriceImage(string name, Transform parent, Sprite sprite, Color4 color)
    {
        var image = Ui.CreateImage(name, parent, color, sprite);
        image.Rect.Stretch();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    static void BuildPopUps(Scene scene)
    {
        var pool = scene.FindFirst<ObjectPool>(includeInactive: true) ?? new SceneObject("ObjectPool").AddComponent<ObjectPool>();
        pool.orePopUpParent ??= new SceneObject("OrePopUps").Transform;
        pool.theMineParent ??= new SceneObject("TheMine").Transform;
        pool.orePopUpPrefab = PopUp("OrePopUp", "Untagged", MoveOreMechanics.OreIconNames, CurrencyIcons.Ore, m => m.isOrePopUp = true);
        pool.gemsPopUpPrefab = PopUp("GemsPopUp", "Untagged", MoveOreMechanics.GemIconNames, CurrencyIcons.Gem, m => m.isGemPopUp = true);
        pool.barPopUpPrefab = PopUp("BarPopUp", "BarPopUp", MoveOreMechanics.BarIconNames, CurrencyIcons.Bar, m => m.isMinePopUp = true);
        pool.coinPopUpPrefab = PopUp("CoinPopUp", "CoinPopUp", MoveOreMechanics.CoinIconNames, CurrencyIcons.Coin, m => m.isCoinPopUp = true);
        pool.gemMinePopUpPrefab = PopUp("GemMinePopUp", "GemPopUp", MoveOreMechanics.GemIconNames, CurrencyIcons.Gem, m => m.isGemPopUp_MINE = true);
    }

    static Template PopUp(string name, string tag, string[] iconNames, Func<int, Sprite> sprite, Action<MoveOreMechanics> family) =>
        new(name, o =>
        {
            o.Tag = tag;
            // Icons first: the behaviour finds them by name when it is created.
            for (int i = 0; i < 16; i++)
            {
                var icon = new SceneObject(iconNames[i], o.Transform, active: false);
                var sr = icon.AddComponent<SpriteRenderer>();
                sr.Sprite = sprite(i + 1);
                sr.SortingOrder = PopUpOrder;
                // The pop-up's own scale carries its index code and its pop-in; the icon keeps one width.
                float k = PopUpIconWidth / sr.Sprite.Size.X;
                icon.Transform.LocalScale = new Vector3(k, k, 1f);
            }
            family(o.AddComponent<MoveOreMechanics>());
        });
}

/// <summary>
/// The currency pictures by metal or gem index 1..16, from the art catalogue, shared by counters,
/// price icons and pop-ups.
/// </summary>
public static class CurrencyIcons
{
    // Drawn on first use: the counters may be built before any other screen has asked for the art.
    public static Sprite Ore(int metal) { GameArt.Load(); return GameArt.Ore(metal - 1); }
    public static Sprite Bar(int metal) { GameArt.Load(); return GameArt.Bar(metal - 1); }
    public static Sprite Coin(int metal) { GameArt.Load(); return GameArt.Coin(metal - 1); }
    public static Sprite Gem(int gem) { GameArt.Load(); return GameArt.Gem(gem - 1); }

    /// <summary>The soft light behind a highlighted counter.</summary>
    public static Sprite Glow { get { GameArt.Load(); return GameArt.Fx("dot"); } }
}
