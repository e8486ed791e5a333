namespace Quorvane.Game;

// The node tooltip. One block per node type code writes the node's name, the amounts that buying it
// applies (the increment fields, before the description reads them) and its description; then the
// common tail writes the price and purchased lines and, on the core screen, the core's own texts.
//
// Node values: "F0", "F1", "F2" and "f2" are the runtime's fixed-point formats of the float's exact
// value (an exact tie goes to the even neighbour: 2.5 → "2", 0.125 → "0.12"); the general form of a
// float is "G7", at most 7 significant digits, so 0.15f × 100 shows 15 where the round-trip form would
// show 15.000001; integers print plain. Sums and products by 100 stay in single precision, the sum
// first. No culture is passed, so the player's number format applies, as on the other counters.
public partial class LocalizationScript
{
    /// <summary>The language whose texts this node write takes (the last set flag), or −1 with none set.</summary>
    int nodeLanguage = -1;

    /// <summary>Whether the node being written can still be bought: the next-value form rather than the maxed one.</summary>
    bool nodeCanBuyMore;

    /// <summary>
    /// Fills the node panel for one tree or world-core node and stores what buying it applies. Codes
    /// without a block (7, 0, 125 and above, the core's 200..231) leave the name, description and fields.
    /// </summary>
    public void SkillTreeText(string upgradeName, int upgradeType, double upgradePrice, int purchaseCount, int totalPurchaseCount)
    {
        nodeLanguage = NodeLanguage();
        nodeCanBuyMore = purchaseCount < totalPurchaseCount;
        if (upgradeType >= 1 && upgradeType <= 16) RockValueAndTimeBlock(upgradeName, upgradeType);
        else if (upgradeType >= 17 && upgradeType <= 22) HelperBlock(upgradeName, upgradeType);
        else if (upgradeType >= 23 && upgradeType <= 36) GemBlock(upgradeName, upgradeType);
        else if (upgradeType >= 37 && upgradeType <= 80) MetalBlock(upgradeType);
        else if (upgradeType >= 81 && upgradeType <= 107) HazardBlock(upgradeName, upgradeType);
        else if (upgradeType >= 108 && upgradeType <= 124) BonusBlock(upgradeName, upgradeType);
        SkillTreeTextTail(upgradeType, upgradePrice, purchaseCount, totalPurchaseCount);
        if (TheEnding.isInTheCoreScreen) WriteCoreTexts(purchaseCount);
    }

    /// <summary>On the core screen every node is the core: its name, its description and a count without end.</summary>
    void WriteCoreTexts(int purchaseCount)
    {
        WriteNodeName("core.name");
        WriteNodeDesc("core.desc");
        if (skillTreePurchased_text != null) skillTreePurchased_text.Text = string.Format("{0}: {1}/∞", purchased, purchaseCount);
    }

    /// <summary>The number of the last set language flag in number order, or −1 when none is set.</summary>
    internal static int NodeLanguage()
    {
        int language = -1;
        if (isEnglish) language = 0;
        if (isFrench) language = 1;
        if (isItalian) language = 2;
        if (isGerman) language = 3;
        if (isSpanish) language = 4;
        if (isJapanese) language = 5;
        if (isKorean) language = 6;
        if (isPolish) language = 7;
        if (isPortugese) language = 8;
        if (isRussian) language = 9;
        if (isTurkish) language = 10;
        if (isChinese) language = 11;
        return language;
    }

    void WriteNodeName(string key, params string[] values) => WriteNodeText(skillTreeName_text, key, values);

    void WriteNodeDesc(string key, params string[] values) => WriteNodeText(skillTreeDesc_text, key, values);

    /// <summary>The row's text of the node language, filled with values already formatted; a missing label or no language writes nothing.</summary>
    void WriteNodeText(Label? label, string key, string[] values)
    {
        if (label == null || nodeLanguage < 0) return;
        string text = Row(key)[nodeLanguage];
        label.Text = values.Length == 0 ? text : string.Format(text, values);
    }

    /// <summary>The node's description in its next-value form while it can be bought, else in its maxed form.</summary>
    void WriteNodeDescForm(string key, string[] nextValues, string[] maxedValues)
    {
        if (nodeCanBuyMore) WriteNodeDesc(key + ".next", nextValues);
        else WriteNodeDesc(key + ".maxed", maxedValues);
    }

    static string F0(float v) => v.ToString("F0");
    static string F1(float v) => v.ToString("F1");
    static string F2(float v) => v.ToString("F2");
    static string General(float v) => v.ToString("G7");
    static string Whole(int v) => v.ToString();

    /// <summary>The node texts, one table per node family; registered with the others for the table check.</summary>
    internal static TextTable[] NodeTextTables => new[]
    {
        NodesCoreTexts, NodesRocksTexts, NodesUnlocksTexts, NodesHelpersTexts, NodesGemsTexts, NodesMetalsTexts,
        NodesMolotovTexts, NodesBigBombTexts, NodesDynamiteTexts, NodesFlameTexts, NodesExplosionTexts, NodesEyeTexts,
        NodesBulletsTexts, NodesTimedTexts, NodesBonusesTexts,
    };

    /// <summary>Every node text's characters, for the glyph atlas, so a first hover draws no missing glyph.</summary>
    static void RequireNodeTextGlyphs()
    {
        foreach (var table in NodeTextTables)
            foreach (var row in table.Rows)
                foreach (var text in row.Texts) FontLibrary.RequireText(text);
        FontLibrary.RequireText("∞0123456789.,-%" + LessThan3Name + ItemEqualsTimeName + ItemEqualsTimeText);
    }
}
