namespace Quorvane.Game;

// Each spawn kind taken from the pool, counted, placed and sized.
public partial class SpawnProjectiles
{
    // Half the reach of the beam of destruction's diagonal by world 1..13, in field pixels.
    static readonly float[] BeamReach = { 0f, 55f, 55f, 75f, 85f, 85f, 95f, 105f, 110f, 115f, 120f, 125f, 130f, 105f };

    // The snake eye's place by world 1..13: x from (negated on side 0 in the outer worlds), y range.
    static readonly (int XFrom, int XTo, bool Outer, int YFrom, int YTo)[] EyePlaces =
    {
        default,
        (-400, 400, false, 290, 440), (-400, 400, false, 300, 440), (-400, 400, false, 320, 440),
        (-400, 400, false, 348, 440), (-400, 400, false, 360, 440), (-400, 400, false, 380, 440),
        (185, 400, true, 310, 440), (185, 400, true, 310, 440), (250, 400, true, 330, 440),
        (265, 400, true, 360, 440), (315, 400, true, 360, 440), (340, 400, true, 362, 440),
        (-400, 400, false, 375, 440),
    };

    /// <summary>The market's anomaly drink entry in the item table.</summary>
    public const int AnomalyDrinkItem = 15;

    partial void HandOutHazard(int projectileType, SceneObject rock)
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        float f = 1f + Worlds.environmentalBuffPercent;
        var at = rock.Transform.Position;
        SceneObject o;
        switch (projectileType)
        {
            case 1:
                Stats.oreBeamsSpawned++;
                o = pool.GetBeamOfLightFromPool();
                o.Transform.Position = at;
                SetScale(o, 2f);
                break;
            case 2:
                Stats.totalEnvironmentalSpawns++;
                o = pool.GetMeteorFromPool();
                o.Transform.Position = at;
                SetScale(o, 5f * f);
                break;
            case 3:
                if (barrelCount >= barrelMAX) return;
                Stats.totalEnvironmentalSpawns++;
                OnRow(pool.GetToxicBarrelFromPool(), false, 0.55f * f);
                break;
            case 5:
                if (fireworkboxCount >= fireworkboxMAX) return;
                Stats.totalEnvironmentalSpawns++;
                OnRow(pool.GetFireworkBoxFromPool(), true, 0.55f * f);
                break;
            case 8:
                if (mushroomCount >= mushroomMAX) return;
                Stats.totalEnvironmentalSpawns++;
                OnRow(pool.GetPoisonMushroomFromPool(), false, Rng.Range(0.4f * f, 0.45f * f));
                break;
            case 9:
                Stats.totalEnvironmentalSpawns++;
                o = pool.GetFallingStarFromPool();
                o.Transform.Position = new Vector3(at.X, at.Y, 0f);
                SetScale(o, 4f * f);
                break;
            case 10:
                if (moneyBagsCount >= moneyBagsMAX) return;
                Stats.totalEnvironmentalSpawns++;
                OnRow(pool.GetTreasureBagFromPool(), false, Rng.Range(0.8f * f, 0.85f * f));
                break;
            case 12:
                if (glitchyRockCount >= glitchyRockMAX) return;
                Stats.totalEnvironmentalSpawns++;
                OnRow(pool.GetGlitchyRockFromPool(), false, Rng.Range(0.7f * f, 0.75f * f));
                break;
            case 13:
                o = pool.GetBeamOfDestructionFromPool();
                Stats.beamOfDestructionsSpawned++;
                SetScale(o, Rng.Range(3f, 3.1f));
                int w = Worlds.levelSelected;
                float reach = w >= 1 && w < BeamReach.Length ? BeamReach[w] : 0f;
                float d = reach > 0f ? Rng.Range(-reach, reach) : 0f;
                o.Transform.LocalPosition = new Vector3(d, d, 0f);
                break;
            case 14:
                isThorsHammerActive = true;
                pool.GetThorsHammerFromPool();
                Stats.mjolnirSpawned++;
                break;
            case 15:
                Stats.totalEyeAnomalySpawned++;
                o = pool.GetSnakeEyeFromPool();
                SetScale(o, 1.15f);
                o.Transform.LocalPosition = EyePlace(Worlds.levelSelected, Rng.Range(0, 2));
                break;
            case 16:
            case 17:
                if (projectileType == 16) Stats.totalFlamePuddleAnomalySpawned++;
                else Stats.totalElectricityAnomalySpawned++;
                o = projectileType == 16 ? pool.GetFireAnomalyFromPool() : pool.GetElectricityAnomalyFromPool();
                float b = AnomalyDrink();
                float r = Rng.Range(0f, 100f);
                float size = projectileType == 16 ? SkillTree.flameAnomalySize : SkillTree.electricityAnomalySize;
                float s = (b + size + 1f) * 1.1f;
                SetScale(o, s);
                o.Transform.Position = at;
                if (Artifacts.bluering_found && r < LocalizationScript.blueRingChance) SetScale(o, 3f * s);
                break;
            case 18:
                float bottle = AnomalyDrink();
                Stats.totalExplosionAnomalySpawned++;
                o = pool.GetExplosionAnomalyFromPool();
                float e = bottle + SkillTree.explosionAnomalySize + 1f;
                SetScale(o, e);
                o.Transform.Position = at;
                if (Artifacts.bluering_found && Rng.Range(0f, 100f) < LocalizationScript.blueRingChance) SetScale(o, 3f * e);
                break;
            case 20:
                Stats.bulletsShot++;
                SetScale(pool.GetBulletFromPool(), 1f + SkillTree.bulletSize);
                break;
            case 21:
                o = pool.GetZonicRingFromPool();
                if (circleObject != null) o.Transform.Position = circleObject.Transform.Position;
                SetScale(o, 0.5f);
                break;
            case 22:
                o = pool.GetPurpleLightningBeamFromPool();
                o.Transform.Position = at;
                SetScale(o, 1.15f);
                break;
            case 23:
                o = pool.GetHaloFromPool();
                Stats.haloSpawned++;
                setMiningScreenScript?.SpawnEnvironmentalStuff(o, false, true);
                ScaleObject(true, o, Rng.Range(0.7f, 0.75f));
                break;
            default:
                HandOutMovers(projectileType, rock);
                break;
        }
    }

    // Ice blocks, dark clouds, eels and chess pieces come with the shooters and movers.
    partial void HandOutMovers(int projectileType, SceneObject rock);

    static void SetScale(SceneObject o, float s) => o.Transform.LocalScale = new Vector3(s, s, 0f);

    void OnRow(SceneObject o, bool isFireworkBox, float size)
    {
        setMiningScreenScript?.SpawnEnvironmentalStuff(o, isFireworkBox, false);
        ScaleObject(true, o, size);
    }

    // Every anomaly while the drink is used grows the ones after it, until the wipe clears the growth.
    static float AnomalyDrink()
    {
        int uses = FieldKinds.Uses(AnomalyDrinkItem);
        if (uses > 0) TheMarket.totalAnomalyBottleIncrease += TheMarket.anomalyDrinkSizeIncreasePerAnomaly * uses;
        return TheMarket.totalAnomalyBottleIncrease;
    }

    /// <summary>The snake eye's local place in world 1..13 for side 0 or 1, in field pixels; (0, 0) elsewhere.</summary>
    public static Vector3 EyePlace(int world, int side)
    {
        if (world < 1 || world >= EyePlaces.Length) return Vector3.Zero;
        var p = EyePlaces[world];
        int x = Rng.Range(p.XFrom, p.XTo);
        if (p.Outer && side == 0) x = -x;
        int y = Rng.Range(p.YFrom, p.YTo);
        return new Vector3(x, y, 0f);
    }

    /// <summary>
    /// While the screen is covered: no bomb, break particle or crit effect is left in play, no beam
    /// of destruction or hammer is out, and the market's per-session growth starts again.
    /// </summary>
    public static void ResetUnderCover()
    {
        molotovesOnScreen = 0;
        dynamitesOnScreen = 0;
        bigBombsOnScreen = 0;
        brokenRocksOnScreen = 0;
        totalCritEffectsOnscreen = 0;
        isBeamofDestructionActive = false;
        isThorsHammerActive = false;
        TheMarket.totalGunpowderIncrease = 0f;
        TheMarket.totalAnomalyBottleIncrease = 0f;
    }
}
