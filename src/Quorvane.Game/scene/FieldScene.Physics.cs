namespace Quorvane.Game;

public static partial class FieldScene
{
    /// <summary>Radius of a rock's collider and its centre above the rock's base, in the rock's own units.</summary>
    public const float RockRadius = 0.36f, RockCentreHeight = 0.21f;

    /// <summary>Radii of a pickaxe's side and swift hit colliders in the pickaxe's own units.</summary>
    public const float HitRadius = 2f, SwiftRadius = 4f;

    // Rocks never touch rocks: their colliders are solid, and only triggers (pickaxes, the circle,
    // hazards) meet them. The body floats; it only holds the rock still once it stands.
    static partial void AddRockBody(SceneObject rock)
    {
        var disc = rock.AddComponent<DiscCollider>();
        disc.Radius = RockRadius;
        disc.Offset = new Vector2(0f, RockCentreHeight);
        var body = rock.AddComponent<Body>();
        body.GravityScale = 0f;
    }

    static partial void AddHitShape(SceneObject collider, float radius)
    {
        var disc = collider.AddComponent<DiscCollider>();
        disc.IsTrigger = true;
        disc.Radius = radius;
    }

    /// <summary>Pickaxes pass through each other: their hit colliders only look for rocks and hazards.</summary>
    static void SetFieldLayers(Scene scene)
    {
        var layers = PhysicsWorld.For(scene).Layers;
        layers.Set(RockMechanics.PickaxeRightLayer, RockMechanics.PickaxeRightLayer, false);
        layers.Set(RockMechanics.PickaxeLeftLayer, RockMechanics.PickaxeLeftLayer, false);
        layers.Set(RockMechanics.PickaxeRightLayer, RockMechanics.PickaxeLeftLayer, false);
    }
}
