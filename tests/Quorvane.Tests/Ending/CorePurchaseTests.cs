/*
 * The tests open the upgrade screen, set a static balance, and buy nodes either by selection or
 * directly by index. A purchase moves several static values together: the balance, the node's
 * count and price, the core level and the bonuses, so most tests check them side by side.
 * NodeTable lists what each node index must be tied to, and one test walks it using reflection on
 * the named fields. The last test follows a selection through the toggle between core and tree.
 */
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
        // PurchaseSelectedCoreUpgrade takes no index, so the node has to be selected first; false
        // makes it a paid purchase.
        E.SelectCoreUpgrade(20);
        E.PurchaseSelectedCoreUpgrade(false);

        Assert.Equal(870_000, OreGemsAndCoins.totalSphene);
        Assert.Equal(1, TheEnding.coreUpgradePurchased[20]);
        Assert.Equal(2, TheEnding.theCoreLevel);
        Assert.Equal(0.2f, TheEnding.core_OreMultiplier);
        Assert.Equal(0.03f, TheEnding.core_xpMultiplier);
        Assert.Equal(0.006f, TheEnding.core_GemValueMultiplier);
        // The expected values are written as start plus step in float, so they round as a single
        // addition does and can be compared exactly.
        Assert.Equal(0.01f + 0.1f, SkillTree.xpFromRock);
        Assert.Equal(1f + 2.2f, SkillTree.materialsTotalWorth);
        Assert.Equal(1f + 0.02f, SkillTree.gemsTotalWorth);
        double price = 130_000 * Growth;
        Assert.Equal(price, TheEnding.corePrices[20]);
        // 130,000 times the widened factor is about 152,099.994, so the stored price must miss the
        // round number that the label shows.
        Assert.NotEqual(152_100, price);
        Assert.Equal("152100", E.coreUpgradePrice_text[20]!.Text);
        Assert.Equal(0, Errors);
        Assert.Equal("Level 2", E.theCoreLevelText!.Text);
    }

    // Each node: its object, the balance that pays it, the tree flag that shows it, its new-game price.
    static readonly (int Index, string Name, string Balance, string Flag, double Price)[] NodeTable =
    [
        (0, "CoreUpgrade_Gold", "totalGoldBars", "isGoldRocksSpawning", 68000000000),
        (1, "CoreUpgrade_Silver", "totalSilverBars", "isSilverRocksSpawning", 57000000000),
        (2, "CoreUpgrade_Copper", "totalCopperBars", "isCopperRocksSpawning", 46000000000),
        (3, "CoreUpgrade_Sulfur", "totalSulfurBars", "isSulfurRocksSpawning", 36000000000),
        (4, "CoreUpgrade_Obsidian", "totalObsidianBars", "isObsidianRocksSpawning", 30000000000),
        (5, "CoreUpgrade_Titanium", "totalTitaniumBars", "isTitaniumRocksSpawning", 27000000000),
        (6, "CoreUpgrade_Realgar", "totalRealgarBars", "isRealgarRocksSpawning", 23000000000),
        (7, "CoreUpgrade_Rhodonite", "totalRhodoniteBars", "isRhodoniteRocksSpawning", 19000000000),
        (8, "CoreUpgrade_Meteorite", "totalMeteoriteBars", "isMeteoriteRocksSpawning", 17700000000),
        (9, "CoreUpgrade_Amberite", "totalAmberiteBars", "isAmberiteRocksSpawning", 14600000000),
        (10, "CoreUpgrade_Viridium", "totalViridiumBars", "isViridiumRocksSpawning", 12500000000),
        (11, "CoreUpgrade_Mythril", "totalMythrilBars", "isMythrilRocksSpawning", 11000000000),
        (12, "CoreUpgrade_Digitite", "totalDigititeBars", "isDigititeRocksSpawning", 8900000000),
        (13, "CoreUpgrade_Magisite", "totalMagisiteBars", "isMagisiteRocksSpawning", 7200000000),
        (14, "CoreUpgrade_Edenite", "totalEdeniteBars", "isEdeniteRocksSpawning", 5400000000),
        (15, "CoreUpgrade_Prismite", "totalPrismiteBars", "isPrismiteRocksSpawning", 3700000000),
        (16, "CoreUpgrade_Ruby", "totalRuby", "spawnRuby_purchased", 210000),
        (17, "CoreUpgrade_Quartz", "totalQuartz", "spawnQuartz_purchased", 175000),
        (18, "CoreUpgrade_Amethyst", "totalAmethyst", "spawnAmethyst_purchased", 160000),
        (19, "CoreUpgrade_Peridot", "totalPeridot", "spawnPeridot_purchased", 145000),
        (20, "CoreUpgrade_Sphene", "totalSphene", "spawnSphene_purchased", 130000),
        (21, "CoreUpgrade_Emerald", "totalEmerald", "spawnEmerald_purchased", 110000),
        (22, "CoreUpgrade_FireOpal", "totalFireOpal", "spawnFireOpal_purchased", 89000),
        (23, "CoreUpgrade_Diamond", "totalDiamond", "spawnDiamond_purchased", 72000),
        (24, "CoreUpgrade_Spinel", "totalSpinel", "spawnSpinel_purchased", 56000),
        (25, "CoreUpgrade_Slimestone", "totalSlimestone", "spawnSlimestone_purchased", 36000),
        (26, "CoreUpgrade_Tanzanite", "totalTanzanite", "spawnTanzanite_purchased", 22000),
        (27, "CoreUpgrade_Ammolite", "totalAmmolite", "spawnAmmolite_purchased", 20000),
        (28, "CoreUpgrade_RedOpal", "totalRedOpal", "spawnRedOpal_purchased", 18000),
        (29, "CoreUpgrade_Alexandrite", "totalAlexandrite", "spawnAlexandrite_purchased", 16000),
        (30, "CoreUpgrade_Moonstone", "totalMoonstone", "spawnMoonstone_purchased", 14000),
        (31, "CoreUpgrade_Solarite", "totalSolarite", "spawnSolarite_purchased", 12000),
    ];

    [Fact]
    public void Every_node_has_its_name_code_start_price_paying_balance_and_unlock_flag()
    {
        OpenUpgradeScreen();
        // Comparing the lengths first makes a node without a row fail the test instead of going
        // unchecked.
        Assert.Equal(TheEnding.CoreNodeCount, NodeTable.Length);
        foreach (var (i, name, balance, flag, price) in NodeTable)
        {
            var node = TheEnding.CoreNodes[i];
            Assert.True(name == E.coreUpgrades[i]!.Name, $"node {i} is {E.coreUpgrades[i]!.Name}");
            Assert.Equal(name, node.ObjectName);
            // Core codes start at 200, which keeps them clear of the tree's codes; node 5
            // therefore shows up as 205 in Tooltip.upgradeType.
            Assert.Equal(200 + i, node.TypeCode);
            // This has to come before the purchase below, which raises the node's price.
            Assert.True(price == TheEnding.corePrices[i], $"node {i} costs {TheEnding.corePrices[i]}");
            Assert.Equal(price, GameData.NewGame.corePrices![i]);

            // Only the named balance pays the node, and the purchase takes exactly the price from it.
            var paying = typeof(OreGemsAndCoins).GetField(balance)!;
            // The field is static, hence the null target. Earlier rows leave their balance at 0,
            // so money from them cannot pay for this node.
            paying.SetValue(null, price);
            Assert.True(price == E.GetCoreUpgradeResource(i), $"node {i} is not paid from {balance}");
            E.PurchaseCoreUpgrade(i);
            Assert.True(1 == TheEnding.coreUpgradePurchased[i], $"node {i} not bought with {balance}");
            // The cast unboxes the value, so it also fails if the balance is held in any type
            // other than double.
            Assert.Equal(0.0, (double)paying.GetValue(null)!);

            var unlock = typeof(SkillTree).GetField(flag)!;
            // The flag is tried both off and on because it may already be on in a new game; seeing
            // only the on state would prove nothing.
            unlock.SetValue(null, false);
            Assert.False(node.IsUnlocked, $"node {i} shows without {flag}");
            unlock.SetValue(null, true);
            Assert.True(node.IsUnlocked, $"node {i} does not show with {flag}");
        }
        Assert.Equal(0, Errors);
    }

    [Theory]
    [InlineData(31, 1, 14_039.99948501587)]
    [InlineData(31, 3, 19_219.35388511475)]
    [InlineData(0, 1, 79_559_997_081.75659)]
    public void Prices_grow_by_the_widened_factor_with_every_purchase(int node, int purchases, double expected)
    {
        OpenUpgradeScreen();
        // Free purchases need no balance, yet they raise the price just as paid ones do.
        for (int i = 0; i < purchases; i++) E.PurchaseCoreUpgrade(node, true);
        // The tolerance scales with the price: about 1.4e-10 for 14,040. A factor of exactly 1.17
        // would be off by about 0.0005 and fail.
        Assert.Equal(expected, TheEnding.corePrices[node], expected * 1e-14);
        Assert.Equal(purchases, TheEnding.coreUpgradePurchased[node]);
    }

    /// <summary>
    /// The rows cover the edges: a balance equal to the price is enough, half a unit less is
    /// refused, and a free purchase works with or without money.
    /// </summary>
    [Theory]
    [InlineData("a balance equal to the price", 130_000, false, 0, true)]
    [InlineData("too little", 129_999.5, false, 129_999.5, false)]
    [InlineData("free, above the price", 500_000, true, 500_000, true)]
    [InlineData("free, with nothing", 0, true, 0, true)]
    public void A_purchase_pays_its_price_or_plays_error_and_a_free_one_leaves_the_balance(string what, double balance, bool free, double after, bool bought)
    {
        OpenUpgradeScreen();
        OreGemsAndCoins.totalSphene = balance;
        // Starting from 5 rather than 0 lets the check tell an untouched counter from one that was
        // reset.
        E.timesBuyedAll = 5;
        E.PurchaseCoreUpgrade(20, free);

        Assert.True(after == OreGemsAndCoins.totalSphene, what);
        Assert.Equal(bought ? 1 : 0, TheEnding.coreUpgradePurchased[20]);
        // A refused purchase must leave the price where it was, while a free one still grows it.
        Assert.Equal(bought ? 130_000 * Growth : 130_000, TheEnding.corePrices[20]);
        Assert.Equal(bought ? 2 : 1, TheEnding.theCoreLevel);
        // A free purchase counts for no buy-all run.
        Assert.Equal(bought && !free ? 6 : 5, E.timesBuyedAll);
        Assert.Equal(bought ? 0 : 1, Errors);
    }

    /// <summary>
    /// The valid indexes run from 0 to 31, so these are the nearest ones outside on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void An_index_outside_the_core_plays_error_when_paid_and_nothing_when_free(int index)
    {
        OpenUpgradeScreen();
        // A copy is needed because holding the same array would compare it with itself and hide a
        // change.
        var prices = (double[])TheEnding.corePrices.Clone();
        // The free call comes first so that the error count of 0 belongs to it alone; the paid
        // call then adds the single error.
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
        // Titanium has to be unlocked in the data the screen opens with, or node 5 would be hidden
        // and could not be clicked.
        OpenCore(d => d.isTitaniumRocksSpawning = true);
        OreGemsAndCoins.totalTitaniumBars = TheEnding.corePrices[5];
        Click(E.coreUpgrades[5]!);
        Assert.Equal(205, Tooltip.upgradeType);

        Click(E.skillTreeToggle!);
        Assert.False(CorePanel.ActiveInHierarchy);
        var treeNode = Scene.Current.FindFirst<SkillTree>()!.UpgradeOf(0)!;
        var at = Camera.Main.WorldToScreen(treeNode.Transform.Position);
        // Hovering overwrites Tooltip.upgradeType with a tree code from 1 to 124, so the 205 set
        // by the click on the core is gone.
        Host.PointerAt(at.X, at.Y);
        Host.Step(2);
        Assert.InRange(Tooltip.upgradeType, 1, 124);

        Click(E.skillTreeToggle!);
        Host.Advance(0.2f);
        // The node panel's upgrade button.
        Scene.Current.FindFirst<SkillTree>()!.UpgradeSelectedSkillTreeUpgrade();
        // The purchase lands on node 5 although the tooltip last named a tree node, so the core's
        // selection must not be taken from Tooltip.upgradeType.
        Assert.Equal(1, TheEnding.coreUpgradePurchased[5]);
        Assert.Equal(0, OreGemsAndCoins.totalTitaniumBars);
    }
}
