namespace Quorvane.Platform;

/// <summary>What the process offers the game: environment, web links, quitting and the data folder.</summary>
public interface IAppBackend
{
    void OpenUrl(string url);
    void RequestQuit();
}

/// <summary>Process services for game code.</summary>
public static class App
{
    static string? dataFolder;

    public static IAppBackend? Backend { get; set; }

    /// <summary>Environment variables the game reads; tests may override entries.</summary>
    public static Dictionary<string, string?> EnvironmentOverrides { get; } = new();

    /// <summary>Value of an environment variable, or null.</summary>
    public static string? GetEnvironmentVariable(string name) =>
        EnvironmentOverrides.TryGetValue(name, out var v) ? v : Environment.GetEnvironmentVariable(name);

    /// <summary>
    /// The persistent data folder: QUORVANE_DATA_DIR when set, else $XDG_DATA_HOME/Quorvane,
    /// else ~/.local/share/Quorvane. Created on first use.
    /// </summary>
    public static string DataFolder
    {
        get
        {
            if (dataFolder != null) return dataFolder;
            string? over = Environment.GetEnvironmentVariable("QUORVANE_DATA_DIR");
            string path;
            if (!string.IsNullOrEmpty(over)) path = over;
            else
            {
                string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                if (string.IsNullOrEmpty(xdg))
                    xdg = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
                path = Path.Combine(xdg, "Quorvane");
            }
            Directory.CreateDirectory(path);
            return dataFolder = path;
        }
        set => dataFolder = value;
    }

    /// <summary>Opens a web link in the system browser (the host decides how).</summary>
    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning("Not a web link: " + url);
            return;
        }
        Backend?.OpenUrl(uri.AbsoluteUri);
    }

    /// <summary>Asks the host to end the application; the quit steps run before it closes.</summary>
    public static void Quit() => Backend?.RequestQuit();

    internal static void Reset()
    {
        Backend = null;
        EnvironmentOverrides.Clear();
    }
}
