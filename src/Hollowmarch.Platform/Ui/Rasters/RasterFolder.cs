using Hollowmarch.Platform.Storage;
using Microsoft.Win32.SafeHandles;

namespace Hollowmarch.Platform.Ui;

/// <summary>
/// The folder that the rasters are kept in: where it is, how a raster's file is named, and the checks that keep a file in
/// the way, or one that cannot be trusted, from being used. Only plain files are opened, never with a wait.
/// </summary>
internal sealed class RasterFolder(string path)
{
    public const string Extension = ".raster";
    public const string DraftExtension = ".draft";

    private const string SecondExtension = ".1" + Extension;

    private int draftCount;

    public string Path => path;

    /// <summary>
    /// This user's folder for the rasters, made if need be, or null when there is none: <c>$XDG_CACHE_HOME</c> or
    /// <c>~/.cache</c> on Linux, <c>~/Library/Caches</c> on macOS and <c>%LOCALAPPDATA%</c> on Windows.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public static string? Find(string appName)
    {
        string? caches = CacheHome();
        if (string.IsNullOrEmpty(caches))
            return null;
        string folder = OperatingSystem.IsWindows()
            ? System.IO.Path.Combine(caches, appName, "Cache", "Rasters")
            : System.IO.Path.Combine(caches, appName, "rasters");
        return Directory.CreateDirectory(folder).FullName;
    }

    /// <summary>A raster's own name, and a second one for when something that cannot be removed holds the first.</summary>
    public string[] PathsOf(byte[] digest)
    {
        string name = Convert.ToHexStringLower(digest, 0, 20);
        return [System.IO.Path.Combine(path, name + Extension), System.IO.Path.Combine(path, name + SecondExtension)];
    }

    /// <summary>The raster's own name, for either of its names.</summary>
    public static string OwnName(string path) => path.EndsWith(SecondExtension, StringComparison.Ordinal)
        ? path[..^SecondExtension.Length] + Extension
        : path;

    /// <summary>A name of this run's own to write a raster under before it is renamed to its own.</summary>
    public string DraftOf(string path) => $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref draftCount)}{DraftExtension}";

    /// <summary>The folder's rasters and drafts, as they are now.</summary>
    /// <exception cref="IOException">The folder went away or cannot be listed.</exception>
    public List<FileInfo> Files() => [.. new DirectoryInfo(path).EnumerateFiles()];

    public static bool IsDraft(FileInfo file) => file.Name.EndsWith(DraftExtension, StringComparison.Ordinal);

    public static bool IsRaster(FileInfo file) => file.Name.EndsWith(Extension, StringComparison.Ordinal);

    /// <summary>Whether a plain file that this user may read has that name; whether it holds a good raster is not known.</summary>
    public static bool IsPlainFile(string path)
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

    public static void Delete(string path)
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

    /// <summary>Removes whatever is in the way of a raster's file: a file, a link, a FIFO, or an empty folder.</summary>
    /// <returns>Whether the name is free now.</returns>
    public static bool Vacate(string path)
    {
        Delete(path);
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

    /// <summary>Renames the draft over that name, after vacating it if something is in the way.</summary>
    /// <returns>Whether it was renamed; false when something that cannot be removed is in the way.</returns>
    /// <exception cref="IOException">The disk refused the rename for room or quota, which no other name would change.</exception>
    public static bool TryRename(string draft, string path)
    {
        for (int attempt = 0; attempt < 2; attempt++)
        {
            try
            {
                File.Move(draft, path, overwrite: true);
                return true;
            }
            catch (Exception e) when (FileErrors.Covers(e) && FileErrors.FaultOf(e) is not (FileFault.NoSpace or FileFault.Quota))
            {
                if (attempt > 0 || !Vacate(path))
                    return false;
            }
        }

        return false;
    }

    /// <summary>
    /// The raster in the file, checked against what was asked for before anything is sized from it, and then against its
    /// checksum; or null if it does not match.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Raster? ReadChecked(SafeFileHandle file, byte[] digest, SKSizeI size)
    {
        Span<byte> header = stackalloc byte[RasterHeader.Bytes];
        if (RandomAccess.GetLength(file) != RasterHeader.FileLength(size) || RandomAccess.Read(file, header, 0) != RasterHeader.Bytes
            || !RasterHeader.Matches(header, digest, size))
            return null;

        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        try
        {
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
                return null;
            }

            return new Raster(bitmap, RasterHeader.IsOpaque(header));
        }
        catch
        {
            bitmap.Dispose();
            throw;
        }
    }

    private static string? CacheHome()
    {
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        if (OperatingSystem.IsMacOS())
            return home.Length > 0 ? System.IO.Path.Combine(home, "Library", "Caches") : null;

        // The XDG rule: a relative path is to be ignored.
        string? xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathFullyQualified(xdg))
            return xdg;
        return home.Length > 0 ? System.IO.Path.Combine(home, ".cache") : null;
    }
}
