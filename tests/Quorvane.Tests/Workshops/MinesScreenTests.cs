/*
 * Runs the mines tab inside a started game scene and checks its price labels, sliders, experience
 * bar and reset. The usual path is to open the upgrade screen, set static balances, act through
 * PurchaseMines, UpgradeMines or the tabs, let time pass on the host, then read the scene objects.
 * Balances and mine values are static while labels and sliders belong to the scene, so the restart
 * test has to renew both. Label colours are read only after a Host.Step, because a changed balance
 * reaches them with a frame. A second class checks the manager's references by reflection and the
 * bar's move when the tab is selected.
 */
using Quorvane.Game;
using Quorvane.Platform;
using M = Quorvane.Game.TheMines;
using O = Quorvane.Game.OreGemsAndCoins;

namespace Quorvane.Tests.Workshops;

/// <summary>The mines tab's prices and colours, the experience bar's two homes, start-up and the full reset.</summary>
public sealed class MinesScreenTests : MinesFixture
{
    static readonly Color4 Green = new(0f, 1f, 0f, 1f), Red = new(1f, 0f, 0f, 1f);

    // Each price text, the balance it is tested against and that balance's setter.
    public static readonly TheoryData<string, string, double> Prices = new()
    {
        { "barMinePrice_text", "gold bars", 200 },
        { "gemMinePrice_text", "ruby", 10 },
        { "coinMinePrice_text", "gold coins", 50 },
        { "xpMinePrice_text", "talent points", 1 },
        { "barMine_speedUpgradePrice_text", "gold bars", 300 },
        { "barMine_barsMinedUpgradePrice_text", "gold bars", 500 },
        { "gemMine_speedUpgradePrice_text", "ruby", 4 },
        { "gemMine_gemsMinedUpgradePrice_text", "ruby", 10 },
        { "coinMine_speedUpgradePrice_text", "gold coins", 115 },
        { "coinMine_coinsMinedUpgradePrice_text", "gold coins", 250 },
        { "xpMine_speedUpgradePrice_text", "silver bars", 100 },
        { "xpMine_xpMinedUpgradePrice_text", "copper bars", 200 },
    };

    /// <summary>
    /// Maps the balance names of Prices to the static totals. A name without a case of its own ends
    /// in the default and sets the talent points, cut to a whole number, so a misspelt name raises
    /// no error here.
    /// </summary>
    static void SetBalance(string balance, double amount)
    {
        switch (balance)
        {
            case "gold bars": O.totalGoldBars = amount; break;
            case "silver bars": O.totalSilverBars = amount; break;
            case "copper bars": O.totalCopperBars = amount; break;
            case "ruby": O.totalRuby = amount; break;
            case "gold coins": O.totalGoldCoins = amount; break;
            default: LevelMechanics.totalTalentPoints = (int)amount; break;
        }
    }

    /// <summary>
    /// Looks the label up by field name, so the names in Prices must match public fields of the
    /// manager exactly; a renamed field fails here at run time, not when compiling.
    /// </summary>
    static Label Text(string field) => (Label)typeof(M).GetField(field)!.GetValue(Mines)!;

