/*
 * Builds the object tree of each hazard kind on the root handed to it: child objects, pictures,
 * particle emitters, hit discs and, last, the kind's flag on a ProjectileMechanics. The class's
 * Template fields hold these methods as delegates, and GiveTemplates passes the templates to the
 * pool. Child names must match ChildPaths letter for letter, odd spellings included, because the
 * creation steps look them up by that text. SetHazardLayers decides what each collider layer
 * meets, so changing a layer number here changes what the hazard can touch. Templates are built
 * inactive, so the flag can be set after its component is added: a copy's steps run only at its
 * first hand-out.
 */
namespace Quorvane.Game;

// One recipe per hazard kind: its children under the names the hazard looks up, its colliders'
// layers and tags, and its art. Sizes are in the units of the frame the kind ends in.
public static partial class HazardScene
{
    /// <summary>Child paths each kind's creation step looks up, for the templates and their tests.</summary>
    public static readonly (string Kind, string[] Paths)[] ChildPaths =
    {
        ("Molotov", new[] { "molotoveIcon", "MolotoveExplosion", "MolotoveFire", "MolotoveFire/MolotoveFireCollider", "MolotoveExplosion/MoltoveExplosionCollider" }),
        ("Dynamite", new[] { "DynamiteIcon", "DynamiteExplosion" }),
        ("BigBomb", new[] { "BombIcon", "BombExplosion", "BigBombCollider" }),
        ("BeamOfLight", Array.Empty<string>()),
        ("BeamOfDestruction", Array.Empty<string>()),
        ("Meteor", new[] { "Meteor", "MeteorExplosion" }),
        ("ToxicBarrel", new[] { "Barrel", "BarrelExplosion", "Acid", "AcidCollider", "ExplosionCollider" }),
        ("FireworkBox", new[] { "Box", "Firework", "FireworkCollider" }),
        ("PoisonMushroom", new[] { "MushroomIcon", "MushroomPosion" }),
        ("FallingStar", new[] { "FallingStarParticle", "StarAura", "StarSplash", "StarAuraCollider" }),
        ("TreasureBag", new[] { "BagExplosion", "BagIcon" }),
        ("GlitchyRock", new[] { "rockIcon", "SlashCollider", "LightningCollider", "ExplosionParticle", "SlashParticle", "LightningParticle", "BigExplosionParticle" }),
        ("GigaExplosion", Array.Empty<string>()),
        ("CritHitEffect", Array.Empty<string>()),
        ("SnakeEye", new[] { "EyeLooking", "EyeDespawn" }),
        ("FireAnomaly", Array.Empty<string>()),
        ("ElectricityAnomaly", Array.Empty<string>()),
        ("ExplosionAnomaly", Array.Empty<string>()),
        ("PurpleLightningBeam", new[] { "LightningCollider" }),
    };

    // Bombs sit in the hazard frame at the rock's bomb scale (0.4 to 1.1).
    static void BuildMolotov(SceneObject root)
    {
        root.Tag = "Molotove";
        // Picture scales the object it is given to width / sprite width, so a sprite 120 wide
        // would get 60 / 120 = 0.5 here. Giving it a child leaves the root's scale free for the
        // bomb scale.
        Picture(Child(root, "molotoveIcon"), "hazard/molotov", 60f, EffectOrder);
        var explosion = Child(root, "MolotoveExplosion", active: false);
        // Burst turns PlayOnEnable off, so showing this child does not start the particles; the
        // system has to be played as well. Speeds run from 0.3 * 3.5 = 1.05 up to 3.5.
        Burst(explosion, "dot", Fire, FireLight, 26, 0.35f, 3.5f, 0.45f);
        // HitArea makes its object inactive, and the parent is inactive too, so both must be
        // switched on before this trigger can touch a rock.
        HitArea(explosion, "MoltoveExplosionCollider", 8f, 24);
        var fire = Child(root, "MolotoveFire", active: false);
        // Stream caps the live particles from rate and lifetime: 28 * 0.6 = 16.8, cut to 16, plus
        // 4 gives 20. A higher rate or longer life raises the cap with it.
        Stream(fire, "dot", Fire, FireLight, 28f, 0.28f, 0.9f, 0.6f).Radius = 0.45f;
        // The puddle is a child of its own because Picture overwrites its object's scale, which on
        // the fire object would also shrink or grow the fire's collider.
        Picture(Child(fire, "Puddle"), "hazard/flame", 14f, PuddleOrder);
        var fireCollider = HitArea(fire, "MolotoveFireCollider", 150f, 21);
        fireCollider.Transform.LocalPosition = new Vector3(0.114f, -1.43f, 0f);
        // The radius of 150 is read through this scale, so the burning area reaches 150 * 0.049 =
        // 7.35 units of the fire's frame. Radius and scale have to be changed together.
        fireCollider.Transform.LocalScale = new Vector3(0.049f, 0.049f, 0f);
        AddBody(root, 1f);
        Mechanics(root).isMolotive = true;
    }

