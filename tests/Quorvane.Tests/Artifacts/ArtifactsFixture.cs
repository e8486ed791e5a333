using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The whole game as the window builds it, with the artifacts manager at hand and finds made by real rocks.</summary>
public abstract class ArtifactsFixture : WorldsFixture
{
    protected static Artifacts A => Scene.Current.FindFirst<Artifacts>(includeInactive: true)!;

    /// <summary>
    /// A rock from the pool that grows in as the session's marked rock holding artifact
    /// <paramref name="index"/>: two sessions counted, every gate open, that artifact's chance 1 and
    /// every other 0.
    /// </summary>
    protected RockMechanics Mark(int index)
    {
        Stats.miningSessions = 2;
        for (int w = 2; w <= 12; w++) Worlds.UnlockedOf(w) = true;
        TabScenes.isTheMarketUnlocked = TabScenes.isTheAnvilUnlocked = true;
        SkillTree.STU_Molotov1_IsPurchased = SkillTree.STU_Anomaly_ElectricitySpawn_IsPurchased = SkillTree.STU_Anomaly_FlamePuddle_IsPurchased = true;
        Array.Fill(Artifacts.artifactChances, 0f);
        Artifacts.artifactChances[index] = 1f;
        var rock = ObjectPool.instance!.GetRockFromPool();
        rock.Transform.Position = new Vector3(1.5f, -0.8f, 0f);
        Host.Advance(0.5f);
        var mechanics = rock.GetComponent<RockMechanics>()!;
        Assert.True(mechanics.artifactSpawnOnThisRock);
        Assert.True(Artifacts.SpawnedFlag(index));
        return mechanics;
    }

    /// <summary>The marked rock breaks (its artifact step), and one frame runs: the find has been recorded.</summary>
    protected void Break(RockMechanics rock)
    {
        rock.CheckArtifactSpawned();
        Host.Step();
    }

    protected void Find(int index) => Break(Mark(index));

    /// <summary>Saves, then starts a new game process on the same store; past the iris and the collection's start-up.</summary>
    protected void SaveAndRestart()
    {
        DataPersistenceManager.instance!.SaveGame();
        Host.Quit();
        StaticState.Restore();
        NewHost(Store);
        StartGame();
    }

    protected static bool Shown(SceneObject? o) => o != null && o.ActiveSelf;
}
