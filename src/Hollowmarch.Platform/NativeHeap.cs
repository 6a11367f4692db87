using System.Runtime.InteropServices;

namespace Hollowmarch.Platform;

/// <summary>The heap that pixels are allocated from.</summary>
public static partial class NativeHeap
{
    private const string Glibc = "libc.so.6";
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Arenas = 2;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has each large block go back to the system when it is freed, and the threads that read and rasterise share a
    /// few heaps. Left alone, glibc learns to hoard large blocks, and gives each busy thread a heap of its own that keeps
    /// what it freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Glibc, out _))
            return;
        Mallopt(MmapThreshold, LargeBlock);
        Mallopt(ArenaMax, Arenas);
    }

    [LibraryImport(Glibc, EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
