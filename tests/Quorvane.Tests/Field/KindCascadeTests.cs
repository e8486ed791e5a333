/*
 * Checks in which order a rock tries its possible kinds and gems, using scripted random draws.
 * Each test sets the unlocks and chances, takes a rock, and only then installs the script, so
 * draws made while the field starts or the rock is handed out cannot use it up. It then calls
 * SetRandomRocks or SpawnGem directly and reads the flags, the active look and sometimes the
 * number of draws. Metals come before the rainbow rock, gold after both, and a plain look is what
 * remains.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class KindCascadeTests : FieldTest
{
    /// <summary>
    /// Gold is not among these fifteen flags, and the tests below reach it without any unlock.
    /// </summary>
    static void UnlockAllMetals()
    {
        SkillTree.isSilverRocksSpawning = SkillTree.isCopperRocksSpawning = SkillTree.isSulfurRocksSpawning = true;
        SkillTree.isObsidianRocksSpawning = SkillTree.isTitaniumRocksSpawning = SkillTree.isRealgarRocksSpawning = true;
        SkillTree.isRhodoniteRocksSpawning = SkillTree.isMeteoriteRocksSpawning = SkillTree.isAmberiteRocksSpawning = true;
        SkillTree.isViridiumRocksSpawning = SkillTree.isMythrilRocksSpawning = SkillTree.isDigititeRocksSpawning = true;
        SkillTree.isMagisiteRocksSpawning = SkillTree.isEdeniteRocksSpawning = SkillTree.isPrismiteRocksSpawning = true;
    }

    RockMechanics Rock()
    {
        StartField();
        return HandOutRock();
    }

    [Fact]
    public void A_full_prismite_hit_wins_while_every_later_metal_still_draws_and_gold_is_not_tried()
    {
        UnlockAllMetals();
        var rock = Rock();
        // Prismite chunk misses, prismite full hits; every later draw would hit.
        var dice = new FieldRandom(1f, 0f);
        Rng.Source = dice;

        rock.SetRandomRocks();

        Assert.True(rock.isFullPrismite);
        Assert.True(rock.isFull);
        Assert.False(rock.isChunk);
        for (int m = 1; m <= 15; m++) Assert.False(rock.IsChunkOf(m) || rock.IsFullOf(m));
        // Fifteen metals with a chunk and a full draw each make 30. Stopping at the hit would give
        // 2, and trying gold would give more than 30.
        Assert.Equal(30, dice.Units);
        // Whole numbers choose between the plain looks, so none may be drawn for a metal rock.
        Assert.Equal(0, dice.Whole);
        Assert.True(rock.LookOf(16).full!.Object.ActiveSelf);
    }

    [Fact]
    public void A_rainbow_comes_after_the_metals_and_keeps_gold_untried()
    {
        SkillTree.isSilverRocksSpawning = true;
        Worlds.isRainbowRocksChosen = true;
        Worlds.rainbowRockSpawnChance = 5f;
        var rock = Rock();
        var dice = new FieldRandom(1f, 1f, 0f);
        Rng.Source = dice;

        rock.SetRandomRocks();

        Assert.True(rock.isRainbwoRock);
        Assert.False(rock.isGoldChunk || rock.isFullGold);
        // Two silver misses and the rainbow hit; a fourth draw would mean gold was tried.
        Assert.Equal(3, dice.Units);
        Assert.Equal(1, Stats.rainbowRocksSpawned);
        Assert.True(rock.rainbowRock!.Object.ActiveSelf);
    }

    [Fact]
    public void Once_the_tried_chances_fill_the_hundred_the_next_kind_tried_is_hit()
    {
        SkillTree.isSilverRocksSpawning = true;
        // Each miss takes its chance off the range of the next draw. The chunk draws 100 of 100
        // against 60 and misses, the full rock draws 40 of 40 against 40 and misses, and gold is
        // left with 0, which is below its chance.
        SkillTree.silverChunkChance = 60f;
        SkillTree.fullSilverRockChance = 40f;
        var rock = Rock();
        // Both silver draws land on the top of their range and miss; gold then draws in [0, 0].
        Rng.Source = new FieldRandom(1f, 1f, 1f);

        rock.SetRandomRocks();

        Assert.True(rock.isGoldChunk);
        Assert.False(rock.isSilverChunk || rock.isFullSilver);
    }

    [Fact]
    public void A_plain_rock_takes_one_of_the_two_plain_looks()
    {
        // With gold at zero and the other metals locked, no draw can hit and the rock stays plain.
        SkillTree.goldChunkChance = 0f;
        SkillTree.fullGoldRockChance = 0f;
        var rock = Rock();

        Rng.Source = new FieldRandom().Ints(1);
        rock.SetRandomRocks();
        Assert.Same(rock.regularRock!.Object, rock.currentActiveRock);
        Assert.True(rock.currentActiveRock!.ActiveSelf);

        // Clears the first look, so that the second roll starts with none showing.
        rock.SetAllOff(false);
        Rng.Source = new FieldRandom().Ints(2);
        rock.SetRandomRocks();
        Assert.Same(rock.regularRock2!.Object, rock.currentActiveRock);
        Assert.False(rock.regularRock.Object.ActiveSelf);
        Assert.Equal(0, rock.MaterialIndex);
    }

    [Fact]
    public void The_gem_cascade_runs_from_the_rarest_unlocked_gem_and_hangs_one_marker()
    {
        SkillTree.spawnRuby_purchased = true;
        SkillTree.spawnQuartz_purchased = true;
        var rock = Rock();
        // Quartz misses, ruby hits.
        Rng.Source = new FieldRandom(1f, 0f);

        rock.SpawnGem();

        Assert.True(rock.didRubySpawn);
        Assert.False(rock.didQuartzSpawn);
        Assert.Equal(1, rock.GemIndex);
        // The count covers the whole test, so handing out the rock must not have taken a marker
        // either.
        Assert.Equal(1, HandOutCounter.Of("GemStuckRock"));
        // As a child of the rock, the marker follows it.
        Assert.Same(rock.Transform, rock.currentGem!.Transform.Parent);
        Assert.Equal(0.25f, rock.currentGem.Transform.LocalScale.X);
    }

    [Fact]
    public void Without_an_unlocked_gem_no_marker_is_taken()
    {
        // No gem is bought here, so the cascade has nothing to try.
        var rock = Rock();
        rock.SpawnGem();
        Assert.False(rock.didGemSpawn);
        Assert.Equal(0, HandOutCounter.Of("GemStuckRock"));
    }
}
