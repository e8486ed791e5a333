namespace Quorvane.Game;

// The buff line of the anvil's selected and equipped pickaxe panels.
public partial class LocalizationScript
{
    /// <summary>What the selected panel shows for a pickaxe not crafted yet.</summary>
    public const string UncraftedPickaxeBuff = "????????????";

    /// <summary>
    /// Writes pickaxe <paramref name="pickaxeNumber"/>'s buff (0..21; any other, or no language set,
    /// gives "") into the equipped panel's line, or into the selected one's, which question marks
    /// then replace when <paramref name="setQuestionMark"/>.
    /// </summary>
    public void PickaxeBuffText(int pickaxeNumber, bool setEquippedText, bool setQuestionMark)
    {
        int language = NodeLanguage();
        string text = language >= 0 ? PickaxeBuff(pickaxeNumber, language) : "";
        if (setEquippedText)
        {
            SetText(pickaxeBuffText2, text);
            return;
        }
        SetText(pickaxeBuffText1, text);
        if (setQuestionMark) SetText(pickaxeBuffText1, UncraftedPickaxeBuff);
    }

    /// <summary>Pickaxe 0..21's buff in <paramref name="language"/> with its constants (the percent ones × 100); "" for any other.</summary>
    static string PickaxeBuff(int pickaxe, int language)
    {
        string Fill(string key, params string[] values) => string.Format(Row(key)[language], values);
        return pickaxe switch
        {
            0 => Fill("pickaxeBuff0", Whole(TheAnvil.pickaxe1MinedOreDoubleMax)),
            1 => Fill("pickaxeBuff1", General(TheAnvil.pickaxe2DoubleChance)),
            2 => Fill("pickaxeBuff2", General(TheAnvil.pickaxe3RockSpawnTime)),
            3 => Fill("pickaxeBuffOreMultiplier", General(TheAnvil.pickaxe4Multiplier)),
            4 => Fill("pickaxeBuff4", Whole(TheAnvil.pickaxe5GemDoubleMax)),
            5 => Fill("pickaxeBuff5", General(TheAnvil.pickaxe6LightningTime)),
            6 => Fill("pickaxeBuff6", General(TheAnvil.pickaxe7ArtifactIncrease * 100f)),
            7 => Fill("pickaxeBuff7", Whole(TheAnvil.pickaxe8RocksMinedThreshold), General(TheAnvil.pickaxe8Multiplier)),
            8 => Fill("pickaxeBuff8", General(TheAnvil.pickaxe9BombChance)),
            9 => Fill("pickaxeBuff9", General(TheAnvil.pickaxe10ItemUseChance)),
            10 => Fill("pickaxeBuffOreMultiplier", General(TheAnvil.pickaxe11Multiplier)),
            11 => Fill("pickaxeBuff11", General(TheAnvil.pickaxe12AnomalyspawnChance)),
            12 => Fill("pickaxeBuff12", General(TheAnvil.pickaxe13MinesSpeed * 100f)),
            13 => Fill("pickaxeBuffGemValue", General(TheAnvil.pickaxe14GemValue * 100f)),
            14 => Fill("pickaxeBuff14", Whole(TheAnvil.pickaxe15RocksMinedThreshold), General(TheAnvil.pickaxe15Multiplier)),
            15 => Fill("pickaxeBuffOreMultiplier", General(TheAnvil.pickaxe16Multiplier)),
            16 => Fill("pickaxeBuff16", General(TheAnvil.pickaxe17AnomalyAnoamalyDamageChance)),
            17 => Fill("pickaxeBuffGemValue", General(TheAnvil.pickaxe18GemValue * 100f)),
            18 => Fill("pickaxeBuff18", General(TheAnvil.pickaxe19ItemUsedOreMultiplier)),
            19 => Fill("pickaxeBuff19", Whole(TheAnvil.pickaxe20RocksMinedThreshold)),
            20 => Fill("pickaxeBuffOreMultiplier", General(TheAnvil.pickaxe21Multiplier)),
            21 => Fill("pickaxeBuff21", General(TheAnvil.pickaxe22OreXpMultiplier)),
            _ => "",
        };
    }
}
