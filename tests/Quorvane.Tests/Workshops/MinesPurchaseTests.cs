/*
 * Checks the purchase of each mine and the upgrades of its speed and count: what is charged, what
 * is refused and when the change takes effect. Tests fill the static balances, call PurchaseMines
 * or UpgradeMines with a string key, and compare balances, prices and sounds before stepping the
 * host to see the cycles. A purchase runs the first frame of the cycle at once, so later frame
 * counts start from there. Prices are kept unrounded and only their labels are rounded.
 */
using Quorvane.Game;
using Quorvane.Platform;
using M = Quorvane.Game.TheMines;
using O = Quorvane.Game.OreGemsAndCoins;

namespace Quorvane.Tests.Workshops;

/// <summary>Buying the four mines and upgrading their speed and count.</summary>
public sealed class MinesPurchaseTests : MinesFixture
{
    // The balance a mine is bought with, by mine.
    static void SetBalance(int mine, int amount)
    {
        // Each mine has its own currency, and the XP mine falls to the default case with talent
        // points. Balance below has to keep the same pairing, or a charge would be read from the
        // wrong currency.
        switch (mine)
        {
            case M.BarMine: O.totalGoldBars = amount; break;
            case M.GemMine: O.totalRuby = amount; break;
            case M.CoinMine: O.totalGoldCoins = amount; break;
            default: LevelMechanics.totalTalentPoints = amount; break;
        }
    }

    static double Balance(int mine) => mine switch
    {
        M.BarMine => O.totalGoldBars,
        M.GemMine => O.totalRuby,
        M.CoinMine => O.totalGoldCoins,
        _ => LevelMechanics.totalTalentPoints,
    };

    [Theory]
    [InlineData(M.BarMine, 200)]
    [InlineData(M.GemMine, 10)]
    [InlineData(M.CoinMine, 50)]
    [InlineData(M.XpMine, 1)]
    public void A_mine_is_bought_with_exactly_its_price_and_starts_its_cycle_at_once(int mine, int price)
    {
        OpenUpgradeScreen();
        string key = M.PurchaseKeys[mine];
        // One short of the price must be refused with the balance whole, and the same call must
        // then pass on the exact price and leave 0.
        SetBalance(mine, price - 1);
        Mines.PurchaseMines(key);
        Assert.Equal(new[] { "Error" }, Played);
        Assert.Equal(price - 1, Balance(mine));
        Assert.False(M.IsOwned(mine));
        Assert.False(Mines.SliderOf(mine)!.Object.ActiveSelf);

        SetBalance(mine, price);
        // The pointing hand stands for a pointer resting on the buy button, so that the check can
        // see the purchase put the cursor back.
        Screen.Cursor = CursorShape.PointingHand;
        Played.Clear();
        Mines.PurchaseMines(key);
        Assert.Equal(new[] { "SkillTreePurchase" }, Played);
        Assert.Equal(0, Balance(mine));
        Assert.True(M.IsOwned(mine));
        Assert.Equal(CursorShape.Default, Screen.Cursor);
        var slider = Mines.SliderOf(mine)!;
        Assert.True(slider.Object.ActiveInHierarchy);
        // The cycle's first frame ran inside the purchase.
        Assert.True(slider.Value > 0f);
        var covers = Named(key + "Locked");
        // The check is false only if both covers are hidden, the one over the mine and the one
        // over its upgrades.
        Assert.False(covers.ActiveSelf || Named(key + "UpgradesLocked").ActiveSelf);
        Assert.True(Named(key + "Upgrades").ActiveSelf);
    }

    [Fact]
    public void A_second_purchase_of_an_owned_mine_charges_nothing_and_the_mine_keeps_one_cycle()
    {
        OpenUpgradeScreen();
        BuyBarMine();
        Host.Advance(5f);
        // The balance covers the price again, so only the ownership check can stop a second
        // charge.
        O.totalGoldBars = 200;
        Played.Clear();
        Mines.PurchaseMines("BarMine");
        Assert.Empty(Played);
        Assert.Equal(200, O.totalGoldBars);
        // The cycle runs on from where it was: its end comes 15 s later, with the mine's two bars.
        int frames = StepToCycleEnd(M.BarMine);
        Assert.InRange(frames, 14.9f * 60, 15.1f * 60);
        // A second cycle running beside the first would add bars of its own to these two.
        Assert.Equal(2, Flying("BarPopUp"));
    }

    [Fact]
    public void An_unknown_key_only_warns()
    {
        OpenUpgradeScreen();
        O.totalGoldBars = 1000;
        LogLines.Clear();
        // Keys are matched exactly: this one differs from "BarMine" only in case, and the one
        // below ends in Time instead of Speed. The balance of 1000 rules out a refusal for lack of
        // money.
        Mines.PurchaseMines("barmine");
        Mines.UpgradeMines("BarMineTime");
        Assert.Empty(Played);
        Assert.Equal(1000, O.totalGoldBars);
        Assert.Equal(300, M.barMine_speedUpgradePrice);
        Assert.Equal(2, Logged(LogLevel.Warning).Count());
    }

