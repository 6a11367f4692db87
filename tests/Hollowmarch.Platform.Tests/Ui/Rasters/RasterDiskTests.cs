using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Ui;

/// <summary>The rasters never take the room that the save needs, nor fill a disk of their own.</summary>
public class RasterDiskTests
{
    private static readonly SKSizeI Side = new(512, 512);

    [MountingFact]
    public void On_a_small_disk_shared_with_the_save_the_rasters_leave_it_room()
    {
        using var disk = new SmallDisk(megabytes: 8);
        Fill(Directory.CreateDirectory(disk["cache"]).FullName, rasters: 12);
        Directory.CreateDirectory(disk["data"]);
        var save = new SaveFile(disk["data/save.json"]);

        // A save of the size that a long game reaches, written twice so that the copy before it is kept too.
        byte[] contents = new byte[1 << 20];
        Random.Shared.NextBytes(contents);
        save.Write(contents);
        save.Write(contents);

        Assert.Equal(contents, save.Read());
    }

    /// <param name="cacheOnTheDisk">Whether the cache lies on the save's disk, or in another folder, as the home is for a stick.</param>
    [MountingTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_refused_on_a_full_disk_empties_the_cache_only_if_that_makes_room_for_it(bool cacheOnTheDisk)
    {
        using var elsewhere = new TempFolder();
        using var disk = new SmallDisk(megabytes: 128);
        string cache = Directory.CreateDirectory(cacheOnTheDisk ? disk["cache"] : elsewhere["cache"]).FullName;
        Directory.CreateDirectory(disk["data"]);
        var time = new FakeTimeProvider();
        using var files = new RasterFiles(cache, time);
        Write(files, time, 0, rasters: 6);
        string[] kept = Directory.GetFiles(cache);
        Assert.Equal(6, kept.Length);

        var save = new RoomMakingSaveFile(new SaveFile(disk["data/save.json"]), files.GiveBackRoomFor);
        byte[] before = [.. Enumerable.Repeat((byte)'a', 100 << 10)];
        save.Write(before);
        SmallDisk.FillUp(disk["other files"]);
        byte[] after = [.. Enumerable.Repeat((byte)'b', 200 << 10)];
        var refusal = Record.Exception(() => save.Write(after));

        if (cacheOnTheDisk)
        {
            Assert.Null(refusal);
            Assert.Equal(after, save.Read());
            Assert.Empty(Directory.GetFiles(cache));
        }
        else
        {
            // The save fails as it would without a cache, and the cache, which could not help, goes on.
            Assert.Equal(FileFault.NoSpace, Assert.IsType<FileWriteException>(refusal).Fault);
            Assert.Equal(before, save.Read());
            Assert.Equal(kept, Directory.GetFiles(cache));
            Write(files, time, 6, rasters: 1);
            Assert.Equal(7, Directory.GetFiles(cache).Length);
        }
    }

    [MountingFact]
    public void A_disk_of_its_own_is_never_filled()
    {
        using (var tiny = new SmallDisk(megabytes: 5))
        {
            Fill(tiny.Path, rasters: 8);
            Assert.Empty(Directory.GetFiles(tiny.Path));
        }

        // On a larger one the folder takes a share of the room, and the reserve stays free.
        using var disk = new SmallDisk(megabytes: 200);
        Fill(disk.Path, rasters: 120);
        long taken = Directory.GetFiles(disk.Path).Sum(file => new FileInfo(file).Length);
        Assert.InRange(taken, 1, (disk.Size - RasterSpace.ReserveFloor) / 4);
        Assert.True(disk.Free > RasterSpace.ReserveFloor);
    }

    private static void Fill(string folder, int rasters)
    {
        var time = new FakeTimeProvider();
        using var files = new RasterFiles(folder, time);
        Write(files, time, 0, rasters);
    }

    private static void Write(RasterFiles files, FakeTimeProvider time, int first, int rasters)
    {
        for (int raster = first; raster < first + rasters; raster++)
        {
            using var square = new Raster(Side, canvas => canvas.Clear(SKColors.Teal));
            files.Write(RasterFiles.DigestOf($"raster {raster}"), square);
            files.Flush();
            time.Advance(TimeSpan.FromSeconds(1));
        }
    }
}
