namespace Quorvane.Game;

/// <summary>
/// The market tab, mounted into the upgrade screen's "MarketScreen": on the left the shop, a
/// scrolled list of the 27 items (buy with coins, level up with gems); on the right the inventory
/// (the two potions' large buttons, the 25 slots), the automation buttons and the ores-to-coins
/// slider. Also the session's "ItemsUsedFrame", where used items show their pictures. Wires the
/// market manager, the text manager's market labels and the tooltips' flags.
/// </summary>
public static class MarketScene
{
    public const string ItemsTopRightName = "ItemsTopRight", ItemsUsedFrameName = "ItemsUsedFrame";

    /// <summary>Shop rows, in list units: their height, their distance, and the scale the list is drawn at.</summary>
    public const float RowHeight = 160f, RowStep = 175f, RowWidth = 700f, ListScale = 0.75f;

    /// <summary>The shop view in list units (900 × 540 canvas units on screen), and the list's x in it.</summary>
    public const float ViewHeight = 1199f, ViewWidth = 720f, ListX = 80f;

    /// <summary>Where the list may be scrolled: the first rows at the top of the view, down to the last rows at its bottom.</summary>
    public const float FirstRowsY = -1763f, LastRowsY = 1763f;

    /// <summary>The view's centre on the canvas: x −440…100, y 410…−490.</summary>
    static readonly Vector2 ShopCentre = new(-170f, -40f);

    const float SlotSize = 80f, SlotStep = 88f, IconCell = 64f;
    const int SlotColumns = 5;

    /// <summary>The inventory's centre line and the top slots' centre.</summary>
    const float InventoryX = 365f, SlotsTopY = 190f;

    /// <summary>Particles draw over the tab's buttons and under the counters.</summary>
    const int ParticleOrder = UpgradeScreenScene.TabScreenOrder + 6;

    static readonly Color4 RowTint = new(0.22f, 0.21f, 0.33f, 1f), LockCover = new(0.04f, 0.04f, 0.07f, 0.9f);
    static readonly Color4 UsedCover = new(0.05f, 0.3f, 0.1f, 0.55f), Mark = new(1f, 0.8f, 0.15f, 1f);

    public sealed class Built
    {
        public TheMarket Market = null!;
        public SceneObject Content = null!;
        public PanArea Scroll = null!;
        public Button UseAll = null!, UpgradeAll = null!;
        public SceneObject ItemsUsedFrame = null!;
        public readonly Button[] BuyButtons = new Button[TheMarket.ItemCount];
        public readonly Button[] LevelUpButtons = new Button[TheMarket.ItemCount];
    }

    /// <summary>Builds the tab under <paramref name="tab"/> and the used items' frame under <paramref name="sessionHud"/>.</summary>
    public static Built Build(Scene scene, Transform tab, Transform sessionHud)
    {
        GameArt.Load();
        var market = scene.FindFirst<TheMarket>(includeInactive: true) ?? new SceneObject("TheMarket", scene, null, true).AddComponent<TheMarket>();
        var texts = TextsScene.Find(scene);
        market.locScript = texts;
        market.audioManager = scene.FindFirst<AudioManager>(includeInactive: true);
        market.overlappingScript = scene.FindFirst<OverlappingSounds>(includeInactive: true);
        market.oreGemsAndCoinsScript = scene.FindFirst<OreGemsAndCoins>(includeInactive: true);
        market.achScript = scene.FindFirst<Achievements>(includeInactive: true);
        var built = new Built { Market = market };

        var content = Ui.Create("MarketContent", tab);
        content.Stretch();
        built.Content = content.Object;
        var c = content.Transform;
        if (texts != null)
        {
            texts.purchaseShopText = new Label?[TheMarket.ItemCount];
            texts.levelUpShopText = new Label?[TheMarket.ItemCount];
            texts.levelUpItemText = market.itemLevelText;
            texts.appliedText = market.appliedText;
        }
        BuildShop(scene, market, c, texts, built);
        BuildInventory(market, c, texts, built);
        BuildAutomation(market, c, texts, built);
        BuildSlider(market, c, texts);
        BuildParticles(market, c, built);
        built.ItemsUsedFrame = BuildItemsUsedFrame(market, sessionHud);
        return built;
    }

    // ---- the shop ----

