/*
 * Lets pickaxes and hazards hit rocks through the physics rather than by calling the contact
 * methods. A test grows its rocks, places a pickaxe or an initially inactive hazard next to them,
 * and advances the host until colliders open and overlap. Damage is then read from rockHP and the
 * static hit counters. Objects must be in place before the host advances, since contacts come from
 * the steps that follow.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

/// <summary>Rocks meet pickaxes and hazards through the physics: real colliders, real steps.</summary>
public sealed class RockContactTests : FieldTest
{
    /// <summary>
    /// P is what one pickaxe blow takes off here, and W is the amount the hazard's share is worked
    /// out from.
    /// </summary>
    const float W = 120f, P = 2f;

    /// <summary>A pickaxe stood beside its target the way the mining circle does: layer 6 to the left, 7 to the right.</summary>
    PickaxeMechanics PickaxeBeside(RockMechanics rock, int layer, float away = 0.28f, float above = 0.16f)
    {
        var o = Pool.GetPickaxeFromPool();
        SpawnProjectiles.totalPickaxesOnScreen++;
        o.Layer = layer;
        var at = rock.Transform.Position;
        // For a rock at x = 1 the pickaxe stands at 0.72 on the right-hand layer and at 1.28 on
        // the other, so it swings towards the rock from either side.
        float x = layer == RockMechanics.PickaxeRightLayer ? at.X - away : at.X + away;
        o.Transform.Position = new Vector3(x, at.Y + above, 0f);
        return o.GetComponent<PickaxeMechanics>()!;
    }

    static SceneObject Hazard(int layer, string tag, Vector3 at)
    {
        // Created inactive, so that the place, trigger and radius are set before its collider can
        // touch anything; the test switches it on when the contact is due.
        var o = new SceneObject("Hazard", active: false) { Layer = layer, Tag = tag };
        o.Transform.Position = at;
        var disc = o.AddComponent<DiscCollider>();
        disc.IsTrigger = true;
        disc.Radius = 0.1f;
        return o;
    }

    [Theory]
    [InlineData(RockMechanics.PickaxeRightLayer)]
    [InlineData(RockMechanics.PickaxeLeftLayer)]
    public void A_swing_lands_one_blow_on_its_target_when_the_collider_opens(int layer)
    {
        StartField();
        var rock = GrownRock(new Vector3(1f, 1f, 0f));
        float hp = rock.rockHP;
        // The pool starts dry here: the copy still joins the pickaxes' parent and is drawn at their size.
        var pickaxe = PickaxeBeside(rock, layer);
        Assert.Equal("PickaxeParent", pickaxe.Transform.Parent?.Object.Name);

        // The plain swing's collider opens at about 0.27 s, so at 0.25 s the health must be
        // untouched. By 0.45 s the swing is over and has landed once, although it overlapped the
        // rock for several steps.
        Host.Advance(0.25f);
        Assert.Equal(hp, rock.rockHP);
        Host.Advance(0.2f);

        Assert.Equal(hp - P, rock.rockHP, 3);
        Assert.Equal(1, Stats.totalPickaxeHits);
        Assert.Equal(1, Sounds.PickaxeHitStarts);
    }

    [Fact]
    public void A_pickaxe_aimed_at_a_rock_leaves_a_rock_two_steps_away_alone()
    {
        StartField();
        var target = GrownRock(new Vector3(0f, 0f, 0f));
        var other = GrownRock(new Vector3(0.8f, 0f, 0f));
        float hp = other.rockHP;
        PickaxeBeside(target, RockMechanics.PickaxeRightLayer);

        Host.Advance(0.5f);

        // The single hit shows that the swing did land, so the other rock was spared by its
        // distance and not by a miss.
        Assert.Equal(1, Stats.totalPickaxeHits);
        Assert.Equal(hp, other.rockHP);
    }

    [Fact]
    public void Swings_break_a_rock_and_it_goes_back_to_the_pool()
    {
        Worlds.currentRockHP = 5f;
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var rock = GrownRock();
        // Health 5 with blows of 2 goes 3, 1, -1, so the third swing breaks the rock. Each round's
        // 0.4 s is longer than a plain swing, which ends at about 0.3 s.
        for (int i = 0; i < 3 && rock.Object.ActiveSelf; i++)
        {
            PickaxeBeside(rock, i % 2 == 0 ? RockMechanics.PickaxeRightLayer : RockMechanics.PickaxeLeftLayer);
            Host.Advance(0.4f);
        }

        Assert.Equal(1, Stats.totalRocksMined);
        Assert.True(Pool.IsIdle(rock.Object));
        Assert.Equal(1, Sounds.RockBreakStarts);
    }

    [Fact]
    public void A_hazard_collider_switched_on_over_a_rock_deals_its_row_of_the_table_once()
    {
        SetMiningSceen.isInMiningSession = true;
        StartField();
        var rock = GrownRock();
        rock.rockHP = 1000f;
        var acid = Hazard(12, "AcidCollider", rock.Transform.Position + new Vector3(0f, 0.1f, 0f));

        acid.SetActive(true);
        Host.Advance(0.5f);

        // Acid deals a third of W, 120 / 3 = 40, and leaves 960. The collider stays over the rock
        // for the whole 0.5 s, but the damage comes only once.
        Assert.Equal(1000f - W / 3f, rock.rockHP, 2);
    }

    [Fact]
    public void A_rock_still_growing_in_takes_no_damage_and_stands_frozen_once_grown()
    {
        StartField();
        // HandOutRock gives a rock that is still growing, unlike GrownRock, so the hazard already
        // covers it while it grows.
        var rock = HandOutRock();
        var body = rock.GetComponent<Body>()!;
        Assert.Equal(BodyConstraints.None, body.Constraints);
        Hazard(18, "Untagged", rock.Transform.Position).SetActive(true);

        Host.Advance(0.5f);

        Assert.True(rock.isRockSpawnedIn);
        Assert.False(rock.isRockBroken);
        Assert.Equal(BodyConstraints.FreezeAll, body.Constraints);
        Assert.Equal(rock.Transform.Position, Vector3.Zero);
    }

    /// <summary>
    /// The rocks stand only 0.05 apart. Contacts between them would push them about and add work to
    /// each physics step, so the count after a step must be 0.
    /// </summary>
    [Fact]
    public void Rocks_that_overlap_make_no_contacts_with_each_other()
    {
        StartField();
        GrownRock();
        GrownRock(new Vector3(0.05f, 0f, 0f));
        GrownRock(new Vector3(0f, 0.05f, 0f));

        Host.Step();

        Assert.Equal(0, PhysicsWorld.For(Scene.Current).ContactCount);
    }
}
