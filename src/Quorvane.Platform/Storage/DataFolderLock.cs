using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Quorvane.Platform;

/// <summary>
/// Holds the data folder for one running game, so two windows never write over each other's save.
/// Two holds, both the operating system's, so both end with the process however it ends: a lock on
/// the open file <see cref="FileName"/>, and (on Linux) a socket in the abstract namespace named
/// after the folder's real path, which no deletion of the folder or of its files can take away.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "quorvane.lock";

    readonly string path;
    readonly Socket? name;
    FileStream? file;
    // Whether the trouble of the last Keep was logged: said once, not at every save.
    bool troubleSaid;

    // The error number of a lock held elsewhere, which the runtime gives as the exception's HResult;
    // any other failure (a read-only folder, say) is no sign of another game.
    static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Whether the folder's name is held too; off for tests of a system without it.</summary>
    internal static bool NamesFolders = OperatingSystem.IsLinux();

    DataFolderLock(string path, Socket? name, FileStream? file, string? fileProblem)
    {
        this.path = path;
        this.name = name;
        this.file = file;
        FileProblem = fileProblem;
    }

    /// <summary>
    /// Why the lock file could not be made, when the folder's name holds the folder without it (no
    /// other game can run there: it would hold the name); null when the file is held.
    /// </summary>
    public string? FileProblem { get; private set; }

    /// <summary>
    /// Takes the folder's lock, or gives null when another process holds it. Throws IOException or
    /// UnauthorizedAccessException when the lock file cannot be made and nothing else holds the
    /// folder, so whether another game runs there cannot be told.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        string path = Path.Combine(folder, FileName);
        Socket? name = null;
        if (NamesFolders)
        {
            name = TakeName(folder, out bool nameTaken);
            if (nameTaken) return null;
        }
        try
        {
            var file = TakeFile(path);
            if (file != null) return new DataFolderLock(path, name, file, null);
            name?.Dispose();
            return null;
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && name != null)
        {
            return new DataFolderLock(path, name, null, e.Message);
        }
        catch
        {
            name?.Dispose();
            throw;
        }
    }

    const string NothingDone = "This start does nothing, so neither overwrites the other's save";

    /// <summary>
    /// A game's start on <paramref name="folder"/>: the lock, or null with what to tell the player
    /// in <paramref name="refusal"/>. A start runs only where it holds the folder: when another
    /// game holds it, and when no lock can be taken at all, since nothing then tells whether one does.
    /// </summary>
    public static DataFolderLock? Take(string folder, out string? refusal)
    {
        refusal = null;
        try
        {
            var held = TryAcquire(folder);
            if (held == null) refusal = "Quorvane is already running with the data folder " + folder + "; close that window first. " + NothingDone;
            return held;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            refusal = "Quorvane may be already running with the data folder " + folder + ": its lock file cannot be made ("
                + e.Message + "), so this start cannot tell; close any other window of the game first. " + NothingDone;
            return null;
        }
    }

    /// <summary>
    /// Asked before every save: a lock file deleted since (alone or with its folder) is made and
    /// taken again, the folder with it. False when another process holds the new one, or none can
    /// be made and the name does not hold the folder: nothing may then be written into the folder.
    /// </summary>
    public bool Keep()
    {
        if (file != null && !Lost(file)) return true;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var again = TakeFile(path);
            if (again == null)
            {
                if (!troubleSaid) Log.Error("Another game now holds the data folder of " + path + "; this one no longer saves into it");
                troubleSaid = true;
                return false;
            }
            if (file != null) Log.Warning("The lock file " + path + " was deleted; made and taken again");
            file?.Dispose();
            file = again;
            FileProblem = null;
            troubleSaid = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            FileProblem = e.Message;
            if (!troubleSaid)
            {
                if (name != null) Log.Warning("The lock file " + path + " cannot be made (" + e.Message + "); the folder's name still holds the folder");
                else Log.Error("The lock file " + path + " cannot be made (" + e.Message + "); nothing is saved until it can");
            }
            troubleSaid = true;
            return name != null;
        }
    }

    /// <summary>The lock file, or null when another process holds it; throws when it cannot be made.</summary>
    static FileStream? TakeFile(string path)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult == WouldBlock)
        {
            return null;
        }
        try
        {
            // Who holds it, for a person looking at the folder.
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n"));
            stream.Flush();
        }
        catch (IOException) { }
        return stream;
    }

    // Gone from its folder, or replaced under its name: the open file no longer guards the folder.
    static bool Lost(FileStream held)
    {
        if (!File.Exists(held.Name)) return true;
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            string? target = new FileInfo("/proc/self/fd/" + held.SafeFileHandle.DangerousGetHandle()).LinkTarget;
            return target != null && target.EndsWith(" (deleted)", StringComparison.Ordinal);
        }
        catch (IOException) { return false; }
    }

    // One name per real folder path: a deleted and remade folder has the same one.
    static Socket? TakeName(string folder, out bool takenElsewhere)
    {
        takenElsewhere = false;
        string real = RealPath(folder);
        var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(real)));
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Bind(new UnixDomainSocketEndPoint("\0quorvane-data-" + hash[..32]));
            return socket;
        }
        catch (SocketException e)
        {
            socket?.Dispose();
            takenElsewhere = e.SocketErrorCode == SocketError.AddressAlreadyInUse;
            // Any other failure (no such sockets here) leaves the file to hold the folder alone.
            return null;
        }
    }

    static string RealPath(string folder)
    {
        string full = Path.GetFullPath(folder);
        nint resolved = realpath(full, 0);
        if (resolved == 0) return full;
        try { return Marshal.PtrToStringUTF8(resolved) ?? full; }
        finally { free(resolved); }
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    static extern nint realpath(string path, nint resolved);

    [DllImport("libc")]
    static extern void free(nint pointer);

    public void Dispose()
    {
        file?.Dispose();
        name?.Dispose();
    }
}
