using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Hollowmarch.Platform.Storage;

/// <summary>Linux and macOS. The runtime has no hard link and hides the error number of a rename, so this asks the C library.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed partial class UnixFileSystem : FileSystem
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

    public override void Duplicate(string existing, string copy)
    {
        if (Link(existing, copy) < 0)
            throw Errno.Last(copy);
    }

    public override void Rename(string from, string to)
    {
        if (RenameFile(from, to) < 0)
            throw Errno.Last(to);
    }

    public override void FlushFolder(string folder) => DirectoryEntries.Flush(folder);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string copy);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameFile(string from, string to);
}
