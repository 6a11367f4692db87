using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;

namespace Hollowmarch.Platform.Tests.Ui;

/// <summary>Where a picture is left out, the frame shows the scene's ground, never what the frame before left there.</summary>
public sealed class LeftOutPictureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string, string> Pictures
    {
        get
        {
            var pictures = new TheoryData<string, string>();
            foreach (string picture in new[] { "plain", "tiled", "zoomed and faded" })
            {
                pictures.Add(picture, "gone");
                pictures.Add(picture, "found damaged when it is drawn");
            }

            return pictures;
        }
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_left_out_shows_the_ground_and_leaves_the_rest_of_the_frame_alone(string picture, string damage)
    {
        Directory.CreateDirectory(folder["assets/Image"]);

        // A stage takes its fonts from the same assets as its sprites.
        Directory.CreateDirectory(folder["assets/fonts"]);
        File.Copy(AssetFolder.Find().PathOf(Fonts.Asset), folder["assets/" + Fonts.Asset]);
        if (damage != "gone")
            File.WriteAllText(folder["assets/Image/left-out.svg"], "<svg");
        var image = new Image("Image/left-out");
        var (placed, covered) = picture switch
        {
            "plain" => (image.At(50, 60, 200, 100), SKRectI.Create(50, 60, 200, 100)),

            // Larger than the view, so that it is cut into pieces and clipped.
            "tiled" => (image.With(i => i.Tiled = true).At(-100, 120, 700, 700), new SKRectI(0, 120, 400, 400)),
            _ => (image.With(i => (i.Scale, i.Alpha) = (0.5f, 0.5f)).At(100, 100, 200, 200), new SKRectI(150, 150, 250, 250)),
        };
        var test = new TestStage(new Stack { placed }, new RasterPipeline(new AssetFolder(folder["assets"]), errors: TextWriter.Null));

        // What the screen before left in the window's frame.
        using var frame = new SKBitmap(400, 400);
        frame.Erase(SKColors.Orange);
        test.Stage.Draw(frame, frame.Info.Rect);

        Assert.Empty(
            from y in Enumerable.Range(0, frame.Height)
            from x in Enumerable.Range(0, frame.Width)
            where frame.GetPixel(x, y) != (covered.Contains(x, y) ? test.Ground : SKColors.Orange)
            select (x, y));
    }

    public void Dispose() => folder.Dispose();
}
