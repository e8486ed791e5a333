namespace Quorvane.Game;

// The artifacts' balance constants. They do not depend on the language; every apply simply
// writes them again. The running counters beside them are the effects' own and stay as they are.
public partial class LocalizationScript
{
    public static float compassChanceAdd, boxingGloveMultiplier, magnetChanceAdd, zonicRingChance, knifeMultiplier,
        swordMultiplier, axeInstaChance, map2worldMultiplierIncrease, estusFlaskDoubleChance, blueRingChance, gemRingChance;
    public static int starCountTotal, map1moreMaxRocks;
    public static int starCount;

    /// <summary>Writes every artifact balance constant; the same values at every call, counters untouched.</summary>
    public static void SetArtifactBuffs()
    {
        brickCountTotal = 123;
        coolRockCountTotal = 100;
        acornCountTotal = 50;
        satchelCountTotal = 50;
        crystalCountTotal = 15;
        hourglassTime = 2;
        compassChanceAdd = 2f;
        boxingGloveMultiplier = 0.04f;
        magnetChanceAdd = 1.2f;
        wandMultiplier = 0.07f;
        zonicRingChance = 8f;
        knifeMultiplier = 0.1f;
        swordMultiplier = 0.1f;
        axeInstaChance = 1.5f;
        fistCritDoubleChance = 5f;
        goldRingMultiplier = 0.4f;
        necklaseMultiplier = 1.6f;
        cookieMultiplierOre = 10f;
        cookieMultiplierXP = 4f;
        cookieMultiplierGem = 1f;
        arrowDamage = 0.1f;
        creeperExplosionIncrease = 0.07f;
        detonatorCountTotal = 20;
        starCountTotal = 10;
        map1healthReduction = 0.05f;
        map2worldMultiplierIncrease = 0.11f;
        map1moreMaxRocks = 25;
        estusFlaskDoubleChance = 20f;
        blueRingChance = 4f;
        gemRingChance = 20f;
        stoneRuneCounTotal = 15;
        goldRuneCountTotal = 10;
        diamondRuneCountTotal = 6;
    }
}
