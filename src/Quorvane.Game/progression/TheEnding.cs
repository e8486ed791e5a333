using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The ending and the world core. Breaking the final chest plays the ending sequence, whose button
/// leads to the world core: 32 post-game nodes, one per metal's bars and per gem, each purchase
/// raising the core level, three core multipliers and three of the tree's base values. Its panel
/// shares the skill tab with the tree, behind a toggle that shows once the ending is played.
/// </summary>
public partial class TheEnding
{
    /// <summary>Core nodes 0..15 are paid in the bars of metals 1..16, 16..31 in gems 1..16.</summary>
    public const int CoreNodeCount = 32;

    /// <summary>The growth of a node's price per purchase, a 32-bit constant widened when it multiplies a price.</summary>
    public const float CorePriceGrowth = 1.17f;

    // The fixed steps of every core purchase, set in the creation step; never saved.
    public static float core_OreMultiplierIncrease, core_xpMultiplierIncrease, core_GemValueMultiplierIncrease;
    public static float core_OreValueIncrease, core_xpIncrease, core_GemValueIncrease;

    /// <summary>The ending's core floats; set once by the sequence and never cleared.</summary>
    public static bool floatCore;

    static TheEnding? instance;

    /// <summary>The last core node selected; −1 for none.</summary>
    public int selectedCoreUpgrade = -1;

    /// <summary>A buy-all run is going: no "Error" and no refresh per purchase.</summary>
    public bool isBuyingAll;

    /// <summary>Paid purchases counted by the running buy-all run.</summary>
    public int timesBuyedAll;

    // Managers, set in the scene (the sounds found by name when left unset).
    public AudioManager? audioManager;
    public OverlappingSounds? overlappingScript;
    public LocalizationScript? locScript;
    public OreGemsAndCoins? oreGemsAndCoinsScript;
    public SetMiningSceen? setMiningSceenScript;
    public Transitions? transitionsScript;

    // Per core node, by core node index.
    public SceneObject?[] coreUpgrades = new SceneObject?[CoreNodeCount];
    public SceneObject?[] coreUpgrades_greenFrame = new SceneObject?[CoreNodeCount];
    public SceneObject?[] corePlussIcon = new SceneObject?[CoreNodeCount];
    public SceneObject?[] coreLines = new SceneObject?[CoreNodeCount];
    public Label?[] coreUpgradePrice_text = new Label?[CoreNodeCount];

    // The core panel: its stat lines, level, buy-all frame and effects.
    public Label? oreValueText, oreValueMultiplierText, xpFromRocksText, xpMultiplierText, gemValueText, gemValueMultiplierText, theCoreLevelText;
    public SceneObject? greenBuyAllFrame, coreIcon;
    public ParticleSystem? coreParticle, coreLevelParticle;
    public ClipPlayer? coreLevelAnimText;

    // Switching between the tree and the core; the tree's view given back at the full reset.
    public SceneObject? skillTree, coreTree, skillTreeCircle, coreCircle, allGems, skillTreeToggle;
    public Label? skillTreeTabText;
    public SceneObject? skillTreeScrollView;
    public UiRect? skillTreeContent;

    /// <summary>The node panel's bars-for-a-video button: the tree's alone, hidden on the core screen.</summary>
    public SceneObject? skillTreeBarRewardButton;

    /// <summary>The core's and the ending's tables, registered with the text manager's for the table check and the key lookup.</summary>
    internal static TextTable[] EndingTextTables => new[] { CoreStatTexts, EndingTexts };

    /// <summary>Every character of those tables and of the numbers written into them, for the glyph atlas.</summary>
    public static void RequireTableGlyphs()
    {
        foreach (var table in EndingTextTables)
            foreach (var row in table.Rows)
                foreach (var text in row.Texts) FontLibrary.RequireText(text);
        FontLibrary.RequireText("0123456789.,:-> %XKMBTabcdefghijklmnopqrstuvwxyz");
    }

    static readonly WaitSeconds BeforeCoreRefresh = new(0.07f), BeforeCoreScreen = new(0.7f);

    Vector3 landedScrollViewScale = Vector3.One;

    protected override void OnCreate()
    {
        if (instance == null || !SceneObject.Exists(instance.Object)) instance = this;
        core_OreMultiplierIncrease = 0.2f;
        core_xpMultiplierIncrease = 0.03f;
        core_GemValueMultiplierIncrease = 0.006f;
        core_OreValueIncrease = 2.2f;
        core_xpIncrease = 0.1f;
        core_GemValueIncrease = 0.02f;
        finalChestHP = 52000f;
        audioManager ??= Scene.FindIncludingInactive("AudioManager")?.GetComponent<AudioManager>();
        overlappingScript ??= Scene.FindIncludingInactive("OverlappingSounds")?.GetComponent<OverlappingSounds>();
        if (skillTreeScrollView != null) landedScrollViewScale = skillTreeScrollView.Transform.LocalScale;
        StartRoutine(Wait());
    }

    protected override void OnFrame()
    {
        if (isInTheCoreScreen) ShowAffordable();
        if (playEnding) StartEnding();
    }

    AudioManager? Audio => audioManager ?? AudioManager.Instance;

    void Sound(string name) => Audio?.Play(name);

    void ErrorUnlessBuyingAll()
    {
        if (!isBuyingAll) Sound("Error");
    }

    /// <summary>After the record is loaded: the nodes, texts and toggle, and 0.7 s later the panel the save left shown.</summary>
    public IEnumerator Wait()
    {
        yield return BeforeCoreRefresh;
        CheckCoreUpgrades();
        SetCoreTexts();
        skillTreeToggle?.SetActive(isEndingCompleted);
        SetAllCoreTexts();
        yield return BeforeCoreScreen;
        if (isInTheCoreScreen) ShowCoreScreen();
        else
        {
            skillTreeCircle?.SetActive(true);
            coreCircle?.SetActive(false);
            SetTabTitle(LocalizationScript.skillTree);
        }
    }

    // The markers, tree, core panel, title and gem counters of the core screen.
    void ShowCoreScreen()
    {
        skillTreeCircle?.SetActive(false);
        coreCircle?.SetActive(true);
        skillTree?.SetActive(false);
        coreTree?.SetActive(true);
        SetTabTitle(LocalizationScript.worldCore);
        allGems?.SetActive(true);
        skillTreeBarRewardButton?.SetActive(false);
    }

    // The markers, tree, core panel and title of the tree screen.
    void ShowTreeScreen()
    {
        skillTreeCircle?.SetActive(true);
        coreCircle?.SetActive(false);
        skillTree?.SetActive(true);
        coreTree?.SetActive(false);
        SetTabTitle(LocalizationScript.skillTree);
        skillTreeBarRewardButton?.SetActive(true);
    }

    void SetTabTitle(string title)
    {
        if (skillTreeTabText != null) skillTreeTabText.Text = title;
    }

    /// <summary>The world-core step of the full reset: the tree shown again at its landed view, the core's progress cleared.</summary>
    public void ResetEnding()
    {
        if (skillTreeScrollView != null) skillTreeScrollView.Transform.LocalScale = landedScrollViewScale;
        if (skillTreeContent != null) skillTreeContent.AnchoredPosition = new Vector2(ZoomAndDrag.ContentHome.X, ZoomAndDrag.ContentHome.Y);
        ShowTreeScreen();
        isInTheCoreScreen = false;
        isEndingCompleted = false;
        theCoreLevel = 1;
        core_OreMultiplier = 0;
        core_xpMultiplier = 0;
        core_GemValueMultiplier = 0;
        Array.Clear(coreUpgradePurchased);
    }
}
