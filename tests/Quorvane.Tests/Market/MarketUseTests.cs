/*
 * Sets stock, artifacts and flags, calls UseItem, UseAllAvialableItems or OnTheHouseUseItems on
 * the market, and checks the uses per item, the stock left and the statistics. A use normally
 * needs stock; while TheMarket.isOnTheHouseBeingUsed is set it is free, and OnTheHouseUseItems
 * leaves that flag off when it is done. Random results are pinned either by Script or by
 * RecordedDraws, which also keeps the ranges asked for. The state is static, so each test begins
 * with StartMarket and changes it only afterwards.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Market;

/// <summary>Using items for a session: stock, the estus flask's double, use-all, free uses.</summary>
public sealed class MarketUseTests : MarketFixture
{
    [Fact]
    public void A_use_takes_one_from_the_stock_counts_for_the_session_and_clicks_only_in_the_market_tab()
    {
        StartMarket();
        Stock(3, 2);
        int used = Stats.itemsUsed;
        Played.Clear();
        Market.UseItem(3);
        Assert.Equal((1, 1), (TheMarket.itemUsedTimes[3], TheMarket.inventoryItemCount[3]));
        Assert.Equal(used + 1, Stats.itemsUsed);
        Assert.DoesNotContain("ItemClick", Played);
        // The same use now sounds a click; outside the market tab it counted silently.
        TabScenes.isInMarket = true;
        Market.UseItem(3);
        Assert.Equal((2, 0), (TheMarket.itemUsedTimes[3], TheMarket.inventoryItemCount[3]));
        Assert.Contains("ItemClick", Played);
    }

    [Fact]
    public void Without_stock_a_use_does_nothing_unless_the_house_pays()
    {
        StartMarket();
        TabScenes.isInMarket = true;
        Played.Clear();
        Market.UseItem(5);
        Assert.Equal(0, TheMarket.itemUsedTimes[5]);
        Assert.Empty(Played);
        TheMarket.isOnTheHouseBeingUsed = true;
        Market.UseItem(5);
        // The free use is counted while the stock stays at 0 and does not fall to -1.
        Assert.Equal((1, 0), (TheMarket.itemUsedTimes[5], TheMarket.inventoryItemCount[5]));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(27)]
    public void A_use_of_an_item_outside_the_table_is_ignored(int item)
    {
        StartMarket();
        // With the flag set, missing stock cannot be what stops the use, so the index check alone
        // must reject -1 and 27, the first values on either side of 0 to 26.
        TheMarket.isOnTheHouseBeingUsed = true;
        int used = Stats.itemsUsed;
        Market.UseItem(item);
        Assert.Equal(used, Stats.itemsUsed);
        Assert.Equal(0f, TheAnvil.pickaxe19MultiplierMAX);
    }

    [Fact]
    public void An_estus_flask_double_adds_two_uses_for_one_item_and_one_statistic()
    {
        StartMarket();
        Artifacts.estusflask_found = true;
        Stock(0, 3);
        int used = Stats.itemsUsed;
        // The scripted 0.1 makes the flask's roll succeed: 3 in stock becomes 2, while the uses go
        // from 0 to 2.
        Script(0.1f);
        Market.UseItem(0);
        Assert.Equal(2, TheMarket.itemUsedTimes[0]);
        Assert.Equal(2, TheMarket.inventoryItemCount[0]);
        Assert.Equal(used + 1, Stats.itemsUsed);
    }

    [Fact]
    public void Every_use_grows_the_nineteenth_pickaxes_ore_bonus_whatever_is_equipped()
    {
        StartMarket();
        Stock(0, 2);
        Stock(1, 1);
        Market.UseItem(0);
        Market.UseItem(1);
        Market.UseItem(0);
        // Past an empty stock nothing is used and nothing grows.
        Market.UseItem(1);
        // Three of the four calls found stock, so the bonus is three times the step for one use,
        // with both items adding to the same total.
        Assert.Equal(3 * TheAnvil.pickaxe19ItemUsedOreMultiplier, TheAnvil.pickaxe19MultiplierMAX, 4);
    }

    [Theory]
    // Uses already made → uses after use-all, without and with the crown.
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0, 2)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 2)]
    public void Use_all_uses_each_item_up_to_the_limit(bool crown, int before, int after)
    {
        StartMarket();
        Artifacts.crown_found = crown;
        Stock(1, 5);
        // Sets earlier uses directly, without taking stock for them. Only the uses added by the
        // call are paid for: with the crown, 0 before leaves 5 - 2 = 3, and 1 before leaves 5 - 1
        // = 4.
        TheMarket.itemUsedTimes[1] = before;
        Market.UseAllAvialableItems();
        Assert.Equal(after, TheMarket.itemUsedTimes[1]);
        Assert.Equal(5 - (after - before), TheMarket.inventoryItemCount[1]);
        // Nothing in stock, nothing used.
        Assert.Equal(0, TheMarket.itemUsedTimes[0]);
    }

    /// <summary>Hands out scripted reals and records every integer range asked for, answering its lower bound.</summary>
    sealed class RecordedDraws(params float[] units) : IRandomSource
    {
        readonly Queue<float> reals = new(units);
        public readonly List<(int, int)> Ranges = new();
        /// <summary>
        /// When the scripted reals run out, 0.5 is answered, so a test need only script the draws
        /// it cares about.
        /// </summary>
        public float NextUnit() => reals.Count > 0 ? reals.Dequeue() : 0.5f;
        public int NextInt(int minInclusive, int maxExclusive)
        {
            Ranges.Add((minInclusive, maxExclusive));
            return minInclusive;
        }
    }

    [Theory]
    // Items 0..3 and the four mushrooms open before world 12: the draw covers items 0..3, and a
    // real below 4/12 swaps in a mushroom.
    [InlineData(0.33f, 23)]
    [InlineData(0.34f, 0)]
    public void On_the_house_with_the_mushroom_found_before_world_12_draws_the_other_items_then_maybe_a_mushroom(float swap, int item)
    {
        StartMarket();
        Artifacts.mushroom_found = true;
        // Eight unlocked items are the four ordinary ones plus the four mushrooms. The swap limit
        // 4/12 is about 0.333, so 0.33 falls just below it and 0.34 just above.
        TheMarket.totalItemsUnlocked = 8;
        var draws = new RecordedDraws(swap);
        // Put in after the start-up, so the first recorded range belongs to the free use and not
        // to a draw made while starting.
        Rng.Source = draws;
        int free = Stats.onTheHouseItems;
        Market.OnTheHouseUseItems(1);
        Assert.Equal((0, 4), draws.Ranges[0]);
        // The mushrooms are items 23 to 26. The source answers the lower bound, hence item 23
        // after a swap and item 0 without one.
        if (item == 23) Assert.Equal((23, 27), draws.Ranges[1]);
        Assert.Equal(1, TheMarket.itemUsedTimes[item]);
        Assert.Equal(0, TheMarket.inventoryItemCount[item]);
        Assert.Equal(free + 1, Stats.onTheHouseItems);
        // Were the flag left on, later ordinary uses would go on costing no stock.
        Assert.False(TheMarket.isOnTheHouseBeingUsed);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(40, 27)]
    public void On_the_house_draws_among_one_to_27_items_whatever_the_unlocked_count_says(int unlocked, int drawnFrom)
    {
        StartMarket();
        TheMarket.totalItemsUnlocked = unlocked;
        var draws = new RecordedDraws();
        Rng.Source = draws;
        Market.OnTheHouseUseItems(2);
        // The count is held between 1 and 27 before drawing: 0 and -3 give the range (0, 1), and
        // 40 gives (0, 27), so an index outside the item table cannot be drawn. The argument 2
        // asks for two draws.
        Assert.Equal(new[] { (0, drawnFrom), (0, drawnFrom) }, draws.Ranges);
        // Both draws answer 0, so the same item may be picked twice and its uses add up.
        Assert.Equal(2, TheMarket.itemUsedTimes[0]);
    }
}
