namespace Quorvane.Game;

// The world map of the Worlds tab, kept in step with the world state: bought worlds drawn white,
// the one price and buy button, the tab's mark when the next world is affordable, key pieces.
public partial class Worlds
{
    /// <summary>Strip size without and with the secret world, the secret world's shift, the strip's height, in map units.</summary>
    public const float StripWidth = 14641f, SecretStripWidth = 15788f, StripHeight = 2077.8f, SecretShift = 639f, StripY = 981f;

    // Map objects, set in the scene; index 0 is world 2 wherever an array holds worlds 2..12.
    public SceneObject? world2Parent, world3Parent, world4Parent, world5Parent, world6Parent, world7Parent, world8Parent,
        world9Parent, world10Parent, world11Parent, world12Parent, secretWorldParent, secretWorldLines, secretWorldCheckmarkpos;
    public SceneObject? world2PriceParent, world3PriceParent, world4PriceParent, world5PriceParent, world6PriceParent, world7PriceParent, world8PriceParent, world9PriceParent, world10PriceParent, world11PriceParent, world12PriceParent;
    public Label? world2Price_Text, world3Price_Text, world4Price_Text, world5Price_Text, world6Price_Text, world7Price_Text, world8Price_Text, world9Price_Text, world10Price_Text, world11Price_Text, world12Price_Text;
    public SceneObject? world2PurchaseBTN, world3PurchaseBTN, world4PurchaseBTN, world5PurchaseBTN, world6PurchaseBTN, world7PurchaseBTN, world8PurchaseBTN, world9PurchaseBTN, world10PurchaseBTN, world11PurchaseBTN, world12PurchaseBTN;
    public UiImage?[] linesToWorld2 = Array.Empty<UiImage?>(), linesToWorld3 = Array.Empty<UiImage?>(), linesToWorld4 = Array.Empty<UiImage?>(), linesToWorld5 = Array.Empty<UiImage?>(), linesToWorld6 = Array.Empty<UiImage?>(), linesToWorld7 = Array.Empty<UiImage?>(), linesToWorld8 = Array.Empty<UiImage?>(), linesToWorld9 = Array.Empty<UiImage?>(), linesToWorld10 = Array.Empty<UiImage?>(), linesToWorld11 = Array.Empty<UiImage?>(), linesToWorld12 = Array.Empty<UiImage?>();
    public UiImage?[] circles = Array.Empty<UiImage?>();
    public UiRect? worldsContent, worldsScrollAllContent;
    public PanArea? worldsView;
    public SceneObject? world12Lock1, world12Lock2, world12Lock3, world12Lock4;
    public SceneObject? world12Unlocked1, world12Unlocked2, world12Unlocked3, world12Unlocked4;
    public SceneObject? exclamationMark_WorldAfford;
    public SceneObject? allOresFrame, allGemsFrame;

    /// <summary>All four key pieces are bought: world 12 can be bought. Kept by <see cref="CheckFinalWorldKeys"/>; never saved.</summary>
    public static bool isAll4KeyPiecesUnlocked;

    public static readonly Color4 Affordable = new(0f, 1f, 0f, 1f), TooDear = new(1f, 0f, 0f, 1f);

    /// <summary>The map object of world 2..12.</summary>
    public SceneObject? ParentOf(int world) => world switch
    {
        2 => world2Parent, 3 => world3Parent, 4 => world4Parent, 5 => world5Parent, 6 => world6Parent, 7 => world7Parent,
        8 => world8Parent, 9 => world9Parent, 10 => world10Parent, 11 => world11Parent, 12 => world12Parent, _ => null,
    };

    /// <summary>The price group of world 2..12.</summary>
    public SceneObject? PriceParentOf(int world) => world switch
    {
        2 => world2PriceParent, 3 => world3PriceParent, 4 => world4PriceParent, 5 => world5PriceParent, 6 => world6PriceParent, 7 => world7PriceParent, 8 => world8PriceParent, 9 => world9PriceParent, 10 => world10PriceParent, 11 => world11PriceParent, 12 => world12PriceParent, _ => null,
    };

