using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The fullest mining field (400 rocks, 136 pickaxes, 300 pop-ups, 200 break particles,
/// 150 hazards and beams) at 1x, 4x and 16x. A k-fold load is k tiles of the 1x field side by
/// side, each holding the 1x field's objects, and a mover leaving its tile comes back on the
/// tile's other side: crowding and motion stay those of one real field, only the pairs across
/// tile edges are added. Each measured frame switches pickaxe colliders and
/// wraps movers (untimed), then times one physics step of 1/60 s with its trigger deliveries. Two
/// configurations: the game's own (what the field's builders give each object), and a
/// stress field where every object carries a trigger and every layer meets every layer.
/// </summary>
public sealed class PhysicsBench : IBenchmark
{
    public string Name => "Physics";

    public void Run()
    {
        // QUORVANE_BENCH_FIELDS=stress (or game) and QUORVANE_BENCH_LOADS=1,16 measure only those;
        // QUORVANE_BENCH_REPEAT=N takes N times as many steps (for a profiler).
        string fields = Environment.GetEnvironmentVariable("QUORVANE_BENCH_FIELDS") ?? "game,stress";
        var loads = (Environment.GetEnvironmentVariable("QUORVANE_BENCH_LOADS") ?? "1,4,16").Split(',').Select(int.Parse).ToArray();
        int repeat = int.TryParse(Environment.GetEnvironmentVariable("QUORVANE_BENCH_REPEAT"), out int r) && r > 0 ? r : 1;
        foreach (bool game in new[] { true, false })
        {
            if (!fields.Contains(game ? "game" : "stress")) continue;
            Console.WriteLine(game
                ? "game configuration: rocks solid and still, pickaxe hit discs and hazards triggers, pickaxes never meet pickaxes, pop-ups and particles without colliders"
                : "stress field: every object a trigger, every layer meets every layer");
            var built = new List<(int Load, IField Field)>();
            foreach (int k in loads)
            {
                IField field = game ? new GameField(k) : new Field(k);
                built.Add((k, field));
                // A long warm-up: the field of a real session has run for minutes, its code fully compiled.
                // The scene's own work of switching objects on and off between steps is not physics, so it goes untimed.
                Measure.Frames($"  physics step {k,2}x ({field.World.ColliderCount} colliders in, {field.World.BodyCount} bodies)", 4000 / k + 200, (2400 / k + 100) * repeat,
                    () => field.World.Step(1f / 60f), untimed: field.Frame, unit: "step");
                Console.WriteLine($"    contacts in the last step: {field.World.ContactCount}, trigger calls: {field.Hits}");
            }
            if (built.Count > 1) SideBySide(built.MinBy(b => b.Load), built.MaxBy(b => b.Load));
        }
    }

    const int Blocks = 31;

    /// <summary>
    /// The ratio of the largest load's step to the smallest's, both fields stepped in alternating
    /// blocks so the shared machine's moments fall on both alike: each block's ratio is the ratio of
    /// its two median steps, and the line gives the median block and the middle half's range.
    /// </summary>
    static void SideBySide((int Load, IField Field) small, (int Load, IField Field) large)
    {
        int smallSteps = 160, largeSteps = Math.Max(8, 160 * small.Load / large.Load);
        var ratios = new double[Blocks];
        var times = new double[smallSteps];
        for (int b = 0; b < Blocks; b++)
        {
            double s = BlockMedian(small.Field, smallSteps, times);
            double l = BlockMedian(large.Field, largeSteps, times);
            ratios[b] = l / s;
        }
        Array.Sort(ratios);
        Console.WriteLine($"  side by side, {Blocks} alternating blocks: {large.Load}x step / {small.Load}x step median {ratios[Blocks / 2]:0.0}x (middle half {ratios[Blocks / 4]:0.0}–{ratios[3 * Blocks / 4]:0.0}x)");
    }

    // The median of a block of steps, after a few untimed ones that bring the field back into the caches the other field used.
    static double BlockMedian(IField field, int steps, double[] times)
    {
        field.Scene.MakeCurrent();
        for (int i = 0; i < Math.Max(2, steps / 8); i++) { field.Frame(); field.World.Step(1f / 60f); }
        for (int i = 0; i < steps; i++)
        {
            field.Frame();
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            field.World.Step(1f / 60f);
            times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times, 0, steps);
        return times[steps / 2];
    }

    interface IField
    {
        Scene Scene { get; }
        PhysicsWorld World { get; }
        long Hits { get; }

        /// <summary>The scene's work before a step: switching hit colliders, wrapping movers.</summary>
        void Frame();
    }

    sealed class Field : IField
    {
        public Scene Scene { get; }
        public PhysicsWorld World { get; }
        public long Hits => counter.Calls;
        readonly Counter counter = new();
        readonly List<Collider> pickaxeHits = new();
        readonly List<Body> movers = new();
        readonly List<Vector2> moverTiles = new();
        readonly Tiles tiles;
        int frame;

        public Field(int k)
        {
            var scene = Scene = new Scene();
            scene.MakeCurrent();
            tiles = new Tiles(k);
            var rng = new Random(17);
            var root = new SceneObject("Field");

            for (int i = 0; i < 400 * k; i++)
            {
                var rock = Place("Rock", root, rng, 8);
                rock.AddComponent(new DiscCollider { Radius = 0.28f });
                rock.AddComponent(counter.Receiver());
            }
            for (int i = 0; i < 136 * k; i++)
            {
                var pick = Place("Pickaxe", root, rng, 6 + (i & 1));
                pick.Transform.LocalEulerAngles = new Vector3(0, 0, rng.Next(0, 360));
                var hitObject = new SceneObject("RightPickaxeCollider", pick.Transform);
                hitObject.Transform.LocalPosition = new Vector3(0.2f, 0.1f, 0);
                var hit = hitObject.AddComponent(new BoxCollider { Size = new Vector2(0.25f, 0.12f), IsTrigger = true });
                hit.Enabled = (i % 9) == 0;
                pickaxeHits.Add(hit);
            }
            for (int i = 0; i < 300 * k; i++)
            {
                var pop = Place("OrePopUp", root, rng, 9);
                pop.AddComponent(new DiscCollider { Radius = 0.12f, IsTrigger = true });
                Mover(pop, rng, gravity: 0f, speed: 1.5f);
            }
            for (int i = 0; i < 200 * k; i++)
            {
                var bit = Place("BreakParticle", root, rng, 11);
                bit.AddComponent(new DiscCollider { Radius = 0.05f, IsTrigger = true });
                Mover(bit, rng, gravity: 1f, speed: 3f).AngularVelocity = 180f;
            }
            for (int i = 0; i < 150 * k; i++)
            {
                var hazard = Place(i % 3 == 0 ? "BeamOfLight" : "IceSpike", root, rng, 22 + (i & 1));
                hazard.Transform.LocalEulerAngles = new Vector3(0, 0, rng.Next(0, 360));
                var size = i % 3 == 0 ? new Vector2(0.4f, 3f) : new Vector2(0.5f, 0.15f);
                hazard.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
                Mover(hazard, rng, gravity: 0f, speed: i % 3 == 0 ? 0.8f : 9f).AngularVelocity = i % 3 == 0 ? 20f : 0f;
            }
            scene.Begin();
            World = PhysicsWorld.For(scene);
        }

        SceneObject Place(string name, SceneObject root, Random rng, int layer)
        {
            var o = new SceneObject(name, root.Transform);
            o.Layer = layer;
            o.Transform.LocalPosition = tiles.Place(rng, 1f);
            return o;
        }

        Body Mover(SceneObject o, Random rng, float gravity, float speed)
        {
            var b = o.AddComponent<Body>();
            b.GravityScale = gravity;
            float a = (float)(rng.NextDouble() * Math.PI * 2);
            b.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed;
            movers.Add(b);
            moverTiles.Add(tiles.Last);
            return b;
        }

        public void Frame()
        {
            // A pickaxe opens its hit collider for two frames out of nine, as swings come and go.
            frame++;
            for (int i = 0; i < pickaxeHits.Count; i++)
                pickaxeHits[i].Enabled = (i + frame) % 9 < 2;
            // Movers leaving their tile come back on its other side.
            for (int i = (frame & 7); i < movers.Count; i += 8)
                if (tiles.Wrap(movers[i].Transform, moverTiles[i]) && movers[i].GravityScale > 0)
                    movers[i].Velocity = new Vector2(movers[i].Velocity.X, 3f);
        }
    }

    /// <summary>
    /// The field as the game builds it: a rock is a solid disc (layer 8) with a still body; a
    /// pickaxe, under a parent scaled 0.05, turns as it swings and carries three trigger discs
    /// (right and swift on layer 6, left on layer 7) whose objects are switched on for a hit
    /// window of two frames; pickaxe layers never meet each other. Ore and gem pop-ups and break
    /// particles carry no collider, so they are not in the physics world at all. Hazards are
    /// triggers on their damage layers (12, 13, 21..26), beams long turning boxes, the rest
    /// spikes and blobs moving by velocity; one mining circle pulses.
    /// </summary>
    sealed class GameField : IField
    {
        public Scene Scene { get; }
        public PhysicsWorld World { get; }
        public long Hits => counter.Calls;
        readonly Counter counter = new();
        readonly List<SceneObject> hitObjects = new();
        readonly List<Transform> pickaxes = new();
        readonly List<Body> movers = new();
        readonly List<Vector2> moverTiles = new();
        readonly Collider circle;
        readonly Tiles tiles;
        int frame;

        static readonly int[] HazardLayers = { 12, 13, 21, 22, 23, 24, 25, 26 };

        public GameField(int k)
        {
            var scene = Scene = new Scene();
            scene.MakeCurrent();
            tiles = new Tiles(k);
            var rng = new Random(17);
            var rockParent = new SceneObject("RockParent");
            var pickaxeParent = new SceneObject("PickaxeParent");
            pickaxeParent.Transform.LocalScale = new Vector3(0.05f, 0.05f, 1f);
            var hazardParent = new SceneObject("Hazards");

            for (int i = 0; i < 400 * k; i++)
            {
                var rock = Place("Rock", rockParent.Transform, rng, 8, 1f);
                rock.Tag = "Rock";
                rock.AddComponent(new DiscCollider { Radius = 0.36f, Offset = new Vector2(0f, 0.21f) });
                rock.AddComponent<Body>().GravityScale = 0f;
                rock.AddComponent(counter.Receiver());
            }
            for (int i = 0; i < 136 * k; i++)
            {
                var pick = Place("Pickaxe", pickaxeParent.Transform, rng, 0, 20f);
                pickaxes.Add(pick.Transform);
                Hit(pick, "RightPickaxeCollider", 6, new Vector3(5.5f, -3f, 0f), 2f);
                Hit(pick, "LeftPickaxeCollider", 7, new Vector3(-5.5f, -3f, 0f), 2f);
                Hit(pick, "SwiftCollider", 6, new Vector3(0f, -1.5f, 0f), 4f);
            }
            for (int i = 0; i < 150 * k; i++)
            {
                int layer = HazardLayers[i % HazardLayers.Length];
                bool beam = i % 3 == 0;
                var hazard = Place(beam ? "BeamOfLight" : "IceSpike", hazardParent.Transform, rng, layer, 1f);
                hazard.Tag = beam ? "BeamOfLight" : "IceSpike";
                hazard.Transform.LocalEulerAngles = new Vector3(0, 0, rng.Next(0, 360));
                if (beam) hazard.AddComponent(new BoxCollider { Size = new Vector2(0.4f, 3f), IsTrigger = true });
                else if (i % 3 == 1) hazard.AddComponent(new BoxCollider { Size = new Vector2(0.5f, 0.15f), IsTrigger = true });
                else hazard.AddComponent(new DiscCollider { Radius = 0.3f, IsTrigger = true });
                var b = hazard.AddComponent<Body>();
                b.GravityScale = 0f;
                float a = (float)(rng.NextDouble() * Math.PI * 2);
                b.Velocity = beam ? Vector2.Zero : new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 3 == 1 ? 9f : 1.5f);
                b.AngularVelocity = beam ? 20f : 0f;
                movers.Add(b);
                moverTiles.Add(tiles.Last);
            }
            var hand = new SceneObject("HandCollider") { Layer = 20 };
            circle = hand.AddComponent(new DiscCollider { Radius = 0.5f, IsTrigger = true });
            scene.Begin();
            World = PhysicsWorld.For(scene);
            World.Layers.Set(6, 6, false);
            World.Layers.Set(7, 7, false);
            World.Layers.Set(6, 7, false);
        }

        void Hit(SceneObject pick, string name, int layer, Vector3 at, float radius)
        {
            var o = new SceneObject(name, pick.Transform) { Layer = layer };
            o.Transform.LocalPosition = at;
            o.AddComponent(new DiscCollider { Radius = radius, IsTrigger = true });
            o.SetActive(false);
            hitObjects.Add(o);
        }

        SceneObject Place(string name, Transform parent, Random rng, int layer, float unit)
        {
            var o = new SceneObject(name, parent);
            o.Layer = layer;
            o.Transform.LocalPosition = tiles.Place(rng, unit);
            return o;
        }

        public void Frame()
        {
            frame++;
            // Every pickaxe turns through its swing; a third of its swings are swift.
            for (int i = 0; i < pickaxes.Count; i++) pickaxes[i].RotateZ(6f);
            for (int i = 0; i < hitObjects.Count; i += 3)
            {
                int phase = (i / 3 + frame) % 9;
                bool swift = (i / 3 + frame / 9) % 3 == 0;
                hitObjects[i].SetActive(!swift && phase < 2 && (frame / 9 & 1) == 0);
                hitObjects[i + 1].SetActive(!swift && phase < 2 && (frame / 9 & 1) == 1);
                hitObjects[i + 2].SetActive(swift && phase < 2);
            }
            // The mining circle pulses for about 0.04 s out of every 0.5 s, moving between pulses.
            circle.Enabled = frame % 30 < 3;
            if (frame % 30 == 3) circle.Transform.LocalPosition = new Vector3(((frame * 7) % 19) - 9.5f, ((frame * 3) % 11) - 5.5f, 0);
            for (int i = (frame & 7); i < movers.Count; i += 8) tiles.Wrap(movers[i].Transform, moverTiles[i]);
        }
    }

    /// <summary>
    /// A k-fold field laid out as k tiles of the 1x field (19.2 x 10.8), in a square of tiles
    /// centred on the origin. Objects are dealt to the tiles in turn, so each tile holds the 1x
    /// field's numbers of each kind; the 1x field is one tile and places as before.
    /// </summary>
    sealed class Tiles
    {
        const float HalfW = 9.6f, HalfH = 5.4f;
        readonly int side, count;
        int dealt;

        public Tiles(int k)
        {
            side = (int)MathF.Round(MathF.Sqrt(k));
            count = side * side;
        }

        /// <summary>The centre of the tile of the object placed last.</summary>
        public Vector2 Last { get; private set; }

        /// <summary>A random place in the next tile, in a parent's units (<paramref name="unit"/> per world unit).</summary>
        public Vector3 Place(Random rng, float unit)
        {
            int t = dealt++ % count;
            Last = new Vector2((2 * (t % side) + 1 - side) * HalfW, (2 * (t / side) + 1 - side) * HalfH);
            float x = (float)(rng.NextDouble() * 2 - 1) * HalfW, y = (float)(rng.NextDouble() * 2 - 1) * HalfH;
            return new Vector3((Last.X + x) * unit, (Last.Y + y) * unit, 0);
        }

        /// <summary>Brings a mover that left its tile back on the tile's other side; true when it did.</summary>
        public bool Wrap(Transform t, Vector2 tile)
        {
            var p = t.LocalPosition;
            float x = p.X - tile.X, y = p.Y - tile.Y;
            if (x >= -HalfW && x <= HalfW && y >= -HalfH && y <= HalfH) return false;
            x = -Math.Clamp(x, -HalfW, HalfW) * 0.98f;
            y = -Math.Clamp(y, -HalfH, HalfH) * 0.98f;
            t.LocalPosition = new Vector3(tile.X + x, tile.Y + y, 0);
            return true;
        }
    }

    sealed class Counter
    {
        public long Calls;
        public Receiver Receiver() => new(this);
    }

    sealed class Receiver : Component, ITriggerReceiver
    {
        readonly Counter counter;
        public Receiver(Counter counter) => this.counter = counter;
        public void OnTriggerEnter(Collider other) => counter.Calls++;
        public void OnTriggerExit(Collider other) => counter.Calls++;
    }
}
