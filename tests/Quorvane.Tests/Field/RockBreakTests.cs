/*
 * Checks what a rock leaves behind when it breaks: ores, gems, experience, statistics and the
 * break particle. Each test sets flags on a grown rock and breaks it with one blow of 1e6, far
 * beyond its health. The results are read from the static totals and from HandOutCounter, which
 * tells how many pop-ups left the pool. Drops either appear as pop-ups or, past the on-screen
 * caps, are credited at once.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class RockBreakTests : FieldTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so these values are set again before every
    /// one; a test that needs others overwrites them in its body.
    /// </summary>
    public RockBreakTests()
    {
        SetMiningSceen.isInMiningSession = true;
        SkillTree.materialsFromChunkRocks = 3;
        SkillTree.materialsFromFullRocks = 3;
        Worlds.rockDoubleSizeIncrease = 2;
    }

    /// <summary>
    /// The factors multiply. A full rock gives 3 ores, and size, anomaly and double drop each
    /// double that: 3 * 2 * 2 * 2 = 24. A plain rock gives 1.
    /// </summary>
    [Theory]
    // kind (0 plain, 1 chunk, 2 full), big, anomaly hit, double drop, ore pop-ups
    [InlineData(0, false, false, false, 1)]
    [InlineData(1, false, false, false, 3)]
    [InlineData(2, false, false, false, 3)]
    [InlineData(1, false, false, true, 6)]
    [InlineData(2, true, false, false, 6)]
    [InlineData(2, true, true, false, 12)]
    [InlineData(2, true, true, true, 24)]
    public void Drop_counts_follow_kind_size_anomaly_hits_and_double_drops(int kind, bool big, bool anomaly, bool doubleDrop, int ores)
    {
        // The flag alone switches the double drop between rows; the count on the next line is 1 in
        // all of them and doubles nothing without it.
        Artifacts.satchel_found = doubleDrop;
        LocalizationScript.satchelCountTotal = 1;
        StartField();
        var rock = GrownRock();
        if (kind == 1) { rock.isChunk = true; rock.isGoldChunk = true; }
        if (kind == 2) { rock.isFull = true; rock.isFullGold = true; }
        rock.isDoubleInSize = big;
        rock.hitByAnomalies = anomaly;

        rock.DamageRock(1e6f, false);

        Assert.Equal(ores, HandOutCounter.Of("OrePopUp"));
        // However many ores fall, the rock itself counts as one.
        Assert.Equal(1, Stats.totalRocksMined);
    }

    [Fact]
    public void Past_the_pop_up_caps_ores_and_gems_are_credited_directly()
    {
        SkillTree.spawnRuby_purchased = true;
        StartField();
        var rock = GrownRock();
        rock.isChunk = true;
        rock.isGoldChunk = true;
        rock.didGemSpawn = true;
        rock.didRubySpawn = true;
        // Both counters are set to their caps, so no pop-up may appear. The chunk's 3 ores and the
        // one ruby must reach the totals directly instead.
        SetMiningSceen.totalOresOnScreen = 235;
        SetMiningSceen.totalGemsOnScreen = 70;

        rock.DamageRock(1e6f, false);

        Assert.Equal(0, HandOutCounter.Of("OrePopUp"));
        Assert.Equal(0, HandOutCounter.Of("GemsPopUp"));
        Assert.Equal(3, OreGemsAndCoins.mostOresMined);
        Assert.Equal(1, OreGemsAndCoins.mostGemsMined);
        Assert.Equal(1, Stats.totalGemsMined);
        Assert.Equal(1, Stats.rubyMined);
    }

    [Theory]
    // ores the chunk drops, credits made one by one
    [InlineData(200, 200)]
    [InlineData(int.MaxValue, 236)] // a damaged save's count: 235 on their own, the rest in one go
    public void Past_the_cap_a_huge_drop_is_credited_in_full_without_a_loop_per_ore(int drop, int credits)
    {
        StartField();
        var rock = GrownRock();
        rock.isChunk = true;
        rock.isGoldChunk = true;
        SkillTree.materialsFromChunkRocks = drop;
        SetMiningSceen.totalOresOnScreen = 235;
        // The worth is a double, so drop * worth below is worked out in double and does not
        // overflow for int.MaxValue.
        double worth = SkillTree.materialsTotalWorth * OreGemsAndCoins.OreValueMultiplier();

        rock.DamageRock(1e6f, false);

        // Credits are counted by the call: 200 ores make 200, while the huge drop makes 235 single
        // ones and one for all the rest, 236.
        Assert.Equal(credits, OreGemsAndCoins.mostOresMined);
        // Credited in full, neither wrapped nor cut at the cap (some credits roll a double).
        Assert.InRange(Stats.totalOresMined, drop * worth, 2.0 * drop * worth);
    }

    [Fact]
    public void Outside_a_session_a_rock_drops_no_ores_but_its_gem_and_experience()
    {
        StartField();
        var rock = GrownRock();
        rock.didGemSpawn = true;
        rock.didQuartzSpawn = true;
        // The constructor has started a session, so it is switched off here, after the rock has
        // grown and just before it breaks.
        SetMiningSceen.isInMiningSession = false;

        rock.DamageRock(1e6f, false);

        Assert.Equal(0, HandOutCounter.Of("OrePopUp"));
        Assert.Equal(1, HandOutCounter.Of("GemsPopUp"));
        Assert.True(LevelMechanics.xpThisRound > 0f);
        Assert.Equal(1, SetMiningSceen.rocksMinedThisRound);
    }

    /// <summary>
    /// A rock starts with 1 grant, and anomaly and double drop add 1 each, which makes 3; size
    /// doubles that to 6. The gem bonus adds 4 to a rock of normal size, but a big gem rock gets
    /// only its 2.
    /// </summary>
    [Theory]
    // big, gem rock with the node, anomaly, double drop, grants
    [InlineData(false, false, false, false, 1)]
    [InlineData(false, true, false, false, 5)]
    [InlineData(false, false, true, true, 3)]
    [InlineData(true, true, false, false, 2)]
    [InlineData(true, false, true, true, 6)]
    public void Experience_grants_count_per_size_step_and_bonus(bool big, bool gem, bool anomaly, bool doubleDrop, int grants)
    {
        SkillTree.STU_GemRocksGiveMoreXP_IsPurchased = true;
        StartField();
        var rock = GrownRock();
        rock.isDoubleInSize = big;
        rock.didGemSpawn = gem;
        rock.hitByAnomalies = anomaly;

        Assert.Equal(grants, rock.ExperienceGrants(doubleDrop));
    }

    /// <summary>
    /// The first break takes the last slot, 199 to 200, and the second finds none free and shows no
    /// particle. After 1.1 s only one slot comes back, and one particle lies in the pool.
    /// </summary>
    [Fact]
    public void The_break_particle_is_capped_and_frees_its_slot_after_a_second()
    {
        StartField();
        var rock = GrownRock();
        SpawnProjectiles.brokenRocksOnScreen = 199;

        rock.DamageRock(1e6f, false);
        Assert.Equal(200, SpawnProjectiles.brokenRocksOnScreen);
        var second = GrownRock();
        second.DamageRock(1e6f, false);
        Assert.Equal(200, SpawnProjectiles.brokenRocksOnScreen);

        Host.Advance(1.1f);
        Assert.Equal(199, SpawnProjectiles.brokenRocksOnScreen);
        Assert.Single(Pool.RockBreakKind.Pool);
    }

    /// <summary>
    /// Size doubles the gems to 2, but the marker stuck on the rock is a single object. Giving it
    /// back once per gem would put it in the pool twice.
    /// </summary>
    [Fact]
    public void A_gem_rock_gives_its_marker_back_once_however_many_gems_it_drops()
    {
        SkillTree.spawnRuby_purchased = true;
        SkillTree.rubySpawnChance = 101f;
        StartField();
        var rock = GrownRock();
        // Kept before the blow, so that the test still holds the marker once the rock has given it
        // back.
        var marker = rock.currentGem!;
        rock.isDoubleInSize = true;

        rock.DamageRock(1e6f, false);

        Assert.Equal(2, HandOutCounter.Of("GemsPopUp"));
        Assert.True(rock.returnedGem);
        Assert.Single(Pool.GemStuckRockKind.Pool);
        Assert.False(marker.ActiveSelf);
    }
}
