namespace Hollowmarch.Platform.Storage;

/// <summary>The read-only files shipped with a game, named by paths with forward slashes.</summary>
public sealed class AssetFolder(string root)
{
    /// <summary>The "assets" folder beside the program, or above it when it runs from a source tree.</summary>
    public static AssetFolder Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(candidate))
                return new AssetFolder(candidate);
        }

        throw new PlatformException("The game's assets folder is missing. Keep it beside the program.");
    }

    public string PathOf(string asset) => Path.GetFullPath(Path.Combine(root, asset));

    public bool Has(string asset) => File.Exists(PathOf(asset));

    /// <summary>Whether a folder stands where that file should be.</summary>
    public bool HasFolder(string asset) => Directory.Exists(PathOf(asset));

    /// <summary>
    /// The asset's contents. One that is no plain file, such as a FIFO, is refused and never blocks; a link to a plain file,
    /// as a package or a checkout may ship, is read.
    /// </summary>
    public Stream Open(string asset) => RegularFile.OpenStream(PathOf(asset), followLinks: true);

    /// <summary>Every asset under a folder that has the extension, in order and without that extension.</summary>
    public IEnumerable<string> List(string folder, string extension) =>
        Directory.EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')[..^extension.Length])
            .Order(StringComparer.Ordinal);
}
