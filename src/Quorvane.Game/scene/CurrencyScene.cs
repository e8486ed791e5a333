namespace Quorvane.Game;

/// <summary>
/// The currency ledger and its counters: the session ore and gem counters of the mining field,
/// the bar, coin and gem balance counters, the collect sound, and the five pop-up kinds of the pool.
/// </summary>
public static class CurrencyScene
{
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

    static Sprite[]? metalIcons, gemIcons, barIcons, coinIcons;
    static Sprite[]? metalPopIcons, gemPopIcons, barPopIcons, coinPopIcons;

    /// <summary>Builds the ledger, the counters and the pop-up kinds; returns the ledger.</summary>
    public static OreGemsAndCoins Build(Scene scene)
    {
        MakeSprites();
        new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>();
        var ledgerObject = new SceneObject("OreGemsAndCoins");
        var ledger = ledgerObject.AddComponent<OreGemsAndCoins>();
        ledgerObject.AddComponent<FormatNumbers>();

        var counters = new SceneObject("CurrencyCounters");
        for (int i = 1; i <= 16; i++)
        {
            ledger.SetOreLabel(i, Counter(counters, MoveOreMechanics.OreTargetNames[i - 1], metalIcons![i - 1], new Vector3(-9.1f, Row(i), 0), OreGemsAndCoins.OreRestScale));
            ledger.SetBarLabel(i, Counter(counters, MoveOreMechanics.BarTargetNames[i - 1], barIcons![i - 1], new Vector3(-6.9f, Row(i), 0), OreGemsAndCoins.BalanceRestScale));
            ledger.SetCoinLabel(i, Counter(counters, MoveOreMechanics.CoinTargetNames[i - 1], coinIcons![i - 1], new Vector3(-4.7f, Row(i), 0), OreGemsAndCoins.BalanceRestScale));
            ledger.SetGemThisRoundLabel(i, Counter(counters, MoveOreMechanics.GemThisRoundTargetNames[i - 1], gemIcons![i - 1], new Vector3(7.1f, Row(i), 0), OreGemsAndCoins.GemThisRoundRestScale));
            ledger.SetGemLabel(i, Counter(counters, MoveOreMechanics.GemTotalTargetNames[i - 1], gemIcons![i - 1], new Vector3(4.9f, Row(i), 0), OreGemsAndCoins.BalanceRestScale));
        }
        ledger.oreMultiplierText = Line(counters, "OreMultiplierText", 0);
        ledger.xpMultiplierText = Line(counters, "XpMultiplierText", 1);
        ledger.gemMultiplierText = Line(counters, "GemMultiplierText", 2);

        BuildPopUps(scene);
        return ledger;
    }

    static float Row(int index) => 4.8f - 0.62f * (index - 1);

    // A counter frame under its lookup name: icon, a hidden glow for the highlight, and the label.
    static CounterLabel Counter(SceneObject parent, string name, Sprite icon, Vector3 at, float labelScale)
    {
        var frame = new SceneObject(name, parent.Transform);
        frame.Transform.LocalPosition = at;
        var sr = frame.AddComponent<SpriteRenderer>();
        sr.Sprite = icon;
        sr.SortingOrder = 50;
        var glow = new SceneObject("Glow", frame.Transform, active: false);
        glow.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
        var g = glow.AddComponent<SpriteRenderer>();
        g.Sprite = icon;
        g.Color = new Color4(1f, 1f, 0.6f, 0.45f);
        g.SortingOrder = 49;
        var text = new SceneObject("Text", frame.Transform);
        text.Transform.LocalPosition = new Vector3(0.9f, 0, 0);
        text.Transform.LocalScale = new Vector3(labelScale, labelScale, 0f);
        return text.AddComponent<CounterLabel>();
    }

    static CounterLabel Line(SceneObject parent, string name, int row)
    {
        var o = new SceneObject(name, parent.Transform);
        o.Transform.LocalPosition = new Vector3(0f, -4.4f - 0.35f * row, 0);
        return o.AddComponent<CounterLabel>();
    }

    static void BuildPopUps(Scene scene)
    {
        var pool = scene.FindFirst<ObjectPool>(includeInactive: true) ?? new SceneObject("ObjectPool").AddComponent<ObjectPool>();
        pool.orePopUpParent ??= new SceneObject("OrePopUps").Transform;
        pool.theMineParent ??= new SceneObject("TheMine").Transform;
        pool.orePopUpPrefab = PopUp("OrePopUp", "Untagged", MoveOreMechanics.OreIconNames, metalPopIcons!, m => m.isOrePopUp = true);
        pool.gemsPopUpPrefab = PopUp("GemsPopUp", "Untagged", MoveOreMechanics.GemIconNames, gemPopIcons!, m => m.isGemPopUp = true);
        pool.barPopUpPrefab = PopUp("BarPopUp", "BarPopUp", MoveOreMechanics.BarIconNames, barPopIcons!, m => m.isMinePopUp = true);
        pool.coinPopUpPrefab = PopUp("CoinPopUp", "CoinPopUp", MoveOreMechanics.CoinIconNames, coinPopIcons!, m => m.isCoinPopUp = true);
        pool.gemMinePopUpPrefab = PopUp("GemMinePopUp", "GemPopUp", MoveOreMechanics.GemIconNames, gemPopIcons!, m => m.isGemPopUp_MINE = true);
    }

    static Template PopUp(string name, string tag, string[] iconNames, Sprite[] sprites, Action<MoveOreMechanics> family) =>
        new(name, o =>
        {
            o.Tag = tag;
            // Icons first: the behaviour finds them by name when it is created.
            for (int i = 0; i < 16; i++)
            {
                var icon = new SceneObject(iconNames[i], o.Transform, active: false);
                var sr = icon.AddComponent<SpriteRenderer>();
                sr.Sprite = sprites[i];
                sr.SortingOrder = 60;
            }
            family(o.AddComponent<MoveOreMechanics>());
        });

    static void MakeSprites()
    {
        if (metalIcons != null) return;
        metalIcons = new Sprite[16]; gemIcons = new Sprite[16]; barIcons = new Sprite[16]; coinIcons = new Sprite[16];
        metalPopIcons = new Sprite[16]; gemPopIcons = new Sprite[16]; barPopIcons = new Sprite[16]; coinPopIcons = new Sprite[16];
        for (int i = 0; i < 16; i++)
        {
            var ore = new Texture(CurrencyArt.Nugget(MetalColors[i]), "ore-" + i);
            var gem = new Texture(CurrencyArt.Gem(GemColors[i]), "gem-" + i);
            var bar = new Texture(CurrencyArt.Bar(MetalColors[i]), "bar-" + i);
            var coin = new Texture(CurrencyArt.Coin(MetalColors[i]), "coin-" + i);
            metalIcons[i] = Sprite.Whole(ore, 110f); gemIcons[i] = Sprite.Whole(gem, 110f);
            barIcons[i] = Sprite.Whole(bar, 110f); coinIcons[i] = Sprite.Whole(coin, 110f);
            metalPopIcons[i] = Sprite.Whole(ore, 20f); gemPopIcons[i] = Sprite.Whole(gem, 20f);
            barPopIcons[i] = Sprite.Whole(bar, 20f); coinPopIcons[i] = Sprite.Whole(coin, 20f);
        }
    }
}

/// <summary>Small generated pictures of ores, gems, bars and coins, until the sprite atlas covers them.</summary>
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
