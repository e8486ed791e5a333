/*
 * Takes a pooled field hazard from creation to return through the engine's callbacks. OnCreate
 * looks up the children the kind needs and remembers its pool kind, so it has to run before the
 * object can go back. OnEnable puts a reused copy into its starting state and starts its routines,
 * and the trigger callbacks sort contacts by layer and pass them to the kind's reaction. The
 * contact code and the resets share the hit flags, the hit points and the children, so a new field
 * that changes in play needs its own reset in OnEnable or OnDisable.
 */
namespace Quorvane.Game;

/// <summary>
/// Every field object that is neither rock, pickaxe nor pop-up: bombs, world hazards, beams,
/// anomalies, projectiles and effects. One kind flag, set on the template, decides what the
/// object looks up, what each hand-out resets and starts, how it meets other colliders and how it
/// ends. Its creator takes it from the pool; its own routines give it back.
/// </summary>
public partial class ProjectileMechanics : Behaviour, ITriggerReceiver
{
    // The 31 kinds; exactly one is set on a template.
    public bool isMolotive, isDynamite, isBigBomb, isBeamOfLight, isMeteorLavaLevel, isBarrel, isCactus,
        isCactusSpike, isIceBlock, isIceSpike, isFirework, isBlueLightning, isEel, isDarkCloud, isPosionMushroom,
        isFallingStar, isGlitchyRock, isTreasureBag, isChessPiece, isBeamOfDestriction, isThorsHammer,
        isGigaExplosion, isCritHitEffect, isSnakeEye, isFlameAnomaly, isElectricityAnomaly, isExplosionAnomely,
        isBullet, isZonicRing, isPurpleLightning, isHalo;

    // Children and components, looked up once at creation.
    public SceneObject? molotoveIcon, molotoveExplosionObject, molotoveFireObject, molotoveCollider, molotoveExplosionCollider;
    public ParticleSystem? molotoveExlosion, molotoveFire;
    public Body? rb2d;
    public Collider? collider2d;
    public SceneObject? dynamiteIcon, dynamiteExplosionObject;
    public ParticleSystem? dynamiteExplosion;
    public SceneObject? bigBombIcon, bigBombExplosionObject, bigBombCollider;
    public ParticleSystem? bigBombExplosion;
    public SceneObject? mateorLavaLevelObject, meteorLavaLevelExplosionObject;
    public ParticleSystem? mateorLavaLevel, meteorLavaLevelExplosion;
    public SceneObject? barrelIcon, barrelExplosionObject, barrelAcidObject, acidCollider, barrelExplosionCollider;
    public SceneObject? fireworkBox, fireworkParticleObject, fireworkCollider;
    public ParticleSystem? fireworkParticle;
    public SceneObject? lightningCollider;
    public SceneObject? mushroomIcon, mushroomParticleObject;
    public ParticleSystem? mushroomParticle;
    public SceneObject? fallingStarProjectileObject, starAuraObject, starSplahObject, starAuraCollider;
    public ParticleSystem? fallingStarProjectile, starAura, starSplah;
    public SceneObject? bagExplosionObject, bagIcon;
    public ParticleSystem? bagExplosion;
    public SceneObject? glitchyRockIcon, slashCollider, glitchyLightningCollider, glitchyExplosionObject,
        glitchySlashObject, glitchyLightningObject, glitchyBigExplosionObject;
    public ParticleSystem? glitchyExplosion, glitchySlash, glitchyLightning;
    public SceneObject? eyeParticleObject, eyeDespawnObject;
    public ParticleSystem? eyeParticle, eyeDespawn;

    public float upwardForce, horizontalForce;
    public int timesMovedChess, timesIceSpikePierced;
    /// <summary>
    /// While false these make PickaxeContact ignore the pickaxe: isSpawnedIn for a firework box,
    /// isIceBlockSpawnedIn for an ice block. The first is cleared in OnEnable, the second in
    /// OnDisable.
    /// </summary>
    public bool isSpawnedIn, isIceBlockSpawnedIn;
    public AudioManager? audioManager;
    public OverlappingSounds? overlappingScript;
    public OreGemsAndCoins? oreGemsScript;
    public int barrelHP;
    /// <summary>
    /// The barrel, firework, treasure bag and glitchy rock flags latch at the contact that ends the
    /// object and are cleared in OnEnable, so one hand-out reacts once however many pickaxe
    /// contacts follow.
    /// </summary>
    public bool isBarrelBroken, isCactusReturned, isIceSpikeBroken, isIceBlockBroken, isFireworkboxHit,
        isTreasureBagHit, isGlitchyRockHit;

