using System.Diagnostics;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// Milliseconds from the process's start to each step of the way to the first frame; logs the
/// steps and, once, "first frame after N ms".
/// </summary>
sealed class StartupTimes
{
    readonly DateTime processStart = Process.GetCurrentProcess().StartTime;
    readonly List<string> steps = new();
    double last;
    bool done;

    double Since() => (DateTime.Now - processStart).TotalMilliseconds;

    /// <summary>Notes the time since the previous step under <paramref name="step"/>.</summary>
    public void Mark(string step)
    {
        double now = Since();
        steps.Add($"{step} {now - last:0} ms");
        last = now;
    }

    /// <summary>Called after every frame; the first call logs the steps and the total.</summary>
    public void FrameDrawn()
    {
        if (done) return;
        done = true;
        Mark("first frame");
        Log.Info("Start-up: " + string.Join(", ", steps));
        Log.Info($"first frame after {Since():0} ms");
    }
}
