namespace Quorvane.Game;

// What a mining session reads of the anvil: the equipped pickaxe's stats with every bonus of the
// moment applied, and the mining circle's scale.
public partial class TheAnvil
{
    /// <summary>The mining circle whose scale follows the pickaxe's circle size.</summary>
    public static Transform? miningCircle;

    // The equipped pickaxe's circle size, and its plain base stats (what the comparison colours measure against).
    public static float currectCircleSize;
    public static float currentPickaxeTime2, currentPickaxeDamage2, currentCritChance2, currentCritDamage2, currectCircleSize2;

    /// <summary>Damage, crit chance, crit damage and swing time of the equipped pickaxe with the session's bonuses, and its plain copies.</summary>
    public static void SetPickaxeDamage()
    {
        int e = pickaxeNumberEquipped;
        if (!IsPickaxe(e)) return;
        float glove = Artifacts.boxingglove_found ? LocalizationScript.boxingGloveMultiplier : 0f;
        float potion = UsesAtLeastOnce(0) * TheMarket.damagePotionMultiplier;
        float damageBonus = 1f + Worlds.risingPowerIncreaseTotal + glove + potion + TheMarket.totalDamageMushroom;
        currentPickaxeDamage = pickaxeDamage[e] * damageBonus;
        float knife = Artifacts.knife_found ? LocalizationScript.knifeMultiplier : 0f;
        currentCritChance = (knife + 1f + TheMarket.chickenCritChanceMultiplier * UsesAtLeastOnce(4)) * pickaxeCritChance[e];
        float sword = Artifacts.sword_found ? LocalizationScript.swordMultiplier : 0f;
        currentCritDamage = (sword + 1f + TheMarket.fishCritDamageMultiplier * UsesAtLeastOnce(5)) * pickaxeCritDamage[e];
        // With no coffee the divisor is exactly 1: the base time stands as it is.
        currentPickaxeTime = pickaxeTime[e] / (1f + TheMarket.coffeePickaxeSpeedMultiplier * UsesAtLeastOnce(10));
        currentPickaxeTime2 = pickaxeTime[e];
        currentPickaxeDamage2 = pickaxeDamage[e];
        currentCritChance2 = pickaxeCritChance[e];
        currentCritDamage2 = pickaxeCritDamage[e];
        currectCircleSize2 = pickaxeCircleSize[e];
    }

    /// <summary>
    /// Scales the mining circle: the equipped pickaxe's size, with the session's growth, the crayons'
    /// jitter (drawn afresh at every call) and the cake; crayons and cake count two uses at most.
    /// </summary>
    public static void SetCircleSize()
    {
        int e = pickaxeNumberEquipped;
        if (!IsPickaxe(e)) return;
        currectCircleSize = pickaxeCircleSize[e];
        int crayons = FieldKinds.Uses(9), cakes = FieldKinds.Uses(8);
        float crayon = crayons >= 1 ? Rng.Range(-0.05f, TheMarket.crayonsCircleSizeMaxPercent) * Math.Min(crayons, 2) : 0f;
        float cake = cakes >= 1 ? TheMarket.cakeCircleSizeMultiplier * Math.Min(cakes, 2) : 0f;
        float scale = currectCircleSize * (crayon + (1f + Worlds.expansionIncreaseTotal + SkillTree.circleSize10SecTotal)) * (1f + cake);
        if (miningCircle != null) miningCircle.LocalScale = new Vector3(scale, scale, 1f);
    }

    // A bonus that depends on a use count counts only from one use on.
    static int UsesAtLeastOnce(int item)
    {
        int u = FieldKinds.Uses(item);
        return u >= 1 ? u : 0;
    }
}
