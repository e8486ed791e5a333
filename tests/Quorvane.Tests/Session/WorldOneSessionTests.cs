/*
 * Starts a session through the play flow, steps it by frames and reads the outcome from the static
 * game state. One test measures where the rocks lie against the tiles of the rows. The other waits
 * for the clock, holds the pointer down and keeps moving it to a standing rock with AimAtARock
 * until the session ends, then checks the counters of hits, rocks and ores against each other.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Session;

/// <summary>A new game as the window builds it, played through one world-1 session with the held pointer.</summary>
public sealed class WorldOneSessionTests : GameTest
{
    static int ActiveRocks() => Scene.Current.FindAllWithTag("Rock").Count;

    static double SessionOres()
    {
        double sum = 0;
        // Kinds count from 1, and the sum shows that something was earned whichever kind it was.
        for (int m = 1; m <= 16; m++) sum += OreGemsAndCoins.OreOf(m);
        return sum;
    }

    /// <summary>Points the raised mining pointer at the first rock still standing.</summary>
    bool AimAtARock()
    {
        // Rocks in the array can be switched off, so those are passed over. With none standing,
        // the pointer stays where it was.
        var rock = SpawnProjectiles.rockArray.FirstOrDefault(r => r.ActiveInHierarchy);
        if (rock == null) return false;
        var aim = Camera.Main.WorldToCanvas(rock.Transform.Position);
        Host.PointerAt(aim.X, Screen.Height - aim.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height));
        return true;
    }

    [Fact]
    public void Every_rock_of_the_wave_lies_on_a_row_of_the_grid()
    {
        StartSessionThroughPlay();
        Host.Advance(2.1f);
        var rows = SetMiningSceen.instance!.grassTileRow;
        int onRows = 0;
        foreach (var rock in SpawnProjectiles.rockArray)
        {
            if (!rock.ActiveInHierarchy) continue;
            var p = rock.Transform.Position;
            for (int i = 0; i < rows.Length; i++)
            {
                var a = rows[i].GetChild(0).Position;
                var b = rows[i].GetChild(rows[i].ChildCount - 1).Position;
                var along = new Vector2(b.X - a.X, b.Y - a.Y);
                var to = new Vector2(p.X - a.X, p.Y - a.Y);
                // With a and b as the row's first and last tile, t is how far along the line
                // between them the rock lies (0 at a, 1 at b), and off is its sideways distance
                // from that line: the cross product over the length.
                float t = Vector2.Dot(to, along) / along.LengthSquared();
                float off = MathF.Abs(to.X * along.Y - to.Y * along.X) / along.Length();
                // Within the row's span and nearer its line than half the spacing of two rows.
                if (t >= -0.05f && t <= 1.05f && off < 0.3f) { onRows++; break; }
            }
        }
        // A rock leaves the row loop at its first match and counts once, so 10 means that ten
        // different rocks each found a row.
        Assert.Equal(10, onRows);
    }

    [Fact]
    public void A_new_game_session_fills_its_rows_breaks_rocks_under_the_held_pointer_and_ends_after_15_seconds()
    {
        StartSessionThroughPlay();

        // The grid and the wave: six rows of six tiles, then the tree's ten rocks.
        Host.Advance(2.1f);
        var rows = SetMiningSceen.instance!.grassTileRow;
        Assert.Equal(6, rows.Length);
        for (int i = 0; i < 6; i++) Assert.Equal(6, rows[i].ChildCount);
        Assert.Equal(10, ActiveRocks());
        Assert.Equal(10, SetMiningSceen.totalRocksOnScreen);
        Assert.False(SetMiningSceen.isInMiningSession);

        // The wait is capped at 120 frames, so a clock that never starts fails the next check
        // instead of hanging the test.
        for (int i = 0; i < 120 && !SetMiningSceen.isInMiningSession; i++) Host.Step();
        Assert.True(SetMiningSceen.isInMiningSession);
        float started = Clock.Time;
        Assert.False(Screen.CursorVisible);

        // Mine: keep the pointer held over whichever rock still stands.
        Assert.True(AimAtARock());
        Host.PointerDown();
        int frames = 0;
        // 20 * 60 frames are 20 seconds at 60 frames a second, longer than the session, and keep
        // the loop finite. Aiming again every 15 frames moves the pointer on once its rock is
        // broken.
        while (SetMiningSceen.isInMiningSession && frames < 20 * 60)
        {
            Host.Step();
            if (++frames % 15 == 0) AimAtARock();
        }
        float length = Clock.Time - started;

        Assert.False(SetMiningSceen.isInMiningSession);
        Assert.InRange(length, 14.95f, 15.05f);
        Assert.Equal("00:00", SetMiningSceen.instance.TimerShown);
        Assert.True(Stats.totalPickaxeHits > 0);
        Assert.InRange(SetMiningSceen.rocksMinedThisRound, 1, 10);
        Assert.Equal(SetMiningSceen.rocksMinedThisRound, Stats.totalRocksMined);
        // Broken rocks do not come back in this session: with 4 mined, 6 must still stand.
        Assert.Equal(10 - Stats.totalRocksMined, ActiveRocks());
        Assert.True(SessionOres() > 0);
        Assert.Equal(1, Stats.miningSessions);
        Assert.Equal(1, SetMiningSceen.timesPlayedWorld1);
        Assert.True(Screen.CursorVisible);
    }
}
