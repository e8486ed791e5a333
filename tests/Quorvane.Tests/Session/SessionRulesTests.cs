/*
 * Calls the session's rule functions directly, with no scene or host. Positions, rock shares and
 * the rock limit come from SetMiningSceen, the figures of each world from SessionWorlds, and the
 * clock's text and beats from SessionClockRules and TimerTextCache. Some of these functions keep
 * their running state in a ref argument, which the caller starts at zero and passes back in on
 * each call.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Session;

/// <summary>The session's arithmetic: grid layout, rock shares, the timer text and the one-second beat.</summary>
public class SessionRulesTests
{
    [Theory]
    [InlineData(6, 5, 600f, -293f)]
    [InlineData(6, 0, 263.5f, -124.5f)]
    [InlineData(14, 0, -274.9f, 145.1f)]
    [InlineData(14, 13, 600f, -293f)]
    public void Rows_step_left_and_up_from_the_last_row(int rows, int row, float x, float y)
    {
        // Each row lies 67.3 left of and 33.7 above the next one, counted back from the last at
        // (600, -293). Row 0 of 6 is five steps back: 600 - 5 * 67.3 = 263.5 and -293 + 5 * 33.7 =
        // -124.5.
        var p = SetMiningSceen.RowLocalPosition(rows, row);
        Assert.Equal(x, p.X, 2);
        Assert.Equal(y, p.Y, 2);
        Assert.Equal(0f, p.Z);
    }

    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(1, -149f, -74.6f)]
    [InlineData(5, -745f, -373f)]
    public void Tiles_step_down_and_left_within_a_row(int tile, float x, float y)
    {
        // The offset is the tile number times (-149, -74.6), so tile 0 sits on the row's own
        // origin.
        var p = SetMiningSceen.TileLocalPosition(tile);
        Assert.Equal(x, p.X, 2);
        Assert.Equal(y, p.Y, 2);
    }

    [Fact]
    public void Every_world_has_its_rows_wait_and_banner_row()
    {
        int[] rows = { 6, 7, 8, 8, 9, 9, 10, 11, 12, 13, 14, 14, 10 };
        // Each entry is the world's row count less 8, but not below 0: 14 rows give 6, and 6 rows
        // give 0.
        int[] banner = { 0, 0, 0, 0, 1, 1, 2, 3, 4, 5, 6, 6, 2 };
        for (int w = 1; w <= 13; w++)
        {
            Assert.Equal(rows[w - 1], SessionWorlds.Of(w).Rows);
            Assert.Equal(banner[w - 1], SessionWorlds.Of(w).BannerRow);
        }
        Assert.Equal(0.083f, SessionWorlds.Of(1).RowWait);
        Assert.Equal(0.071f, SessionWorlds.Of(2).RowWait);
        Assert.Equal(0.065f, SessionWorlds.Of(13).RowWait);
        SetMiningSceen.WriteRowAmounts();
        Assert.Equal(14, SetMiningSceen.RowAmountOf(12));
        Assert.Equal(10, SetMiningSceen.RowAmountOf(13));
        // World 14 is past the last one and gives 0 rows instead of throwing.
        Assert.Equal(0, SetMiningSceen.RowAmountOf(14));
    }

    // Rolls: 0 always hits the fraction, 1 never does (unless the fraction is 0 and the roll is 0).
    public static TheoryData<int, int, float[], int[]> Shares => new()
    {
        { 3, 6, new[] { 1f, 1f, 1f, 1f, 1f, 1f }, new[] { 0, 0, 0, 0, 0, 3 } },
        { 3, 6, new[] { 0f, 0f, 0f, 0f, 0f, 0f }, new[] { 1, 1, 1, 0, 0, 0 } },
        { 3, 6, new[] { 0f, 1f, 1f, 1f, 0f, 1f }, new[] { 1, 0, 0, 0, 1, 1 } },
        { 10, 6, new[] { 0f, 0f, 0f, 0f, 0f, 0f }, new[] { 2, 2, 2, 2, 1, 1 } },
        { 10, 6, new[] { 1f, 1f, 1f, 1f, 1f, 1f }, new[] { 1, 1, 1, 1, 1, 5 } },
        { 12, 6, new[] { 0f, 0f, 0f, 0f, 0f, 0f }, new[] { 2, 2, 2, 2, 2, 2 } },
        { 0, 6, new[] { 0f, 0f, 0f, 0f, 0f, 0f }, new[] { 0, 0, 0, 0, 0, 0 } },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void A_wave_shares_its_rocks_over_the_rows(int total, int rows, float[] rolls, int[] expected)
    {
        int added = 0, sum = 0;
        for (int i = 0; i < rows; i++)
        {
            // The same added runs through the whole wave. 10 rocks over 6 rows give 1 each and a
            // fraction of 4/6: rolls of 0 add one more until the 4 spare rocks are gone, and rolls
            // of 1 leave them to the last row, which takes 10 - 5 = 5.
            var share = SetMiningSceen.ShareOfRow(total, rows, i == rows - 1, rolls[i], ref added);
            Assert.Equal(expected[i], share.Total);
            sum += share.Total;
        }
        Assert.Equal(total, sum);
    }

    [Fact]
    public void The_world_cap_decides_when_it_is_smaller()
    {
        Assert.Equal(20, SetMiningSceen.RocksOfSession(30, 20));
        Assert.Equal(30, SetMiningSceen.RocksOfSession(30, 40));
    }

    [Theory]
    [InlineData(12.5f, "12:50")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    [InlineData(9.999f, "09:99")]
    [InlineData(5f, "05:00")]
    [InlineData(125.25f, "125:25")]
    public void The_timer_shows_whole_seconds_and_truncated_hundredths(float left, string text)
    {
        // 9.999 reads 09:99 because rounding would show 10:00, and a negative time reads as zero.
        // The cache is prepared for 30 seconds, yet must agree for 125.25 and -3 too.
        Assert.Equal(text, SessionClockRules.Format(left));
        var cache = new TimerTextCache();
        cache.Prepare(30f);
        Assert.Equal(text, cache.Get(left));
    }

    [Fact]
    public void The_prepared_timer_texts_match_the_format_and_come_without_new_strings()
    {
        var cache = new TimerTextCache();
        cache.Prepare(15f);
        for (float t = 0; t < 15f; t += 0.0137f)
            Assert.Equal(SessionClockRules.Format(t), cache.Get(t));
        // Both times fall in hundredth 725, so the cache has to return the very same string
        // object.
        Assert.Same(cache.Get(7.25f), cache.Get(7.2501f));
    }

    [Fact]
    public void A_long_frame_beats_once_and_drops_the_rest()
    {
        float acc = 0f;
        Assert.True(SessionClockRules.Beat(ref acc, 2.5f));
        // The 1.5 seconds beyond the beat are not carried over: the next 0.6 alone is too little,
        // and 0.6 + 0.6 = 1.2 is what beats again.
        Assert.Equal(0f, acc);
        Assert.False(SessionClockRules.Beat(ref acc, 0.6f));
        Assert.True(SessionClockRules.Beat(ref acc, 0.6f));
        Assert.Equal(0f, acc);
    }

    [Fact]
    public void Every_fifteenth_second_comes_on_the_15th_and_30th()
    {
        int counter = 0;
        var hits = new List<int>();
        // 31 calls hold two full fifteens, and the first call, with the counter still at 0, must
        // not count as a hit.
        for (int s = 1; s <= 31; s++)
            if (SessionClockRules.EveryNth(ref counter, 15)) hits.Add(s);
        Assert.Equal(new[] { 15, 30 }, hits);
    }
}
