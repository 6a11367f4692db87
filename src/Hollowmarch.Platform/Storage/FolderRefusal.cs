namespace Hollowmarch.Platform.Storage;

/// <summary>The data folder cannot be had: another copy of the game holds it, or it cannot be made or written.</summary>
public sealed class FolderRefusal(string message, string folder, bool isInUse, Exception cause) : PlatformException(message, cause)
{
    public string Folder { get; } = folder;

    public bool IsInUse { get; } = isInUse;
}
