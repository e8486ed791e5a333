/*
 * Turns one bought skill tree node into changed numbers and flags. ApplyNodeEffect picks a row by
 * the node's family and passes the metal, tab, key, special and hazard nodes to helpers that go by
 * the node's stem. The amounts are read from LocalizationScript at the moment of the call, so they
 * must already hold this node's values. Steps build on the current values, so running one purchase
 * twice would count it twice. NodeFollowUp comes later and refreshes only markers and texts.
 */
using L = Quorvane.Game.LocalizationScript;

namespace Quorvane.Game;

public partial class SkillTree
{
    /// <summary>
    /// What buying a node changes, with the amounts the node's texts wrote last. Nothing is clamped:
    /// only the node's maximum limits how often a row runs.
    /// </summary>
    void ApplyNodeEffect(int node)
    {
        var n = Nodes[node];
        switch (n.Family)
        {
            case SkillTreeFamily.MoreRocks: totalRocksToSpawn += L.rockSpawnIncrease; break;
            case SkillTreeFamily.MineRockSpawnRock: rockSpawnWhenMinedChance += L.rockSpawnWhenMinedChanceIncrease; break;
            // Counts down where its neighbours count up: from 10 with a decrease of 1, two
            // purchases leave 8.
            case SkillTreeFamily.SpawnRockSecond: rockSpawnEveryXSecond -= L.rockSpawnEveryXSecondDecrease; break;
            case SkillTreeFamily.OreValue: materialsTotalWorth += L.materialsTotalWorthIncrease; break;
            case SkillTreeFamily.GemValue: gemsTotalWorth += L.gemsTotalWorthIncrease; break;
            case SkillTreeFamily.MasteryPoint:
                // The point goes into both the mastery total and the received statistic; the
                // markers that announce it wait for NodeFollowUp.
                LevelMechanics.totalMasteryPoints++;
                Stats.totalMasteryPointsReceived++;
                break;
            case SkillTreeFamily.MoreXp: xpFromRock += L.xpFromRockIncrease; break;
            case SkillTreeFamily.MoreTime: miningTimer += L.miningTimerIncrease; break;
            case SkillTreeFamily.DoubleValueChance: doubleOreGemXpChance += L.doubleOreGemXpChanceIncrease; break;
            case SkillTreeFamily.ChunkOreDrop: materialsFromChunkRocks += L.materialsFromChunkRocksIncrease; break;
            case SkillTreeFamily.FullOreDrop: materialsFromFullRocks += L.materialsFromFullRocksIncrease; break;
            case SkillTreeFamily.DestroyRandomRock: destroyRandomRockTime -= L.destroyRandomRockTimeDecrease; break;
            case SkillTreeFamily.InstaMineRock: instaMineChance += L.instaMineChanceIncrease; break;
            case SkillTreeFamily.SmallCircle:
                smallCircleChance += (float)L.smallCircleChanceIncrease;
                smallCircleCount += L.smallCircleCountIncrease;
                break;
            case SkillTreeFamily.ArtifactSpawnChance: ScaleArtifactChances(); break;
            case SkillTreeFamily.Mine2XChance: mines2XChance += L.mines2XChanceIncrease; break;
            case SkillTreeFamily.MineSpeed: minesSpeed += L.minesSpeedIncrease; break;
            case SkillTreeFamily.GemUnlocks:
                // GemUnlockedOf gives a reference, so this writes the flag itself. The count below
                // rises on each run without looking at the flag, so a gem's unlock must run once.
                GemUnlockedOf(n.Gem) = true;
                totalGemsSpawning++;
                break;
            // Gems 1 to n.Number, inclusive, each grow by a share of their own chance: with an
            // increase of 0.1, a chance of 2 becomes 2.2 and then 2.42, while a chance of 0 stays
            // 0.
            case SkillTreeFamily.GemsSpawnChance:
                // Locked gems' chances grow too.
                for (int g = 1; g <= n.Number; g++) GemChanceOf(g) += GemChanceOf(g) * L.gemsIncreaseAllChance;
                break;
            case SkillTreeFamily.SpawnChanceRocks:
                // Chunk and full rock chances grow by the same share, which keeps their ratio: an
                // increase of 0.2 turns 5 and 1 into 6 and 1.2.
                for (int m = 1; m <= n.Number; m++)
                {
                    ChunkChanceOf(m) += ChunkChanceOf(m) * L.oreIncreaseAllChance;
                    FullRockChanceOf(m) += FullRockChanceOf(m) * L.oreIncreaseAllChance;
                }
                break;
            case SkillTreeFamily.Metals: MetalEffect(n); break;
            case SkillTreeFamily.TabsAndKeys: TabOrKeyEffect(n.Stem); break;
            case SkillTreeFamily.Special: SpecialEffect(n.Stem); break;
            // A family without a row above ends here, so a new one needs its own case or a stem
            // that HazardEffect knows; otherwise buying it changes no number.
            default: HazardEffect(n.Stem); break;
        }
    }

