/*
 * Follows the market through the whole game, where wipes carry the player between the upgrade
 * screen and a mining session. Uses made in the market count for the next session and are cleared
 * by the wipe back, while trial items are offered during a session and used through a reward
 * video. Tests start with StartGame or StartSessionThroughPlay, because these paths cross the
 * tabs, the session, the worlds and the ads. RunWipe has to finish before the state on the other
 * side is read.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Market;

/// <summary>The market in the whole game: uses carried into a session and cleared after it, and the session's trial items.</summary>
public sealed class MarketSessionTests : MarketFixture
{
    static UiRect Frame => Named(MarketScene.ItemsUsedFrameName).GetComponent<UiRect>()!;

    [Fact]
    public void A_use_made_in_the_market_shows_in_the_next_session_and_the_wipe_back_clears_it()
    {
        StartGame();
        DismissStartFrames();
        Tutorials.tutPlayed_afterFirstSession = true;
        TabScenes.isTheMarketUnlocked = true;
        Tutorials.tutPlayed_theMarket = true;
        Settings.PlayGame_MainMenu();
        RunWipe();
        Tabs.SelectTab("Market");
        // Exactly the price of one potion, so the clicks below buy one and then use it.
        Coins(1) = 4;
        ClickOn(Named("ShopItem0").Transform.Find("PurchaseButton")!.Object);
        Assert.Equal(1, TheMarket.inventoryItemCount[0]);
        ClickOn(Market.damageButton!.Object);
        Assert.Equal(1, TheMarket.itemUsedTimes[0]);
        Assert.False(Market.damageButton.Interactable);

        // Has to be read before the session starts, since the potion changes this same field.
        float plain = TheAnvil.currentPickaxeDamage;
        Tabs.QuorvaneBTN();
        RunWipe();
        Assert.True(TheMarket.isInMiningSessionWithItems);
        // The potion's session hits harder, by its value.
        Assert.Equal(plain * (1f + TheMarket.damagePotionMultiplier), TheAnvil.currentPickaxeDamage, 4);
        Assert.True(Market.useItemIcons[0]!.ActiveInHierarchy);
        Assert.Equal(new Vector2(762.3f, 351.1f), Frame.AnchoredPosition);
        Assert.Equal(0.6034f, Frame.Transform.LocalScale.X);

        Session.Upgrades_BTN();
        RunWipe();
        Assert.Equal(0, TheMarket.itemUsedTimes[0]);
        Assert.False(Market.useItemIcons[0]!.ActiveSelf);
        // The stock is empty by now, yet the button works again, because the reset enables it
        // whatever the count.
        Assert.True(Market.damageButton.Interactable);
        Assert.False(TheMarket.isInMiningSessionWithItems);
    }

    [Fact]
    public void The_used_items_pack_into_the_frame_in_item_order()
    {
        StartGame();
        // While this is set, items can be used with none in stock, as here. It is cleared straight
        // after so that later uses count as normal ones.
        TheMarket.isOnTheHouseBeingUsed = true;
        // Used in the order 7 then 2, so only sorting by item can put item 2 first.
        Market.UseItem(7);
        Market.UseItem(2);
        TheMarket.isOnTheHouseBeingUsed = false;
        Host.Step();
        var first = Market.useItemIcons[2]!.GetComponent<UiRect>()!.AnchoredPosition;
        var second = Market.useItemIcons[7]!.GetComponent<UiRect>()!.AnchoredPosition;
        // Neighbours stand 64 units apart with no gap left for the unused items between them.
        Assert.Equal(first + new Vector2(64f, 0f), second);
    }

    [Fact]
    public void With_two_items_unlocked_a_session_offers_trial_items_with_video_badges_and_a_video_uses_one_free()
    {
        StartSessionThroughPlay();
        Host.Advance(3f);
        Assert.True(SetMiningSceen.isInMiningSession);
        // Counts from item 2 to 26, leaving out the two potions.
        var offered = Enumerable.Range(2, 25).Where(i => Market.useItemIcons[i]!.ActiveInHierarchy).ToList();
        Assert.Equal(6, offered.Count);
        Assert.All(offered, i => Assert.NotNull(Market.useItemIcons[i]!.Transform.Find("TrialRewardVideoIcon")));

        int item = offered[0];
        Host.Step();
        ClickOn(Market.useItemIcons[item]!);
        // The click only asks for the video. The item is used once the reward is reported, so this
        // must come after the click.
        AdsDouble.Earn();
        Host.Step(2);
        Assert.Equal(1, TheMarket.itemUsedTimes[item]);
        // The free use must not take the stock below zero.
        Assert.Equal(0, TheMarket.inventoryItemCount[item]);
        Assert.False(TheMarket.isOnTheHouseBeingUsed);
        Assert.True(Market.useItemIcons[item]!.ActiveInHierarchy);
        // The icon stays to show the item in use, but loses its badge, since there is no longer a
        // video to offer.
        Assert.Null(Market.useItemIcons[item]!.Transform.Find("TrialRewardVideoIcon"));
    }

    [Fact]
    public void The_text_manager_writes_the_market_labels_and_the_tabs_reach_the_market()
    {
        StartGame();
        var texts = Scene.Current.FindFirst<LocalizationScript>()!;
        // Both sides must hold the same text object, or a language change would write to a label
        // the market does not show.
        Assert.Same(Market.craftingPercentText, texts.coinsToCrafting);
        Assert.False(string.IsNullOrEmpty(texts.shop!.Text));
        Assert.False(string.IsNullOrEmpty(texts.purchaseShopText[26]!.Text));
        Assert.False(string.IsNullOrEmpty(texts.levelUpShopText[0]!.Text));
        Assert.Same(Market, Tabs.theMarketScript);
        Assert.Same(Named(MarketScene.ItemsUsedFrameName), Wipe.itemsUsedFrame);
        Assert.Same(Tabs.marketScreen, Named("MarketContent").Transform.Parent!.Object);
    }

    [Fact]
    public void Buying_world_3_opens_its_three_items_and_brings_their_rows_into_the_shop_view()
    {
        StartGame();
        var worlds = Scene.Current.FindFirst<Worlds>()!;
        // Enough points to pay for both worlds.
        LevelMechanics.totalTalentPoints = 10;
        worlds.PurchaseNewWorl(2);
        worlds.PurchaseNewWorl(3);
        // Two potions, two items from world 2 and three from world 3 make seven. The last of them
        // is item 6, which is slot 4.
        Assert.Equal(7, TheMarket.totalItemsUnlocked);
        Assert.True(TheMarket.isItemUnlocked[6]);
        Assert.False(Market.shopLocked[4]!.ActiveSelf);
        // The list is read after a frame, once the scroll to the new rows has been applied.
        Host.Step();
        Assert.Equal(new Vector3(MarketScene.ListX, -1550f, 0f), Market.shopContent!.Transform.LocalPosition);
        // Its first new row, the chicken's, now stands inside the view.
        var view = Named("ShopView").GetComponent<UiRect>()!;
        Assert.True(view.ContainsWorld(Named("ShopItem4").Transform.Position));
    }
}
