using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using SkiaSharp;
using Xunit.Abstractions;

namespace Hollowmarch.Tests;

/// <summary>The save in one subvolume of a full pool, and the cache in another: emptying the cache is room for the save.</summary>
[Collection(nameof(Desktop))]
public sealed class PoolTests(ITestOutputHelper output)
{
    [PoolFact]
    public void A_save_refused_on_a_full_pool_is_saved_once_the_cache_in_the_other_subvolume_is_emptied()
    {
        using var pool = new PoolDisk();
        string folder = Directory.CreateDirectory(Path.Combine(pool.Cache, "rasters")).FullName;
        using var files = new RasterFiles(folder, TimeProvider.System);
        for (int raster = 0; raster < 35; raster++)
        {
            using var square = new Raster(new SKSizeI(1024, 1024), canvas => canvas.Clear(SKColors.Teal));
            files.Write(RasterFiles.DigestOf($"raster {raster}"), square);
            files.Flush();
        }

        long kept = Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length);
        pool.FillUp();

        var save = new RoomMakingSaveFile(new SaveFile(Path.Combine(pool.Home, "save.json")), files.GiveBackRoomFor);
        byte[] contents = new byte[1 << 20];
        save.Write(contents);
        save.Write(contents);

        output.WriteLine($"{kept >> 20} MiB of rasters kept before the save");
        Assert.InRange(kept, 100L << 20, long.MaxValue);
        Assert.Equal(contents, save.Read());
        Assert.Empty(Directory.GetFiles(folder));
    }

    [PoolFact]
    public void In_the_real_game_every_tab_change_is_saved_on_a_full_pool_whose_other_subvolume_holds_the_cache()
    {
        using var pool = new PoolDisk();
        string data = Directory.CreateDirectory(Path.Combine(pool.Home, "data")).FullName;
        File.WriteAllBytes(Path.Combine(data, "save.json"), TestGame.SaveOf(LateGame.SetUp).Contents!);

        // The first run keeps what the tabs show, so that the second one only reads the cache and writes nothing to it.
        // The pool fills once the second has started, since a cache that starts on a full disk gives back room at once.
        TabChanges.Play(data, pool.Cache, TabChanges.Tabs);
        long kept = TabChanges.Kept(pool.Cache);
        var (saved, exit, errors) = TabChanges.Play(data, pool.Cache, TabChanges.Tabs, started: pool.FillUp);

        output.WriteLine($"{saved} of {TabChanges.Tabs.Length} tab changes saved, exit status {exit}; "
            + $"{kept >> 20} MiB of rasters kept, {TabChanges.Kept(pool.Cache) >> 20} MiB after");
        Assert.True(exit == 0, errors);
        Assert.Equal(TabChanges.Tabs.Length, saved);
        Assert.Equal(0, TabChanges.Kept(pool.Cache));
    }
}
