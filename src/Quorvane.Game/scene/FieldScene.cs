namespace Quorvane.Game;

/// <summary>
/// The field's objects: the rock, pickaxe and break-particle templates given to the pool, the
/// parents their copies wait under, and the spawner.
/// </summary>
public static partial class FieldScene
{
    /// <summary>Copies of the pickaxe live under a parent this small, so the hand's offsets read in model units.</summary>
    public const float PickaxeParentScale = 0.05f;

    public static readonly Template Rock = new("Rock", BuildRock);
    public static readonly Template Pickaxe = new("Pickaxe", BuildPickaxe);
    public static readonly Template RockBreak = new("RockBreak", BuildRockBreak);

    /// <summary>Makes the spawner and the field parents, and hands the field's templates to the pool (made here when missing).</summary>
    public static void Build(Scene scene)
    {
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
        SetFieldLayers(scene);

        if (scene.FindIncludingInactive("SpawnProjectiles") == null)
        {
            var spawner = new SceneObject("SpawnProjectiles").AddComponent<SpawnProjectiles>();
            spawner.setMiningScreenScript = scene.FindIncludingInactive("SetMiningScreen")?.GetComponent<SetMiningSceen>();
        }
    }

    static void BuildRock(SceneObject rock)
    {
        rock.Tag = "Rock";
        rock.Layer = RockMechanics.RockLayer;
        Look(rock, "RegularRock", FieldArt.PlainRock, Color4.White);
        Look(rock, "rock_broken1", FieldArt.Cracked(1, false), Color4.White);
        Look(rock, "rock_broken2", FieldArt.Cracked(2, false), Color4.White);
        Look(rock, "RegularRock2", FieldArt.PlainRock2, Color4.White);
        Look(rock, "rock2_broken1", FieldArt.Cracked(1, true), Color4.White);
        Look(rock, "rock2_broken2", FieldArt.Cracked(2, true), Color4.White);
        Look(rock, "rainbowRock", FieldArt.RainbowRock, Color4.White);
        Look(rock, "rainbowRockBroken1", FieldArt.Cracked(1, false), new Color4(1f, 0.8f, 1f));
        Look(rock, "rainbowRockBroken2", FieldArt.Cracked(2, false), new Color4(1f, 0.8f, 1f));
        for (int m = 1; m <= 16; m++)
        {
            string metal = FieldKinds.Metals[m];
            var tint = FieldArt.MetalColors[m];
            Look(rock, "rock_chunk" + metal, FieldArt.ChunkOverlay, tint);
            Look(rock, "rock_full" + metal, FieldArt.FullRock, tint);
            Look(rock, metal + "Broken1", FieldArt.Cracked(1, false), Color4.Lerp(tint, Color4.White, 0.3f));
            Look(rock, metal + "Broken2", FieldArt.Cracked(2, false), Color4.Lerp(tint, Color4.White, 0.5f));
        }
        AddRockBody(rock);
        rock.AddComponent<RockMechanics>();
    }

    static void Look(SceneObject rock, string name, Sprite sprite, Color4 tint)
    {
        var o = new SceneObject(name, rock.Scene, rock.Transform, active: false);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.Color = tint;
    }

    static void BuildPickaxe(SceneObject pickaxe)
    {
        var hand = new SceneObject("Hand", pickaxe.Scene, pickaxe.Transform, active: true);
        for (int n = 1; n <= 22; n++)
        {
            var model = new SceneObject("Pickaxe" + n, pickaxe.Scene, hand.Transform, active: false);
            var sr = model.AddComponent<SpriteRenderer>();
            sr.Sprite = FieldArt.PickaxeHead;
            sr.Color = Color4.Lerp(Color4.White, FieldArt.MetalColors[(n - 1) % 16 + 1], 0.6f);
            sr.SortingOrder = 500;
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
        var sr = particle.AddComponent<SpriteRenderer>();
        sr.Sprite = FieldArt.Dust;
        sr.SortingOrder = 400;
        particle.AddComponent<RockBreakingParticleMechanics>();
    }

    static partial void AddRockBody(SceneObject rock);
    static partial void AddHitShape(SceneObject collider, float radius);
    static partial void AddSwingClips(SceneObject pickaxe);
}