    public Vector2 maxScale = new(0.67f, 0.31f);
    public float chargeDuration = 2f, progress;
    /// <summary>
    /// Once true, the halo ignores the mining circle: entries no longer reach CircleEnters and
    /// exits no longer lower overlapCount.
    /// </summary>
    public bool completed;
    public int overlapCount;
    public Routine? chargeRoutine;
    public float liftDuration = 0.5f, moveRightDuration = 0.7f, liftHeight = 0.7f, backAmount = 0.15f,
        rightDistance = 1f, lowerAmount = 0.1f, tiltZDegrees = 15f;
    public float bulletSpeed = 9f, spreadDegrees = 12f;

    public const float LEFT_X = -1020f, RIGHT_X = 1020f, TOP_Y = 580f, BOT_Y = -580f, RAND_EDGE_MIN = -75f, RAND_EDGE_MAX = 75f;

    /// <summary>Layers that reach the hazard itself: the two pickaxe sides, a rock, the mining circle.</summary>
    public const int PickaxeRightLayer = 6, PickaxeLeftLayer = 7, RockLayer = 8, CircleLayer = 20;

    // The pool kind this object goes back to.
    PoolKind? ownKind;

    protected override void OnCreate()
    {
        // Both sound players are found by name, even when inactive, and stay null if the scene has
        // none; every call to them here uses ?. so the object then simply plays silently.
        audioManager = Scene.FindIncludingInactive("AudioManager")?.GetComponent<AudioManager>();
        overlappingScript = Scene.FindIncludingInactive("OverlappingSounds")?.GetComponent<OverlappingSounds>();
        // Stands outside the chain below, so a molotov also runs down that chain and ends in its
        // last branch, FindMovers. Putting it in the chain would skip that call.
        if (isMolotive) FindMolotov();
        if (isHalo)
        {
            oreGemsScript = Scene.FindIncludingInactive("OreGemsAndCoins")?.GetComponent<OreGemsAndCoins>();
            FindHalo();
        }
        else if (isDynamite)
        {
            collider2d = GetComponent<Collider>();
            dynamiteIcon = Child("DynamiteIcon");
            (dynamiteExplosionObject, dynamiteExplosion) = Effect("DynamiteExplosion");
        }
        else if (isBigBomb)
        {
            bigBombIcon = Child("BombIcon");
            (bigBombExplosionObject, bigBombExplosion) = Effect("BombExplosion");
            bigBombCollider = Child("BigBombCollider");
        }
        else if (isBeamOfLight || isBeamOfDestriction) collider2d = GetComponent<Collider>();
        else if (isMeteorLavaLevel)
        {
            (mateorLavaLevelObject, mateorLavaLevel) = Effect("Meteor");
            (meteorLavaLevelExplosionObject, meteorLavaLevelExplosion) = Effect("MeteorExplosion");
            collider2d = GetComponent<Collider>();
        }
        else if (isBarrel)
        {
            barrelIcon = Child("Barrel");
            barrelExplosionObject = Child("BarrelExplosion");
            barrelAcidObject = Child("Acid");
            acidCollider = Child("AcidCollider");
            barrelExplosionCollider = Child("ExplosionCollider");
            collider2d = GetComponent<Collider>();
        }
        else if (isFirework)
        {
            fireworkBox = Child("Box");
            (fireworkParticleObject, fireworkParticle) = Effect("Firework");
            fireworkCollider = Child("FireworkCollider");
            collider2d = GetComponent<Collider>();
        }
        else if (isBlueLightning || isPurpleLightning) lightningCollider = Child("LightningCollider");
        else if (isPosionMushroom)
        {
            mushroomIcon = Child("MushroomIcon");
            (mushroomParticleObject, mushroomParticle) = Effect("MushroomPosion");
            collider2d = GetComponent<Collider>();
        }
        else if (isFallingStar)
        {
            (fallingStarProjectileObject, fallingStarProjectile) = Effect("FallingStarParticle");
            (starAuraObject, starAura) = Effect("StarAura");
            (starSplahObject, starSplah) = Effect("StarSplash");
            starAuraCollider = Child("StarAuraCollider");
            collider2d = GetComponent<Collider>();
        }
        else if (isTreasureBag)
        {
            (bagExplosionObject, bagExplosion) = Effect("BagExplosion");
            bagIcon = Child("BagIcon");
        }
        else if (isGlitchyRock)
        {
            glitchyRockIcon = Child("rockIcon");
            slashCollider = Child("SlashCollider");
            glitchyLightningCollider = Child("LightningCollider");
            (glitchyExplosionObject, glitchyExplosion) = Effect("ExplosionParticle");
            (glitchySlashObject, glitchySlash) = Effect("SlashParticle");
            (glitchyLightningObject, glitchyLightning) = Effect("LightningParticle");
            glitchyBigExplosionObject = Child("BigExplosionParticle");
            collider2d = GetComponent<Collider>();
        }
        else if (isGigaExplosion || isCritHitEffect || isFlameAnomaly || isElectricityAnomaly || isExplosionAnomely)
            collider2d = GetComponent<Collider>();
        else if (isSnakeEye)
        {
            (eyeParticleObject, eyeParticle) = Effect("EyeLooking");
            (eyeDespawnObject, eyeDespawn) = Effect("EyeDespawn");
        }
        else FindMovers();
        // Comes after the chain because these kinds take different branches in it but share the
        // need for a body.
        if (isMolotive || isDynamite || isBigBomb || isBeamOfDestriction) rb2d = GetComponent<Body>();
        // Resolved once, so the pool must already exist when the copy is created. If it does not,
        // ownKind stays null and ReturnToPool only switches the object off, even when a pool turns
        // up later.
        ownKind = KindInPool(ObjectPool.instance);
    }

