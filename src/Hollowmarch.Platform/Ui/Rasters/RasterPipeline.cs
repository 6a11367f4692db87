using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Everything that turns drawings and letters into pixels, and the one queue on which that is done away from the frame:
/// what is foreseen is made there, and what is kept is written there. Disposing it stops that work before anything that
/// the work draws from is freed: nothing more is queued, what waits is dropped, and the job under way is waited for. A job
/// that is stuck past the queue's patience keeps the pictures and fonts that it may be using, to the end of the process.
/// </summary>
public sealed class RasterPipeline : IDisposable
{
    /// <summary>How many jobs may wait: those that foresight queues for sprites, their pieces and text, and the writes.</summary>
    private const int Waiting = 1024;

    private readonly AssetFolder assets;
    private readonly WorkQueue work;
    private readonly RasterFiles? files;
    private Fonts? fonts;
    private Stamps? stamps;
    private bool disposed;

    /// <summary>Draws every raster afresh, keeping none from one run to the next.</summary>
    /// <param name="errors">Told of a sprite that cannot be drawn; standard error by default.</param>
    public RasterPipeline(AssetFolder assets, TextWriter? errors = null)
        : this(assets, _ => null, errors)
    {
    }

    /// <param name="keptIn">
    /// The folder where rasters are kept from one run to the next (<see cref="RasterFiles"/>), whose reads and writes go on
    /// this pipeline's queue; none draws every one.
    /// </param>
    /// <param name="time">The clock that the kept rasters are dated and their writes held back by.</param>
    /// <param name="errors">Told of a sprite that cannot be drawn; standard error by default.</param>
    public RasterPipeline(AssetFolder assets, string? keptIn, TimeProvider time, TextWriter? errors = null)
        : this(assets, work => keptIn is null ? null : new RasterFiles(keptIn, time, work), errors)
    {
    }

    private RasterPipeline(AssetFolder assets, Func<WorkQueue, RasterFiles?> files, TextWriter? errors)
    {
        this.assets = assets;
        work = new WorkQueue(Waiting);
        this.files = files(work);
        Sprites = new Sprites(assets, work, this.files, errors);
    }

    public Sprites Sprites { get; }

    /// <summary>Loaded when first asked for, so that what draws only sprites needs none.</summary>
    /// <exception cref="PlatformException">The game's font is missing from the assets or cannot be read.</exception>
    public Fonts Fonts => fonts ??= Fonts.Load(assets);

    internal Stamps Stamps => stamps ??= new Stamps(Fonts, work);

    internal WorkQueue Work => work;

    /// <summary>The rasters kept from one run to the next, if any. They are disposed with this.</summary>
    internal RasterFiles? Files => files;

    /// <summary>With the rasters kept in this user's cache folder, or none if it cannot be made.</summary>
    public static RasterPipeline InCacheFolder(AssetFolder assets, string appName, TimeProvider time) =>
        new(assets, CacheFolder(appName), time);

    /// <summary>Has the heaps give back the pages that hold nothing, on the queue, behind what was queued so far.</summary>
    internal void GiveBackFreed() => work.TryAdd(NativeHeap.GiveBackFreed, _ => { });

    /// <summary>
    /// Gives back the room on disk that the kept rasters take, for a save in that folder that found none, if they lie on its
    /// file system; this run then keeps no more.
    /// </summary>
    /// <returns>Whether room was given back there.</returns>
    public bool GiveBackRoom(string saveFolder) => files?.GiveBackRoomFor(saveFolder) ?? false;

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        bool idle = work.Close() & Sprites.StopReading();
        files?.Dispose();
        if (!idle)
            return;
        stamps?.Dispose();
        Sprites.Free();
        fonts?.Dispose();
    }

    private static string? CacheFolder(string appName)
    {
        try
        {
            return RasterFolder.Find(appName);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return null;
        }
    }
}
