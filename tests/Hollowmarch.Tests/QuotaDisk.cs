namespace Hollowmarch.Tests;

/// <summary>
/// A btrfs subvolume with a limit on what it may hold, as a user's quota on a shared machine is: the disk's free space
/// shows the whole disk, and only a write tells that the limit is reached. Mounted for one test; only root can make
/// one, with btrfs-progs installed.
/// </summary>
internal sealed class QuotaDisk : IDisposable
{
    private readonly LoopDisk disk = new(1024, ["mkfs.btrfs", "--quiet"], ["mount"]);

    public QuotaDisk(int megabytes, int otherMegabytes)
    {
        try
        {
            LoopDisk.Run("btrfs", "subvolume", "create", Path);
            LoopDisk.Run("btrfs", "quota", "enable", disk.Path);
            LoopDisk.Run("btrfs", "qgroup", "limit", $"{megabytes}M", Path);

            // Taken by the player's other files, so that the game meets the limit after a few screens.
            byte[] chunk = new byte[1 << 20];
            Random.Shared.NextBytes(chunk);
            using (var other = File.Create(this["other files"]))
            {
                for (int written = 0; written < otherMegabytes; written++)
                    other.Write(chunk);
            }

            LoopDisk.Run("sync");
        }
        catch
        {
            disk.Dispose();
            throw;
        }
    }

    /// <summary>Why this machine cannot make one, or null when it can.</summary>
    public static string? Unavailable =>
        OperatingSystem.IsLinux() && !File.ReadAllText("/proc/filesystems").Contains("btrfs", StringComparison.Ordinal) ? "This kernel has no btrfs."
        : LoopDisk.Unavailable("a btrfs", "btrfs-progs", "mkfs.btrfs", "btrfs", "mount");

    /// <summary>The subvolume with the limit.</summary>
    public string Path => System.IO.Path.Combine(disk.Path, "home");

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => disk.Dispose();
}

/// <summary>A test that needs a disk with a quota of its own.</summary>
internal sealed class QuotaFactAttribute : FactAttribute
{
    public QuotaFactAttribute()
    {
        if (QuotaDisk.Unavailable is { } reason)
            Skip = reason;
    }
}
