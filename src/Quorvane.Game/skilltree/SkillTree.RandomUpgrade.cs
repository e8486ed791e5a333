namespace Quorvane.Game;

public partial class SkillTree
{
    /// <summary>A node's price member: its name (<c>STU_MoreRocks1_Price</c>) and the node it belongs to.</summary>
    public sealed record PriceField(string Name, int Node)
    {
        public double Value => PriceOf(Node);
    }

    /// <summary>A node's object member: its name (<c>STU_MoreRocks1_Upgrade</c>) and node.</summary>
    public sealed record UpgradeField(string Name, int Node);

    // Filled once per process from the node table, in declaration order.
    static readonly List<UpgradeField> skillTreeUpgradeObjectFieldCache = new(NodeCount);
    static readonly Dictionary<string, PriceField> normalizedSkillTreePriceFieldCache = new(StringComparer.Ordinal);
    static readonly Dictionary<string, PriceField?> skillTreePriceFieldCache = new(StringComparer.Ordinal);

    /// <summary>The core's random node while its panel shows; else a video whose reward buys a random node on offer free.</summary>
    public void RewardRandomSkillTreeUpgrade()
    {
        if (TheEnding.TryRewardRandomCoreUpgrade()) return;
        Ads.ShowRewarded(PurchaseRandomSkillTreeUpgrade);
    }

    /// <summary>
    /// Draws nodes on offer at random until one can still be bought, selects it (panel locked) and
    /// buys it free; "Error" when none can.
    /// </summary>
    public void PurchaseRandomSkillTreeUpgrade()
    {
        var candidates = GetAvailableSkillTreeRewardUpgrades();
        while (candidates.Count > 0)
        {
            int i = Rng.Range(0, candidates.Count);
            var tooltip = candidates[i];
            candidates.RemoveAt(i);
            tooltip.SelectSkillTreeTooltip();
            if (!HasSelectedSkillTreeUpgradeAvailable()) continue;
            PurchaseSelectedSkillTreeUpgrade(true);
            return;
        }
        ErrorSound();
    }

    public bool HasSelectedSkillTreeUpgradeAvailable()
    {
        if (string.IsNullOrEmpty(Tooltip.upgradeName)) return false;
        int max = LocalizationScript.currentTotalPurchaseCount;
        return max <= 0 || LocalizationScript.currentPurchaseCount < max;
    }

    /// <summary>Tooltips of the nodes on offer now (shown, below their maximum, clickable), in member order.</summary>
    public List<Tooltip> GetAvailableSkillTreeRewardUpgrades()
    {
        EnsureSkillTreeUpgradeObjectFieldCache();
        var list = new List<Tooltip>();
        for (int i = 0; i < skillTreeUpgradeObjectFieldCache.Count; i++)
        {
            var tooltip = GetAvailableSkillTreeRewardTooltip(UpgradeOf(skillTreeUpgradeObjectFieldCache[i].Node));
            if (tooltip != null) list.Add(tooltip);
        }
        return list;
    }

    /// <summary>The node's tooltip when the node is on offer: its own active flag on, a tree node's name and tooltip, its button enabled and interactable.</summary>
    public Tooltip? GetAvailableSkillTreeRewardTooltip(SceneObject? upgradeObject)
    {
        if (upgradeObject == null || upgradeObject.IsDestroyed) return null;
        if (!upgradeObject.ActiveSelf) return null;
        if (!upgradeObject.Name.StartsWith("TreeUpgrade_", StringComparison.Ordinal)) return null;
        var tooltip = upgradeObject.GetComponent<Tooltip>();
        if (tooltip == null || !tooltip.isSkillTreeTooltip || tooltip.isCoreTooltip) return null;
        var button = upgradeObject.GetComponent<Button>();
        if (button == null || !button.Enabled || !button.Interactable) return null;
        return tooltip;
    }

    /// <summary>The dearest base price among the nodes on offer, 0 when none.</summary>
    public double GetUnlockedSkillTreeMaterialMaxPrice()
    {
        double m = 0;
        var available = GetAvailableSkillTreeRewardUpgrades();
        for (int i = 0; i < available.Count; i++)
        {
            double p = GetSkillTreeUpgradePrice(available[i].Object.Name);
            if (p > 0) m = Math.Max(m, p);
        }
        return m;
    }

