/*
 * Builds the hazards that shoot, move or come from cards, and makes their templates for the pool.
 * Each template pairs a kind name with a build method, GiveMoverTemplates hands them over, and
 * MoverChildPaths lists the child names those methods must create. The build methods use the same
 * helpers as the other hazards: Picture fits a sprite by scaling its object, Disc and HitArea add
 * colliders on a layer, and Burst and Stream add particles. A new kind needs a template, a build
 * method, its paths and a line in GiveMoverTemplates, or the pool does not receive it. HaloBob
 * runs on the finished halo and moves its icon every frame.
 */
namespace Quorvane.Game;

// The shooters, movers and card kinds: cactus and spikes, ice block and spikes, eel, dark cloud
// and its bolt, chess piece, Thor's hammer, bullet, zonic ring and halo.
public static partial class HazardScene
{
    public static readonly Template Cactus = Kind("Cactus", BuildCactus);
    public static readonly Template CactusSpike = Kind("CactusSpike", BuildCactusSpike);
    public static readonly Template IceBlock = Kind("IceBlock", BuildIceBlock);
    public static readonly Template IceSpike = Kind("IceSpike", BuildIceSpike);
    /// <summary>
    /// The kind name differs from the field name here, and MoverChildPaths lists this kind under
    /// the same UnderwaterObject text.
    /// </summary>
    public static readonly Template Eel = Kind("UnderwaterObject", BuildEel);
    public static readonly Template DarkCloud = Kind("DarkCloud", BuildDarkCloud);
    public static readonly Template BlueLightning = Kind("BlueLightning", BuildBlueLightning);
    public static readonly Template ChessPiece = Kind("ChessPieces", BuildChessPiece);
    public static readonly Template ThorsHammer = Kind("ThorsHammer", BuildHammer);
    public static readonly Template Bullet = Kind("Bullet", BuildBullet);
    public static readonly Template ZonicRing = Kind("ZonicRing", BuildZonicRing);
    public static readonly Template Halo = Kind("Halo", BuildHalo);

    /// <summary>Layer of the halo, met only by the mining circle's.</summary>
    public const int HaloLayer = 19;

    /// <summary>Child paths the shooters', movers' and cards' creation steps look up.</summary>
    public static readonly (string Kind, string[] Paths)[] MoverChildPaths =
    {
        ("Cactus", new[] { "CactusIcon" }),
        ("CactusSpike", new[] { "shadow" }),
        ("IceBlock", new[] { "IceBreak", "iceBlockIcon" }),
        ("IceSpike", new[] { "shadow", "Spike1", "Spike2", "Spike3" }),
        ("UnderwaterObject", Array.Empty<string>()),
        ("DarkCloud", new[] { "CloudIcon" }),
        ("BlueLightning", new[] { "LightningCollider" }),
        ("ChessPieces", new[] { "SmokeRight", "ChessPiece" }),
        ("ThorsHammer", HammerPaths()),
        ("Bullet", Array.Empty<string>()),
        ("ZonicRing", Array.Empty<string>()),
        ("Halo", new[] { "haloIcon", "haloShadow", "haloIcon/haloCircle", "oreValuePlussText", "haloParticle" }),
    };

    /// <summary>
    /// Lists 5 fixed paths and 2 for each of the 8 lasers, 21 in all, numbered from 1:
    /// LightningCollider1, LightningCollider1/Laser1 and so on. BuildHammer repeats the same count
    /// and names, so the two must change together.
    /// </summary>
    static string[] HammerPaths()
    {
        var paths = new List<string> { "HammerRotate", "HammerRotate/HammerIcon", "HammerRotate/ColliderHammer", "HammerRotate/SmokeLeft", "HammerRotate/SmokeRight" };
        for (int i = 1; i <= 8; i++)
        {
            paths.Add("LightningCollider" + i);
            paths.Add("LightningCollider" + i + "/Laser" + i);
        }
        return paths.ToArray();
    }

