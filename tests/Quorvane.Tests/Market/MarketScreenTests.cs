/*
 * Checks the market tab through what a player sees and touches: texts, colours, buttons, marks and
 * the scrolling list. Tests change static state or act through the pointer, step frames where the
 * screen needs them, and read the widgets that TheMarket holds. Two numberings meet here: items
 * run from 0 to 26, while inventory slots leave out the two potions, so slot k is item k + 2.
 * Mixing them up reads the wrong widget without an error.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Market;

/// <summary>The market tab: what a new game shows, the price colours, the use buttons, the marks and the shop list.</summary>
public sealed class MarketScreenTests : MarketFixture
{
    static readonly Color4 Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f), LockedIcon = new(0f, 0f, 0f, 213f / 255f);

    [Fact]
    public void A_new_game_offers_the_two_potions_for_4_gold_coins_and_3_rubies_and_covers_every_other_row()
    {
        StartMarket();
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal("4", Market.shopItemPriceText[i]!.Text);
            Assert.Equal("3", Market.itemUpgradePriceText[i]!.Text);
            Assert.True(Market.ItemButton(i)!.Interactable);
        }
        // Slots cover the items after the two potions, and a new game has them all locked.
        for (int k = 0; k < TheMarket.SlotCount; k++)
        {
            Assert.True(Market.shopLocked[k]!.ActiveSelf);
            Assert.Equal(LockedIcon, Market.inventoryItemIcon[k]!.Color);
            Assert.False(Market.inventoryButton[k]!.Interactable);
            Assert.Equal(("0", Red), (Market.inventoryCountText[k]!.Text, Market.inventoryCountText[k]!.Color));
        }
        // Level texts are indexed by item, not by slot, so 26 is the last item.
        Assert.Equal(LocalizationScript.level + " 1", Market.itemLevelText[26]!.Text);
        Assert.Equal(LocalizationScript.oresToCrafting + " = 3%", Market.craftingPercentText!.Text);
        Assert.Equal(3f, Market.craftingPercentageSlider!.Value);
        Assert.False(Market.autoUsebutton!.Interactable);
        Assert.True(Market.autoUseLocked!.ActiveSelf);
    }

    [Theory]
    [InlineData(4.0, true)]
    [InlineData(3.99, false)]
    public void In_the_tab_a_price_the_balance_covers_is_green_and_one_it_does_not_is_red(double coins, bool green)
    {
        StartMarket();
        TabScenes.isInMarket = true;
        Coins(1) = coins;
        // An upgrade costs 3 where a buy costs 4, so 4 and 3 cover both prices, while 3.99 and
        // 2.99 cover neither.
        Gems(1) = coins - 1;
        Host.Step();
        Assert.Equal(green ? Green : Red, Market.shopItemPriceText[0]!.Color);
        Assert.Equal(green ? Green : Red, Market.itemUpgradePriceText[1]!.Color);
        // Auto-buy costs a million, so it stays red in both cases.
        Assert.Equal(Red, Market.autoBuyPriceText!.Color);
    }

    [Fact]
    public void A_closed_items_prices_keep_their_colour_whatever_the_balance()
    {
        StartMarket();
        TabScenes.isInMarket = true;
        var before = Market.shopItemPriceText[2]!.Color;
        // A large balance and then none would turn an open item's price green and then red.
        Coins(2) = 1e9;
        Host.Step();
        Coins(2) = 0;
        Host.Step();
        Assert.Equal(before, Market.shopItemPriceText[2]!.Color);
    }

    /// <summary>
    /// The crown raises the limit from one use of an item per session to two.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_use_button_stops_at_the_use_limit_and_every_one_works_again_between_sessions(bool crown, int limit)
    {
        StartMarket();
        Artifacts.crown_found = crown;
        Worlds.isWorld2Unlocked = true;
        // Slot 0 is item 2, so the loop below can use a potion and a slot item side by side.
        Market.UnlockNewItem(0);
        // Five outlast either limit, so a disabled button is due to the limit and not to an empty
        // stock.
        Stock(0, 5);
        Stock(2, 5);
        for (int n = 1; n <= limit; n++)
        {
            Assert.True(Market.damageButton!.Interactable);
            ClickOn(Market.damageButton.Object);
            ClickOn(Market.inventoryButton[0]!.Object);
        }
        Assert.Equal((limit, limit), (TheMarket.itemUsedTimes[0], TheMarket.itemUsedTimes[2]));
        Assert.False(Market.damageButton!.Interactable);
        Assert.False(Market.inventoryButton[0]!.Interactable);
        Assert.True(Market.useItemIcons[0]!.ActiveSelf);
        Assert.True(Market.usingItemBlockFrame[2]!.ActiveSelf);

        Market.ResetBetweenTransitions();
        Assert.Equal(0, TheMarket.itemUsedTimes[0]);
        Assert.False(Market.useItemIcons[0]!.ActiveSelf);
        Assert.False(Market.usingItemBlockFrame[2]!.ActiveSelf);
        Assert.True(Market.damageButton.Interactable);
        // Locked slots too; pressing one uses nothing, for nothing is in stock.
        Assert.All(Market.inventoryButton, b => Assert.True(b!.Interactable));
        // Slot 5 is item 7.
        ClickOn(Market.inventoryButton[5]!.Object);
        Assert.Equal(0, TheMarket.itemUsedTimes[7]);
    }

    [Fact]
    public void An_estus_flask_double_shows_X2_and_the_stock_less_one()
    {
        StartMarket();
        Artifacts.estusflask_found = true;
        Stock(1, 3);
        // The first draw is fixed at 0.1 so that the flask's chance comes up.
        Script(0.1f);
        Market.UseItem(1);
        // The doubled use takes only one potion from the stock, so 3 becomes 2.
        Assert.Equal("2", Market.orePotionInventoryCountText!.Text);
        Assert.Equal("X2", Market.twoOreMoreXUiTexts[1]!.Text);
        Assert.Equal(LocalizationScript.applied + " 2X", Market.appliedText[1]!.Text);
        // Two potions are left, so the button is off because of the use and not the stock.
        Assert.False(Market.oreButton!.Interactable);
    }

    [Fact]
    public void A_purchase_writes_the_stock_in_green_and_pulses_it_back_to_its_rest_scale()
    {
        StartMarket();
        Coins(1) = 4;
        var count = Market.damagePotionInventoryCountText!;
        Market.PurchasItem(0);
        Assert.Equal(("1", Green), (count.Text, count.Color));
        // Reads the scale in the middle of the pulse. By 0.3 s it must be back at rest exactly, or
        // repeated buys would make the text drift in size.
        Host.Advance(0.1f);
        Assert.True(count.Transform.LocalScale.X > TheMarket.CountRestScale + 0.2f);
        Host.Advance(0.2f);
        Assert.Equal(new Vector3(TheMarket.CountRestScale), count.Transform.LocalScale);
    }

    [Fact]
    public void An_unlocked_slot_opens_its_row_and_button_and_shows_its_mark_until_hovered()
    {
        StartMarket();
        Market.UnlockNewItem(3);
        // The two potions count as unlocked from the start, so the first slot makes three.
        Assert.Equal(3, TheMarket.totalItemsUnlocked);
        Assert.True(TheMarket.isItemUnlocked[5]);
        Assert.False(Market.shopLocked[3]!.ActiveSelf);
        Assert.Equal(Color4.White, Market.inventoryItemIcon[3]!.Color);
        // An open slot still shows its count in red while the stock is zero.
        Assert.Equal(Red, Market.inventoryCountText[3]!.Color);
        Assert.True(Market.inventoryButton[3]!.Interactable);
        var mark = Market.itemsExcl[3]!;
        Assert.True(mark.ActiveSelf);
        PointAt(Market.inventoryButton[3]!.Object);
        Assert.False(mark.ActiveSelf);

        // A second slot is needed, because hovering has already put out the first one's mark.
        Market.UnlockNewItem(4);
        Market.SetAllExclOff();
        Assert.False(Market.itemsExcl[4]!.ActiveSelf);
    }

    [Fact]
    public void The_wheel_and_a_drag_scroll_the_shop_a_row_a_notch_within_its_first_and_last_rows()
    {
        StartMarket();
        var list = Market.shopContent!.Transform;
        Assert.Equal(new Vector3(MarketScene.ListX, MarketScene.FirstRowsY, 0f), list.LocalPosition);
        // The pointer has to be over the list for the wheel to scroll it.
        PointAt(Screen.BuyButtons[1].Object);
        Host.ScrollBy(-1f);
        Host.Step();
        Host.ScrollBy(0f);
        Assert.Equal(MarketScene.FirstRowsY + MarketScene.RowStep, list.LocalPosition.Y);
        // Three notches back from one row down would overshoot by two rows, so the list must stop
        // at its first row.
        Host.ScrollBy(3f);
        Host.Step();
        Host.ScrollBy(0f);
        Assert.Equal(MarketScene.FirstRowsY, list.LocalPosition.Y);

        // A long drag upwards runs to the last rows and no further.
        var at = Screen.BuyButtons[1].Transform.Position * 100f;
        Host.PointerAt(960f + at.X, 540f + at.Y);
        Host.PointerDown();
        // 40 moves of 150 pixels pull 6000 pixels in all, with a frame after each so that the drag
        // is followed step by step.
        for (int i = 1; i <= 40; i++)
        {
            Host.PointerAt(960f + at.X, 540f + at.Y + i * 150f);
            Host.Step();
        }
        Host.PointerUp();
        Host.Step();
        Assert.Equal(MarketScene.LastRowsY, list.LocalPosition.Y);
        // The drag began on item 1's buy button, and letting go must not count as a click on it.
        Assert.Equal(0, TheMarket.inventoryItemCount[1]);
    }

    [Fact]
    public void A_row_scrolled_out_of_the_view_takes_no_click()
    {
        StartMarket();
        Coins(1) = 100;
        // Scrolled a row on, the first row sits above the view's top edge.
        var list = Market.shopContent!;
        UiPlace.SetLocalPosition(list.Transform, list.GetComponent<UiRect>(), new Vector3(MarketScene.ListX, MarketScene.FirstRowsY + MarketScene.RowStep, 0f));
        Host.Step();
        ClickOn(Screen.BuyButtons[0].Object);
        Assert.Equal(0, TheMarket.inventoryItemCount[0]);
        // The second row is in view and the same coins buy it, so the first click failed because
        // of the view's edge.
        ClickOn(Screen.BuyButtons[1].Object);
        Assert.Equal(1, TheMarket.inventoryItemCount[1]);
    }

    [Fact]
    public void The_slider_sets_the_whole_percentage_and_its_label()
    {
        StartMarket();
        var slider = Market.craftingPercentageSlider!;
        // Setting the value runs the slider's handler. 57.6 is rounded to 58, not cut to 57.
        slider.Value = 57.6f;
        Assert.Equal(58, TheMarket.coinsCraftingPecentage);
        slider.Value = 0f;
        Assert.Equal(0, TheMarket.coinsCraftingPecentage);
        Assert.Equal(LocalizationScript.oresToCrafting + " = 0%", Market.craftingPercentText!.Text);
    }

    [Fact]
    public void The_full_reset_shows_3_percent_locks_both_automations_and_stops_their_routines()
    {
        StartMarket();
        Coins(1) = 3_000_000;
        Market.PurchaseAutoUSeOrAutoBuy(0);
        Market.AutoBuyItemToggle();
        Market.craftingPercentageSlider!.Value = 40f;
        // Turning auto-buy on bought one potion at once, so the price has already moved from 4.
        // Without that, the return to 4 below would show nothing.
        Assert.Equal("5", Market.shopItemPriceText[0]!.Text);
        var reset = Scene.Current.FindFirst<ResetVariables>()!;
        reset.ResetBalanceVariables();
        reset.ResetNonBalanceVariables();
        // Called after the two variable resets, and the texts are read once all three are done.
        Market.ResetTheMarket();
        Assert.Equal("4", Market.shopItemPriceText[0]!.Text);
        Assert.Equal(3f, Market.craftingPercentageSlider.Value);
        Assert.EndsWith("= 3%", Market.craftingPercentText!.Text);
        Assert.True(Market.autoBuyLocked!.ActiveSelf);
        Assert.False(Market.autoBuyButton!.Interactable);
        Assert.True(Market.autoBuyCross!.ActiveSelf);
        Assert.Null(Market.autoBuyRoutine);
        int stock = TheMarket.inventoryItemCount[0];
        // Enough for two more rounds if the old routine were still alive.
        Host.Advance(1f);
        Assert.Equal(stock, TheMarket.inventoryItemCount[0]);
    }

    [Fact]
    public void An_upgrade_grows_and_tilts_the_items_button_and_brings_it_back_upright()
    {
        StartMarket();
        Gems(1) = 10;
        var button = Market.damageButton!.Transform;
        Market.UpgradeItem(0);
        // One tilt time brings the button to its furthest lean, and a second one brings it back.
        Host.Advance(TheMarket.UpgradeTiltSeconds);
        float tilt = Transform.ToEuler(button.LocalRotation).Z;
        // Euler angles come back as 0 to 360, so a lean of 355 degrees is really -5. The button
        // may lean either way, hence the absolute value below.
        tilt = tilt > 180f ? tilt - 360f : tilt;
        Assert.InRange(MathF.Abs(tilt), 2.9f, 9.1f);
        Assert.InRange(button.LocalScale.X, 1.019f, 1.101f);
        // The extra 0.05 s passes the end, so scale and rotation can be compared exactly.
        Host.Advance(TheMarket.UpgradeTiltSeconds + 0.05f);
        Assert.Equal(1f, button.LocalScale.X);
        Assert.Equal(Quaternion.Identity, button.LocalRotation);
    }

    [Fact]
    public void After_the_language_changes_every_level_text_uses_its_level_word()
    {
        StartMarket();
        // Written straight to the field, so the text shows 7 only once the language change
        // rewrites it.
        TheMarket.itemLevel[4] = 7;
        var texts = Scene.Current.FindFirst<LocalizationScript>()!;
        texts.languageNumber = 0;
        texts.CheckLanguage();
        Assert.Equal("Level 7", Market.itemLevelText[4]!.Text);
        Assert.Equal("Level 1", Market.itemLevelText[0]!.Text);
        texts.languageNumber = 11;
        texts.CheckLanguage();
        Assert.Equal(LocalizationScript.level + " 7", Market.itemLevelText[4]!.Text);
        // If language 11 also used "Level", the check above could not tell a rewritten text from
        // an old one.
        Assert.NotEqual("Level", LocalizationScript.level);
    }
}
