using System.Collections.Concurrent;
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
/// what cannot be removed is left, and the raster kept under a second name. Only plain files are read, and never with a
/// wait. After a resize, a raster is written only once the new size has held for a while, so that the sizes that a drag
/// passes through are not. Files are written whole, under another name, and then renamed, on a thread of their own. The folder keeps within its budget while the game
/// runs, and writes nothing that would leave the disk short of room for the save. Nothing that goes wrong here ever
/// reaches the player; at worst a sprite is drawn from its SVG again.
/// </summary>
public sealed class RasterFiles : IDisposable
{
    /// <summary>About twice what a tour of every tab and town leaves, in a window of 1080 × 1920 pixels.</summary>
    public const long DefaultBudget = 512L << 20;

    /// <summary>
    /// What is always left free on the disk, at the least: many times what the save, its previous copy and a draft take
    /// together, so that the cache is never why a save fails. A disk so small that this takes most of it keeps no raster.
    /// </summary>
    internal const long ReserveFloor = 64L << 20;

    /// <summary>
    /// On a larger disk, a hundredth of it is left free too, for the player's other programs, but never more than
    /// <see cref="ReserveCeiling"/>: past that, the share of the free space below takes over.
    /// </summary>
    private const int ReserveShare = 100;

    private const long ReserveCeiling = 1L << 30;

    /// <summary>The folder takes at most a quarter of the room that it and the free space beyond the reserve would give.</summary>
    private const int RoomShare = 4;

    /// <summary>How long the frames' size must hold after a resize before a raster is written: a drag passes through many sizes in less.</summary>
    public static readonly TimeSpan Held = TimeSpan.FromSeconds(2);

    /// <summary>The pixels that may wait to be written; past this, the writes held back longest are dropped.</summary>
    private const long WaitingBytes = 64L << 20;

    /// <summary>How many jobs may wait on the thread that writes.</summary>
    private const int Waiting = 256;

    private const string Extension = ".raster";
    private const string DraftExtension = ".draft";

    /// <summary>A draft this old belongs to no write that is still going on.</summary>
    private static readonly TimeSpan AbandonedDraft = TimeSpan.FromHours(1);

    /// <summary>The longest that <see cref="Flush"/> waits.</summary>
    private static readonly TimeSpan FlushPatience = TimeSpan.FromSeconds(60);

    private readonly string folder;
    private readonly long budget;
    private readonly TimeProvider time;
    private readonly WorkQueue work;
    private readonly bool ownsWork;
    private readonly ConcurrentDictionary<string, bool> kept = [];
    private readonly LinkedList<Pending> pending = [];
    private readonly ITimer timer;
    private long waitingBytes;
    private long folderBytes;
    private int draftCount;
    private int failures;
    private bool resizing;
    private volatile bool closed;

    /// <param name="budget">The bytes that the files may take; past it, those used longest ago are removed.</param>
    public RasterFiles(string folder, TimeProvider time, long budget = DefaultBudget)
        : this(folder, time, null, budget)
    {
    }

    /// <param name="work">The queue that its owner shares with the rest of the raster work and closes before this; by default one of its own.</param>
    internal RasterFiles(string folder, TimeProvider time, WorkQueue? work, long budget = DefaultBudget)
    {
        (this.folder, this.time, this.budget, ownsWork) = (folder, time, budget, work is null);
        this.work = work ?? new WorkQueue(Waiting);
        timer = time.CreateTimer(_ => WriteWhatHeld(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        this.work.TryAdd(() => Tidy(limit: null), Failed);
    }

    public string Folder => folder;

    /// <summary>
    /// The rasters in this user's cache folder, or none if it cannot be made: <c>$XDG_CACHE_HOME</c> or <c>~/.cache</c>
    /// on Linux, <c>~/Library/Caches</c> on macOS and <c>%LOCALAPPDATA%</c> on Windows.
    /// </summary>
    internal static RasterFiles? InCacheFolder(string appName, TimeProvider time, WorkQueue work)
    {
        try
        {
            string? caches = CacheHome();
            if (string.IsNullOrEmpty(caches))
                return null;
            string path = OperatingSystem.IsWindows()
                ? Path.Combine(caches, appName, "Cache", "Rasters")
                : Path.Combine(caches, appName, "rasters");
            return new RasterFiles(Directory.CreateDirectory(path).FullName, time, work);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return null;
        }
    }

    /// <summary>The digest that names a raster: of everything that decides its pixels, which the caller joins in one text.</summary>
    public static byte[] DigestOf(string recipe) => SHA256.HashData(Encoding.UTF8.GetBytes(recipe));

    /// <summary>The raster of that size kept under that digest, or null if there is none that can be trusted.</summary>
    internal Raster? Read(byte[] digest, SKSizeI size)
    {
        if (closed)
            return null;
        long length = RasterHeader.FileLength(size);
        foreach (string path in PathsOf(digest))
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
                kept.TryRemove(PathOfSame(path), out _);
                if (Clear(path))
                    return null;
                continue;
            }

            using (file)
                return ReadFrom(file, path, digest, size, length);
        }

        return null;
    }

