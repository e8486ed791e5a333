/*
 * Pins the shape and the new-game content of the save record, GameData. The first tests hold its
 * field table against the declared fields and fixed positions; the next compare single values and
 * array cells with those of a new record. The last two start from a record whose fields have all
 * been changed, so whatever a manager or a default routine does not write stands out. Adding,
 * moving or retuning a field means updating the matching numbers here.
 */
using System.Reflection;
using Quorvane.Game;

namespace Quorvane.Tests.Record;

public sealed class RecordDefaultsTests : GameTest
{
    [Fact]
    public void Field_table_lists_every_public_field_in_declaration_order_with_its_type()
    {
        // Reflection promises no order for GetFields; sorting by metadata token gives the order of
        // declaration.
        var declared = typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(f => f.MetadataToken).ToList();
        var table = GameData.FieldTable;
        Assert.Equal(1084, table.Count);
        Assert.Equal(declared.Select(f => f.Name), table.Select(f => f.Name));
        var fresh = new GameData();
        for (int i = 0; i < table.Count; i++)
        {
            var type = declared[i].FieldType;
            // A plain field must box to exactly its declared type. For arrays only being an array
            // is compared here, and ArrayDefaults covers their cells.
            Assert.True(table[i].GetBoxed(fresh)?.GetType() == type || (table[i].IsArray && type.IsArray), table[i].Name);
        }
        // The four plain kinds add up to 392 + 392 + 157 + 123 = 1064; with the 20 arrays, which
        // have kinds of their own, that makes the 1084 fields.
        var kinds = table.GroupBy(f => f.Kind).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(392, kinds[RecordFieldKind.Bool]);
        Assert.Equal(392, kinds[RecordFieldKind.Int]);
        Assert.Equal(157, kinds[RecordFieldKind.Float]);
        Assert.Equal(123, kinds[RecordFieldKind.Double]);
        Assert.Equal(20, table.Count(f => f.IsArray));
    }

    /// <summary>
    /// A field inserted or removed shifts each anchor behind it, so the first failing row shows the
    /// block where the order changed. For example, 661 closes one block and 662 opens the next.
    /// </summary>
    [Theory]
    // (field index, name) anchors of every block
    [InlineData(0, "totalArtifactsFound")]
    [InlineData(42, "artifactChances")]
    [InlineData(43, "totalSkillTreeUpgradesPurchased")]
    [InlineData(146, "spawnBigBomg")]
    [InlineData(176, "STU_MoreRock1_IsPurchased")]
    [InlineData(196, "STU_MoreRock1_PurchaseCount")]
    [InlineData(661, "STU_AllExplosionCritChance_PurchaseCount")]
    [InlineData(662, "levelSelected")]
    [InlineData(731, "timesPlayedWorld1")]
    [InlineData(744, "level")]
    [InlineData(750, "isWorldsUnlocked")]
    [InlineData(756, "totalPickaxesCrafted")]
    [InlineData(789, "totalRuby")]
    [InlineData(837, "totalItemsUnlocked")]
    [InlineData(880, "isBarMinePurchased")]
    [InlineData(900, "totalTimePlayed")]
    [InlineData(1024, "totalOresMined")]
    [InlineData(1025, "shouldTutotialBlocksAppear")]
    [InlineData(1034, "goldCurrentHighscore")]
    [InlineData(1068, "theCoreLevel")]
    [InlineData(1083, "displaySkillTreeIcons")]
    public void Blocks_start_where_the_stored_order_puts_them(int index, string name)
    {
        Assert.Equal(name, GameData.FieldTable[index].Name);
    }

