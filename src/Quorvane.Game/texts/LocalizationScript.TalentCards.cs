namespace Quorvane.Game;

// The talent cards' texts: names and descriptions with the card's numbers, on the card's face, in
// the upgrade frame (now and one level up) and in the card tooltip. The apply writes every card,
// and so does the rewrite once the save is loaded.
public partial class LocalizationScript
{
    const string NoLanguageCardName = "lmao", NoLanguageCardDescription = "xD";

    /// <summary>Told each card whose texts were written (for the talent-card screens and tests).</summary>
    internal static Action<int, bool>? TalentCardTextsWritten;

    /// <summary>
    /// Writes talent card <paramref name="talentCardNumber"/>'s (0..21) name to its three name labels,
    /// its description to the face and current-level labels (or, with
    /// <paramref name="isCardUpgradeText"/>, with the next level's values to the next-level label
    /// only), and both to the card tooltip. Any other number writes no label.
    /// </summary>
    public void SetTalentCardTexts(int talentCardNumber, bool isCardUpgradeText)
    {
        ConfigureTalentCardDescriptionTexts();
        if ((uint)talentCardNumber < TalentCardCount) WriteTalentCard(talentCardNumber, isCardUpgradeText);
        ConfigureTalentCardDescriptionTexts();
        TalentCardTextsWritten?.Invoke(talentCardNumber, isCardUpgradeText);
    }

    void WriteTalentCard(int card, bool upgrade)
    {
        int language = NodeLanguage();
        string name = language >= 0 ? Row(TalentCardNameKeys[card])[language] : NoLanguageCardName;
        string description = language >= 0 ? TalentCardDescription(card, upgrade, language) : NoLanguageCardDescription;
        var labels = CardLabels(card);
        SetText(labels.Name, name);
        SetText(labels.NameUpgrade1, name);
        SetText(labels.NameUpgrade2, name);
        if (upgrade) SetText(labels.DescUpgrade2, description);
        else
        {
            SetText(labels.Desc, description);
            SetText(labels.DescUpgrade1, description);
        }
        var levels = Worlds.cardLevel;
        string level = card < levels.Length ? Whole(levels[card]) : "";
        SetText(talentCardTooltipName_text, name + " - " + LocalizationScript.level + " " + level);
        SetText(talentCardTooltipDesc_text, description);
    }

    void WriteTalentCardTexts()
    {
        for (int card = 0; card < TalentCardCount; card++) SetTalentCardTexts(card, false);
    }

    static readonly string[] TalentCardNameKeys = CardKeys(".name"), TalentCardDescriptionKeys = CardKeys(".desc");

    static string[] CardKeys(string suffix)
    {
        var keys = new string[TalentCardCount];
        for (int i = 0; i < keys.Length; i++) keys[i] = "card" + i + suffix;
        return keys;
    }

    /// <summary>
    /// Card 0..21's description in <paramref name="language"/> with its values; an upgrade adds
    /// each value's per-level increase first (before a × 100 or a product).
    /// </summary>
    static string TalentCardDescription(int card, bool upgrade, int language)
    {
        string Fill(params string[] values) => string.Format(Row(TalentCardDescriptionKeys[card])[language], values);
        // The counting cards: the multiplier, the count, the multiplier again and their product.
        string Counting(float m, int n, string format, bool countInGeneral = false) =>
            Fill(m.ToString(format), countInGeneral ? General(n) : Whole(n), m.ToString(format), (m * n).ToString(format));
        float Up(float increase) => upgrade ? increase : 0f;
        int UpInt(int increase) => upgrade ? increase : 0;

        switch (card)
        {
            case 0: return Fill(General(Worlds.oreBeamChance + UpInt(Worlds.oreBeamChanceIncrease)));
            case 1:
                int items = Worlds.onTheHouseItemCount + UpInt(Worlds.onTheHouseItemCountIncrease);
                return Fill(Whole(items), Row(items < 2 ? "card1.item" : "card1.items")[language]);
            case 2: return Fill(General(Worlds.beamOfDescrutionChance + UpInt(Worlds.beamOfDescrutionChanceIncrease)));
            case 3: return Fill(General(Worlds.thorsHammerChance + Up(Worlds.thorsHammerChanceIncrease)));
            case 4: return Counting(Worlds.explorerMultiplier + Up(Worlds.explorerMultiplierIncrease), Worlds.totalWorldsUnlocked, "F3");
            case 5:
                return Counting(Worlds.collectorMultiplier + Up(Worlds.collectorMultiplierIncrease),
                    SkillTree.totalMaterialRocksSpawning + SkillTree.totalGemsSpawning, "F3", countInGeneral: true);
            case 6: return Fill(General(Worlds.goldenHourChance + Up(Worlds.goldenHourChanceIncrease)), General(Worlds.goldenHourTimer));
            case 7: return Fill(General(Worlds.gigaExplosionChance + Up(Worlds.gigaExplosionChanceIncrease)));
            case 8: return Fill((100f * (Worlds.expansionIncrease + Up(Worlds.expansionIncreaseIncrease))).ToString("F2"));
            case 9:
                return Counting(Worlds.moreSkillsMultiplier + Up(Worlds.moreSkillsMultiplierIncrease),
                    SkillTree.totalSkillTreeUpgradesPurchased, "F4");
            case 10:
                return Fill(General(Worlds.haloChance + Up(Worlds.haloChanceIncrease)),
                    (Worlds.haloMultiplier + Up(Worlds.haloMultiplierIncrease)).ToString("F2"));
            case 11: return Counting(Worlds.excavatorMultiplier + Up(Worlds.excavatorMultiplierIncrease), Artifacts.totalArtifactsFound, "F3");
            case 12: return Fill(General(100f * (Worlds.risingPowerIncrease + Up(Worlds.risingPowerIncreaseIncrease))));
            case 13: return Counting(Worlds.forgerMultiplier + Up(Worlds.forgerMultiplierIncrease), TheAnvil.totalPickaxesCrafted, "F3");
            case 14: return Fill(General(Worlds.rainbowRockSpawnChance + Up(Worlds.rainbowRockSpawnChanceIncrease)), Whole(Worlds.rainbowRockDropCount));
            case 15: return Fill(General(Worlds.critHitEffectChance + Up(Worlds.critHitEffectChanceIncrease)));
            case 16:
                return Fill(General(Worlds.goldenClover5XChance + Up(Worlds.goldenClover5XChanceIncrease)),
                    General(Worlds.goldenClover10XChance + Up(Worlds.goldenClover10XChanceIncrease)));
            case 17: return Fill((Worlds.steadyGainsMultiplier + Up(Worlds.steadyGainsMultiplierIncrease)).ToString("F4"));
            case 18:
                return Fill(General(Worlds.rockDoubleSizeChance + Up(Worlds.rockDoubleSizeChanceIncrease)),
                    General(Worlds.rockDoubleSizeIncrease + UpInt(Worlds.rockDoubleSizeIncreaseIncrease)));
            case 19: return Fill(General(Worlds.swiftPickaxeChance + Up(Worlds.swiftPickaxeChanceIncrease)));
            case 20: return Fill(General(100f * (Worlds.environmentalBuffPercent + Up(Worlds.environmentalBuffPercentIncrease))));
            case 21: return Fill(Whole(Worlds.totalSharedBuffs + UpInt(Worlds.totalSharedBuffsIncrease)));
            default: return NoLanguageCardDescription;
        }
    }
}
