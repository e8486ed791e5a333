/*
 * Runs the market's two paid automations and its upgrade-all button against balances set directly
 * through Coins and Gems. The routines advance only when the test passes seconds with Host.Advance
 * or frames with Host.Step, so each check sits at a known moment. Results are read from
 * TheMarket's static fields and from the list of sounds played. StartMarket is enough for most
 * tests; the one about the wipe needs StartGame.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Market;

/// <summary>Auto-buy, auto-use and upgrade-all.</summary>
public sealed class MarketAutomationTests : MarketFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void An_automation_bought_with_exactly_a_million_gold_coins_leaves_none_and_is_never_charged_again(int autoUse)
    {
        StartMarket();
        Coins(1) = 1_000_000;
        Market.PurchaseAutoUSeOrAutoBuy(autoUse);
        Assert.Equal(0, Coins(1));
        Assert.True(autoUse == 1 ? TheMarket.isAutoUSePurchased : TheMarket.isAutoPurchasePurcased);
        // With coins to spare again, only the purchased flag can keep the second call from
        // charging.
        Coins(1) = 5_000_000;
        Market.PurchaseAutoUSeOrAutoBuy(autoUse);
        Assert.Equal(5_000_000, Coins(1));
    }

    [Fact]
    public void Too_few_gold_coins_for_an_automation_sound_an_error_and_buy_nothing()
    {
        StartMarket();
        // One coin short of the million.
        Coins(1) = 999_999;
        Played.Clear();
        Market.PurchaseAutoUSeOrAutoBuy(0);
        Assert.False(TheMarket.isAutoPurchasePurcased);
        Assert.Equal(999_999, Coins(1));
        Assert.Equal(new[] { "Error" }, Played);
    }

    [Fact]
    public void Auto_buy_buys_one_of_each_item_every_0_4_seconds_the_first_at_once()
    {
        StartMarket();
        Coins(1) = 1000;
        Market.AutoBuyItemToggle();
        Assert.True(TheMarket.isAutoBuyingItems);
        Assert.Equal((1, 1), (TheMarket.inventoryItemCount[0], TheMarket.inventoryItemCount[1]));
        // 0.35 s ends before the second round at 0.4 s, and the further 0.1 s ends just after it.
        Host.Advance(0.35f);
        Assert.Equal(1, TheMarket.inventoryItemCount[0]);
        Host.Advance(0.1f);
        Assert.Equal((2, 2), (TheMarket.inventoryItemCount[0], TheMarket.inventoryItemCount[1]));
        Assert.Equal(7, TheMarket.shopItemPrice[0]);
        // Each potion was bought at 4 and then at 5, so two potions cost 18 and leave 982. The
        // next price is 7.
        Assert.Equal(1000 - 2 * (4 + 5), Coins(1));

        Market.AutoBuyItemToggle();
        Assert.False(TheMarket.isAutoBuyingItems);
        // Long enough for two more rounds if the toggle had left the routine running.
        Host.Advance(1f);
        Assert.Equal(2, TheMarket.inventoryItemCount[0]);
    }

    [Fact]
    public void Auto_use_waits_out_a_wipe_and_uses_the_items_after_it()
    {
        StartGame();
        Stock(0, 1);
        // The wipe has to be under way before auto-use starts, or the item would be used at once.
        Wipe.StartTransition(true);
        Market.AutoUseItems();
        Assert.True(TheMarket.isAutoUseItems);
        Host.Advance(WipeSeconds - 0.1f);
        Assert.True(Transitions.isInTransition);
        Assert.Equal(0, TheMarket.itemUsedTimes[0]);
        // Passes the end of the wipe by half a second, which leaves auto-use time to try again.
        Host.Advance(0.6f);
        Assert.False(Transitions.isInTransition);
        Assert.Equal(1, TheMarket.itemUsedTimes[0]);
        Assert.Equal(0, TheMarket.inventoryItemCount[0]);
    }

    [Fact]
    public void Upgrade_all_alternates_the_two_ruby_items_with_one_level_up_sound_until_neither_is_affordable()
    {
        StartMarket();
        Gems(1) = 300;
        Market.UpgradeAllButton();
        // The bound keeps a routine that never ends from hanging the test.
        for (int i = 0; i < 100 && Market.upgradeAllRunning; i++) Host.Step();
        Assert.False(Market.upgradeAllRunning);
        Assert.False(TheMarket.isUpgradeAll);
        int a = TheMarket.itemLevel[0], b = TheMarket.itemLevel[1];
        // Item 0 is upgraded first, so the levels end equal or with item 0 one ahead.
        Assert.True(a > 5 && (a == b || a == b + 1), a + " and " + b);
        Assert.True(Gems(1) < Math.Min(TheMarket.itemUpgradePrice[0], TheMarket.itemUpgradePrice[1]));
        Assert.Equal(1, Overlapping.timesPlayingLevelUpSound);
        // Its particle burst on the upgrade-all button.
        Assert.True(Vector3.Distance(Screen.UpgradeAll.Transform.Position, Market.upgradeParticle!.Transform.Position) < 1e-3f);
    }

    [Fact]
    public void Upgrade_all_makes_at_most_a_hundred_passes_one_a_frame()
    {
        StartMarket();
        // So many rubies cannot run out here, so the pass limit is what ends the run.
        Gems(1) = 1e300;
        Market.UpgradeAllButton();
        Host.Step(99);
        Assert.True(Market.upgradeAllRunning);
        // The first pass runs inside the button call, so 99 frames complete a hundred passes:
        // level 1 plus 100 gives 101. One more frame ends the run.
        Assert.Equal(101, TheMarket.itemLevel[0]);
        Host.Step();
        Assert.False(Market.upgradeAllRunning);
        Assert.Equal(101, TheMarket.itemLevel[1]);
    }

    [Fact]
    public void Upgrade_all_on_an_item_it_cannot_upgrade_runs_its_hundred_passes_in_silence()
    {
        StartMarket();
        // Quartz covers the XP potion, but world 2 is closed.
        Gems(2) = 1e9;
        Played.Clear();
        Market.UpgradeAllButton();
        // The passes are used up although none of them upgrades anything, and the refusals must
        // not sound an error.
        Host.Step(100);
        Assert.False(Market.upgradeAllRunning);
        Assert.Equal(1, TheMarket.itemLevel[2]);
        Assert.DoesNotContain("Error", Played);
    }

    [Fact]
    public void Upgrade_all_with_nothing_affordable_ends_at_once_without_a_sound()
    {
        StartMarket();
        Played.Clear();
        Market.UpgradeAllButton();
        // No frame is stepped before this check, so the run must end within the button call
        // itself.
        Assert.False(Market.upgradeAllRunning);
        Assert.Empty(Played);
    }

    [Fact]
    public void The_shown_tab_with_auto_buy_and_auto_use_running_allocates_nothing_per_frame()
    {
        // Every 0.4 s one of each potion is bought (texts written, stock pulsed, sound played) and
        // the per-frame step colours the prices; the first uses were made in the warm-up. Half a
        // minute of it first: the routine list settles, and the figures reach their longest texts.
        StartMarket();
        GameSounds.WaitForMusic();
        TabScenes.isInMarket = true;
        Coins(1) = 1e15;
        Market.PurchaseAutoUSeOrAutoBuy(0);
        Market.PurchaseAutoUSeOrAutoBuy(1);
        Market.AutoBuyItemToggle();
        Market.AutoUseItems();
        // The sound table's record of names played grows to its full length once, in a long game.
        Played.Capacity = 4200;
        Host.Advance(30f);
        int bought = TheMarket.inventoryItemCount[0];
        // Counts this thread's allocations only, so the frames have to run on the test's own
        // thread between the two reads.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.Advance(4f);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Four seconds hold about ten rounds of 0.4 s. Asking for nine allows for where the window
        // starts, and proves that buying went on while the bytes were counted.
        Assert.True(TheMarket.inventoryItemCount[0] >= bought + 9);
        Assert.Equal(1, TheMarket.itemUsedTimes[0]);
        Assert.Equal(0, bytes);
    }
}
