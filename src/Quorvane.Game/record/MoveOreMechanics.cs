using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// A collectible pop-up: pops in where it was made, lingers, flies to its counter and credits one
/// unit there. Its metal or gem index travels in its scale code. It credits at most once per
/// hand-out, and a mine pop-up taken back early still credits its unit.
/// </summary>
public partial class MoveOreMechanics : Behaviour
{
    public OverlappingSounds? overlappingScript;
    public OreGemsAndCoins? oreGemsCoinsScript;
    public SceneObject? goldOreFrame;

    /// <summary>Family flags, set on the template: exactly one per pool kind.</summary>
    public bool isMinePopUp, isOrePopUp, isGemPopUp, isCoinPopUp, isGemPopUp_MINE;

    /// <summary>Credited in the current life; routines stopped in the current life.</summary>
    public bool isReturned, isDisabled;

    /// <summary>The decoded metal or gem index 1..16, 0 for none (the family's kind flag).</summary>
    public int kindIndex;
    bool decoded;

    readonly Transform?[] icons = new Transform?[16];
    readonly Transform?[] targets = new Transform?[16];

    bool IsMineFamily => isMinePopUp || isCoinPopUp || isGemPopUp_MINE;

    string[] IconNames => isMinePopUp ? BarIconNames : isOrePopUp ? OreIconNames : isGemPopUp || isGemPopUp_MINE ? GemIconNames : CoinIconNames;

    string[] TargetNames => isOrePopUp ? OreTargetNames : isMinePopUp ? BarTargetNames : isCoinPopUp ? CoinTargetNames
        : isGemPopUp ? GemThisRoundTargetNames : GemTotalTargetNames;

    bool IsUnlocked(int index) => isGemPopUp || isGemPopUp_MINE ? OreGemsAndCoins.GemUnlocked(index) : OreGemsAndCoins.MetalUnlocked(index);

    protected override void OnCreate()
    {
        overlappingScript = Scene.Find("OverlappingSounds")?.GetComponent<OverlappingSounds>();
        goldOreFrame = Scene.Find("TotalGoldOreFrame");
        var names = IconNames;
        for (int i = 0; i < 16; i++) icons[i] = Transform.Find(names[i]);
        oreGemsCoinsScript = Scene.Find("OreGemsAndCoins")?.GetComponent<OreGemsAndCoins>();
    }

    protected override void OnEnable()
    {
        isReturned = false;
        isDisabled = false;
        decoded = false;
        kindIndex = 0;
        if (isOrePopUp) SetMiningSceen.totalOresOnScreen += 1;
        if (isGemPopUp) SetMiningSceen.totalGemsOnScreen += 1;
        FindTargets();
        if (isMinePopUp) Transform.LocalScale = Vector3.Zero;
        SetOff();
        RestartRoutine(ref flightRoutine, PopUpText());
    }

    // A counter is looked up once it is unlocked; one not found now is tried again next time.
    void FindTargets()
    {
        var names = TargetNames;
        for (int i = 0; i < 16; i++)
        {
            if (targets[i] != null || !IsUnlocked(i + 1)) continue;
            targets[i] = FindCounter(Scene, names[i]);
        }
    }

    // Names searched in vain this frame: a treasure bag's thirty drops would otherwise walk the
    // whole scene for each missing counter, once per drop.
    static readonly Dictionary<string, (Scene scene, int frame)> missed = new();

    static Transform? FindCounter(Scene scene, string name)
    {
        if (missed.TryGetValue(name, out var m) && m.scene == scene && m.frame == Clock.Frame) return null;
        var found = scene.Find(name)?.Transform;
        if (found == null) missed[name] = (scene, Clock.Frame);
        return found;
    }

    /// <summary>Hides all 16 icons of the family.</summary>
    public void SetOff()
    {
        // Only those switched on need it: a pop-up handed out in a burst never reads the others.
        var t = Transform;
        for (int i = t.SwitchedOnChildCount - 1; i >= 0; i--)
        {
            var child = t.GetSwitchedOnChild(i);
            if (Array.IndexOf(icons, child) >= 0) child.Object.SetActive(false);
        }
    }

    void Decode()
    {
        decoded = true;
        kindIndex = DecodeScale(Transform.LocalScale.X);
    }

    /// <summary>The pop-up's life from pop-in to arrival.</summary>
    public IEnumerator PopUpText() => (flight ??= new HazardSteps(FlightSteps)).Begin();

    // One per pop-up and restarted at every hand-out, so a flight makes no garbage.
    Routine? flightRoutine;
    HazardSteps? flight;
    // The flight's own scratch between its steps.
    float growStart, growEnd, growSize, flyStart, flyDuration;
    Vector3 flyFrom, flyTarget;

    /// <summary>Makes the flight's steps and handle while the copy waits in the pool.</summary>
    public void PrepareFlight()
    {
        flight ??= new HazardSteps(FlightSteps);
        ReserveRoutine(ref flightRoutine);
    }

