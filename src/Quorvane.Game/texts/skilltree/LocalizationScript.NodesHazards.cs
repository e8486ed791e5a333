/*
 * Writes the name and description of the skill-tree nodes with codes 81 to 107, and sets the field
 * that holds how much a purchase of the shown node adds. HazardBlock picks the case by code and
 * hands most nodes to a shared writer below; the gem and bonus blocks use these writers too. The
 * current values come from SkillTree and are only read here, so showing a node changes the stored
 * increase but not the player's stats. An increase field keeps its amount after the text is
 * written, so nodes that share one field overwrite each other's amount.
 */
namespace Quorvane.Game;

// Blocks of the More Ore, Molotov, big bomb, dynamite and anomaly nodes (codes 81..107).
public partial class LocalizationScript
{
    /// <summary>
    /// The name matters only for codes 81, 82, 92, 99 and 104, where it selects the amount or the
    /// text; the other codes ignore it. A code outside 81..107 matches no case and writes nothing.
    /// </summary>
    void HazardBlock(string upgradeName, int type)
    {
        switch (type)
        {
            case 81:
            {
                WriteNodeName("81.name");
                int metals = 0;
                bool allMetals = false;
                // A name missing from the table keeps the earlier oreIncreaseAllChance and shows
                // the "first" text with a count of 0. TreeUpgrade_SpawnChance2Rocks gives 2 metals
                // and 0.07, shown as about 7.
                if (SpawnChanceRocksAmounts.TryGetValue(upgradeName, out var a))
                {
                    oreIncreaseAllChance = a.Amount;
                    metals = a.Metals;
                    allMetals = a.AllMetals;
                }
                WriteFirstOrAllNode("81", metals, allMetals, oreIncreaseAllChance);
                break;
            }
            case 82:
                // The amount must be set before the call, which reads the field for its preview.
                // Any other name with this code shows and keeps the amount already there.
                if (upgradeName == "TreeUpgrade_Molotove1" || upgradeName == "TreeUpgrade_Molotove2") molotoveSpawnChanceIncrease = 0.2f;
                WriteValueNode("82", SkillTree.molotoveSpawnChance, molotoveSpawnChanceIncrease, F1);
                break;
            // The assignment is itself the argument, so the stored increase and the previewed one
            // come from the same number.
            case 83: WriteValueNode("83", SkillTree.molotoveFireTimer, molotoveFireTimerIncrease = 0.5f, F1); break;
            case 84: WriteShareNode("84", SkillTree.molotoveFireSize, molotoveFireSizeIncrease = 0.1f); break;
            case 85: WriteShareNode("85", SkillTree.molotoveFireDamage, molotoveFireDamageIncrease = 0.15f); break;
            case 86: WriteShareNode("86", SkillTree.molotoveExplosionSize, molotoveExplosionSizeIncrease = 0.12f); break;
            case 87: WriteShareNode("87", SkillTree.molotoveExplosionDamage, molotoveExplosionDamageIncrease = 0.2f); break;
            case 88: WriteValueNode("88", SkillTree.bigBombSpawnChance, bigBombSpawnChanceIncrease = 0.2f, F1); break;
            case 89: WriteShareNode("89", SkillTree.bigBombDamage, bigBombDamageIncrease = 0.12f); break;
            case 90: WriteShareNode("90", SkillTree.bigBombExplosionSize, bigBombExplosionSizeIncrease = 0.12f); break;
            case 91:
                // Shown as the node's own amount; no purchase reads it (the doubling chance is the tree's own constant).
                bigBombDoubleExplosionSizeChanceIncrease = 7f;
                WriteNodeName("91.name");
                WriteNodeDesc("91.text", F0(bigBombDoubleExplosionSizeChanceIncrease));
                break;
            case 92:
                if (upgradeName == "TreeUpgrade_Dynamite1" || upgradeName == "TreeUpgrade_Dynamite2") dynamiteSpawnChanceIncrease = 0.2f;
                WriteValueNode("92", SkillTree.dynamiteSpawnChance, dynamiteSpawnChanceIncrease, F1);
                break;
            case 93: WriteShareNode("93", SkillTree.dynamiteDamage, dynamiteDamageIncrease = 0.1f); break;
            case 94: WriteValueNode("94", SkillTree.electricityAnomalyChance, electricityAnomalyChanceIncrease = 7f, F0); break;
            // Nothing is added by this node: the text shows the chance as it stands, with no
            // increase field and no before-and-after pair.
            case 95:
                WriteNodeName("95.name");
                WriteNodeDesc("95.text", General(SkillTree.electricitiyAnomalySpawn2Chance));
                break;
            case 96: WriteShareNode("96", SkillTree.electricityAnomalySize, electricityAnomalySizeIncrease = 0.1f); break;
            // The second array leaves out the next chance, so the timer moves from the third place
            // to the second; the two texts must number their placeholders accordingly.
            case 97:
            {
                WriteNodeName("97.name");
                flameAnomalyChanceIncrease = 6f;
                float cur = SkillTree.flameAnomalyChance;
                string timer = General(SkillTree.flameAnomalyTimer);
                WriteNodeDescForm("97", new[] { F0(cur), F0(cur + flameAnomalyChanceIncrease), timer }, new[] { F0(cur), timer });
                break;
            }
            case 98: WriteShareNode("98", SkillTree.flameAnomalySize, flameAnomalySizeIncrease = 0.1f); break;
            case 99:
                // The damage node is tested first; any other name writes nothing here.
                if (upgradeName == "TreeUpgrade_Anomaly_FlamePuddleDamage")
                    WriteShareNode("99.damage", SkillTree.flameAnomalyDamage, flameAnomalyDamageIncrease = 0.12f);
                else if (upgradeName == "TreeUpgrade_Anomaly_FlamePuddleTime")
                    WriteValueNode("99.duration", SkillTree.flameAnomalyTimer, flameAnomalyTimerIncrease = 1f, F0);
                break;
            case 100: WriteValueNode("100", SkillTree.explosionAnomalyChance, explosionAnomalyChanceIncrease = 5f, F0); break;
            case 101: WriteShareNode("101", SkillTree.explosionAnomalySize, explosionAnomalySizeIncrease = 0.1f); break;
            case 102:
                WriteNodeName("102.name");
                WriteNodeDesc("102.text", F0(SkillTree.explosionAnomalySpawn2Chance));
                break;
            case 103:
                WriteNodeName("103.name");
                WriteNodeDesc("103.text", F0(SkillTree.explosionAnomalySpawn3Chance));
                break;
            case 104:
                EyeBlock(upgradeName);
                break;
            case 105: WriteValueNode("105", SkillTree.snakeEyeTimer, snakeEyeTimerIncrease = 1f, F0); break;
            case 106:
                WriteNodeName("106.name");
                WriteNodeDesc("106.text", F0(SkillTree.snakeEyeGemSpawnChance));
                break;
            // The count is an integer and WriteValueNode takes floats, so the pair is built here:
            // at 4 ores it shows 4 and 6.
            case 107:
            {
                WriteNodeName("107.name");
                snakeEyeOresPerSecondIncrease = 2;
                int cur = SkillTree.snakeEyeOresPerSecond;
                WriteNodeDescForm("107", new[] { Whole(cur), Whole(cur + snakeEyeOresPerSecondIncrease) }, new[] { Whole(cur) });
                break;
            }
        }
    }

