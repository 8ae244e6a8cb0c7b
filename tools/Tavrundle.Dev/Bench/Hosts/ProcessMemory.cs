using System.Runtime.InteropServices;

namespace Tavrundle.Dev;

/// <summary>What a trial's process holds in memory, and where.</summary>
internal static partial class ProcessMemory
{
    /// <summary>
    /// Prints the resident memory and its parts: what the process wrote (the managed heap, the blocks in use on the C heaps,
    /// counted whole whether written or not, and the rest: the C heaps' spare pages, the graphics driver's own mappings, the
    /// program's data, the threads' stacks), and pages of programs, libraries and fonts read from disk. The number of threads goes with it, as some of them come one to a
    /// processor.
    /// </summary>
    public static void Print(string name)
    {
        var (resident, anonymous) = (0L, 0L);
        foreach (var line in File.ReadLines("/proc/self/smaps_rollup"))
        {
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            (resident, anonymous) = parts[0] switch
            {
                "Rss:" => (long.Parse(parts[1]) << 10, anonymous),
                "Anonymous:" => (resident, long.Parse(parts[1]) << 10),
                _ => (resident, anonymous),
            };
        }

        // Until its first collection the managed heap does not say how much it holds.
        var managed = GC.GetGCMemoryInfo() is { Index: > 0 } heap ? heap.TotalCommittedBytes : 0;
        var blocks = CBlocksInUse();
        Figures.Print($"{name}_resident_mb", resident / Figures.BytesPerMegabyte);
        Figures.Print($"{name}_written_mb", anonymous / Figures.BytesPerMegabyte);
        if (managed > 0)
        {
            Figures.Print($"{name}_managed_mb", managed / Figures.BytesPerMegabyte);
        }

        Figures.Print($"{name}_c_blocks_mb", blocks / Figures.BytesPerMegabyte);
        Figures.Print($"{name}_other_written_mb", (anonymous - managed - blocks) / Figures.BytesPerMegabyte);
        Figures.Print($"{name}_read_from_disk_mb", (resident - anonymous) / Figures.BytesPerMegabyte);
        Figures.Print($"{name}_threads", Directory.GetDirectories("/proc/self/task").Length);
    }

    // The blocks handed out and not yet freed, whether cut from the heaps or given pages of their own.
    private static long CBlocksInUse()
    {
        var heaps = HeapStatistics();
        return (long)(heaps.InUse + heaps.OwnPagesBytes);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial CHeaps HeapStatistics();

    [StructLayout(LayoutKind.Sequential)]
    private struct CHeaps
    {
        public nuint FromSystem;
        public nuint FreeChunks;
        public nuint FastChunks;
        public nuint OwnPagesBlocks;
        public nuint OwnPagesBytes;
        public nuint Unused;
        public nuint FastBytes;
        public nuint InUse;
        public nuint FreeBytes;
        public nuint Releasable;
    }
}
