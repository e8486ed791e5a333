/*
 * Checks how long a mine's cycle lasts, when it ends and what each end pays out. MinesCycleTests
 * buys a mine, steps the host frame by frame and watches the slider, the popped-up outputs and the
 * smoke; MinesOutputTests calls the Spawn methods directly and looks at which metal or gem comes
 * out. Off the tab an output goes straight to the balance, while over it the output flies as a
 * tagged object, so a test picks its view by what it wants to count. Shares are worked out in
 * UpdateChances, which has to run after a test changes the chances.
 */
using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Currency;
using M = Quorvane.Game.TheMines;
using O = Quorvane.Game.OreGemsAndCoins;
using ST = Quorvane.Game.SkillTree;

namespace Quorvane.Tests.Workshops;

/// <summary>The mines' cycles on the headless clock, and what their ends yield.</summary>
public sealed class MinesCycleTests : MinesFixture
{
    // A base time of 20 s: oil counts only in a session, the thirteenth pickaxe equipped or shared everywhere.
    [Theory]
    [InlineData(0, false, -1, false, 0f, 20f)]
    [InlineData(1, true, -1, false, 0f, 13.333333f)]
    [InlineData(2, true, -1, false, 0f, 10f)]
    [InlineData(1, false, -1, false, 0f, 20f)]
    [InlineData(0, false, 12, false, 0f, 18.181818f)]
    [InlineData(0, false, -1, true, 0f, 18.181818f)]
    [InlineData(0, false, 11, false, 0f, 20f)]
    [InlineData(0, false, -1, false, 1f, 10f)]
    [InlineData(1, true, 12, false, 0.5f, 9.523809f)]
    public void A_cycles_length_takes_the_tree_the_oil_in_a_session_and_the_thirteenth_pickaxe(int oilUses, bool inSession, int equipped, bool shared, float minesSpeed, float length)
    {
        TheMarket.bucketOfOilMineSpeedMultiplier = 0.5f;
        TheMarket.itemUsedTimes[17] = oilUses;
        SetMiningSceen.isInMiningSession = inSession;
        TheAnvil.pickaxe13MinesSpeed = 0.1f;
        TheAnvil.pickaxeNumberEquipped = equipped;
        TheAnvil.sharedBuffsEquipped[12] = shared;
        ST.minesSpeed = minesSpeed;
        // The bonuses are added up before they divide the base time. The last row has 1 + 0.5 for
        // the oil + 0.1 for the pickaxe + 0.5 for the tree, which is 2.1, and 20 / 2.1 is 9.5238;
        // multiplying the three factors would give 8.08. Index 12 is the thirteenth pickaxe, so
        // the row with 11 gets nothing.
        Assert.Equal(length, (double)M.CycleLength(20f), 4);
    }

    [Fact]
    public void A_cycle_fills_for_its_length_and_ends_on_the_frame_after()
    {
        OpenUpgradeScreen();
        // A tree speed of 1 halves the 20 s cycle to 10 s, which is 600 frames.
        ST.minesSpeed = 1f;
        BuyBarMine();
        // The first call only lines the test up with the start of a cycle, as the purchase has
        // already run part of the first one.
        StepToCycleEnd(M.BarMine);
        // From the next cycle's first frame: 10 s of frames filling it, then the frame it ends on.
        Assert.InRange(StepToCycleEnd(M.BarMine), 600, 601);
    }

    [Fact]
    public void A_cycle_shorter_than_a_frame_still_ends_only_every_second_frame()
    {
        OpenUpgradeScreen();
        BuyBarMine(0.001f);
        Host.Step(20);
        // Filling takes one frame and ending takes the next, however short the cycle is. Twenty
        // frames therefore hold ten ends, each with the mine's starting count of two bars.
        Assert.Equal(10 * 2, Flying("BarPopUp"));
    }

    // Count 3: the double roll is taken once for the whole cycle, so 6 or 3 and nothing between.
    [Theory]
    [InlineData(100f, 6)]
    [InlineData(0f, 3)]
    public void The_double_roll_doubles_the_whole_cycle_or_nothing(float chance, int outputs)
    {
        OpenUpgradeScreen();
        M.barsMinedCount = 3;
        ST.mines2XChance = chance;
        BuyBarMine(0.001f);
        // One step is enough: the purchase has already run the frame that fills this tiny cycle,
        // and the next frame ends it.
        Host.Step();
        Assert.Equal(outputs, Flying("BarPopUp"));
    }

