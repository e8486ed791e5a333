using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

/// <summary>
/// A headless field with the real hazard templates (or counting stand-ins), a hazard frame, the
/// sound and currency managers and the spawner; frames of 5 ms so timelines can be read closely.
/// </summary>
public abstract class HazardTest : FieldTest
{
    protected SpawnProjectiles Spawner => Scene.Current.Find("SpawnProjectiles")!.GetComponent<SpawnProjectiles>()!;

    /// <summary>The frame of field pixels hazards placed on a row end in.</summary>
    protected Transform Frame = null!;

    protected HazardTest()
    {
        TheAnvil.currentPickaxeDamage = 2f;
        TheAnvil.pickaxe3RockSpawnTime = 1.6f;
        TheAnvil.pickaxe6LightningTime = 3f;
    }

    /// <summary>Starts the field; with <paramref name="counting"/> every hazard kind hands out a counting stand-in.</summary>
    protected void StartHazards(bool counting = false)
    {
        StartField(scene =>
        {
            var frame = new SceneObject("HazardFrame");
            frame.Transform.LocalScale = new Vector3(HazardScene.FrameScale, HazardScene.FrameScale, 1f);
            Frame = frame.Transform;
            Pool.projectileParent = Frame;
            HazardScene.GiveTemplates(Pool);
            HazardClips.RegisterAll();
            Pool.orePopUpPrefab = Tagged("OrePopUp");
            Pool.gemsPopUpPrefab = Tagged("GemsPopUp");
            if (counting)
                foreach (var kind in Pool.AllKinds)
                    if (Array.IndexOf(Pool.AllKinds, kind) >= Array.IndexOf(Pool.AllKinds, Pool.MolotovKind) && kind != Pool.RockBreakKind)
                        kind.Prefab = Tagged(kind.Name);
        });
        Host.FrameStep = 0.005f;
    }

    // A stand-in that counts its hand-outs and carries its kind as its tag, to be found again.
    protected static Template Tagged(string name) => new(name, o =>
    {
        o.Tag = name;
        o.AddComponent<HandOutCounter>();
    });

    protected static int Count(string kind) => HandOutCounter.Of(kind);

    protected List<SceneObject> Active(string tag) => Scene.Current.FindAllWithTag(tag);

    /// <summary>The hazards of a pool kind now in play.</summary>
    protected static List<ProjectileMechanics> Live(string kind) =>
        Scene.Current.FindAllActive<ProjectileMechanics>().Where(p => p.Name == kind).ToList();

    /// <summary>A hazard of the kind taken from the pool, its routines started.</summary>
    protected ProjectileMechanics HandOut(PoolKind kind, Vector3? at = null)
    {
        var o = Pool.Get(kind);
        if (at is { } p) o.Transform.Position = p;
        return o.GetComponent<ProjectileMechanics>()!;
    }

    /// <summary>A pickaxe's side collider (layer 6), for hits on the hazard; switched off, so it meets nothing by itself.</summary>
    protected static Collider PickaxeSide() => Side("PickaxeSide", RockMechanics.PickaxeRightLayer);

    /// <summary>A collider on <paramref name="layer"/> handed to a contact step, out of the physics world.</summary>
    protected static Collider Side(string name, int layer)
    {
        var o = new SceneObject(name, null, active: false) { Layer = layer };
        return o.AddComponent<DiscCollider>();
    }

    /// <summary>Advances to <paramref name="seconds"/> after <paramref name="since"/> (both game time).</summary>
    protected void AdvanceTo(float since, float seconds)
    {
        while (Clock.Time < since + seconds - 1e-5f) Host.Step();
    }
}
