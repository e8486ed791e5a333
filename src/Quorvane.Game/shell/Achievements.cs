using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The achievement layer. This build talks to no achievement service: the switch is off and every
/// operation returns at once, but the callers' paths and the scene keep it.
/// </summary>
public partial class Achievements : Behaviour
{
    /// <summary>Always false: no achievement service in this build.</summary>
    public static bool SteamAchievementsEnabled => false;

    static readonly WaitSeconds FirstCheck = new(0.2f);

    protected override void OnCreate() => StartRoutine(CheckSoon());

    IEnumerator CheckSoon()
    {
        yield return FirstCheck;
        CheckAch();
    }

    /// <summary>The check after a progress event; nothing while the switch is off.</summary>
    public static void CheckAch() { }

    /// <summary>Unlocks one achievement by identifier; nothing while the switch is off.</summary>
    public void TriggerACH(string achNAME) { }

    /// <summary>Clears one achievement by identifier; nothing while the switch is off.</summary>
    public void AchClear(string achNAME) { }

    /// <summary>Clears every achievement; nothing while the switch is off.</summary>
    public void ResetACH() { }
}
