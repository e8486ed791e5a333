/*
 * Drives real sessions from the main menu and checks them through the statistics, the rock array
 * and the pool. One test mines with simulated pointer input; the other forces gems, inspects their
 * markers and then runs the clean-up. Both advance 3 s after Play, so that the session is running
 * and its rocks are placed before anything is read.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

/// <summary>The whole game as the window builds it, started through Play: a world-1 session mined with the held pointer.</summary>
public sealed class FieldSessionTests : GameTest
{
    [Fact]
    public void Holding_the_pointer_over_the_rocks_of_a_session_cracks_and_breaks_them_and_their_ores_fly()
    {
        StartSessionThroughPlay();
        Host.Advance(3f);
        Assert.True(SetMiningSceen.isInMiningSession);
        var rock = SpawnProjectiles.rockArray.First(r => r.ActiveInHierarchy);
        var aim = Camera.Main.WorldToCanvas(rock.Transform.Position);
        float raise = TouchInputAdapter.MiningPointerRaise(Screen.Height);
        // The canvas y is flipped against the screen height and the adapter's raise is then taken
        // off. With a height of 1000, an aim.Y of 400 and a raise of 50, the pointer goes to y
        // 550.
        Host.PointerAt(aim.X, Screen.Height - aim.Y - raise);
        Host.PointerDown();
        int ores = 0;
        for (int i = 0; i < 300 && Stats.totalRocksMined == 0; i++)
        {
            Host.Step();
            // The peak is kept, because ores that leave the screen lower the count again before
            // the assert.
            ores = Math.Max(ores, SetMiningSceen.totalOresOnScreen);
        }
        for (int i = 0; i < 10; i++) { Host.Step(); ores = Math.Max(ores, SetMiningSceen.totalOresOnScreen); }

        Assert.True(Stats.totalPickaxeHits > 0);
        Assert.True(Stats.totalRocksMined > 0);
        Assert.True(ores > 0);
    }

    [Fact]
    public void With_the_ruby_forced_every_gem_rock_wears_its_ruby_and_the_clean_up_takes_the_markers_back()
    {
        StartScene(GameScene.Build);
        // Set after the scene is built but before Play, so the rocks placed by the session already
        // roll with these values.
        SkillTree.spawnRuby_purchased = true;
        SkillTree.rubySpawnChance = 100f;
        PlayFromMainMenu();
        Host.Advance(3f);

        var rocks = SpawnProjectiles.rockArray.Where(r => r.ActiveInHierarchy).Select(r => r.GetComponent<RockMechanics>()!).Where(r => r.didGemSpawn).ToList();
        // Without this, an empty list would let the loop and the later Assert.All pass with
        // nothing checked.
        Assert.NotEmpty(rocks);
        var markers = new List<SceneObject>();
        foreach (var rock in rocks)
        {
            var marker = rock.currentGem!;
            markers.Add(marker);
            var gem = marker.GetComponent<GemStuck>()!;
            Assert.Equal("GemStuck", marker.Tag);
            Assert.Same(rock.Transform, marker.Transform.Parent);
            Assert.True(gem.gemChildren[0]!.ActiveInHierarchy);
            Assert.Equal(1, gem.gemChildren.Count(c => c!.ActiveSelf));
            Assert.Same(gem.gemSprites[0], gem.shownSprite);
            Assert.NotNull(gem.shownSprite!.Sprite);
            // On the rock's face and drawn over it.
            var centre = rock.Transform.Position + new Vector3(0f, FieldScene.RockCentreHeight * rock.rockScale, 0f);
            // The rock's position is not its centre: that lies RockCentreHeight above it, scaled
            // with the rock, and so does the radius the marker must stay within.
            Assert.True(Vector3.Distance(marker.Transform.Position, centre) < FieldScene.RockRadius * rock.rockScale,
                $"gem at {marker.Transform.Position}, rock centre {centre}");
            Assert.True(gem.shownSprite.SortingOrder > rock.currentRockSprite!.SortingOrder);
        }

        SetMiningSceen.instance!.ReturnObjectsToPool();

        var pool = ObjectPool.instance!;
        // The markers were collected before the clean-up, so the very same objects can be looked
        // up in the pool now.
        Assert.All(markers, m => Assert.True(pool.IsIdle(m)));
        Assert.Empty(Scene.Current.FindAllWithTag("GemStuck"));
        Assert.DoesNotContain(LogLines, l => l.Message.Contains("no template"));
    }
}