    void FindMolotov()
    {
        molotoveIcon = Child("molotoveIcon");
        (molotoveExplosionObject, molotoveExlosion) = Effect("MolotoveExplosion");
        (molotoveFireObject, molotoveFire) = Effect("MolotoveFire");
        rb2d = GetComponent<Body>();
        // The slash steps down a level: each of the two colliders is looked up beneath its effect
        // object, not directly beneath the molotov.
        molotoveCollider = Child("MolotoveFire/MolotoveFireCollider");
        molotoveExplosionCollider = Child("MolotoveExplosion/MoltoveExplosionCollider");
    }

    /// <summary>
    /// A path that finds nothing gives null instead of throwing, so a renamed child shows up only
    /// as a missing look or collider. The names must match the template's exactly.
    /// </summary>
    SceneObject? Child(string path) => Transform.Find(path)?.Object;

    (SceneObject?, ParticleSystem?) Effect(string path)
    {
        var o = Child(path);
        // A missing child gives two nulls, and a child without a particle system gives the object
        // and a null, so test the two separately before use.
        return (o, o?.GetComponent<ParticleSystem>());
    }

    /// <summary>The pool kind of this object's flag; none for the kinds still to come.</summary>
    public PoolKind? KindInPool(ObjectPool? pool)
    {
        // The flags are tried from top to bottom and the first one set decides. A new kind needs
        // its line here, or its copies get null and are switched off instead of pooled.
        if (pool == null) return null;
        if (isMolotive) return pool.MolotovKind;
        if (isDynamite) return pool.DynamiteKind;
        if (isBigBomb) return pool.BigBombKind;
        if (isBeamOfLight) return pool.BeamOfLightKind;
        if (isMeteorLavaLevel) return pool.MeteorKind;
        if (isBarrel) return pool.ToxicBarrelKind;
        if (isCactus) return pool.CactusKind;
        if (isCactusSpike) return pool.CactusSpikeKind;
        if (isIceBlock) return pool.IceBlockKind;
        if (isIceSpike) return pool.IceSpikeKind;
        if (isFirework) return pool.FireworkBoxKind;
        if (isBlueLightning) return pool.BlueLightningKind;
        if (isEel) return pool.UnderwaterObjectKind;
        if (isDarkCloud) return pool.DarkCloudKind;
        if (isPosionMushroom) return pool.PoisonMushroomKind;
        if (isFallingStar) return pool.FallingStarKind;
        if (isGlitchyRock) return pool.GlitchyRockKind;
        if (isTreasureBag) return pool.TreasureBagKind;
        if (isChessPiece) return pool.ChessPiecesKind;
        if (isBeamOfDestriction) return pool.BeamOfDestructionKind;
        if (isThorsHammer) return pool.ThorsHammerKind;
        if (isGigaExplosion) return pool.GigaExplosionKind;
        if (isCritHitEffect) return pool.CritHitEffectKind;
        if (isSnakeEye) return pool.SnakeEyeKind;
        if (isFlameAnomaly) return pool.FireAnomalyKind;
        if (isElectricityAnomaly) return pool.ElectricityAnomalyKind;
        if (isExplosionAnomely) return pool.ExplosionAnomalyKind;
        if (isBullet) return pool.BulletKind;
        if (isZonicRing) return pool.ZonicRingKind;
        if (isPurpleLightning) return pool.PurpleLightningBeamKind;
        if (isHalo) return pool.HaloKind;
        return null;
    }

