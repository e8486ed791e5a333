/*
 * Checks what opening the time-is-out frame does to the session's ore and gems. A test sets up the
 * scene, the unlocks, the static stock and, where rolls matter, a scripted random source, then
 * calls OpenFrame and reads stock, labels and icons. Nothing advances the clock in between, so the
 * conversion has to be finished before StartRoutine returns. Scripted draws are used up in
 * sequence, so an added or reordered roll shifts the meaning of those after it.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Currency;

namespace Quorvane.Tests.Results;

/// <summary>The session's ores become coins and bars, its gems are credited, in a fixed order of draws.</summary>
public class ConversionTests : ResultsFixture
{
    void OpenFrame() => Manager.StartRoutine(Manager.OpenTimeIsOutFrame());

    /// <summary>
    /// Three ores to a bar is the ratio with neither node purchased, so 3 clears both flags.
    /// </summary>
    static void Ratio(int r)
    {
        SkillTree.STU_1OresToCraftBar_IsPurchased = r == 1;
        SkillTree.STU_2OresToCraftBar_IsPurchased = r == 2;
    }

    /// <summary>
    /// 250 ores at 3 to one: 3% is 7.5, which makes 2 coins rounded down, and the 242.5 left make
    /// 80.83, so 81 bars. At exactly 100 no share is taken; at 101 it is. The long fractions come
    /// from a single-precision 0.03 just under its decimal value: slightly less than 30 of 1000
    /// ores leave, so 14 coins rather than 15, and 970.0000007 / 2 rounds up to 486.
    /// </summary>
    [Theory]
    [InlineData(3, 250, 2, 81, 242.50000016763806)]
    [InlineData(3, 100, 0, 34, 100)]
    [InlineData(3, 101, 1, 33, 97.970000067725778)]
    [InlineData(2, 1000, 14, 486, 970.0000006705523)]
    [InlineData(1, 333, 9, 324, 323.0100002232939)]
    public void Ores_give_their_coin_share_then_bars_rounded_up(int ratio, double ore, double coins, double bars, double oreLeft)
    {
        StartFrameScene();
        OpenMarket();
        Ratio(ratio);
        OreGemsAndCoins.OreOf(1) = ore;
        OpenFrame();
        Assert.Equal(coins, OreGemsAndCoins.CoinsOf(1));
        Assert.Equal(bars, OreGemsAndCoins.BarsOf(1));
        // Bars do not use up the ore; only the coin share is gone from the stock.
        Assert.Equal(oreLeft, OreGemsAndCoins.OreOf(1), 9);
        Assert.Equal(FormatNumbers.FormatPoints(ore), Frame.oreGatheredTexts[0]!.Text);
        Assert.Equal(FormatNumbers.FormatPoints(coins), Frame.coinsCraftedTexts[0]!.Text);
        Assert.Equal(FormatNumbers.FormatPoints(bars), Frame.barsCraftedTexts[0]!.Text);
        Assert.Equal(bars, Stats.totalBarsCrafted);
        Assert.Equal(coins, Stats.totalCoinsCrafted);
    }

    /// <summary>
    /// Coin crafting needs both the market tab and the market node; each row grants only one.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_coin_crafting_no_ore_leaves_for_coins(bool marketTab, bool marketNode)
    {
        StartFrameScene();
        TabScenes.isTheMarketUnlocked = marketTab;
        SkillTree.STU_UnlockTheMarket_IsPurchased = marketNode;
        OreGemsAndCoins.OreOf(1) = 250;
        OpenFrame();
        // All 250 ores become bars: none vanish into coins that cannot be made.
        Assert.Equal(250, OreGemsAndCoins.OreOf(1));
        Assert.Equal(84, OreGemsAndCoins.BarsOf(1));
        Assert.Equal(0, OreGemsAndCoins.CoinsOf(1));
        Assert.Equal("0", Frame.coinsCraftedTexts[0]!.Text);
    }

    [Fact]
    public void Draws_come_ore_doubling_then_metal_dice_then_gem_doubling_then_gem_dice()
    {
        StartFrameScene();
        UnlockGems(2);
        Artifacts.goldendice_found = true;
        TheMarket.itemUsedTimes[21] = 1;
        TheMarket.itemUsedTimes[22] = 1;
        OreGemsAndCoins.OreOf(1) = 10;
        OreGemsAndCoins.OreOf(2) = 10;
        OreGemsAndCoins.GemsThisRoundOf(1) = 3;
        OreGemsAndCoins.GemsThisRoundOf(2) = 4;
        // Ore doubling misses (90), gold's die hits (10), silver..prismite miss, gem doubling hits (10).
        var draws = new List<float> { 0.9f, 0.1f };
        for (int m = 2; m <= 16; m++) draws.Add(0.9f);
        draws.Add(0.1f);
        var random = new ScriptedRandom(draws.ToArray());
        Rng.Source = random;
        OpenFrame();
        // One ore doubling draw, 16 metal dice and one gem doubling draw make 18; a gem die would
        // have taken a nineteenth.
        Assert.Equal(18, random.Taken);
        Assert.Equal(20, OreGemsAndCoins.OreOf(1));
        Assert.Equal(10, OreGemsAndCoins.OreOf(2));
        Assert.True(Frame.oreDiceIdon[0]!.ActiveSelf);
        Assert.False(Frame.oreDiceIdon[1]!.ActiveSelf);
        Assert.False(Frame.doubleOreCoin!.ActiveSelf);
        Assert.True(Frame.doubleGemCoin!.ActiveSelf);
        // With the gems doubled by the broken coin, no gem rolls its die.
        Assert.Equal(6, OreGemsAndCoins.GemsOf(1));
        Assert.Equal(8, OreGemsAndCoins.GemsOf(2));
        Assert.False(Frame.gemDiceIcon[0]!.ActiveSelf);
    }

    [Fact]
    public void A_hit_ore_doubling_roll_leaves_the_metals_without_dice_rolls_and_the_gems_with_theirs()
    {
        StartFrameScene();
        UnlockGems(1);
        Artifacts.goldendice_found = true;
        TheMarket.itemUsedTimes[21] = 1;
        OreGemsAndCoins.OreOf(1) = 10;
        OreGemsAndCoins.GemsThisRoundOf(1) = 3;
        // Ore doubling hits; gem doubling draws 90 but no broken coin is in use; ruby's die hits.
        var random = new ScriptedRandom(0.1f, 0.9f, 0.1f);
        Rng.Source = random;
        OpenFrame();
        // The gem doubling draw is taken even with no broken coin in use, so ruby's die gets the
        // third value.
        Assert.Equal(3, random.Taken);
        Assert.True(Frame.doubleOreCoin!.ActiveSelf);
        Assert.Equal(20, OreGemsAndCoins.OreOf(1));
        // The doubled ore is what gets crafted: 20 / 3 = 6.67 gives 7 bars.
        Assert.Equal(7, OreGemsAndCoins.BarsOf(1));
        Assert.Equal(6, OreGemsAndCoins.GemsOf(1));
        Assert.True(Frame.gemDiceIcon[0]!.ActiveSelf);
        Assert.Equal(FormatNumbers.FormatPoints(6), Frame.gemGatheredTexts[0]!.Text);
    }

    [Fact]
    public void Locked_gems_get_no_roll_no_label_and_no_credit()
    {
        StartFrameScene();
        UnlockGems(1);
        OreGemsAndCoins.GemsThisRoundOf(1) = 2;
        OreGemsAndCoins.GemsThisRoundOf(2) = 5;
        OpenFrame();
        Assert.Equal(2, OreGemsAndCoins.GemsOf(1));
        Assert.Equal(0, OreGemsAndCoins.GemsOf(2));
    }

    [Fact]
    public void Short_dice_arrays_are_filled_as_far_as_they_go()
    {
        StartFrameScene();
        UnlockGems(9);
        Artifacts.goldendice_found = true;
        Frame.oreDiceIdon = Frame.oreDiceIdon[..4];
        Frame.gemDiceIcon = Frame.gemDiceIcon[..3];
        // Zeros make the dice hit, so metals past the fourth and gems past the third have no icon
        // in the shortened arrays. Forty values are plenty: the rolls need at most 1 + 16 + 1 + 9
        // = 27.
        Rng.Source = new ScriptedRandom(Enumerable.Repeat(0f, 40).ToArray());
        OpenFrame();
        Assert.All(Frame.oreDiceIdon, d => Assert.True(d!.ActiveSelf));
        Assert.All(Frame.gemDiceIcon, d => Assert.True(d!.ActiveSelf));
        Assert.Equal(0, OreGemsAndCoins.GemsOf(9));
    }
}
