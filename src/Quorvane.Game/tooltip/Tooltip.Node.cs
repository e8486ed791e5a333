namespace Quorvane.Game;

/// <summary>A node object name, the type codes it counts for, and its tree node index or, for a world-core name, its core index.</summary>
public readonly record struct NodeName(string Name, int LowCode, int HighCode, int Target, bool IsCore);

public partial class Tooltip
{
    /// <summary>Panel heights above the node per zoom bucket (world units): the tree's, then the core screen's.</summary>
    public static readonly float[] TreeOffsets = { 1.45f, 1.5f, 1.68f, 1.77f, 2.02f };
    public static readonly float[] CoreOffsets = { 1.6f, 1.68f, 1.84f, 1.92f, 2.19f };

    /// <summary>World-core nodes never run out: their buttons stay while the count is below this.</summary>
    public const int CoreMaxPurchases = 100_000_000;

    public float scale1, scale2, scale3, scale4, scale5;

    /// <summary>The zoom bucket 0..4 of the tree's current scale (each bound belongs to the bucket above).</summary>
    public static int GetSkillTreeTooltipZoomBucket()
    {
        float s = ZoomAndDrag.scaleX;
        if (s < 0.75f) return 0;
        if (s < 1.0f) return 1;
        if (s < 1.8f) return 2;
        if (s < 2.5f) return 3;
        return 4;
    }

    void WriteScales(bool coreScreen)
    {
        var o = coreScreen ? CoreOffsets : TreeOffsets;
        scale1 = o[0];
        scale2 = o[1];
        scale3 = o[2];
        scale4 = o[3];
        scale5 = o[4];
    }

    float ScaleOf(int bucket) => bucket switch { 0 => scale1, 1 => scale2, 2 => scale3, 3 => scale4, _ => scale5 };

    /// <summary>True when the panel already shows this node at this zoom bucket and screen; then it is only moved back above the node.</summary>
    public bool TryUseCachedSkillTreeTooltip()
    {
        if (!isSkillTreeTooltip || tooltip_SkillTree == null || !tooltip_SkillTree.ActiveSelf) return false;
        if (cachedSkillTreeTooltip != this) return false;
        if (!string.Equals(cachedSkillTreeTooltipName, Object.Name, StringComparison.Ordinal)) return false;
        if (cachedSkillTreeTooltipUpgradeType != upgradeTypeSet) return false;
        int bucket = GetSkillTreeTooltipZoomBucket();
        if (cachedSkillTreeTooltipZoomBucket != bucket) return false;
        if (cachedSkillTreeTooltipCoreScreen != TheEnding.isInTheCoreScreen) return false;
        if (cachedSkillTreeTooltipCoreTooltip != isCoreTooltip) return false;
        ApplySkillTreeTooltipPosition(bucket, TheEnding.isInTheCoreScreen);
        return true;
    }

    /// <summary>Moves the shown panel above this node for the bucket and screen, and names the node in the record.</summary>
    public void ApplySkillTreeTooltipPosition(int zoomBucket, bool coreScreen)
    {
        WriteScales(coreScreen);
        var p = Transform.Position;
        if (tooltip_SkillTree != null) PlaceAtWorld(tooltip_SkillTree, new Vector3(p.X, p.Y + ScaleOf(zoomBucket), 0f));
        skillTreeToolTipPos = new Vector2(p.X, p.Y);
        upgradeName = Object.Name;
        upgradeType = upgradeTypeSet;
    }

    /// <summary>Remembers that the panel shows this node, at this zoom bucket and screen.</summary>
    public void CacheSkillTreeTooltipState()
    {
        if (!isSkillTreeTooltip) return;
        cachedSkillTreeTooltip = this;
        cachedSkillTreeTooltipName = Object.Name;
        cachedSkillTreeTooltipUpgradeType = upgradeTypeSet;
        cachedSkillTreeTooltipZoomBucket = GetSkillTreeTooltipZoomBucket();
        cachedSkillTreeTooltipCoreScreen = TheEnding.isInTheCoreScreen;
        cachedSkillTreeTooltipCoreTooltip = isCoreTooltip;
    }

