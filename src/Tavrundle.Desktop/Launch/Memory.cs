using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Launch;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
internal static partial class Memory
{
    private const string CLibrary = "libc.so.6";

    private static readonly bool HasGnuHeap =
        NativeLibrary.TryLoad(CLibrary, out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>The GNU C library keeps the memory of freed bitmaps until it is asked to return it. This asks, in the background.</summary>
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
}
