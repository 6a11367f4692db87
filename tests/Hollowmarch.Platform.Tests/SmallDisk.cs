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

    /// <summary>Writes a file until its disk, or the limit that it is under, refuses more, as the player's other files may.</summary>
    /// <returns>How many bytes it took.</returns>
    public static long FillUp(string path)
    {
        byte[] chunk = new byte[64 << 10];
        long written = 0;
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, options: FileOptions.WriteThrough);
        try
        {
            for (; ; written += chunk.Length)
                RandomAccess.Write(file, chunk, written);
        }
        catch (IOException)
        {
            return written;
        }
    }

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
