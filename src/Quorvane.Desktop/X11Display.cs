using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Asks the X server, before raylib does, whether a display can be opened.</summary>
static partial class X11Display
{
    /// <summary>True when a display opens (always true off Linux, where raylib does not use X11).</summary>
    public static bool CanOpen()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
