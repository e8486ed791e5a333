/*
 * Takes hits on the chest, shows its damage and sets the flag for the ending when its hit points
 * run out. OnTriggerEnter sorts a hit by the collider's layer: pickaxes go through PickaxeHit,
 * which may also throw bombs, and the rest go straight to DamageChest with a factor of their own.
 * DamageChest picks the crack stage, takes off the hit points and restarts the squash that OnFrame
 * then plays. OnEnable has to run before the first hit, because it sets the hit points, the crack
 * limits and the resting scale. Once isChestBroken is set, further hits are ignored until the
 * chest is enabled again.
 */
using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The final chest of the ending session: pickaxes, their bombs and the anomalies wear down its
/// hit points; it cracks at two thirds and one third, squashes at every hit, and bursting it
/// starts the ending. It drops nothing and grants no experience.
/// </summary>
public sealed class TreasureChestMechanics : Behaviour, ITriggerReceiver
{
    public const float PlainHitDamage = 125f;

    public AudioManager? audioManager;
    public OverlappingSounds? overlappingScript;
    public SceneObject? treasureChestfull, treasureChestBroken1, treasureChestBroken2;
    public ParticleSystem? chestBreakParticle;
    public float hp;
    public bool isChestBroken;
    public float chestHP_Crack1, chestHP_Crack2;

    // Named crosswise: playedCrack1 guards the second stage's sound, playedCrack2 the first's.
    public bool playedCrack1, playedCrack2;
    /// <summary>
    /// Damage of a hit before its factors. OnEnable puts it back to the plain value, so a change
    /// made before enabling is lost.
    /// </summary>
    public float endingDamage = PlainHitDamage;
    /// <summary>
    /// Seconds for the whole squash, half of it out and half back.
    /// </summary>
    public float duration = 0.2f;
    public float xScaleTo, yScaleTo;
    public Vector3 originalScale;

    // The squash: one at a time, started again by every hit; stepped each frame, so a hit leaves no garbage.
    float squashElapsed = -1f;
    /// <summary>
    /// False on the way to the squashed scale, true on the way back; it only counts while
    /// squashElapsed is not negative.
    /// </summary>
    bool squashReturning;
    static readonly WaitSeconds BurstLinger = new(0.9f);

    protected override void OnCreate()
    {
        // A child that is not found leaves its field null, and the later calls on it are skipped.
        treasureChestfull = Transform.Find("treasureChestFull")?.Object;
        treasureChestBroken1 = Transform.Find("treasureChestBroken1")?.Object;
        treasureChestBroken2 = Transform.Find("treasureChestBroken2")?.Object;
        chestBreakParticle = Transform.Find("BreakChest")?.Object.GetComponent<ParticleSystem>();
        audioManager = Scene.FindIncludingInactive("AudioManager")?.GetComponent<AudioManager>() ?? AudioManager.Instance;
        overlappingScript = Scene.FindIncludingInactive("OverlappingSounds")?.GetComponent<OverlappingSounds>();
    }

