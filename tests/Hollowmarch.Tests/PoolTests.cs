using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using SkiaSharp;
using Xunit.Abstractions;

namespace Hollowmarch.Tests;

/// <summary>The save in one subvolume of a full pool, and the cache in another: emptying the cache is room for the save.</summary>
[Collection(nameof(Desktop))]
public sealed class PoolTests(ITestOutputHelper output)
{
    private static readonly string[] Tabs = ["Map", "Status", "Shop", "Story", "Smith", "Home"];

    private static byte[] Save => TestGame.SaveOf(LateGame.SetUp).Contents!;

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
        File.WriteAllBytes(Path.Combine(data, "save.json"), Save);
        string rasters = Path.Combine(pool.Cache, "Hollowmarch", "rasters");
        long Kept() => Directory.Exists(rasters) ? Directory.GetFiles(rasters).Sum(file => new FileInfo(file).Length) : 0;

        // The first run keeps what the tabs show, so that the second one only reads the cache and writes nothing to it.
        // The pool fills once the second has started, since a cache that starts on a full disk gives back room at once.
        Play(pool, data, started: () => { });
        long kept = Kept();
        var (saved, exit, errors) = Play(pool, data, started: pool.FillUp);

        output.WriteLine($"{saved} of {Tabs.Length} tab changes saved, exit status {exit}; {kept >> 20} MiB of rasters kept, {Kept() >> 20} MiB after");
        Assert.True(exit == 0, errors);
        Assert.Equal(Tabs.Length, saved);
        Assert.Equal(0, Kept());
    }

    /// <summary>Starts the game with its cache in the pool's other subvolume, changes tab six times, and ends it.</summary>
    /// <param name="started">What happens once the game has left the title.</param>
    /// <returns>How many of the tab changes wrote the save, and how the game ended.</returns>
    private static (int Saved, int Exit, string Errors) Play(PoolDisk pool, string data, Action started)
    {
        // A twin that starts from the title too, to find where the buttons are.
        var twin = new TestGame(TestGame.SaveOf(LateGame.SetUp));
        using var desktop = new Desktop("2400x3600");
        using var game = desktop.Open(new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = pool.Cache }, Desktop.RunScript, "--data-dir", data);
        desktop.Click(twin.TapInView("Start"));
        twin.Frame();
        Thread.Sleep(3000);
        started();

        int saved = 0;
        foreach (string tab in Tabs)
        {
            var before = File.GetLastWriteTimeUtc(Path.Combine(data, "save.json"));
            desktop.Click(twin.TapInView(tab));
            twin.Frame();

            // Long enough for the tab's rasters to be written.
            Thread.Sleep(3000);
            if (File.GetLastWriteTimeUtc(Path.Combine(data, "save.json")) > before)
                saved++;
        }

        game.Terminate();
        var (exit, _, errors) = game.Finish();
        return (saved, exit, errors);
    }
}
