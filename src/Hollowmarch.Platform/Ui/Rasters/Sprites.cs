using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Xml;
using Hollowmarch.Platform.Storage;
using Svg.Skia;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Loads SVG sprites and keeps each one rasterised at the sizes that were drawn lately, and at those that the scene may
/// show next, which are rasterised ahead of need on another thread. With <see cref="RasterFiles"/>, every raster is also
/// kept on disk, from one run to the next, and read back from there instead of being drawn again; what the scene may
/// show but finds no room in memory is made ahead into a file. A picture much larger than the screen is drawn in pieces,
/// only those in view, which the scene keeps apart from the rest: it never waits for the whole. A sprite that cannot be
/// read or drawn, on whichever thread, is shown as missing and told once (to standard error by default); the game goes
/// on. Its <see cref="RasterPipeline"/> owns it, and the queue that it makes rasters ahead on.
/// </summary>
public sealed class Sprites
{
    private const string Extension = ".svg";
    private const string Gone = "The file is gone.";
    private const string FolderInTheWay = "A folder stands where the file should be.";
    private const string NotADrawing = "The file is not an SVG drawing.";
    private const long CacheBytes = 16 << 20;
    private const long SceneBytes = 32 << 20;

    /// <summary>
    /// The world map and its fog at 1080 × 1920 pixels, as much as the player has had in view, and beside them the ground
    /// of the town that the home screen is a tap away from.
    /// </summary>
    private const long PieceBytes = 40 << 20;

    private readonly AssetFolder assets;
    private readonly RasterFiles? files;
    private readonly ConcurrentDictionary<string, Lazy<SKPicture?>> pictures = [];
    private readonly ConcurrentDictionary<string, bool> present = [];
    private readonly ConcurrentDictionary<string, Lazy<string>> contents = [];
    private readonly HashSet<Key> prepared = [];
    private readonly ConcurrentDictionary<Key, byte[]> digests = [];
    private readonly RasterCache<Key> rasters;

    // What the scenes before kept goes at the first frame of the next.
    private readonly RasterCache<Key> pieces;
    private readonly ConcurrentDictionary<string, bool> failed = [];
    private readonly TextWriter errors;
    private readonly CancellationTokenSource closing = new();
    private Task reading = Task.CompletedTask;
    private SKSizeI frameSize;

    internal Sprites(AssetFolder assets, WorkQueue work, RasterFiles? files, TextWriter? errors)
    {
        (this.assets, this.files, this.errors) = (assets, files, errors ?? Console.Error);
        rasters = new(work, CacheBytes, SceneBytes);
        pieces = new(work, 0, PieceBytes);
    }

    /// <summary>How many rings of pieces beyond the view foresight makes of a picture that is drawn in pieces.</summary>
    internal int PiecesAround { get; set; } = 1;

    /// <summary>The bytes of the rasters that frames made themselves, having found them neither kept nor made ahead. For tests.</summary>
    internal long MadeInFrames => rasters.MadeInFrames + pieces.MadeInFrames;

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

