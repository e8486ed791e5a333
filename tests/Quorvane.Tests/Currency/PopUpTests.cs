/*
 * Each test calls Start to build a fresh currency scene, takes ore or bar pop-ups from the shared
 * pool, and writes a scale that tells the pop-up which metal it carries. The host clock is then
 * advanced so the pop-up can wait, fly and go back by itself. Results are read from static totals
 * in OreGemsAndCoins, from the on-screen ore count, and from whether the pool holds the pop-up
 * idle again. Because those totals are static, Start must run before anything is taken or
 * credited.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Currency;

public sealed class PopUpTests : GameTest
{
    OreGemsAndCoins ledger = null!;
    ObjectPool pool => ObjectPool.instance!;

    void Start()
    {
        StartScene(scene => ledger = CurrencyScene.Build(scene));
        // Worths of 1 and chances and multipliers of 0 make one pop-up worth exactly 1, which the
        // exact totals in the tests rely on.
        SkillTree.materialsTotalWorth = 1f;
        SkillTree.gemsTotalWorth = 1f;
        SkillTree.doubleOreGemXpChance = 0f;
        OreGemsAndCoins.latestOreMultiplier = 0f;
        TheEnding.core_OreMultiplier = 0f;
        Worlds.currentOreMultiplier = 0f;
        // No pickaxe buff: pickaxe 1's every-N-th double would need the anvil's constants.
        TheAnvil.pickaxeNumberEquipped = 21;
    }

    /// <summary>
    /// The metal travels only in the scale, so it has to be written after the pop-up leaves the
    /// pool and before time advances, while the pop-up has not yet read it.
    /// </summary>
    SceneObject SendBar(int metal)
    {
        var p = pool.GetBarPopUpFromPool();
        p.Transform.Position = new Vector3(1f, 1f, 0f);
        p.Transform.LocalScale = MoveOreMechanics.ScaleFor(metal);
        return p;
    }

    [Fact]
    public void An_ore_pop_up_flies_to_its_counter_credits_once_and_goes_back()
    {
        Start();
        SetMiningSceen.isInMiningSession = true;
        SetMiningSceen.timeLeft = 30f;
        var p = pool.GetOrePopUpFromPool();
        p.Transform.Position = new Vector3(2f, -1f, 0f);
        p.Transform.LocalScale = MoveOreMechanics.ScaleFor(1);
        // Handing out an ore pop-up raises the count at once, before any time has passed; it must
        // be back at 0 once the flight ends.
        Assert.Equal(1, SetMiningSceen.totalOresOnScreen);
        Host.Advance(0.2f);
        // ScaleFor(1) is 0.25, which decodes to 1, so the gold icon is the one lit.
        Assert.True(p.Transform.Find("GoldOre")!.Object.ActiveSelf);
        Host.Advance(2f);
        Assert.Equal(1d, OreGemsAndCoins.totalGoldOre);
        Assert.Equal(0, SetMiningSceen.totalOresOnScreen);
        Assert.False(p.ActiveSelf);
        Assert.True(pool.IsIdle(p));
        var frame = Host.Scene.Find("TotalGoldOreFrame")!;
        // Giving the pop-up back leaves its position alone, so the idle copy still shows where the
        // flight ended.
        Assert.Equal(frame.Transform.Position, p.Transform.Position);
        Host.Advance(1.5f);
        // The label is read 1.5 s after the total, so this does not demand that the text changes
        // in the same frame as the credit.
        Assert.Equal("1", ledger.totalGoldOre_text!.Text);
    }

    [Fact]
    public void Three_bar_pop_ups_in_flight_during_a_tab_switch_credit_exactly_three_bars()
    {
        Start();
        TabScenes.isInMines = true;
        var bars = new[] { SendBar(1), SendBar(1), SendBar(1) };
        Host.Advance(0.3f);
        // All three must still be flying here, or the returns below would not test an interrupted
        // flight.
        Assert.All(bars, b => Assert.True(b.ActiveSelf));
        // Leaving the Mines tab: the shell clears the flag, then gives back every bar pop-up.
        TabScenes.isInMines = false;
        foreach (var b in Host.Scene.FindAllWithTag("BarPopUp")) pool.ReturnBarPopUpToPool(b);
        // No time passes between the returns and this check, so the return itself pays for a
        // flight that was cut short.
        Assert.Equal(3d, OreGemsAndCoins.totalGoldBars);
        Host.Advance(2f);
        // Two seconds are enough for a flight that was not stopped to land; an unchanged 3 shows
        // that nothing is paid twice.
        Assert.Equal(3d, OreGemsAndCoins.totalGoldBars);
    }

    [Fact]
    public void A_bar_pop_up_arriving_outside_the_mines_tab_credits_once()
    {
        Start();
        TabScenes.isInMines = false;
        SendBar(1);
        Host.Advance(2f);
        Assert.Equal(1d, OreGemsAndCoins.totalGoldBars);
    }

    [Fact]
    public void A_pop_up_whose_counter_is_missing_credits_at_once_and_goes_back()
    {
        Start();
        SkillTree.isSilverRocksSpawning = true;
        SceneObject.Destroy(Host.Scene.Find("TotalSilverBars"));
        TabScenes.isInMines = true;
        var p = SendBar(2);
        p.Transform.Position = new Vector3(3f, 3f, 0f);
        Host.Advance(0.9f);
        Assert.Equal(1d, OreGemsAndCoins.totalSilverBars);
        Assert.True(pool.IsIdle(p));
        // The pop-up stays at the point set by hand, which shows that it was credited without
        // flying anywhere.
        Assert.Equal(new Vector3(3f, 3f, 0f), p.Transform.Position);
    }

    [Fact]
    public void A_pop_up_without_an_index_credits_nothing_but_is_counted_down_and_given_back()
    {
        Start();
        SetMiningSceen.isInMiningSession = true;
        SetMiningSceen.timeLeft = 30f;
        var p = pool.GetOrePopUpFromPool();
        // A scale of 0.2 lies on the lowest edge, which must be exceeded, so it decodes to 0 and
        // names no metal.
        p.Transform.LocalScale = new Vector3(0.2f, 0.2f, 0f);
        Host.Advance(2f);
        Assert.Equal(0d, Stats.totalOresMined);
        // The count went up at hand-out, so it must come down even when there is nothing to
        // credit; otherwise it would stay one too high.
        Assert.Equal(0, SetMiningSceen.totalOresOnScreen);
        Assert.True(pool.IsIdle(p));
    }

    [Fact]
    public void An_ore_pop_up_in_the_last_second_lingers_and_flies_briefly()
    {
        Start();
        SetMiningSceen.isInMiningSession = true;
        SetMiningSceen.timeLeft = 0.5f;
        var p = pool.GetOrePopUpFromPool();
        p.Transform.LocalScale = MoveOreMechanics.ScaleFor(1);
        // 0.04 first wait + 0.25 pop-in + at most 0.02 linger + at most 0.03 flight.
        Host.Advance(0.36f);
        // The waits add up to at most 0.34 s, so 0.36 s leaves only 0.02 s to spare and a flight
        // of normal length would fail here.
        Assert.True(pool.IsIdle(p));
        Assert.Equal(1d, OreGemsAndCoins.totalGoldOre);
    }

    [Fact]
    public void A_pop_up_handed_out_again_shows_no_icon_of_its_last_flight_but_keeps_its_other_children()
    {
        Start();
        SetMiningSceen.isInMiningSession = true;
        SetMiningSceen.timeLeft = 30f;
        var p = pool.GetOrePopUpFromPool();
        var extra = new SceneObject("Extra", p.Transform);
        // The icons are lit by hand, several at once, so the check does not depend on which single
        // icon a flight would leave on.
        foreach (var name in new[] { "GoldOre", "SilverOre", "PrismiteOre" }) p.Transform.Find(name)!.Object.SetActive(true);
        pool.ReturnOrePopUpToPool(p);

        // Idle copies are handed out oldest first.
        SceneObject again;
        // The limit ends the loop after 1000 pop-ups if this one never comes back, so the test
        // fails on the check below instead of hanging.
        int handedOut = 0;
        do again = pool.GetOrePopUpFromPool();
        while (again != p && ++handedOut < 1000);

        Assert.Same(p, again);
        for (int i = 0; i < p.Transform.ChildCount; i++)
        {
            var child = p.Transform.GetChild(i).Object;
            // One comparison covers both cases: the added child must still be active and every
            // other child must be off.
            Assert.Equal(child == extra, child.ActiveSelf);
        }
    }
}
