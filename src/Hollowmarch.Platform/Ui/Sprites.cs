using Hollowmarch.Platform.Storage;
using Svg.Skia;

namespace Hollowmarch.Platform.Ui;

/// <summary>Loads SVG sprites and keeps each one rasterised at the sizes that were drawn lately.</summary>
public sealed class Sprites(AssetFolder assets) : IDisposable
{
    private const string Extension = ".svg";
    private const long CacheBytes = 64 << 20;

    private readonly Dictionary<string, SKPicture?> pictures = [];
    private readonly RasterCache<Key> rasters = new(CacheBytes);

    /// <summary>The paths that were asked for and have no file. They draw nothing.</summary>
    public IEnumerable<string> Missing => pictures.Where(entry => entry.Value is null).Select(entry => entry.Key);

    /// <summary>The sprite centred in an image of that size. The image is good until the end of the frame.</summary>
    public Raster? Get(string path, SKSizeI size, SKColor tint, bool mirrored = false) =>
        size is { Width: > 0, Height: > 0 } && Picture(path) is { } picture
            ? rasters.Get(new Key(path, size, tint, mirrored), picture, Rasterise)
            : null;

    public void Dispose()
    {
        rasters.Dispose();
        foreach (var picture in pictures.Values)
            picture?.Dispose();
        pictures.Clear();
    }

    internal void EndFrame() => rasters.EndFrame();

    private SKPicture? Picture(string path)
    {
        if (!pictures.TryGetValue(path, out var picture))
            pictures[path] = picture = assets.Has(path + Extension) ? Load(path) : null;
        return picture;
    }

    private SKPicture? Load(string path)
    {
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