    /// <summary>Writes the raster under that digest, away from the frame, once its size has held. The raster may be disposed at once.</summary>
    internal void Write(byte[] digest, Raster raster)
    {
        string path = PathsOf(digest)[0];
        if (closed || !kept.TryAdd(path, true) || !raster.TryHold())
            return;
        Wait(new Pending(path, raster.Bytes, () =>
        {
            using (raster)
                Store(digest, raster);
        }, raster));
    }

    /// <summary>
    /// Has a raster that may be shown later made and written, away from the frame, unless a file holds it already, once its
    /// size has held. The raster is let go once written, so only its file is kept. The digest too is made away from the frame.
    /// </summary>
    internal void Prepare(Func<byte[]> digestOf, Func<Raster?> make) => Wait(new Pending(null, 0, () =>
    {
        string? path = null;
        try
        {
            byte[] digest = digestOf();
            path = PathsOf(digest)[0];
            if (!kept.TryAdd(path, true) || PathsOf(digest).Any(IsPlainFile))
                return;
            using var raster = make();
            if (raster is not null)
                Store(digest, raster);
            else
                kept.TryRemove(path, out _);
        }
        catch (Exception e)
        {
            // The sprite could not be read just now: it is drawn when it is shown, and may be made ahead again.
            if (path is not null)
                kept.TryRemove(path, out _);
            if (!FileErrors.Covers(e))
                throw;
        }
    }));

    /// <summary>
    /// The frames are now drawn at another size: what waits to be written was made for a size that no longer shows, and is
    /// dropped, and what is made from now on waits until this size has held.
    /// </summary>
    internal void Resized()
    {
        lock (pending)
        {
            while (pending.First is { } first)
                Drop(first);
            resizing = !closed;
            if (resizing)
                timer.Change(Held, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Drops what is still to be written, and waits a little for what is being written.</summary>
    public void Dispose()
    {
        closed = true;
        timer.Dispose();
        Resized();
        if (ownsWork)
            work.Dispose();
        Volatile.Write(ref waitingBytes, 0);
    }

    /// <summary>Writes at once what waits, and waits until every file asked for so far is written. For tests and measurements.</summary>
    /// <exception cref="TimeoutException">They were not all written in a minute.</exception>
    public void Flush()
    {
        WriteWhatHeld();
        if (!work.Flush(FlushPatience))
            throw new TimeoutException("The rasters were not written in time.");
    }

    private static string? CacheHome()
    {
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsMacOS())
            return home.Length > 0 ? Path.Combine(home, "Library", "Caches") : null;

        // The XDG rule: a relative path is to be ignored.
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
            return xdg;
        return home.Length > 0 ? Path.Combine(home, ".cache") : null;
    }

    /// <summary>Checks the file against what was asked for, before anything is sized from it, and then its checksum.</summary>
    private Raster? ReadFrom(SafeFileHandle file, string path, byte[] digest, SKSizeI size, long length)
    {
        Span<byte> header = stackalloc byte[RasterHeader.Bytes];
        SKBitmap? bitmap = null;
        try
        {
            if (RandomAccess.GetLength(file) != length || RandomAccess.Read(file, header, 0) != RasterHeader.Bytes
                || !RasterHeader.Matches(header, digest, size))
            {
                Forget(path);
                return null;
            }

            bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            var pixels = bitmap.GetPixelSpan();
            for (int done = 0; done < pixels.Length;)
            {
                int read = RandomAccess.Read(file, pixels[done..], RasterHeader.Bytes + done);
                if (read == 0)
                    break;
                done += read;
            }

            if (!RasterHeader.Holds(header, pixels))
            {
                bitmap.Dispose();
                Forget(path);
                return null;
            }

            bool opaque = RasterHeader.IsOpaque(header);
            kept[PathOf(digest)] = true;
            work.TryAdd(() => Touch(path), Failed);
            return new Raster(bitmap, opaque);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            bitmap?.Dispose();
            return null;
        }
    }

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // Another run may hold it, or the folder may have become read-only: it is refused again next time.
        }
    }

