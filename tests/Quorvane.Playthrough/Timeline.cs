using System.Globalization;

namespace Quorvane.Playthrough;

/// <summary>One step of the road to the end: when it came, in sessions, game time and wall time.</summary>
public readonly record struct Milestone(string Name, int Sessions, double PlaySeconds, double WallSeconds)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-34} after {Sessions,5} sessions, {PlaySeconds / 3600.0,8:0.00} h of play, {WallSeconds,7:0.0} s wall");
}

/// <summary>The milestones in the order they were reached; each is recorded once.</summary>
public sealed class Timeline
{
    readonly List<Milestone> reached = new();

    public IReadOnlyList<Milestone> Reached => reached;

    public bool Has(string name) => reached.Exists(m => m.Name == name);

    /// <summary>Records <paramref name="name"/> unless it was reached before; true when it is new.</summary>
    public bool Reach(string name, int sessions, double playSeconds, double wallSeconds)
    {
        if (Has(name)) return false;
        reached.Add(new Milestone(name, sessions, playSeconds, wallSeconds));
        return true;
    }

    public static string WorldBought(int world) => "world " + world + " bought";

    public const string FirstDeal = "first card deal", FirstArtifact = "first artifact found", FinalChest = "final chest broken",
        Ending = "ending", FirstCoreNode = "first world-core node";
}
