namespace Quorvane.Platform;

public static partial class Screen
{
    /// <summary>
    /// A screen-mode change asked for by the game (true: full screen, false: a window), or none.
    /// The desktop host applies it between frames; the headless host records it as the mode.
    /// </summary>
    public static bool? ModeRequest { get; private set; }

    /// <summary>Asks for full screen or a window; the host switches between frames.</summary>
    public static void RequestFullScreen(bool fullScreen) => ModeRequest = fullScreen;

    /// <summary>The pending request, taken by the host that applies it; none afterwards.</summary>
    public static bool? TakeModeRequest()
    {
        var request = ModeRequest;
        ModeRequest = null;
        return request;
    }
}
