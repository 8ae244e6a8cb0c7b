using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Launch;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
internal static partial class Memory
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int SmallestMappedBlock = 64 << 10;
    private const string CLibrary = "libc.so.6";

    private static readonly bool HasGnuHeap =
        NativeLibrary.TryLoad(CLibrary, out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>
    /// Left alone, the GNU C library gives each painting thread a heap of its own, and keeps every freed bitmap in it. A block that is
    /// mapped by itself goes back to the system when it is freed.
    /// </summary>
    public static void TuneNativeHeap()
    {
        if (HasGnuHeap)
        {
            _ = SetHeapOption(MapThresholdOption, SmallestMappedBlock);
            _ = SetHeapOption(MostArenasOption, 2);
        }
    }

    /// <summary>Returns the gaps in the native heap to the system, in the background.</summary>
    public static void TrimNativeHeap()
    {
        if (HasGnuHeap)
        {
            _ = Task.Run(() => TrimHeap(spare: 0));
        }
    }

    /// <summary>Returns all garbage to the system. It holds up a frame, so it is for the start only.</summary>
    public static void Release() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint spare);

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);
}
