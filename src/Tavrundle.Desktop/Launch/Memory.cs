using System.Runtime.InteropServices;
using SkiaSharp;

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

    // Pictures are painted in C memory, then handed to the driver, which keeps each texture in C memory too. Blocks from this size
    // up get pages of their own, which go back to the system as soon as the block is freed. By default the library raises this bar
    // to the largest block freed so far, and every picture after that is cut from the heaps, where it leaves a hole when it goes.
    private const int OwnPagesOption = -3;
    private const int OwnPagesFrom = 128 << 10;

    // Skia keeps the glyphs of recently used fonts and sizes for the next text, by default up to 2 MB, and a tour of the pages fills
    // half of that. Each text is painted once into its texture, so a small cache costs little time.
    private const long GlyphCacheBytes = 256 << 10;

    // The managed heap keeps the memory of a busy spell (a page opened for the first time) for the next one, and a region for the
    // next 4 MB of allocations. Past this much beside what it holds, the rest goes back to the system.
    private const long ManagedSpareBytes = 4 << 20;

    private static readonly bool HasGnuHeap =
        NativeLibrary.TryLoad(CLibrary, out var library) && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>Call before any other thread starts.</summary>
    public static void LimitNativeMemory()
    {
        if (HasGnuHeap)
        {
            _ = SetOption(MaxHeapsOption, MaxHeaps);
            _ = SetOption(OwnPagesOption, OwnPagesFrom);
        }

        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
    }

    /// <summary>
    /// Returns what the managed heap has to spare, and what the GNU C library keeps of freed bitmaps until it is asked, in the
    /// background. The managed heap's part holds up a frame for about ten milliseconds, and so comes only when more than a
    /// collection's worth lies spare, a few times in a tour of every page.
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