    static void BuildDynamite(SceneObject root)
    {
        Picture(Child(root, "DynamiteIcon"), "hazard/dynamite", 60f, EffectOrder);
        Burst(Child(root, "DynamiteExplosion", active: false), "dot", Fire, Smoke, 34, 0.4f, 4.5f, 0.6f);
        // The disc sits on the root, so it has no child to switch on and the root itself moves to
        // layer 25, which meets rocks only.
        Disc(root, 200f, 25);
        AddBody(root, 1f);
        Mechanics(root).isDynamite = true;
    }

    static void BuildBigBomb(SceneObject root)
    {
        Picture(Child(root, "BombIcon"), "hazard/bomb", 70f, EffectOrder);
        var explosion = Child(root, "BombExplosion", active: false);
        Burst(explosion, "dot", Fire, FireLight, 44, 0.55f, 6f, 0.55f);
        // The collider hangs from the root, not from BombExplosion, so the blast's hit area and
        // its particles are switched on independently.
        HitArea(root, "BigBombCollider", 200f, 26);
        AddBody(root, 1f);
        Mechanics(root).isBigBomb = true;
    }

    static void BuildBeamOfLight(SceneObject root)
    {
        Picture(Child(root, "Beam"), "hazard/beam-gold", 25f, EffectOrder);
        Stream(Child(root, "Glitter"), "spark", Gold, Pale, 12f, 0.14f, 1.4f, 0.8f).Radius = 0.15f;
        Disc(root, 18f, 10);
        Mechanics(root).isBeamOfLight = true;
    }

    static void BuildBeamOfDestruction(SceneObject root)
    {
        Picture(Child(root, "Beam"), "hazard/beam-red", 30f, EffectOrder);
        Stream(Child(root, "Sparks"), "spark", ArtPalette.Hex("#FF4A7A"), Pale, 20f, 0.16f, 1.6f, 0.5f).Radius = 0.2f;
        Disc(root, 17f, 18);
        // Gravity 0 gives the beam a body without letting it fall, where the bombs use 1.
        AddBody(root, 0f);
        Mechanics(root).isBeamOfDestriction = true;
    }

    // The meteor falls into place over its 2.9 s, then its blast shows where it landed.
    static void BuildMeteor(SceneObject root)
    {
        var meteor = Child(root, "Meteor");
        Stream(meteor, "dot", Fire, Smoke, 30f, 0.22f, 0.5f, 0.5f);
        // The rock picture is a child so that its fitting scale stays off the object the fall clip
        // plays on, yet it still travels with that object.
        Picture(Child(meteor, "Rock"), "hazard/meteor", 10f, EffectOrder);
        meteor.AddComponent<ClipPlayer>().DefaultClip = HazardClips.MeteorFall;
        var blast = Child(root, "MeteorExplosion", active: false);
        Burst(blast, "dot", Fire, FireLight, 36, 0.4f, 3.8f, 0.5f);
        BlastPicture(blast, 24f, HazardClips.MeteorBlast);
        // This disc is on the root, which the fall clip does not play on, so it stays at the
        // landing place while the meteor child comes down.
        Disc(root, 14f, 11);
        Mechanics(root).isMeteorLavaLevel = true;
    }

