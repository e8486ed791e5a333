namespace Quorvane.Platform;

/// <summary>
/// Holds the data folder for one running game, so two windows never write over each other's save.
/// The lock is the operating system's on an open file: it ends with the process, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "quorvane.lock";

    readonly FileStream stream;

    // The error number of a lock held elsewhere, which the runtime gives as the exception's HResult;
    // any other failure (a read-only folder, say) is no sign of another game.
    static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

    DataFolderLock(FileStream stream) => this.stream = stream;

    /// <summary>
    /// Takes the folder's lock, or gives null when another process holds it. Throws
    /// IOException or UnauthorizedAccessException when the lock file cannot be made at all.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult == WouldBlock)
        {
            return null;
        }
        // Who holds it, for a person looking at the folder.
        stream.SetLength(0);
        var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
        stream.Write(pid);
        stream.Flush();
        return new DataFolderLock(stream);
    }

    public void Dispose() => stream.Dispose();
}
