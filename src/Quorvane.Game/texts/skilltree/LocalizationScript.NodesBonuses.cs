namespace Quorvane.Game;

// Blocks of the bullet, crafting, timed and fixed-bonus nodes (codes 108..124).
public partial class LocalizationScript
{
    // Type 121's texts are the same in every language.
    internal const string ItemEqualsTimeName = "Item = Time",
        ItemEqualsTimeText = "For each item used before a mining session, increase the timer by 0.2s";

    /// <summary>Type 120's name, the same in every language.</summary>
    internal const string LessThan3Name = "<3";

    void BonusBlock(string upgradeName, int type)
    {
        switch (type)
        {
            // One field serves both bullet chance nodes: a purchase adds the amount of the node shown last.
            case 108: WriteValueNode("108", SkillTree.bulletChance, bulletChanceIncrease = 8f, F0); break;
            case 109: WriteValueNode("109", SkillTree.bulletChance, bulletChanceIncrease = 5f, F0); break;
            case 110:
                WriteNodeName("110.name");
                WriteNodeDesc("110.text", F0(SkillTree.bulletSpawn1_2_or3));
                break;
            case 111: WriteShareNode("111", SkillTree.bulletSize, bulletSizeIncrease = 0.15f); break;
            case 112: case 113: case 118:
                WriteNodeName(type + ".name");
                WriteNodeDesc(type + ".text");
                break;
            case 114: WriteFixedValueNode("114", SkillTree.oreMultiplier10SecAmount); break;
            case 115: WriteFixedValueNode("115", SkillTree.oreMultiplier15SecAmount); break;
            case 116: WriteFixedValueNode("116", SkillTree.xpMultiplier10SecAmount); break;
            case 117: WriteFixedValueNode("117", SkillTree.circleSize10SecAmount * 100f); break;
            case 119:
                if (upgradeName == "TreeUpgrade_EverySecondAddSecond1")
                {
                    WriteNodeName("119.name");
                    WriteNodeDesc("119.one", General(SkillTree.add1SecPerSecChance1));
                }
                else if (upgradeName == "TreeUpgrade_EverySecondAddSecond2")
                {
                    WriteNodeName("119.name");
                    WriteNodeDesc("119.two", General(SkillTree.add2SecPerSecChance2));
                }
                break;
            case 120:
                if (skillTreeName_text != null) skillTreeName_text.Text = LessThan3Name;
                WriteNodeDesc("120.text");
                break;
            case 121:
                if (skillTreeName_text != null) skillTreeName_text.Text = ItemEqualsTimeName;
                if (skillTreeDesc_text != null) skillTreeDesc_text.Text = ItemEqualsTimeText;
                break;
            case 122: WriteFixedValueNode("122", SkillTree.allAnomalySpawnChance); break;
            case 123: WriteFixedValueNode("123", SkillTree.allProjectileCritChance); break;
            case 124: WriteFixedValueNode("124", SkillTree.allExplosionCritChance); break;
        }
    }

    /// <summary>A node whose one description shows a value fixed when the tree starts, in its general form.</summary>
    void WriteFixedValueNode(string key, float value)
    {
        WriteNodeName(key + ".name");
        WriteNodeDesc(key + ".text", General(value));
    }
}
