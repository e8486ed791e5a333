/*
 * Builds the currency scene and checks that balance labels are filled shortly after start, and
 * that counters stand at the canvas points where flying pickups are to land.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Currency;

public sealed class CounterTests : GameTest
{
    OreGemsAndCoins ledger = null!;

    [Fact]
    public void Balance_counters_show_their_formatted_balances_from_the_start_up_refresh()
    {
        // Balances are set before the scene is built, yet the label still reads "0" right after
        // the start; the refresh comes within the next 0.15 seconds.
        OreGemsAndCoins.totalGoldBars = 1_234_567;
        OreGemsAndCoins.totalSilverCoins = 9_999;
        StartScene(scene => ledger = CurrencyScene.Build(scene));
        var bars = Host.Scene.Find("TotalGoldBars")!.Transform.Find("Text")!.Object.GetComponent<Label>()!;
        Assert.Same(ledger.totalGoldBars_text, bars);
        Assert.Equal("0", bars.Text);
        Host.Advance(0.15f);
        Assert.Equal(FormatNumbers.FormatPoints(1_234_567), bars.Text);
        Assert.Equal(FormatNumbers.FormatPoints(9_999), ledger.totalSilverCoins_text!.Text);
    }

    [Theory]
    [InlineData("TotalGoldOreFrame", 50f, 140f)]
    [InlineData("TotalPrismiteBars", 190f, 1010f)]
    [InlineData("TotalRubyFrame", 1750f, 140f)]
    public void A_counter_stands_where_the_canvas_draws_it_so_flights_end_on_it(string name, float x, float y)
    {
        StartScene(scene => ledger = CurrencyScene.Build(scene));
        // Goes through the main camera, so a change to either the layout or the camera can move
        // these points.
        var at = Camera.Main.WorldToCanvas(Host.Scene.Find(name)!.Transform.Position);
        Assert.Equal(x, at.X, 2);
        Assert.Equal(y, at.Y, 2);
    }
}
