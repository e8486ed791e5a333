namespace Quorvane.Game;

// Blocks of the More Ore, Molotov, big bomb, dynamite and anomaly nodes (codes 81..107).
public partial class LocalizationScript
{
    void HazardBlock(string upgradeName, int type)
    {
        switch (type)
        {
            case 81:
            {
                WriteNodeName("81.name");
                int metals = 0;
                bool allMetals = false;
                if (SpawnChanceRocksAmounts.TryGetValue(upgradeName, out var a))
                {
                    oreIncreaseAllChance = a.Amount;
                    metals = a.Metals;
                    allMetals = a.AllMetals;
                }
                string share = General(oreIncreaseAllChance * 100f);
                if (allMetals) WriteNodeDesc("81.all", share);
                else WriteNodeDesc("81.first", Whole(metals), share);
                break;
            }
            case 82:
                WriteNodeName("82.name");
                if (upgradeName == "TreeUpgrade_Molotove1" || upgradeName == "TreeUpgrade_Molotove2") molotoveSpawnChanceIncrease = 0.2f;
                WriteNodeDescF1("82", SkillTree.molotoveSpawnChance, molotoveSpawnChanceIncrease);
                break;
            case 83:
                WriteNodeName("83.name");
                molotoveFireTimerIncrease = 0.5f;
                WriteNodeDescF1("83", SkillTree.molotoveFireTimer, molotoveFireTimerIncrease);
                break;
            case 84: WriteShareNode("84", SkillTree.molotoveFireSize, molotoveFireSizeIncrease = 0.1f); break;
            case 85: WriteShareNode("85", SkillTree.molotoveFireDamage, molotoveFireDamageIncrease = 0.15f); break;
            case 86: WriteShareNode("86", SkillTree.molotoveExplosionSize, molotoveExplosionSizeIncrease = 0.12f); break;
            case 87: WriteShareNode("87", SkillTree.molotoveExplosionDamage, molotoveExplosionDamageIncrease = 0.2f); break;
            case 88:
                WriteNodeName("88.name");
                bigBombSpawnChanceIncrease = 0.2f;
                WriteNodeDescF1("88", SkillTree.bigBombSpawnChance, bigBombSpawnChanceIncrease);
                break;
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
                WriteNodeName("92.name");
                WriteNodeDescF1("92", SkillTree.dynamiteSpawnChance, dynamiteSpawnChanceIncrease);
                break;
            case 93: WriteShareNode("93", SkillTree.dynamiteDamage, dynamiteDamageIncrease = 0.1f); break;
            case 94:
                WriteNodeName("94.name");
                electricityAnomalyChanceIncrease = 7f;
                WriteNodeDescF0("94", SkillTree.electricityAnomalyChance, electricityAnomalyChanceIncrease);
                break;
            case 95:
                WriteNodeName("95.name");
                WriteNodeDesc("95.text", General(SkillTree.electricitiyAnomalySpawn2Chance));
                break;
            case 96: WriteShareNode("96", SkillTree.electricityAnomalySize, electricityAnomalySizeIncrease = 0.1f); break;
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
                {
                    WriteNodeName("99.duration.name");
                    flameAnomalyTimerIncrease = 1f;
                    WriteNodeDescF0("99.duration", SkillTree.flameAnomalyTimer, flameAnomalyTimerIncrease);
                }
                break;
            case 100:
                WriteNodeName("100.name");
                explosionAnomalyChanceIncrease = 5f;
                WriteNodeDescF0("100", SkillTree.explosionAnomalyChance, explosionAnomalyChanceIncrease);
                break;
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
            case 105:
                WriteNodeName("105.name");
                snakeEyeTimerIncrease = 1f;
                WriteNodeDescF0("105", SkillTree.snakeEyeTimer, snakeEyeTimerIncrease);
                break;
            case 106:
                WriteNodeName("106.name");
                WriteNodeDesc("106.text", F0(SkillTree.snakeEyeGemSpawnChance));
                break;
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
        string timer = General(SkillTree.snakeEyeTimer), ores = Whole(SkillTree.snakeEyeOresPerSecond);
        WriteNodeDescForm("104.first", new[] { now, next, timer, ores }, new[] { now, timer, ores });
    }

    /// <summary>A share node: its name, then the share × 100 and, while buyable, the share after the next purchase, both "F0".</summary>
    void WriteShareNode(string key, float share, float amount)
    {
        WriteNodeName(key + ".name");
        float next = share + amount;
        WriteNodeDescForm(key, new[] { F0(share * 100f), F0(next * 100f) }, new[] { F0(share * 100f) });
    }

    void WriteNodeDescF0(string key, float cur, float amount) =>
        WriteNodeDescForm(key, new[] { F0(cur), F0(cur + amount) }, new[] { F0(cur) });

    void WriteNodeDescF1(string key, float cur, float amount) =>
        WriteNodeDescForm(key, new[] { F1(cur), F1(cur + amount) }, new[] { F1(cur) });
}
