/*
 * Checks MarketTooltipText, which writes an item's name and sentence and starts the highlight on
 * the currency frame that pays for it. Show prepares a test in a fixed order: start in English,
 * set the increases, then open the tooltip. The upgrade view prints the current value, an arrow,
 * and the current value plus the increase, so the increases must be in place before the call.
 * Later tests call MarketTooltipText again on the same scene to see what a second call changes or
 * leaves alone.
 */
using Quorvane.Game;
using M = Quorvane.Game.TheMarket;

namespace Quorvane.Tests.Texts;

/// <summary>The market panel's name and sentence, normal and upgrade view, and the currency it highlights.</summary>
public sealed class MarketTooltipTextTests : FeatureTextsFixture
{
    string Name => L("marketTooltipName").Text;
    string Sentence => L("marketTooltipDesc").Text;

    // The increases the market's start routine writes.
    static void SetIncreases()
    {
        // Units differ from item to item: some increases are already in percent, such as 0.07 for
        // beef, others are fractions shown times 100, such as 0.0013 for crayons, and multipliers
        // are shown as they are.
        M.damagePotionMultiplierIncrease = 0.02f;
        M.timePotionBonusSecondsIncrease = 0.05f;
        M.beefInstaMineChanceIncrease = 0.07f;
        M.cakeCircleSizeMultiplierIncrease = 0.004f;
        M.crayonsCircleSizeMaxPercentIncrease = 0.0013f;
        M.hotChiliDoubleSpeedChanceIncrease = 0.4f;
        M.artifactRuneSpawnChanceMultiplierIncrease = 0.02f;
        M.gunpowderMultiplierIncrease = 0.00005f;
        M.bucketOfOilMineSpeedMultiplierIncrease = 0.12f;
        M.rockSaladDoubleOreDropChanceIncrease = 1f;
        M.rainbowPotionOreValueMultiplierIncrease = 0.5f;
        M.rainbowPotionGemValueMultiplierIncrease = 0.05f;
        M.brokenCoinOresDoubleChanceIncrease = 1f;
        M.mushroomOreMultiplierPerRockIncrease = 0.00021f;
        M.mushroomGemMultiplierPerRockIncrease = 0.0000071f;
    }

    void Show(int item, bool upgrade)
    {
        Start();
        SetIncreases();
        Texts.MarketTooltipText(item, upgrade);
    }

    /// <summary>
    /// Worked cases: 0.15 plus 0.02 reads 0.17X, beef goes from 1.00% to 1.07%, and crayons add
    /// 0.0013 times 100 to go from 10.00% to 10.13%. The upgrade view's frame is the normal one
    /// plus 16, as with 16 and 32 for item 0. Items can share a frame: 24 and 26 both use 31.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Damage Potion", "Adds a 0.15X pickaxe damage multiplier.", 16)]
    [InlineData(0, true, "Damage Potion", "Adds a 0.15X -> 0.17X pickaxe damage multiplier.", 32)]
    [InlineData(3, false, "Time Potion", "Increases mining time by 1.50s.", 17)]
    [InlineData(6, false, "Beef", "1.00% insta mine chance", 19)]
    [InlineData(6, true, "Beef", "1.00% -> 1.07% insta mine chance", 35)]
    [InlineData(8, true, "Cake Slice", "Adds a 0.050X -> 0.054X circle size multiplier", 36)]
    [InlineData(9, false, "Crayons", "Every second, the circle will decrease or increase in size by: -5% - 10.00%", 20)]
    [InlineData(9, true, "Crayons", "Every second, the circle will decrease or increase in size by: -5% - 10.00% -> 10.13%", 36)]
    [InlineData(11, true, "Hot Chili", "12.0% chance -> 12.4% each second to double the mining speed which lasts for 1 second.", 37)]
    [InlineData(12, true, "Artifact Rune", "Increases artifact spawn chances by 65% -> 67% of their current chance.", 38)]
    [InlineData(14, false, "Gunpowder Shots", "Every time a bomb spawns, increase the size of all bombs by 0.050%", 23)]
    [InlineData(14, true, "Gunpowder Shots", "Every time a bomb spawns, increase the size of all bombs by 0.050% -> 0.055%", 39)]
    [InlineData(17, true, "Bucket of Oil", "The Mines are 70.0% faster -> 82.0% while in a mining session.", 41)]
    [InlineData(18, true, "Gold Salad", "Regular rocks have a 50% chance -> 51% to drop 2 ores.", 42)]
    [InlineData(20, false, "Rainbow Potion", "Adds a 10.0X ore multiplier and a 1.0X gem multiplier", 28)]
    [InlineData(21, false, "Broken Coin 1", "At the end of a mining session, 25% chance to double all gathered ores.", 29)]
    [InlineData(23, true, "Ore Mushroom", "Every mined rock adds a +0.00150X -> 0.00171X ore multiplier.", 47)]
    [InlineData(24, false, "Gem Mushroom", "Every mined rock adds a +0.000050X gem multiplier.", 31)]
    [InlineData(26, false, "XP Mushroom", "Every mined rock adds a +0.00050X xp multiplier.", 31)]
    public void An_item_shows_its_name_and_value_and_highlights_what_pays_for_the_view(int item, bool upgrade, string name, string sentence, int frame)
    {
        Show(item, upgrade);
        Assert.Equal(name, Name);
        Assert.Equal(sentence, Sentence);
        // Compares the whole list, so a second frame lit by mistake would fail as well.
        Assert.Equal(new[] { frame }, Highlighted());
    }

