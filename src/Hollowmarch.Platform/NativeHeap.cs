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

    private static bool onGlibc;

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
        onGlibc = true;
    }

    /// <summary>
    /// Gives the system back the pages of the heaps that hold nothing. The small blocks that a scene frees leave holes
    /// among those still in use, which glibc keeps: over hundreds of scenes they add up to tens of megabytes, on which
    /// each scene's own pictures then come to stand.
    /// </summary>
    /// <remarks>Does nothing unless <see cref="ReturnLargeBlocks"/> found glibc.</remarks>
    public static void GiveBackFreed()
    {
        if (onGlibc)
            MallocTrim(0);
    }

    [LibraryImport(Glibc, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport(Glibc, EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
