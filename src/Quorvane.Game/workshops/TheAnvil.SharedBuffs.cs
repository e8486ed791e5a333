namespace Quorvane.Game;

// Shared buffs: marked crafted pickaxes whose buffs apply besides the equipped one's. The number
// of marks is limited; marking one more drops the oldest mark, first in, first out.
public partial class TheAnvil
{
    /// <summary>Pickaxes in the order they were marked, oldest first. It may hold stale entries (no longer marked) and repeats.</summary>
    public static Queue<int> sharedBuffOrder = new();

    /// <summary>How many marks may stand at once.</summary>
    public static int SharedBuffLimit => Math.Clamp(Worlds.totalSharedBuffs, 0, PickaxeCount);

    /// <summary>The shared-buff toggle: marks or unmarks the selected pickaxe, evicting the oldest mark when the limit is reached.</summary>
    public void SharedBuffsEquipped()
    {
        if (TabScenes.playSound) audioManager?.Play("UIClick1");
        int i = pickaxeNumberSelected;
        if (!IsPickaxe(i)) return;
        int limit = SharedBuffLimit;
        if (limit == 0)
        {
            SetSharedBuff(i, false);
            return;
        }
        if (sharedBuffsEquipped[i])
        {
            SetSharedBuff(i, false);
            RemoveFromOrder(i);
            return;
        }
        // One marked pickaxe at most gives way; stale entries on the way are dropped.
        while (sharedBuffOrder.Count >= limit)
        {
            int j = sharedBuffOrder.Dequeue();
            if (IsPickaxe(j) && sharedBuffsEquipped[j])
            {
                SetSharedBuff(j, false);
                break;
            }
        }
        SetSharedBuff(i, true);
        sharedBuffOrder.Enqueue(i);
    }

    /// <summary>Writes one mark and shows it on its slot and, for the selected pickaxe, on the toggle.</summary>
    public void SetSharedBuff(int index, bool on)
    {
        if (!IsPickaxe(index)) return;
        sharedBuffsEquipped[index] = on;
        Show(At(sharedBuffIcons, index), on);
        if (index == pickaxeNumberSelected) Show(sharedBuffButtonCheckmark, on);
    }

    /// <summary>Drops every entry of <paramref name="index"/> from the marking order, keeping the others' order.</summary>
    public static void RemoveFromOrder(int index)
    {
        int n = sharedBuffOrder.Count;
        for (int k = 0; k < n; k++)
        {
            int j = sharedBuffOrder.Dequeue();
            if (j != index) sharedBuffOrder.Enqueue(j);
        }
    }

    /// <summary>
    /// At start-up the order is rebuilt from the saved marks in index order: each marked pickaxe is
    /// toggled off and on again, so marks beyond the limit give way oldest first.
    /// </summary>
    void RebuildSharedBuffOrder()
    {
        for (int i = 0; i < PickaxeCount; i++)
        {
            Show(At(sharedBuffIcons, i), false);
            if (!sharedBuffsEquipped[i]) continue;
            Show(At(sharedBuffIcons, i), true);
            pickaxeNumberSelected = i;
            SharedBuffsEquipped();
            SharedBuffsEquipped();
        }
    }
}
