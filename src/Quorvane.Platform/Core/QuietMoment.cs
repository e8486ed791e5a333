namespace Quorvane.Platform;

/// <summary>
/// Moments when a pause of a frame or so shows nothing: the game names them (a wipe's covered
/// instant), and a host that wants one uses it (the window gives memory back to the system there).
/// </summary>
public static class QuietMoment
{
    /// <summary>What the host does at such a moment; nothing where it sets none.</summary>
    public static Action? Handler { get; set; }

    /// <summary>Called by the game while nothing on the screen moves.</summary>
    public static void Now() => Handler?.Invoke();
}
