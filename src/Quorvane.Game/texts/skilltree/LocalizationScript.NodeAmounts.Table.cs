// Generated: what buying each node adds, by node object name; a name no table lists leaves its field as it is.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    // type 1 → rockSpawnIncrease
    internal static readonly Dictionary<string, int> MoreRocksAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_MoreRocks_1"] = 6,
        ["TreeUpgrade_MoreRocks_2"] = 6,
        ["TreeUpgrade_MoreRocks_3"] = 6,
        ["TreeUpgrade_MoreRocks_4"] = 6,
        ["TreeUpgrade_MoreRocks_5"] = 6,
        ["TreeUpgrade_MoreRocks_6"] = 6,
        ["TreeUpgrade_MoreRocks_7"] = 6,
        ["TreeUpgrade_MoreRocks_8"] = 6,
        ["TreeUpgrade_MoreRocks_9"] = 6,
        ["TreeUpgrade_MoreRocks_10"] = 6,
        ["TreeUpgrade_MoreRocks_11"] = 6,
        ["TreeUpgrade_MoreRocks_12"] = 6,
        ["TreeUpgrade_MoreRocks_13"] = 6,
        ["TreeUpgrade_MoreRocks_15"] = 6,
        ["TreeUpgrade_MoreRocks_16"] = 6,
        ["TreeUpgrade_MoreRocks_19"] = 6,
        ["TreeUpgrade_MoreRocks_20"] = 6,
        ["TreeUpgrade_MoreRocks_14"] = 7,
        ["TreeUpgrade_MoreRocks_17"] = 7,
        ["TreeUpgrade_MoreRocks_18"] = 7,
    };

    // type 2 → rockSpawnWhenMinedChanceIncrease
    internal static readonly Dictionary<string, float> MineRockSpawnRockAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_MineRockSpawnRock1"] = 4f,
        ["TreeUpgrade_MineRockSpawnRock2"] = 4f,
        ["TreeUpgrade_MineRockSpawnRock3"] = 4f,
        ["TreeUpgrade_MineRockSpawnRock4"] = 1.7f,
        ["TreeUpgrade_MineRockSpawnRock5"] = 1.5f,
        ["TreeUpgrade_MineRockSpawnRock6"] = 1.3f,
        ["TreeUpgrade_MineRockSpawnRock7"] = 1.2f,
        ["TreeUpgrade_MineRockSpawnRock8"] = 1.2f,
        ["TreeUpgrade_MineRockSpawnRock9"] = 0.7f,
        ["TreeUpgrade_MineRockSpawnRock10"] = 0.6f,
    };

    // type 3 → rockSpawnEveryXSecondDecrease
    internal static readonly Dictionary<string, float> SpawnRockEverySecondAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_SpawnRockEverySecond1"] = 0.5f,
        ["TreeUpgrade_SpawnRockEverySecond2"] = 0.5f,
        ["TreeUpgrade_SpawnRockEverySecond3"] = 0.9f,
        ["TreeUpgrade_SpawnRockEverySecond4"] = 0.3f,
        ["TreeUpgrade_SpawnRockEverySecond5"] = 0.3f,
        ["TreeUpgrade_SpawnRockEverySecond6"] = 0.1f,
        ["TreeUpgrade_SpawnRockEverySecond7"] = 0.1f,
        ["TreeUpgrade_SpawnRockEverySecond8"] = 0.1f,
    };

    // type 9 → materialsTotalWorthIncrease
    internal static readonly Dictionary<string, float> OreValueAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_OreValue1"] = 1f,
        ["TreeUpgrade_OreValue2"] = 2f,
        ["TreeUpgrade_OreValue3"] = 3f,
        ["TreeUpgrade_OreValue4"] = 3f,
        ["TreeUpgrade_OreValue5"] = 4f,
        ["TreeUpgrade_OreValue6"] = 6f,
        ["TreeUpgrade_OreValue7"] = 11f,
        ["TreeUpgrade_OreValue8"] = 18f,
        ["TreeUpgrade_OreValue9"] = 100f,
        ["TreeUpgrade_OreValue10"] = 7f,
        ["TreeUpgrade_OreValue11"] = 18f,
        ["TreeUpgrade_OreValue12"] = 72f,
        ["TreeUpgrade_OreValue13"] = 45f,
        ["TreeUpgrade_OreValue14"] = 35f,
    };

    // type 10 → gemsTotalWorthIncrease
    internal static readonly Dictionary<string, float> GemValueAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_GemValue1"] = 1f,
        ["TreeUpgrade_GemValue2"] = 1f,
        ["TreeUpgrade_GemValue3"] = 1f,
        ["TreeUpgrade_GemValue4"] = 1f,
        ["TreeUpgrade_GemValue5"] = 1f,
        ["TreeUpgrade_GemValue6"] = 1f,
        ["TreeUpgrade_GemValue7"] = 1f,
    };

    // type 11 → xpFromRockIncrease
    internal static readonly Dictionary<string, float> MoreXPAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_MoreXP1"] = 0.01f,
        ["TreeUpgrade_MoreXP2"] = 0.08f,
        ["TreeUpgrade_MoreXP3"] = 0.02f,
        ["TreeUpgrade_MoreXP4"] = 0.04f,
        ["TreeUpgrade_MoreXP5"] = 0.47f,
        ["TreeUpgrade_MoreXP6"] = 0.9f,
        ["TreeUpgrade_MoreXP7"] = 2.5f,
        ["TreeUpgrade_MoreXP8"] = 2.5f,
        ["TreeUpgrade_MoreXP9"] = 3.4f,
        ["TreeUpgrade_MoreXP10"] = 8.2f,
        ["TreeUpgrade_MoreXP11"] = 1.31f,
        ["TreeUpgrade_MoreXP12"] = 0.27f,
    };

    // type 13 → miningTimerIncrease
    internal static readonly Dictionary<string, int> MoreTimeAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_MoreTime1"] = 1,
        ["TreeUpgrade_MoreTime2"] = 1,
        ["TreeUpgrade_MoreTime3"] = 1,
        ["TreeUpgrade_MoreTime4"] = 1,
        ["TreeUpgrade_MoreTime5"] = 1,
        ["TreeUpgrade_MoreTime6"] = 1,
        ["TreeUpgrade_MoreTime7"] = 1,
    };

    // type 14 → doubleOreGemXpChanceIncrease
    internal static readonly Dictionary<string, float> DoubleValueChanceAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_DoubleValueChance1"] = 1f,
        ["TreeUpgrade_DoubleValueChance2"] = 1f,
        ["TreeUpgrade_DoubleValueChance3"] = 1f,
        ["TreeUpgrade_DoubleValueChance4"] = 1f,
        ["TreeUpgrade_DoubleValueChance5"] = 1f,
        ["TreeUpgrade_DoubleValueChance6"] = 1f,
        ["TreeUpgrade_DoubleValueChance7"] = 1f,
    };

    // type 15 → materialsFromChunkRocksIncrease
    internal static readonly Dictionary<string, int> ChunkOreDropAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_ChunkOreDrop1"] = 1,
        ["TreeUpgrade_ChunkOreDrop2"] = 1,
        ["TreeUpgrade_ChunkOreDrop3"] = 2,
    };

    // type 16 → materialsFromFullRocksIncrease
    internal static readonly Dictionary<string, int> FullOreDropAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_FullOreDrop1"] = 1,
        ["TreeUpgrade_FullOreDrop2"] = 1,
        ["TreeUpgrade_FullOreDrop3"] = 1,
        ["TreeUpgrade_FullOreDrop4"] = 2,
    };

    // type 17 → destroyRandomRockTimeDecrease
    internal static readonly Dictionary<string, float> DestroyRandomRockAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_DestroyRandomRock1"] = 1f,
        ["TreeUpgrade_DestroyRandomRock2"] = 2f,
        ["TreeUpgrade_DestroyRandomRock3"] = 0.6f,
        ["TreeUpgrade_DestroyRandomRock4"] = 0.6f,
    };

    // type 18 → instaMineChanceIncrease
    internal static readonly Dictionary<string, float> InstaMineRockAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_InstaMineRock1"] = 0.75f,
        ["TreeUpgrade_InstaMineRock2"] = 0.75f,
        ["TreeUpgrade_InstaMineRock3"] = 0.75f,
    };

    // type 20 → artifactIncreaseChance
    internal static readonly Dictionary<string, float> ArtifactSpawnChanceAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_ArtifactSpawnChance1"] = 0.08f,
        ["TreeUpgrade_ArtifactSpawnChance2"] = 0.08f,
        ["TreeUpgrade_ArtifactSpawnChance3"] = 0.08f,
        ["TreeUpgrade_ArtifactSpawnChance4"] = 0.08f,
    };

    // type 21 → mines2XChanceIncrease
    internal static readonly Dictionary<string, float> Mines2XChanceAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_Mines2XChance1"] = 5f,
        ["TreeUpgrade_Mines2XChance2"] = 5f,
    };

    // type 22 → minesSpeedIncrease
    internal static readonly Dictionary<string, float> MinesSpeedAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_MinesSpeed1"] = 0.05f,
        ["TreeUpgrade_MinesSpeed2"] = 0.05f,
    };

    // type 19 → smallCircleChanceIncrease and smallCircleCountIncrease, written together
    internal static readonly Dictionary<string, (int Chance, int Count)> SmallCircleAroundAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_SmallCircleAround1"] = (15, 1),
        ["TreeUpgrade_SmallCircleAround2"] = (15, 2),
        ["TreeUpgrade_SmallCircleAround3"] = (25, 4),
        ["TreeUpgrade_SmallCircleAround4"] = (25, 8),
    };

    // type 36 → gemsIncreaseAllChance, with the node's gem count N and whether it means every gem
    internal static readonly Dictionary<string, (int Gems, float Amount, bool AllGems)> GemsSpawnChanceAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_GemsSpawnChance2gems"] = (2, 0.08f, false),
        ["TreeUpgrade_GemsSpawnChance4gems"] = (4, 0.08f, false),
        ["TreeUpgrade_GemsSpawnChance6gems"] = (6, 0.07f, false),
        ["TreeUpgrade_GemsSpawnChance8gems"] = (8, 0.07f, false),
        ["TreeUpgrade_GemsSpawnChance10gems"] = (10, 0.06f, false),
        ["TreeUpgrade_GemsSpawnChance12gems"] = (12, 0.06f, false),
        ["TreeUpgrade_GemsSpawnChance14gems"] = (14, 0.05f, false),
        ["TreeUpgrade_GemsSpawnChance16gems"] = (16, 0.05f, true),
    };

    // type 81 → oreIncreaseAllChance, with the node's metal count N and whether it means every metal
    internal static readonly Dictionary<string, (int Metals, float Amount, bool AllMetals)> SpawnChanceRocksAmounts = new(StringComparer.Ordinal)
    {
        ["TreeUpgrade_SpawnChance2Rocks"] = (2, 0.07f, false),
        ["TreeUpgrade_SpawnChance4Rocks"] = (4, 0.06f, false),
        ["TreeUpgrade_SpawnChance6Rocks"] = (6, 0.05f, false),
        ["TreeUpgrade_SpawnChance8Rocks"] = (8, 0.05f, false),
        ["TreeUpgrade_SpawnChance10Rocks"] = (10, 0.04f, false),
        ["TreeUpgrade_SpawnChance12Rocks"] = (12, 0.04f, false),
        ["TreeUpgrade_SpawnChance14Rocks"] = (14, 0.03f, false),
        ["TreeUpgrade_SpawnChance16Rocks"] = (16, 0.03f, true),
    };

    /// <summary>The metal nodes by type code 37..80: metal 1..16, kind, and the amount a Full or Chunk purchase adds.</summary>
    internal static readonly (int Metal, MetalNodeKind Kind, float Amount)[] MetalNodes =
    {
        (1, MetalNodeKind.Full, 0.4f), // 37 FullGold
        (1, MetalNodeKind.Chunk, 0.55f), // 38 GoldChunk
        (2, MetalNodeKind.Rocks, 0f), // 39 UnlockSilver
        (2, MetalNodeKind.Full, 0.33f), // 40 FullSilver
        (2, MetalNodeKind.Chunk, 0.45f), // 41 SilverChunk
        (3, MetalNodeKind.Rocks, 0f), // 42 UnlockCopper
        (3, MetalNodeKind.Chunk, 0.38f), // 43 CopperChunk
        (3, MetalNodeKind.Full, 0.28f), // 44 FullCopper
        (4, MetalNodeKind.Rocks, 0f), // 45 SulfurSpawn
        (4, MetalNodeKind.Chunk, 0.32f), // 46 SulfurChunk
        (4, MetalNodeKind.Full, 0.24f), // 47 SulfurFull
        (5, MetalNodeKind.Rocks, 0f), // 48 SpawnObsidian
        (5, MetalNodeKind.Chunk, 0.28f), // 49 ObsidianChunk
        (5, MetalNodeKind.Full, 0.21f), // 50 ObsidianFull
        (6, MetalNodeKind.Chunk, 0.24f), // 51 TitaniumChunk
        (6, MetalNodeKind.Full, 0.18f), // 52 TitaniumFull
        (7, MetalNodeKind.Rocks, 0f), // 53 SpawnRealgar
        (7, MetalNodeKind.Full, 0.16f), // 54 FullRhealgar
        (7, MetalNodeKind.Chunk, 0.21f), // 55 RhealgarChunk
        (8, MetalNodeKind.Rocks, 0f), // 56 SpawnRhodonite
        (8, MetalNodeKind.Full, 0.14f), // 57 RhodoniteFull
        (8, MetalNodeKind.Chunk, 0.19f), // 58 RhodoniteChunk
        (9, MetalNodeKind.Chunk, 0.17f), // 59 MeteoriteChunk
        (9, MetalNodeKind.Full, 0.13f), // 60 MeteoriteFull
        (10, MetalNodeKind.Rocks, 0f), // 61 AmberiteSpawn
        (10, MetalNodeKind.Full, 0.11f), // 62 AmberiteFull
        (10, MetalNodeKind.Chunk, 0.15f), // 63 AmberiteChunk
        (11, MetalNodeKind.Rocks, 0f), // 64 ViridiumSpawn
        (11, MetalNodeKind.Full, 0.1f), // 65 ViridiumFull
        (11, MetalNodeKind.Chunk, 0.13f), // 66 ViridiumChunk
        (12, MetalNodeKind.Rocks, 0f), // 67 MythrilSpawn
        (12, MetalNodeKind.Full, 0.09f), // 68 MythrilFull
        (12, MetalNodeKind.Chunk, 0.12f), // 69 MythrilChunk
        (13, MetalNodeKind.Chunk, 0.11f), // 70 DigititeChunk
        (13, MetalNodeKind.Full, 0.08f), // 71 DigititeFull
        (14, MetalNodeKind.Rocks, 0f), // 72 MagisiteSpawn
        (14, MetalNodeKind.Full, 0.08f), // 73 MagisiteFull
        (14, MetalNodeKind.Chunk, 0.1f), // 74 MagisiteChunk
        (15, MetalNodeKind.Rocks, 0f), // 75 EdeniteSpawn
        (15, MetalNodeKind.Full, 0.07f), // 76 EdeniteFull
        (15, MetalNodeKind.Chunk, 0.09f), // 77 EdeniteChunk
        (16, MetalNodeKind.Rocks, 0f), // 78 PrismiteSpawn
        (16, MetalNodeKind.Full, 0.06f), // 79 PrismiteFull
        (16, MetalNodeKind.Chunk, 0.08f), // 80 PrismiteChunk
    };
}

/// <summary>The three kinds of metal node: the Rocks unlock, the full-rock chance and the chunk chance.</summary>
public enum MetalNodeKind { Rocks, Full, Chunk }
