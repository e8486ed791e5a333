namespace Quorvane.Game;

/// <summary>The session values of the equipped pickaxe, as far as a session needs them before the anvil is built.</summary>
public partial class TheAnvil
{
    /// <summary>The mining circle whose scale follows the pickaxe's circle size.</summary>
    public static Transform? miningCircle;

    /// <summary>Damage, crit chance, crit damage and swing time of the equipped pickaxe.</summary>
    public static void SetPickaxeDamage()
    {
        int k = Math.Clamp(pickaxeNumberEquipped, 0, pickaxeDamage.Length - 1);
        currentPickaxeDamage = pickaxeDamage[k] * (1f + Worlds.risingPowerIncreaseTotal);
        currentCritChance = pickaxeCritChance[k];
        currentCritDamage = pickaxeCritDamage[k];
        currentPickaxeTime = pickaxeTime[k];
    }

    /// <summary>Scales the mining circle from the pickaxe's circle size and the circle bonuses.</summary>
    public static void SetCircleSize()
    {
        if (miningCircle == null) return;
        int k = Math.Clamp(pickaxeNumberEquipped, 0, pickaxeCircleSize.Length - 1);
        float s = pickaxeCircleSize[k] * (1f + SkillTree.circleSize10SecTotal + Worlds.expansionIncreaseTotal);
        miningCircle.LocalScale = new Vector3(s, s, 1f);
    }
}
