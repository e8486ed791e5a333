/*
 * Plays out the end of a field object as a routine of small steps, chosen by the object's kind.
 * StartDespawn restarts the routine, and DespawnSteps hands each call to the branch or step method
 * of the first kind flag that is set. A step method does one piece of work, sets how long to wait
 * and leaves its place in s.Step; s.T, s.D and s.N carry times and choices between calls. The last
 * step lowers the kind's on-screen count, where it keeps one here, and returns the object to the
 * pool.
 */
namespace Quorvane.Game;

// DeSpawnObject: how each kind shows its effect, pulses its colliders, shrinks and goes back.
public partial class ProjectileMechanics
{
    Routine? despawnSlot;
    HazardSteps? despawn;

    void StartDespawn() => RestartRoutine(ref despawnSlot, (despawn ??= new HazardSteps(DespawnSteps)).Begin());

    /// <summary>Seconds between a snake eye's drops: one over its drops per second, held at one a second or more often.</summary>
    public static float SnakeEyeInterval(int oresPerSecond) => 1f / Math.Max(1, oresPerSecond);

    /// <summary>
    /// A kind without a branch here falls through to DespawnOther. If that leaves more at false,
    /// the routine ends without returning the object to the pool.
    /// </summary>
    bool DespawnSteps(HazardSteps s)
    {
        if (isMolotive) return ShrinkAndReturn(s, 0.4f, ref SpawnProjectiles.molotovesOnScreen);
        if (isGigaExplosion)
        {
            // The collider hits for 1.3 s, and the remaining 0.45 s lets the effect finish without
            // doing more hits.
            switch (s.Step++)
            {
                case 0: ColliderOn(true); return s.Wait(1.3f);
                case 1: ColliderOn(false); return s.Wait(0.45f);
                default: ReturnToPool(); return s.End();
            }
        }
        if (isCritHitEffect)
        {
            switch (s.Step++)
            {
                case 0: return s.Wait(0.2f);
                case 1: ColliderOn(false); return s.Wait(0.25f);
                default:
                    SpawnProjectiles.totalCritEffectsOnscreen--;
                    ReturnToPool();
                    return s.End();
            }
        }
        if (isFirework) return FireworkSteps(s);
        if (isFallingStar) return FallingStarSteps(s);
        if (isTreasureBag)
        {
            // The treasure drops at once, but the bag keeps its place in the count for another
            // second while the explosion plays.
            if (s.Step++ == 0)
            {
                Hide(bagIcon);
                Show(bagExplosionObject);
                bagExplosion?.Play();
                overlappingScript?.PlayBagExplosion(Clock.Time);
                SpawnTreasure();
                return s.Wait(1f);
            }
            SpawnProjectiles.moneyBagsCount--;
            ReturnToPool();
            return s.End();
        }
        if (isGlitchyRock) return GlitchySteps(s);
        if (isSnakeEye) return SnakeEyeSteps(s);
        if (isExplosionAnomely)
        {
            // A 1.6 s lead-in, a 0.3 s hit window and 0.5 s to fade, 2.4 s in all.
            switch (s.Step++)
            {
                case 0: return s.Wait(1.6f);
                case 1: ColliderOn(true); return s.Wait(0.3f);
                case 2: ColliderOn(false); return s.Wait(0.5f);
                default: ReturnToPool(); return s.End();
            }
        }
        if (isElectricityAnomaly)
        {
            // Three strikes of 0.2 s, 0.3 s apart.
            int step = s.Step++;
            if (step < 6)
            {
                // Even steps 0, 2 and 4 strike, odd ones rest. Step 6 comes 1.5 s after the start
                // and ends it.
                bool on = step % 2 == 0;
                ColliderOn(on);
                return s.Wait(on ? 0.2f : 0.3f);
            }
            ReturnToPool();
            return s.End();
        }
        if (isFlameAnomaly) return FlameSteps(s);
        bool more = false;
        DespawnOther(s, ref more);
        return more;
    }

    // Spikes, ice blocks, chess pieces, bullets and rings end with the shooters and movers.
    partial void DespawnOther(HazardSteps s, ref bool more);

    // Shrink, lower the kind's count, back to the pool.
    bool ShrinkAndReturn(HazardSteps s, float seconds, ref int count)
    {
        // Needs to start at step 0. The first call begins the shrink and runs its first frame too;
        // later calls stay at step 1 until Shrinking returns false, so the count passed by
        // reference drops once, when the object is gone from view.
        if (s.Step == 0)
        {
            s.Step = 1;
            s.BeginShrink(Transform.LocalScale, seconds);
        }
        if (s.Step == 1 && s.Shrinking(Transform)) return s.NextFrame();
        count--;
        ReturnToPool();
        return s.End();
    }

