using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Harness;

/// <summary>A save file that never touches a disk, and that can be made to fail.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public event Action? Written;

    public string Path => "/home/player/.local/share/Hollowmarch/save.json";

    public string PreviousPath => "/home/player/.local/share/Hollowmarch/save.previous.json";

    public byte[]? Contents { get; set; }

    public int Writes { get; private set; }

    public bool IsFull { get; set; }

    public byte[]? Read() => Contents;

    public void Write(ReadOnlySpan<byte> contents)
    {
        if (IsFull)
            throw new IOException("No space left on device");
        Contents = contents.ToArray();
        Writes++;
        Written?.Invoke();
    }
}
