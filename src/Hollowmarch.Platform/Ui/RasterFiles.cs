using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Rasters kept in files from one run to the next, so that a sprite is drawn from its SVG once for each size and
/// afterwards only read, which is many times faster. A file is named by a digest of what it shows, which the caller
/// makes from the asset's contents and the size, and it repeats that digest and carries a checksum of its pixels: one
/// that is cut short, stale, damaged or unreadable is never used, but removed and made again. Files are written whole
/// under another name and then renamed, on a thread of the pool. Nothing that goes wrong here ever reaches the player;
/// at worst a sprite is drawn from its SVG again.
/// </summary>
public sealed class RasterFiles : IDisposable
{
    /// <summary>About twice what a tour of every tab and town leaves, in a window of 1080 × 1920 pixels.</summary>
    public const long DefaultBudget = 512L << 20;

    private const string Extension = ".raster";
    private const string DraftExtension = ".draft";
    private const uint Magic = 0x4152_4D48;
    private const ushort Version = 1;
    private const ushort Opaque = 1;
    private const int HeaderBytes = 64;
    private const int DigestBytes = 32;

    // Where each field of the header lies, all little-endian.
    private const int VersionAt = 4, FlagsAt = 6, WidthAt = 8, HeightAt = 12, ChecksumAt = 16, DigestAt = 24;
    private const int LargestSide = 1 << 14;

    /// <summary>A draft this old belongs to no write that is still going on.</summary>
    private static readonly TimeSpan AbandonedDraft = TimeSpan.FromHours(1);

    private readonly string folder;
    private readonly long budget;
    private readonly TimeProvider time;
    private readonly ConcurrentQueue<Action> jobs = [];
    private readonly ConcurrentDictionary<string, bool> kept = [];
    private long writtenSinceTidy;
    private int draining;
    private int draftCount;
    private volatile bool closed;

    /// <param name="budget">The bytes that the files may take; past it, those used longest ago are removed.</param>
    public RasterFiles(string folder, TimeProvider time, long budget = DefaultBudget)
    {
        (this.folder, this.time, this.budget) = (folder, time, budget);
        Queue(Tidy);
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

    /// <summary>The raster kept under that digest, or null if there is none that can be trusted.</summary>
    internal Raster? Read(byte[] digest)
    {
        string path = PathOf(digest);
        if (closed || !File.Exists(path))
            return null;

        SKBitmap? bitmap = null;
        try
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (RandomAccess.Read(file, header, 0) != HeaderBytes || ReadHeader(header, digest) is not var (size, opaque, checksum)
                || RandomAccess.GetLength(file) != HeaderBytes + (long)size.Width * size.Height * sizeof(uint))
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

            if (Checksum(pixels) != checksum)
            {
                bitmap.Dispose();
                Forget(path);
                return null;
            }

            kept[path] = true;
            Queue(() => Touch(path));
            return new Raster(bitmap, opaque);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            bitmap?.Dispose();
            return null;
        }
    }

    /// <summary>Writes the raster under that digest, away from the frame. The raster may be disposed at once.</summary>
    internal void Write(byte[] digest, Raster raster)
    {
        string path = PathOf(digest);
        if (closed || !kept.TryAdd(path, true) || !raster.TryHold())
            return;
        Queue(() =>
        {
            using (raster)
                Store(path, digest, raster);
        });
    }

    /// <summary>
    /// Has a raster that may be shown later made and written, away from the frame, unless a file holds it already. The
    /// raster is let go once written, so only its file is kept. The digest too is made away from the frame.
    /// </summary>
    internal void Prepare(Func<byte[]> digestOf, Func<Raster?> make) => Queue(() =>
    {
        string? path = null;
        try
        {
            byte[] digest = digestOf();
            path = PathOf(digest);
            if (!kept.TryAdd(path, true) || File.Exists(path))
                return;
            using var raster = make();
            if (raster is not null)
                Store(path, digest, raster);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // The sprite could not be read just now: it is drawn when it is shown, and may be made ahead again.
            if (path is not null)
                kept.TryRemove(path, out _);
        }
    });

    /// <summary>Waits for what is being written, and drops what is still to be.</summary>
    public void Dispose()
    {
        closed = true;
        SpinWait.SpinUntil(() => Volatile.Read(ref draining) == 0);
        while (jobs.TryDequeue(out _))
        {
        }
    }

    /// <summary>Waits until every file asked for so far is written. For tests and measurements.</summary>
    public void Flush() => SpinWait.SpinUntil(() => jobs.IsEmpty && Volatile.Read(ref draining) == 0);