    /// <summary>The eye anomaly's two nodes share a code and differ by name; any other name writes nothing.</summary>
    void EyeBlock(string upgradeName)
    {
        bool first = upgradeName == "TreeUpgrade_Anomaly_Eye1";
        // Names are compared exactly, so both literals must keep their spelling as it stands.
        // Returning here also leaves snakeEyeSpawnChanceIncrease untouched.
        if (!first && upgradeName != "TreeUpgrade_Anomely_Eye2") return;
        WriteNodeName("104.name");
        snakeEyeSpawnChanceIncrease = 5f;
        float cur = SkillTree.snakeEyeSpawnChance;
        string now = F1(cur), next = F1(cur + snakeEyeSpawnChanceIncrease);
        if (!first)
        {
            WriteNodeDescForm("104.second", new[] { now, next }, new[] { now });
            return;
        }
        // Only the first node's text also explains the timer and the ores per second.
        string timer = General(SkillTree.snakeEyeTimer), ores = Whole(SkillTree.snakeEyeOresPerSecond);
        WriteNodeDescForm("104.first", new[] { now, next, timer, ores }, new[] { now, timer, ores });
    }

    /// <summary>A share node: its name, then the share × 100 and, while buyable, the share after the next purchase, both "F0".</summary>
    void WriteShareNode(string key, float share, float amount)
    {
        // With a share of 1 and an amount of 0.15 the buyable text gets 100 and 115, the other
        // only 100.
        WriteNodeName(key + ".name");
        float next = share + amount;
        WriteNodeDescForm(key, new[] { F0(share * 100f), F0(next * 100f) }, new[] { F0(share * 100f) });
    }

    /// <summary>A node with its name, then its value and, while buyable, the value after the next purchase, in one format.</summary>
    void WriteValueNode(string key, float value, float amount, Func<float, string> format)
    {
        // The value is not scaled, and the format must be fine enough to show the step: steps of
        // 0.2 and 0.5 use F1, whole steps F0.
        WriteNodeName(key + ".name");
        WriteNodeDescForm(key, new[] { format(value), format(value + amount) }, new[] { format(value) });
    }

    /// <summary>More Ore and More Gems: the share by which a purchase raises the chances of the first N kinds, or of all.</summary>
    void WriteFirstOrAllNode(string key, int count, bool all, float share)
    {
        // The caller writes the name. The share is the node's own amount, not a resulting chance,
        // and it is the second value in the "first" text but the only one in the "all" text.
        string shown = General(share * 100f);
        if (all) WriteNodeDesc(key + ".all", shown);
        else WriteNodeDesc(key + ".first", Whole(count), shown);
    }
}
