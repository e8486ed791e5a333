/*
 * Checks the pickaxe buff constants, which are public static fields of TheAnvil filled in during
 * start-up. Table lists each field name with its expected value, and Read fetches the field by
 * reflection, so one table serves both the start-up test and the test of saving and resetting. A
 * separate test credits ores or gems one at a time to see on which credits the equipped pickaxe
 * doubles.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Workshops;

public sealed class AnvilBuffTests : GameTest
{
    // The buff table: thresholds are ints, the rest floats.
    public static readonly TheoryData<string, object> Table = new()
    {
        { "pickaxe1MinedOreDoubleMax", 80 },
        { "pickaxe2DoubleChance", 1.5f },
        { "pickaxe3RockSpawnTime", 1.6f },
        { "pickaxe4Multiplier", 0.2f },
        { "pickaxe5GemDoubleMax", 20 },
        { "pickaxe6LightningTime", 3f },
        { "pickaxe7ArtifactIncrease", 0.05f },
        { "pickaxe8RocksMinedThreshold", 200 },
        { "pickaxe8Multiplier", 1f },
        { "pickaxe9BombChance", 3f },
        { "pickaxe10ItemUseChance", 25f },
        { "pickaxe11Multiplier", 2.2f },
        { "pickaxe12AnomalyspawnChance", 5f },
        { "pickaxe13MinesSpeed", 0.1f },
        { "pickaxe14GemValue", 1f },
        { "pickaxe15RocksMinedThreshold", 100 },
        { "pickaxe15Multiplier", 0.12f },
        { "pickaxe16Multiplier", 3.8f },
        { "pickaxe17AnomalyAnoamalyDamageChance", 4f },
        { "pickaxe18GemValue", 2f },
        { "pickaxe19ItemUsedOreMultiplier", 1.5f },
        { "pickaxe20RocksMinedThreshold", 7000 },
        { "pickaxe21Multiplier", 35f },
        { "pickaxe22OreXpMultiplier", 0.0014f },
    };

    /// <summary>
    /// The null target works because the fields are static. A name in the table that matches no
    /// public field makes the test throw.
    /// </summary>
    static object? Read(string name) => typeof(TheAnvil).GetField(name)!.GetValue(null);

    void StartNewGame()
    {
        StartScene(PersistenceScene.Build);
        Host.Advance(0.2f);
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Start_up_writes_each_buff_constant_with_its_type_and_value(string name, object value)
    {
        StartScene(PersistenceScene.Build);
        Assert.Equal(0d, Convert.ToDouble(Read(name)));
        Host.Advance(0.2f);
        Assert.Equal(value.GetType(), typeof(TheAnvil).GetField(name)!.FieldType);
        Assert.Equal(value, Read(name));
    }

    // A new game credits single ores and gems; the pickaxe's double comes only on its rhythm.
    [Theory]
    [InlineData(false, 0, 80)]
    [InlineData(true, 4, 20)]
    public void The_equipped_pickaxe_doubles_only_every_nth_credit(bool gem, int equipped, int period)
    {
        StartNewGame();
        // Pickaxe numbers start at 0 while the constants' names start at 1, so 0 and 4 go with the
        // periods 80 and 20 held for pickaxe1 and pickaxe5.
        TheAnvil.pickaxeNumberEquipped = equipped;
        var ledger = Host.Scene.FindFirst<OreGemsAndCoins>()!;
        var doubled = new List<int>();
        double before = 0;
        // Two full periods and one more credit show that the count starts over after a double:
        // with period 20, credits 20 and 40 double and 41 does not.
        for (int n = 1; n <= 2 * period + 1; n++)
        {
            if (gem) ledger.GiveGems_ThisRound(1, 1);
            else ledger.GiveOres(1, 1);
            double now = gem ? OreGemsAndCoins.GemsThisRoundOf(1) : OreGemsAndCoins.OreOf(1);
            if (now - before > 1.5) doubled.Add(n);
            else Assert.Equal(1d, now - before, 6);
            before = now;
        }
        Assert.Equal(new[] { period, 2 * period }, doubled);
    }

    [Fact]
    public void The_constants_stay_out_of_the_save_and_survive_a_full_reset()
    {
        StartNewGame();
        Host.Advance(20.5f);
        // Without a save to look at, the key checks below would pass on nothing.
        Assert.NotEmpty(Store.Durable);
        foreach (var row in Table)
        {
            string name = (string)row[0];
            Assert.DoesNotContain(Store.Durable.Keys, k => k.Contains(name, StringComparison.Ordinal));
        }

        var reset = Host.Scene.FindFirst<ResetVariables>()!;
        // Both resets run before the values are read again, so neither may clear a constant.
        reset.ResetBalanceVariables();
        reset.ResetNonBalanceVariables();
        foreach (var row in Table) Assert.Equal(row[1], Read((string)row[0]));
    }
}
