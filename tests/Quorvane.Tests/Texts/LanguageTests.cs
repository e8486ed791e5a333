/*
 * Checks how a language is chosen and what choosing it leaves behind: one static flag, the number
 * in the store, and the texts. A language is a number from 0 to 11, and creation of the text
 * manager applies 11, Chinese, whatever was set before. The tests come in through the scene start,
 * through Apply or through a country code. The last one follows the talent card texts, which are
 * written at once and again after a delay.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

public class LanguageTests : TextsFixture
{
    /// <summary>
    /// The order is the language number, English 0 to Chinese 11, and flags[number] relies on it.
    /// The array holds the values at the time of the call, so it has to be fetched again after a
    /// change.
    /// </summary>
    static bool[] Flags() => new[]
    {
        LocalizationScript.isEnglish, LocalizationScript.isFrench, LocalizationScript.isItalian, LocalizationScript.isGerman,
        LocalizationScript.isSpanish, LocalizationScript.isJapanese, LocalizationScript.isKorean, LocalizationScript.isPolish,
        LocalizationScript.isPortugese, LocalizationScript.isRussian, LocalizationScript.isTurkish, LocalizationScript.isChinese,
    };

    [Fact]
    public void The_game_starts_in_chinese_with_exactly_one_flag_and_stores_the_number()
    {
        Assert.All(Flags(), f => Assert.False(f));
        StartScene(GameScene.Build);
        Assert.Single(Flags(), f => f);
        Assert.True(LocalizationScript.isChinese);
        // The fallback of -1 tells a missing entry apart from a stored number.
        Assert.Equal(11, Store.GetInt(LocalizationScript.LanguageKey, -1));
    }

    [Fact]
    public void Creation_applies_chinese_whatever_the_scene_set_and_switches_the_language_button_off()
    {
        Button button = null!;
        StartTexts(bindEverything: false, bind: texts =>
        {
            // A language set in the scene before creation; it must be overwritten with 11.
            texts.languageNumber = 3;
            button = Ui.CreateButton("LanguageButton", Ui.CreateCanvas("Settings").Transform, "");
            // The label sits one level under the button's object: the nearest ancestor with a button counts.
            var holder = Ui.Create("Holder", button.Transform);
            texts.languageButtonText = Ui.CreateLabel("LanguageButtonText", holder.Transform, "ENGLISH");
        });
        Assert.Equal(11, Texts.languageNumber);
        Assert.True(LocalizationScript.isChinese);
        Assert.Equal("设置", Texts.languageButtonText!.Text);
        Assert.False(button.Interactable);
        Assert.False(button.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(11)]
    public void Applying_a_language_after_another_leaves_only_its_flag_and_keeps_dont_play_sound(int number)
    {
        StartTexts(bindEverything: false);
        Apply(3);
        // Raised beforehand so that the check below means something: the apply ends with it
        // lowered and does not put the earlier value back.
        LocalizationScript.dontPlaySound = true;
        Apply(number);
        var flags = Flags();
        Assert.Single(flags, f => f);
        Assert.True(flags[number]);
        Assert.Equal(number, Store.GetInt(LocalizationScript.LanguageKey, -1));
        Assert.False(LocalizationScript.dontPlaySound);
    }

    /// <summary>
    /// Codes are matched by exact case, so "CN" gives Chinese but "cn" does not. Unmatched, empty
    /// and null codes end at 0, English.
    /// </summary>
    [Theory]
    [InlineData("PT", 8)]
    [InlineData("BR", 8)]
    [InlineData("FR", 1)]
    [InlineData("CN", 11)]
    [InlineData("US", 0)]
    [InlineData("CA", 0)]
    [InlineData("GB", 0)]
    [InlineData("cn", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void A_country_code_selects_its_language(string? code, int number)
    {
        StartTexts(bindEverything: false);
        Texts.SetLanguageByRegion(code);
        Assert.Equal(number, Texts.languageNumber);
        Assert.Equal(number, LocalizationScript.CurrentLanguage);
    }

    [Fact]
    public void The_talent_card_texts_are_written_for_every_card_at_the_apply_and_again_after_a_second_and_a_half()
    {
        var written = new List<int>();
        // Set before StartTexts because the first round of writes already happens during creation.
        LocalizationScript.TalentCardTextsWritten = (card, upgrade) => { Assert.False(upgrade); written.Add(card); };
        StartTexts(bindEverything: false);
        Assert.Equal(Enumerable.Range(0, 22), written);
        // 1.45 seconds is just short of the delay and the next 0.1 goes past it, so the count goes
        // from 22 to 44. Three more seconds show that the second round is the last.
        Host.Advance(1.45f);
        Assert.Equal(22, written.Count);
        Host.Advance(0.1f);
        Assert.Equal(Enumerable.Range(0, 22).Concat(Enumerable.Range(0, 22)), written);
        Host.Advance(3f);
        Assert.Equal(44, written.Count);
    }
}
