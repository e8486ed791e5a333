namespace Quorvane.Platform;

/// <summary>The shapes of the system cursor a game may ask for.</summary>
public enum CursorShape
{
    /// <summary>The platform's usual arrow.</summary>
    Default,

    /// <summary>The pointing hand shown over things that can be clicked.</summary>
    PointingHand,
}

/// <summary>The window's size in pixels and its full-screen mode, as the host reports them.</summary>
public static partial class Screen
{
    public static int Width { get; internal set; } = 1920;
    public static int Height { get; internal set; } = 1080;
    public static bool FullScreen { get; set; }

    /// <summary>Whether the system cursor is drawn.</summary>
    public static bool CursorVisible { get; set; } = true;

    /// <summary>The shape of the system cursor; the desktop host applies it when it changes.</summary>
    public static CursorShape Cursor { get; set; }

    internal static void Reset()
    {
        Width = 1920; Height = 1080; FullScreen = false; CursorVisible = true; Cursor = CursorShape.Default; TakeModeRequest();
    }
}
