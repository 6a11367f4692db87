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
        // Each step names the file that it is about, so that the player is told which one refused.
        string folder = System.IO.Path.GetDirectoryName(Path)!;
        string subject = Path;
        try
        {
            files.WriteThrough(DraftPath, contents);
            HoldsWhole(DraftPath, contents.Length, Path);
            subject = PreviousPath;
            files.Delete(PreviousDraftPath);

            // The first write's copy is a file of its own: a second name for the same file would make the next
            // rename over it do nothing.
            if (files.Exists(Path))
            {
                files.Duplicate(Path, PreviousDraftPath);
                HoldsWhole(PreviousDraftPath, files.Length(Path), PreviousPath);
            }
            else
            {
                files.WriteThrough(PreviousDraftPath, contents);
                HoldsWhole(PreviousDraftPath, contents.Length, PreviousPath);
            }

            files.Rename(PreviousDraftPath, PreviousPath);
            subject = Path;
            files.Rename(DraftPath, Path);
            subject = folder;
            files.FlushFolder(folder);
        }
        catch (Exception e) when (FileErrors.Covers(e) && e is not FileWriteException)
        {
            // A folder in the way reads as a refused permission on some systems, so it is looked for first.
            throw Names.FirstOrDefault(Directory.Exists) is { } inTheWay
                ? new FileWriteException(FileFault.InTheWay, inTheWay, e)
                : new FileWriteException(FileErrors.FaultOf(e, subject), subject, e);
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

    /// <summary>
    /// Some layers (wine, a few network file systems) report a write as done when only part of it reached the file, which
    /// they do when the disk fills up.
    /// </summary>
    private void HoldsWhole(string draft, long length, string subject)
    {
        long held = files.Length(draft);
        if (held == length)
            return;

        // What did reach the disk only takes room that the next try needs.
        try
        {
            files.Delete(draft);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // It is removed at the next start, or written over by the next save.
        }

        throw new FileWriteException(FileFault.NoSpace, subject, new IOException($"Only {held} of {length} bytes reached the disk : '{draft}'"));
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
