using System.Collections.Concurrent;
using System.Security.Cryptography;
using Hollowmarch.Platform.Storage;
using Svg.Skia;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Loads SVG sprites and keeps each one rasterised at the sizes that were drawn lately, and at those that the scene may
/// show next, which are rasterised ahead of need on another thread. With <paramref name="files"/>, every raster is also
/// kept on disk, from one run to the next, and read back from there instead of being drawn again; what the scene may
/// show but finds no room in memory is made ahead into a file. A picture much larger than the screen is drawn in pieces,
/// only those in view, which the scene keeps apart from the rest: it never waits for the whole.
/// </summary>
public sealed class Sprites(AssetFolder assets, RasterFiles? files = null) : IDisposable
{
    private const string Extension = ".svg";
    private const long CacheBytes = 16 << 20;
    private const long SceneBytes = 32 << 20;

    /// <summary>The world map and its fog at 1080 × 1920 pixels, as much as the player has had in view.</summary>
    private const long PieceBytes = 40 << 20;

    /// <summary>Changes whenever rasterising gives other pixels, so that the files made before are not used.</summary>
    private static readonly string Rasteriser = $"sprite 1, {typeof(SKBitmap).Assembly.GetName().Version}, {SKImageInfo.PlatformColorType}";

    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = [];
    private readonly ConcurrentDictionary<string, bool> present = [];
    private readonly ConcurrentDictionary<string, Lazy<string>> contents = [];
    private readonly HashSet<Key> prepared = [];
    private readonly ConcurrentDictionary<Key, byte[]> digests = [];
    private readonly RasterCache<Key> rasters = new(CacheBytes, SceneBytes);

    // What the scenes before kept goes at the first frame of the next.
    private readonly RasterCache<Key> pieces = new(0, PieceBytes);
    private readonly CancellationTokenSource closing = new();
    private Task reading = Task.CompletedTask;

    /// <summary>The paths that were asked for and have no file. They draw nothing.</summary>
    public IEnumerable<string> Missing =>
        pictures.Where(entry => entry.Value.Value is null).Select(entry => entry.Key)
            .Union(present.Where(entry => !entry.Value).Select(entry => entry.Key));

    /// <summary>The sprite centred in an image of that size. The image is good until the end of the frame.</summary>
    /// <param name="piece">Only these pixels of that image, if not empty; the scene keeps it apart from the other sprites.</param>
    public Raster? Get(string path, SKSizeI size, SKColor tint, bool mirrored = false, SKRectI piece = default)
    {
        if (size is not { Width: > 0, Height: > 0 })
            return null;

        var (key, cache) = (new Key(path, size, tint, mirrored, piece), CacheOf(piece));
        if (files is null)
            return Picture(path) is { } picture ? cache.Get(key, picture, Rasterise) : null;
        return Has(path) ? cache.Get(key, this, static (key, self) => self.Make(key)) : null;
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
        files?.Dispose();
        rasters.Dispose();
        pieces.Dispose();
        foreach (var picture in pictures.Values)
            picture.Value?.Dispose();
        pictures.Clear();
    }

    /// <summary>
    /// Asks for a raster that the scene may show soon, and keeps it while the scene lasts. One that finds no room in the
    /// scene's budget is made into a file, to be read when it is shown; without files, it has at least its SVG read
    /// ahead, which is most of the wait for a small sprite.
    /// </summary>
    internal void Foresee(string path, SKSizeI size, SKColor tint, bool mirrored, SKRectI piece = default)
    {
        var key = new Key(path, size, tint, mirrored, piece);
        if (size is not { Width: > 0, Height: > 0 } || files is not null && !Has(path))
            return;
        var drawn = piece.IsEmpty ? size : piece.Size;
        long bytes = (long)drawn.Width * drawn.Height * sizeof(uint);
        if (CacheOf(piece).Foresee(key, bytes, () => files is null ? Drawn(key) : Make(key)))
            return;
        if (files is not null)
        {
            if (prepared.Add(key))
                files.Prepare(() => DigestOf(key), () => Drawn(key));
        }
        else if (!pictures.ContainsKey(path))
            reading = reading.ContinueWith(_ => ReadUnlessClosing(path), TaskScheduler.Default);
    }

    /// <summary>What the scene before showed may now make room for what this one shows.</summary>
    internal void BeginScene()
    {
        rasters.BeginScene();
        pieces.BeginScene();
    }

    internal void EndFrame()
    {
        rasters.EndFrame();
        pieces.EndFrame();
    }

    private void ReadUnlessClosing(string path)
    {
        if (!closing.IsCancellationRequested)
            Picture(path);
    }

    /// <summary>The raster from its file, or else drawn and written to one.</summary>
    private Raster? Make(Key key)
    {
        var digest = DigestOf(key);
        if (files!.Read(digest) is { } kept)
            return kept;
        if (Drawn(key) is not { } drawn)
            return null;
        files.Write(digest, drawn);
        return drawn;
    }

    private RasterCache<Key> CacheOf(SKRectI piece) => piece.IsEmpty ? rasters : pieces;

    private Raster? Drawn(Key key) => Picture(key.Path) is { } picture ? Rasterise(key, picture) : null;

    private bool Has(string path) => present.GetOrAdd(path, static (path, assets) => assets.Has(path + Extension), assets);

    /// <summary>A digest of the sprite's file, which is read for it: one that changed is a new sprite.</summary>
    private string Contents(string path) =>
        contents.GetOrAdd(path, static (path, assets) => new(() =>
        {
            using var file = assets.Open(path + Extension);
            return Convert.ToHexString(SHA256.HashData(file));
        }), assets).Value;

    private byte[] DigestOf(Key key) =>
        digests.GetOrAdd(key, static (key, self) => RasterFiles.DigestOf(
            $"{Rasteriser}\n{key.Path}\n{self.Contents(key.Path)}\n{key.Size}\n{key.Tint}\n{key.Mirrored}{PieceOf(key)}"), this);

    private static string PieceOf(Key key) => key.Piece.IsEmpty ? "" : $"\n{key.Piece}";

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

    private static Raster Rasterise(Key key, SKPicture picture) => new(key.Piece.IsEmpty ? key.Size : key.Piece.Size, canvas =>
    {
        var (size, box) = (key.Size, picture.CullRect);
        canvas.Translate(-key.Piece.Left, -key.Piece.Top);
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

    /// <param name="Size">The whole sprite's, of which <paramref name="Piece"/> is a part, unless that is empty.</param>
    private readonly record struct Key(string Path, SKSizeI Size, SKColor Tint, bool Mirrored, SKRectI Piece);
}
