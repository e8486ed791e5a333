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

    static volatile string? refusal;

    /// <summary>
    /// What the display refused first (a window closed by another program leaves every later
    /// drawing request refused), or null. Set from the window's calls once
    /// <see cref="CatchRefusedRequests"/> has run; the main loop ends on it, so the quit steps run.
    /// </summary>
    public static string? Refusal => refusal;

    /// <summary>
    /// Keeps a refused request (an X protocol error) from ending the process at once, as the X
    /// library's own handler does: the first is noted in <see cref="Refusal"/> and logged, the rest
    /// are let pass while the game quits.
    /// </summary>
    public static unsafe void CatchRefusedRequests()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            XSetErrorHandler(&RequestRefused);
        }
        catch (DllNotFoundException) { }
    }

    // The error's fields as the X library lays them out on a 64-bit system.
    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }

    // Runs inside the X library: it may not send requests, so it only notes and logs.
    [UnmanagedCallersOnly]
    static unsafe int RequestRefused(nint display, XErrorEvent* error)
    {
        if (refusal != null) return 0;
        try
        {
            var text = stackalloc byte[128];
            XGetErrorText(display, error->ErrorCode, text, 128);
            string name = Marshal.PtrToStringUTF8((nint)text) ?? "error " + error->ErrorCode;
            refusal = name + " on request " + error->RequestCode + "." + error->MinorCode;
            Log.Error("The display refused a window request (" + refusal + "); saving and quitting");
        }
        catch (Exception e)
        {
            refusal = "error " + error->ErrorCode;
            Log.Error("The display refused a window request; its details could not be read: " + e.Message);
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

    [LibraryImport("libX11.so.6")]
    private static unsafe partial nint XSetErrorHandler(delegate* unmanaged<nint, XErrorEvent*, int> handler);

    [LibraryImport("libX11.so.6")]
    private static unsafe partial int XGetErrorText(nint display, int code, byte* buffer, int length);
}
