using Quorvane.Game;

namespace Quorvane.Tests.Texts;

public class LanguageTests : GameTest
{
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
        var flags = Flags();
        Assert.Single(flags, f => f);
        Assert.True(LocalizationScript.isChinese);
        Assert.Equal(11, Store.GetInt(LocalizationScript.LanguageKey, -1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(11)]
    public void Applying_a_language_leaves_only_its_flag(int number)
    {
        LocalizationScript.SetLanguageFlags(3);
        LocalizationScript.SetLanguageFlags(number);
        var flags = Flags();
        Assert.Single(flags, f => f);
        Assert.True(flags[number]);
    }
}
