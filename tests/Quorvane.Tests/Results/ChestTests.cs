/*
 * Drives the treasure chest by calling its trigger handler or DamageChest directly, with no
 * physics step in between. StartChest builds the scene, fixes the random draws and only then
 * activates the chest, so it has to run before the fields are used. The tests read hit points,
 * crack children, played sounds and static counters; the clock moves only through Host.Advance,
 * which the burst and the squash need.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Currency;

namespace Quorvane.Tests.Results;

/// <summary>The ending's chest wears down under plain hits, cracks twice and bursts into the ending.</summary>
public class ChestTests : GameTest
{
    TreasureChestMechanics chest = null!;
    Collider pickaxe = null!;
    AudioManager audio = null!;

    void StartChest()
    {
        StartScene(scene =>
        {
            audio = new SceneObject("AudioManager").AddComponent<AudioManager>();
            new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>();
            var o = new SceneObject("TreasureChest");
            // Inactive until its children, its component and the scripted draws are in place, so
            // the activation at the end of StartChest finds them all.
            o.SetActive(false);
            new SceneObject("treasureChestFull", o.Transform);
            new SceneObject("treasureChestBroken1", o.Transform);
            new SceneObject("treasureChestBroken2", o.Transform);
            chest = o.AddComponent<TreasureChestMechanics>();
            pickaxe = new SceneObject("Pickaxe") { Layer = 6 }.AddComponent<DiscCollider>();
        });
        Rng.Source = new ScriptedRandom();
        chest.Object.SetActive(true);
    }

    int Cracks() => audio.Played.Count(s => s == "ChestCrack");

    [Fact]
    public void The_chest_bursts_on_the_416th_plain_hit_and_starts_the_ending()
    {
        StartChest();
        for (int i = 0; i < 415; i++) chest.OnTriggerEnter(pickaxe);
        Assert.False(chest.isChestBroken);
        // 415 plain hits of 125 leave 125 of 52,000, so the next one lands exactly on zero.
        Assert.Equal(125f, chest.hp);
        Assert.True(chest.treasureChestBroken2!.ActiveSelf);
        Assert.Equal(2, Cracks());
        chest.OnTriggerEnter(pickaxe);
        Assert.True(chest.isChestBroken);
        Assert.True(TheEnding.playEnding);
        Assert.Equal(416, Stats.totalPickaxeHits);
        // A hit on the chest once broken is not counted.
        chest.OnTriggerEnter(pickaxe);
        Assert.Equal(416, Stats.totalPickaxeHits);
        Host.Advance(1f);
        Assert.False(chest.Object.ActiveSelf);
    }

    [Fact]
    public void The_first_crack_shows_on_the_hit_after_two_thirds()
    {
        StartChest();
        // The threshold is compared before the damage is taken: the first 125 goes from 100 above
        // it to 25 below without a crack, and the next hit finds it passed.
        chest.hp = chest.chestHP_Crack1 + 100f;
        chest.DamageChest(125f);
        Assert.Equal(0, Cracks());
        Assert.True(chest.treasureChestfull!.ActiveSelf);
        chest.DamageChest(125f);
        Assert.Equal(1, Cracks());
        Assert.True(chest.treasureChestBroken1!.ActiveSelf);
    }

    [Fact]
    public void Bombs_and_anomalies_do_nothing_while_the_clock_is_stopped()
    {
        StartChest();
        var fire = new SceneObject("Fire") { Layer = 21 }.AddComponent<DiscCollider>();
        chest.OnTriggerEnter(fire);
        Assert.Equal(TheEnding.finalChestHP, chest.hp);
        SetMiningSceen.isInMiningSession = true;
        chest.OnTriggerEnter(fire);
        Assert.Equal(TheEnding.finalChestHP - 125f, chest.hp);
    }

    /// <summary>
    /// Draws count in hundredths: 0.04 is 4 and crits for 3 × 125 = 375, while 0.05 is exactly 5
    /// and stays plain. A crit still counts as one hit.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 375f, 1)]
    [InlineData(0.05f, 125f, 0)]
    public void A_pickaxe_hit_crits_for_three_plain_hits_below_a_draw_of_5(float draw, float damage, int crits)
    {
        StartChest();
        Rng.Source = new ScriptedRandom(draw);
        chest.OnTriggerEnter(pickaxe);
        Assert.Equal(TheEnding.finalChestHP - damage, chest.hp);
        Assert.Equal(crits, Stats.totalPickaxeCrits);
        Assert.Equal(1, Stats.totalPickaxeHits);
    }

    /// <summary>
    /// Against a plain hit of 125 the rows are worth 1.5, 2.5, 3, 1, 0.6 and 1.75 hits; layers 8
    /// and 27 do nothing.
    /// </summary>
    [Theory]
    [InlineData(21, 187.5f)]
    [InlineData(24, 312.5f)]
    [InlineData(25, 375f)]
    [InlineData(26, 125f)]
    [InlineData(22, 75f)]
    [InlineData(23, 218.75f)]
    [InlineData(8, 0f)]
    [InlineData(27, 0f)]
    public void Each_bomb_and_anomaly_layer_takes_its_own_share_of_a_plain_hit_with_its_tree_bonus(int layer, float damage)
    {
        StartChest();
        SetMiningSceen.isInMiningSession = true;
        SkillTree.molotoveFireDamage = 0.5f;
        SkillTree.molotoveExplosionDamage = 1.5f;
        SkillTree.dynamiteDamage = 0.5f;
        SkillTree.bigBombDamage = 3f;
        SkillTree.flameAnomalyDamage = 0.75f;
        var other = new SceneObject("Other") { Layer = layer }.AddComponent<DiscCollider>();
        chest.OnTriggerEnter(other);
        Assert.InRange(TheEnding.finalChestHP - chest.hp, damage - 0.01f, damage + 0.01f);
        Assert.Equal(0, Stats.totalPickaxeHits);
    }

    [Fact]
    public void A_hit_squashes_the_chest_for_a_fifth_of_a_second_and_a_hit_meanwhile_starts_it_again()
    {
        StartChest();
        var rest = chest.Transform.LocalScale;
        chest.DamageChest(125f);
        Host.Advance(0.05f);
        var s = chest.Transform.LocalScale;
        Assert.True(s.X < rest.X && s.Y > rest.Y);
        Host.Advance(0.1f);
        chest.DamageChest(125f);
        // The new hit puts the resting scale back at once, so repeated hits do not compound the
        // squash.
        Assert.Equal(rest, chest.Transform.LocalScale);
        Host.Advance(0.1f);
        // Had the first squash run on, it would have ended 0.05 s after the second hit; a full
        // squash 0.1 s after it shows the restart.
        Assert.Equal(new Vector3(rest.X / 1.1f, rest.Y / 0.9f, rest.Z), chest.Transform.LocalScale);
        Host.Advance(0.15f);
        Assert.Equal(rest, chest.Transform.LocalScale);
    }
}
