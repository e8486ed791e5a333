using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// A pooled pickaxe: hidden for a moment while the mining circle places it, then it shows the
/// equipped model, swings toward its target, opens its hit collider for a short window and
/// gives itself back to the pool.
/// </summary>
public partial class PickaxeMechanics : Behaviour
{
    public SceneObject? rightCollider, leftCollider;
    public Transform? hand;
    public SceneObject? swiftCollider;
    readonly SceneObject?[] pickaxes = new SceneObject?[23];
    public OverlappingSounds? overlappingScript;

    /// <summary>The last clip the swing asked for (the player takes it from here).</summary>
    public string? LastClip { get; private set; }

    static readonly WaitSeconds Settle = new(0.02f);
    static readonly WaitSeconds Windup = new(0.25f);
    static readonly WaitSeconds HitWindow = new(0.033f);
    static readonly WaitSeconds SwiftWindup = new(0.081f);
    static readonly WaitSeconds SwiftFollow = new(0.29f);

    /// <summary>Model k + 1 ("Pickaxe1" … "Pickaxe22") belongs to the anvil's pickaxe index k.</summary>
    public SceneObject? Model(int number) => number >= 1 && number <= 22 ? pickaxes[number] : null;

    protected override void OnCreate()
    {
        // A copy made while the pool is dry joins the others, whose small parent sets the size it is drawn at.
        if (Transform.Parent == null && Scene.FindIncludingInactive("PickaxeParent") is { } parent)
            Transform.SetParent(parent.Transform, keepWorld: false);
        rightCollider = Transform.Find("RightPickaxeCollider")?.Object;
        leftCollider = Transform.Find("LeftPickaxeCollider")?.Object;
        hand = Transform.Find("Hand");
        swiftCollider = Transform.Find("SwiftCollider")?.Object;
        for (int n = 1; n <= 22; n++) pickaxes[n] = FindModel("Pickaxe" + n);
        overlappingScript = Scene.FindIncludingInactive("OverlappingSounds")?.GetComponent<OverlappingSounds>();
        CollidersOff();
        Transform.LocalScale = Vector3.Zero;
        BindClips();
    }

    SceneObject? FindModel(string name) => (Transform.Find(name) ?? hand?.Find(name))?.Object;

    partial void BindClips();
    partial void PlayOnAnim(string clip);

    void CollidersOff()
    {
        rightCollider?.SetActive(false);
        leftCollider?.SetActive(false);
        swiftCollider?.SetActive(false);
    }

    protected override void OnEnable()
    {
        SetCorrectPickaxe(true);
        Stats.totalPickaxesSpawned++;
        Transform.LocalScale = Vector3.Zero;
        CollidersOff();
        RestartRoutine(ref swingRoutine, SpawnAndSwing());
    }

    /// <summary>With true hides all 22 models; with false shows the equipped one and touches no other.</summary>
    public void SetCorrectPickaxe(bool onlySetFalse)
    {
        if (onlySetFalse)
        {
            for (int n = 1; n <= 22; n++) pickaxes[n]?.SetActive(false);
            return;
        }
        Model(TheAnvil.pickaxeNumberEquipped + 1)?.SetActive(true);
    }

    /// <summary>The swing: settle, roll swift, size, side by layer, clip, the collider window, back to the pool.</summary>
    public IEnumerator SpawnAndSwing() => (swingSteps ??= new SwingSteps(this)).Begin();

    // One per pickaxe and reset at every hand-out, so a hand-out makes no garbage.
    Routine? swingRoutine;
    SwingSteps? swingSteps;

    /// <summary>Makes the swing's steps and handle while the copy waits in the pool.</summary>
    public void PrepareSwing()
    {
        swingSteps ??= new SwingSteps(this);
        ReserveRoutine(ref swingRoutine);
    }

    sealed class SwingSteps : IEnumerator
    {
        readonly PickaxeMechanics pickaxe;
        int step;
        bool isRight, swift;

        public SwingSteps(PickaxeMechanics pickaxe) => this.pickaxe = pickaxe;

        public SwingSteps Begin()
        {
            step = 0;
            Current = null;
            return this;
        }

        public object? Current { get; private set; }

        public void Reset() => Begin();

        public bool MoveNext()
        {
            var p = pickaxe;
            switch (step++)
            {
                case 0: Current = Settle; return true;
                case 1:
                    swift = p.SetUpSwing(out isRight);
                    Current = swift ? SwiftWindup : Windup;
                    return true;
                case 2:
                    if (swift) p.swiftCollider?.SetActive(true);
                    else (isRight ? p.rightCollider : p.leftCollider)?.SetActive(true);
                    Current = swift ? Windup : HitWindow;
                    return true;
                case 3 when swift: Current = HitWindow; return true;
                case 4 when swift: Current = SwiftFollow; return true;
                case 3:
                case 5:
                    Current = null;
                    p.Object.SetActive(false);
                    return false;
                default:
                    step--;
                    return false;
            }
        }
    }

    // Rolls swift, sizes, turns to its side by layer and starts the clip; true for a swift swing.
    bool SetUpSwing(out bool isRight)
    {
        isRight = false;
        bool swingSwift = false;
        if (Worlds.isSwiftPickaxesChosen && Rng.Range(0f, 100f) < Worlds.swiftPickaxeChance)
        {
            swingSwift = true;
            Stats.swiftPickaxeSpawns++;
        }

        float s = TabScenes.endingIsPlaying ? (swingSwift ? 3.5f : 3f) : (swingSwift ? 2f : 1f);
        Transform.LocalScale = new Vector3(s, s, 0f);

        // The circle puts a pickaxe left of its target on layer 6, so that one swings right.
        if (Object.Layer == 6)
        {
            isRight = true;
            Transform.Rotation = Transform.FromEuler(0f, 0f, 8f);
            Play(swingSwift ? "SwiftPickaxeRight" : "SwingRight");
            if (hand != null)
            {
                hand.LocalPosition = new Vector3(-1.7f, 17f, 0f);
                hand.Rotation = Transform.FromEuler(0f, 0f, -72f);
            }
        }
        else
        {
            Transform.Rotation = Transform.FromEuler(0f, 0f, -8f);
            Play(swingSwift ? "SwiftPickaxeLeft" : "SwingLeft");
            if (hand != null)
            {
                hand.LocalPosition = new Vector3(2f, 17f, 0f);
                hand.Rotation = Transform.FromEuler(0f, -184f, -73f);
            }
        }

        if (swingSwift) overlappingScript?.PlaySwiftSound(Clock.Time);
        SetCorrectPickaxe(false);
        return swingSwift;
    }

    void Play(string clip)
    {
        LastClip = clip;
        PlayOnAnim(clip);
    }

    protected override void OnDisable()
    {
        CollidersOff();
        Transform.LocalScale = Vector3.Zero;
        SpawnProjectiles.totalPickaxesOnScreen--;
        ObjectPool.instance?.ReturnPickaxeFromPool(Object);
    }
}
