using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Harness;

/// <summary>A save file that never touches a disk, and that can be made to fail.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public event Action? Written;

    public string Path => "/home/player/.local/share/Hollowmarch/save.json";

    public string PreviousPath => "/home/player/.local/share/Hollowmarch/save.previous.json";

    public byte[]? Contents { get; set; }

    public byte[]? PreviousContents { get; set; }

    public int Writes { get; private set; }

    /// <summary>What the file system refuses each write with, or null while writes succeed.</summary>
    public FileFault? Fault { get; set; }

    public bool IsFull
    {
        get => Fault == FileFault.NoSpace;
        set => Fault = value ? FileFault.NoSpace : null;
    }

    public byte[]? Read() => Contents;

    public byte[]? ReadPrevious() => PreviousContents;

    public void Write(ReadOnlySpan<byte> contents)
    {
        if (Fault is { } fault)
            throw new FileWriteException(fault, fault == FileFault.InTheWay ? Path + ".tmp" : Path, new IOException("Input/output error"));
        PreviousContents = Contents ?? contents.ToArray();
        Contents = contents.ToArray();
        Writes++;
        Written?.Invoke();
    }
}