    /// <summary>
    /// Runs as the last step of GiveTemplates, so one call there fills the pool with both groups of
    /// hazards.
    /// </summary>
    static void GiveMoverTemplates(ObjectPool pool)
    {
        pool.cactusPrefab = Cactus;
        pool.cactusSpikePrefab = CactusSpike;
        pool.iceBlockPrefab = IceBlock;
        pool.iceSpikePrefab = IceSpike;
        pool.underwaterObjectPrefab = Eel;
        pool.darkCloudPrefab = DarkCloud;
        pool.blueLightningPrefab = BlueLightning;
        pool.chessPiecesPrefab = ChessPiece;
        pool.thorsHammerPrefab = ThorsHammer;
        pool.bulletPrefab = Bullet;
        pool.zonicRingPrefab = ZonicRing;
        pool.haloPrefab = Halo;
    }

    // Row kinds (cactus, ice block, halo) end in the session's frame of field pixels at about 0.5 to 0.75.
    static void BuildCactus(SceneObject root)
    {
        root.Tag = "Cactus";
        Picture(Child(root, "CactusIcon"), "hazard/cactus", 70f);
        // The trigger reaches 120 round a picture only 70 wide, so things are sensed well before
        // they touch the cactus. Layer 13 meets pickaxes, rocks and the circle.
        Disc(root, 120f, 13, "Cactus");
        root.AddComponent<ClipPlayer>();
        Mechanics(root).isCactus = true;
        Mechanics(root);
    }

    // Spikes fly in the hazard frame at about 0.35.
    static void BuildCactusSpike(SceneObject root)
    {
        root.Tag = "CactusSpike";
        var shadow = Child(root, "shadow");
        // Drawn one step above puddles and still far below the needle, so the shadow stays on the
        // ground while the spike passes over the rocks.
        Picture(shadow, "hazard/needle-shadow", 86f, PuddleOrder + 1);
        Picture(Child(root, "Needle"), "hazard/needle", 86f, EffectOrder);
        Disc(root, 20f, 13, "CactusSpike");
        // A body with no gravity, so the spike keeps its course instead of dropping.
        AddBody(root, 0f);
        Mechanics(root).isCactusSpike = true;
    }

    static void BuildIceBlock(SceneObject root)
    {
        root.Tag = "IceBlockObject";
        // Inactive and, being a Burst, not started by being shown: breaking the block takes both
        // showing this child and playing it.
        Burst(Child(root, "IceBreak", active: false), "chip", ArtPalette.Hex("#DFF4FF"), ArtPalette.Hex("#7CC8F0"), 30, 0.14f, 3f, 0.6f);
        Picture(Child(root, "iceBlockIcon"), "hazard/iceblock", 110f);
        Disc(root, 50f, 13, trigger: false);
        Mechanics(root).isIceBlock = true;
    }

    static void BuildIceSpike(SceneObject root)
    {
        root.Tag = "IceSpike";
        Picture(Child(root, "shadow"), "hazard/needle-shadow", 90f, PuddleOrder + 1);
        // Makes three looks, all inactive, so no needle is visible until one is switched on. For k
        // = 0 the child is named by IceSpikeLooks[0] and drawn with hazard/icespike0. The names
        // have to read Spike1 to Spike3, as MoverChildPaths lists them.
        for (int k = 0; k < 3; k++)
            Picture(Child(root, ProjectileMechanics.IceSpikeLooks[k], active: false), "hazard/icespike" + k, 90f, EffectOrder);
        Disc(root, 22f, 13, "IceSpike");
        AddBody(root, 0f);
        Mechanics(root).isIceSpike = true;
    }

