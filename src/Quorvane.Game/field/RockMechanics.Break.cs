/*
 * Pays out a broken rock. DamageRock calls BreakRock once the health is gone; BreakRock advances
 * the per-rock counters, settles the double-drop bonuses, grants experience, records the break and
 * drops ores and gems before the object goes back to the pool. Ordinary drops become pooled
 * pop-ups through Place, or are credited directly when a cap is reached or there is no pool.
 * SpawnBombs stands apart: pickaxe hits call it to put a bomb at the rock. Progress counters such
 * as satchelCount are static, so all rocks share them.
 */
namespace Quorvane.Game;

public partial class RockMechanics
{
    /// <summary>From this many ore pop-ups on screen, ores are credited without flying.</summary>
    public const int OrePopUpCap = 235;

    /// <summary>From this many gem pop-ups on screen, gems are credited without flying.</summary>
    public const int GemPopUpCap = 70;

    /// <summary>From this many break particles on screen, no more are shown.</summary>
    public const int BreakParticleCap = 200;

    /// <summary>
    /// Turns a broken rock into what it holds: counters, experience, the particle, ores (in a
    /// session only), gems, the artifact; then gives it back to the pool. Runs once per hand-out.
    /// </summary>
    public void BreakRock(bool instaOrCrit)
    {
        overlappingScript?.PlaySoundRockBreaking(1, Clock.Time);

        int u;
        // The four totals grow by their per-rock step times the number of uses, so two uses add
        // two steps for each broken rock.
        if ((u = FieldKinds.Uses(23)) >= 1) TheMarket.totalOreMushroom += TheMarket.mushroomOreMultiplierPerRock * u;
        if ((u = FieldKinds.Uses(24)) >= 1) TheMarket.totalGemMushroom += TheMarket.mushroomGemMultiplierPerRock * u;
        if ((u = FieldKinds.Uses(25)) >= 1) TheMarket.totalDamageMushroom += TheMarket.mushroomDamageMultiplierPerRock * u;
        if ((u = FieldKinds.Uses(26)) >= 1) TheMarket.totalXpMushroom += TheMarket.mushroomXpMultiplierPerRock * u;

        // Raises experience and repeats the ore drop, but leaves gems alone. The && below means
        // satchelCount advances only once the satchel is found.
        bool doubleDrop = false;
        if (Artifacts.satchel_found && CountsUp(ref LocalizationScript.satchelCount, LocalizationScript.satchelCountTotal))
            doubleDrop = true;

        // This roll and the three rune counters are independent, so one break can ask for up to
        // four extra rocks.
        if (FieldKinds.Roll(SkillTree.rockSpawnWhenMinedChance)) SpawnExtraRock();

        if (Artifacts.stonerune_found && CountsUp(ref LocalizationScript.stoneRuneCount, LocalizationScript.stoneRuneCounTotal))
            SpawnExtraRock();
        if (Artifacts.goldrune_found && CountsUp(ref LocalizationScript.goldRuneCount, LocalizationScript.goldRuneCountTotal))
            SpawnExtraRock();
        if (Artifacts.diamondrune_found && CountsUp(ref LocalizationScript.diamondRuneCount, LocalizationScript.diamondRuneCountTotal))
            SpawnExtraRock();

        bool fistDouble = false;
        // The roll is taken only when a crit or insta hit broke the rock. fistDouble is kept apart
        // from doubleDrop because it also adds a gem.
        if (instaOrCrit && Artifacts.fistsculpture_found && FieldKinds.Roll(LocalizationScript.fistCritDoubleChance))
        {
            fistDouble = true;
            doubleDrop = true;
        }

        SetMiningSceen.rocksMinedThisRound++;
        AdvancePickaxeCounters();
        GrantExperience(doubleDrop);

        FreezeBody();
        RockBreakParticle();

        int f = isDoubleInSize ? Worlds.rockDoubleSizeIncrease : 1;
        // The pickaxe or a bullet can break a rock outside a session; that rock still pays
        // experience and any gem, but no ores.
        if (SetMiningSceen.isInMiningSession) DropOres(f, doubleDrop);
        if (didGemSpawn) DropGems(f, fistDouble);

        // Reads this rock's artifactSpawnOnThisRock, so it has to run before the object is handed
        // back for reuse.
        CheckArtifactSpawned();

        SetMiningSceen.totalRocksOnScreen--;
        if (ObjectPool.instance != null) ObjectPool.instance.ReturnRockFromPool(Object);
        else Object.SetActive(false);
    }

