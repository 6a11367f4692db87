using System.Text.Json;

namespace Hollowmarch.Tests;

/// <summary>The game's data and its cache folder on one small disk, as on a small stick or a disk that is nearly full.</summary>
public sealed class SmallDiskTests
{
    private readonly TestGame twin = new(TestGame.SaveOf(LateGame.SetUp));

    [MountingFact]
    public void A_save_on_a_small_disk_that_also_holds_the_cache_succeeds()
    {
        using var stick = new SmallDisk(megabytes: 8);
        Directory.CreateDirectory(stick["data"]);
        File.WriteAllBytes(stick["data/save.json"], twin.Save.Contents!);
        double before = SavedTime(stick);

        using var desktop = new Desktop();
        using var game = desktop.Open("env", $"XDG_CACHE_HOME={stick["cache"]}", Desktop.RunScript, "--data-dir", stick["data"]);
        foreach (string name in new[] { "Start", "Map", "Status", "Shop", "Story", "Smith", "Home" })
        {
            desktop.Click(twin.TapInView(name));
            twin.Frame();

            // Long enough for each screen's rasters to be kept.
            Thread.Sleep(3000);
        }

        game.Terminate();
        var (exit, _, errors) = game.Finish();
        Assert.True(exit == 0, errors);
        Assert.True(SavedTime(stick) > before, "The game was not saved.");
    }

    private static double SavedTime(SmallDisk stick)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(stick["data/save.json"]));
        return save.RootElement.GetProperty("SystemTimer2").GetDouble();
    }
}
