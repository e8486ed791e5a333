namespace Quorvane.Game;

/// <summary>How the experience needed for the next level grows.</summary>
public partial class LevelMechanics
{
    /// <summary>
    /// The factor by which the need grows on reaching <paramref name="newLevel"/>: 2.2 up to level 3,
    /// 1.73 at level 4, then 0.015 less for each level, never below 1.12.
    /// </summary>
    public static float NeedGrowthFactor(int newLevel)
    {
        if (newLevel <= 3) return 2.2f;
        float factor = 1.73f;
        if (newLevel == 4) return factor;
        // Once at the floor it stays there, so a damaged huge level ends the loop early.
        for (int i = 0; i < newLevel - 1 && factor > 1.12f; i++)
        {
            factor -= 0.015f;
            if (factor < 1.12f) factor = 1.12f;
        }
        return factor;
    }
}
