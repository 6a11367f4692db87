using System.Runtime.Versioning;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

/// <summary>
/// A share that takes no hard link and, like wine on a full disk, reports a write to one file as done when only half of
/// it reached the disk.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class ShortWritingFileSystem(string shortName) : UnixFileSystem
{
    public override void WriteThrough(string path, ReadOnlySpan<byte> contents) =>
        base.WriteThrough(path, Path.GetFileName(path) == shortName ? contents[..(contents.Length / 2)] : contents);

    internal override void Link(string existing, string copy) => throw new IOException("Operation not permitted", Errno.NotPermitted);
}