    /// <summary>Gives the object back to its own pool (switched off when there is none).</summary>
    void ReturnToPool()
    {
        var pool = ObjectPool.instance;
        // Both tests matter: the pool is read afresh at each return, while ownKind dates from
        // creation and can be null although a pool exists now.
        if (pool != null && ownKind != null) pool.Return(ownKind, Object);
        else Object.SetActive(false);
    }

    /// <summary>
    /// Show and Hide accept null, which lets the resets below name children that a template may
    /// lack.
    /// </summary>
    static void Show(SceneObject? o) => o?.SetActive(true);
    static void Hide(SceneObject? o) => o?.SetActive(false);

    /// <summary>
    /// Does nothing for kinds whose branch in OnCreate looks up no collider, such as the treasure
    /// bag.
    /// </summary>
    void ColliderOn(bool on)
    {
        if (collider2d != null) collider2d.Enabled = on;
    }

    protected override void OnEnable()
    {
        // Replaces the field's initial 2 at each enable, so changing that initial value has no
        // effect on a copy once it is handed out.
        chargeDuration = 1.23f;
        isSpawnedIn = false;
        if (isMolotive)
        {
            // OnDisable leaves this count alone, so switching a molotov off does not by itself
            // lower it.
            SpawnProjectiles.molotovesOnScreen++;
            Stats.totalMolotovsSpawned++;
            Hide(molotoveExplosionCollider);
            Hide(molotoveExplosionObject);
            Hide(molotoveFireObject);
            Show(molotoveIcon);
            Hide(molotoveCollider);
        }
        else if (isHalo) EnableHalo();
        else if (isDynamite)
        {
            SpawnProjectiles.dynamitesOnScreen++;
            Stats.totalDynamiteSpawned++;
            Show(dynamiteIcon);
            Hide(dynamiteExplosionObject);
        }
        else if (isBigBomb)
        {
            SpawnProjectiles.bigBombsOnScreen++;
            Stats.totalBigBombSpawned++;
            Hide(bigBombCollider);
            Show(bigBombIcon);
            Hide(bigBombExplosionObject);
        }
        else if (isBeamOfLight || isBeamOfDestriction)
        {
            if (isBeamOfDestriction)
            {
                audioManager?.Play("BeamOfDestruction");
                if (isBeamOfLight) audioManager?.Play("OreBeam");
            }
            else audioManager?.Play("OreBeam");
            // Switched off before StartArming, so that nothing the arming does to the collider is
            // undone by this reset. The meteor, the mushroom and the anomalies keep the same order
            // with their routines.
            ColliderOn(false);
            StartArming();
        }
        else if (isMeteorLavaLevel)
        {
            ColliderOn(false);
            StartArming();
            Hide(meteorLavaLevelExplosionObject);
            Show(mateorLavaLevelObject);
        }
        else if (isBarrel)
        {
            SpawnProjectiles.barrelCount++;
            // Left true from the last use, this would make the test in PickaxeContact fail at
            // every hit, and the barrel could not be broken again.
            isBarrelBroken = false;
            // BreakBarrel switched the collider off, so a copy broken in an earlier use needs it
            // back on to be hit.
            ColliderOn(true);
            barrelHP = 2;
            // From here to the acid collider the steps mirror BreakBarrel: the icon it hid is
            // shown and the four children it showed are hidden.
            Show(barrelIcon);
            Hide(barrelExplosionObject);
            Hide(barrelAcidObject);
            Hide(barrelExplosionCollider);
            Hide(acidCollider);
            StartArming();
        }
        else if (isFirework)
        {
            if (fireworkBox != null)
            {
                // Place and size are written at each hand-out, so whatever moved or scaled the box
                // during the last use does not carry over.
                fireworkBox.Transform.LocalPosition = new Vector3(0f, -6.1f, 0f);
                fireworkBox.Transform.LocalScale = new Vector3(31.26f, 31.26f, 0f);
            }
            SpawnProjectiles.fireworkboxCount++;
            Show(fireworkBox);
            Show(fireworkParticleObject);
            Hide(fireworkCollider);
            isFireworkboxHit = false;
            ColliderOn(true);
            StartArming();
            // Has its own slot, so it runs beside the arming instead of replacing it. The steps
            // are made here only if PrepareRoutines has not made them already.
            RestartRoutine(ref readySlot, (ready ??= new HazardSteps(ReadySteps)).Begin());
        }
        else if (isBlueLightning) StartLightning();
        else if (isPurpleLightning)
        {
            StartLightning();
            overlappingScript?.PlayLightningBeam(Clock.Time);
        }
        else if (isPosionMushroom)
        {
            SpawnProjectiles.mushroomCount++;
            ColliderOn(false);
            StartPulses();
            StartArming();
        }
        else if (isFallingStar)
        {
            Show(fallingStarProjectileObject);
            Hide(starSplahObject);
            Hide(starAuraObject);
            ColliderOn(false);
            // The star starts its ending at the hand-out, without waiting for a contact, as do the
            // giga explosion, the crit effect, the snake eye and the anomalies. A treasure bag or
            // firework box starts it from PickaxeContact.
            StartDespawn();
            Hide(starAuraCollider);
        }
        else if (isTreasureBag)
        {
            SpawnProjectiles.moneyBagsCount++;
            isTreasureBagHit = false;
            StartArming();
            Hide(bagExplosionObject);
            Show(bagIcon);
        }
        else if (isGlitchyRock)
        {
            SpawnProjectiles.glitchyRockCount++;
            // Every effect and collider a glitchy rock can show is hidden, so the reset does not
            // depend on which of them the last use showed.
            Hide(glitchyExplosionObject);
            Hide(glitchyLightningObject);
            Hide(glitchyLightningCollider);
            Hide(glitchySlashObject);
            Hide(slashCollider);
            Hide(glitchyBigExplosionObject);
            Show(glitchyRockIcon);
            isGlitchyRockHit = false;
            ColliderOn(true);
            StartArming();
        }
        else if (isGigaExplosion)
        {
            audioManager?.Play("GigaExplosion");
            Transform.LocalScale = new Vector3(15f, 15f, 0f);
            StartDespawn();
        }
        else if (isCritHitEffect)
        {
            // One roll serves both axes, so the effect varies slightly in size but keeps its
            // proportions: a roll of 0.71 gives a scale of 0.71 by 0.71.
            float s = Rng.Range(0.7f, 0.72f);
            Transform.LocalScale = new Vector3(s, s, 0f);
            StartDespawn();
            overlappingScript?.PlayCriticalCritsSound(Clock.Time);
            // The crit effect can touch others from the moment it appears, while the anomalies
            // below start with their collider off.
            ColliderOn(true);
        }
        else if (isSnakeEye)
        {
            Show(eyeParticleObject);
            eyeParticle?.Play();
            audioManager?.Play("EyeFadeIn");
            Hide(eyeDespawnObject);
            StartDespawn();
        }
        else if (isFlameAnomaly || isElectricityAnomaly || isExplosionAnomely)
        {
            if (isElectricityAnomaly) overlappingScript?.PlayElectricitySound(Clock.Time);
            else if (isFlameAnomaly) overlappingScript?.PlayFlamePuddle(Clock.Time);
            else overlappingScript?.PlayExplosionAnomaly(Clock.Time);
            ColliderOn(false);
            StartDespawn();
        }
        else EnableMovers();
        // Placed after the chain so that the bomb's icon, explosion and colliders are already
        // reset when it is armed.
        if (isMolotive || isDynamite || isBigBomb) ArmBomb();
    }

