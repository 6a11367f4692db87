using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// How much of a disk the rasters may take: never so much that the save, or the player's other programs, are short of room.
/// </summary>
internal static class RasterSpace
{
    /// <summary>
    /// What is always left free on the disk, at the least: many times what the save, its previous copy and a draft take
    /// together, so that the cache is never why a save fails. A disk so small that this takes most of it keeps no raster.
    /// </summary>
    public const long ReserveFloor = 64L << 20;

    /// <summary>
    /// On a larger disk, a hundredth of it is left free too, for the player's other programs, but never more than
    /// <see cref="ReserveCeiling"/>: past that, the share of the free space below takes over.
    /// </summary>
    private const int ReserveShare = 100;

    private const long ReserveCeiling = 1L << 30;

    /// <summary>The folder takes at most a quarter of the room that it and the free space beyond the reserve would give.</summary>
    private const int RoomShare = 4;

    /// <summary>The bytes that the folder may take on a disk of that size with that much free, given what it takes already.</summary>
    public static long Allowed(long diskSize, long free, long folderBytes, long budget)
    {
        long reserve = Math.Clamp(diskSize / ReserveShare, ReserveFloor, ReserveCeiling);
        return Math.Clamp((folderBytes + free - reserve) / RoomShare, 0, budget);
    }

    /// <summary>The same for the disk that holds the folder now, or null when its size or free space cannot be told.</summary>
    public static long? AllowedIn(string folder, long folderBytes, long budget)
    {
        try
        {
            var drive = new DriveInfo(folder);
            return Allowed(drive.TotalSize, drive.AvailableFreeSpace, folderBytes, budget);
        }
        catch (Exception e) when (FileErrors.Covers(e) || e is DriveNotFoundException)
        {
            return null;
        }
    }
}