    /// <summary>Whether a plain file that this user may read has that name; whether it holds a good raster is not known.</summary>
    private static bool IsPlainFile(string path)
    {
        try
        {
            RegularFile.OpenRead(path).Dispose();
            return true;
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            return false;
        }
    }

    /// <summary>Removes whatever is in the way of a raster's file: a file, a link, a FIFO, or an empty folder.</summary>
    /// <returns>Whether the name is free now.</returns>
    private static bool Clear(string path)
    {
        Discard(path);
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // A folder with something in it, or one that is not ours: the raster takes its second name.
        }

        return !File.Exists(path) && !Directory.Exists(path) && new FileInfo(path).LinkTarget is null;
    }

    /// <summary>Removes a file that cannot be trusted, so that the raster is written again.</summary>
    private void Forget(string path)
    {
        kept.TryRemove(path, out _);
        kept.TryRemove(PathOfSame(path), out _);
        Discard(path);
    }

    private string PathOf(byte[] digest) => PathsOf(digest)[0];

    /// <summary>A raster's own name, and a second one for when something that cannot be removed holds the first.</summary>
    private string[] PathsOf(byte[] digest)
    {
        string name = Convert.ToHexStringLower(digest, 0, 20);
        return [Path.Combine(folder, name + Extension), Path.Combine(folder, name + ".1" + Extension)];
    }

    /// <summary>The raster's own name, for either of its names.</summary>
    private static string PathOfSame(string path) => path.EndsWith(".1" + Extension, StringComparison.Ordinal)
        ? path[..^(".1" + Extension).Length] + Extension
        : path;

    private void Store(byte[] digest, Raster raster)
    {
        var pixels = raster.Pixels;
        long length = RasterHeader.Bytes + pixels.Length;
        string[] paths = PathsOf(digest);
        if (!MakeRoom(length))
        {
            kept.TryRemove(paths[0], out _);
            return;
        }

        Span<byte> header = stackalloc byte[RasterHeader.Bytes];
        RasterHeader.Write(header, digest, raster, pixels);

        string draft = $"{paths[0]}.{Environment.ProcessId}-{Interlocked.Increment(ref draftCount)}{DraftExtension}";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.None, length))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, pixels, RasterHeader.Bytes);
            }

            // Files go in the order of this clock, which may not be the file system's.
            File.SetLastWriteTimeUtc(draft, time.GetUtcNow().UtcDateTime);
            if (!paths.Any(path => TryRename(draft, path)))
                throw new IOException("Both of the raster's names are in the way.");
            Interlocked.Add(ref folderBytes, length);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            kept.TryRemove(paths[0], out _);
            Discard(draft);
        }
    }

    /// <summary>Renames the draft over that name, after clearing what is in the way of it.</summary>
    private static bool TryRename(string draft, string path)
    {
        for (int attempt = 0; attempt < 2; attempt++)
        {
            try
            {
                File.Move(draft, path, overwrite: true);
                return true;
            }
            catch (Exception e) when (FileErrors.Covers(e))
            {
                if (attempt > 0 || !Clear(path))
                    return false;
            }
        }

        return false;
    }

    /// <summary>
    /// The bytes that the folder may take now: its budget, but no more than a share of the room that it and the free space
    /// would give, beyond the reserve. Null when the free space cannot be told.
    /// </summary>
    private long? Allowed()
    {
        try
        {
            var drive = new DriveInfo(folder);
            long free = drive.AvailableFreeSpace, reserve = Math.Clamp(drive.TotalSize / ReserveShare, ReserveFloor, ReserveCeiling);
            return Math.Clamp((Volatile.Read(ref folderBytes) + free - reserve) / RoomShare, 0, budget);
        }
        catch (Exception e) when (FileErrors.Covers(e) || e is DriveNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether a file of that length may be written, once the files used longest ago have made room for it.</summary>
    private bool MakeRoom(long length)
    {
        if (Allowed() is not { } allowed || length > allowed)
            return false;
        if (Volatile.Read(ref folderBytes) + length > allowed)
            Tidy(allowed - length);
        return Volatile.Read(ref folderBytes) + length <= allowed;
    }

    /// <summary>Marks a file as used now, so that it is among the last to be removed.</summary>
    private void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, time.GetUtcNow().UtcDateTime);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // Removed by another run, or read-only: it is only the order of removal that suffers.
        }
    }

    /// <summary>
    /// Removes abandoned drafts, and the files used longest ago while the folder holds more than the limit: by default, what
    /// it is allowed once its files are counted.
    /// </summary>
    private void Tidy(long? limit)
    {
        try
        {
            var now = time.GetUtcNow().UtcDateTime;
            var files = new DirectoryInfo(folder).EnumerateFiles().ToList();
            foreach (var draft in files.Where(file => file.Name.EndsWith(DraftExtension, StringComparison.Ordinal)))
            {
                if (now - draft.LastWriteTimeUtc > AbandonedDraft)
                    Discard(draft.FullName);
            }

            var rasters = files.Where(file => file.Name.EndsWith(Extension, StringComparison.Ordinal)).OrderBy(file => file.LastWriteTimeUtc).ToList();
            long total = rasters.Sum(file => file.Length);
            Volatile.Write(ref folderBytes, total);
            long most = limit ?? Allowed() ?? budget;

            // Making more room than is needed spares the next writes a tidy each.
            if (total > most)
            {
                foreach (var oldest in rasters.TakeWhile(_ => total > most * 3 / 4))
                {
                    total -= oldest.Length;
                    Forget(oldest.FullName);
                }
            }

            Volatile.Write(ref folderBytes, total);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // The folder went away or cannot be listed: the files stay as they are.
        }
    }

    /// <summary>
    /// Queues a write, or holds it back while the size that it was made for has not held since a resize. Either way the
    /// pixels that wait are bounded: past the bound, the writes held back longest go, and then this one.
    /// </summary>
    private void Wait(Pending write)
    {
        lock (pending)
        {
            while (Volatile.Read(ref waitingBytes) + write.Bytes > WaitingBytes && pending.First is { } oldest)
                Drop(oldest);
            if (closed || Volatile.Read(ref waitingBytes) + write.Bytes > WaitingBytes)
            {
                Forsake(write);
                return;
            }

            Interlocked.Add(ref waitingBytes, write.Bytes);
            if (resizing)
                pending.AddLast(write);
            else
                Enqueue(write);
        }
    }

    /// <summary>The size has held since the last resize, or the writes are wanted now: what was held back goes to be written.</summary>
    private void WriteWhatHeld()
    {
        lock (pending)
        {
            resizing = false;
            while (pending.First is { } first)
            {
                pending.RemoveFirst();
                Enqueue(first.Value);
            }
        }
    }

    private void Enqueue(Pending write)
    {
        void Job()
        {
            try
            {
                write.Job();
            }
            finally
            {
                Interlocked.Add(ref waitingBytes, -write.Bytes);
            }
        }

        if (!work.TryAdd(Job, Failed))
        {
            Interlocked.Add(ref waitingBytes, -write.Bytes);
            Forsake(write);
        }
    }

    /// <summary>A write that will not be made: its pixels are let go, and the raster may be asked to be written again.</summary>
    private void Forsake(Pending write)
    {
        write.Drop();
        if (write.Path is { } path)
            kept.TryRemove(path, out _);
    }

    private void Drop(LinkedListNode<Pending> write)
    {
        pending.Remove(write);
        Interlocked.Add(ref waitingBytes, -write.Value.Bytes);
        Forsake(write.Value);
    }

    /// <summary>A job that went wrong in a way that no file error explains: told once, since what follows is only slower.</summary>
    private void Failed(Exception e)
    {
        if (Interlocked.Increment(ref failures) == 1)
            Console.Error.WriteLine($"A raster could not be kept: {e.Message}");
    }

    /// <summary>A write that waits for its size to hold: what it writes, and the pixels that it holds meanwhile.</summary>
    private sealed record Pending(string? Path, long Bytes, Action Job, Raster? Raster = null)
    {
        public void Drop() => Raster?.Dispose();
    }
}
