/*
 * Fills the statistics panel from static game state and reads back its captions, values, fonts and
 * layout. StartGame builds the scene and finds the Stats component; a test then sets statics and
 * calls SetStats to fill the texts, or SetStatFrame, which fills them and also opens or closes the
 * panel. Rows are found by name in Stats.Rows, whose index is shared by the caption and value
 * texts. Values are taken at a fill, so statics have to be set before it; only the play time goes
 * on changing while the panel stands open.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The statistics panel: play time, row captions and value texts, the three multipliers, opening and closing.</summary>
public sealed class StatsPanelTests : GameTest
{
    /// <summary>
    /// Null until StartGame has run, so a test that reads a row has to call that first.
    /// </summary>
    Stats stats = null!;

    void StartGame()
    {
        StartScene(GameScene.Build);
        Host.Step();
        // Inactive objects are included because the panel's component has to be found whether or
        // not its object is showing.
        stats = Scene.Current.FindFirst<Stats>(includeInactive: true)!;
    }

    /// <summary>
    /// One index serves Stats.Rows, statTexts and statTexts_stat, so the three must keep the same
    /// order. An unknown name gives -1, and the lookup in Caption or Value then throws.
    /// </summary>
    static int RowOf(string name) => Array.FindIndex(Stats.Rows, r => r.Name == name);
    string Caption(string name) => stats.statTexts[RowOf(name)]!.Text;
    string Value(string name) => stats.statTexts_stat[RowOf(name)]!.Text;

    /// <summary>
    /// 3725 s is 1 x 3600 + 2 x 60 + 5. Fractions are cut off, not rounded, so 59.9 stays at 59;
    /// hours neither wrap at 24 nor stop at two digits.
    /// </summary>
    [Theory]
    [InlineData(3725f, "01:02:05")]
    [InlineData(59.9f, "00:00:59")]
    [InlineData(360000f, "100:00:00")]
    [InlineData(0f, "00:00:00")]
    public void Time_texts_read_whole_hours_minutes_and_seconds(float seconds, string text)
    {
        Assert.Equal(text, Stats.TimeText(seconds));
    }

    [Fact]
    public void Play_time_gains_one_per_real_second_also_with_game_time_paused_and_the_open_panel_follows_it()
    {
        StartGame();
        Stats.totalTimePlayed = 100f;
        Host.Advance(0.9f);
        // 0.9 s is not yet a whole second, so nothing is added; the next 0.2 s makes 1.1 s and
        // adds exactly one.
        Assert.Equal(100f, Stats.totalTimePlayed);
        Host.Advance(0.2f);
        Assert.Equal(101f, Stats.totalTimePlayed);

        // With the scale at zero, game time stands still, so any further gain must come from real
        // time.
        Clock.Scale = 0f;
        Stats.mostRocksMined = 5;
        stats.SetStatFrame();
        Assert.Equal("00:01:41", stats.totalTimePlayedRight!.Text);
        Assert.Equal("5", Value("mostRocksMined"));
        Stats.mostRocksMined = 9;
        // Three more seconds give 104, shown as 1:44 without a new fill. The row value stays at 5
        // although the static is now 9, because rows change only when filled.
        Host.Advance(3f);
        Assert.Equal(104f, Stats.totalTimePlayed);
        Assert.Equal("00:01:44", stats.totalTimePlayedRight.Text);
        Assert.Equal("5", Value("mostRocksMined"));

        // Closed, the panel is filled once more and then left alone.
        stats.SetStatFrame();
        Host.Advance(2f);
        // The count goes on to 106 behind the closed panel, while the text keeps the 1:44 of its
        // last fill.
        Assert.Equal(106f, Stats.totalTimePlayed);
        Assert.Equal("00:01:44", stats.totalTimePlayedRight.Text);
    }

    /// <summary>
    /// Row name, state to set, whether the caption shows, and the value text. A count alone need
    /// not unlock a row: 3 molotovs stay locked until spawnMolotoves is set, while silver rocks
    /// unlock at a count of 0. Formats differ by row: 61.6 reads 62s, 12.5 XP is multiplied by 100
    /// to 1250, 0.034 reads 3 with no sign, and multipliers carry two, three or four decimals.
    /// Shared buffs read 0 until chosen, even with 3 stored.
    /// </summary>
    public static TheoryData<string, Action, bool, string> Rows => new()
    {
        { "totalMolotovsSpawned", () => Stats.totalMolotovsSpawned = 3, false, "3" },
        { "totalMolotovsSpawned", () => { Stats.totalMolotovsSpawned = 3; SkillTree.spawnMolotoves = true; }, true, "3" },
        { "goldChunkMined", () => Stats.goldChunkMined = 2, true, "2" },
        { "goldFullMined", () => Stats.goldFullMined = 4, true, "4" },
        { "silverFullMined", () => Stats.silverFullMined = 1, false, "1" },
        { "silverChunkMined", () => SkillTree.isSilverRocksSpawning = true, true, "0" },
        { "rubyMined", () => SkillTree.spawnRuby_purchased = true, true, "0" },
        { "longestMiningSession", () => Stats.longestMiningSession = 61.6f, true, "62s" },
        { "mostXPReceived", () => Stats.mostXPReceived = 12.5, true, "1250" },
        { "timeSpentInMiningSession", () => Stats.timeSpentInMiningSession = 3725f, true, "01:02:05" },
        { "totalOreValue", () => SkillTree.materialsTotalWorth = 1.1f, true, "110%" },
        { "totalGemValue", () => SkillTree.gemsTotalWorth = 0.5f, true, "50%" },
        { "totalXPFromMinedRocks", () => SkillTree.xpFromRock = 0.034f, true, "3" },
        { "explorerOreValueMultiplier", () => { Worlds.explorerMultiplierTotal = 1.234f; Worlds.isExplorerChosen = true; }, true, "1.23X" },
        { "moreSkillsMoreGainsOreValueMultiplier", () => Worlds.moreSkillsMultiplierTotal = 0.12345f, false, "0.1235X" },
        { "excavatorOreValueMultiplier", () => Worlds.excavatorMultiplierTotal = 0.5556f, false, "0.556X" },
        { "totalSteadyGainsOreValueMultiplier", () => Stats.totalSteadyGainsOreValueMultiplier = 1.2345f, false, "1.235X" },
        { "totalExpansionCircleSizeIncrease", () => Stats.totalExpansionCircleSizeIncrease = 0.256f, false, "26%" },
        { "environmentalBuffStats", () => Worlds.environmentalBuffPercent = 0.35f, false, "35%" },
        { "totalSharedBuffsToSelect", () => Worlds.totalSharedBuffs = 3, false, "0" },
        { "totalSharedBuffsToSelect", () => { Worlds.totalSharedBuffs = 3; Worlds.isSharedBuffsChosen = true; }, true, "3" },
        { "pickaxesCrafted", () => TheAnvil.totalPickaxesCrafted = 4, true, "4" },
        { "totalRocksMined", () => Stats.totalRocksMined = 2_500_000, true, FormatNumbers.FormatPoints(2_500_000) },
        { "totalGemsMined", () => Stats.totalGemsMined = 7, true, "7" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_shows_its_caption_only_once_unlocked_and_its_value_always(string row, Action setup, bool captioned, string value)
    {
        StartGame();
        // Runs after the start and before the fill, because SetStats reads the statics at the
        // moment it is called.
        setup();
        stats.SetStats();
        var expectedCaption = captioned ? Stats.Rows[RowOf(row)].Caption() : Stats.Locked;
        // Guards the next check: if captions had not been loaded, two empty texts would match and
        // the row would seem right.
        Assert.NotEqual("", expectedCaption);
        Assert.Equal(expectedCaption, Caption(row));
        Assert.Equal(value, Value(row));
    }

    [Fact]
    public void The_three_multipliers_are_summed_and_kept_before_they_are_shown_and_the_panel_toggles_with_its_click()
    {
        StartGame();
        // Each source gets its own size, so a missing one shows in the sum. The sources that must
        // not count get 9, which would push a total far off if it slipped in.
        LocalizationScript.goldRingMultiplier = 0.25f;
        LocalizationScript.cookieMultiplierOre = 0.5f;
        LocalizationScript.cookieMultiplierGem = 0.4f;
        LocalizationScript.cookieMultiplierXP = 0.3f;
        LocalizationScript.necklaseMultiplier = 9f;
        LocalizationScript.wandMultiplier = 9f;
        // Only these two artifacts are found, so the necklace and wand values have to be left out.
        Artifacts.goldring_found = true;
        Artifacts.cookie_found = true;
        TheAnvil.pickaxeNumberEquipped = 0;
        // Index 3 goes with pickaxe4Multiplier, as the array counts from zero; pickaxe 11 is not
        // set here, so its 9 must not appear.
        TheAnvil.sharedBuffsEquipped[3] = true;
        TheAnvil.pickaxe4Multiplier = 0.75f;
        TheAnvil.pickaxe11Multiplier = 9f;
        Worlds.currentOreMultiplier = 0.1f;
        Worlds.currentXpMultiplier = 0.2f;
        var audio = AudioManager.Instance!;
        // Counted beforehand, since the start may already have asked for ads; the checks below
        // look only at the difference.
        int black = AdsDouble.Calls.Count(c => c == AdCall.BlackInterstitial);

        stats.SetStatFrame();
        Assert.True(Stats.isInStatFrame);
        Assert.True(stats.statFrame!.ActiveSelf);
        Assert.Equal(black + 1, AdsDouble.Calls.Count(c => c == AdCall.BlackInterstitial));
        Assert.Equal("UIClick1", audio.Played[^1]);
        // Each total starts from 1. Ore: 1 + 0.25 ring + 0.5 cookie + 0.75 shared buff + 0.1
        // current = 2.6. Gems: 1 + 0.4 = 1.4. Experience: 1 + 0.3 + 0.2 = 1.5.
        Assert.Equal(2.6f, Stats.totalOreValueMultiplier, 5);
        Assert.Equal(1.4f, Stats.totalGemValueMultiplier, 5);
        Assert.Equal(1.5f, Stats.totalXPMultiplier, 5);
        Assert.Equal("2.60X", Value("totalOreValueMultiplier"));
        // Gem and experience multipliers carry no decimals.
        Assert.Equal("1X", Value("totalGemValueMultiplier"));
        // 1.5 rounds up to 2X, while the 1.4 for gems rounds down to 1X; the stored totals keep
        // their decimals.
        Assert.Equal("2X", Value("totalXPMultiplier"));

        // Emptied so that the closing click can be checked as the only sound.
        audio.Played.Clear();
        stats.SetStatFrame();
        Assert.False(Stats.isInStatFrame);
        Assert.False(stats.statFrame.ActiveSelf);
        // Unchanged since opening: closing the panel asks for no further ad.
        Assert.Equal(black + 1, AdsDouble.Calls.Count(c => c == AdCall.BlackInterstitial));
        Assert.Equal(new[] { "UIClick1" }, audio.Played);
    }

    [Fact]
    public void After_a_full_reset_every_statistic_and_the_play_time_read_zero()
    {
        StartGame();
        // Reflection gathers the public static int, float and double fields, so a new statistic is
        // covered without being listed here. It would also pick up a public numeric const, on
        // which SetValue throws.
        var fields = typeof(Stats).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(int) || f.FieldType == typeof(float) || f.FieldType == typeof(double)).ToList();
        // Fails when a numeric field is added or removed, which makes whoever does it look at the
        // reset too and then adjust the number.
        Assert.Equal(125, fields.Count);
        // Every field gets a non-zero value, so one the reset forgets stays at 7. ChangeType is
        // needed because SetValue does not turn a boxed int into a double or narrow it to another
        // type.
        foreach (var f in fields) f.SetValue(null, Convert.ChangeType(7, f.FieldType));

        var reset = Scene.Current.FindFirst<ResetVariables>()!;
        // A full reset is both calls together; the zero check below covers the fields of the two
        // as one set.
        reset.ResetBalanceVariables();
        reset.ResetNonBalanceVariables();
        stats.SetStatFrame();

        // The panel works the three totals out afresh as it opens.
        var computed = new[] { "totalOreValueMultiplier", "totalGemValueMultiplier", "totalXPMultiplier" };
        // The three totals are left out because they start from 1 and so are not zero even after a
        // reset.
        Assert.All(fields.Where(f => !computed.Contains(f.Name)), f => Assert.Equal(0.0, Convert.ToDouble(f.GetValue(null))));
        Assert.Equal("00:00:00", stats.totalTimePlayedRight!.Text);
        foreach (var row in new[] { "mostRocksMined", "totalRocksMined", "totalMolotovsSpawned", "prismiteFullMined", "haloSpawned" })
            Assert.Equal("0", Value(row));
        Assert.Equal("0s", Value("longestMiningSession"));
        Assert.Equal("00:00:00", Value("timeSpentInMiningSession"));
        // The panel is still open, so one counted second shows in its text without another fill.
        Host.Advance(1.05f);
        Assert.Equal("00:00:01", stats.totalTimePlayedRight.Text);
    }
    [Fact]
    public void After_a_language_change_the_next_fill_shows_captions_headings_and_font_of_the_new_language()
    {
        StartGame();
        var texts = Scene.Current.FindFirst<LocalizationScript>(includeInactive: true)!;
        // The number only selects the language; CheckLanguage applies it, and the fill after that
        // brings the row captions over.
        texts.languageNumber = 0;
        texts.CheckLanguage();
        stats.SetStatFrame();
        Assert.Equal("Most rocks mined:", Caption("mostRocksMined"));
        Assert.Equal("Full Gold rocks:", Caption("goldFullMined"));
        Assert.Equal("Time played:", stats.totalTimePlayedLeft!.Text);
        Assert.Equal("General Stats", texts.generalStats!.Text);
        Assert.Equal("Rocks Mined", texts.rocksMinedStat!.Text);
        Assert.Same(texts.englishFont1, stats.statTexts_stat[RowOf("mostRocksMined")]!.Font);
        Assert.Same(texts.englishFont1, stats.totalTimePlayedRight!.Font);
    }
    /// <summary>
    /// Indexes 0 to 11, used both as languageNumber and as the position in a caption row. Another
    /// language needs a longer range here.
    /// </summary>
    public static IEnumerable<object[]> Languages() => Enumerable.Range(0, 12).Select(i => new object[] { i });

    // A row's caption in the statistics table: the row's own name, but for the gems total.
    static TextRow CaptionRow(string name) => LocalizationScript.StatsTexts.Rows.Single(r =>
        string.Equals(r.Key, name == "totalGemsMined" ? "totalGemsGathered" : name, StringComparison.OrdinalIgnoreCase));

    [Fact]
    public void Every_value_keeps_clear_of_the_next_column_and_every_row_stands_inside_the_panel()
    {
        StartGame();
        stats.SetStatFrame();
        Host.Step();
        var panel = CanvasRect.Of(Scene.Current.FindIncludingInactive("StatsPanel")!);
        // Holds the index of each column's first row; a column runs up to the next start, and the
        // last one to the end of Stats.Rows. With starts 0 and 10 and 25 rows, the columns would
        // be rows 0 to 9 and 10 to 24.
        var starts = Stats.ColumnStarts;
        // The leftmost caption of column c, so the gap is measured to whichever row reaches out
        // furthest and not just to the one alongside.
        float ColumnLeft(int c) => Enumerable.Range(starts[c], (c + 1 < starts.Length ? starts[c + 1] : Stats.Rows.Length) - starts[c])
            .Min(i => CanvasRect.Of(stats.statTexts[i]!.Rect).X);
        for (int c = 0; c < starts.Length; c++)
        {
            int end = c + 1 < starts.Length ? starts[c + 1] : Stats.Rows.Length;
            for (int i = starts[c]; i < end; i++)
            {
                var caption = CanvasRect.Of(stats.statTexts[i]!.Rect);
                var value = CanvasRect.Of(stats.statTexts_stat[i]!.Rect);
                // The caption's top left and the value's bottom right are the outer corners of a
                // row, so testing these two covers its spread.
                Assert.True(panel.Contains(new Vector2(caption.X, caption.Y)) && panel.Contains(new Vector2(value.XMax, value.YMax)),
                    $"{Stats.Rows[i].Name} leaves the panel");
                Assert.True(caption.XMax <= value.X, $"{Stats.Rows[i].Name}: caption reaches into its value");
                // The last column has no neighbour, and ColumnLeft would run past the starts for
                // it; the others must leave at least 20 px.
                if (c + 1 < starts.Length)
                    Assert.True(ColumnLeft(c + 1) - value.XMax >= 20f, $"{Stats.Rows[i].Name}: value {ColumnLeft(c + 1) - value.XMax:F0} px from the next column");
            }
        }
    }


    [Theory]
    [MemberData(nameof(Languages))]
    public void Filled_after_a_language_change_the_open_panel_shows_no_caption_of_the_older_language(int language)
    {
        StartGame();
        var texts = Scene.Current.FindFirst<LocalizationScript>(includeInactive: true)!;
        // Always differs from the language under test: 11 for languages 0 to 10, and 0 for
        // language 11. Otherwise leftover texts could not be told from new ones.
        int older = language == 11 ? 0 : 11;
        texts.languageNumber = older;
        texts.CheckLanguage();
        // Some rows of every column unlocked, so their captions show.
        SkillTree.spawnMolotoves = SkillTree.isSilverRocksSpawning = SkillTree.spawnRuby_purchased = true;
        Worlds.isExplorerChosen = Worlds.isSharedBuffsChosen = true;
        // The four rows whose captions carry a size tag in every language.
        Worlds.isMoreSkillMoreGainsChosen = Worlds.isExansionChosen = Worlds.isRisingPowerChosen = Worlds.isSteadyGainsChosen = true;
        stats.SetStatFrame();

        texts.languageNumber = language;
        texts.CheckLanguage();
        // SetStatFrame toggles, so the first call closes the panel and the second opens it again,
        // filled in the new language.
        stats.SetStatFrame();
        stats.SetStatFrame();
        Assert.True(Stats.isInStatFrame);

        var shown = new List<string>();
        // The play time's caption is short in every language: a plain caption at the panel's size.
        float plainHeight = stats.totalTimePlayedLeft!.Layout.Height;
        for (int i = 0; i < Stats.Rows.Length; i++)
        {
            var row = Stats.Rows[i];
            // A row with no Shown condition counts as unlocked from the start.
            bool unlocked = row.Shown == null || row.Shown();
            // The expected text comes straight from the language table and not from the row's own
            // Caption, so a caption bound to the wrong key or language is caught.
            string want = unlocked ? CaptionRow(row.Name)[language] : Stats.Locked;
            var caption = stats.statTexts[i]!;
            Assert.True(want == caption.Text, row.Name + " reads " + caption.Text + ", not " + want);
            // It fits its place before the value, however long the language's words.
            Assert.True(caption.Layout.Width <= caption.Rect.Width + 0.01f && caption.ShownFontSize >= caption.FontSizeMin - 0.01f,
                row.Name + " overflows at " + caption.ShownFontSize);
            // A size tag only ever shrinks a long caption below its neighbours.
            Assert.True(caption.Layout.Height <= plainHeight + 0.01f, row.Name + " stands taller than a plain caption");
            if (unlocked) shown.Add(row.Name);
        }
        // Makes sure the flags set above really unlocked these rows; if they had not, the loop
        // would have compared nothing but Locked for them.
        Assert.Contains("totalMolotovsSpawned", shown);
        Assert.Contains("rubyMined", shown);
        Assert.Contains("explorerOreValueMultiplier", shown);
        Assert.Contains("totalSteadyGainsOreValueMultiplier", shown);
        Assert.Equal(CaptionRow("timePlayed")[language], stats.totalTimePlayedLeft!.Text);
        var headings = new[] { texts.generalStats, texts.progress, texts.talents, texts.gems, texts.rocksMinedStat };
        // The keys stand in the same order as the headings array, as the two are compared position
        // by position.
        Assert.Equal(new[] { "generalStats", "progress", "talents", "gems", "rocksMinedStat" }.Select(k => CaptionRow(k)[language]), headings.Select(h => h!.Text));
        // Nor the older language's font.
        var font = texts.LanguageFont()!;
        // Covers captions, values, headings and both play time texts, so a label left out of the
        // font change fails here.
        var labels = stats.statTexts.Concat(stats.statTexts_stat).Concat(headings).Append(stats.totalTimePlayedLeft).Append(stats.totalTimePlayedRight);
        Assert.All(labels, l => Assert.Same(font, l!.Font));
    }
}
