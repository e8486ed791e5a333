namespace Quorvane.Game;

/// <summary>
/// The hazards' frame and templates. The pool's hazard parents are one frame under the field,
/// centred on the screen at 1/100 scale, so fixed places read as field pixels; so are the
/// session's common parents, where hazards placed on a row end. Effects draw over the rocks and
/// under the pickaxes.
/// </summary>
public static partial class HazardScene
{
    /// <summary>Field pixels to world units.</summary>
    public const float FrameScale = 0.01f;

    /// <summary>Drawing order of effects: over every rock, under the pickaxes (500).</summary>
    public const int EffectOrder = FieldSorting.Overhead + 460;

    /// <summary>Drawing order of puddles on the ground: over the tiles, under the rocks.</summary>
    public const int PuddleOrder = FieldSorting.Ground + 1;

    public static readonly Template Molotov = Kind("Molotov", BuildMolotov);
    public static readonly Template Dynamite = Kind("Dynamite", BuildDynamite);
    public static readonly Template BigBomb = Kind("BigBomb", BuildBigBomb);
    public static readonly Template BeamOfLight = Kind("BeamOfLight", BuildBeamOfLight);
    public static readonly Template BeamOfDestruction = Kind("BeamOfDestruction", BuildBeamOfDestruction);
    public static readonly Template Meteor = Kind("Meteor", BuildMeteor);
    public static readonly Template ToxicBarrel = Kind("ToxicBarrel", BuildBarrel);
    public static readonly Template FireworkBox = Kind("FireworkBox", BuildFireworkBox);
    public static readonly Template PoisonMushroom = Kind("PoisonMushroom", BuildMushroom);
    public static readonly Template FallingStar = Kind("FallingStar", BuildFallingStar);
    public static readonly Template TreasureBag = Kind("TreasureBag", BuildBag);
    public static readonly Template GlitchyRock = Kind("GlitchyRock", BuildGlitchyRock);
    public static readonly Template GigaExplosion = Kind("GigaExplosion", BuildGigaExplosion);
    public static readonly Template CritHitEffect = Kind("CritHitEffect", BuildCritHitEffect);
    public static readonly Template SnakeEye = Kind("SnakeEye", BuildSnakeEye);
    public static readonly Template FireAnomaly = Kind("FireAnomaly", BuildFlameAnomaly);
    public static readonly Template ElectricityAnomaly = Kind("ElectricityAnomaly", BuildElectricityAnomaly);
    public static readonly Template ExplosionAnomaly = Kind("ExplosionAnomaly", BuildExplosionAnomaly);
    public static readonly Template PurpleLightningBeam = Kind("PurpleLightningBeam", BuildPurpleLightning);

    // Built inactive: a copy's steps run at its first hand-out, when the pool is in the scene.
    static Template Kind(string name, Action<SceneObject> build) => new(name, build, active: false);

    /// <summary>
    /// Makes the hazard frame, gives the pool its hazard templates and parents, sets which layers
    /// meet, and points the spawner at the session and the mining circle, now that both exist.
    /// </summary>
    public static void Build(Scene scene, SessionScene.Built session)
    {
        GameArt.Load();
        HazardClips.RegisterAll();
        var pool = scene.FindIncludingInactive("ObjectPool")?.GetComponent<ObjectPool>()
            ?? new SceneObject("ObjectPool").AddComponent<ObjectPool>();
        var field = scene.FindIncludingInactive("MiningField")?.Transform;
        var frame = new SceneObject("HazardFrame", field);
        frame.Transform.LocalScale = new Vector3(FrameScale, FrameScale, 1f);
        pool.projectileParent = frame.Transform;
        pool.haloParent = frame.Transform;
        var s = session.Session;
        if (s.projectileParent != null) s.projectileParent.LocalScale = new Vector3(FrameScale, FrameScale, 1f);
        if (s.haloParent != null) s.haloParent.LocalScale = new Vector3(FrameScale, FrameScale, 1f);
        GiveTemplates(pool);
        SetHazardLayers(scene);

        AddHaloSense(session.Circle);
        var spawner = scene.FindIncludingInactive("SpawnProjectiles")?.GetComponent<SpawnProjectiles>();
        if (spawner != null)
        {
            spawner.setMiningScreenScript = s;
            spawner.circleObject = session.Circle;
        }
    }

    /// <summary>
    /// The circle's always-on sense for halos: its pulse is on for a few hundredths of a second per
    /// interval, so holding it over a halo charges through this trigger, which hands out nothing.
    /// </summary>
    public static SceneObject AddHaloSense(SceneObject circle)
    {
        var sense = new SceneObject("HaloSense", circle.Transform) { Layer = SessionScene.CircleLayer };
        var disc = sense.AddComponent<DiscCollider>();
        disc.IsTrigger = true;
        disc.Radius = circle.GetComponent<DiscCollider>()?.Radius ?? 0.5f;
        return sense;
    }

    /// <summary>Hands every hazard template of this build to the pool.</summary>
    public static void GiveTemplates(ObjectPool pool)
    {
        pool.molotovPrefab = Molotov;
        pool.dynamitePrefab = Dynamite;
        pool.bigBombPrefab = BigBomb;
        pool.beamOfLightPrefab = BeamOfLight;
        pool.beamOfDestructionPrefab = BeamOfDestruction;
        pool.meteorPrefab = Meteor;
        pool.toxicBarrelPrefab = ToxicBarrel;
        pool.fireworkBoxPrefab = FireworkBox;
        pool.poisonMushroomPrefab = PoisonMushroom;
        pool.fallingStarPrefab = FallingStar;
        pool.treasureBagPrefab = TreasureBag;
        pool.glitchyRockPrefab = GlitchyRock;
        pool.gigaExplosionPrefab = GigaExplosion;
        pool.critHitEffectPrefab = CritHitEffect;
        pool.snakeEyePrefab = SnakeEye;
        pool.fireAnomalyPrefab = FireAnomaly;
        pool.electricityAnomalyPrefab = ElectricityAnomaly;
        pool.explosionAnomalyPrefab = ExplosionAnomaly;
        pool.purpleLightningBeamPrefab = PurpleLightningBeam;
        GiveMoverTemplates(pool);
    }

