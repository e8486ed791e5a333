using Quorvane.Game;
using Quorvane.Platform;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Tree;

public sealed class TooltipTests : GameTest
{
    SkillTreeScene.Built built = null!;

    ST Start()
    {
        StartScene(scene =>
        {
            CurrencyScene.Build(scene);
            built = SkillTreeScene.Mount(scene, show: true);
            PersistenceScene.Build(scene);
        });
        Host.Step();
        return built.Tree;
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(420f, false)]
    public void The_panel_opens_above_the_node_or_below_it_when_above_would_leave_the_screen(float pan, bool above)
    {
        var tree = Start();
        built.Content.AnchoredPosition = new System.Numerics.Vector2(0f, pan - 46f);
        var root = tree.UpgradeOf(ST.RootNode)!;
        root.GetComponent<Tooltip>()!.SelectSkillTreeTooltip();
        var panel = Host.Scene.FindIncludingInactive(ST.TooltipPanelName)!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal(above, panel.Transform.Position.Y > root.Transform.Position.Y);
        float half = SkillTreeScene.PanelSize.Y / 200f;
        Assert.InRange(panel.Transform.Position.Y + half, -5.4f, 5.4f);
        Assert.InRange(panel.Transform.Position.Y - half, -5.4f, 5.4f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 16)]
    public void Leaving_a_node_ends_the_counter_highlights_but_the_bars_on_the_anvil_tab(bool anvil, int keptBars)
    {
        var tree = Start();
        for (int n = 0; n < 48; n++) HighlightCurrency.Hovering(n) = true;
        TabScenes.isInAnvil = anvil;
        tree.UpgradeOf(ST.RootNode)!.GetComponent<Tooltip>()!.OnPointerExit(null!);
        Assert.Equal(keptBars, Enumerable.Range(0, 16).Count(n => HighlightCurrency.Hovering(n)));
        Assert.Equal(0, Enumerable.Range(16, 32).Count(n => HighlightCurrency.Hovering(n)));
    }

    [Fact]
    public void Leaving_a_locked_node_keeps_the_panel_and_leaving_a_free_one_hides_it()
    {
        var tree = Start();
        var tooltip = tree.UpgradeOf(ST.RootNode)!.GetComponent<Tooltip>()!;
        var panel = Host.Scene.FindIncludingInactive(ST.TooltipPanelName)!;
        tooltip.SelectSkillTreeTooltip();
        tooltip.OnPointerExit(null!);
        Assert.True(panel.ActiveSelf);
        Assert.Same(tooltip, Tooltip.cachedSkillTreeTooltip);
        tree.CloseSkillTreeTooltip();
        tooltip.OnPointerEnter(null!);
        tooltip.OnPointerExit(null!);
        Assert.False(panel.ActiveSelf);
        Assert.Null(Tooltip.cachedSkillTreeTooltip);
        Assert.Equal("TreeUpgrade_MoreRocks_1", Tooltip.upgradeName);
    }
}