    [Fact]
    public void The_xp_mine_is_bought_with_a_talent_point_and_upgraded_with_silver_and_copper_bars()
    {
        OpenUpgradeScreen();
        LevelMechanics.totalTalentPoints = 3;
        O.totalSilverBars = 100;
        O.totalCopperBars = 200;
        O.totalGoldBars = 1000;
        // The purchase key is spelt "XPMine" while the upgrade keys begin with "XpMine", and as
        // case counts, neither spelling can stand in for the other.
        Mines.PurchaseMines("XPMine");
        Mines.UpgradeMines("XpMineSpeed");
        Mines.UpgradeMines("XpMineCount");
        Assert.Equal(2, LevelMechanics.totalTalentPoints);
        Assert.Equal(0, O.totalSilverBars);
        Assert.Equal(0, O.totalCopperBars);
        Assert.Equal(1000, O.totalGoldBars);
        // The cut is a 26th of the time, so 20 s becomes about 19.23 s.
        Assert.Equal(20f - 20f / 26f, M.xpMineTime);
        Assert.Equal(3, M.xpMinedCount);
        // The factor is a single-precision number widened to double, so the expected price is
        // written the same way; a plain 1.55 would differ in the last digits and fail.
        Assert.Equal(100 * (double)1.55f, M.xpMine_speedUpgradePrice);
        Assert.Equal(200 * (double)1.72f, M.xpMine_xpMinedUpgradePrice);
    }

    // Three upgrades in a row: the times shrink in single precision, the prices grow unrounded.
    [Theory]
    [InlineData("BarMineSpeed", new[] { 19.130434f, 18.298676f, 17.50308f }, new[] { 450d, 675d, 1012.5d })]
    [InlineData("CoinMineSpeed", new[] { 34.5f, 33.0625f, 31.684896f }, new[] { 166.75000548362732, 241.7875159025195, 350.59190958798047 })]
    [InlineData("GemMineSpeed", new[] { 33.703705f, 32.455418f, 31.253365f }, new[] { 7.559999942779541, 14.288399783706666, 27.0050753868084 })]
    public void Speed_upgrades_follow_their_worked_sequences(string key, float[] times, double[] prices)
    {
        OpenUpgradeScreen();
        // No mine is bought here: the upgrades work on their own, and the balances cover all three
        // steps of any row.
        O.totalGoldBars = O.totalGoldCoins = O.totalRuby = 1e6;
        int mine = key.StartsWith("Bar") ? M.BarMine : key.StartsWith("Coin") ? M.CoinMine : M.GemMine;
        for (int i = 0; i < 3; i++)
        {
            Mines.UpgradeMines(key);
            Assert.Equal(times[i], (double)M.TimeOf(mine), 5);
            Assert.Equal(prices[i], key switch
            {
                "BarMineSpeed" => M.barMine_speedUpgradePrice,
                "CoinMineSpeed" => M.coinMine_speedUpgradePrice,
                _ => M.gemMine_speedUpgradePrice,
            });
        }
    }

    [Fact]
    public void An_unrounded_price_shows_rounded_and_is_paid_only_by_a_balance_that_reaches_it()
    {
        OpenUpgradeScreen();
        // The first upgrade costs exactly these 4 rubies and lifts the price to 7.56, which the
        // label shows as 8.
        O.totalRuby = 4;
        Mines.UpgradeMines("GemMineSpeed");
        Assert.Equal("8", Mines.gemMine_speedUpgradePrice_text!.Text);
        // 7.5 falls short of the real price of 7.56, while 7.6 pays it without reaching the 8 on
        // the label. The upgrade is therefore judged by the unrounded price and leaves about 0.04.
        O.totalRuby = 7.5;
        Played.Clear();
        Mines.UpgradeMines("GemMineSpeed");
        Assert.Equal(new[] { "Error" }, Played);
        Assert.Equal(7.5, O.totalRuby);
        O.totalRuby = 7.6;
        Mines.UpgradeMines("GemMineSpeed");
        Assert.Equal(7.6 - 7.559999942779541, O.totalRuby, 12);
        Assert.Equal("14", Mines.gemMine_speedUpgradePrice_text.Text);
    }

    [Fact]
    public void A_count_upgrade_counts_at_the_running_cycles_end_and_a_speed_upgrade_only_from_the_next_cycle()
    {
        OpenUpgradeScreen();
        // The mine takes 200 and the speed upgrade 300, which leaves enough for the count upgrade.
        O.totalGoldBars = 1200;
        Mines.PurchaseMines("BarMine");
        Host.Advance(1f);
        Mines.UpgradeMines("BarMineCount");
        Mines.UpgradeMines("BarMineSpeed");
        Assert.Equal(3, M.barsMinedCount);
        // This cycle keeps its 20 s and already yields three bars.
        int first = StepToCycleEnd(M.BarMine);
        // One second of the 20 has passed, so about 19 s are left, or 1140 frames. Had the speed
        // upgrade reached the running cycle, the end would have come sooner.
        Assert.InRange(first, 18.9f * 60, 19.1f * 60);
        Assert.Equal(3, Flying("BarPopUp"));
        // The next one is 22/23 as long.
        int second = StepToCycleEnd(M.BarMine);
        // 20 s times 22/23 is 19.13 s, or about 1148 frames, and the two spare frames allow for
        // the one the cycle ends on.
        Assert.InRange(second, 20f * 22 / 23 * 60, 20f * 22 / 23 * 60 + 2);
    }
}
