/*
 * Each test opens the core, sets static balances in OreGemsAndCoins and starts a run, either
 * through ButAllButton or by clicking the button object. It then steps the host frame by frame,
 * because only the first pass happens during the press. Purchase counts and prices are static in
 * TheEnding, while isBuyingAll on the screen object tells whether the run still goes.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Ending;

/// <summary>The core's buy-all: passes over every node, one a frame, silent, refreshed once at the end.</summary>
public sealed class BuyAllTests : EndingFixture
{
    /// <summary>
    /// The float is widened on purpose: a double 1.17 differs slightly and would break the exact
    /// price comparisons.
    /// </summary>
    static readonly double Growth = (double)1.17f;

    void PressBuyAll() => Click(Named("BuyAllButton"));

    [Fact]
    public void Two_affordable_kinds_are_bought_over_several_passes_with_one_refresh_at_the_end_and_no_error()
    {
        OpenCore();
        OreGemsAndCoins.totalRuby = 1_000_000;
        // This pays for the first quartz purchase and the second at its grown price, with 1 left
        // over, so a third is out of reach.
        OreGemsAndCoins.totalQuartz = 175_000 + 175_000 * Growth + 1;
        string rubyLabel = E.coreUpgradePrice_text[16]!.Text;

        E.ButAllButton();
        // The first pass runs at the press; nothing is written again until the run ends.
        Assert.True(E.isBuyingAll);
        Assert.Equal(1, TheEnding.coreUpgradePurchased[16]);
        Assert.Equal(rubyLabel, E.coreUpgradePrice_text[16]!.Text);
        // Three passes buy something and a fourth finds nothing, so five more frames are enough to
        // end the run.
        Host.Step(5);

        Assert.False(E.isBuyingAll);
        // Three rubies cost about 210,000 + 245,700 + 287,469 = 743,169; the 256,831 left cannot
        // pay the fourth price of about 336,339.
        Assert.Equal(3, TheEnding.coreUpgradePurchased[16]);
        Assert.Equal(2, TheEnding.coreUpgradePurchased[17]);
        double price = 210_000, left = 1_000_000;
        // Subtracting and multiplying one purchase at a time gives the same rounding as the run,
        // which the exact comparisons below need.
        for (int i = 0; i < 3; i++) { left -= price; price *= Growth; }
        Assert.Equal(left, OreGemsAndCoins.totalRuby);
        Assert.Equal(price, TheEnding.corePrices[16]);
        Assert.InRange(left, 256_831.03, 256_831.04);
        Assert.InRange(price, 336_338.69, 336_338.70);
        Assert.Equal(FormatNumbers.FormatPoints(price), E.coreUpgradePrice_text[16]!.Text);
        // The level starts at 1 and rises by one for each of the 3 + 2 purchases.
        Assert.Equal(6, TheEnding.theCoreLevel);
        Assert.Equal("Level 6", E.theCoreLevelText!.Text);
        Assert.Equal(0, Errors);
    }

    [Fact]
    public void A_hidden_node_that_is_affordable_is_bought_too()
    {
        OpenCore();
        // The node must be hidden at this point, or the test would not show that a run goes by
        // balance and ignores visibility.
        Assert.False(E.coreUpgrades[15]!.ActiveSelf);
        OreGemsAndCoins.totalPrismiteBars = TheEnding.corePrices[15];
        PressBuyAll();
        Host.Step(3);
        Assert.Equal(1, TheEnding.coreUpgradePurchased[15]);
        Assert.Equal(0, Errors);
    }

    [Fact]
    public void With_nothing_affordable_the_press_plays_error_and_starts_no_run()
    {
        OpenCore();
        PressBuyAll();
        Assert.Equal(1, Errors);
        Assert.False(E.isBuyingAll);
        Assert.Equal(1, TheEnding.theCoreLevel);
    }

    [Fact]
    public void A_press_while_a_run_goes_does_nothing()
    {
        OpenCore();
        OreGemsAndCoins.totalRuby = 1_000_000;
        E.ButAllButton();
        E.ButAllButton();
        // A second run would have made its first pass at once.
        Assert.Equal(1, TheEnding.coreUpgradePurchased[16]);
        Host.Step(5);
        Assert.Equal(3, TheEnding.coreUpgradePurchased[16]);
        Assert.Equal(0, Errors);
    }

    [Fact]
    public void A_run_that_still_buys_stops_after_200_passes()
    {
        OpenCore();
        // Even after 200 purchases the price is only around 1e19, so money never ends this run and
        // only the pass limit can.
        OreGemsAndCoins.totalRuby = 1e300;
        E.ButAllButton();
        Host.Step(198);
        // The press made pass 1 and the 198 frames made passes 2 to 199, so one pass is still to
        // come.
        Assert.True(E.isBuyingAll);
        Host.Step(3);
        Assert.False(E.isBuyingAll);
        Assert.Equal(TheEnding.BuyAllMaxPasses, TheEnding.coreUpgradePurchased[16]);
    }
}
