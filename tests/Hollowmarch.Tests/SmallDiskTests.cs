using System.Text.Json;
using Hollowmarch.Platform.Storage;
using Xunit.Abstractions;

namespace Hollowmarch.Tests;

/// <summary>
/// The game's data on a disk of its own: a small one that also holds the cache, as a stick or a disk that is nearly full,
/// or one made read-only while the game plays.
/// </summary>
public sealed class SmallDiskTests(ITestOutputHelper output)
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

    [ExfatFact]
    public void A_save_refused_on_a_full_stick_fails_as_it_would_and_keeps_the_cache_that_lies_elsewhere()
    {
        using var stick = new ExfatStick();
        using var home = new TempFolder();
        Directory.CreateDirectory(stick["data"]);
        File.WriteAllBytes(stick["data/save.json"], twin.Save.Contents!);
        string rasters = Path.Combine(home["cache"], "Hollowmarch", "rasters");
        FileInfo[] Kept() => Directory.Exists(rasters) ? new DirectoryInfo(rasters).GetFiles() : [];

        using var desktop = new Desktop();
        var environment = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = home["cache"] };
        using var game = desktop.Open(environment, Desktop.RunScript, "--data-dir", stick["data"]);
        Click(desktop, 3000, "Start", "Map", "Status");
        var before = Kept();
        Assert.NotEmpty(before);
        double saved = SavedTime(stick);

        // The player's other files take the rest of the stick.
        SmallDisk.FillUp(stick["other files"]);
        twin.Save.Fault = FileFault.NoSpace;
        Click(desktop, 3000, "Shop", "OK");
        var refused = Kept();

        // Screens not seen yet: their pictures are kept as before the refusal.
        Click(desktop, 3000, "Story", "Smith");
        var after = Kept();
        game.Terminate();
        var (exit, _, _) = game.Finish();
        static string Size(FileInfo[] files) => $"{files.Length} ({files.Sum(file => file.Length) / 1e6:0.0} MB)";
        output.WriteLine(
            $"Rasters kept in the home: {Size(before)} before the refusal, {Size(refused)} after it, {Size(after)} two screens later; exit status {exit}");

        Assert.Equal(1, exit);
        Assert.Equal(saved, SavedTime(stick));
        Assert.Subset(refused.Select(file => file.Name).ToHashSet(), before.Select(file => file.Name).ToHashSet());
        Assert.True(after.Length > refused.Length, "The cache wrote nothing after the refused save.");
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

    private void Click(Desktop desktop, params string[] controls) => Click(desktop, 500, controls);

    /// <param name="milliseconds">How long each control is given, long enough for its screen's rasters to be kept if need be.</param>
    private void Click(Desktop desktop, int milliseconds, params string[] controls)
    {
        foreach (string name in controls)
        {
            desktop.Click(twin.TapInView(name));
            twin.Frame();
            Thread.Sleep(milliseconds);
        }
    }

    private static double SavedTime(SmallDisk stick) => SavedTime(stick["data/save.json"]);

    private static double SavedTime(ExfatStick stick) => SavedTime(stick["data/save.json"]);

    private static double SavedTime(string path)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(path));
        return save.RootElement.GetProperty("SystemTimer2").GetDouble();
    }
}
