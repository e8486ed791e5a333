using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Playthrough;

/// <summary>The game's frames of one kind (a world's sessions): how long they took and what they allocated.</summary>
public sealed class FrameMeter
{
    readonly List<float> milliseconds = new();

    public string Name { get; }
    public long Frames { get; private set; }
    public long AllocatingFrames { get; private set; }
    public long Bytes { get; private set; }
    public double WorstMilliseconds { get; private set; }

    public FrameMeter(string name) => Name = name;

    public void Record(long ticks, long bytes)
    {
        double ms = ticks * 1000.0 / Stopwatch.Frequency;
        Frames++;
        if (bytes > 0)
        {
            AllocatingFrames++;
            Bytes += bytes;
        }
        if (ms > WorstMilliseconds) WorstMilliseconds = ms;
        // A sample of every fourth frame keeps the median honest without holding a long run's every frame.
        if ((Frames & 3) == 0) milliseconds.Add((float)ms);
    }

    public double MedianMilliseconds
    {
        get
        {
            if (milliseconds.Count == 0) return 0;
            var sorted = milliseconds.ToArray();
            Array.Sort(sorted);
            return sorted[sorted.Length / 2];
        }
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name}: {Frames} frames, median {MedianMilliseconds:0.00} ms, worst {WorstMilliseconds:0.0} ms; {AllocatingFrames} frames allocated ({Bytes / 1024.0:0} KB in all)");
}
