/*
 * Writes saved values straight into Preferences under the keys RecordFixtures.Key gives, starts
 * the market, and compares both the static fields of TheMarket and the widgets reached through
 * Market. The Preferences writes have to come before StartMarket, because the checks look at what
 * the start-up made of them. SaveWithAUse builds the save shared by the two tests on item uses,
 * and its flag decides whether the uses come back.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Record;

namespace Quorvane.Tests.Market;

/// <summary>The market's saved state as the start-up shows it again.</summary>
public sealed class MarketStateTests : MarketFixture
{
    /// <summary>A save holding two damage potions in stock, one of them used for the coming session.</summary>
    static void SaveWithAUse(bool takenInASession)
    {
        Preferences.SetInt(RecordFixtures.Key("exists"), 1);
        // Both arrays are saved as a length and one key per index. Only index 0 is written, so the
        // other 26 entries have a length but no value.
        Preferences.SetInt(RecordFixtures.Key("inventoryItemCount.length"), 27);
        Preferences.SetInt(RecordFixtures.Key("inventoryItemCount.0"), 2);
        Preferences.SetInt(RecordFixtures.Key("itemUsedTimes.length"), 27);
        Preferences.SetInt(RecordFixtures.Key("itemUsedTimes.0"), 1);
        Preferences.SetInt(RecordFixtures.Key("isInMiningSessionWithItems"), takenInASession ? 1 : 0);
    }

    [Fact]
    public void Uses_made_in_the_upgrade_screen_come_back_with_their_marks_and_their_button_stopped()
    {
        SaveWithAUse(takenInASession: false);
        StartMarket();
        Assert.Equal(1, TheMarket.itemUsedTimes[0]);
        // Restoring the use takes nothing more from the stock: the saved 2 stays 2.
        Assert.Equal(2, TheMarket.inventoryItemCount[0]);
        Assert.True(Market.useItemIcons[0]!.ActiveSelf);
        Assert.True(Market.usingItemBlockFrame[0]!.ActiveSelf);
        Assert.Equal(LocalizationScript.applied, Market.appliedText[0]!.Text);
        Assert.False(Market.damageButton!.Interactable);
        Assert.Equal(("2", new Color4(0f, 1f, 0f, 1f)), (Market.damagePotionInventoryCountText!.Text, Market.damagePotionInventoryCountText.Color));
    }

    [Fact]
    public void A_save_taken_in_a_session_restores_no_use_and_gives_no_item_back()
    {
        SaveWithAUse(takenInASession: true);
        StartMarket();
        Assert.Equal(0, TheMarket.itemUsedTimes[0]);
        // The use is dropped, not refunded, so the stock is 2 and not 3.
        Assert.Equal(2, TheMarket.inventoryItemCount[0]);
        Assert.False(Market.useItemIcons[0]!.ActiveSelf);
        Assert.True(Market.damageButton!.Interactable);
        Assert.False(TheMarket.isInMiningSessionWithItems);
    }

    [Theory]
    [InlineData(-1, 3)]
    [InlineData(101, 3)]
    [InlineData(0, 0)]
    [InlineData(100, 100)]
    public void A_saved_ores_to_coins_share_outside_0_to_100_loads_as_the_new_games_3_with_a_warning(int saved, int loaded)
    {
        Preferences.SetInt(RecordFixtures.Key("exists"), 1);
        Preferences.SetInt(RecordFixtures.Key("coinsCraftingPecentage"), saved);
        StartMarket();
        Assert.Equal(loaded, TheMarket.coinsCraftingPecentage);
        Assert.Equal((float)loaded, Market.craftingPercentageSlider!.Value);
        // A warning is expected exactly when the value was replaced: -1 and 101 warn, while the
        // two ends 0 and 100 are kept silently.
        Assert.Equal(saved != loaded, Logged(LogLevel.Warning).Any(m => m.Contains("coinsCraftingPecentage")));
    }

    [Fact]
    public void A_bought_and_switched_on_auto_buy_buys_again_after_the_start_up()
    {
        Preferences.SetInt(RecordFixtures.Key("exists"), 1);
        Preferences.SetInt(RecordFixtures.Key("isAutoPurchasePurcased"), 1);
        Preferences.SetInt(RecordFixtures.Key("isAutoBuyingItems"), 1);
        Preferences.SetString(RecordFixtures.Key("totalGoldCoins"), "100");
        StartMarket();
        Assert.True(Market.autoBuyButton!.Interactable);
        Assert.False(Market.autoBuyLocked!.ActiveSelf);
        Assert.True(Market.autoBuyCheckmark!.ActiveSelf);
        // The save holds no stock, so this one item can only come from the auto-buy spending the
        // 100 coins.
        Assert.Equal(1, TheMarket.inventoryItemCount[0]);
    }
}
