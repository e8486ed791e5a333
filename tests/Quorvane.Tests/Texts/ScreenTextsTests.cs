/*
 * Checks the link between the language tables and the fields of LocalizationScript, and then the
 * texts that applying a language writes. Reflection compares row keys with field names in both
 * directions, so a row without a field or a shared string without a row fails by name. The other
 * tests mostly start the text manager with StartTexts, call Apply with a language number and read
 * labels through L or Texts. Labels start with the text "scene", which marks those that an apply
 * did not write.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

/// <summary>The fixed labels of the tabs, workshops, menu, settings, notices, tutorials and statistics.</summary>
public class ScreenTextsTests : TextsFixture
{
    /// <summary>
    /// Flattens the rows of the tables in PassTables into one sequence; both key checks below build
    /// on it.
    /// </summary>
    static IEnumerable<TextRow> OwnRows() => LocalizationScript.PassTables.SelectMany(t => t.Rows);

    [Fact]
    public void Every_row_key_names_a_string_field_or_a_label_of_the_text_manager()
    {
        // Field looks a key up by name and gives null when nothing matches. Such a row would have
        // no place for its text to go, so the message names the key.
        Assert.All(OwnRows(), r => Assert.True(LocalizationScript.Field(r.Key) != null, r.Key + " names no field"));
    }

    [Fact]
    public void Every_shared_string_field_has_a_row()
    {
        var keys = OwnRows().Select(r => r.Key).ToHashSet();
        // Checks the opposite direction from the test above. Constants are filtered out by
        // IsLiteral because they can't be assigned at run time, and the two captions without a
        // table are subtracted by name.
        var strings = typeof(LocalizationScript).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(string) && !f.IsLiteral).Select(f => f.Name).Except(UntranslatedShellCaptions);
        var missing = strings.Where(n => !keys.Contains(n)).ToList();
        Assert.True(missing.Count == 0, "no row for " + string.Join(", ", missing));
    }

    // The challenges tab's title and the upgrade screen's start button: no language table gives them.
    static readonly string[] UntranslatedShellCaptions = { "text_challenges", "text_QUORVANE" };

    // Labels whose texts other screens write; the pass gives them only their font.
    static readonly HashSet<string> FontOnly = new()
    {
        "skillTreeName_text", "skillTreeDesc_text", "skillTreePurchased_text", "skillTreePrice_text", "languageButtonText",
        "oreGemChancetooltipName", "oreChunkSpawn", "oreFullSpawn", "gemSpawnChanceText", "worldUnlockedText",
        "chooseSelectedText", "worldSelectedName", "worldsTooltipName", "worldsTooltipRockHp", "worldsTooltipMaxrocks",
        "worldsTooltipOreMultiplier", "worldsTooltipXpMultiplier", "worldsTooltipEnvironental", "worldsTooltipUnlocked",
        "talentCardTooltipName_text", "talentCardTooltipDesc_text", "anvilLevel1Text", "anvilLevel2Text", "pickaxeName1",
        "pickaxeName2", "equipBonusDesc1", "equipBonusDesc2", "marketTooltipName", "marketTooltipDesc", "autoUseText",
        "levelUpItemText", "minesText_name", "minesText_current", "minesText_upgraded", "theMinesName",
        "totalGeneratedText", "generatedPercentText", "artifactName", "artifactDescrption", "artifactDropChance",
        "artifactFoundPopUpText", "infoText1", "infoText2", "infoText3", "coreLevel", "coreOreValue", "coreOreMultiplier",
        "coreXpFromRocks", "coreXpMultiplier", "coreGemValue", "coreGemMultiplier", "gameCompleted", "youUnlockedTheWorldCore",
        "gameCompletionTime", "timeSpentInMiningSessions", "totalMiningSessions", "totalRocksMined", "totalBarsCrafted",
        "totalGemsGatheredCore", "startMiningOutOfTimeText", "endSessionLEvelAndMAstery", "levelUpPopText",
        "oreMultiplierText", "xpMultiplierText", "gemMultiplierText", "useAllText", "autoBuyText", "pickaxeBuffText1",
        "pickaxeBuffText2",
    };

    [Fact]
    public void After_an_apply_every_label_but_those_of_other_screens_carries_a_text_of_the_pass()
    {
        StartTexts();
        // This state is set before Apply because the labels are written during that call. An
        // unlock made afterwards would leave the texts of the earlier state on them.
        LevelMechanics.level = 2;
        TabScenes.isTheAnvilUnlocked = TabScenes.isTheMarketUnlocked = TabScenes.isTheMineUnlocked = TabScenes.isArtifactsUnlocked = true;
        TheMarket.itemUsedTimes[0] = TheMarket.itemUsedTimes[1] = 1;
        Apply(0);
        // A label still reading "scene" counts as not written, and an array counts as soon as one
        // of its elements does. Names in FontOnly are dropped, and so are names ending in "_text",
        // so a label with that ending can stay unwritten without failing here.
        var untouched = LabelFields().Where(f => ((Label)f.GetValue(Texts)!).Text == "scene").Select(f => f.Name)
            .Concat(ArrayFields().Where(f => ((Label?[])f.GetValue(Texts)!).Any(l => l!.Text == "scene")).Select(f => f.Name))
            .Where(n => !FontOnly.Contains(n) && !n.EndsWith("_text", StringComparison.Ordinal));
        var left = untouched.ToList();
        Assert.True(left.Count == 0, "not written: " + string.Join(", ", left));
    }

    public static IEnumerable<object[]> Languages() => Enumerable.Range(0, 12).Select(i => new object[] { i });

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_statistic_label_is_its_row_in_the_language_applied(int language)
    {
        // The statistic texts live in static strings, so the labels need not be bound.
        StartTexts(bindEverything: false);
        // Another language is applied first, so that values left over from an earlier apply can't
        // pass as the result: for language 0 that is 11, for the others it is 0.
        Apply(language == 0 ? 11 : 0);
        Apply(language);
        int n = 0;
        foreach (var row in LocalizationScript.StatsTexts.Rows)
        {
            var f = LocalizationScript.Field(row.Key)!;
            // Rows that name an instance field belong to labels and are skipped, because
            // GetValue(null) works on static fields only.
            if (!f.IsStatic) continue;
            Assert.Equal(row[language], (string)f.GetValue(null)!);
            // Both the ASCII colon and the full-width one used in Chinese text are accepted, but
            // the colon has to be the last character.
            Assert.Matches("[:：]$", row[language]);
            n++;
        }
        // Guards the loop itself: if the filter skipped every row, no assertion above would run.
        // Adding or removing a statistic string in this table means changing this number.
        Assert.Equal(125, n);
    }

    [Fact]
    public void Every_purchase_button_of_the_worlds_tab_shows_the_one_caption()
    {
        // PURCHASE is an array, so the test fills it with three labels of its own through the bind
        // callback before the language is applied.
        StartTexts(bind: t => t.PURCHASE = Enumerable.Range(0, 3).Select(i => (Label?)Ui.CreateLabel("Purchase" + i, Root, "")).ToArray());
        Apply(9);
        Assert.All(Texts.PURCHASE, l => Assert.Equal("КУПИТЬ", l!.Text));
    }

    /// <summary>
    /// Name stems: the test adds "1" or "2" to get the label of each of the two panels.
    /// </summary>
    static readonly string[] AnvilStats = { "mineTime", "mineDamage", "critChance", "critDamage", "circleSize" };

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(7, true)]
    [InlineData(8, true)]
    [InlineData(9, true)]
    [InlineData(10, true)]
    public void Both_anvil_caption_sets_show_the_same_words_and_only_the_second_carries_a_size_tag(int language, bool tagged)
    {
        StartTexts();
        Apply(language);
        foreach (var stat in AnvilStats)
        {
            string first = L(stat + "1").Text, second = L(stat + "2").Text;
            Assert.DoesNotContain("<size=", first);
            Assert.Equal(tagged, second.StartsWith("<size=", StringComparison.Ordinal));
            // Removes a leading size tag and compares the rest, so "<size=20>Word" has to equal
            // "Word". Without a tag the pattern matches nothing and the two texts are compared as
            // they are.
            Assert.Equal(first, System.Text.RegularExpressions.Regex.Replace(second, "^<size=[\\d.]+>", ""));
        }
        Assert.Equal(L("equipBous1").Text, L("equipBous2").Text);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Credit_lines_keep_their_names_and_the_greeting_its_title(int language)
    {
        StartTexts();
        Apply(language);
        // Only the end of each credit line is fixed, since the words before the name change with
        // the language.
        Assert.EndsWith("Kestrune Games", Texts.gameBy!.Text);
        Assert.EndsWith("Wendrimoor & Velk", Texts.musicBy!.Text);
        Assert.EndsWith("Dunmarrow", Texts.customArtBy!.Text);
        // Chinese is the one language whose greeting leaves the title out, so it is compared as a
        // whole.
        if (language == 11) Assert.Equal("欢迎游玩", Texts.halloAndWelcome!.Text);
        else Assert.Contains("Quorvane! - Worlds", Texts.halloAndWelcome!.Text);
    }

    [Fact]
    public void With_tutorials_off_a_change_shows_no_of_the_new_language_and_the_frames_follow_the_info_lines()
    {
        StartTexts();
        // Set before the first Apply. The label is checked in two languages in turn, so an answer
        // kept from the first one would show up in the second.
        Tutorials.shouldTutotialBlocksAppear = false;
        Apply(11);
        Assert.Equal("否", Texts.tutorialYESNO!.Text);
        Apply(3);
        Assert.Equal("NEIN", Texts.tutorialYESNO.Text);
        // Pairs each tutorial label with the row of the info line whose words it repeats. Index 3
        // of that row is the German text, matching the language applied last.
        var copies = new (string Label, string Info)[]
        {
            ("hereYouCan", "worldsTooltipInfo4"), ("hereYouCanCraft", "anvilInfo1"), ("useGemsToLEvel", "anvilInfo2"),
            ("eachPickAxealso", "anvilInfo3"), ("hereYouCanPurchase", "marketInfo1"), ("aSmallPercentage", "marketInfo2"),
            ("itemsCanAlsoBe", "marketInfo3"), ("onceYouPurchchase", "minesInfo1"), ("artifactsHaveA", "artifactInfo1"),
            ("everyCollectedArtifact", "artifactInfo2"), ("artifactsHave4", "artifactInfo3"),
        };
        Assert.All(copies, c => Assert.Equal(LocalizationScript.Row(c.Info)[3], L(c.Label).Text));
        Assert.All(Texts.tutOkBtnText, l => Assert.Equal("OK", l!.Text));
    }

    [Fact]
    public void The_photosensitivity_title_opens_with_a_size_tag_in_russian_only_and_its_text_never()
    {
        StartTexts();
        // All languages run through one started text manager, so the step from 9 to 10 also checks
        // that the size tag disappears again.
        for (int language = 0; language < 12; language++)
        {
            Apply(language);
            Assert.Equal(language == 9, Texts.warningText!.Text.StartsWith("<size=32>", StringComparison.Ordinal));
            Assert.DoesNotContain("<size=", Texts.warningDescText!.Text);
        }
    }

    [Fact]
    public void The_talent_card_banner_waves_in_every_language()
    {
        // Reads the table row directly, so no text manager has to be started.
        Assert.All(LocalizationScript.Row("choose2TalentCards").Texts, t => Assert.StartsWith("<wave s*0.7>", t));
    }
}
