using System.Runtime.InteropServices;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>Asks the X server, before raylib does, whether it can give the game a window.</summary>
static partial class X11Display
{
    public enum Answer { Usable, NoDisplay, NoOpenGL }

    // The probe's connection, held until raylib has its own: an X server left without clients
    // resets, and refuses the connections that come in meanwhile, raylib's among them.
    static nint held;

    /// <summary>
    /// Whether a display opens and offers OpenGL through GLX (always usable off Linux, where raylib
    /// does not use X11). raylib's window set-up crashes the process on either lack. A usable
    /// display stays connected until <see cref="Release"/>.
    /// </summary>
    public static Answer Probe()
    {
        if (!OperatingSystem.IsLinux()) return Answer.Usable;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return Answer.NoDisplay;
            if (XQueryExtension(display, "GLX", out _, out _, out _) == 0)
            {
                XCloseDisplay(display);
                return Answer.NoOpenGL;
            }
            held = display;
            return Answer.Usable;
        }
        catch (DllNotFoundException)
        {
            return Answer.NoDisplay;
        }
    }

    /// <summary>Closes the probe's connection, once the window holds one of its own.</summary>
    public static void Release()
    {
        if (held == 0) return;
        XCloseDisplay(held);
        held = 0;
    }

    static Action? connectionLost;

    /// <summary>
    /// Runs <paramref name="lastSteps"/> when the connection to the display breaks. The X library
    /// ends the process as soon as they return; they run on the thread of the failed window call.
    /// </summary>
    public static unsafe void OnConnectionLost(Action lastSteps)
    {
        if (!OperatingSystem.IsLinux()) return;
        connectionLost = lastSteps;
        try
        {
            XSetIOErrorHandler(&ConnectionBroken);
        }
        catch (DllNotFoundException) { }
    }

    [UnmanagedCallersOnly]
    static int ConnectionBroken(nint display)
    {
        var steps = connectionLost;
        connectionLost = null;
        try
        {
            steps?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error("The last steps after losing the display failed: " + e);
        }
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);
}
