/*
 * Checks what SetTalentCardTexts writes for a card number, in a normal call (false) and in an
 * upgrade call (true). A normal call fills the face, the current card of the upgrade frame and the
 * tooltip; an upgrade call puts the next level's description on the second upgrade card and in the
 * tooltip. StartCards prepares the labels and the increases, which the upgrade descriptions need.
 * Labels are found by joining a stem and a suffix into a field name, and card values come from
 * static fields of Worlds that tests change before the call.
 */
using Quorvane.Game;
using Quorvane.Platform;
using W = Quorvane.Game.Worlds;

namespace Quorvane.Tests.Texts;

/// <summary>The talent cards' names and descriptions on the face, in the upgrade frame and in the card tooltip.</summary>
public sealed class TalentCardTextTests : FeatureTextsFixture
{
    /// <summary>
    /// The position in this array is the card number passed to SetTalentCardTexts, so the order
    /// must not change. The spelling has to match the field names, because L looks labels up by
    /// name.
    /// </summary>
    static readonly string[] Stems =
    {
        "oreBeam", "onTheHouse", "beamOfDestruction", "thorsHammer", "explorer", "collector", "goldenHour", "gigaExplosion",
        "expansion", "moreSkillsMoreGains", "halo", "excavator", "risingPower", "forger", "rainbowRock", "critHitEffect",
        "goldenClover", "steadyGains", "bigRocks", "takComplete", "environmentalBuffs", "sharedBuffs",
    };

    /// <summary>
    /// Three names come first, then three descriptions. The upgrade test takes the first three as
    /// the names, so this order has to stay.
    /// </summary>
    static readonly string[] Suffixes = { "Name_text", "NameUpgrade1_text", "NameUpgrade2_text", "Desc_text", "DescUpgrade1_text", "DescUpgrade2_text" };

    string Text(int card, string suffix) => L(Stems[card] + suffix).Text;

    string TooltipName => L("talentCardTooltipName_text").Text;
    string TooltipDesc => L("talentCardTooltipDesc_text").Text;

    // The increases the worlds write before the upgrade frame opens, at new-game values.
    static void SetIncreases()
    {
        W.onTheHouseItemCountIncrease = 1;
        W.beamOfDescrutionChanceIncrease = 1;
        W.goldenHourChanceIncrease = 1;
        W.expansionIncreaseIncrease = 0.001f;
        W.rainbowRockDropCount = 1;
    }

    /// <summary>
    /// The increases are set after Start, so they count for the calls a test makes itself and not
    /// for texts already written while starting.
    /// </summary>
    void StartCards(int language = 0)
    {
        Start(language);
        SetIncreases();
    }

    /// <summary>Every card label's text and the tooltip's, to see which a call touched.</summary>
    List<string> AllCardTexts() =>
        Stems.SelectMany(s => Suffixes.Select(x => L(s + x).Text)).Append(TooltipName).Append(TooltipDesc).ToList();

    public static IEnumerable<object[]> Descriptions() => new[]
    {
        new object[] { 0, "Every second, a ore beam has a 6% to spawn. The beam will turn chunk and regular rocks into full material rocks." },
        new object[] { 1, "At the beginning of a mining session, you will use 1 item from the shop, free of cost. The item will stack if already used before the mining session." },
        new object[] { 4, "For every unlocked world, increase the ore value multiplier by 0.192X. (Current: 3 * 0.192 = 0.576X)" },
        new object[] { 8, "Every second the circle will increase in size by 0.44%. Resets on mining session end." },
        new object[] { 10, "Halos have a 6% chance to appear every second. Hold the circle over the Halo for 1.23 seconds to absorb it. Absorbing a Halo grants +0.25X ORE multiplier for the current mining session. Stacks." },
        new object[] { 12, "Every second, your pickase damage will increase by 0.5%. Resets on mining session end." },
        new object[] { 14, "Rainbow rocks have a 0.7% chance to spawn. When mined, drops 1 of each ore and gem." },
        new object[] { 17, "Every second, the ore value multiplier is increased by 0.0240X. Resets upon mining session end." },
        new object[] { 20, "Environmental spawns increases their damage, size and spawn frequency by 20%" },
    };

    [Theory]
    [MemberData(nameof(Descriptions))]
    public void A_normal_call_writes_the_description_with_the_cards_values_to_the_face_and_the_current_card(int card, string description)
    {
        StartCards();
        // Card 4 multiplies by the number of unlocked worlds, giving 3 * 0.192 = 0.576 in its
        // expected text. It has to be set before the call that builds the sentence.
        W.totalWorldsUnlocked = 3;
        Texts.SetTalentCardTexts(card, false);
        Assert.Equal(description, Text(card, "Desc_text"));
        Assert.Equal(description, Text(card, "DescUpgrade1_text"));
        Assert.Equal(description, TooltipDesc);
        // The marker from the start is still there, so a normal call leaves the next level's
        // description alone.
        Assert.Equal("scene", Text(card, "DescUpgrade2_text"));
    }