    /// <summary>
    /// Reads the node's role from its stem, case-sensitively. "Chunk" is tested before "Full", so a
    /// stem holding both raises the chunk chance, and a stem with neither is taken as the metal's
    /// unlock.
    /// </summary>
    static void MetalEffect(SkillTreeNode n)
    {
        int m = n.Metal;
        if (n.Stem.Contains("Chunk", StringComparison.Ordinal)) ChunkChanceOf(m) += L.ChunkChanceIncreaseOf(m);
        else if (n.Stem.Contains("Full", StringComparison.Ordinal)) FullRockChanceOf(m) += L.FullRockChanceIncreaseOf(m);
        else
        {
            // Flag and count move together, with no check that the metal was still locked.
            MetalUnlockedOf(m) = true;
            totalMaterialRocksSpawning++;
        }
    }

    /// <summary>
    /// Setting a tab's flag again changes nothing, but any stem not named here adds a key piece. A
    /// new tab therefore needs its own case, or buying it would count as a key.
    /// </summary>
    static void TabOrKeyEffect(string stem)
    {
        switch (stem)
        {
            case "UnlockTheMines": TabScenes.isTheMineUnlocked = true; break;
            case "UnlockTheAnvil": TabScenes.isTheAnvilUnlocked = true; break;
            case "UnlockTheMarket": TabScenes.isTheMarketUnlocked = true; break;
            case "UnlockTheTown": TabScenes.isTheTownUnlocked = true; break;
            default: keyPiecesPurchased++; break;
        }
    }

    /// <summary>
    /// Acts on two stems only; any other special node passes through with no change here.
    /// </summary>
    static void SpecialEffect(string stem)
    {
        switch (stem)
        {
            case "ItemEqualsAddSecond": ScaleArtifactChances(); break;
            case "AllAnomalySpawnChance":
                // Scaled by the tree's own constant, not by a node amount; locked kinds grow too.
                float k = allAnomalySpawnChance / 100f;
                // The constant is a percentage: 10 gives k = 0.1, so a chance of 2 becomes 2.2.
                // Repeated purchases compound, and a chance still at 0 stays 0.
                flameAnomalyChance += flameAnomalyChance * k;
                electricityAnomalyChance += electricityAnomalyChance * k;
                explosionAnomalyChance += explosionAnomalyChance * k;
                snakeEyeSpawnChance += snakeEyeSpawnChance * k;
                break;
        }
    }

