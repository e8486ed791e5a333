/*
 * Tests the ledger that credits ores, bars and gems: how the doubling sources combine, which
 * statistics a credit touches, and how often labels are redrawn. The constructor builds a ledger
 * alone in a scene and sets the static game state so that one unit is worth a bare 1.1 for ore or
 * 0.7 for gems; a test then switches on the bonus it examines. Chance is steered by replacing
 * Rng.Source with scripted draws, used up in call order. The later tests cover the multiplier
 * read-out in several languages and require that repeated updates allocate nothing.
 */
using System.Collections;
using System.Globalization;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Currency;

public sealed class CreditTests : GameTest
{
    readonly OreGemsAndCoins ledger;

    public CreditTests()
    {
        OreGemsAndCoins? made = null;
        // The ledger is made without the currency scene, so its label fields are filled by the
        // tests that need them.
        StartScene(_ => made = new SceneObject("OreGemsAndCoins").AddComponent<OreGemsAndCoins>());
        ledger = made!;
        SkillTree.materialsTotalWorth = 1.1f;
        SkillTree.gemsTotalWorth = 0.7f;
        SkillTree.doubleOreGemXpChance = 0f;
        Worlds.currentOreMultiplier = 0f;
        Worlds.isGoldenCloverChosen = false;
        // 21 is a pickaxe with no doubling of its own, as the pickaxe test below confirms, so it
        // adds nothing to the factors.
        TheAnvil.pickaxeNumberEquipped = 21;
    }

    // One draw per roll: a unit of 0 always hits a positive chance, 1 never does.
    [Theory]
    [InlineData(false, false, 0f, 1f, false, 1)]      // nothing
    [InlineData(true, false, 0f, 1f, false, 5)]       // golden hour
    [InlineData(true, true, 0f, 1f, false, 8)]        // golden hour, last three seconds
    [InlineData(true, false, 50f, 0f, false, 7)]      // golden hour plus a plain double
    [InlineData(false, false, 50f, 0f, false, 2)]     // plain double
    [InlineData(true, false, 0f, 1f, true, 10)]       // golden hour with the session double reward
    public void Ore_credit_doubling_factor(bool goldenHour, bool lessThan3, float chance, float draw, bool sessionDouble, float factor)
    {
        SetMiningSceen.isGoldenHourActive = goldenHour;
        SetMiningSceen.isLessThan3 = lessThan3;
        SetMiningSceen.isSessionDoubleRewardActive = sessionDouble;
        SkillTree.doubleOreGemXpChance = chance;
        Rng.Source = new ScriptedRandom(draw);
        ledger.GiveOres(1, 1);
        // Golden hour and a double add up, 5 + 2 = 7, while the session reward multiplies, 5 * 2 =
        // 10. The expected product is taken in float and then widened, as an exact comparison
        // needs: 1.1 computed in double would differ in the last digits.
        Assert.Equal((double)(1.1f * factor), OreGemsAndCoins.totalGoldOre);
    }

    [Theory]
    [InlineData(0.02f, 5, 1, 0)]    // second draw 2 < 4: fivefold
    [InlineData(0.99f, 10, 0, 1)]   // second draw 99 > 100 - 2: tenfold
    [InlineData(0.50f, 2, 0, 0)]    // in between: the double
    public void Golden_clover_turns_a_double_fivefold_or_tenfold(float second, int factor, int five, int ten)
    {
        Worlds.isGoldenCloverChosen = true;
        Worlds.goldenClover5XChance = 4f;
        Worlds.goldenClover10XChance = 2f;
        SkillTree.doubleOreGemXpChance = 50f;
        SetMiningSceen.isGoldenHourActive = true;
        // The first draw, 0, hits the 50% double; the second is the clover's own roll, scaled to 0
        // to 100.
        Rng.Source = new ScriptedRandom(0f, second);
        ledger.GiveOres(3, 1);
        // The clover's factor takes the place of the double's 2 and is then added to the golden
        // hour's 5, so a tenfold hit credits 1.1 * 15.
        Assert.Equal((double)(1.1f * (5 + factor)), OreGemsAndCoins.totalCopperOre);
        Assert.Equal(five, Stats.goldenClover5XTriggers);
        Assert.Equal(ten, Stats.goldenClover10XTriggers);
    }

