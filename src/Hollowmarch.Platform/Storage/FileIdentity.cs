using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Hollowmarch.Platform.Storage;

/// <summary>
/// Which file a name or an open file is, by its device and inode: a name is not an identity, since a folder moved to the
/// trash keeps its files' names there, and a new folder can take the old name. The runtime tells neither number, so this
/// asks the C library.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal readonly partial record struct FileIdentity(ulong Device, ulong Inode, bool IsPlainFile)
{
    private const int CurrentFolder = -100, NoFollow = 0x100, EmptyPath = 0x1000;
    private const uint WantType = 0x1, WantInode = 0x100;
    private const int StatusSize = 256;
    private const int TypeBits = 0xF000, PlainFile = 0x8000;

    /// <summary>
    /// What has the name now; null where nothing has it, or the system cannot tell. A link is itself what has the name,
    /// unless <paramref name="followLinks"/> asks for what it names.
    /// </summary>
    public static FileIdentity? OfName(string path, bool followLinks = false)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        try
        {
            if (OperatingSystem.IsMacOS())
                return MacStatusOf(path, followLinks, status) == 0 ? Mac(status) : null;
            return Status(CurrentFolder, path, followLinks ? 0 : NoFollow, WantType | WantInode, status) == 0 ? Linux(status) : null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The open file, whatever has become of its names; null where the system cannot tell.</summary>
    public static FileIdentity? Of(SafeFileHandle file)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        int descriptor = (int)file.DangerousGetHandle();
        try
        {
            if (OperatingSystem.IsMacOS())
                return (RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacOpenStatusIntel(descriptor, status) : MacOpenStatus(descriptor, status)) == 0 ? Mac(status) : null;
            return Status(descriptor, "", EmptyPath, WantType | WantInode, status) == 0 ? Linux(status) : null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    private static int MacStatusOf(string path, bool followLinks, Span<byte> status) =>
        (RuntimeInformation.ProcessArchitecture == Architecture.X64, followLinks) switch
        {
            (true, true) => MacStatusIntel(path, status),
            (true, false) => MacLinkStatusIntel(path, status),
            (false, true) => MacStatus(path, status),
            (false, false) => MacLinkStatus(path, status),
        };

    // The layout of statx is the same on every Linux, where that of stat differs between processors.
    private static FileIdentity Linux(ReadOnlySpan<byte> status) => new(
        (ulong)BitConverter.ToUInt32(status[136..]) << 32 | BitConverter.ToUInt32(status[140..]),
        BitConverter.ToUInt64(status[32..]),
        (BitConverter.ToUInt16(status[28..]) & TypeBits) == PlainFile);

    // macOS's stat with 64-bit inodes, the only one on arm64: st_dev, st_mode, st_nlink, st_ino.
    private static FileIdentity Mac(ReadOnlySpan<byte> status) => new(
        BitConverter.ToUInt32(status), BitConverter.ToUInt64(status[8..]), (BitConverter.ToUInt16(status[4..]) & TypeBits) == PlainFile);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int directory, string path, int flags, uint mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatus(string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatusIntel(string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacLinkStatus(string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacLinkStatusIntel(string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacOpenStatus(int descriptor, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacOpenStatusIntel(int descriptor, Span<byte> status);
}
