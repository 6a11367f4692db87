/*
 * Draws the home screen with its background file absent or damaged, and checks that nothing of the
 * earlier scene stays in the frame. The test builds a temporary asset folder that mirrors the real
 * one through links, then plays one game on it, drawing each scene into the same bitmap. A second
 * drawing of the last scene, on a bitmap already filled with the ground colour, serves as the
 * reference.
 */
using Hollowmarch.Platform.Storage;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Screens.Tests.Core;

/// <summary>With its background left out, the home screen shows the ground there, not the screen that came before it.</summary>
public sealed class MissingBackgroundTests : IDisposable
{
    private const string Background = "Image/home/background1.svg";

    private readonly string folder = Directory.CreateTempSubdirectory("hollowmarch-assets-").FullName;

    [Theory]
    [InlineData("from the title", "gone")]
    [InlineData("from the title", "damaged")]
    [InlineData("back from a town", "gone")]
    [InlineData("back from a town", "damaged")]
    public void The_screen_before_never_shows_where_the_background_is_left_out(string way, string damage)
    {
        var assets = new AssetFolder(Mirror(TestGame.Assets.PathOf("."), folder, Background));
        // The folders above this path are real ones that Mirror made, not links, so the broken SVG
        // lands in the temporary folder and leaves the real assets as they are.
        if (damage == "damaged")
            File.WriteAllText(assets.PathOf(Background), "<svg");
        var game = new TestGame(TestGame.SaveOf(), rasters: new RasterPipeline(assets, errors: TextWriter.Null));

        // One frame for the whole run, as the window keeps.
        using var frame = new SKBitmap((int)Canvas.Width, (int)Canvas.Height);
        void Draw() => game.Stage.Draw(frame, frame.Info.Rect);
        // The title has to be in the frame before the home screen is drawn, or there would be
        // nothing left over to detect.
        Draw();
        game.Tap("Start");
        if (way == "back from a town")
        {
            Draw();
            game.Tap("to town").AssertScene(SceneNames.Town);
            Draw();
            game.Tap("Back");
        }

        Draw();
        using var onGround = new SKBitmap(frame.Info);
        onGround.Erase(Palette.Night);
        // The scene has not moved on since the last drawing, so a pixel can differ only where the
        // scene left what lay under it.
        game.Stage.Draw(onGround, onGround.Info.Rect);

        Assert.Empty(
            from y in Enumerable.Range(0, frame.Height)
            from x in Enumerable.Range(0, frame.Width)
            where frame.GetPixel(x, y) != onGround.GetPixel(x, y)
            select (x, y));
        // The comparison alone does not tell which colour shows, so one point just below the
        // header is checked against the ground itself.
        Assert.Equal(Palette.Night, frame.GetPixel(10, (int)Canvas.HeaderBottom + 10));
    }

    /// <summary>
    /// A recursive delete removes the links themselves and does not follow them into the real
    /// assets.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Links to all that the folder holds, but for the file at that path, which is left out.</summary>
    private static string Mirror(string from, string to, string leftOut)
    {
        Directory.CreateDirectory(to);
        // Only folders on the way to the left-out file are made anew; the rest are linked whole.
        // For Image/home/background1.svg the steps are Image, then home, then the bare file name,
        // which has no second part and so gets neither a link nor a deeper call.
        string[] steps = leftOut.Split('/', 2);
        foreach (string entry in Directory.EnumerateFileSystemEntries(from))
        {
            string name = Path.GetFileName(entry), link = Path.Combine(to, name);
            if (name != steps[0])
                File.CreateSymbolicLink(link, entry);
            else if (steps.Length > 1)
                Mirror(entry, link, steps[1]);
        }

        return to;
    }
}
