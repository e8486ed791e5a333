using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The hover panel behaviour on every object that explains itself; for now tree nodes only: the
/// pointer over a node selects it (the record below) and fills the shared node panel, a click
/// locks the panel open, and each enabled node keeps its affordability frame up to date.
/// </summary>
public partial class Tooltip : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public bool isSkillTreeTooltip, isCoreTooltip;

    /// <summary>The node type code (tree 1..124), which picks the node's texts.</summary>
    public int upgradeTypeSet;

    public SceneObject? tooltip_SkillTree;
    public LocalizationScript? locScript;
    public HighlightCurrency? highlightScript;
    public AudioManager? audioManager;
    public SceneObject? yellowFrame, greenFrame, plussIcon, checkmarkIcon;
    public Routine? checkRoutine;

    // The selected node, one for the whole game: hovering or clicking a node fills it, the purchase buttons read it.
    public static bool skillTreeTooltipLocked;
    public static string? upgradeName;
    public static int upgradeType;
    public static Vector2 skillTreeToolTipPos;

    // What the node panel shows now.
    public static Tooltip? cachedSkillTreeTooltip;
    public static string? cachedSkillTreeTooltipName;
    public static int cachedSkillTreeTooltipUpgradeType = -1, cachedSkillTreeTooltipZoomBucket = -1;
    public static bool cachedSkillTreeTooltipCoreScreen, cachedSkillTreeTooltipCoreTooltip;

    static readonly WaitSeconds FirstCheck = new(0.03f), NextCheck = new(0.1f);

    bool IsTreeNode => isSkillTreeTooltip && !isCoreTooltip;

    protected override void OnCreate()
    {
        highlightScript = Scene.FindIncludingInactive("HighlightCurrency")?.GetComponent<HighlightCurrency>();
        audioManager = Scene.FindIncludingInactive("AudioManager")?.GetComponent<AudioManager>();
        if (HasRewardPress()) ConfigureRewardPressTarget();
        if (!IsTreeNode) return;
        yellowFrame = Transform.Find("MoreRocks1_YellowFrame")?.Object;
        greenFrame = Transform.Find("MoreRocks1_GreenFrame")?.Object;
        plussIcon = Transform.Find("plussCheckParent/plussIcon_rock1")?.Object;
        checkmarkIcon = Transform.Find("plussCheckParent/checkMark_rock1")?.Object;
    }

    protected override void OnEnable()
    {
        if (IsTreeNode) RestartRoutine(ref checkRoutine, CheckGreenFrame());
    }

    protected override void OnDisable()
    {
        if (!IsTreeNode) return;
        StopRoutine(checkRoutine);
        checkRoutine = null;
    }

    public void OnPointerEnter(PointerEvent e) => HoverFill();

    public void OnPointerClick(PointerEvent e) => SelectSkillTreeTooltip();

    /// <summary>On a node: locks the node panel open and fills it as a hover would.</summary>
    public void SelectSkillTreeTooltip()
    {
        if (!isSkillTreeTooltip) return;
        skillTreeTooltipLocked = true;
        HoverFill();
    }

    /// <summary>
    /// A hover panel lets the pointer through to the node it may overlap (else it would close and
    /// reopen under the pointer); once locked by a click it takes the pointer for its buttons.
    /// </summary>
    static void PanelCatchesPointer(SceneObject? panel, bool catches)
    {
        var group = panel?.GetComponent<CanvasGroup>();
        if (group != null) group.BlocksRaycasts = catches;
    }

    /// <summary>Forgets which node the panel shows.</summary>
    public static void InvalidateSkillTreeTooltipCache()
    {
        cachedSkillTreeTooltip = null;
        cachedSkillTreeTooltipName = null;
        cachedSkillTreeTooltipUpgradeType = -1;
        cachedSkillTreeTooltipZoomBucket = -1;
        cachedSkillTreeTooltipCoreScreen = false;
        cachedSkillTreeTooltipCoreTooltip = false;
    }

    // Every hover names its type code in the record (nodes or not); a node already shown is only moved back.
    void HoverFill()
    {
        upgradeType = upgradeTypeSet;
        if (isSkillTreeTooltip) PanelCatchesPointer(tooltip_SkillTree, skillTreeTooltipLocked);
        if (TryUseCachedSkillTreeTooltip()) return;
        var p = Transform.Position;
        if (isSkillTreeTooltip) NodeFill(p);
        WorldsFill(p);
        FeatureFill(p);
        ResourceFill(p);
    }

    /// <summary>
    /// The node's frames while it is enabled: the green frame (and the plus icon, with the icons
    /// option on) while its metal's bars cover its price, checked every 0.1 s; the check mark alone
    /// once it is bought to its maximum.
    /// </summary>
    public IEnumerator CheckGreenFrame()
    {
        yield return FirstCheck;
        if (yellowFrame != null && yellowFrame.ActiveSelf)
        {
            checkmarkIcon?.SetActive(SettingsOptions.displaySkillTreeIcons);
            greenFrame?.SetActive(false);
            yield break;
        }
        checkmarkIcon?.SetActive(false);
        double price = NodePrice();
        while (true)
        {
            bool icons = SettingsOptions.displaySkillTreeIcons;
            if (yellowFrame != null && yellowFrame.ActiveSelf)
            {
                checkmarkIcon?.SetActive(icons);
                plussIcon?.SetActive(false);
                greenFrame?.SetActive(false);
                yield break;
            }
            int metal = FirstPriceFlag();
            if (metal > 0)
            {
                bool affordable = OreGemsAndCoins.BarsOf(metal) >= price;
                greenFrame?.SetActive(affordable);
                if (icons) plussIcon?.SetActive(affordable);
            }
            if (!icons) plussIcon?.SetActive(false);
            yield return NextCheck;
        }
    }

    int FirstPriceFlag()
    {
        for (int m = 1; m <= 16; m++)
            if (PriceFlagOf(m)) return m;
        return 0;
    }

    // The node's price by its name and type code; 0 when they do not belong together.
    double NodePrice()
    {
        int row = NodeNameRow(Object.Name, upgradeTypeSet);
        return row >= 0 && !NodeNames[row].IsCore ? SkillTree.PriceOf(NodeNames[row].Target) : 0;
    }
}
