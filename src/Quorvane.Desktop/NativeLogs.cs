using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// What raylib and the sound library print on their own goes through the game's log instead:
/// raylib's warnings and errors as the game's, and the ALSA library's probing of sound cards not
/// at all (with no card it prints dozens of lines before the game says once that it plays silently).
/// </summary>
static unsafe partial class NativeLogs
{
    /// <summary>raylib's line when no sound device opens; the sound's own start says that once, in its words.</summary>
    const string NoPlaybackDevice = "AUDIO: Failed to initialize playback device";

    /// <summary>Routes raylib's log, warnings and above, into the game's.</summary>
    public static void RouteRaylib()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&FromRaylib);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void FromRaylib(int level, sbyte* text, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Warning) return;
        string message;
        try { message = Logging.GetLogMessage((IntPtr)text, (IntPtr)args); }
        catch (Exception e) { message = new string(text) + " (" + e.Message + ")"; }
        if (message.StartsWith(NoPlaybackDevice, StringComparison.Ordinal)) return;
        if (level >= (int)TraceLogLevel.Error) Log.Error("raylib: " + message);
        else Log.Warning("raylib: " + message);
    }

    /// <summary>Silences the ALSA library's error printing, where the library is there; before the sound device opens.</summary>
    public static void QuietAlsa()
    {
        try { snd_lib_error_set_handler(&FromAlsa); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    // The library's handler takes a printf format and its arguments; they are not read, so the
    // fixed part of the call is all this needs to take.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void FromAlsa(sbyte* file, int line, sbyte* function, int err, sbyte* format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
