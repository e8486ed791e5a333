using System.Diagnostics;

namespace Quorvane.SmokeTests;

/// <summary>
/// A virtual X screen of its own for one test, started and stopped here rather than through
/// xvfb-run, whose clean-up can fail when the game quits at once and then leaves its server behind.
/// </summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public string Display { get; }

    VirtualScreen(Process server, string display)
    {
        this.server = server;
        Display = display;
    }

    /// <summary>Starts a screen of <paramref name="size"/> ("1280x720") on a free display number; <paramref name="extra"/> goes to the server as it is.</summary>
    public static VirtualScreen Start(string size, string extra = "")
    {
        for (int attempt = 0; attempt < 20; attempt++)
        {
            int n = Random.Shared.Next(200, 900);
            if (InUse(n)) continue;
            var psi = new ProcessStartInfo("Xvfb", $":{n} -screen 0 {size}x24 -nolisten tcp {extra}")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var p = Process.Start(psi)!;
            p.StandardOutput.ReadToEndAsync();
            p.StandardError.ReadToEndAsync();
            var waited = Stopwatch.StartNew();
            while (!p.HasExited && waited.Elapsed < TimeSpan.FromSeconds(15))
            {
                if (File.Exists($"/tmp/.X11-unix/X{n}")) return new VirtualScreen(p, ":" + n);
                Thread.Sleep(50);
            }
            if (!p.HasExited) p.Kill();
            p.Dispose();
        }
        throw new InvalidOperationException("no virtual screen could be started (is Xvfb installed?)");
    }

    // A lock file names its server; one left by a server that was killed is stale. Its files are
    // cleared and the number used: skipping every stale lock ran out of numbers on a long-used machine.
    static bool InUse(int n)
    {
        string lockFile = $"/tmp/.X{n}-lock", socket = $"/tmp/.X11-unix/X{n}";
        if (File.Exists(lockFile))
        {
            try
            {
                if (Directory.Exists("/proc/" + int.Parse(File.ReadAllText(lockFile).Trim()))) return true;
                File.Delete(lockFile);
            }
            catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException) { return true; }
        }
        // A socket without a live lock is left over too; the start waits for the new one to appear.
        // No socket folder at all (no X server has run on this machine yet) leaves nothing to clear.
        try { File.Delete(socket); }
        catch (DirectoryNotFoundException) { }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
        return false;
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    /// <summary>
    /// Destroys the top-level windows named <paramref name="title"/> as another program on the
    /// screen would, behind their owner's back; gives how many it found.
    /// </summary>
    public int DestroyWindows(string title)
    {
        nint display = X.XOpenDisplay(Display);
        if (display == 0) throw new InvalidOperationException("cannot connect to " + Display);
        try
        {
            int found = 0;
            X.XQueryTree(display, X.XDefaultRootWindow(display), out _, out _, out nint children, out uint count);
            for (int i = 0; i < count; i++)
            {
                nuint window = (nuint)System.Runtime.InteropServices.Marshal.ReadIntPtr(children, i * nint.Size);
                if (X.XFetchName(display, window, out nint name) == 0 || name == 0) continue;
                bool match = System.Runtime.InteropServices.Marshal.PtrToStringUTF8(name) == title;
                X.XFree(name);
                if (!match) continue;
                X.XDestroyWindow(display, window);
                found++;
            }
            if (children != 0) X.XFree(children);
            X.XSync(display, 0);
            return found;
        }
        finally { X.XCloseDisplay(display); }
    }

    static class X
    {
        const string Lib = "libX11.so.6";
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern nint XOpenDisplay(string name);
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern int XCloseDisplay(nint display);
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern nuint XDefaultRootWindow(nint display);
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern int XFetchName(nint display, nuint window, out nint name);
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern int XDestroyWindow(nint display, nuint window);
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern int XSync(nint display, int discard);
        [System.Runtime.InteropServices.DllImport(Lib)] public static extern int XFree(nint data);
    }

    /// <summary>A start of the game on this screen, its output redirected, with the given data folder.</summary>
    public ProcessStartInfo Game(string dataDir, string arguments)
    {
        var psi = new ProcessStartInfo("dotnet", $"\"{WindowSmokeTest.FindDesktop()}\" {arguments}")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        psi.Environment["QUORVANE_DATA_DIR"] = dataDir;
        psi.Environment["DISPLAY"] = Display;
        psi.Environment.Remove("WAYLAND_DISPLAY");
        return psi;
    }

    public void Dispose()
    {
        // A terminated server removes its lock and socket; a killed one leaves them behind.
        try
        {
            if (!server.HasExited)
            {
                kill(server.Id, 15);
                if (!server.WaitForExit(5000)) { server.Kill(); server.WaitForExit(5000); }
            }
        }
        catch (InvalidOperationException) { }
        server.Dispose();
    }
}
