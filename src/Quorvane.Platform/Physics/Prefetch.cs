using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Quorvane.Platform;

/// <summary>
/// Asks the processor for an object's memory ahead of its use. A large field's objects lie far
/// apart, and a loop that visits them one by one otherwise waits for each in turn.
/// </summary>
internal static class Prefetch
{
    /// <summary>Fetches the object's first <paramref name="lines"/> cache lines; never waits, never faults (a moved object only wastes the fetch).</summary>
    public static unsafe void Object(object? o, int lines = 2)
    {
        if (o == null || !Sse.IsSupported) return;
        byte* p = (byte*)Unsafe.AsPointer(ref Unsafe.As<FirstField>(o).first);
        for (int i = 0; i < lines; i++) Sse.Prefetch0(p + 64 * i);
    }

    /// <summary>Fetches the cache line that holds <paramref name="item"/> (an array element); never waits.</summary>
    public static unsafe void Line<T>(ref T item)
    {
        if (Sse.IsSupported) Sse.Prefetch0(Unsafe.AsPointer(ref item));
    }

    // Only the place of its field is used: where any object's fields begin.
    sealed class FirstField
    {
#pragma warning disable CS0649
        public byte first;
#pragma warning restore CS0649
    }
}