    // The node branch of a fill: price icons and flags, placement, the hand-off, then the panel and the cache.
    void NodeFill(Vector3 p)
    {
        if (!isCoreTooltip) ShowPriceIcons();

        bool coreScreen = TheEnding.isInTheCoreScreen;
        WriteScales(coreScreen);
        if (tooltip_SkillTree != null)
        {
            // Past the largest bucket the panel sits at the view's middle height.
            float s = ZoomAndDrag.scaleX;
            float y = s < 3.0f ? p.Y + ScaleOf(GetSkillTreeTooltipZoomBucket()) : 0f;
            PlaceAtWorld(tooltip_SkillTree, new Vector3(p.X, y, 0f));
        }
        skillTreeToolTipPos = new Vector2(p.X, p.Y);
        upgradeName = Object.Name;

        HandOver(upgradeName, upgradeType);

        if (tooltip_SkillTree != null)
        {
            tooltip_SkillTree.SetActive(true);
            if (!isCoreTooltip) SkillTree.instance?.RefreshBarRewardButton();
        }
        CacheSkillTreeTooltipState();
    }

    void ShowPriceIcons()
    {
        oreDarkIcon?.SetActive(false);
        for (int m = 1; m <= 16; m++) IconOf(m)?.SetActive(false);
        for (int m = 1; m <= 16; m++) PriceSTOf(m) = false;
        for (int m = 1; m <= 16; m++)
        {
            if (!PriceFlagOf(m)) continue;
            IconOf(m)?.SetActive(true);
            PriceSTOf(m) = true;
        }
        // A metal whose rocks do not spawn yet cannot be mined: its ore shows dark beside the bar.
        for (int m = 2; m <= 16; m++)
            if (PriceSTOf(m) && !FieldKinds.IsRocksSpawning(m)) ShowDarkOre(m);
    }

    void ShowDarkOre(int metal)
    {
        if (oreDarkIcon == null) return;
        var image = oreDarkIcon.GetComponent<UiImage>();
        if (image != null && GameArt.IsLoaded) image.Sprite = GameArt.Ore(metal - 1);
        oreDarkIcon.SetActive(true);
    }

    /// <summary>The row of the name table that this name and type code select, or −1.</summary>
    public static int NodeNameRow(string? objectName, int type)
    {
        var rows = NodeNames;
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            if (type >= r.LowCode && type <= r.HighCode && string.Equals(r.Name, objectName, StringComparison.Ordinal)) return i;
        }
        return -1;
    }

    // Hands the node of the name table to the text manager; a core node first lights its counter.
    void HandOver(string objectName, int type)
    {
        int row = NodeNameRow(objectName, type);
        if (row < 0) return;
        var r = NodeNames[row];
        if (r.IsCore)
        {
            int i = r.Target;
            highlightScript?.PlayHoverCoroutine(i < 16 ? i : 32 + i - 16);
            locScript?.SetSkillTreeTexts(objectName, type, TheEnding.corePrices[i], TheEnding.coreUpgradePurchased[i], CoreMaxPurchases);
            return;
        }
        int node = r.Target;
        locScript?.SetSkillTreeTexts(objectName, type, SkillTree.PriceOf(node), SkillTree.CountOf(node), SkillTree.MaxOf(node));
    }

    /// <summary>Puts an interface object's pivot at a world point (it keeps its anchors; the offset from them changes).</summary>
    public static void PlaceAtWorld(SceneObject o, Vector3 world)
    {
        var rect = o.GetComponent<UiRect>();
        var parent = o.Transform.Parent;
        if (rect == null || parent == null)
        {
            o.Transform.Position = world;
            return;
        }
        var target = parent.InverseTransformPoint(world);
        var now = o.Transform.LocalPosition;
        rect.AnchoredPosition += new Vector2(target.X - now.X, target.Y - now.Y);
    }
}
