using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Launch;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
internal static partial class Memory
{
    private const string CLibrary = "libc.so.6";

    // By default the GNU C library gives threads up to eight heaps for each processor, and each keeps spare memory of its own. The
    // game's threads allocate in C mostly while painting, one picture at a time, so two heaps share the work without waiting on each
    // other.
    private const int MaxHeapsOption = -8;
    private const int MaxHeaps = 2;

    // The managed heap keeps the memory of a busy spell (a page opened for the first time) for the next one. Past this much beside
    // what it holds, the rest goes back to the system.
    private const long ManagedSpareBytes = 8 << 20;

    private static readonly bool HasGnuHeap =
        NativeLibrary.TryLoad(CLibrary, out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>Call before any other thread starts.</summary>
    public static void ShareNativeHeaps()
    {
        if (HasGnuHeap)
        {
            _ = SetOption(MaxHeapsOption, MaxHeaps);
        }
    }

    /// <summary>
    /// Returns what the managed heap has to spare, and what the GNU C library keeps of freed bitmaps until it is asked, in the
    /// background. The managed heap's part holds up a frame for some milliseconds, and so comes only when much has piled up.
    /// </summary>
    public static void ReturnSpareMemory() => _ = Task.Run(() =>
    {
        var managed = GC.GetGCMemoryInfo();
        if (managed.TotalCommittedBytes - managed.HeapSizeBytes > ManagedSpareBytes)
        {
            Release();
        }

        if (HasGnuHeap)
        {
            _ = TrimHeap(spare: 0);
        }
    });

    /// <summary>Returns all garbage to the system. It holds up a frame.</summary>
    public static void Release() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint spare);

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