    /// <summary>Every-n-th counter: true when this step reaches the total, and the count restarts at 1.</summary>
    static bool CountsUp(ref int count, int total)
    {
        // With a total of 5, a count of 0 needs five calls to return true; after that it restarts
        // at 1, so every fourth call does.
        int n = count + 1;
        if (n >= total)
        {
            count = 1;
            return true;
        }
        count = n;
        return false;
    }

    void SpawnExtraRock()
    {
        // The row, from 0 to totalRowAmount - 1, must be set before the placement call. Outside a
        // session it is still drawn, but no rock is placed.
        SetMiningSceen.tileWaveNumber = Rng.Range(0, SetMiningSceen.totalRowAmount);
        if (SetMiningSceen.isInMiningSession) PlaceOneRock();
    }

    // The session's row placement puts the extra rock on the field.
    partial void PlaceOneRock();

    static void AdvancePickaxeCounters()
    {
        // Each counter moves only while its own pickaxe is active. Pickaxes 8 and 20 raise a flag
        // that stays set here, while 15 starts over and tallies how often it got there.
        if (FieldKinds.PickaxeActive(8))
        {
            TheAnvil.pickaxe8RocksMined++;
            if (TheAnvil.pickaxe8RocksMined >= TheAnvil.pickaxe8RocksMinedThreshold) TheAnvil.pickaxe8ThresholdReached = true;
        }
        if (FieldKinds.PickaxeActive(15))
        {
            TheAnvil.pickaxe15RocksMined++;
            if (TheAnvil.pickaxe15RocksMined >= TheAnvil.pickaxe15RocksMinedThreshold)
            {
                TheAnvil.pickaxe15RocksMined = 0;
                TheAnvil.pickaxe15TimesHitThreshold++;
            }
        }
        if (FieldKinds.PickaxeActive(22)) TheAnvil.pickaxe22OreMultiplierMAX += TheAnvil.pickaxe22OreXpMultiplier;
        if (FieldKinds.PickaxeActive(20))
        {
            TheAnvil.pickaxe20RocksMined++;
            if (TheAnvil.pickaxe20RocksMined >= TheAnvil.pickaxe20RocksMinedThreshold) TheAnvil.pickaxe20ThresholdReached = true;
        }
    }

    void GrantExperience(bool doubleDrop)
    {
        // Counted here, so this method must run once per break.
        if (isDoubleInSize) Stats.bigRocksMined++;
        int grants = ExperienceGrants(doubleDrop);
        for (int i = 0; i < grants; i++) levelScript?.GiveXP(false);
    }

    /// <summary>How many experience grants this break makes.</summary>
    internal int ExperienceGrants(bool doubleDrop)
    {
        // A small rock without a gem, broken with a double drop after an anomaly hit, gets 0 + 1 +
        // 2 = 3 grants. A big one with a size factor of 2 gets 2 * (1 + 2) = 6.
        int extra = (doubleDrop ? 1 : 0) + (hitByAnomalies ? 1 : 0);
        if (isDoubleInSize) return Worlds.rockDoubleSizeIncrease * (1 + extra);
        int gemBonus = SkillTree.STU_GemRocksGiveMoreXP_IsPurchased && didGemSpawn ? 4 : 0;
        return gemBonus + 1 + extra;
    }

    void DropOres(int f, bool doubleDrop)
    {
        // Rainbow rocks leave early, so doubleDrop does not touch them. A size factor of 2 plus an
        // anomaly hit gives three passes.
        if (isRainbwoRock)
        {
            int passes = f + (hitByAnomalies ? 1 : 0);
            for (int pass = 0; pass < passes; pass++) RainbowPass();
            return;
        }
        int n;
        if (isChunk) n = Times(SkillTree.materialsFromChunkRocks, f);
        else if (isFull) n = Times(SkillTree.materialsFromFullRocks, f);
        else
        {
            // Only a plain rock, neither chunk nor full, can have its single ore doubled by this
            // roll.
            int salad = FieldKinds.Uses(18);
            int d = salad >= 1 && FieldKinds.Roll(TheMarket.rockSaladDoubleOreDropChance * salad) ? 2 : 1;
            n = d * f;
        }
        SpawnMaterialPopUp(n);
        // The anomaly doubling happens inside each call: a chunk worth 3 at size factor 2 makes n
        // = 6, an anomaly hit turns that into 12, and the second call brings it to 24.
        if (doubleDrop) SpawnMaterialPopUp(n);
    }