    /// <summary>
    /// Steps 1 and 2 alternate to pulse the collider, then step 3 shrinks the box. The whole run
    /// takes about 1.8 s: 0.55 s of fuse, 1.1 s of pulses and 0.15 s of shrinking.
    /// </summary>
    bool FireworkSteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            case 0:
                ColliderOn(false);
                fireworkParticle?.Play();
                audioManager?.Play("Fireworkfuse");
                fireworkBox?.GetComponent<ClipPlayer>()?.Play(FireworkBoxClip);
                s.T = 0f;
                return s.Wait(0.55f);
            case 1:
                // T grows by 0.138 per pulse, so pulses start at 0, 0.138 and so on up to 0.966,
                // and 1.104 stops them: eight pulses of 0.1375 s each.
                if (s.T < 1.1f)
                {
                    Show(fireworkCollider);
                    overlappingScript?.PlayFireworkSound(Clock.Time);
                    return s.Wait(0.06875f);
                }
                Hide(fireworkCollider);
                s.BeginShrink(Transform.LocalScale, 0.15f);
                s.Step = 3;
                goto case 3;
            case 2:
                Hide(fireworkCollider);
                s.T += 0.138f;
                s.Step = 1;
                return s.Wait(0.06875f);
            case 3:
                if (s.Shrinking(Transform))
                {
                    // The switch has already moved Step on to 4, whose default case ends the
                    // routine without lowering the count or returning the box, so it is set back
                    // until the shrink is done.
                    s.Step = 3;
                    return s.NextFrame();
                }
                SpawnProjectiles.fireworkboxCount--;
                ReturnToPool();
                return s.End();
            default: return s.End();
        }
    }

    /// <summary>Name of the clip the firework box's "Box" plays while its fuse burns.</summary>
    public const string FireworkBoxClip = "FireworkBoxFuse";

    /// <summary>
    /// Keeps the step number from before the increment, because the aura's steps use it to tell on
    /// from off.
    /// </summary>
    bool FallingStarSteps(HazardSteps s)
    {
        int step = s.Step++;
        switch (step)
        {
            case 0:
                fallingStarProjectile?.Play();
                return s.Wait(1.63f);
            case 1:
                Hide(fallingStarProjectileObject);
                Show(starSplahObject);
                starSplah?.Play();
                Show(starAuraObject);
                starAura?.Play();
                overlappingScript?.StarSound(Clock.Time);
                // The impact uses the star's own collider and the aura's together for 0.1 s. After
                // that only the aura's collider hits.
                ColliderOn(true);
                Show(starAuraCollider);
                return s.Wait(0.1f);
            case 2:
                ColliderOn(false);
                Hide(starAuraCollider);
                return s.Wait(0.5f);
            // The aura hits three more times, 0.5 s on and 0.5 s off.
            case 3: case 4: case 5: case 6: case 7:
                // Steps 3, 5 and 7 turn the aura on, 4 and 6 turn it off, and step 8 ends the last
                // hit.
                starAuraCollider?.SetActive(step % 2 == 1);
                return s.Wait(0.5f);
            case 8:
                Hide(starAuraCollider);
                s.BeginShrink(Transform.LocalScale, 0.4f);
                goto default;
            default:
                if (s.Shrinking(Transform))
                {
                    // Keeps later frames in the default case. Going back to step 8 would begin the
                    // shrink again from the current scale.
                    s.Step = 9;
                    return s.NextFrame();
                }
                ReturnToPool();
                return s.End();
        }
    }

    /// <summary>
    /// After one second of the first explosion, s.N picks the second effect: 0 is the slash through
    /// steps 3, 4, 5 and 6, 1 the lightning through 3, 4 and 6, and otherwise the big explosion,
    /// which goes straight to 6. The paths meet at step 6 for a last 0.7 s before the rock's count
    /// drops.
    /// </summary>
    bool GlitchySteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            case 0:
                ColliderOn(false);
                Hide(glitchyRockIcon);
                Show(glitchyExplosionObject);
                glitchyExplosion?.Play();
                // One time for all three sounds of this rock.
                s.D = Clock.Time;
                overlappingScript?.PlayGlitchyExplosion(s.D);
                return s.Wait(0.7f);
            case 1:
                Hide(glitchyExplosionObject);
                return s.Wait(0.3f);
            case 2:
                s.N = Rng.Range(0, 3);
                if (s.N == 0)
                {
                    Show(glitchySlashObject);
                    glitchySlash?.Play();
                    overlappingScript?.PlayGlitchySlashSound(s.D);
                    return s.Wait(0.15f);
                }
                if (s.N == 1)
                {
                    overlappingScript?.PlayLightningBeam(s.D);
                    Show(glitchyLightningObject);
                    glitchyLightning?.Play();
                    return s.Wait(0.2f);
                }
                overlappingScript?.PlayGlitchyBigExplosion(s.D);
                Show(glitchyBigExplosionObject);
                s.Step = 6;
                return s.Wait(0.3f);
            case 3:
                if (s.N == 0) Show(slashCollider);
                else Place(glitchyLightningCollider, GlitchyLightningStart, show: true);
                return s.Wait(0.02f);
            case 4:
                if (s.N == 0)
                {
                    // The slash's collider is already on, so it is only moved: here 0.02 s after
                    // it was shown, and again in step 5 after another 0.02 s.
                    Place(slashCollider, GlitchySlashFirst, show: false);
                    return s.Wait(0.02f);
                }
                Place(glitchyLightningCollider, Vector3.Zero, show: false);
                // Skips step 5, which moves the slash's collider.
                s.Step = 6;
                return s.Wait(0.3f);
            case 5:
                Place(slashCollider, GlitchySlashSecond, show: false);
                return s.Wait(0.3f);
            case 6:
                Hide(s.N == 0 ? slashCollider : glitchyLightningCollider);
                return s.Wait(0.7f);
            default:
                SpawnProjectiles.glitchyRockCount--;
                ReturnToPool();
                return s.End();
        }
    }

    static readonly Vector3 GlitchySlashFirst = new(1.23f, 2f, 0f), GlitchySlashSecond = new(1.177f, 2.1f, 0f);
    static readonly Vector3 GlitchyLightningStart = new(0.1f, 0.1f, 0f);

    static void Place(SceneObject? o, Vector3 local, bool show)
    {
        if (o == null) return;
        o.Transform.LocalPosition = local;
        if (show) o.SetActive(true);
    }

    /// <summary>
    /// Steps 1 and 2 alternate: wait one interval, then drop. The drop count rounds up, since time
    /// is checked before the wait: a 2.25 s timer at two ores per second starts waits at 0, 0.5, 1,
    /// 1.5 and 2, so five drops over 2.5 s.
    /// </summary>
    bool SnakeEyeSteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            case 0:
                s.D = SkillTree.snakeEyeTimer;
                s.T = 0f;
                goto case 1;
            case 1:
                if (s.T < s.D)
                {
                    float interval = SnakeEyeInterval(SkillTree.snakeEyeOresPerSecond);
                    s.T += interval;
                    // Set outright because this case is entered from step 0 and step 2 as well,
                    // where the counter holds different values.
                    s.Step = 2;
                    return s.Wait(interval);
                }
                Hide(eyeParticleObject);
                Show(eyeDespawnObject);
                eyeDespawn?.Play();
                audioManager?.Play("EyeFadeOut");
                s.Step = 3;
                return s.Wait(0.8f);
            case 2:
                // Outside a mining session the drop is skipped but the time still runs, so the eye
                // ends on schedule.
                if (SetMiningSceen.isInMiningSession)
                {
                    SpawnOre();
                    if (SkillTree.STU_Anomaly_EyeGems_IsPurchased && FieldKinds.Roll(SkillTree.snakeEyeGemSpawnChance)) SpawnGem();
                }
                goto case 1;
            default:
                ReturnToPool();
                return s.End();
        }
    }

    /// <summary>
    /// A round is 0.2 s of burning and 0.8 s of rest, and a started round is finished. A 4 s timer
    /// gives four rounds; the wood artifact makes it 4.5 s, which gives five.
    /// </summary>
    bool FlameSteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            case 0:
                ColliderOn(false);
                return s.Wait(0.1f);
            case 1:
                s.D = SkillTree.flameAnomalyTimer + (Artifacts.wood_found ? 0.5f : 0f);
                s.T = 0f;
                goto case 2;
            case 2:
                if (s.T < s.D)
                {
                    ColliderOn(true);
                    s.T += 0.2f;
                    s.Step = 3;
                    return s.Wait(0.2f);
                }
                s.BeginShrink(Transform.LocalScale, 0.1f);
                s.Step = 4;
                goto case 4;
            case 3:
                ColliderOn(false);
                s.T += 0.8f;
                s.Step = 2;
                return s.Wait(0.8f);
            case 4:
                if (s.Shrinking(Transform))
                {
                    // Held at 4 while shrinking, because the default case would end the routine
                    // with the flame still out of the pool.
                    s.Step = 4;
                    return s.NextFrame();
                }
                ReturnToPool();
                return s.End();
            default: return s.End();
        }
    }
}
