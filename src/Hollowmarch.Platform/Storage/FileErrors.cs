namespace Hollowmarch.Platform.Storage;

/// <summary>The exceptions by which the runtime says that the file system refused something, and what they mean.</summary>
internal static class FileErrors
{
    private const int Win32Facility = unchecked((int)0x80070000);
    private const int WindowsWriteProtected = 19;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;

    // An unusable path and a file past the size limit both arrive as argument exceptions.
    public static bool Covers(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException;

    /// <summary>The cause of a refusal. On Unix an IOException carries the C library's error number as its HResult.</summary>
    public static FileFault FaultOf(Exception e)
    {
        if (e is UnauthorizedAccessException)
            return FileFault.NoPermission;
        if (OperatingSystem.IsWindows())
        {
            return (e.HResult & ~0xFFFF) != Win32Facility ? FileFault.Other : (e.HResult & 0xFFFF) switch
            {
                WindowsDiskFull or WindowsHandleDiskFull => FileFault.NoSpace,
                WindowsWriteProtected => FileFault.ReadOnly,
                _ => FileFault.Other,
            };
        }

        int code = e.HResult;
        return code switch
        {
            Errno.NoSpace => FileFault.NoSpace,
            Errno.ReadOnly => FileFault.ReadOnly,
            Errno.Access or Errno.NotPermitted => FileFault.NoPermission,
            Errno.IsDirectory or Errno.NotDirectory or Errno.Exists => FileFault.InTheWay,
            _ when code == Errno.Quota => FileFault.NoSpace,
            _ when code == Errno.NotEmpty => FileFault.InTheWay,
            _ => FileFault.Other,
        };
    }
}
