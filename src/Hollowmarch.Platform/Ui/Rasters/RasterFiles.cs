using System.Security.Cryptography;
using System.Text;
using Hollowmarch.Platform.Storage;
using Microsoft.Win32.SafeHandles;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Rasters kept in files from one run to the next, so that a sprite is drawn from its SVG once for each size and
/// afterwards only read, which is many times faster. A file is named by a digest of what it shows, which the caller
/// makes from the asset's contents and the size, and it repeats that digest and the size, and carries a checksum of all
/// that and its pixels: one that is cut short, stale, damaged or unreadable is never used, but removed and made again;
/// what cannot be removed is left, and the raster kept under a second name. After a resize, a raster is written only once
/// the new size has settled. Files are written whole, under another name, and then renamed, away from the frame, on the
/// queue of the <see cref="RasterPipeline"/> that makes them.
/// The folder keeps within its budget while the game runs, and writes nothing that would leave the disk short of room
/// for the save. Nothing that goes wrong here ever reaches the player; at worst a sprite is drawn from its SVG again.
/// </summary>
public sealed class RasterFiles : IDisposable
{
    /// <summary>About twice what a tour of every tab and town leaves, in a window of 1080 × 1920 pixels.</summary>
    public const long DefaultBudget = 512L << 20;

    /// <summary>How many jobs may wait on the thread that writes.</summary>
    private const int Waiting = 256;

    /// <summary>The longest that <see cref="Flush"/> waits.</summary>
    private static readonly TimeSpan FlushPatience = TimeSpan.FromSeconds(60);

    private readonly RasterFolder folder;
    private readonly TimeProvider time;
    private readonly WorkQueue work;
    private readonly bool ownsWork;
    private readonly KeptRasters kept;
    private readonly DelayedWrites writes;
    private int failures;
    private volatile bool closed;

    /// <summary>Files with a queue of their own, which they close when disposed: for files that no pipeline uses.</summary>
    /// <param name="budget">The bytes that the files may take; past it, those used longest ago are removed.</param>
    internal RasterFiles(string folder, TimeProvider time, long budget = DefaultBudget)
        : this(folder, time, null, budget)
    {
    }

    /// <param name="work">The queue of the pipeline that owns these files, which closes it before disposing them.</param>
    internal RasterFiles(string folder, TimeProvider time, WorkQueue work)
        : this(folder, time, work, DefaultBudget)
    {
    }

    private RasterFiles(string folder, TimeProvider time, WorkQueue? work, long budget)
    {
        (this.folder, this.time, ownsWork) = (new RasterFolder(folder), time, work is null);
        this.work = work ?? new WorkQueue(Waiting);
        kept = new KeptRasters(this.folder, time, budget);
        writes = new DelayedWrites(this.work, time, Failed, write =>
        {
            if (write.Path is { } path)
                kept.Unclaim(path);
        });
        this.work.TryAdd(() => kept.Trim(limit: null), Failed);
    }

    public string Folder => folder.Path;

    /// <summary>The digest that names a raster: of everything that decides its pixels, which the caller joins in one text.</summary>
    public static byte[] DigestOf(string recipe) => SHA256.HashData(Encoding.UTF8.GetBytes(recipe));

    /// <summary>The raster of that size kept under that digest, or null if there is none that can be trusted.</summary>
    internal Raster? Read(byte[] digest, SKSizeI size)
    {
        if (closed)
            return null;
        string[] paths = folder.PathsOf(digest);
        foreach (string path in paths)
        {
            SafeFileHandle file;
            try
            {
                file = RegularFile.OpenRead(path);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception e) when (FileErrors.Covers(e))
            {
                // A folder, a link, a FIFO or a file that this user may not read: if it cannot be removed, the second name is used.
                kept.Unclaim(RasterFolder.OwnName(path));
                if (RasterFolder.Vacate(path))
                    return null;
                continue;
            }

            using (file)
            {
                try
                {
                    if (RasterFolder.ReadChecked(file, digest, size) is not { } raster)
                    {
                        kept.Evict(path);
                        return null;
                    }

                    kept.Mark(paths[0]);
                    work.TryAdd(() => kept.Touch(path), Failed);
                    return raster;
                }
                catch (Exception e) when (FileErrors.Covers(e))
                {
                    return null;
                }
            }
        }

        return null;
    }

