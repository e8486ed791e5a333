using System.Globalization;
using System.Text;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// What the screen shows, and the one thing the player does about it next.
public sealed partial class Player
{
    double lastActionAt;

    /// <summary>Game seconds with nothing to press before the run is called stuck on its screen.</summary>
    public const double IdleLimitSeconds = 120;

    readonly Dictionary<string, SceneObject> named = new();
    readonly Dictionary<Type, object> managers = new();
    Scene? managersOf;

    /// <summary>The scene's manager of that kind (found once per start of the game: a search walks the whole scene).</summary>
    T? Manager<T>() where T : class
    {
        if (managersOf != Scene.Current)
        {
            managers.Clear();
            managersOf = Scene.Current;
        }
        if (managers.TryGetValue(typeof(T), out var m)) return (T)m;
        var found = Scene.Current.FindFirst<T>(includeInactive: true);
        if (found != null) managers[typeof(T)] = found;
        return found;
    }

    /// <summary>The scene object of that name (a search of the whole scene, so found once and kept).</summary>
    SceneObject? Named(string name)
    {
        if (named.TryGetValue(name, out var o) && SceneObject.Exists(o) && o.Scene == Scene.Current) return o;
        o = Scene.Current.FindIncludingInactive(name);
        if (o != null) named[name] = o;
        return o;
    }

    /// <summary>Presses the named object when a person could; true when it was pressed.</summary>
    bool PressNamed(string name) => hand.Press(Named(name));

    /// <summary>Notes a button the player meant to press and could not (once per button and cause).</summary>
    bool CouldNotPress(SceneObject? o, string wanted)
    {
        string why = o == null ? "not in the scene"
            : !o.ActiveInHierarchy ? "not shown"
            : o.GetComponent<Button>() is { } b && !b.IsInteractable() ? "not interactable"
            : "covered by " + (hand.ClickTargetAt(hand.ScreenPointOf(o))?.Name ?? "nothing that takes a click");
        string note = (o?.Name ?? wanted) + ": " + wanted + ", but it is " + why;
        if (!Blocked.Contains(note))
        {
            Blocked.Add(note);
            Say("could not press " + note);
        }
        return false;
    }

    /// <summary>One look at the screen and one action; false when there was nothing to do this frame.</summary>
    bool Act()
    {
        if (StandInShowing) return false;
        bool acted = CloseNotices()
            || DealtCards()
            || Ending()
            || (SetMiningSceen.isInMiningSession && MineSession())
            || LeaveResults()
            || UpgradeScreen()
            || PressNamed("PlayButton");
        if (acted) lastActionAt = PlaySeconds;
        return acted;
    }

    static bool StandInShowing => Ads.Service is StandInAdService { IsShowing: true };

    void CheckIdle()
    {
        if (PlaySeconds - lastActionAt < IdleLimitSeconds) return;
        throw new PlaythroughStalled("nothing to press for " + IdleLimitSeconds + " s of play\n" + Describe());
    }

    // ---- notices, tutorials and pop-ups: each closed by its own button ----

    static readonly string[] NoticeButtons = { "WarningOkButton", "SteamDeckOkButton", "CloseArtifactFound" };

    static readonly string[] TutorialFrames =
    {
        "tutFrame_firstTimelaying", "tutFrame_worlds", "tutFrame_masteryPoints", "tutFrame_afterFirstSession",
        "tutFrame_pickaxes", "tutFrame_theMarket", "tutFrame_theMines", "tutFrame_artifacts",
    };

    bool CloseNotices()
    {
        foreach (var name in NoticeButtons)
        {
            var o = Named(name);
            if (o == null || !hand.CanPress(o)) continue;
            if (name == "CloseArtifactFound") Reach(Timeline.FirstArtifact);
            return hand.Press(o);
        }
        foreach (var frame in TutorialFrames)
        {
            var ok = Named(frame)?.Transform.Find("OkButton")?.Object;
            if (ok != null && hand.CanPress(ok)) return hand.Press(ok);
        }
        return false;
    }

    bool LeaveResults()
    {
        if (!PressNamed("UPGRADES_btn")) return false;
        // The wipe back to the upgrade screen.
        hand.WaitUntil(() => !Transitions.IsBusy, 5f);
        return true;
    }

    /// <summary>One line of progress: sessions, play and wall time, level and worlds.</summary>
    public string Status() => string.Create(CultureInfo.InvariantCulture,
        $"  … {Sessions} sessions, {PlaySeconds / 3600.0:0.00} h of play, {WallSeconds:0} s wall: level {LevelMechanics.level}, {Worlds.totalWorldsUnlocked} worlds, world {Worlds.levelSelected} played\n      {Economy.LastSession()}");

    /// <summary>What a player would see now: balances, points, the screen's cheapest prices; for a stall's report.</summary>
    public string Describe()
    {
        var b = new StringBuilder();
        b.Append(CultureInfo.InvariantCulture, $"after {Sessions} sessions, {PlaySeconds / 3600.0:0.00} h of play; level {LevelMechanics.level}, ");
        b.Append(CultureInfo.InvariantCulture, $"{LevelMechanics.totalTalentPoints} talent points, {LevelMechanics.totalMasteryPoints} mastery points; ");
        b.Append(CultureInfo.InvariantCulture, $"worlds bought {Worlds.totalWorldsUnlocked}, world {Worlds.levelSelected} selected\n");
        b.Append("bars: ").Append(Balances(i => OreGemsAndCoins.BarsOf(i))).Append('\n');
        b.Append("coins: ").Append(Balances(i => OreGemsAndCoins.CoinsOf(i))).Append('\n');
        b.Append("gems: ").Append(Balances(i => OreGemsAndCoins.GemsOf(i))).Append('\n');
        foreach (var line in CheapestPrices()) b.Append(line).Append('\n');
        b.Append("pressable now: ").Append(string.Join(", ", Pressable())).Append('\n');
        if (Errors.Count > 0) b.Append("errors logged: ").Append(string.Join(" | ", Errors.Take(5)));
        return b.ToString();
    }

    static string Balances(Func<int, double> of)
    {
        var parts = new List<string>();
        for (int i = 1; i <= 16; i++)
            if (of(i) > 0) parts.Add(i + ":" + FormatNumbers.FormatPoints(of(i)));
        return parts.Count == 0 ? "none" : string.Join(" ", parts);
    }

    /// <summary>Every button a click would reach now, by name.</summary>
    public List<string> Pressable()
    {
        var all = new List<SceneObject>();
        Scene.Current.CollectAll(all, includeInactive: false);
        var names = new List<string>();
        foreach (var o in all)
            if (o.GetComponent<Button>() != null && hand.CanPress(o)) names.Add(o.Name);
        return names;
    }
}
