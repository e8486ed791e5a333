namespace Quorvane.Game;

/// <summary>
/// The currency ledger and its counters: the session ore and gem counters of the mining field,
/// the bar, coin and gem balance counters with their highlight, the multiplier lines, the collect
/// sound, and the five pop-up kinds of the pool.
/// </summary>
public static class CurrencyScene
{
    /// <summary>Drawn under the pop-ups (order 60), so an arriving unit lands on top of its counter.</summary>
    public const int CanvasOrder = 50;

    const int PopUpOrder = 60;

    // Canvas units: the size an icon shows at, the height of a counter row, the counters' text size.
    const float IconSize = 44f, RowHeight = 62f, TextSize = 28f;

    // World units: how wide a pop-up's icon is at a pop-up scale of 1.
    const float PopUpIconWidth = 2.4f;

    /// <summary>Builds the ledger, the counters, the highlight and the pop-up kinds; returns the ledger.</summary>
    public static OreGemsAndCoins Build(Scene scene)
    {
        new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>();
        var ledgerObject = new SceneObject("OreGemsAndCoins");
        var ledger = ledgerObject.AddComponent<OreGemsAndCoins>();
        ledgerObject.AddComponent<FormatNumbers>();
        var highlight = new SceneObject("HighlightCurrency").AddComponent<HighlightCurrency>();

        // The counters sit on a canvas over the camera, so a counter's world position is where it is drawn.
        var canvas = Ui.CreateCanvas("Canvas_Currency", CanvasOrder);
        var counters = Ui.Create("CurrencyCounters", canvas.Transform);
        counters.Stretch();
        var t = counters.Transform;
        for (int i = 1; i <= 16; i++)
        {
            float y = Row(i);
            ledger.SetOreLabel(i, Counter(t, MoveOreMechanics.OreTargetNames[i - 1], CurrencyIcons.Ore(i), new(-910f, y), 1f, OreGemsAndCoins.OreRestScale).Text);
            ledger.SetBarLabel(i, Highlighted(highlight, i - 1, Counter(t, MoveOreMechanics.BarTargetNames[i - 1], CurrencyIcons.Bar(i), new(-770f, y), HighlightCurrency.StartScale(i - 1), OreGemsAndCoins.BalanceRestScale)));
            ledger.SetCoinLabel(i, Highlighted(highlight, 15 + i, Counter(t, MoveOreMechanics.CoinTargetNames[i - 1], CurrencyIcons.Coin(i), new(-630f, y), HighlightCurrency.StartScale(15 + i), OreGemsAndCoins.BalanceRestScale)));
            ledger.SetGemLabel(i, Highlighted(highlight, 31 + i, Counter(t, MoveOreMechanics.GemTotalTargetNames[i - 1], CurrencyIcons.Gem(i), new(640f, y), HighlightCurrency.StartScale(31 + i), OreGemsAndCoins.BalanceRestScale)));
            ledger.SetGemThisRoundLabel(i, Counter(t, MoveOreMechanics.GemThisRoundTargetNames[i - 1], CurrencyIcons.Gem(i), new(790f, y), 1f, OreGemsAndCoins.GemThisRoundRestScale).Text);
        }
        ledger.oreMultiplierText = Line(t, "OreMultiplierText", 0);
        ledger.xpMultiplierText = Line(t, "XpMultiplierText", 1);
        ledger.gemMultiplierText = Line(t, "GemMultiplierText", 2);

        BuildPopUps(scene);
        return ledger;
    }

    static float Row(int index) => 455f - RowHeight * (index - 1);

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

    static Label Line(Transform parent, string name, int row)
    {
        var line = Ui.CreateLabel(name, parent, "", 26f);
        line.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -110f - 34f * row), new Vector2(900f, 34f));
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
/// The currency pictures by metal or gem index 1..16, drawn once and shared by counters, price
/// icons and pop-ups. The one place to point at the art catalogue's ore, bar, coin and gem
/// sprites (GameArt.Ore, Bar, Coin, Gem with index − 1) once it is part of the game.
/// </summary>
public static class CurrencyIcons
{
    static Sprite[]? ores, bars, coins, gems;
    static Sprite? glow;

    public static Sprite Ore(int metal) => Of(ref ores, metal, c => CurrencyArt.Nugget(c), MetalColors, "ore");
    public static Sprite Bar(int metal) => Of(ref bars, metal, c => CurrencyArt.Bar(c), MetalColors, "bar");
    public static Sprite Coin(int metal) => Of(ref coins, metal, c => CurrencyArt.Coin(c), MetalColors, "coin");
    public static Sprite Gem(int gem) => Of(ref gems, gem, c => CurrencyArt.Gem(c), GemColors, "gem");