        return Has(path) ? CacheOf(piece).Get(new Key(path, size, tint, mirrored, piece), this, static (key, self) => self.Make(key)) : null;
    }

    /// <summary>Reads sprites ahead of the frame that needs them, on a thread of their own. The rest are read as they are foreseen.</summary>
    /// <remarks>Called before any foresight.</remarks>
    public void ReadAhead(IEnumerable<string> paths) => reading = Task.Run(() =>
    {
        foreach (string path in paths)
            ReadUnlessClosing(path);
    });

    /// <summary>Reads no more sprites ahead, and waits a little for the one being read.</summary>
    /// <returns>Whether none is being read.</returns>
    internal bool StopReading()
    {
        closing.Cancel();
        return reading.Wait(WorkQueue.Patience);
    }

    /// <summary>Frees the rasters and the pictures, once nothing that the queue or the reading does may use them.</summary>
    internal void Free()
    {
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
    /// <param name="inView">
    /// False for a piece beyond the view, which may never be shown: it is made into a file, to be read if a scroll brings it
    /// in, so that it takes no memory at the busiest moment; without files, it is made only while it fits in memory.
    /// </param>
    internal void Foresee(string path, SKSizeI size, SKColor tint, bool mirrored, SKRectI piece = default, bool inView = true)
    {
        var key = new Key(path, size, tint, mirrored, piece);
        if (size is not { Width: > 0, Height: > 0 } || !Has(path))
            return;
        long bytes = (long)key.Drawn.Width * key.Drawn.Height * sizeof(uint);
        if (inView || files is null)
        {
            if (CacheOf(piece).Foresee(key, bytes, () => Make(key)) || !inView)
                return;
        }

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
        Forget();
        rasters.BeginScene();
        pieces.BeginScene();
    }

    internal void EndFrame()
    {
        rasters.EndFrame();
        pieces.EndFrame();
    }

    /// <summary>The frames are drawn at this size from now on: what waits to be written for another size is not written.</summary>
    internal void DrawnAt(SKSizeI pixels)
    {
        if (pixels == frameSize)
            return;
        if (frameSize != default)
        {
            files?.Resized();
            Forget();
        }

        frameSize = pixels;
    }

    /// <summary>
    /// Lets go of the digests and of what was made into files ahead, which a drag through many sizes would otherwise grow
    /// without end: one whose write a resize dropped may then be made ahead again.
    /// </summary>
    private void Forget()
    {
        prepared.Clear();
        digests.Clear();
    }

    private void ReadUnlessClosing(string path)
    {
        if (!closing.IsCancellationRequested)
            Picture(path);
    }

    /// <summary>The raster from its file, or else drawn, and then written to one.</summary>
    private Raster? Make(Key key)
    {
        try
        {
            if (files is null)
                return Drawn(key);
            var digest = DigestOf(key);
            if (files.Read(digest, key.Drawn) is { } kept)
                return kept;
            if (Drawn(key) is not { } drawn)
                return null;
            files.Write(digest, drawn);
            return drawn;
        }
        catch (Exception e)
        {
            Failed(key.Path, e.Message);
            return null;
        }
    }

    private Raster? Drawn(Key key) =>
        Picture(key.Path) is { } picture ? SpriteRasteriser.Draw(picture, key.Size, key.Tint, key.Mirrored, key.Piece) : null;

    private RasterCache<Key> CacheOf(SKRectI piece) => piece.IsEmpty ? rasters : pieces;

    private bool Has(string path)
    {
        if (present.TryGetValue(path, out bool has))
            return has;
        string file = path + Extension;
        if (assets.Has(file))
            return present.GetOrAdd(path, true);
        Failed(path, assets.HasFolder(file) ? FolderInTheWay : Gone);
        return false;
    }

    /// <summary>From now on the sprite draws nothing, and counts as missing; the player's game goes on.</summary>
    private void Failed(string path, string why)
    {
        present[path] = false;
        if (failed.TryAdd(path, true))
            errors.WriteLine($"The sprite {path} cannot be drawn, and is left out: {why}");
    }

    /// <summary>A digest of the sprite's file, which is read for it: one that changed is a new sprite.</summary>
    private string Contents(string path) =>
        contents.GetOrAdd(path, static (path, assets) => new(() =>
        {
            using var file = assets.Open(path + Extension);
            return Convert.ToHexString(SHA256.HashData(file));
        }), assets).Value;

    private byte[] DigestOf(Key key) =>
        digests.GetOrAdd(key, static (key, self) => RasterFiles.DigestOf(
            $"{SpriteRasteriser.Version}\n{key.Path}\n{self.Contents(key.Path)}\n{key.Size}\n{key.Tint}\n{key.Mirrored}{PieceOf(key)}"), this);

    private static string PieceOf(Key key) => key.Piece.IsEmpty ? "" : $"\n{key.Piece}";

    internal SKPicture? Picture(string path) =>
        pictures.GetOrAdd(path, static (path, self) => new(() => self.Load(path)), this).Value;

    private SKPicture? Load(string path)
    {
        if (!Has(path))
            return null;
        try
        {
            using var file = assets.Open(path + Extension);
            if (!IsDrawing(file))
                throw new InvalidDataException(NotADrawing);
            using var svg = new SKSvg();
            if (svg.Load(file) is not { } parsed)
                throw new InvalidDataException("It holds no drawing.");

            // A copy of the drawing commands alone, so that the document behind them can go.
            using var commands = parsed.Serialize();
            return SKPicture.Deserialize(commands);
        }
        catch (Exception e)
        {
            Failed(path, e.Message);
            return null;
        }
    }

    /// <summary>Whether the file's first element is a drawing: the reader of SVG fails on anything else with no word of why.</summary>
    /// <remarks>Leaves the file at its start again.</remarks>
    private static bool IsDrawing(Stream file)
    {
        // A declaration of the document's type, which an SVG file may hold, is passed over and never fetched.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null, CloseInput = false };
        bool isDrawing;
        using (var reader = XmlReader.Create(file, settings))
            isDrawing = reader.MoveToContent() == XmlNodeType.Element && reader.LocalName == "svg";
        file.Position = 0;
        return isDrawing;
    }

    /// <param name="Size">The whole sprite's, of which <paramref name="Piece"/> is a part, unless that is empty.</param>
    private readonly record struct Key(string Path, SKSizeI Size, SKColor Tint, bool Mirrored, SKRectI Piece)
    {
        /// <summary>The size of the raster itself.</summary>
        public SKSizeI Drawn => Piece.IsEmpty ? Size : Piece.Size;
    }
}
