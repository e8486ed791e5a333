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

    public void OnPointerExit(PointerEvent e)
    {
        if (isSkillTreeTooltip && !skillTreeTooltipLocked)
        {
            tooltip_SkillTree?.SetActive(false);
            InvalidateSkillTreeTooltipCache();
        }
        // Coin and gem highlights end with the hover; bar highlights too, except on the anvil tab.
        for (int n = TabScenes.isInAnvil ? 16 : 0; n < 48; n++) HighlightCurrency.Hovering(n) = false;
    }

    public void OnPointerClick(PointerEvent e) => SelectSkillTreeTooltip();

    /// <summary>On a node: locks the node panel open and fills it as a hover would.</summary>
    public void SelectSkillTreeTooltip()
    {
        if (!isSkillTreeTooltip) return;
        skillTreeTooltipLocked = true;
        HoverFill();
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

    void HoverFill()
    {
        upgradeType = upgradeTypeSet;
        if (isSkillTreeTooltip) NodeFill();
    }

    void NodeFill()
    {
        if (!isCoreTooltip)
            for (int m = 1; m <= 16; m++) PriceSTOf(m) = PriceFlagOf(m);
        var p = Transform.Position;
        skillTreeToolTipPos = new Vector2(p.X, p.Y);
        upgradeName = Object.Name;
        int node = SkillTree.NodeIndexOfObject(upgradeName);
        if (node >= 0 && TypeFits(upgradeName, node, upgradeType))
            locScript?.SetSkillTreeTexts(upgradeName, upgradeType, SkillTree.PriceOf(node), SkillTree.CountOf(node), SkillTree.MaxOf(node));
        if (tooltip_SkillTree != null)
        {
            tooltip_SkillTree.SetActive(true);
            PlacePanel(tooltip_SkillTree, Object);
            if (!isCoreTooltip) SkillTree.instance?.RefreshBarRewardButton();
        }
        cachedSkillTreeTooltip = this;
        cachedSkillTreeTooltipName = upgradeName;
        cachedSkillTreeTooltipUpgradeType = upgradeTypeSet;
        cachedSkillTreeTooltipZoomBucket = -1;
        cachedSkillTreeTooltipCoreScreen = TheEnding.isInTheCoreScreen;
        cachedSkillTreeTooltipCoreTooltip = isCoreTooltip;
    }

    /// <summary>A name counts for a node only with its own type code (any of 4..7 for the tab unlocks, 21 or 22 for the mine nodes, 20 for the second artifact name).</summary>
    public static bool TypeFits(string objectName, int node, int type)
    {
        if (objectName == "TreeUpgrade_ArtifactSpawnChance4") return type == 20;
        int own = SkillTree.Nodes[node].TypeCode;
        if (own is >= 4 and <= 7) return type is >= 4 and <= 7;
        if (own is 21 or 22) return type is 21 or 22;
        return type == own;
    }

    const float PanelGap = 14f;

    /// <summary>Puts the panel above the node, or below it when above would leave the screen; kept inside the screen's width.</summary>
    public static void PlacePanel(SceneObject panel, SceneObject node)
    {
        var rect = panel.GetComponent<UiRect>();
        var parent = panel.Transform.Parent;
        var nodeRect = node.GetComponent<UiRect>();
        if (rect == null || parent == null || nodeRect == null) return;
        var centre = parent.InverseTransformPoint(node.Transform.Position);
        float half = nodeRect.Size.Y / 2f * node.Transform.LossyScale.Y / MathF.Max(parent.LossyScale.Y, 1e-6f);
        var size = rect.Size;
        float y = centre.Y + half + PanelGap + size.Y / 2f;
        if (y + size.Y / 2f > Canvas.Height / 2f) y = centre.Y - half - PanelGap - size.Y / 2f;
        float x = Math.Clamp(centre.X, -Canvas.Width / 2f + size.X / 2f, Canvas.Width / 2f - size.X / 2f);
        rect.AnchoredPosition = new Vector2(x, y);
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
        int node = SkillTree.NodeIndexOfObject(Object.Name);
        return node >= 0 && TypeFits(Object.Name, node, upgradeTypeSet) ? SkillTree.PriceOf(node) : 0;
    }
}