    /// <summary>
    /// Rows that bring in a hazard set its spawning flag and also add to its chance; the others
    /// only add to a number. Stems must match exactly, as an unknown one is passed over without an
    /// error.
    /// </summary>
    static void HazardEffect(string stem)
    {
        switch (stem)
        {
            // Molotov1 and Molotov2 add from the same amount field, so what each gives depends on
            // the value written there before its purchase.
            case "Molotov1": spawnMolotoves = true; molotoveSpawnChance += L.molotoveSpawnChanceIncrease; break;
            case "Molotov2": molotoveSpawnChance += L.molotoveSpawnChanceIncrease; break;
            case "MolotovFireTime": molotoveFireTimer += L.molotoveFireTimerIncrease; break;
            case "MolotovFireSize": molotoveFireSize += L.molotoveFireSizeIncrease; break;
            case "MolotovFireDamage": molotoveFireDamage += L.molotoveFireDamageIncrease; break;
            case "MolotovExplosionSize": molotoveExplosionSize += L.molotoveExplosionSizeIncrease; break;
            case "MolotovExplosionDamage": molotoveExplosionDamage += L.molotoveExplosionDamageIncrease; break;
            case "BigBomb": spawnBigBomg = true; bigBombSpawnChance += L.bigBombSpawnChanceIncrease; break;
            case "BigBombDamage": bigBombDamage += L.bigBombDamageIncrease; break;
            case "BigBombExplosionSize": bigBombExplosionSize += L.bigBombExplosionSizeIncrease; break;
            case "Dynamite1": spawnDynamites = true; dynamiteSpawnChance += L.dynamiteSpawnChanceIncrease; break;
            case "Dynamite2": dynamiteSpawnChance += L.dynamiteSpawnChanceIncrease; break;
            case "DynamiteDamage": dynamiteDamage += L.dynamiteDamageIncrease; break;
            case "Anomaly_ElectricitySpawn": isElectricityAnomalySpawning = true; electricityAnomalyChance += L.electricityAnomalyChanceIncrease; break;
            case "Anomaly_ElectricitySize": electricityAnomalySize += L.electricityAnomalySizeIncrease; break;
            case "Anomaly_FlamePuddle": isFlameAnomalySpawning = true; flameAnomalyChance += L.flameAnomalyChanceIncrease; break;
            case "Anomaly_FlamePuddleSize": flameAnomalySize += L.flameAnomalySizeIncrease; break;
            case "Anomaly_FlamePuddleDamage": flameAnomalyDamage += L.flameAnomalyDamageIncrease; break;
            case "Anomaly_FlamePuddleDuration": flameAnomalyTimer += L.flameAnomalyTimerIncrease; break;
            case "Anomaly_Explosion": isExplosionAnomalySpawning = true; explosionAnomalyChance += L.explosionAnomalyChanceIncrease; break;
            case "Anomaly_ExplosionSize": explosionAnomalySize += L.explosionAnomalySizeIncrease; break;
            case "Anomaly_Eye1": isSnakeEyeSpawning = true; snakeEyeSpawnChance += L.snakeEyeSpawnChanceIncrease; break;
            case "Anomaly_Eye2": snakeEyeSpawnChance += L.snakeEyeSpawnChanceIncrease; break;
            case "Anomaly_EyeTime": snakeEyeTimer += L.snakeEyeTimerIncrease; break;
            case "Anomaly_EyeMoreOres1" or "Anomaly_EyeMoreOres2": snakeEyeOresPerSecond += L.snakeEyeOresPerSecondIncrease; break;
            case "ProjectileShot": isBulletSpawning = true; bulletChance += L.bulletChanceIncrease; break;
            case "ProjectileShotChance": bulletChance += L.bulletChanceIncrease; break;
            case "ProjectileShotSize": bulletSize += L.bulletSizeIncrease; break;
            // The rest (double explosion size, two electricity anomalies, more explosions, eye gems, three bullets) only mark the node bought.
        }
    }

    /// <summary>
    /// Multiplies each chance in the shared artifact array in place: an increase of 0.5 turns 4
    /// into 6, then 9. Both the artifact spawn chance family and the "ItemEqualsAddSecond" stem
    /// come here, and their factors multiply.
    /// </summary>
    static void ScaleArtifactChances()
    {
        var chances = Artifacts.artifactChances;
        for (int i = 0; i < chances.Length; i++) chances[i] *= L.artifactIncreaseChance + 1f;
    }

    // After the node's flag and count: the mastery markers, and the ores-per-bar texts.
    void NodeFollowUp(int node)
    {
        var n = Nodes[node];
        if (n.Family == SkillTreeFamily.MasteryPoint)
        {
            exclamationMark_mastery1?.SetActive(true);
            exclamationMark_mastery2?.SetActive(true);
        }
        else if (n.Stem is "2OresToCraftBar" or "1OresToCraftBar") locScript?.NoChangeStrings();
    }
}
