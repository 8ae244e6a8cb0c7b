using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Launch;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
internal static partial class Memory
{
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int SmallestMappedBlock = 64 << 10;

    /// <summary>
    /// Left alone, the GNU C library gives each painting thread a heap of its own, and keeps every freed bitmap in it. A block that is
    /// mapped by itself goes back to the system when it is freed.
    /// </summary>
    public static void TuneNativeHeap()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out _))
        {
            _ = SetHeapOption(MapThresholdOption, SmallestMappedBlock);
            _ = SetHeapOption(MostArenasOption, 2);
        }
    }

    /// <summary>Returns all garbage to the system. It holds up a frame, so it is for the start only.</summary>
    public static void Release() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetHeapOption(int option, int value);
}
