using System.Collections;

namespace Quorvane.Game;

/// <summary>Rocks, cacti and world hazards laid onto a row of the current world's grid.</summary>
public partial class SetMiningSceen
{
    static readonly Quaternion HalfTurnY = Transform.FromEuler(0f, 180f, 0f);
    const float ScaleSeconds = 0.4f;

    /// <summary>A rock or hazard lands this far off its row's line, either way (in the rock parent's units).</summary>
    const float PlacementSpread = 2f;
    const float LowestPlacementY = -PlacementSpread;

    /// <summary>
    /// The row the next placement goes to: <see cref="tileWaveNumber"/>, held within the world's rows
    /// so a stale or foreign row number never reaches past the rock parents.
    /// </summary>
    static Transform? RockParentForPlacement(Transform[] parents)
    {
        if (parents.Length == 0) return null;
        int row = tileWaveNumber;
        if (row < 0) row = 0;
        if (row >= parents.Length) row = parents.Length - 1;
        return parents[row];
    }

    /// <summary>Places up to <paramref name="count"/> rocks on the current row; nothing in the ending or while the field is over its cap.</summary>
    public void SpawnRockCount(int count)
    {
        if (count <= 0 || TabScenes.endingIsPlaying || totalRocksOnScreen > Worlds.currentMaxRocks) return;
        var pool = ObjectPool.instance;
        if (pool == null) return;
        int world = Worlds.levelSelected;
        ref readonly var field = ref SessionWorlds.Of(world);
        var parent = RockParentForPlacement(RockParentsOf(world));
        for (int i = 0; i < count; i++)
        {
            Stats.totalRocksSpawned++;
            var rock = pool.GetRockFromPool();
            var t = rock.Transform;
            if (parent != null) t.SetParent(parent, keepWorld: true);
            float x = Rng.Range(field.RockXFrom, field.RockXTo);
            float y = Rng.Range(-PlacementSpread, PlacementSpread);
            t.LocalPosition = new Vector3(x, y, 0f);
            if (originalRockParent != null) t.SetParent(originalRockParent, keepWorld: true);
            if (world == 2 && !isInMiningSession) RollCactus();
            int facing = Rng.Range(1, 3);
            if (facing == 2) t.Rotation = Quaternion.Identity;
            else if (facing == 1) t.Rotation = HalfTurnY;
        }
    }

    void RollCactus()
    {
        float u = Rng.Range(0f, 100f);
        if (Worlds.totalRocks_world2 < rocksToSpawn) rocksToSpawn = Worlds.totalRocks_world2;
        if (tileWaveNumber == timesSpawnedTHISLEVEL - 1)
        {
            if (SpawnProjectiles.totalCactusSpawned <= 0) SpawnCactus();
        }
        // A real division: with 200 rocks or more the chance is below one percent, not zero.
        else if (rocksToSpawn > 0 && u < 200f / rocksToSpawn && SpawnProjectiles.totalCactusSpawned <= 2)
        {
            SpawnCactus();
        }
    }

    /// <summary>Places one cactus on the current row of the sand world; it grows in 0.4 s.</summary>
    public void SpawnCactus()
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        SpawnProjectiles.totalCactusSpawned++;
        var cactus = pool.GetCactusFromPool();
        Stats.totalEnvironmentalSpawns++;
        var t = cactus.Transform;
        t.LocalRotation = Rng.Range(0, 2) == 0 ? HalfTurnY : Quaternion.Identity;
        var parent = RockParentForPlacement(rockParent_sand);
        if (parent != null) t.SetParent(parent, keepWorld: true);
        float x = Rng.Range(-39, 35);
        t.LocalPosition = new Vector3(x, Rng.Range(-PlacementSpread, PlacementSpread), 0f);
        if (projectileParent != null) t.SetParent(projectileParent, keepWorld: true);
        StartRoutine(ScaleObject(true, cactus, 0.65f));
    }

    /// <summary>Grows an object from nothing to <paramref name="scaleSize"/>, or shrinks it to nothing, in 0.4 s.</summary>
    public IEnumerator ScaleObject(bool scaleUp, SceneObject objectToScale, float scaleSize)
    {
        var t = objectToScale.Transform;
        Vector3 from, to;
        if (scaleUp)
        {
            from = Vector3.Zero;
            to = new Vector3(scaleSize, scaleSize, scaleSize);
            t.LocalScale = from;
        }
        else
        {
            from = t.LocalScale;
            to = Vector3.Zero;
        }
        float elapsed = 0f;
        while (elapsed < ScaleSeconds)
        {
            elapsed += Clock.Delta;
            t.LocalScale = from + (to - from) * Math.Clamp(elapsed / ScaleSeconds, 0f, 1f);
            yield return null;
        }
        t.LocalScale = to;
    }

    /// <summary>Places a hazard the spawner took from the pool on a random row of the current world.</summary>
    public void SpawnEnvironmentalStuff(SceneObject objectToSpawn, bool isFireworkBox, bool isHalo)
    {
        var t = objectToSpawn.Transform;
        t.LocalRotation = Rng.Range(0, 2) == 0 && !isHalo ? HalfTurnY : Quaternion.Identity;
        tileWaveNumber = Rng.Range(0, totalRowAmount);
        if (isFireworkBox)
        {
            // Fireworks need a row of index 2 or more; the hundredth draw is not checked.
            int draws = 0;
            while (tileWaveNumber < 2 && draws < 100)
            {
                tileWaveNumber = Rng.Range(0, totalRowAmount);
                draws++;
            }
            if (draws >= 100)
            {
                Log.Warning("Failed to find valid rock after max attempts 1");
                return;
            }
        }
        float x = Rng.Range(SessionWorlds.DefaultEnvXFrom, SessionWorlds.DefaultEnvXTo);
        float y = Rng.Range(-PlacementSpread, PlacementSpread);
        int world = Worlds.levelSelected;
        ref readonly var field = ref SessionWorlds.Of(world);
        var parent = RockParentForPlacement(RockParentsOf(world));
        if (parent != null) t.SetParent(parent, keepWorld: true);
        if (!field.HaloOnlyRange || isHalo)
        {
            x = Rng.Range(field.RockXFrom, field.RockXTo);
            y = Rng.Range(-PlacementSpread, PlacementSpread);
        }
        if (isFireworkBox)
        {
            int draws = 0;
            do
            {
                x = Rng.Range(42, -42);
                y = Rng.Range(-PlacementSpread, PlacementSpread);
                draws++;
            } while (x > 23f && draws < 100);
            if (draws >= 100)
            {
                Log.Warning("Failed to find valid rock after max attempts 2");
                return;
            }
        }
        t.LocalPosition = new Vector3(x, y, 0f);
        var common = isHalo ? haloParent : projectileParent;
        if (common != null) t.SetParent(common, keepWorld: true);
    }
}