    /// <summary>
    /// Runs once per row of Prices and pins the edge of the comparison: with the gem mine at 10, a
    /// balance of 9 rubies gives red and 10 gives green. The text is compared in the invariant
    /// culture, so the machine's language can't change the expected figure. Each balance needs its
    /// own step before the colour is read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Prices))]
    public void A_price_shows_its_figure_and_is_green_from_a_balance_equal_to_it(string field, string balance, double price)
    {
        OpenUpgradeScreen();
        var text = Text(field);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), text.Text);
        SetBalance(balance, price - 1);
        Host.Step();
        Assert.Equal(Red, text.Color);
        SetBalance(balance, price);
        Host.Step();
        Assert.Equal(Green, text.Color);
    }

    /// <summary>
    /// The comparison uses the price with all its decimals. At 7.5599… a balance of 7.5 stays red
    /// although it is only 0.06 short, and 7.9 is enough for green.
    /// </summary>
    [Fact]
    public void An_unrounded_price_is_green_only_once_the_balance_reaches_it()
    {
        OpenUpgradeScreen();
        M.gemMine_speedUpgradePrice = 7.559999942779541;
        O.totalRuby = 7.5;
        Host.Step();
        Assert.Equal(Red, Mines.gemMine_speedUpgradePrice_text!.Color);
        O.totalRuby = 7.9;
        Host.Step();
        Assert.Equal(Green, Mines.gemMine_speedUpgradePrice_text.Color);
    }

    /// <summary>
    /// Colouring must not depend on the mines tab being open. The balance equals the speed
    /// upgrade's 300 while another tab shows, which gives green; one bar less during the session
    /// turns the same label red.
    /// </summary>
    [Fact]
    public void The_colours_follow_the_balances_in_another_tab_and_in_a_session()
    {
        OpenUpgradeScreen(inTab: false);
        O.totalGoldBars = 300;
        Host.Step();
        Assert.Equal(Green, Mines.barMine_speedUpgradePrice_text!.Color);
        Tabs.QuorvaneBTN();
        Host.Advance(6f);
        Assert.True(SetMiningSceen.isInMiningSession);
        O.totalGoldBars = 299;
        Host.Step();
        Assert.Equal(Red, Mines.barMine_speedUpgradePrice_text.Color);
    }

    // The bar's middle in canvas units and its drawn width.
    static (Vector2 middle, float width) XpBar()
    {
        var bar = Mines.levelUpSlider!;
        // Corners 0 and 2 are diagonal opposites, so their mean is the middle and their difference
        // in X the width. The factor 100 turns world units into canvas units, and because world
        // corners are used, results under different parents can be compared.
        var corners = bar.GetComponent<UiRect>()!.GetWorldCorners();
        var middle = (corners[0] + corners[2]) / 2f * 100f;
        return (new Vector2(middle.X, middle.Y), (corners[2].X - corners[0].X) * 100f);
    }

    /// <summary>
    /// The bar is one object that changes its parent, so its local position and scale have to be
    /// set anew with each move. Its place before the purchase is measured first and compared after
    /// the wipe to two decimals, which shows that the round trip leaves no drift.
    /// </summary>
    [Fact]
    public void The_xp_bar_moves_across_the_xp_panel_while_that_mine_is_owned_and_back_for_the_session()
    {
        OpenUpgradeScreen();
        var session = Mines.levelSliderParent_miningSession!;
        var tab = Mines.levelSliderParent_theMines!;
        var bar = Mines.levelUpSlider!;
        Assert.Same(session.Transform, bar.Transform.Parent);
        var (home, homeWidth) = XpBar();

        LevelMechanics.totalTalentPoints = 1;
        Mines.PurchaseMines("XPMine");
        Assert.Same(tab.Transform, bar.Transform.Parent);
        Assert.Equal(new Vector3(-15f, 314f, 0f), bar.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.13f, 1.13f, 0f), bar.Transform.LocalScale);
        var (inTab, width) = XpBar();
        Assert.Equal(MinesScene.XpBarWidthInTab, width, 1);
        Assert.True(inTab.X > 0f && inTab.Y > 300f && bar.ActiveInHierarchy);

        // Another tab keeps it where it is, hidden; the wipe into a session takes it home.
        Tabs.SelectTab("SkillTree");
        Assert.False(bar.ActiveInHierarchy);
        Tabs.SelectTab("Mines");
        Assert.True(bar.ActiveInHierarchy);
        Tabs.QuorvaneBTN();
        RunWipe();
        Assert.Same(session.Transform, bar.Transform.Parent);
        Assert.Equal(new Vector3(3f, 3f, 0f), bar.Transform.LocalPosition);
        Assert.Equal(new Vector3(1.33f, 1.33f, 0f), bar.Transform.LocalScale);
        var (back, backWidth) = XpBar();
        Assert.Equal(home.X, back.X, 2);
        Assert.Equal(home.Y, back.Y, 2);
        Assert.Equal(homeWidth, backWidth, 2);
    }

    /// <summary>
    /// The two advances enclose the 0.85 s start: at 0.83 s the sliders are still at 0, at 0.87 s
    /// they have moved. The silver share is already 12 at the first check, so it is worked out
    /// before the cycles begin. Ownership and skill values are set before any time passes, as
    /// loading would do.
    /// </summary>
    [Fact]
    public void Owned_mines_start_their_cycles_0_85_s_after_creation_with_the_shares_of_the_loaded_tree()
    {
        StartScene(GameScene.Build);
        // As a save would have it.
        for (int m = 0; m < M.MineCount; m++) M.IsOwned(m) = true;
        SkillTree.isSilverRocksSpawning = true;
        SkillTree.silverChunkChance = 12f;
        SkillTree.fullSilverRockChance = 0f;
        Host.Advance(0.83f);
        for (int m = 0; m < M.MineCount; m++) Assert.Equal(0f, Mines.SliderOf(m)!.Value);
        Assert.Equal(12f, Mines.totalSilverBarChance);
        Host.Advance(0.04f);
        for (int m = 0; m < M.MineCount; m++) Assert.True(Mines.SliderOf(m)!.Value > 0f);
    }

    /// <summary>
    /// By the Prices table the three purchases cost 200 + 300 + 500, so 1000 gold bars cover them
    /// exactly. One speed upgrade takes a 23rd off the time, from 20 to about 19.13, and raises its
    /// price from 300 to 450; the count upgrade's price goes from 500 to 850.
    /// </summary>
    [Fact]
    public void A_restart_restores_the_owned_mines_their_times_counts_and_prices()
    {
        OpenUpgradeScreen();
        O.totalGoldBars = 1000;
        Mines.PurchaseMines("BarMine");
        Mines.UpgradeMines("BarMineSpeed");
        Mines.UpgradeMines("BarMineCount");
        Host.Quit();

        // Static values outlive a host, so they are put back before the new one starts. What the
        // checks below find can then only have come through the shared Store.
        StaticState.Restore();
        NewHost(Store);
        StartScene(GameScene.Build);
        Host.Advance(1f);
        Assert.True(M.isBarMinePurchased);
        Assert.Equal(20f - 20f / 23f, M.barMineTime);
        Assert.Equal(3, M.barsMinedCount);
        Assert.Equal("450", Mines.barMine_speedUpgradePrice_text!.Text);
        Assert.Equal("850", Mines.barMine_barsMinedUpgradePrice_text!.Text);
        Assert.False(Named("BarMineLocked").ActiveSelf);
        Assert.True(Mines.barMineSlider!.Value > 0f);
    }

    /// <summary>
    /// One count past MostOutputsPerCycle falls back to 1 instead of being cut to the limit, while
    /// the valid coin count of 4 beside it loads unchanged. The warning has to name the field
    /// concerned.
    /// </summary>
    [Fact]
    public void A_saved_output_count_beyond_reach_loads_as_a_new_games_with_a_warning()
    {
        var data = new GameData { gemsMinedCount = M.MostOutputsPerCycle + 1, coinsMinedCount = 4 };
        new M().LoadData(data);
        Assert.Equal(1, M.gemsMinedCount);
        Assert.Equal(4, M.coinsMinedCount);
        Assert.Contains(Logged(LogLevel.Warning), w => w.Contains("gemsMinedCount"));
    }

    /// <summary>
    /// The ten seconds before the reset leave the mine in the middle of a cycle of about 19 s, so a
    /// cycle under way must be stopped too. The later wait of 25 s is longer than the restored time
    /// of 20, so a mine still running would deliver bars within it.
    /// </summary>
    [Fact]
    public void After_the_full_reset_no_mine_produces_and_every_price_is_back()
    {
        OpenUpgradeScreen();
        O.totalGoldBars = 1000;
        Mines.PurchaseMines("BarMine");
        Mines.UpgradeMines("BarMineSpeed");
        Host.Advance(10f);
        Settings.OpenSettings();
        Settings.PressResetBtn();
        Settings.ResetBTN(true);
        RunWipe();

        Assert.False(M.isBarMinePurchased);
        Assert.Equal(20f, M.barMineTime);
        Assert.Equal("300", Mines.barMine_speedUpgradePrice_text!.Text);
        Assert.True(Named("BarMineLocked").ActiveSelf && Named("BarMineUpgradesLocked").ActiveSelf);
        Assert.False(Named("BarMineUpgrades").ActiveSelf || Mines.barMineSlider!.Object.ActiveSelf);
        double bars = O.totalGoldBars, fromMine = Stats.totalBarsFromBarMine;
        Host.Advance(25f);
        Assert.Equal(bars, O.totalGoldBars);
        Assert.Equal(fromMine, Stats.totalBarsFromBarMine);
    }
}

