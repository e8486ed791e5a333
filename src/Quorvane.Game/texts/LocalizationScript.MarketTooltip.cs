namespace Quorvane.Game;

// The market item panel: the item's name and one sentence with its value, and in the upgrade
// view the value the next upgrade gives.
public partial class LocalizationScript
{
    /// <summary>
    /// One item as the panel shows it: its value and per-upgrade increase, whether a fraction shows
    /// in percent (× 100 after the sum), the format and unit, and the coin and gem counters that pay.
    /// </summary>
    readonly record struct MarketItemText(Func<float> Value, Func<float> Increase, bool InPercent, string Format, string Unit,
        int CoinFrame, int GemFrame);

    const int RainbowPotion = 20;

    static readonly MarketItemText[] MarketItemTexts =
    {
        new(static () => TheMarket.damagePotionMultiplier, static () => TheMarket.damagePotionMultiplierIncrease, false, "F2", "X", 16, 32),
        new(static () => TheMarket.orePotionValueMultiplier, static () => TheMarket.orePotionValueMultiplierIncrease, false, "F2", "X", 16, 32),
        new(static () => TheMarket.xpPotionMultiplier, static () => TheMarket.xpPotionMultiplierIncrease, false, "F2", "X", 17, 33),
        new(static () => TheMarket.timePotionBonusSeconds, static () => TheMarket.timePotionBonusSecondsIncrease, false, "F2", "s", 17, 33),
        new(static () => TheMarket.chickenCritChanceMultiplier, static () => TheMarket.chickenCritChanceMultiplierIncrease, false, "F2", "X", 18, 34),
        new(static () => TheMarket.fishCritDamageMultiplier, static () => TheMarket.fishCritDamageMultiplierIncrease, false, "F2", "X", 18, 34),
        new(static () => TheMarket.beefInstaMineChance, static () => TheMarket.beefInstaMineChanceIncrease, false, "F2", "%", 19, 35),
        new(static () => TheMarket.muffinDoubleDropChanceBonus, static () => TheMarket.muffinDoubleDropChanceBonusIncrease, false, "F2", "%", 19, 35),
        new(static () => TheMarket.cakeCircleSizeMultiplier, static () => TheMarket.cakeCircleSizeMultiplierIncrease, false, "F3", "X", 20, 36),
        new(static () => TheMarket.crayonsCircleSizeMaxPercent, static () => TheMarket.crayonsCircleSizeMaxPercentIncrease, true, "F2", "%", 20, 36),
        new(static () => TheMarket.coffeePickaxeSpeedMultiplier, static () => TheMarket.coffeePickaxeSpeedMultiplierIncrease, false, "F2", "X", 21, 37),
        new(static () => TheMarket.hotChiliDoubleSpeedChance, static () => TheMarket.hotChiliDoubleSpeedChanceIncrease, false, "F1", "%", 21, 37),
        new(static () => TheMarket.artifactRuneSpawnChanceMultiplier, static () => TheMarket.artifactRuneSpawnChanceMultiplierIncrease, true, "F0", "%", 22, 38),
        new(static () => TheMarket.lavaBeerRockHpMultiplier, static () => TheMarket.lavaBeerRockHpMultiplierIncrease, true, "F2", "%", 22, 38),
        new(static () => TheMarket.gunpowderMultiplier, static () => TheMarket.gunpowderMultiplierIncrease, true, "F3", "%", 23, 39),
        new(static () => TheMarket.anomalyDrinkSizeIncreasePerAnomaly, static () => TheMarket.anomalyDrinkSizeIncreasePerAnomalyIncrease, true, "F2", "%", 23, 39),
        new(static () => TheMarket.lightningCrystalBeamIntervalSeconds, static () => TheMarket.lightningCrystalBeamIntervalSecondsIncrease, false, "F0", "%", 24, 40),
        new(static () => TheMarket.bucketOfOilMineSpeedMultiplier, static () => TheMarket.bucketOfOilMineSpeedMultiplierIncrease, true, "F1", "%", 25, 41),
        new(static () => TheMarket.rockSaladDoubleOreDropChance, static () => TheMarket.rockSaladDoubleOreDropChanceIncrease, false, "F0", "%", 26, 42),
        new(static () => TheMarket.oreSaladRandomOreInsteadOfGoldChance, static () => TheMarket.oreSaladRandomOreInsteadOfGoldChanceIncrease, false, "F0", "%", 27, 43),
        // The rainbow potion shows its ore value here; its gem value follows the same format and unit.
        new(static () => TheMarket.rainbowPotionOreValueMultiplier, static () => TheMarket.rainbowPotionOreValueMultiplierIncrease, false, "F1", "X", 28, 44),
        new(static () => TheMarket.brokenCoinOresDoubleChance, static () => TheMarket.brokenCoinOresDoubleChanceIncrease, false, "F0", "%", 29, 45),
        new(static () => TheMarket.brokenCoinGemsDoubleChance, static () => TheMarket.brokenCoinGemsDoubleChanceIncrease, false, "F0", "%", 30, 46),
        new(static () => TheMarket.mushroomOreMultiplierPerRock, static () => TheMarket.mushroomOreMultiplierPerRockIncrease, false, "F5", "X", 31, 47),
        new(static () => TheMarket.mushroomGemMultiplierPerRock, static () => TheMarket.mushroomGemMultiplierPerRockIncrease, false, "F6", "X", 31, 47),
        new(static () => TheMarket.mushroomDamageMultiplierPerRock, static () => TheMarket.mushroomDamageMultiplierPerRockIncrease, false, "F5", "X", 31, 47),
        new(static () => TheMarket.mushroomXpMultiplierPerRock, static () => TheMarket.mushroomXpMultiplierPerRockIncrease, false, "F5", "X", 31, 47),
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
        float value = item.Value();
        float next = value + item.Increase();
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