    /// <summary>Layers that only hurt rocks meet nothing else; the pickaxe targets meet pickaxes, rocks and the circle.</summary>
    public static readonly int[] DamageLayers = { 9, 10, 11, 14, 15, 16, 17, 18, 21, 22, 23, 24, 25, 26, 27 };

    static void SetHazardLayers(Scene scene)
    {
        var layers = PhysicsWorld.For(scene).Layers;
        foreach (int layer in DamageLayers)
        {
            layers.SetAll(layer, false);
            layers.Set(layer, RockMechanics.RockLayer, true);
        }
        layers.SetAll(HaloLayer, false);
        layers.Set(HaloLayer, SessionScene.CircleLayer, true);
        foreach (int layer in new[] { 12, 13 })
        {
            layers.SetAll(layer, false);
            layers.Set(layer, RockMechanics.PickaxeRightLayer, true);
            layers.Set(layer, RockMechanics.PickaxeLeftLayer, true);
            layers.Set(layer, RockMechanics.RockLayer, true);
            layers.Set(layer, SessionScene.CircleLayer, true);
        }
    }

    // ---- building blocks ----

    static SceneObject Child(SceneObject parent, string name, bool active = true) =>
        new(name, parent.Scene, parent.Transform, active);

    /// <summary>A sprite on <paramref name="o"/>, its object scaled so the picture is <paramref name="width"/> units of its parent wide.</summary>
    static SpriteRenderer Picture(SceneObject o, string sprite, float width, int order = 0)
    {
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = GameArt.Get(sprite);
        float k = width / sr.Sprite.Size.X;
        o.Transform.LocalScale = new Vector3(k, k, 1f);
        sr.SortingOrder = order;
        return sr;
    }

    static DiscCollider Disc(SceneObject o, float radius, int layer, string? tag = null, bool trigger = true)
    {
        o.Layer = layer;
        if (tag != null) o.Tag = tag;
        var disc = o.AddComponent<DiscCollider>();
        disc.IsTrigger = trigger;
        disc.Radius = radius;
        return disc;
    }

    static SceneObject HitArea(SceneObject parent, string name, float radius, int layer, string? tag = null)
    {
        var o = Child(parent, name, active: false);
        Disc(o, radius, layer, tag);
        return o;
    }

    /// <summary>A one-shot burst of <paramref name="count"/> particles, sizes and speeds in world units.</summary>
    static ParticleSystem Burst(SceneObject o, string fx, Color4 a, Color4 b, int count, float size, float speed, float life, int order = EffectOrder + 5)
    {
        var ps = Emitter(o, fx, a, b, size, speed, life, order);
        ps.PlayOnEnable = false;
        ps.Looping = false;
        ps.Rate = 0f;
        ps.Duration = 0.1f;
        ps.MaxParticles = count;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.StartSpeedMin = speed * 0.3f;
        ps.Spread = 180f;
        ps.EndSizeFactor = 0.4f;
        return ps;
    }

    /// <summary>A steady stream of particles while the object is shown.</summary>
    static ParticleSystem Stream(SceneObject o, string fx, Color4 a, Color4 b, float rate, float size, float speed, float life, int order = EffectOrder + 5)
    {
        var ps = Emitter(o, fx, a, b, size, speed, life, order);
        ps.Rate = rate;
        ps.MaxParticles = Math.Max(8, (int)(rate * life) + 4);
        ps.StartSpeedMin = speed * 0.4f;
        ps.Direction = 90f;
        ps.Spread = 35f;
        ps.EndSizeFactor = 0.3f;
        return ps;
    }

    // What bursts and streams share: the picture, its order, and lifetimes and sizes from 60 % up to the given ones, blending two colours.
    static ParticleSystem Emitter(SceneObject o, string fx, Color4 a, Color4 b, float size, float speed, float life, int order)
    {
        var ps = o.AddComponent<ParticleSystem>();
        ps.Sprite = GameArt.Fx(fx);
        ps.SortingOrder = order;
        ps.LifetimeMin = life * 0.6f;
        ps.LifetimeMax = life;
        ps.StartSpeedMax = speed;
        ps.StartSizeMin = size * 0.6f;
        ps.StartSizeMax = size;
        ps.StartColorA = a;
        ps.StartColorB = b;
        ps.BlendStartColors = true;
        return ps;
    }

    static ProjectileMechanics Mechanics(SceneObject root) => root.AddComponent<ProjectileMechanics>();

    static Body AddBody(SceneObject root, float gravity)
    {
        var body = root.AddComponent<Body>();
        body.GravityScale = gravity;
        return body;
    }

    static readonly Color4 Fire = ArtPalette.Hex("#FF8A2A"), FireLight = ArtPalette.Hex("#FFE070"), Smoke = ArtPalette.Hex("#5A5060");
    static readonly Color4 Toxic = ArtPalette.Hex("#7CFF3A"), ToxicDark = ArtPalette.Hex("#2E9A1E");
    static readonly Color4 Gold = ArtPalette.Hex("#FFD84A"), Pale = ArtPalette.Hex("#FFF8DC");
    static readonly Color4 Violet = ArtPalette.Hex("#B05AFF"), Cyan = ArtPalette.Hex("#5AF2FF"), Blue = ArtPalette.Hex("#7AB8FF");
}