    static void BuildShop(Scene scene, TheMarket market, Transform c, LocalizationScript? texts, Built built)
    {
        var title = Heading(c, "ShopTitle", new Vector2(ShopCentre.X, 437f), 540f);
        if (texts != null) texts.shop = title;

        // The view's own units are list units; its origin is the list's centre line.
        var view = Ui.CreateImage("ShopView", c, Color4.Clear);
        view.Rect.Place(ShellUi.Centre, new Vector2(0.5f - ListX / ViewWidth, 0.5f), ShopCentre - new Vector2(ListX * ListScale, 0f), new Vector2(ViewWidth, ViewHeight));
        view.Transform.LocalScale = new Vector3(ListScale, ListScale, 1f);
        // The list's anchored position is its local position: anchored at the view's own origin.
        var list = Ui.Create("ShopContent", view.Transform);
        list.Place(view.Rect.Pivot, ShellUi.Centre, new Vector2(ListX, FirstRowsY), Vector2.Zero);
        market.shopContent = list.Object;
        if (scene.FindFirst<Worlds>(includeInactive: true) is { } worlds) worlds.shopContent = list.Object;
        // Rows scrolled past the view's edges are cut there, and take no pointer there.
        view.Object.AddComponent<UiMask>();
        var scroll = view.Object.AddComponent<PanArea>();
        scroll.Content = list;
        scroll.Horizontal = false;
        scroll.WheelScroll = RowStep;
        scroll.Bounds = new RectF(ListX, FirstRowsY, 0f, LastRowsY - FirstRowsY);
        built.Scroll = scroll;
        for (int i = 0; i < TheMarket.ItemCount; i++) BuildRow(market, list.Transform, i, texts, built);
    }

