namespace Hollowmarch.Platform.Storage;

/// <summary>A file on disk whose new contents are written beside it and then renamed over it.</summary>
public sealed class SaveFile(string path) : ISaveFile
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string PreviousPath => System.IO.Path.ChangeExtension(Path, ".previous" + System.IO.Path.GetExtension(Path));

    private string DraftPath => Path + ".tmp";

    public byte[]? Read()
    {
        try
        {
            return File.ReadAllBytes(Path);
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

    public void Write(ReadOnlySpan<byte> contents)
    {
        try
        {
            // Writing through reports a failure of the disk, which FileStream.Flush(true) can hide.
            using (var draft = File.OpenHandle(DraftPath, FileMode.Create, FileAccess.Write, options: FileOptions.WriteThrough))
                RandomAccess.Write(draft, contents, fileOffset: 0);

            if (OperatingSystem.IsWindows())
                PublishOnWindows();
            else
                PublishOnUnix();
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw new IOException($"Cannot write {Path}: {e.Message}", e);
        }
    }

    private void PublishOnUnix()
    {
        // Here Replace links the old contents to their second name and then renames, so the file is never missing.
        if (File.Exists(Path))
            File.Replace(DraftPath, Path, PreviousPath);
        else
            File.Move(DraftPath, Path, overwrite: true);

        DirectoryEntries.Flush(System.IO.Path.GetDirectoryName(Path)!);
    }

    private void PublishOnWindows()
    {
        // Here Replace would move the old file away first, and a crash at that instant would leave no save.
        if (File.Exists(Path))
            File.Copy(Path, PreviousPath, overwrite: true);

        File.Move(DraftPath, Path, overwrite: true);
    }
}
