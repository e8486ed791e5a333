/*
 * Fills the tooltip's name and description for the node codes up to 16. The upgrade blocks share
 * one path: look up the node's amount by name, store it in an increment field, read the current
 * SkillTree total, and hand both text forms to WriteNodeDescForm, which picks one by
 * nodeCanBuyMore. The unlock, mastery and key blocks only write text and store no amount. The
 * SkillTree totals are read here and left unchanged, so showing a tooltip applies no purchase.
 */
namespace Quorvane.Game;

// Blocks of the rock, value and time nodes, and of the unlock, key and mastery nodes (codes 1..16).
public partial class LocalizationScript
{
    void RockValueAndTimeBlock(string upgradeName, int type)
    {
        // A new code needs a case here, its rows in the text tables, and a place in the range that
        // SkillTreeText sends to this method.
        switch (type)
        {
            case 1:
            {
                WriteNodeName("1.name");
                // The amount has to be stored before the description is built, since the sum below
                // reads the field; on a failed lookup it reads whatever the field already held.
                if (MoreRocksAmounts.TryGetValue(upgradeName, out var a)) rockSpawnIncrease = a;
                int cur = SkillTree.totalRocksToSpawn;
                WriteNodeDescForm("1", new[] { Whole(cur), Whole(cur + rockSpawnIncrease) }, new[] { Whole(cur) });
                break;
            }
            case 2:
            {
                WriteNodeName("2.name");
                if (MineRockSpawnRockAmounts.TryGetValue(upgradeName, out var a)) rockSpawnWhenMinedChanceIncrease = a;
                float cur = SkillTree.rockSpawnWhenMinedChance;
                float next = cur + rockSpawnWhenMinedChanceIncrease;
                // Japanese shows the current chance in its general form.
                string shown = nodeLanguage == 5 ? General(cur) : F2(cur);
                // Both forms reuse the same string, so a chance of 2.5 reads 2.5 in Japanese and
                // 2.50 elsewhere, while the next value keeps two decimals in every language.
                WriteNodeDescForm("2", new[] { shown, F2(next) }, new[] { shown });
                break;
            }
            case 3:
            {
                WriteNodeName("3.name");
                if (SpawnRockEverySecondAmounts.TryGetValue(upgradeName, out var a)) rockSpawnEveryXSecondDecrease = a;
                // Before the last purchase the text shows the interval after the next one.
                float shown = SkillTree.rockSpawnEveryXSecond;
                // The amount is a decrease, so an interval of 4 with a step of 0.25 shows 3.75
                // while a purchase remains and 4 once none does.
                if (nodeCanBuyMore) shown -= rockSpawnEveryXSecondDecrease;
                WriteNodeDesc("3.text", General(shown));
                break;
            }
            // These codes have a single description with no values, and the type number forms the
            // row key: code 12 reads "12.name" and "12.desc". The text is the same before and
            // after buying.
            case 4: case 5: case 6: case 12:
                WriteNodeName(type + ".name");
                WriteNodeDesc(type + ".desc");
                break;
            case 8:
            {
                // The piece number comes from the exact upgrade name, as no table holds it; a name
                // matching none of the four leaves 0, which both texts then show.
                int key = 0;
                if (upgradeName == "TreeUpgrade_KeyPiece1") key = 1;
                if (upgradeName == "TreeUpgrade_KeyPiece2") key = 2;
                if (upgradeName == "TreeUpgrade_KeyPiece3") key = 3;
                if (upgradeName == "TreeUpgrade_KeyPiece4") key = 4;
                WriteNodeName("8.name", Whole(key));
                WriteNodeDesc("8.desc", Whole(key));
                break;
            }
            case 9:
            {
                WriteNodeName("9.name");
                if (OreValueAmounts.TryGetValue(upgradeName, out var a)) materialsTotalWorthIncrease = a;
                float cur = SkillTree.materialsTotalWorth;
                float next = cur + materialsTotalWorthIncrease;
                // Totals are multipliers shown as percentages. The buyable form keeps fractions
                // and the maxed form rounds to a whole number: 1.125 shows as 112.5 in the first
                // and 112 in the second, the tie going to the even neighbour.
                WriteNodeDescForm("9", new[] { General(cur * 100f), General(next * 100f) }, new[] { F0(cur * 100f) });
                break;
            }
            case 10:
            {
                WriteNodeName("10.name");
                if (GemValueAmounts.TryGetValue(upgradeName, out var a)) gemsTotalWorthIncrease = a;
                float cur = SkillTree.gemsTotalWorth;
                float next = cur + gemsTotalWorthIncrease;
                // Italian shows the next value in its general form.
                string nextShown = nodeLanguage == 2 ? General(next * 100f) : F0(next * 100f);
                WriteNodeDescForm("10", new[] { F0(cur * 100f), nextShown }, new[] { F0(cur * 100f) });
                break;
            }
            case 11:
            {
                WriteNodeName("11.name");
                if (MoreXPAmounts.TryGetValue(upgradeName, out var a)) xpFromRockIncrease = a;
                float cur = SkillTree.xpFromRock;
                float next = cur + xpFromRockIncrease;
                // With a total of 1 and an increase of 0.1 the buyable text gets 100 and 110, the
                // maxed text 100.
                WriteNodeDescForm("11", new[] { F0(cur * 100f), F0(next * 100f) }, new[] { F0(cur * 100f) });
                break;
            }
            case 13:
            {
                WriteNodeName("13.name");
                if (MoreTimeAmounts.TryGetValue(upgradeName, out var a)) miningTimerIncrease = a;
                int cur = SkillTree.miningTimer;
                WriteNodeDescForm("13", new[] { Whole(cur), Whole(cur + miningTimerIncrease) }, new[] { Whole(cur) });
                break;
            }
            case 14:
            {
                WriteNodeName("14.name");
                if (DoubleValueChanceAmounts.TryGetValue(upgradeName, out var a)) doubleOreGemXpChanceIncrease = a;
                float cur = SkillTree.doubleOreGemXpChance;
                float next = cur + doubleOreGemXpChanceIncrease;
                // Unlike the worth totals above, this chance is printed unscaled, so a stored 3.5
                // reads 3.5.
                WriteNodeDescForm("14", new[] { General(cur), General(next) }, new[] { General(cur) });
                break;
            }
            case 15:
            {
                WriteNodeName("15.name");
                if (ChunkOreDropAmounts.TryGetValue(upgradeName, out var a)) materialsFromChunkRocksIncrease = a;
                int cur = SkillTree.materialsFromChunkRocks;
                WriteNodeDescForm("15", new[] { Whole(cur), Whole(cur + materialsFromChunkRocksIncrease) }, new[] { Whole(cur) });
                break;
            }
            case 16:
            {
                WriteNodeName("16.name");
                if (FullOreDropAmounts.TryGetValue(upgradeName, out var a)) materialsFromFullRocksIncrease = a;
                int cur = SkillTree.materialsFromFullRocks;
                WriteNodeDescForm("16", new[] { Whole(cur), Whole(cur + materialsFromFullRocksIncrease) }, new[] { Whole(cur) });
                break;
            }
        }
    }
}
