/*
 * Maps a world number to the static field holding one of its values, so selection, the map and
 * purchases can work by number instead of by field name. Each accessor returns a reference, so a
 * caller can read or assign the field in place. The fields start at zero or false and need filling
 * first: OnCreate runs WriteRockHPAndPrices before it reads PriceOf for the labels. ApplyWorld
 * then copies four of the values into the current ones, and those copies do not follow later
 * writes to the fields. IsOpen combines the bought flags with the two special cases, world 1 and
 * the secret world.
 */
namespace Quorvane.Game;

// The per-world values: written at creation and by the two fill operations, copied on selection.
public partial class Worlds
{
    /// <summary>Rock hit points per world; constants the creation step writes.</summary>
    public static float world1_rockHP;
    public static float world2_rockHP;
    public static float world3_rockHP;
    public static float world4_rockHP;
    public static float world5_rockHP;
    public static float world6_rockHP;
    public static float world7_rockHP;
    public static float world8_rockHP;
    public static float world9_rockHP;
    public static float world10_rockHP;
    public static float world11_rockHP;
    public static float world12_rockHP;
    public static float world13_rockHP;

    /// <summary>Talent-point price of worlds 2..12; constants the creation step writes.</summary>
    public static int world2Price;
    /// <summary>
    /// Worlds 1 and 13 have no price field; their table rows carry price 0.
    /// </summary>
    public static int world3Price;
    public static int world4Price;
    public static int world5Price;
    public static int world6Price;
    public static int world7Price;
    public static int world8Price;
    public static int world9Price;
    public static int world10Price;
    public static int world11Price;
    public static int world12Price;

    /// <summary>The next world's affordability mark has shown since the last purchase; never saved.</summary>
    public static bool setWorldsAffordExcl;

    /// <summary>
    /// A returned reference must point at storage that outlives the call, so unknown numbers get a
    /// static slot rather than a local. RockHPOf, OreMultiplierOf and XpMultiplierOf share this
    /// one, so references held from two out-of-range calls are the same variable.
    /// </summary>
    static float scratchFloat;
    /// <summary>
    /// Shared by RocksOf and PriceOf.
    /// </summary>
    static int scratchInt;
    static bool scratchBool;

    /// <summary>Rock hit points of world 1..13; another number gives a throwaway slot.</summary>
    public static ref float RockHPOf(int world)
    {
        // A switch statement, because a switch expression cannot yield a reference.
        switch (world)
        {
            case 1: return ref world1_rockHP;
            case 2: return ref world2_rockHP;
            case 3: return ref world3_rockHP;
            case 4: return ref world4_rockHP;
            case 5: return ref world5_rockHP;
            case 6: return ref world6_rockHP;
            case 7: return ref world7_rockHP;
            case 8: return ref world8_rockHP;
            case 9: return ref world9_rockHP;
            case 10: return ref world10_rockHP;
            case 11: return ref world11_rockHP;
            case 12: return ref world12_rockHP;
            case 13: return ref world13_rockHP;
        }
        // Cleared on each out-of-range call, so a value written earlier cannot be read back: after
        // RockHPOf(0) = 5f, RockHPOf(14) still reads 0.
        scratchFloat = default;
        return ref scratchFloat;
    }

    /// <summary>Rocks per session of world 1..13; another number gives a throwaway slot.</summary>
    public static ref int RocksOf(int world)
    {
        // With world 5 selected, ApplyWorld gets a reference to totalRocks_world5 here, and its
        // assignment to currentMaxRocks copies the number, not the reference.
        switch (world)
        {
            case 1: return ref totalRocks_world1;
            case 2: return ref totalRocks_world2;
            case 3: return ref totalRocks_world3;
            case 4: return ref totalRocks_world4;
            case 5: return ref totalRocks_world5;
            case 6: return ref totalRocks_world6;
            case 7: return ref totalRocks_world7;
            case 8: return ref totalRocks_world8;
            case 9: return ref totalRocks_world9;
            case 10: return ref totalRocks_world10;
            case 11: return ref totalRocks_world11;
            case 12: return ref totalRocks_world12;
            case 13: return ref totalRocks_world13;
        }
        // An unknown world reads as 0 rocks, and no exception tells the caller that the number was
        // wrong.
        scratchInt = default;
        return ref scratchInt;
    }

