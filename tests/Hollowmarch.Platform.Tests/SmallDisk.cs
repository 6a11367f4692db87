namespace Hollowmarch.Platform.Tests;

/// <summary>A real file system of a few megabytes, mounted for one test, as a small USB stick or a full disk is.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();

    public SmallDisk(int megabytes)
    {
        Shell.Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", mountPoint.Path);
    }

    /// <summary>Why this machine cannot mount one, or null when it can.</summary>
    public static string? Unavailable =>
        !OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess ? "Mounts a file system, which needs root on Linux." : null;

    public string Path => mountPoint.Path;

    public string this[string name] => mountPoint[name];

    public long Free => new DriveInfo(Path).AvailableFreeSpace;

    public long Size => new DriveInfo(Path).TotalSize;

    /// <summary>Makes the disk read-only, or writable again, while what is open on it stays open.</summary>
    public void Remount(bool readOnly) => Shell.Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);

    public void Dispose()
    {
        Shell.Run("umount", "--lazy", Path);
        mountPoint.Dispose();
    }
}

/// <summary>A test that mounts a file system, which only root may do.</summary>
internal sealed class MountingFactAttribute : FactAttribute
{
    public MountingFactAttribute()
    {
        Skip = SmallDisk.Unavailable;
    }
}

/// <summary>The same, for a table of cases.</summary>
internal sealed class MountingTheoryAttribute : TheoryAttribute
{
    public MountingTheoryAttribute()
    {
        Skip = SmallDisk.Unavailable;
    }
}
