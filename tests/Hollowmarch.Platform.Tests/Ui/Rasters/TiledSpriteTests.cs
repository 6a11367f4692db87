using System.Globalization;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

public class TiledSpriteTests
{
    private const string Path = "Image/big";
    private const long LargestPiece = 256 * 256 * sizeof(uint) + 64;

    [Theory]
    [InlineData(400)]
    [InlineData(500)]
    [InlineData(333)]
    public void A_tiled_sprite_shows_the_pixels_of_the_whole_but_makes_only_the_pieces_in_view(int pixels)
    {
        using var folder = new TempFolder();
        var assets = Assets(folder);
        byte[] whole = Frame(new RasterPipeline(assets), tiled: false, pixels);
        byte[] tiled = Frame(new RasterPipeline(assets, Directory.CreateDirectory(folder["rasters"]).FullName, TimeProvider.System), tiled: true, pixels);

        // Skia smooths an edge pixel here and there a little differently when the shape is cut. A piece out of place, or a
        // seam between two, would leave a whole row or column of pixels unlike the whole's.
        var unlike = Unlike(whole, tiled, pixels);
        Assert.InRange(unlike.Cast<bool>().Count(pixel => pixel), 0, pixels * pixels / 100);
        for (int line = 0; line < pixels; line++)
        {
            Assert.InRange(Enumerable.Range(0, pixels).Count(x => unlike[x, line]), 0, pixels / 10);
            Assert.InRange(Enumerable.Range(0, pixels).Count(y => unlike[line, y]), 0, pixels / 10);
        }

        var made = new DirectoryInfo(folder["rasters"]).GetFiles();
        Assert.InRange(made.Length, 1, 9);
        Assert.All(made, file => Assert.InRange(file.Length, 1, LargestPiece));
    }

    [UnixFact("ln")]
    public void A_later_run_reads_the_pieces_back_from_their_files()
    {
        using var folder = new TempFolder();
        var assets = Assets(folder);
        string rasters = Directory.CreateDirectory(folder["rasters"]).FullName;
        byte[] first = Frame(new RasterPipeline(assets, rasters, TimeProvider.System), tiled: true, 400);
        string[] made = Directory.GetFiles(rasters);
        Assert.NotEmpty(made);

        // A second name for each file, which a file that was refused and written again no longer shares.
        Directory.CreateDirectory(folder["names"]);
        foreach (string file in made)
            Shell.Run("ln", file, folder[$"names/{System.IO.Path.GetFileName(file)}"]);

        byte[] again = Frame(new RasterPipeline(assets, rasters, TimeProvider.System), tiled: true, 400);

        Assert.Equal(first, again);
        foreach (string file in made)
        {
            File.AppendAllText(folder[$"names/{System.IO.Path.GetFileName(file)}"], "+");
            Assert.Equal(new FileInfo(folder[$"names/{System.IO.Path.GetFileName(file)}"]).Length, new FileInfo(file).Length);
        }
    }

    [Fact]
    public void The_pieces_stay_while_the_scene_lasts_whatever_else_it_draws_and_go_with_it()
    {
        using var folder = new TempFolder();
        using var rasters = new RasterPipeline(Assets(folder));
        var sprites = rasters.Sprites;
        var size = new SKSizeI(1024, 1024);
        Raster? Piece() => sprites.Get(Path, size, SKColors.White, piece: SKRectI.Create(256, 512, 256, 256));
        Raster? Whole() => sprites.Get(Path, size, SKColors.White);
        var (piece, whole) = (Piece(), Whole());
        sprites.EndFrame();

        // Frames that show more than the scene keeps, 9 MB at a time.
        for (int frame = 0; frame < 8; frame++)
        {
            sprites.Get(Path, new SKSizeI(1500 + frame, 1500), SKColors.White);
            sprites.EndFrame();
        }

        // Compared as references only: a raster that was let go must not be looked into.
        Assert.True(ReferenceEquals(piece, Piece()), "The piece was dropped.");
        Assert.False(ReferenceEquals(whole, Whole()), "The scene kept more than its budget.");
        sprites.EndFrame();

        sprites.BeginScene();
        sprites.EndFrame();
        Assert.False(ReferenceEquals(piece, Piece()), "The piece outlived its scene.");
    }

