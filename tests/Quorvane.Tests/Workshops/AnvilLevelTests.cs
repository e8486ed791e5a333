/*
 * Checks what a pickaxe level-up does to the gem balance, the stats, the labels and the pulse
 * animation. Each test opens the anvil tab through the fixture, sets a gem balance, then levels by
 * calling LevelUpPickaxe or by driving the button with the pointer, and reads back both the static
 * arrays of TheAnvil and the labels of the live Anvil. State that the anvil reads at start-up,
 * such as crafted pickaxes, has to be set in the OpenAnvil callback; balances can be set after it.
 */
using System.Numerics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Workshops;

/// <summary>Levelling the equipped pickaxe with its gem: prices, gains, the gem ring, the pulse and the hover preview.</summary>
public sealed class AnvilLevelTests : AnvilFixture
{
    /// <summary>
    /// Each price grows from the rounded one before it, not from the exact product. From 2 comes
    /// 2.72, so 3, and from 7 comes 9.52, so 10; multiplying 2 by 1.36 five times without rounding
    /// gives 9.31, which would end at 9 instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new double[] { 2, 3, 4, 5, 7, 10, 14, 19, 26, 35, 48, 65, 88 })]
    [InlineData(21, 16, new double[] { 2000, 2720, 3699, 5031, 6842 })]
    [InlineData(13, 8, new double[] { 410, 558 })]
    public void Each_level_up_pays_the_price_in_the_pickaxe_s_gem_and_raises_it_by_1_36_rounded_half_up(int pickaxe, int gem, double[] prices)
    {
        OpenAnvil(() =>
        {
            // Both values go in before the anvil reads the save, so it starts with this pickaxe
            // equipped, the one LevelUpPickaxe acts on.
            TheAnvil.pickaxeCrafted[pickaxe] = true;
            TheAnvil.pickaxeNumberEquipped = pickaxe;
        });
        double paid = 0;
        // The balance is the exact sum of the list, 326 for the first row, so the last level-up
        // must succeed on a balance equal to its price and leave 0.
        OreGemsAndCoins.GemsOf(gem) = prices.Sum();
        foreach (double price in prices)
        {
            Assert.Equal(price, TheAnvil.LevelUpPrice(pickaxe));
            Assert.Equal(FormatNumbers.FormatPoints(price), Anvil.LevelUpPriceText(pickaxe)!.Text);
            Anvil.LevelUpPickaxe();
            paid += price;
            Assert.Equal(prices.Sum() - paid, OreGemsAndCoins.GemsOf(gem));
        }
        Assert.Equal(1 + prices.Length, TheAnvil.pickaxeLevel[pickaxe]);
        Assert.Equal(LocalizationScript.level + " " + (1 + prices.Length), Anvil.pickaxeLevelText!.Text);
    }

    [Fact]
    public void A_level_up_shortens_the_mine_time_by_a_share_of_itself_and_adds_the_pickaxe_s_steps()
    {
        OpenAnvil();
        OreGemsAndCoins.totalRuby = 5;
        int upgrades = Stats.timesUpgradedPickaxes;
        Anvil.LevelUpPickaxe();
        // The cut is a 105th of the current time: 0.62 / 105 is 0.005905, which leaves 0.614095.
        Assert.Equal(0.614095f, TheAnvil.pickaxeTime[0], 6);
        Assert.Equal(0.75f + 0.0552f, TheAnvil.pickaxeDamage[0]);
        Assert.Equal(1.05f + 0.02f, TheAnvil.pickaxeCritChance[0]);
        Assert.Equal(1.25f + 0.03f, TheAnvil.pickaxeCritDamage[0]);
        Assert.Equal(0.44f + 0.003f, TheAnvil.pickaxeCircleSize[0]);
        // After the level-up this holds the cut the next one would make, taken from the new time:
        // 0.614095 / 105 is 0.005849.
        Assert.Equal(0.005849f, TheAnvil.pickaxeTimeDecrease, 6);
        Assert.Equal(upgrades + 1, Stats.timesUpgradedPickaxes);
        // The session reads the new stats at once.
        Assert.Equal(TheAnvil.pickaxeTime[0], TheAnvil.currentPickaxeTime);
        Assert.Equal("0.61s", Anvil.pickaxeMineTime_text2!.Text);
        Assert.Equal(3, OreGemsAndCoins.totalRuby);
    }

    /// <summary>
    /// The balance of 1.5 lies just below the first price of 2, and the press goes through the real
    /// button, so its wiring is covered too. Balance, level, price and time are each checked, since
    /// a half-done level-up would show in only some of them.
    /// </summary>
    [Fact]
    public void Too_few_gems_play_an_error_and_change_nothing()
    {
        OpenAnvil();
        OreGemsAndCoins.totalRuby = 1.5;
        Played.Clear();
        Click(Named("LevelUpButton"));
        Assert.Contains("Error", Played);
        Assert.Equal(1.5, OreGemsAndCoins.totalRuby);
        Assert.Equal(1, TheAnvil.pickaxeLevel[0]);
        Assert.Equal(2, TheAnvil.pickaxe1Price_ruby);
        Assert.Equal(0.62f, TheAnvil.pickaxeTime[0]);
    }

