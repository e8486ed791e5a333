namespace Quorvane.Game;

/// <summary>
/// The gem shown stuck in a rock's surface. The rock hangs the marker under itself and gives it
/// the gem's scale code; a tenth of a second later the marker shows that gem and takes its own
/// small random place, tilt, size and drawing order.
/// </summary>
public sealed class GemStuck : Behaviour
{
    /// <summary>Child names in gem index order (ruby first).</summary>
    public static readonly string[] ChildNames =
    {
        "RubyStuck", "QuartzStuck", "AmethystStuck", "PeridotStuck", "SpheneStuck", "EmeraldStuck",
        "FireOpalStuck", "DiamondStuck", "SpinelStuck", "SlimestoneStuck", "TanzaniteStuck", "AmmoliteStuck",
        "RedOpalStuck", "AlexandriteStuck", "MoonstoneStuck", "SolariteStuck",
    };

    const float RevealDelay = 0.1f;

    /// <summary>
    /// Rock units per pixel of the rock's picture: the marker's offset is drawn in those pixels, so
    /// 12 to 17 of them put the gem on the rock's face, right of its middle and a little below it.
    /// </summary>
    public const float RockPixel = 1f / 100f;

    /// <summary>The sixteen gem pictures, by gem index − 1.</summary>
    public readonly SceneObject?[] gemChildren = new SceneObject?[16];
    public readonly SpriteRenderer?[] gemSprites = new SpriteRenderer?[16];

    /// <summary>The renderer of the gem shown now, if any.</summary>
    public SpriteRenderer? shownSprite;

    protected override void OnCreate()
    {
        for (int i = 0; i < 16; i++)
        {
            var child = Transform.Find(ChildNames[i])?.Object;
            gemChildren[i] = child;
            gemSprites[i] = child?.GetComponent<SpriteRenderer>();
        }
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(false);
        shownSprite = null;
        RestartRoutine(ref revealSlot, (reveal ??= new HazardSteps(RevealSteps)).Begin());
    }

    protected override void OnDisable() => StopAllRoutines();

    // One set of steps and one handle per marker, restarted at every hand-out.
    Routine? revealSlot;
    HazardSteps? reveal;

    /// <summary>Makes the reveal's steps and handle while the marker waits in the pool, so a hand-out allocates nothing.</summary>
    public void PrepareReveal()
    {
        reveal ??= new HazardSteps(RevealSteps);
        ReserveRoutine(ref revealSlot);
    }

    bool RevealSteps(HazardSteps s)
    {
        if (s.Step++ == 0) return s.Wait(RevealDelay);
        float y0 = Transform.LocalPosition.Y;
        float r = Rng.Range(12f, 17f);
        Transform.LocalPosition = new Vector3(r * RockPixel, r * RockPixel, 0);
        int gem = MoveOreMechanics.DecodeScale(Transform.LocalScale.X);
        if (gem is >= 1 and <= 16)
        {
            gemChildren[gem - 1]?.SetActive(true);
            shownSprite = gemSprites[gem - 1];
        }
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rng.Range(-35f, 35f) * MathF.PI / 180f);
        float k = Rng.Range(0.35f, 0.43f);
        Transform.LocalScale = new Vector3(k, k, 0);
        if (shownSprite != null) shownSprite.SortingOrder = FieldSorting.OrderFromHeight(y0) + 1;
        return s.End();
    }
}
