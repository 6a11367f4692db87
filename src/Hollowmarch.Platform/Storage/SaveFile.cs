namespace Hollowmarch.Platform.Storage;

/// <summary>
/// A file on disk whose new contents are written beside it and then renamed over it. Every step puts a whole file under a
/// name, so from the first write on both the file and its previous copy hold whole contents at every instant.
/// </summary>
public sealed class SaveFile : ISaveFile
{
    private readonly FileSystem files;

    public SaveFile(string path)
        : this(path, FileSystem.Native)
    {
    }

    internal SaveFile(string path, FileSystem files)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.files = files;
    }

    public string Path { get; }

    public string PreviousPath => System.IO.Path.ChangeExtension(Path, ".previous" + System.IO.Path.GetExtension(Path));

    private string DraftPath => Path + ".tmp";

    private string PreviousDraftPath => PreviousPath + ".tmp";

    private string[] Names => [DraftPath, Path, PreviousDraftPath, PreviousPath];

    public byte[]? Read() => ReadAt(Path);

    public byte[]? ReadPrevious() => ReadAt(PreviousPath);

    public void Write(ReadOnlySpan<byte> contents)
    {
        try
        {
            files.WriteThrough(DraftPath, contents);
            files.Delete(PreviousDraftPath);

            // The first write's copy is a file of its own: a second name for the same file would make the next
            // rename over it do nothing.
            if (files.Exists(Path))
                files.Duplicate(Path, PreviousDraftPath);
            else
                files.WriteThrough(PreviousDraftPath, contents);

            files.Rename(PreviousDraftPath, PreviousPath);
            files.Rename(DraftPath, Path);
            files.FlushFolder(System.IO.Path.GetDirectoryName(Path)!);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // A folder in the way reads as a refused permission on some systems, so it is looked for first.
            throw Names.FirstOrDefault(Directory.Exists) is { } folder
                ? new FileWriteException(FileFault.InTheWay, folder, e)
                : new FileWriteException(FileErrors.FaultOf(e), Path, e);
        }
    }

    /// <summary>
    /// Removes what a write cut short by a crash or a full disk left behind. Call it before the first write; it never
    /// touches the file or its previous copy. A draft that cannot be removed stays, and the next write says why.
    /// </summary>
    public void RemoveDrafts()
    {
        foreach (string draft in (string[])[DraftPath, PreviousDraftPath])
        {
            try
            {
                if (files.Exists(draft))
                    files.Delete(draft);
            }
            catch (Exception e) when (FileErrors.Covers(e))
            {
            }
        }
    }

    private static byte[]? ReadAt(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }
}
