namespace Hollowmarch.Platform.Storage;

/// <summary>The exceptions by which the runtime says that the file system refused something, and what they mean.</summary>
internal static class FileErrors
{
    internal const int Win32Facility = unchecked((int)0x80070000);
    private const int WindowsAccessDenied = 5;
    private const int WindowsWriteProtected = 19;
    internal const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;
    private const int WindowsDiskQuotaExceeded = 1295;

    // An unusable path and a file past the size limit both arrive as argument exceptions.
    public static bool Covers(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException;

    /// <summary>The cause of a refusal, from the runtime's exception or from one raised like it.</summary>
    public static FileFault FaultOf(Exception e) => e is UnauthorizedAccessException ? FileFault.NoPermission
        : OperatingSystem.IsWindows() ? WindowsFaultOf(e.HResult)
        : UnixFaultOf(e.HResult);

    /// <summary>
    /// The refusal of a step about this file, with its cause. On Windows, access refused to a file that is there and may
    /// be written is most often another program's doing: Windows refuses a move over a file that is open without leave to
    /// delete it. On Unix no other program can cause a refusal, and one for want of permission is most often the
    /// folder's, which is then named: making, renaming and removing a file are changes to its folder.
    /// </summary>
    public static FileWriteException RefusalOf(Exception e, string subject)
    {
        var fault = FaultOf(e);
        if (fault is FileFault.NoPermission && OperatingSystem.IsWindows() && IsWritableFile(subject))
            return new FileWriteException(FileFault.HeldOrNoPermission, subject, e);
        if (fault is FileFault.NoPermission && !OperatingSystem.IsWindows()
            && (Directory.Exists(subject) ? subject : Path.GetDirectoryName(subject)) is { } folder && !DirectoryEntries.MayChange(folder))
            return new FileWriteException(FileFault.NoFolderPermission, folder, e);
        return new FileWriteException(fault, subject, e);
    }

    private static bool IsWritableFile(string path)
    {
        try
        {
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.ReadOnly)) == 0;
        }
        catch (Exception e) when (Covers(e))
        {
            return false;
        }
    }

    /// <summary>On Windows an IOException carries the system's error code in an HResult of the Win32 facility.</summary>
    internal static FileFault WindowsFaultOf(int hresult) => (hresult & ~0xFFFF) != Win32Facility ? FileFault.Other : (hresult & 0xFFFF) switch
    {
        WindowsDiskFull or WindowsHandleDiskFull => FileFault.NoSpace,
        WindowsWriteProtected => FileFault.ReadOnly,

        // The runtime turns this one into an UnauthorizedAccessException; a call of our own passes it on as it came.
        WindowsAccessDenied => FileFault.NoPermission,
        WindowsSharingViolation or WindowsLockViolation => FileFault.InUse,
        WindowsDiskQuotaExceeded => FileFault.Quota,
        _ => FileFault.Other,
    };

    /// <summary>On Unix an IOException carries the C library's error number as its HResult.</summary>
    internal static FileFault UnixFaultOf(int errno) => errno switch
    {
        Errno.NoSpace => FileFault.NoSpace,
        Errno.ReadOnly => FileFault.ReadOnly,
        Errno.Access or Errno.NotPermitted => FileFault.NoPermission,
        Errno.IsDirectory or Errno.NotDirectory or Errno.Exists => FileFault.InTheWay,

        // A folder that is busy is found in the way first, so busy here is a file that another program holds: a
        // running one, a share's file opened elsewhere, or one that NFS keeps for a program that still has it open.
        Errno.Busy or Errno.TextBusy => FileFault.InUse,
        _ when errno == Errno.Quota => FileFault.Quota,
        _ when errno == Errno.NotEmpty => FileFault.InTheWay,
        _ => FileFault.Other,
    };
}
