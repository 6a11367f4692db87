using System.Runtime.InteropServices;

namespace Hollowmarch.Platform;

/// <summary>The heap that pixels are allocated from.</summary>
public static partial class NativeHeap
{
    private const string Glibc = "libc.so.6";
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>Has each large block go back to the system when it is freed. Left alone, glibc learns to hoard them.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Glibc, out _))
            Mallopt(MmapThreshold, LargeBlock);
    }

    [LibraryImport(Glibc, EntryPoint = "mallopt")]
    private static partial int Mallopt(int option, int value);
}