    // Pop in, grow, linger, fly; each true return waits (a time or the next frame).
    bool FlightSteps(HazardSteps s)
    {
        var t = Transform;
        switch (s.Step)
        {
            case 0:
                kindIndex = 0;
                s.Step = 1;
                return s.Wait(Rng.Range(0.03f, 0.04f));
            case 1:
                Decode();
                if (kindIndex > 0) icons[kindIndex - 1]?.Object.SetActive(true);
                growStart = Clock.Time;
                growEnd = growStart + 0.25f;
                if (isOrePopUp) growSize = Rng.Range(0.13f, 0.2f);
                else if (isGemPopUp) growSize = Rng.Range(0.15f, 0.23f);
                else
                {
                    growEnd = growStart + 0.4f;
                    growSize = Rng.Range(0.11f, 0.16f);
                }
                s.Step = 2;
                goto case 2;
            case 2:
                if (Clock.Time < growEnd)
                {
                    if (!SetMiningSceen.isInMiningSession && isOrePopUp && SetMiningSceen.timeLeft < 5f) growEnd = growStart + 0.02f;
                    float g = growSize * Clamp01((Clock.Time - growStart) / (growEnd - growStart));
                    t.LocalScale = new Vector3(g, g, g);
                    return s.NextFrame();
                }
                s.Step = 3;
                return s.Wait(LingerSeconds());
            case 3:
                flyDuration = Rng.Range(0.25f, 0.4f);
                float left = SetMiningSceen.timeLeft;
                if (isOrePopUp)
                {
                    if (left < 1f) flyDuration = Rng.Range(0.02f, 0.03f);
                    else if (left < 2f) flyDuration = Rng.Range(0.1f, 0.16f);
                    else if (left < 3f) flyDuration = Rng.Range(0.14f, 0.2f);
                }
                if (!SetMiningSceen.isInMiningSession) flyDuration = IsMineFamily ? Rng.Range(0.25f, 0.4f) : 0.006f;
                flyTarget = TargetPosition(out bool reachable);
                // A counter that cannot be found is credited at once, without a flight.
                if (!reachable)
                {
                    s.Step = 5;
                    Arrive(t.Position);
                    return s.End();
                }
                flyFrom = t.Position;
                flyStart = Clock.Time;
                s.Step = 4;
                goto case 4;
            case 4:
                if (Clock.Time < flyStart + flyDuration)
                {
                    if ((isOrePopUp || isGemPopUp) && !SetMiningSceen.isInMiningSession)
                        flyDuration = SetMiningSceen.timeLeft > 5f ? Rng.Range(0.25f, 0.4f) : 0.015f;
                    t.Position = flyFrom + (flyTarget - flyFrom) * Clamp01((Clock.Time - flyStart) / flyDuration);
                    return s.NextFrame();
                }
                s.Step = 5;
                Arrive(flyTarget);
                return s.End();
            default:
                return s.End();
        }
    }

    // How long a grown pop-up lingers before it flies: shorter for ores as the clock runs out.
    float LingerSeconds()
    {
        bool inSession = SetMiningSceen.isInMiningSession;
        float left = SetMiningSceen.timeLeft;
        if (!inSession && isOrePopUp) return Rng.Range(0.005f, 0.007f);
        if (isOrePopUp && left < 1f) return Rng.Range(0.01f, 0.02f);
        if (isOrePopUp && left < 2f) return Rng.Range(0.09f, 0.15f);
        if (isOrePopUp && left < 3f) return Rng.Range(0.1f, 0.45f);
        return Rng.Range(0.1f, 0.52f);
    }

    Vector3 TargetPosition(out bool reachable)
    {
        reachable = true;
        if (kindIndex == 0) return Vector3.Zero;
        var t = targets[kindIndex - 1];
        if (t != null && SceneObject.Exists(t.Object)) return t.Position;
        reachable = false;
        return Vector3.Zero;
    }

    void Arrive(Vector3 at)
    {
        if (isReturned) return;
        isReturned = true;
        overlappingScript?.PlaySoundMaterialCollect(1, Clock.Time);
        Transform.Position = at;
        Credit();
        if (isOrePopUp) SetMiningSceen.totalOresOnScreen -= 1;
        if (isGemPopUp) SetMiningSceen.totalGemsOnScreen -= 1;
        GiveBack();
    }

    void Credit()
    {
        int index = kindIndex;
        var ledger = oreGemsCoinsScript;
        if (index == 0 || ledger == null) return;
        if (isOrePopUp)
        {
            ledger.GiveOres(index, 1);
            ledger.ScaleOreAnim(index);
        }
        else if (isMinePopUp) ledger.GiveBars(index, 1);
        else if (isGemPopUp) ledger.GiveGems_ThisRound(index, 1);
        else if (isGemPopUp_MINE) ledger.GiveGems(index, 1);
        else if (isCoinPopUp) ledger.GiveCoins(index, 1);
    }

    void GiveBack()
    {
        var pool = ObjectPool.instance;
        if (pool == null)
        {
            Object.SetActive(false);
            return;
        }
        if (isOrePopUp) pool.ReturnOrePopUpToPool(Object);
        else if (isMinePopUp) pool.ReturnBarPopUpToPool(Object);
        else if (isGemPopUp) pool.ReturnGemsPopUpToPool(Object);
        else if (isGemPopUp_MINE) pool.ReturnGemMinePopUpToPool(Object);
        else pool.ReturnCoinPopUpToPool(Object);
    }

    protected override void OnDisable()
    {
        // A mine unit taken back on its way (a tab switch, a sweep) is still the player's.
        if (!isReturned && IsMineFamily)
        {
            if (!decoded) Decode();
            if (kindIndex > 0)
            {
                isReturned = true;
                Credit();
            }
        }
        if (!isDisabled)
        {
            isDisabled = true;
            StopAllRoutines();
        }
    }

    static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
}
