using System.Globalization;
using Quorvane.Game;

namespace Quorvane.Playthrough;

/// <summary>
/// What one session brought in, read off the game's lifetime statistics between one session's start
/// and the next (so the results' bars and the idle mines' output between sessions count too).
/// Experience is in the units the game shows (the stored value × 100).
/// </summary>
public readonly record struct SessionEconomy(
    int World, int Level, int Rocks, double RockXp, double MineXp, double NeedForNextLevel,
    float XpFromRock, float XpMultiplier, float WorldXpMultiplier, double BarsCrafted, double BarsFromMine)
{
    /// <summary>Experience of one broken rock: the base, the multiplier and how many grants a break makes, together.</summary>
    public double XpPerRock => Rocks > 0 ? RockXp / Rocks : 0;
}

/// <summary>Each session's income, and its means by world: the figures behind the timeline.</summary>
public sealed class Economy
{
    readonly List<SessionEconomy> sessions = new();
    bool open;
    int world, rocks;
    double rockXp, mineXp, barsCrafted, barsFromMine;
    float multiplier, worldMultiplier, xpFromRock;

    public IReadOnlyList<SessionEconomy> Sessions => sessions;

    /// <summary>A session's clock starts: the previous session is closed with what came in since its start.</summary>
    public void SessionStarts(int selectedWorld)
    {
        Close();
        open = true;
        world = selectedWorld;
        rockXp = Stats.totalXPReceived;
        mineXp = Stats.totalXPFromXPMine;
        barsCrafted = Stats.totalBarsCrafted;
        barsFromMine = Stats.totalBarsFromBarMine;
    }

    /// <summary>While the clock runs: the base and the multiplier of a grant now (the multiplier grows with the session's timed bonuses).</summary>
    public void ClockRuns()
    {
        multiplier = OreGemsAndCoins.XpMultiplier();
        worldMultiplier = Worlds.currentXpMultiplier;
        xpFromRock = SkillTree.xpFromRock;
    }

    /// <summary>The clock ran out.</summary>
    public void ClockEnded(int rocksMined) => rocks = rocksMined;

    /// <summary>Closes the open session (the next start does it, and so does the end of the run).</summary>
    public void Close()
    {
        if (!open) return;
        open = false;
        sessions.Add(new SessionEconomy(world, LevelMechanics.level, rocks,
            (Stats.totalXPReceived - rockXp) * 100, (Stats.totalXPFromXPMine - mineXp) * 100, LevelMechanics.xpNeedForNextLvl * 100.0,
            xpFromRock, multiplier, worldMultiplier,
            Stats.totalBarsCrafted - barsCrafted, Stats.totalBarsFromBarMine - barsFromMine));
    }

    /// <summary>The last closed session, in one line.</summary>
    public string LastSession()
    {
        if (sessions.Count == 0) return "no session yet";
        var s = sessions[^1];
        return string.Create(CultureInfo.InvariantCulture,
            $"last session {N(s.RockXp)} XP from {s.Rocks} rocks ({N(s.XpPerRock)} a rock: base {s.XpFromRock * 100:0.#} × multiplier {s.XpMultiplier:0.##}, world {s.WorldXpMultiplier:0.##}) + {N(s.MineXp)} from the mine, {N(s.NeedForNextLevel)} to the next level; {N(s.BarsCrafted)} bars crafted + {N(s.BarsFromMine)} from the mine");
    }

    /// <summary>One line a world: its sessions' means, the level on entering and leaving it.</summary>
    public IEnumerable<string> ByWorld()
    {
        foreach (var group in sessions.GroupBy(s => s.World).OrderBy(g => g.Key))
        {
            var list = group.ToList();
            double Mean(Func<SessionEconomy, double> of) => list.Average(of);
            yield return string.Create(CultureInfo.InvariantCulture,
                $"world {group.Key,2}: {list.Count,3} sessions, level {list[0].Level,3} to {list[^1].Level,3}; a session: {Mean(s => s.Rocks),6:0} rocks, {N(Mean(s => s.RockXp)),8} XP ({N(Mean(s => s.XpPerRock)),7} a rock: base {list[^1].XpFromRock * 100,6:0.#} × multiplier {Mean(s => s.XpMultiplier),5:0.0}, world {list[^1].WorldXpMultiplier:0.##}), mine {N(Mean(s => s.MineXp)),7} XP, {N(Mean(s => s.BarsCrafted)),8} bars crafted, {N(Mean(s => s.BarsFromMine)),7} from the mine");
        }
    }

    static string N(double x) => x < 10000 ? x.ToString("0.#", CultureInfo.InvariantCulture) : x.ToString("0.00e0", CultureInfo.InvariantCulture);
}