    protected override void OnDisable()
    {
        if (isMolotive && molotoveCollider != null)
        {
            // Undoes any move or scaling of the fire collider during play, so the next molotov
            // starts from the same place and size. Without a collider child the whole block is
            // skipped, the hiding of the explosion included.
            molotoveCollider.Transform.LocalPosition = MolotovFireColliderPlace;
            molotoveCollider.Transform.LocalScale = MolotovFireColliderScale;
            Hide(molotoveCollider);
            Hide(molotoveExplosionObject);
        }
        // Cleared on the way out, so a block handed out again ignores the pickaxe until the flag
        // is set anew.
        isIceBlockSpawnedIn = false;
        // Every routine of the object stops with it; the next hand-out starts fresh ones.
    }

    static readonly Vector3 MolotovFireColliderPlace = new(0.114f, -1.43f, 0f);
    static readonly Vector3 MolotovFireColliderScale = new(0.049f, 0.049f, 0f);

    public void OnTriggerEnter(Collider other)
    {
        int layer = other.Layer;
        if (layer == PickaxeRightLayer || layer == PickaxeLeftLayer) PickaxeContact();
        else if (layer == CircleLayer)
        {
            if (isHalo && !completed) CircleEnters();
            // Leaves for every kind, so the mining circle affects nothing but an unfinished halo.
            return;
        }
        if (layer == RockLayer) RockContact();
    }

