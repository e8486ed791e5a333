namespace Quorvane.Game;

public partial class RockMechanics
{
    /// <summary>
    /// Whether this rock becomes the session's marked rock: a walk over the artifacts in index
    /// order, each behind its own gate, until one is marked. Never before the second session.
    /// </summary>
    public void CheckArtifactSpawn()
    {
        if (Stats.miningSessions < 2) return;
        float m = ArtifactMultiplier();
        var chances = Artifacts.artifactChances;
        for (int i = 0; i < 36; i++)
        {
            if (Artifacts.oneArtifactSpawned) break;
            if (Artifacts.FoundFlag(i) || !ArtifactGate(i)) continue;
            float chance = chances != null && i < chances.Length ? chances[i] : 0f;
            if (Rng.Range(0f, ArtifactDrawTop(i)) < m * chance)
            {
                Artifacts.oneArtifactSpawned = true;
                Artifacts.SpawnedFlag(i) = true;
                artifactSpawnOnThisRock = true;
            }
        }
        if (!artifactSpawnOnThisRock) return;
        if (artifactStuckParent != null)
        {
            artifactStuckParent.Transform.SetParent(Transform, keepWorld: false);
            artifactStuckParent.Transform.LocalScale = new Vector3(0.55f, 0.55f, 0f);
            artifactStuckParent.Transform.LocalPosition = Vector3.Zero;
        }
        artifactScript?.SetArtifactstuckIcon();
    }

    /// <summary>1 + artifact rune + pickaxe 7 + 10000 once the ending has been played.</summary>
    public static float ArtifactMultiplier()
    {
        int rune = FieldKinds.Uses(12);
        float r = rune >= 1 ? TheMarket.artifactRuneSpawnChanceMultiplier * rune : 0f;
        float p = FieldKinds.PickaxeActive(7) ? TheAnvil.pickaxe7ArtifactIncrease : 0f;
        float e = TheEnding.isEndingCompleted ? 10000f : 0f;
        return 1f + r + p + e;
    }

    /// <summary>The progress an artifact waits for before it can be rolled.</summary>
    public static bool ArtifactGate(int index)
    {
        bool bombs = SkillTree.STU_Molotov1_IsPurchased || SkillTree.STU_BigBombDamage_IsPurchased || SkillTree.STU_Dynamite1_IsPurchased;
        bool anomalies = SkillTree.STU_Anomaly_ElectricitySpawn_IsPurchased || SkillTree.STU_Anomaly_FlamePuddle_IsPurchased || SkillTree.isExplosionAnomalySpawning;
        return index switch
        {
            3 => SkillTree.STU_Molotov1_IsPurchased || SkillTree.STU_Anomaly_FlamePuddleDamage_IsPurchased,
            8 => SkillTree.STU_Anomaly_ElectricitySpawn_IsPurchased || SkillTree.STU_Anomaly_FlamePuddleDamage_IsPurchased,
            17 or 18 or 19 => Worlds.isWorld3Unlocked,
            21 or 22 => bombs,
            23 or 29 => anomalies,
            24 => Worlds.isWorld4Unlocked,
            27 => Worlds.isWorld5Unlocked,
            28 => TabScenes.isTheMarketUnlocked && Worlds.isWorld7Unlocked,
            30 => Worlds.isWorld7Unlocked,
            31 => Worlds.isWorld10Unlocked,
            32 or 35 => Worlds.isWorld9Unlocked,
            33 => TabScenes.isTheMarketUnlocked && TabScenes.isTheAnvilUnlocked && Worlds.isWorld6Unlocked,
            34 => TabScenes.isTheMarketUnlocked && Worlds.isWorld10Unlocked,
            _ => true,
        };
    }

    /// <summary>The top of the artifact's draw: the runes and the chess piece grow likelier after enough play.</summary>
    public static float ArtifactDrawTop(int index) => index switch
    {
        17 when SetMiningSceen.timesPlayedWorld3 > 6 || SetMiningSceen.timesPlayedWorld4 > 2 => 0.094f,
        24 when SetMiningSceen.timesPlayedWorld4 > 7 || SetMiningSceen.timesPlayedWorld5 > 2 => 0.001f,
        30 when SetMiningSceen.timesPlayedWorld7 > 9 || SetMiningSceen.timesPlayedWorld8 > 1 => 0.001f,
        _ => 1f,
    };

    /// <summary>Breaking the marked rock finds its artifact.</summary>
    public void CheckArtifactSpawned()
    {
        if (!Artifacts.oneArtifactSpawned || !artifactSpawnOnThisRock) return;
        Artifacts.oneArtifactMined = true;
        for (int i = 0; i < 36; i++)
            if (Artifacts.SpawnedFlag(i)) Artifacts.FoundFlag(i) = true;
    }
}
