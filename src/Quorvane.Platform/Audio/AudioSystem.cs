namespace Quorvane.Platform;

/// <summary>
/// The sound device of the game, if any. Without one (headless, or no device in the window)
/// every source still keeps its voices by the clock, so game logic runs the same.
/// </summary>
public static class AudioSystem
{
    /// <summary>The device; null plays silently.</summary>
    public static IAudioBackend? Backend { get; set; }

    /// <summary>The per-frame step of the device (streams refilled before drawing); add it to the host's systems.</summary>
    public static IFrameSystem Frame { get; } = new FrameStep();

    /// <summary>Silences the device and forgets it (a new game starts).</summary>
    public static void Reset()
    {
        try { Backend?.StopAll(); }
        catch (Exception e) { Log.Error("Audio reset failed: " + e.Message); }
        Backend = null;
    }

    sealed class FrameStep : IFrameSystem
    {
        public FramePhase Phase => FramePhase.BeforeRender;
        public void Run() => Backend?.Tick();
    }
}
