/*
 * Tests the highlight that enlarges a currency counter and shows its glow while a flag is set.
 * PlayHoverCoroutine sets the flag for a frame number and starts the growth; clearing the flag,
 * directly or by switching the option off, makes the counter shrink back. The 48 frames fall into
 * three runs of 16, bars from 0, coins from 16 and gems from 32, each with its own rest and full
 * size.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Currency;

public sealed class HighlightTests : GameTest
{
    HighlightCurrency highlight = null!;

    /// <summary>
    /// Must run first in a test that uses the counters, since it builds the scene and finds the
    /// component.
    /// </summary>
    void Start()
    {
        StartScene(scene => CurrencyScene.Build(scene));
        highlight = Host.Scene.Find("HighlightCurrency")!.GetComponent<HighlightCurrency>()!;
    }

    SceneObject Frame(string name) => Host.Scene.Find(name)!;

    static float ScaleOf(SceneObject frame) => frame.Transform.LocalScale.X;

    [Theory]
    [InlineData(0, "TotalGoldBars", 0.53f, 0.55f)]
    [InlineData(15, "TotalPrismiteBars", 0.53f, 0.55f)]
    [InlineData(16, "TotalGoldCoins", 0.55f, 0.57f)]
    [InlineData(32, "TotalRubys", 0.40f, 0.43f)]
    [InlineData(47, "TotalSloarite", 0.40f, 0.43f)]
    public void A_highlight_grows_its_counter_with_the_glow_and_shrinks_back_exactly(int number, string name, float rest, float high)
    {
        Start();
        var frame = Frame(name);
        var glow = frame.Transform.Find("Glow")!.Object;
        Assert.Equal(rest, ScaleOf(frame));
        highlight.PlayHoverCoroutine(number);
        Host.Advance(0.3f);
        Assert.True(HighlightCurrency.Hovering(number));
        Assert.True(glow.ActiveSelf);
        // The full size is compared to five decimals, but the rest size below must match exactly,
        // so that repeated highlights cannot make a counter drift.
        Assert.Equal(high, ScaleOf(frame), 5);
        Assert.Equal(frame.Transform.LocalScale.X, frame.Transform.LocalScale.Z);

        // Hovering returns a reference to the flag, so assigning to the call clears it. That is
        // the signal to shrink.
        HighlightCurrency.Hovering(number) = false;
        Host.Advance(0.3f);
        Assert.False(glow.ActiveSelf);
        Assert.Equal(rest, ScaleOf(frame));
    }

    [Fact]
    public void Frame_16_is_the_gold_coin_counter_and_frame_32_the_ruby_counter()
    {
        Start();
        highlight.PlayHoverCoroutine(16);
        highlight.PlayHoverCoroutine(32);
        Assert.True(HighlightCurrency.hovering_goldCoin);
        Assert.True(HighlightCurrency.hovering_ruby);
        Assert.False(HighlightCurrency.hovering_goldBar);
    }

    [Theory]
    [InlineData(-1, true, false)]
    [InlineData(48, true, false)]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    public void Nothing_lights_up_for_a_number_out_of_range_with_the_option_off_or_during_upgrade_all(int number, bool option, bool upgradeAll)
    {
        Start();
        // The last row leaves the option on, so there the refusal comes from upgrade-all alone.
        SettingsOptions.highlightCurrenct = option;
        TheMarket.isUpgradeAll = upgradeAll;
        Host.Step();
        highlight.PlayHoverCoroutine(number);
        Host.Advance(0.3f);
        for (int n = 0; n < HighlightCurrency.FrameCount; n++) Assert.False(HighlightCurrency.Hovering(n));
        Assert.Equal(0.53f, ScaleOf(Frame("TotalSulfurBars")));
    }

    [Fact]
    public void A_flag_cleared_in_the_starting_frame_still_shows_one_growth_step_before_the_shrink()
    {
        Start();
        var frame = Frame("TotalGoldBars");
        Host.Step();
        highlight.PlayHoverCoroutine(0);
        HighlightCurrency.hovering_goldBar = false;
        // No frame has passed since the call, so the first growth step was taken inside
        // PlayHoverCoroutine itself, before the cleared flag could be seen.
        Assert.True(ScaleOf(frame) > 0.53f);
        Host.Advance(0.3f);
        Assert.Equal(0.53f, ScaleOf(frame));
    }

    [Fact]
    public void A_highlight_cleared_while_growing_shrinks_from_where_it_was()
    {
        Start();
        var frame = Frame("TotalRubys");
        highlight.PlayHoverCoroutine(32);
        Host.Step();
        float reached = ScaleOf(frame);
        // Strictly between the rest size 0.40 and the full 0.43, which proves that the growth was
        // interrupted halfway.
        Assert.InRange(reached, 0.4001f, 0.4299f);
        HighlightCurrency.hovering_ruby = false;
        Host.Step();
        Host.Step();
        // Measured against the size reached, not the full size, because a shrink that first jumped
        // to 0.43 could still be above it here.
        Assert.True(ScaleOf(frame) < reached);
        Host.Advance(0.3f);
        Assert.Equal(0.40f, ScaleOf(frame));
    }

    [Fact]
    public void Switching_the_option_off_ends_every_highlight()
    {
        Start();
        // One highlight from each of the three runs, so a kind that ignored the option would be
        // noticed.
        highlight.PlayHoverCoroutine(0);
        highlight.PlayHoverCoroutine(20);
        highlight.PlayHoverCoroutine(40);
        Host.Advance(0.2f);
        // The test clears no flag itself; the change of the option has to do it.
        SettingsOptions.highlightCurrenct = false;
        Host.Advance(0.3f);
        for (int n = 0; n < HighlightCurrency.FrameCount; n++) Assert.False(HighlightCurrency.Hovering(n));
        Assert.Equal(0.55f, ScaleOf(Frame("TotalObsidianCoins")));
        Assert.False(Frame("TotalSpinel").Transform.Find("Glow")!.Object.ActiveSelf);
    }

    [Fact]
    public void The_full_reset_clears_all_48_flags()
    {
        // All flags are set first, as the check after the reset would otherwise pass on flags that
        // were never raised.
        for (int n = 0; n < HighlightCurrency.FrameCount; n++) HighlightCurrency.Hovering(n) = true;
        new ResetVariables().ResetNonBalanceVariables();
        for (int n = 0; n < HighlightCurrency.FrameCount; n++) Assert.False(HighlightCurrency.Hovering(n));
    }
}
