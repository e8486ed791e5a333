using System.Globalization;

namespace Quorvane.Game;

// The anvil tab's looks: what each frame shows while the tab is open, the stat labels, the
// comparison colours of the selected pickaxe against the equipped one, the slot looks and the
// list's scroll.
public partial class TheAnvil
{
    public static readonly Color4 Affordable = new(0, 1, 0, 1), NotAffordable = new(1, 0, 0, 1);

    /// <summary>An uncrafted slot's button is this dark (145 of 255).</summary>
    public const int UncraftedButtonAlpha = 145;

    /// <summary>
    /// While the tab is shown: the affordability frames of pickaxes not crafted, the selected cost
    /// lines' colours and the level-up price's colour, from the balances of this frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (!TabScenes.isInAnvil) return;
        int s = pickaxeNumberSelected;
        for (int k = 1; k < PickaxeCount; k++)
            Show(At(greenCanAffordFrame, k - 1), !pickaxeCrafted[k] && k != s && CanAfford(k));
        if (s >= 1 && s < PickaxeCount && !pickaxeCrafted[s])
        {
            var lines = CraftCosts[s];
            for (int j = 0; j < lines.Length; j++)
                if (PriceText(j) is { } text) text.Color = OreGemsAndCoins.BarsOf(lines[j].Metal) >= CostAmount(s, j) ? Affordable : NotAffordable;
        }
        int e = pickaxeNumberEquipped;
        if (IsPickaxe(e) && LevelUpPriceText(e) is { } price)
            price.Color = OreGemsAndCoins.GemsOf(LevelUpGem(e)) >= LevelUpPrice(e) ? Affordable : NotAffordable;
    }

    /// <summary>The five stat labels of the selected pickaxe and of the equipped one.</summary>
    public void SetPickaxeStatsText()
    {
        if (IsPickaxe(pickaxeNumberSelected))
            WriteStats(pickaxeNumberSelected, pickaxeMineTime_text1, pickaxeDamage_text1, pickaxeCritChance_text1, pickaxeCritDamage_text1, pickaxeCircleSize_text1, "0");
        if (IsPickaxe(pickaxeNumberEquipped))
            WriteStats(pickaxeNumberEquipped, pickaxeMineTime_text2, pickaxeDamage_text2, pickaxeCritChance_text2, pickaxeCritDamage_text2, pickaxeCircleSize_text2, "F0");
    }

    static void WriteStats(int k, Label? time, Label? damage, Label? critChance, Label? critDamage, Label? circle, string percentFormat)
    {
        SetText(time, MineTimeText(pickaxeTime[k]));
        SetText(damage, pickaxeDamage[k].ToString("F2", CultureInfo.InvariantCulture));
        SetText(critChance, pickaxeCritChance[k].ToString("F2", CultureInfo.InvariantCulture) + "%");
        SetText(critDamage, (pickaxeCritDamage[k] * 100f).ToString(percentFormat, CultureInfo.InvariantCulture) + "%");
        SetText(circle, pickaxeCircleSize[k].ToString("F2", CultureInfo.InvariantCulture));
    }

    public static string MineTimeText(float seconds) => seconds.ToString("F2", CultureInfo.InvariantCulture) + "s";

    /// <summary>
    /// Refreshes the session stats, then colours the selected pickaxe's stats against the equipped
    /// one's: green where the compared pickaxe is strictly better, red otherwise, white for the
    /// equipped one itself; an uncrafted pickaxe's stats stay hidden.
    /// </summary>
    public void ComparePickaxeStats(float time, float damage, float critChance, float critDamage, float circleSize)
    {
        SetCircleSize();
        SetPickaxeDamage();
        if (pickaxeNumberEquipped == pickaxeNumberSelected)
        {
            SetSelectedColors(Color4.White, Color4.White, Color4.White, Color4.White, Color4.White);
        }
        else
        {
            SetSelectedColors(Better(currentPickaxeTime2 > time), Better(damage > currentPickaxeDamage2), Better(critChance > currentCritChance2),
                Better(critDamage > currentCritDamage2), Better(circleSize > currectCircleSize2));
        }
        if (IsPickaxe(pickaxeNumberSelected) && !pickaxeCrafted[pickaxeNumberSelected])
        {
            SetSelectedStats(Unknown);
            SetSelectedColors(Color4.White, Color4.White, Color4.White, Color4.White, Color4.White);
        }
    }

    static Color4 Better(bool better) => better ? Affordable : NotAffordable;

    void SetSelectedColors(Color4 time, Color4 damage, Color4 critChance, Color4 critDamage, Color4 circle)
    {
        if (pickaxeMineTime_text1 != null) pickaxeMineTime_text1.Color = time;
        if (pickaxeDamage_text1 != null) pickaxeDamage_text1.Color = damage;
        if (pickaxeCritChance_text1 != null) pickaxeCritChance_text1.Color = critChance;
        if (pickaxeCritDamage_text1 != null) pickaxeCritDamage_text1.Color = critDamage;
        if (pickaxeCircleSize_text1 != null) pickaxeCircleSize_text1.Color = circle;
    }

    void SetSelectedStats(string text)
    {
        SetText(pickaxeMineTime_text1, text);
        SetText(pickaxeDamage_text1, text);
        SetText(pickaxeCritChance_text1, text);
        SetText(pickaxeCritDamage_text1, text);
        SetText(pickaxeCircleSize_text1, text);
    }

    /// <summary>Colours an image black (dark) or white with an alpha of 0..255.</summary>
    public static void SetDarkColor(Graphic? imageToSetColor, bool setDark, int alphaAmount)
    {
        if (imageToSetColor == null) return;
        float x = setDark ? 0f : 1f;
        imageToSetColor.Color = new Color4(x, x, x, Math.Clamp(alphaAmount, 0, 255) / 255f);
    }

    /// <summary>A crafted slot: an opaque dark button, its picture and showcase in their colours.</summary>
    void SetCraftedLook(int k)
    {
        SetDarkColor(At(pickaxeButtons, k)?.TargetGraphic, true, 255);
        SetDarkColor(At(pickaxeBtnIcon, k), false, 255);
        SetDarkColor(At(pickaxeShowcase, k), false, 255);
    }

    /// <summary>A slot not crafted yet: a see-through button and a black silhouette.</summary>
    void SetUncraftedLook(int k)
    {
        SetDarkColor(At(pickaxeButtons, k)?.TargetGraphic, true, UncraftedButtonAlpha);
        SetDarkColor(At(pickaxeBtnIcon, k), true, 255);
        SetDarkColor(At(pickaxeShowcase, k), true, 255);
    }

    /// <summary>The list's scroll: its content's position in the view (centred there at 0).</summary>
    void SetListPosition(float y)
    {
        if (pickaxeContent != null) pickaxeContent.AnchoredPosition = new Vector2(0f, y);
    }

    /// <summary>Where the list starts: with the highest pair that holds a crafted pickaxe at the view's bottom.</summary>
    public static float StartPosition()
    {
        for (int pair = 10; pair >= 2; pair--)
            if (pickaxeCrafted[2 * pair] || pickaxeCrafted[2 * pair + 1]) return PairPositions[pair - 2];
        return ListStart;
    }

    // Pairs 4/5 … 20/21: the list's scroll that shows the pair at the view's bottom.
    static readonly float[] PairPositions = { -1532f, -1130f, -698f, -282f, 127f, 551f, 950f, 1374f, 1792f };
}
