using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Hollowmarch.Platform.Storage;

/// <summary>Linux and macOS. The runtime has no hard link and hides the error number of a rename, so this asks the C library.</summary>
[UnsupportedOSPlatform("windows")]
internal partial class UnixFileSystem : FileSystem
{
    public override void WriteThrough(string path, ReadOnlySpan<byte> contents)
    {
        // Writing through reports a failure of the disk, which FileStream.Flush(true) can hide.
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write, options: FileOptions.WriteThrough);
        RandomAccess.Write(file, contents, fileOffset: 0);

        // On macOS a synchronous write stops at the drive's cache.
        if (OperatingSystem.IsMacOS() && DirectoryEntries.FullSync((int)file.DangerousGetHandle()) < 0)
            throw Errno.Last(path);
    }

    /// <summary>A hard link where the file system takes one; a copy on FAT, exFAT, many network shares and some FUSE mounts.</summary>
    public override void Duplicate(string existing, string copy)
    {
        try
        {
            Link(existing, copy);
        }
        catch (IOException e) when (TakesNoLinks(e.HResult))
        {
            Copy(existing, copy);
        }
    }

    /// <summary>
    /// The ways in which a file system says that it takes no second name for a file. Linux also refuses with EPERM a
    /// link to someone else's file; a copy does no harm there, and a copy that may not be written says so itself.
    /// </summary>
    internal static bool TakesNoLinks(int errno) =>
        errno is Errno.NotPermitted or Errno.CrossDevice or Errno.TooManyLinks
        || errno == Errno.NotSupported || errno == Errno.OperationNotSupported || errno == Errno.NotImplemented;

    /// <exception cref="IOException">The C library's refusal, with its error number as HResult.</exception>
    internal virtual void Link(string existing, string copy)
    {
        if (LinkFile(existing, copy) < 0)
            throw Errno.Last(copy);
    }

    public override void Rename(string from, string to)
    {
        if (RenameFile(from, to) < 0)
            throw Errno.Last(to);
    }

    public override void FlushFolder(string folder) => DirectoryEntries.Flush(folder);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkFile(string existing, string copy);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameFile(string from, string to);
}
