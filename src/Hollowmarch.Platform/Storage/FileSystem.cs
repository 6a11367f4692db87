namespace Hollowmarch.Platform.Storage;

/// <summary>The steps by which a save reaches the disk, each whole or not done at all.</summary>
internal abstract class FileSystem
{
    /// <summary>This machine's.</summary>
    public static FileSystem Native { get; } = OperatingSystem.IsWindows() ? new WindowsFileSystem() : new UnixFileSystem();

    /// <summary>Creates or empties the file and writes the contents through to the drive.</summary>
    public abstract void WriteThrough(string path, ReadOnlySpan<byte> contents);

    /// <summary>Gives a whole file's contents a second name, which must be free, as durably as the file itself.</summary>
    public abstract void Duplicate(string existing, string copy);

    /// <summary>Puts a file in the place of another in one step, which a crash cannot split.</summary>
    public abstract void Rename(string from, string to);

    /// <summary>Makes the renames in a folder survive a power cut.</summary>
    public abstract void FlushFolder(string folder);

    /// <summary>Whether a file, and not a folder, has this name.</summary>
    public virtual bool Exists(string path) => File.Exists(path);

    /// <summary>How many bytes the file holds.</summary>
    public virtual long Length(string path) => new FileInfo(path).Length;

    /// <summary>Removes a file; one that is already gone is no failure.</summary>
    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>A whole file's contents.</summary>
    internal virtual byte[] ReadWhole(string path) => File.ReadAllBytes(path);

    /// <summary>A second name that is a file of its own: the contents written out again and through to the drive.</summary>
    /// <exception cref="FileWriteException">The file would not be read, which concerns it and not the copy: most often
    /// another program holds it, on Windows.</exception>
    protected void Copy(string existing, string copy)
    {
        byte[] contents;
        try
        {
            contents = ReadWhole(existing);
        }
        catch (Exception e) when (FileErrors.Covers(e))
        {
            throw FileErrors.RefusalOf(e, existing);
        }

        WriteThrough(copy, contents);
    }
}
