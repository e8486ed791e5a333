/*
 * Puts one object of a requested spawn kind into play on behalf of SelectRandomActiveRock, which
 * draws the rock and calls HandOutHazard. That method takes the object from the pool, raises its
 * statistic and places it at the rock, in fixed field pixels or through the mining screen; kinds
 * it does not list go on to HandOutMovers. Sizes are either set at once by SetScale or grown by
 * ScaleObject, and many are raised by the environmental buff. The anomaly kinds also share a
 * growth total that AnomalyDrink raises and ResetUnderCover clears.
 */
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

    /// <summary>
    /// The caller has already made sure that a session runs and that the kind lies in 1..23 and is
    /// not 19. A missing pool ends the call before anything is counted. Kinds with a cap also
    /// return before their statistic and the pool, so a refused hand-out leaves no trace.
    /// </summary>
    partial void HandOutHazard(int projectileType, SceneObject rock)
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        // The buff is a fraction, not a percentage: 0.2 gives f = 1.2, so a meteor gets scale 5 *
        // 1.2 = 6. The same value shortens the wait in CheckEnvironmentalSpawns, so it makes
        // hazards both larger and more frequent.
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
                // The cap is tested before the pool is asked, because an object taken first would
                // be out in the field without a place or size. The same order holds for the other
                // capped kinds.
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
                // Only the rock's x and y are used here; z is forced to 0, whereas the other kinds
                // placed at the rock keep its z.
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
                // Worlds outside 1..13 get a reach of 0, which puts the beam at the centre instead
                // of reading past the table.
                float reach = w >= 1 && w < BeamReach.Length ? BeamReach[w] : 0f;
                float d = reach > 0f ? Rng.Range(-reach, reach) : 0f;
                // One drawn number serves as both x and y, so the beam slides along the diagonal:
                // in world 3 a draw of -40 places it at (-40, -40).
                o.Transform.LocalPosition = new Vector3(d, d, 0f);
                break;
            case 14:
                // Only the flag, the pool call and the count happen here; the drawn rock is not
                // used, and neither place nor scale is set.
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
                // Drawn whether or not the blue ring is found, so the ring does not change how
                // many random numbers this kind uses. Kind 18 differs: it draws only once the ring
                // is found.
                float r = Rng.Range(0f, 100f);
                float size = projectileType == 16 ? SkillTree.flameAnomalySize : SkillTree.electricityAnomalySize;
                // With no drink growth and a tree size of 0.2 the scale is (0 + 0.2 + 1) * 1.1 =
                // 1.32, and a blue ring hit then replaces it with three times that, 3.96.
                float s = (b + size + 1f) * 1.1f;
                SetScale(o, s);
                o.Transform.Position = at;
                if (Artifacts.bluering_found && r < LocalizationScript.blueRingChance) SetScale(o, 3f * s);
                break;
            case 18:
                // Called once per anomaly, since each call can raise the shared total; a second
                // call for the same object would count the drink twice.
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
                // The ring is centred on the circle object rather than on the drawn rock; without
                // a circle it stays where the pool left it.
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
                // Growth comes after the mining screen has had the object, as GrowIn leaves an
                // object that is not active in the hierarchy at scale zero.
                ScaleObject(true, o, Rng.Range(0.7f, 0.75f));
                break;
            default:
                // Only kinds 4, 6, 7 and 11 get here, because 19 is handled by the caller.
                HandOutMovers(projectileType, rock);
                break;
        }
    }

    // The chess piece's eight squares (field pixels), by the drawn number.
    static readonly Vector2[] ChessSquares =
    {
        new(-1f, 253f), new(-67f, 219f), new(-130f, 187f), new(-194f, 155f), new(-258f, 122f), new(-323f, 91f), new(-387f, 58f), new(-452f, 26f),
    };

    // Ice blocks, dark clouds, eels and chess pieces: placed by the spawner in field pixels or on a row.
    void HandOutMovers(int projectileType, SceneObject rock)
    {
        // HandOutHazard has already returned on a missing pool; any new caller must check for it
        // too.
        var pool = ObjectPool.instance!;
        float f = 1f + Worlds.environmentalBuffPercent;
        switch (projectileType)
        {
            case 4:
                if (iceBlocksCount >= iceBlocksMAX) return;
                Stats.totalEnvironmentalSpawns++;
                OnRow(pool.GetIceBlockFromPool(), false, 0.5f * f);
                break;
            case 6:
            {
                Stats.totalEnvironmentalSpawns++;
                var cloud = pool.GetDarkCloudFromPool();
                cloud.Transform.LocalPosition = new Vector3(-1041f, 429f, 0f);
                SetScale(cloud, Rng.Range(0.9f, 1.1f));
                break;
            }
            case 7:
            {
                Stats.totalEnvironmentalSpawns++;
                var eel = pool.GetUnderwaterObjectFromPool();
                float y = Rng.Range(-200f, 200f);
                bool fromRight = Rng.Range(0, 2) == 1;
                // Side and facing come from the same draw: from the right the eel starts at x =
                // 1041 unturned, from the left at -1041 turned half round the y axis.
                eel.Transform.LocalRotation = fromRight ? Quaternion.Identity : Transform.FromEuler(0f, 180f, 0f);
                eel.Transform.LocalPosition = new Vector3(fromRight ? 1041f : -1041f, y, 0f);
                SetScale(eel, Rng.Range(10f, 11f) * f);
                break;
            }
            case 11:
            {
                Stats.totalEnvironmentalSpawns++;
                var piece = pool.GetChessPiecesFromPool();
                // The upper bound of a whole-number draw is excluded, so 0..7 covers the eight
                // squares; change it together with the table.
                var square = ChessSquares[Rng.Range(0, 8)];
                piece.Transform.LocalPosition = new Vector3(square.X, square.Y, 0f);
                ScaleObject(true, piece, 0.75f * f);
                break;
            }
        }
    }

    /// <summary>
    /// Takes effect at once and sets z to 0, while ScaleObject grows all three axes to the size.
    /// </summary>
    static void SetScale(SceneObject o, float s) => o.Transform.LocalScale = new Vector3(s, s, 0f);

    /// <summary>
    /// The mining screen gets the object first and the growth starts afterwards. Without a mining
    /// screen the object still grows, at whatever place it had from the pool.
    /// </summary>
    void OnRow(SceneObject o, bool isFireworkBox, float size)
    {
        setMiningScreenScript?.SpawnEnvironmentalStuff(o, isFireworkBox, false);
        ScaleObject(true, o, size);
    }

    // Every anomaly while the drink is used grows the ones after it, until the wipe clears the growth.
    static float AnomalyDrink()
    {
        int uses = FieldKinds.Uses(AnomalyDrinkItem);
        // The total rises before it is returned, so an anomaly profits from its own step as well.
        // With two drinks and a step of 0.05, the first anomaly gets 0.1 and the second 0.2.
        // Without drinks the total is returned unchanged.
        if (uses > 0) TheMarket.totalAnomalyBottleIncrease += TheMarket.anomalyDrinkSizeIncreasePerAnomaly * uses;
        return TheMarket.totalAnomalyBottleIncrease;
    }

    /// <summary>The snake eye's local place in world 1..13 for side 0 or 1, in field pixels; (0, 0) elsewhere.</summary>
    public static Vector3 EyePlace(int world, int side)
    {
        // Also keeps the empty entry at index 0 from being used, so the table can be indexed by
        // world number directly.
        if (world < 1 || world >= EyePlaces.Length) return Vector3.Zero;
        var p = EyePlaces[world];
        int x = Rng.Range(p.XFrom, p.XTo);
        // Outer worlds store only the right-hand range and mirror it: in world 7 a drawn 300
        // becomes -300 on side 0 and stays 300 on side 1. In the other worlds the range already
        // spans both halves and the side is ignored.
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
        // RollEverySecond hands out no beam while this flag is up, so lowering it lets a later
        // roll bring one.
        isBeamofDestructionActive = false;
        isThorsHammerActive = false;
        TheMarket.totalGunpowderIncrease = 0f;
        // AnomalyDrink only ever adds to this total, so without the reset the growth of one
        // session would carry into the next.
        TheMarket.totalAnomalyBottleIncrease = 0f;
    }
}
