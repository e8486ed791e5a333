using System.Globalization;
using Quorvane.Playthrough;
using Quorvane.Tests;

namespace Quorvane.Bench;

/// <summary>
/// The whole game from a new game to the first world-core node, played by the scripted player
/// through the screen's buttons, with the in-session videos once each a session: one line per
/// milestone, then the run's sessions, play time and wall time. Runs only when named (it takes minutes).
/// </summary>
public sealed class PlaythroughBench : IBenchmark, IRunWhenNamed
{
    public string Name => "playthrough";
    public void Run() => PlaythroughRun.Print(VideoPolicy.EachSessionOfferOnce);
}

/// <summary>The same run without any video: the economy's own figure. It ends at the core's first node or a stall.</summary>
public sealed class EconomyBench : IBenchmark, IRunWhenNamed
{
    public string Name => "economy";
    public void Run() => PlaythroughRun.Print(VideoPolicy.None);
}

static class PlaythroughRun
{
    public static void Print(VideoPolicy videos)
    {
        StaticState.Restore();
        using var player = new Player(new PlaythroughOptions
        {
            Videos = videos,
            RestoreStatics = StaticState.Restore,
            Progress = Console.Out,
            Folder = Environment.GetEnvironmentVariable("QUORVANE_DATA_DIR") is { Length: > 0 } dir ? dir : null,
        });
        Console.WriteLine("video policy: " + player.PolicyName);
        string end;
        try
        {
            player.Run();
            end = "ending";
        }
        catch (PlaythroughStalled stall)
        {
            Console.WriteLine("stalled: " + stall.Message);
            end = "stalled";
        }
        player.Economy.Close();
        Console.WriteLine("timeline:");
        foreach (var m in player.Timeline.Reached) Console.WriteLine("  " + m);
        Console.WriteLine("economy by world (means a session; experience as shown):");
        foreach (var line in player.Economy.ByWorld()) Console.WriteLine("  " + line);
        Console.WriteLine("purchases: " + string.Join(", ", player.Purchases.OrderBy(p => p.Key).Select(p => p.Key + " " + p.Value)));
        Console.WriteLine("videos: " + (player.Videos.Count == 0 ? "none" : string.Join(", ", player.Videos.OrderBy(p => p.Key).Select(p => p.Key + " " + p.Value))));
        Console.WriteLine("restart: " + (player.Restarted ? player.RestartDifferences.Count + " record fields differ after it" : "not made"));
        foreach (var d in player.RestartDifferences.Take(10)) Console.WriteLine("  " + d);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"wall time: {player.WallSeconds:0} s, of which {player.Hand.FrameSeconds:0} s in the game's {player.Hand.Frames} frames (worst {player.Hand.WorstFrameSeconds * 1000:0} ms)"));
        Console.WriteLine("the game's frames in sessions (the player's own work left out):");
        foreach (var meter in player.SessionFrames)
            if (meter != null) Console.WriteLine("  " + meter);
        if (player.Errors.Count > 0) Console.WriteLine("errors logged: " + player.Errors.Count + "; first: " + player.Errors[0]);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"playthrough ({player.PolicyName}): {end} after {player.Sessions} sessions, {player.PlaySeconds / 3600.0:0.00} h of play, {player.WallSeconds:0} s wall"));
    }
}
