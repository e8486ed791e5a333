using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Ending;

/// <summary>Selecting and buying world-core nodes, paid and free, and the prices they grow to.</summary>
public sealed class CorePurchaseTests : EndingFixture
{
    // The growth of a price as the game multiplies it: the 32-bit 1.17, widened.
    static readonly double Growth = (double)1.17f;

    [Fact]
    public void Buying_the_sphene_node_takes_its_price_and_adds_the_fixed_steps_and_its_price_grows_unrounded()
    {
        OpenUpgradeScreen();
        OreGemsAndCoins.totalSphene = 1_000_000;
        E.SelectCoreUpgrade(20);
        E.PurchaseSelectedCoreUpgrade(false);

        Assert.Equal(870_000, OreGemsAndCoins.totalSphene);
        Assert.Equal(1, TheEnding.coreUpgradePurchased[20]);
        Assert.Equal(2, TheEnding.theCoreLevel);
        Assert.Equal(0.2f, TheEnding.core_OreMultiplier);
        Assert.Equal(0.03f, TheEnding.core_xpMultiplier);
        Assert.Equal(0.006f, TheEnding.core_GemValueMultiplier);
        Assert.Equal(0.01f + 0.1f, SkillTree.xpFromRock);
        Assert.Equal(1f + 2.2f, SkillTree.materialsTotalWorth);
        Assert.Equal(1f + 0.02f, SkillTree.gemsTotalWorth);
        double price = 130_000 * Growth;
        Assert.Equal(price, TheEnding.corePrices[20]);
        Assert.NotEqual(152_100, price);
        Assert.Equal("152100", E.coreUpgradePrice_text[20]!.Text);
        Assert.Equal(0, Errors);
        Assert.Equal("Level 2", E.theCoreLevelText!.Text);
    }

    [Theory]
    [InlineData(31, 1, 14_039.99948501587)]
    [InlineData(31, 3, 19_219.35388511475)]
    [InlineData(0, 1, 79_559_997_081.75659)]
    public void Prices_grow_by_the_widened_factor_with_every_purchase(int node, int purchases, double expected)
    {
        OpenUpgradeScreen();
        for (int i = 0; i < purchases; i++) E.PurchaseCoreUpgrade(node, true);
        Assert.Equal(expected, TheEnding.corePrices[node], expected * 1e-14);
        Assert.Equal(purchases, TheEnding.coreUpgradePurchased[node]);
    }

    [Theory]
    [InlineData("a balance equal to the price", 130_000, false, 0, true)]
    [InlineData("too little", 129_999.5, false, 129_999.5, false)]
    [InlineData("free, above the price", 500_000, true, 500_000, true)]
    [InlineData("free, with nothing", 0, true, 0, true)]
    public void A_purchase_pays_its_price_or_plays_error_and_a_free_one_leaves_the_balance(string what, double balance, bool free, double after, bool bought)
    {
        OpenUpgradeScreen();
        OreGemsAndCoins.totalSphene = balance;
        E.timesBuyedAll = 5;
        E.PurchaseCoreUpgrade(20, free);

        Assert.True(after == OreGemsAndCoins.totalSphene, what);
        Assert.Equal(bought ? 1 : 0, TheEnding.coreUpgradePurchased[20]);
        Assert.Equal(bought ? 130_000 * Growth : 130_000, TheEnding.corePrices[20]);
        Assert.Equal(bought ? 2 : 1, TheEnding.theCoreLevel);
        // A free purchase counts for no buy-all run.
        Assert.Equal(bought && !free ? 6 : 5, E.timesBuyedAll);
        Assert.Equal(bought ? 0 : 1, Errors);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void An_index_outside_the_core_plays_error_when_paid_and_nothing_when_free(int index)
    {
        OpenUpgradeScreen();
        var prices = (double[])TheEnding.corePrices.Clone();
        E.PurchaseCoreUpgrade(index, true);
        Assert.Equal(0, Errors);
        E.PurchaseCoreUpgrade(index, false);
        Assert.Equal(1, Errors);
        Assert.Equal(prices, TheEnding.corePrices);
        Assert.Equal(1, TheEnding.theCoreLevel);
    }

    [Fact]
    public void A_core_node_selected_before_a_tree_node_is_hovered_is_the_one_the_panels_button_buys_back_on_the_core()
    {
        OpenCore(d => d.isTitaniumRocksSpawning = true);
        OreGemsAndCoins.totalTitaniumBars = TheEnding.corePrices[5];
        Click(E.coreUpgrades[5]!);
        Assert.Equal(205, Tooltip.upgradeType);

        Click(E.skillTreeToggle!);
        Assert.False(CorePanel.ActiveInHierarchy);
        var treeNode = Scene.Current.FindFirst<SkillTree>()!.UpgradeOf(0)!;
        var at = Camera.Main.WorldToScreen(treeNode.Transform.Position);
        Host.PointerAt(at.X, at.Y);
        Host.Step(2);
        Assert.InRange(Tooltip.upgradeType, 1, 124);

        Click(E.skillTreeToggle!);
        Host.Advance(0.2f);
        // The node panel's upgrade button.
        Scene.Current.FindFirst<SkillTree>()!.UpgradeSelectedSkillTreeUpgrade();
        Assert.Equal(1, TheEnding.coreUpgradePurchased[5]);
        Assert.Equal(0, OreGemsAndCoins.totalTitaniumBars);
    }
}
