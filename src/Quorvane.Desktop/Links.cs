using System.Diagnostics;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// Opens a web link with the desktop's opener (xdg-open), started directly rather than through a
/// shell; where there is none, one line in the log says so and gives the link.
/// </summary>
static class Links
{
    const string Opener = "xdg-open";

    public static void Open(string url)
    {
        string? opener = FindOnPath(Opener);
        if (opener == null)
        {
            Log.Warning("No program to open links was found (" + Opener + " is not installed); the link is " + url);
            return;
        }
        try
        {
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            using var _ = Process.Start(psi);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException)
        {
            Log.Warning("The link " + url + " could not be opened (" + e.Message + ")");
        }
    }

    /// <summary>The full path of an executable file of that name in a folder of PATH, or null.</summary>
    public static string? FindOnPath(string name)
    {
        string? path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (string dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(dir, name);
            try
            {
                if (File.Exists(candidate) && (OperatingSystem.IsWindows()
                    || (File.GetUnixFileMode(candidate) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0))
                    return candidate;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return null;
    }
}