/// <summary>The mines manager's scene references in the game scene.</summary>
public sealed class MinesWiringTests : MinesFixture
{
    /// <summary>
    /// Collects the names of public instance fields that are still null once the game has started,
    /// so a failure lists the missing references. Value types are left out because they can't be
    /// null. A new public reference field that is meant to stay empty would fail here.
    /// </summary>
    [Fact]
    public void Every_scene_reference_of_the_mines_is_set_in_the_game_scene()
    {
        StartGame();
        var unset = typeof(TheMines).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType && f.GetValue(Mines) == null)
            .Select(f => f.Name);
        Assert.Empty(unset);
    }

    /// <summary>
    /// Buying the experience mine from another tab leaves the bar under its session parent;
    /// selecting the mines tab is what moves it. The caption needs one more step after that before
    /// it shows level 7.
    /// </summary>
    [Fact]
    public void Selecting_the_mines_tab_moves_the_xp_bar_of_an_owned_xp_mine_into_it()
    {
        OpenUpgradeScreen(inTab: false);
        LevelMechanics.totalTalentPoints = 1;
        Mines.PurchaseMines("XPMine");
        var bar = Mines.levelUpSlider!.Transform;
        Assert.Same(Mines.levelSliderParent_miningSession!.Transform, bar.Parent);
        LevelMechanics.level = 7;
        Tabs.SelectTab("Mines");
        Assert.Same(Mines.levelSliderParent_theMines!.Transform, bar.Parent);
        Assert.True(bar.Object.ActiveInHierarchy);
        // The level it raises shows under it, in the language's word.
        Host.Step();
        Assert.Equal(LocalizationScript.level + " 7", Named("LevelCaption").GetComponent<Label>()!.Text);
    }
}
