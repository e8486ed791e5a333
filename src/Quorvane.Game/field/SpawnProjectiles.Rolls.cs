/*
 * Drives the timed spawns: StartTimedRolls launches the endless loops, and each waits, reads the
 * current upgrades and rolls its chances. A hit goes to SelectRandomActiveRock with a spawn kind,
 * or to PlaceRockOnRandomRow for an extra rock. The loops run outside sessions too, so either they
 * test the session themselves or they rely on SelectRandomActiveRock to drop the request.
 * Adjustable waits are rewritten before each use, so a changed upgrade counts from the next wait
 * on.
 */
using System.Collections;

namespace Quorvane.Game;

// The six endless routines: the per-second rolls, the world's own hazard, the timed extra rocks,
// the destroy-random-rock collider and the lightning pickaxe. They run in every screen from start-up.
public partial class SpawnProjectiles
{
    /// <summary>
    /// These lengths never change, so all spawners can share them.
    /// </summary>
    static readonly WaitSeconds OneSecond = new(1f), SmallCirclesOn = new(2f), DestroyWindow = new(0.15f);
    /// <summary>
    /// Each spawner owns these because its loops rewrite their Seconds. Only
    /// CheckEnvironmentalSpawns uses burstWait, and never for two waits at once, so it can serve
    /// both the chess piece and the bursts.
    /// </summary>
    readonly WaitSeconds environmentalWait = new(1f), burstWait = new(0f), rockWait = new(1f), pickaxe3Wait = new(1f),
        destroyWait = new(1f), lightningWait = new(1f);

    /// <summary>
    /// Call it once per spawner: a second call would start a second set of loops and double every
    /// chance.
    /// </summary>
    partial void StartTimedRolls()
    {
        StartRoutine(CheckEvery1Second());
        StartRoutine(CheckEnvironmentalSpawns());
        StartRoutine(SpawnRockEveryXSecond());
        StartRoutine(SpawnDestroyRandomRockCollider());
        StartRoutine(SpawnRockPickaxe3());
        StartRoutine(SpawnLightningPickaxe6());
    }

    /// <summary>
    /// The wait comes first, so the first rolls fall one second after the start.
    /// </summary>
    public IEnumerator CheckEvery1Second()
    {
        while (true)
        {
            yield return OneSecond;
            RollEverySecond();
        }
    }

