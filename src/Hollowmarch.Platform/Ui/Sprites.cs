using Hollowmarch.Platform.Storage;
using Svg.Skia;

namespace Hollowmarch.Platform.Ui;

/// <summary>Loads SVG sprites and keeps each one rasterised at the sizes that were drawn lately.</summary>
public sealed class Sprites(AssetFolder assets) : IDisposable
{
    private const string Extension = ".svg";
    private const long CacheBytes = 40 << 20;

    private readonly Dictionary<string, SKPicture?> pictures = [];
    private readonly Dictionary<Key, Cached> rasters = [];
    private long frame;
    private long bytes;

    /// <summary>The paths that were asked for and have no file. They draw nothing.</summary>
    public IEnumerable<string> Missing => pictures.Where(entry => entry.Value is null).Select(entry => entry.Key);

    /// <summary>The sprite centred in an image of that size. The image is good until the end of the frame.</summary>
    public SKImage? Raster(string path, SKSizeI size, SKColor tint, bool mirrored = false)
    {
        var key = new Key(path, size, tint, mirrored);
        if (!rasters.TryGetValue(key, out var cached))
        {
            if (size.Width <= 0 || size.Height <= 0 || Picture(path) is not { } picture)
                return null;
            rasters[key] = cached = new Cached(Rasterise(picture, key));
            bytes += cached.Bytes;
        }

        cached.LastFrame = frame;
        return cached.Image;
    }

    public void Dispose()
    {
        foreach (var cached in rasters.Values)
            cached.Image.Dispose();
        foreach (var picture in pictures.Values)
            picture?.Dispose();
        rasters.Clear();
        pictures.Clear();
    }

    /// <summary>Drops the rasters that have gone unused longest, but none that this frame drew.</summary>
    internal void EndFrame()
    {
        if (bytes > CacheBytes)
        {
            foreach (var (key, cached) in rasters.OrderBy(entry => entry.Value.LastFrame).ToList())
            {
                if (bytes <= CacheBytes || cached.LastFrame == frame)
                    break;
                bytes -= cached.Bytes;
                cached.Image.Dispose();
                rasters.Remove(key);
            }
        }

        frame++;
    }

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

    private static SKImage Rasterise(SKPicture picture, Key key)
    {
        var (size, box) = (key.Size, picture.CullRect);
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Rounding to whole pixels must not leave a hairline beside a background that fits exactly.
            float scale = Math.Min(size.Width / box.Width, size.Height / box.Height);
            bool fits = size.Width - box.Width * scale < 2 && size.Height - box.Height * scale < 2;
            var (scaleX, scaleY) = fits ? (size.Width / box.Width, size.Height / box.Height) : (scale, scale);
            canvas.Clear();
            canvas.Translate(size.Width / 2f, size.Height / 2f);
            canvas.Scale(key.Mirrored ? -scaleX : scaleX, scaleY);
            canvas.Translate(-box.MidX, -box.MidY);
            canvas.ClipRect(box);
            canvas.DrawPicture(picture);
            if (key.Tint != SKColors.White)
                canvas.DrawColor(key.Tint, SKBlendMode.Modulate);
        }

        // An image known to be opaque is copied instead of blended.
        using var pixels = bitmap.PeekPixels();
        using var typed = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(typed);
    }

    private readonly record struct Key(string Path, SKSizeI Size, SKColor Tint, bool Mirrored);

    private sealed class Cached(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long Bytes { get; } = image.Info.BytesSize64;

        public long LastFrame { get; set; }
    }
}
