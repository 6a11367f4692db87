namespace Hollowmarch.Platform.Storage;

/// <summary>
/// A file on disk whose new contents are written beside it and then renamed over it. Every step puts a whole file under a
/// name, so from the first write on both the file and its previous copy hold whole contents at every instant. Where a
/// symbolic link has the file's name, the file is the one that it names.
/// </summary>
public sealed class SaveFile : ISaveFile
{
    private readonly FileSystem files;
    private readonly DataFolder? folder;

    public SaveFile(string path)
        : this(path, FileSystem.Native)
    {
    }

    /// <summary>A file in the data folder, which each write first makes sure is still there and still this game's.</summary>
    public SaveFile(DataFolder folder, string name)
        : this(System.IO.Path.Combine(folder.Path, name), FileSystem.Native) => this.folder = folder;

    internal SaveFile(string path, FileSystem files)
    {
        Path = System.IO.Path.GetFullPath(path);
        this.files = files;
    }

    public string Path { get; }

    public string TargetPath => Resolve().File;

    public string PreviousPath => Resolve().Previous;

    public byte[]? Read()
    {
        var place = Resolve();
        return ReadAt(place.File) ?? (place.IsLink ? throw new LinkToNothingException(Path, place.File) : null);
    }

    public byte[]? ReadPrevious() => ReadAt(Resolve().Previous);

    public void Write(ReadOnlySpan<byte> contents)
    {
        folder?.MakeAgainUnlessOurs();

        // A link that names nothing stays as it is: the file may be on a disk that is not plugged in.
        var place = Resolve();
        if (place.NamesNothing)
            throw new FileWriteException(FileFault.LinkToNothing, place.File, new LinkToNothingException(Path, place.File));

        // Each step names the file that it is about, so that the player is told which one refused.
        string subject = place.File;
        bool hadSave = files.Exists(place.File), replaced = false;
        try
        {
            files.WriteThrough(place.Draft, contents);
            HoldsWhole(place.Draft, contents.Length, place.File);
            subject = place.Previous;
            files.Delete(place.PreviousDraft);

            // The save before gets a second name, under which it outlives its replacement. The first write's copy is a
            // file of its own: a second name for the same file would make the next rename over it do nothing.
            if (hadSave)
            {
                files.Duplicate(place.File, place.PreviousDraft);
                HoldsWhole(place.PreviousDraft, files.Length(place.File), place.Previous);
            }
            else
            {
                files.WriteThrough(place.PreviousDraft, contents);
                HoldsWhole(place.PreviousDraft, contents.Length, place.Previous);
            }

            subject = place.File;
            files.Rename(place.Draft, place.File);
            replaced = true;
            subject = System.IO.Path.GetDirectoryName(place.File)!;
            files.FlushFolder(subject);

            // Only now that the new save is on the disk does the previous copy move on. A crash before this rename, or
            // a power cut before the next flush, leaves the copy from two saves back: a whole save all the same.
            subject = place.Previous;
            files.Rename(place.PreviousDraft, place.Previous);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            var failure = e as FileWriteException ?? RefusalOf(e, subject, place);
            throw new FileWriteException(failure.Fault, failure.Subject, failure.InnerException!)
            {
                Replaced = !GoBack(place, hadSave, replaced),
                NoSaveBefore = !hadSave,
            };
        }
    }

    /// <summary>
    /// Removes what a write cut short by a crash or a full disk left behind. Call it before the first write; it never
    /// touches the file or its previous copy. A draft that cannot be removed stays, and the next write says why.
    /// </summary>
    public void RemoveDrafts()
    {
        var place = Resolve();
        TryDelete(place.Draft);
        TryDelete(place.PreviousDraft);
    }

    private static FileWriteException RefusalOf(Exception e, string subject, Place place) =>

        // A folder in the way reads as a refused permission on some systems, so it is looked for first.
        place.Names.FirstOrDefault(Directory.Exists) is { } inTheWay
            ? new FileWriteException(FileFault.InTheWay, inTheWay, e)
            : FileErrors.RefusalOf(e, subject);

    /// <summary>
    /// Puts back what a failed write changed, so that both names hold what they held before it, and removes its drafts,
    /// which only take room that the next try needs.
    /// </summary>
    /// <returns>False when the new contents stand under the file's name: the disk refused to put the old ones back.</returns>
    private bool GoBack(Place place, bool hadSave, bool replaced)
    {
        bool wentBack = true;
        if (replaced)
        {
            try
            {
                // The save before is still whole under its second name, and there was nothing before the first.
                if (hadSave)
                    files.Rename(place.PreviousDraft, place.File);
                else
                    files.Delete(place.File);
            }
            catch (Exception e) when (FileErrors.Covers(e))
            {
                // The previous copy is then the one from two saves back, whole too; the draft keeps the one between
                // until the next write.
                wentBack = false;
            }
        }

        foreach (string draft in wentBack ? (string[])[place.Draft, place.PreviousDraft] : [place.Draft])
            TryDelete(draft);
        return wentBack;
    }

    private void TryDelete(string draft)
    {
        try
        {
            if (files.Exists(draft))
                files.Delete(draft);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // It is removed at the next start, or written over by the next save.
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

        throw new FileWriteException(FileFault.NoSpace, subject, new IOException($"Only {held} of {length} bytes reached the disk : '{draft}'"));
    }

    /// <summary>
    /// Follows a symbolic link under the file's name, through any links, relative or not, to the file that it names: the
    /// save is written beside that file and renamed over it, and its previous copy is kept there, so that the link stays
    /// a link and the file that it names, on a synced or backed-up disk perhaps, is the one saved.
    /// </summary>
    private Place Resolve()
    {
        try
        {
            return File.ResolveLinkTarget(Path, returnFinalTarget: true) is { } target
                ? new(target.FullName, IsLink: true, NamesNothing: !System.IO.Path.Exists(target.FullName))
                : new(Path, IsLink: false);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(Path, IsLink: false);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            // A loop of links, or one that may not be read: a read of the name says why, and nothing is written there.
            return new(Path, IsLink: true, NamesNothing: true);
        }
    }

    /// <summary>Reads only a plain file: a FIFO in the file's place would keep the game waiting for a writer.</summary>
    private static byte[]? ReadAt(string path)
    {
        try
        {
            using var file = RegularFile.OpenRead(path, followLinks: true);
            var contents = new byte[RandomAccess.GetLength(file)];
            int read = 0;
            while (read < contents.Length && RandomAccess.Read(file, contents.AsSpan(read), read) is > 0 and int more)
                read += more;
            return read == contents.Length ? contents : contents[..read];
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    /// <summary>The file that holds the save, and the names beside it that a write goes through.</summary>
    private readonly record struct Place(string File, bool IsLink, bool NamesNothing = false)
    {
        public string Previous => System.IO.Path.ChangeExtension(File, ".previous" + System.IO.Path.GetExtension(File));

        public string Draft => File + ".tmp";

        public string PreviousDraft => Previous + ".tmp";

        public string[] Names => [Draft, File, PreviousDraft, Previous];
    }
}
