namespace Hollowmarch.Platform.Storage;

/// <summary>
/// A symbolic link has the file's name, and what it names is not there, as on a disk that is not plugged in. It is no
/// first start: the file may come back with its disk.
/// </summary>
public sealed class LinkToNothingException(string link, string target)
    : IOException($"The link names nothing : '{link}' -> '{target}'")
{
    public string Link { get; } = link;

    public string Target { get; } = target;
}
