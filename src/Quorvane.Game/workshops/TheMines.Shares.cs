using System.Globalization;

namespace Quorvane.Game;

// The output shares the cycle ends roll over: each metal's bar and coin share is the sum of its
// rock chances, gold taking the rest of the hundred; each gem's share is its spawn chance's part of
// all unlocked gems' chances. Worked out again at every tab change and tree purchase only.
public partial class TheMines
{
    internal const int BarShares = 0, CoinShares = 1, GemShares = 2;

    ref float Share(int family, int index)
    {
        if (family == BarShares) return ref BarShare(index);
        if (family == CoinShares) return ref CoinShare(index);
        return ref GemShare(index);
    }

    /// <summary>The label of a share: family 0 bars, 1 coins, 2 gems; index 1..16.</summary>
    internal ref Label? ShareLabel(int family, int index)
    {
        if (family == BarShares) return ref BarShareLabel(index);
        if (family == CoinShares) return ref CoinShareLabel(index);
        return ref GemShareLabel(index);
    }

    static bool IsKindUnlocked(int family, int index) =>
        family == GemShares ? OreGemsAndCoins.GemUnlocked(index) : OreGemsAndCoins.MetalUnlocked(index);

    /// <summary>Recomputes the 48 shares and their labels; the labels show only over the mines tab.</summary>
    public void UpdateChances()
    {
        MetalShares(BarShares);
        MetalShares(CoinShares);
        GemShareValues();
        for (int family = BarShares; family <= GemShares; family++)
            for (int index = 1; index <= 16; index++)
            {
                var label = ShareLabel(family, index);
                if (label == null) continue;
                label.Object.SetActive(TabScenes.isInMines);
                ShowLocked(label, IsKindUnlocked(family, index));
            }
    }

    void MetalShares(int family)
    {
        float gold = 100f;
        for (int metal = 2; metal <= 16; metal++)
        {
            if (!OreGemsAndCoins.MetalUnlocked(metal)) continue;
            float share = FieldKinds.ChunkChance(metal) + FieldKinds.FullRockChance(metal);
            WriteShare(family, metal, share);
            gold -= share;
        }
        WriteShare(family, 1, gold);
    }

    void GemShareValues()
    {
        float sum = 0f;
        for (int gem = 1; gem <= 16; gem++)
            if (OreGemsAndCoins.GemUnlocked(gem)) sum += FieldKinds.GemSpawnChance(gem);
        if (sum <= 0f)
        {
            WriteShare(GemShares, 1, 100f);
            return;
        }
        for (int gem = 1; gem <= 16; gem++)
        {
            bool unlocked = OreGemsAndCoins.GemUnlocked(gem);
            float share = (unlocked ? FieldKinds.GemSpawnChance(gem) : 0f) / sum * 100f;
            if (unlocked) WriteShare(GemShares, gem, share);
            else GemShare(gem) = share;
        }
    }

    void WriteShare(int family, int index, float share)
    {
        Share(family, index) = share;
        var label = ShareLabel(family, index);
        if (label != null) label.Text = share.ToString("F1", CultureInfo.InvariantCulture) + "%";
    }

    static readonly Color4 LockedShareText = new(0.5f, 0.5f, 0.55f, 1f), LockedShareIcon = new(0.22f, 0.2f, 0.27f, 1f);

    // A kind not yet unlocked shows its cell greyed: its share takes no part in the roll.
    static void ShowLocked(Label label, bool unlocked)
    {
        label.Color = unlocked ? Color4.White : LockedShareText;
        var icon = label.Object.GetComponentInChildren<UiImage>(includeInactive: true);
        if (icon != null) icon.Color = unlocked ? Color4.White : LockedShareIcon;
    }
}
