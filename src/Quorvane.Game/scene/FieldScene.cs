namespace Quorvane.Game;

/// <summary>
/// The field's objects: the rock, pickaxe and break-particle templates given to the pool, the
/// parents their copies wait under, and the spawner.
/// </summary>
public static partial class FieldScene
{
    /// <summary>Copies of the pickaxe live under a parent this small, so the hand's offsets read in model units.</summary>
    public const float PickaxeParentScale = 0.05f;

    /// <summary>Size of a pickaxe model in the pickaxe's own units, so a plain swing is about as long as a rock is wide.</summary>
    public const float PickaxeModelScale = 11f;

    public static readonly Template Rock = new("Rock", BuildRock);
    public static readonly Template Pickaxe = new("Pickaxe", BuildPickaxe);
    public static readonly Template RockBreak = new("RockBreak", BuildRockBreak);
    public static readonly Template GemStuckRock = new("GemStuckRock", BuildGemStuck);

    /// <summary>Makes the spawner and the field parents, and hands the field's templates to the pool (made here when missing).</summary>
    public static void Build(Scene scene)
    {
        GameArt.Load();
        var pool = scene.FindIncludingInactive("ObjectPool")?.GetComponent<ObjectPool>()
            ?? new SceneObject("ObjectPool").AddComponent<ObjectPool>();

        var rockParent = scene.FindIncludingInactive("RockParent") ?? new SceneObject("RockParent");
        var pickaxeParent = new SceneObject("PickaxeParent");
        pickaxeParent.Transform.LocalScale = new Vector3(PickaxeParentScale, PickaxeParentScale, 1f);
        var breakParent = new SceneObject("RockBreakParent");

        pool.rockPrefab = Rock;
        pool.rockParent = rockParent.Transform;
        pool.pickAxePrefab = Pickaxe;
        pool.pickaxeParent = pickaxeParent.Transform;
        pool.rockBreakPrefab = RockBreak;
        pool.rockBreakParent = breakParent.Transform;
        pool.gemStuckRockPrefab ??= GemStuckRock;
        SetFieldLayers(scene);

        if (scene.FindIncludingInactive("SpawnProjectiles") == null)
        {
            var spawner = new SceneObject("SpawnProjectiles").AddComponent<SpawnProjectiles>();
            spawner.setMiningScreenScript = scene.FindIncludingInactive("SetMiningScreen")?.GetComponent<SetMiningSceen>();
            spawner.destroyRandomRockCollider = BuildDestroyRandomRockCollider(scene);
        }
    }

    /// <summary>Radius of the destroy-random-rock collider: it lands on a rock's base and reaches into that rock alone.</summary>
    public const float DestroyRandomRockRadius = 0.1f;

    static SceneObject BuildDestroyRandomRockCollider(Scene scene)
    {
        var o = new SceneObject("DestroyRandomRockCollider", scene, null, active: false) { Layer = SpawnProjectiles.DestroyRandomRockLayer };
        AddHitShape(o, DestroyRandomRockRadius);
        return o;
    }

    static void BuildRock(SceneObject rock)
    {
        rock.Tag = "Rock";
        rock.Layer = RockMechanics.RockLayer;
        Look(rock, "RegularRock", GameArt.PlainRock(0));
        Look(rock, "rock_broken1", GameArt.PlainRock(0), 1);
        Look(rock, "rock_broken2", GameArt.PlainRock(0), 2);
        Look(rock, "RegularRock2", GameArt.PlainRock(1));
        Look(rock, "rock2_broken1", GameArt.PlainRock(1), 1);
        Look(rock, "rock2_broken2", GameArt.PlainRock(1), 2);
        // The big look is drawn finer; brought to the plain look's footprint, the big rock's own scale sizes it.
        Look(rock, "BigRock", GameArt.BigRock, 0, big: true);
        Look(rock, "bigRock_broken1", GameArt.BigRock, 1, big: true);
        Look(rock, "bigRock_broken2", GameArt.BigRock, 2, big: true);
        Look(rock, "rainbowRock", GameArt.RainbowRock);
        Look(rock, "rainbowRockBroken1", GameArt.RainbowRock, 1);
        Look(rock, "rainbowRockBroken2", GameArt.RainbowRock, 2);
        for (int m = 1; m <= 16; m++)
        {
            string metal = FieldKinds.Metals[m];
            // The chunk overlay is the whole nugget rock, drawn one step over the plain look it covers.
            Look(rock, "rock_chunk" + metal, GameArt.Rock(m - 1));
            Look(rock, "rock_full" + metal, GameArt.Rock(m - 1, full: true));
            Look(rock, metal + "Broken1", GameArt.Rock(m - 1, full: true), 1);
            Look(rock, metal + "Broken2", GameArt.Rock(m - 1, full: true), 2);
        }
        AddRockBody(rock);
        rock.AddComponent<RockMechanics>();
    }

