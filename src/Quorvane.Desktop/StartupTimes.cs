using System.Diagnostics;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// Milliseconds from the process's start to each step of the way to the first frame; logs the
/// steps and, once, "first frame after N ms". Work beside the main thread notes its own steps in
/// a <see cref="Lane"/>, logged after the main thread's.
/// </summary>
sealed class StartupTimes
{
    readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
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
