using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Hashing;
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
/// wait. A raster is written once its size has held for a while, so that the sizes that a resize passes through are not;
/// whole, under another name, and then renamed, on a thread of its own. The folder keeps within its budget while the game
/// runs, and writes nothing that would leave the disk short of room for the save. Nothing that goes wrong here ever
/// reaches the player; at worst a sprite is drawn from its SVG again.
/// </summary>
public sealed class RasterFiles : IDisposable
{
    /// <summary>About twice what a tour of every tab and town leaves, in a window of 1080 × 1920 pixels.</summary>
    public const long DefaultBudget = 512L << 20;

    /// <summary>
    /// What is always left free on the disk: the save, its previous copy and a draft take a few megabytes, and the other
    /// programs of the player need room too. A disk so small that this takes most of it keeps no raster at all.
    /// </summary>
    internal const long ReserveFloor = 64L << 20;

    /// <summary>And on a large disk, a fiftieth of it, as the caches of browsers keep some share of a disk free.</summary>
    private const int ReserveShare = 50;

    /// <summary>The folder takes at most a quarter of the room that it and the free space beyond the reserve would give.</summary>
    private const int RoomShare = 4;

    /// <summary>How long a raster's size must hold before it is written: a resize passes through many sizes in less.</summary>
    public static readonly TimeSpan Held = TimeSpan.FromSeconds(2);

    /// <summary>The pixels that may wait to be written; past this, the writes that waited longest are dropped.</summary>
    private const long WaitingBytes = 64L << 20;

    /// <summary>How many jobs may wait on the thread that writes.</summary>
    private const int Waiting = 256;

    private const string Extension = ".raster";
    private const string DraftExtension = ".draft";
    private const uint Magic = 0x4152_4D48;
    private const ushort Version = 2;
    private const ushort Opaque = 1;
    private const int HeaderBytes = 64;
    private const int DigestBytes = 32;

    // Where each field of the header lies, all little-endian. The checksum covers the header, read as holding none, and the pixels.
    private const int VersionAt = 4, FlagsAt = 6, WidthAt = 8, HeightAt = 12, ChecksumAt = 16, DigestAt = 24;

    /// <summary>A draft this old belongs to no write that is still going on.</summary>
    private static readonly TimeSpan AbandonedDraft = TimeSpan.FromHours(1);

    /// <summary>The longest that <see cref="Flush"/> waits.</summary>
    private static readonly TimeSpan FlushPatience = TimeSpan.FromSeconds(60);

    private readonly string folder;
    private readonly long budget;
    private readonly TimeProvider time;
    private readonly WorkQueue work;
    private readonly ConcurrentDictionary<string, bool> kept = [];
    private readonly LinkedList<Pending> pending = [];
    private readonly ITimer timer;
    private long waitingBytes;
    private long folderBytes;
    private int draftCount;
    private int failures;
    private volatile bool closed;

