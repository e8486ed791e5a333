/*
 * Pins what a single contact costs a rock, by the layer and tag of the thing that touched it, and
 * what else a pickaxe hit or an ore beam sets off. A test sets the static game values, starts the
 * field, takes a rock that has finished growing and calls HandleContact on it. The outcome is read
 * from the rock's hit points and flags, from the Stats counters and from HandOutCounter, which
 * tells how many pooled objects of a kind were handed out.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class RockDamageTableTests : FieldTest
{
    /// <summary>
    /// W is the world's base hit points, which hazards take a share of; P is the damage of a plain
    /// pickaxe hit, which the remaining damaging rows multiply.
    /// </summary>
    const float W = 120f, P = 2f;

    /// <summary>
    /// A tag can decide the damage within a layer: Cactus costs nothing on layer 12 but W / 7 on
    /// layer 13. Session and world can shut a layer off: layer 9 deals 60 in a session and 0
    /// outside, layer 11 deals 40 in world 8 and 0 in world 1, while layer 27 deals 1.4 either way.
    /// </summary>
    public static TheoryData<int, string, bool, int, float> Rows() => new()
    {
        // layer, tag, in session, world, damage
        { 9, "Untagged", true, 1, W * 0.5f },
        { 9, "Untagged", false, 1, 0f },
        { 11, "Untagged", true, 8, W / 3f },
        { 11, "Untagged", true, 1, 0f },
        { 12, "ToxicBarrelExplosion", true, 1, W * 0.5f },
        { 12, "AcidCollider", true, 1, W / 3f },
        { 12, "Cactus", true, 1, 0f },
        { 13, "Cactus", true, 1, W / 7f },
        { 13, "CactusSpike", true, 1, W / 3f },
        { 13, "IceSpike", true, 1, W / 1.4f },
        { 13, "Firework", true, 1, W / 14f },
        { 14, "DarkCloudLightning", true, 1, W / 3f },
        { 14, "Eel", true, 1, W * 0.25f },
        { 15, "MushroomPosion", true, 1, W / 6f },
        { 15, "Untagged", true, 1, 0f },
        { 16, "Anything", true, 1, W / 3f },
        { 17, "GlitchyExplosion", true, 1, W / 3f },
        { 17, "GlitchyLightning", true, 1, W * 0.5f },
        { 17, "GlitchyBigExplosion", true, 1, W * 0.25f },
        { 18, "Untagged", true, 1, P * 1000f },
        { 21, "Untagged", true, 1, P * 1.5f },
        { 22, "Untagged", true, 1, P * 0.6f },
        { 23, "Untagged", true, 1, P * 1.25f },
        { 24, "Untagged", true, 1, P * 2f * 1.1f },
        { 25, "Untagged", true, 1, P * 3f * 1.2f },
        { 26, "Untagged", true, 1, P * 0.75f * 1.3f },
        { 27, "Untagged", true, 1, P * 0.7f },
        { 27, "Untagged", false, 1, P * 0.7f },
        { 6, "Untagged", false, 1, P },
        { 7, "Untagged", true, 1, P },
        { 5, "Untagged", true, 1, 0f },
        { 20, "Untagged", true, 1, 0f },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_layer_and_tag_deals_its_damage(int layer, string tag, bool inSession, int world, float damage)
    {
        // The five bonuses differ so that a row worked out with the wrong one fails. Rows holds
        // them as one plus the bonus, for example 2 * 3 * 1.2 = 7.2 on layer 25.
        SkillTree.molotoveFireDamage = 0.5f;
        SkillTree.flameAnomalyDamage = 0.25f;
        SkillTree.molotoveExplosionDamage = 0.1f;
        SkillTree.dynamiteDamage = 0.2f;
        SkillTree.bigBombDamage = 0.3f;
        Worlds.levelSelected = world;
        StartField();
        var rock = GrownRock();
        // A million hit points keep the largest hit, 2000 on layer 18, from breaking the rock.
        // Floats of that size step by 0.0625, hence the comparison to one decimal: W / 14 is
        // 8.571, is read back as 8.5625, and both round to 8.6.
        rock.rockHP = 1e6f;
        SetMiningSceen.isInMiningSession = inSession;

        rock.HandleContact(layer, tag, Vector3.Zero);

        Assert.Equal(damage, 1e6f - rock.rockHP, 1);
    }

    [Fact]
    public void Hazard_damage_follows_the_world_base_times_arrows_and_the_environmental_buff()
    {
        Artifacts.arrows_found = true;
        LocalizationScript.arrowDamage = 0.5f;
        Worlds.isEnvironmentalBuffChosen = true;
        Worlds.environmentalBuffPercent = 0.2f;
        // One use at a multiplier of 1 divides the rock's 120 by 1 + 1, which gives the 60 checked
        // below.
        TheMarket.itemUsedTimes[13] = 1;
        TheMarket.lavaBeerRockHpMultiplier = 1f;
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var rock = GrownRock();
        Assert.Equal(60f, rock.rockHP);

        rock.HandleContact(16, "Untagged", Vector3.Zero);

        // The bonuses add up to 1 + 0.5 + 0.2 = 1.7 instead of multiplying to 1.8. The hazard
        // takes its third from the full 120, not from the reduced 60, so the hit is 68 and the
        // rock ends at -8: hit points are not clamped at zero.
        Assert.Equal(60f - 1.7f * W / 3f, rock.rockHP, 2);
    }

    [Fact]
    public void An_insta_mine_and_a_crit_on_one_hit_both_count_and_the_crit_effect_is_capped_at_five()
    {
        // Chances are compared with draws on a scale of 100, so 101 hits whatever is drawn.
        SkillTree.instaMineChance = 101f;
        TheAnvil.currentCritChance = 101f;
        TheAnvil.currentCritDamage = 2f;
        Worlds.isCritHitEffectChosen = true;
        Worlds.critHitEffectChance = 101f;
        SpawnProjectiles.totalCritEffectsOnscreen = 5;
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var rock = GrownRock();

        rock.HandleContact(RockMechanics.PickaxeLeftLayer, "Untagged", Vector3.Zero);

        Assert.True(rock.isRockBroken);
        Assert.Equal(1, Stats.totalPickaxeInstaMineHits);
        Assert.Equal(1, Stats.totalPickaxeCrits);
        Assert.Equal(1, Stats.criticalStrikesTriggers);
        // At five effects on screen the trigger is still counted above; only the effect object is
        // held back.
        Assert.Equal(0, HandOutCounter.Of("CritHitEffect"));
    }

    [Fact]
    public void The_brick_adds_a_heavy_hit_on_every_hit_past_its_total()
    {
        Artifacts.brick_found = true;
        LocalizationScript.brickCountTotal = 3;
        StartField();
        var rock = GrownRock();
        rock.rockHP = 1e6f;

        // The count runs 1, 2, 3 and the fourth hit passes the total, adds P * 100 and starts
        // again from zero, so hits 4 and 8 are heavy: 16 + 400 = 416. A period of three would also
        // give two heavy hits but leave the count at 2, which is why the count is checked too.
        for (int i = 0; i < 8; i++) rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);

        Assert.Equal(8 * P + 2 * P * 100f, 1e6f - rock.rockHP, 1);
        Assert.Equal(0, LocalizationScript.brickCount);
    }

    [Fact]
    public void Bombs_roll_per_pickaxe_hit_and_stop_at_their_caps()
    {
        SkillTree.spawnMolotoves = true;
        SkillTree.molotoveSpawnChance = 100f;
        SkillTree.spawnDynamites = true;
        SkillTree.dynamiteSpawnChance = 100f;
        SpawnProjectiles.dynamitesOnScreen = 10;
        StartField();
        var rock = GrownRock();
        rock.rockHP = 1e6f;

        rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);

        Assert.Equal(1, HandOutCounter.Of("Molotov"));
        Assert.Equal(0, HandOutCounter.Of("Dynamite"));
    }

    [Fact]
    public void An_ore_beam_turns_a_chunk_rock_full_and_a_full_rock_stays_as_it_is()
    {
        SkillTree.isSilverRocksSpawning = true;
        SkillTree.isCopperRocksSpawning = true;
        SkillTree.totalMaterialRocksSpawning = 3;
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var rock = GrownRock();
        rock.isSilverChunk = true;
        rock.isChunk = true;
        // Scripted just before the contact, so that draws made while the rock was set up cannot
        // use the numbers up.
        Rng.Source = new FieldRandom().Ints(3, 1);

        rock.HandleContact(10, "Untagged", Vector3.Zero);

        Assert.True(rock.isFull);
        Assert.True(rock.isFullCopper);
        // The old chunk flag survives the change to full copper, so a chunk flag alone does not
        // tell what a rock is made of now.
        Assert.True(rock.isSilverChunk);
        Assert.Equal(2, rock.MaterialIndex);
        Rng.Source = new FieldRandom().Ints(2, 1);
        rock.HandleContact(10, "Untagged", Vector3.Zero);
        Assert.False(rock.isFullSilver);
    }
}
