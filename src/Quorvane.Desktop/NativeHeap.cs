using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// glibc's heap set for a window left running for hours. By default a freed large block raises
/// the size from which blocks get mappings of their own, so after the start-up's textures and
/// images the next ones of that size come from the heap, and the heap keeps them once freed: the
/// threshold is fixed instead, and free pages the heap still holds are given back now and then.
/// Nothing happens on other C libraries.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;

    /// <summary>Blocks from this size on are mapped alone, and unmapped when freed.</summary>
    const int OwnMappingFrom = 256 * 1024;

    static bool available = OperatingSystem.IsLinux();

    /// <summary>Fixes the threshold; called first thing, before the start-up's large blocks.</summary>
    public static void Configure()
    {
        if (!available) return;
        try { mallopt(MmapThreshold, OwnMappingFrom); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { available = false; }
    }

    /// <summary>Gives the pages of freed blocks back to the system; some milliseconds, on the calling thread.</summary>
    public static void Trim()
    {
        if (!available) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { available = false; }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
