using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The circle wipe between screens. While the circle covers the screen it sweeps the field and
/// the session's tallies, then carries out the raised request: a new session in the same world
/// opens with its row wave half a second later.
/// </summary>
public partial class Transitions : Behaviour
{
    public static Transitions? Instance;

    /// <summary>A wipe runs; screen buttons ignore presses meanwhile.</summary>
    public static bool isInTransition;

    /// <summary>Requests of the results frame's continue and upgrades buttons, cleared under the circle.</summary>
    public static bool isMiningSessionTransition_qrv, isMiningSessionTransition_upgrades;

    public const float CloseSeconds = 0.5f, OpenSeconds = 0.5f, WaveAfterOpen = 0.5f;
    static readonly WaitSeconds Closing = new(CloseSeconds), Opening = new(OpenSeconds), BeforeWave = new(WaveAfterOpen);

    /// <summary>Screens changed, in order ("session", "upgrades"), for the screens not built yet.</summary>
    public readonly List<string> ScreensOpened = new();

    protected override void OnCreate()
    {
        if (Instance == null || !SceneObject.Exists(Instance.Object)) Instance = this;
    }

    /// <summary>Starts the wipe; the argument has no effect.</summary>
    public void StartTransition(bool scaleUp)
    {
        isInTransition = true;
        StartRoutine(Wipe());
    }

    IEnumerator Wipe()
    {
        yield return Closing;
        bool nextSession = isMiningSessionTransition_qrv;
        bool fromResults = nextSession || isMiningSessionTransition_upgrades;
        var session = SetMiningSceen.instance;
        ResetUnderCover(session, Scene);
        if (fromResults) SetMiningSceen.ResetSessionRewardAdState();
        isMiningSessionTransition_qrv = false;
        isMiningSessionTransition_upgrades = false;
        if (fromResults) ScreensOpened.Add(nextSession ? "session" : "upgrades");
        yield return Opening;
        isInTransition = false;
        if (!nextSession || session == null) yield break;
        yield return BeforeWave;
        session.StartWaveAnim();
    }

    /// <summary>
    /// What every wipe does while the screen is covered: the field goes back to the pool, the
    /// session's ores, gems, experience and tallies are cleared and the clock is set to full.
    /// </summary>
    public static void ResetUnderCover(SetMiningSceen? session, Scene scene)
    {
        session?.ReturnObjectsToPool();
        (session?.oreScript ?? scene.FindFirst<OreGemsAndCoins>(includeInactive: true))?.ResetOresAndGemsThisRound();
        LevelMechanics.ResetBetweenTransitions();
        ClearSessionTallies();
        session?.SetTimerBeginning();
    }

    static void ClearSessionTallies()
    {
        OreGemsAndCoins.mostOresMined = 0;
        OreGemsAndCoins.mostGemsMined = 0;
        OreGemsAndCoins.totalHaloMultiplier = 0;
        SetMiningSceen.totalRocksOnScreen = 0;
        SetMiningSceen.totalOresOnScreen = 0;
        SetMiningSceen.totalGemsOnScreen = 0;
        SpawnProjectiles.totalPickaxesOnScreen = 0;
        SpawnProjectiles.ResetUnderCover();
        Artifacts.setArtifactFrame = false;
        for (int i = 0; i < 36; i++) Artifacts.SpawnedFlag(i) = false;
    }
}
