using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// A mining session: the circle held over the densest patch of rocks, and the policy's videos.
public sealed partial class Player
{
    /// <summary>Rocks broken in the last session played in each world (index = world).</summary>
    readonly int[] lastRocks = new int[Worlds.WorldCount + 1];

    /// <summary>The session frames of each world, measured (index = world).</summary>
    public FrameMeter?[] SessionFrames { get; } = new FrameMeter?[Worlds.WorldCount + 1];

    /// <summary>What each session brought in.</summary>
    public Economy Economy { get; } = new();

    /// <summary>Sessions played in each world.</summary>
    public int[] SessionsIn { get; } = new int[Worlds.WorldCount + 1];

    bool boughtSinceSession, boughtSinceNewestSession;
    readonly HashSet<string> offersTaken = new();
    readonly List<SceneObject> rocksNow = new();

    // The offers of one session, in the order the player takes them.
    static readonly string[] OfferButtons = { "MiningAddTimeRewardButton", "MiningDoubleRewardButton", "MiningLevelRewardButton" };

    /// <summary>Plays the running session to its end; true (it always acts).</summary>
    bool MineSession()
    {
        int world = Worlds.levelSelected;
        Economy.SessionStarts(world);
        offersTaken.Clear();
        Aim();
        hand.Down();
        hand.Meter = SessionFrames[world] ??= new FrameMeter("world " + world + " sessions");
        int frame = 0;
        while (SetMiningSceen.isInMiningSession)
        {
            if (frame % 15 == 0)
            {
                Aim();
                Economy.ClockRuns();
            }
            if (frame % 20 == 10 && options.Videos != VideoPolicy.None && !StandInShowing) TakeAnOffer();
            if (!hand.IsHeld) hand.Down();
            hand.Step();
            frame++;
        }
        hand.Meter = null;
        hand.Up();
        hand.Step();
        Sessions++;
        SessionsIn[world]++;
        lastRocks[world] = SetMiningSceen.rocksMinedThisRound;
        Economy.ClockEnded(SetMiningSceen.rocksMinedThisRound);
        if (world == NewestWorld) boughtSinceNewestSession = false;
        if (boughtSinceSession) boughtSinceSession = false;
        else if (++sessionsSinceLastPurchase >= options.StallSessions)
            throw new PlaythroughStalled("no purchase over " + options.StallSessions + " sessions\n" + Describe());
        if (Sessions % 100 == 0) Say(Status());
        ReadLog();
        return true;
    }

    /// <summary>Moves the held pointer so the raised circle sits over the most rocks it can cover.</summary>
    void Aim()
    {
        var circle = SetMiningSceen.instance?.handCollider;
        if (circle == null) return;
        float reach = 0.5f * circle.Transform.LossyScale.X;
        if (!(reach > 0f)) return;
        rocksNow.Clear();
        foreach (var r in SpawnProjectiles.rockArray)
            if (r.ActiveInHierarchy) rocksNow.Add(r);
        if (rocksNow.Count == 0) return;
        // Rocks in cells as wide as the circle's reach: a rock's neighbours lie in the nine cells round its own.
        foreach (var list in cells.Values) list.Clear();
        foreach (var r in rocksNow)
        {
            var key = CellOf(r.Transform.Position, reach);
            if (!cells.TryGetValue(key, out var list)) cells[key] = list = new List<Vector3>();
            list.Add(r.Transform.Position);
        }
        float reach2 = reach * reach;
        Vector3 best = rocksNow[0].Transform.Position;
        int bestCount = -1;
        foreach (var r in rocksNow)
        {
            var a = r.Transform.Position;
            var (cx, cy) = CellOf(a, reach);
            int n = 0;
            for (int dx = -1; dx <= 1; dx++)
                for (int dy = -1; dy <= 1; dy++)
                {
                    if (!cells.TryGetValue((cx + dx, cy + dy), out var near)) continue;
                    foreach (var b in near)
                    {
                        float x = b.X - a.X, y = b.Y - a.Y;
                        if (x * x + y * y <= reach2) n++;
                    }
                }
            if (n > bestCount) { bestCount = n; best = a; }
        }
        hand.MoveTo(PointerFor(Camera.Main.WorldToScreen(best)));
    }

    readonly Dictionary<(int, int), List<Vector3>> cells = new();

    static (int, int) CellOf(Vector3 p, float size) => ((int)MathF.Floor(p.X / size), (int)MathF.Floor(p.Y / size));

    /// <summary>The pointer position whose raised mining point is <paramref name="target"/> (screen pixels).</summary>
    static Vector2 PointerFor(Vector2 target)
    {
        var session = SetMiningSceen.instance;
        float floor = float.PositiveInfinity;
        if (session != null)
        {
            float y = session.LowestRockY(Worlds.levelSelected);
            if (float.IsFinite(y)) floor = Camera.Main.WorldToScreen(new Vector3(0f, y, 0f)).Y;
        }
        // The raise grows with the pointer's height: a few halvings find the height that lands on the target.
        float lo = target.Y - TouchInputAdapter.MiningPointerRaise(Screen.Height) - 1f, hi = target.Y;
        for (int i = 0; i < 24; i++)
        {
            float mid = (lo + hi) / 2f;
            float raised = TouchInputAdapter.RaiseForMining(new Vector2(target.X, mid), Screen.Width, Screen.Height, raise: true, floor).Y;
            if (raised < target.Y) lo = mid;
            else hi = mid;
        }
        return new Vector2(target.X, MathF.Max(0f, hi));
    }

    /// <summary>Presses the next in-session offer not yet taken this session, if one shows.</summary>
    void TakeAnOffer()
    {
        foreach (var name in OfferButtons)
        {
            if (offersTaken.Contains(name)) continue;
            var o = Named(name);
            if (o == null || !hand.CanPress(o)) continue;
            Watch(name, o);
            return;
        }
        if (!offersTaken.Contains("trial artifact") && FirstShown(Named("MiningArtifactTrialRoot")) is { } artifact)
        {
            Watch("trial artifact", artifact);
            return;
        }
        if (!offersTaken.Contains("trial item") && FirstTrialItem() is { } item) Watch("trial item", item);
    }

    void Watch(string offer, SceneObject button)
    {
        offersTaken.Add(offer);
        if (!hand.Press(button)) return;
        Videos[offer] = Videos.TryGetValue(offer, out int n) ? n + 1 : 1;
    }

    SceneObject? FirstShown(SceneObject? root)
    {
        if (root == null || !root.ActiveInHierarchy) return null;
        for (int i = 0; i < root.Transform.ChildCount; i++)
        {
            var c = root.Transform.GetChild(i).Object;
            if (hand.CanPress(c)) return c;
        }
        return null;
    }

    // A locked market item's use icon carries the video badge while it is offered for a free trial.
    SceneObject? FirstTrialItem()
    {
        var market = Manager<TheMarket>();
        if (market == null) return null;
        foreach (var icon in market.useItemIcons)
        {
            if (icon == null || icon.Transform.Find("TrialRewardVideoIcon") is not { } badge || !badge.Object.ActiveInHierarchy) continue;
            if (hand.CanPress(icon)) return icon;
        }
        return null;
    }
}