    [Fact]
    public void With_the_gem_ring_one_payment_can_buy_two_levels_and_the_price_grows_once()
    {
        OpenAnvil(() => Artifacts.gemring_found = true);
        // A chance above 100 makes the ring's roll succeed whatever is drawn, so the test needs no
        // scripted random source.
        LocalizationScript.gemRingChance = 101f;
        OreGemsAndCoins.totalRuby = 2;
        int upgrades = Stats.timesUpgradedPickaxes;
        Anvil.LevelUpPickaxe();
        Assert.Equal(3, TheAnvil.pickaxeLevel[0]);
        // The free level leaves the price alone: it takes one step, from 2 to 3, while the level
        // goes from 1 to 3. The 2 rubies held cover just the one payment.
        Assert.Equal(3, TheAnvil.pickaxe1Price_ruby);
        Assert.Equal(upgrades + 2, Stats.timesUpgradedPickaxes);
        // Both levels cut the time in turn, the second from the already shortened value: 0.62 to
        // 0.614095 to 0.608247.
        Assert.Equal(0.62f - 0.62f / 105 - (0.62f - 0.62f / 105) / 105, TheAnvil.pickaxeTime[0], 6);
    }

    [Fact]
    public void Levelling_with_another_pickaxe_selected_changes_the_equipped_one_and_recolours_the_comparison()
    {
        OpenAnvil(() => TheAnvil.pickaxeCrafted[1] = true);
        OreGemsAndCoins.totalRuby = 1000;
        Click(Slot(1));
        Assert.Equal(TheAnvil.Affordable, Anvil.pickaxeDamage_text1!.Color);
        var before = (TheAnvil.pickaxeTime[1], TheAnvil.pickaxeDamage[1], TheAnvil.pickaxeLevel[1]);
        // Twelve levels take pickaxe 0's damage past pickaxe 1's 1.4.
        for (int i = 0; i < 12; i++) Anvil.LevelUpPickaxe();
        // Twelve steps of 0.0552 on 0.75 make 1.4124, where eleven would stop at 1.3572, short of
        // 1.4. The twelve prices sum to 238, well within the 1000 rubies.
        Assert.Equal(13, TheAnvil.pickaxeLevel[0]);
        Assert.Equal(before, (TheAnvil.pickaxeTime[1], TheAnvil.pickaxeDamage[1], TheAnvil.pickaxeLevel[1]));
        Assert.Equal(LocalizationScript.level + " 1", Anvil.pickaxeLevelText2!.Text);
        Assert.Equal(TheAnvil.NotAffordable, Anvil.pickaxeDamage_text1.Color);
        Assert.Equal(TheAnvil.NotAffordable, Anvil.pickaxeCritDamage_text1!.Color);
        // Crit chance stays green because twelve steps of 0.02 take pickaxe 0 only from 1.05 to
        // 1.29, still under pickaxe 1's value.
        Assert.Equal(TheAnvil.Affordable, Anvil.pickaxeCritChance_text1!.Color);
        Assert.Equal("1.40", Anvil.pickaxeDamage_text1.Text);
    }

    [Fact]
    public void A_second_level_up_within_the_pulse_starts_it_over()
    {
        OpenAnvil();
        OreGemsAndCoins.totalRuby = 10;
        var display = Anvil.equippedPickaxesParent!.Transform;
        Anvil.LevelUpPickaxe();
        Host.Advance(0.1f);
        // The bound works out at 1.01, so the pulse must be clearly under way, not merely off its
        // rest size.
        Assert.True(display.LocalScale.X > 1.02f * 0.5f + 0.5f);
        Host.Advance(0.1f);
        Anvil.LevelUpPickaxe();
        // 0.3 s after the first: a pulse left alone would be over by 0.24 s.
        Host.Advance(0.1f);
        Assert.True(display.LocalScale.X > 1f);
        Assert.NotEqual(Quaternion.Identity, display.LocalRotation);
        // This ends 0.3 s after the second level-up, when its own pulse is over too. Scale and
        // rotation must then be exactly at rest, with nothing left over from the interrupted
        // pulse.
        Host.Advance(0.2f);
        Assert.Equal(Vector3.One, display.LocalScale);
        Assert.Equal(Quaternion.Identity, display.LocalRotation);
    }

    [Fact]
    public void Hovering_the_level_up_button_previews_the_next_level_beside_each_stat_and_lights_the_gem()
    {
        OpenAnvil();
        var button = Named("LevelUpButton");
        PointAt(button);
        Host.Step();
        // The bracket holds the next level's change, rounded for show: 0.62 / 105 reads -0.006 and
        // 0.0552 reads +0.055. Crit damage is a factor shown as a percentage, so 1.25 reads 125%
        // and its step of 0.03 reads +3%, while crit chance is stored as a percentage already.
        Assert.Equal("0.62s <color=green>(-0.006)", Anvil.pickaxeMineTime_text2!.Text);
        Assert.Equal("0.75 <color=green>(+0.055)", Anvil.pickaxeDamage_text2!.Text);
        Assert.Equal("1.05% <color=green>(+0.020%)", Anvil.pickaxeCritChance_text2!.Text);
        Assert.Equal("125% <color=green>(+3%)", Anvil.pickaxeCritDamage_text2!.Text);
        Assert.Equal("0.44 <color=green>(+0.003)", Anvil.pickaxeCircleSize_text2!.Text);
        Assert.True(HighlightCurrency.Hovering(32));

        // Leaving the button must bring back the plain labels and put out the highlight. Hovering
        // bought nothing, so the values are still those of level 1.
        Host.PointerAt(5, 5);
        Host.Step();
        Assert.Equal("0.62s 0.75 1.05% 125% 0.44", Texts(Anvil.pickaxeMineTime_text2, Anvil.pickaxeDamage_text2, Anvil.pickaxeCritChance_text2,
            Anvil.pickaxeCritDamage_text2, Anvil.pickaxeCircleSize_text2));
        Assert.False(HighlightCurrency.Hovering(32));
    }
}