    /// <summary>Name of the crack overlay under a broken look; it sorts two steps over its look, above a chunk overlay.</summary>
    public const string CrackChild = "Crack";

    /// <summary>Scale of the big look under its rock: its picture is that much finer than the plain one.</summary>
    public const float BigLookScale = RockArt.Width / (float)RockArt.BigWidth;

    static void Look(SceneObject rock, string name, Sprite sprite, int crackStage = 0, bool big = false)
    {
        var o = new SceneObject(name, rock.Scene, rock.Transform, active: false);
        o.AddComponent<SpriteRenderer>().Sprite = sprite;
        if (big) o.Transform.LocalScale = new Vector3(BigLookScale, BigLookScale, 1f);
        if (crackStage == 0) return;
        var crack = new SceneObject(CrackChild, rock.Scene, o.Transform, active: true);
        crack.AddComponent<SpriteRenderer>().Sprite = GameArt.Crack(crackStage, big);
    }

    // One hidden picture per gem; the marker shows the one its scale code names.
    static void BuildGemStuck(SceneObject marker)
    {
        marker.Tag = "GemStuck";
        for (int g = 0; g < 16; g++)
        {
            var child = new SceneObject(GemStuck.ChildNames[g], marker.Scene, marker.Transform, active: false);
            child.AddComponent<SpriteRenderer>().Sprite = GameArt.Gem(g);
        }
        marker.AddComponent<GemStuck>();
    }

    static void BuildPickaxe(SceneObject pickaxe)
    {
        var hand = new SceneObject("Hand", pickaxe.Scene, pickaxe.Transform, active: true);
        for (int n = 1; n <= 22; n++)
        {
            var model = new SceneObject("Pickaxe" + n, pickaxe.Scene, hand.Transform, active: false);
            model.Transform.LocalScale = new Vector3(PickaxeModelScale, PickaxeModelScale, 1f);
            var sr = model.AddComponent<SpriteRenderer>();
            sr.Sprite = GameArt.Pickaxe(n - 1);
            sr.SortingOrder = FieldSorting.Overhead + 500;
        }
        // The circle stands a pickaxe a little above and to one side of its target; the side
        // colliders sit back on the target so a blow lands on it rather than on its neighbours.
        AddHitCollider(pickaxe, "RightPickaxeCollider", RockMechanics.PickaxeRightLayer, new Vector3(5.5f, -3f, 0f), HitRadius);
        AddHitCollider(pickaxe, "LeftPickaxeCollider", RockMechanics.PickaxeLeftLayer, new Vector3(-5.5f, -3f, 0f), HitRadius);
        // The swift swing spins twice round the pickaxe and catches all it sweeps.
        AddHitCollider(pickaxe, "SwiftCollider", RockMechanics.PickaxeRightLayer, new Vector3(0f, -1.5f, 0f), SwiftRadius);
        AddSwingClips(pickaxe);
        pickaxe.AddComponent<PickaxeMechanics>();
    }

    static SceneObject AddHitCollider(SceneObject pickaxe, string name, int layer, Vector3 at, float radius)
    {
        var o = new SceneObject(name, pickaxe.Scene, pickaxe.Transform, active: false) { Layer = layer };
        o.Transform.LocalPosition = at;
        AddHitShape(o, radius);
        return o;
    }

    static void BuildRockBreak(SceneObject particle)
    {
        var chips = particle.AddComponent<ParticleSystem>();
        chips.Sprite = GameArt.Fx("chip");
        chips.SortingOrder = FieldSorting.Overhead + 400;
        chips.PlayOnEnable = false;
        chips.Looping = false;
        chips.Rate = 0f;
        chips.MaxParticles = RockBreakingParticleMechanics.Chips;
        chips.LifetimeMin = 0.45f;
        chips.LifetimeMax = 0.9f;
        chips.StartSpeedMin = 1.2f;
        chips.StartSpeedMax = 2.8f;
        chips.Direction = 90f;
        chips.Spread = 80f;
        chips.Gravity = 7f;
        chips.SpinMax = 360f;
        chips.StartSizeMin = 0.05f;
        chips.StartSizeMax = 0.11f;
        chips.StartColorA = ArtPalette.Stone;
        chips.StartColorB = ArtPalette.StoneDark;
        particle.AddComponent<RockBreakingParticleMechanics>();
    }

    static partial void AddRockBody(SceneObject rock);
    static partial void AddHitShape(SceneObject collider, float radius);
    static partial void AddSwingClips(SceneObject pickaxe);
}