    /// <summary>Writes the raster under that digest, away from the frame, once its size has settled. The raster may be disposed at once.</summary>
    internal void Write(byte[] digest, Raster raster)
    {
        string path = folder.PathsOf(digest)[0];
        if (closed || kept.Full || !kept.Claim(path) || !raster.TryHold())
            return;
        writes.Schedule(new DelayedWrite(path, raster.Bytes, () =>
        {
            using (raster)
                Store(digest, raster);
        }, raster));
    }

    /// <summary>
    /// Has a raster that may be shown later made and written, away from the frame, unless a file holds it already, once its
    /// size has settled. The raster is let go once written, so only its file is kept. The digest too is made away from the frame.
    /// </summary>
    internal void Prepare(Func<byte[]> digestOf, Func<Raster?> make) => writes.Schedule(new DelayedWrite(null, 0, () =>
    {
        string? path = null;
        try
        {
            byte[] digest = digestOf();
            string[] paths = folder.PathsOf(digest);
            path = paths[0];
            if (kept.Full || !kept.Claim(path) || paths.Any(RasterFolder.IsPlainFile))
                return;
            using var raster = make();
            if (raster is not null)
                Store(digest, raster);
            else
                kept.Unclaim(path);
        }
        catch (Exception e)
        {
            // The sprite could not be read just now: it is drawn when it is shown, and may be made ahead again.
            if (path is not null)
                kept.Unclaim(path);
            if (!FileErrors.Covers(e))
                throw;
        }
    }));

    /// <summary>
    /// The frames are now drawn at another size: what waits to be written was made for a size that no longer shows, and is
    /// cancelled, and what is made from now on waits until this size has settled.
    /// </summary>
    internal void Resized() => writes.Resized();

    /// <summary>Cancels what is still to be written, and waits a little for what is being written.</summary>
    public void Dispose()
    {
        closed = true;
        writes.Dispose();
        if (ownsWork)
            work.Dispose();
    }

    /// <summary>
    /// Removes every raster and draft from the folder, and writes none in this run: a save was refused for room, and this
    /// is the room that the game can give back at once. Later runs make them again.
    /// </summary>
    public void Empty() => kept.Empty();

    /// <summary>Empties the folder (<see cref="Empty"/>) if it lies on the file system of that one, where its room is the save's.</summary>
    /// <returns>Whether it was emptied: on another disk that would give the save nothing, and only slow the rest of the run.</returns>
    public bool GiveBackRoomFor(string saveFolder)
    {
        if (!Disks.Shared(Folder, saveFolder))
            return false;
        Empty();
        return true;
    }

    /// <summary>Writes at once what waits, and waits until every file asked for so far is written. For tests and measurements.</summary>
    /// <exception cref="TimeoutException">They were not all written in a minute.</exception>
    public void Flush()
    {
        writes.Release();
        if (!work.Flush(FlushPatience))
            throw new TimeoutException("The rasters were not written in time.");
    }

    private void Store(byte[] digest, Raster raster)
    {
        string[] paths = folder.PathsOf(digest);
        var pixels = raster.Pixels;
        long length = RasterHeader.Bytes + pixels.Length;
        if (kept.Full || !kept.MakeRoom(length))
        {
            kept.Unclaim(paths[0]);
            return;
        }

        Span<byte> header = stackalloc byte[RasterHeader.Bytes];
        RasterHeader.Write(header, digest, raster, pixels);
        string draft = folder.DraftOf(paths[0]);
        try
        {
            // Not allocated ahead: the runtime reports a disk that is full for that without the system's error number.
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, pixels, RasterHeader.Bytes);
            }

            // Files go in the order of this clock, which may not be the file system's.
            File.SetLastWriteTimeUtc(draft, time.GetUtcNow().UtcDateTime);
            if (kept.Land(draft, paths))
            {
                kept.Added(length);
                return;
            }

            kept.Unclaim(paths[0]);
            RasterFolder.Delete(draft);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            kept.Unclaim(paths[0]);
            RasterFolder.Delete(draft);
            if (FileErrors.FaultOf(e) is FileFault.NoSpace or FileFault.Quota)
                kept.GiveBack();
        }
    }

    /// <summary>A job that went wrong in a way that no file error explains: told once, since what follows is only slower.</summary>
    private void Failed(Exception e)
    {
        if (Interlocked.Increment(ref failures) == 1)
            Console.Error.WriteLine($"A raster could not be kept: {e.Message}");
    }
}
