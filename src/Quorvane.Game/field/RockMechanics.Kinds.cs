namespace Quorvane.Game;

public partial class RockMechanics
{
    /// <summary>
    /// The kind cascade: metals from the rarest down to silver, then the rainbow, then gold,
    /// each drawn against what the chances tried before it leave of 100. The first hit wins;
    /// later draws are still taken.
    /// </summary>
    public void SetRandomRocks()
    {
        Array.Clear(chunkFlags);
        Array.Clear(fullFlags);
        isChunk = false;
        isFull = false;
        float a = 100f;
        bool hit = false;

        for (int m = 16; m >= 2; m--)
        {
            if (!FieldKinds.IsRocksSpawning(m)) continue;
            float chunk = FieldKinds.ChunkChance(m);
            if (Rng.Range(0f, a) < chunk && !hit) { MakeChunk(m); hit = true; }
            a -= chunk;
            float full = FieldKinds.FullRockChance(m);
            if (Rng.Range(0f, a) < full && !hit) { MakeFull(m); hit = true; }
            a -= full;
        }

        if (Worlds.isRainbowRocksChosen)
        {
            if (Rng.Range(0f, a) < Worlds.rainbowRockSpawnChance && !hit)
            {
                isRainbwoRock = true;
                Stats.rainbowRocksSpawned++;
                Show(rainbowRock);
                SetCurrentRocks(17);
                hit = true;
            }
            if (!hit) a -= Worlds.rainbowRockSpawnChance;
        }

        // Gold is open from the first session on, so it needs no unlock test.
        if (!hit)
        {
            if (Rng.Range(0f, a) < SkillTree.goldChunkChance) { MakeChunk(1); hit = true; }
            a -= SkillTree.goldChunkChance;
            if (Rng.Range(0f, a) < SkillTree.fullGoldRockChance && !hit) { MakeFull(1); hit = true; }
        }

        if (!hit || isChunk)
        {
            if (Rng.Range(1, 3) == 1)
                UseLook(regularRock, rockBroken1, rockBroken2, regularRock_sprite, rockBroken1Sprite, rockBroken2Sprite);
            else
                UseLook(regularRock2, rock2Broken1, rock2Broken2, regularRock_sprite2, rock2Broken1Sprite, rock2Broken2Sprite);
            // A big rock has a plain look of its own; the draw above is still taken.
            if (isDoubleInSize && bigRock != null)
                UseLook(bigRock, bigRockBroken1, bigRockBroken2, bigRockSprite, bigRockBroken1Sprite, bigRockBroken2Sprite);
            if (isChunk) StartSort(currentChunkSprite, true);
        }

        Hide(currentBrokenRock1);
        Hide(currentBrokenRock2);
        Show(currentActiveRock);
        if (!isFull) SortCurrentLook();
    }

    void MakeChunk(int m)
    {
        if (!found[m]) LookUpMetal(m);
        isChunk = true;
        chunkFlags[m] = true;
        Show(looks[m].chunkOf);
        currentChunkSprite = looks[m].chunkOfSprite;
    }

    void MakeFull(int m)
    {
        if (!found[m]) LookUpMetal(m);
        isChunk = false;
        isFull = true;
        fullFlags[m] = true;
        SetCurrentRocks(m);
    }

    /// <summary>The gem cascade from solarite down to ruby over the unlocked gems, and the stuck-gem marker.</summary>
    public void SpawnGem()
    {
        float a = 100f;
        int chosen = 0;
        for (int g = 16; g >= 1; g--)
        {
            if (!FieldKinds.IsGemPurchased(g)) continue;
            float chance = FieldKinds.GemSpawnChance(g);
            if (Rng.Range(0f, a) < chance && chosen == 0)
            {
                chosen = g;
                didGemSpawn = true;
                gemFlags[g] = true;
            }
            a -= chance;
        }
        if (chosen == 0) return;

        var pool = ObjectPool.instance;
        if (pool == null) return;
        var marker = pool.GetGemStuckRockFromPool();
        currentGem = marker;
        marker.Transform.SetParent(Transform, keepWorld: false);
        marker.Transform.LocalPosition = new Vector3(0f, Transform.LocalPosition.Y, 0f);
        float c = FieldKinds.ScaleCode(chosen);
        marker.Transform.LocalScale = new Vector3(c, c, 0f);
    }
}