    /// <summary>The soft light behind a highlighted counter.</summary>
    public static Sprite Glow => glow ??= Sprite.Whole(new Texture(CurrencyArt.Glow(), "currency-glow"));

    static Sprite Of(ref Sprite[]? cache, int index, Func<Color4, Image> draw, Color4[] colors, string name)
    {
        cache ??= new Sprite[16];
        ref var sprite = ref cache[index - 1];
        return sprite ??= Sprite.Whole(new Texture(draw(colors[index - 1]), name + "-" + index));
    }

    static readonly Color4[] MetalColors =
    {
        new(1f, 0.82f, 0.2f), new(0.8f, 0.82f, 0.86f), new(0.85f, 0.5f, 0.3f), new(0.95f, 0.95f, 0.35f),
        new(0.25f, 0.2f, 0.35f), new(0.6f, 0.66f, 0.72f), new(0.9f, 0.35f, 0.2f), new(0.9f, 0.45f, 0.6f),
        new(0.45f, 0.35f, 0.3f), new(0.95f, 0.65f, 0.25f), new(0.35f, 0.8f, 0.45f), new(0.4f, 0.75f, 0.95f),
        new(0.3f, 0.95f, 0.8f), new(0.7f, 0.4f, 0.95f), new(0.55f, 0.95f, 0.55f), new(0.95f, 0.75f, 0.95f),
    };

    static readonly Color4[] GemColors =
    {
        new(0.9f, 0.1f, 0.2f), new(0.95f, 0.9f, 0.95f), new(0.6f, 0.3f, 0.8f), new(0.6f, 0.85f, 0.2f),
        new(0.8f, 0.9f, 0.3f), new(0.1f, 0.75f, 0.4f), new(1f, 0.45f, 0.15f), new(0.75f, 0.95f, 1f),
        new(0.95f, 0.35f, 0.55f), new(0.5f, 0.95f, 0.3f), new(0.3f, 0.35f, 0.9f), new(0.5f, 0.8f, 0.7f),
        new(0.8f, 0.15f, 0.1f), new(0.2f, 0.6f, 0.55f), new(0.85f, 0.88f, 0.95f), new(1f, 0.65f, 0.1f),
    };
}

/// <summary>Small drawn pictures of ores, gems, bars and coins, and the highlight's glow.</summary>
public static class CurrencyArt
{
    const int Size = 48;

    public static Image Nugget(Color4 c) => Paint((x, y) =>
    {
        float dx = x - 23.5f, dy = (y - 23.5f) * 1.2f;
        float wobble = 17f + 3f * MathF.Sin(MathF.Atan2(dy, dx) * 5f);
        return dx * dx + dy * dy < wobble * wobble;
    }, c);

    public static Image Gem(Color4 c) => Paint((x, y) => MathF.Abs(x - 23.5f) * 1.3f + MathF.Abs(y - 23.5f) < 22f, c);

    public static Image Bar(Color4 c) => Paint((x, y) => y > 12 && y < 36 && x > 4 + (y - 12) / 3f && x < 44 - (y - 12) / 3f, c);

    public static Image Coin(Color4 c) => Paint((x, y) => (x - 23.5f) * (x - 23.5f) + (y - 23.5f) * (y - 23.5f) < 400f, c);

    /// <summary>White light fading out from the centre; the glow's colour tints it.</summary>
    public static Image Glow()
    {
        var img = new Image(Size, Size);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = (x - 23.5f) / 24f, dy = (y - 23.5f) / 24f;
                float a = 1f - MathF.Sqrt(dx * dx + dy * dy);
                if (a > 0f) img.SetPixel(x, y, new Color4(1f, 1f, 1f, a * a));
            }
        return img;
    }

    static Image Paint(Func<int, int, bool> inside, Color4 c)
    {
        var img = new Image(Size, Size);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                if (!inside(x, y)) continue;
                bool edge = !inside(x - 2, y) || !inside(x + 2, y) || !inside(x, y - 2) || !inside(x, y + 2);
                float shade = 0.7f + 0.3f * (y / (float)Size);
                img.SetPixel(x, y, edge ? new Color4(c.r * 0.45f, c.g * 0.45f, c.b * 0.45f) : new Color4(c.r * shade, c.g * shade, c.b * shade));
            }
        return img;
    }
}
