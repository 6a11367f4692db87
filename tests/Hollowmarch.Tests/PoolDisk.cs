namespace Hollowmarch.Tests;

/// <summary>
/// A btrfs pool with two subvolumes, as a home whose cache is a subvolume of its own so that snapshots leave it out: each
/// has a device number of its own, and both draw on the pool's one free space. Mounted for one test; only root can make
/// one, with btrfs-progs installed.
/// </summary>
internal sealed class PoolDisk : IDisposable
{
    private readonly LoopDisk disk = new(1024, ["mkfs.btrfs", "--quiet"], ["mount"]);

    public PoolDisk()
    {
        try
        {
            LoopDisk.Run("btrfs", "subvolume", "create", Home);
            LoopDisk.Run("btrfs", "subvolume", "create", Cache);
        }
        catch
        {
            disk.Dispose();
            throw;
        }
    }

    /// <summary>Why this machine cannot make one: it needs what a <see cref="QuotaDisk"/> needs.</summary>
    public static string? Unavailable => QuotaDisk.Unavailable;

    public string Home => Path.Combine(disk.Path, "home");

    public string Cache => Path.Combine(disk.Path, "cache");

    /// <summary>Fills what is left of the pool with a file in the home subvolume, as the player's other files may.</summary>
    public void FillUp()
    {
        SmallDisk.FillUp(Path.Combine(Home, "other files"));
        LoopDisk.Run("sync");
    }

    public void Dispose() => disk.Dispose();
}

/// <summary>A test that needs a pool of two subvolumes.</summary>
internal sealed class PoolFactAttribute : FactAttribute
{
    public PoolFactAttribute()
    {
        if (PoolDisk.Unavailable is { } reason)
            Skip = reason;
    }
}
