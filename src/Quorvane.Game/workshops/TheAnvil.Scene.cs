namespace Quorvane.Game;

// What the anvil's scene gives it: collaborators and the tab's objects. Any of them may be
// missing (scenes built without the tab): the anvil then keeps its state and skips the looks.
public partial class TheAnvil
{
    // Collaborators.
    public AudioManager? audioManager;
    public OverlappingSounds? overlappingScript;
    public LocalizationScript? locScript;
    public OreGemsAndCoins? oreGemsAndCointScript;
    public Achievements? achScript;
    public HighlightCurrency? highlightScript;

    // The 22 slots, in pickaxe order, and the 21 affordability frames of pickaxes 1..21.
    public Button?[] pickaxeButtons = new Button?[PickaxeCount];
    public UiImage?[] pickaxeBtnIcon = new UiImage?[PickaxeCount];
    public SceneObject?[] pickaxeEquippedIcon = new SceneObject?[PickaxeCount];
    public UiImage?[] pickaxeShowcase = new UiImage?[PickaxeCount];
    public SceneObject?[] greenCanAffordFrame = new SceneObject?[PickaxeCount - 1];
    public SceneObject?[] sharedBuffIcons = new SceneObject?[PickaxeCount];
    public SceneObject? selectedBorder, equippedBorder;

    /// <summary>The scrolling list that holds the slots; its anchored position is the list's scroll.</summary>
    public UiRect? pickaxeContent;

    // The selected pickaxe's panel.
    public Label? pickaxeNameDisplayText, pickaxeLevelText2;
    public Label? pickaxeMineTime_text1, pickaxeDamage_text1, pickaxeCritChance_text1, pickaxeCritDamage_text1, pickaxeCircleSize_text1;
    public Label? pickaxePrice1Text, pickaxePrice2Text, pickaxePrice3Text;
    public UiImage? price1Image, price2Image, price3Image;
    public SceneObject? pickaxePrice1DarkIcon, pickaxePrice2DarkIcon, pickaxePrice3DarkIcon;
    public SceneObject? craftButton, equipButton;
    public SceneObject? sharedBuffsSmallFrame, sharedBuffButtonCheckmark;

    // The equipped pickaxe's panel.
    public Label? pickaxeNameEquippedText, pickaxeLevelText;
    public Label? pickaxeMineTime_text2, pickaxeDamage_text2, pickaxeCritChance_text2, pickaxeCritDamage_text2, pickaxeCircleSize_text2;
    public ParticleSystem? upgradeParticle;

    /// <summary>The equipped pickaxe's picture and name, which pulse after a level-up.</summary>
    public SceneObject? equippedPickaxesParent;

    /// <summary>The equipped pickaxe's picture; it shows whichever pickaxe is equipped.</summary>
    public UiImage? equippedPickaxeIcon;

    // The craft animation.
    public SceneObject? craftPickaxeDark;
    public ParticleSystem? craftingParticle;

    /// <summary>The craft picture shown last; the next craft hides it first.</summary>
    public SceneObject? pickaxeCraftingParent;

    public const int PickaxeCount = 22;

    /// <summary>Cost line j (0..2) of the selected panel: its amount, its bar picture and its cover.</summary>
    Label? PriceText(int j) => j switch { 0 => pickaxePrice1Text, 1 => pickaxePrice2Text, _ => pickaxePrice3Text };
    UiImage? PriceImage(int j) => j switch { 0 => price1Image, 1 => price2Image, _ => price3Image };
    SceneObject? PriceCover(int j) => j switch { 0 => pickaxePrice1DarkIcon, 1 => pickaxePrice2DarkIcon, _ => pickaxePrice3DarkIcon };

    static void Show(SceneObject? o, bool shown) => o?.SetActive(shown);

    static void Show(Component? c, bool shown) => c?.Object.SetActive(shown);

    static T? At<T>(T?[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    static bool IsPickaxe(int index) => index >= 0 && index < PickaxeCount;
}
