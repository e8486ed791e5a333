namespace Quorvane.Game;

// The market item panel: the item's name and one sentence with its value, and in the upgrade
// view the value the next upgrade gives.
public partial class LocalizationScript
{
    /// <summary>
    /// One item as the panel shows its value (the market's own, with what an upgrade adds): whether
    /// a fraction shows in percent (× 100 after the sum), the format and unit, and the coin and gem
    /// counters that pay.
    /// </summary>
    readonly record struct MarketItemText(bool InPercent, string Format, string Unit, int CoinFrame, int GemFrame);

    const int RainbowPotion = 20;

    static readonly MarketItemText[] MarketItemTexts =
    {
        new(false, "F2", "X", 16, 32), // 0 damagePotionMultiplier
        new(false, "F2", "X", 16, 32), // 1 orePotionValueMultiplier
        new(false, "F2", "X", 17, 33), // 2 xpPotionMultiplier
        new(false, "F2", "s", 17, 33), // 3 timePotionBonusSeconds
        new(false, "F2", "X", 18, 34), // 4 chickenCritChanceMultiplier
        new(false, "F2", "X", 18, 34), // 5 fishCritDamageMultiplier
        new(false, "F2", "%", 19, 35), // 6 beefInstaMineChance
        new(false, "F2", "%", 19, 35), // 7 muffinDoubleDropChanceBonus
        new(false, "F3", "X", 20, 36), // 8 cakeCircleSizeMultiplier
        new(true, "F2", "%", 20, 36), // 9 crayonsCircleSizeMaxPercent
        new(false, "F2", "X", 21, 37), // 10 coffeePickaxeSpeedMultiplier
        new(false, "F1", "%", 21, 37), // 11 hotChiliDoubleSpeedChance
        new(true, "F0", "%", 22, 38), // 12 artifactRuneSpawnChanceMultiplier
        new(true, "F2", "%", 22, 38), // 13 lavaBeerRockHpMultiplier
        new(true, "F3", "%", 23, 39), // 14 gunpowderMultiplier
        new(true, "F2", "%", 23, 39), // 15 anomalyDrinkSizeIncreasePerAnomaly
        new(false, "F0", "%", 24, 40), // 16 lightningCrystalBeamIntervalSeconds
        new(true, "F1", "%", 25, 41), // 17 bucketOfOilMineSpeedMultiplier
        new(false, "F0", "%", 26, 42), // 18 rockSaladDoubleOreDropChance
        new(false, "F0", "%", 27, 43), // 19 oreSaladRandomOreInsteadOfGoldChance
        // The rainbow potion shows its ore value here; its gem value follows the same format and unit.
        new(false, "F1", "X", 28, 44), // 20 rainbowPotionOreValueMultiplier
        new(false, "F0", "%", 29, 45), // 21 brokenCoinOresDoubleChance
        new(false, "F0", "%", 30, 46), // 22 brokenCoinGemsDoubleChance
        new(false, "F5", "X", 31, 47), // 23 mushroomOreMultiplierPerRock
        new(false, "F6", "X", 31, 47), // 24 mushroomGemMultiplierPerRock
        new(false, "F5", "X", 31, 47), // 25 mushroomDamageMultiplierPerRock
        new(false, "F5", "X", 31, 47), // 26 mushroomXpMultiplierPerRock
    };

    static readonly string[] MarketNameKeys = MarketKeys(".name"), MarketSentenceKeys = MarketKeys(".desc");

    static string[] MarketKeys(string suffix)
    {
        var keys = new string[MarketItemTexts.Length];
        for (int i = 0; i < keys.Length; i++) keys[i] = "marketItem" + i + suffix;
        return keys;
    }

    /// <summary>
    /// Fills the market panel for item <paramref name="itemNumber"/> (0..26) in the current language,
    /// with the next upgrade's value when <paramref name="isUpgrade"/>; first highlights the coins
    /// that buy it, or the gems that upgrade it. Any other item number changes nothing; with no
    /// language set the labels keep their texts.
    /// </summary>
    public void MarketTooltipText(int itemNumber, bool isUpgrade)
    {
        if ((uint)itemNumber >= (uint)MarketItemTexts.Length) return;
        var item = MarketItemTexts[itemNumber];
        float value = TheMarket.ValueOf(itemNumber);
        float next = value + TheMarket.IncreaseOf(itemNumber);
        if (item.InPercent)
        {
            value *= 100f;
            next *= 100f;
        }
        HighlightCurrencyFrame(isUpgrade ? item.GemFrame : item.CoinFrame);
        int language = NodeLanguage();
        if (language < 0) return;
        string template = Row(MarketSentenceKeys[itemNumber])[language];
        string shown = value.ToString(item.Format), arrow = isUpgrade ? Arrow(next, item) : "";
        string sentence;
        if (itemNumber == RainbowPotion)
        {
            float gem = TheMarket.rainbowPotionGemValueMultiplier;
            float gemNext = gem + TheMarket.rainbowPotionGemValueMultiplierIncrease;
            string gemTail = isUpgrade ? Arrow(gemNext, item) : Row("marketItem20.gemWords")[language];
            sentence = string.Format(template, shown, arrow, gem.ToString(item.Format), gemTail);
        }
        else sentence = string.Format(template, shown, arrow);
        SetText(marketTooltipName, Row(MarketNameKeys[itemNumber])[language]);
        SetText(marketTooltipDesc, sentence);
    }

    static string Arrow(float next, in MarketItemText item) => " -> " + next.ToString(item.Format) + item.Unit;
}
