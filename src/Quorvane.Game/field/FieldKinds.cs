namespace Quorvane.Game;

/// <summary>
/// The field's shared dice and tests: chance rolls, bomb rolls, market uses and pickaxe buffs,
/// with the per-metal and per-gem values reached by index.
/// </summary>
public static partial class FieldKinds
{
    /// <summary>A draw in [0, 100], both ends possible, below the chance.</summary>
    public static bool Roll(float chance) => Rng.Range(0f, 100f) < chance;

    /// <summary>The bombs' roll: a whole number in [0, 100) that the chance exceeds.</summary>
    public static bool BombRoll(float chance) => chance > Rng.Range(0, 100);

    /// <summary>Uses of a market item this session (0 for an index outside the table).</summary>
    public static int Uses(int item)
    {
        var used = TheMarket.itemUsedTimes;
        return used != null && item >= 0 && item < used.Length ? used[item] : 0;
    }

    /// <summary>Pickaxe n's buff applies: it is equipped, or its buff is shared.</summary>
    public static bool PickaxeActive(int n)
    {
        if (TheAnvil.pickaxeNumberEquipped == n - 1) return true;
        var shared = TheAnvil.sharedBuffsEquipped;
        return shared != null && n - 1 >= 0 && n - 1 < shared.Length && shared[n - 1];
    }

    /// <summary>The uniform scale a pop-up or marker carries for metal or gem index 1..16.</summary>
    public static float ScaleCode(int index) => MoveOreMechanics.ScaleCodeOf(index);
}
