/*
 * Shows what one mine upgrade is worth now and after the next purchase. The button's name selects
 * a text key and the matching live values of TheMines. Bar, gem and XP upgrades go through
 * MineSpeedText or MineCountText, which highlight the cost, work out the upgraded value and look
 * up the language. The coin mine skips those two and hands its fixed names to the line writers
 * itself. Both paths end in WriteMineLines or WriteMineCountLines, which fill the same three
 * labels, so each call replaces what the last one showed.
 */
namespace Quorvane.Game;

// The idle-mine panel: mine and upgrade, the current value and the upgraded one. The coin mine's
// lines are English in every language.
public partial class LocalizationScript
{
    /// <summary>
    /// Finished names rather than row keys, which is why the mines table has no coin rows.
    /// </summary>
    const string CoinMineSpeedName = "The Coin Mine - Speed", CoinMineCountName = "The Coin Mine - Coins Mined";
    /// <summary>
    /// Column of the English string in a row. Passing it for the coin mine bypasses NodeLanguage,
    /// so those lines are written even when no language is set.
    /// </summary>
    const int English = 0;

    /// <summary>
    /// Fills the mines panel for the upgrade button named <paramref name="mineTooltip"/> (one of the
    /// eight button names, exact case) and highlights what the upgrade costs (coin mine aside); any
    /// other name writes nothing.
    /// </summary>
    public void SetTheMinesTooltipText(string mineTooltip)
    {
        // The casing of the labels varies (SpeedBTN, speedBtn, speedBTN); evening it out would
        // stop a button from matching and leave the panel with its previous text.
        switch (mineTooltip)
        {
            case "BarMine_SpeedBTN":
                MineSpeedText(0, "minesTooltip.barSpeed", TheMines.barMineTime, TheMines.barMineTimeDecrease);
                break;
            case "BarMine_BarsMinedBTN":
                MineCountText(0, "minesTooltip.barCount", TheMines.barsMinedCount, TheMines.barsMinedCountIncrease);
                break;
            case "GemMine_speedBtn":
                MineSpeedText(32, "minesTooltip.gemSpeed", TheMines.gemMineTime, TheMines.gemMineTimeDecrease);
                break;
            case "GemMine_gemsMinedBTN":
                MineCountText(32, "minesTooltip.gemCount", TheMines.gemsMinedCount, TheMines.gemsMinedCountIncrease);
                break;
            // The XP mine passes a different frame for each upgrade, 1 for speed and 2 for count,
            // while the bar mine uses 0 for both and the gem mine 32 for both.
            case "XPMine_speedBTN":
                MineSpeedText(1, "minesTooltip.xpSpeed", TheMines.xpMineTime, TheMines.xpMineTimeDecrease);
                break;
            case "XPMine_xpMinedBTN":
                MineCountText(2, "minesTooltip.xpCount", TheMines.xpMinedCount, TheMines.xpMinedCountIncrease, xp: true);
                break;
            case "CoinMine_speedBtn":
                // With MineSpeedText skipped, the upgraded time has to be computed here, by the
                // same TheMines.UpgradedTime the other mines use.
                WriteMineLines(English, CoinMineSpeedName, TheMines.coinMineTime, TheMines.UpgradedTime(TheMines.coinMineTime, TheMines.coinMineTimeDecrease));
                break;
            case "CoinMine_coinsMinedBTN":
                WriteMineCountLines(English, CoinMineCountName, TheMines.coinsMinedCount, TheMines.coinsMinedCount + TheMines.coinsMinedCountIncrease, null);
                break;
        }
    }

    /// <summary>
    /// The highlight comes before the language check, so it is set even when NodeLanguage returns a
    /// negative number and the labels stay as they were; a negative number could not index a row.
    /// </summary>
    void MineSpeedText(int frame, string nameKey, float time, float divisor)
    {
        HighlightCurrencyFrame(frame);
        float upgraded = TheMines.UpgradedTime(time, divisor);
        int language = NodeLanguage();
        if (language >= 0) WriteMineLines(language, Row(nameKey)[language], time, upgraded);
    }

    /// <summary>
    /// The upgraded count is a plain sum, so 5 with a step of 2 shows 7. With xp set, an xpFromRock
    /// of 0.5 becomes the unit "50"; otherwise the unit stays null, which tells WriteMineCountLines
    /// to use the plain format.
    /// </summary>
    void MineCountText(int frame, string nameKey, int count, int step, bool xp = false)
    {
        HighlightCurrencyFrame(frame);
        int upgraded = count + step;
        int language = NodeLanguage();
        // An XP mine's unit is the base experience of a rock, in hundredths, without multipliers.
        string? xpPerUnit = xp ? (SkillTree.xpFromRock * 100f).ToString("F0") : null;
        if (language >= 0) WriteMineCountLines(language, Row(nameKey)[language], count, upgraded, xpPerUnit);
    }

    /// <summary>
    /// F2 keeps two decimals and follows the current culture's decimal separator, not the language
    /// shown. The "s" is the same in all languages.
    /// </summary>
    void WriteMineLines(int language, string name, float time, float upgraded)
    {
        SetText(minesText_name, name);
        SetText(minesText_current, Row("minesTooltip.currentSpeed")[language] + time.ToString("F2") + "s");
        SetText(minesText_upgraded, Row("minesTooltip.upgradedSpeed")[language] + upgraded.ToString("F2") + "s");
    }

    void WriteMineCountLines(int language, string name, int count, int upgraded, string? xpPerUnit)
    {
        string current = Row("minesTooltip.currentCount")[language], next = Row("minesTooltip.upgradedCount")[language];
        string upgradedShown = General(upgraded);
        SetText(minesText_name, name);
        // Without a unit, {0} takes the count itself.
        if (xpPerUnit == null)
        {
            SetText(minesText_current, string.Format(current, count));
            SetText(minesText_upgraded, string.Format(next, upgradedShown));
        }
        else
        {
            // The suffix joins the format before it is filled, which moves the count to {1} and
            // gives {0} to the unit: "50" and 7 turn "Mine Count: {0}" into "Mine Count: 50XP *
            // 7". Swapping the arguments would still run but show the numbers reversed.
            SetText(minesText_current, string.Format(current + "XP * {1}", xpPerUnit, count));
            SetText(minesText_upgraded, string.Format(next + "XP * {1}", xpPerUnit, upgradedShown));
        }
    }
}
