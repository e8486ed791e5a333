// Generated: the per-node amounts a node's texts write and its purchase applies; 0 until a node's texts write them.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    /// <summary>
    /// These amounts are static, so one set serves the whole program and a write by one caller is
    /// seen by the next reader. They are plain numbers that Field() refuses, as it accepts only
    /// static strings and instance labels. A text key spelled like one of them, such as
    /// miningTimerIncrease, would end in PutText's MissingFieldException.
    /// </summary>
    public static int rockSpawnIncrease;
    public static float rockSpawnWhenMinedChanceIncrease;
    /// <summary>
    /// Named as a decrease, as destroyRandomRockTimeDecrease is further down, but the field itself
    /// fixes no sign. Check how the amount is applied before changing what is stored in it.
    /// </summary>
    public static float rockSpawnEveryXSecondDecrease;
    public static float materialsTotalWorthIncrease;
    public static float gemsTotalWorthIncrease;
    public static float xpFromRockIncrease;
    public static int miningTimerIncrease;
    public static float doubleOreGemXpChanceIncrease;
    public static int materialsFromChunkRocksIncrease;
    public static int materialsFromFullRocksIncrease;
    public static float destroyRandomRockTimeDecrease;
    public static float instaMineChanceIncrease;
    /// <summary>
    /// A chance held as an int, where the other chance amounts here are floats. It can only move in
    /// whole steps: a value of 2.5 would need a cast and would be stored as 2.
    /// </summary>
    public static int smallCircleChanceIncrease;
    public static int smallCircleCountIncrease;
    public static float artifactIncreaseChance;
    public static float mines2XChanceIncrease;
    public static float minesSpeedIncrease;
    public static float gemsIncreaseAllChance;
    public static float oreIncreaseAllChance;
    public static float molotoveSpawnChanceIncrease;
    public static float molotoveFireTimerIncrease;
    public static float molotoveFireSizeIncrease;
    public static float molotoveFireDamageIncrease;
    public static float molotoveExplosionSizeIncrease;
    public static float molotoveExplosionDamageIncrease;
    public static float bigBombSpawnChanceIncrease;
    public static float bigBombDamageIncrease;
    public static float bigBombExplosionSizeIncrease;
    public static float bigBombDoubleExplosionSizeChanceIncrease;
    // Declared with the others; nothing writes or reads these two.
    public static float electricitiyAnomalySpawn2ChanceIncrease;
    public static float bulletSpawn1_2_or3Increase;
    public static float dynamiteSpawnChanceIncrease;
    public static float dynamiteDamageIncrease;
    public static float electricityAnomalyChanceIncrease;
    public static float electricityAnomalySizeIncrease;
    public static float flameAnomalyChanceIncrease;
    public static float flameAnomalySizeIncrease;
    public static float flameAnomalyDamageIncrease;
    public static float flameAnomalyTimerIncrease;
    public static float explosionAnomalyChanceIncrease;
    public static float explosionAnomalySizeIncrease;
    public static float snakeEyeSpawnChanceIncrease;
    public static float snakeEyeTimerIncrease;
    /// <summary>
    /// Whole numbers only, unlike the float chance and timer amounts of the same group above it.
    /// </summary>
    public static int snakeEyeOresPerSecondIncrease;
    public static float bulletChanceIncrease;
    public static float bulletSizeIncrease;
    /// <summary>
    /// From here the fields come in pairs, a metal's chunk chance and then its full-rock chance,
    /// with the metals in the order of numbers 1 to 16. The two switches below make the link, not
    /// the position, so moving a declaration changes nothing while renumbering a case does.
    /// </summary>
    public static float goldChunkChanceIncrease;
    public static float fullGoldRockChanceIncrease;
    public static float silverChunkChanceIncrease;
    public static float fullSilverRockChanceIncrease;
    public static float copperChunkChanceIncrease;
    public static float fullCopperRockChanceIncrease;
    public static float sulfurChunkChanceIncrease;
    public static float fullSulfurRockChanceIncrease;
    public static float obsidianChunkChanceIncrease;
    public static float fullObsidianRockChanceIncrease;
    public static float titaniumChunkChanceIncrease;
    public static float fullTitaniumRockChanceIncrease;
    public static float realgarChunkChanceIncrease;
    public static float fullRealgarRockChanceIncrease;
    public static float rhodoniteChunkChanceIncrease;
    public static float fullRhodoniteRockChanceIncrease;
    public static float meteoriteChunkChanceIncrease;
    public static float fullMeteoriteRockChanceIncrease;
    public static float amberiteChunkChanceIncrease;
    public static float fullAmberiteRockChanceIncrease;
    public static float viridiumChunkChanceIncrease;
    public static float fullViridiumRockChanceIncrease;
    public static float mythrilChunkChanceIncrease;
    public static float fullMythrilRockChanceIncrease;
    public static float digititeChunkChanceIncrease;
    public static float fullDigititeRockChanceIncrease;
    public static float magisiteChunkChanceIncrease;
    public static float fullMagisiteRockChanceIncrease;
    public static float edeniteChunkChanceIncrease;
    public static float fullEdeniteRockChanceIncrease;
    /// <summary>
    /// The pair of number 16, the highest that the two lookups accept. A further metal needs its
    /// own two fields and a new case in both switches.
    /// </summary>
    public static float prismiteChunkChanceIncrease;
    public static float fullPrismiteRockChanceIncrease;

    /// <summary>Chunk-chance amount of metal 1..16.</summary>
    public static ref float ChunkChanceIncreaseOf(int index)
    {
        // Each case returns a reference to the field and not its value, so the caller can write
        // through it: ChunkChanceIncreaseOf(3) = 0.5f sets copperChunkChanceIncrease itself. A
        // result kept in an ordinary float variable is a copy, and changing that copy leaves the
        // field as it was.
        switch (index)
        {
            // Numbering starts at 1, so a caller with a zero-based position must add 1 first.
            case 1: return ref goldChunkChanceIncrease;
            case 2: return ref silverChunkChanceIncrease;
            case 3: return ref copperChunkChanceIncrease;
            case 4: return ref sulfurChunkChanceIncrease;
            case 5: return ref obsidianChunkChanceIncrease;
            case 6: return ref titaniumChunkChanceIncrease;
            case 7: return ref realgarChunkChanceIncrease;
            case 8: return ref rhodoniteChunkChanceIncrease;
            case 9: return ref meteoriteChunkChanceIncrease;
            case 10: return ref amberiteChunkChanceIncrease;
            case 11: return ref viridiumChunkChanceIncrease;
            case 12: return ref mythrilChunkChanceIncrease;
            case 13: return ref digititeChunkChanceIncrease;
            case 14: return ref magisiteChunkChanceIncrease;
            case 15: return ref edeniteChunkChanceIncrease;
            case 16: return ref prismiteChunkChanceIncrease;
            // A reference has to point at a real variable, so there is no neutral result to hand
            // back. Numbers such as 0, 17 or -1 throw before an amount is read or written.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Full-rock-chance amount of metal 1..16.</summary>
    public static ref float FullRockChanceIncreaseOf(int index)
    {
        // The numbers must name the same metals as in ChunkChanceIncreaseOf: 5 is obsidian in
        // both. The two amounts of a metal are separate fields, so writing one leaves the other
        // alone. If the switches drifted apart, a caller using one number for both would mix two
        // metals without an error.
        switch (index)
        {
            case 1: return ref fullGoldRockChanceIncrease;
            case 2: return ref fullSilverRockChanceIncrease;
            case 3: return ref fullCopperRockChanceIncrease;
            case 4: return ref fullSulfurRockChanceIncrease;
            case 5: return ref fullObsidianRockChanceIncrease;
            case 6: return ref fullTitaniumRockChanceIncrease;
            case 7: return ref fullRealgarRockChanceIncrease;
            case 8: return ref fullRhodoniteRockChanceIncrease;
            case 9: return ref fullMeteoriteRockChanceIncrease;
            case 10: return ref fullAmberiteRockChanceIncrease;
            case 11: return ref fullViridiumRockChanceIncrease;
            case 12: return ref fullMythrilRockChanceIncrease;
            case 13: return ref fullDigititeRockChanceIncrease;
            case 14: return ref fullMagisiteRockChanceIncrease;
            case 15: return ref fullEdeniteRockChanceIncrease;
            case 16: return ref fullPrismiteRockChanceIncrease;
            // The same range rule as for the chunk chances: a loop over the metals has to run from
            // 1 to 16 inclusive.
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }
}