    protected override void OnEnable()
    {
        treasureChestfull?.SetActive(true);
        treasureChestBroken1?.SetActive(false);
        treasureChestBroken2?.SetActive(false);
        playedCrack1 = playedCrack2 = isChestBroken = false;
        endingDamage = PlainHitDamage;
        hp = TheEnding.finalChestHP;
        // With 3000 hit points the limits are 2000 and 1000.
        chestHP_Crack1 = hp / 3f * 2f;
        chestHP_Crack2 = hp / 3f;
        // Whatever scale the chest has when enabled becomes its resting scale, to which every
        // squash returns.
        originalScale = Transform.LocalScale;
        // A chest of scale 1 goes to about 0.91 in width and 1.11 in height, so it turns narrower
        // and taller.
        xScaleTo = originalScale.X / 1.1f;
        yScaleTo = originalScale.Y / 0.9f;
        squashElapsed = -1f;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isChestBroken) return;
        float d = endingDamage;
        int layer = other.Layer;
        // Tested before the session check, so these two layers hurt the chest outside a running
        // session too, while the ones below do not.
        if (layer is 6 or 7)
        {
            PickaxeHit(d);
            return;
        }
        if (!SetMiningSceen.isInMiningSession) return;
        // Layers not listed do no damage. Skill values are added to 1, so 0 leaves the base: on
        // layer 25 a dynamiteDamage of 0.5 gives 125 * 2 * 1.5 = 375. Layer 22 has no skill part
        // and does 75.
        switch (layer)
        {
            case 21: DamageChest(d * (SkillTree.molotoveFireDamage + 1f)); break;
            case 24: DamageChest(d * (SkillTree.molotoveExplosionDamage + 1f)); break;
            case 25: DamageChest(d * 2f * (SkillTree.dynamiteDamage + 1f)); break;
            case 26: DamageChest(d * 0.25f * (SkillTree.bigBombDamage + 1f)); break;
            case 22: DamageChest(d * 0.6f); break;
            case 23: DamageChest(d * (SkillTree.flameAnomalyDamage + 1f)); break;
        }
    }

    public void OnTriggerExit(Collider other) { }

    void PickaxeHit(float d)
    {
        overlappingScript?.PlayChestHitSound(Clock.Time);
        Stats.totalPickaxeHits++;
        // About one hit in twenty is a critical one and does 375 instead of 125.
        if (Rng.Range(0f, 100f) < 5f)
        {
            DamageChest(3f * d);
            Stats.totalPickaxeCrits++;
        }
        else DamageChest(d);

        bool extraBombs = FieldKinds.PickaxeActive(9);
        if (SkillTree.spawnMolotoves) RollBomb(SkillTree.molotoveSpawnChance, 1, extraBombs);
        if (SkillTree.spawnDynamites) RollBomb(SkillTree.dynamiteSpawnChance, 2, extraBombs);
        if (SkillTree.spawnBigBomg) RollBomb(SkillTree.bigBombSpawnChance, 3, extraBombs);

        // SpawnBombs raises this counter for each bomb it throws. The bonus bomb is taken from the
        // pool directly, so it does not count towards the next one.
        if (Artifacts.detonator_found && LocalizationScript.detonatorCount >= LocalizationScript.detonatorCountTotal)
        {
            LocalizationScript.detonatorCount = 0;
            // The numbers differ from those of SpawnBombs: here 2 is the big bomb and 3 the
            // dynamite.
            int kind = Rng.Range(1, 4);
            var pool = ObjectPool.instance;
            if (pool == null) return;
            SceneObject bomb;
            float scale;
            // A kind that is not unlocked falls through to the Molotov, which is not checked for
            // an unlock. The sizes are fixed and leave out the gunpowder increase.
            if (kind == 3 && SkillTree.spawnDynamites) { bomb = pool.GetDynamiteFromPool(); scale = 0.4f; }
            else if (kind == 2 && SkillTree.spawnBigBomg) { bomb = pool.GetBigBombFromPool(); scale = 0.55f; }
            else { bomb = pool.GetMolotovFromPool(); scale = 0.4f; }
            bomb.Transform.Position = Transform.Position;
            bomb.Transform.LocalScale = new Vector3(scale, scale, bomb.Transform.LocalScale.Z);
        }
    }

    void RollBomb(float chance, int kind, bool extraBombs)
    {
        if (!(chance > Rng.Range(0, 100))) return;
        SpawnBombs(kind);
        // The second roll is made only after the first succeeded, and adds one more bomb of the
        // same kind.
        if (extraBombs && Rng.Range(0f, 100f) < TheAnvil.pickaxe9BombChance) SpawnBombs(kind);
    }

    /// <summary>1 Molotov, 2 dynamite, 3 big bomb, thrown from the chest; any other number does nothing.</summary>
    public void SpawnBombs(int bombNumber)
    {
        var pool = ObjectPool.instance;
        if (pool == null || bombNumber is < 1 or > 3) return;
        var bomb = bombNumber switch
        {
            1 => pool.GetMolotovFromPool(),
            2 => pool.GetDynamiteFromPool(),
            _ => pool.GetBigBombFromPool(),
        };
        bomb.Transform.Position = Transform.Position;
        int gunpowder = FieldKinds.Uses(14);
        // The increase adds up from bomb to bomb and is raised before the scale is worked out, so
        // this bomb already has it. From 0, a multiplier of 0.01 with 2 uses gives a Molotov the
        // scale 0.4 * 1.02 = 0.408.
        if (gunpowder > 0) TheMarket.totalGunpowderIncrease += TheMarket.gunpowderMultiplier * gunpowder;
        float s = (1f + TheMarket.totalGunpowderIncrease) * (bombNumber == 3 ? 0.55f : 0.4f);
        bomb.Transform.LocalScale = new Vector3(s, s, bomb.Transform.LocalScale.Z);
        if (Artifacts.detonator_found) LocalizationScript.detonatorCount++;
    }

    /// <summary>Takes <paramref name="damage"/> off the chest; ignored once it has burst.</summary>
    public void DamageChest(float damage)
    {
        if (isChestBroken) return;
        // The stage follows the hit points from before this hit, and the lower limit is tested
        // first because such a value lies under both. With 375 hit points and hits of 125, the
        // first finds 375 and leaves the chest whole, the second finds 250 and shows the first
        // crack, and the third finds 125, shows the second and bursts it.
        if (hp <= chestHP_Crack2)
        {
            treasureChestfull?.SetActive(false);
            treasureChestBroken1?.SetActive(false);
            treasureChestBroken2?.SetActive(true);
            if (!playedCrack1)
            {
                playedCrack1 = true;
                audioManager?.Play("ChestCrack");
            }
        }
        else if (hp <= chestHP_Crack1)
        {
            treasureChestfull?.SetActive(false);
            treasureChestBroken2?.SetActive(false);
            treasureChestBroken1?.SetActive(true);
            if (!playedCrack2)
            {
                playedCrack2 = true;
                audioManager?.Play("ChestCrack");
            }
        }
        hp -= damage;
        if (hp <= 0f)
        {
            audioManager?.Play("Core");
            isChestBroken = true;
            treasureChestfull?.SetActive(false);
            treasureChestBroken1?.SetActive(false);
            treasureChestBroken2?.SetActive(false);
            overlappingScript?.PlaySoundRockBreaking(1, Clock.Time);
            chestBreakParticle?.Play();
            TheEnding.playEnding = true;
            StartRoutine(SwitchOffAfterBurst());
        }
        // Restarting from the resting scale keeps quick hits from adding their squashes up. The
        // bursting hit starts one as well.
        squashElapsed = 0f;
        squashReturning = false;
        Transform.LocalScale = originalScale;
    }

    IEnumerator SwitchOffAfterBurst()
    {
        // The chest stays on meanwhile for its particles, and the wait outlasts the 0.2 second
        // squash, so it is switched off at its resting scale, which the next OnEnable reads.
        yield return BurstLinger;
        Object.SetActive(false);
        StopAllRoutines();
    }

    // First half from the chest's scale to the squashed one, second half back, each landing exactly.
    protected override void OnFrame()
    {
        if (squashElapsed < 0f) return;
        float half = duration / 2f;
        var target = new Vector3(xScaleTo, yScaleTo, originalScale.Z);
        squashElapsed += Clock.Delta;
        if (squashElapsed < half)
        {
            float t = Math.Clamp(squashElapsed / half, 0f, 1f);
            Transform.LocalScale = squashReturning ? Vector3.Lerp(target, originalScale, t) : Vector3.Lerp(originalScale, target, t);
        }
        else if (!squashReturning)
        {
            Transform.LocalScale = target;
            squashReturning = true;
            // Time past the half is dropped, so the way back starts at the full squash, and the
            // whole takes slightly longer than duration.
            squashElapsed = 0f;
        }
        else
        {
            Transform.LocalScale = originalScale;
            squashElapsed = -1f;
        }
    }
}
