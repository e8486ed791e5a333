namespace Quorvane.Game;

// Arming after placement, drawing order among the rocks, the damage pulses and the short lightning.
public partial class ProjectileMechanics
{
    /// <summary>Name of the clip the poison mushroom's icon plays at each puff.</summary>
    public const string MushroomPuffClip = "MushroomPuff";

    Routine? armingSlot, readySlot, pulseSlot, lightningSlot, barrelSlot;
    HazardSteps? arming, ready, pulse, lightning, barrelEnd;

    void StartArming() => RestartRoutine(ref armingSlot, (arming ??= new HazardSteps(ArmingSteps)).Begin());

    void StartPulses() => RestartRoutine(ref pulseSlot, (pulse ??= new HazardSteps(PulseSteps)).Begin());

    void StartLightning() => RestartRoutine(ref lightningSlot, (lightning ??= new HazardSteps(LightningSteps)).Begin());

    /// <summary>The sprite's order by the root's height, once the creator has placed the root.</summary>
    void SortChild(SceneObject? child)
    {
        var sr = child?.GetComponent<SpriteRenderer>();
        if (sr != null) sr.SortingOrder = HeightOrder(Transform);
    }

    /// <summary>
    /// The rocks' order from height for a root in any of the field's frames: its common parent
    /// stands at the field's origin like the rocks' own, so its local height times the parent's
    /// scale is the height the rocks are sorted by (field pixels read as pixels).
    /// </summary>
    public static int HeightOrder(Transform root) =>
        FieldSorting.OrderFromHeight(root.LocalPosition.Y * (root.Parent?.LocalScale.Y ?? 1f));

    // SetCollider: what each kind does once placed.
    bool ArmingSteps(HazardSteps s)
    {
        if (isBeamOfLight)
        {
            switch (s.Step++)
            {
                case 0: return s.Wait(0.18f);
                case 1: ColliderOn(true); return s.Wait(1.82f);
                default: ReturnToPool(); return s.End();
            }
        }
        if (isMeteorLavaLevel)
        {
            switch (s.Step++)
            {
                case 0: return s.Wait(2.9f);
                case 1:
                    Hide(mateorLavaLevelObject);
                    Show(meteorLavaLevelExplosionObject);
                    meteorLavaLevelExplosion?.Play();
                    overlappingScript?.PlayMeteorHit(Clock.Time);
                    ColliderOn(true);
                    return s.Wait(0.5f);
                default: ReturnToPool(); return s.End();
            }
        }
        if (isBeamOfDestriction)
        {
            switch (s.Step++)
            {
                case 0: return s.Wait(0.25f);
                case 1:
                    ColliderOn(true);
                    if (rb2d != null)
                    {
                        rb2d.Stop();
                        float a = Rng.Range(0f, 360f) * MathF.PI / 180f;
                        float speed = Rng.Range(0.75f, 0.8f);
                        rb2d.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed;
                    }
                    return s.Wait(3.05f);
                default:
                    SpawnProjectiles.isBeamofDestructionActive = false;
                    ReturnToPool();
                    return s.End();
            }
        }
        if (isIceBlock)
        {
            // Sorted once placed, hittable from 0.3 s.
            switch (s.Step++)
            {
                case 0: return s.Wait(0.05f);
                case 1: SortChild(iceBlockIcon); return s.Wait(0.25f);
                default: isIceBlockSpawnedIn = true; return s.End();
            }
        }
        // The kinds that stand among the rocks: their order once placed.
        if (s.Step++ == 0) return s.Wait(0.05f);
        if (isBarrel) SortChild(barrelIcon);
        else if (isFirework) SortChild(fireworkBox);
        else if (isPosionMushroom) SortChild(mushroomIcon);
        else if (isTreasureBag) SortChild(bagIcon);
        else if (isGlitchyRock) SortChild(glitchyRockIcon);
        else ArmingMore(s);
        return s.End();
    }

    // The kinds of the shooters and movers arm here.
    partial void ArmingMore(HazardSteps s);

    // WitToSet: a firework box takes hits from 0.3 s on.
    bool ReadySteps(HazardSteps s)
    {
        if (s.Step++ == 0) return s.Wait(0.3f);
        isSpawnedIn = true;
        return s.End();
    }

    // DamagePerSec: endless pulses of a damaging collider.
    bool PulseSteps(HazardSteps s)
    {
        if (isMolotive)
        {
            switch (s.Step++)
            {
                case 0: return s.Wait(0.2f);
                case 1:
                    Hide(molotoveExplosionCollider);
                    Hide(molotoveCollider);
                    return s.Wait(0.8f);
                default:
                    if (molotoveCollider != null)
                    {
                        molotoveCollider.Transform.LocalPosition = MolotovFireColliderPlace;
                        molotoveCollider.Transform.LocalScale = MolotovFireColliderScale;
                    }
                    Show(molotoveCollider);
                    Hide(molotoveExplosionObject);
                    s.Step = 1;
                    return s.Wait(0.2f);
            }
        }
        if (isBarrel)
        {
            switch (s.Step++)
            {
                case 0: return s.Wait(0.2f);
                case 1: Hide(acidCollider); return s.Wait(0.8f);
                default:
                    Show(acidCollider);
                    s.Step = 1;
                    return s.Wait(0.2f);
            }
        }
        if (isPosionMushroom)
        {
            // Step 0 is the start delay; then three puffs of 0.33 s and a rest, 3.63 s a round.
            switch (s.Step++)
            {
                case 0: return s.Wait(0.5f);
                case 1:
                    if (!SetMiningSceen.isInMiningSession)
                    {
                        s.Step = 1;
                        return s.Wait(1.65f);
                    }
                    mushroomIcon?.GetComponent<ClipPlayer>()?.Play(MushroomPuffClip);
                    mushroomParticle?.Play();
                    overlappingScript?.PlayGassSound(Clock.Time);
                    ColliderOn(true);
                    s.N = 0;
                    return s.Wait(0.33f);
                case 2:
                    s.N++;
                    ColliderOn(s.N % 2 == 0);
                    if (s.N < 5) s.Step = 2;
                    return s.Wait(0.33f);
                default:
                    s.Step = 1;
                    return s.Wait(1.65f);
            }
        }
        return PulseMore(s);
    }

    // The cactus, chess piece and dark cloud pulse with the movers; other kinds have no pulses.
    bool PulseMore(HazardSteps s)
    {
        bool more = false;
        PulseOther(s, ref more);
        return more;
    }

    partial void PulseOther(HazardSteps s, ref bool more);

    // LightningCollider: a short strike, then back to the pool.
    bool LightningSteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            case 0: return s.Wait(0.2f);
            case 1: Show(lightningCollider); return s.Wait(0.2f);
            case 2: Hide(lightningCollider); return s.Wait(0.35f);
            default: ReturnToPool(); return s.End();
        }
    }

    // DeSpawnBarrelObject: the broken barrel's blast stays 5 s, then it goes.
    bool BarrelEndSteps(HazardSteps s)
    {
        if (s.Step++ == 0) return s.Wait(5f);
        SpawnProjectiles.barrelCount--;
        ReturnToPool();
        return s.End();
    }
}
