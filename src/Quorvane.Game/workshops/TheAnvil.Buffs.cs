/*
 * Holds the tuning numbers of the pickaxe buffs as plain static fields, which SetBuffConstants
 * fills in one pass. Until that method has run the fields read 0, so it must come before the first
 * use of a buff. The number in a field's name counts pickaxes from 1, while the catalogue methods
 * of this class count from 0.
 */
namespace Quorvane.Game;

// The pickaxe buffs' balance constants: written at start-up, never saved, the same in every game.
public partial class TheAnvil
{
    // Pickaxe n's constants are named pickaxe<n>…, in pickaxe order.
    public static int pickaxe1MinedOreDoubleMax;
    public static float pickaxe2DoubleChance;
    public static float pickaxe3RockSpawnTime;
    public static float pickaxe4Multiplier;
    public static int pickaxe5GemDoubleMax;
    public static float pickaxe6LightningTime;
    public static float pickaxe7ArtifactIncrease;
    /// <summary>
    /// Pickaxes 8 and 15 have two constants, a count and a multiplier; change one with the other in
    /// mind.
    /// </summary>
    public static int pickaxe8RocksMinedThreshold;
    public static float pickaxe8Multiplier;
    public static float pickaxe9BombChance;
    public static float pickaxe10ItemUseChance;
    public static float pickaxe11Multiplier;
    public static float pickaxe12AnomalyspawnChance;
    public static float pickaxe13MinesSpeed;
    public static float pickaxe14GemValue;
    public static int pickaxe15RocksMinedThreshold;
    public static float pickaxe15Multiplier;
    public static float pickaxe16Multiplier;
    public static float pickaxe17AnomalyAnoamalyDamageChance;
    public static float pickaxe18GemValue;
    public static float pickaxe19ItemUsedOreMultiplier;
    public static int pickaxe20RocksMinedThreshold;
    public static float pickaxe21Multiplier;
    public static float pickaxe22OreXpMultiplier;

    /// <summary>Writes the 24 pickaxe-buff constants; the same values at every call.</summary>
    public static void SetBuffConstants()
    {
        // Plain assignments that read no other state, so a repeated call is harmless but
        // overwrites whatever was changed in these fields since the last one. A new constant needs
        // a line here as well as its field, or it stays 0.
        pickaxe1MinedOreDoubleMax = 80;
        pickaxe2DoubleChance = 1.5f;
        pickaxe3RockSpawnTime = 1.6f;
        pickaxe4Multiplier = 0.2f;
        pickaxe5GemDoubleMax = 20;
        pickaxe6LightningTime = 3f;
        pickaxe7ArtifactIncrease = 0.05f;
        pickaxe8RocksMinedThreshold = 200;
        pickaxe8Multiplier = 1f;
        pickaxe9BombChance = 3f;
        pickaxe10ItemUseChance = 25f;
        pickaxe11Multiplier = 2.2f;
        pickaxe12AnomalyspawnChance = 5f;
        pickaxe13MinesSpeed = 0.1f;
        pickaxe14GemValue = 1f;
        pickaxe15RocksMinedThreshold = 100;
        pickaxe15Multiplier = 0.12f;
        pickaxe16Multiplier = 3.8f;
        pickaxe17AnomalyAnoamalyDamageChance = 4f;
        pickaxe18GemValue = 2f;
        pickaxe19ItemUsedOreMultiplier = 1.5f;
        pickaxe20RocksMinedThreshold = 7000;
        pickaxe21Multiplier = 35f;
        pickaxe22OreXpMultiplier = 0.0014f;
    }
}
