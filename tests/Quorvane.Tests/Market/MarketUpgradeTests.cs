/*
 * Starts the market, sets the gems, worlds and artifacts a case needs, calls UpgradeItem, and
 * compares gems, price, level, multiplier and statistics afterwards. These values are static state
 * on TheMarket, Worlds, Artifacts and Stats, so they are set after StartMarket and counters are
 * compared with a reading taken just before the call. Script feeds the random draws that decide
 * the gem ring's double. The last two tests cover when the increments are written and whether the
 * tooltip's promise matches the upgraded value.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Market;

/// <summary>Upgrading items with gems: the price's growth by item, the gem ring's double, failures.</summary>
public sealed class MarketUpgradeTests : MarketFixture
{
    /// <summary>
    /// Finds the multiplier an item's upgrade raises, for the items in the theory below; another
    /// index throws, so a new InlineData row needs its own arm here. Item 20 raises two
    /// multipliers, and their sum shows that both grew.
    /// </summary>
    static float Value(int item) => item switch
    {
        0 => TheMarket.damagePotionMultiplier,
        8 => TheMarket.cakeCircleSizeMultiplier,
        10 => TheMarket.coffeePickaxeSpeedMultiplier,
        20 => TheMarket.rainbowPotionOreValueMultiplier + TheMarket.rainbowPotionGemValueMultiplier,
        _ => throw new ArgumentOutOfRangeException(nameof(item)),
    };

    [Theory]
    // One item per factor: 3 × 1.3 = 3.9 goes up to 4; 70 × 1.7 = 119; 100 × 1.45 = 145; the rainbow potion grows both values.
    [InlineData(0, 3, 4, 0.17f)]
    [InlineData(8, 70, 119, 0.054f)]
    [InlineData(10, 100, 145, 0.13f)]
    [InlineData(20, 1300, 1690, 11.55f)]
    public void An_upgrade_takes_the_price_in_gems_raises_the_value_and_level_and_grows_the_price(int item, double price, double next, float value)
    {
        StartMarket();
        // Items of a closed world cannot be upgraded, so the worlds are opened before the call.
        Worlds.isWorld5Unlocked = Worlds.isWorld6Unlocked = Worlds.isWorld10Unlocked = true;
        int gem = TheMarket.ItemGem[item];
        // One gem more than the price: the 1 left over shows that exactly the price was taken.
        Gems(gem) = price + 1;
        int upgrades = Stats.timesUpgradedItems;
        Market.UpgradeItem(item);
        Assert.Equal(1, Gems(gem));
        Assert.Equal(next, TheMarket.itemUpgradePrice[item]);
        Assert.Equal(value, Value(item), 5);
        Assert.Equal(2, TheMarket.itemLevel[item]);
        Assert.Equal(upgrades + 1, Stats.timesUpgradedItems);
        Assert.Equal(1, Overlapping.timesPlayingLevelUpSound);
    }

    [Fact]
    public void A_gem_ring_double_adds_two_levels_and_two_statistics_for_one_price_grown_once()
    {
        StartMarket();
        Worlds.isWorld3Unlocked = true;
        Artifacts.gemring_found = true;
        Gems(3) = 7;
        int upgrades = Stats.timesUpgradedItems;
        // The scripted 0.1 makes the ring's roll succeed, so the double does not depend on chance.
        Script(0.1f);
        Market.UpgradeItem(4);
        Assert.Equal(0.26f, TheMarket.chickenCritChanceMultiplier, 5);
        Assert.Equal(3, TheMarket.itemLevel[4]);
        Assert.Equal(upgrades + 2, Stats.timesUpgradedItems);
        Assert.Equal(0, Gems(3));
        // The 7 gems paid one full price, which then grew a single step to 9 although the level
        // rose from 1 to 3.
        Assert.Equal(9, TheMarket.itemUpgradePrice[4]);
    }

    [Theory]
    // Too few rubies; enough quartz for an item whose world is still closed.
    [InlineData(0, 2.9)]
    [InlineData(2, 1e9)]
    public void An_upgrade_that_cannot_be_made_sounds_an_error_and_changes_nothing_but_the_rings_roll(int item, double gems)
    {
        StartMarket();
        Artifacts.gemring_found = true;
        int gem = TheMarket.ItemGem[item];
        Gems(gem) = gems;
        double price = TheMarket.itemUpgradePrice[item];
        // Drops the sounds played so far, so that the error must be the only one left.
        Played.Clear();
        var draws = Script();
        Market.UpgradeItem(item);
        // The ring's roll is drawn even though the upgrade fails, so a failed attempt still moves
        // the random sequence on by one.
        Assert.Equal(1, draws.Taken);
        Assert.Equal(new[] { "Error" }, Played);
        Assert.Equal(gems, Gems(gem));
        Assert.Equal(price, TheMarket.itemUpgradePrice[item]);
        Assert.Equal(1, TheMarket.itemLevel[item]);
    }

    [Fact]
    public void The_increments_are_nothing_until_the_start_up_writes_them()
    {
        StartScene(scene => new SceneObject("TheMarket").AddComponent<TheMarket>());
        Assert.Equal(0f, TheMarket.damagePotionMultiplierIncrease);
        // The start-up writes the increments a little after the scene starts; code reading them
        // earlier gets 0 and would upgrade by nothing.
        Host.Advance(0.15f);
        Assert.Equal(0.02f, TheMarket.damagePotionMultiplierIncrease);
        Assert.Equal(0.0000071f, TheMarket.mushroomGemMultiplierPerRockIncrease);
    }

    [Fact]
    public void Every_items_upgrade_panel_promises_the_value_its_upgrade_then_shows()
    {
        StartGame();
        // The pattern below accepts only a point as decimal sign, so a culture that writes a comma
        // would break the match.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        for (int w = 2; w <= 12; w++) Worlds.UnlockedOf(w) = true;
        Artifacts.mushroom_found = true;
        var texts = Scene.Current.FindFirst<LocalizationScript>()!;
        // Captures the number after each arrow with its unit, X, s or %, so one panel can promise
        // several values.
        var arrow = new System.Text.RegularExpressions.Regex(@"-> ([0-9.]+[Xs%])");
        for (int item = 0; item < TheMarket.ItemCount; item++)
        {
            texts.MarketTooltipText(item, true);
            var promised = arrow.Matches(texts.marketTooltipDesc!.Text).Select(m => m.Groups[1].Value).ToArray();
            Assert.NotEmpty(promised);
            Gems(TheMarket.ItemGem[item]) = TheMarket.itemUpgradePrice[item];
            Market.UpgradeItem(item);
            // Guards the comparison below: a refused upgrade would fail here and not as a puzzling
            // text difference.
            Assert.Equal(2, TheMarket.itemLevel[item]);
            texts.MarketTooltipText(item, false);
            foreach (var value in promised) Assert.Contains(value, texts.marketTooltipDesc.Text);
        }
    }
}