    /// <summary>One pass of the per-second rolls, in their fixed order.</summary>
    public void RollEverySecond()
    {
        // Used where a hit has effects beyond the hand-out, such as the star count or the small
        // circles. The rolls without it count on SelectRandomActiveRock to do nothing outside a
        // session.
        bool session = SetMiningSceen.isInMiningSession;
        if (Worlds.isOreBeamChosen && FieldKinds.Roll(Worlds.oreBeamChance)) SelectRandomActiveRock(1);
        // The flag goes up before the hand-out, also when the hand-out then does nothing.
        if (Worlds.isBeamOfDesctructionChosen && FieldKinds.Roll(Worlds.beamOfDescrutionChance) && !isBeamofDestructionActive)
        {
            // While this is up, later beam rolls are still drawn but bring nothing;
            // ResetUnderCover lowers it.
            isBeamofDestructionActive = true;
            SelectRandomActiveRock(13);
        }
        if (Worlds.isThorsHammerChosen && FieldKinds.Roll(Worlds.thorsHammerChance)) SelectRandomActiveRock(14);
        if (SkillTree.isSnakeEyeSpawning && session && FieldKinds.Roll(SkillTree.snakeEyeSpawnChance))
        {
            SelectRandomActiveRock(15);
            Pickaxe12Extra(15);
            // Counts the successful roll, not the object, so the star advances even if no active
            // rock was there.
            SetStarArtifact();
        }
        if (SkillTree.isFlameAnomalySpawning && session && FieldKinds.Roll(SkillTree.flameAnomalyChance))
        {
            SelectRandomActiveRock(16);
            Pickaxe12Extra(16);
            SetStarArtifact();
        }
        if (SkillTree.isElectricityAnomalySpawning && session && FieldKinds.Roll(SkillTree.electricityAnomalyChance))
        {
            // Each of the two draws its own rock and counts toward the star, but the twelfth
            // pickaxe gets only one chance for the pair.
            int n = SkillTree.STU_Anomaly_ElectricitySpawnTwo_IsPurchased && FieldKinds.Roll(SkillTree.electricitiyAnomalySpawn2Chance) ? 2 : 1;
            for (int i = 0; i < n; i++)
            {
                SelectRandomActiveRock(17);
                SetStarArtifact();
            }
            Pickaxe12Extra(17);
        }
        if (SkillTree.isExplosionAnomalySpawning && session && FieldKinds.Roll(SkillTree.explosionAnomalyChance))
        {
            float r2 = Rng.Range(0f, 100f);
            // One draw decides between one, two and three: two takes the low end, three the high
            // end. With chances of 30 and 10, a draw of 20 gives two, 50 gives one and 95 gives
            // three. Should the ranges overlap, three wins because it is set last.
            int n = SkillTree.STU_Anomaly_ExplosionSpawn2Chance_IsPurchased && r2 < SkillTree.explosionAnomalySpawn2Chance ? 2 : 1;
            if (SkillTree.STU_Anomaly_ExplosionSpawn3Chance_IsPurchased && r2 > 100f - SkillTree.explosionAnomalySpawn3Chance) n = 3;
            for (int i = 0; i < n; i++)
            {
                SelectRandomActiveRock(18);
                SetStarArtifact();
            }
            Pickaxe12Extra(18);
        }
        bool smallCircleNode = SkillTree.STU_SmallCircle1_IsPurchased || SkillTree.STU_SmallCircle2_IsPurchased || SkillTree.STU_SmallCircle3_IsPurchased;
        // Circles already showing are left alone, so only one switch-off timer runs at a time and
        // none cuts a later showing short.
        if (smallCircleNode && FieldKinds.Roll(SkillTree.smallCircleChance) && smallCircles != null && !smallCircles.ActiveInHierarchy && session)
        {
            smallCircles.SetActive(true);
            StartRoutine(SetSmallCircleOff());
        }
        if (SkillTree.STU_ProjectileShotChance_IsPurchased && FieldKinds.Roll(SkillTree.bulletChance))
        {
            if (SkillTree.STU_ProjectileShotSpawn3_IsPurchased && FieldKinds.Roll(SkillTree.bulletSpawn1_2_or3))
            {
                // The limit is drawn anew before every pass, so the first pass always runs.
                int shot = 0;
                // The limit is 1, 2 or 3. After one shot a second follows on a 2 or 3, after two a
                // third only on a 3, and a fourth is impossible.
                while (shot < Rng.Range(1, 4))
                {
                    SelectRandomActiveRock(20);
                    shot++;
                }
            }
            else SelectRandomActiveRock(20);
        }
        if (Artifacts.sonicring_found && FieldKinds.Roll(LocalizationScript.zonicRingChance)) SelectRandomActiveRock(21);
        int crystal = FieldKinds.Uses(16);
        if (crystal > 0)
        {
            // Serves as a percentage chance in both rolls below, not as a time.
            float c = TheMarket.lightningCrystalBeamIntervalSeconds;
            if (FieldKinds.Roll(c)) SelectRandomActiveRock(22);
            float r2 = Rng.Range(0f, 100f);
            // A second crystal adds a separate chance at the top end: with c = 15 it hits above
            // 85. Crystals beyond the second add nothing.
            if (crystal >= 2 && r2 > 100f - c) SelectRandomActiveRock(22);
        }
        if (Worlds.isHaloChosen && session && FieldKinds.Roll(Worlds.haloChance)) SelectRandomActiveRock(23);
    }

    // The twelfth pickaxe may add one more of the same anomaly; it does not count toward the star.
    void Pickaxe12Extra(int type)
    {
        // The extra goes through the normal hand-out and so draws a rock of its own.
        if (FieldKinds.PickaxeActive(12) && FieldKinds.Roll(TheAnvil.pickaxe12AnomalyspawnChance)) SelectRandomActiveRock(type);
    }

    /// <summary>With the falling-star artifact, every <c>starCountTotal</c>-th anomaly brings one more of a random kind.</summary>
    public void SetStarArtifact()
    {
        if (!Artifacts.fallingstar_found) return;
        // With a total of 10, nine anomalies only count, and the tenth resets the count and brings
        // the extra. That extra goes straight to SelectRandomActiveRock, so it does not count
        // itself.
        LocalizationScript.starCount++;
        if (LocalizationScript.starCount < LocalizationScript.starCountTotal) return;
        LocalizationScript.starCount = 0;
        int k = Rng.Range(1, 5);
        bool unlocked = k switch
        {
            1 => true,
            2 => SkillTree.isElectricityAnomalySpawning,
            3 => SkillTree.isExplosionAnomalySpawning,
            _ => SkillTree.isSnakeEyeSpawning,
        };
        if (unlocked)
        {
            // Turns the draw 1..4 into its spawn kind; the order must match the unlock test above.
            SelectRandomActiveRock(k switch { 1 => 16, 2 => 17, 3 => 18, _ => 15 });
            return;
        }
        // A locked kind falls back to a flame or an electricity anomaly, whatever the tree says.
        SelectRandomActiveRock(Rng.Range(1, 3) == 2 ? 17 : 16);
    }

    /// <summary>Switches the small circles off two seconds after they came on.</summary>
    public IEnumerator SetSmallCircleOff()
    {
        yield return SmallCirclesOn;
        smallCircles?.SetActive(false);
    }