    [Fact]
    public void The_progress_text_rounds_halves_to_the_even_neighbour_and_a_full_cycle_reads_100()
    {
        OpenUpgradeScreen();
        // Steps of an eighth are exact in binary, so a one-second cycle lands precisely on halves:
        // 12.5 goes to 12, 37.5 to 38, 62.5 to 62 and 87.5 to 88.
        Host.FrameStep = 0.125f;
        // The purchase runs a cycle frame itself, so one step comes first to put the new frame
        // length in force.
        Host.Step();
        M.barMineTime = 1f;
        O.totalGoldBars = 200;
        Mines.PurchaseMines("BarMine");
        var text = Mines.barMinePercentText!;
        var seen = new List<string> { text.Text };
        for (int i = 0; i < 9; i++)
        {
            Host.Step();
            seen.Add(text.Text);
        }
        // The purchase gives the first 12%. The second 100% is the frame on which the cycle ends,
        // and the closing 12% is the first frame of the next cycle.
        Assert.Equal(new[] { "12%", "25%", "38%", "50%", "62%", "75%", "88%", "100%", "100%", "12%" }, seen);
    }

    [Theory]
    [InlineData(M.BarMine, true, false, 1)]
    [InlineData(M.GemMine, true, false, 1)]
    [InlineData(M.XpMine, true, false, 1)]
    [InlineData(M.CoinMine, true, false, 0)]
    [InlineData(M.BarMine, false, false, 0)]
    [InlineData(M.BarMine, true, true, 0)]
    public void A_cycle_end_smokes_only_over_the_mines_tab_and_never_for_the_coin_mine(int mine, bool inTab, bool underMenu, int smokes)
    {
        OpenUpgradeScreen(inTab);
        M.TimeOf(mine) = 0.001f;
        // Each mine is paid for in its own currency, so all of them are filled to let every row
        // buy its mine.
        O.totalGoldBars = O.totalRuby = O.totalGoldCoins = 1000;
        LevelMechanics.totalTalentPoints = 1;
        Mines.PurchaseMines(M.PurchaseKeys[mine]);
        // The menu flag is set only after the purchase, so it bears on the cycle's end alone.
        SettingsOptions.isInMainMenu = underMenu;
        var sounds = Scene.Current.FindFirst<OverlappingSounds>(includeInactive: true)!;
        int before = sounds.SmokeStarts;
        // The burst hangs under each mine's own picture, so the check cannot pass on another
        // mine's particles.
        var particles = Named(MinesScene.PictureNames[mine]).Transform.Find("Cart/Burst")!.Object.GetComponent<ParticleSystem>()!;
        Host.Step();
        Assert.Equal(smokes, sounds.SmokeStarts - before);
        // The cart's burst plays at every end, heard or not.
        if (inTab) Assert.True(particles.AliveCount > 0);
    }
}

/// <summary>Which kind a mine's output is, and where it shows.</summary>
public sealed class MinesOutputTests : MinesFixture
{
    /// <summary>
    /// A metal's share is the sum of its chunk and full rock chances, and gold keeps what is left
    /// of 100. The chances alone change nothing until UpdateChances turns them into shares.
    /// </summary>
    static void UnlockSilverAndCopper(float silverChunk, float silverFull, float copperChunk, float copperFull)
    {
        ST.isSilverRocksSpawning = ST.isCopperRocksSpawning = true;
        ST.silverChunkChance = silverChunk;
        ST.fullSilverRockChance = silverFull;
        ST.copperChunkChance = copperChunk;
        ST.fullCopperRockChance = copperFull;
        Mines.UpdateChances();
    }

    // Silver 10 + 5 and copper 15 + 5: copper is tried first over 100, silver over the 80 left, gold takes the rest.
    [Theory]
    [InlineData(new[] { 0.1f }, 3)]
    [InlineData(new[] { 0.5f, 0.1f }, 2)]
    [InlineData(new[] { 0.5f, 0.5f }, 1)]
    public void A_bar_is_the_first_metal_whose_draw_falls_under_its_share_and_else_gold(float[] units, int metal)
    {
        // Off the tab the bar is credited at once, so the balances tell the metal directly.
        OpenUpgradeScreen(inTab: false);
        UnlockSilverAndCopper(10f, 5f, 15f, 5f);
        Assert.Equal(65f, Mines.totalGoldBarChance);
        for (int m = 1; m <= 3; m++) O.BarsOf(m) = 0;
        // The first row draws 10 of 100, under copper's 20. The second draws 50, which misses,
        // then 8 of the remaining 80, under silver's 15. The third misses again with 40 of 80, so
        // gold is left.
        Rng.Source = new ScriptedRandom(units);
        Mines.SpawnBars();
        for (int m = 1; m <= 3; m++) Assert.Equal(m == metal, O.BarsOf(m) > 0);
    }

