namespace Quorvane.Platform;

/// <summary>
/// Simple motion for a scene object, integrated by the physics world each sub-step:
/// gravity × <see cref="GravityScale"/>, then linear drag, then the move. Units are world units
/// per second and degrees per second. There is no solid response: colliders attached to the
/// body only report trigger contacts, to the body's object as well as to their own.
/// </summary>
public sealed class Body : Component
{
    float mass = 1f;
    Vector2 velocity;
    float spin, gravityScale = 1f;
    internal PhysicsWorld? world;
    internal int slot = -1;
    internal Transform? placement;
    // The colliders whose attached body this is, so switching the body off visits only them.
    Collider? firstCollider;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set { velocity = value; Wake(); }
    }

    /// <summary>Degrees per second about z, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => spin;
        set { spin = value; Wake(); }
    }

    /// <summary>Mass an impulse is divided by; at least a tiny positive value.</summary>
    public float Mass
    {
        get => mass;
        set => mass = MathF.Max(value, 1e-4f);
    }

    /// <summary>Multiplier of the world's gravity; 0 floats.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set { gravityScale = value; Wake(); }
    }

    /// <summary>Linear drag: each sub-step of h seconds divides the velocity by (1 + h × drag).</summary>
    public float LinearDrag { get; set; }

    /// <summary>Angular drag, applied to the spin like linear drag to the velocity.</summary>
    public float AngularDrag { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>Sets velocity and angular velocity to 0.</summary>
    public void Stop()
    {
        velocity = Vector2.Zero;
        spin = 0f;
    }

    /// <summary>An instant change of velocity by <paramref name="impulse"/> / <see cref="Mass"/>.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / mass;

    /// <summary>An instant change of spin by <paramref name="degreesPerSecond"/> / <see cref="Mass"/>.</summary>
    public void AddAngularImpulse(float degreesPerSecond) => AngularVelocity += degreesPerSecond / mass;

    protected override void OnEnable()
    {
        PhysicsWorld.For(Scene).Add(this);
        AttachColliders(Object);
    }

    protected override void OnDisable()
    {
        world?.Remove(this);
        DetachColliders(Object, this);
    }

    // A body at rest (no velocity, no spin, no gravity) is skipped by the move pass until one of them changes.
    void Wake()
    {
        if (slot >= 0) world!.Wake(slot);
    }

    /// <summary>True when a sub-step would leave the body as it is, whatever its drag and constraints.</summary>
    internal bool AtRest => velocity.X == 0f && velocity.Y == 0f && spin == 0f && gravityScale == 0f;

    /// <summary>One sub-step of <paramref name="h"/> seconds.</summary>
    internal void Integrate(float h, Vector2 gravity)
    {
        var c = Constraints;
        if ((c & BodyConstraints.FreezePosition) != BodyConstraints.FreezePosition)
        {
            var v = velocity + gravity * (gravityScale * h);
            if (LinearDrag > 0f) v *= 1f / (1f + h * LinearDrag);
            if ((c & BodyConstraints.FreezePositionX) != 0) v.X = 0f;
            if ((c & BodyConstraints.FreezePositionY) != 0) v.Y = 0f;
            velocity = v;
            if (v.X != 0f || v.Y != 0f)
            {
                var t = placement!;
                var p = t.Position;
                t.Position = new Vector3(p.X + v.X * h, p.Y + v.Y * h, p.Z);
            }
        }
        else velocity = Vector2.Zero;

        if ((c & BodyConstraints.FreezeRotation) == 0)
        {
            float w = spin;
            if (AngularDrag > 0f) spin = w *= 1f / (1f + h * AngularDrag);
            if (w != 0f) placement!.RotateZ(w * h);
        }
        else spin = 0f;
    }

    /// <summary>Nearest enabled body on the object or its parents.</summary>
    internal static Body? FindFor(SceneObject o)
    {
        for (var t = o.Transform; t != null; t = t.parent)
        {
            var list = t.Object.components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is Body b && b.Enabled && b.Object.ActiveInHierarchy) return b;
        }
        return null;
    }

    // A body switched on claims the colliders below it that had no nearer body. Colliders in the
    // world are on active objects, so only the children switched on are walked: a rock's hidden looks are not.
    static void AttachColliders(SceneObject o)
    {
        var list = o.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider c && c.IsInWorld) c.AttachedBody = FindFor(c.Object);
        var children = o.Transform.activeChildren;
        if (children == null) return;
        for (int i = 0; i < children.Count; i++) AttachColliders(children[i].Object);
    }

    // The body's own colliders below it go to the next body up, or to none.
    static void DetachColliders(SceneObject o, Body body)
    {
        for (var c = body.firstCollider; c != null;)
        {
            var next = c.nextOnBody;
            if (c.Transform.IsChildOf(o.Transform)) c.AttachedBody = FindFor(c.Object) is { } b && b != body ? b : null;
            c = next;
        }
    }

    internal void Link(Collider c)
    {
        c.prevOnBody = null;
        c.nextOnBody = firstCollider;
        if (firstCollider != null) firstCollider.prevOnBody = c;
        firstCollider = c;
    }

    internal void Unlink(Collider c)
    {
        if (c.prevOnBody != null) c.prevOnBody.nextOnBody = c.nextOnBody;
        else if (firstCollider == c) firstCollider = c.nextOnBody;
        if (c.nextOnBody != null) c.nextOnBody.prevOnBody = c.prevOnBody;
        c.prevOnBody = c.nextOnBody = null;
    }
}