    /// <summary>A 64-bit checksum of four interleaved lanes, fast enough to check a full screen in about a millisecond.</summary>
    internal static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        const ulong Prime1 = 0x9E3779B185EBCA87, Prime2 = 0xC2B2AE3D27D4EB4F, Prime3 = 0x165667B19E3779F9;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        ulong a = Prime1, b = Prime2, c = Prime3, d = Prime1 ^ Prime2;
        ref ulong word = ref MemoryMarshal.GetReference(words);
        int whole = words.Length & ~3;
        for (int i = 0; i < whole; i += 4)
        {
            a = BitOperations.RotateLeft(a + Unsafe.Add(ref word, i) * Prime2, 31) * Prime1;
            b = BitOperations.RotateLeft(b + Unsafe.Add(ref word, i + 1) * Prime2, 31) * Prime1;
            c = BitOperations.RotateLeft(c + Unsafe.Add(ref word, i + 2) * Prime2, 31) * Prime1;
            d = BitOperations.RotateLeft(d + Unsafe.Add(ref word, i + 3) * Prime2, 31) * Prime1;
        }

        ulong sum = BitOperations.RotateLeft(a, 1) + BitOperations.RotateLeft(b, 7) + BitOperations.RotateLeft(c, 12)
            + BitOperations.RotateLeft(d, 18) + (ulong)bytes.Length;
        for (int i = whole; i < words.Length; i++)
            sum = BitOperations.RotateLeft(sum ^ words[i] * Prime2, 27) * Prime1;
        foreach (byte rest in bytes[(words.Length * sizeof(ulong))..])
            sum = BitOperations.RotateLeft(sum ^ rest * Prime3, 11) * Prime1;

        sum ^= sum >> 33;
        sum *= Prime2;
        return sum ^ (sum >> 29);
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

    private static (SKSizeI Size, bool Opaque, ulong Checksum)? ReadHeader(ReadOnlySpan<byte> header, byte[] digest)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || BinaryPrimitives.ReadUInt16LittleEndian(header[VersionAt..]) != Version
            || !header.Slice(DigestAt, DigestBytes).SequenceEqual(digest))
        {
            return null;
        }

        int width = BinaryPrimitives.ReadInt32LittleEndian(header[WidthAt..]), height = BinaryPrimitives.ReadInt32LittleEndian(header[HeightAt..]);
        if (width is <= 0 or > LargestSide || height is <= 0 or > LargestSide)
            return null;
        bool opaque = (BinaryPrimitives.ReadUInt16LittleEndian(header[FlagsAt..]) & Opaque) != 0;
        return (new SKSizeI(width, height), opaque, BinaryPrimitives.ReadUInt64LittleEndian(header[ChecksumAt..]));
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

    /// <summary>Removes a file that cannot be trusted, so that the raster is written again.</summary>
    private void Forget(string path)
    {
        kept.TryRemove(path, out _);
        Discard(path);
    }

    private string PathOf(byte[] digest) => Path.Combine(folder, Convert.ToHexStringLower(digest, 0, 20) + Extension);

    private void Store(string path, byte[] digest, Raster raster)
    {
        var pixels = raster.Pixels;
        Span<byte> header = stackalloc byte[HeaderBytes];
        header.Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteUInt16LittleEndian(header[VersionAt..], Version);
        BinaryPrimitives.WriteUInt16LittleEndian(header[FlagsAt..], raster.IsOpaque ? Opaque : (ushort)0);
        BinaryPrimitives.WriteInt32LittleEndian(header[WidthAt..], raster.Size.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[HeightAt..], raster.Size.Height);
        BinaryPrimitives.WriteUInt64LittleEndian(header[ChecksumAt..], Checksum(pixels));
        digest.CopyTo(header[DigestAt..]);

        string draft = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref draftCount)}{DraftExtension}";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None, FileOptions.None, HeaderBytes + pixels.Length))
            {
                RandomAccess.Write(file, header, 0);
                RandomAccess.Write(file, pixels, HeaderBytes);
            }

            // Files go in the order of this clock, which may not be the file system's.
            File.SetLastWriteTimeUtc(draft, time.GetUtcNow().UtcDateTime);
            File.Move(draft, path, overwrite: true);
            if (Interlocked.Add(ref writtenSinceTidy, HeaderBytes + pixels.Length) > budget / 8)
                Queue(Tidy);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            kept.TryRemove(path, out _);
            Discard(draft);
        }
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

    /// <summary>Removes abandoned drafts, and the files used longest ago while the folder is over its budget.</summary>
    private void Tidy()
    {
        Interlocked.Exchange(ref writtenSinceTidy, 0);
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
            if (total <= budget)
                return;

            // Making more room than is needed spares the next runs a tidy each.
            foreach (var oldest in rasters.TakeWhile(_ => total > budget * 3 / 4))
            {
                total -= oldest.Length;
                Forget(oldest.FullName);
            }
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // The folder went away or cannot be listed: the files stay as they are.
        }
    }

    private void Queue(Action job)
    {
        if (closed)
            return;
        jobs.Enqueue(job);
        if (Interlocked.Exchange(ref draining, 1) == 0)
            ThreadPool.QueueUserWorkItem(_ => Drain());
    }

    private void Drain()
    {
        do
        {
            while (!closed && jobs.TryDequeue(out var job))
                job();
            Volatile.Write(ref draining, 0);
        }
        while (!closed && !jobs.IsEmpty && Interlocked.Exchange(ref draining, 1) == 0);
    }
}