    [Fact]
    public void With_only_gold_unlocked_every_bar_and_coin_is_gold()
    {
        OpenUpgradeScreen(inTab: false);
        Mines.UpdateChances();
        Assert.Equal("100.0%", Mines.totalGoldBarChance_text!.Text);
        Assert.Equal("100.0%", Mines.totalGoldCoinChance_text!.Text);
        for (int i = 0; i < 20; i++)
        {
            Mines.SpawnBars();
            Mines.SpawnCoins();
        }
        Assert.True(O.totalGoldBars > 0 && O.totalGoldCoins > 0);
        // Metal 1 is gold, so the loop covers the others; a single stray bar or coin among the
        // twenty draws would show here.
        for (int m = 2; m <= 16; m++) Assert.Equal(0, O.BarsOf(m) + O.CoinsOf(m));
    }

    [Fact]
    public void With_no_gem_unlocked_every_gem_is_a_ruby_and_its_share_reads_100()
    {
        OpenUpgradeScreen(inTab: false);
        // With the ruby locked as well, no gem has a chance to share out, and the ruby serves as
        // the fallback.
        ST.spawnRuby_purchased = false;
        Mines.UpdateChances();
        Assert.Equal(100f, Mines.totalRubyChance);
        Assert.Equal("100.0%", Mines.totalRubyChance_text!.Text);
        O.totalRuby = 0;
        Mines.SpawnGems();
        Assert.True(O.totalRuby > 0);
    }

    [Fact]
    public void Gem_shares_are_each_unlocked_gems_part_of_their_chances()
    {
        OpenUpgradeScreen(inTab: false);
        ST.spawnRuby_purchased = ST.spawnQuartz_purchased = true;
        ST.rubySpawnChance = 30f;
        ST.quartzSpawnChance = 10f;
        // Amethyst gets the largest chance but stays locked, so it must not enter the sum: 30 of
        // 40 is 75% and 10 of 40 is 25%.
        ST.amethystSpawnChance = 50f;
        Mines.UpdateChances();
        Assert.Equal("75.0%", Mines.totalRubyChance_text!.Text);
        Assert.Equal("25.0%", Mines.totalQuartzChance_text!.Text);
        Assert.Equal(0f, Mines.totalAmethystChance);
        // Quartz, the rarer, is tried first: a draw of 20 is under its 25.
        Rng.Source = new ScriptedRandom(0.2f);
        Mines.SpawnGems();
        Assert.True(O.totalQuartz > 0);
    }

    [Fact]
    public void Shares_past_a_hundred_leave_gold_a_negative_share_shown_as_it_is()
    {
        OpenUpgradeScreen();
        // Silver takes 90 and copper 20, so 110 of the 100 are spoken for and gold is left with
        // -10. Bars and coins are worked out from the same chances.
        UnlockSilverAndCopper(60f, 30f, 15f, 5f);
        Assert.Equal("-10.0%", Mines.totalGoldBarChance_text!.Text);
        Assert.Equal("-10.0%", Mines.totalGoldCoinChance_text!.Text);
        Assert.Equal("90.0%", Mines.totalSilverBarChance_text!.Text);
    }

    // The places are canvas units about the view's centre, a hundredth of them under "TheMine".
    [Theory]
    [InlineData("BarPopUp", -2.7f, -1.26f)]
    [InlineData("CoinPopUp", -2.7f, -0.25f)]
    [InlineData("GemPopUp", 2.27f, -1.24f)]
    public void Over_the_tab_an_output_pops_up_from_its_cart_with_its_kind_in_its_scale(string tag, float x, float y)
    {
        OpenUpgradeScreen();
        Rng.Source = new ScriptedRandom();
        if (tag == "BarPopUp") Mines.SpawnBars();
        else if (tag == "CoinPopUp") Mines.SpawnCoins();
        else Mines.SpawnGems();
        // Single fails on none as well as on two, and inactive objects with the tag are not
        // counted.
        var popUp = Scene.Current.FindAllWithTag(tag).Single(o => o.ActiveInHierarchy);
        Assert.Equal("TheMine", popUp.Transform.Parent!.Object.Name);
        Assert.Equal(new Vector3(x, y, 0f), popUp.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.25f, 0.25f, 0f), popUp.Transform.LocalScale);
    }

    // Under the main menu or a wipe over the tab, bars and gems are credited at once; coins still fly.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Over_the_tab_under_the_menu_or_a_wipe_bars_and_gems_are_credited_and_coins_still_fly(bool menu, bool wipe)
    {
        OpenUpgradeScreen();
        // The flags are set by hand after the tab is open, so the tab stays selected and only the
        // cover over it changes.
        SettingsOptions.isInMainMenu = menu;
        Transitions.isInTransition = wipe;
        O.totalGoldBars = O.totalRuby = 0;
        Mines.SpawnBars();
        Mines.SpawnGems();
        Mines.SpawnCoins();
        Assert.True(O.totalGoldBars > 0 && O.totalRuby > 0);
        Assert.Equal(0, Flying("BarPopUp") + Flying("GemPopUp"));
        Assert.Equal(1, Flying("CoinPopUp"));
    }
}
