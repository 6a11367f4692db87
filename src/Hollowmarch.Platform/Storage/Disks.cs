using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Storage;

/// <summary>
/// Whether room given back in one folder is room for a file in another. The system tells a file system by a number (the
/// device's on Unix, the volume's serial number on Windows), but the subvolumes of a btrfs pool, the datasets of a ZFS
/// pool and the volumes of an APFS container each have a number of their own while they draw on one free space. So two
/// folders are taken to lie apart only where the numbers differ and their disks also differ both in size and in free
/// room, as a USB stick, a network share or a RAM disk does from the disk of the home folder. The runtime tells no
/// number, so this asks the system.
/// </summary>
internal static partial class Disks
{
    private const int VolumeRootLength = 1024;

    /// <summary>Whether the two folders may draw on one free space: unless it is plain that they do not (see the class).</summary>
    public static bool Shared(string folder, string other) => Shared(Of(folder), Of(other));

    /// <summary>
    /// The same, from what the system told of each. A pool's subvolumes and APFS volumes show the pool's size and free
    /// room; ZFS datasets show the pool's free room and a size of their own; a folder bound or overlaid elsewhere shows
    /// the disk that it is on.
    /// </summary>
    internal static bool Shared(Disk? disk, Disk? other) =>
        disk is not { } one || other is not { } two || one.Id == two.Id || one.Size == two.Size || one.Free == two.Free;

    /// <summary>What the system tells of the folder's file system, or null when it cannot be told.</summary>
    public static Disk? Of(string folder) => IdOf(folder) is { } id && SpaceOf(folder) is var (size, free) ? new Disk(id, size, free) : null;

    /// <summary>The number by which the system tells the folder's file system from the others, or null when it cannot be told.</summary>
    public static ulong? IdOf(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                char[] root = new char[VolumeRootLength];
                return VolumePathName(folder, root, (uint)root.Length)
                    && VolumeInformation(new string(root, 0, Array.IndexOf(root, '\0')), 0, 0, out uint serial, out _, out _, 0, 0)
                    ? serial : null;
            }

            // Where the C library is older than the call, nothing is told, and the folders are taken to share one.
            return FileIdentity.OfName(folder, followLinks: true)?.Device;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The size of the folder's file system and its free room, in bytes, or null when they cannot be told.</summary>
    private static (long Size, long Free)? SpaceOf(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return FreeSpace(folder, out _, out ulong total, out ulong free) ? ((long)total, (long)free) : null;

            // The runtime asks statvfs of any path, not only of a mount point.
            var drive = new DriveInfo(folder);
            return (drive.TotalSize, drive.TotalFreeSpace);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return null;
        }
    }

    [LibraryImport("kernel32.dll", EntryPoint = "GetDiskFreeSpaceExW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FreeSpace(string folder, out ulong available, out ulong total, out ulong free);

    [LibraryImport("kernel32.dll", EntryPoint = "GetVolumePathNameW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool VolumePathName(string path, [Out] char[] root, uint length);

    [LibraryImport("kernel32.dll", EntryPoint = "GetVolumeInformationW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool VolumeInformation(
        string root, nint name, uint nameLength, out uint serial, out uint longestName, out uint flags, nint system, uint systemLength);
}

/// <summary>A file system as the system tells it: its number, and its size and free room in bytes.</summary>
internal readonly record struct Disk(ulong Id, long Size, long Free);