    [Fact]
    public void Mine_credits_multiply_the_roll_and_follow_the_session_reward_only_in_a_session()
    {
        SkillTree.doubleOreGemXpChance = 50f;
        // With both of these multipliers at zero, a bar is worth the bare 1.1.
        OreGemsAndCoins.latestOreMultiplier = 0f;
        TheEnding.core_OreMultiplier = 0f;
        SetMiningSceen.isSessionDoubleRewardActive = true;
        // One draw for each of the three credits below, in order: two misses for the bars, then a
        // hit for the gems.
        Rng.Source = new ScriptedRandom(1f, 1f, 0f);
        ledger.GiveBars(2, 1);                          // no session: not doubled
        Assert.Equal((double)1.1f, OreGemsAndCoins.totalSilverBars);
        SetMiningSceen.isInMiningSession = true;
        ledger.GiveBars(2, 1);                          // session: doubled
        ledger.GiveGems(1, 1);                          // roll hit: doubled, never by the reward
        // The expected total adds two credits that were each rounded to float first, because that
        // is how the balance builds up.
        Assert.Equal((double)1.1f + (double)(1.1f + 1.1f), OreGemsAndCoins.totalSilverBars);
        Assert.Equal((double)(0.7f + 0.7f), OreGemsAndCoins.totalRuby);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    public void An_index_outside_the_metals_counts_the_call_but_credits_nothing(int index)
    {
        ledger.GiveOres(index, 1);
        Assert.Equal(1, OreGemsAndCoins.mostOresMined);
        // This statistic grows by the worth of the credit, 1.1, whereas mostOresMined above grows
        // by the count of 1.
        Assert.Equal((double)1.1f, Stats.totalOresMined);
        for (int i = 1; i <= 16; i++) Assert.Equal(0d, OreGemsAndCoins.OreOf(i));
    }

    [Fact]
    public void Cool_rock_and_acorn_wrapping_together_double_once()
    {
        Artifacts.coolrock_found = Artifacts.acorn_found = true;
        LocalizationScript.coolRockCountTotal = LocalizationScript.acornCountTotal = 2;
        // Both counters stand one short of their total of 2, so the next ore wraps them together.
        LocalizationScript.coolRockCount = LocalizationScript.acornCount = 1;
        ledger.GiveOres(1, 1);
        // Twice the worth, not four times: two artifacts firing on the same ore give a single
        // double, which is also counted once in the statistics.
        Assert.Equal((double)(1.1f * 2), OreGemsAndCoins.totalGoldOre);
        Assert.Equal(0, LocalizationScript.coolRockCount);
        Assert.Equal(1, Stats.timedReceivedDoubleOres);
    }

    // Pickaxe 1 doubles every max-th ore and counts it; pickaxe 5 doubles every max-th session gem without counting; another pickaxe doubles nothing.
    [Theory]
    [InlineData(false, 0, new[] { 1, 1, 2, 1, 1, 2 }, 2)]
    [InlineData(false, 21, new[] { 1, 1, 1, 1, 1, 1 }, 0)]
    [InlineData(true, 4, new[] { 1, 1, 2, 1, 1, 2 }, 0)]
    [InlineData(true, 21, new[] { 1, 1, 1, 1, 1, 1 }, 0)]
    public void Equipped_pickaxe_doubles_every_third_credit(bool gem, int equipped, int[] factors, int countedDoubles)
    {
        // The equipped number counts from zero: 0 is pickaxe 1 and 4 is pickaxe 5.
        TheAnvil.pickaxeNumberEquipped = equipped;
        TheAnvil.pickaxe1MinedOreDoubleMax = 3;
        TheAnvil.pickaxe5GemDoubleMax = 3;
        float unit = gem ? 0.7f : 1.1f;
        double before = 0;
        foreach (int factor in factors)
        {
            // Gems go through the credit for the current round, since that is the one pickaxe 5
            // acts on.
            if (gem) ledger.GiveGems_ThisRound(1, 1);
            else ledger.GiveOres(1, 1);
            double now = gem ? OreGemsAndCoins.GemsThisRoundOf(1) : OreGemsAndCoins.OreOf(1);
            // The credit is read as the difference of two running totals, which carries rounding
            // error, hence six decimals instead of an exact match.
            Assert.Equal((double)(unit * factor), now - before, 6);
            before = now;
        }
        Assert.Equal(countedDoubles, gem ? Stats.timedReceivedDoubleGems : Stats.timedReceivedDoubleOres);
    }

    [Fact]
    public void Latest_world_prefers_world_8_over_the_secret_world_and_the_secret_world_over_7()
    {
        // Each world gets its own number as multiplier, so the result tells which world was
        // chosen. The last step goes from 13 down to 8, which shows that the choice follows a
        // fixed order and not the largest value.
        Worlds.world8_oreMultiplier = 8f;
        Worlds.world13_oreMultiplier = 13f;
        Worlds.world7_oreMultiplier = 7f;
        Worlds.isSecretWorldUnlocked = Worlds.isWorld7Unlocked = true;
        ledger.LatestWordMultiplier();
        Assert.Equal(13f, OreGemsAndCoins.latestOreMultiplier);
        Worlds.isWorld8Unlocked = true;
        ledger.LatestWordMultiplier();
        Assert.Equal(8f, OreGemsAndCoins.latestOreMultiplier);
    }

    [Fact]
    public void Gold_bars_are_clamped_at_zero_once_start_up_has_finished()
    {
        OreGemsAndCoins.totalGoldBars = -5;
        OreGemsAndCoins.totalSilverBars = -5;
        // One frame in, start-up is still running and the negative balance is left alone.
        Host.Step();
        Assert.Equal(-5, OreGemsAndCoins.totalGoldBars);
        Host.Advance(1.2f);
        Assert.True(ledger.checkUpdate);
        Assert.Equal(0, OreGemsAndCoins.totalGoldBars);
        // Silver bars began at the same -5 and keep it, so the clamp must not be taken as a rule
        // for all balances.
        Assert.Equal(-5, OreGemsAndCoins.totalSilverBars);
    }

    [Theory]
    [InlineData(9, 150, 6)]
    [InlineData(9, 201, 12)]
    [InlineData(9, 125, 1)]
    [InlineData(8, 230, 1)]
    public void Ore_labels_are_rewritten_every_period_on_late_worlds(int world, int onScreen, int period)
    {
        Worlds.levelSelected = world;
        SetMiningSceen.totalOresOnScreen = onScreen;
        var label = new SceneObject("ore").AddComponent<Label>();
        ledger.totalGoldOre_text = label;
        int writes = 0;
        // Three whole periods are run, so three rewrites are due wherever in its period the
        // throttle starts. With 201 ores on screen in world 9, that is 36 credits for 3 writes.
        for (int i = 0; i < period * 3; i++)
        {
            string before = label.Text;
            ledger.GiveOres(1, 1);
            // A credit adds 1.1 and the label shows whole numbers, so the shown figure rises with
            // each credit and a rewrite cannot go unnoticed.
            if (label.Text != before) writes++;
        }
        Assert.Equal(3, writes);
    }

    [Theory]
    [InlineData(61, 10)]
    [InlineData(36, 5)]
    [InlineData(35, 1)]
    public void Session_gem_labels_follow_their_own_throttle(int onScreen, int period)
    {
        Worlds.levelSelected = 10;
        SetMiningSceen.totalGemsOnScreen = onScreen;
        int due = 0;
        // Asking whether a refresh is due also advances the throttle, so the call must be made
        // once per credit. With 36 gems on screen, 10 calls give 2 refreshes; with 35, every call
        // gives one.
        for (int i = 0; i < period * 2; i++) if (ledger.GemRefreshDue()) due++;
        Assert.Equal(2, due);
    }

    [Theory]
    // language number, then the ore, XP and gem lines for a value of 2.5 each
    [InlineData(0, "<size=26.5>2.50X Ore value Multiplier", "<size=26.5>2.50X XP Multiplier", "<size=26.5>2.50X Gem value Multiplier")]
    [InlineData(1, "<size=23.7>2.50X Multiplicateur de minerai", "<size=23.7>2.50X Multiplicateur d’XP", "<size=23.7>2.50X Multiplicateur de gemmes")]
    [InlineData(9, "<size=21>2.50X Множитель руды", "<size=21>2.50X Множитель XP", "<size=21>2.50X Множитель самоцветов")]
    [InlineData(10, "<size=26>2.50X Maden Çarpanı", "<size=26>2.50X XP Çarpanı", "<size=26>2.50X Mücevher Çarpanı")]
    [InlineData(11, "<size=31>2.50X 矿石倍率", "<size=31>2.50X XP倍率", "<size=31>2.50X 宝石倍率")]
    public void Multiplier_read_out_in_the_selected_language(int language, string oreLine, string xpLine, string gemLine)
    {
        var before = CultureInfo.CurrentCulture;
        // The figures are formatted with the current culture, so it is pinned to get "2.50" with a
        // point on any machine. It is restored in the finally block even when an assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            LocalizationScript.SetLanguageFlags(language);
            // The bonuses are stored without their base of 1, so 1.5 is displayed as 2.50.
            Worlds.currentOreMultiplier = 1.5f;
            Worlds.currentXpMultiplier = 1.5f;
            TheEnding.core_GemValueMultiplier = 1.5f;
            ledger.oreMultiplierText = new SceneObject("ore line").AddComponent<Label>();
            ledger.xpMultiplierText = new SceneObject("xp line").AddComponent<Label>();
            ledger.gemMultiplierText = new SceneObject("gem line").AddComponent<Label>();
            ledger.DisplayCurrentMultiplier();
            Assert.Equal(oreLine, ledger.oreMultiplierText.Text);
            Assert.Equal(xpLine, ledger.xpMultiplierText.Text);
            Assert.Equal(gemLine, ledger.gemMultiplierText.Text);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    /// <summary>
    /// A routine that lives for one frame, used as filler to make the scene's routine list grow.
    /// </summary>
    static IEnumerator OneFrame()
    {
        yield return null;
    }

    [Fact]
    public void A_bursts_worth_of_ores_arriving_at_once_pulses_its_counter_without_garbage()
    {
        var label = new SceneObject("gold ore", ledger.Scene, ledger.Transform, active: true).AddComponent<Label>();
        ledger.SetOreLabel(1, label);
        // The scene's list of routines at a field's working size.
        for (int i = 0; i < 256; i++) ledger.StartRoutine(OneFrame());
        // The list has already held 256 routines by the time measuring starts, so its growth is
        // not charged to the pulses.
        Host.Step();
        // Counts this thread's allocations alone, so tests running in parallel on other threads do
        // not disturb the figure.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        // Bags bursting together: sixty-four ores within one pulse.
        for (int i = 0; i < 64; i++) ledger.ScaleOreAnim(1);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Assert.Equal(0, bytes);
        Host.Advance(0.5f);
        // After 64 overlapping pulses the label must be back at exactly its rest scale, with no
        // remainder left over from pulses that were cut short.
        Assert.Equal(new Vector3(OreGemsAndCoins.OreRestScale, OreGemsAndCoins.OreRestScale, 0f), label.Transform.LocalScale);
    }

    [Fact]
    public void A_new_multiplier_figure_rewrites_its_line_without_garbage_and_a_foreign_text_is_put_right()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            LocalizationScript.SetLanguageFlags(0);
            Worlds.currentOreMultiplier = Worlds.currentXpMultiplier = TheEnding.core_GemValueMultiplier = 1.5f;
            ledger.oreMultiplierText = new SceneObject("ore line").AddComponent<Label>();
            ledger.xpMultiplierText = new SceneObject("xp line").AddComponent<Label>();
            ledger.gemMultiplierText = new SceneObject("gem line").AddComponent<Label>();
            // The first call is left out of the measurement, because setting the lines up may
            // allocate.
            ledger.DisplayCurrentMultiplier();
            // A charged halo raises the ore figure: the line is rewritten in place.
            OreGemsAndCoins.totalHaloMultiplier += 0.5f;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            ledger.DisplayCurrentMultiplier();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            Assert.Equal(0, bytes);
            // 1 + 1.5 + 0.5 of halo gives 3.00.
            Assert.Equal("<size=26.5>3.00X Ore value Multiplier", ledger.oreMultiplierText.Text);
            // The XP figure has not changed since the last call, so comparing figures alone would
            // leave the foreign text standing. The label's actual text has to be checked as well.
            ledger.xpMultiplierText.Text = "something else";
            ledger.DisplayCurrentMultiplier();
            Assert.Equal("<size=26.5>2.50X XP Multiplier", ledger.xpMultiplierText.Text);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void Every_multiplier_text_has_all_twelve_languages()
    {
        // Entry 0 holds the size tags and entries 1 to 3 the wording. A line is tag, figure, then
        // wording: "<size=26.5>" + "2.50" + "X Ore value Multiplier".
        Assert.Equal(4, OreGemsAndCoins.MultiplierTexts.Length);
        Assert.All(OreGemsAndCoins.MultiplierTexts, t => Assert.Equal(12, t.Texts.Length));
        Assert.All(OreGemsAndCoins.MultiplierTexts[0].Texts, size => Assert.Matches(@"^<size=[0-9.]+>$", size));
        for (int k = 1; k < 4; k++) Assert.All(OreGemsAndCoins.MultiplierTexts[k].Texts, suffix => Assert.StartsWith("X ", suffix));
    }
}
