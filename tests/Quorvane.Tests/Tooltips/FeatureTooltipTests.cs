using Quorvane.Game;
using Quorvane.Platform;
using L = Quorvane.Game.LocalizationScript;

namespace Quorvane.Tests.Tooltips;

/// <summary>The challenge, market, mine-upgrade, artifact and talent-card panels: where they open and what they ask the writers.</summary>
public sealed class FeatureTooltipTests : TooltipFixture
{
    /// <summary>
    /// Off centre on both axes, so a panel placed from the origin instead of from its entry fails
    /// the position checks.
    /// </summary>
    static readonly Vector2 Spot = new(-2f, -1.5f);

    [Theory]
    [InlineData(true, true, 1f)]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, -1f)]
    [InlineData(false, false, 0f)]
    public void A_challenge_panel_opens_above_its_entry_a_step_inwards_from_a_side_one(bool left, bool right, float dx)
    {
        // Left wins when both flags are set: the first two rows both expect a step of 1, which
        // puts the panel at (-1, 0.8).
        Start();
        Hover(StandIn("Challenge", Spot, o => TooltipScene.AttachChallenge(o, left, right)));
        Assert.True(Panels.tooltip_Challenges!.ActiveSelf);
        AssertAt(Spot + new Vector2(dx, 2.3f), Panels.tooltip_Challenges);
    }

    [Fact]
    public void A_market_panel_opens_above_its_item_and_remembers_it_for_the_top_edge()
    {
        Start();
        Hover(StandIn("Item", Spot, o => TooltipScene.AttachMarketItem(o, 5, isItemUpgrade: true)));
        Assert.True(Panels.tooltip_Market!.ActiveSelf);
        AssertAt(Spot + new Vector2(0f, 1.6f), Panels.tooltip_Market);
        Assert.Equal(Spot, Tooltip.marketTooltipPos);
    }

    [Theory]
    [InlineData(false, 5f, -0.2f)]
    [InlineData(false, 0f, -0.2f)]
    [InlineData(true, 1.5f, -1.5f)]
    public void A_mine_button_opens_its_panel_above_it_by_its_side(bool right, float offset, float dx)
    {
        // On the left side the offset has no effect, as 5 and 0 both expect -0.2; on the right an
        // offset of 1.5 expects the panel 1.5 to the left, at x = -3.5.
        Start();
        Hover(StandIn("BarMine_SpeedBTN", Spot, o => TooltipScene.AttachMineUpgrade(o, right, offset)));
        Assert.True(Panels.tooltip_TheMines!.ActiveSelf);
        AssertAt(Spot + new Vector2(dx, 1.3f), Panels.tooltip_TheMines);
    }

    [Fact]
    public void An_artifact_shows_the_frame_of_its_first_rarity_flag_alone()
    {
        Start();
        var tip = StandIn("Slot", Spot, o => TooltipScene.AttachArtifact(o, 3));
        var p = Panels;
        Hover(tip);
        Assert.True(p.commonFrame!.ActiveSelf);
        // The same tooltip is hovered again with other flags, so the common frame from the first
        // hover must also be switched off. With rare and epic both set, rare comes first and is
        // shown alone.
        tip.isCommon = false;
        tip.isRare = tip.isEpic = true;
        Hover(tip);
        var frames = new[] { p.commonFrame, p.rareFrame!, p.epicFrame!, p.legendaryFrame! };
        Assert.Equal(new[] { false, true, false, false }, frames.Select(f => f.ActiveSelf));
        tip.isRare = tip.isEpic = false;
        Hover(tip);
        Assert.DoesNotContain(frames, f => f.ActiveSelf);
        Assert.True(p.tooltip_Artifacts!.ActiveSelf);
        AssertAt(Spot + new Vector2(0f, 2f), p.tooltip_Artifacts);
        Assert.Equal(Spot, Tooltip.artifactTooltipPos);
        Assert.Equal(new[] { "HoverUI", "HoverUI", "HoverUI" }, Audio.Played);
    }

    [Fact]
    public void A_talent_card_asks_for_its_current_values_and_opens_its_panel_beside_it()
    {
        Start();
        var told = new List<(int, bool)>();
        // The hook must be in place before the hover, because the request is made during it;
        // exactly one call, for card 7 with upgrade false, is expected.
        L.TalentCardTextsWritten = (card, upgrade) => told.Add((card, upgrade));
        Hover(StandIn("Card", Spot, o => TooltipScene.AttachTalentCard(o, 7)));
        Assert.Equal(new[] { (7, false) }, told);
        Assert.True(Panels.tooltip_talentCards!.ActiveSelf);
        AssertAt(Spot + new Vector2(-3.23f, 0f), Panels.tooltip_talentCards);
    }
}
