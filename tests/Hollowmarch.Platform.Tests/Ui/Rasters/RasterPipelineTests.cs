using System.Globalization;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Ui;

public sealed class RasterPipelineTests : IDisposable
{
    private const string Dot = "Image/dot";
    private const string Heavy = "Image/heavy";

    /// <summary>The blurred shapes of the heavy sprite: enough that drawing it at <see cref="Large"/> takes seconds.</summary>
    private const int Blurs = 16;
    private static readonly SKSizeI Side = new(10, 10);

    /// <summary>Larger than the scene keeps in memory, so that foresight draws it ahead into a file.</summary>
    private static readonly SKSizeI Large = new(3000, 3000);
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <param name="heldSeconds">How long the job goes on after disposal begins: within the queue's patience, and past it.</param>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.5)]
    public async Task A_job_under_way_when_the_pipeline_closes_never_meets_a_freed_picture_or_font_and_none_starts_after(double heldSeconds)
    {
        var rasters = new RasterPipeline(Assets());
        Assert.NotNull(rasters.Sprites.Get(Dot, Side, SKColors.White));
        string family = rasters.Fonts.Copy(20).Typeface.FamilyName;
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var drawn = new TaskCompletionSource<(SKColor Colour, string Family)>();
        bool later = false;
        rasters.Work.TryAdd(() =>
        {
            started.Set();
            gate.Wait();

            // As a sprite and a line are made ahead; a freed picture would be read through a null handle.
            var picture = rasters.Sprites.Picture(Dot)!;
            ObjectDisposedException.ThrowIf(picture.Handle == IntPtr.Zero, picture);
            using var raster = SpriteRasteriser.Draw(picture, Side, SKColors.White, mirrored: false);
            using var font = rasters.Fonts.Copy(20);
            drawn.SetResult((raster.Bitmap.GetPixel(5, 5), font.Typeface.FamilyName));
        }, drawn.SetException);
        rasters.Work.TryAdd(() => later = true, _ => { });
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));

        var closing = Task.Run(rasters.Dispose);
        await Task.Delay(TimeSpan.FromSeconds(heldSeconds));
        gate.Set();

        Assert.Equal((SKColors.Red, family), await drawn.Task.WaitAsync(TimeSpan.FromSeconds(10)));
        await closing.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(later, "A job started after disposal began.");
    }

    [Fact]
    public void Once_the_queue_has_stopped_the_pictures_are_freed_and_nothing_more_is_queued()
    {
        var rasters = new RasterPipeline(Assets());
        Assert.NotNull(rasters.Sprites.Get(Dot, Side, SKColors.White));
        var picture = rasters.Sprites.Picture(Dot)!;

        rasters.Dispose();

        Assert.Equal(IntPtr.Zero, picture.Handle);
        Assert.False(rasters.Work.TryAdd(() => { }, _ => { }));
    }

    [Fact]
    public void A_slow_drawing_made_ahead_into_a_file_when_the_pipeline_closes_goes_on_over_the_picture_that_it_draws_and_is_kept_whole()
    {
        string kept = Directory.CreateDirectory(folder["rasters"]).FullName;
        var assets = Assets();
        var rasters = new RasterPipeline(assets, kept, TimeProvider.System);
        var picture = rasters.Sprites.Picture(Heavy)!;
        Assert.True(rasters.Work.Flush(TimeSpan.FromSeconds(10)));

        // Queued just before the drawing, so that the drawing is under way a moment after this runs.
        using var started = new ManualResetEventSlim();
        rasters.Work.TryAdd(started.Set, _ => { });
        rasters.Sprites.Foresee(Heavy, Large, SKColors.White, mirrored: false);
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        Thread.Sleep(TimeSpan.FromSeconds(0.2));

        rasters.Dispose();

        // Disposal gave up waiting for the drawing, and so freed nothing; the drawing ends, and its file is written whole.
        Assert.True(Directory.GetFiles(kept).Length == 0, "The drawing was over within the queue's patience.");
        Assert.NotEqual(IntPtr.Zero, picture.Handle);
        Assert.True(SpinWait.SpinUntil(() => Directory.GetFiles(kept, "*" + RasterFolder.Extension).Length == 1, TimeSpan.FromSeconds(60)));
        Assert.Equal(RasterHeader.Bytes + 4L * Large.Width * Large.Height, new FileInfo(Directory.GetFiles(kept).Single()).Length);
        using var later = new RasterPipeline(assets, kept, TimeProvider.System);
        Assert.Equal(SKColors.Lime, later.Sprites.Get(Heavy, Large, SKColors.White)!.Bitmap.GetPixel(Large.Width / 2, Large.Height / 2));
    }

    [Fact]
    public void A_sprite_whose_file_a_resize_dropped_is_made_ahead_again_when_its_size_comes_back()
    {
        var time = new FakeTimeProvider();
        string kept = Directory.CreateDirectory(folder["rasters"]).FullName;
        using var rasters = new RasterPipeline(Assets(), kept, time);
        var (sprites, files) = (rasters.Sprites, rasters.Files!);

        // Larger than the scene keeps in memory, so it is made ahead into a file, once the size has held.
        var large = new SKSizeI(3000, 3000);
        var (opened, dragged, passed) = (new SKSizeI(400, 400), new SKSizeI(500, 500), new SKSizeI(450, 450));
        sprites.DrawnAt(opened);
        sprites.DrawnAt(dragged);
        sprites.Foresee(Dot, large, SKColors.White, mirrored: false);
        sprites.DrawnAt(passed);
        sprites.DrawnAt(dragged);
        sprites.Foresee(Dot, large, SKColors.White, mirrored: false);
        time.Advance(DelayedWrites.Settling);
        files.Flush();

        Assert.Single(Directory.GetFiles(kept));
    }

    private AssetFolder Assets()
    {
        Directory.CreateDirectory(folder["assets/Image"]);
        File.WriteAllText(folder[$"assets/{Dot}.svg"],
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"red\"/></svg>");

        // Blurred shapes over the whole of a large raster, which take seconds to draw, and a plain square to tell it by.
        var blurred = Enumerable.Range(0, Blurs).Select(i => string.Create(CultureInfo.InvariantCulture, $"<circle cx=\"{i * 37 % 100}\" cy=\"{i * 53 % 100}\" r=\"40\" fill=\"#{i * 40503 % 0xffffff:x6}\" opacity=\"0.5\" filter=\"url(#b)\"/>"));
        File.WriteAllText(folder[$"assets/{Heavy}.svg"],
            "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\"><filter id=\"b\"><feGaussianBlur stdDeviation=\"3\"/></filter>"
            + $"{string.Concat(blurred)}<rect x=\"45\" y=\"45\" width=\"10\" height=\"10\" fill=\"lime\"/></svg>");
        Directory.CreateDirectory(folder["assets/fonts"]);
        File.CreateSymbolicLink(folder["assets/" + Fonts.Asset], AssetFolder.Find().PathOf(Fonts.Asset));
        return new AssetFolder(folder["assets"]);
    }
}
