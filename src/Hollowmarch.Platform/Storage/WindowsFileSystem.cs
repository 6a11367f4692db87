using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Hollowmarch.Platform.Storage;

/// <summary>Windows has no cheap second name for a file here, so the previous copy is written out and flushed.</summary>
[SupportedOSPlatform("windows")]
internal sealed partial class WindowsFileSystem : FileSystem
{
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThroughMove = 0x8;

    public override void WriteThrough(string path, ReadOnlySpan<byte> contents)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write, options: FileOptions.WriteThrough);
        RandomAccess.Write(file, contents, fileOffset: 0);

        // Writing through passes the system's cache; this also empties the drive's.
        if (!FlushFileBuffers(file))
            throw Errno.Last(path);
    }

    public override void Duplicate(string existing, string copy) => Copy(existing, copy);

    public override void Rename(string from, string to)
    {
        // Returns only once the move is on the disk.
        if (!MoveFileEx(from, to, ReplaceExisting | WriteThroughMove))
            throw Errno.Last(to);
    }

    // Each move was written through.
    public override void FlushFolder(string folder)
    {
    }

    [LibraryImport("kernel32.dll", EntryPoint = "FlushFileBuffers", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle file);

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string existing, string replacement, uint flags);
}