    // Movers cross the hazard frame in field pixels; an eel stands at about 10.5, a cloud at 1.
    static void BuildEel(SceneObject root)
    {
        root.Tag = "Eel";
        // Sizes are small because the eel is scaled up: at 10.5 this picture is 11 * 10.5 = 115.5
        // field pixels wide, and the disc's radius of 4 becomes 42.
        Picture(Child(root, "EelIcon"), "hazard/eel", 11f, EffectOrder);
        Stream(Child(root, "Bubbles"), "dot", new Color4(0.8f, 0.95f, 1f, 0.7f), Pale, 6f, 0.08f, 0.4f, 0.9f);
        Disc(root, 4f, 14, "Eel");
        Mechanics(root).isEel = true;
    }

    static void BuildDarkCloud(SceneObject root)
    {
        root.Tag = "DarkCloud";
        // Drawn at +20, above the bolt's +15, so the top of the bolt is hidden behind the cloud it
        // hangs from. The cloud has no collider; its lightning does the touching.
        Picture(Child(root, "CloudIcon"), "hazard/cloud", 260f, EffectOrder + 20);
        Mechanics(root).isDarkCloud = true;
    }

    // The bolt hangs from the cloud, about 400 field pixels long at scale 1; it strikes at its foot.
    static void BuildBlueLightning(SceneObject root)
    {
        var bolt = Picture(Child(root, "Bolt"), "hazard/bolt-blue", 75f, EffectOrder + 15);
        bolt.Color = new Color4(1f, 1f, 1f, 0.95f);
        var strike = HitArea(root, "LightningCollider", 40f, 14, "DarkCloudLightning");
        // Moves the whole strike object, so the trigger and the sparks added next both sit at the
        // bolt's foot. It has to agree with the drawn length of the bolt.
        strike.Transform.LocalPosition = new Vector3(0f, -400f, 0f);
        // HitArea leaves the strike inactive, so with PlayOnEnable on, switching it on arms the
        // trigger and throws the sparks in one step.
        Burst(strike, "spark", Blue, Pale, 14, 0.25f, 2.5f, 0.3f).PlayOnEnable = true;
        Mechanics(root).isBlueLightning = true;
    }

    static void BuildChessPiece(SceneObject root)
    {
        root.Tag = "ChessPiece";
        // The smoke child is active but its burst waits to be played, so a new piece appears
        // without smoke.
        Burst(Child(root, "SmokeRight"), "dot", new Color4(0.85f, 0.82f, 0.8f, 0.8f), Smoke, 18, 0.3f, 1.4f, 0.6f);
        var piece = Child(root, "ChessPiece");
        Picture(piece, "hazard/chess", 60f);
        Disc(root, 70f, 16);
        Mechanics(root).isChessPiece = true;
    }

    // The hammer flies in the hazard frame at 3.5; its rotating part is a third of that, so its
    // smoke places (about 240 up) sit at its head.
    static void BuildHammer(SceneObject root)
    {
        var rotate = Child(root, "HammerRotate", active: false);
        // Everything under this object is a third of its stated size before the root's 3.5
        // applies. The icon's 108 becomes 36, then 126 field pixels.
        rotate.Transform.LocalScale = new Vector3(1f / 3f, 1f / 3f, 1f);
        var icon = Child(rotate, "HammerIcon");
        Picture(icon, "hazard/hammer", 108f, EffectOrder + 8);
        // Sits at the hammer's head and turns with it: 225 / 3 * 3.5 = 262.5 field pixels out,
        // with a reach of 60 / 3 * 3.5 = 70. It is inactive inside an inactive parent, so both
        // must be switched on.
        HitArea(rotate, "ColliderHammer", 60f, 18).Transform.LocalPosition = new Vector3(0f, 225f, 0f);
        foreach (var side in new[] { "SmokeLeft", "SmokeRight" })
        {
            var smoke = Burst(Child(rotate, side, active: false), "dot", new Color4(0.8f, 0.8f, 0.85f, 0.8f), Smoke, 20, 0.35f, 1.8f, 0.7f);
            smoke.Direction = 60f;
        }
        for (int i = 1; i <= 8; i++)
        {
            // The lasers hang from the root, not from HammerRotate, so they do not turn with the
            // hammer and are not shrunk to a third. All eight start at the root's centre.
            var laser = HitArea(root, "LightningCollider" + i, 12f, 18);
            var beam = Stream(Child(laser, "Laser" + i), "spark", Cyan, Pale, 40f, 0.18f, 2.5f, 0.25f);
            beam.Spread = 180f;
        }
        // The root's own disc is made but switched off, so it touches nothing until enabled. The
        // call also puts the root on layer 18.
        Disc(root, 20f, 18).Enabled = false;
        Mechanics(root).isThorsHammer = true;
    }