    /// <summary>
    /// Values are compared boxed, so the literal has to have the field's own type: 1 for an int, 1f
    /// for a float, 1.0 for a double.
    /// </summary>
    public static TheoryData<string, object> Defaults => new()
    {
        // artifacts
        { "totalArtifactsFound", 0 }, { "cookie_found", false },
        // skill tree
        { "materialsTotalWorth", 1f }, { "miningTimer", 15 }, { "totalRocksToSpawn", 10 }, { "rockSpawnEveryXSecond", 3f },
        { "xpFromRock", 0.01f }, { "totalMaterialRocksSpawning", 1 }, { "destroyRandomRockTime", 5f },
        { "goldChunkChance", 7.5f }, { "fullMeteoriteRockChance", 0.7f }, { "meteoriteChunkChance", 1.198f }, { "fullPrismiteRockChance", 0.21f },
        { "rubySpawnChance", 3.3f }, { "solariteSpawnChance", 0.3f }, { "isGoldRocksSpawning", true }, { "isSilverRocksSpawning", false },
        { "spawnRuby_purchased", false }, { "molotoveFireTimer", 3f }, { "snakeEyeTimer", 5f }, { "snakeEyeOresPerSecond", 10 },
        { "STU_SpawnSlimesstone_IsPurchased", false }, { "STU_2OresToCraftBar_PurchaseCount", 0 },
        // worlds
        { "levelSelected", 1 }, { "isWorld12Unlocked", false }, { "totalWorldsUnlocked", 1 }, { "explorerMultiplier", 0.192f },
        { "expansionIncrease", 0.0044f }, { "goldenHourTimer", 2 }, { "haloMultiplier", 0.25f }, { "beamOfDescrutionChance", 4 },
        { "goldenClover5XChance", 4f }, { "goldenClover10XChance", 2f }, { "environmentalBuffPercent", 0.2f }, { "thorsHammerChance", 4f },
        { "isTalentCollectionRevealed", true }, { "timesPlayedSecretWord", 0 },
        // level, tabs, anvil
        { "level", 1 }, { "xpNeedForNextLvl", 0.25f }, { "didUnlockMasteryPoints", false }, { "topTabRewardAdsWatched", 0 },
        { "totalPickaxesCrafted", 1 }, { "pickaxeNumberEquipped", 0 }, { "pickaxe1Price_ruby", 2.0 }, { "pickaxe13Price_fireOpal", 400.0 },
        { "pickaxe22Price_solarite", 2000.0 },
        // balances, market, mines
        { "totalSolarite", 0.0 }, { "totalPrismiteCoins", 0.0 }, { "totalItemsUnlocked", 2 }, { "coinsCraftingPecentage", 3 },
        { "damagePotionMultiplier", 0.15f }, { "lavaBeerRockHpMultiplier", 0.03f }, { "gunpowderMultiplier", 0.0005f },
        { "lightningCrystalBeamIntervalSeconds", 25f }, { "mushroomGemMultiplierPerRock", 0.00005f }, { "isInMiningSessionWithItems", false },
        { "coinMineTime", 36f }, { "barsMinedCount", 2 }, { "gemMine_speedUpgradePrice", 4.0 }, { "xpMine_xpMinedUpgradePrice", 200.0 },
        // statistics, tutorials, highscores, ending, settings
        { "totalTimePlayed", 0f }, { "mostOresGathered", 0.0 }, { "prismiteFullMined", 0 }, { "shouldTutotialBlocksAppear", true },
        { "tutPlayed_artifacts", false }, { "rocksMinedCurrentHighscore", 0 }, { "xpGainedCurrentHighscore", 0f }, { "theCoreLevel", 1 },
        { "playTooltipAnim", true }, { "highlightCurrenct", true }, { "displayGemS", false },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void New_record_holds_the_new_game_value(string name, object expected)
    {
        // Single throws when a name is missing or listed twice, so a misspelt row fails instead of
        // being passed over.
        Assert.Equal(expected, GameData.FieldTable.Single(f => f.Name == name).GetBoxed(new GameData()));
    }

    /// <summary>
    /// Mostly first, last and odd cells are sampled, which catches a table that is shifted or cut
    /// short. As above, the literal's type must match the element type.
    /// </summary>
    public static TheoryData<string, int, int, object> ArrayDefaults => new()
    {
        // name, length, index, value
        { "artifactChances", 36, 0, 0.001f }, { "artifactChances", 36, 17, 0.000092f }, { "artifactChances", 36, 35, 0.000001f },
        { "cardsChosen", 22, 21, false }, { "cardLevel", 22, 13, 1 }, { "talentCardUpgraded", 22, 0, false },
        { "pickaxeCrafted", 22, 0, true }, { "pickaxeCrafted", 22, 1, false },
        { "pickaxeTime", 22, 0, 0.62f }, { "pickaxeTime", 22, 21, 0.2f }, { "pickaxeDamage", 22, 21, 110f },
        { "pickaxeCritChance", 22, 21, 7.35f }, { "pickaxeCritDamage", 22, 11, 1.9f }, { "pickaxeCircleSize", 22, 21, 2.34f },
        { "pickaxeLevel", 22, 5, 1 }, { "sharedBuffsEquipped", 22, 3, false },
        { "isItemUnlocked", 27, 1, true }, { "isItemUnlocked", 27, 2, false }, { "itemLevel", 27, 26, 1 }, { "inventoryItemCount", 27, 4, 0 },
        { "shopItemPrice", 27, 21, 11000000.0 }, { "itemUpgradePrice", 27, 23, 23000.0 }, { "itemUsedTimes", 27, 0, 0 },
        { "corePrices", 32, 0, 6.8e10 }, { "corePrices", 32, 15, 3.7e9 }, { "corePrices", 32, 31, 12000.0 }, { "coreUpgradePurchased", 32, 9, 0 },
    };

    [Theory]
    [MemberData(nameof(ArrayDefaults))]
    public void New_record_arrays_have_their_length_and_values(string name, int length, int index, object expected)
    {
        var a = (Array)GameData.FieldTable.Single(f => f.Name == name).GetBoxed(new GameData())!;
        Assert.Equal(length, a.Length);
        Assert.Equal(expected, a.GetValue(index));
    }

    [Fact]
    public void Managers_start_with_the_new_game_record_and_copy_every_field_they_own()
    {
        // Every field starts changed, so a field a manager forgets to copy out shows up.
        var d = RecordFixtures.Mutated();
        // All managers write into the same record in turn, so afterwards only fields that none of
        // them copied still hold a changed value.
        foreach (var m in RecordFixtures.AllManagers()) m.SaveData(ref d);
        // The match is exact both ways: a field that a manager forgets adds a name, and an Unowned
        // field that a manager starts to copy removes one. A manager whose starting value differs
        // from the new record shows up too.
        Assert.Equal(RecordFixtures.Unowned.OrderBy(n => n), RecordFixtures.Differences(d, new GameData()).OrderBy(n => n));
    }

    /// <summary>
    /// The routines run one after another on one record, so each field expected to be untouched is
    /// checked before the routine that owns it runs: level is still changed after WorldsSaves and
    /// becomes 1 only through LevelSaves.
    /// </summary>
    [Fact]
    public void A_default_routine_rewrites_only_its_own_block()
    {
        var d = RecordFixtures.Mutated();
        d.WorldsSaves();
        Assert.Equal(0, d.timesPlayedWorld7);
        Assert.Equal(1, d.levelSelected);
        Assert.NotEqual(1, d.level);
        d.LevelSaves();
        Assert.Equal(1, d.level);
        Assert.NotEqual(0, d.topTabRewardAdsWatched);
        d.SkillTreeSaves();
        Assert.Equal(15, d.miningTimer);
        // SkillTreeSaves does not write this field, so it keeps the true of the changed record.
        Assert.True(d.spawnBigBomg);
    }
}