    public void OnTriggerExit(Collider other)
    {
        // The floor covers an exit whose entry was not counted: from 0 the count stays 0 instead
        // of falling to -1, which would make later overlaps come out one too low.
        if (isHalo && !completed && other.Layer == CircleLayer) overlapCount = Math.Max(0, overlapCount - 1);
    }

    void PickaxeContact()
    {
        if (isBarrel)
        {
            barrelHP--;
            // OnEnable sets 2 hit points, so the first contact leaves 1, passes this test and
            // breaks the barrel. Later contacts still lower the count, but isBarrelBroken keeps
            // BreakBarrel from running twice.
            if (barrelHP <= 1 && !isBarrelBroken) BreakBarrel();
        }
        else if (isIceBlock)
        {
            if (!isIceBlockBroken && isIceBlockSpawnedIn) BreakIceBlock();
        }
        else if (isFirework)
        {
            if (!isFireworkboxHit && isSpawnedIn)
            {
                // Set before the despawn starts, so a second pickaxe contact cannot restart it.
                // The bag and the glitchy rock below do the same.
                isFireworkboxHit = true;
                StartDespawn();
            }
        }
        else if (isTreasureBag && !isTreasureBagHit)
        {
            isTreasureBagHit = true;
            StartDespawn();
        }
        if (isGlitchyRock && !isGlitchyRockHit)
        {
            isGlitchyRockHit = true;
            StartDespawn();
        }
    }

    void BreakBarrel()
    {
        // The barrel's own collider goes off first; from here on the explosion and acid children,
        // each with its own collider object, do the touching.
        ColliderOn(false);
        isBarrelBroken = true;
        Hide(barrelIcon);
        Show(barrelExplosionObject);
        Show(barrelAcidObject);
        overlappingScript?.PlayBarrelSound(Clock.Time);
        Show(barrelExplosionCollider);
        Show(acidCollider);
        StartPulses();
        // Started last, once the explosion and acid are showing. It uses the barrel's own slot, so
        // it does not replace the pulses started just before.
        RestartRoutine(ref barrelSlot, (barrelEnd ??= new HazardSteps(BarrelEndSteps)).Begin());
    }

    /// <summary>
    /// Only a declaration: the language drops calls to a partial method like this when no body
    /// exists, so deleting the body would still compile and rocks would quietly stop having an
    /// effect.
    /// </summary>
    partial void RockContact();
    partial void BreakIceBlock();
}
