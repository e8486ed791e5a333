using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// The fullest mining field (400 rocks, 136 pickaxes, 300 pop-ups, 200 break particles,
/// 150 hazards and beams) at 1x, 4x and 16x; the field's area grows with the load so the
/// crowding stays that of a real field. Each measured frame switches pickaxe colliders and
/// wraps movers, then runs one physics step of 1/60 s with its trigger deliveries.
/// </summary>
public sealed class PhysicsBench : IBenchmark
{
    public string Name => "Physics";

    public void Run()
    {
        foreach (bool narrowed in new[] { false, true })
        {
            Console.WriteLine(narrowed
                ? "layer matrix narrowed: pop-ups and particles meet rocks and pickaxes only"
                : "layer matrix: every layer meets every layer");
            foreach (int k in new[] { 1, 4, 16 })
            {
                var field = new Field(k, narrowed);
                // A long warm-up: the field of a real session has run for minutes, its code fully compiled.
                Measure.Frames($"  physics step {k,2}x ({field.Colliders} colliders, {field.Bodies} bodies)", 4000 / k + 200, 2400 / k + 100, field.Frame);
                Console.WriteLine($"    contacts in the last step: {field.World.ContactCount}, trigger calls: {field.Hits}");
            }
        }
    }

    sealed class Field
    {
        public readonly PhysicsWorld World;
        public int Colliders => World.ColliderCount;
        public int Bodies => World.BodyCount;
        public long Hits => counter.Calls;
        readonly Counter counter = new();
        readonly List<Collider> pickaxeHits = new();
        readonly List<Body> movers = new();
        readonly float halfW, halfH;
        int frame;

        public Field(int k, bool narrowed)
        {
            var scene = new Scene();
            scene.MakeCurrent();
            float grow = MathF.Sqrt(k);
            halfW = 9.6f * grow;
            halfH = 5.4f * grow;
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
            if (narrowed)
                foreach (int layer in new[] { 9, 11 })
                {
                    World.Layers.SetAll(layer, false);
                    World.Layers.Set(layer, 6, true);
                    World.Layers.Set(layer, 7, true);
                    World.Layers.Set(layer, 8, true);
                }
        }

        SceneObject Place(string name, SceneObject root, Random rng, int layer)
        {
            var o = new SceneObject(name, root.Transform);
            o.Layer = layer;
            o.Transform.LocalPosition = new Vector3((float)(rng.NextDouble() * 2 - 1) * halfW, (float)(rng.NextDouble() * 2 - 1) * halfH, 0);
            return o;
        }

        Body Mover(SceneObject o, Random rng, float gravity, float speed)
        {
            var b = o.AddComponent<Body>();
            b.GravityScale = gravity;
            float a = (float)(rng.NextDouble() * Math.PI * 2);
            b.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * speed;
            movers.Add(b);
            return b;
        }

        public void Frame()
        {
            // A pickaxe opens its hit collider for two frames out of nine, as swings come and go.
            frame++;
            for (int i = 0; i < pickaxeHits.Count; i++)
                pickaxeHits[i].Enabled = (i + frame) % 9 < 2;
            // Movers leaving the field come back on the other side.
            for (int i = (frame & 7); i < movers.Count; i += 8)
            {
                var t = movers[i].Transform;
                var p = t.LocalPosition;
                if (p.X < -halfW || p.X > halfW || p.Y < -halfH || p.Y > halfH)
                {
                    t.LocalPosition = new Vector3(-Math.Clamp(p.X, -halfW, halfW) * 0.98f, -Math.Clamp(p.Y, -halfH, halfH) * 0.98f, 0);
                    if (movers[i].GravityScale > 0) movers[i].Velocity = new Vector2(movers[i].Velocity.X, 3f);
                }
            }
            World.Step(1f / 60f);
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