    public static double GetSkillTreeUpgradePrice(string? upgradeName) => GetSkillTreePriceField(upgradeName)?.Value ?? 0;

    /// <summary>The price member paired with an object name by its normalised spelling; misses are remembered too.</summary>
    public static PriceField? GetSkillTreePriceField(string? upgradeName)
    {
        if (string.IsNullOrEmpty(upgradeName)) return null;
        if (skillTreePriceFieldCache.TryGetValue(upgradeName, out var known)) return known;
        string key = NormalizeSkillTreeUpgradeName(upgradeName);
        EnsureSkillTreePriceFieldCache();
        normalizedSkillTreePriceFieldCache.TryGetValue(key, out var field);
        skillTreePriceFieldCache[upgradeName] = field;
        return field;
    }

    public static void EnsureSkillTreeUpgradeObjectFieldCache()
    {
        if (skillTreeUpgradeObjectFieldCache.Count > 0) return;
        for (int i = 0; i < NodeCount; i++) skillTreeUpgradeObjectFieldCache.Add(new UpgradeField("STU_" + Nodes[i].RefStem + "_Upgrade", i));
    }

    public static void EnsureSkillTreePriceFieldCache()
    {
        if (normalizedSkillTreePriceFieldCache.Count > 0) return;
        for (int i = 0; i < NodeCount; i++)
        {
            var field = new PriceField("STU_" + Nodes[i].RefStem + "_Price", i);
            normalizedSkillTreePriceFieldCache[NormalizeSkillTreeUpgradeName(field.Name)] = field;
        }
    }

    /// <summary>Brings an object name and a price member's name to one spelling, so "TreeUpgrade_Molotove1" meets <c>STU_Molotov1_Price</c>.</summary>
    public static string NormalizeSkillTreeUpgradeName(string value)
    {
        var s = value.Replace("TreeUpgrade_", "", StringComparison.Ordinal)
            .Replace("STU_", "", StringComparison.Ordinal)
            .Replace("_Price", "", StringComparison.Ordinal)
            .Replace("_", "", StringComparison.Ordinal)
            .ToLowerInvariant()
            .Replace("spawnrockeverysecond", "spawnrocksecond", StringComparison.Ordinal)
            .Replace("gain1masterypoint", "masterypoint", StringComparison.Ordinal)
            .Replace("smallcirclearound", "smallcircle", StringComparison.Ordinal)
            .Replace("mines2xchance", "mine2xchance", StringComparison.Ordinal)
            .Replace("minesspeed", "minespeed", StringComparison.Ordinal);
        s = MolotoveToMolotov(s);
        return s.Replace("molotive", "molotov", StringComparison.Ordinal)
            .Replace("rhealgar", "realgar", StringComparison.Ordinal)
            .Replace("fullrealgar", "realgarfull", StringComparison.Ordinal)
            .Replace("anomely", "anomaly", StringComparison.Ordinal)
            .Replace("flamepuddletime", "flamepuddleduration", StringComparison.Ordinal)
            .Replace("slimestone", "slimesstone", StringComparison.Ordinal);
    }

    // "molotove" becomes "molotov" unless its "e" starts "explosion" ("molotovexplosionsize" stays).
    static string MolotoveToMolotov(string s)
    {
        const string from = "molotove";
        int at = s.IndexOf(from, StringComparison.Ordinal);
        if (at < 0) return s;
        var b = new System.Text.StringBuilder(s.Length);
        int start = 0;
        while (at >= 0)
        {
            bool explosion = string.CompareOrdinal(s, at + 7, "explosion", 0, 9) == 0;
            b.Append(s, start, at - start);
            b.Append(explosion ? from : "molotov");
            start = at + from.Length;
            at = s.IndexOf(from, start, StringComparison.Ordinal);
        }
        b.Append(s, start, s.Length - start);
        return b.ToString();
    }
}
