/*
 * Checks the three lines that SetTheMinesTooltipText writes for an idle-mine upgrade button, and
 * which currency counters it lights. StartMines loads the scene's texts in a language and sets the
 * amounts held in static fields of TheMines; a test then passes a button key and reads back Lines
 * and Highlighted. The cases cover the eight keys, a speed after one upgrade, fallback to English,
 * unknown keys, no active language and a decimal-comma culture. StartMines has to run before the
 * tooltip call, since the upgraded values are worked out from those fields.
 */
using Quorvane.Game;
using LS = Quorvane.Game.LocalizationScript;
using TM = Quorvane.Game.TheMines;

namespace Quorvane.Tests.Texts;

/// <summary>The idle-mine panel's three lines for each upgrade button, and the currency it highlights.</summary>
public sealed class MinesTooltipTextTests : FeatureTextsFixture
{
    /// <summary>
    /// Reads the labels anew on each access, so one test can compare them after several tooltip
    /// calls.
    /// </summary>
    string[] Lines => new[] { L("minesText_name").Text, L("minesText_current").Text, L("minesText_upgraded").Text };

    // The steps the mines' start routine writes.
    void StartMines(int language = 0)
    {
        Start(language);
        // The time fields are divisors, not seconds: an upgrade takes time / divisor off. For the
        // bar mine that is 20 / 23 = 0.87, so 20.00s becomes 19.13s.
        TM.barMineTimeDecrease = 23f;
        TM.gemMineTimeDecrease = 27f;
        TM.coinMineTimeDecrease = 24f;
        TM.xpMineTimeDecrease = 26f;
        TM.barsMinedCountIncrease = TM.gemsMinedCountIncrease = TM.coinsMinedCountIncrease = TM.xpMinedCountIncrease = 1;
    }

    [Theory]
    [InlineData("BarMine_SpeedBTN", 0, "The Bar Mine - Speed", "Current speed: 20.00s", "Upgraded: 19.13s")]
    [InlineData("BarMine_BarsMinedBTN", 0, "The Bar Mine - Bars Mined", "Mine Count: 2", "Upgraded: 3")]
    [InlineData("GemMine_speedBtn", 32, "The Gem Mine - Speed", "Current speed: 35.00s", "Upgraded: 33.70s")]
    [InlineData("GemMine_gemsMinedBTN", 32, "The Gem Mine - Gems Mined", "Mine Count: 1", "Upgraded: 2")]
    [InlineData("XPMine_speedBTN", 1, "The XP Mine - Speed", "Current speed: 20.00s", "Upgraded: 19.23s")]
    [InlineData("XPMine_xpMinedBTN", 2, "The XP Mine - XP Mined", "Mine Count: 1XP * 2", "Upgraded: 1XP * 3")]
    [InlineData("CoinMine_speedBtn", -1, "The Coin Mine - Speed", "Current speed: 36.00s", "Upgraded: 34.50s")]
    [InlineData("CoinMine_coinsMinedBTN", -1, "The Coin Mine - Coins Mined", "Mine Count: 1", "Upgraded: 2")]
    public void Each_button_shows_its_mine_its_value_and_the_upgraded_one(string key, int frame, string name, string current, string upgraded)
    {
        StartMines();
        Texts.SetTheMinesTooltipText(key);
        Assert.Equal(new[] { name, current, upgraded }, Lines);
        // A frame of -1 in the rows stands for no highlight, which is what both coin mine buttons
        // expect.
        Assert.Equal(frame < 0 ? Array.Empty<int>() : new[] { frame }, Highlighted());
    }

    [Fact]
    public void After_a_bar_speed_upgrade_the_tooltip_starts_from_the_new_time()
    {
        StartMines();
        // Applies one upgrade by hand: 20 - 20/23 = 19.13. The next step is taken from the reduced
        // time, 19.13 / 23 = 0.83, which gives 18.30 and not 18.26.
        TM.barMineTime -= TM.barMineTime / TM.barMineTimeDecrease;
        Texts.SetTheMinesTooltipText("BarMine_SpeedBTN");
        Assert.Equal("Current speed: 19.13s", Lines[1]);
        Assert.Equal("Upgraded: 18.30s", Lines[2]);
    }

    [Fact]
    public void In_chinese_the_coin_mine_still_speaks_english_and_the_bar_mine_chinese()
    {
        StartMines(11);
        Texts.SetTheMinesTooltipText("CoinMine_coinsMinedBTN");
        Assert.Equal(new[] { "The Coin Mine - Coins Mined", "Mine Count: 1", "Upgraded: 2" }, Lines);
        Texts.SetTheMinesTooltipText("BarMine_BarsMinedBTN");
        Assert.Equal(new[] { "锭矿 - 已开采锭", "开采数量：2", "升级后：3" }, Lines);
    }

    /// <summary>
    /// Keys are matched exactly, case included: the first row differs from a real key only in its
    /// letter case.
    /// </summary>
    [Theory]
    [InlineData("barmine_speedbtn")]
    [InlineData("BarMineSpeed")]
    public void A_name_that_is_no_button_key_writes_nothing(string key)
    {
        StartMines();
        Texts.SetTheMinesTooltipText(key);
        Assert.Equal(new[] { "scene", "scene", "scene" }, Lines);
        Assert.Empty(Highlighted());
    }

    [Fact]
    public void With_no_language_set_the_lines_stay_and_the_highlight_starts()
    {
        StartMines();
        // Clears the language flags after the scene has started, so no language branch writes
        // text, yet the gem counter is still lit.
        LS.SetLanguageFlags(-1);
        Texts.SetTheMinesTooltipText("GemMine_speedBtn");
        Assert.Equal(new[] { "scene", "scene", "scene" }, Lines);
        Assert.Equal(new[] { 32 }, Highlighted());
    }

    [Fact]
    public void A_decimal_comma_culture_writes_its_comma()
    {
        StartMines();
        Culture("de-DE");
        Texts.SetTheMinesTooltipText("BarMine_SpeedBTN");
        Assert.Equal("Upgraded: 19,13s", Lines[2]);
    }
}