    // A rainbow pass drops one of every unlocked metal and gem, past every cap.
    void RainbowPass()
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        for (int j = 1; j <= 16; j++)
        {
            var at = Transform.Position + PopUpOffset();
            // Metal 1 is gold, which has no unlock test; the other metals and all gems must be
            // unlocked. Both pop-ups of one index share a position.
            if (j == 1 || FieldKinds.IsRocksSpawning(j)) Place(pool.GetOrePopUpFromPool(), at, j);
            if (FieldKinds.IsGemPurchased(j)) Place(pool.GetGemsPopUpFromPool(), at, j);
        }
    }

    static void Place(SceneObject popUp, Vector3 at, int index)
    {
        // The scale is the only way the kind index reaches the pop-up here, so a different scale
        // would lose which metal or gem it stands for.
        float c = FieldKinds.ScaleCode(index);
        popUp.Transform.LocalScale = new Vector3(c, c, 0f);
        popUp.Transform.Position = at;
    }

    static Vector3 PopUpOffset() => new(Rng.Range(-0.52f, 0.52f), Rng.Range(0.40f, 0.62f), 0f);

    // A count from a damaged save must not wrap into a negative drop.
    static int Times(int a, int b) => (int)Math.Clamp((long)a * b, int.MinValue, int.MaxValue);

    /// <summary>n ores of the rock's metal (gold for a plain rock), twice as many after an anomaly hit.</summary>
    public void SpawnMaterialPopUp(int n)
    {
        // Doubled per call, through Times so that a huge count stays at int.MaxValue.
        if (hitByAnomalies) n = Times(n, 2);
        int material = MaterialIndex;
        bool plain = material == 0;
        // Index 0 marks a plain rock and pays gold. The plain flag remembers this, because only
        // plain rocks may swap ores below.
        if (plain) material = 1;
        var pool = ObjectPool.instance;
        int creditedPastCap = 0;
        for (int i = 0; i < n; i++)
        {
            if (SetMiningSceen.totalOresOnScreen >= OrePopUpCap || pool == null)
            {
                // Past the cap each ore is credited on its own; a count no rock can drop (a damaged
                // save) credits the rest in one go instead of holding the frame.
                if (++creditedPastCap > OrePopUpCap)
                {
                    // n - i includes the current ore. With n = 1000 and the cap already full, 235
                    // ores are credited singly and this call gives the remaining 765.
                    oreGemsCoinsScript?.GiveOres(material, n - i);
                    break;
                }
                oreGemsCoinsScript?.GiveOres(material, 1);
                continue;
            }
            var popUp = pool.GetOrePopUpFromPool();
            int index = material;
            int salad = FieldKinds.Uses(19);
            if (plain && salad >= 1 && FieldKinds.Roll(TheMarket.oreSaladRandomOreInsteadOfGoldChance * salad))
            {
                // k = 0 keeps gold and k = 3 means metal 4; a metal that is still locked also
                // falls back to gold.
                int k = Rng.Range(0, SkillTree.totalMaterialRocksSpawning);
                if (k >= 1 && k <= 15 && FieldKinds.IsRocksSpawning(k + 1)) index = k + 1;
            }
            Place(popUp, Transform.Position + PopUpOffset(), index);
        }
    }

    void DropGems(int f, bool fistDouble)
    {
        int extra = 0;
        // The crystal counter advances only on breaks that hold a gem, since DropGems is not
        // called otherwise.
        if (Artifacts.crystal_found && CountsUp(ref LocalizationScript.crystalCount, LocalizationScript.crystalCountTotal))
            extra = 1;
        // At size factor 2 with the fist bonus, the crystal and an anomaly hit, this is 1 + 1 + 2
        // + 1 = 5 gems.
        int gems = (fistDouble ? 1 : 0) + extra + f + (hitByAnomalies ? 1 : 0);
        int gem = GemIndex;
        var pool = ObjectPool.instance;
        for (int i = 0; i < gems; i++)
        {
            if (SetMiningSceen.totalGemsOnScreen < GemPopUpCap && pool != null)
                Place(pool.GetGemsPopUpFromPool(), Transform.Position + PopUpOffset(), gem);
            else oreGemsCoinsScript?.GiveGems_ThisRound(gem, 1);
            Stats.totalGemsMined += 1;
            FieldKinds.GemMined(gem)++;
            // The marker stuck to the rock goes back with the first gem; the statistics above
            // count every gem, flying or credited.
            if (i == 0) GiveBackGem();
        }
    }

    void GiveBackGem()
    {
        // currentGem keeps its reference after the return, so returnedGem is what stops the same
        // marker from entering the pool twice.
        if (returnedGem || !SceneObject.Exists(currentGem)) return;
        currentGem!.Transform.SetParent(originalRockParent, keepWorld: true);
        ObjectPool.instance?.ReturnGemStuckRockToPool(currentGem);
        returnedGem = true;
    }

    /// <summary>
    /// Indexed by bomb number, which starts at 1, so entry 0 is not used.
    /// </summary>
    static readonly (float Base, float Largest)[] BombSizes = { (0f, 0f), (0.4f, 1.0f), (0.4f, 0.9f), (0.55f, 1.1f) };

    /// <summary>A bomb at the rock: 1 molotov, 2 dynamite, 3 big bomb, each below its own cap.</summary>
    public void SpawnBombs(int bombNumber)
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        SceneObject bomb;
        switch (bombNumber)
        {
            // A bomb over its cap, or an unknown number, leaves through default before the
            // gunpowder and detonator counts change.
            case 1 when SpawnProjectiles.molotovesOnScreen <= 27: bomb = pool.GetMolotovFromPool(); break;
            case 2 when SpawnProjectiles.dynamitesOnScreen <= 9: bomb = pool.GetDynamiteFromPool(); break;
            case 3 when SpawnProjectiles.bigBombsOnScreen <= 9: bomb = pool.GetBigBombFromPool(); break;
            default: return;
        }
        bomb.Transform.Position = Transform.Position;
        int gunpowder = FieldKinds.Uses(14);
        // Raised before the size is worked out, so this bomb already benefits.
        if (gunpowder >= 1) TheMarket.totalGunpowderIncrease += TheMarket.gunpowderMultiplier * gunpowder;
        var size = BombSizes[bombNumber];
        // A molotov with a total of 1 becomes 0.4 * 1.5 = 0.6; from a total of 3 on it stays at
        // its largest size, 1.0.
        float s = MathF.Min(size.Largest, size.Base * (1f + 0.5f * TheMarket.totalGunpowderIncrease));
        bomb.Transform.LocalScale = new Vector3(s, s, 0f);
        if (Artifacts.detonator_found) LocalizationScript.detonatorCount++;
    }

    /// <summary>Counts the broken rock in the statistics and shows the break particle below its cap.</summary>
    public void RockBreakParticle()
    {
        // The statistics come before the particle cap, so a crowded screen does not lose counts.
        // The loop stops at the first flag it finds, so one metal at most is counted.
        Stats.totalRocksMined++;
        for (int m = 1; m <= 16; m++)
        {
            if (chunkFlags[m]) { FieldKinds.ChunkMined(m)++; break; }
            if (fullFlags[m]) { FieldKinds.FullMined(m)++; break; }
        }
        if (isRainbwoRock) Stats.rainbowRocksMined++;

        if (SpawnProjectiles.brokenRocksOnScreen >= BreakParticleCap || ObjectPool.instance == null) return;
        SpawnProjectiles.brokenRocksOnScreen++;
        var particle = ObjectPool.instance.GetRockBreakFromPool();
        particle.Transform.Position = Transform.Position;
        float s = Rng.Range(12f, 14f);
        if (isDoubleInSize) s = Rng.Range(20f, 23f);
        particle.Transform.LocalScale = new Vector3(s, s, 0f);
    }
}
