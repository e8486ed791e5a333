namespace Quorvane.Game;

// Artifact constants and every-N-th counters that rocks read and advance.
public partial class LocalizationScript
{
    public static float map1healthReduction, arrowDamage, creeperExplosionIncrease, fistCritDoubleChance;
    public static int brickCountTotal, satchelCountTotal, crystalCountTotal, detonatorCountTotal,
        stoneRuneCounTotal, goldRuneCountTotal, diamondRuneCountTotal;
    public static int brickCount, satchelCount, crystalCount, detonatorCount, stoneRuneCount, goldRuneCount,
        diamondRuneCount;
}