    [Fact]
    public void An_upgrade_call_writes_the_next_levels_description_to_the_next_level_card_only()
    {
        StartCards();
        Texts.SetTalentCardTexts(2, false);
        string current = Text(2, "Desc_text");
        // Names and tooltip are overwritten so that the upgrade call has to write them again. The
        // current descriptions keep their texts and are compared with the copy taken above.
        foreach (var suffix in Suffixes.Take(3)) L(Stems[2] + suffix).Text = "old";
        L("talentCardTooltipName_text").Text = L("talentCardTooltipDesc_text").Text = "old";

        Texts.SetTalentCardTexts(2, true);
        Assert.Contains("has a 5% chance", Text(2, "DescUpgrade2_text"));
        Assert.Equal(current, Text(2, "Desc_text"));
        Assert.Equal(current, Text(2, "DescUpgrade1_text"));
        foreach (var suffix in Suffixes.Take(3)) Assert.Equal("Beam Of Destruction", Text(2, suffix));
        // The name line reads level 1 while the description beneath it is already that of the next
        // level.
        Assert.Equal("Beam Of Destruction - Level 1", TooltipName);
        Assert.Equal(Text(2, "DescUpgrade2_text"), TooltipDesc);
    }

    [Theory]
    [InlineData(0, false, "use 0 item from")]
    [InlineData(1, false, "use 1 item from")]
    [InlineData(1, true, "use 2 items from")]
    public void The_first_card_takes_the_plural_from_two_items(int count, bool upgrade, string expected)
    {
        StartCards();
        // An upgrade call adds the increase of 1 from SetIncreases, so a count of 1 gives "2
        // items". Counts of 0 and 1 in a normal call keep the singular.
        W.onTheHouseItemCount = count;
        Texts.SetTalentCardTexts(1, upgrade);
        Assert.Contains(expected, Text(1, upgrade ? "DescUpgrade2_text" : "Desc_text"));
    }

    [Fact]
    public void The_golden_time_upgrade_raises_the_chance_and_keeps_the_seconds()
    {
        StartCards();
        Texts.SetTalentCardTexts(6, true);
        // SetIncreases raises this card's chance only, so the 2 seconds have to come through
        // unchanged.
        Assert.StartsWith("Every second the timer has a 5% chance to turn gold and stays gold for 2 seconds.", Text(6, "DescUpgrade2_text"));
    }

    [Fact]
    public void The_tooltip_name_line_joins_name_level_word_and_level()
    {
        StartCards();
        // cardLevel is indexed by card number and read when the name line is built, so it is set
        // before the call.
        W.cardLevel[5] = 4;
        Texts.SetTalentCardTexts(5, false);
        Assert.Equal("Collector - Level 4", TooltipName);
    }

    [Fact]
    public void Turkish_writes_the_percent_sign_before_the_number_except_where_it_follows()
    {
        StartCards(10);
        Texts.SetTalentCardTexts(0, false);
        Assert.Contains("%6", Text(0, "Desc_text"));
        Texts.SetTalentCardTexts(12, false);
        // Card 12 keeps the sign behind the number even in Turkish. The second check makes sure
        // the other form does not appear as well.
        Assert.Contains("0.5%", Text(12, "Desc_text"));
        Assert.DoesNotContain("%0.5", Text(12, "Desc_text"));
    }

    [Fact]
    public void With_french_and_german_set_german_wins()
    {
        StartCards();
        // SetLanguageFlags turns French on, and setting isGerman afterwards leaves two flags on at
        // once. The German description shows which of them decides.
        LocalizationScript.SetLanguageFlags(1);
        LocalizationScript.isGerman = true;
        Texts.SetTalentCardTexts(7, false);
        Assert.Equal("Giga Explosion", Text(7, "Name_text"));
        Assert.StartsWith("Bombenexplosionen", Text(7, "Desc_text"));
    }

    [Fact]
    public void With_no_language_set_the_card_reads_lmao_and_xD()
    {
        StartCards();
        // Starting has already written the cards in language 0. The flags are cleared only
        // afterwards, so the fallback words must replace real texts.
        LocalizationScript.SetLanguageFlags(-1);
        Texts.SetTalentCardTexts(3, false);
        Assert.Equal("lmao", Text(3, "Name_text"));
        Assert.Equal("xD", Text(3, "Desc_text"));
        Assert.Equal("lmao - Level 1", TooltipName);
    }

    [Theory]
    [InlineData(22)]
    [InlineData(-1)]
    public void A_card_number_out_of_range_writes_no_label_but_is_still_told(int card)
    {
        StartCards();
        // Taken after starting, so the comparison covers the 132 card labels (22 stems with 6
        // suffixes) and the two tooltip labels as the start left them.
        var before = AllCardTexts();
        var told = new List<int>();
        // The callback gets the card number even when no label exists for it. Comparing with a
        // one-element array also proves that it is called exactly once.
        LocalizationScript.TalentCardTextsWritten = (n, _) => told.Add(n);
        Texts.SetTalentCardTexts(card, false);
        Assert.Equal(before, AllCardTexts());
        Assert.Equal(new[] { card }, told);
    }

    [Fact]
    public void The_apply_writes_all_22_cards_in_chinese_at_start()
    {
        StartCards(11);
        // No test call to SetTalentCardTexts comes first, so the texts must come from the start
        // itself. The numbers 0 to 21 cover every entry of Stems.
        Assert.All(Enumerable.Range(0, 22), n => Assert.NotEqual("scene", Text(n, "Desc_text")));
        Assert.Equal("雷神之锤", Text(3, "Name_text"));
        Assert.Equal("每秒，巨锤有 4% 的概率生成。巨锤会砸碎大范围内的岩石，并召唤闪电光束。巨锤和光束都会瞬间开采岩石。", Text(3, "Desc_text"));
    }
}