    /// <summary>The price label of world 2..12.</summary>
    public Label? PriceTextOf(int world) => world switch
    {
        2 => world2Price_Text, 3 => world3Price_Text, 4 => world4Price_Text, 5 => world5Price_Text, 6 => world6Price_Text, 7 => world7Price_Text, 8 => world8Price_Text, 9 => world9Price_Text, 10 => world10Price_Text, 11 => world11Price_Text, 12 => world12Price_Text, _ => null,
    };

    /// <summary>The buy button of world 2..12.</summary>
    public SceneObject? PurchaseButtonOf(int world) => world switch
    {
        2 => world2PurchaseBTN, 3 => world3PurchaseBTN, 4 => world4PurchaseBTN, 5 => world5PurchaseBTN, 6 => world6PurchaseBTN, 7 => world7PurchaseBTN, 8 => world8PurchaseBTN, 9 => world9PurchaseBTN, 10 => world10PurchaseBTN, 11 => world11PurchaseBTN, 12 => world12PurchaseBTN, _ => null,
    };

    /// <summary>The line images leading to world 2..12.</summary>
    public UiImage?[]? LinesTo(int world) => world switch
    {
        2 => linesToWorld2, 3 => linesToWorld3, 4 => linesToWorld4, 5 => linesToWorld5, 6 => linesToWorld6, 7 => linesToWorld7, 8 => linesToWorld8, 9 => linesToWorld9, 10 => linesToWorld10, 11 => linesToWorld11, 12 => linesToWorld12, _ => null,
    };

    static T? At<T>(T?[] array, int index) where T : class => (uint)index < (uint)array.Length ? array[index] : null;

    /// <summary>The world after the last bought one (12 once world 11 is bought, and still 12 after).</summary>
    public static int NextWorld()
    {
        for (int w = 11; w >= 2; w--)
            if (UnlockedOf(w)) return w + 1;
        return 2;
    }

    // Every frame: is the next world affordable? Its price turns green and, once per purchase, the tab is marked.
    protected override void OnFrame()
    {
        int next = NextWorld();
        bool affordable = LevelMechanics.totalTalentPoints >= PriceOf(next) && (next != 12 || SkillTree.keyPiecesPurchased == 4);
        if (affordable && !setWorldsAffordExcl && !TabScenes.isInWorlds)
        {
            exclamationMark_WorldAfford?.SetActive(true);
            setWorldsAffordExcl = true;
        }
        if (PriceTextOf(next) is { } price)
        {
            var want = affordable ? Affordable : TooDear;
            if (price.Color != want) price.Color = want;
        }
        if (isWorld12Unlocked && exclamationMark_WorldAfford is { ActiveSelf: true } mark) mark.SetActive(false);
    }

    /// <summary>The map's state: bought worlds white, the secret world when open, the first locked world's price and button.</summary>
    public void SetWorldsUnlockedAndPrice()
    {
        for (int w = 2; w <= 12; w++)
        {
            PriceParentOf(w)?.SetActive(false);
            PurchaseButtonOf(w)?.SetActive(false);
        }
        secretWorldParent?.SetActive(false);
        for (int w = 2; w <= 12; w++)
            if (UnlockedOf(w)) SetImagesColor(ParentOf(w), true);
        if (isSecretWorldUnlocked)
        {
            secretWorldParent?.SetActive(true);
            secretWorldLines?.SetActive(true);
            secretWorldCheckmarkpos?.SetActive(true);
            SetStrip(SecretStripWidth, SecretShift);
            SetImagesColor(secretWorldParent, true);
        }
        else SetStrip(StripWidth, 0f);
        for (int w = 2; w <= 12; w++)
        {
            if (UnlockedOf(w)) continue;
            PriceParentOf(w)?.SetActive(true);
            PurchaseButtonOf(w)?.SetActive(true);
            break;
        }
    }

