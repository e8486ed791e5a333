/*
 * Joins the market's slider to the results frame by building both in one scene, then runs the
 * results routine with the coin share at zero.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Market;

/// <summary>The ores-to-coins slider and the results frame that reads it.</summary>
public sealed class MarketCoinShareTests : Results.ResultsFixture
{
    [Fact]
    public void With_the_slider_at_0_the_label_reads_0_percent_and_the_results_frame_makes_no_coins()
    {
        TheMarket? market = null;
        StartFrameScene(scene =>
        {
            TextsScene.Build(scene);
            var tab = Ui.CreateCanvas("MarketTab", UpgradeScreenScene.TabScreenOrder);
            market = MarketScene.Build(scene, tab.Transform, tab.Transform).Market;
        });
        // Lets the market's start-up finish before the slider is moved.
        Host.Advance(0.15f);
        OpenMarket();
        market!.craftingPercentageSlider!.Value = 0f;
        Assert.Equal(LocalizationScript.oresToCrafting + " = 0%", market.craftingPercentText!.Text);
        OreGemsAndCoins.OreOf(1) = 250;
        Manager.StartRoutine(Manager.OpenTimeIsOutFrame());
        Assert.Equal(0, OreGemsAndCoins.CoinsOf(1));
        // With nothing going to coins, the 250 ores yield bars only.
        Assert.Equal(84, OreGemsAndCoins.BarsOf(1));
    }
}
