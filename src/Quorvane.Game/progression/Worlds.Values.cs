namespace Quorvane.Game;

// Filling the per-world values from the world table, with the two map pieces' bonuses.
public partial class Worlds
{
    /// <summary>Rocks per session of every world, with map piece I's extra rocks once it is found.</summary>
    public void SetMaxRockCoount()
    {
        int bonus = Artifacts.mappiece1_found ? LocalizationScript.map1moreMaxRocks : 0;
        for (int w = 1; w <= WorldCount; w++) RocksOf(w) = Rows[w - 1].Rocks + bonus;
    }

    /// <summary>
    /// Ore and experience multipliers of every world; map piece II multiplies them all, in single
    /// precision as the table's values are (world 12's ore: 130 × 1.11 = 144.3).
    /// </summary>
    public void SetOreAndXPMultiplier()
    {
        float f = Artifacts.mappiece2_found ? 1f + LocalizationScript.map2worldMultiplierIncrease : 1f;
        for (int w = 1; w <= WorldCount; w++)
        {
            OreMultiplierOf(w) = f * Rows[w - 1].OreMultiplier;
            XpMultiplierOf(w) = f * Rows[w - 1].XpMultiplier;
        }
    }

    /// <summary>The constants of the creation step: rock hit points and prices.</summary>
    static void WriteRockHPAndPrices()
    {
        for (int w = 1; w <= WorldCount; w++) RockHPOf(w) = Rows[w - 1].RockHP;
        for (int w = 2; w <= 12; w++) PriceOf(w) = Rows[w - 1].Price;
    }
}