    [Fact]
    public void The_rainbow_potions_upgrade_view_puts_the_gem_arrow_in_place_of_the_gem_words()
    {
        Show(20, true);
        // The ore part is 10.0 plus 0.5. After the gem arrow the sentence ends at the X, without
        // the words that the normal view has there.
        Assert.StartsWith("Adds a 10.0X -> 10.5X ore multiplier and a 1.0X -> ", Sentence);
        Assert.EndsWith("X", Sentence);
        Assert.DoesNotContain("gem multiplier", Sentence);
    }

    /// <summary>
    /// 27 is one past the last item, 26, and -1 lies below the first. "scene" is the text the
    /// labels had before, so finding it shows that nothing was written.
    /// </summary>
    [Theory]
    [InlineData(27)]
    [InlineData(-1)]
    public void An_item_number_out_of_range_changes_nothing(int item)
    {
        Show(item, true);
        Assert.Equal("scene", Name);
        Assert.Equal("scene", Sentence);
        Assert.Empty(Highlighted());
    }

    [Fact]
    public void With_no_language_set_the_labels_keep_their_texts_and_the_highlight_still_starts()
    {
        Show(0, false);
        // From here no language flag is set, so the labels keep item 0's texts. The highlight does
        // not depend on a flag: item 5 in the upgrade view starts frame 34. The check uses
        // Contains and so leaves open whether item 0's frame is still running.
        LocalizationScript.SetLanguageFlags(-1);
        Texts.MarketTooltipText(5, true);
        Assert.Equal("Damage Potion", Name);
        Assert.Equal("Adds a 0.15X pickaxe damage multiplier.", Sentence);
        Assert.Contains(34, Highlighted());
    }

    [Fact]
    public void With_every_flag_set_the_chinese_texts_stay()
    {
        Show(0, false);
        // With all flags true the language cases do not shut each other out, and the Chinese texts
        // are the ones that remain on the labels.
        LocalizationScript.isEnglish = LocalizationScript.isFrench = LocalizationScript.isItalian = LocalizationScript.isGerman =
            LocalizationScript.isSpanish = LocalizationScript.isJapanese = LocalizationScript.isKorean = LocalizationScript.isPolish =
            LocalizationScript.isPortugese = LocalizationScript.isRussian = LocalizationScript.isTurkish = LocalizationScript.isChinese = true;
        Texts.MarketTooltipText(0, true);
        Assert.Equal("伤害药水", Name);
        Assert.Equal("增加 0.15X -> 0.17X 的镐子伤害倍率。", Sentence);
    }

    [Fact]
    public void A_decimal_comma_culture_writes_its_comma()
    {
        Show(0, false);
        // Comes after Show, which would set the invariant culture again.
        Culture("de-DE");
        Texts.MarketTooltipText(0, true);
        Assert.Equal("Adds a 0,15X -> 0,17X pickaxe damage multiplier.", Sentence);
    }

    [Fact]
    public void After_an_upgrade_the_preview_starts_from_the_raised_value()
    {
        Show(0, true);
        // The test raises the value itself. The tooltip keeps no copy of it, so each call starts
        // from the current number: 0.15 becomes 0.17 with a preview of 0.19, then 0.19 with a
        // preview of 0.21.
        M.damagePotionMultiplier += M.damagePotionMultiplierIncrease;
        Texts.MarketTooltipText(0, true);
        Assert.Equal("Adds a 0.17X -> 0.19X pickaxe damage multiplier.", Sentence);
        M.damagePotionMultiplier += M.damagePotionMultiplierIncrease;
        Texts.MarketTooltipText(0, true);
        Assert.Equal("Adds a 0.19X -> 0.21X pickaxe damage multiplier.", Sentence);
    }
}
