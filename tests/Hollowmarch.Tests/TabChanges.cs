namespace Hollowmarch.Tests;

/// <summary>The real game, started on a late save in a large window, changing tab as a player does, each a save.</summary>
internal static class TabChanges
{
    public static readonly string[] Tabs = ["Map", "Status", "Shop", "Story", "Smith", "Home"];

    /// <summary>Starts the game with its cache in that folder, leaves the title, changes tab to each of those, and ends it.</summary>
    /// <param name="started">What happens once the game has left the title.</param>
    /// <returns>How many of the tab changes wrote the save, and how the game ended.</returns>
    public static (int Saved, int Exit, string Errors) Play(string data, string cache, IEnumerable<string> tabs, Action? started = null)
    {
        // A twin of the game, started from the title too, finds where the buttons are.
        var twin = new TestGame(TestGame.SaveOf(LateGame.SetUp));
        string save = Path.Combine(data, "save.json");

        // A large window, whose rasters reach a quota within a few screens.
        using var desktop = new Desktop("2400x3600");
        using var game = desktop.Open(new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = cache }, Desktop.RunScript, "--data-dir", data);
        desktop.Click(twin.TapInView("Start"));
        twin.Frame();
        Thread.Sleep(3000);
        started?.Invoke();

        int saved = 0;
        foreach (string tab in tabs)
        {
            var before = File.GetLastWriteTimeUtc(save);
            desktop.Click(twin.TapInView(tab));
            twin.Frame();

            // Long enough for the tab's rasters to be written.
            Thread.Sleep(3000);
            if (File.GetLastWriteTimeUtc(save) > before)
                saved++;
        }

        game.Terminate();
        var (exit, _, errors) = game.Finish();
        return (saved, exit, errors);
    }

    /// <summary>The bytes of the rasters that the game keeps in that cache folder.</summary>
    public static long Kept(string cache)
    {
        string rasters = Path.Combine(cache, "Hollowmarch", "rasters");
        return Directory.Exists(rasters) ? Directory.GetFiles(rasters).Sum(file => new FileInfo(file).Length) : 0;
    }
}