    // The strip's width and its parent's shift; the drag keeps the strip's ends within reach.
    void SetStrip(float width, float shift)
    {
        if (worldsContent != null) worldsContent.SizeDelta = new Vector2(width, StripHeight);
        if (worldsScrollAllContent != null) worldsScrollAllContent.AnchoredPosition = new Vector2(shift, 0f);
        if (worldsView != null)
        {
            float max = Rows[0].ScrollX + (width - StripWidth) / 2f, min = Rows[11].ScrollX - shift;
            worldsView.Bounds = new RectF(min, StripY, max - min, 0f);
        }
    }

    /// <summary>Puts the strip at world <paramref name="world"/>'s scroll position (world 1's for an unknown number).</summary>
    public void ScrollTo(int world)
    {
        if (worldsContent != null) worldsContent.AnchoredPosition = new Vector2((RowOf(world) ?? Rows[0]).ScrollX, StripY);
    }

    /// <summary>Circles and lines of worlds 2..12: bought ones white and clickable, locked ones grey and half clear.</summary>
    public void CheckLinesAndCircle()
    {
        for (int k = 0; k <= 10; k++)
        {
            bool open = UnlockedOf(k + 2);
            var circle = At(circles, k);
            if (circle != null && circle.GetComponent<Button>() is { } button) button.Interactable = open;
            string hex = open ? "#FFFFFF" : "#5C5C5C";
            float alpha = open ? 1f : 0.5f;
            SetLinesAndCircleColors(circle, hex, alpha);
            if (LinesTo(k + 2) is { } lines)
                foreach (var line in lines) SetLinesAndCircleColors(line, hex, alpha);
        }
    }

    /// <summary>World 12's key-piece icons: one unlocked icon per bought piece, and whether all four are bought.</summary>
    public void CheckFinalWorldKeys()
    {
        SetKeyIcons(true);
        int n = SkillTree.keyPiecesPurchased;
        for (int k = 1; k <= 4 && k <= n; k++)
        {
            KeyLockOf(k)?.SetActive(false);
            KeyUnlockedOf(k)?.SetActive(true);
        }
        isAll4KeyPiecesUnlocked = n >= 4;
    }

    // Locks shown and unlocked icons hidden, or all eight hidden.
    void SetKeyIcons(bool locksShown)
    {
        for (int k = 1; k <= 4; k++)
        {
            KeyLockOf(k)?.SetActive(locksShown);
            KeyUnlockedOf(k)?.SetActive(false);
        }
    }

    SceneObject? KeyLockOf(int k) => k switch { 1 => world12Lock1, 2 => world12Lock2, 3 => world12Lock3, 4 => world12Lock4, _ => null };
    SceneObject? KeyUnlockedOf(int k) => k switch { 1 => world12Unlocked1, 2 => world12Unlocked2, 3 => world12Unlocked3, 4 => world12Unlocked4, _ => null };

    /// <summary>Every image under <paramref name="target"/>, hidden ones too, white or black; fully clear ones stay clear.</summary>
    public static void SetImagesColor(SceneObject? target, bool isWhite)
    {
        if (target == null) return;
        float v = isWhite ? 1f : 0f;
        foreach (var image in target.GetComponentsInChildren<UiImage>(includeInactive: true))
            image.Color = new Color4(v, v, v, image.Color.a == 0f ? 0f : 1f);
    }

    /// <summary>A circle's or line's colour from a hex text, its alpha clamped to 0..1; a bad text is logged and changes nothing.</summary>
    public static void SetLinesAndCircleColors(UiImage? image, string hexColor, float alphaAmount)
    {
        if (image == null) return;
        if (Parse(hexColor) is Color4 c) image.Color = c.WithAlpha(Math.Clamp(alphaAmount, 0f, 1f));
    }
}
