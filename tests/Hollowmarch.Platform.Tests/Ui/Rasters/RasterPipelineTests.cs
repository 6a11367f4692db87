using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Microsoft.Extensions.Time.Testing;

namespace Hollowmarch.Platform.Tests.Ui;

public sealed class RasterPipelineTests : IDisposable
{
    private const string Dot = "Image/dot";
    private static readonly SKSizeI Side = new(10, 10);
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
        Directory.CreateDirectory(folder["assets/fonts"]);
        File.CreateSymbolicLink(folder["assets/" + Fonts.Asset], AssetFolder.Find().PathOf(Fonts.Asset));
        return new AssetFolder(folder["assets"]);
    }
}
