namespace Quorvane.Game;

/// <summary>A core node: its object name and type code (from the tooltip's name table) and the metal or gem that pays it.</summary>
public readonly record struct CoreNode(int Index, string ObjectName, int TypeCode, int Metal, int Gem)
{
    /// <summary>The node's price at a new game.</summary>
    public double StartPrice => GameData.NewGame.corePrices![Index];

    /// <summary>The kind is unlocked: its metal's rocks spawn, or its gem is bought in the tree.</summary>
    public bool IsUnlocked => Metal > 0 ? SkillTree.MetalUnlockedOf(Metal) : SkillTree.GemUnlockedOf(Gem);
}

// Selecting and buying core nodes, paid or free.
public partial class TheEnding
{
    /// <summary>The 32 core nodes by index; names and codes are the tooltip's, so both read one table.</summary>
    public static readonly CoreNode[] CoreNodes = BuildCoreNodes();

    static CoreNode[] BuildCoreNodes()
    {
        var nodes = new CoreNode[CoreNodeCount];
        foreach (var row in Tooltip.NodeNames)
        {
            if (!row.IsCore) continue;
            int i = row.Target;
            nodes[i] = new CoreNode(i, row.Name, row.LowCode, i < 16 ? i + 1 : 0, i < 16 ? 0 : i - 15);
        }
        return nodes;
    }

    public static bool IsValidCoreUpgradeIndex(int i) => i >= 0 && i < corePrices.Length;

    /// <summary>The balance that pays node <paramref name="i"/>; 0 for any other index.</summary>
    public double GetCoreUpgradeResource(int i)
    {
        if ((uint)i >= CoreNodeCount) return 0;
        return i < 16 ? OreGemsAndCoins.BarsOf(i + 1) : OreGemsAndCoins.GemsOf(i - 15);
    }

    /// <summary>Writes the balance that pays node <paramref name="i"/>; nothing for any other index.</summary>
    public void SetCoreUpgradeResource(int i, double value)
    {
        if ((uint)i >= CoreNodeCount) return;
        if (i < 16) OreGemsAndCoins.BarsOf(i + 1) = value;
        else OreGemsAndCoins.GemsOf(i - 15) = value;
    }

    /// <summary>A core node's button: selects the node, buys nothing.</summary>
    public void UpgradeTheCore(int i) => SelectCoreUpgrade(i);

    /// <summary>Makes node <paramref name="i"/> the selected node and opens its panel.</summary>
    public void SelectCoreUpgrade(int i)
    {
        if (!IsValidCoreUpgradeIndex(i)) return;
        selectedCoreUpgrade = i;
        Tooltip.upgradeType = 200 + i;
        var node = i < coreUpgrades.Length ? coreUpgrades[i] : null;
        if (node == null) return;
        Tooltip.upgradeName = node.Name;
        if (node.GetComponent<Tooltip>() is { } tooltip)
        {
            tooltip.upgradeTypeSet = 200 + i;
            tooltip.SelectSkillTreeTooltip();
        }
    }

    /// <summary>
    /// The selected core node: the record's when it names one, else the one chosen last, so a tree
    /// node hovered in between does not take the core's selection away; −1 for none.
    /// </summary>
    public int GetSelectedCoreUpgradeIndex()
    {
        int j = Tooltip.upgradeType - 200;
        if (IsValidCoreUpgradeIndex(j))
        {
            selectedCoreUpgrade = j;
            return j;
        }
        return IsValidCoreUpgradeIndex(selectedCoreUpgrade) ? selectedCoreUpgrade : -1;
    }

    public void UpgradeSelectedCoreUpgrade() => PurchaseSelectedCoreUpgrade(false);

    /// <summary>Buys the selected node, paid or free; "Error" (outside buy-all) with none selected.</summary>
    public void PurchaseSelectedCoreUpgrade(bool freeUpgrade)
    {
        int i = GetSelectedCoreUpgradeIndex();
        if (!IsValidCoreUpgradeIndex(i))
        {
            ErrorUnlessBuyingAll();
            return;
        }
        selectedCoreUpgrade = i;
        PurchaseCoreUpgrade(i, freeUpgrade);
    }

    public void PurchaseCoreUpgrade(int i, bool freeUpgrade)
    {
        if (freeUpgrade) FreeCoreUpgrade(i);
        else PurchaseCoreUpgrade(i);
    }

    /// <summary>
    /// The paid purchase of node <paramref name="i"/>: its balance covers its price or "Error" (outside
    /// buy-all) and nothing changes; every node then adds the same steps, and its price grows unrounded.
    /// </summary>
    public void PurchaseCoreUpgrade(int i)
    {
        if ((uint)i >= CoreNodeCount)
        {
            ErrorUnlessBuyingAll();
            return;
        }
        double balance = GetCoreUpgradeResource(i), price = corePrices[i];
        if (balance < price)
        {
            ErrorUnlessBuyingAll();
            return;
        }
        SetCoreUpgradeResource(i, balance - price);
        timesBuyedAll++;
        coreUpgradePurchased[i]++;
        theCoreLevel++;
        core_OreMultiplier += core_OreMultiplierIncrease;
        SkillTree.xpFromRock += core_xpIncrease;
        core_xpMultiplier += core_xpMultiplierIncrease;
        SkillTree.materialsTotalWorth += core_OreValueIncrease;
        SkillTree.gemsTotalWorth += core_GemValueIncrease;
        core_GemValueMultiplier += core_GemValueMultiplierIncrease;
        corePrices[i] *= (double)CorePriceGrowth;
        if (isBuyingAll) return;

        SetCoreTexts();
        UpdateAllCoreResourceTexts();
        SetText(coreUpgradePrice_text[i], FormatNumbers.FormatPoints(corePrices[i]));
        locScript?.SetSkillTreeTexts(Tooltip.upgradeName ?? "", Tooltip.upgradeType, corePrices[i], coreUpgradePurchased[i], LocalizationScript.currentTotalPurchaseCount);
        SetAllCoreTexts();
        PlayLevelUpEffects();
        overlappingScript?.PlayLevelUpSund();
        RestartCoreAnim();
    }

    // Costs nothing and leaves the balance as it was; it counts for no buy-all run.
    void FreeCoreUpgrade(int i)
    {
        if (!IsValidCoreUpgradeIndex(i)) return;
        double balance = GetCoreUpgradeResource(i);
        int counted = timesBuyedAll;
        SetCoreUpgradeResource(i, Math.Max(balance, corePrices[i]));
        PurchaseCoreUpgrade(i);
        SetCoreUpgradeResource(i, balance);
        timesBuyedAll = counted;
        UpdateAllCoreResourceTexts();
    }

    /// <summary>Writes every bar and gem balance label again.</summary>
    public void UpdateAllCoreResourceTexts()
    {
        var ledger = oreGemsAndCoinsScript;
        if (ledger == null) return;
        for (int n = 0; n <= 16; n++)
        {
            ledger.SetTotalBarsText(n);
            ledger.SetTotalGemsText(n);
        }
    }

    void PlayLevelUpEffects()
    {
        coreLevelParticle?.Play();
        coreLevelAnimText?.Play(CoreLevelClip);
    }

    static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