    static void BuildBullet(SceneObject root)
    {
        Picture(Child(root, "Shot"), "hazard/bullet", 30f, EffectOrder);
        Stream(Child(root, "Trail"), "dot", Fire, FireLight, 30f, 0.1f, 0.2f, 0.2f);
        // Layer 27 is one of the damage layers, so the bullet meets rocks and nothing else.
        Disc(root, 10f, 27);
        AddBody(root, 0f);
        Mechanics(root).isBullet = true;
    }

    // The ring hands pickaxes to what it crosses, like the mining circle, and hurts it on layer 9.
    static void BuildZonicRing(SceneObject root)
    {
        Picture(Child(root, "Ring"), "hazard/ring", 200f, EffectOrder);
        Stream(Child(root, "Sparks"), "spark", Gold, Pale, 16f, 0.14f, 0.6f, 0.4f).Radius = 0.4f;
        // The radius is half the ring's width of 200, so the edge of the trigger follows the drawn
        // ring. The CircleCollider below is added to this same object, after the disc, as in
        // ArmSmallCircle.
        Disc(root, 100f, 9);
        AddBody(root, 0f);
        root.AddComponent<CircleCollider>().isZonicCircle = true;
        Mechanics(root).isZonicRing = true;
    }

    static void BuildHalo(SceneObject root)
    {
        root.Tag = "Halo";
        Picture(Child(root, "haloShadow"), "hazard/halo-shadow", 110f, PuddleOrder + 1);
        var icon = Child(root, "haloIcon");
        Picture(icon, "hazard/halo", 115f, EffectOrder - 20);
        // HaloBob sits on the icon alone, so the charge ring under it bobs along while the shadow,
        // a child of the root, stays still.
        icon.AddComponent<HaloBob>();
        var ring = Child(icon, "haloCircle");
        // Set without Picture, so the ring keeps its art's own size and takes on the scale fitted
        // to the icon above it.
        ring.AddComponent<SpriteRenderer>().Sprite = GameArt.Get("hazard/charge");
        ring.GetComponent<SpriteRenderer>()!.SortingOrder = EffectOrder - 19;
        var text = Child(root, "oreValuePlussText", active: false);
        text.AddComponent<HaloGainLabel>();
        Burst(Child(root, "haloParticle", active: false), "spark", Gold, Pale, 40, 0.25f, 3.5f, 0.7f);
        // The halo layer meets only the circle's layer, which is also where AddHaloSense puts its
        // always-on trigger. Pickaxes and rocks pass through the halo.
        Disc(root, 60f, HaloLayer);
        Mechanics(root).isHalo = true;
    }
}

/// <summary>The halo floats a little over its shadow.</summary>
public sealed class HaloBob : Behaviour
{
    float phase;
    /// <summary>
    /// Restarts the wave at each showing, so the sine begins at 0 and a reused halo starts from its
    /// middle height of 8 rather than wherever the clock stands.
    /// </summary>
    protected override void OnEnable() => phase = Clock.Time;

    protected override void OnFrame()
    {
        var p = Transform.LocalPosition;
        // Height swings between 8 - 4 = 4 and 8 + 4 = 12 units of the parent, once in about 2.1
        // seconds (2π / 3). X and Z are kept, but a Y set by other code is overwritten each frame.
        Transform.LocalPosition = new Vector3(p.X, 8f + 4f * MathF.Sin((Clock.Time - phase) * 3f), p.Z);
    }
}