    // Kinds placed on a row end in the session's frame of field pixels, at their grow scale (about 0.4 to 0.85).
    static void BuildBarrel(SceneObject root)
    {
        root.Tag = "ToxicBarrel";
        Picture(Child(root, "Barrel"), "hazard/barrel", 91f);
        Burst(Child(root, "BarrelExplosion", active: false), "dot", Toxic, ToxicDark, 30, 0.3f, 3f, 0.6f);
        Picture(Child(root, "Acid", active: false), "hazard/acid", 240f, PuddleOrder);
        // Layer 12 meets both pickaxe layers, the rocks and the circle. The acid and the blast
        // therefore share a layer with the barrel's own body, and their tags are what tell the
        // three apart.
        HitArea(root, "AcidCollider", 120f, 12, "AcidCollider");
        HitArea(root, "ExplosionCollider", 160f, 12, "ToxicBarrelExplosion");
        // A solid disc, not a trigger. No tag is passed, so Disc leaves the root's ToxicBarrel tag
        // in place.
        Disc(root, 45f, 12, trigger: false);
        Mechanics(root).isBarrel = true;
    }

    static void BuildFireworkBox(SceneObject root)
    {
        root.Tag = "FireworkBox";
        var box = Child(root, "Box");
        // The sprite is set without Picture, so the box keeps its art's own size and a scale the
        // code has not touched.
        box.AddComponent<SpriteRenderer>().Sprite = GameArt.Get("hazard/box");
        box.AddComponent<ClipPlayer>();
        var sparks = Child(root, "Firework");
        var ps = Stream(sparks, "spark", ArtPalette.Hex("#FF5A9A"), ArtPalette.Hex("#5AE8FF"), 40f, 0.2f, 4f, 0.7f);
        // The Firework child is active from the start, so without this its stream would run as
        // soon as the box is shown.
        ps.PlayOnEnable = false;
        ps.Spread = 60f;
        ps.Gravity = 3f;
        HitArea(root, "FireworkCollider", 150f, 13, "Firework");
        Disc(root, 45f, 13, trigger: false);
        Mechanics(root).isFirework = true;
    }

    static void BuildMushroom(SceneObject root)
    {
        root.Tag = "MushroomPosion";
        var icon = Child(root, "MushroomIcon");
        Picture(icon, "hazard/mushroom", 130f);
        icon.AddComponent<ClipPlayer>();
        var puff = Child(root, "MushroomPosion");
        var ps = Burst(puff, "dot", Violet, ArtPalette.Hex("#C6F25A"), 24, 0.4f, 1.2f, 1.1f);
        ps.FadeOut = 0.6f;
        // Burst sets this to 0.4, which shrinks particles as they age. At 1.8 the puff swells
        // instead, from at most 0.4 to about 0.72.
        ps.EndSizeFactor = 1.8f;
        // The radius of 170 makes an area 340 across round a picture 130 wide, so the poison
        // reaches well past the mushroom.
        Disc(root, 170f, 15, "MushroomPosion");
        Mechanics(root).isPosionMushroom = true;
    }