    /// <summary>
    /// Rolls the hazard of the selected world, about once a second. It does not test the session,
    /// as SelectRandomActiveRock does.
    /// </summary>
    public IEnumerator CheckEnvironmentalSpawns()
    {
        while (true)
        {
            // A buff of 0.25 shortens the wait to 1 / 1.25 = 0.8 s.
            environmentalWait.Seconds = 1f / (1f + Worlds.environmentalBuffPercent);
            yield return environmentalWait;
            int burstType = 0, burstMax = 0;
            // Worlds without a case, such as 1 and 2, leave burstType at 0 and so spawn nothing.
            switch (Worlds.levelSelected)
            {
                case 3: if (FieldKinds.Roll(38f)) SelectRandomActiveRock(4); break;
                case 4: if (FieldKinds.Roll(18f)) SelectRandomActiveRock(5); break;
                // A count of 5 still lets one more through; 6 blocks it.
                case 5: if (FieldKinds.Roll(20f) && totalEels <= 5) SelectRandomActiveRock(7); break;
                case 6: if (FieldKinds.Roll(25f) && totalDarkClouds <= 6) SelectRandomActiveRock(6); break;
                case 7: if (FieldKinds.Roll(16f)) SelectRandomActiveRock(8); break;
                // burstMax is excluded from the draw: 4 allows one to three objects, 3 allows one
                // or two.
                case 8: if (FieldKinds.Roll(75f)) { burstType = 2; burstMax = 4; } break;
                case 9: if (FieldKinds.Roll(31f)) SelectRandomActiveRock(3); break;
                case 10: if (FieldKinds.Roll(25f)) SelectRandomActiveRock(12); break;
                case 11: if (FieldKinds.Roll(50f)) { burstType = 9; burstMax = 3; } break;
                case 12: if (FieldKinds.Roll(20f)) { burstType = 10; burstMax = 4; } break;
                case 13:
                    if (FieldKinds.Roll(22f))
                    {
                        burstWait.Seconds = Rng.Range(0.1f, 0.25f);
                        yield return burstWait;
                        SelectRandomActiveRock(11);
                    }
                    break;
            }
            // A burst: the limit is drawn anew before every pass, so one always comes.
            int i = 0;
            while (burstType != 0 && i < Rng.Range(1, burstMax))
            {
                // These short waits spread a burst out and add to the cycle, since the main wait
                // restarts only after the burst.
                burstWait.Seconds = Rng.Range(0f, 0.08f);
                yield return burstWait;
                SelectRandomActiveRock(burstType);
                i++;
            }
        }
    }

    public IEnumerator SpawnRockEveryXSecond()
    {
        while (true)
        {
            rockWait.Seconds = SkillTree.rockSpawnEveryXSecond;
            yield return rockWait;
            // Tested after the wait and without leaving the loop, so a node bought later works
            // with no restart.
            bool node = SkillTree.STU_SpawnRockSecond1_IsPurchased || SkillTree.STU_SpawnRockSecond2_IsPurchased || SkillTree.STU_SpawnRockSecond3_IsPurchased;
            if (node && SetMiningSceen.isInMiningSession) PlaceRockOnRandomRow();
        }
    }

    public IEnumerator SpawnRockPickaxe3()
    {
        while (true)
        {
            // Independent of the tree's timed rocks: with both owned, each loop adds rocks at its
            // own pace.
            pickaxe3Wait.Seconds = TheAnvil.pickaxe3RockSpawnTime;
            yield return pickaxe3Wait;
            if (FieldKinds.PickaxeActive(3) && SetMiningSceen.isInMiningSession) PlaceRockOnRandomRow();
        }
    }

    void PlaceRockOnRandomRow()
    {
        // Must be set before the call, which takes no row of its own. The draw gives 0 to
        // totalRowAmount - 1.
        SetMiningSceen.tileWaveNumber = Rng.Range(0, SetMiningSceen.totalRowAmount);
        setMiningScreenScript?.SpawnRockCount(1);
    }

    public IEnumerator SpawnDestroyRandomRockCollider()
    {
        while (true)
        {
            // The collider's 0.15 s window is taken off, so a cycle in a session lasts the full
            // time: 5 s is 4.85 s of waiting plus 0.15 s switched on. The time must therefore
            // exceed 0.15 s.
            destroyWait.Seconds = SkillTree.destroyRandomRockTime - 0.15f;
            yield return destroyWait;
            bool node = SkillTree.STU_DestroyRandomRock1_IsPurchased || SkillTree.STU_DestroyRandomRock2_IsPurchased || SkillTree.STU_DestroyRandomRock3_IsPurchased;
            if (!node) continue;
            if (SetMiningSceen.isInMiningSession)
            {
                SelectRandomActiveRock(DestroyRandomRockType);
                // Keeps the collider on long enough to touch the rock, which reacts when a contact
                // starts.
                yield return DestroyWindow;
            }
            // Also reached outside a session, so the collider does not stay on after one ends.
            destroyRandomRockCollider?.SetActive(false);
        }
    }

    public IEnumerator SpawnLightningPickaxe6()
    {
        while (true)
        {
            lightningWait.Seconds = TheAnvil.pickaxe6LightningTime;
            yield return lightningWait;
            // Brings the same purple beam as the lightning crystal, but for certain at each
            // interval; the session is tested in SelectRandomActiveRock.
            if (FieldKinds.PickaxeActive(6)) SelectRandomActiveRock(22);
        }
    }
}