    /// <param name="budget">The bytes that the files may take; past it, those used longest ago are removed.</param>
    public RasterFiles(string folder, TimeProvider time, long budget = DefaultBudget)
    {
        (this.folder, this.time, this.budget) = (folder, time, budget);
        work = new WorkQueue(Waiting, Failed);
        timer = time.CreateTimer(_ => WriteWhatHeld(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        work.TryAdd(() => Tidy(Allowed() ?? budget));
    }

    public string Folder => folder;

    /// <summary>
    /// The rasters in this user's cache folder, or none if it cannot be made: <c>$XDG_CACHE_HOME</c> or <c>~/.cache</c>
    /// on Linux, <c>~/Library/Caches</c> on macOS and <c>%LOCALAPPDATA%</c> on Windows.
    /// </summary>
    public static RasterFiles? InCacheFolder(string appName, TimeProvider time)
    {
        try
        {
            string? caches = CacheHome();
            if (string.IsNullOrEmpty(caches))
                return null;
            string path = OperatingSystem.IsWindows()
                ? Path.Combine(caches, appName, "Cache", "Rasters")
                : Path.Combine(caches, appName, "rasters");
            return new RasterFiles(Directory.CreateDirectory(path).FullName, time);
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
        long length = HeaderBytes + (long)size.Width * size.Height * sizeof(uint);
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
    /// The frames are now drawn at another size, so what waits to be written was made for a size that no longer shows,
    /// and is dropped.
    /// </summary>
    internal void Resized()
    {
        lock (pending)
        {
            while (pending.First is { } first)
                Drop(first);
        }
    }

    /// <summary>Drops what is still to be written, and waits a little for what is being written.</summary>
    public void Dispose()
    {
        closed = true;
        timer.Dispose();
        Resized();
        work.Dispose();
    }

    /// <summary>Writes at once what waits, and waits until every file asked for so far is written. For tests and measurements.</summary>
    /// <exception cref="TimeoutException">They were not all written in a minute.</exception>
    public void Flush()
    {
        WriteWhatHeld(TimeSpan.Zero);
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

    /// <summary>The checksum of a file: of its header, read as holding no checksum, and of its pixels.</summary>
    internal static ulong Checksum(ReadOnlySpan<byte> header, ReadOnlySpan<byte> pixels)
    {
        Span<byte> unsummed = stackalloc byte[HeaderBytes];
        header[..HeaderBytes].CopyTo(unsummed);
        unsummed.Slice(ChecksumAt, sizeof(ulong)).Clear();
        var hash = new XxHash3();
        hash.Append(unsummed);
        hash.Append(pixels);
        return hash.GetCurrentHashAsUInt64();
    }

    private static bool Acceptable(ReadOnlySpan<byte> header, byte[] digest, SKSizeI size) =>
        BinaryPrimitives.ReadUInt32LittleEndian(header) == Magic && BinaryPrimitives.ReadUInt16LittleEndian(header[VersionAt..]) == Version
        && (BinaryPrimitives.ReadUInt16LittleEndian(header[FlagsAt..]) & ~Opaque) == 0
        && BinaryPrimitives.ReadInt32LittleEndian(header[WidthAt..]) == size.Width
        && BinaryPrimitives.ReadInt32LittleEndian(header[HeightAt..]) == size.Height
        && header.Slice(DigestAt, DigestBytes).SequenceEqual(digest);

    /// <summary>Checks the file against what was asked for, before anything is sized from it, and then its checksum.</summary>
    private Raster? ReadFrom(SafeFileHandle file, string path, byte[] digest, SKSizeI size, long length)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        SKBitmap? bitmap = null;
        try
        {
            if (RandomAccess.GetLength(file) != length || RandomAccess.Read(file, header, 0) != HeaderBytes || !Acceptable(header, digest, size))
            {
                Forget(path);
                return null;
            }

            bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            var pixels = bitmap.GetPixelSpan();
            for (int done = 0; done < pixels.Length;)
            {
                int read = RandomAccess.Read(file, pixels[done..], HeaderBytes + done);
                if (read == 0)
                    break;
                done += read;
            }

            if (Checksum(header, pixels) != BinaryPrimitives.ReadUInt64LittleEndian(header[ChecksumAt..]))
            {
                bitmap.Dispose();
                Forget(path);
                return null;
            }

            bool opaque = (BinaryPrimitives.ReadUInt16LittleEndian(header[FlagsAt..]) & Opaque) != 0;
            kept[PathOf(digest)] = true;
            work.TryAdd(() => Touch(path));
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
        long length = HeaderBytes + pixels.Length;
        string[] paths = PathsOf(digest);
        if (!MakeRoom(length))
        {
            kept.TryRemove(paths[0], out _);
            return;
        }

        Span<byte> header = stackalloc byte[HeaderBytes];
        header.Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteUInt16LittleEndian(header[VersionAt..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(header[FlagsAt..], raster.IsOpaque ? Opaque : (ushort)0);
        BinaryPrimitives.WriteInt32LittleEndian(header[WidthAt..], raster.Size.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[HeightAt..], raster.Size.Height);
        digest.CopyTo(header[DigestAt..]);
        BinaryPrimitives.WriteUInt64LittleEndian(header[ChecksumAt..], Checksum(header, pixels));

        string draft = $"{paths[0]}.{Environment.ProcessId}-{Interlocked.Increment(ref draftCount)}{DraftExtension}";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.None, length))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, pixels, HeaderBytes);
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
            long free = drive.AvailableFreeSpace, reserve = Math.Max(ReserveFloor, drive.TotalSize / ReserveShare);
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

    /// <summary>Removes abandoned drafts, and the files used longest ago while the folder holds more than the limit.</summary>
    private void Tidy(long limit)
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

            // Making more room than is needed spares the next writes a tidy each.
            if (total > limit)
            {
                foreach (var oldest in rasters.TakeWhile(_ => total > limit * 3 / 4))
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

    /// <summary>Holds a write back until its size has held, within a bound on the pixels that wait.</summary>
    private void Wait(Pending write)
    {
        if (closed)
        {
            write.Drop();
            return;
        }

        lock (pending)
        {
            write.Since = time.GetTimestamp();
            pending.AddLast(write);
            waitingBytes += write.Bytes;
            while (waitingBytes > WaitingBytes && pending.First is { } oldest)
                Drop(oldest);
            if (pending.Count == 1)
                timer.Change(Held, Timeout.InfiniteTimeSpan);
        }
    }

    private void WriteWhatHeld() => WriteWhatHeld(Held);

    /// <summary>Hands the writes that have waited that long to the thread that writes.</summary>
    private void WriteWhatHeld(TimeSpan waited)
    {
        var now = time.GetTimestamp();
        lock (pending)
        {
            while (pending.First is { } first && time.GetElapsedTime(first.Value.Since, now) >= waited)
            {
                pending.RemoveFirst();
                waitingBytes -= first.Value.Bytes;
                if (!work.TryAdd(first.Value.Job))
                    first.Value.Drop();
            }

            if (pending.First is { } next && !closed)
                timer.Change(Held - time.GetElapsedTime(next.Value.Since, now), Timeout.InfiniteTimeSpan);
        }
    }

    private void Drop(LinkedListNode<Pending> write)
    {
        pending.Remove(write);
        waitingBytes -= write.Value.Bytes;
        write.Value.Drop();
        if (write.Value.Path is { } path)
            kept.TryRemove(path, out _);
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
        public long Since { get; set; }

        public void Drop() => Raster?.Dispose();
    }
}
