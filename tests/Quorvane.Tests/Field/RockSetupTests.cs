/*
 * Checks how a rock is set up when it is handed out, and how it looks from then until it breaks:
 * hit points, crack thresholds, size, grow-in, drawing order and which child object is shown.
 * Static game values are set before the rock is taken, because they are read while it is set up.
 * HandOutRock gives a rock that is still growing and GrownRock one that can be damaged. DamageRock
 * then drives the crack stages directly, without the layer and tag rules of HandleContact.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class RockSetupTests : FieldTest
{
    /// <summary>
    /// A big rock has 2.5 times the base, 300. The reductions divide instead of subtracting: 120 /
    /// (1 + 0.5) = 80 for the map piece, and two beers at 0.25 each add up to the same 0.5 and so
    /// the same 80.
    /// </summary>
    [Theory]
    // big, map piece reduction, lava beer uses, expected hit points
    [InlineData(false, 0f, 0, 120f)]
    [InlineData(true, 0f, 0, 300f)]
    [InlineData(false, 0.5f, 0, 80f)]
    [InlineData(false, 0f, 2, 80f)]
    public void Hit_points_and_crack_thresholds_follow_the_world_size_and_items(bool big, float mapReduction, int beerUses, float hp)
    {
        Worlds.isBigRocksChosen = big;
        Worlds.rockDoubleSizeChance = 101f;
        Artifacts.mappiece1_found = mapReduction > 0;
        LocalizationScript.map1healthReduction = mapReduction;
        TheMarket.itemUsedTimes[13] = beerUses;
        TheMarket.lavaBeerRockHpMultiplier = 0.25f;
        StartField();

        var rock = HandOutRock();

        Assert.Equal(hp, rock.rockHP, 3);
        // Both thresholds come from the final hit points, after size and items, so a big rock
        // cracks at 200 and 100.
        Assert.Equal(hp * 2f / 3f, rock.rockHP_Crack1, 3);
        Assert.Equal(hp / 3f, rock.rockHP_Crack2, 3);
        Assert.Equal(big ? 1 : 0, Stats.bigRocksSpawned);
        Assert.Equal(big, rock.isDoubleInSize);
    }

    [Theory]
    [InlineData(1, false, 0.70f)]
    [InlineData(4, false, 0.65f)]
    [InlineData(12, true, 0.65f * 1.75f)]
    public void Size_is_drawn_smaller_in_the_narrow_worlds_and_grows_for_big_rocks(int world, bool big, float expected)
    {
        Worlds.levelSelected = world;
        Worlds.isBigRocksChosen = big;
        Worlds.rockDoubleSizeChance = 101f;
        StartField();
        // Set after StartField so that draws made while the field is built do not use up the
        // script. Even a unit of 1, which is 100 on the chance scale, stays below 101, so the big
        // row is big whatever draw its chance gets.
        Rng.Source = new FieldRandom(1f, 1f, 0f);

        var rock = HandOutRock();

        Assert.Equal(expected, rock.rockScale, 4);
        // The scale along z is 0, not 1, so code that compares or copies a rock's scale must
        // expect a flat one.
        Assert.Equal(new Vector3(expected, expected, 0f), rock.Transform.LocalScale);
    }

    [Fact]
    public void Hits_before_the_grow_in_has_finished_change_nothing()
    {
        StartField();
        var rock = HandOutRock();
        Host.Advance(0.1f);

        // At 0.1 s the rock is still growing and keeps its 120 hit points, yet the hit is counted
        // and its sound starts. Half a second after the hand-out the same contact takes the usual
        // 2.
        rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);

        Assert.Equal(120f, rock.rockHP);
        Assert.Equal(1, Stats.totalPickaxeHits);
        Assert.Equal(1, Sounds.PickaxeHitStarts);
        Host.Advance(0.4f);
        rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);
        Assert.Equal(118f, rock.rockHP);
    }

    [Fact]
    public void Damage_cracks_at_two_thirds_and_one_third_and_breaks_at_zero()
    {
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var rock = GrownRock();
        var look = rock.currentActiveRock!;

        // 120 - 40 lands exactly on the threshold of 80, so reaching a threshold is enough to
        // crack. The next two hits land on 40 and 0 in the same way.
        rock.DamageRock(40f, false);
        Assert.True(rock.isCrack1);
        Assert.False(look.ActiveSelf);
        Assert.True(rock.currentBrokenRock1!.ActiveSelf);

        rock.DamageRock(40f, false);
        Assert.True(rock.isCrack2);
        // The crack flags exclude each other: entering the second stage clears the first, and the
        // looks swap with them.
        Assert.False(rock.isCrack1);
        Assert.True(rock.currentBrokenRock2!.ActiveSelf);
        Assert.False(rock.currentBrokenRock1!.ActiveSelf);

        rock.DamageRock(40f, false);
        Assert.True(rock.isRockBroken);
        Assert.False(rock.Object.ActiveSelf);
        // Breaking hands the rock back to the pool at once, switched off and no longer counted on
        // screen, so a broken rock must not be used as if it were still in the field.
        Assert.True(Pool.IsIdle(rock.Object));
        Assert.Equal(0, SetMiningSceen.totalRocksOnScreen);
    }

    [Fact]
    public void Rocks_a_fraction_of_a_unit_apart_draw_by_height_and_a_chunk_overlay_stays_between_them()
    {
        StartField();
        SkillTree.goldChunkChance = 100f;
        SkillTree.fullGoldRockChance = 0f;
        var behind = GrownRock(new Vector3(0.3f, 0.5f, 0f));
        // The chance is read as a rock is handed out, so only the rock behind gets the gold
        // overlay.
        SkillTree.goldChunkChance = 0f;
        var front = GrownRock(new Vector3(0f, 0.1f, 0f));
        Host.Advance(0.1f);

        Assert.True(behind.isGoldChunk);
        Assert.True(behind.LookOf(1).chunkOf!.Object.ActiveSelf);
        Assert.False(front.isChunk);
        int back = behind.currentRockSprite!.SortingOrder, chunk = behind.currentChunkSprite!.SortingOrder;
        int ahead = front.currentRockSprite!.SortingOrder;
        // A lower rock is nearer the viewer and draws later. The overlay and cracks must fit in
        // the gap between two rocks' orders, or they would show through the rock in front.
        Assert.True(back < chunk && chunk < ahead, $"behind {back}, its overlay {chunk}, in front {ahead}");
        // The cracks of the rock behind lie over it but still under the rock in front.
        var crack = behind.currentBrokenRock2Sprite!.Transform.Find(FieldScene.CrackChild)!.Object.GetComponent<SpriteRenderer>()!;
        Assert.InRange(crack.SortingOrder, chunk + 1, ahead - 1);
    }

    [Fact]
    public void Tiles_stay_under_a_rock_at_the_top_of_the_view_and_pickaxes_and_chips_over_one_at_the_bottom()
    {
        StartField(SessionTiles.GiveToPool);
        var top = GrownRock(new Vector3(0f, 5.4f, 0f));
        var bottom = GrownRock(new Vector3(0f, -5.4f, 0f));
        var tile = Pool.Get(Pool.GrassTileKind).GetComponent<SpriteRenderer>()!;
        var pickaxe = Pool.GetPickaxeFromPool().Transform.Find("Hand")!.GetChild(0).Object.GetComponent<SpriteRenderer>()!;
        var chips = Pool.GetRockBreakFromPool().GetComponent<ParticleSystem>()!;

        Assert.True(tile.SortingOrder < top.currentRockSprite!.SortingOrder);
        // The 2 leaves room for the chunk overlay and the crack, which draw above the rock's own
        // order. The rock at the bottom has the highest order of the two, so it is the one to
        // beat.
        Assert.True(pickaxe.SortingOrder > bottom.currentRockSprite!.SortingOrder + 2);
        Assert.True(chips.SortingOrder > bottom.currentRockSprite.SortingOrder + 2);
    }

    [Theory]
    // local height in world units, sorting order
    [InlineData(1.237f, -123)]
    [InlineData(-3.6f, 360)]
    [InlineData(0.004f, 0)]
    [InlineData(-0.004f, 0)]
    public void Sorting_order_is_minus_the_height_in_whole_field_pixels(float localY, int order)
        => Assert.Equal(order, FieldSorting.OrderFromHeight(localY));

    /// <summary>
    /// A chunk is only an overlay, so the big look stays on beneath it; a full metal look replaces
    /// the big one altogether.
    /// </summary>
    [Theory]
    // big, gold chunk chance, full gold chance, look shown
    [InlineData(false, 0f, 0f, "RegularRock")]
    [InlineData(true, 0f, 0f, "BigRock")]
    [InlineData(true, 100f, 0f, "BigRock")]
    [InlineData(true, 0f, 100f, "rock_fullGold")]
    public void A_big_rock_wears_its_own_look_unless_it_is_all_metal(bool big, float chunk, float full, string look)
    {
        Worlds.isBigRocksChosen = big;
        Worlds.rockDoubleSizeChance = 101f;
        SkillTree.goldChunkChance = chunk;
        SkillTree.fullGoldRockChance = full;
        StartField();
        Rng.Source = new FieldRandom().Ints(1);

        var rock = GrownRock();

        Assert.Equal(look, rock.currentActiveRock!.Name);
        Assert.True(rock.currentActiveRock.ActiveSelf);
        Assert.Equal(look == "BigRock", rock.bigRock!.Object.ActiveSelf);
        Assert.False(rock.regularRock!.Object.ActiveSelf && big);
        Assert.Equal(chunk > 0f, rock.LookOf(1).chunkOf!.Object.ActiveSelf);
    }

    [Fact]
    public void A_big_rock_cracks_with_the_big_cracks_and_keeps_a_plain_rock_footprint()
    {
        SetMiningSceen.isInMiningSession = true;
        Worlds.isBigRocksChosen = true;
        Worlds.rockDoubleSizeChance = 101f;
        StartField();
        var rock = GrownRock();
        var look = rock.bigRock!.Object;
        Assert.Same(GameArt.BigRock, look.GetComponent<SpriteRenderer>()!.Sprite);
        // Sprite width times look scale matches a plain rock, so the big look adds no size of its
        // own; the larger size comes from the rock's scale.
        Assert.Equal(GameArt.PlainRock(0).Size.X, GameArt.BigRock.Size.X * look.Transform.LocalScale.X, 2);

        // Goes one point past the threshold: from 300 the hit is 101 and leaves 199, below 200.
        // The second hit is worked out from what is left, 199 - 100 + 1 = 100, and leaves 99.
        rock.DamageRock(rock.rockHP - rock.rockHP_Crack1 + 1f, false);
        Assert.False(look.ActiveSelf);
        Assert.Same(rock.bigRockBroken1!.Object, rock.currentBrokenRock1);
        Assert.True(rock.bigRockBroken1.Object.ActiveSelf);
        Assert.Same(GameArt.Crack(1, big: true), CrackOf(rock.bigRockBroken1));

        rock.DamageRock(rock.rockHP - rock.rockHP_Crack2 + 1f, false);
        Assert.False(rock.bigRockBroken1.Object.ActiveSelf);
        Assert.True(rock.bigRockBroken2!.Object.ActiveSelf);
        Assert.Same(GameArt.Crack(2, big: true), CrackOf(rock.bigRockBroken2));
    }

    /// <summary>
    /// Gives null when the look has no crack child or no renderer, so the caller's assertion fails
    /// instead of this lookup throwing.
    /// </summary>
    static Sprite? CrackOf(Transform look) => look.Find(FieldScene.CrackChild)?.Object.GetComponent<SpriteRenderer>()?.Sprite;

    [Fact]
    public void Hiding_the_looks_hides_every_look_shown_and_leaves_the_rest_under_the_rock()
    {
        StartField();
        var rock = GrownRock();
        var extra = new SceneObject("StuckThing", rock.Transform);
        // Metal 16 is not spawning, so its looks were never looked up and hiding leaves them.
        Assert.False(FieldKinds.IsRocksSpawning(16));
        string[] shown = { "RegularRock2", "rock_broken1", "bigRock_broken2", "rainbowRock", "rock_chunkGold", "GoldBroken2" };
        foreach (var name in shown.Append("rock_fullPrismite")) rock.Transform.Find(name)!.Object.SetActive(true);

        rock.SetAllOff(true);

        foreach (var name in shown) Assert.False(rock.Transform.Find(name)!.Object.ActiveSelf, name);
        Assert.True(rock.Transform.Find("rock_fullPrismite")!.Object.ActiveSelf);
        Assert.True(extra.ActiveSelf);
        // The two still on are the metal 16 look and StuckThing, so the look the rock was grown
        // with has gone off as well.
        Assert.Equal(2, rock.Transform.SwitchedOnChildCount);
    }
}
