/*
 * Runs the raster cache, the save file and the whole game on a disk whose quota is reached while
 * its free space still looks ample. The first two tests drive the cache directly, once until a
 * write is refused and once until a rename is, and expect it to delete files rather than only stop
 * growing. The last one plays the game through its tabs and counts the saves. Each test makes its
 * own disk, so no quota use carries over.
 */
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using SkiaSharp;
using Xunit.Abstractions;

namespace Hollowmarch.Tests;

/// <summary>The game's data and its cache under a quota that the disk's free space does not show.</summary>
[Collection(nameof(Desktop))]
public sealed class QuotaTests(ITestOutputHelper output)
{
    private readonly TestGame twin = new(TestGame.SaveOf(LateGame.SetUp));

    [QuotaFact]
    public void A_raster_refused_for_the_quota_stops_the_writes_and_gives_back_room_for_the_save()
    {
        using var disk = new QuotaDisk(megabytes: 150, otherMegabytes: 60);
        string folder = Directory.CreateDirectory(disk["cache"]).FullName;
        long Kept() => Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length);

        // Rasters of 4 MiB, more than the quota leaves, while the disk's free space shows room for all of them.
        using var files = new RasterFiles(folder, TimeProvider.System);
        long peak = 0;
        // The quota leaves about 150 - 60 = 90 MiB and 30 rasters of 4 MiB need 120, so the
        // refusal comes before the loop ends. Each raster is flushed before measuring, so that the
        // peak follows the folder write by write.
        for (int raster = 0; raster < 30; raster++)
        {
            using var square = new Raster(new SKSizeI(1024, 1024), canvas => canvas.Clear(SKColors.Teal));
            files.Write(RasterFiles.DigestOf($"raster {raster}"), square);
            files.Flush();
            peak = Math.Max(peak, Kept());
        }

        Assert.InRange(Kept(), 0, peak / 2);
        Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith(".draft", StringComparison.Ordinal));

        var save = new SaveFile(disk["save.json"]);
        byte[] contents = new byte[1 << 20];
        save.Write(contents);
        // The second write finds a save already there, so it needs room for the copy of that one
        // as well as for the new contents.
        save.Write(contents);
        Assert.Equal(contents, save.Read());
    }

    [QuotaFact]
    public void A_raster_whose_rename_the_quota_refuses_stops_the_writes_and_gives_back_room_as_a_refused_write_does()
    {
        using var disk = new QuotaDisk(megabytes: 150, otherMegabytes: 60);
        string folder = Directory.CreateDirectory(disk["cache"]).FullName;
        string[] Kept() => Directory.GetFiles(folder);
        long Bytes() => Kept().Sum(file => new FileInfo(file).Length);
        using var files = new RasterFiles(folder, TimeProvider.System);
        void Write(string name, int side)
        {
            using var square = new Raster(new SKSizeI(side, side), canvas => canvas.Clear(SKColors.Teal));
            files.Write(RasterFiles.DigestOf(name), square);
            files.Flush();
        }

        for (int raster = 0; raster < 4; raster++)
            Write($"kept {raster}", 256);
        long peak = Bytes();

        // Once the limit is reached, btrfs still takes a small raster's pixels, and refuses the rename that would keep it.
        long filled = SmallDisk.FillUp(disk["more files"]);
        // At 4 bytes a pixel the four kept rasters take 4 x 256 KiB = 1 MiB, and these twenty only
        // 20 x 16 KiB = 320 KiB. Ending below half the peak therefore takes deleting the kept
        // ones, not just refusing new ones.
        for (int raster = 0; raster < 20; raster++)
            Write($"small {raster}", 64);
        Assert.InRange(Bytes(), 0, peak / 2);

        // With room again, the cache writes no more in this run.
        File.Delete(disk["more files"]);
        // Has btrfs commit the deletion, so that the quota counts the room as free. Otherwise the
        // next raster could be missing because the disk refused it, not because the cache had
        // stopped.
        LoopDisk.Run("sync");
        string[] left = Kept();
        Write("later", 256);
        output.WriteLine($"{filled >> 20} MiB filled the quota; {peak >> 10} KiB of rasters before, {Bytes() >> 10} KiB after");
        Assert.Equal(left, Kept());
    }

    [QuotaFact]
    public void Under_a_quota_that_other_files_have_mostly_used_every_tab_change_is_saved()
    {
        using var disk = new QuotaDisk(megabytes: 150, otherMegabytes: 60);
        Directory.CreateDirectory(disk["data"]);
        File.WriteAllBytes(disk["data/save.json"], twin.Save.Contents!);

        var tabs = TabChanges.Tabs.Concat(TabChanges.Tabs).ToArray();
        var (saved, exit, errors) = TabChanges.Play(disk["data"], disk["cache"], tabs);
        output.WriteLine($"{saved} of {tabs.Length} tab changes saved, exit status {exit}, {TabChanges.Kept(disk["cache"]) >> 20} MiB of rasters kept");
        Assert.True(exit == 0, errors);
        Assert.Equal(tabs.Length, saved);
    }
}