    // The star falls from the upper left onto its rock over 1.63 s, then its aura pulses.
    static void BuildFallingStar(SceneObject root)
    {
        root.Tag = "Star";
        var falling = Child(root, "FallingStarParticle");
        Stream(falling, "spark", Gold, Pale, 36f, 0.18f, 0.4f, 0.45f);
        Picture(Child(falling, "Star"), "hazard/star", 14f, EffectOrder);
        falling.AddComponent<ClipPlayer>().DefaultClip = HazardClips.StarFall;
        var aura = Child(root, "StarAura", active: false);
        // Speed 0 keeps each ring in place, so the pulse comes only from the growth set below.
        // Rate times life gives (int)2.4 + 4 = 6, and Stream's minimum raises the particle cap to
        // 8.
        var glow = Stream(aura, "ring", Gold, Pale, 3f, 1.6f, 0f, 0.8f);
        glow.EndSizeFactor = 1.4f;
        Burst(Child(root, "StarSplash", active: false), "spark", Gold, Pale, 30, 0.25f, 3f, 0.5f);
        HitArea(root, "StarAuraCollider", 28f, 10);
        Disc(root, 10f, 18);
        Mechanics(root).isFallingStar = true;
    }

    static void BuildBag(SceneObject root)
    {
        root.Tag = "Bag";
        Picture(Child(root, "BagIcon"), "hazard/bag", 60f);
        Burst(Child(root, "BagExplosion", active: false), "spark", Gold, ArtPalette.Trim, 34, 0.22f, 3f, 0.6f);
        // Layer 12 and a solid disc make the bag a pickaxe target. The disc is 70 across, a little
        // wider than the 60 of the picture.
        Disc(root, 35f, 12, trigger: false);
        Mechanics(root).isTreasureBag = true;
    }

    static void BuildGlitchyRock(SceneObject root)
    {
        root.Tag = "GlitchyRock";
        Picture(Child(root, "rockIcon"), "hazard/glitchy", 83f);
        var slash = HitArea(root, "SlashCollider", 90f, 18);
        slash.Transform.LocalPosition = new Vector3(1.23f, 2f, 0f);
        HitArea(root, "LightningCollider", 80f, 17, "GlitchyLightning");
        var explosion = Child(root, "ExplosionParticle", active: false);
        Burst(explosion, "chip", Cyan, ArtPalette.Hex("#FF3AE8"), 30, 0.18f, 2.5f, 0.6f);
        // The trigger shares the object with the burst, so showing ExplosionParticle arms it at
        // once, while the particles still wait to be played.
        Disc(explosion, 110f, 17, "GlitchyExplosion");
        var slashFx = Child(root, "SlashParticle", active: false);
        var cut = Burst(slashFx, "spark", Pale, Cyan, 20, 0.3f, 5f, 0.3f);
        // Burst throws particles all round with a spread of 180; these two lines narrow them to a
        // streak near 20 degrees, so they must follow the Burst call.
        cut.Direction = 20f;
        cut.Spread = 15f;
        Burst(Child(root, "LightningParticle", active: false), "spark", Violet, Pale, 24, 0.25f, 3f, 0.4f);
        var big = Child(root, "BigExplosionParticle", active: false);
        // Unlike the smaller explosion, this one starts its particles as soon as it is shown.
        Burst(big, "dot", ArtPalette.Hex("#FF3AE8"), Cyan, 40, 0.45f, 4f, 0.5f).PlayOnEnable = true;
        Disc(big, 150f, 17, "GlitchyBigExplosion");
        // The root sits on the rock layer as a solid body, so whatever meets ordinary rocks meets
        // this one too, including the damage layers.
        Disc(root, 40f, RockMechanics.RockLayer, trigger: false);
        Mechanics(root).isGlitchyRock = true;
    }

    // A blast that pops (or charges, then pops) and fades as its object is shown.
    static void BlastPicture(SceneObject parent, float width, string clip)
    {
        // Two nested objects keep two jobs apart: the clip plays on Blast, while Picture's fitting
        // scale stays on the child. The order of +10 draws the blast over bursts and streams,
        // which default to +5.
        var blast = Child(parent, "Blast");
        Picture(Child(blast, "Picture"), "hazard/blast", width, EffectOrder + 10);
        blast.AddComponent<ClipPlayer>().DefaultClip = clip;
    }

