namespace Quorvane.Platform;

/// <summary>
/// A 2D shape on a scene object that reports trigger contacts. Its world shape follows the
/// object's world transform (x and y only, non-uniform scale included) each physics step.
/// A pair of colliders meets when at least one is a trigger, their layers meet in the world's
/// matrix, and they belong neither to the same object nor to the same body. There is no solid
/// response: a contact only calls <see cref="ITriggerReceiver"/>s.
/// Switching the collider (or its object) on reports every partner already inside as entering
/// at the next physics step; switching it off reports exits to partners still touching at the
/// next step. A collider of zero size touches nothing.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Centre of the shape in the object's local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; ShapeChanged(); }
    }

    /// <summary>A trigger meets every collider; two non-triggers never meet.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            Changed();
        }
    }

    /// <summary>The body this collider moves with: the nearest enabled body on its object or a parent.</summary>
    public Body? AttachedBody
    {
        get => attachedBody;
        internal set
        {
            if (attachedBody == value) return;
            attachedBody?.Unlink(this);
            attachedBody = value;
            value?.Link(this);
            Changed();
        }
    }

    /// <summary>Physics layer of the collider's object.</summary>
    public int Layer => Object.Layer;

    /// <summary>True while the collider takes part in the physics world (enabled, object active).</summary>
    public bool IsInWorld => inWorld;

    // World state, written by the physics world.
    internal PhysicsWorld? world;
    internal uint id;
    internal bool inWorld, inRegistry, empty;
    internal float minX, maxX, minY, maxY;
    internal Vector2 center, axisU, axisV;
    internal float radius;
    internal readonly bool isBox;
    // The world shape is recomputed only when the transform's stamp moves or a setting changes:
    // rocks stand still for most of a session.
    internal bool shapeStale = true;
    uint shapeStamp;
    Vector2 offset;
    bool isTrigger;
    Body? attachedBody;
    // The world's slot while registered, the transform it reads, and the next collider on that transform.
    internal int slot = -1;
    internal Transform? placement;
    internal Collider? nextOnTransform;
    // Neighbours on the attached body's list of its colliders.
    internal Collider? prevOnBody, nextOnBody;

    private protected Collider(bool isBox) => this.isBox = isBox;

    protected override void OnEnable()
    {
        AttachedBody = Body.FindFor(Object);
        PhysicsWorld.For(Scene).Add(this);
    }

    protected override void OnDisable() => world?.Remove(this);

    // A destroyed collider keeps its last body, but the body no longer lists it.
    protected override void OnDestroyed() => attachedBody?.Unlink(this);

    /// <summary>Brings the world shape up to date with the transform and the settings; true when it was recomputed.</summary>
    internal bool Refresh()
    {
        uint stamp = placement!.WorldStamp;
        if (stamp == shapeStamp && !shapeStale) return false;
        shapeStamp = stamp;
        shapeStale = false;
        UpdateShape();
        return true;
    }

    /// <summary>The transform (or a parent) moved: the next pass reads the world shape again.</summary>
    internal void Moved()
    {
        if (inRegistry) world!.Touch(slot, reread: false);
    }

    /// <summary>A setting changed: the next pass reads the shape and the filters again.</summary>
    internal void Changed()
    {
        if (inRegistry) world!.Touch(slot, reread: true);
    }

    private protected void ShapeChanged()
    {
        shapeStale = true;
        Moved();
    }

    /// <summary>Computes the world shape and its bounds from the transform; sets <see cref="empty"/> for a shape that touches nothing.</summary>
    internal abstract void UpdateShape();

    /// <summary>World bounds of the shape as of the last physics step: (min x, min y, max x, max y).</summary>
    public Vector4 WorldBounds => new(minX, minY, maxX, maxY);

    internal void SetEmpty()
    {
        empty = true;
        minX = maxX = float.MaxValue;
        minY = maxY = float.MaxValue;
    }
}
