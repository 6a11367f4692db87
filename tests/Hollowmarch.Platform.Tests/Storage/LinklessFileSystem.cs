using System.Runtime.Versioning;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

/// <summary>This machine's file system as a USB stick or a network share has it: every hard link is refused.</summary>
[UnsupportedOSPlatform("windows")]
internal sealed class LinklessFileSystem(int errno) : UnixFileSystem
{
    public int Links { get; private set; }

    internal override void Link(string existing, string copy)
    {
        Links++;
        throw new IOException($"Refused with error {errno} : '{copy}'", errno);
    }
}
