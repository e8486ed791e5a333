/*
 * Runs a thrown bomb from hand-out to blast. ArmBomb rolls the throw forces, frees the body,
 * throws it and restarts the fuse routine, whose steps live in FuseSteps. When the fuse runs out,
 * FuseSteps calls Explode, which shows the effects for the bomb's kind and leaves in waitTime how
 * long they stay. Dynamite and the big bomb then lower their on-screen count and return to the
 * pool here, while a molotov goes on to StartDespawn, which shrinks it and lowers its count.
 */
namespace Quorvane.Game;

// The three bombs: thrown up from their rock, a short fuse, the blast, and now and then a giga explosion.
public partial class ProjectileMechanics
{
    Routine? fuseSlot;
    HazardSteps? fuse;
    /// <summary>
    /// Seconds the blast stays before the bomb ends. Explode sets it by kind and FuseSteps reads it
    /// right after, so Explode has to run first.
    /// </summary>
    float waitTime;

    // Hand-out: fresh throw forces, the dynamite's blast off, the body free but for its turn.
    void ArmBomb()
    {
        upwardForce = Rng.Range(1.3f, 2.6f);
        horizontalForce = Rng.Range(0.1f, 0.5f);
        // Explode turns the dynamite's collider on and the fuse steps do not turn it off, so it is
        // cleared here before the throw.
        if (isDynamite) ColliderOn(false);
        if (rb2d != null)
        {
            // A reused copy still carries FreezeAll from its last blast. This must come before
            // ThrowBomb, or the impulse could not move the body.
            rb2d.Constraints = BodyConstraints.None;
            rb2d.Constraints = BodyConstraints.FreezeRotation;
        }
        ThrowBomb();
        RestartRoutine(ref fuseSlot, (fuse ??= new HazardSteps(FuseSteps)).Begin());
    }

    /// <summary>Stops the bomb and throws it up, a little to one side.</summary>
    public void ThrowBomb()
    {
        if (rb2d == null) return;
        rb2d.Stop();
        // The side push is at most 0.5 either way, against 1.3 to 2.6 upward, so the bomb mostly
        // goes up.
        float d = Rng.Range(-1f, 1f);
        rb2d.AddImpulse(new Vector2(d * horizontalForce, upwardForce));
    }

    // ExplodeBomb: fuse, blast by kind, frozen in place, then the end.
    bool FuseSteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            case 0: return s.Wait(Rng.Range(0.38f, 0.54f));
            case 1:
                Explode();
                if (rb2d != null)
                {
                    // Holds the blast where the bomb was when the fuse ran out, so its effects and
                    // colliders do not drift or fall while they last.
                    rb2d.Constraints = BodyConstraints.FreezeAll;
                    rb2d.Stop();
                }
                // Only the big bomb takes step 2, which hides its collider after 0.2 s and then
                // waits waitTime, 0.55 s in all. The others jump to the last step.
                if (isBigBomb) return s.Wait(0.2f);
                s.Step = 3;
                return s.Wait(waitTime);
            case 2:
                Hide(bigBombCollider);
                return s.Wait(waitTime);
            default:
                // The molotov's count is lowered at the end of its shrink, so it must not be
                // lowered here as well.
                if (isMolotive) StartDespawn();
                else if (isDynamite)
                {
                    SpawnProjectiles.dynamitesOnScreen--;
                    ReturnToPool();
                }
                else if (isBigBomb)
                {
                    SpawnProjectiles.bigBombsOnScreen--;
                    ReturnToPool();
                }
                return s.End();
        }
    }

    void Explode()
    {
        float inc = Artifacts.creeperhead_found ? LocalizationScript.creeperExplosionIncrease : 0f;
        if (isMolotive)
        {
            waitTime = SkillTree.molotoveFireTimer + (Artifacts.wood_found ? 0.5f : 0f);
            Hide(molotoveIcon);
            // With no bonuses the scale is 18; a size upgrade of 0.5 makes it 1.5 * 18 = 27. The
            // creeper head's bonus is added to the factor before multiplying.
            float e = (inc + (SkillTree.molotoveExplosionSize + 1f)) * 18f;
            if (molotoveExplosionObject != null)
            {
                molotoveExplosionObject.Transform.LocalScale = new Vector3(e, e, 0f);
                molotoveExplosionObject.Transform.LocalPosition = Vector3.Zero;
            }
            Show(molotoveExplosionObject);
            Show(molotoveFireObject);
            float f = (inc + (SkillTree.molotoveFireSize + 1f)) * 20f;
            if (molotoveFireObject != null) molotoveFireObject.Transform.LocalScale = new Vector3(f, f, 0f);
            molotoveExlosion?.Play();
            Show(molotoveExplosionCollider);
            molotoveFire?.Play();
            overlappingScript?.PlayMolotovSound(Clock.Time);
            GigaExplosionChance();
            // The pulse routine hides the explosion collider shown above after its first 0.2 s,
            // then switches the fire's own collider on and off.
            StartPulses();
        }
        else if (isDynamite)
        {
            overlappingScript?.PlayExplosionSound(Clock.Time);
            ColliderOn(true);
            waitTime = 1f;
            Hide(dynamiteIcon);
            Show(dynamiteExplosionObject);
            dynamiteExplosion?.Play();
            GigaExplosionChance();
        }
        else if (isBigBomb)
        {
            waitTime = 0.35f;
            Hide(bigBombIcon);
            Show(bigBombExplosionObject);
            Show(bigBombCollider);
            float m = SkillTree.STU_DoubleExplosionSizeChance_IsPurchased && FieldKinds.Roll(SkillTree.bigBombDoubleExplosionSizeChance) ? 2f : 1f;
            float size = SkillTree.bigBombExplosionSize;
            // A doubled blast with a size upgrade of 0.5 and no creeper head gives 34 * 2 * 1.5 =
            // 102.
            float e = 34f * m * (inc + (size + 1f));
            if (bigBombExplosionObject != null) bigBombExplosionObject.Transform.LocalScale = new Vector3(e, e, 0f);
            if (bigBombCollider != null)
                bigBombCollider.Transform.LocalScale = new Vector3(m * (inc + (size + 1f)), inc + (m + size), 0f);
            bigBombExplosion?.Play();
            overlappingScript?.PlayBigBombSound(Clock.Time);
            GigaExplosionChance();
        }
    }

    /// <summary>With the giga-explosion card, each blast may set off a giga explosion where the bomb is.</summary>
    public void GigaExplosionChance()
    {
        if (!Worlds.isGigaExplosionChosen) return;
        if (!FieldKinds.Roll(Worlds.gigaExplosionChance)) return;
        var pool = ObjectPool.instance;
        if (pool == null) return;
        var giga = pool.GetGigaExplosionFromPool();
        Stats.gigaExplosions++;
        giga.Transform.LocalScale = new Vector3(16f, 16f, 0f);
        giga.Transform.Position = Transform.Position;
    }
}
