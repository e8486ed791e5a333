using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

/// <summary>A fresh headless game with helpers to place colliders and record their contacts.</summary>
internal sealed class PhysicsTestGame
{
    public readonly HeadlessHost Host = new();
    public readonly List<string> Log = new();

    public PhysicsTestGame() => Host.Start(_ => { });

    public Scene Scene => Host.Scene;
    public PhysicsWorld World => PhysicsWorld.For(Host.Scene);

    public SceneObject Disc(string name, float x, float y, float radius, bool trigger = true, int layer = 0, Transform? parent = null, bool record = true)
    {
        var o = new SceneObject(name, parent);
        o.Layer = layer;
        o.Transform.Position = new Vector3(x, y, 0);
        var c = new DiscCollider { Radius = radius, IsTrigger = trigger };
        o.AddComponent(c);
        if (record) Record(o);
        return o;
    }

    public SceneObject Box(string name, float x, float y, float w, float h, float degrees = 0, bool trigger = true, int layer = 0, bool record = true)
    {
        var o = new SceneObject(name);
        o.Layer = layer;
        o.Transform.Position = new Vector3(x, y, 0);
        o.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        o.AddComponent(new BoxCollider { Size = new Vector2(w, h), IsTrigger = trigger });
        if (record) Record(o);
        return o;
    }

    public Recorder Record(SceneObject o)
    {
        var r = o.AddComponent<Recorder>();
        r.Log = Log;
        return r;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>The log so far, then cleared.</summary>
    public string[] Take()
    {
        var a = Log.ToArray();
        Log.Clear();
        return a;
    }
}

/// <summary>
/// Writes "Self+Other" on enter and "Self-Other" on exit (unless its log is taken away, for a
/// check that needs no garbage), counts the calls, and runs optional hooks.
/// </summary>
internal sealed class Recorder : Behaviour, ITriggerReceiver
{
    public List<string>? Log = new();
    public Action<Collider>? OnEnter;
    public int Calls;

    public void OnTriggerEnter(Collider other)
    {
        Calls++;
        Log?.Add(Name + "+" + other.Name);
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit(Collider other)
    {
        Calls++;
        Log?.Add(Name + "-" + other.Name);
    }
}
