/*
 * Checks the buff sentence that PickaxeBuffText writes for a pickaxe number across languages,
 * cultures and number bounds. Each test starts with StartAnvil, calls PickaxeBuffText, then reads
 * the labels back through Selected and Equipped. The second argument picks the label: false writes
 * pickaxeBuffText1, true writes pickaxeBuffText2. The third hides the sentence behind question
 * marks, but on the selected label only.
 */
using Quorvane.Game;
using LS = Quorvane.Game.LocalizationScript;

namespace Quorvane.Tests.Texts;

/// <summary>The buff lines of the anvil's selected and equipped pickaxe panels.</summary>
public sealed class PickaxeBuffTextTests : FeatureTextsFixture
{
    string Selected => L("pickaxeBuffText1").Text;
    string Equipped => L("pickaxeBuffText2").Text;

    /// <summary>
    /// Loads the anvil's buff constants before a sentence is built from them, then puts "scene" in
    /// both labels. That marker tells a label the call left alone from one it wrote, even when it
    /// wrote an empty string.
    /// </summary>
    void StartAnvil(int language = 0)
    {
        Start(language);
        TheAnvil.SetBuffConstants();
        L("pickaxeBuffText1").Text = L("pickaxeBuffText2").Text = "scene";
    }

    [Theory]
    [InlineData(0, "Every 80 mined ores will be worth 2x.")]
    [InlineData(1, "+1.5% chance for mined ores, gems, and XP to be doubled.")]
    [InlineData(6, "All artifacts increase their spawn chance by 5% of their current chance.")]
    [InlineData(7, "If more than 200 rocks are mined during a mining session, increase the XP multiplier by 1x.")]
    [InlineData(12, "The Mines have their speed increased by 10%.")]
    [InlineData(13, "+100% gem value.")]
    [InlineData(14, "For every 100 mined rocks during a mining session, increase the ore value multiplier by 0.12X.")]
    [InlineData(17, "+200% gem value.")]
    [InlineData(19, "After mining more than 7000 rocks during a mining session, the next mined ores, gems, and XP are always worth 2x.")]
    [InlineData(21, "Every mined rock increases the ore and XP multiplier by 0.0014x.")]
    public void A_crafted_selected_pickaxe_shows_its_buff_with_its_constants(int pickaxe, string buff)
    {
        StartAnvil();
        Texts.PickaxeBuffText(pickaxe, false, false);
        Assert.Equal(buff, Selected);
        Assert.Equal("scene", Equipped);
    }

    [Theory]
    [InlineData(3, "0.2")]
    [InlineData(10, "2.2")]
    [InlineData(15, "3.8")]
    [InlineData(20, "35")]
    public void The_ore_multiplier_pickaxes_share_one_sentence(int pickaxe, string value)
    {
        StartAnvil();
        Texts.PickaxeBuffText(pickaxe, true, false);
        Assert.Equal("Increase the ore value multiplier by " + value + "x.", Equipped);
    }

    [Fact]
    public void An_uncrafted_selected_pickaxe_shows_question_marks_and_the_equipped_line_never_does()
    {
        StartAnvil(11);
        Texts.PickaxeBuffText(4, false, true);
        Assert.Equal("????????????", Selected);
        // The hiding argument stays true here, yet the equipped label gets its full sentence. The
        // last assertion shows that this second call left the selected label as it was.
        Texts.PickaxeBuffText(4, true, true);
        Assert.Equal("每开采 20 颗宝石，其中一颗价值 2x。", Equipped);
        Assert.Equal("????????????", Selected);
    }

    [Fact]
    public void A_decimal_comma_culture_writes_its_comma()
    {
        StartAnvil();
        // The culture changes after the anvil has started, so the comma depends on the number
        // being formatted when PickaxeBuffText runs: 1.5 becomes "1,5".
        Culture("pl-PL");
        Texts.PickaxeBuffText(1, false, false);
        Assert.StartsWith("+1,5%", Selected);
    }

    [Fact]
    public void Turkish_writes_the_percent_sign_first()
    {
        StartAnvil(10);
        Texts.PickaxeBuffText(13, false, false);
        Assert.StartsWith("+%100", Selected);
        Texts.PickaxeBuffText(8, false, false);
        // The space after the 3 is part of the check: "%30" or "%3.5" would not match.
        Assert.Contains("%3 ", Selected);
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(-1, false)]
    public void A_pickaxe_number_out_of_range_writes_an_empty_line(int pickaxe, bool equipped)
    {
        // 22 and -1 lie just outside the numbers 0 to 21 used above. The expected empty string
        // differs from "scene", so the label must be cleared, not skipped.
        StartAnvil();
        Texts.PickaxeBuffText(pickaxe, equipped, false);
        Assert.Equal("", equipped ? Equipped : Selected);
    }

    [Fact]
    public void With_no_language_set_the_line_is_empty()
    {
        StartAnvil();
        LS.SetLanguageFlags(-1);
        Texts.PickaxeBuffText(0, true, false);
        Assert.Equal("", Equipped);
    }
}