    // Effects at a rock, in the hazard frame.
    static void BuildGigaExplosion(SceneObject root)
    {
        BlastPicture(root, 22f, HazardClips.GigaBlast);
        // The child is active from the start, so turning PlayOnEnable on makes the sparks fire as
        // the effect is shown, with no call needed.
        Burst(Child(root, "Sparks"), "dot", Fire, FireLight, 50, 0.6f, 7f, 0.8f).PlayOnEnable = true;
        // The radius is half the blast's width of 22, so the hit area matches the picture; change
        // both together.
        Disc(root, 11f, 18);
        Mechanics(root).isGigaExplosion = true;
    }

    static void BuildCritHitEffect(SceneObject root)
    {
        Picture(Child(root, "Crit"), "hazard/crit", 50f, EffectOrder + 10);
        Burst(Child(root, "Sparks"), "spark", Pale, Gold, 12, 0.2f, 2.5f, 0.35f).PlayOnEnable = true;
        Disc(root, 36f, 18);
        Mechanics(root).isCritHitEffect = true;
    }

    static void BuildSnakeEye(SceneObject root)
    {
        root.Tag = "SnakeEye";
        var looking = Child(root, "EyeLooking");
        Picture(Child(looking, "Eye"), "hazard/eye", 70f, EffectOrder);
        // EyeLooking is shown from the start, so its stream is held back until something plays it.
        // This kind has no collider and touches nothing through physics.
        Stream(looking, "dot", ArtPalette.Hex("#9EF25A"), Pale, 8f, 0.12f, 0.3f, 0.7f).PlayOnEnable = false;
        Burst(Child(root, "EyeDespawn", active: false), "dot", ArtPalette.Hex("#9EF25A"), Smoke, 28, 0.3f, 1.6f, 0.8f);
        Mechanics(root).isSnakeEye = true;
    }

    static void BuildFlameAnomaly(SceneObject root)
    {
        root.Tag = "FlameAnomaly";
        // The flame is drawn at puddle height, under the rocks, while the fire stream above it
        // keeps the effect order over them.
        Picture(Child(root, "Flame"), "hazard/flame", 130f, PuddleOrder);
        Stream(Child(root, "Fire"), "dot", Fire, FireLight, 24f, 0.25f, 0.8f, 0.6f).Radius = 0.5f;
        Disc(root, 64f, 23);
        Mechanics(root).isFlameAnomaly = true;
    }

    static void BuildElectricityAnomaly(SceneObject root)
    {
        Picture(Child(root, "Orb"), "hazard/electric", 120f, EffectOrder);
        // A spread of 180 in place of Stream's 35 sends the arcs out all round instead of upwards.
        Stream(Child(root, "Arcs"), "spark", Blue, Pale, 20f, 0.2f, 2f, 0.25f).Spread = 180f;
        Disc(root, 60f, 22);
        Mechanics(root).isElectricityAnomaly = true;
    }

    static void BuildExplosionAnomaly(SceneObject root)
    {
        BlastPicture(root, 140f, HazardClips.AnomalyCharge);
        var sparks = Stream(Child(root, "Charge"), "dot", Fire, FireLight, 16f, 0.2f, 1.2f, 0.5f);
        sparks.Spread = 180f;
        Disc(root, 70f, 18);
        Mechanics(root).isExplosionAnomely = true;
    }

    static void BuildPurpleLightning(SceneObject root)
    {
        var bolt = Picture(Child(root, "Bolt"), "hazard/bolt", 66f, EffectOrder + 5);
        bolt.Color = new Color4(1f, 1f, 1f, 0.95f);
        // The only collider is this inactive child, so the bolt and its flash can show before
        // anything is hit.
        HitArea(root, "LightningCollider", 39f, 18);
        Burst(Child(root, "Flash"), "spark", Violet, Pale, 16, 0.3f, 2.5f, 0.35f).PlayOnEnable = true;
        Mechanics(root).isPurpleLightning = true;
    }
}
