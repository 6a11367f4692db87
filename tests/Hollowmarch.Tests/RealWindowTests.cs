using System.Text.Json;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Tests;

[Collection(nameof(Desktop))]
public sealed class RealWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    // The same screens without a window, played alongside to learn where each control is.
    private readonly TestGame twin = new();

    [LinuxFact("Xvfb and xdotool")]
    public void A_quest_started_with_the_mouse_survives_a_sigterm()
    {
        using var desktop = new Desktop();
        using (var game = desktop.Open(Desktop.RunScript, "--data-dir", folder.Path))
        {
            Click(desktop, "Start", "Play after agreeing to the terms of use.", "Start");
            while (twin.CanTap("next line"))
                twin.Tap("next line");

            // Clicks on the map's tab carry the welcome along until one reaches the tab, which saves.
            var mapTab = twin.TapInView("Map");
            Desktop.Until(() => File.Exists(folder["save.json"]), () => desktop.Click(mapTab));
            Click(desktop, "Ares quest 0", "Max floor", "Go", "Yes");
            Desktop.Until(() => HasLogged("quest"));
            Assert.Equal(0, Saved("MapState0"));

            // Told in a box as well, which keeps the second game until it is closed.
            using (var second = desktop.Start(Desktop.RunScript, "--data-dir", folder.Path))
            {
                desktop.CloseBox().Dispose();
                AssertOneLine(second, "already running");
            }

            game.Terminate();
            Assert.Equal(0, game.Finish().Code);
        }

        Assert.Equal((1, 10), (Saved("MapState0"), Saved("ListAim0")));
        double closedAt = Saved("SystemTimer2");
        twin.Restart();

        using (desktop.Open(Desktop.RunScript, "--data-dir", folder.Path))
        {
            Click(desktop, "Start");
            var (homeTab, mapTab) = (twin.TapInView("Home"), twin.TapInView("Map"));
            Desktop.Until(() => Saved("SystemTimer2") > closedAt, () => Array.ForEach([homeTab, mapTab], desktop.Click));
            Assert.InRange(Saved("QuestTimer0"), 1, 5999);

            // Only the view of a running quest leads to this reward.
            Click(desktop, "Shorten", "Watch ad", "Yes");
            Desktop.Until(() => HasLogged("rwquest"));
        }
    }

    [LinuxFact("Xvfb and xdotool")]
    public void A_resize_keeps_the_rasters_of_the_size_that_held_and_of_no_size_that_it_passed_through()
    {
        using var desktop = new Desktop();
        using var game = desktop.Open(Desktop.RunScript, "--data-dir", folder.Path);

        // In a cache folder of the game's own, not the user's.
        string rasters = Path.Combine(game.CacheHome, "Hollowmarch", "rasters");
        int title = Settled(rasters);
        Assert.True(title > 0, "The title kept no raster.");

        // A drag of the window's corner, in 40 steps.
        for (int step = 1; step <= 40; step++)
        {
            desktop.Resize(576 - 4 * step, 1024 - 7 * step);
            Thread.Sleep(60);
        }

        Assert.InRange(Settled(rasters), title + 1, 2 * title);
    }

    [LinuxFact("Xvfb and xdotool")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line()
    {
        using (var game = new Child(Desktop.RunScript, ["--fullscreen"]))
            AssertOneLine(game, "--help");
        using (var game = new Child(Desktop.RunScript, ["--data-dir", folder.Path]))
            AssertOneLine(game, "No display");

        // With no display for its box, a refusal is only told on standard error.
        using (DataFolder.Open(folder.Path, "Hollowmarch"))
        using (var game = new Child(Desktop.RunScript, ["--data-dir", folder.Path]))
            AssertOneLine(game, "already running");
    }

    [LinuxFact("Xvfb and xdotool")]
    public void A_refusal_that_standard_error_cannot_take_still_ends_with_status_1()
    {
        // Built first, since the build would say so on the same standard error.
        using (var build = new Child(Desktop.RunScript, ["--help"]))
            Assert.Equal(0, build.Finish().Code);
        File.WriteAllText(folder["file"], "");

        using var game = new Child("sh", ["-c", "exec \"$0\" \"$@\" 2>/dev/full", Desktop.RunScript, "--data-dir", folder["file/data"]]);
        Assert.Equal(1, game.Finish().Code);
    }

    public void Dispose() => folder.Dispose();

    private static void AssertOneLine(Child game, string advice)
    {
        var (code, _, errors) = game.Finish();
        Assert.NotEqual(0, code);
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private void Click(Desktop desktop, params string[] controls)
    {
        foreach (string name in controls)
            desktop.Click(twin.TapInView(name));
    }

    /// <summary>How many rasters are kept once the game has written what it was going to.</summary>
    private static int Settled(string rasters)
    {
        int Count() => Directory.Exists(rasters) ? Directory.GetFiles(rasters, "*.raster").Length : 0;
        int count = -1;
        Desktop.Until(() => Count() > 0 && count == (count = Count()), milliseconds: 3000);
        return count;
    }

    private bool HasLogged(string name) => File.ReadAllText(folder["analytics.jsonl"]).Contains($"\"{name}\"");

    private double Saved(string key)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(folder["save.json"]));
        return save.RootElement.GetProperty(key).GetDouble();
    }
}