    /// <summary>Ore multiplier of world 1..13; another number gives a throwaway slot.</summary>
    public static ref float OreMultiplierOf(int world)
    {
        switch (world)
        {
            case 1: return ref world1_oreMultiplier;
            case 2: return ref world2_oreMultiplier;
            case 3: return ref world3_oreMultiplier;
            case 4: return ref world4_oreMultiplier;
            case 5: return ref world5_oreMultiplier;
            case 6: return ref world6_oreMultiplier;
            case 7: return ref world7_oreMultiplier;
            case 8: return ref world8_oreMultiplier;
            case 9: return ref world9_oreMultiplier;
            case 10: return ref world10_oreMultiplier;
            case 11: return ref world11_oreMultiplier;
            case 12: return ref world12_oreMultiplier;
            case 13: return ref world13_oreMultiplier;
        }
        // Zero again, the same ore multiplier that world 1 has in its table row, so the result
        // alone does not show whether the number was valid.
        scratchFloat = default;
        return ref scratchFloat;
    }

    /// <summary>Experience multiplier of world 1..13; another number gives a throwaway slot.</summary>
    public static ref float XpMultiplierOf(int world)
    {
        switch (world)
        {
            case 1: return ref world1_xpMultiplier;
            case 2: return ref world2_xpMultiplier;
            case 3: return ref world3_xpMultiplier;
            case 4: return ref world4_xpMultiplier;
            case 5: return ref world5_xpMultiplier;
            case 6: return ref world6_xpMultiplier;
            case 7: return ref world7_xpMultiplier;
            case 8: return ref world8_xpMultiplier;
            case 9: return ref world9_xpMultiplier;
            case 10: return ref world10_xpMultiplier;
            case 11: return ref world11_xpMultiplier;
            case 12: return ref world12_xpMultiplier;
            case 13: return ref world13_xpMultiplier;
        }
        scratchFloat = default;
        return ref scratchFloat;
    }

    /// <summary>Price of world 2..12; another number gives a throwaway slot.</summary>
    public static ref int PriceOf(int world)
    {
        // Worlds 1 and 13 match no case and read as price 0, so a caller must check the range
        // before taking 0 as a cost.
        switch (world)
        {
            case 2: return ref world2Price;
            case 3: return ref world3Price;
            case 4: return ref world4Price;
            case 5: return ref world5Price;
            case 6: return ref world6Price;
            case 7: return ref world7Price;
            case 8: return ref world8Price;
            case 9: return ref world9Price;
            case 10: return ref world10Price;
            case 11: return ref world11Price;
            case 12: return ref world12Price;
        }
        scratchInt = default;
        return ref scratchInt;
    }

    /// <summary>Bought flag of world 2..12; another number gives a throwaway slot.</summary>
    public static ref bool UnlockedOf(int world)
    {
        // The secret world has its own flag, isSecretWorldUnlocked, which IsOpen reads directly;
        // UnlockedOf(13) gives the throwaway slot.
        switch (world)
        {
            case 2: return ref isWorld2Unlocked;
            case 3: return ref isWorld3Unlocked;
            case 4: return ref isWorld4Unlocked;
            case 5: return ref isWorld5Unlocked;
            case 6: return ref isWorld6Unlocked;
            case 7: return ref isWorld7Unlocked;
            case 8: return ref isWorld8Unlocked;
            case 9: return ref isWorld9Unlocked;
            case 10: return ref isWorld10Unlocked;
            case 11: return ref isWorld11Unlocked;
            case 12: return ref isWorld12Unlocked;
        }
        // Reads as not bought, and setting true through this reference opens no world. IsOpen
        // tests 2..12 before calling, so it does not reach this slot.
        scratchBool = default;
        return ref scratchBool;
    }

    /// <summary>Whether world 1..13 is open: world 1 always, 2..12 once bought, 13 once the pawn is found.</summary>
    public static bool IsOpen(int world) => world == 1 || (world == SecretWorld ? isSecretWorldUnlocked : world >= 2 && world <= 12 && UnlockedOf(world));
}
