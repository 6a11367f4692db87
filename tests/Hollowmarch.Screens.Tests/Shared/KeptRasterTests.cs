using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Shared;

/// <summary>Rasters read back from the cache folder must give the very screen that drawing them gives.</summary>
public class KeptRasterTests
{
    private const float Scale = 0.5f;

    // The map draws the heroes' icons both plain and faded, and in the battle the soldier strikes to the right and then,
    // mirrored, to the left: a file read for the wrong tint or side would show here.
    public static TheoryData<Language, string> Screens => new()
    {
        { Language.English, "home" },
        { Language.Japanese, "home" },
        { Language.English, "map" },
        { Language.Japanese, "map" },
        { Language.English, "battle" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_from_kept_rasters_is_the_screen_drawn_afresh(Language language, string screen)
    {
        string folder = Directory.CreateTempSubdirectory("hollowmarch-rasters-").FullName;
        try
        {
            byte[] drawn = Pixels(language, screen, rasterFolder: null);
            Assert.Equal(drawn, Pixels(language, screen, folder));
            int kept = Directory.GetFiles(folder).Length;
            Assert.True(kept > 0, "No raster was kept.");
            Assert.Equal(drawn, Pixels(language, screen, folder));
            Assert.Equal(kept, Directory.GetFiles(folder).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The screen, with every raster that it made written before the game closes.</summary>
    private static byte[] Pixels(Language language, string screen, string? rasterFolder)
    {
        var game = TestGame.Started(MiniBattles.OnQuest(QuestPositions.Central), language, rasterFolder: rasterFolder);
        using var rasters = game.Rasters;
        game = screen switch
        {
            "map" => game.Tap("Map"),
            "battle" => StrikeBothWays(game.StartSupport().Wait(6.5)),
            _ => game,
        };
        using var bitmap = game.Draw(Scale);
        rasters.Files?.Flush();
        return bitmap.Bytes;
    }

    /// <summary>Strikes the monster furthest right and then the one furthest left, so the soldier strikes both ways.</summary>
    private static TestGame StrikeBothWays(TestGame game)
    {
        SKPoint[] monsters = [.. game.Stage.Foreground().OfType<Pressable>()
            .Where(control => control.IsCalled("monster"))
            .Select(game.Stage.PointOn)
            .OfType<SKPoint>()
            .OrderBy(point => point.X)];
        Assert.True(monsters is [{ X: < Canvas.Width / 2 }, .., { X: > Canvas.Width / 2 }], "No monster stands on each side.");
        game.TapAt(monsters[^1]).Frame().Draw(Scale).Dispose();
        game.TapAt(monsters[0]).Frame();
        Assert.Contains(game.Stage.Foreground().OfType<Image>(), image => image.Mirrored);
        return game;
    }
}
