namespace Quorvane.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>One logged line.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The game's log. Lines go to stderr, to the log file of the data folder when one is opened,
/// and to any capture a test has started. Logging never throws.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static StreamWriter? file;
    static string? filePath;
    static List<LogEntry>? capture;

    /// <summary>When false, lines are not echoed to stderr (tests keep their output quiet).</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            capture?.Add(new LogEntry(level, message));
            string line = level switch
            {
                LogLevel.Warning => "[warning] " + message,
                LogLevel.Error => "[error] " + message,
                _ => message,
            };
            try
            {
                if (EchoToConsole) Console.Error.WriteLine(line);
                file?.WriteLine(DateTime.Now.ToString("HH:mm:ss.fff ") + line);
            }
            catch (IOException) { }
            catch (ObjectDisposedException) { }
        }
    }

    /// <summary>Starts recording every line into a fresh list and returns it.</summary>
    public static List<LogEntry> StartCapture()
    {
        lock (Gate) return capture = new List<LogEntry>();
    }

    public static void StopCapture()
    {
        lock (Gate) capture = null;
    }

    /// <summary>Opens (appending) the log file; the previous file, if any, is closed.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            DisposeFile();
            filePath = path;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                file = new StreamWriter(path, append: true) { AutoFlush = true };
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine("[error] cannot open log file " + path + ": " + e.Message);
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            DisposeFile();
            filePath = null;
        }
    }

    /// <summary>
    /// Opens the log file again when it was deleted (alone or with its folder) since it was
    /// opened: the lines would otherwise go on into the deleted file.
    /// </summary>
    public static void ReopenIfGone()
    {
        string? path = filePath;
        if (path == null || File.Exists(path)) return;
        OpenFile(path);
        Warning("The log file " + path + " was deleted; writing a new one");
    }

    // Closing writes out what is still buffered, which fails on a full disk as any line does.
    static void DisposeFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
        file = null;
    }
}
