using System.Diagnostics;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// Milliseconds from the game's start to each step of the way to the first frame; logs the
/// steps and, once, "first frame after N ms". Work beside the main thread notes its own steps in
/// a <see cref="Lane"/>, logged after the main thread's.
/// </summary>
sealed class StartupTimes
{
    /// <summary>
    /// Set by a launcher that builds first and then replaces itself with the game (play.sh): the
    /// moment it hands over, in milliseconds since 1970 (UTC). The process started with the
    /// launcher, so its own start time would count the build.
    /// </summary>
    public const string LaunchedAtVariable = "QUORVANE_LAUNCHED_AT";

    readonly DateTime processStart = GameStart(Process.GetCurrentProcess().StartTime, Environment.GetEnvironmentVariable(LaunchedAtVariable), DateTime.Now);

    /// <summary>The launcher's hand-over where it is set and falls within this process's life, else the process's start.</summary>
    internal static DateTime GameStart(DateTime processStart, string? launchedAt, DateTime now)
    {
        if (!long.TryParse(launchedAt, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long ms)) return processStart;
        var handOver = DateTime.UnixEpoch.AddMilliseconds(ms).ToLocalTime();
        return handOver >= processStart && handOver <= now ? handOver : processStart;
    }
    readonly Lane main;
    readonly List<Lane> beside = new();
    bool done;

    public StartupTimes() => main = new Lane(this, "", 0);

    double Since() => (DateTime.Now - processStart).TotalMilliseconds;

    /// <summary>Notes the main thread's time since its previous step under <paramref name="step"/>.</summary>
    public void Mark(string step) => main.Mark(step);

    /// <summary>Steps of another thread, timed from now on.</summary>
    public Lane Beside(string name)
    {
        var lane = new Lane(this, name, Since());
        lock (beside) beside.Add(lane);
        return lane;
    }

    /// <summary>Called after every frame; the first call logs the steps and the total, and says true.</summary>
    public bool FrameDrawn()
    {
        if (done) return false;
        done = true;
        Mark("first frame");
        string text = main.Text();
        lock (beside)
            foreach (var lane in beside) text += "; " + lane.Text();
        Log.Info("Start-up: " + text);
        Log.Info($"first frame after {Since():0} ms");
        return true;
    }

    /// <summary>One thread's steps, each timed from the one before.</summary>
    public sealed class Lane
    {
        readonly StartupTimes owner;
        readonly string name;
        readonly List<string> steps = new();
        double last;

        internal Lane(StartupTimes owner, string name, double start)
        {
            this.owner = owner;
            this.name = name;
            last = start;
        }

        public void Mark(string step)
        {
            double now = owner.Since();
            lock (steps) steps.Add($"{step} {now - last:0} ms");
            last = now;
        }

        internal string Text()
        {
            lock (steps) return (name.Length > 0 ? name + ": " : "") + string.Join(", ", steps);
        }
    }
}
