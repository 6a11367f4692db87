namespace Hollowmarch.Platform.Storage;

/// <summary>The data folder cannot be had: another copy of the game holds it, or it cannot be made or written.</summary>
public sealed class FolderRefusal(string message, string folder, FolderRefusal.Cause why, Exception cause) : PlatformException(message, cause)
{
    public enum Cause
    {
        /// <summary>The folder cannot be made, opened or written.</summary>
        Unusable,

        /// <summary>Another copy of the game holds it.</summary>
        InUse,

        /// <summary>Something other than a plain file, such as a FIFO, a folder or a link, stands where the lock goes.</summary>
        LockNotAFile,
    }

    public string Folder { get; } = folder;

    public Cause Why { get; } = why;
}
