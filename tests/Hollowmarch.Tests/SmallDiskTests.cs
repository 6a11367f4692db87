using System.Text.Json;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Tests;

/// <summary>
/// The game's data on a disk of its own: a small one that also holds the cache, as a stick or a disk that is nearly full,
/// or one made read-only while the game plays.
/// </summary>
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

    [MountingFact]
    public void A_disk_made_read_only_while_playing_is_shown_until_a_save_succeeds_and_a_close_asks_first()
    {
        using var stick = new SmallDisk(megabytes: 8);
        Directory.CreateDirectory(stick["data"]);
        File.WriteAllBytes(stick["data/save.json"], twin.Save.Contents!);

        // Built first, since the build would say so on standard error, which here takes nothing.
        using (var build = new Child(Desktop.RunScript, ["--help"]))
            Assert.Equal(0, build.Finish().Code);
        using var desktop = new Desktop();
        using var game = desktop.Open(
            "sh", "-c", "exec \"$0\" \"$@\" 2>/dev/full", Desktop.RunScript, "--data-dir", stick["data"]);
        Click(desktop, "Start");
        double saved = SavedTime(stick);

        stick.Remount(readOnly: true);
        twin.Save.Fault = FileFault.ReadOnly;
        Click(desktop, "Map", "OK");

        // No keeps the game, so that the player can make room and save.
        desktop.RequestClose();
        twin.Stage.TryClose();
        Click(desktop, "No");
        Assert.False(game.HasExited);

        stick.Remount(readOnly: false);
        twin.Save.Fault = null;
        Click(desktop, "Home");
        Desktop.Until(() => SavedTime(stick) > saved);
        saved = SavedTime(stick);

        // A failed last save ends with status 1, even though standard error cannot be written.
        stick.Remount(readOnly: true);
        twin.Save.Fault = FileFault.ReadOnly;
        Click(desktop, "Map", "OK");
        game.Terminate();
        Assert.Equal(1, game.Finish().Code);
        Assert.Equal(saved, SavedTime(stick));
    }

    private void Click(Desktop desktop, params string[] controls)
    {
        foreach (string name in controls)
        {
            desktop.Click(twin.TapInView(name));
            twin.Frame();
            Thread.Sleep(500);
        }
    }

    private static double SavedTime(SmallDisk stick)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(stick["data/save.json"]));
        return save.RootElement.GetProperty("SystemTimer2").GetDouble();
    }
}
