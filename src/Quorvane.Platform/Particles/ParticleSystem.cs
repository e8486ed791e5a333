namespace Quorvane.Platform;

/// <summary>A burst of particles at a time of the emission cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>
/// Emits, moves and draws sprite particles. Particles live in a pool sized by
/// <see cref="MaxParticles"/>: once full, new ones wait for old ones to die; nothing is
/// allocated per frame. Simulation is in world space from the object's position, in the frame
/// step on game time. Drawn as one drawable at <see cref="SortingOrder"/>.
/// </summary>
public sealed class ParticleSystem : Component, IDrawable
{
    Particle[] pool = Array.Empty<Particle>();
    int alive, nextBurst;
    float cycleTime, emitDebt;
    readonly SeededRandom random = new(Environment.TickCount);

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin, Angle;
        public Color4 Color;
    }

    public Sprite? Sprite { get; set; }
    public int SortingOrder { get; set; }
    public SceneObject DrawObject => Object;

    /// <summary>Seconds of one emission cycle; bursts are timed within it.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Start the cycle over when it ends (otherwise emission stops after one cycle).</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Play when the component is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = new();

    public int MaxParticles
    {
        get => pool.Length;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            Array.Resize(ref pool, value);
            alive = Math.Min(alive, value);
        }
    }

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;

    /// <summary>Each particle starts with one of these two colours, picked at random.</summary>
    public Color4 StartColorA { get; set; } = Color4.White;
    public Color4 StartColorB { get; set; } = Color4.White;

    /// <summary>Blend between the two colours at random instead of picking one of them.</summary>
    public bool BlendStartColors { get; set; }

    /// <summary>Start size in world units (the sprite is scaled so its larger side has this size).</summary>
    public float StartSizeMin { get; set; } = 0.2f;
    public float StartSizeMax { get; set; } = 0.2f;

    /// <summary>Size at the end of life as a share of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    /// <summary>Fade the alpha to 0 over the last part of life (0..1 of the lifetime; 0 never fades).</summary>
    public float FadeOut { get; set; } = 0.3f;

    public float StartSpeedMin { get; set; } = 2f;
    public float StartSpeedMax { get; set; } = 2f;

    /// <summary>Direction of emission in degrees (0 right, 90 up) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 30f;

    /// <summary>Radius of the disc particles start in, world units.</summary>
    public float Radius { get; set; }

    /// <summary>Half-size of a box particles start in, world units, added to the disc (zero for none).</summary>
    public Vector2 BoxExtents { get; set; }

    /// <summary>Downward acceleration in world units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Speed lost per second, as a share (0 keeps speed).</summary>
    public float Drag { get; set; }

    /// <summary>Spin in degrees per second, drawn between ± this.</summary>
    public float SpinMax { get; set; }

    /// <summary>Mirrors the emission on the x axis (a smoke puff blowing the other way).</summary>
    public bool FlipX { get; set; }

    public bool IsPlaying { get; private set; }
    public int AliveCount => alive;

    /// <summary>Seeds the particle randomness, for repeatable effects and tests.</summary>
    public void Seed(int seed) => random.Reseed(seed);

    /// <summary>Starts the cycle from its beginning; living particles carry on.</summary>
    public void Play()
    {
        IsPlaying = true;
        cycleTime = 0;
        emitDebt = 0;
        nextBurst = 0;
        EmitDueBursts();
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the living particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) alive = 0;
    }

    /// <summary>Emits <paramref name="count"/> particles now (as far as the pool allows).</summary>
    public void Emit(int count)
    {
        var origin = Transform.Position;
        for (int i = 0; i < count && alive < pool.Length; i++) Spawn(ref pool[alive++], new Vector2(origin.X, origin.Y));
    }

    protected override void OnCreate()
    {
        if (pool.Length == 0) MaxParticles = 100;
    }

    protected override void OnEnable()
    {
        SceneRenderer.Current.Register(this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        SceneRenderer.Current.Unregister(this);
        IsPlaying = false;
        alive = 0;
    }

    protected override void OnDestroyed() => SceneRenderer.Current.Unregister(this);

    protected override void OnFrame() => Simulate(Clock.Delta);

    /// <summary>Advances emission and every particle by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (IsPlaying)
        {
            cycleTime += dt;
            emitDebt += Rate * dt;
            int n = (int)emitDebt;
            emitDebt -= n;
            Emit(n);
            EmitDueBursts();
            if (cycleTime >= Duration)
            {
                if (Looping)
                {
                    cycleTime -= Duration;
                    nextBurst = 0;
                    EmitDueBursts();
                }
                else IsPlaying = false;
            }
        }
        float drag = Drag > 0 ? MathF.Max(0, 1 - Drag * dt) : 1;
        for (int i = 0; i < alive;)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // Swap the last living particle in; the order of particles does not matter.
                p = pool[--alive];
                continue;
            }
            p.Velocity.Y -= Gravity * dt;
            p.Velocity *= drag;
            p.Position += p.Velocity * dt;
            p.Angle += p.Spin * dt;
            i++;
        }
    }

    void EmitDueBursts()
    {
        while (nextBurst < Bursts.Count && Bursts[nextBurst].Time <= cycleTime)
        {
            Emit(Bursts[nextBurst].Count);
            nextBurst++;
        }
    }

    void Spawn(ref Particle p, Vector2 origin)
    {
        float angle = (Direction + (random.NextUnit() * 2 - 1) * Spread) * MathF.PI / 180f;
        float speed = Lerp(StartSpeedMin, StartSpeedMax, random.NextUnit());
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if (FlipX) dir.X = -dir.X;
        var offset = Vector2.Zero;
        if (Radius > 0)
        {
            float a = random.NextUnit() * MathF.Tau, r = Radius * MathF.Sqrt(random.NextUnit());
            offset = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        if (BoxExtents != Vector2.Zero)
            offset += new Vector2((random.NextUnit() * 2 - 1) * BoxExtents.X, (random.NextUnit() * 2 - 1) * BoxExtents.Y);
        p.Position = origin + offset;
        p.Velocity = dir * speed;
        p.Age = 0;
        p.Life = MathF.Max(0.01f, Lerp(LifetimeMin, LifetimeMax, random.NextUnit()));
        p.Size = Lerp(StartSizeMin, StartSizeMax, random.NextUnit());
        p.Spin = (random.NextUnit() * 2 - 1) * SpinMax;
        p.Angle = random.NextUnit() * 360f * (SpinMax > 0 ? 1 : 0);
        float pick = random.NextUnit();
        p.Color = BlendStartColors ? Color4.Lerp(StartColorA, StartColorB, pick) : pick < 0.5f ? StartColorA : StartColorB;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    public void Draw(IRenderBackend backend, Camera camera)
    {
        var s = Sprite;
        if (s == null || alive == 0) return;
        float k = camera.PixelsPerUnit;
        float aspect = s.Rect.Height / MathF.Max(1, s.Rect.Width);
        for (int i = 0; i < alive; i++)
        {
            ref var p = ref pool[i];
            float u = p.Age / p.Life;
            float size = p.Size * (1 + (EndSizeFactor - 1) * u) * k;
            var c = p.Color;
            if (FadeOut > 0 && u > 1 - FadeOut) c.a *= (1 - u) / FadeOut;
            if (c.a <= 0 || size <= 0) continue;
            var centre = camera.WorldToCanvas(new Vector3(p.Position, 0));
            float hw = aspect > 1 ? size / aspect / 2 : size / 2, hh = aspect > 1 ? size / 2 : size * aspect / 2;
            float rad = -p.Angle * MathF.PI / 180f, cs = MathF.Cos(rad), sn = MathF.Sin(rad);
            var ax = new Vector2(cs * hw, sn * hw);
            var ay = new Vector2(-sn * hh, cs * hh);
            var q = new Quad
            {
                TopLeft = centre - ax - ay,
                TopRight = centre + ax - ay,
                BottomRight = centre + ax + ay,
                BottomLeft = centre - ax + ay,
            };
            backend.DrawQuad(s.Texture, s.Rect, q, c);
        }
    }
}
