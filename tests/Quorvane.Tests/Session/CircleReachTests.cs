/*
 * Goes through three window shapes and every world, and in each looks for a pointer height that
 * puts the mining circle on the lowest rock's centre. LowestCentreOfPlacedRocks lays the rocks and
 * picks the target; the test then halves the range of heights, with Follow moving the pointer,
 * running one frame and reading the circle back. Misses are collected, so one run names every
 * failing pair of world and window.
 */
using System.Numerics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Session;

/// <summary>The mining circle reaches every rock of every world's field, whatever the window's shape.</summary>
public sealed class CircleReachTests : GameTest
{
    [Fact]
    public void In_every_world_and_window_shape_some_pointer_puts_the_circle_on_the_lowest_rock()
    {
        StartScene(GameScene.Build);
        // Past the worlds' start-up selection, which writes the selected world's rock cap.
        Host.Advance(Worlds.StartUpSelectionSeconds + 0.1f);
        var session = SetMiningSceen.instance!;
        var circle = session.handCollider!;
        circle.SetActive(true);
        // Set after the start-up selection, which would overwrite it, so that the world's cap does
        // not limit the rocks laid below.
        Worlds.currentMaxRocks = 100000;
        Host.PointerDown();
        var misses = new List<string>();
        foreach (var (width, height) in new[] { (1600, 900), (1440, 900), (1280, 1024) })
        {
            Host.SetScreenSize(width, height);
            for (int world = 1; world <= SessionWorlds.Count; world++)
            {
                Worlds.levelSelected = world;
                session.ShowGridOf(world);
                var rock = LowestCentreOfPlacedRocks(session, world);
                // Clears the field for the next world. The target is a copied position, so it
                // stays valid.
                session.ReturnObjectsToPool();
                float x = Camera.Main.WorldToScreen(rock).X;
                // The circle's height rises with the pointer's: search the window's column for the rock.
                float low = 0f, high = height;
                float Follow(float y)
                {
                    Host.PointerAt(x, y);
                    Host.Step();
                    return circle.Transform.Position.Y;
                }
                // Halving only works when the rock lies between the two ends. If it does not, no
                // pointer height reaches it and the pair is a miss.
                if (Follow(low) > rock.Y || Follow(high) < rock.Y)
                {
                    misses.Add($"world {world} at {width}x{height}: circle from {Follow(low):F2}, rock at {rock.Y:F2}");
                    continue;
                }
                // Twelve halvings bring 900 px under a quarter of a pixel, so the limit of 24 only
                // guards against an endless loop.
                for (int i = 0; i < 24 && high - low > 0.25f; i++)
                {
                    float mid = (low + high) / 2f;
                    if (Follow(mid) < rock.Y) low = mid; else high = mid;
                }
                var at = new Vector2(circle.Transform.Position.X, Follow(high));
                if (Vector2.Distance(at, new Vector2(rock.X, rock.Y)) > 0.02f)
                    misses.Add($"world {world} at {width}x{height}: circle at {at}, rock at {rock}");
            }
        }
        Assert.Empty(misses);
    }

    /// <summary>Lays rocks on every row as the waves do and returns the lowest rock centre among them.</summary>
    static Vector3 LowestCentreOfPlacedRocks(SetMiningSceen session, int world)
    {
        int rows = SessionWorlds.Of(world).Rows;
        for (int row = 0; row < rows; row++)
        {
            SetMiningSceen.tileWaveNumber = row;
            session.SpawnRockCount(40);
        }
        // Starts at infinity so that the first rock is always lower. If it is still infinite after
        // the loop, no rock was active and the check below fails.
        var lowest = new Vector3(0f, float.PositiveInfinity, 0f);
        foreach (var rock in SpawnProjectiles.rockArray)
        {
            if (!rock.ActiveInHierarchy) continue;
            float scale = rock.GetComponent<RockMechanics>()!.rockScale;
            // The centre lies above the rock's own position by a height that grows with its scale,
            // so the lowest position need not belong to the lowest centre.
            var centre = rock.Transform.Position + new Vector3(0f, FieldScene.RockCentreHeight * scale, 0f);
            if (centre.Y < lowest.Y) lowest = centre;
        }
        Assert.True(float.IsFinite(lowest.Y), $"no rock was placed in world {world}");
        return lowest;
    }
}
