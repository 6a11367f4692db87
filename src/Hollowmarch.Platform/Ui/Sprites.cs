using System.Collections.Concurrent;
using Hollowmarch.Platform.Storage;
using Svg.Skia;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Loads SVG sprites and keeps each one rasterised at the sizes that were drawn lately, and at those that the scene may
/// show next, which are rasterised ahead of need on another thread.
/// </summary>
public sealed class Sprites(AssetFolder assets) : IDisposable
{
    private const string Extension = ".svg";
    private const long CacheBytes = 24 << 20;
    private const long SceneBytes = 48 << 20;

    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = [];
    private readonly RasterCache<Key> rasters = new(CacheBytes, SceneBytes);
    private readonly CancellationTokenSource closing = new();
    private Task reading = Task.CompletedTask;

    /// <summary>The paths that were asked for and have no file. They draw nothing.</summary>
    public IEnumerable<string> Missing => pictures.Where(entry => entry.Value.Value is null).Select(entry => entry.Key);

    /// <summary>The sprite centred in an image of that size. The image is good until the end of the frame.</summary>
    public Raster? Get(string path, SKSizeI size, SKColor tint, bool mirrored = false)
    {
        if (size is not { Width: > 0, Height: > 0 })
            return null;

        return Picture(path) is { } picture ? rasters.Get(new Key(path, size, tint, mirrored), picture, Rasterise) : null;
    }

    /// <summary>Reads sprites ahead of the frame that needs them, on a thread of their own. The rest are read as they are foreseen.</summary>
    /// <remarks>Called before any foresight.</remarks>
    public void ReadAhead(IEnumerable<string> paths) => reading = Task.Run(() =>
    {
        foreach (string path in paths)
            ReadUnlessClosing(path);
    });

    public void Dispose()
    {
        closing.Cancel();
        reading.Wait();
        rasters.Dispose();
        foreach (var picture in pictures.Values)
            picture.Value?.Dispose();
        pictures.Clear();
    }

    /// <summary>
    /// Asks for a raster that the scene may show soon, and keeps it while the scene lasts. One that finds no room in the
    /// scene's budget has at least its file read ahead, which is most of the wait for a small sprite.
    /// </summary>
    internal void Foresee(string path, SKSizeI size, SKColor tint, bool mirrored)
    {
        var key = new Key(path, size, tint, mirrored);
        if (size is not { Width: > 0, Height: > 0 })
            return;
        bool coming = rasters.Foresee(key, (long)size.Width * size.Height * sizeof(uint), () => Picture(path) is { } picture ? Rasterise(key, picture) : null);
        if (!coming && !pictures.ContainsKey(path))
            reading = reading.ContinueWith(_ => ReadUnlessClosing(path), TaskScheduler.Default);
    }

    /// <summary>What the scene before showed may now make room for what this one shows.</summary>
    internal void BeginScene() => rasters.BeginScene();

    internal void EndFrame() => rasters.EndFrame();

    private void ReadUnlessClosing(string path)
    {
        if (!closing.IsCancellationRequested)
            Picture(path);
    }

    private SKPicture? Picture(string path) =>
        pictures.GetOrAdd(path, static (path, self) => new(() => self.Load(path)), this).Value;

    private SKPicture? Load(string path)
    {
        if (!assets.Has(path + Extension))
            return null;

        using var file = assets.Open(path + Extension);
        using var svg = new SKSvg();
        if (svg.Load(file) is not { } parsed)
            return null;

        // A copy of the drawing commands alone, so that the document behind them can go.
        using var commands = parsed.Serialize();
        return SKPicture.Deserialize(commands);
    }

    private static Raster Rasterise(Key key, SKPicture picture) => new(key.Size, canvas =>
    {
        var (size, box) = (key.Size, picture.CullRect);
        float scale = Math.Min(size.Width / box.Width, size.Height / box.Height);

        // Rounding to whole pixels must not leave a hairline beside a background that fits exactly.
        bool fits = size.Width - box.Width * scale < 2 && size.Height - box.Height * scale < 2;
        var (scaleX, scaleY) = fits ? (size.Width / box.Width, size.Height / box.Height) : (scale, scale);
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        canvas.Scale(key.Mirrored ? -scaleX : scaleX, scaleY);
        canvas.Translate(-box.MidX, -box.MidY);
        canvas.ClipRect(box);
        canvas.DrawPicture(picture);
        if (key.Tint != SKColors.White)
            canvas.DrawColor(key.Tint, SKBlendMode.Modulate);
    });

    private readonly record struct Key(string Path, SKSizeI Size, SKColor Tint, bool Mirrored);
}