    static void BuildRow(TheMarket market, Transform list, int item, LocalizationScript? texts, Built built)
    {
        var row = Ui.CreateImage("ShopItem" + item, list, RowTint, ShellUi.Art("ui/panel"));
        row.Kind = ImageKind.Sliced;
        row.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, (13 - item) * RowStep), new Vector2(RowWidth, RowHeight));
        var r = row.Transform;

        var icon = Ui.CreateImage("ItemIcon", r, Color4.White, GameArt.Item(item));
        icon.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(-272f, 14f), new Vector2(104f, 104f));
        icon.PreserveAspect = true;
        AttachItemTooltip(icon.Object, item, upgrade: false);

        var level = TextsScene.FitCaption(Text(r, "LevelText", "", 30f, new Vector2(-272f, -56f), new Vector2(140f, 40f)))!;
        market.itemLevelText[item] = level;

        int k = item;
        var buy = PriceButton(r, "PurchaseButton", "green", new Vector2(-75f, 0f), CurrencyIcons.Coin(TheMarket.ItemCoinMetal[item]), () => market.PurchasItem(k), out var buyCaption, out var buyPrice);
        market.shopItemPriceText[item] = buyPrice;
        built.BuyButtons[item] = buy;
        var up = PriceButton(r, "LevelUpButton", "blue", new Vector2(195f, 0f), CurrencyIcons.Gem(TheMarket.ItemGem[item]), () => market.UpgradeItem(k), out var upCaption, out var upPrice);
        market.itemUpgradePriceText[item] = upPrice;
        built.LevelUpButtons[item] = up;
        AttachItemTooltip(up.Object, item, upgrade: true);
        if (texts != null)
        {
            texts.purchaseShopText[item] = buyCaption;
            texts.levelUpShopText[item] = upCaption;
        }

        if (item < 2) return;
        // A closed item's row wears a cover that takes the pointer, its lock in the middle.
        var cover = Ui.CreateImage("ShopLocked" + (item - 2), r, LockCover, ShellUi.Art("ui/panel"));
        cover.Kind = ImageKind.Sliced;
        cover.Rect.Stretch();
        ShellUi.Icon(cover.Transform, "Lock", "lock", new Color4(0.8f, 0.8f, 0.88f, 1f), Vector2.Zero, 70f);
        market.shopLocked[item - 2] = cover.Object;
    }

    /// <summary>A buy or level-up button: its word on top, the price and the currency's picture below.</summary>
    static Button PriceButton(Transform row, string name, string look, Vector2 at, Sprite currency, Action click, out Label caption, out Label price)
    {
        var button = ShellUi.Button(row, name, "", look, at, new Vector2(250f, 132f), click, 34f);
        caption = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        caption.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(230f, 50f));
        TextsScene.FitCaption(caption, 34f);
        price = Text(button.Transform, "PriceText", "", 38f, new Vector2(-28f, -28f), new Vector2(160f, 50f));
        price.Alignment = TextAlignment.Right;
        var picture = Ui.CreateImage("CurrencyIcon", button.Transform, Color4.White, currency);
        picture.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(78f, -28f), new Vector2(50f, 50f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        return button;
    }

    // ---- the inventory ----

    static void BuildInventory(TheMarket market, Transform c, LocalizationScript? texts, Built built)
    {
        var title = Heading(c, "InventoryTitle", new Vector2(InventoryX, 437f), 470f);
        if (texts != null) texts.inventory = title;

        market.damageButton = LargeButton(market, c, 0, new Vector2(InventoryX - 120f, 320f), out market.damagePotionInventoryCountText);
        market.oreButton = LargeButton(market, c, 1, new Vector2(InventoryX + 120f, 320f), out market.orePotionInventoryCountText);
        for (int k = 0; k < TheMarket.SlotCount; k++)
        {
            var at = new Vector2(InventoryX + (k % SlotColumns - 2) * SlotStep, SlotsTopY - k / SlotColumns * SlotStep);
            BuildSlot(market, c, k, at);
        }
    }

    static Button LargeButton(TheMarket market, Transform c, int item, Vector2 at, out Label? count)
    {
        var button = UseButton(market, c, "InventoryItem" + item, item, at, new Vector2(220f, 150f));
        var icon = Ui.CreateImage("ItemIcon", button.Transform, Color4.White, GameArt.Item(item));
        icon.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(-30f, 4f), new Vector2(112f, 112f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        count = CountText(button.Transform, new Vector2(40f, -46f), 20f);
        UseMarks(market, button.Transform, item, new Vector2(220f, 150f), 24f);
        return button;
    }

    static void BuildSlot(TheMarket market, Transform c, int k, Vector2 at)
    {
        int item = k + 2;
        var button = UseButton(market, c, "InventorySlot" + k, item, at, new Vector2(SlotSize, SlotSize));
        market.inventoryButton[k] = button;
        var icon = Ui.CreateImage("ItemIcon", button.Transform, Color4.White, GameArt.Item(item));
        icon.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, 2f), new Vector2(IconCell, IconCell));
        icon.PreserveAspect = true;
        market.inventoryItemIcon[k] = icon;
        market.inventoryCountText[k] = CountText(button.Transform, new Vector2(6f, -26f), 11f);
        UseMarks(market, button.Transform, item, new Vector2(SlotSize, SlotSize), 13f);
        // The "!" of a newly unlocked item: a direct child whose name holds "mark", hidden on hover.
        var excl = Ui.CreateImage("exclamation_mark", button.Transform, Mark, ShellUi.Art("fx/dot"));
        excl.Rect.Place(new Vector2(1f, 1f), ShellUi.Centre, new Vector2(-8f, -8f), new Vector2(26f, 26f));
        excl.RaycastTarget = false;
        Text(excl.Transform, "Text", "!", 22f, Vector2.Zero, new Vector2(26f, 26f)).Color = ArtPalette.Ink;
        excl.Object.SetActive(false);
        market.itemsExcl[k] = excl.Object;
        button.Object.AddComponent<SetExclOff>();
    }

    static Button UseButton(TheMarket market, Transform c, string name, int item, Vector2 at, Vector2 size)
    {
        var button = ShellUi.Button(c, name, "", "grey", at, size, () => market.UseItem(item), 20f);
        SceneObject.Destroy(button.Object.GetComponentInChildren<Label>(includeInactive: true)!.Object);
        AttachItemTooltip(button.Object, item, upgrade: false);
        return button;
    }

    /// <summary>A stock figure at its pulse's rest scale, 1.7, so the pulse ends where it began.</summary>
    static Label CountText(Transform button, Vector2 at, float size)
    {
        float k = TheMarket.CountRestScale;
        var count = Text(button, "CountText", "0", size, at, new Vector2(60f / k * size / 11f, 24f / k * size / 11f));
        count.Alignment = TextAlignment.Right;
        count.Transform.LocalScale = new Vector3(k, k, k);
        count.Color = new Color4(1f, 0f, 0f, 1f);
        // A stock of six figures shrinks to stay inside its slot.
        return TextsScene.FitCaption(count)!;
    }

    /// <summary>A used item's cover, its "Applied!" line and its "X2" for a second use.</summary>
    static void UseMarks(TheMarket market, Transform button, int item, Vector2 size, float textSize)
    {
        var frame = Ui.CreateImage("UsingItemBlockFrame", button, UsedCover, ShellUi.Art("ui/frame"));
        frame.Kind = ImageKind.Sliced;
        frame.Rect.Stretch();
        frame.RaycastTarget = false;
        frame.Object.SetActive(false);
        market.usingItemBlockFrame[item] = frame.Object;
        var applied = Text(frame.Transform, "AppliedText", "", textSize, new Vector2(0f, size.Y * 0.36f), new Vector2(size.X - 6f, textSize * 1.4f));
        applied.Color = new Color4(0.55f, 1f, 0.55f, 1f);
        TextsScene.FitCaption(applied, textSize);
        market.appliedText[item] = applied;
        var times = Text(button, "MultipleUseText", "", textSize, new Vector2(-size.X * 0.3f, -size.Y * 0.34f), new Vector2(size.X * 0.4f, textSize * 1.3f));
        times.Color = Mark;
        market.twoOreMoreXUiTexts[item] = times;
    }

    // ---- automation ----

    static void BuildAutomation(TheMarket market, Transform c, LocalizationScript? texts, Built built)
    {
        var autoUse = Switch(c, "AutoUse", new Vector2(InventoryX - 120f, -247f), market.AutoUseItems, () => market.PurchaseAutoUSeOrAutoBuy(1), 1,
            out market.autoUsebutton, out market.autoUseLocked, out market.autoUsePriceText, out market.autoUseCross, out market.autoUseCheckmark);
        var autoBuy = Switch(c, "AutoBuy", new Vector2(InventoryX + 120f, -247f), market.AutoBuyItemToggle, () => market.PurchaseAutoUSeOrAutoBuy(0), 3,
            out market.autoBuyButton, out market.autoBuyLocked, out market.autoBuyPriceText, out market.autoBuyCross, out market.autoBuyCheckmark);
        built.UseAll = ShellUi.Button(c, "UseAllButton", "", "blue", new Vector2(InventoryX - 120f, -312f), new Vector2(220f, 56f), market.UseAllAvialableItems, 26f);
        built.UpgradeAll = ShellUi.Button(c, "UpgradeAllButton", "", "blue", new Vector2(InventoryX + 120f, -312f), new Vector2(220f, 56f), market.UpgradeAllButton, 26f);
        AttachAutomationTooltip(built.UseAll.Object, 2);
        AttachAutomationTooltip(built.UpgradeAll.Object, 4);
        if (texts == null) return;
        texts.autoUse = autoUse;
        texts.autoBuy = autoBuy;
        texts.useAll = RimCaption(built.UseAll);
        texts.upgradeAllText = RimCaption(built.UpgradeAll);
    }

    // A caption that keeps clear of its button's rounded rim and shrinks to fit inside it.
    static Label RimCaption(Button button)
    {
        var caption = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        caption.Rect.Stretch(new Vector2(-2f * CaptionRim, 0f));
        return TextsScene.FitCaption(caption, 26f)!;
    }

    const float CaptionRim = 12f;

    /// <summary>
    /// An automation: its switch with a box showing a cross or a check, and over it until bought the
    /// lock cover, a button with the price. Both sit in one holder that carries the tooltip.
    /// </summary>
    static Label Switch(Transform c, string name, Vector2 at, Action toggle, Action buy, int tooltipNumber,
        out Button? switchButton, out SceneObject? cover, out Label? price, out SceneObject? cross, out SceneObject? check)
    {
        var size = new Vector2(220f, 56f);
        var holder = Ui.Create(name, c);
        holder.Place(ShellUi.Centre, ShellUi.Centre, at, size);
        AttachAutomationTooltip(holder.Object, tooltipNumber);
        var button = ShellUi.Button(holder.Transform, name + "Button", "", "grey", Vector2.Zero, size, toggle, 26f);
        button.Interactable = false;
        switchButton = button;
        var caption = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        caption.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(-22f, 0f), new Vector2(160f, 48f));
        TextsScene.FitCaption(caption, 26f);
        var box = Ui.CreateImage("Box", button.Transform, new Color4(0.1f, 0.1f, 0.14f, 1f));
        box.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(84f, 0f), new Vector2(38f, 38f));
        box.RaycastTarget = false;
        cross = ShellUi.Icon(box.Transform, "Cross", "close", new Color4(1f, 0.35f, 0.3f, 1f), Vector2.Zero, 30f).Object;
        check = ShellUi.Icon(box.Transform, "Checkmark", "check", new Color4(0.4f, 1f, 0.4f, 1f), Vector2.Zero, 30f).Object;
        check.SetActive(false);

        var lockButton = ShellUi.Button(holder.Transform, name + "Locked", "", "gold", Vector2.Zero, size, buy, 26f);
        cover = lockButton.Object;
        SceneObject.Destroy(lockButton.Object.GetComponentInChildren<Label>(includeInactive: true)!.Object);
        ShellUi.Icon(lockButton.Transform, "Lock", "lock", ArtPalette.Ink, new Vector2(-84f, 0f), 30f);
        price = Text(lockButton.Transform, "PriceText", "", 28f, new Vector2(6f, 0f), new Vector2(110f, 44f));
        price.Alignment = TextAlignment.Right;
        var coin = Ui.CreateImage("CoinIcon", lockButton.Transform, Color4.White, CurrencyIcons.Coin(1));
        coin.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(84f, 0f), new Vector2(38f, 38f));
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        return caption;
    }

    static void BuildSlider(TheMarket market, Transform c, LocalizationScript? texts)
    {
        var label = Text(c, "CraftingPercentText", "", 26f, new Vector2(InventoryX, -365f), new Vector2(470f, 36f));
        TextsScene.FitCaption(label, 26f);
        market.craftingPercentText = label;
        if (texts != null) texts.coinsToCrafting = label;
        var slider = ShellUi.Slider(c, "CraftingPercentageSlider", new Vector2(InventoryX, -405f), new Vector2(420f, 30f), new Vector2(38f, 12f), 0f, 100f);
        slider.WholeNumbers = true;
        slider.SetValueWithoutNotify(TheMarket.coinsCraftingPecentage);
        slider.OnValueChanged.AddListener(_ => market.SetCoinsCraftingPercentage());
        market.craftingPercentageSlider = slider;
    }

    // ---- particles ----

    static void BuildParticles(TheMarket market, Transform c, Built built)
    {
        market.purchaseParticle = Burst(new SceneObject("PurchaseParticle", c), new Color4(1f, 0.85f, 0.3f, 1f), new Color4(1f, 1f, 0.7f, 1f));
        // Upgrade-all puts the particle at a fixed place of its parent: the parent brings that place onto the button.
        var parent = new SceneObject("UpgradeParticleParent", c);
        var at = built.UpgradeAll.Transform.LocalPosition - TheMarket.UpgradeAllParticleAt;
        parent.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
        market.upgradeParticle = Burst(new SceneObject("UpgradeParticle", parent.Transform), new Color4(0.4f, 0.8f, 1f, 1f), new Color4(0.8f, 0.6f, 1f, 1f));
    }

    static ParticleSystem Burst(SceneObject o, Color4 a, Color4 b)
    {
        var ps = ShellUi.SparkBurst(o, ParticleOrder, a, b);
        ps.Duration = 0.1f;
        ps.MaxParticles = 64;
        ps.LifetimeMin = 0.35f;
        ps.LifetimeMax = 0.6f;
        ps.StartSizeMin = 0.12f;
        ps.StartSizeMax = 0.22f;
        ps.StartSpeedMin = 1.5f;
        ps.StartSpeedMax = 3.5f;
        ps.Spread = 180f;
        return ps;
    }

    // ---- the session's used items ----

    /// <summary>
    /// The session's frame of used items, placed by the wipe: 27 pictures hidden until used, packed
    /// in item order into nine columns and three rows hanging left and down from its corner.
    /// </summary>
    static SceneObject BuildItemsUsedFrame(TheMarket market, Transform hud)
    {
        var topRight = Ui.Create(ItemsTopRightName, hud);
        topRight.Stretch();
        var frame = Ui.Create(ItemsUsedFrameName, topRight.Transform);
        frame.Place(ShellUi.Centre, new Vector2(1f, 1f), new Vector2(762.3f, 351.1f), new Vector2(9 * IconCell, 3 * IconCell));
        frame.Transform.LocalScale = new Vector3(0.6034f, 0.6034f, 1f);
        var grid = frame.Object.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(IconCell, IconCell);
        grid.Columns = 9;
        for (int i = 0; i < TheMarket.ItemCount; i++)
        {
            var icon = Ui.CreateImage("UseItemIcon" + i, frame.Transform, Color4.White, GameArt.Item(i));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            icon.Object.SetActive(false);
            market.useItemIcons[i] = icon.Object;
        }
        return frame.Object;
    }

    // ---- small builders ----

    static Label Heading(Transform c, string name, Vector2 at, float width)
    {
        var label = ShellUi.Caption(c, name, "", 40f, at, new Vector2(width, 46f));
        TextsScene.FitCaption(label, 40f);
        label.Color = ArtPalette.Trim;
        return label;
    }

    static Label Text(Transform parent, string name, string text, float size, Vector2 at, Vector2 box) =>
        ShellUi.Caption(parent, name, text, size, at, box);

    static void AttachItemTooltip(SceneObject o, int item, bool upgrade) => TooltipScene.AttachMarketItem(o, item, upgrade);

    static void AttachAutomationTooltip(SceneObject o, int number) => TooltipScene.AttachAutomation(o, number);
}
