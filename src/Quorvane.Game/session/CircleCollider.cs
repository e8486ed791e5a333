using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The mining circle's pulsed trigger: off for most of each pickaxe interval, on for a few
/// hundredths of a second, handing a pickaxe to whatever it touches while the finger is down.
/// </summary>
public partial class CircleCollider : Behaviour, ITriggerReceiver
{
    /// <summary>Where the last object that received a pickaxe stood.</summary>
    public static Vector2 rockHoverPos;

    public Collider? mineCollider;

    /// <summary>A zonic circle keeps its trigger on and does not pulse.</summary>
    public bool isZonicCircle;

    Routine? pulse;
    readonly WaitSeconds offWait = new(0f), onWait = new(0f);

    /// <summary>Pulses so far (trigger switched on), for the look of the circle and for tests.</summary>
    public int Pulses { get; private set; }

    protected override void OnCreate() => mineCollider = GetComponent<Collider>();

    protected override void OnEnable()
    {
        if (isZonicCircle)
        {
            SetTrigger(true);
            return;
        }
        SetTrigger(false);
        StopRoutine(pulse);
        pulse = StartRoutine(Pulse());
    }

    protected override void OnDisable() => SetTrigger(false);

    void SetTrigger(bool on)
    {
        if (mineCollider != null) mineCollider.Enabled = on;
    }

    IEnumerator Pulse()
    {
        float interval = TabScenes.endingIsPlaying ? EndingInterval : TheAnvil.currentPickaxeTime;
        while (true)
        {
            if (!TouchInputAdapter.PrimaryPointerHeld())
            {
                SetTrigger(false);
                yield return null;
                continue;
            }
            offWait.Seconds = OffSeconds(interval, SetMiningSceen.isHalfMiningTime);
            yield return offWait;
            if (!TouchInputAdapter.PrimaryPointerHeld())
            {
                SetTrigger(false);
                yield return null;
                continue;
            }
            SetTrigger(true);
            Pulses++;
            onWait.Seconds = OnSeconds(SetMiningSceen.isHalfMiningTime);
            yield return onWait;
            SetTrigger(false);
            yield return null;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!TouchInputAdapter.PrimaryPointerHeld()) return;
        if (!SetMiningSceen.isInMiningSession) return;
        if (!MayHandOut(SpawnProjectiles.totalPickaxesOnScreen)) return;
        int layer = other.Layer;
        if (layer != 8 && layer != 12 && layer != 13) return;
        var pool = ObjectPool.instance;
        if (pool == null) return;
        var at = other.Transform.Position;
        rockHoverPos = new Vector2(at.X, at.Y);
        var pickaxe = pool.GetPickaxeFromPool();
        SpawnProjectiles.totalPickaxesOnScreen++;
        bool ending = TabScenes.endingIsPlaying;
        int side = Rng.Range(1, 3);
        float d = ending ? Rng.Range(0.5f, 1.6f) : Rng.Range(0.22f, 0.35f);
        float x;
        if (side == 1)
        {
            pickaxe.Layer = 6;
            x = rockHoverPos.X - d;
        }
        else
        {
            pickaxe.Layer = 7;
            x = rockHoverPos.X + d;
        }
        float h = ending ? (side == 1 ? Rng.Range(0.3f, 0.9f) : Rng.Range(0.4f, 0.9f)) : Rng.Range(0.14f, 0.19f);
        pickaxe.Transform.Position = new Vector3(x, rockHoverPos.Y + h, 0f);
    }

    public void OnTriggerExit(Collider other) { }
}
