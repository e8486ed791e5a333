namespace Quorvane.Game;

// What the market tab and the session show of the market, set in the scene; a missing one is skipped.
public partial class TheMarket
{
    public AudioManager? audioManager;
    public OverlappingSounds? overlappingScript;
    public OreGemsAndCoins? oreGemsAndCoinsScript;
    public LocalizationScript? locScript;
    public Achievements? achScript;

    /// <summary>The ores-to-coins slider (0..100, whole steps) and its label.</summary>
    public Slider? craftingPercentageSlider;
    public Label? craftingPercentText;

    public ParticleSystem? purchaseParticle, upgradeParticle;

    // By item 0..26: the shop row's level and price texts, the session's applied mark, the
    // inventory's block frame, applied text and multiple-use text.
    public Label?[] itemLevelText = new Label?[ItemCount];
    public Label?[] shopItemPriceText = new Label?[ItemCount];
    public Label?[] itemUpgradePriceText = new Label?[ItemCount];
    /// <summary>The in-session icon of each item that shows it as used, by item index.</summary>
    public SceneObject?[] useItemIcons = new SceneObject?[ItemCount];
    public SceneObject?[] usingItemBlockFrame = new SceneObject?[ItemCount];
    public Label?[] appliedText = new Label?[ItemCount];
    public Label?[] twoOreMoreXUiTexts = new Label?[ItemCount];

    // By inventory slot 0..24 (item slot + 2): the "!" mark, the shop row's lock cover and the slot's picture, count and button.
    public SceneObject?[] itemsExcl = new SceneObject?[SlotCount];
    public SceneObject?[] shopLocked = new SceneObject?[SlotCount];
    public UiImage?[] inventoryItemIcon = new UiImage?[SlotCount];
    public Label?[] inventoryCountText = new Label?[SlotCount];
    public Button?[] inventoryButton = new Button?[SlotCount];

    // Items 0 and 1 have large buttons of their own.
    public Button? damageButton, oreButton;
    public Label? damagePotionInventoryCountText, orePotionInventoryCountText;

    // Auto-use and auto-buy: the price on the lock cover, the cover, the switch and its cross or check.
    public Label? autoUsePriceText, autoBuyPriceText;
    public SceneObject? autoUseLocked, autoBuyLocked;
    public Button? autoUsebutton, autoBuyButton;
    public SceneObject? autoUseCross, autoUseCheckmark, autoBuyCross, autoBuyCheckmark;

    /// <summary>The scrolled shop list; a world purchase moves it to that world's new rows.</summary>
    public SceneObject? shopContent;

    /// <summary>The use button of item 0..26: the two large ones, then the slots; null outside the range.</summary>
    public Button? ItemButton(int item) => item switch
    {
        0 => damageButton,
        1 => oreButton,
        >= 2 and < ItemCount => inventoryButton[item - 2],
        _ => null,
    };

    /// <summary>The stock text of item 0..26.</summary>
    public Label? CountText(int item) => item switch
    {
        0 => damagePotionInventoryCountText,
        1 => orePotionInventoryCountText,
        >= 2 and < ItemCount => inventoryCountText[item - 2],
        _ => null,
    };

    AudioManager? Audio => audioManager ?? AudioManager.Instance;

    static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);

    static void SetInteractable(Button? button, bool interactable)
    {
        if (button != null) button.Interactable = interactable;
    }

    static void SetColor(Label? label, Color4 color)
    {
        if (label != null) label.Color = color;
    }
}
