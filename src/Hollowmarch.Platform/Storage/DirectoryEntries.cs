using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Hollowmarch.Platform.Storage;

/// <summary>Makes a rename survive a power cut on Unix. The runtime cannot open a directory, so this asks the C library.</summary>
[UnsupportedOSPlatform("windows")]
internal static partial class DirectoryEntries
{
    private const int ReadOnly = 0;
    private const int MacFullSync = 51;
    private const int MayWrite = 2, MaySearch = 1;

    /// <exception cref="IOException">The folder could not be opened, flushed or closed.</exception>
    public static void Flush(string directory)
    {
        int descriptor = Open(directory, ReadOnly);
        if (descriptor < 0)
            throw Errno.Last(directory);

        // Some file systems cannot flush a directory at all, and the rename stands on them either way.
        if (FullSync(descriptor) < 0 && !CannotFlushFolders(Marshal.GetLastPInvokeError()))
        {
            var failure = Errno.Last(directory);
            _ = Close(descriptor);
            throw failure;
        }

        if (Close(descriptor) < 0)
            throw Errno.Last(directory);
    }

    /// <summary>Whether this user may make, rename and remove files in the folder, by its permissions and its attributes.</summary>
    public static bool MayChange(string folder) => Access(folder, MayWrite | MaySearch) == 0;

    internal static bool CannotFlushFolders(int errno) =>
        errno == Errno.Invalid || errno == Errno.NotSupported || errno == Errno.OperationNotSupported;

    /// <summary>fsync, which on macOS reaches past the drive's cache where the file system allows.</summary>
    internal static int FullSync(int descriptor) =>
        OperatingSystem.IsMacOS() && Control(descriptor, MacFullSync) == 0 ? 0 : Sync(descriptor);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "access", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Access(string path, int mode);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    // fcntl takes more arguments, but the full sync reads none of them; passing none keeps the call right on arm64 too.
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
