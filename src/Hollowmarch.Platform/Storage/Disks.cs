using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Storage;

/// <summary>
/// Which file system a folder lies on, so that the game knows whether room given back in one folder is room for a file in
/// another: the device's number on Unix, the volume's serial number on Windows. The runtime tells neither, so this asks the
/// system.
/// </summary>
internal static partial class Disks
{
    private const int CurrentFolder = -100;
    private const uint FileType = 0x1;
    private const int VolumeRootLength = 1024;

    /// <summary>Whether the two folders lie on one file system; also when that cannot be told, since then it may be so.</summary>
    public static bool Shared(string folder, string other) => IdOf(folder) is not { } id || IdOf(other) is not { } otherId || id == otherId;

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

            if (OperatingSystem.IsMacOS())
                return MacStatus(folder, out var status) == 0 ? (uint)status.Device : null;
            return LinuxStatus(CurrentFolder, folder, 0, FileType, out var linux) == 0 ? ((ulong)linux.DeviceMajor << 32) | linux.DeviceMinor : null;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library older than the call: the folders are taken to share one.
            return null;
        }
    }

    /// <summary>The start of Linux's <c>struct statx</c>, which is laid out alike on every architecture, up to the device's number.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxFileStatus
    {
        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }

    /// <summary>macOS's <c>struct stat</c>, whose first field is the device in either of its layouts.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct MacFileStatus
    {
        [FieldOffset(0)]
        public int Device;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStatus(int folder, string path, int flags, uint mask, out LinuxFileStatus status);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatus(string path, out MacFileStatus status);

    [LibraryImport("kernel32.dll", EntryPoint = "GetVolumePathNameW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool VolumePathName(string path, [Out] char[] root, uint length);

    [LibraryImport("kernel32.dll", EntryPoint = "GetVolumeInformationW", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool VolumeInformation(
        string root, nint name, uint nameLength, out uint serial, out uint longestName, out uint flags, nint system, uint systemLength);
}
