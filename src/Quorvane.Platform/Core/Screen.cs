namespace Quorvane.Platform;

/// <summary>The window's size in pixels and its full-screen mode, as the host reports them.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1920;
    public static int Height { get; internal set; } = 1080;
    public static bool FullScreen { get; set; }

    /// <summary>Whether the system cursor is drawn.</summary>
    public static bool CursorVisible { get; set; } = true;

    internal static void Reset()
    {
        Width = 1920; Height = 1080; FullScreen = false; CursorVisible = true;
    }
}
