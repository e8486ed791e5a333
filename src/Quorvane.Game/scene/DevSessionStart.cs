using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// Until the main menu and the circle wipe exist, the window opens straight into a world-1 session,
/// through the calls the wipe makes: set the level, clean the field, reset the clock, then the wave
/// half a second after the screen would have opened.
/// </summary>
public sealed class DevSessionStart : Behaviour
{
    static readonly WaitSeconds Covered = new(0.2f), Opened = new(0.5f);

    public SetMiningSceen? session;

    /// <summary>Adds the starter to the scene, pointed at the session manager.</summary>
    public static DevSessionStart Add(SetMiningSceen session)
    {
        var starter = new SceneObject("DevSessionStart").AddComponent<DevSessionStart>();
        starter.session = session;
        return starter;
    }

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator Run()
    {
        yield return Covered;
        var s = session;
        if (s == null) yield break;
        Worlds.levelSelected = 1;
        StandInWorldOne();
        s.SetTheLevel();
        Worlds.isLevel1Loaded = true;
        Transitions.ResetUnderCover(s, Scene);
        yield return Opened;
        s.StartWaveAnim();
    }

    // World values the world map will copy when a world is selected.
    static void StandInWorldOne()
    {
        if (Worlds.totalRocks_world1 <= 0) Worlds.totalRocks_world1 = 90;
        if (Worlds.currentMaxRocks <= 0) Worlds.currentMaxRocks = Worlds.totalRocks_world1;
        if (Worlds.currentRockHP <= 0) Worlds.currentRockHP = 3f;
    }
}