    [Theory]
    [InlineData(256, 0)]
    [InlineData(0, 256)]
    [InlineData(-200, -200)]
    public void Foresight_makes_the_pieces_beyond_the_view_so_that_a_scroll_by_one_draws_none_in_the_frame(float right, float down)
    {
        using var folder = new TempFolder();
        string kept = Directory.CreateDirectory(folder["rasters"]).FullName;
        var view = new ScrollView(new Image(Path) { Tiled = true }.Sized(1000, 900), TestStage.Bars);
        using var rasters = new RasterPipeline(Assets(folder), kept, TimeProvider.System);
        var test = new TestStage(view, rasters);
        view.ScrollBy(new SKPoint(300, 300));
        using var frame = new SKBitmap(400, 400);
        DrawAndForesee(test, rasters, frame);
        int made = Directory.GetFiles(kept).Length;

        view.ScrollBy(new SKPoint(right, down));
        test.Stage.Draw(frame, frame.Info.Rect);
        rasters.Files!.Flush();

        Assert.Equal(made, Directory.GetFiles(kept).Length);
    }

    [Fact]
    public void A_hidden_tiled_picture_has_only_the_pieces_in_its_view_foreseen()
    {
        using var folder = new TempFolder();
        string kept = Directory.CreateDirectory(folder["rasters"]).FullName;
        var hidden = new ScrollView(new Image(Path) { Tiled = true }.Sized(1000, 900), TestStage.Bars).ShownWhen(() => false);
        using var rasters = new RasterPipeline(Assets(folder), kept, TimeProvider.System);
        var test = new TestStage(new Stack { new Widget(), hidden }, rasters) { Ahead = rehearse => rehearse(hidden) };
        using var frame = new SKBitmap(400, 400);
        DrawAndForesee(test, rasters, frame);

        // A view of 400 pixels at the top left covers four pieces; with the ring beyond it, there would be nine.
        Assert.InRange(Directory.GetFiles(kept).Length, 1, 4);
    }

    /// <summary>Draws a frame, lets foresight run while the stage is idle, and waits until all that it made is written.</summary>
    private static void DrawAndForesee(TestStage test, RasterPipeline rasters, SKBitmap frame)
    {
        test.Stage.Draw(frame, frame.Info.Rect);
        test.Time.Advance(TimeSpan.FromSeconds(1));
        test.Stage.Update();
        Assert.True(rasters.Work.Flush(TimeSpan.FromSeconds(10)));
        rasters.Files!.Flush();
    }

    private static bool[,] Unlike(byte[] whole, byte[] tiled, int side)
    {
        Assert.Equal(whole.Length, tiled.Length);
        var unlike = new bool[side, side];
        for (int i = 0; i < whole.Length; i++)
            unlike[i / sizeof(uint) % side, i / sizeof(uint) / side] |= Math.Abs(whole[i] - tiled[i]) > 16;
        return unlike;
    }

    /// <summary>The frame, with every raster that it made written before the pipeline closes.</summary>
    private static byte[] Frame(RasterPipeline rasters, bool tiled, int pixels)
    {
        var picture = new Image(Path) { Tiled = tiled }.Sized(1000, 900);
        var view = new ScrollView(picture, TestStage.Bars);
        var test = new TestStage(view, rasters);
        view.ScrollTo(new SKPoint(0.37f, 0.71f));
        using var frame = new SKBitmap(pixels, pixels);
        test.Stage.Draw(frame, frame.Info.Rect);
        rasters.Files?.Flush();
        rasters.Dispose();
        return frame.Bytes;
    }

    /// <summary>A picture with edges at every angle, so that a piece drawn a fraction of a pixel off would show.</summary>
    private static AssetFolder Assets(TempFolder folder)
    {
        Directory.CreateDirectory(folder["assets/Image"]);
        var shapes = Enumerable.Range(0, 40).Select(i => string.Create(CultureInfo.InvariantCulture,
            $"<circle cx=\"{i * 97 % 1000}\" cy=\"{i * 61 % 900}\" r=\"{30 + i * 7 % 90}\" fill=\"#{i * 40503 % 0xffffff:x6}\" stroke=\"#2b1d2e\" stroke-width=\"5\"/>"));
        File.WriteAllText(folder["assets/Image/big.svg"],
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 1000 900\"><rect width=\"1000\" height=\"900\" fill=\"#fff6e0\"/>{string.Concat(shapes)}</svg>");

        // A stage takes its fonts from the same assets as its sprites.
        Directory.CreateDirectory(folder["assets/fonts"]);
        File.CreateSymbolicLink(folder["assets/" + Fonts.Asset], AssetFolder.Find().PathOf(Fonts.Asset));
        return new AssetFolder(folder["assets"]);
    }
}
