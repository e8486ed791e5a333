/*
 * Exercises PurchasItem, which takes an item's price from the coins of its metal, adds one to the
 * stock and raises the price. Tests write levels, prices and balances straight into the static
 * fields after StartMarket, then compare those fields after the call. The refused buys check that
 * balance and stock stay as they were, and when an error may sound.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Market;

/// <summary>Buying items with coins: the price's growth by level, failures, closed items.</summary>
public sealed class MarketBuyTests : MarketFixture
{
    [Theory]
    // Factors by upgrade level, single precision, halves up: 1.15 is a little below, so 11.5 is not reached.
    [InlineData(1, 4, 5)]
    [InlineData(1, 5, 7)]
    [InlineData(9, 7, 10)]
    [InlineData(10, 4, 5)]
    [InlineData(15, 6, 8)]
    [InlineData(16, 10, 12)]
    [InlineData(20, 10, 12)]
    [InlineData(24, 100, 118)]
    [InlineData(25, 10, 11)]
    [InlineData(60, 10, 11)]
    public void The_buy_price_grows_by_the_factor_of_the_items_level_rounded_half_up(int level, double price, double next)
    {
        StartMarket();
        TheMarket.itemLevel[0] = level;
        TheMarket.shopItemPrice[0] = price;
        // A balance equal to the price is enough and leaves exactly zero.
        Coins(1) = price;
        Market.PurchasItem(0);
        // At level 24 a price of 100 becomes 118, while at level 25 a price of 10 becomes only 11,
        // so the factor drops between those levels.
        Assert.Equal(next, TheMarket.shopItemPrice[0]);
        Assert.Equal(0, Coins(1));
        Assert.Equal(1, TheMarket.inventoryItemCount[0]);
    }

    [Fact]
    public void A_new_games_damage_potion_costs_4_then_5_7_and_10_gold_coins_and_counts_each_buy()
    {
        StartMarket();
        Coins(1) = 100;
        int bought = Stats.itemsPurchased;
        for (int i = 0; i < 3; i++) Market.PurchasItem(0);
        Assert.Equal(100 - 4 - 5 - 7, Coins(1));
        Assert.Equal(10, TheMarket.shopItemPrice[0]);
        Assert.Equal(3, TheMarket.inventoryItemCount[0]);
        Assert.Equal(bought + 3, Stats.itemsPurchased);
        // The ore potion's price is its own.
        Assert.Equal(4, TheMarket.shopItemPrice[1]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_buy_the_coins_do_not_cover_changes_nothing_and_sounds_an_error_unless_auto_buy_is_on(bool autoBuy, bool error)
    {
        StartMarket();
        TheMarket.isAutoBuyingItems = autoBuy;
        // One hundredth below the price of 4.
        Coins(1) = 3.99;
        Played.Clear();
        Market.PurchasItem(0);
        Assert.Equal(3.99, Coins(1));
        Assert.Equal(0, TheMarket.inventoryItemCount[0]);
        Assert.Equal(4, TheMarket.shopItemPrice[0]);
        Assert.Equal(error, Played.Contains("Error"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    [InlineData(22)]
    [InlineData(23)]
    public void A_closed_item_is_not_bought_and_makes_no_sound_until_its_world_or_the_mushroom_opens_it(int item)
    {
        StartMarket();
        int metal = TheMarket.ItemCoinMetal[item];
        // Paid in the item's own metal, so the refusal cannot come from a lack of coins.
        Coins(metal) = 1e9;
        Played.Clear();
        Market.PurchasItem(item);
        Assert.Equal(1e9, Coins(metal));
        Assert.Equal(0, TheMarket.inventoryItemCount[item]);
        Assert.Empty(Played);

        // Opens all the gates these four items have between them, so the same call with the same
        // balance now succeeds.
        Worlds.isWorld2Unlocked = Worlds.isWorld6Unlocked = Worlds.isWorld12Unlocked = Artifacts.mushroom_found = true;
        Market.PurchasItem(item);
        Assert.Equal(1, TheMarket.inventoryItemCount[item]);
    }

    /// <summary>
    /// Valid items run from 0 to 26, so these are the numbers just outside either end. The call
    /// must return without throwing.
    /// </summary>
    [Theory]
    [InlineData(27)]
    [InlineData(-1)]
    public void An_item_number_outside_the_table_buys_nothing(int item)
    {
        StartMarket();
        Coins(1) = 1e9;
        Market.PurchasItem(item);
        Assert.Equal(1e9, Coins(1));
    }

    [Fact]
    public void The_purchase_sound_plays_only_while_the_market_tab_is_shown()
    {
        StartMarket();
        Coins(1) = 100;
        Played.Clear();
        // The silent buy has to come first, because Played keeps its names and is not cleared in
        // between.
        Market.PurchasItem(0);
        Assert.DoesNotContain("PurchaseItem", Played);
        TabScenes.isInMarket = true;
        Market.PurchasItem(0);
        Assert.Contains("PurchaseItem", Played);
    }
}
